using System.Runtime.CompilerServices;

namespace Zevo.Pilot;

// Steering on the track, by dragging as a player does.
public partial class Rig
{
    /// <summary>How far the leader has come along the path that it is on.</summary>
    public float TrackDistance =>
        Gameplay.instance.player.CurrentZevo.walker is { spline: { } path } walker ? walker.NormalizedT * path.Length : 0;

    /// <summary>Whether the level shows its hint to drag, and so starts at a touch instead of from the menu.</summary>
    public static bool StartsOnTap => Gameplay.instance.tutorialUI.DragTutorial.Active;

    /// <summary>Taps, or presses Play once the menu is up.</summary>
    public void PressPlay()
    {
        if (StartsOnTap) Tap(Screen.Center);
        else ClickWhenReady(Gameplay.instance.upgradeUI.playButton);
    }

    /// <summary>Keeps to an offset, which may depend on how far the leader has come, until something has happened.</summary>
    public void Steer(
        Func<float, float> xAt, Func<bool> until, float atMostSeconds = 30,
        [CallerArgumentExpression(nameof(until))] string what = "")
    {
        RunUntil(SteerAndLook, atMostSeconds, what);

        bool SteerAndLook()
        {
            SteerTo(xAt(TrackDistance));
            return until();
        }
    }

    /// <summary>
    /// For one frame, drags the held finger by as much as takes the leader to an offset from the middle of its path.
    /// </summary>
    public void SteerTo(float x)
    {
        var input = Gameplay.instance.player.runnerInput;
        var pixels = !input.IsRunning
            ? 0
            : (x - input.bezierWalker.offset.X) / (input.sensitivity * DebugTerravox.Instance.Sensitivity);
        MoveTo(Finger with { X = Math.Clamp(Finger.X + pixels, 0, Screen.Size.X) });
    }
}
