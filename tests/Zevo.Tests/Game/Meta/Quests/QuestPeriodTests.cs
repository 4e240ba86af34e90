/*
 * Holds the quest managers to their saved record through counting, new periods, replacements and
 * damaged saves. Announce sends game events, and the record is read from Preferences under
 * StateKey, in most tests after a step that lets the frame's end save it. ReloadLevel keeps the
 * running managers, while ComeBackAfter quits and makes them read their state back, so it is the
 * real test of what was stored. The daily lists come in a fixed order, which is why tests can name
 * the quests of a period.
 */
using System.Text.Json;
using Zevo.Game.Meta.Achievements;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Meta.Quests;

public sealed class QuestPeriodTests
{
    const string StateKey = "DailyQuestManagerState";

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void CountsAreSavedByTheFramesEndAndSurviveAReloadAndAQuitInMidFrame()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        game.Announce<MergedDinosGameEvent>(2).Step();
        // The text is compared letter by letter, so the order of the fields counts too. In the
        // last piece the doubled braces hold the expiry, which is stored as a string, and the
        // single one closes the record.
        Assert.Equal(
            """{"ActiveQuestData":[{"QuestID":"run_300","QuestProgressSerializableData":{"CurrentProgress":0}},"""
            + """{"QuestID":"merge_15","QuestProgressSerializableData":{"CurrentProgress":2}},"""
            + """{"QuestID":"play_7","QuestProgressSerializableData":{"CurrentProgress":0}}],"""
            + $$"""
            "ExpireDateTicks":"{{game.Daily.ExpireTime.Ticks}}","CurrentUserEarnedStars":0,"CurrentQuestsIndex":0}
            """,
            Preferences.GetString(StateKey));

        var tracker = game.Daily.ActiveQuests[1].QuestTracker;
        game.ReloadLevel();
        Assert.Same(tracker, game.Daily.ActiveQuests[1].QuestTracker);
        // There is no step between these three merges and the quit, so quitting itself has to save
        // them. With the 2 from before they make 5, and the same events count for the day, the
        // week and the achievement.
        game.Announce<MergedDinosGameEvent>(3).ComeBackAfter(TimeSpan.Zero);

        Assert.Equal(5, Progress(game.Daily, "merge_15"));
        Assert.Equal(5, Progress(game.Weekly, "merge_80"));
        Assert.Equal(5, Achievement("merger_1").QuestProgress.CurrentProgress);
    }

    // The record is written without the serializer, so it is held against the serializer's text after each kind of change.
    [Fact]
    public void TheSavedRecordIsTheSerializersWhateverChanges()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        // The managers are read afresh on each call, so the check still fits after ComeBackAfter
        // has replaced them.
        void AssertSavedAsSerialized() => Assert.Equal(
            JsonSerializer.Serialize(new MainQuestsSerializableData(
                game.Daily.ActiveQuests.ConvertAll(quest => quest.GetData()), Preferences.FormatInstant(game.Daily.ExpireTime),
                game.Daily.CurrentUserEarnedStars, game.Daily.CurrentUserQuestListIndex)),
            Preferences.GetString(StateKey));

        game.Announce<MergedDinosGameEvent>(9).Step();
        AssertSavedAsSerialized();
        // From 9 to 10 the count gains a digit, so the record changes its length and not just a
        // character.
        game.Announce<MergedDinosGameEvent>(1).Step();
        AssertSavedAsSerialized();

        var daily = game.Daily;
        // No step follows, as a replacement is saved at once rather than at the frame's end.
        daily.GetQuestReplacement(daily.ActiveQuests[0].QuestRewardPrefab, daily.ActiveQuests[0]);
        AssertSavedAsSerialized();

        GameEvents.Dispatch(new OnUserDailyQuestStarsClaimed(3));
        game.Step();
        Assert.Equal(3, daily.CurrentUserEarnedStars);
        AssertSavedAsSerialized();

        game.ComeBackAfter(Day);
        Assert.Equal(1, game.Daily.CurrentUserQuestListIndex);
        AssertSavedAsSerialized();
    }

    [Fact]
    public void AnAttackCostsNoMoreMemoryThanItsEvent()
    {
        // Two days on, the daily list is the one that holds attack_120.
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel).ComeBackAfter(Day).ComeBackAfter(Day);
        // These attacks finish the quest and also get first-time allocations out of the way before
        // the measuring starts.
        game.Announce<ZevoAttackGameEvent>(120);
        Assert.True(game.Daily.IsQuestUnlocked("attack_120"));

        // The event is made before the first reading, so the loop measures only what dispatching
        // and counting cost.
        var attack = new ZevoAttackGameEvent();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) GameEvents.Dispatch(attack);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 120 and 100 attacks make 220, which shows that the measured ones were really counted.
        Assert.Equal(220, Achievement("fighter_1").QuestProgress.CurrentProgress);
    }

    [Fact]
    public void MetresCountOnlyOnTheRunAndAnAbsenceIsOneMinute()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        // The hour passes in one jump, and counts as 1 minute instead of 60.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Run(2);
        Assert.Equal((0, 1), (Progress(game.Daily, "run_300"), Achievement("regular_1").QuestProgress.CurrentProgress));

        game.StartRun().Run(3);
        // Three seconds of running come to about 20 metres; the range leaves room for the start of
        // the run.
        Assert.InRange(Progress(game.Daily, "run_300"), 18, 22);
    }

    [Fact]
    public void OnePeriodAdvancesHoweverManyPassedAndEachIsReportedOnce()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        game.ComeBackAfter(Day * 3.5);
        // Three and a half days move the daily list on by one, not three. Its new day starts at
        // the return, hence almost 24 hours left, while the week goes on from its own start: 7
        // days less 3.5 leaves just under 3 days 12 hours.
        Assert.Equal((1, 0), (game.Daily.CurrentUserQuestListIndex, game.Weekly.CurrentUserQuestListIndex));
        Assert.Equal(("23h 59m", "3d 11h"), (game.Daily.TimeLeftFormatted, game.Weekly.TimeLeftFormatted));

        // Keeps hold of a quest of the second day, to see that it stops counting once its period
        // is over. The chicken below would otherwise raise it to 1.
        var dropped = game.Daily.ActiveQuests[0];
        game.Clock.Advance(Day * 20);
        game.Step(2);
        game.Announce<ChickenEatenGameEvent>(1).Announce<PurchasedZevoGameEvent>(1).Run(1);
        game.ComeBackAfter(TimeSpan.Zero);

        Assert.Equal(("eat_4", 0), (dropped.QuestID, dropped.QuestProgress.CurrentProgress));
        Assert.Equal(1, Progress(game.Daily, "buy_2"));
        // Twenty days add one daily and one weekly start, and coming back adds no further report.
        Assert.Equal(
            ["DAILY:STARTED:D00", "WEEKLY:START:D00", "DAILY:STARTED:D01", "DAILY:STARTED:D02", "WEEKLY:START:D01"],
            game.DesignEvents("QUEST:").Select(sent => sent.Id["QUEST:".Length..]));
    }

    /// <summary>
    /// The first three records hold no usable quests, so the next period, 2, begins. As "{ broken"
    /// has no readable index, the used period must also be known from outside this record. The last
    /// one keeps period 1 with the one quest that still exists, dropping the null and the unknown
    /// id.
    /// </summary>
    [Theory]
    [InlineData("{ broken", 2, "buy_2 attack_120 run_1500")]
    [InlineData("{}", 2, "buy_2 attack_120 run_1500")]
    [InlineData("""{"ActiveQuestData":[],"ExpireDateTicks":"soon","CurrentQuestsIndex":1}""", 2, "buy_2 attack_120 run_1500")]
    [InlineData("""
        {"ActiveQuestData":[null,{"QuestID":"gone"},{"QuestID":"eat_4"}],
        "ExpireDateTicks":"999999999999999999","CurrentQuestsIndex":1}
        """, 1, "eat_4")]
    public void ADamagedSaveNeverGoesBackToAUsedPeriod(string saved, int period, string quests)
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel).ComeBackAfter(Day);
        Preferences.SetString(StateKey, saved);
        game.ComeBackAfter(TimeSpan.Zero);

        Assert.Equal(period, game.Daily.CurrentUserQuestListIndex);
        Assert.Equal(quests.Split(' '), game.Daily.ActiveQuests.Select(quest => quest.QuestID));
    }

    [Fact]
    public void AReplacementIsNeverAnActiveQuestAndTakesOverTheSaving()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        var (daily, easy) = (game.Daily, game.Daily.ActiveQuests[0]);
        // The pool is cut to two quests, of which run_300 is already active, so eat_4 is the only
        // one that can come first.
        var pool = daily.AllQuests.Where(quest => quest.questId is "run_300" or "eat_4").ToList();
        daily.mainQuestsDefinition = daily.mainQuestsDefinition with { loopQuestsDefinitions = pool };

        Assert.Equal("eat_4", daily.GetQuestReplacement(easy.QuestRewardPrefab, easy).QuestID);
        // A replacement goes to the end of the list, so the first quest is now merge_15. Giving up
        // run_300 before has made it free to return here.
        Assert.Equal("run_300", daily.GetQuestReplacement(easy.QuestRewardPrefab, daily.ActiveQuests[0]).QuestID);
        // Both quests of the pool are active now, so nothing is left to offer.
        Assert.False(daily.CanBeReplaced(easy.QuestRewardPrefab, daily.ActiveQuests[^1]));
        Assert.Contains("eat_4", Preferences.GetString(StateKey), StringComparison.Ordinal);

        game.Announce<ChickenEatenGameEvent>(2).ReloadLevel();
        // The merge belongs to a quest that was given up, and must not bring it back or disturb
        // the saved count of eat_4.
        game.Announce<MergedDinosGameEvent>(1).ComeBackAfter(TimeSpan.Zero);
        Assert.Equal(["play_7", "eat_4", "run_300"], game.Daily.ActiveQuests.Select(quest => quest.QuestID));
        Assert.Equal(2, Progress(game.Daily, "eat_4"));
    }

    [Fact]
    public void ManagersCreatedBeforeTheFeatureSaveNothingAndKeepTheButtonAway()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel - 1);
        // Each of these events would change a level, stars or an achievement, so they would leave
        // a record if anything were saved this early.
        GameEvents.Dispatch(new ForceOverrideUserLevelEvent(1));
        GameEvents.Dispatch(new OnUserDailyQuestStarsClaimed(5));
        GameEvents.Dispatch(new OnUserClaimedAchievementEvent("eater_1"));
        game.Run(2);

        // The feature counts as enabled even here, so it is the level that keeps the button and
        // the records away.
        Assert.True(game.Daily.IsFeatureEnabled && game.CanClick(Gameplay.instance.upgradeUI.playButton));
        Assert.False(game.Shows("Quests") || Preferences.Has(StateKey) || Preferences.Has(AchievementsManager.StateKey));
    }
}
