namespace Zevo.Engine.Splines;

/// <summary>
/// An immutable Bezier curve. Its parameter t runs from 0 to 1 in proportion to distance, so equal steps of t are equally
/// long. Outside 0..1 a loop goes round again and an open spline stays at its end.
/// </summary>
public sealed class Spline
{
    const int SamplesPerPiece = 64;

    readonly Knot[] knots;
    readonly Bezier[] pieces;
    readonly Vector3[] samples;
    readonly float[] distances;

    public Spline(IEnumerable<Vector3> points, bool isLoop = false) : this(points.Select(point => new Knot(point)), isLoop) { }

    public Spline(IEnumerable<Knot> knots, bool isLoop = false)
    {
        this.knots = [.. knots];
        if (this.knots.Length < 2) throw new ArgumentException("A spline needs at least two points.", nameof(knots));

        IsLoop = isLoop;
        pieces = [.. Enumerable.Range(0, this.knots.Length - (isLoop ? 0 : 1)).Select(i => Bezier.After(i, this.knots, isLoop))];
        samples = new Vector3[pieces.Length * SamplesPerPiece + 1];
        distances = new float[samples.Length];
        Measure();
    }

    public bool IsLoop { get; }

    public float Length => distances[^1];

    /// <summary>An open spline with automatic handles.</summary>
    public static Spline Through(params IEnumerable<Vector3> points) => new(points);

    /// <summary>The t at which it passes one of its knots.</summary>
    public float TAtKnot(int index) => TAtDistance(distances[index * SamplesPerPiece]);

    public float TAtDistance(float distance) => Length > 0 ? distance / Length : 0;

    public Vector3 PointAt(float t)
    {
        var (piece, u) = Locate(t);
        return pieces[piece].PointAt(u);
    }

    /// <summary>Of length 1.</summary>
    public Vector3 TangentAt(float t) => FrameAt(t).Forward;

    /// <summary>As near to straight up as the slope allows, then banked.</summary>
    public Vector3 NormalAt(float t) => FrameAt(t).Up;

    public PathFrame FrameAt(float t)
    {
        var (piece, u) = Locate(t);
        var forward = pieces[piece].DirectionAt(u);
        var bank = float.Lerp(knots[piece].Bank, KnotAfter(piece).Bank, u);
        var up = Quaternion.Facing(forward) * new Vector3(-Maths.Sin(bank), Maths.Cos(bank), 0);
        return new PathFrame(pieces[piece].PointAt(u), forward, up);
    }

    public Quaternion ExtraRotationAt(float t)
    {
        var (piece, u) = Locate(t);
        return Quaternion.Slerp(knots[piece].ExtraRotation, KnotAfter(piece).ExtraRotation, u);
    }

    /// <summary>Advances <paramref name="t"/> by a signed distance, past the ends too, and returns the point there.</summary>
    public Vector3 MoveAlong(ref float t, float distance) => PointAt(t += TAtDistance(distance));

    public Vector3 NearestPoint(Vector3 position, out float t)
    {
        var (least, distance) = (float.MaxValue, 0f);
        for (var i = 1; i < samples.Length; i++)
        {
            var (chord, toPosition) = (samples[i] - samples[i - 1], position - samples[i - 1]);
            var share = Maths.InverseLerp(0, chord.LengthSquared(), Vector3.Dot(toPosition, chord));
            var gap = Vector3.DistanceSquared(toPosition, chord * share);
            if (gap < least) (least, distance) = (gap, float.Lerp(distances[i - 1], distances[i], share));
        }

        t = TAtDistance(distance);
        return PointAt(t);
    }

    Knot KnotAfter(int piece) => knots[(piece + 1) % knots.Length];

    void Measure()
    {
        var travelled = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var piece = Math.Min(i / SamplesPerPiece, pieces.Length - 1);
            samples[i] = pieces[piece].PointAt((float)i / SamplesPerPiece - piece);
            if (i > 0) travelled += Vector3.Distance(samples[i - 1], samples[i]);
            distances[i] = (float)travelled;
        }
    }

    (int Piece, float U) Locate(float t)
    {
        var distance = (IsLoop ? Maths.Wrap(t, 1f) : Maths.Clamp01(t)) * Length;
        var found = distances.AsSpan().BinarySearch(distance);
        var sample = Math.Clamp(found < 0 ? ~found - 1 : found, 0, distances.Length - 2);
        var share = Maths.InverseLerp(distances[sample], distances[sample + 1], distance);
        return (sample / SamplesPerPiece, (sample % SamplesPerPiece + share) / SamplesPerPiece);
    }
}
