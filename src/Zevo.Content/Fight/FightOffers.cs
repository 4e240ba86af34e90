/*
 * Builds the offers a player can take in a fight: a popup that revives the army, and two boost
 * buttons. Each offer carries both a paid and a free view, and the component that receives them
 * has both to choose from. Buttons returns an OpenWorldUI that holds the two boosts, while the
 * popup is reached through Revive or Popups.
 */
using Zevo.Content.Framework;

namespace Zevo.Content.Fight;

/// <summary>The two boosts at the edge of the fight's screen, and the revive popup.</summary>
public static class FightOffers
{
    const float ButtonY = 150;
    const float OffScreen = 420;

    public static readonly Template<RewardVideoOnLose> Revive = Kit.PopupTemplate("RewardVideoOnLose", screen =>
    {
        screen.With(
            Kit.Popup("Army down!", Tone.Red,
                Kit.Prize(Icons.Heal, 340),
                Kit.Paragraph("Bring all your dinos back and finish the fight!", style: TextStyles.Strong),
                Kit.OfferButton("Revive", out var offer, Tone.Green)),
            Counters.Tickets(out _).Offset(0, 640).As(out var tickets),
            Kit.TextButton("No thanks", out var noThanks).Offset(0, -600).Inactive());
        // The popup gets the parts it must switch by itself: "No thanks" starts inactive, and the
        // ticket counter is passed as a whole so that it can be shown or hidden.
        return new RewardVideoOnLose
        {
            continueButton = offer.Button,
            noThanksButton = noThanks,
            adIcon = offer.AdIcon,
            skipitIcon = offer.TicketIcon,
            skipitsContainer = tickets,
            adView = offer.PaidView,
            freeView = offer.FreeView,
        };
    });

    public static ITemplate<BasePopUp>[] Popups => [Revive];

    /// <summary>
    /// Both boosts write to the same parts variable. Arguments are evaluated from left to right, so
    /// StrongerAdButton has taken the first set before the second Boost replaces it. Keep each With
    /// directly on its own Boost.
    /// </summary>
    public static SceneObject Buttons(out OpenWorldUI holder) => Ui.Element("Offers",
            Boost("+1 LEVEL", Icons.Strength, Tone.Gold, out var parts)
                .With(new StrongerAdButton { parts = parts }, out var stronger),
            Boost("HEAL ALL", Icons.Heal, Tone.Green, out parts)
                .With(new HealReviveAdButton { parts = parts }, out var heal))
        .Stretched()
        .With(new OpenWorldUI { StrongZevoAd = stronger, HealReviveAd = heal }, out holder);

    static SceneObject Boost(string caption, Picture icon, Tone tone, out FightOfferParts parts)
    {
        var face = Kit.Button(tone, out var button,
            Kit.Icon(icon, 150).CenteredOn(Anchor.Top, 0, -72).Wiggling(),
            Kit.Label(caption, TextStyles.Caption).Sized(220, 60).CenteredOn(Anchor.Bottom, 0, 32),
            Kit.OfferPrice(out var adIcon, out var ticketIcon).CenteredOn(Anchor.TopLeft, -14, 2).As(out var paidView),
            Kit.FreeTag().CenteredOn(Anchor.TopLeft, 16, 8).As(out var freeView));
        button.Interactable = false;
        var tickets = Counters.Tickets(out _).CenteredOn(Anchor.Bottom, 0, -56);
        parts = new FightOfferParts(button, adIcon, ticketIcon, tickets, paidView, freeView);
        // At 420 past the right edge and only 270 wide, a boost starts out of the picture. Both
        // start at the same spot, so whatever slides them in must also set them apart.
        return Ui.Element(caption, face.Stretched(), tickets).Sized(270, 256).Anchored(Anchor.BottomRight, OffScreen, ButtonY);
    }
}
