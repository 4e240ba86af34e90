using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Zevo.Pilot;

/// <summary>
/// Runs a world without a window, on a fixed frame time and a fake clock, and touches it only as a player could.
/// It throws when the game logs an exception.
/// </summary>
public partial class Rig : IDisposable
{
    readonly Func<Host, World> boot;

    /// <param name="boot">Makes the world, now and at each restart; an empty one when null.</param>
    /// <param name="adjust">Changes the host, for another seed, store or debug switch.</param>
    public Rig(Func<Host, World>? boot = null, Func<Host, Host>? adjust = null)
    {
        this.boot = boot ?? (host => new World(host, Catalog.Empty));
        var standard = new Host { WallClock = Clock, Seed = 1, Log = Log };
        Host = adjust?.Invoke(standard) ?? standard;
        World = this.boot(Host);
    }

    /// <summary>Raised before and after every frame, for whoever draws or measures.</summary>
    public event Action? Stepping, Stepped;

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 7, 9, 0, 0, TimeSpan.Zero));
    public RecordedLog Log { get; } = new();
    public Host Host { get; }
    public World World { get; private set; }
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>The player's time in front of the game: all the frames so far, whatever has been done to the clock.</summary>
    public double Seconds { get; private set; }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Seconds += FrameSeconds;
            Stepping?.Invoke();
            World.Step(FrameSeconds);
            Log.ThrowIfFaulted();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets some of the player's time pass, whatever the time scale.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void RunUntil(
        Func<bool> condition, float atMostSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > atMostSeconds) throw new PlayException($"Waited {atMostSeconds} s in vain for: {what}");
            Step();
        }
    }

    /// <summary>Quits and starts again over the same save.</summary>
    public virtual void Restart()
    {
        World.Dispose();
        Crash();
    }

    /// <summary>Starts again without a word to the running game, as after a power cut.</summary>
    public void Crash()
    {
        World = boot(Host);
        IsPressing = false;
    }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);

        // The last picture and the quit calls come after the last frame.
        Log.ThrowIfFaulted();
    }
}
