/*
 * Plays the quest screen as the player does, by captions and clicks, from claiming stars and
 * opening chests to paid completions, the menu dot and the banner in a level. Progress is
 * announced as game events first, so that the screen finds finished quests. Coins, stored flags
 * and reported events are then compared, often after a return, to show that nothing pays or
 * reports twice.
 */
using Zevo.Game.Meta.Gifts;

namespace Zevo.Tests.Game.Meta.Quests;

public sealed class QuestScreenTests
{
    /// <summary>
    /// One daily claim gives 30 stars and reaches the second chest, which pays the level's coins
    /// twice. Two weekly claims give 40 and reach only the first chest, which pays them four times.
    /// </summary>
    [Theory]
    [InlineData("Daily", 1, "play_7", 30, 2)]
    [InlineData("Weekly", 2, "eat_20", 40, 4)]
    public void ClaimedStarsOpenAChestThatPaysOnce(string tab, int claims, string questId, int stars, int gifts)
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        game.Announce<LevelCompletedGameEvent>(10).Announce<ChickenEatenGameEvent>(20).ClickThrough("Quests", tab);
        game.ClickThrough([.. Enumerable.Repeat("Claim", claims)]).Run(1);
        var (index, size) = tab == "Daily" ? (1, "MEDIUM") : (0, "SMALL");
        var chest = Bar(game).allQuestThresholdRewards[index];
        Assert.Equal(stars, Bar(game).CurrentStars);
        // The fill has to end under the chest that the stars have just reached, give or take 8
        // pixels.
        Assert.Equal(Ui.PixelOf(chest.Object).X, FillEnd(Bar(game).progressBar), tolerance: 8f);

        // The last chest is still out of reach, so this click must pay nothing; the exact coins
        // below would show it.
        game.Click(Bar(game).allQuestThresholdRewards[^1].claimButton);
        game.Click(chest.claimButton);
        var coins = gifts * Gameplay.instance.currentLevelDifinition.CoinsReward;
        Assert.Equal(coins, CoinsManager.Instance.CurrentCoins);
        game.ClickThrough("Tap to open");
        // "Collect" comes up only after the gift has opened, so a quick tap can't skip the amount.
        Assert.False(game.CanClick("Collect"));
        game.Run(0.6f);
        Assert.True(game.Shows($"+{coins}"));
        game.ClickThrough("Collect").CloseQuests();

        game.ComeBackAfter(TimeSpan.Zero).ClickThrough("Quests", tab).Run(1.5f);
        // The chest is already open, and clicking it again after a return must leave coins and
        // stars as they were.
        game.Click(Bar(game).allQuestThresholdRewards[index].claimButton);
        Assert.Equal((coins, stars), (CoinsManager.Instance.CurrentCoins, Bar(game).CurrentStars));
        Assert.False(game.Shows("Claim") || game.Running<GiftOpenPopup>().Any());
        // The keys are spelled out, including the "Treshold" of the next one, because a key in
        // another form would no longer find the claims that players have stored.
        Assert.True(Preferences.GetFlag($"{tab}QuestClaimed0{questId}"));
        Assert.True(Preferences.GetFlag($"{tab}QuestTresholdRewardClaimedRewardID:{index}Size:{size}0"));
        // The screen was opened twice, before and after the return, but is reported once.
        Assert.Single(game.DesignEvents("OPEN_QUEST_POPUP:D00:Level-0003"));
    }

    [Fact]
    public void ANewDayRebuildsItsTabEvenWhileAnotherIsShown()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        // Leaves the day with stars earned and a chest opened, so that a tab that wasn't rebuilt
        // would still show them.
        game.Announce<MergedDinosGameEvent>(15).ClickThrough("Quests", "Claim", "OPEN", "Tap to open", "Collect", "Weekly");
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Run(0.5f);
        game.ClickThrough("Daily").Run(1.5f);

        Assert.True(game.Shows("Eat 4 chickens") && game.Shows("23h 59m"));
        Assert.Equal((0, 0), (Bar(game).CurrentStars, Bar(game).progressBar.FillAmount));
        Assert.Equal([true, true, true], Bar(game).allQuestThresholdRewards.Select(chest => chest.cantClaimState.Active));
    }

    [Fact]
    public void TheMenuDotStaysUntilBothListsAreSeenAndReturnsWithACompletedQuest()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        game.ClickThrough("Quests").CloseQuests();
        // Only the daily list has been shown so far, so the unseen weekly one keeps the dot.
        Assert.True(HasDot());

        game.ClickThrough("Quests", "Weekly").CloseQuests();
        Assert.False(HasDot());

        game.Announce<MergedDinosGameEvent>(15);
        Assert.True(HasDot());

        game.StartRun().Run(0.5f);
        Assert.False(game.Shows("Quests"));

        bool HasDot()
        {
            game.Run(0.3f);
            return game.IsVisible(Gameplay.instance.questMainMenuButton.notificationIcon);
        }
    }

    [Fact]
    public void PaidCompletionsAreSavedAtOnceAndReported()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        SkipitsManager.Instance.AddSkipits(1);
        // The ticket pays for the first quest. The second needs a video, and closing it early
        // leaves that quest unfinished.
        game.ClickThrough("Quests", "Finish", "Finish").CloseVideoEarly();
        Assert.Equal([true, false, false], Completed());

        // The next video has to be loaded before "Finish" can offer one again.
        game.RunUntil(() => ZevoAdsManager.Instance.IsVideoRewardAvailable);
        game.ClickThrough("Finish").WatchVideo();
        game.CloseQuests();
        game.ComeBackAfter(TimeSpan.Zero);
        Assert.Equal([true, true, false], Completed());
        // Each placement sends one value when the screen closes. The video that was broken off
        // doesn't spoil the 1, since a later one was watched.
        Assert.Equal(
            [("ConversionRate_RV:RV_NewQuestMainPopup", 0f), ("ConversionRate_RV:RV_CompleteQuest", 1f)],
            game.DesignEvents("ConversionRate_RV").Select(sent => (sent.Id, sent.Value)));

        game.ClickThrough("Quests", "Claim", "Finish").WatchVideo();
        game.ClickThrough("Claim", "Claim").Run(1);
        Assert.True(game.Shows("All done!"));
        // Collecting is reported for each of the three quests, completing once for the whole day.
        Assert.Equal(3, game.DesignEvents("QUEST:DAILY:COLLECTED:D00").Count);
        Assert.Single(game.DesignEvents("QUEST:DAILY:COMPLETED:D00"));

        IEnumerable<bool> Completed() => game.Daily.ActiveQuests.Select(quest => quest.QuestProgress.Completed);
    }

    [Fact]
    public void ASecondCloseDuringTheFadeReportsTheConversionsOnce()
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        game.ClickThrough("Quests").ClickWhenReady(game.Running<QuestsMainContent>().Single().BackButton);
        // One frame into the fade the popup is still open, so CloseAllPopups closes it a second
        // time.
        game.Step();
        UIService.Instance.CloseAllPopups();
        game.RunUntil(() => !UIService.Instance.ArePopupsOpen);

        Assert.Equal(
            ["ConversionRate_RV:RV_NewQuestMainPopup", "ConversionRate_RV:RV_CompleteQuest"],
            game.DesignEvents("ConversionRate_RV").Select(sent => sent.Id));
    }

    [Fact]
    public void WithoutTheReworkARowReplacesItsQuestAndNoBannerShows()
    {
        using var game = new TestGame();
        // The value is set before the level loads, as the managers and the screen are built with
        // it.
        game.SetRemote(RemoteKeys.QuestRework, false);
        game.InLevel(TestGame.FirstQuestLevel).Announce<LevelCompletedGameEvent>(7).Run(1);
        Assert.Empty(game.Running<QuestCompleteMiniPopup>());

        game.ClickThrough("Quests", "New").WatchVideo();
        game.Run(1);
        Assert.False(game.Shows("Run 300 metres"));
        // The new quest is last in the manager's list but shown in the first row, so rows must not
        // be matched to quests by index.
        Assert.Same(game.Daily.ActiveQuests[^1], game.Running<QuestTaskDisplay>().First().Quest);
        Assert.Equal(3, game.Running<QuestStarsReward>().Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBannerPaysItsBonusOnceAndLeavesTheRunAsItFoundIt(bool isRunning)
    {
        using var game = new TestGame().InLevel(TestGame.FirstQuestLevel);
        if (isRunning) game.StartRun().Run(0.5f);
        var walker = game.Player.CurrentZevo.walker;
        // Taken before the banner comes, so that slowing down for the offer and stopping for the
        // video both have to be undone.
        var before = (walker.speed, walker.Enabled, game.Player.runnerInput.Enabled);
        game.Announce<MergedDinosGameEvent>(17).ClickThrough("Bonus");
        // The offer slows the walker only during a run; in the menu the speed stays as it is.
        Assert.Equal(isRunning, walker.speed < before.speed);

        game.WatchVideo();
        Assert.Equal(before, (walker.speed, walker.Enabled, game.Player.runnerInput.Enabled));
        Assert.Equal(Gameplay.instance.currentLevelDifinition.CoinsReward, CoinsManager.Instance.CurrentCoins);
        Assert.True(game.Shows("Collected!") && !game.Shows("Bonus"));

        game.Run(4);
        Assert.Equal(1, game.DesignEvents("ConversionRate_RV:RV_Quest_Extra_Bonus").Single().Value);
        // The quest is complete and its banner has been shown, so one more merge after the return
        // must not bring it back.
        game.ComeBackAfter(TimeSpan.Zero).Announce<MergedDinosGameEvent>(1).Run(0.5f);
        Assert.Empty(game.Running<QuestCompleteMiniPopup>());
    }

    // The fourth day's list holds "Play 6 minutes", and only minutes go on counting in the city.
    [Fact]
    public void AQuestFinishedInTheCityShowsItsBannerOnlyBackInALevel()
    {
        var day = TimeSpan.FromDays(1);
        // Three returns a day apart lead to period 3, the number under which the banner is looked
        // up below.
        using var game = new TestGame().InLevel(7).ComeBackAfter(day).ComeBackAfter(day).ComeBackAfter(day);
        game.EnterCity();
        game.RunUntil(() => game.Daily.IsQuestUnlocked("time_6"), atMostSeconds: 7 * 60);
        game.Run(0.5f);
        Assert.Empty(game.Running<QuestCompleteMiniPopup>());
        // A banner held back in the city must not be marked as shown, or it would not come up in
        // the level either.
        Assert.False(game.Daily.WasQuestPopupShown(3, "time_6"));

        game.LeaveCity();
        game.RunUntil(() => game.Shows("Quest complete!"), atMostSeconds: 61);
        Assert.True(game.Daily.WasQuestPopupShown(3, "time_6"));
    }

    /// <summary>
    /// Single also checks that just one tab's bar is running, so the stars read are those of the
    /// tab on show.
    /// </summary>
    static QuestRewardsThresholdBar Bar(TestGame game) => game.Running<QuestRewardsThresholdBar>().Single();

    /// <summary>
    /// The picture keeps its full width and is only partly drawn, so the visible end lies at that
    /// share of the way: a fill of 0.5 ends in the middle.
    /// </summary>
    static float FillEnd(Surface fill) => float.Lerp(fill.Box.Bounds.Min.X, fill.Box.Bounds.Max.X, fill.FillAmount);
}
