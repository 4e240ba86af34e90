namespace Zevo.Pilot;

// Steering on the track, by dragging as a player does.
public partial class Rig
{
    /// <summary>How far the leader has come along the path that it is on.</summary>
    public float TrackDistance =>
        Gameplay.instance.player.CurrentZevo.walker is { spline: { } path } walker ? walker.NormalizedT * path.Length : 0;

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
