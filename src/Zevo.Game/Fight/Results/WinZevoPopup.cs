/*
 * Shows the outcome and holds the state that the later steps share. SetupView picks the title and
 * records the victory. Open fixes totalCoins through SetLevelText and then starts the unlock
 * widget, which leads to the continue button. Payout feeds both the labels and the final payment.
 */
namespace Zevo.Game.Fight.Results;

/// <summary>The result of a level: it pays, keeps what the level changed, and moves on.</summary>
public partial class WinZevoPopup : BasePopUp
{
    public const string Name = "WinZevo";

    public required SceneObject victoryTitle, finishTitle, tryAgainTitle;
    public required Label coinsLabel, coinsLabelAD, middleCoinsCounterAd;

    int totalCoins;
    int rouletteCoinsMultiplier = 1;
    bool hasKillEveryEnemy;

    /// <summary>
    /// The product is taken as long and clamped: 3 x 1,000,000,000 pays 2,147,483,647 instead of
    /// wrapping to a negative number.
    /// </summary>
    int Payout => int.CreateSaturating((long)rouletteCoinsMultiplier * totalCoins);

    public override void Open()
    {
        Gameplay.instance.openWorldUI.RaiseConversionTokens();
        Gameplay.OverridenRVBonusLoadedLevel = false;
        LevelAnalytics.FightTime(FightManager.Instance.fightStartingTime);
        base.Open();
        SetLevelText();
        OpenUnlockWidget();
        OfferIcons.Follow(this, adIcon, skipitIcon);
    }

    public override void Close()
    {
        base.Close();
        if (zevoUnlockAnimation.IsAlive) zevoUnlockAnimation.SetTrigger("out");
    }

    public void SetupView(bool victory)
    {
        hasKillEveryEnemy = victoryTitle.Active = victory;
        finishTitle.Active = !victory && !Gameplay.OGGameplay;
        tryAgainTitle.Active = !victory && Gameplay.OGGameplay;
    }

    protected virtual void SetLevelText()
    {
        totalCoins = CoinRewards.ForLevel;
        middleCoinsCounterAd.SetNumber(Payout, prefix: "+");
        UpdateButtonCoinsLabel();
    }

    /// <summary>
    /// Payout is reckoned at each read but the labels are not, so this has to run again after the
    /// multiplier or totalCoins changes.
    /// </summary>
    void UpdateButtonCoinsLabel()
    {
        coinsLabel.SetNumber(Payout, prefix: "+");
        coinsLabelAD.SetNumber(Payout, prefix: "+");
    }
}
