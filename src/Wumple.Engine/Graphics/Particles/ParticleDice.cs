namespace Wumple.Engine.Graphics;

/// <summary>A particle system's own random numbers, so that a change of effects never changes the course of a game.</summary>
internal struct ParticleDice(ulong seed)
{
    private ulong _state = seed;

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        // SplitMix64, whose output is well mixed even for neighbouring seeds.
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (bits >> 40) / (float)(1 << 24);
    }

    public float Within(FloatRange range) => Scalar.Lerp(range.Min, range.Max, Next());

    /// <summary>A unit vector at most so many degrees away from an axis.</summary>
    public Vector3 Around(Vector3 axis, float degrees)
    {
        var along = Within((MathF.Cos(degrees * Scalar.DegreesToRadians), 1f));
        var aside = MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return Quaternion.LookRotation(axis) * new Vector3(cos * aside, sin * aside, along);
    }

    public Vector3 AnyDirection() => Around(Vector3.Up, 180f);
}
