namespace Zevo.Engine.Timing;

/// <summary>The current world's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>The game time that this frame covers, or <see cref="FixedStep"/> inside a fixed step.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    public static double Elapsed => Clock.Elapsed;

    public static double RealElapsed => Clock.RealElapsed;

    public static long Frame => Clock.Frame;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = value; }

    /// <summary>Stops game time without touching <see cref="Scale"/>, for something that covers the game from outside.</summary>
    public static bool IsHeld { get => Clock.IsHeld; set => Clock.IsHeld = value; }

    public static DateTime UtcNow => World.Current.Host.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => World.Current.Host.WallClock.GetLocalNow().DateTime;

    static GameClock Clock => World.Current.Clock;
}
