namespace Zevo.Engine.UI;

/// <summary>
/// The rectangle of a UI element, hung between two anchors of the nearest box above it. The object's position is the box's
/// pivot, so whatever moves the object moves the box; when an anchor moves, it takes the object along.
/// </summary>
public sealed partial class UiBox : Component
{
    Vector2 anchorPoint, anchorSpan, size;

    /// <summary>The anchors, as shares of the parent's box. Where they differ, this box stretches with its parent.</summary>
    public Vector2 AnchorMin { get; private set; } = Anchor.Center;

    public Vector2 AnchorMax { get; private set; } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Rehang(keepOffset: true);
            AnnounceResize();
        }
    } = Anchor.Center;

    /// <summary>How much larger the box is than the span of its anchors: its whole size, unless it stretches.</summary>
    public Vector2 ExtraSize { get; private set; }

    /// <summary>Changing the width or the height ends <see cref="Fit"/> on that axis.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            Fit &= ~AxesThatDiffer(value, size);
            Resize(value);
        }
    }

    public float Width { get => size.X; set => Size = size with { X = value }; }

    public float Height { get => size.Y; set => Size = size with { Y = value }; }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => Object.LocalPosition.XY - anchorPoint;
        set => Object.LocalPosition = new Vector3(anchorPoint + value, Object.LocalPosition.Z);
    }

    /// <summary>The box in its object's own space.</summary>
    public Rect Area => new(-Pivot * size, (Vector2.One - Pivot) * size);

    /// <summary>The upright rectangle round the box: on a screen canvas, in pixels.</summary>
    public Rect Bounds
    {
        get
        {
            ref readonly var pose = ref Object.LocalToWorld;
            var reach = Vector2.Abs(pose.X.AsVector2() * size.X) + Vector2.Abs(pose.Y.AsVector2() * size.Y);
            return Rect.Around(Vector2.Transform(Area.Center, pose), reach);
        }
    }

    public Axes Stretch => AxesThatDiffer(AnchorMin, AnchorMax);

    /// <summary>Keeps the offset and the extra size, so the box moves and stretches to its new anchors.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (AnchorMin, AnchorMax) = (min, max);
        Fit &= ~Stretch;
        Rehang(keepOffset: true);
    }

    /// <summary>Sets the size and the offset so that each edge lies this far inside the anchors.</summary>
    public void SetInsets(Insets insets)
    {
        Resize(anchorSpan - insets.Total);
        Offset = new Vector2(insets.Left, insets.Bottom) - insets.Total * Pivot;
    }

    internal override void Announce() => Rehang(keepOffset: true);

    internal override void Reseat(SceneObject? formerParent, bool keepWorldPose)
    {
        Rehang(keepOffset: !keepWorldPose);
        formerParent?.Find<Layout>()?.Invalidate();
        InvalidateParent();
    }

    void Resize(Vector2 newSize)
    {
        ExtraSize = newSize - anchorSpan;
        Rehang(keepOffset: true);
    }

    void Rehang(bool keepOffset)
    {
        var parent = Object.Parent?.FindInParents<UiBox>()?.Area ?? Rect.Around(Vector2.Zero, Screen.Size);
        anchorSpan = parent.Size * (AnchorMax - AnchorMin);
        var point = parent.Min + parent.Size * AnchorMin + anchorSpan * Pivot;
        if (keepOffset && point != anchorPoint) Object.LocalPosition += (point - anchorPoint).OnScreen;
        anchorPoint = point;
        if (size == anchorSpan + ExtraSize) return;

        size = anchorSpan + ExtraSize;
        AnnounceResize();
    }

    void AnnounceResize()
    {
        RehangBelow(Object);
        InvalidateContent();
        InvalidateParent();
    }

    static void RehangBelow(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Find<UiBox>() is { } box) box.Rehang(keepOffset: true);
            else RehangBelow(child);
        }
    }

    static Axes AxesThatDiffer(Vector2 a, Vector2 b) =>
        (a.X == b.X ? Axes.None : Axes.Horizontal) | (a.Y == b.Y ? Axes.None : Axes.Vertical);
}
