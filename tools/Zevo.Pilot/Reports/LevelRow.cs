namespace Zevo.Pilot.Reports;

public enum Outcome
{
    Won,

    /// <summary>The army fell. The level counts all the same, unless the switches say otherwise.</summary>
    Lost,

    /// <summary>The leader fell on the track, and the level is played again.</summary>
    Crashed,

    /// <summary>The level ended on the track, with no fight.</summary>
    Bonus,
}

/// <summary>One go at a level, as a balancer sees it. Balances are those at its end.</summary>
public sealed record LevelRow
{
    public const string Heading =
        "level outcome  seconds leader crowd  best species   map fight groups     coins      gems tickets afford bought videos city";

    /// <summary>From 1 up.</summary>
    public int Level { get; init; }

    public Outcome Outcome { get; init; }

    /// <summary>The player's time, with menus, videos and a visit to the city.</summary>
    public float Seconds { get; init; }

    /// <summary>The leader's level, and the size of its crowd, where the run ended.</summary>
    public int Leader { get; init; }

    public int Crowd { get; init; }

    /// <summary>The highest level that has ever stood on the board.</summary>
    public int BestDino { get; init; }

    /// <summary>How many species the book has unlocked.</summary>
    public int Species { get; init; }

    /// <summary>From 1 up, and each replay of the last map counts as one more; 0 on a level without one.</summary>
    public int Map { get; init; }

    /// <summary>Which of this playthrough's fights on that map it was; 0 when there was none.</summary>
    public int FightOnMap { get; init; }

    public int GroupsDefeated { get; init; }
    public int Groups { get; init; }
    public long Coins { get; init; }
    public long Gems { get; init; }
    public long Tickets { get; init; }
    public bool CouldAffordUpgrade { get; init; }
    public bool CouldAffordDino { get; init; }

    /// <summary>Upgrades and dinos paid for with coins.</summary>
    public int Purchases { get; init; }

    public int Videos { get; init; }

    /// <summary>Whether the menu's way into the city is there for the next level.</summary>
    public bool CityOpen { get; init; }

    public int CitiesBuilt { get; init; }

    public bool HadFight => Outcome is Outcome.Won or Outcome.Lost;

    string Affordable => (CouldAffordUpgrade, CouldAffordDino) switch
    {
        (true, true) => "both",
        (true, _) => "upgr",
        (_, true) => "dino",
        _ => "-",
    };

    public override string ToString() =>
        $"{Level,5} {Outcome.ToString().ToLowerInvariant(),-8}{Seconds,8:F1}{Leader,7}{Crowd,6}{BestDino,6}{Species,8}{Map,6}"
        + $"{FightOnMap,6}{$"{GroupsDefeated}/{Groups}",7}{Coins,10}{Gems,10}{Tickets,8}{Affordable,7}{Purchases,7}{Videos,7}"
        + $"{(CityOpen ? $"{CitiesBuilt}" : "-"),5}";
}
