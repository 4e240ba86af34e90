/*
 * Checks the ready-made controls by working them as a player would, through the rig's clicks,
 * taps, drags and keys. A test builds the control on an element, puts it on screen with Show so
 * that it is laid out, and then reads its value or the events it raised.
 */
namespace Zevo.Tests.Engine.UI;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var group = new ToggleGroup();
        Toggle left = new() { Group = group, IsOn = true }, right = new() { Group = group };
        Show(Ui.Row(0, Ui.Element("Left").Sized(100).With(left), Ui.Element("Right").Sized(100).With(right)).With(group));

        rig.Click(right);
        // The second click lands on a toggle that is already on, and must not leave the group with
        // none.
        rig.Click(right);

        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void ASliderFollowsTheFingerWithinItsBounds()
    {
        var slider = new Slider { Min = -10, Max = 10, Handle = Ui.Element("Handle") };
        Show(Ui.Element("Slider", slider.Handle).Sized(400, 60).With(slider));

        rig.Tap(Screen.Center + new Vector2(100, 0));
        // The slider is 400 wide and centred, so 100 right of the middle is 300 / 400 = 0.75 of
        // the way from -10 to 10, which is 5.
        Assert.Equal((5, Screen.Center.X + 100), (slider.Value, slider.Handle.Position.X));

        rig.Drag(Screen.Center, Vector2.Zero);
        Assert.Equal(-10, slider.Value);

        // Raising the minimum above the current value of -10 pulls the value up at once.
        slider.Min = 2;
        Assert.Equal(2, slider.Value);
    }

    [Fact]
    public void AFieldIsEditedUntilAPressElsewhereAndEscapeUndoes()
    {
        var text = Ui.Label("", Plain, out var label).Stretched();
        var field = new InputField { Label = label, Text = "Rex", MaxLength = 6 };
        List<string> results = [];
        field.EditEnded += results.Add;
        Show(Ui.Element("Field", text).Sized(400, 80).With(field));
        rig.Host.Clipboard.Text = "T\n\U0001F996-and more";

        rig.Click(field);
        // Backspace leaves "Re", and a second one at the very start does nothing. The paste has
        // room for 4 characters, counted after the line break and the emoji are dropped, which
        // gives "T-anRe", and Delete then takes the R.
        foreach (var key in (Key[])[Key.Backspace, Key.Home, Key.Backspace, Key.Paste, Key.Delete]) rig.World.Input.Press(key);
        rig.Tap(Vector2.Zero);
        // The tap outside ended the edit, so this typing must reach nothing.
        rig.World.Input.Type("lost");

        rig.Click(field);
        rig.World.Input.Press(Key.Backspace);
        // Escape also ends the edit and raises EditEnded, with the text as it was before the
        // Backspace: hence the second "T-ane".
        rig.World.Input.Press(Key.Escape);
        rig.Step();

        rig.Enter(field, "Dot");
        Assert.Equal(["T-ane", "T-ane", "Dot"], results);
    }

    [Fact]
    public void APickerChangesOneChannelAndKeepsTheRest()
    {
        var picker = new ColorPicker { Color = new Color(0.5f, 0, 0, 0.25f) };
        List<Color> picked = [];
        picker.ColorChanged += picked.Add;
        var screen = Show(Ui.Element("Picker").Sized(800, 300).With(picker));

        // A click lands in the middle of the hue strip, at hue 0.5. Red at half brightness becomes
        // cyan at half brightness, and the alpha stays 0.25.
        rig.Click(screen.FindChild("Hue")!);

        Assert.Equal([new Color(0, 0.5f, 0.5f, 0.25f)], picked);
    }
}
