using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Features;

/// <summary>A dino far stronger than the leader, which joins the crowd for a ticket or a video.</summary>
public sealed class GoldenTrackZevo : AutoZevoSetup
{
    const int LevelsAboveLeader = 7;
    const float ShrinkSeconds = 1;

    /// <summary>Their parent is the price badge.</summary>
    public required SceneObject adIcon, skipItIcon;

    public required SceneObject particle;

    /// <summary>Larger than life until the dino joins.</summary>
    public required SceneObject view;

    public static AdConversionToken GoldenTrackZevoConversionToken => Offer.Token;

    public static bool ConversionShownGoldenZevo { get => Offer.Token.WasShown; set => Offer.Token.WasShown = value; }

    /// <summary>Once set, the leader passes this dino by.</summary>
    public bool HasTriggerTheAd { get; private set; }

    internal static RewardedOffer Offer => RewardedOffer.Shared("RV_Golden_Track_Zevo");

    public override void Setup(Player leader)
    {
        if (Follows(leader)) return;

        player?.OnGrabZevo -= OnGrabZevo;
        zevo.SetGoldenZevo(leader.CurrentZevo.Level + LevelsAboveLeader);
        TakePlace(leader);
        leader.OnGrabZevo += OnGrabZevo;
        OnSkipitUpdate();
    }

    public void OnGrabZevo(Zevo dino)
    {
        if (dino != zevo) return;

        player?.OnGrabZevo -= OnGrabZevo;
        adIcon.Parent?.Active = particle.Active = false;
        view.ScaleTo(1, ShrinkSeconds);
    }

    public void OnSkipitUpdate() => OfferIcons.Show(adIcon, skipItIcon);

    public void OnTriggerAd() => HasTriggerTheAd = true;

    protected override void OnStart() => OfferIcons.Follow(this, adIcon, skipItIcon);

    protected override void OnDestroy() => player?.OnGrabZevo -= OnGrabZevo;
}
