/*
 * Builds the ranking button, the popup with its scroll list, and the template of one row. Build
 * leaves the list empty and hands LeaderboardUI the row template, the container and the table of
 * rivals, from which the rows are made. Two invisible markers give the button's places on and off
 * the screen. Headings and rows are laid out separately, so their columns agree only through
 * matching offsets.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Runner;
using Zevo.Game.Meta.Leaderboard;

namespace Zevo.Content.Meta.Leaderboard;

/// <summary>The leaderboard's menu button, panel and rows.</summary>
static class LeaderboardPanel
{
    /// <summary>
    /// Row 0 on the right side belongs to the hat button.
    /// </summary>
    const int ButtonRow = 1;
    const float RowWidth = 770, RowHeight = 124;

    // The backdrop grows with the panel, and must cover the screen from the start.
    const float BackdropOverhang = 1500;

    /// <summary>
    /// Has as many colours as a row has decoration images: card, disc and plate. Keep the two lists
    /// the same length.
    /// </summary>
    static readonly Color[] PlayerColors = [Palette.Lemon, Palette.Lime, Palette.Orange];

    // A hundred of these are built with every level, so a row is made of plain shapes of a fixed size.
    static readonly Template<LeaderboardItem> Row = new("Row", root =>
    {
        // The card is a component of the row's root and not a child, so the row needs no extra
        // object for its background.
        var card = root.Add(new Panel(Color.White, 30) { Outline = Palette.Ink, OutlineWidth = 5 });
        // Offsets count from the row's centre, so x runs from -385 to 385. The rank label starts
        // at -370 and the score plate ends at 364. An item that moves here may need its heading
        // moved too.
        root.Sized(RowWidth, RowHeight).With(
            Kit.Label("", out var position, TextStyles.Strong).Sized(100, 70).Offset(-320, 0),
            Kit.Tintable(Palette.Sky, out var disc).Sized(100).Offset(-210, 0),
            Kit.Icon(DinoLooks.Walkers[0].Icon, out var avatar, 110).Offset(-210, 2),
            Kit.Label("", out var name, TextStyles.Body.In(Palette.Ink)).Sized(280, 60).Offset(-2, 0).Aligned(Anchor.Left),
            Ui.Element("Flag", Kit.Shape(Palette.Ink, 8).Sized(74, 52).With(Ui.Image(null, out var flag).Sized(66, 44)))
                .Offset(186, 0),
            Kit.Tintable(Palette.Blue, out var plate, 26).Sized(124, 76).Offset(302, 0),
            Kit.Label("", out var score).Sized(104, 60).Offset(302, 2));

        return root.Add(new LeaderboardItem
        {
            positionLabel = position,
            scoreLabel = score,
            nameLabel = name,
            avatarImage = avatar,
            flagImage = flag,
            DecorationImages = [card, disc, plate],
            playerColors = PlayerColors,
        });
    });

    /// <summary>
    /// The button starts at the hidden place, and the component receives both places, shown first.
    /// Inside the panel, the clickable "Outside" lies between the backdrop and the popup, so a tap
    /// beside the popup closes it while taps on the popup do not reach it. The canvas sorts one
    /// below the mini popups, which can therefore appear over the open panel.
    /// </summary>
    public static SceneObject Build(out LeaderboardUI leaderboard) => Ui.Element("Leaderboard",
            Ui.Element("Shown").OnRightSide(ButtonRow).As(out var shown),
            Ui.Element("Hidden").BeyondRightSide(ButtonRow).As(out var hidden),
            Kit.MenuButton(Icons.Leaderboard, "Ranking", out var open, out var dot).BeyondRightSide(ButtonRow),
            Ui.Element("Panel",
                    Kit.Backdrop().Stretched(-BackdropOverhang),
                    Ui.Element("Outside").Stretched().Clickable(out var outside),
                    Kit.Popup("Leaderboard",
                        Headings(),
                        List(out var view, out var rows),
                        Kit.CloseButton(out var close)).Offset(0, -30))
                .AsCanvas(SortingOrders.MiniPopups - 1).PoppingIn(out var anim, startsShown: false))
        .Stretched()
        .With(new LeaderboardUI
        {
            leaderboardButton = open,
            closeButton = close,
            overlayCloseButton = outside,
            anim = anim,
            itemPrefab = Row,
            leaderboardItemsContainer = rows.Box,
            hardcodedUserDataList = LeaderboardTable.Entries,
            scrollRect = view,
            notificationIcon = dot,
            buttonPositions = [shown, hidden],
        }, out leaderboard);

    /// <summary>
    /// The rank and level headings use the same x as their labels in a row, -320 and 302. A shift
    /// in either place must be made in the other.
    /// </summary>
    static SceneObject Headings() => Ui.Element("Headings",
        Kit.Label("Rank", TextStyles.Note).Offset(-320, -12),
        Kit.Label("Player", TextStyles.Note).Offset(-90, -12),
        Kit.Label("Level", TextStyles.Note).Offset(302, -12)).Sized(RowWidth, 12);

    /// <summary>
    /// The spacing comes from LeaderboardUI, so that its code and this layout agree on the distance
    /// between rows. The frame is 820 wide and leaves 25 on each side of a row of 770; the insets
    /// leave 1144 of its height for the view.
    /// </summary>
    static SceneObject List(out ScrollView view, out SceneObject rows) => Ui.Element("List",
            Ui.Scroll(Ui.Column(LeaderboardUI.RowSpacing).As(out rows), out view).Stretched(new Insets(Top: 8, Bottom: 8)))
        .Sized(820, 1160).OnInset();
}
