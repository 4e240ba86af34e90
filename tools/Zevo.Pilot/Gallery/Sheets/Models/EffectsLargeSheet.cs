/*
 * Photographs each large effect at its own moment, all with the same floor, field of view and aim.
 * The place callback attaches the effect and returns its particle system, which Show then plays.
 */
using Zevo.Content.Art.VisualEffects;

namespace Zevo.Pilot.Gallery.Sheets.Models;

/// <summary>The effects that fill the screen.</summary>
sealed class EffectsLargeSheet : Sheet
{
    public override void Fill(Page page)
    {
        Show(page, "confetti", 0.7f, booth => Effects.Confetti.Under(booth.Root));
        Show(page, "fireworks", 1.35f, booth => Effects.Fireworks.Under(booth.Root));
        // Hangs on the camera and not the root, so the lines keep their place in the view.
        Show(page, "speed lines", 1, booth => Effects.SpeedLines.Under(booth.Camera.Object));
        Show(page, "screen confetti", 0.8f, booth =>
        {
            booth.Root.Child("Canvas").With(new Canvas()).With(Effects.ScreenConfetti.OnCanvas(out var confetti));
            return confetti;
        });
    }

    static void Show(Page page, string caption, float seconds, Func<Booth, ParticleSystem> place) => page.Screen(caption, booth =>
    {
        booth.Floor(Color.Hex(0x7ED957));
        booth.Camera.FieldOfView = 60;
        booth.Aim(new Vector3(0, 3, 0), 14, yaw: 180, pitch: 15);
        place(booth).Play();
        booth.Run(seconds);
    });
}
