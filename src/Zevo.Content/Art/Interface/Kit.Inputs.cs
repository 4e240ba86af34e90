namespace Zevo.Content.Art.Interface;

public static partial class Kit
{
    /// <summary>How far a switch's knob goes to either side of the middle.</summary>
    public const float SwitchTravel = 46;

    public static readonly Color SelectedTab = Palette.Gold, UnselectedTab = Color.Hex(0x9A93E6);

    /// <summary>It shares the width of its row. The chosen one's background is <see cref="SelectedTab"/>.</summary>
    public static SceneObject Tab(string caption, Picture? icon, out TabParts parts)
    {
        var words = Label(caption, out var label).Flexible();
        var tab = Pressable(out var button,
            Tintable(UnselectedTab, out var background, 32).Stretched().With(Slab.Gloss(32, margin: 12)),
            (icon is null ? Ui.Row(0, words) : Ui.Row(6, Icon(icon, 68), words)).Stretched(new Insets(18, 18)),
            Dot().Inactive().As(out var dot));
        parts = new TabParts(button, background, label, dot);
        return tab.Named($"{caption} tab").Sized(260, 108).Flexible();
    }

    public static SceneObject Tabs(params ReadOnlySpan<SceneObject> tabs) => Ui.Row(Gap / 2, tabs).Named("Tabs").Sized(820, 108);

    public static SceneObject Toggle(out Toggle toggle) =>
        Switch(out var track, out var knob).With(new Toggle(), out toggle).With(new SwitchSkin(toggle, track, knob));

    /// <summary>The look of a toggle alone, for rules that move the knob and colour the track themselves.</summary>
    public static SceneObject Switch(out Panel track, out SceneObject knob) =>
        Tintable(Palette.Green, out track).Named("Switch").Sized(180, 84).With(Knob(96).Offset(SwitchTravel, 0).As(out knob));

    public static SceneObject Slider(out Slider slider, float min = 0, float max = 1, bool wholeNumbers = false) =>
        Ui.Element("Slider", ProgressBar(Palette.Blue, out var fill).High(44).StretchedAcross(), Knob(76).As(out var handle))
            .Sized(560, 84)
            .With(new Slider { Fill = fill, Handle = handle, WholeNumbers = wholeNumbers, Min = min, Max = max }, out slider);

    public static SceneObject InputField(string placeholder, out InputField field)
    {
        var margin = new Insets(28, 28, 8, 8);
        var box = Outlined(Color.White, out _, 28).Named("Input field").Sized(620, 104).With(
            Label(placeholder, TextStyles.Body.In(Palette.Grey)).Stretched(margin).Aligned(Anchor.Left).As(out var hint),
            Label("", out var label, TextStyles.Body).Stretched(margin).Aligned(Anchor.Left));
        return box.With(new InputField { Label = label, Placeholder = hint }, out field);
    }

    /// <summary>An outlined, shaded shape whose one colour the rules may change: a node, a tab, a track.</summary>
    public static SceneObject Tintable(Color color, out Panel panel, float radius = Round)
    {
        var shape = Outlined(color, out panel, radius);
        panel.Bottom = Underside;
        return shape;
    }

    static Color Underside => Color.Hex(0xF2E0E4);

    static SceneObject Outlined(Color color, out Panel panel, float radius = Round)
    {
        var shape = Shape(color, out panel, radius);
        (panel.Outline, panel.OutlineWidth) = (Palette.Ink, 6);
        return shape;
    }

    static SceneObject Knob(float size) => Ui.Element("Knob", new Slab(Tone.White, Round, lip: 8, line: 6).Object).Sized(size);
}

/// <summary>What the rules switch on a tab. The dot starts hidden.</summary>
public sealed record TabParts(Button Button, Panel Background, Label Caption, SceneObject Dot);
