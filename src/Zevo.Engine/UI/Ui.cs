namespace Zevo.Engine.UI;

/// <summary>Makes the plain elements that screens are built from, and answers where on the screen they are.</summary>
public static class Ui
{
    /// <summary>How far a press moves before it is a drag, in pixels.</summary>
    public const float DragThreshold = 14;

    /// <summary>An empty box in the middle of its parent, of no size until it is given one.</summary>
    public static SceneObject Element(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).With(new UiBox()).With(children);

    public static SceneObject Label(string text, TextStyle style) => Label(text, style, out _);

    public static SceneObject Label(string text, TextStyle style, out Label label) =>
        Element("Label").With(new Label(text, style), out label);

    public static SceneObject Panel(Color color, float cornerRadius = 0) => Panel(color, cornerRadius, out _);

    public static SceneObject Panel(Color color, float cornerRadius, out Panel panel) =>
        Element("Panel").With(new Panel(color, cornerRadius), out panel);

    public static SceneObject Image(Picture? picture) => Image(picture, out _);

    public static SceneObject Image(Picture? picture, out Image image) => Element("Image").With(new Image(picture), out image);

    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Element("Row", children).With(new StackLayout(Axes.Horizontal) { Spacing = spacing });

    public static SceneObject Column(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Element("Column", children).With(new StackLayout(Axes.Vertical) { Spacing = spacing });

    /// <summary>Takes up the room that is left in a row or a column.</summary>
    public static SceneObject Spacer() => Element("Spacer").Flexible();

    /// <summary>A window that <paramref name="content"/> scrolls in; the content is stretched across it.</summary>
    public static SceneObject Scroll(SceneObject content, out ScrollView view, Axes axes = Axes.Vertical)
    {
        if (axes == Axes.Vertical) content.Anchored(Anchor.Top).StretchedAcross();
        else if (axes == Axes.Horizontal) content.Anchored(Anchor.Left).StretchedDown();
        return Element("Scroll", content).With(new ScrollView { Content = content.Box, Axes = axes }, out view);
    }

    /// <summary>Does the layouts that are waiting for the end of the frame, so that sizes and positions can be read.</summary>
    public static void SettleLayouts() => LayoutQueue.Current.Flush();

    /// <summary>The frontmost element that takes the pointer at a pixel.</summary>
    public static SceneObject? ElementAt(Vector2 pixel) => HitTest.At(pixel);

    /// <summary>The object that a press at a pixel would go to.</summary>
    public static SceneObject? PressTargetAt(Vector2 pixel) => HitTest.HandlerOf<IPressHandler>(HitTest.At(pixel));

    /// <summary>The pixel at which the middle of an element is seen, on the screen or in the world.</summary>
    public static Vector2 PixelOf(SceneObject element)
    {
        var middle = element.ToWorld(element.Find<UiBox>()?.Area.Center.OnScreen ?? Vector3.Zero);
        return !IsOnScreenCanvas(element) && Camera.Main is { } camera ? camera.WorldToScreen(middle).XY : middle.XY;
    }

    /// <summary>Where a pixel falls in an element's own space.</summary>
    public static Vector2 ToLocal(SceneObject element, Vector2 pixel) =>
        HitTest.ToLocal(element, pixel, !IsOnScreenCanvas(element));

    /// <summary>Where a pixel falls in a box, from (0, 0) at its bottom left to (1, 1), and held to that range.</summary>
    public static Vector2 ShareAt(UiBox box, Vector2 pixel) =>
        Vector2.Clamp((ToLocal(box.Object, pixel) - box.Area.Min) / box.Size, Vector2.Zero, Vector2.One);

    static bool IsOnScreenCanvas(SceneObject element) => element.NearestCanvas is { Root.IsInWorld: false };
}
