namespace Zevo.Engine.Timing;

/// <summary>The points of a frame at which routines run.</summary>
public enum Pass
{
    FixedStep,
    Frame,
    LateFrame,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Pass? Pass { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Until the routine's own pass runs again; for the per-frame pass that is always a later frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until after this frame's layout.</summary>
    public static Wait EndOfFrame => new() { Pass = Timing.Pass.EndOfFrame };

    /// <summary>Game time, so it stands still at a time scale of 0. It lasts at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
