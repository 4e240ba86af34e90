using System.Text.Json.Serialization;
using Zevo.Game.Runner.Themes;

namespace Zevo.Content.Art.Scenery;

/// <summary>One kind of country: its colours, and what grows and stands in it.</summary>
/// <param name="Verge">Small things that line the track.</param>
/// <param name="Landmarks">Large things, which take turns beside it.</param>
public sealed record Biome(
    string Name,
    SkyLook Sky,
    FogDefinition Fog,
    MountainLook Mountains,
    TrackLook Track,
    GroundLook Ground,
    PropChoice[] Trees,
    PropChoice[] Shrubs,
    PropChoice[] Verge,
    PropChoice[] Landmarks);

public sealed record SkyLook(Color Top, Color Bottom, Color Light, Color Shade, Color Cloud, Color Sun, float RotationSpeed, bool HasStars = false);

[JsonConverter(typeof(JsonStringEnumConverter<MountainShape>))]
public enum MountainShape
{
    Peak,
    Mesa,
    Crater,
    Dome,
}

public sealed record MountainLook(MountainShape Shape, Color Rock, Color Cap);

/// <param name="Lane">The colour of side tracks.</param>
public sealed record TrackLook(Color Color, Color Lane, Color Kerb, Color KerbStripe, Color Wall);

/// <param name="Hills">How high the land rises away from the track.</param>
/// <param name="Glow">How far the sea and its shore shine by themselves, from 0 to 1.</param>
public sealed record GroundLook(Color Low, Color High, Color Blotch, Color Shore, Color Sea, Color Wave, float Hills, float Glow = 0);

/// <param name="Share">How often it is picked, against the others of its list.</param>
public sealed record PropChoice(string Prop, int Share = 1, float Size = 1, Color? Tint = null);
