namespace Zevo.Engine.Mathematics;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, <c>b</c> turns first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>
        /// Turns z to <paramref name="forward"/> and y as near to <paramref name="up"/> as it can; none for a zero vector.
        /// </summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) x = Vector3.Cross(MathF.Abs(z.Y) > 0.5f ? Vector3.Back * z.Y : Vector3.Up, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public static float Angle(Quaternion from, Quaternion to) =>
            float.RadiansToDegrees(2 * MathF.Acos(Math.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)));

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);

        /// <summary>Each angle in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (q * Vector3.Right, q * Vector3.Up, q * Vector3.Forward);
                var level = forward.XZ.Length();
                var isUpright = level > 1e-4f;
                return new Vector3(
                    Degrees(MathF.Atan2(-forward.Y, level)),
                    Degrees(isUpright ? MathF.Atan2(forward.X, forward.Z) : MathF.Atan2(-right.Z, right.X)),
                    isUpright ? Degrees(MathF.Atan2(right.Y, up.Y)) : 0);
            }
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves. In <c>a * b</c> of matrices, <c>a</c> comes first.</summary>
        public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    // Rounding noise just below zero must read as 0, not as 360.
    static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(float.RadiansToDegrees(radians), 360);
}
