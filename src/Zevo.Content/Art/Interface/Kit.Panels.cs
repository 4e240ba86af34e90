namespace Zevo.Content.Art.Interface;

public static partial class Kit
{
    /// <summary>A column on a cream panel, which fits its content until it is sized.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Named("Panel").Padded(new Insets(48, 48, 48, 64)).OnPanel();

    /// <summary>A column in a hollow of a panel.</summary>
    public static SceneObject Inset(params ReadOnlySpan<SceneObject> children) =>
        Column(children).Named("Inset").Padded(28).OnInset();

    /// <summary>A row on a raised card: one entry of a list.</summary>
    public static SceneObject Card(Tone tone, params ReadOnlySpan<SceneObject> children) =>
        Row(children).Named("Card").Padded(new Insets(26, 26, 18, 28)).OnCard(tone);

    /// <summary>A row on a dark pill, for white text over the world.</summary>
    public static SceneObject Plate(params ReadOnlySpan<SceneObject> children) =>
        Ui.Row(Gap / 2, children).Named("Plate").Padded(new Insets(32, 32, 12, 14)).OnPlate();

    /// <summary>A row in a speech bubble whose tail points down.</summary>
    public static SceneObject Bubble(params ReadOnlySpan<SceneObject> children)
    {
        var bubble = Ui.Row(Gap / 2, children).Named("Bubble").Padded(new Insets(34, 34, 24, 26));

        // The tail is drawn again over the body, without its outline, to open the line between the two.
        return bubble
            .Behind(Tail(isOutlined: false))
            .Behind(new Slab(Tone.White with { Main = Color.White }, 36, lip: 0, line: 6).Decoration)
            .Behind(Tail(isOutlined: true));

        static SceneObject Tail(bool isOutlined) => (isOutlined ? Icon(Symbols.Pointer) : Ui.Image(Symbols.Pointer))
            .Sized(64).CenteredOn(Anchor.Bottom, 0, -8).OutsideLayout();
    }

    public static SceneObject Ribbon(string title, Tone? tone = null) => Ribbon(title, out _, tone);

    /// <summary>A title on a band, 600 wide until it is sized; its tails reach 80 further on each side.</summary>
    public static SceneObject Ribbon(string title, out Label label, Tone? tone = null)
    {
        tone ??= Tone.Blue;
        return Ui.Element("Ribbon",
            RibbonTail(tone).CenteredOn(Anchor.Left, -14, -24).Turned(0, 0, 186),
            RibbonTail(tone).CenteredOn(Anchor.Right, 14, -24).Turned(0, 0, -6),
            new Slab(tone, 20, lip: 8).Decoration,
            Shape(Color.White.WithAlpha(0.55f)).High(6).Anchored(Anchor.Top, 0, -15).StretchedAcross(22, 22),
            Label(title, out label, TextStyles.Title).Stretched(new Insets(34, 34, 10, 20))).Sized(600, 140);
    }

    public static SceneObject Divider() => Shape(Palette.Sand).Sized(720, 6);

    /// <summary>Dims the whole screen and keeps the pointer from it.</summary>
    public static SceneObject Backdrop() => Ui.Panel(Palette.Backdrop).Named("Backdrop").Stretched();

    extension(SceneObject self)
    {
        /// <summary>Puts a panel behind any element.</summary>
        public SceneObject OnPanel(Tone? tone = null) => self.Behind(PanelSlab(tone, hidesWorld: false));

        /// <summary>Puts a popup's panel behind it: the same, but the world that it covers is not drawn.</summary>
        public SceneObject OnPopupPanel() => self.Behind(PanelSlab(null, hidesWorld: true));

        public SceneObject OnCard(Tone? tone = null) => self.OnCard(tone ?? Tone.White, out _);

        /// <summary>Puts a card behind any element, and hands it out to be repainted.</summary>
        public SceneObject OnCard(Tone tone, out Slab slab) => self.Behind((slab = new Slab(tone, 32, lip: 10, line: 5)).Object);

        public SceneObject OnInset(Color? color = null)
        {
            var floor = color ?? Palette.Sand;
            return self.Behind(Shape(floor * Color.Hex(0xE6D8D0), 30).Stretched()
                .With(Shape(floor, 28).Stretched(new Insets(Top: 7))));
        }

        public SceneObject OnPlate()
        {
            self.Behind(Shape(Palette.Night.WithAlpha(0.9f), out var plate, 48).Stretched());
            (plate.Outline, plate.OutlineWidth) = (Palette.Ink, 6);
            return self;
        }

        SceneObject Behind(SceneObject background)
        {
            self.Child(background).SiblingIndex = 0;
            return self;
        }
    }

    static SceneObject PanelSlab(Tone? tone, bool hidesWorld) =>
        new Slab(tone ?? Tone.Cream, 60, lip: 18, line: 9) { HidesWorld = hidesWorld }.Object;

    static SceneObject RibbonTail(Tone tone)
    {
        var tail = Icon(Symbols.Swallowtail, out var image, 160);
        (image.Color, image.OutlineWidth) = (Color.Lerp(tone.Main, tone.Dark, 0.6f), 0.18f);
        return tail;
    }
}
