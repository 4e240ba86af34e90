namespace Zevo.Engine.Navigation;

/// <summary>A straight piece of a walkable area's edge, with the area on its left.</summary>
readonly record struct Wall(Vector2 Start, Vector2 Along, float Length)
{
    /// <summary>Walkers are kept this far in, so that rounding never carries one through.</summary>
    public const float Skin = 0.01f;

    const float Slack = Skin / 10;

    public Vector2 End => Start + Along * Length;

    public Vector2 Inward => new(-Along.Y, Along.X);

    public static Wall Between(Vector2 start, Vector2 end) => new(start, (end - start).Normalized, Vector2.Distance(start, end));

    /// <summary>The nearest place to stand by it, kept from the ends, where a neighbour may be in the way.</summary>
    public Vector2 FootingNear(Vector2 point)
    {
        var trim = Math.Min(4 * Skin, Length / 2);
        return Start + Along * Math.Clamp(Vector2.Dot(point - Start, Along), trim, Length - trim) + Inward * Skin;
    }

    /// <summary>What share of a move can be made before this wall stops it: 1 when it does not.</summary>
    public float Allows(Vector2 from, Vector2 move)
    {
        var gap = Vector2.Dot(from - Start, Inward);
        var approach = -Vector2.Dot(move, Inward);
        if (approach <= 0 || gap < -Slack || gap - approach >= Skin / 2) return 1;

        var (place, drift) = (Vector2.Dot(from - Start, Along), Vector2.Dot(move, Along));
        var grazesAt = place + drift * Maths.Clamp01((gap - Skin / 2) / approach);
        var crossesAt = place + drift * Maths.Clamp01(gap / approach);
        var passesBy = Math.Max(grazesAt, crossesAt) < -Slack || Math.Min(grazesAt, crossesAt) > Length + Slack;
        return passesBy ? 1 : Maths.Clamp01((gap - Skin) / approach);
    }
}
