/*
 * Defines seven days of rewards and builds the popup that lists them. Days pairs each day's
 * picture with a cell template: six share the small cell, and the seventh has a wide one. Both
 * templates get their content from Day, which stacks the states of a cell. Manager hands the
 * definitions to the game's rules, while Popup supplies the containers that the cells go into.
 */
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Meta.Gifts;
using Zevo.Game.Meta.DailyRewards;

namespace Zevo.Content.Meta.DailyRewards;

/// <summary>The week of presents, and the popup that shows it.</summary>
public static class DailyRewardTemplates
{
    const int FirstLevel = 5;

    /// <summary>
    /// The last cell fills a line of its own, a little wider than the grid's three columns, which
    /// make 3 * 258 = 774 without gaps.
    /// </summary>
    static readonly Vector2 CellSize = new(258, 290), LastCellSize = new(810, 330);

    static readonly Template<DailyRewardItem> Cell = new("Day", root => Day(root.Sized(CellSize.X, CellSize.Y), Tone.Blue, 180));

    static readonly Template<DailyRewardItem> LastCell = new("Last day", root =>
    {
        // Day runs first, so the coins and sparkles are added after the layers that it makes.
        var day = Day(root.Sized(LastCellSize.X, LastCellSize.Y), Tone.Purple, 230);
        root.With(
            Kit.Icon(Icons.CoinPile, 170).Offset(-240, -40),
            Kit.Icon(Icons.CoinPile, 170).Offset(240, -40),
            Kit.Sparkle(60, 0.2f).Offset(-320, 70),
            Kit.Sparkle(50, 0.6f).Offset(310, 84));
        return day;
    });

    /// <summary>
    /// Must stay below Cell and LastCell, whose values it reads during static initialization. The
    /// range runs from 0 to 5: day 0 of it takes Icons.Present(0) and the id "day_1", and the chest
    /// ends the list as "day_7".
    /// </summary>
    static readonly DailyRewardDefinition[] Days =
    [
        .. Enumerable.Range(0, 6).Select(day => Definition(day + 1, Icons.Present(day), Cell)),
        Definition(7, Icons.Chest(ChestGrade.Golden), LastCell),
    ];

    public static readonly Template<DailyRewardPopup> Popup = Kit.PopupTemplate(DailyRewardPopup.Name, screen =>
    {
        // The first six days go into the grid. The holder below it has the exact size of the last
        // cell.
        screen.With(Kit.Popup("Daily Reward", Tone.Purple,
            Kit.Label("Come back every day for a present!", TextStyles.Body),
            Kit.Grid(3, CellSize).As(out var days),
            Ui.Element("Last day").Sized(LastCellSize.X, LastCellSize.Y).As(out var lastDay),
            Kit.Button("Claim", Tone.Green, out var claim)));

        return new DailyRewardPopup
        {
            openableRewardPresentHandlerPrefab = GiftTemplates.Present,
            coinsRewardPrefab = GiftTemplates.Coins,
            itemsContainer = days,
            lastItemContainer = lastDay,
            claimButton = claim,
        };
    });

    public static DailyRewardManager Manager() => new() { rewardsDefinitions = Days, minLevelToClaimReward = FirstLevel };

    static DailyRewardDefinition Definition(int day, Picture present, Template<DailyRewardItem> cell) =>
        new(GiftTemplates.Icon("Present", present), cell, $"day_{day}");

    /// <summary>
    /// Lays the state views, the present and the label over each other on one card. The views start
    /// inactive, so a fresh cell shows none of them until its component turns one on. The present
    /// lies between the views, after the current day's sunburst and before the claimed day's shade
    /// and check.
    /// </summary>
    static DailyRewardItem Day(SceneObject cell, Tone waiting, float presentSize)
    {
        // Shared by the sunburst, the present and the check mark, so that their centres stay
        // together when it changes.
        const float PresentY = -26;

        cell.OnCard(waiting).With(
            View("Current").OnCard(Tone.Gold).With(
                Kit.Sunburst(presentSize * 1.5f, Color.White).Offset(0, PresentY)).As(out var current),
            Ui.Element("Present").Sized(presentSize).Offset(0, PresentY).As(out var present),
            View("Claimed").With(
                Kit.Shape(Palette.Night.WithAlpha(0.62f), 32).Stretched(),
                Kit.Icon(Icons.Check, 140).Offset(0, PresentY)).As(out var claimed),
            View("Not claimed").With(Kit.Icon(Icons.Lock, 62).CenteredOn(Anchor.BottomRight, -42, 52)).As(out var notClaimed),
            Kit.Label("", out var day).CenteredOn(Anchor.Top, 0, -46),
            Effects.Shimmer.OnCanvas(out _, presentSize).Inactive().As(out var shine));

        // The views are told apart by their place in the array: current, claimed, not claimed.
        return cell.Add(new DailyRewardItem
        {
            views = [current, claimed, notClaimed],
            dayLabel = day,
            shinyParticle = shine,
            rewardContainer = present,
        });
    }

    static SceneObject View(string state) => Ui.Element(state).Stretched().Inactive();
}
