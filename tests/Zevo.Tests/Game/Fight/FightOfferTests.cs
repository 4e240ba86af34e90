/*
 * Checks the offers made during a fight: stronger dinos, a heal, and a revive after the army has
 * fallen. Each test goes to a level where its offer exists, brings about the moment for it by
 * setting or taking hit points, and then clicks and either finishes or breaks off the video.
 * Whether the first use is free hangs on a preference flag, so a test that needs a video sets that
 * flag before the fight starts. Run gives the buttons time to follow the hit points.
 */
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Fight;

public sealed class FightOfferTests : IDisposable
{
    readonly TestGame game = new();

    static StrongerAdButton Stronger => Gameplay.instance.openWorldUI.StrongZevoAd;

    static HealReviveAdButton Heal => Gameplay.instance.openWorldUI.HealReviveAd;

    static HpBarsFight Bars => FightManager.instance.fightingUI.hpbarsFight;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The level boost is there from level 3 and the heal from level 4, so level 2 has neither.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void TheBoostsComeWithTheirLevelsAndTheirMoments(int level, bool offersLevel, bool offersHeal)
    {
        game.AtFight(level, Melee(40));
        Assert.Equal(offersLevel, game.CanClick(Stronger.button));

        game.EngageNextGroup();
        var dino = game.Army[0];
        // The two values close in on the limit: at 36% of the hit points there is no heal yet, at
        // 34.9% there is. The level boost is already gone, because the clash has begun.
        dino.currentHp = 0.36f * dino.maxHp;
        game.Run(0.4f);
        Assert.Equal((false, false), (game.CanClick(Stronger.button), game.CanClick(Heal.button)));

        dino.currentHp = 0.349f * dino.maxHp;
        game.Run(0.4f);
        Assert.Equal(offersHeal, game.CanClick(Heal.button));
    }

    [Fact]
    public void TheLevelBoostSurvivesAFailedVideoAndIsKeptWithTheBoard()
    {
        // Marks the free boost as used, so that the click leads to a video.
        Preferences.SetFlag(StrongerAdButton.FREE_STRONGER_DINOS_BUTTON_PREF_KEY);
        game.AtFight(3, Melee(5), Flier(2));
        game.Click(Stronger.button);
        game.CloseVideoEarly();
        game.Step();
        game.Click(Stronger.button);
        game.WatchVideo();
        game.Run(0.4f);

        Assert.Equal([Melee(6), Flier(3)], game.Army.Select(dino => Describe(dino.zevoComponent)).OrderBy(dino => dino.Type));
        Assert.All(game.Army, dino => Assert.Equal(dino.currentStats.hp, dino.currentHp));
        // The seat is looked up by the dino it holds, and the saved board must hold the raised
        // dino at the same seat.
        Assert.Equal(Melee(6), SavedBoard.Provisional[game.Seats.First(seat => seat.Value == Melee(6)).Key]);
        Assert.False(game.CanClick(Stronger.button));

        game.Groups.ForEach(Slay);
        game.Run(2);
        // Two clicks, one of them with a broken-off video, give a single event with value 1 once
        // the level is over. No heal is offered at level 3, so nothing is reported for it.
        Assert.Equal(1, Assert.Single(game.DesignEvents("ConversionRate_RV:RV_Stronger_Dinos")).Value);
        Assert.Empty(game.DesignEvents("ConversionRate_RV:RV_Health"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHealFillsTheBarsAndSendsTheDeadBackIntoTheFightOnce(bool hasDead)
    {
        game.AtFight(4, Melee(40), Melee(39));
        var (first, second) = (game.Army[0], game.Army[1]);
        var enemies = ZevoFighting.Of(game.EngageNextGroup().AllActiveDinosInGroup);
        // The enemies must outlive the whole test, since their targets are compared after the
        // heal.
        enemies.ForEach(enemy => enemy.SetupZevoStats(1e6f));
        first.TakeDamage(0.8f * first.maxHp);
        // Losing 0.8 leaves a fifth of the hit points, low enough for the offer. Losing all of
        // them makes this dino one of the dead.
        second.TakeDamage((hasDead ? 1 : 0.8f) * second.maxHp);
        game.Run(0.4f);
        game.Click(Heal.button);
        game.Run(0.3f);

        Surface[] bars = [Bars.player.fillBar, first.hpFillbar.fillbar, second.hpFillbar.fillbar];
        // The bars may fall a little short of full, as the fight goes on during the 0.3 seconds
        // after the click.
        Assert.All(bars, bar => Assert.True(bar.FillAmount > 0.99));
        Assert.Equal(enemies, second.dinosToKill);
        // Single also rules out that a revived dino is listed twice as a target.
        Assert.All(enemies, enemy => Assert.Single(enemy.dinosToKill, second));
        Assert.True(Heal.HasGotFreeRevive);

        // Everyone is again below the limit, so only the use already made can keep the button
        // away.
        game.Army.ForEach(dino => dino.TakeDamage(0.8f * dino.maxHp));
        game.Run(0.4f);
        Assert.False(game.CanClick(Heal.button));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstReviveIsFreeAndComesOnceALevel(bool isSingleGroup)
    {
        game.SetRemote(RemoteKeys.NonOpenWorldEasyFights, isSingleGroup);
        game.AtFight(2, Melee(3), Melee(2));
        if (!isSingleGroup) game.EngageNextGroup();
        Slay(game.Army);
        // This is longer than the 3.1 seconds after which the later revive can be declined, so a
        // missing "No thanks" is not just a late one.
        game.Run(3.5f);
        Assert.False(game.CanClick("No thanks"));

        game.Click("Revive");
        game.Run(0.4f);
        Assert.Equal(2, game.Army.Count(dino => dino.currentHp == dino.maxHp && dino.Object.Position.Y > -0.1f));
        // A single-group fight goes straight on, with the leader still hidden. Otherwise the
        // revived army is out of combat and the leader walks again.
        Assert.Equal((isSingleGroup, true), (OpenWorldManager.Instance.InCombat, Bars.player.IsShown));
        Assert.Equal(!isSingleGroup, Gameplay.instance.leaderInstance.Object.Active);
        Assert.True(Preferences.GetFlag(RewardVideoOnLose.FREE_HEAL_REVIVE_ON_LOSE_PREF_KEY));

        Slay(game.Army);
        Assert.Equal((true, false), (Gameplay.instance.IsFightOver, UIService.Instance.ArePopupsOpen));
    }

    [Theory]
    [InlineData("No thanks", false)]
    [InlineData("Revive", false)]
    [InlineData("Revive", true)]
    public void ALaterReviveTakesAWholeVideo(string choice, bool watchesAll)
    {
        Preferences.SetFlag(RewardVideoOnLose.FREE_HEAL_REVIVE_ON_LOSE_PREF_KEY);
        game.AtFight(2, Melee(3)).EngageNextGroup();
        Slay(game.Army);
        game.Run(3.1f);

        game.Click(choice);
        if (watchesAll) game.WatchVideo();
        else if (choice == "Revive") game.CloseVideoEarly();
        game.Run(0.5f);

        Assert.Equal(!watchesAll, Gameplay.instance.IsFightOver);
        // The offer is reported once whatever the choice: 1 for a video watched to its end, 0 for
        // one closed early or declined.
        Assert.Equal(watchesAll ? 1 : 0, Assert.Single(game.DesignEvents("ConversionRate_RV:RV_Revive")).Value);
    }
}
