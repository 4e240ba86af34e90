namespace Zevo.Game.Merge.Slots;

/// <summary>Rises out of the board with a golden dino for a ticket or a video, and is then a slot like any other.</summary>
public sealed class GoldenSlot : MergeSlot
{
    const float HiddenDepth = 20;
    const float RiseSeconds = 1.5f;

    public required SceneObject zevoContainer, adIcon, skipItIcon, idleParticle;
    public required ParticleSystem PurchaseParticle;

    readonly RewardedOffer offer = new("RV_Golden_Zevo");
    Vector3 startPosition;

    public event Action<bool>? OnReward;

    public bool HasGotGoldenZevo { get; private set; }
    public AdConversionToken GoldenSlotConversionToken => offer.Token;
    public bool ConversionGoldenSlotWasShown => offer.Token.WasShown;

    public override bool IsUsable => HasGotGoldenZevo;

    public void Setup(Zevo dino)
    {
        dino.mergeableComponent.SetupMergeSlot(this);
        dino.mergeableComponent.GoldenMergeReward = true;
        meshRenderer.Enabled = true;
        dino.view.ActiveLevelLabel(false);
        Object.MoveTo(startPosition, RiseSeconds).OnComplete(() => dino.view.ActiveLevelLabel(true));
        UpdateIcon();
        var skipits = SkipitsManager.Instance;
        WhileAlive(() => skipits.OnSkipitsUpdated += UpdateIcon, () => skipits.OnSkipitsUpdated -= UpdateIcon);
        offer.MarkShown();
    }

    /// <summary>Ends the offer. An unclaimed dino loses its badge, which would show through the floor as it sinks.</summary>
    public void Withdraw()
    {
        HidePrice();
        if (!HasGotGoldenZevo) currentZevo?.zevoComponent.view.ActiveLevelLabel(false);
    }

    public void OnTap()
    {
        if (currentZevo is null) return;

        offer.MarkShown();
        if (RewardedOffer.CanUseTicket) offer.Request(this, GetGoldenZevo);
        else WatchRewardAd(GetGoldenZevo);
    }

    public void WatchRewardAd(Action<bool> onComplete) => offer.WatchVideo(this, onComplete);

    protected override void OnStart()
    {
        startPosition = Object.Position;
        Object.Position += Vector3.Down * HiddenDepth;
    }

    void UpdateIcon()
    {
        OfferIcons.Show(adIcon, skipItIcon);
        idleParticle.Active = true;
    }

    void HidePrice()
    {
        SkipitsManager.Instance.OnSkipitsUpdated -= UpdateIcon;
        adIcon.Active = skipItIcon.Active = false;
    }

    void GetGoldenZevo(bool reward)
    {
        if (reward)
        {
            // The dino is about to leave the slot's tree, and must not be left halfway up.
            Object.KillTweens(complete: true);
            HidePrice();
            PurchaseParticle.Play();
        }
        HasGotGoldenZevo = reward;
        OnReward?.Invoke(reward);
    }
}
