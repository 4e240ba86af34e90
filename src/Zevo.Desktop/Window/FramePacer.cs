namespace Zevo.Desktop.Window;

/// <summary>Holds a frame rate by sleeping. Frames are due on a grid, so oversleeping one shortens the next sleep.</summary>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    public const int UsualRate = 60;

    readonly long origin = clock.GetTimestamp();
    TimeSpan lastFrame;
    TimeSpan due;

    TimeSpan Now => clock.GetElapsedTime(origin);

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / (framesPerSecond > 0 ? framesPerSecond : UsualRate));
        if (due - Now is { Ticks: > 0 } early) sleep(early);

        var now = Now;
        var seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;

        // Time lost to a stall is written off instead of being made up in a burst of frames.
        due = (now - due > period ? now : due) + period;
        return seconds;
    }

    /// <summary>Forgets the time since the last frame, after a pause.</summary>
    public void Reset() => due = lastFrame = Now;
}
