namespace Zevo.Engine.Mathematics;

/// <summary>The world's directions, and what games keep asking of vectors.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when there is no direction to speak of.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => v with { Y = 0 };

        public Vector2 XY => new(v.X, v.Y);

        /// <summary>As seen from above.</summary>
        public Vector2 XZ => new(v.X, v.Z);

        public bool AllFinite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public Vector3 LimitedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public static Vector3 SmoothDamp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime) => new(
            Maths.SmoothDamp(value.X, target.X, ref velocity.X, smoothTime),
            Maths.SmoothDamp(value.Y, target.Y, ref velocity.Y, smoothTime),
            Maths.SmoothDamp(value.Z, target.Z, ref velocity.Z, smoothTime));
    }

    extension(Vector2 v)
    {
        /// <summary>A point so many degrees clockwise from +y, which on the ground is straight ahead.</summary>
        public static Vector2 Bearing(float degrees, float distance = 1) =>
            new Vector2(Maths.Sin(degrees), Maths.Cos(degrees)) * distance;

        /// <summary>Of length 1, or zero when there is no direction to speak of.</summary>
        public Vector2 Normalized => v.Length() is var length and > Tiny ? v / length : Vector2.Zero;

        /// <summary>A point of the plan laid on the ground: (x, 0, y).</summary>
        public Vector3 OnGround => new(v.X, 0, v.Y);

        /// <summary>A point of the screen as a position: (x, y, 0).</summary>
        public Vector3 OnScreen => new(v, 0);

        public Vector2 LimitedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;
    }
}
