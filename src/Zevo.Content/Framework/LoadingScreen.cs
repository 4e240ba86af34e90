/*
 * Draws the loading picture for two scenes in a row, so that the change between them looks like
 * one bar filling up. First and Second both call Picture and differ in the stretches of bar they
 * lay in it. First hands its fill to the caller to drive, while Second gives its own to a
 * FakeLoadingBar. The running dinosaurs are a small 3D set, filmed into a texture.
 */
using Zevo.Content.Art.Dinos;

namespace Zevo.Content.Framework;

/// <summary>The picture that the two start-up scenes share. Each of them fills its own stretch of the bar.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// First covers 0 to 0.6 of the bar, and Second fills from 0.6 − 0.1 = 0.5 to 1. On a bar 760
    /// wide they overlap by 76, which leaves no gap at the seam.
    /// </summary>
    const float FirstShare = 0.6f, Overlap = 0.1f;

    static readonly Color Zenith = Color.Hex(0x2A7BF0), Horizon = Color.Hex(0xBDF0FF);

    public static SceneObject First(out Panel fill) => Picture(Stretch(0, FirstShare, out fill));

    public static SceneObject Second()
    {
        // The finished stretch is passed last, so it lies over the start of the moving one and
        // hides it across the overlap.
        var screen = Picture(Stretch(FirstShare - Overlap, 1, out var fill), Stretch(0, FirstShare, out var done));
        // Full from the start, so the bar opens where First's stretch ends and doesn't appear to
        // fall back.
        done.FillAmount = 1;
        return screen.Grouped(out var group).With(new FakeLoadingBar { loadingFillbar = fill, canvasGroup = group });
    }

    /// <summary>
    /// Painted in the order listed: sky, rays, clouds, hills, then the rest. The bar's own fill is
    /// discarded, as the stretches passed in take its place.
    /// </summary>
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
            Herd().Offset(0, -240),
            Kit.ProgressBar(Palette.Gold, out _).Sized(760, 68).CenteredOn(Anchor.Bottom, y: 170).With(fills),
            Kit.Label("Loading...").CenteredOn(Anchor.Bottom, y: 260))
        .AsCanvas(SortingOrders.Loading);

    static SceneObject Logo() => Ui.Element("Logo",
        Letter("Z", Palette.Lime).Offset(-330, -6).Turned(0, 0, 9),
        Letter("E", Palette.Lemon).Offset(-130, 22).Turned(0, 0, 3),
        Letter("V", Palette.Orange).Offset(82, 22).Turned(0, 0, -3),
        Letter("O", Palette.Pink).Offset(318, -6).Turned(0, 0, -9),
        Kit.Ribbon("Run. Merge. Roar!", Tone.Purple).Sized(680, 116).Offset(0, -235));

    static SceneObject Letter(string letter, Color color) =>
        Kit.Label(letter, TextStyles.Outlined(370) with { Color = color, OutlineWidth = 0.065f });

    static SceneObject Herd()
    {
        // The texture and the image that shows it have the same shape, 720 / 600 = 1080 / 900 =
        // 1.2, so the picture is enlarged by half and not distorted. Change one size and the other
        // must follow.
        var film = new RenderTexture(720, 600);
        var set = new SceneObject("Set").With(
            Runner(DinoLooks.Walkers[3]).At(-0.42f, 0, 0),
            Runner(DinoLooks.Walkers[0]).At(0.56f, 0, -0.1f).Scaled(0.8f),
            new SceneObject("Camera").At(0, 1.15f, -4).Turned(8, 0, 0).With(new Camera { FieldOfView = 26, Target = film }));
        // The set hangs under the image, so the dinosaurs and their camera belong to the loading
        // screen and go with it.
        return Ui.Image(film).Named("Herd").Sized(1080, 900).With(set);
    }

    /// <summary>
    /// The flag is set as well as the clip played, so that the animator's own state agrees with the
    /// run it is put into.
    /// </summary>
    static SceneObject Runner(DinoLook look)
    {
        var dino = look.Build();
        dino.Animator.SetBool("move", true);
        dino.Animator.Play(DinoAnimations.Run);
        return dino.Root.Turned(0, 130, 0);
    }

    static SceneObject Cloud(float scale) => Ui.Element("Cloud",
        Kit.Shape(Palette.White).Sized(460, 130),
        Kit.Shape(Palette.White).Sized(210).Offset(-50, 55),
        Kit.Shape(Palette.White).Sized(150).Offset(85, 45)).Scaled(scale);

    /// <summary>
    /// A full circle set low, of which the top shows as a hill. The widest has a radius of 1600 and
    /// its centre at −1940, so its crest is at −340.
    /// </summary>
    static SceneObject Hill(Color color, float width) =>
        Ui.Element("Hill").Sized(width).With(new Panel(color, Panel.Round) { Bottom = Color.Hex(0x1F6F5F) });

    /// <summary>
    /// The ends are fractions of the bar's width, not lengths, so 0.5 to 1 is its right half at any
    /// size.
    /// </summary>
    static SceneObject Stretch(float from, float to, out Panel fill) =>
        Ui.Element("Stretch", Kit.BarFill(Palette.Gold, out fill)).Stretched(new Vector2(from, 0), new Vector2(to, 1));
}
