namespace Zevo.Content.Art.Interface;

public static partial class Kit
{
    public const float PopupWidth = 920;

    const float PopupInSeconds = 0.32f, PopupOutSeconds = 0.2f, PopupSmallest = 0.7f;

    public static SceneObject Popup(string title, params ReadOnlySpan<SceneObject> children) =>
        Popup(title, Tone.Blue, out _, children);

    public static SceneObject Popup(string title, Tone tone, params ReadOnlySpan<SceneObject> children) =>
        Popup(title, tone, out _, children);

    /// <summary>The standard frame: a column on a panel under a ribbon. As high as its content; 820 wide inside.</summary>
    public static SceneObject Popup(string title, Tone tone, out Label label, params ReadOnlySpan<SceneObject> children) =>
        Ui.Column(Gap * 1.25f, children).Named("Frame").Padded(new Insets(50, 50, 124, 70)).Wide(PopupWidth).OnPopupPanel()
            .With(Ribbon(title, out label, tone).Wide(570).CenteredOn(Anchor.Top, 0, 4).OutsideLayout());

    /// <summary>
    /// A popup over a dimmed backdrop, with the standard transitions. <paramref name="build"/> fills the screen-sized
    /// element that pops in and out, and returns a new popup component, which goes on the root.
    /// </summary>
    /// <param name="playsOut">False for a popup that leaves by its own tweens and reports their end itself.</param>
    public static Template<T> PopupTemplate<T>(string name, Func<SceneObject, T> build, bool dims = true, bool playsOut = true)
        where T : BasePopUp => new(name, root =>
    {
        root.Stretched().Grouped(out _).Child(dims ? Backdrop() : Ui.Element("No backdrop")).Grouped(out var dimming);
        var screen = root.Child(Ui.Element("Screen").Stretched().Grouped(out var fading));
        var popup = root.Add(build(screen));
        root.Add(PopupAnimator(popup, playsOut, (presence, scale) =>
        {
            (dimming.Alpha, fading.Alpha) = (presence, Maths.Clamp01(2 * presence));
            screen.Scaled(scale);
        }));
        return popup;
    });

    /// <summary>The same for a popup that plays its own fades, and takes no taps until it says so.</summary>
    public static Template<T> FadingPopupTemplate<T>(string name, Func<SceneObject, PopupLayers, T> build)
        where T : FadingPopup => new(name, root =>
    {
        root.Stretched().Grouped(out _).With(
            Backdrop().Grouped(out var background),
            Ui.Element("Screen").Stretched().Grouped(out var frame),
            Ui.Panel(Color.Clear).Named("Input blocker").Stretched().As(out var blocker));
        return root.Add(build(frame.Object, new PopupLayers(background, frame, blocker)));
    });

    static Animator PopupAnimator(BasePopUp popup, bool playsOut, Action<float, float> pose) => new(new StateMachine(
        [
            new("In", PopupInSeconds)
            {
                Pose = t => pose(Ease.OutCubic.At(t), float.Lerp(PopupSmallest, 1, Ease.OutBack.At(t))),
                Events = [(1, popup.AnimatorInvokeOpen)],
                Next = "Open",
            },
            new("Open", 1),
            new("Out", PopupOutSeconds)
            {
                Pose = t => pose(1 - Ease.InQuad.At(t), float.Lerp(1, PopupSmallest, Ease.InBack.At(t))),
                Events = [(1, popup.AnimatorInvokeClose)],
            },
        ],
        playsOut ? [new Transition("Out") { From = ["In", "Open"], Trigger = BasePopUp.TransitionOut }] : []))
    { InRealTime = true };
}
