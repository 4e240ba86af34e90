/*
 * Takes the leader from contact to a new level by way of OnLeaderEnter and Touch. A plain gate
 * acts at once through RaiseLeader or LowerLeader, while a golden one passes GetGoldenRewards to
 * the purchase and leaves the level alone until that is called. Both ways end in Spend, which
 * closes the gate and raises OnTouched, the signal by which a GateSet closes the gates beside it.
 * The number and colour come from outside, through Setup.
 */
using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Track.Gates;

/// <summary>An effect that a gate plays twice over: a pooled copy, and its own.</summary>
public sealed record GateBurst(ITemplate<ParticleSystem> Template, ParticleSystem Own);

/// <summary>
/// Changes the level of the leader that runs through it. A golden one costs a ticket or a video, and gilds the leader.
/// </summary>
public sealed class Gate : LeaderTrigger
{
    public required SceneObject particlePosition;
    public SceneObject? adIcon, skipItIcon, adsContainer;
    public GateBurst? gateVFXGood, gateVFXBad;
    public required MeshRenderer meshRendererPlane;
    public required WorldText numberText;
    public bool isGolden;
    public int number;

    readonly BorrowedEffects pooledParticles = new();

    public event Action? OnTouched;

    public static AdConversionToken GateConversionToken => Offer.Token;

    /// <summary>Whether a golden gate has had a video as its price in this level.</summary>
    public static bool ConversionShownGate { get => Offer.Token.WasShown; set => Offer.Token.WasShown = value; }

    public bool CanBeTouched { get; set; } = true;

    public bool IsNegative => number < 0;

    public bool IsGolden => isGolden;

    /// <summary>
    /// Static and looked up by one key, so the token and its WasShown flag belong to the golden
    /// gates together and not to a single one.
    /// </summary>
    static RewardedOffer Offer => RewardedOffer.Shared("RV_Golden_Gate");

    static Player Leader => Gameplay.instance.player;

    public void Setup(int newNumber, Color c)
    {
        if (isGolden) adsContainer?.Active = true;
        number = newNumber;
        SetupText(number);
        meshRendererPlane.Tint = c;
    }

    /// <summary>
    /// The parameter hides the field of the same name, so this changes only what is written on the
    /// gate, not what it will do to the leader. Zero counts as a gain and gets the plus.
    /// </summary>
    public void SetupText(int number) => numberText.SetNumber(number, prefix: number >= 0 ? "+" : "");

    public void Touch()
    {
        if (isGolden)
        {
            Leader.BuyOnTheRun(Offer, this, GetGoldenRewards);
            return;
        }

        if (IsNegative) LowerLeader();
        else RaiseLeader();
        Spend();
    }

    public void GetGoldenRewards()
    {
        adsContainer?.Active = false;
        RaiseLeader();
        // The level is read again after RaiseLeader, so the golden dino is made at the level just
        // reached. Calling this first would gild the leader at the old one.
        Leader.CurrentZevo.SetGoldenZevo(Leader.CurrentZevo.Level);
        Leader.CurrentZevo.view.EquipCurrentSkin();
        Leader.CurrentZevo.view.Move(true);
        Spend();
    }

    public void WatchRewardAd(Action<bool> onComplete) => Offer.WatchVideo(this, onComplete);

    public void PlayGoodFeedback() => Burst(gateVFXGood);

    public void PlayBadFeedback() => Burst(gateVFXBad);

    public void RefreshAdsIcons()
    {
        if (isGolden && adIcon is not null && skipItIcon is not null) OfferIcons.Show(adIcon, skipItIcon);
    }

    protected override void OnStart()
    {
        var skipits = SkipitsManager.Instance;
        WhileAlive(() => skipits.OnSkipitsUpdated += RefreshAdsIcons, () => skipits.OnSkipitsUpdated -= RefreshAdsIcons);
        RefreshAdsIcons();
    }

    protected override void OnLeaderEnter(Player player)
    {
        if (CanBeTouched && player.IsOnTheRun) Touch();
    }

    protected override void OnDestroy() => pooledParticles.GiveBack(Object);

    void RaiseLeader()
    {
        PlayGoodFeedback();
        Haptics.Play(Impact.Light);
        // A gain goes through LevelUp once for each point, unlike a loss, which is a single
        // ChangeLevel. A gate of 0 plays the good feedback and raises nothing.
        for (var i = 0; i < number; i++) Leader.LevelUp();
    }

    void LowerLeader()
    {
        PlayBadFeedback();
        Haptics.Play(Impact.Medium);
        // The number is negative here, so adding it takes levels away, down to 1 at the lowest:
        // level 5 with -3 becomes 2, and level 2 with -3 becomes 1.
        Leader.ChangeLevel(Math.Max(Leader.CurrentZevo.Level + number, 1));
    }

    void Spend()
    {
        // Closed before the event goes out, so that listeners already find this gate spent.
        CanBeTouched = meshRendererPlane.Object.Active = false;
        OnTouched?.Invoke();
    }

    void Burst(GateBurst? burst)
    {
        if (burst is null) return;

        pooledParticles.Play(burst.Template, particlePosition);
        burst.Own.Play();
    }
}
