/*
 * Evaluates a cubic between timed keys: At finds the segment around the time and bends it by the
 * slopes SlopeAt derives from the neighbouring segments.
 */
namespace Zevo.Engine.Mathematics;

/// <summary>
/// A smooth line through keys in order of time. It never overshoots a key, and holds its end values unless it loops.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public bool Loops { get; init; }

    public float Duration => keys[^1].Time;

    public float At(float time)
    {
        if (Loops) time = keys[0].Time + Maths.Wrap(time - keys[0].Time, Duration - keys[0].Time);
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= Duration) return keys[^1].Value;

        // Time now lies strictly between the first and last keys, so i + 1 stays in range.
        var i = 0;
        while (keys[i + 1].Time <= time) i++;

        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var blend = float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t));
        return blend + span * t * (1 - t) * (SlopeAt(i) * (1 - t) - SlopeAt(i + 1) * t);
    }

    float SlopeAt(int key)
    {
        var segments = keys.Length - 1;
        // When looping, the first and last keys both use the last and first segments, so the seam
        // has one slope.
        var before = SlopeOf(Loops ? Maths.Wrap(key - 1, segments) : Math.Max(key - 1, 0));
        var after = SlopeOf(Loops ? key % segments : Math.Min(key, segments - 1));
        // The harmonic mean leans to the gentler slope (1 and 3 give 1.5); a peak, valley or flat
        // side gives 0, which prevents overshoot.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeOf(int segment) => (keys[segment + 1].Value - keys[segment].Value) / (keys[segment + 1].Time - keys[segment].Time);
}
