using Zevo.Content.Art;
using Zevo.Content.Art.Fonts;

namespace Zevo.Desktop.StandIns;

/// <summary>What plays in place of a rewarded video. It pays out when its countdown ends, and not when it is closed before.</summary>
public sealed class VideoCard : Component
{
    public const float Seconds = 3;

    public required Label countdown;
    public required Surface progress;
    public required Button closeButton;
    public required Action<bool> onEnded;

    float watched;

    public static VideoCard Open(Action<bool> onEnded) => Overlay.Open("Video",
            Ui.Panel(Palette.Night).Stretched(),
            Ui.Column(40,
                Ui.Label("Stand-in video", Typeface.Outlined(80)),
                Ui.Label("", Typeface.Outlined(200), out var countdown),
                Ui.Panel(Palette.Green, 20, out var progress).Sized(700, 40),
                Ui.Panel(Palette.Red, 32).Sized(420, 140).Clickable(out var close).With(Ui.Label("Close", Typeface.Outlined(60)))))
        .Object.Add(new VideoCard { countdown = countdown, progress = progress, closeButton = close, onEnded = onEnded });

    public void Close()
    {
        if (!IsActiveAndEnabled) return;

        Object.Get<Overlay>().Close();
        onEnded(watched >= Seconds);
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        Refresh();
    }

    protected override void OnFrame()
    {
        watched += Time.RealDelta;
        if (watched >= Seconds) Close();
        else Refresh();
    }

    void Refresh()
    {
        countdown.SetNumber((int)MathF.Ceiling(Seconds - watched));
        progress.FillAmount = watched / Seconds;
    }
}
