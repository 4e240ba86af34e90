namespace Zevo.Game.Runner.Features.Catapults;

/// <summary>The wheel of rewards that spins before a loaded catapult.</summary>
public sealed class CatapultRoulette : Component
{
    const float GrowSeconds = 1;

    public required IReadOnlyList<CatapultRouletteToken> allRouletteTokens;

    /// <summary>The sight, which marks where the leader will meet the wheel.</summary>
    public required SceneObject rouletteView;

    public required AutoRotate autoRotate;

    /// <summary>Carries the slots.</summary>
    public required SceneObject target;

    Vector3 originalTargetScale;

    public static AdConversionToken CatapultConversionToken => Offer.Token;

    public static bool ConversionShownCatapult { get => Offer.Token.WasShown; set => Offer.Token.WasShown = value; }

    public bool IsHit => allRouletteTokens.Any(token => token.Collided);

    internal static RewardedOffer Offer => RewardedOffer.Shared("RV_Catapult");

    /// <summary>Slides the sight across to the middle of a throw, since the wheel stands half way.</summary>
    public void Aim(Vector3 from, Vector3 to) =>
        rouletteView.LocalPosition = rouletteView.LocalPosition with { X = Object.ToLocal((from + to) / 2).X };

    public void Show()
    {
        target.Active = rouletteView.Active = true;
        target.Scaled(0).ScaleTo(originalTargetScale, GrowSeconds).Ease(Ease.OutBounce);
    }

    public void Stop() => autoRotate.Enabled = false;

    public void HideTarget() => target.Active = rouletteView.Active = false;

    protected override void OnCreate() => originalTargetScale = target.LocalScale;
}
