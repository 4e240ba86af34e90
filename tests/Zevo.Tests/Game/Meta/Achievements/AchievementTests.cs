/*
 * Checks achievement progress, unlocking and claiming through the Awards list, and how the saved
 * state is read back. Tests announce game events to add progress, then open the list, since a
 * finished tier unlocks when it is viewed. After unlocking and claiming, the stored text is
 * compared with what JsonSerializer gives for the same data, so a change to either side shows up.
 */
using System.Text.Json;
using Zevo.Game.Meta.Achievements;

namespace Zevo.Tests.Game.Meta.Achievements;

public sealed class AchievementTests
{
    [Fact]
    public void ATierUnlocksWhenViewedAndItsClaimOpensTheNextAtItsTarget()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        // Eighteen exceeds the target of 15, yet nothing is unlocked while the list has not been
        // opened, even after a restart.
        game.Announce<ChickenEatenGameEvent>(18).ComeBackAfter(TimeSpan.FromDays(2));
        Assert.False(AchievementsManager.Instance.AnyUnseenNewTracker);

        game.ClickThrough("Quests", "Awards").Run(1);
        game.Announce<ChickenEatenGameEvent>(1);
        Assert.True(AchievementsManager.Instance.AnyUnseenNewTracker && game.Shows("15/15") && !game.Shows("Big Appetite"));
        Assert.Equal(Serialized(), Preferences.GetString(AchievementsManager.StateKey));

        game.ClickThrough("Claim", "Great!").Run(0.5f);
        game.Announce<ChickenEatenGameEvent>(2).Step();
        // The next tier starts from the old target: 15 + 2 = 17. The surplus eaten before the
        // claim is not carried over.
        Assert.True(game.Shows("Unlocked on: 01/09/2030") && game.Shows("17/100"));
        Assert.Equal(Serialized(), Preferences.GetString(AchievementsManager.StateKey));

        // A day later the row still has to carry its first date, and opening it again must change
        // neither progress nor the unseen mark.
        game.ComeBackAfter(TimeSpan.FromDays(1)).ClickThrough("Quests", "Awards", "Unlocked on: 01/09/2030", "Great!").Run(0.5f);
        Assert.True(game.Shows("17/100") && !AchievementsManager.Instance.AnyUnseenNewTracker);
    }

    [Fact]
    public void ARowThatCompletesInViewUnlocksAndAClaimFarDownKeepsTheListInPlace()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel).ClickThrough("Quests", "Awards");
        game.Run(4);
        game.Announce<LevelCompletedGameEvent>(10);
        // Scrolls far down, so that a list rebuilt from the top after the claim would no longer
        // show the claimed row.
        for (var i = 0; i < 4; i++) game.Drag(new Vector2(540, 200), new Vector2(540, 1300));
        game.Run(1);
        Assert.True(game.Shows("0min/15min"));

        game.ClickThrough("Claim", "Great!").Run(0.5f);
        Assert.True(game.Shows("Veteran") && game.Shows("10/50"));
    }

    /// <summary>
    /// In the last record the null entry is skipped and the progress of 99 is cut to the target,
    /// 15. The unreadable date is replaced on the first load; a new stamp after the three days away
    /// would give day 10, so 7 proves that the first was stored.
    /// </summary>
    [Theory]
    [InlineData("[1, 2", 0, null)]
    [InlineData("""{"AllAchievements":null}""", 0, null)]
    [InlineData("""
        {"AllAchievements":[null,{"QuestProgressData":{"CurrentProgress":99},"UnlockedDateInTicks":"x","AchievementID":"eater_1",
        "Unlocked":true,"Claimed":true}]}
        """, 15, 7)]
    public void ADamagedRecordIsEmptyAndABadDateIsStampedOnce(string saved, int progress, int? day)
    {
        using var game = new TestGame();
        Preferences.SetString("UserAchievementsState", saved);
        game.InLevel(TestGame.FirstQuestLevel).ComeBackAfter(TimeSpan.FromDays(3));

        var first = AchievementsManager.Instance.AllActiveGameAchievements[0];
        Assert.Equal((progress, day), (first.QuestProgress.CurrentProgress, first.UnlockedDate?.Day));
    }

    // The record is written by hand for speed, and must read as the serializer would have written it.
    static string Serialized() => JsonSerializer.Serialize(
        new UserAchievementsData(AchievementsManager.Instance.AllActiveGameAchievements.ConvertAll(each => each.GetData())));

    /// <summary>
    /// A part that is zero is dropped, except when both are: 60 gives "1h", 125 = 2 × 60 + 5 gives
    /// "2h5min", and 0 gives "0min".
    /// </summary>
    [Fact]
    public void MinutesReadAsHoursAndMinutes() =>
        Assert.Equal(["0min", "45min", "1h", "2h5min"], Array.ConvertAll([0, 45, 60, 125], GameAchievement.FormatProgress));
}
