namespace Zevo.Content.Runner.Layouts;

/// <summary>
/// A way down the main track that takes no damage, whatever the moving hazards do and however little the leader has eaten.
/// It steers gently and as little as it can, presses every button, and keeps off pads and whatever asks a price.
/// </summary>
public sealed class SafeLine
{
    // One step is a unit long, and may go this far sideways.
    const float Sidestep = 0.5f;
    const int Columns = (int)(2 * Measures.HorizontalLimit / Sidestep) + 1;

    // The leader's own girth, and a little to spare.
    const float Clearance = 0.55f;

    readonly float[] xs;

    SafeLine(float[] xs) => this.xs = xs;

    /// <param name="deadEnd">When there is none, the last distance from which no steering helps.</param>
    /// <returns>Null when there is none.</returns>
    public static SafeLine? Through(TrackLayout layout, out int deadEnd)
    {
        var steps = (int)layout.Length + 1;
        var sidesteps = new float[steps + 1, Columns];
        foreach (var thing in layout.Things.Where(thing => !thing.IsOnSideTrack)) Block(sidesteps, thing);

        deadEnd = 0;
        for (var step = steps - 1; step >= 0; step--)
        {
            var isOpen = false;
            for (var column = 0; column < Columns; column++)
            {
                sidesteps[step, column] += BestMove(sidesteps, step, column).Cost;
                isOpen |= float.IsFinite(sidesteps[step, column]);
            }

            if (!isOpen) deadEnd = Math.Max(deadEnd, step);
        }

        var (xs, at) = (new float[steps], Columns / 2);
        for (var step = 0; step < steps; step++) (xs[step], at) = (XOf(at), BestMove(sidesteps, step, at).Column);
        return float.IsFinite(sidesteps[0, Columns / 2]) ? new SafeLine(xs) : null;
    }

    public float XAt(float distance)
    {
        var step = Math.Clamp((int)distance, 0, xs.Length - 2);
        return Maths.Lerp(xs[step], xs[step + 1], distance - step);
    }

    static float XOf(int column) => column * Sidestep - Measures.HorizontalLimit;

    static (float Cost, int Column) BestMove(float[,] sidesteps, int step, int column)
    {
        var best = (Cost: sidesteps[step + 1, column], Column: column);
        foreach (var next in (ReadOnlySpan<int>)[column - 1, column + 1])
        {
            if (next is >= 0 and < Columns && sidesteps[step + 1, next] + 1 < best.Cost)
            {
                best = (sidesteps[step + 1, next] + 1, next);
            }
        }

        return best;
    }

    static void Block(float[,] sidesteps, Thing thing)
    {
        if (AreaOf(thing) is not var (x, halfWidth, before, after)) return;

        var last = Math.Min(MathF.Ceiling(thing.At + after), sidesteps.GetLength(0) - 1);
        for (var step = (int)Math.Max(thing.At - before, 0); step <= last; step++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var aside = MathF.Abs(XOf(column) - x);
                var isBarred = thing.Kind == ThingKind.Bridge ? aside > halfWidth : aside < halfWidth + Clearance;
                if (isBarred) sidesteps[step, column] = float.PositiveInfinity;
            }
        }
    }

    /// <summary>All the ground that a thing can cover.</summary>
    static (float X, float HalfWidth, float Before, float After)? AreaOf(Thing thing) => thing.Kind switch
    {
        ThingKind.Rock or ThingKind.Spikes => (thing.X, Measures.BlockRadius, 1, 1),
        ThingKind.Saw => (thing.X - thing.Side * Measures.SawTravel / 2, Measures.SawTravel / 2 + Measures.BlockRadius, 1, 1),
        ThingKind.Mill => (thing.X, Measures.MillReach, 2, 2),
        ThingKind.Meteor => (thing.X, Measures.BlastRadius, 1, 1),
        ThingKind.Boulder => (thing.X, Measures.BoulderRadius, Measures.BoulderLead / 2, 1),
        ThingKind.Bridge => (thing.X, Measures.ButtonRadius, 0, 0),
        ThingKind.Dino when thing.IsHazard => (thing.X, 0.6f, 2, 2),
        ThingKind.Gate when thing.IsHazard => (thing.X, Measures.GateWidth / 2 - 0.3f, 1, 1),
        ThingKind.Pad or ThingKind.Boost => (thing.X, 0.6f, 1, 1),
        ThingKind.Feature => (thing.Side * Measures.GateWidth / 2, Measures.GateWidth / 2, 2, 2),
        _ => null,
    };
}
