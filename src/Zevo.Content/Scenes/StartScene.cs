/*
 * Shows an egg on a green disc, a title and a Knock button, and punches the egg's scale at each
 * click.
 */
using Zevo.Content.Art.Fonts;

namespace Zevo.Content.Scenes;

/// <summary>The first thing that the window shows.</summary>
static class StartScene
{
    /// <summary>
    /// The flattened ball forms a disc whose top is at height 0; the egg reaches down to -0.05, so
    /// it sits slightly sunk in.
    /// </summary>
    static readonly Lazy<Mesh> Egg = MeshBuilder.Lazy(mesh => mesh
        .Paint(Color.Hex(0x7BD34F)).Ball(Vector3.Down * 0.3f, new Vector3(3, 0.3f, 3), sides: 32)
        .Paint(Color.Hex(0xFFF3D6)).Ball(Vector3.Up * 0.6f, new Vector3(0.5f, 0.65f, 0.5f), sides: 32));

    public static Scene Scene { get; } = new("Start", root =>
    {
        root.Child("Camera").At(0, 2, -4).Turned(15, 0, 0).Add(new Camera());
        var egg = root.Child("Egg").With(new MeshRenderer(Egg));
        root.Child("Screen").AsCanvas().With(
            Ui.Label("Zevo", Typeface.Outlined(240)).Anchored(Anchor.Top, 0, -260),
            Ui.Panel(Color.Hex(0x3D8BFF), 48).Sized(480, 160).Anchored(Anchor.Bottom, 0, 220).Clickable(out var knock)
                .With(Ui.Label("Knock", Typeface.Outlined(80))));
        knock.Clicked += () =>
        {
            // Finishing the running punch first restores the resting scale, so quick knocks do not
            // add up.
            egg.KillTweens(complete: true);
            egg.PunchScale(new Vector3(0.15f), 0.4f);
        };
    });
}
