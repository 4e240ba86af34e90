namespace Zevo.Content.Framework;

/// <summary>The picture that the two start-up scenes share. Each of them fills its own stretch of the bar.</summary>
public static class LoadingScreen
{
    const float FirstShare = 0.6f;

    static readonly Color Zenith = Color.Hex(0x2A7BF0), Horizon = Color.Hex(0xBDF0FF);

    public static SceneObject First(out Panel fill) => Picture(Stretch(FirstShare, out fill));

    public static SceneObject Second()
    {
        var screen = Picture(Stretch(1, out var fill), Stretch(FirstShare, out var done)).Grouped(out var group);
        done.FillAmount = 1;
        return screen.With(new FakeLoadingBar { loadingFillbar = fill, canvasGroup = group });
    }

    static SceneObject Picture(params ReadOnlySpan<SceneObject> fills) => Ui.Element("Loading screen",
            Ui.Element("Sky").Stretched().With(new Panel { Top = Zenith, Bottom = Horizon }),
            Kit.Sunburst(2600, Palette.White.WithAlpha(0.55f)).Offset(0, -40),
            Cloud(1).Offset(-400, 790),
            Cloud(0.7f).Offset(420, 130),
            Cloud(0.55f).Offset(-430, 10),
            Hill(Color.Hex(0x6FD9A0), 1100).Offset(-430, -690),
            Hill(Color.Hex(0x4FC98A), 1300).Offset(480, -830),
            Hill(Color.Hex(0x7FE04A), 3200).Offset(0, -1940),
            Logo().Offset(0, 520),
            Hero().Offset(0, -170),
            Kit.ProgressBar(Palette.Gold, out _).Sized(760, 68).CenteredOn(Anchor.Bottom, y: 170).With(fills),
            Kit.Label("Loading...").CenteredOn(Anchor.Bottom, y: 260))
        .AsCanvas(SortingOrders.Loading);

    static SceneObject Logo() => Ui.Element("Logo",
        Letter("Z", Palette.Lime).Offset(-320, -6).Turned(0, 0, 9),
        Letter("E", Palette.Lemon).Offset(-115, 22).Turned(0, 0, 3),
        Letter("V", Palette.Orange).Offset(95, 22).Turned(0, 0, -3),
        Letter("O", Palette.Pink).Offset(325, -6).Turned(0, 0, -9),
        Kit.Ribbon("Run. Merge. Roar!", Tone.Purple).Sized(680, 116).Offset(0, -235));

    static SceneObject Letter(string letter, Color color) => Kit.Label(letter, TextStyles.Outlined(380).In(color));

    static SceneObject Hero() => Kit.Icon(Icons.Egg, 600);

    static SceneObject Cloud(float scale) => Ui.Element("Cloud",
        Kit.Shape(Palette.White).Sized(460, 130),
        Kit.Shape(Palette.White).Sized(210).Offset(-50, 55),
        Kit.Shape(Palette.White).Sized(150).Offset(85, 45)).Scaled(scale);

    static SceneObject Hill(Color color, float width) =>
        Ui.Element("Hill").Sized(width).With(new Panel(color, Panel.Round) { Bottom = Color.Hex(0x1F6F5F) });

    static SceneObject Stretch(float share, out Panel fill) =>
        Ui.Element("Stretch", Kit.BarFill(Palette.Gold, out fill)).Stretched(Vector2.Zero, new Vector2(share, 1));
}
