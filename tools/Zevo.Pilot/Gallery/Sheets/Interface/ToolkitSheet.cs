/*
 * Shows the engine's text, panels, input, gauges and scrolling on screen canvases, and then a
 * canvas and texts that stand in the world. Card, a panel with wrapped text, serves as a sample in
 * all three. Controls also acts on its elements, which it does only after adding them to the
 * booth.
 */
using Zevo.Content.Art.Fonts;

namespace Zevo.Pilot.Gallery.Sheets.Interface;

/// <summary>The engine's bare UI elements, before the kit dresses them.</summary>
sealed class ToolkitSheet : Sheet
{
    static readonly Color Blue = Color.Hex(0x3D8BFF), Gold = Color.Hex(0xFFC531), Ink = Color.Hex(0x2A1B54);

    /// <summary>
    /// The 94 characters from '!' (33) to '~' (126) are all of printable ASCII but the space. The
    /// spaces between them give the label places to wrap.
    /// </summary>
    static readonly string Alphabet = string.Join(' ', Enumerable.Range('!', 94).Select(code => (char)code));

    public override void Fill(Page page)
    {
        page.Screen("Text", booth => booth.Add(Ui.Element("Screen", Texts()).AsCanvas()));
        page.Screen("Controls", Controls);
        page.Screen("In the world", InTheWorld);
    }

    static SceneObject Texts() => Ui.Column(40,
        Ui.Label("VICTORY!", Typeface.Outlined(220)),
        Ui.Label("Win <color=#FFC531><size=160%>250</size></color> coins ×3", Typeface.Outlined(80)),
        Ui.Label(Alphabet, Typeface.Outlined(70)).Wide(980).Wrapping(),
        Card("Merge two dinos of the same level to get a stronger one", 300),
        Card("Merge two dinos of the same level to get a stronger one", 130),
        Ui.Label("Small print − 1,250 · café…", Typeface.Plain(32) with { Color = Ink }));

    /// <summary>
    /// The label is stretched to the panel and wraps in it, so the same text at heights of 300 and
    /// 130 shows what less room does to it.
    /// </summary>
    static SceneObject Card(string text, float height) =>
        Ui.Panel(Blue, 40).Sized(800, height).With(Ui.Label(text, Typeface.Outlined(70)).Stretched(24).Wrapping());

    static void Controls(Booth booth)
    {
        // Creates the label empty and keeps two handles: entry is placed in the panel, and typed
        // is given to the field as the label for its text.
        var entry = Ui.Label("", Typeface.Plain(60) with { Color = Ink }, out var typed).Stretched(20).Aligned(Anchor.Left);
        var field = new InputField { Label = typed, Text = "Rex" };
        SceneObject[] rows = [.. Enumerable.Range(1, 30).Select(row => Card($"Row {row}", 120))];
        booth.Add(Ui.Element("Screen", Ui.Column(50,
            Ui.Row(24, [.. Enum.GetValues<FillMode>().Select(Gauge)]),
            Ui.Panel(Color.White, 24).Sized(800, 110).With(field).With(entry),
            Ui.Element("Picker").Sized(900, 280).With(new ColorPicker { Color = Gold }),
            Ui.Scroll(Ui.Column(16, rows).Padded(20), out var list).Sized(900, 700).With(new Panel(Ink)))).AsCanvas());
        // Scrolls to the middle, so that rows lie beyond both ends of the view.
        list.NormalizedPosition = Anchor.Center;
        booth.Click(field);
    }

    /// <summary>
    /// Each gauge is filled to the same 0.65, so they differ by fill mode alone.
    /// </summary>
    static SceneObject Gauge(FillMode mode) => Ui.Panel(Ink, Panel.Round).Sized(170).With(
        Ui.Element("Fill").With(new Panel(Gold, Panel.Round) { FillMode = mode, FillAmount = 0.65f }).Stretched(10));

    /// <summary>
    /// Only the badge faces the camera; the sign and the gate text keep their own direction and are
    /// seen at an angle.
    /// </summary>
    static void InTheWorld(Booth booth)
    {
        booth.Floor();
        booth.Aim(Vector3.Up, 12, yaw: 200);
        booth.Add(Ui.Element("Sign", Card("A canvas in the world", 200)).AsWorldCanvas(800, 200, pixelsPerUnit: 260).At(0, 3, 0));
        booth.Root.Child("Gate").At(0, 1.4f, 0).Add(new WorldText("+25", Typeface.Outlined(1.2f)));
        booth.Root.Child("Badge").At(0, 0.4f, 0).Add(new WorldText("Lv 7", Typeface.Outlined(0.4f)) { FacesCamera = true });
    }
}
