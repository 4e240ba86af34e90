namespace Zevo.Game.Meta.Leaderboard;

/// <summary>Scrolls a list to one of its rows.</summary>
public static class ZevoUtils
{
    /// <summary>Centres a child of the content, as far as the content still covers the view.</summary>
    public static void BringChildIntoView(ScrollView view, SceneObject child)
    {
        Ui.SettleLayouts();
        var (content, viewport) = (view.Content.Object, view.Object);
        var centred = -(viewport.LocalPosition * viewport.LocalScale + child.LocalPosition * content.LocalScale).XY;
        content.LocalPosition = centred.OnScreen;

        var (covered, window) = (TransformRectFromTo(content, viewport), view.Box.Area);
        var gaps = Vector2.Max(covered.Min - window.Min, Vector2.Zero) + Vector2.Min(covered.Max - window.Max, Vector2.Zero);
        content.LocalPosition = (centred - gaps).OnScreen;
    }

    /// <summary>One element's box in another's space; empty unless both have a box.</summary>
    public static Rect TransformRectFromTo(SceneObject from, SceneObject to)
    {
        if (from.Find<UiBox>() is not { Area: var area } || to.Find<UiBox>() is null) return default;

        return new Rect(Carried(area.Min), Carried(area.Max));

        Vector2 Carried(Vector2 corner) => to.ToLocal(from.ToWorld(corner.OnScreen)).XY;
    }
}
