/*
 * Checks the debug menu's widgets through the screen, as a tester would use them. The constructor
 * puts up the menu, adds an empty page named "Trial" and turns to it; the tests fill that page
 * through the factory and then click, type or paste. A widget reads its preference when it is
 * created, so stored values are set before the factory call, and a step follows before the new
 * widget is clicked. Values are then compared in three places: what the callback heard, what is
 * shown and what is saved.
 */
using Zevo.Content.Framework.Debugging;
using Zevo.Game.Framework.DebugMenu;
using Zevo.Game.Framework.DebugMenu.Saving;
using Zevo.Game.Framework.DebugMenu.Stock;
using Zevo.Game.Framework.DebugMenu.Widgets;

namespace Zevo.Tests.Game.Framework.Debugging;

public sealed class DebugWidgetTests : IDisposable
{
    /// <summary>
    /// The host has to be a debug one for these tests.
    /// </summary>
    readonly Rig rig = new(adjust: host => host with { IsDebug = true });
    readonly EasyDebugPage page;

    public DebugWidgetTests()
    {
        // The order matters: the menu must exist before the factory adds a page to it, and it must
        // be open before the rig can turn to that page.
        DebugMenuTemplate.Menu.Instantiate();
        rig.Step();
        page = Factory.CreateDebugCategory("Trial");
        rig.OpenDebugMenu();
        rig.TurnTo(page);
    }

    static DebugMenuFactory Factory => DebugMenuFactory.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void PagingWrapsIsRememberedAndSurvivesAStaleIndex()
    {
        var pages = DebugMenu.Instance.Pages;
        // The new page is the last of seven, at index 6. Next wraps round to index 0, and previous
        // wraps back and stores 6.
        Assert.True(rig.Shows("7/7"));
        rig.Click(page.Object.FindChild("Next page")!);
        Assert.Same(pages[0], rig.DebugPage);
        rig.Click(pages[0].Object.FindChild("Previous page")!);
        Assert.Equal(6, Preferences.GetInt("EasyDebugOpenPageNumber"));

        // With seven pages, 7 is one past the end and -1 lies before the start, so both open the
        // first page. The valid 2 and 3 in between make sure that the first page isn't simply
        // still open.
        foreach (var (stored, shown) in new[] { (2, 2), (7, 0), (3, 3), (-1, 0) })
        {
            // The stored number is read when the menu opens, so the menu is closed before the
            // number is changed.
            rig.Click(rig.DebugPage.Object.FindChild("Close menu")!);
            Preferences.SetInt("EasyDebugOpenPageNumber", stored);
            rig.Click(DebugMenu.Instance.debugButton.GetInChildren<Button>());
            rig.Run(0.5f);
            Assert.Same(pages[shown], rig.DebugPage);
        }
    }

    [Fact]
    public void WithoutPagesPagingDoesNothing()
    {
        var menu = DebugMenuTemplate.Menu.Instantiate();
        menu.OpenDebug();
        menu.HandleOnNextPage();
        menu.HandleOnPrevPage();
        // The 6 comes from the constructor's turn to the last page; a menu without pages must not
        // overwrite it.
        Assert.Equal(6, Preferences.GetInt("EasyDebugOpenPageNumber"));
    }

    /// <summary>
    /// Numbers are clamped to 0 to 1, and text that gives no finite float is refused. Typing "0.26"
    /// keeps 0.257, since that is what the field already shows: leaving the text as it is must not
    /// round the value.
    /// </summary>
    [Theory]
    [InlineData("0.5", 0.5f, "0.5")]
    [InlineData("7", 1, "1")]
    [InlineData("-3", 0, "0")]
    [InlineData("0.26", 0.257f, "0.26")]
    [InlineData("lots", 0.257f, "0.26")]
    [InlineData("NaN", 0.257f, "0.26")]
    [InlineData("1e99", 0.257f, "0.26")]
    public void ATypedNumberIsClampedOrRefused(string typed, float expected, string shown)
    {
        var reported = 0f;
        var number = Factory.CreateDebugInput(page, "Gain", value => reported = value, maxClamp: 1, defaultValue: 0.257f);
        rig.Step();
        rig.Enter(number.debugInputField, typed);
        Assert.Equal(
            (expected, expected, shown), (reported, Preferences.GetFloat("DebugFloatGain"), number.debugInputField.Text));
    }

    [Fact]
    public void AWholeNumberLoadsStepsAndTruncatesItsSlider()
    {
        List<int> reported = [];
        // The widget puts "DebugInt" before the key it is given, so "key" is stored under this
        // name.
        Preferences.SetInt("DebugIntkey", 9);
        var number = Factory.CreateDebugInputInt(
            page, "Count", reported.Add, prefKey: "key", incrementalValue: 2, minClamp: -10, maxClamp: 10);
        rig.Step();
        rig.Click("+");
        rig.Click("−");
        number.debugSlider.Value = -2.5f;
        // The stored 9 is reported on loading. Plus 2 would be 11 and is clamped to 10, minus 2
        // gives 8, and the slider's -2.5 is cut to -2, not rounded down to -3.
        Assert.Equal([9, 10, 8, -2], reported);
    }

    [Fact]
    public void AColourThatDoesNotParseIsAbsentAndAPickedOneIsSaved()
    {
        // 1e999 is too large for a float, so the whole colour counts as absent and the default red
        // is saved in its place.
        Preferences.SetString("Tint", """{"r":1e999}""");
        var colour = Factory.CreateColorDebug(page, "Tint", _ => { }, Color.Red);
        Assert.Equal("""{"r":1,"g":0,"b":0,"a":1}""", Preferences.GetString("Tint"));

        rig.Step();
        rig.Click(colour.Object.FindChild("Hue")!);
        Assert.NotEqual(Color.Red, colour.CurrentValue);
        // A second widget with the same key must load the picked colour and not its default red.
        Assert.Equal(colour.CurrentValue, Factory.CreateColorDebug(page, "Tint", _ => { }, Color.Red).colorPicker.Color);
    }

    /// <summary>
    /// The stored option is heard when it is created, then C once for the first of two clicks. So 0
    /// gives "AC", while -1 and 3 match no option and give only "C".
    /// </summary>
    [Theory]
    [InlineData(0, "AC")]
    [InlineData(1, "BC")]
    [InlineData(-1, "C")]
    [InlineData(3, "C")]
    public void AGroupSelectsItsStoredOptionOnce(int stored, string expected)
    {
        var heard = "";
        Preferences.SetInt("DebugToggleGroupPick", stored);
        var group = Factory.CreateDebugToggleGroup(page, "Pick");
        var options = "ABC".Select(name => group.CreateToggleOption($"{name}", () => heard += name)).ToList();
        rig.Step();
        rig.Click(options[2]);
        rig.Click(options[2]);
        Assert.Equal((expected, 2), (heard, Preferences.GetInt("DebugToggleGroupPick")));
    }

    [Fact]
    public void FlippedOverridesResetToTheirDefaults()
    {
        // Text that can't be parsed makes the flag start from its default data.
        Preferences.SetString("DebugABTestFlag", "{broken");
        var flag = Factory.CreateABTestDebug(page, "Flag", _ => { }, new DebugABTestData());
        var number = Factory.CreateABTestFloatDebug(page, "Rate", _ => { }, 1, 0, 10, new() { modifiedData = 3 });
        rig.Step();
        rig.Click(flag.overrideSwitchToggle);
        rig.Click(flag.modifiedSwitchToggle);
        rig.Click(number.overrideSwitchToggle);
        rig.Click("+");
        // Infinity is refused, so the 4 reached by one click up from 3 stays.
        rig.Enter(number.modifiedDebugInputField, "Infinity");
        Assert.Equal(
            """{"overridenData":true,"originalData":false,"modifiedData":true}""", Preferences.GetString("DebugABTestFlag"));
        Assert.Equal(
            """{"overridenData":true,"originalData":0,"modifiedData":4}""", Preferences.GetString("DebugABTestFloatRate"));

        // Resetting goes back to the data given at creation, which for the number includes the
        // modified value 3 and not 0.
        page.ResetAllPageValues();
        Assert.Equal((new(), new() { modifiedData = 3 }), (flag.CurrentValue, number.CurrentValue));
    }

    [Fact]
    public void AHeldButtonMovesTheCameraUntilThatIsDestroyed()
    {
        var camera = rig.World.Stage.SceneRoot.Child("Eye").At(0, 10, -10).Add(new Camera { FieldOfView = 60 });
        var offsets = camera.Object.Add(new DebugCamera(camera));
        rig.FindDebugRow("Main Camera");
        // Holding moves the camera from Z -10 to -16, and what is saved is the offset of -6, not
        // the position.
        Hold("Z−", frames: 59);
        Hold("In", frames: 400);
        Assert.Equal(-16, camera.Object.Position.Z, 0.01f);
        Assert.Equal(-6, Preferences.GetFloat("DebugCameraMain CameraCamPositionZ"), 0.01f);
        // The field of view starts at 60 and stops at 30, however long the button is held.
        Assert.Equal(30, camera.FieldOfView);

        offsets.Remove();
        rig.Step();
        // Once the component is removed, a reset must leave the camera alone: the view stays at 30
        // and does not return to 60.
        rig.DebugPage.ResetAllPageValues();
        Assert.Equal(30, camera.FieldOfView);
    }

    [Fact]
    public void CopiedSettingsPasteBackAndALongerPageStopsThePaste()
    {
        var text = Factory.CreateDebugLabel(page, "Name", _ => { }, defaultValue: "Rex");
        var flag = Factory.CreateSwitchDebug(page, "Flag", _ => { }, defaultValue: true);
        rig.ClickInDebugMenu("Copy Settings");
        var copied = DebugGeneric.Clipboard;
        // The untouched camera is copied as offsets, hence zeros throughout.
        Assert.Contains("""[{"position":{"x":0,"y":0,"z":0},"rotation":{"x":0,"y":0,"z":0},"fov":0}]""", copied);

        text.UpdateValue("Other");
        flag.UpdateValue(false);
        rig.Click("Paste Settings");
        Assert.Equal(("Rex", true, 0), (text.CurrentValue, Preferences.GetFlag("DebugToggleFlag"), Refusals));

        flag.UpdateValue(false);
        // The text now holds two labels for a page that has one. "One" is pasted, the second label
        // finds no widget, and the paste stops there, before the flag: it stays false although
        // true was copied.
        DebugGeneric.Clipboard = copied.Replace("""[{"data":"Rex"}]""", """[{"data":"One"},{"data":"Two"}]""");
        rig.Click("Paste Settings");
        Assert.Equal(("One", false, 1), (text.CurrentValue, flag.CurrentValue, Refusals));
    }

    [Fact]
    public void NoClipboardTextGetsPastTheErrorLine()
    {
        // These range from text that isn't JSON, through nulls, a lone surrogate and very deep
        // nesting, to well-formed data with too few pages or impossible values.
        string[] texts =
        [
            "", "null", "[]", "{}", "\ud800", new('[', 5000), """{"pagesData":null}""", """{"pagesData":[null]}""",
            """{"pagesData":[{"debugBoolData":null}]}""", """{"pagesData":[{"debugBoolData":[null]}]}""",
            """{"pagesData":[{},{"easyDebugCamerasData":[{"fov":1e999}]}]}""",
            """{"pagesData":[{},{"easyDebugCamerasData":[{"fov":"wide"}]}]}""",
            """{"pagesData":[{},{},{},{"debugLabelInputData":[{"data":null}]}]}""",
            """{"pagesData":[{},{},{},{"debugLabelInputData":[{}]}]}""",
            """{"pagesData":[{},{"easyDebugCamerasData":[{"fov":500}]}]}""",
        ];
        foreach (var text in texts)
        {
            DebugGeneric.Clipboard = text;
            rig.ClickInDebugMenu("Paste Settings");
        }

        // Each text must log one refusal and throw nothing. The last one also shows that a paste
        // can take effect before it is refused: its 500 arrives as an offset of 30.
        Assert.Equal((texts.Length, 30), (Refusals, DebugGeneric.Instance.MainCameraOffsetFOV));
    }

    int Refusals => rig.Log.Entries.Count(entry => entry.Message == "Couldn't parse the clipboard");

    /// <summary>
    /// Keeps the named button pressed for frames - 1 explicit steps before letting go, so 59 means
    /// 58 steps between press and release.
    /// </summary>
    void Hold(string caption, int frames)
    {
        rig.Press(Ui.PixelOf(rig.FindButton(caption)!.Object));
        rig.Step(frames - 1);
        rig.Release();
    }
}
