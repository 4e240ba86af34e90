/*
 * Checks who hears the pointer, in what order, and what keeps it from getting through. Buttons
 * made by NewButton and the Listener on a surface write to one shared list, heard, so the order of
 * words in it is the order of events across all of them. The rig presses, moves and releases, and
 * its Click throws when the target cannot be reached. That lets the tests check the reason as well
 * as the silence.
 */
namespace Zevo.Tests.Engine.UI;

public sealed class PointerTests : UiTest
{
    readonly List<string> heard = [];

    [Fact]
    public void ASurfaceHearsADragInOrderAndNothingThatAButtonAboveItTakes()
    {
        Show(Ui.Element("Surface").Stretched().With(new Listener(heard)), NewButton(out _));

        // The press lands on the button, which keeps the drag to its end, even when the finger has
        // long left it for the surface.
        rig.Drag(Screen.Center, Screen.Center + new Vector2(500, 0));
        Assert.Empty(heard);

        rig.Drag(new Vector2(100), new Vector2(130, 100), frames: 3);
        // After the first 10 pixels the drag has not begun. At 20 it begins, at X 120, and the
        // same frame gives the first drag of 10. The release is heard before the end of the drag.
        Assert.Equal(["down", "begin 120", "drag 10", "drag 10", "up", "end"], heard);
    }

    [Fact]
    public void AButtonIsClickedOnlyByAReleaseOnIt()
    {
        Show(NewButton(out var button));
        button.PressedChanged += isPressed => heard.Add(isPressed ? "in" : "out");

        rig.Press(Screen.Center);
        rig.MoveTo(Vector2.Zero);
        rig.MoveTo(Screen.Center);
        rig.Release();
        // Sliding off and back presses the button again, and on release "out" comes before the
        // click.
        Assert.Equal(["in", "out", "in", "out", "click"], heard);

        heard.Clear();
        rig.Press(Screen.Center);
        // Losing focus lets go of the button without a click, and the release that follows adds
        // nothing.
        rig.World.Input.Focus(false);
        rig.Release();
        Assert.Equal(["in", "out"], heard);
    }

    /// <summary>
    /// Each case breaks the reach in one way: a clear panel on top, which takes the pointer though
    /// it cannot be seen, a group that is not interactable, a group that lets the pointer through,
    /// and a blocker elsewhere in the tree.
    /// </summary>
    [Theory]
    [InlineData("covered", "Screen/Veil")]
    [InlineData("greyed", "not interactable")]
    [InlineData("see-through", "nothing takes")]
    [InlineData("blocked", "nothing takes")]
    public void AButtonOutOfReachStaysSilentAndTheRigSaysWhy(string trouble, string reason)
    {
        var screen = Show(NewButton(out _)).Grouped(out var group);
        (group.Interactable, group.BlocksPointer) = (trouble != "greyed", trouble != "see-through");
        if (trouble == "covered") screen.With(Ui.Panel(Color.Clear).Named("Veil").Stretched());
        if (trouble == "blocked") screen.Child("Video").Add(new InputBlocker());

        rig.Tap(Screen.Center);

        Assert.Empty(heard);
        Assert.Contains(reason, Assert.Throws<PlayException>(() => rig.Click("Go")).Message);
    }

    [Fact]
    public void ABlockerLiftsTheFingerAndLetsItsOwnTreeBeClicked()
    {
        var screen = Show(Ui.Element("Surface").Stretched().With(new Listener(heard)));
        rig.Press(Screen.Center);
        // The blocker arrives while the finger is down on the surface. The next step must send the
        // surface its "up", although the rig has not released yet.
        screen.With(NewButton(out var close).With(new InputBlocker()));
        rig.Step();
        Assert.False(Pointer.IsDown);

        // The finger counts as lifted already, so this release must not send a second "up".
        rig.Release();
        // The button sits on the blocker's own element, which the blocker leaves open.
        rig.Click(close);
        Assert.Equal(["down", "up", "click"], heard);
    }

    [Fact]
    public void AButtonOnATiltedWorldCanvasIsClickedThroughTheCamera()
    {
        var sign = Ui.Element("Sign", NewButton(out var button).Offset(300, 0)).AsWorldCanvas(800, 300)
            .At(-2, 1, 12).Turned(30, 20, 0);
        rig.World.Stage.SceneRoot.With(new SceneObject("Camera").With(new Camera()), sign);
        rig.Step();

        // The middle of the sign is free: the button is 200 wide and offset by 300, so it starts
        // 200 to the right. This tap must therefore add no click.
        rig.Tap(Ui.PixelOf(sign));
        rig.Click(button);

        Assert.Equal(["click"], heard);
        // A world canvas is drawn in the camera's view, not over the screen.
        Assert.Empty(Draw().Overlay);
        Assert.NotEmpty(Draw().Views[0].Quads);
    }

    [Fact]
    public void AListScrollsInsteadOfClickingCoastsAndStopsAtItsEnds()
    {
        SceneObject[] rows = [.. Enumerable.Range(0, 20).Select(row => NewButton(out _))];
        Show(Ui.Scroll(Ui.Column(0, rows), out var list).Sized(400, 500));
        Assert.Equal(1, list.NormalizedPosition.Y);
        // Row 6 starts 600 below the top, and the view shows 500.
        Assert.False(rig.CanClick(rows[6]));

        rig.Drag(Screen.Center, Screen.Center + new Vector2(0, 40), frames: 2);
        // The drag began on a button, but once the list scrolls the release is no longer a click.
        Assert.Empty(heard);
        rig.Run(3);
        // The finger moved just 40, so anything from 100 up comes from coasting after the release.
        Assert.InRange(list.Content.Offset.Y, 100, 1000);

        rig.World.Input.Wheel(-50);
        rig.Run(1);
        // The wheel asks for more than is left, and the list must stop exactly at its lower end.
        Assert.Equal(0, list.NormalizedPosition.Y);
        rig.Click(rows[^1]);

        list.NormalizedPosition = new Vector2(0, 0.5f);
        list.Enabled = false;
        rig.Drag(Screen.Center, Vector2.Zero);
        // Twenty rows of 100 in a view of 500 leave 1500 to scroll, so the middle is 750. The
        // disabled list must stay there in spite of the drag.
        Assert.Equal(750, list.Content.Offset.Y);
    }

    /// <summary>
    /// All buttons made here write the same word, so the list tells how often a click came but not
    /// from which button.
    /// </summary>
    SceneObject NewButton(out Button button)
    {
        var element = Ui.Element("Button", Ui.Label("Go", Plain)).Sized(200, 100).Clickable(out button);
        button.Clicked += () => heard.Add("click");
        return element;
    }

    sealed class Listener(List<string> heard) : Component, IPressHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add($"begin {pointer.Position.X:0}");

        public void OnDrag(PointerEvent pointer) => heard.Add($"drag {pointer.Delta.X:0}");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
