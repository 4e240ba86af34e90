namespace Zevo.Content.Art.Fonts;

/// <summary>The game's one typeface.</summary>
public static class Typeface
{
    static readonly Color Ink = Color.Hex(0x2A1B54);

    public static Font LilitaOne { get; } = Load("LilitaOne.ttf");

    public static TextStyle Plain(float size) => new(LilitaOne, size);

    /// <summary>White with a thick dark outline and a drop shadow, which reads on any background.</summary>
    public static TextStyle Outlined(float size) => Plain(size) with { Outline = Ink, OutlineWidth = 0.11f, Shadow = Ink };

    static Font Load(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new Font(bytes);
    }
}
