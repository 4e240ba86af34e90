namespace Zevo.Engine.Rendering;

/// <summary>The sky, fog and light that a camera sees by.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Day { get; } = new();

    public Color SkyTop { get; init; } = Color.Hex(0x3FA9F5);

    /// <summary>The sky just above the fog, when that has a colour of its own.</summary>
    public Color? SkyBottom { get; init; }

    /// <summary>The sky at the horizon and below, and so the colour that fog melts things into.</summary>
    public Color FogColor { get; init; } = Color.Hex(0xC9EEFF);

    public float FogStart { get; init; } = 40;

    /// <summary>Nothing beyond this distance is drawn.</summary>
    public float FogEnd { get; init; } = 110;

    /// <summary>The way that the key light travels.</summary>
    public Vector3 LightDirection { get; init; } = new Vector3(0.45f, -0.8f, 0.4f).Normalized;

    public Color Light { get; init; } = Color.Hex(0xFFFAEE);
    public Color Shade { get; init; } = Color.Hex(0xA79BD8);
}
