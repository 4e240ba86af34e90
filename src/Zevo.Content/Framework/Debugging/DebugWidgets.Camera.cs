/*
 * Makes the debug row that moves, turns and zooms a camera, as three pads side by side. Pad builds
 * a pad with an empty grid and hands the grid out; the template fills it later with keys from
 * Held. That order is needed because the keys call the widget, and the widget needs the pads'
 * readouts before it can be made.
 */
using Zevo.Game.Framework.DebugMenu.Widgets;
using static Zevo.Game.Framework.DebugMenu.Widgets.EasyDebugCamera;

namespace Zevo.Content.Framework.Debugging;

static partial class DebugWidgets
{
    public static readonly Template<EasyDebugCamera> CameraOffsets = new("Camera offsets", root =>
    {
        root.Card(640, out _, out var name).With(Ui.Row(Kit.Gap,
                Pad("Position", out var position, out var moves, out var resetPosition),
                Pad("Rotation", out var rotation, out var turns, out var resetRotation),
                Pad("Field of view", out var fov, out var zooms, out var resetFov))
            .High(520).Anchored(Anchor.Bottom, 0, 20));
        var widget = root.Add(
            new EasyDebugCamera { cameraDescriptionLabel = name, Position = position, Rotation = rotation, Fov = fov });

        moves.With(
            Move("X−", Left), Move("X+", Right), Move("Y−", Down), Move("Y+", Up), Move("Z−", Back), Move("Z+", Forward));
        // The codes for Y run opposite to those of the moves above: Y− sends Up here and Down
        // there, so one table can't serve both pads.
        turns.With(Turn("X−", Left), Turn("X+", Right), Turn("Y−", Up), Turn("Y+", Down));
        zooms.With(Held("In", () => widget.DoZoom(true)), Held("Out", () => widget.DoZoom(false)));
        resetPosition.Clicked += widget.ResetPosition;
        resetRotation.Clicked += widget.ResetRotation;
        resetFov.Clicked += widget.ResetFov;
        return widget;

        SceneObject Move(string caption, int code) => Held(caption, () => widget.Move(code));

        SceneObject Turn(string caption, int code) => Held(caption, () => widget.Rotate(code));
    });

    /// <summary>
    /// The spacer takes the height that is left, so Reset sits at the bottom of the field of view
    /// pad, with its one row of keys, just as in the pads with three.
    /// </summary>
    static SceneObject Pad(string title, out Label readout, out SceneObject keys, out Button reset) => Ui.Column(8,
        Kit.Label(title, TextStyles.Note),
        Kit.Label("", out readout, TextStyles.Note.In(Palette.Ink)).Sized(310, 48),
        Kit.Grid(2, new Vector2(146, 90)).As(out keys),
        Ui.Spacer(),
        Kit.Button("Reset", Tone.Orange, out reset).Sized(310, 84)).Named(title).Sized(310, 520);

    /// <summary>
    /// The action goes to HoldedButton along with the button, and not to Clicked as for the Reset
    /// buttons.
    /// </summary>
    static SceneObject Held(string caption, Action action) =>
        Kit.Button(caption, Tone.Blue, out var button).With(new HoldedButton(button, action));
}
