/*
 * Works the main menu before a run: a tap in the middle if the drag tutorial is up, otherwise
 * upgrades until none can be had, then Play. The purchase count in `bought` belongs to one
 * Gameplay and starts again when Flow changes. Coins buy evolve before income, and video offers
 * come after both.
 */
using Zevo.Game.Merge.Upgrades;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Before the run: buys upgrades and presses Play.</summary>
sealed class MenuHabit(Autopilot pilot) : Habit(pilot)
{
    // Even a rich player tires of tapping.
    const int MostPurchases = 12;

    (Gameplay? Flow, int Count) bought;

    public override bool TryAct()
    {
        if (Flow is not { HasStarted: false } flow || UIService.Instance.fadeMask.Object.Active) return false;
        if (flow.tutorialUI.DragTutorial.Active) return Pilot.Read("tap-to-start") || TapToStart();
        if (!Rig.CanClick(flow.upgradeUI.playButton)) return false;

        return TryUpgrade(flow.upgradeUI) || TryClick(flow.upgradeUI.playButton);
    }

    bool TapToStart()
    {
        Pilot.LetGo();
        Rig.Tap(Screen.Center);
        return true;
    }

    bool TryUpgrade(UpgradeUI panel)
    {
        var (prices, coins) = (UpgradeManager.Instance, CoinsManager.Instance.CurrentCoins);
        if (bought.Flow != Flow) bought = (Flow, 0);
        var (evolve, income) = (panel.startingZevoUpgrade.viewHandler, panel.incomeBonusUpgrade.viewHandler);
        // The cheaper of the two decides: with 50 coins and prices of 80 and 40 this is true, and
        // |= keeps it so.
        Pilot.Diary.CouldAffordUpgrade |= coins >= Math.Min(prices.CostStartingZevoUpgrade, prices.CostIncomeBonusUpgrade);

        // The cap covers coin purchases; the offers below are still tried after the twelfth.
        var canBuy = bought.Count < MostPurchases;
        return (canBuy && coins >= prices.CostStartingZevoUpgrade && TryBuy(evolve))
            || (canBuy && coins >= prices.CostIncomeBonusUpgrade && TryBuy(income))
            || TryOffer(evolve) || TryOffer(income);
    }

    bool TryBuy(ZevoButtonViewHandler upgrade)
    {
        if (!TryClick(upgrade.button)) return false;

        bought.Count++;
        Pilot.Diary.Purchases++;
        return true;
    }

    bool TryOffer(ZevoButtonViewHandler upgrade) =>
        upgrade.rewardViewContainer.Active && Pilot.Wants(upgrade) && TryClickOnce(upgrade.button);
}
