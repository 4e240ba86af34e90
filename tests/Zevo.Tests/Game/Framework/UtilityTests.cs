/*
 * Checks assorted helpers: remapping, arcs, rotation smoothing, a follow camera, simple motion
 * effects, a flexible grid and a safe area. Pure functions are called directly, while components
 * are added to the rig's scene and need at least one step before their results can be read. Values
 * that build up over frames are compared with a tolerance.
 */
namespace Zevo.Tests.Game.Framework;

public sealed class UtilityTests : IDisposable
{
    readonly Rig rig = new();

    static SceneObject Root => Stage.Current.SceneRoot;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Remapping_and_arcs_carry_on_past_their_ends()
    {
        Assert.Equal(1.5f, CorvaneUtils.Remap(150, 0, 100, 0, 1));
        Assert.Equal(new Vector3(2, 2, 0), CorvaneUtils.Parabola(Vector3.Zero, Vector3.Right * 4, height: 2, t: 0.5f));
        // Height follows 4 * height * t * (1 - t), so t = 1.5 gives -3, below the start. The way
        // along the line stops at its end, so x stays 4 and does not reach 6.
        Assert.Equal(new Vector3(4, -3, 0), CorvaneUtils.Parabola(Vector3.Zero, Vector3.Right * 4, height: 1, t: 1.5f));
    }

    [Fact]
    public void A_rotation_is_smoothed_the_shorter_way_round()
    {
        rig.Step();
        var target = Quaternion.Euler(0, 90, 0);
        Quaternion speed = default, mirroredSpeed = default;

        var turned = QuaternionUtil.SmoothDamp(Quaternion.Identity, target, ref speed, 0.1f);

        Assert.InRange(turned.EulerAngles.Y, 1, 45);
        // A negated quaternion is the same rotation, so both calls must agree. Each has its own
        // speed, because the call updates it through the reference.
        Assert.Equal(turned, QuaternionUtil.SmoothDamp(Quaternion.Identity, -target, ref mirroredSpeed, 0.1f));
    }

    [Fact]
    public void A_follow_camera_settles_at_its_offset()
    {
        Root.Add(new UpdateService());
        var target = Root.Child("Target");
        var eye = Root.Child("Camera").With(new Camera(), out var camera);
        var follow = eye.Add(new SimpleFollowCamera
        {
            camera = camera,
            startingPosition = new(0, 5, -8),
            customRotationOffset = new(30, 0, 0),
            customFovOffset = -10,
            smoothTime = 0.2f,
        });

        follow.Init(target, instantUpdate: false);
        // The target moves after Init, so the camera has to catch up: 8 forward plus the offset
        // (0, 5, -8) ends at (0, 5, 0). The six seconds are 30 smoothing times.
        target.Position = Vector3.Forward * 8;
        rig.Run(6);

        Assert.Equal(0, Vector3.Distance(Vector3.Up * 5, eye.Position), 0.01);
        Assert.Equal(30, eye.EulerAngles.X, 0.1);
        Assert.Equal(50, camera.FieldOfView, 0.1);
    }

    [Fact]
    public void Spinners_turn_about_their_own_or_the_worlds_axis_and_a_floater_rises()
    {
        var own = Root.Child("Own").Turned(0, 90, 0).With(new AutoRotate { speed = 90 });
        // Both turn 90 degrees about the z axis. The first spins about its own forward direction,
        // which stays on x; the second turns about the world's axis, which swings its forward from
        // x to y.
        var world = Root.Child("World").Turned(0, 90, 0).With(new AutoRotate { speed = 90, space = Space.World });
        var floater = Root.Child("Floater").At(0, 2, 0).With(new Float3DVFX());
        rig.Run(1);

        Assert.Equal(1, own.Forward.X, 0.01);
        Assert.Equal(1, world.Forward.Y, 0.01);
        Assert.Equal(-1, floater.Forward.Z, 0.01);
        Assert.Equal(2.25, floater.Position.Y, 0.01);
    }

    /// <summary>
    /// The limit itself counts as far: at 9.9 the board keeps its forward, at 10 it faces along the
    /// vertical and z drops to 0.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 1)]
    [InlineData(10, 0)]
    public void A_billboard_turns_only_for_a_far_camera(float height, float forward)
    {
        Root.Child("Camera").At(0, height, 0).Add(new Camera());
        var board = Root.Child("Board").With(new BillboardVFX());
        rig.Step();

        Assert.Equal(forward, board.Forward.Z, 0.001);
    }

    /// <summary>
    /// The leading side is the square root rounded up, 3 for five cells, and the other is what the
    /// cells then need: 5 / 3 gives 2. FixedColumns keeps the 4 set in Grid, so nine cells take 3
    /// rows. Without children, columns are left at 4 and rows become 0.
    /// </summary>
    [Theory]
    [InlineData(FitType.Uniform, 5, 3, 3)]
    [InlineData(FitType.Width, 5, 3, 2)]
    [InlineData(FitType.Heigth, 5, 2, 3)]
    [InlineData(FitType.FixedColumns, 9, 4, 3)]
    [InlineData(FitType.Width, 0, 4, 0)]
    public void A_flexible_grid_counts_its_cells(FitType type, int children, int columns, int rows)
    {
        var grid = Grid(type, children);
        rig.Step();

        Assert.Equal((columns, rows), (grid.columns, grid.rows));
    }

    [Fact]
    public void A_larger_grid_child_pushes_on_all_that_follow_it()
    {
        var grid = Grid(FitType.Uniform, 4);
        grid.Object.Children[0].Add(new FlexibleGridElement { xSize = 20 });
        rig.Step();

        var cells = grid.Object.Children.ToArray()
            .Select(cell => (cell.Box.Bounds.Min.X - grid.Box.Bounds.Min.X, cell.Box.Width));
        // Two columns in 600 make cells of 300. The first is 20 wider, and that shift is carried
        // into the next row, so the third cell starts at 20 instead of 0.
        Assert.Equal([(0, 320), (320, 300), (20, 300), (320, 300)], cells);
    }

    [Fact]
    public void A_safe_area_keeps_clear_of_a_notch()
    {
        var clear = new Rect(new Vector2(0, 60), new Vector2(1080, 1800));
        ((HeadlessDisplay)rig.Host.Display).SafeArea = clear;
        // The element is stretched over the canvas first, so its bounds match the clear area only
        // if SafeArea has pulled them in.
        Root.Child(Ui.Element("Canvas", Ui.Element("Safe").Stretched().With(new SafeArea()).As(out var safe)).AsCanvas());
        rig.Step();

        Assert.Equal(clear, safe.Box.Bounds);
    }

    static FlexibleGridLayout Grid(FitType type, int children)
    {
        var grid = Ui.Element("Grid", [.. Enumerable.Range(0, children).Select(_ => Ui.Element("Cell"))]).Sized(600);
        Root.Child(Ui.Element("Canvas", grid).AsCanvas());
        // The preset of 4 columns matters for FixedColumns and for an empty grid; otherwise the
        // layout computes its own number.
        return grid.Add(new FlexibleGridLayout { type = type, columns = 4 });
    }
}
