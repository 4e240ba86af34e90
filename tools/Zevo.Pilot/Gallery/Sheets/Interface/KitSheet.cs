/*
 * Shows the kit's widgets on three screens, with sample values. Buttons and Readouts build a
 * column first and then use the handles from the out parameters to put some widgets into a chosen
 * state, while Hints needs no such step. Show, Bar, Balance and Tabs are internal because
 * KitScreensSheet builds its mock screens with them too.
 */
using Zevo.Content.Art;
using Zevo.Content.Art.Iconography;
using Zevo.Content.Art.Interface;
using Zevo.Content.Art.Items;

namespace Zevo.Pilot.Gallery.Sheets.Interface;

/// <summary>Every widget of the kit.</summary>
sealed class KitSheet : Sheet
{
    public override void Fill(Page page)
    {
        Show(page, "buttons", Buttons);
        Show(page, "readouts and inputs", Readouts);
        Show(page, "text and hints", Hints);
    }

    /// <summary>
    /// Calls content within the booth's callback, so the widgets are made when the screen is staged
    /// and not when Show is called.
    /// </summary>
    internal static void Show(Page page, string caption, Func<SceneObject> content) => page.Screen(caption, booth =>
    {
        booth.Floor(Color.Hex(0x7ED957));
        booth.Add(Ui.Element("Canvas", content()).AsCanvas());
        // The picture is taken after this run, so it shows any opening animation as it stands at
        // 0.45 s.
        booth.Run(0.45f);
    });

    /// <summary>
    /// Fill and text are set apart and not checked against each other, so the caller keeps them in
    /// step: 0.6 goes with 6/10. The handles stay in here, and only the finished bar is returned.
    /// </summary>
    internal static SceneObject Bar(Color color, float amount, string text)
    {
        var bar = Kit.ProgressBar(color, out var fill, out var label);
        (fill.FillAmount, label.Text) = (amount, text);
        return bar;
    }

    /// <summary>
    /// Shows the text as given; a caller that wants a short form such as 12.5K writes it so.
    /// </summary>
    internal static SceneObject Balance(Picture currency, string text)
    {
        var pill = Kit.CurrencyPill(currency, out var amount);
        amount.Text = text;
        return pill;
    }

    /// <summary>
    /// Marks the first tab as selected by colouring its background, and lights the dot of the
    /// second. The third keeps the state it is built in, so the strip shows three looks at once.
    /// </summary>
    internal static SceneObject Tabs()
    {
        var tabs = Kit.Tabs(
            Kit.Tab("Daily", Icons.Calendar, out var daily),
            Kit.Tab("Weekly", Icons.Week, out var weekly),
            Kit.Tab("Feats", Icons.Trophy, out _));
        (daily.Background.Color, weekly.Dot.Active) = (Kit.SelectedTab, true);
        return tabs;
    }

    /// <summary>
    /// The three offers differ in their views: Revive stays as built, Heal shows the ticket icon in
    /// place of the ad icon, and Get x3 shows the free view in place of the paid one. One of each
    /// pair is switched off as the other is switched on, or both could be seen together.
    /// </summary>
    static SceneObject Buttons()
    {
        // A widget whose state is changed below gets a named handle here; the others discard
        // theirs and stay as built.
        var column = Ui.Column(40,
            Kit.Row(Kit.Button("PLAY", Tone.Green, out _), Kit.Button("CLAIM", Tone.Gold, out _)),
            Kit.Row(Kit.Button("Next", Tone.Blue, out _), Kit.Button("Give up", Tone.Red, out _)),
            Kit.Row(Kit.Button("A caption that is long", Tone.Purple, out _),
                Kit.Button("Disabled", Tone.Green, out var disabled)),
            Kit.Row(Kit.OfferButton("Revive", out _).Wide(460), Kit.OfferButton("Heal", out var ticket, Tone.Purple).Wide(460)),
            Kit.Row(Kit.OfferButton("Get x3", out var free), Kit.PriceButton(Icons.Coin, out _, out var price)),
            Kit.Row(
                Kit.IconButton(Symbols.Gear, Tone.Blue, out _), Kit.IconButton(Symbols.Back, Tone.Orange, out _),
                Kit.IconButton(Symbols.Refresh, Tone.Green, out _), Kit.IconButton(Symbols.Info, Tone.Purple, out _),
                Kit.IconButton(Icons.Trash, Tone.White, out _), Kit.Button("Go", Tone.Green, out _).Sized(200, 100)),
            Ui.Row(40,
                Kit.MenuButton(Icons.Quests, "Quests", out _, out var dot), Kit.MenuButton(Icons.Hat, "Skins", out _),
                Kit.MenuButton(Icons.Leaderboard, "Ranking", out _), Kit.MenuButton(Icons.City, "City", out _),
                Kit.MenuButton(Icons.Book, "Dinos", out _)),
            Tabs(),
            Kit.TextButton("No thanks", out _));
        (disabled.Interactable, dot.Active, price.Text) = (false, true, "1250");
        (ticket.AdIcon.Active, ticket.TicketIcon.Active, free.PaidView.Active, free.FreeView.Active) =
            (false, true, false, true);
        return column;
    }

    /// <summary>
    /// The second bar stands at 1 of 25, which is 0.04, and so shows how the fill looks when it is
    /// almost empty. The first toggle is switched on after the column is built, and the second is
    /// left as it comes.
    /// </summary>
    static SceneObject Readouts()
    {
        var column = Ui.Column(110,
            Kit.Row(Balance(Icons.Coin, "12.5K"), Balance(Icons.Gem, "340"), Balance(Icons.Ticket, "3")),
            Kit.Popup("Settings",
                Kit.Inset(
                    Setting(Icons.Vibration, "Vibration", out var toggle),
                    Setting(Icons.Bolt, "Turbo", out _)),
                Kit.Slider(out var slider),
                Kit.InputField("Your name", out _),
                Kit.Divider(),
                Bar(Palette.Green, 0.6f, "6/10"),
                Bar(Palette.Gold, 0.04f, "1/25"),
                Kit.Row(
                    Kit.Badge("NEW", Tone.Red), Kit.Badge("LVL 12", Tone.Blue), Kit.Badge("x3", Tone.Gold),
                    Kit.ProgressRing(Palette.Green, out var ring).With(Kit.Icon(Icons.Chest(ChestGrade.Wooden)))),
                Kit.CloseButton(out _)));
        (toggle.IsOn, slider.Value, ring.FillAmount) = (true, 0.4f, 0.7f);
        return column;
    }

    /// <summary>
    /// The spacer takes up the width that the icon, label and toggle leave free of the row's 760,
    /// which pushes the toggle to the far end. The toggle is handed out so that the caller can set
    /// it.
    /// </summary>
    static SceneObject Setting(Picture icon, string name, out Toggle toggle) =>
        Kit.Row(Kit.Icon(icon), Kit.Label(name, TextStyles.Strong), Ui.Spacer(), Kit.Toggle(out toggle)).Wide(760);

    /// <summary>
    /// The tapping and dragging hands share an element of fixed size, because they are placed by
    /// offsets and points within it and not by the column's layout.
    /// </summary>
    static SceneObject Hints() => Ui.Column(44,
        Kit.Label("VICTORY!", TextStyles.Banner.In(Palette.Lemon)),
        Kit.Row(Kit.Label("Title", TextStyles.Title), Kit.Label("Heading", TextStyles.Heading),
            Kit.Label("Caption"), Kit.Label("Small", TextStyles.Small)),
        Kit.Panel(
            Kit.Label("Strong", TextStyles.Strong),
            Kit.Paragraph("Body text wraps at the width of its paragraph, and stays centred."),
            Kit.Label("A note", TextStyles.Note)),
        Kit.Ribbon("New dino!", Tone.Gold),
        Kit.Row(Kit.Plate(Kit.Amount(Icons.Clock, "3h 20m", TextStyles.Caption)),
            Kit.Bubble(Kit.Label("Drag to merge!", TextStyles.Body))),
        Ui.Element("Hands", Kit.TappingHand().Offset(-280, 70), Kit.DraggingHand(new(100, 70), new(400, 70))).Sized(900, 280),
        Kit.SwipingHand());
}
