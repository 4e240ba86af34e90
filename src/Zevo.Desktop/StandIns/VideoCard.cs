/*
 * Shows a full-screen card with a three-second countdown and tells its opener whether it was
 * watched to the end. OnFrame adds up the time and closes the card when it is full; the close
 * button and StandInAds.Hide use the same Close, so every way out reports through onEnded.
 */
using Zevo.Content.Art;
using Zevo.Content.Art.Iconography;
using Zevo.Content.Art.Interface;

namespace Zevo.Desktop.StandIns;

/// <summary>What plays in place of a rewarded video. It pays out only when its countdown ends.</summary>
public sealed class VideoCard : Component
{
    public const float Seconds = 3;

    public required Label countdown;
    public required Surface progress;
    public required Button closeButton;
    public required Action<bool> onEnded;

    float watched;

    /// <summary>
    /// The card is added to the overlay's own object, which is how Close finds the Overlay with
    /// Object.Get.
    /// </summary>
    public static VideoCard Open(Action<bool> onEnded) => Overlay.Open("Video",
            Ui.Panel(Palette.Ink).Stretched(),
            Kit.Glow(Palette.Purple.WithAlpha(0.55f), 1500).CenteredOn(Anchor.Center, 0, 200),
            Kit.Prize(Icons.Video, 480).CenteredOn(Anchor.Center, 0, 200),
            Kit.Ribbon("Stand-in video", Tone.Purple).Wide(760).CenteredOn(Anchor.Top, 0, -330),
            Kit.Label("A real ad would play here.").CenteredOn(Anchor.Center, 0, -200),
            Kit.ProgressRing(Palette.Gold, out var progress, 250).CenteredOn(Anchor.Bottom, 0, 500)
                .With(Kit.Label("", out var countdown, TextStyles.Strong with { Size = 120 })),
            Kit.Label("Watch to the end for your reward", TextStyles.Heading.In(Palette.Lemon))
                .CenteredOn(Anchor.Bottom, 0, 270),
            Kit.CloseButton(out var close).CenteredOn(Anchor.TopRight, -100, -100))
        .Object.Add(new VideoCard { countdown = countdown, progress = progress, closeButton = close, onEnded = onEnded });

    public void Close()
    {
        // Closing deactivates the object, so a second call, such as a click in the frame where the
        // countdown ends, stops here and onEnded runs once.
        if (!IsActiveAndEnabled) return;

        Object.Get<Overlay>().Close();
        onEnded(watched >= Seconds);
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        // Fills the empty label and the ring before the first frame is counted.
        Refresh();
    }

    protected override void OnFrame()
    {
        // Real time, because the overlay under this card holds game time.
        watched += Time.RealDelta;
        if (watched >= Seconds) Close();
        else Refresh();
    }

    void Refresh()
    {
        // Rounded up: 0.5 seconds watched leaves 2.5 and shows 3, and 2.1 leaves 0.9 and shows 1.
        // Zero is not shown, as OnFrame closes the card instead.
        countdown.SetNumber((int)MathF.Ceiling(Seconds - watched));
        progress.FillAmount = watched / Seconds;
    }
}
