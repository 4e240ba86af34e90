namespace Zevo.Engine.Scenes;

// Every frame, drawing asks each UI element for the canvas and the group round it. Rather than climb the tree each time,
// every object knows the nearest of each on it or above it, and is told again whenever a parent or such a component changes.
public sealed partial class SceneObject
{
    /// <summary>The first canvas on this object, or else the nearest one above it, enabled or not.</summary>
    internal Canvas? NearestCanvas { get; private set; }

    /// <summary>The first group on this object, or else the nearest one above it, enabled or not.</summary>
    internal CanvasGroup? NearestGroup { get; private set; }

    /// <summary>The canvas on this object itself.</summary>
    internal Canvas? OwnCanvas => NearestCanvas is { } canvas && canvas.Object == this ? canvas : null;

    static bool IsMark(Component component) => component is Canvas or CanvasGroup;

    void RefreshMarks()
    {
        var (canvas, group) = (Find<Canvas>() ?? Parent?.NearestCanvas, Find<CanvasGroup>() ?? Parent?.NearestGroup);
        if (canvas == NearestCanvas && group == NearestGroup) return;

        (NearestCanvas, NearestGroup) = (canvas, group);
        foreach (var child in children) child.RefreshMarks();
    }
}
