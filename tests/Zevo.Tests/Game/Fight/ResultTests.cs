/*
 * Checks what a finished fight pays and where the game goes next. Open ends the run, opens the
 * result popup and waits until it can be used; the tests then click through it and read the
 * balances, the level and the saved progress. Preferences are set before the level is loaded or
 * the popup opened, so that they count as what an earlier session left behind. Each test makes its
 * own game, because some need it set up differently.
 */
using Zevo.Desktop.StandIns;
using Zevo.Game.Fight.Results;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Fight;

public class ResultTests
{
    [Theory]
    [InlineData("free", true)]
    [InlineData("ticket", true)]
    [InlineData("video", true)]
    [InlineData("video closed", false)]
    [InlineData("no thanks", false)]
    [InlineData("no video", false)]
    public void TheRouletteMultipliesOnlyWhenItIsPaidForAndTheGameMovesOnOnce(string way, bool isMultiplied)
    {
        using var game = new TestGame { Outages = way == "no video" ? Outage.AdFill : default };
        Preferences.SetFlag(WinZevoPopup.HAS_ALREADY_RECIEVE_FREE_AD_KEY, way != "free");
        Preferences.SetInt(SkipitsManager.Key, way == "ticket" ? 1 : 0);
        Preferences.SetInt("incomeBonusLevel", 3);
        game.InLevel(1);
        Gameplay.instance.CollectCoins(37);
        Gameplay.instance.CollectSkipits(2);
        // Whole-number division drops the half: the 37 coins collected become 37 * 3 / 2 = 55, and
        // the level's reward is raised and cut off separately.
        var earned = 55 + Gameplay.instance.currentLevelDifinition.CoinsReward * 3 / 2;
        var popup = Open(game, victory: true);

        game.Click(way == "no thanks" ? popup.noThanksButton : popup.continueButton);
        if (way == "video") game.WatchVideo();
        if (way == "video closed") game.CloseVideoEarly();
        // A second click must neither pay again nor skip a level, hence level 2 and not 3 below.
        game.Click(popup.continueButton);
        var multiplier = isMultiplied ? popup.roulette.GetRouletteResultData().multiplier : 1;
        game.Run(6);

        // The multiplier is for coins only. The tickets come to 2 in each case: 0 + 2, or 1 + 2 -
        // 1 when one pays for the roulette.
        Assert.Equal((earned * multiplier, 2), (CoinsManager.Instance.CurrentCoins, SkipitsManager.Instance.CurrentSkipits));
        Assert.Equal((2, 0), (Gameplay.ShownLevel, GemsManager.Instance.CurrentGems));
    }

    /// <summary>
    /// The 700 gems are paid under both sets of rules; only the title and the next level differ.
    /// </summary>
    [Theory]
    [InlineData(false, "NICE TRY!", 12)]
    [InlineData(true, "TRY AGAIN", 11)]
    public void ALostFightPaysGemsAndIsPlayedAgainOnlyUnderTheOldRules(bool oldRules, string title, int nextLevel)
    {
        using var game = new TestGame();
        game.SetRemote(RemoteKeys.OGGameplay, oldRules);
        var popup = Open(game.InLevel(11), victory: false);
        Assert.True(game.Shows(title));

        game.Click(popup.continueButton);
        game.Run(6);

        Assert.Equal((nextLevel, 700), (Gameplay.ShownLevel, GemsManager.Instance.CurrentGems));
    }

    /// <summary>
    /// One result adds 34 percent. From 90 that passes 100, so the next dino starts at 0 and the
    /// surplus is dropped. A negative index and NaN count as a fresh start, giving 0 and 34. An
    /// index past the last dino stays, with nothing to fill.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1, 0)]
    [InlineData(-3, float.NaN, 0, 34)]
    [InlineData(99, 50, 99, 0)]
    public void EachResultFillsTheNextDinoUntilThereIsNone(int index, float percent, int indexAfter, float percentAfter)
    {
        using var game = new TestGame();
        Preferences.SetInt("silhoutte", index);
        Preferences.SetFloat("unlockPercent", percent);

        game.Click(Open(game.InLevel(1), victory: true).continueButton);
        game.Run(1);

        Assert.Equal((indexAfter, percentAfter), (SilhouetteDefinition.SavedIndex, SilhouetteDefinition.SavedPercent));
    }

    /// <summary>
    /// The time is cut off, not rounded: 7.6 seconds are reported as 7. Without a fight the event
    /// still comes, with 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void TheFightsTimeIsReportedInWholeSeconds(bool hasFight, int seconds)
    {
        using var game = new TestGame();
        if (hasFight) game.InLevel(1).SetOut(Melee(1));
        else game.InLevel(1);
        game.Run(7.6f);

        Gameplay.instance.OpenResultPopup(victory: true);

        Assert.Equal(seconds, Assert.Single(game.DesignEvents("Fight_time:Level-0001")).Value);
    }

    [Fact]
    public void TheRouletteTellsEachBandOnceAsTheNeedleEntersIt()
    {
        using var game = new TestGame();
        var popup = Open(game.InLevel(1), victory: true);
        var (roulette, bands) = (popup.roulette, popup.roulette.resultData);
        List<ResultData> told = [];
        roulette.Show();
        game.Step();
        // Listening starts after the needle is already in the first band, which is why that band
        // is skipped in the expected list.
        roulette.OnSliderChangeCurrentResult += told.Add;

        // Half of speed, used here as a duration, takes the needle from the first band to the
        // last.
        game.Run(roulette.speed / 2);

        Assert.Equal(bands.Skip(1), told);
        Assert.Equal($"+{CoinRewards.ForLevel * bands[^1].multiplier}", popup.coinsLabel.Text);
        // A band's upper limit belongs to that band and not to the next.
        roulette.BezierSlider.SetFillAmount(bands[1].maxInclusive);
        Assert.Equal(bands[1], roulette.GetRouletteResultData());
    }

    /// <summary>
    /// Plays up to the result of a won or lost fight without fighting it. The cast fails the test
    /// if another popup is on top.
    /// </summary>
    static WinZevoPopup Open(TestGame game, bool victory)
    {
        Gameplay.instance.OnPlay();
        Gameplay.instance.player.EndRun();
        Gameplay.instance.OpenResultPopup(victory);
        game.Run(5);
        return (WinZevoPopup)UIService.Instance.CurrentActivePopup!;
    }
}
