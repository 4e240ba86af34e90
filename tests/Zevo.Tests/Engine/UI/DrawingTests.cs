/*
 * Checks what the UI and world text hand over for drawing, without painting a pixel. Show puts
 * elements on a screen canvas and Draw fills a DrawList from the world: Overlay holds the screen's
 * quads from back to front, and Views holds what each camera sees. Many tests change the tree
 * between two draws, some with no step in between, to show that order, fading and clipping follow
 * the tree as it is now.
 */
using Zevo.Content.Art.Fonts;

namespace Zevo.Tests.Engine.UI;

public sealed class DrawingTests : UiTest
{
    [Fact]
    public void ANestedCanvasIsSortedOnItsOwnAndStillFadesWithItsGroup()
    {
        // The red panel comes first in the tree and would lie under the black one. Its own canvas
        // with order 5 lifts it over, for painting and for the pointer alike.
        var lifted = Ui.Panel(Color.Red).AsCanvas(5);
        Show(lifted, Ui.Panel(Color.Black).Stretched()).Grouped(out var group);
        group.Alpha = 0.5f;

        Assert.Equal([Color.Black.WithAlpha(0.5f), Color.Red.WithAlpha(0.5f)], Draw().Overlay.Select(quad => quad.Top));
        Assert.Same(lifted, Ui.ElementAt(Screen.Center));

        // Without its own sorting the canvas falls back to tree order, so red (R = 1) is painted
        // before black (R = 0).
        lifted.Get<Canvas>().OverridesSorting = false;
        Assert.Equal([1f, 0f], Draw().Overlay.Select(quad => quad.Top.R));
    }

    [Fact]
    public void ATreeIsFadedAndSortedByWhereverItIsNow()
    {
        var (leaf, lifted) = (Ui.Panel(Color.Red).Sized(100, 100), Ui.Element("Lifted").AsCanvas(5));
        var faded = Ui.Element("Faded", leaf).Grouped(out var group);
        group.Alpha = 0.5f;
        Show(lifted, faded, Ui.Panel(Color.Black).Stretched());
        // The leaf is painted first, as its branch comes before the black panel, and takes the 0.5
        // of the group above it.
        Assert.Equal([0.5f, 1], Draw().Overlay.Select(quad => quad.Top.A));

        // No step follows, so the new parent must count at the very next draw: its canvas lifts
        // the leaf, and the old group no longer fades it.
        leaf.SetParent(lifted);
        Assert.Equal([Color.Black, Color.Red], Draw().Overlay.Select(quad => quad.Top));
        Assert.Equal(1, CanvasGroup.AlphaOf(leaf));

        lifted.Add(new CanvasGroup { Alpha = 0.25f });
        // With the canvas gone the leaf is back in tree order, under black, and takes its alpha
        // from the group newly added to the same parent.
        lifted.Get<Canvas>().Remove();
        faded.Get<CanvasGroup>().Remove();
        rig.Step();
        Assert.Equal([0.25f, 1], Draw().Overlay.Select(quad => quad.Top.A));
        Assert.Equal(0.25f, CanvasGroup.AlphaOf(leaf));

        // A canvas of its own changes the leaf's order but does not cut it off from the 0.25 of
        // the group above.
        leaf.Add(new Canvas { SortingOrder = 9 });
        Assert.Equal([Color.Black, Color.Red.WithAlpha(0.25f)], Draw().Overlay.Select(quad => quad.Top));
    }

    /// <summary>
    /// A quarter of a 200 by 100 bar is 50 wide from the left, or 25 high from the top and so
    /// starting at Y 75. A radial fill keeps the whole quad and passes the quarter on as
    /// RadialFill.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0, 0, 50, 100, 1)]
    [InlineData(FillMode.FromTop, 0, 75, 200, 25, 1)]
    [InlineData(FillMode.Radial, 0, 0, 200, 100, 0.25f)]
    public void AFillCutsTheShapeWithoutSqueezingIt(FillMode mode, float x, float y, float width, float height, float radial)
    {
        var fill = new Panel { FillMode = mode, FillAmount = 0.25f };
        Show(Ui.Element("Bar").With(fill).Sized(200, 100).Anchored(Anchor.BottomLeft));

        var quad = Assert.Single(Draw().Overlay);
        Assert.Equal((x, y, width, height, radial), (quad.Origin.X, quad.Origin.Y, quad.Right.X, quad.Up.Y, quad.RadialFill));
        // Size stays that of the whole shape while Uv covers just the part shown. A width of 50 is
        // thus a Uv width of 0.25 over 200, and the shape is cut, not squeezed.
        Assert.Equal(new Vector2(200, 100), quad.Size);
        Assert.Equal(new Vector2(width, height), quad.Uv.Size * quad.Size);
    }

    [Theory]
    [InlineData("1234567890 coins", false)]
    [InlineData("Merge two dinos of the same level to get a stronger one", true)]
    [InlineData("Pachycephalosaurus", true)]
    public void TextShrinksIntoItsBox(string text, bool wraps)
    {
        Show(Ui.Label(text, Plain, out var label).Sized(300, 120));
        label.Wraps = wraps;
        // Wraps changed after Show had laid the label out, so another step is needed before the
        // size is read.
        rig.Step();

        // The style asks for 50, so at most 49 proves that the text shrank.
        Assert.InRange(label.ShownFontSize, 20, 49);
        // The lower right corner of each glyph's quad is tested, with 12 units of slack, as a quad
        // may reach a little past its letter.
        Assert.All(Draw().Overlay, quad => Assert.True(label.Box.Bounds.Grown(12).Contains(quad.Origin.XY + quad.Right.XY)));
    }

    [Fact]
    public void TagsColourAndScaleLettersAndAnythingElseIsText()
    {
        Show(Ui.Label("o<color=#FF0000><size=200%>o</size></color>o<b>", Plain));

        var quads = Draw().Overlay;
        // Three letters, and then the unknown tag <b> shown as three more characters.
        Assert.Equal(6, quads.Count);
        Assert.Equal([Color.White, Color.Red, Color.White], quads.Take(3).Select(quad => quad.Top));
        Assert.Equal(2 * quads[2].Up.Y, quads[1].Up.Y, 0.01f);
    }

    [Fact]
    public void AGlyphPointsAtItsOwnUprightInkInTheAtlas()
    {
        Show(Ui.Label("L", Plain));
        var (uv, atlas) = (Assert.Single(Draw().Overlay).Uv, Typeface.LilitaOne.Atlas);

        // An L has ink in its stem, at the upper left, and in its foot, at the lower right, but
        // none at the upper right. A glyph that was mirrored or upside down would fail one of the
        // three.
        Assert.Equal([true, true, false], new[] { IsInk(0.3f, 0.75f), IsInk(0.7f, 0.2f), IsInk(0.75f, 0.75f) });

        bool IsInk(float x, float y)
        {
            // Takes a place within the glyph, from 0 to 1 with Y upward, to a texel of the atlas.
            var texel = (uv.Min + uv.Size * new Vector2(x, y)) * new Vector2(atlas.Width, atlas.Height);
            return atlas.Pixels[(int)texel.Y * atlas.Width + (int)texel.X] > 128;
        }
    }

    [Fact]
    public void WorldTextTurnsToTheCameraAndIsCulledBehindItOrWhileFadedOut()
    {
        var scene = rig.World.Stage.SceneRoot.With(new SceneObject("Camera").With(new Camera()));
        var badge = scene.Child("Badge").At(0, 0, 10).Turned(0, 90, 0)
            .Add(new WorldText("7", Typeface.Plain(1)) { FacesCamera = true });
        // The badge itself is turned by 90 degrees, so its quad can point along the camera's right
        // only if the text turns to face the camera.
        Assert.Equal(Vector3.Right, Assert.Single(Draw().Views[0].Quads).Right.Normalized);

        badge.Alpha = 0;
        Assert.Empty(Draw().Views[0].Quads);
        badge.Alpha = 1;
        Assert.Single(Draw().Views[0].Quads);

        // The camera stands at the origin and looks along positive Z, so -10 is behind it.
        badge.Object.At(0, 0, -10);
        Assert.Empty(Draw().Views[0].Quads);
    }

    [Fact]
    public void ALongListDrawsOnlyWhatIsInViewAndACountingLabelAllocatesNothing()
    {
        SceneObject[] rows = [.. Enumerable.Range(0, 500).Select(_ => Ui.Panel(Color.Red).Sized(400, 100))];
        var readout = Ui.Row(0, Ui.Label("", Typeface.Outlined(50), out var counter));
        Show(Ui.Scroll(Ui.Column(0, rows), out _).Sized(400, 450), readout);
        // A view 450 high shows four rows of 100 and half of a fifth. The other 495 are left out,
        // and the empty label adds no quad.
        Assert.Equal(5, Draw().Overlay.Count);

        // The first pass lets buffers grow and code get compiled, so that the second, over the
        // same numbers, measures the steady state.
        Count();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("x20", counter.Text);

        void Count()
        {
            for (var number = 0; number <= 20; number++)
            {
                counter.SetNumber(number, "x");
                // Steps the world directly, so whatever the rig does round a step stays out of the
                // measurement.
                rig.World.Step(rig.FrameSeconds);
                Draw();
            }
        }
    }

    [Fact]
    public void AGraphicOrMaskThatComesOrGoesLaterIsPaintedAsTheElementIsNow()
    {
        var late = Ui.Element("Late").Sized(100, 100);
        var holder = Ui.Element("Holder", late).Sized(40, 40);
        Show(holder);
        Assert.Empty(Draw().Overlay);

        // Both parts are added after the layout, with no step before the draw. The panel must
        // still appear, cut to the 40 by 40 holder although its own element is 100 by 100.
        late.Add(new Panel(Color.Red));
        holder.Add(new Mask());
        Assert.Equal(holder.Box.Bounds, Assert.Single(Draw().Overlay).Clip);

        late.Get<Panel>().Remove();
        rig.Step();
        Assert.Empty(Draw().Overlay);
    }

    [Theory]
    [InlineData("shown", true)]
    [InlineData("faded", false)]
    [InlineData("popping in", false)]
    [InlineData("see-through", false)]
    [InlineData("soft-edged", false)]
    [InlineData("not marked", false)]
    public void AnOpaquePanelHidesTheMeshesWhollyBehindItOnlyWhileFullyShown(string state, bool hides)
    {
        var scene = rig.World.Stage.SceneRoot;
        scene.Child("Camera").Add(new Camera());
        // This camera sees the same scene but draws into a texture, which the screen's panel does
        // not cover.
        scene.Child("Film").Add(new Camera { Target = new RenderTexture(64, 64), Aspect = Screen.Width / Screen.Height });
        var box = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        scene.Child("Behind").At(0, 0, 10).Add(new MeshRenderer(box));
        // The box spans X 1.1 to 2.1, and the panel reaches to about 1.8 at that depth, so part of
        // the box stays in sight.
        scene.Child("Past the edge").At(1.6f, 0, 10).Add(new MeshRenderer(box));

        // Its ball reaches past the panel, but the rod itself does not.
        var rod = new MeshBuilder().Box(Vector3.Zero, new Vector3(3, 0.2f, 0.2f)).Build();
        scene.Child("Rod").At(0, 1.2f, 10).Add(new MeshRenderer(rod));

        // Over the middle of the screen, 600 pixels wide, which is 3.6 units at that depth.
        Show(Ui.Panel(Color.Red, 80, out var panel).Sized(600, 600).Grouped(out var group));
        panel.HidesWorld = state != "not marked";
        if (state == "faded") group.Alpha = 0.99f;
        // Even a slightly larger scale, which covers more of the screen, counts as not fully
        // shown.
        if (state == "popping in") panel.Object.Scaled(1.02f);
        if (state == "see-through") panel.Color = Color.Red.WithAlpha(0.9f);
        if (state == "soft-edged") panel.Softness = 3;

        var (film, screen) = (Draw().Views[0], Draw().Views[1]);
        // The view into the texture comes first, and keeps all three meshes whatever the panel
        // does.
        Assert.Equal(3, film.Meshes.Count);
        // When the panel hides the world, the one box left is the one past the edge.
        Assert.Equal(hides ? [box] : [box, box, rod], screen.Meshes.Select(draw => draw.Mesh));
    }
}
