namespace Zevo.Content.Art.Interface;

public static partial class Kit
{
    const float ButtonLip = 14;

    static readonly Insets ButtonFace = new(28, 28, 10, 10 + ButtonLip);

    public static SceneObject Button(string caption, Tone tone, out Button button) => Button(caption, tone, out button, out _);

    /// <summary>460 by 150 until it is sized; the caption shrinks to fit.</summary>
    public static SceneObject Button(string caption, Tone tone, out Button button, out Label label) =>
        Button(tone, out button, Label(caption, out label, TextStyles.Heading).Stretched()).Named($"{caption} button");

    /// <summary>A button with anything on its face.</summary>
    public static SceneObject Button(Tone tone, out Button button, params ReadOnlySpan<SceneObject> content) =>
        Key(tone, 40, out button, Ui.Element("Content", content).Stretched(ButtonFace)).Sized(460, 150);

    /// <summary>A square button with an icon or a symbol, which follows its size.</summary>
    public static SceneObject IconButton(Picture icon, Tone tone, out Button button) =>
        Key(tone, 36, out button, Icon(icon).Stretched(new Insets(17, 17, 14, 14 + ButtonLip))).Sized(124, 130);

    public static SceneObject MenuButton(Picture icon, string caption, out Button button) =>
        MenuButton(icon, caption, out button, out _);

    /// <summary>A way into a menu, for the edge of the screen. Its notification dot starts hidden.</summary>
    public static SceneObject MenuButton(
        Picture icon, string caption, out Button button, out SceneObject dot, Tone? tone = null) =>
        Key(tone ?? Tone.Blue, 40, out button,
            Icon(icon, 122).CenteredOn(Anchor.Center, 0, 21),
            Label(caption, TextStyles.Small).Sized(184, 48).CenteredOn(Anchor.Bottom, 0, 22),
            Dot().Inactive().As(out dot)).Named($"{caption} button").Sized(160, 160);

    /// <summary>It takes the top right corner of its parent, whatever layout that has.</summary>
    public static SceneObject CloseButton(out Button button) =>
        Key(Tone.Red, Round, out button, Icon(Symbols.Close, 76).Offset(0, 6))
            .Named("Close button").Sized(112, 118).CenteredOn(Anchor.TopRight, -20, -20).OutsideLayout();

    public static SceneObject TextButton(string caption, out Button button) => TextButton(caption, out button, out _);

    /// <summary>Bare words, for the lesser choice: "No thanks".</summary>
    public static SceneObject TextButton(string caption, out Button button, out Label label) =>
        Pressable(out button, Label(caption, out label).Stretched(12)).Named($"{caption} button").Sized(460, 100);

    /// <summary>Makes anything a button that squashes. It needs a size.</summary>
    public static SceneObject Pressable(out Button button, params ReadOnlySpan<SceneObject> content) =>
        Skinned(null, Tone.White, out button, content);

    /// <summary>An unseen button that fills its parent.</summary>
    public static SceneObject TapArea(out Button button) => Ui.Element("Tap area").Stretched().Clickable(out button);

    public static SceneObject PriceButton(Picture currency, out Button button, out Label price, Tone? tone = null) =>
        Button(tone ?? Tone.Green, out button, Amount(currency, "0", out price)).Named("Price button").Sized(340, 136);

    /// <summary>A reward for a video, a ticket or nothing. It starts with the video icon.</summary>
    public static SceneObject OfferButton(string caption, out OfferParts parts, Tone? tone = null)
    {
        var offer = Button(tone ?? Tone.Gold, out var button,
            Ui.Row(Gap / 2,
                OfferPrice(out var adIcon, out var ticketIcon).As(out var paidView),
                Label(caption, out var label, TextStyles.Heading).Flexible()).Stretched(new Insets(12, 12)),
            FreeTag().CenteredOn(Anchor.TopRight, -40, 8).Inactive().As(out var freeView));
        parts = new OfferParts(button, label, adIcon, ticketIcon, paidView, freeView);
        return offer.Named($"{caption} button").Sized(560, 160);
    }

    /// <summary>The video icon and, hidden in the same place, the ticket icon.</summary>
    public static SceneObject OfferPrice(out SceneObject adIcon, out SceneObject ticketIcon, float size = 96) =>
        Ui.Element("Offer price",
            Icon(Icons.Video).Named("Video").Stretched(size * 0.04f).As(out adIcon),
            Icon(Icons.Ticket).Named("Ticket").Stretched(size * -0.06f).Inactive().As(out ticketIcon)).Sized(size);

    public static SceneObject FreeTag() => Badge("FREE", Tone.Red).Turned(0, 0, -8).Pulsing();

    static SceneObject Key(Tone tone, float radius, out Button button, params ReadOnlySpan<SceneObject> content) =>
        Skinned(new Slab(tone, radius, ButtonLip, isGlossy: true), tone, out button, content);

    // Only the body squashes: the button's own scale stays free for the screen's tweens, and its hit area stays whole.
    static SceneObject Skinned(Slab? slab, Tone tone, out Button button, ReadOnlySpan<SceneObject> content)
    {
        var body = Ui.Element("Body").Stretched();
        if (slab is not null) body.With(slab.Decoration);
        return Ui.Element("Button", body.With(content)).Clickable(out button).With(new ButtonSkin(button, body, slab, tone));
    }
}

/// <summary>What the rules switch on an offer button. <paramref name="PaidView"/> holds both icons.</summary>
public sealed record OfferParts(
    Button Button, Label Caption, SceneObject AdIcon, SceneObject TicketIcon, SceneObject PaidView, SceneObject FreeView);
