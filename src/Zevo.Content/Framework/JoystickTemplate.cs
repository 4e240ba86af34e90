/*
 * Builds the on-screen stick from a ring with four arrows and a knob, and a separate element that
 * marks its resting place. The knob is a child of the ring and so travels with it, while the
 * resting place is outside the ring and stays put when the ring moves.
 */
namespace Zevo.Content.Framework;

/// <summary>The stick that appears under the finger.</summary>
public static class JoystickTemplate
{
    /// <summary>
    /// An arrow is 48 long and centred at 134, so it spans 110 to 158 from the middle. That is
    /// outside the resting knob, whose radius is 78, and inside the ring's 180.
    /// </summary>
    const float BaseSize = 360, KnobSize = 156, ArrowReach = 134;

    public static readonly Template<CustomJoystick> Floating = new("Joystick", root => root
        .AsCanvas(SortingOrders.Joystick)
        .With(
            Ui.Element("Rest").CenteredOn(Anchor.Bottom, y: 360).As(out var rest),
            Ring().With(Arrow(0), Arrow(90), Arrow(180), Arrow(270), Knob().As(out var knob)).ClickThrough().As(out var ring))
        .Add(new CustomJoystick { staticPosition = rest, joystick = ring, moveableJoystick = knob, turnOffOnRelease = true }));

    static SceneObject Ring() => Ui.Element("Base").Sized(BaseSize)
        .With(new Panel(Palette.Ink.WithAlpha(0.55f), Panel.Round)
        {
            Top = Color.White.WithAlpha(0.5f),
            Bottom = Color.White.WithAlpha(0.5f),
            Outline = Palette.White,
            OutlineWidth = 10,
        });

    /// <summary>
    /// One angle both places and turns the arrow, so it points outwards: 0 puts it at (134, 0), and
    /// 90 at (0, 134) with a quarter turn.
    /// </summary>
    static SceneObject Arrow(float degrees) => Ui.Image(Symbols.Play).Sized(48)
        .Offset(ArrowReach * Maths.Cos(degrees), ArrowReach * Maths.Sin(degrees))
        .Turned(0, 0, degrees);

    static SceneObject Knob() => Ui.Element("Knob", new Slab(Tone.Blue, Panel.Round, lip: 10).Object).Sized(KnobSize);
}
