namespace Zevo.Engine.UI.Graphics;

/// <summary>Turns rectangles of an element's own space into quads, with the fade and the clipping that it inherits.</summary>
public struct Brush(List<Quad> quads)
{
    internal Matrix4x4 Pose;
    internal float Alpha = 1;
    internal Rect Clip = Screen.Area;
    internal bool IsInWorld, IsOnTop;
    internal float Depth;

    /// <summary>Where the screen's opaque areas go; null in the world.</summary>
    internal List<Rect>? Covers;

    // Above this, a pose is turned or scaled, as a panel that is popping in; below it, the rounding of one that has arrived.
    const float Skew = 1e-3f;

    /// <summary>Adds <paramref name="quad"/> over <paramref name="area"/>; the caller sets only its looks.</summary>
    public readonly void Add(Rect area, Quad quad)
    {
        if (area.IsEmpty) return;

        quad.Origin = Vector3.Transform(area.Min.OnScreen, Pose);
        quad.Right = Pose.X.AsVector3() * area.Width;
        quad.Up = Pose.Y.AsVector3() * area.Height;
        AddPlaced(quad);
    }

    /// <summary>
    /// Notes that <paramref name="area"/> of the element's space is painted opaque, over the world. It counts only while
    /// the element is fully shown: unfaded, and neither turned nor scaled.
    /// </summary>
    internal readonly void Cover(Rect area)
    {
        if (Covers is null || Alpha < 1 || !IsSquare(Pose)) return;

        var (min, max) = (Vector3.Transform(area.Min.OnScreen, Pose).XY, Vector3.Transform(area.Max.OnScreen, Pose).XY);
        var covered = new Rect(min, max).Intersection(Clip);
        if (!covered.IsEmpty) Covers.Add(covered);
    }

    static bool IsSquare(in Matrix4x4 pose) =>
        MathF.Abs(pose.M11 - 1) < Skew && MathF.Abs(pose.M22 - 1) < Skew && MathF.Abs(pose.M12) < Skew
        && MathF.Abs(pose.M21) < Skew;

    internal readonly void AddPlaced(Quad quad)
    {
        if (!IsInWorld && IsClippedAway(quad)) return;

        (quad.Top, quad.Bottom, quad.Outline) = (Faded(quad.Top), Faded(quad.Bottom), Faded(quad.Outline));
        (quad.Clip, quad.IsOnTop, quad.Depth) = (Clip, IsOnTop, Depth);
        quads.Add(quad);
    }

    readonly Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    readonly bool IsClippedAway(in Quad quad)
    {
        var (right, up) = (quad.Right.XY, quad.Up.XY);
        return Rect.Around(quad.Origin.XY + (right + up) / 2, Vector2.Abs(right) + Vector2.Abs(up)).Intersection(Clip).IsEmpty;
    }
}
