/*
 * Checks that quest and achievement counts neither lose nor double anything across level loads,
 * city visits, pauses, clock changes and a restart. The timed tests take a baseline with Start,
 * play through the interruptions, and let AssertMinutesKeptTime compare the achievement's minutes
 * with the game's own seconds. The last test counts announced merges instead.
 */
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Meta.Quests.Tracking;

public sealed class TrackerLifetimeTests
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// Each level lasts 40 seconds, so a count that began afresh with every load would never reach
    /// a minute in these 200 seconds.
    /// </summary>
    [Fact]
    public void MinutesRunOnThroughShortLevelsAndAPauseIsOneMinute()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        var since = Start(game);
        for (var level = 0; level < 5; level++)
        {
            game.Run(40);
            game.ReloadLevel();
        }

        AssertMinutesKeptTime(game, since);

        var before = Minutes();
        game.World.Input.Pause(true);
        game.Clock.Advance(Hour);
        game.Run(5);
        Assert.Equal(before, Minutes());

        // The hour away adds a single minute on resuming, and the next minute runs from there: 58
        // more seconds add nothing, another 2 do.
        game.World.Input.Pause(false);
        game.Step(2);
        Assert.Equal(before + 1, Minutes());
        game.Run(58);
        Assert.Equal(before + 1, Minutes());
        game.Run(2);
        Assert.Equal(before + 2, Minutes());
    }

    // A step back must not hold the count until the clock comes round again; a step forward is one minute, as a pause is.
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    public void MinutesKeepTimeAcrossLevelLoadsWhenTheClockIsSetBy(int hours, int extraMinutes)
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        game.Run(30);
        var since = Start(game);
        game.Clock.AdjustTime(game.Clock.GetUtcNow() + hours * Hour);
        for (var level = 0; level < 6; level++)
        {
            game.Run(70);
            game.ReloadLevel();
        }

        // Moving the baseline lets both cases share one check: 420 seconds should add about 7
        // minutes, or about 8 after the step forward.
        AssertMinutesKeptTime(game, (since.Minutes + extraMinutes, since.Seconds));
    }

    [Fact]
    public void MinutesCountInTheCityAndOnAcrossItsLoads()
    {
        using var game = new TestGame().InLevel(7);
        var since = Start(game);
        game.Run(30);
        game.EnterCity();
        game.Run(150);
        AssertMinutesKeptTime(game, since);

        game.LeaveCity();
        game.Run(30);
        AssertMinutesKeptTime(game, since);
    }

    // Every manager that is made anew binds again, so each must also let go when its scene ends.
    [Fact]
    public void EveryOtherFactCountsOnceThroughReloadsTheCityAndARestart()
    {
        using var game = new TestGame().InLevel(7);
        game.Announce<MergedDinosGameEvent>(1).ReloadLevel();
        game.Announce<MergedDinosGameEvent>(1).ReloadLevel();
        game.Announce<MergedDinosGameEvent>(1).EnterCity();
        game.Announce<MergedDinosGameEvent>(1).LeaveCity();
        game.Announce<MergedDinosGameEvent>(1).ComeBackAfter(TimeSpan.Zero);
        game.Announce<MergedDinosGameEvent>(1).Step();

        // A binding lost on the way would leave fewer than six; one left behind would count some
        // merges twice and give more.
        Assert.Equal(
            (6, 6, 6),
            (Progress(game.Daily, "merge_15"), Progress(game.Weekly, "merge_80"), Achievement("merger_1").QuestProgress.CurrentProgress));
    }

    static (int Minutes, double Seconds) Start(TestGame game) => (Minutes(), game.Seconds);

    static void AssertMinutesKeptTime(TestGame game, (int Minutes, double Seconds) since)
    {
        var played = (game.Seconds - since.Seconds) / 60;
        // A minute either way allows for part minutes at both ends: 210 seconds are 3.5 minutes,
        // so a gain of 3 or 4 passes.
        Assert.InRange(Minutes() - since.Minutes, played - 1, played + 1);
    }

    static int Minutes() => Achievement("regular_1").QuestProgress.CurrentProgress;
}
