namespace Zevo.Engine.UI.Graphics;

/// <summary>Draws a UI tree, parents under children and earlier siblings under later ones.</summary>
static class Painter
{
    // Badges and shadows reach past the box of the row that they belong to.
    const float Overhang = 80;

    public static void Paint(SceneObject element, Brush brush)
    {
        var isList = false;
        foreach (var component in element.Components)
        {
            if (component is CanvasGroup { Enabled: true } group) brush.Alpha *= Maths.Clamp01(group.Alpha);
            else if (component is Mask { Enabled: true } mask) brush.Clip = brush.Clip.Intersection(mask.Box.Bounds);
            else if (component is Layout) isList = true;
        }

        if (brush.Alpha <= 0) return;

        brush.Pose = element.LocalToWorld;
        foreach (var component in element.Components)
        {
            if (component is Graphic { Enabled: true, Color.A: > 0 } graphic) Draw(graphic, in brush);
        }

        var skipsUnseen = isList && !brush.IsInWorld && brush.Clip != Screen.Area;
        foreach (var child in element.Children)
        {
            if (BelongsToParent(child) && !(skipsUnseen && IsOutside(child, brush.Clip))) Paint(child, brush);
        }
    }

    /// <summary>Whether a child is shown as a part of its parent's canvas.</summary>
    public static bool BelongsToParent(SceneObject child) =>
        child.Active && child.OwnCanvas is null or { Enabled: true, OverridesSorting: false };

    static void Draw(Graphic graphic, in Brush brush)
    {
        try
        {
            graphic.Draw(in brush);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, graphic);
        }
    }

    static bool IsOutside(SceneObject row, Rect clip) =>
        row.Find<UiBox>() is { } box && box.Bounds.Grown(Overhang).Intersection(clip).IsEmpty;
}
