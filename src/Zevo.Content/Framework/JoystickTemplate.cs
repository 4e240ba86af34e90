using Zevo.Content.Art;

namespace Zevo.Content.Framework;

/// <summary>The stick that appears under the finger.</summary>
public static class JoystickTemplate
{
    const float BaseSize = 360, KnobSize = 156;

    public static readonly Template<CustomJoystick> Floating = new("Joystick", root => root
        .AsCanvas(SortingOrders.Joystick)
        .With(
            Ui.Element("Rest").CenteredOn(Anchor.Bottom, y: 360).As(out var rest),
            Ring().With(Knob().As(out var knob)).ClickThrough().As(out var ring))
        .Add(new CustomJoystick { staticPosition = rest, joystick = ring, moveableJoystick = knob, turnOffOnRelease = true }));

    static SceneObject Ring() => Ui.Element("Base").Sized(BaseSize)
        .With(new Panel(Palette.Ink.WithAlpha(0.55f), Panel.Round)
        {
            Top = Color.White.WithAlpha(0.5f),
            Bottom = Color.White.WithAlpha(0.5f),
            Outline = Palette.White,
            OutlineWidth = 10,
        });

    static SceneObject Knob() => Ui.Element("Knob").Sized(KnobSize)
        .With(new Panel(Palette.White, Panel.Round) { Bottom = Palette.Sky, Outline = Palette.Ink, OutlineWidth = 8 });
}
