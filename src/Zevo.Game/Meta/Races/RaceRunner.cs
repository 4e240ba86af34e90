namespace Zevo.Game.Meta.Races;

/// <summary>The player or a rival in a race; saved as it is.</summary>
public sealed class RaceRunner
{
    public int CompletedLevels { get; set; }

    public int LevelCap { get; init; }

    public bool IsPlayer { get; init; }

    public required string RunnerID { get; init; }

    public required string Name { get; init; }

    /// <summary>Breaks a tie, in the player's favour.</summary>
    public int Priority => IsPlayer ? 1 : -1;
}

/// <summary>A runner, and the share of the race that lies behind them.</summary>
public sealed record RaceRunnerProgress(RaceRunner RaceRunner, float Progress);
