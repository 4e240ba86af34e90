/*
 * Lets the player choose what happens to the coins of a win. SetupContinueButton picks one of
 * three modes, wires the buttons for it and, in two of them, starts the roulette. Each band the
 * needle enters writes rouletteCoinsMultiplier, so the value standing when StopChoosing halts the
 * needle is the one that counts. The choices lead to OnClickNext, and a declined or unrewarded
 * video sets the multiplier back to 1 first.
 */
namespace Zevo.Game.Fight.Results;

// The roulette multiplies the coins: the first time for free, later for a ticket or a video, and without a video not at all.
public partial class WinZevoPopup
{
    public const string HAS_ALREADY_RECIEVE_FREE_AD_KEY = "FreeAdRoulette";

    const float NoThanksDelay = 3;
    const float RewardDelay = 0.5f;
    const float ButtonGrowSeconds = 0.5f;

    public required SceneObject adView, normalView, youEarnedGroup, skipitIcon, adIcon;
    public required Button continueButton, noThanksButton;
    public required Roulette roulette;

    readonly RewardedOffer offer = new("RV_Roulette_Multiplier", HAS_ALREADY_RECIEVE_FREE_AD_KEY);

    public AdConversionToken RouletteConversionToken => offer.Token;

    /// <summary>Whether a press on the continue button would do something.</summary>
    public bool IsAwaitingChoice { get; private set; }

    void SetupContinueButton()
    {
        IsAwaitingChoice = true;
        continueButton.Object.ScaleTo(1, ButtonGrowSeconds);
        // The free use is tested before the video, so a first spin does not depend on a video
        // being loaded.
        if (offer.HasFreeUse)
        {
            continueButton.Clicked += FreeAdAndThenClickNext;
            ActivateFreeAdView();
        }
        else if (ZevoAdsManager.Instance.IsVideoRewardAvailable)
        {
            continueButton.Clicked += ShowAddAndThenClickNext;
            noThanksButton.Clicked += NoThanksClicked;
            ActivateAdView();
        }
        else
        {
            continueButton.Clicked += OnContinueButtonClicked;
            DeactivateAdView();
        }
    }

    void ActivateFreeAdView() => StartRoulette(isPaid: false);

    void ActivateAdView()
    {
        StartRoulette(isPaid: true);
        After(NoThanksDelay, () => noThanksButton.Object.Active = true);
    }

    /// <summary>
    /// With no roulette running, no band arrives to change the multiplier, and it stays as it was.
    /// </summary>
    void DeactivateAdView()
    {
        zevoUnlockAnimation.Object.LocalPosition = silhouettePosWhenNoAds;
        adView.Active = roulette.Object.Active = youEarnedGroup.Active = noThanksButton.Object.Active = false;
        normalView.Active = true;
    }

    void StartRoulette(bool isPaid)
    {
        (adView.Active, normalView.Active) = (isPaid, !isPaid);
        roulette.Object.Active = youEarnedGroup.Active = true;
        // Subscribed before the roulette starts, because it reports a band only on entering it,
        // and the first report comes with its first frame.
        roulette.OnSliderChangeCurrentResult += OnRouletteScoreChanged;
        roulette.Show();
    }

    void OnRouletteScoreChanged(ResultData band) => Multiply(band.multiplier);

    void Multiply(int multiplier)
    {
        // The label is refreshed after the value, so the button follows the needle.
        rouletteCoinsMultiplier = multiplier;
        UpdateButtonCoinsLabel();
    }

    void FreeAdAndThenClickNext()
    {
        // The choice closes only if the request is accepted; otherwise needle and buttons stay
        // live. GiveRewards waits half a second, so even an instant answer moves on after the
        // needle has stopped.
        if (offer.Request(this, GiveRewards)) StopChoosing();
    }

    void ShowAddAndThenClickNext()
    {
        if (RewardedOffer.IsVideoPending) return;

        // Stopped before the request, which keeps the band the player hit while the video plays
        // and rules out a second press.
        StopChoosing();
        // A ticket goes before a video, and moves on without the delay or the report that follow a
        // video.
        if (RewardedOffer.CanUseTicket) offer.Request(this, _ => OnClickNext(continueButton));
        else offer.WatchVideo(this, TrackConversionRate);
    }

    void NoThanksClicked()
    {
        RouletteConversionToken.Raise();
        Multiply(1);
        OnClickNext(noThanksButton);
    }

    void OnContinueButtonClicked() => OnClickNext(continueButton);

    void TrackConversionRate(bool rewarded)
    {
        // Reported whether or not the video earned its reward.
        RouletteConversionToken.Raise();
        GiveRewards(rewarded);
    }

    void GiveRewards(bool rewarded) => UpdateService.Later(RewardDelay, () =>
    {
        // With the needle on a band of 3, a reward keeps 3 and a failed video brings it down to 1.
        if (!rewarded) Multiply(1);
        OnClickNext(continueButton);
    });

    void StopChoosing()
    {
        IsAwaitingChoice = false;
        roulette.Stop();
        // Without their handlers the buttons cannot call OnClickNext a second time during the
        // wait.
        continueButton.ClearClicked();
        noThanksButton.ClearClicked();
    }
}
