namespace Wumple.Engine.Mathematics;

/// <summary>The engine's space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector in this direction; zero for zero.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        /// <summary>This vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0f, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public bool HasFiniteParts => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>The same point but for rounding. The <c>==</c> operator is exact.</summary>
        public bool Approximately(Vector3 other) =>
            Vector3.DistanceSquared(vector, other) < ShortestDirection * ShortestDirection;

        public Vector3 ClampedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary><see cref="Vector3.Lerp(Vector3, Vector3, float)"/> with <paramref name="t"/> held to 0..1.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>The angle between two directions, in degrees from 0 to 180.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = from.Length() * to.Length();
            return lengths < 1e-15f
                ? 0f
                : MathF.Acos(Scalar.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Scalar.RadiansToDegrees;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector in this direction; zero for zero.</summary>
        public Vector2 Normalized => vector.Length() is > ShortestDirection and var length ? vector / length : default;

        public Vector3 WithZ(float z) => new(vector, z);
    }
}
