/*
 * Damps the four components separately and then restores unit length. The caller has to keep the
 * derivative and pass it in again on the next frame.
 */
namespace Zevo.Game.Framework.Utilities;

/// <summary>Smoothing for rotations.</summary>
public static class QuaternionUtil
{
    const float ShortestLength = 1e-5f;

    /// <summary>One frame of a damped spring towards <paramref name="target"/>, the shorter way round.</summary>
    public static Quaternion SmoothDamp(Quaternion rotation, Quaternion target, ref Quaternion derivative, float time)
    {
        if (Time.Delta < float.Epsilon) return rotation;
        // A quaternion and its negative are the same rotation; flipping the sign picks the nearer
        // of the two.
        if (Quaternion.Dot(rotation, target) <= 0) target = -target;

        var result = new Quaternion(
            Maths.SmoothDamp(rotation.X, target.X, ref derivative.X, time),
            Maths.SmoothDamp(rotation.Y, target.Y, ref derivative.Y, time),
            Maths.SmoothDamp(rotation.Z, target.Z, ref derivative.Z, time),
            Maths.SmoothDamp(rotation.W, target.W, ref derivative.W, time));
        if (result.Length() <= ShortestLength) return Quaternion.Zero;

        result = Quaternion.Normalize(result);
        // Takes out the part of the speed that points along the result, which would only change
        // its length.
        derivative -= result * Quaternion.Dot(derivative, result);
        return result;
    }
}
