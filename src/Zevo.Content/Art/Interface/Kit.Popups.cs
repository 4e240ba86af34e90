namespace Zevo.Content.Art.Interface;

public static partial class Kit
{
    public const float PopupWidth = 920;

    public static SceneObject Popup(string title, params ReadOnlySpan<SceneObject> children) => Popup(title, Tone.Blue, out _, children);

    public static SceneObject Popup(string title, Tone tone, params ReadOnlySpan<SceneObject> children) => Popup(title, tone, out _, children);

    /// <summary>The standard frame: a column on a panel under a ribbon. It is as high as its content, with 820 of width inside.</summary>
    public static SceneObject Popup(string title, Tone tone, out Label label, params ReadOnlySpan<SceneObject> children) =>
        Ui.Column(Gap * 1.25f, Ribbon(title, out label, tone).CenteredOn(Anchor.Top, 0, 4).OutsideLayout())
            .Named("Frame").With(children).Padded(new Insets(50, 50, 124, 70)).Wide(PopupWidth).OnPanel();
}
