/*
 * Offers currency for a ticket or a video at a spot the player walks up to. Contact swaps the 3D
 * model for the bubble, a tap requests the offer, and a successful one pays, plays an effect at
 * the leader and shows the bubble again. The spots go through one shared RewardedOffer, so its
 * token and availability are common to them, and BeginVisit resets that token for all at once.
 */
using System.Globalization;

namespace Zevo.Game.OpenWorld.City;

/// <summary>A spot in the city that pays out for a ticket or a video, as often as the player likes.</summary>
public sealed class OpenWorldMapBuildingCurrencyRV : Component
{
    public const string OPEN_WORLD_RV_ID_PARAM_KEY = "RV_Open_World_Extra_Currency";

    const float ScaleSeconds = 0.1f;

    public required SceneObject gem3D, coin3D;
    public required Image currencyImage;
    public required Picture coinsSprite, gemsSprite;
    public required ITemplate<ParticleSystem> coinVFX, gemVFX;
    public required Label coinLabel;
    public required SceneObject adIcon, skipItsIcon;
    public required OpenWorldMapAdConfirmPopup confirmAdPopup;
    public required float currencyToGive;
    public required string id;

    float original3DScale;

    public static AdConversionToken OpenWorldConversionToken => Offer.Token;

    public static bool ConversionShown => Offer.Token.WasShown;

    static RewardedOffer Offer => RewardedOffer.Shared(OPEN_WORLD_RV_ID_PARAM_KEY);

    /// <summary>Starts the count of videos that all spots share.</summary>
    public static void BeginVisit()
    {
        Offer.Token.Reset();
        Offer.MarkShown();
    }

    /// <summary>
    /// Measured on the coin but later given to the gem too, so both models need the same scale.
    /// </summary>
    protected override void OnCreate() => original3DScale = coin3D.LocalScale.X;

    protected override void OnStart()
    {
        // Asked once, on start: a spot hidden here is not brought back by this class when the
        // offer becomes available later.
        Object.Active = Offer.CanBeTaken;
        coinLabel.Text = string.Create(CultureInfo.InvariantCulture, $"+{currencyToGive}");
        currencyImage.Picture = CityCurrency.Pick(coinsSprite, gemsSprite);
        CityCurrency.Show(coin3D, gem3D);
        OfferIcons.Follow(this, adIcon, skipItsIcon);
        confirmAdPopup.OnTap += OnConfirm;
    }

    protected override void OnContactEnter(Collider other) => ShowBubble();

    protected override void OnContactExit(Collider other)
    {
        confirmAdPopup.Hide();
        ScaleModels(original3DScale);
    }

    void OnConfirm()
    {
        Offer.MarkShown();
        Offer.Request(this, Reward);
    }

    void Reward(bool success)
    {
        if (!success) return;

        CityCurrency.Wallet.Add(currencyToGive);
        CityCurrency.Pick(coinVFX, gemVFX).PlayAt(Object.GetInParents<OpenWorldCity>().CameraCityTour.leader.Object.Position);
        // Lets the player take the offer again without stepping out and back in.
        ShowBubble();
    }

    void ShowBubble()
    {
        confirmAdPopup.Show();
        ScaleModels(0);
    }

    void ScaleModels(float scale)
    {
        // Both are scaled without asking for the currency, as CityCurrency.Show has left only one
        // of them active.
        coin3D.ScaleTo(scale, ScaleSeconds);
        gem3D.ScaleTo(scale, ScaleSeconds);
    }
}
