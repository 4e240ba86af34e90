/*
 * Builds the banner that announces a completed quest: the quest's picture, a text column with the
 * stars earned, and a bonus that can be claimed. The template arranges the row first and then
 * passes the parts that change to QuestCompleteMiniPopup. Labels and the quest's picture start
 * empty for it to fill.
 */
using Zevo.Content.Framework;

namespace Zevo.Content.Meta.Quests;

/// <summary>The banner of a completed quest.</summary>
public static class QuestBanner
{
    public static readonly Template<QuestCompleteMiniPopup> Template = Banners.Template("Quest banner", row =>
    {
        // The claim button and the "Collected!" column share one space of 340 by 160. The column
        // starts inactive, and the two are to be swapped once the bonus is claimed. The daily and
        // weekly badges are both active here, so the component has to hide the one that does not
        // apply.
        row.With(Kit.Card(Tone.Cream,
            Ui.Element("Picture",
                Kit.Icon(null, out var picture).Stretched(12),
                Kit.Icon(Icons.Check, 70).CenteredOn(Anchor.BottomRight, -8, 14)).Sized(160).OnInset(Palette.Sky),
            Ui.Column(8,
                Kit.Label("Quest complete!", TextStyles.Strong),
                Ui.Row(10,
                    Kit.Badge("Daily", Tone.Blue).As(out var daily),
                    Kit.Badge("Weekly", Tone.Purple).As(out var weekly),
                    Kit.Icon(Icons.Star, out var star, 76),
                    Kit.Label("", out var stars))).Aligned(Anchor.Left),
            Ui.Element("Bonus",
                Kit.Button(Tone.Gold, out var claim,
                    Kit.OfferPrice(out var adIcon, out var ticketIcon, 84).CenteredOn(Anchor.Left, 34),
                    Kit.Label("Bonus", TextStyles.Small).Offset(44, 32),
                    Kit.Amount(Icons.Coin, "", out var bonus, TextStyles.Outlined(42)).Offset(44, -22)).Stretched(),
                Ui.Column(0, Kit.Icon(Icons.CoinPile, 116), Kit.Label("Collected!")).Inactive().As(out var claimed))
                .Sized(340, 160)));
        // The button serves twice: as the control to press and, through its object, as the
        // container to hide after the claim.
        return new QuestCompleteMiniPopup
        {
            questTargetPicture = picture,
            questRewardIcon = star,
            questRewardLabel = stars,
            bonusRewardLabel = bonus,
            claimBonusButton = claim,
            toBeClaimedContainer = claim.Object,
            claimedContainer = claimed,
            adIcon = adIcon,
            skipItIcon = ticketIcon,
            dailyIconContainer = daily,
            weeklyIconContainer = weekly,
        };
    });
}
