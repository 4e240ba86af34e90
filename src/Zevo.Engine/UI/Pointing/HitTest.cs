/*
 * Walks each canvas's tree in the reverse of the painter's order, so the first element that takes
 * the pixel is the topmost one. An element with a graphic that blocks the pointer counts as a hit
 * even without a handler, and so shields what lies behind it. Callers then climb from the hit with
 * HandlerOf to learn who gets the event.
 */
namespace Zevo.Engine.UI.Pointing;

/// <summary>Finds the element under a pixel: on the screen's canvases from front to back, then on the world's.</summary>
static class HitTest
{
    public static SceneObject? At(Vector2 pixel) => Search(pixel, inWorld: false) ?? Search(pixel, inWorld: true);

    /// <summary>The nearest object from <paramref name="hit"/> upwards with a running <typeparamref name="T"/>.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? hit) where T : IPointerHandler
    {
        if (hit is null) return null;

        foreach (var component in hit.Components)
        {
            if (component is T && component.IsActiveAndEnabled) return hit;
        }

        return HandlerOf<T>(hit.Parent);
    }

    /// <summary>Where a pixel falls in an element's own space; not a number when it misses the element's plane.</summary>
    public static Vector2 ToLocal(SceneObject element, Vector2 pixel, bool inWorld)
    {
        ref readonly var pose = ref element.LocalToWorld;
        var (right, up) = (pose.X.AsVector3(), pose.Y.AsVector3());
        var normal = Vector3.Cross(right, up);
        var straightIn = new Ray(new Vector3(pixel, pose.Translation.Z - Screen.Height), Vector3.Forward);
        var ray = inWorld ? Camera.Main?.ScreenToRay(pixel) : straightIn;
        if (ray?.HitPlane(pose.Translation, normal) is not { } point) return new Vector2(float.NaN);

        // Solves offset = x * right + y * up with cross products, which also holds for scaled or
        // slanted axes. With right (2, 0, 0), up (0, 3, 0) and offset (4, 3, 0), the normal is (0,
        // 0, 6), and 72 / 36 and 36 / 36 give (2, 1).
        var offset = point - pose.Translation;
        return new Vector2(Vector3.Dot(Vector3.Cross(offset, up), normal), Vector3.Dot(Vector3.Cross(right, offset), normal))
            / normal.LengthSquared();
    }

    static SceneObject? Search(Vector2 pixel, bool inWorld)
    {
        var canvases = Canvases.Current.BackToFront(inWorld);
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Object, pixel, inWorld) is { } hit) return hit;
        }

        return null;
    }

    static SceneObject? Search(SceneObject element, Vector2 pixel, bool inWorld)
    {
        // A pixel off the mask rules out the whole subtree, just as the painter clips all of it.
        if (element.Find<Mask>() is { Enabled: true } && !Covers(element, pixel, inWorld)) return null;

        var children = element.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Painter.BelongsToParent(children[i]) && Search(children[i], pixel, inWorld) is { } hit) return hit;
        }

        // Tested after the children, which are drawn on top. When a canvas group or an input
        // blocker refuses the element, the search goes on to whatever lies behind it.
        var isHit = IsSolid(element) && Covers(element, pixel, inWorld) && CanvasGroup.TakesPointer(element);
        return isHit && InputBlocker.Admits(element) ? element : null;
    }

    static bool Covers(SceneObject element, Vector2 pixel, bool inWorld) =>
        element.Find<UiBox>() is { Area.IsEmpty: false } box && box.Area.Contains(ToLocal(element, pixel, inWorld));

    static bool IsSolid(SceneObject element)
    {
        foreach (var component in element.Components)
        {
            if (component is { Enabled: true } and (IPointerHandler or Graphic { BlocksPointer: true })) return true;
        }

        return false;
    }
}
