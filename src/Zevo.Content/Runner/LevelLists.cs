/*
 * Turns the level table into the definitions that the level flow plays. Static fields are filled
 * in the order they are written, and each step needs the ones before it: the table, then the
 * layouts by track name, then the two pools, then the regular and bonus lists, which look tracks
 * up in those pools. Moving a field above one that it uses would have it read null. Building a
 * list opens no track, since each template holds a lazy layout that goes back to Tracks when it is
 * first asked for.
 */
using System.Collections.Frozen;
using Zevo.Content.Art.Scenery;
using Zevo.Content.Data;
using Zevo.Content.Runner.Layouts;
using Zevo.Content.Runner.Track;
using Zevo.Game.Runner.Levels;

namespace Zevo.Content.Runner;

/// <summary>Every list of levels that the level flow chooses from. A track is read when it is first played.</summary>
public static class LevelLists
{
    public const string File = "Runner/levels.json";

    const int SmallestPool = 3;

    static readonly LevelsFile Table = DataFile.Load(File, Shapes.Of.LevelsFile, Check);

    /// <summary>The layout of every track that a list names.</summary>
    public static readonly FrozenDictionary<string, Lazy<TrackLayout>> Tracks =
        TrackNames(Table).Distinct()
            .ToFrozenDictionary(name => name, name => new Lazy<TrackLayout>(() => TrackLayout.Load(name)));

    /// <summary>
    /// Keeps the order of the table's pool, as does ShortPool, because Plain finds a template by
    /// its index in the table.
    /// </summary>
    public static readonly LevelTemplate[] Pool = [.. Table.Pool.Select(name => Template(name, layout => layout))];
    public static readonly LevelTemplate[] ShortPool = [.. Table.Pool.Select(name => Template(name, layout => layout.Short()))];

    public static readonly LevelZevoDefinition Main = Regular(Table.Main);
    /// <summary>
    /// A varied list gets templates of its own even for tracks that the pool holds, because only a
    /// null vary goes through Plain.
    /// </summary>
    public static readonly LevelZevoDefinition EarlyGates = Regular(Table.Main, layout => layout.WithEarlyGates());
    public static readonly LevelZevoDefinition Old = Regular(Table.Main, layout => layout.Old());
    public static readonly LevelZevoDefinition Flat = Regular(Table.Main, layout => layout.Flat());
    public static readonly LevelZevoDefinition Loop = Regular(Table.Loop);

    public static readonly BonusLevelZevoDefinition Bonus = new([.. Table.Bonus.Select(BonusLevel)]);
    public static readonly BonusLevelZevoDefinition LoopBonus = new([.. Table.LoopBonus.Select(BonusLevel)]);

    /// <summary>
    /// Builds a new manager with new feature lists on each call, so callers share no state through
    /// it.
    /// </summary>
    public static LevelFeatureManager Features() => new()
    {
        defaultList = FeatureList(Table.Features),
        meatFeatureList = FeatureList(Table.FeaturesWithMeat),
        startingFeaturesLevelOneBased = Table.FirstFeatureLevel,
    };

    /// <summary>Throws what loading would throw if this were the file.</summary>
    public static void Verify(string json) => DataFile.Parse(File, json, Shapes.Of.LevelsFile, Check);

    static LevelFeatureList FeatureList(FeatureOrder order) =>
        new([.. order.First.Select(type => new LevelFeature(type))], [.. order.Loop.Select(type => new LevelFeature(type))]);

    /// <param name="vary">Null for the tracks as they are laid out.</param>
    static LevelZevoDefinition Regular(LevelEntry[] entries, Func<TrackLayout, TrackLayout>? vary = null) =>
        new([.. entries.Select(entry => RegularLevel(entry, vary))]);

    /// <summary>
    /// An entry without a track gets null for both levels but keeps its type, coins and theme. The
    /// short level of a varied list is varied first and shortened second, so for Old it is
    /// layout.Old().Short().
    /// </summary>
    static LevelData RegularLevel(LevelEntry entry, Func<TrackLayout, TrackLayout>? vary) => new()
    {
        levelType = entry.Type,
        level = entry.Track is not { } track ? null : vary is null ? Plain(track, Pool) : Template(track, vary),
        shortLevel = entry.Track is not { } shortTrack ? null
            : vary is null ? Plain(shortTrack, ShortPool) : Template(shortTrack, layout => vary(layout).Short()),
        coinsReward = entry.Coins,
        theme = Themes.Named(entry.Theme),
    };

    static BonusLevelData BonusLevel(BonusEntry entry)
    {
        // The end goes to the full and the short template alike, so both lengths of a bonus level
        // finish in the same way.
        var end = entry.IsKicking ? TrackEnd.KickingPodium : TrackEnd.Podium;
        return new BonusLevelData
        {
            level = Template(entry.Track, layout => layout, end),
            shortLevel = Template(entry.Track, layout => layout.Short(), end),
            coinsReward = entry.Coins,
            theme = Themes.Named(entry.Theme),
            levelToAppear = entry.LevelToAppear,
            isKicking = entry.IsKicking,
        };
    }

    // A plain track that the pool holds is the pool's own, so that the draw knows when a list has just played it.
    static LevelTemplate Plain(string name, LevelTemplate[] pool) => Array.IndexOf(Table.Pool, name) is var index and >= 0
        ? pool[index]
        : Template(name, pool == ShortPool ? layout => layout.Short() : layout => layout);

    /// <summary>
    /// The variation runs once for each template, when its layout is first needed. It is given the
    /// one layout that Tracks keeps for that name, so a vary that changed its argument in place
    /// would change every other list that uses the track.
    /// </summary>
    static LevelTemplate Template(string name, Func<TrackLayout, TrackLayout> vary, TrackEnd end = TrackEnd.Board) =>
        TrackBuilder.Template(name, new Lazy<TrackLayout>(() => vary(Tracks[name].Value)), end);

    /// <summary>
    /// Entries without a track drop out through OfType, while a name used in several lists comes
    /// out several times, which is why Tracks calls Distinct before it makes keys.
    /// </summary>
    static IEnumerable<string> TrackNames(LevelsFile table) =>
    [
        .. table.Main.Concat(table.Loop).Select(entry => entry.Track).OfType<string>(),
        .. table.Bonus.Concat(table.LoopBonus).Select(entry => entry.Track),
        .. table.Pool,
    ];

    /// <summary>
    /// Works only on the table it is given. It is handed over while the Table field is still being
    /// filled, so reading Table or Tracks from here would find null.
    /// </summary>
    static void Check(LevelsFile table, Checks checks)
    {
        CheckRegular("main", table.Main, checks);
        CheckRegular("loop", table.Loop, checks);
        CheckBonus("bonus", table.Bonus, checks);
        CheckBonus("loopBonus", table.LoopBonus, checks);
        checks.AtLeast(SmallestPool, "pool", table.Pool);
        checks.AtLeast(1, "features.loop", table.Features.Loop);
        checks.AtLeast(1, "featuresWithMeat.loop", table.FeaturesWithMeat.Loop);
        checks.That(table.FirstFeatureLevel >= 1, "firstFeatureLevel must be 1 or more");
        // Looks only for the file and does not parse it, so a malformed track shows up when its
        // layout is first read.
        foreach (var name in TrackNames(table))
        {
            checks.That(DataFile.Exists(TrackLayout.FileOf(name)), $"the track \"{name}\" has no file");
        }
    }

    static void CheckRegular(string list, LevelEntry[] entries, Checks checks)
    {
        checks.AtLeast(1, list, entries);
        checks.Each(list, entries, (entry, rules) =>
        {
            rules.That(entry.Type != LevelBarNodeType.Bonus, "belongs in a bonus list");
            CheckLevel(entry.Theme, entry.Coins, rules);
        });
    }

    static void CheckBonus(string list, BonusEntry[] entries, Checks checks)
    {
        // Any is false for an empty list, so this rejects a list with no entries as well as one
        // with nothing but kicking levels.
        checks.That(entries.Any(entry => !entry.IsKicking), $"{list} needs a level with a plain end, to offer for a video");
        checks.Each(list, entries, (entry, rules) =>
        {
            rules.That(entry.LevelToAppear >= 1, "needs a levelToAppear of 1 or more");
            CheckLevel(entry.Theme, entry.Coins, rules);
        });
    }

    static void CheckLevel(string theme, int coins, Checks checks)
    {
        checks.That(Themes.Exists(theme), $"there is no theme \"{theme}\"");
        checks.That(coins > 0, "needs coins above 0");
    }
}
