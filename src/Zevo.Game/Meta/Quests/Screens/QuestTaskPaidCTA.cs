namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>A button of a quest's row that costs a skip ticket or a video.</summary>
public abstract class QuestTaskPaidCTA(string adId, OfferButtonView view) : Component
{
    public readonly Button button = view.Button;
    public readonly SceneObject adIcon = view.AdIcon, skipitIcon = view.SkipitIcon;

    readonly RewardedOffer offer = new(adId);

    public bool IsRVAvailable => ZevoAdsManager.Instance.IsVideoRewardAvailable;

    /// <summary>Not the offer's own counter: analytics knows these videos and their conversions by different names.</summary>
    protected abstract AdConversionToken ConversionToken { get; }

    public void RefreshSkipitIcon() => OfferIcons.Show(adIcon, skipitIcon);

    public void Bind()
    {
        button.Clicked += Claim;
        SkipitsManager.Instance.OnSkipitsUpdated += OnSkipitsUpdatedHandler;
    }

    public void Unbind()
    {
        button.Clicked -= Claim;
        SkipitsManager.Existing?.OnSkipitsUpdated -= OnSkipitsUpdatedHandler;
    }

    protected abstract void Grant();

    protected override void OnStart()
    {
        WhileAlive(Bind, Unbind);
        RefreshSkipitIcon();
    }

    void OnSkipitsUpdatedHandler() => RefreshSkipitIcon();

    void Claim()
    {
        if (RewardedOffer.CanUseTicket) offer.Request(this, _ => Grant());
        else WatchRewardAd();
    }

    void WatchRewardAd()
    {
        BaseMainQuestManager.ConversionShown = true;
        offer.WatchVideo(this, OnRVTap);
    }

    void OnRVTap(bool rewarded)
    {
        if (!rewarded) return;

        Grant();
        ConversionToken.ConversionCount++;
    }
}

/// <summary>A button, and the two icons of which one tells its price.</summary>
public sealed record OfferButtonView(Button Button, SceneObject AdIcon, SceneObject SkipitIcon);

/// <summary>Completes a quest on the spot.</summary>
public sealed class QuestTaskCTAComplete(OfferButtonView view) : QuestTaskPaidCTA("RV_Complete_Quest", view)
{
    public event Action? OnCompleteTapped;

    public Button completeButton => button;

    protected override AdConversionToken ConversionToken => BaseMainQuestManager.CompleteConversionToken;

    protected override void Grant() => OnCompleteTapped?.Invoke();
}

/// <summary>Swaps a quest for another.</summary>
public sealed class QuestTaskCTAGetNew(OfferButtonView view) : QuestTaskPaidCTA("RV_Get_New_Quest", view)
{
    public event Action? OnGetNewTapped;

    public Button getNewButton => button;

    protected override AdConversionToken ConversionToken => BaseMainQuestManager.NewQuestConversionToken;

    protected override void Grant() => OnGetNewTapped?.Invoke();
}
