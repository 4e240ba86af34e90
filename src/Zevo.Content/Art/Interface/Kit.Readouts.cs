namespace Zevo.Content.Art.Interface;

public static partial class Kit
{
    /// <summary>560 by 56 until it is sized, and empty until the fill is given an amount.</summary>
    public static SceneObject ProgressBar(Color color, out Panel fill) =>
        Outlined(Palette.Night, out _).Named("Progress bar").Sized(560, 56)
            .With(BarFill(color, out fill), Slab.Gloss(Round, margin: 11));

    /// <summary>The same, with text such as "3/10" on it.</summary>
    public static SceneObject ProgressBar(Color color, out Panel fill, out Label label) =>
        ProgressBar(color, out fill).With(Label("", out label, TextStyles.Small).Stretched(new Insets(12, 12, 0, 3)));

    /// <summary>A fill alone, for a bar with a second one that trails the first.</summary>
    public static SceneObject BarFill(Color color, out Panel fill)
    {
        var shape = Shape(color, out fill).Named("Fill").Stretched(6);
        (fill.Bottom, fill.FillAmount) = (Underside, 0);
        return shape;
    }

    /// <summary>A ring that fills clockwise round whatever is put in it.</summary>
    public static SceneObject ProgressRing(Color color, out Panel fill, float size = 160)
    {
        var ring = Outlined(Palette.Night, out _).Named("Progress ring").Sized(size)
            .With(BarFill(color, out fill), Outlined(Palette.Cream, out _).Stretched(size * 0.15f));
        fill.FillMode = FillMode.Radial;
        return ring;
    }

    public static SceneObject Badge(string text, Tone tone) => Badge(text, tone, out _);

    /// <summary>A word or a number on a small pill that fits it.</summary>
    public static SceneObject Badge(string text, Tone tone, out Label label, TextStyle? style = null) =>
        Ui.Row(0, new Slab(tone, 26, lip: 5, line: 5).Decoration, Label(text, out label, style ?? TextStyles.Small))
            .Named("Badge").Padded(new Insets(22, 22, 8, 15));

    public static SceneObject CurrencyPill(Picture currency, out Label amount) => CurrencyPill(currency, out amount, out _);

    /// <summary>A balance for the top of the screen. Its icon is where flying coins land.</summary>
    public static SceneObject CurrencyPill(Picture currency, out Label amount, out Image icon) => Ui.Element("Currency",
        Ui.Element("Pill").Stretched(new Insets(30, 0, 10, 10)).OnPlate(),
        Label("0", out amount).Stretched(new Insets(100, 24, 14, 18)),
        Icon(currency, out icon, 100).CenteredOn(Anchor.Left, 48)).Sized(280, 96);

    /// <summary>Says that something waits. It takes the top right corner of its parent.</summary>
    public static SceneObject Dot() => Ui.Element("Dot",
            Tintable(Palette.Red, out _).Stretched().With(Ui.Image(Symbols.Exclamation).Stretched(11)).Pulsing(0.09f, 0.8f))
        .Sized(60).CenteredOn(Anchor.TopRight, -10, -10).OutsideLayout();
}
