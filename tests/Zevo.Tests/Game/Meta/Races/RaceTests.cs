/*
 * Follows a race against three rivals from its offer on the menu, through joining, progress and
 * expiry, to its payout or retirement. Tests start from Offered or Joined and then use ComeBack,
 * which restarts the game with the clock or level moved, so what they see afterwards has been
 * through the saved preferences. A race that ends without a prize is checked by
 * AssertRetiredUnpaid. Some tests drive the race manager directly instead of playing levels.
 */
using Zevo.Game.Meta.Races;

namespace Zevo.Tests.Game.Meta.Races;

public sealed class RaceTests
{
    const int Level = 14;

    /// <summary>
    /// Looked up anew on each use, as are Race and Completed, so that after a restart they read the
    /// current manager and not one kept from before.
    /// </summary>
    static RaceManager Races => RaceManager.Instance;

    static ZevoRace Race => Races.ActiveRace!;

    /// <summary>
    /// Index 0 is the player, who comes first in the saved runners; the rivals follow.
    /// </summary>
    static int[] Completed => [.. Race.RaceRunners.Select(runner => runner.CompletedLevels)];

    [Fact]
    public void AJoinedRaceIsSavedAndMovesOnAfterALostFightButNotAfterABonusLevel()
    {
        using var game = Joined();
        Assert.Single(game.DesignEvents("HasEnteredRace:Joined"));
        Assert.Same(Gameplay.instance.settingBtnRacePlace, Gameplay.instance.settingsBtnMenu.Object.Parent);
        // The dots before RunnerID and ExpireTime match a quotation mark, because a raw string
        // cannot open with a quote right after its delimiter. The rivals and the expiry digits are
        // matched loosely, as only the player's entry, the tiers and the target are fixed here.
        Assert.Matches(
            """^{"RaceIdentifier":"Race_ID_0","AllRaceRunners":\[{"CompletedLevels":0,"LevelCap":15,"IsPlayer":true,"""
            + """.RunnerID":"Player_Race_ID_0","Name":"You","Priority":1},.*"RewardTiers":{"0":10000,"1":5000,"2":2500},"""
            + """.ExpireTime":"\d+","TargetLevels":15}$""",
            Preferences.GetString(RaceManager.RaceKey));

        game.ReachBoard(TestGame.Melee(1)).SettleOnBoard();
        Assert.False(game.IsVisible(Races.levelUIActiveRaceProgressBar.Object));
        Gameplay.instance.Fight();
        game.Run(0.5f);
        Preferences.SetFlag(RewardVideoOnLose.FREE_HEAL_REVIVE_ON_LOSE_PREF_KEY);
        game.EngageNextGroup();
        TestGame.Slay(game.Army);
        game.Answer("No thanks");
        Assert.True(Gameplay.instance is { IsFightOver: true, HasWon: false });

        game.ComeBack();
        // The lost fight still moves the player on by one level, and each rival by one or two.
        Assert.Equal(1, Completed[0]);
        Assert.All(Completed[1..], levels => Assert.InRange(levels, 1, 2));

        // Taken before the restart, so neither coming back on a bonus level nor processing a win
        // there may change the record.
        var saved = Preferences.GetString(RaceManager.RaceKey);
        // Searches levels 14 to 23 and throws if none of them is a bonus level.
        game.ComeBack(level: Enumerable.Range(Level, 10).First(level => Gameplay.instance.GetLevelDefinition(level).IsBonus));
        Assert.True(Gameplay.instance.currentLevelDifinition.IsBonus);
        Races.ProcessActiveRaceRunners(userWon: true);
        Assert.Equal(saved, Preferences.GetString(RaceManager.RaceKey));
    }

    /// <summary>
    /// The rivals finish on 10, 9 and 5 whatever the player does, so 10, 9 and 5 wins each tie with
    /// one of them and must take the better place. Fifteen wins reach the target and end the race
    /// at once; the other cases need six hours to pass. Prizes are the tiers times the remote
    /// factor: 10000, 5000 and 2500 become 15000, 7500 and 3750.
    /// </summary>
    [Theory]
    [InlineData(15, 0, "1st place!", 15000)]
    [InlineData(10, 6, "1st place!", 15000)]
    [InlineData(9, 6, "2nd place!", 7500)]
    [InlineData(5, 6, "3rd place!", 3750)]
    [InlineData(4, 6, "4th place", 0)]
    public void TheResultPaysOnceByPlaceAndTiesAreThePlayers(int wins, int hoursLater, string place, int coins)
    {
        using var game = Joined();
        for (var level = 0; level < 15; level++) Races.ProcessActiveRaceRunners(userWon: level < wins);
        Assert.Equal([wins, 10, 9, 5], Completed);

        game.SetRemote(RemoteKeys.AlternativeRewardFactor, 1.5);
        game.ComeBack(hoursLater).Run(1);
        Assert.True(game.Shows(place));
        Assert.Equal(coins > 0, game.Shows($"+{coins}"));
        game.Answer("Awesome!");
        // The second return would show the result or pay again if the finished race were still
        // stored.
        Assert.True(game.IsAtMenu && game.ComeBack().IsAtMenu);
        Assert.Equal(coins, CoinsManager.Instance.Balance);
    }

    [Theory]
    [InlineData(true, false, "+12000")]
    [InlineData(true, true, "+5000")]
    [InlineData(false, false, null)]
    public void TheNextOfferWaitsADayAndThenTwoLevels(bool extraRaces, bool lessReward, string? prize)
    {
        using var game = Offered();
        Assert.False(game.CanClick("No thanks"));
        game.Answer("No thanks");
        game.SetRemote(RemoteKeys.ExtraZevoRaces, extraRaces);
        game.SetRemote(RemoteKeys.LessRaceReward, lessReward);

        // Measured from the refusal, these returns fall 48 hours before it, then 23 and 24 hours
        // after it. None brings an offer, so the day alone is not enough while the level is still
        // 14; level 16 then meets the second condition, unless extra races are off.
        Assert.True(game.ComeBack(hoursLater: -48).IsAtMenu);
        Assert.True(game.ComeBack(hoursLater: 71).IsAtMenu);
        Assert.True(game.ComeBack(hoursLater: 1).IsAtMenu);
        game.ComeBack(level: Level + 2);
        Assert.True(prize is null ? game.IsAtMenu : game.Shows(prize));
    }

    [Fact]
    public void AnUnansweredOfferComesBackAsItWasAndJoiningTooLatePaysNothing()
    {
        using var game = Offered();
        var offered = Preferences.GetString(RaceManager.RaceKey);
        game.ComeBack(hoursLater: 2);
        // An equal record means the same rivals and expiry, so the two hours away have already
        // been taken off the time left.
        Assert.Equal(offered, Preferences.GetString(RaceManager.RaceKey));
        Assert.True(game.Shows("3h 59m"));

        // Seven hours have now passed since the offer, beyond its six, yet the popup stays open
        // and can still be answered.
        game.Clock.Advance(TimeSpan.FromHours(5));
        game.Step(2);
        Assert.True(game.Shows("0h 0m"));
        game.Answer("Join!");
        AssertRetiredUnpaid(game);
    }

    [Theory]
    [InlineData("expired before it was answered")]
    [InlineData("paid but still stored")]
    [InlineData("no record")]
    [InlineData("not JSON")]
    [InlineData("no runners")]
    [InlineData("no expiry")]
    public void ARaceThatCannotGoOnIsRetired(string damage)
    {
        // The expired case has no branch in the switch: its race is left unanswered, and the six
        // hours in the final ComeBack are enough to end it.
        using var game = damage.StartsWith("expired", StringComparison.Ordinal) ? Offered() : Joined();
        switch (damage)
        {
            case "paid but still stored": Races.EndedRacesDatabase.AddRaceID(Race.RaceID); break;
            case "no record": Preferences.Delete(RaceManager.RaceKey); break;
            case "not JSON": Preferences.SetString(RaceManager.RaceKey, "{"); break;
            case "no runners": RaceManager.SaveZevoRace(Race.RaceData with { AllRaceRunners = [] }); break;
            case "no expiry": RaceManager.SaveZevoRace(Race.RaceData with { ExpireTime = "soon" }); break;
        }

        AssertRetiredUnpaid(game.ComeBack(hoursLater: 6));
    }

    [Fact]
    public void DamagedListsAndTimesReadAsAbsent()
    {
        // Both values must be in place before ToMenu, where the offer is made. Neither may block
        // it, and the broken list is replaced by one holding just the new race.
        using var game = new TestGame().SavedAt(Level, Due.Race);
        Preferences.SetString("AcknowledgedRacesIDsinitRaces", "[3");
        Preferences.SetString(RaceManager.RestKey, "tomorrow");

        Assert.True(game.ToMenu().CanClick("Join!"));
        Assert.Equal("""["Race_ID_0"]""", Preferences.GetString("AcknowledgedRacesIDsinitRaces"));
    }

    [Theory]
    [InlineData(new[] { 4, 4, 2, 0 }, new[] { 4.5f, 4, 2.5f, 0.5f }, 0)]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 1, 0.5f, 0, -0.5f }, 0)]
    [InlineData(new[] { 3, 5, 9, 1 }, new[] { 9.5f, 5.5f, 3.5f, 1.5f }, 2)]
    public void BadgesStandByProgressWithOnlyThePlayersEnlargedAndOnTop(int[] completed, float[] spots, int playerPlace)
    {
        using var game = Joined();
        foreach (var (runner, levels) in Race.RaceRunners.Zip(completed)) runner.CompletedLevels = levels;
        Races.ShowActiveProgressBar();
        game.Run(1.1f);

        var track = Races.levelUIActiveRaceProgressBar;
        var (badges, start, end) =
            (track.racePopupProgressBadges, track.initialPosition.Position.X, track.endPosition.Position.X);
        // Turns each badge's position back into levels, the track being 15 long. A lone runner
        // stands half a level past its count, so 9 gives 9.5; runners level with each other are
        // spread half a level apart, so four on 0 stand at 1, 0.5, 0 and -0.5. Badges are listed
        // leader first, which puts a player with 3 behind 9 and 5 at index 2.
        Assert.Equal(spots, badges.Select(badge => MathF.Round(15 * (badge.Badge.Position.X - start) / (end - start), 2)));
        Assert.Same(badges[playerPlace], Assert.Single(badges, badge => badge.badgeContainer.LocalScale.X > 1));
        // The last sibling is drawn over the others, so the player's badge stays visible in a tie.
        Assert.Equal(badges.Count - 1, badges[playerPlace].Object.SiblingIndex);
    }

    [Fact]
    public void TheBarOpensTheStandingsAndTheMenuReturns()
    {
        using var game = Joined();
        game.Click(Races.levelUIActiveRaceProgressBar);
        game.Run(2);

        Assert.All(Race.RaceRunners.Select(runner => runner.Name).Concat(["+10000", "+5000", "+2500"]),
            text => Assert.True(game.Shows(text)));
        // Fourth place has no prize and must show no "+0", and the menu's play button must be
        // hidden behind the standings.
        Assert.False(game.Shows("+0") || game.Shows("PLAY"));
        game.Answer("Tap to close");
        Assert.True(game.IsAtMenu && Preferences.GetFlag("HasPressedAnyFeatureThisLevel_014"));
    }

    static TestGame Offered() => new TestGame().SavedAt(Level, Due.Race).ToMenu();

    static TestGame Joined()
    {
        var game = Offered();
        game.Answer("Join!");
        return game;
    }

    /// <summary>
    /// Retired means that the record and bar are gone, the rest period has begun and the race index
    /// has moved on from 0 to 1, so the same race cannot return.
    /// </summary>
    static void AssertRetiredUnpaid(TestGame game)
    {
        Assert.True(game.IsAtMenu && RaceManager.InRestCooldown);
        Assert.False(Preferences.Has(RaceManager.RaceKey) || game.IsVisible(Races.levelUIActiveRaceProgressBar.Object));
        Assert.Equal((1, 0), (RaceManager.CurrentPlayedRacesIndex, CoinsManager.Instance.Balance));
    }
}
