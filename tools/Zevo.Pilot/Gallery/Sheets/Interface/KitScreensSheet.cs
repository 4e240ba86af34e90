/*
 * Composes three mock screens from the kit's widgets, with fixed texts and amounts. Each builder
 * returns one tree of scene objects, which KitSheet.Show lays on a canvas and photographs. The
 * buttons' out handles are discarded, so nothing here reacts to a press.
 */
using Zevo.Content.Art;
using Zevo.Content.Art.Iconography;
using Zevo.Content.Art.Interface;
using Zevo.Content.Art.Items;

namespace Zevo.Pilot.Gallery.Sheets.Interface;

/// <summary>Mock screens that show how the kit's widgets sit together.</summary>
sealed class KitScreensSheet : Sheet
{
    public override void Fill(Page page)
    {
        // Passes builders and not finished trees, so each tree is made inside the booth that shows
        // it.
        KitSheet.Show(page, "menu", Menu);
        KitSheet.Show(page, "result", () => Kit.Backdrop().With(Result()));
        KitSheet.Show(page, "list", () => Kit.Backdrop().With(Quests()));
    }

    /// <summary>
    /// Each group hangs on its own anchor with offsets that point inwards: negative x from the
    /// right, negative y from the top, positive y from the bottom. Stretching the root lets those
    /// anchors refer to the edges of the screen.
    /// </summary>
    static SceneObject Menu() => Ui.Element("Menu",
        Kit.IconButton(Symbols.Gear, Tone.Blue, out _).Anchored(Anchor.TopLeft, Kit.Margin, -Kit.Margin),
        Kit.Row(KitSheet.Balance(Icons.Ticket, "3").Wide(220), KitSheet.Balance(Icons.Coin, "12.5K"))
            .Anchored(Anchor.TopRight, -Kit.Margin, -50),
        Kit.Label("LEVEL 12", TextStyles.Title).Anchored(Anchor.Top, 0, -210),
        Shortcuts((Icons.Quests, "Quests"), (Icons.Present(), "Daily"), (Icons.RaceFlag, "Race"))
            .Anchored(Anchor.TopLeft, Kit.Margin, -380),
        Shortcuts((Icons.Hat, "Skins"), (Icons.Leaderboard, "Ranking"), (Icons.City, "City"))
            .Anchored(Anchor.TopRight, -Kit.Margin, -380),
        Kit.SwipingHand().Offset(0, -180),
        Ui.Row(40, Upgrade(Icons.Crowd, "Dinos", Tone.Blue), Upgrade(Icons.Income, "Income", Tone.Purple))
            .Anchored(Anchor.Bottom, 0, 90)).Stretched();

    static SceneObject Shortcuts(params (Picture Icon, string Caption)[] menus) =>
        Ui.Column(44, [.. menus.Select(menu => Kit.MenuButton(menu.Icon, menu.Caption, out _))]);

    /// <summary>
    /// The tone goes to the card alone; the price button stays green on both upgrades.
    /// </summary>
    static SceneObject Upgrade(Picture icon, string title, Tone tone) => Ui.Column(8,
        Kit.Label(title, TextStyles.Heading),
        Kit.Icon(icon, 170),
        Kit.Button(Tone.Green, out _, Kit.Amount(Icons.Coin, "250")).Sized(310, 126))
            .Padded(new Insets(24, 24, 22, 34)).OnCard(tone);

    /// <summary>
    /// The refusal belongs to the outer column, which puts it below the popup and not inside its
    /// frame.
    /// </summary>
    static SceneObject Result() => Ui.Column(50,
        Kit.Popup("VICTORY!", Tone.Gold,
            Kit.Prize(Icons.CoinPile, 400),
            Kit.Label("You earned", TextStyles.Strong),
            Kit.Amount(Icons.Coin, "+1250", TextStyles.Outlined(104).In(Palette.Lemon)),
            Kit.Inset(Kit.Row(KitSheet.Bar(Palette.Green, 0.75f, "75%"), Kit.Icon(Icons.Chest(ChestGrade.Golden), 130))),
            Kit.OfferButton("Claim x3", out _, Tone.Green)),
        Kit.TextButton("No thanks", out _));

    /// <summary>
    /// The samples give a full bar, partly filled ones and an empty one. The clock and the close
    /// button are outside the list, so they don't scroll with it.
    /// </summary>
    static SceneObject Quests() => Kit.Popup("Quests",
        KitSheet.Tabs(),
        Kit.ScrollList(out _, out _,
            Quest(Icons.Chicken, "Eat 10 chickens", 10, 10),
            Quest(Icons.Merge, "Merge 25 dinos", 16, 25),
            Quest(Icons.Swords, "Win 5 fights", 2, 5),
            Quest(Icons.Coin, "Collect 500 coins", 120, 500),
            Quest(Icons.Skull, "Defeat a boss", 0, 1)).High(840),
        Kit.Plate(Kit.Amount(Icons.Clock, "3h 20m", TextStyles.Caption)),
        Kit.CloseButton(out _));

    /// <summary>
    /// The cast avoids an integer division, which would turn 16 of 25 into 0 where 0.64 is meant;
    /// goal must be above zero. The claim button appears only if done equals goal exactly, and the
    /// reward takes its place otherwise.
    /// </summary>
    static SceneObject Quest(Picture icon, string title, int done, int goal) => Kit.Card(Tone.White,
        Kit.Icon(icon, 124),
        Ui.Column(10, Kit.Label(title, TextStyles.Body), KitSheet.Bar(Palette.Green, (float)done / goal, $"{done}/{goal}"))
            .StretchingChildren().Flexible(),
        done == goal ? Kit.Button("Claim", Tone.Gold, out _).Sized(200, 110) : Kit.Amount(Icons.Star, "20").Wide(200));
}
