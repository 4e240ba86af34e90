/*
 * Builds the revive popup and gathers it into one list with the popups that the meat, bonus and
 * hat features define for themselves.
 */
using Zevo.Content.Meta.Hats;
using Zevo.Content.Runner.Features;

namespace Zevo.Content.Runner;

/// <summary>The popups of the run.</summary>
public static class RunnerPopups
{
    public static readonly Template<RewardVideoOnLoseInTrack> Revive = Kit.PopupTemplate("RewardVideoOnLoseInTrack", screen =>
    {
        // "No thanks" starts inactive, and the component below is given the button so that it can
        // bring it up.
        screen.With(
            Kit.Popup("Revive?", Tone.Red,
                Kit.Prize(Icons.Heart, 340),
                Kit.Paragraph("Get back on your feet and keep your crowd!", style: TextStyles.Strong),
                Kit.OfferButton("Revive", out var offer, Tone.Green)),
            Kit.TextButton("No thanks", out var noThanks).Offset(0, -600).Inactive());
        return new RewardVideoOnLoseInTrack
        {
            continueButton = offer.Button,
            noThanksButton = noThanks,
            adIcon = offer.AdIcon,
            skipitIcon = offer.TicketIcon,
        };
    });

    /// <summary>
    /// Makes a new array on each read, around the same templates.
    /// </summary>
    public static ITemplate<BasePopUp>[] All => [Revive, MeatTemplates.Popup, BonusOffer.Popup, HatTemplates.Offer];
}
