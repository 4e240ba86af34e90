namespace Zevo.Game.Fight.Results;

/// <summary>The result of a level: it pays, perhaps multiplied by the roulette, keeps what the level changed, and moves on.</summary>
public partial class WinZevoPopup : BasePopUp
{
    public const string Name = "WinZevo";
    public const string HAS_ALREADY_RECIEVE_FREE_AD_KEY = "FreeAdRoulette";

    const float NoThanksDelay = 3;
    const float RewardDelay = 0.5f;

    public required SceneObject victoryTitle, finishTitle, tryAgainTitle;
    public required SceneObject adView, normalView, youEarnedGroup, skipitIcon, adIcon;
    public required Label coinsLabel, coinsLabelAD, middleCoinsCounterAd;
    public required Button continueButton, noThanksButton;
    public required Roulette roulette;

    readonly RewardedOffer offer = new("RV_Roulette_Multiplier", HAS_ALREADY_RECIEVE_FREE_AD_KEY);
    int totalCoins;
    int rouletteCoinsMultiplier = 1;
    bool hasKillEveryEnemy;

    public AdConversionToken RouletteConversionToken => offer.Token;

    /// <summary>Whether a press on the continue button would do something.</summary>
    public bool IsAwaitingChoice { get; private set; }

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

    void UpdateButtonCoinsLabel()
    {
        coinsLabel.SetNumber(Payout, prefix: "+");
        coinsLabelAD.SetNumber(Payout, prefix: "+");
    }

    void SetupContinueButton()
    {
        IsAwaitingChoice = true;
        continueButton.Object.ScaleTo(1, 0.5f);
        if (offer.HasFreeUse || ZevoAdsManager.Instance.IsVideoRewardAvailable)
        {
            continueButton.Clicked += TakeMultiplier;
            ActivateRoulette(isPaid: !offer.HasFreeUse);
        }
        else
        {
            continueButton.Clicked += () => OnClickNext(continueButton);
            DeactivateAdView();
        }
    }

    void ActivateRoulette(bool isPaid)
    {
        (adView.Active, normalView.Active) = (isPaid, !isPaid);
        roulette.Object.Active = youEarnedGroup.Active = true;
        roulette.OnSliderChangeCurrentResult += OnRouletteScoreChanged;
        roulette.Show();
        if (!isPaid) return;

        noThanksButton.Clicked += NoThanksClicked;
        After(NoThanksDelay, () => noThanksButton.Object.Active = true);
    }

    void DeactivateAdView()
    {
        zevoUnlockAnimation.Object.LocalPosition = silhouettePosWhenNoAds;
        adView.Active = roulette.Object.Active = youEarnedGroup.Active = noThanksButton.Object.Active = false;
        normalView.Active = true;
    }

    void OnRouletteScoreChanged(ResultData band)
    {
        rouletteCoinsMultiplier = band.multiplier;
        UpdateButtonCoinsLabel();
    }

    void TakeMultiplier()
    {
        if (RewardedOffer.IsVideoPending) return;

        var price = offer.Price;
        StopChoosing();
        offer.Request(this, isPaid =>
        {
            if (price == OfferPrice.Video) RouletteConversionToken.Raise();
            if (price == OfferPrice.Ticket) GiveRewards(isPaid, continueButton);
            else Later(RewardDelay, () => GiveRewards(isPaid, continueButton));
        });
    }

    void NoThanksClicked()
    {
        RouletteConversionToken.Raise();
        StopChoosing();
        GiveRewards(isMultiplied: false, noThanksButton);
    }

    void GiveRewards(bool isMultiplied, Button source)
    {
        if (!isMultiplied) rouletteCoinsMultiplier = 1;
        UpdateButtonCoinsLabel();
        OnClickNext(source);
    }

    void StopChoosing()
    {
        IsAwaitingChoice = false;
        roulette.Stop();
        continueButton.ClearClicked();
        noThanksButton.ClearClicked();
    }

    static void Later(float seconds, Action action) => UpdateService.Instance.ExecuteActionAfterSeconds(seconds, action);
}
