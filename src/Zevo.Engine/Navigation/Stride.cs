namespace Zevo.Engine.Navigation;

/// <summary>An agent's step while it is being squared with its neighbours' steps.</summary>
/// <param name="Give">How readily it makes way.</param>
record struct Stride(Vector2 Place, Vector2 Heading, Vector2 Momentum, float Radius, float Give)
{
    /// <summary>Within this many times their two radii, a neighbour ahead is in the way.</summary>
    public const float Crowding = 1.5f;

    const float Overlook = 0.005f;
    const float Sidestep = 0.3f;
    const float HeadOn = 0.95f;

    /// <summary>It is as near to its goal as it will get, so there is no point in queueing behind it.</summary>
    public bool HasSettled { get; init; }

    public bool IsHindered { get; private set; }

    /// <param name="fallback">A bearing in radians, on which two part that stand on the very same spot.</param>
    public static void Part(ref Stride a, ref Stride b, float fallback)
    {
        var distance = Vector2.Distance(a.Place, b.Place);
        var apart = (b.Place - a.Place).Normalized;
        if (apart == Vector2.Zero) apart = new Vector2(MathF.Sin(fallback), MathF.Cos(fallback));
        a.IsHindered |= b.HasSettled && Vector2.Dot(a.Heading, apart) > 0;
        b.IsHindered |= a.HasSettled && Vector2.Dot(b.Heading, apart) < 0;

        var overlap = a.Radius + b.Radius - distance;
        if (overlap <= Overlook) return;

        // Two that meet head on would block each other for good, so both keep to their right.
        if (Vector2.Dot((a.Momentum - b.Momentum).Normalized, apart) > HeadOn) apart += new Vector2(-apart.Y, apart.X) * Sidestep;

        var shove = apart * (overlap / (a.Give + b.Give));
        a.Place -= shove * a.Give;
        b.Place += shove * b.Give;
    }
}
