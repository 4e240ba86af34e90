/*
 * Builds what a race shows for one place, counted from 0: Row gives a line of the standings and
 * Finish a block of the result screen. RacePopups calls them with 0 up to the number of runners
 * and keeps the components in that order. Both return the component and not its scene object,
 * which the caller reaches through Object.
 */
using Zevo.Game.Meta.Races.Screens;

namespace Zevo.Content.Meta.Races;

/// <summary>How each of a race's four places looks, in the standings and in the result.</summary>
static class RacePlaces
{
    /// <summary>
    /// The index is the place, so the order matters and there must be an entry for each runner; a
    /// place beyond the end throws in Finish.
    /// </summary>
    static readonly (Picture Honour, string Title, string Words, Color Rays)[] Finishes =
    [
        (Icons.Trophy, "1st place!", "You left them all in the dust!", Palette.Gold),
        (Icons.SilverMedal, "2nd place!", "So close to the top!", Palette.Sky),
        (Icons.BronzeMedal, "3rd place!", "You made the podium!", Palette.Orange),
        (Icons.RaceFlag, "4th place", "No prize this time. Try the next race!", Palette.Dusk),
    ];

    public static RaceInfoProgressBar Row(int place)
    {
        // The name and the bar share these, which keeps the name 8 in from the bar's left edge.
        // The marker, 96 wide and centred at 76, ends at 124, clear of the bar at 140.
        const float BarX = 140, BarWidth = 400;

        // The bar carries two fills, a blue one of its own and a green one laid inside it, and the
        // component gets both. The arrow's two marks lie left of the row, at -50 and -16, so
        // moving from the first to the second takes the arrow 34 towards it.
        var row = Ui.Element("Runner",
            RaceTrack.Marker(place, 96).CenteredOn(Anchor.Left, 76, 4),
            Kit.Label("", out var name, TextStyles.Strong)
                .Sized(BarWidth, 64).Anchored(Anchor.Left, BarX + 8, 42).Aligned(Anchor.Left),
            Kit.ProgressBar(Palette.Blue, out var otherFill).Sized(BarWidth, 58).Anchored(Anchor.Left, BarX, -26).With(
                Kit.BarFill(Palette.Green, out var ownFill),
                Kit.Label("", out var levels, TextStyles.Small).Offset(0, 2)),
            Ui.Column(0, Kit.Icon(Icons.CoinPile, 88), Kit.Label("", out var coins, TextStyles.Caption.In(Palette.Lemon)))
                .CenteredOn(Anchor.Right, -140, 6).As(out var reward),
            Ui.Element("Arrow's origin").CenteredOn(Anchor.Left, -50).As(out var from),
            Ui.Element("Arrow's target").CenteredOn(Anchor.Left, -16).As(out var to),
            Kit.Icon(Icons.ArrowRight, 90).As(out var arrow)).Sized(820, 180).OnCard();

        return row.Add(new RaceInfoProgressBar
        {
            runnerNameLabel = name,
            currentLevelLabel = levels,
            rewardLabel = coins,
            rewardContainer = reward,
            playerArrow = arrow,
            playerArrowFromPositionTween = from,
            playerArrowTargetPositionTween = to,
            ownFill = ownFill,
            otherFill = otherFill,
        });
    }

    public static RacePositionEndHandler Finish(int place)
    {
        var (honour, title, words, rays) = Finishes[place];
        // The two "place" elements are empty marks for positions. The trophy group starts at 60
        // with its mark at 180, and the rewards start at -440 with theirs at -310, so both marks
        // lie higher than the groups they belong to.
        var block = Ui.Element(title,
            Ui.Element("Trophy",
                Kit.Prize(honour, out _, 400, rays).Offset(0, 110),
                Kit.Label(title, TextStyles.Banner).Offset(0, -180),
                Kit.Label(words).Offset(0, -290)).Offset(0, 60).Grouped(out var trophy),
            Kit.Amount(Icons.CoinPile, "", out var coins, TextStyles.Banner.In(Palette.Lemon))
                .Offset(0, -440).Grouped(out var rewards),
            Ui.Element("Trophy's place").Offset(0, 180).As(out var trophyPlace),
            Ui.Element("Rewards' place").Offset(0, -310).As(out var rewardsPlace));

        return block.Add(new RacePositionEndHandler
        {
            trophyCanvasGroup = trophy,
            rewardsCanvasGroup = rewards,
            trophyPosition = trophyPlace,
            rewardsPosition = rewardsPlace,
            coinsLabel = coins,
        });
    }
}
