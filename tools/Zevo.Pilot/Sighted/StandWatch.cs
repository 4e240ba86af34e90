namespace Zevo.Pilot.Sighted;

/// <summary>
/// Times the stands of a march: spans in which the stick is held and the leader is free to go, yet stays within a small
/// reach of where the span began. A clash, the boss's release and a let-go stick end a span.
/// </summary>
sealed class StandWatch
{
    /// <summary>About a seventh of what the leader walks in a second.</summary>
    public const float Reach = 0.5f;

    (double Since, Vector2 From)? span;

    public double Longest { get; private set; }

    /// <summary>Where the leader stood through the longest stand.</summary>
    public Vector2 Place { get; private set; }

    public void Note(double now, bool isSteering, Vector2 leader)
    {
        if (!isSteering) span = null;
        else if (span is not { } open || Vector2.Distance(open.From, leader) > Reach) span = (now, leader);
        else if (now - open.Since > Longest) (Longest, Place) = (now - open.Since, open.From);
    }
}
