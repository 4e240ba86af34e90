using System.Globalization;

namespace Zevo.Game.Runner.Features.Feeding;

/// <summary>One piece of meat on offer: free, for coins, or for a ticket or a video. It is paid for once.</summary>
public sealed class MeatButton : Component
{
    public required ITemplate<SceneObject> meatPrefab;
    public bool rewardedVideo;

    /// <summary>In coins; none at 0 or less.</summary>
    public float cost;

    public required int level;

    /// <summary>Their parent is the payment badge.</summary>
    public required SceneObject skipitsIcon, rewardedVideoIcon;

    /// <summary>Its parent is the price badge.</summary>
    public Label? costLabel;

    public required Button btn;

    public event Action<MeatButton>? OnTapButton;

    public static AdConversionToken MeatConversionToken => Offer.Token;

    public bool purchased { get; private set; }

    static RewardedOffer Offer => RewardedOffer.Shared("RV_Meat");

    public void Setup()
    {
        btn.Clicked += OnButtonClick;
        if (rewardedVideo) OfferIcons.Show(rewardedVideoIcon, skipitsIcon);
        costLabel?.Text = cost.ToString(CultureInfo.InvariantCulture);
    }

    public void OnButtonClick()
    {
        if (CheckForActivation()) OnTapButton?.Invoke(this);
    }

    /// <summary>Takes the price, if there is one to take.</summary>
    /// <returns>Whether the piece may be chosen now; after a video it chooses itself.</returns>
    public bool CheckForActivation()
    {
        if (purchased || (cost <= 0 && !rewardedVideo)) return true;

        if (cost > 0 && cost <= CoinsManager.Instance.Balance) Buy(CoinsManager.Instance.AddCoins, cost);
        else if (!rewardedVideo) Refuse();
        else if (RewardedOffer.CanUseTicket) Buy(SkipitsManager.Instance.AddSkipits, 1);
        else WatchRewardAd(OnVideoEnd);
        return purchased;
    }

    public void WatchRewardAd(Action<bool> onComplete) => Offer.WatchVideo(this, onComplete);

    /// <summary>The active piece is the chosen one, which takes no taps.</summary>
    public void SetActive(bool active) => btn.Interactable = !active;

    void Buy(Action<float> addToBalance, float price)
    {
        MarkPaid();
        addToBalance(-price);
    }

    void OnVideoEnd(bool rewarded)
    {
        if (!rewarded) return;

        MarkPaid();
        OnTapButton?.Invoke(this);
    }

    void MarkPaid()
    {
        purchased = true;
        costLabel?.Object.Parent?.Active = false;
        skipitsIcon.Parent?.Active = false;
    }

    void Refuse()
    {
        Object.KillTweens(complete: true);
        Object.ShakeRotation(Vector3.Forward * 10, 0.4f);
    }
}
