/*
 * Runs interface elements on a canvas in a test world and checks what a player would see or be
 * able to click. Show puts an element on the stage and lets two steps pass; the tests then press,
 * close or trigger it and let the rig advance time. Popups, buttons and sliding elements each have
 * a test, and the rig is made anew for each case.
 */
using Zevo.Content.Art.Iconography;
using Zevo.Content.Art.Interface;

namespace Zevo.Tests.Content.Art.Interface;

public sealed class KitTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// After a full second the opening has ended and both events come. Closing after 0.1 seconds
    /// cuts the opening short, so only "closed" is heard. A popup that does not play out reports no
    /// close at all.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "opened closed")]
    [InlineData(true, 0.1f, "closed")]
    [InlineData(false, 1, "opened")]
    public void APopupReportsTheEndOfEachTransitionOnceEvenWhileTheGameIsPaused(bool playsOut, float secondsOpen, string expected)
    {
        // With the game's time stopped, the transitions can only finish if they run on unscaled
        // time.
        Time.Scale = 0;
        var canvas = Show(Kit.Button("Below", Tone.Green, out _).Anchored(Anchor.Bottom));
        var popup = Kit.PopupTemplate("Popup", screen =>
        {
            screen.With(Kit.Popup("Title", Kit.Paragraph("Words"), Kit.CloseButton(out _)));
            return new BasePopUp();
        }, playsOut: playsOut).Instantiate(canvas);
        List<string> heard = [];
        popup.OnOpened += _ => heard.Add("opened");
        popup.OnClose += _ => heard.Add("closed");

        // The popup must shield the button below it even while it is still opening, as in the case
        // of 0.1 seconds.
        rig.Run(secondsOpen);
        Assert.False(rig.CanClick("Below"));
        popup.Close();
        rig.Run(0.1f);
        // A second call during the closing must neither report at once nor add a second "closed"
        // to the final list.
        popup.Close();
        Assert.DoesNotContain("closed", heard);

        rig.Run(2);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AButtonSquashesUnderTheFingerAndGreysWhileItCannotBeUsed()
    {
        Show(Kit.Button("Play", Tone.Green, out var button, out var caption));
        var face = button.Object.AllInChildren<Panel>().First(panel => panel.Object.Name == "Face");

        rig.Press(Screen.Center);
        rig.Step();
        Assert.True(caption.Object.WorldScale.Y < 0.95f);

        // Switching the button off must undo the squash as well as change the colour, so both are
        // compared together.
        button.Interactable = false;
        rig.Run(1);
        Assert.Equal((Vector3.One, Tone.Grey.Main), (caption.Object.WorldScale, face.Bottom));

        // A new tone given to a disabled button is remembered but not shown. No step is run
        // between these lines, so the skin has to repaint as soon as either property is set.
        button.Object.Get<ButtonSkin>().Tone = Tone.Gold;
        Assert.Equal(Tone.Grey.Main, face.Bottom);
        button.Interactable = true;
        Assert.Equal(Tone.Gold.Main, face.Bottom);
    }

    [Fact]
    public void AnElementThatStartsAwaySlidesToThePlaceThatItsLayoutGaveIt()
    {
        // Starts 500 below its place, so it cannot be clicked until it is told to show.
        var sliding =
            Kit.Button("Late", Tone.Green, out var button).SlidingIn(new(0, -500), out var animator, startsShown: false);
        Show(Kit.Row(Kit.Icon(Icons.Coin).As(out var neighbour), sliding));
        Assert.False(rig.CanClick(button));

        // Asking for what is already so must not be kept for later.
        animator.SetTrigger("hide");
        rig.Step();
        animator.SetTrigger("show");
        rig.Run(1);
        Assert.True(rig.CanClick(button));
        // The icon shares the row and does not slide, so its height tells where the layout wanted
        // the button.
        Assert.Equal(neighbour.Position.Y, sliding.Position.Y, 0.01f);

        animator.SetTrigger("out");
        rig.Run(1);
        Assert.False(rig.IsVisible(sliding));
    }

    /// <summary>
    /// Returns the canvas so that a test can add a popup over the element.
    /// </summary>
    SceneObject Show(SceneObject element)
    {
        var canvas = rig.World.Stage.SceneRoot.Child(Ui.Element("Canvas", element).AsCanvas());
        rig.Step(2);
        return canvas;
    }
}
