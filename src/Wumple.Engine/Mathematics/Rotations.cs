namespace Wumple.Engine.Mathematics;

/// <summary>
/// Angles are degrees. A positive turn about y is clockwise from above, Euler angles apply in the order z, x, y,
/// and <c>a * b</c> turns by b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.DegreesToRadians,
                x * Scalar.DegreesToRadians,
                z * Scalar.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>The rotation that points z along <paramref name="forward"/>; none for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                x =
                    MathF.Abs(z.X) < 0.9f
                        ? (Vector3.Right - z * z.X).Normalized
                        : Vector3.Cross(Vector3.Up, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary><see cref="Quaternion.Slerp"/> with <paramref name="t"/> held to 0..1.</summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Scalar.Clamp01(t)).Normalized;

        /// <summary><see cref="Quaternion.Lerp"/> with <paramref name="t"/> held to 0..1.</summary>
        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Lerp(from, to, Scalar.Clamp01(t)).Normalized;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>This rotation at unit length; the all-zero value counts as no rotation.</summary>
        public Quaternion Normalized =>
            rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Each angle lies in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation.Normalized);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
            }
        }

        /// <summary>The same rotation but for rounding. The <c>==</c> operator is exact.</summary>
        public bool Approximately(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) > 0.999999f;
    }

    private static float WrappedDegrees(float radians)
    {
        var degrees = radians * Scalar.RadiansToDegrees;
        return degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
