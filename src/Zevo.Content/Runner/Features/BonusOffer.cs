/*
 * Lays out the bonus level popup and connects its controls to the game's popup class, which gets
 * the prize, promise and play button as one ordered series and the refusal as a separate group.
 */
using Zevo.Game.Runner.Features;

namespace Zevo.Content.Runner.Features;

/// <summary>The popup that offers a bonus level.</summary>
public static class BonusOffer
{
    public static readonly Template<RVBonusLevelPopup> Popup = Kit.FadingPopupTemplate(RVBonusLevelPopup.Name, (screen, layers) =>
    {
        // The layout comes first because its out variables supply the groups, buttons and icons
        // that the popup object is then given.
        screen.With(
            Kit.Popup("Bonus level!", Tone.Gold,
                Kit.Prize(Icons.Chest(ChestGrade.Golden), 400).Grouped(out var prize).With(
                    Kit.Icon(Icons.CoinPile, 200).CenteredOn(Anchor.BottomLeft, -50, 70),
                    Kit.Icon(Icons.CoinPile, 170).CenteredOn(Anchor.BottomRight, 50, 60)),
                Kit.Paragraph("Run a track full of coins!", style: TextStyles.Strong).Grouped(out var promise),
                Kit.OfferButton("Play", out var offer, Tone.Green).Grouped(out var accept)),
            Kit.TextButton("No thanks", out var skip).Offset(0, -600).Grouped(out var decline));
        // The order of elementsShowOrder matters: prize, then promise, then the button. The
        // refusal stays out of that series so that it can be shown on its own terms.
        return new RVBonusLevelPopup(layers)
        {
            elementsShowOrder = [prize, promise, accept],
            skipCanvasGroup = decline,
            playButton = offer.Button,
            skipBonusButton = skip,
            adIcon = offer.AdIcon,
            skipItIcon = offer.TicketIcon,
        };
    });
}
