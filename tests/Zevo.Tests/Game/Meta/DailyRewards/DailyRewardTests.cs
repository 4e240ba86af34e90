/*
 * Plays the daily present through from the menu: each test writes the level, streak or dates into
 * Preferences first, because opening the menu is what reads them. It then answers the popups by
 * caption and moves time with ComeBack. Results are read from the coins, the stored streak and the
 * row of day cells.
 */
using Zevo.Game.Meta.DailyRewards;

namespace Zevo.Tests.Game.Meta.DailyRewards;

public sealed class DailyRewardTests
{
    const int Level = 7;

    [Fact]
    public void APresentPaysTwiceTheLevelsCoinsAndTheStreakNeitherSkipsNorResets()
    {
        using var game = new TestGame().SavedAt(Level, Due.DailyReward);
        Preferences.SetInt(DailyRewardManager.CURRENT_DAY_REWARD_KEY, 5);
        game.ToMenu();
        // With 5 days stored, view 1 marks the five behind, 0 the sixth that is due, and 2 the one
        // still ahead.
        Assert.Equal([1, 1, 1, 1, 1, 0, 2], Cells(game));

        var coins = 2 * Gameplay.instance.currentLevelDifinition.CoinsReward;
        game.Answer("Claim", "Tap to open");
        Assert.True(game.Shows($"+{coins}"));
        game.Answer("Collect");
        Assert.True(game.IsAtMenu);
        Assert.Equal(coins, CoinsManager.Instance.Balance);

        // The steps add up: 100 hours back and 123 forward end 23 hours after the claim, an hour
        // short of a present.
        Assert.True(game.ComeBack(hoursLater: -100).IsAtMenu);
        Assert.True(game.ComeBack(hoursLater: 123).IsAtMenu);
        Assert.Equal([1, 1, 1, 1, 1, 1, 0], Cells(game.ComeBack(hoursLater: 200)));
        game.Answer("Claim", "Tap to open", "Collect");
        Assert.True(game.ComeBack(hoursLater: 48).IsAtMenu);
    }

    [Theory]
    [InlineData(4, false, 48, false)]
    [InlineData(Level, true, 23, false)]
    [InlineData(Level, true, 24, true)]
    public void TheFirstPresentWaitsForItsLevelAndPerhapsForADay(int level, bool extraDay, int hoursLater, bool isDue)
    {
        using var game = new TestGame().SavedAt(level, Due.DailyReward);
        game.SetRemote(RemoteKeys.ExtraDayDailyReward, extraDay);
        // An unreadable first day makes the wait run from this visit: 23 hours are too few, 24
        // enough.
        Preferences.SetString(DailyRewardManager.FIRST_DAY_KEY, "damaged");

        Assert.True(game.ToMenu().IsAtMenu);
        Assert.Equal(isDue, game.ComeBack(hoursLater).Shows("Claim"));
    }

    [Fact]
    public void ADamagedStreakStartsOnItsFirstDay()
    {
        using var game = new TestGame().SavedAt(Level, Due.DailyReward);
        Preferences.SetInt(DailyRewardManager.CURRENT_DAY_REWARD_KEY, -3);
        Preferences.SetString(DailyRewardManager.LAST_CLAIM_DAILY_REWARD_KEY, "-");

        game.ToMenu().Answer("Claim");
        // A claim adds one, so 1 means that the -3 counted as 0.
        Assert.Equal(1, Preferences.GetInt(DailyRewardManager.CURRENT_DAY_REWARD_KEY));
    }

    static IEnumerable<int> Cells(TestGame game) =>
        game.Running<DailyRewardItem>().OrderBy(cell => cell.dayLabel.Text)
            .Select(cell => Array.FindIndex(cell.views, view => view.Active));
}
