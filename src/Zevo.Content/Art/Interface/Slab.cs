namespace Zevo.Content.Art.Interface;

/// <summary>The chunky block behind buttons and panels: an outline, a lip and a graded face. It fills its parent.</summary>
public sealed class Slab
{
    public const float Line = 7;

    readonly Panel edge, face;

    public Slab(Tone tone, float radius, float lip, float line = Line, bool isGlossy = false)
    {
        Object = Ui.Panel(Color.White, radius, out edge).Named("Slab").Stretched().With(
            Ui.Panel(Color.White, radius - line, out face).Named("Face").Stretched(new Insets(line, line, line, line + lip)));
        (edge.Outline, edge.OutlineWidth, face.BlocksPointer) = (Palette.Ink, line, false);
        if (isGlossy) face.Object.With(Gloss(radius - line));
        Paint(tone);
    }

    public SceneObject Object { get; }

    /// <summary>Whether the slab is a popup's, which the world behind need not be drawn for.</summary>
    public bool HidesWorld { init => edge.HidesWorld = value; }

    /// <summary>The same, but the pointer goes through it.</summary>
    public SceneObject Decoration
    {
        get
        {
            edge.BlocksPointer = false;
            return Object;
        }
    }

    public void Paint(Tone tone) => (face.Top, face.Bottom, edge.Color) = (tone.Light, tone.Main, tone.Dark);

    /// <summary>A wet highlight over the upper half of its parent.</summary>
    internal static SceneObject Gloss(float radius, float margin = 7) => Ui.Element("Gloss")
        .Stretched(new Vector2(0, 0.52f), Vector2.One, new Insets(margin + 2, margin + 2, margin - 1))
        .With(new Panel(Color.White, Math.Max(radius - margin, 4))
        {
            Top = Color.White.WithAlpha(0.42f),
            Bottom = Color.White.WithAlpha(0.1f),
            BlocksPointer = false,
        });
}
