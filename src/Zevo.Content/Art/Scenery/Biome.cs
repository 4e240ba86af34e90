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
    MoteLook Motes,
    PropChoice[] Trees,
    PropChoice[] Shrubs,
    PropChoice[] Verge,
    PropChoice[] Landmarks);

public sealed record SkyLook(
    Color Top, Color Bottom, Color Light, Color Shade, Color Cloud, Color Sun, float RotationSpeed, bool HasStars = false);

public enum MountainShape
{
    Peak,
    Mesa,
    Crater,
    Dome,
}

public sealed record MountainLook(MountainShape Shape, Color Rock, Color Cap);

/// <param name="Stripe">Multiplies the colour of every other band.</param>
/// <param name="Lane">The colour of side tracks.</param>
public sealed record TrackLook(Color Color, Color Stripe, Color Lane, Color Kerb, Color KerbStripe, Color Wall);

/// <param name="Hills">How high the land rises away from the track.</param>
public sealed record GroundLook(Color Low, Color High, Color Blotch, Color Shore, Color Sea, Color Wave, float Hills);

/// <summary>What drifts through the air: petals, snow, embers, fireflies.</summary>
public sealed record MoteLook(Color Color, int Count, float Size, Vector3 Wind);

/// <param name="Share">How often it is picked, against the others of its list.</param>
public sealed record PropChoice(string Prop, int Share = 1, float Size = 1, Color? Tint = null)
{
    /// <summary>Each choice as often as its share, for dice to pick from.</summary>
    public static PropChoice[] Lots(PropChoice[] choices) =>
        [.. choices.SelectMany(choice => Enumerable.Repeat(choice, choice.Share))];
}
