namespace Zevo.Game.Runner.Levels;

/// <summary>Which definition each level number stands for, when bonus levels are placed among the regular ones.</summary>
/// <param name="Spacing">Every this many levels is a bonus; at 0 or below each bonus says itself where it comes.</param>
public readonly record struct LevelSequence(
    LevelZevoDefinition Main, LevelZevoDefinition Loop,
    BonusLevelZevoDefinition Bonus, BonusLevelZevoDefinition LoopBonus, int Spacing)
{
    /// <param name="level">From 1 up.</param>
    public LevelData At(int level)
    {
        var (bonus, bonusesBefore) = Locate(level);
        if (bonus is not null) return bonus;

        // The main list ends by level number, not by entries played, so the bonus levels cost it its last few.
        var regularIndex = level - 1 - bonusesBefore;
        return level <= Main.levels.Count
            ? Main.levels[Math.Max(regularIndex, 0)]
            : Loop.levels[Maths.Wrap(regularIndex + Bonus.levels.Count, Loop.levels.Count)];
    }

    public LevelData WithoutBonusesAt(int level) =>
        level <= Main.levels.Count ? Main.levels[Math.Max(level - 1, 0)] : Loop.levels[(level - 1) % Loop.levels.Count];

    /// <summary>The bonus level to play for a video, after some have been played.</summary>
    public BonusLevelData RewardedBonus(int played) => played < Bonus.WithoutKicking.Count
        ? Bonus.WithoutKicking[Math.Max(played, 0)]
        : LoopBonus.WithoutKicking[played % LoopBonus.WithoutKicking.Count];

    public int BonusesBefore(int level) => Locate(level).Before;

    (BonusLevelData? Here, int Before) Locate(int level)
    {
        var fixedBonuses = Bonus.InOrderOfAppearance;
        long position = 0;
        for (var i = 0; i < fixedBonuses.Count; i++)
        {
            position = Spacing > 0 ? position + Spacing : fixedBonuses[i].levelToAppear;
            if (position >= level) return (position == level ? fixedBonuses[i] : null, i);
        }

        var (here, before) = LocateInLoop(level - position - GapAfter(0));
        return (here, fixedBonuses.Count + before);
    }

    (BonusLevelData? Here, int Before) LocateInLoop(long levelsPastFirst)
    {
        if (levelsPastFirst < 0) return (null, 0);

        var count = LoopBonus.levels.Count;
        long lapLength = 0;
        for (var i = 0; i < count; i++) lapLength += GapAfter(i);

        var (laps, rest) = Math.DivRem(levelsPastFirst, lapLength);
        var passed = 0;
        while (rest > 0) rest -= GapAfter(passed++);
        return (rest == 0 ? LoopBonus.levels[passed] : null, (int)laps * count + passed);
    }

    int GapAfter(int loopIndex) => Spacing > 0 ? Spacing : Math.Max(LoopBonus.levels[loopIndex].levelToAppear, 1);
}
