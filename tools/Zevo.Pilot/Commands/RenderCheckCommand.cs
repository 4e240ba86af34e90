/*
 * Draws small scenes whose colours are known beforehand and compares single pixels with them, once
 * without smoothing and once with it. Each pass makes a new Photographer and checks a world, an
 * overlay and the window in turn. Expect adds each miss to one count shared by both passes, and
 * that count decides the last line and the exit code.
 */
using System.CommandLine;
using Zevo.Desktop.Window;
using Zevo.Pilot.Capture;
using Zevo.Pilot.Gallery;

namespace Zevo.Pilot.Commands;

/// <summary>Checks the renderer by the pixels that it draws. It needs OpenGL, which the tests must do without.</summary>
sealed class RenderCheckCommand : Command
{
    /// <summary>
    /// With a side of 100, pixel positions read as percentages of the picture.
    /// </summary>
    const int Side = 100, Icons = 10;

    static readonly Color Red = Color.Red, Green = new(0, 1, 0), Blue = new(0, 0, 1), Black = Color.Black;
    static readonly Material Unlit = new() { IsUnlit = true };

    int failures;

    public RenderCheckCommand() : base("render-check", "Draw known scenes and check their pixels.") => SetAction(_ =>
    {
        foreach (var isSmooth in (bool[])[false, true])
        {
            using var photographer = new Photographer(isSmooth);
            CheckWorld(photographer);
            CheckOverlay(photographer);
            CheckWindow(photographer);
        }

        Console.WriteLine(failures == 0 ? "The renderer draws what it should." : $"{failures} checks failed.");
        return failures == 0 ? 0 : 1;
    });

    void CheckWorld(Photographer photographer)
    {
        using var booth = new Booth(1);
        booth.Backdrop(Black);
        booth.Aim(Vector3.Zero, 10, yaw: 180, pitch: 0);
        // A scale of -1 reverses the winding of the triangles, so a renderer that went by winding
        // alone would take the front faces for back ones.
        booth.Add(Block(Red).At(-1.6f, 1.6f, 0).Scaled(new Vector3(-1, 1, 1)));
        booth.Add(Block(Green).At(1.6f, 1.6f, 0));
        booth.Root.Child("Behind").At(1.6f, 1.6f, 1).Add(new SpriteRenderer());
        // Added before the red block behind it, so the right result must come from sorting by
        // depth. Red at half strength over black gives (0.5, 0, 0), and blue at half over that
        // gives (0.25, 0, 0.5). The other order would give (0.5, 0, 0.25).
        booth.Root.Child("Near").At(-1.6f, -1.6f, 0).Add(new SpriteRenderer { Tint = Blue.WithAlpha(0.5f) });
        booth.Add(Block(Red.WithAlpha(0.5f)).At(-1.6f, -1.6f, 1));

        var target = new RenderTexture(32, 32);
        // This camera stands before the green block and draws it into the texture. The monitor
        // shows that texture at the lower right, so green there proves that both steps worked.
        booth.Root.Child("Other camera").At(1.6f, 1.6f, -1).Add(new Camera { Target = target });
        booth.Root.Child("Monitor").At(1.6f, -1.6f, 0).Add(new SpriteRenderer(target));

        var photo = photographer.Shoot(booth.World, new PixelSize(Side, Side));
        Expect("a mirrored mesh", photo[20, 80], Red);
        Expect("a sprite behind a mesh", photo[78, 78], Green);
        Expect("see-through things, far to near", photo[22, 22], new Color(0.25f, 0, 0.5f));
        Expect("a render texture", photo[80, 20], Green);

        // After 700 empty frames, of one pixel each to be quick, the renderer must hold nothing
        // more of the scene above.
        for (var frame = 0; frame < 700; frame++) photographer.Shoot(new DrawList(), new PixelSize(1, 1));
        Expect("freeing what is no longer drawn", photographer.Renderer.HeldCount == 0);
    }

    void CheckOverlay(Photographer photographer)
    {
        var list = new DrawList();
        // Red is clipped to the lower left quarter, and a quarter of a radial fill puts green in
        // the upper right, with its corner rounded off. The blue strip along the bottom adds to
        // what is there, so red turns to (1, 0, 1). The upper left stays black.
        list.Overlay.Add(Whole(Red) with { Clip = new Rect(Vector2.Zero, Screen.Center) });
        list.Overlay.Add(Whole(Green) with { RadialFill = 0.25f, CornerRadius = 400 });
        list.Overlay.Add(Whole(Blue) with { IsAdditive = true, Clip = new Rect(Vector2.Zero, new Vector2(Screen.Width, 200)) });

        var photo = photographer.Shoot(list, new PixelSize(Side, Side));
        Expect("inside a clip", photo[25, 25], Red);
        Expect("outside a clip and a radial fill", photo[25, 75], Black);
        Expect("a radial fill", photo[75, 75], Green);
        Expect("a round corner", photo[98, 98], Black);
        Expect("added light", photo[25, 5], new Color(1, 0, 1));
    }

    void CheckWindow(Photographer photographer)
    {
        var list = new DrawList { Overlay = { Whole(Green) } };
        // The picture is 50 wide and starts at 25, so x = 20 falls in the left bar and x = 70
        // inside the picture.
        photographer.Renderer.Draw(list, Side / 2, Side, left: Side / 4);

        var photo = new Photo(Side, Side, photographer.Renderer.ReadPixels(Side, Side));
        Expect("the bar beside the picture", photo[20, 50], Black);
        Expect("the picture between the bars", photo[70, 50], Green);

        // Nine red icons and then a blue one, each over the whole screen. Blue shows only once the
        // last has been drawn on top.
        for (var i = 1; i <= Icons; i++)
        {
            var color = i == Icons ? Blue : Red;
            list.Overlay.Add(Whole(Color.White) with { Kind = QuadKind.Picture, Picture = new ModelPicture(() => Block(color)) });
        }

        // The icon may take more than one frame to appear, so each try draws the list again, for
        // up to a minute.
        Expect("the last of many new icons, in some later frame", SpinWait.SpinUntil(ShowsLastIcon, TimeSpan.FromMinutes(1)));

        bool ShowsLastIcon()
        {
            photographer.Renderer.Draw(list, Side, Side);
            return new Photo(Side, Side, photographer.Renderer.ReadPixels(Side, Side))[50, 50] is { B: > 0.97f, R: < 0.03f };
        }
    }

    static Quad Whole(Color color) => Quad.Covering(Screen.Area) with { Bottom = color, Top = color };

    /// <summary>
    /// White paint and an unlit material leave the tint as the only colour, so a pixel can be
    /// compared with it directly.
    /// </summary>
    static SceneObject Block(Color color) => new SceneObject("Block").With(
        new MeshRenderer(new MeshBuilder().Paint(Color.White).Box(default, Vector3.One).Build(), Unlit) { Tint = color });

    /// <summary>
    /// The distance over red, green and blue together must stay below 0.03. One channel may be off
    /// by 7 steps of 255 (0.027) but not by 8 (0.031). Alpha is not compared.
    /// </summary>
    void Expect(string what, Color seen, Color wanted) =>
        Expect($"{what}: {seen}", new Vector3(seen.R - wanted.R, seen.G - wanted.G, seen.B - wanted.B).Length() < 0.03f);

    void Expect(string what, bool holds)
    {
        if (holds) return;

        // Counts and goes on instead of throwing, so that one run shows every miss.
        failures++;
        Console.Error.WriteLine($"Wrong: {what}");
    }
}
