/*
 * Judges one seed's playthroughs by seven criteria, each with a figure to print and a verdict.
 * Every method reads only the rows it is given and computes afresh whenever Criteria is read. Rows
 * are cut off by level number, not by count, so a level that was crashed and replayed brings
 * several rows; the criteria that count levels group them first.
 */
namespace Zevo.Pilot.Reports;

/// <summary>One thing that a fair game needs, as measured on one seed.</summary>
public sealed record Criterion(string Name, string Figure, bool Holds);

/// <summary>
/// What one seed shows about the game's balance, read from the rows of its playthroughs: a casual player who never
/// watches a video, a skilled one, a casual one who takes videos now and then, and a veteran's few levels from a late save.
/// </summary>
public sealed record Balance(
    int Seed, IReadOnlyList<LevelRow> Casual, IReadOnlyList<LevelRow> Skilled, IReadOnlyList<LevelRow> Videos,
    IReadOnlyList<LevelRow> Late, IReadOnlyList<string> Overflows)
{
    public const int FairLevels = 60;
    public const int SpeciesLevels = 30;
    public const int CityLevels = 12;
    public const int MostFightsOnAMap = 6;
    public const int LongestWaitForSpecies = 4;
    public const int MapsAheadForSkill = 2;

    public IEnumerable<Criterion> Criteria =>
    [
        FirstLevels(), FightsOnAMap(), SkillGoesFurther(), NewSpecies(), SomethingAffordable(), FirstCity(), LateGame(),
    ];

    static IEnumerable<LevelRow> Upto(IEnumerable<LevelRow> rows, int level) => rows.Where(row => row.Level <= level);

    static string Letters(IEnumerable<LevelRow> rows) => string.Concat(rows.Select(row => char.ToUpperInvariant(row.Outcome.ToString()[0])));

    /// <summary>
    /// Crashes are forgiven, since the level is played again: WCWW holds. A loss fails it, and so
    /// does a bonus level, which leaves only two wins.
    /// </summary>
    Criterion FirstLevels()
    {
        var first = Upto(Casual, 3).ToList();
        var holds = first.All(row => row.Outcome is not Outcome.Lost) && first.Count(row => row.Outcome is Outcome.Won) == 3;
        return new("casual wins levels 1-3", Letters(first), holds);
    }

    Criterion FightsOnAMap()
    {
        var rows = Upto(Casual, FairLevels).ToList();
        var lost = rows.Count(row => row.Outcome == Outcome.Lost);
        var most = rows.Where(row => row.HadFight).MaxBy(row => row.FightOnMap);
        // With no fight at all, most is null and the comparison is false, so the criterion fails.
        return new($"casual loses some, at most {MostFightsOnAMap} fights a map",
            $"{lost} lost, {most?.FightOnMap ?? 0} on map {most?.Map ?? 0}", lost > 0 && most?.FightOnMap <= MostFightsOnAMap);
    }

    /// <summary>
    /// Both players need at least one row up to FairLevels, because Max throws on an empty
    /// sequence.
    /// </summary>
    Criterion SkillGoesFurther()
    {
        var (casual, skilled) = (Upto(Casual, FairLevels).Max(row => row.Map), Upto(Skilled, FairLevels).Max(row => row.Map));
        return new($"skilled at least {MapsAheadForSkill} maps further at level {FairLevels}",
            $"map {skilled} to {casual}", skilled >= casual + MapsAheadForSkill);
    }

    /// <summary>The longest run of levels without a new species, counting one still open at the end.</summary>
    Criterion NewSpecies()
    {
        // One figure for each level, the highest among its goes. For 1, 1, 2, 2, 2, 3 the arrivals
        // are at 2 and 5, the marks 0, 2, 5, 5 and the waits 2, 3, 0, so the longest is 3. The
        // last mark closes a wait still open at the end.
        var species = Upto(Casual, SpeciesLevels).GroupBy(row => row.Level).Select(level => level.Max(row => row.Species)).ToList();
        var arrivals = species.Index().Skip(1).Where(each => each.Item > species[each.Index - 1]).Select(each => each.Index);
        int[] marks = [0, .. arrivals, species.Count - 1];
        var waits = marks.Zip(marks.Skip(1), (before, after) => after - before).ToList();
        var longest = waits.Max();
        return new($"a new species every 2-{LongestWaitForSpecies} levels to {SpeciesLevels}",
            $"{species[^1]} species, longest wait {longest}", species.Count == SpeciesLevels && longest <= LongestWaitForSpecies);
    }

    Criterion SomethingAffordable()
    {
        var levels = Upto(Casual, FairLevels).GroupBy(row => row.Level)
            .Select(level => level.Any(row => row.CouldAffordDino || row.CouldAffordUpgrade));
        var (longest, run) = (0, 0);
        // The run grows on each level with nothing affordable and falls back to 0 otherwise. Yes,
        // no, yes, no gives 1 and holds; two such levels in a row give 2 and fail.
        foreach (var affordable in levels) longest = Math.Max(longest, run = affordable ? 0 : run + 1);
        return new("something affordable every second level", $"longest without {longest}", longest <= 1);
    }

    Criterion FirstCity()
    {
        var opened = Videos.FirstOrDefault(row => row.CityOpen)?.Level;
        var built = Videos.FirstOrDefault(row => row.CitiesBuilt > 0)?.Level;
        var figure = opened is null ? "never opened" : built is null ? $"opened {opened}, not built" : $"opened {opened}, built {built}";
        // If either level is missing the difference is null and the comparison false. Opened at 5
        // and built at 17 is 12, which just holds.
        return new($"with videos, first city within {CityLevels} levels", figure, built - opened <= CityLevels);
    }

    /// <summary>
    /// One late level that ends without a crash is enough, but a single overflow fails it.
    /// </summary>
    Criterion LateGame()
    {
        var ended = Late.Count(row => row.Outcome != Outcome.Crashed);
        var figure = $"{ended} of {Late.Count} from {Late.FirstOrDefault()?.Level}" + string.Concat(Overflows.Select(each => $"; {each}"));
        return new("a late level plays, nothing overflows", figure, ended > 0 && Overflows.Count == 0);
    }
}
