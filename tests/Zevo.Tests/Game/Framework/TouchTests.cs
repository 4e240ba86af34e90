/*
 * Checks how presses, moves and releases become taps, holds, swipes, drags and the direction of an
 * on-screen stick. The constructor subscribes to InputManager and writes T, h and R into heard for
 * tap, hold and release, so the string gives the order of events. The tests drive the finger
 * through TestGame, which starts in a bare scene. UpdateService has to be present for touches to
 * be reported.
 */
namespace Zevo.Tests.Game.Framework;

public sealed class TouchTests : IDisposable
{
    static readonly Vector2 Start = new(500, 700);

    readonly TestGame game = new TestGame().InBareScene();
    string heard = "";

    public TouchTests()
    {
        InputManager.Instance.OnTapEv += () => heard += "T";
        InputManager.Instance.OnHoldEv += () => heard += "h";
        InputManager.Instance.OnReleaseEv += () => heard += "R";
    }

    static CustomJoystick Stick => CustomJoystick.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_touch_is_a_tap_then_a_hold_in_every_later_frame_then_a_release()
    {
        game.Press(Start);
        game.Step(2);
        game.Release();
        game.Step();

        // The two steps between press and release give the two holds; the frames of the press and
        // the release add none.
        Assert.Equal("ThhR", heard);
    }

    [Fact]
    public void Without_an_update_service_touches_are_ignored_but_a_release_still_ends_the_hold()
    {
        game.Press(Start);
        UpdateService.Instance.Remove();
        game.Step();
        // Clears what the press left, so that the string holds only what is heard without the
        // service.
        heard = "";
        game.Release();
        game.Tap(Start);
        Assert.Equal("", heard);

        Stage.Current.SceneRoot.Add(new UpdateService());
        game.Tap(Start);
        // No h appears here, which shows that the earlier hold did not carry over to the new
        // service.
        Assert.Equal("TR", heard);
    }

    /// <summary>
    /// A swipe needs more than 80 along its longer axis: 80 is none, 81 is right. With equal
    /// lengths the vertical axis wins, so (200, 200) is up.
    /// </summary>
    [Theory]
    [InlineData(80, -40, SwipeType.None)]
    [InlineData(81, 0, SwipeType.Right)]
    [InlineData(-200, 199, SwipeType.Left)]
    [InlineData(200, 200, SwipeType.Up)]
    [InlineData(0, -81, SwipeType.Down)]
    public void A_drag_is_measured_from_where_it_began(float x, float y, SwipeType expected)
    {
        (SwipeType? swipe, Vector2 travel) = (null, default);
        InputManager.Instance.OnSwipeEv += way => swipe = way;
        InputManager.Instance.OnDragEv += offset => travel = offset;

        // The press lies 30 short on both axes, and the first move goes to Start. Measured from
        // the press, the 80 case would come to 110 and count as a swipe.
        game.Press(Start - new Vector2(30));
        game.MoveTo(Start);
        game.MoveTo(Start + new Vector2(x, y));
        game.Release();

        Assert.Equal((expected, new Vector2(x, y)), (swipe, travel));
    }

    /// <summary>
    /// The direction is the offset divided by 150 and held to a length of 1: 300 gives 1, and 75
    /// gives 0.5. Screen height becomes the z axis.
    /// </summary>
    [Theory]
    [InlineData(false, 300, 0, 1, 0)]
    [InlineData(true, 0, 75, 0, 0.5f)]
    public void The_stick_points_from_the_touch_to_the_finger(bool isStatic, float x, float y, float right, float forward)
    {
        Stick.useStaticPosition = isStatic;
        game.Press(Start);
        Assert.Equal((false, Vector3.Zero, false), (Stick.Dragging, Stick.Direction, Stick.joystick.Active));

        Stick.Pause(false);
        game.MoveTo(Start + new Vector2(x, y));
        // A static stick is drawn at its fixed place, yet its direction is still measured from the
        // touch.
        var center = isStatic ? Stick.staticPosition.Position.XY : Start;
        Assert.Equal((true, new Vector3(right, 0, forward), true), (Stick.Dragging, Stick.Direction, Stick.joystick.Active));
        Assert.Equal(center + new Vector2(right, forward) * 150, Stick.moveableJoystick.Position.XY);

        game.Release();
        Assert.Equal((false, Vector3.Zero, false), (Stick.Dragging, Stick.Direction, Stick.joystick.Active));
    }

    [Fact]
    public void A_deactivated_stick_lets_go_of_the_finger_and_leaves_no_handler_behind()
    {
        var stick = Stick;
        game.Press(Start);
        stick.Deactivate();
        // The repeated call checks that deactivating twice does no harm.
        stick.Deactivate();
        game.MoveTo(Start + new Vector2(100));
        Assert.Equal(Vector3.Zero, stick.Direction);

        game.Release();
        game.InBareScene();
        game.Press(Start / 2);
        // The new scene has its own stick, which follows the new press; the old one keeps its
        // former center, so it no longer hears the input.
        Assert.Equal((Start, Start / 2), (stick.Center.XY, Stick.Center.XY));
    }
}
