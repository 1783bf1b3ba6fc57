namespace Wumple.Engine.Graphics;

/// <summary>
/// A spray of short-lived things: soft dots, the material's picture, streaks or small meshes. Sizes, speeds and the
/// shape grow with the scale of the transform. This file holds what an artist sets.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>Whether it plays by itself each time that its object is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether it emits until it is stopped, with a burst at the start of each <see cref="Duration"/>.</summary>
    public bool Loops { get; init; }

    /// <summary>How long one play emits, in seconds.</summary>
    public float Duration { get; init; } = 1f;

    /// <summary>How many particles are born at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many particles are born each second.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; init; } = 2000;

    /// <summary>In the world, particles stay behind when the emitter moves; in its own space they go along.</summary>
    public Space Space { get; init; } = Space.World;

    public EmitterShape Shape { get; init; }

    /// <summary>The whole width, height and depth of the shape.</summary>
    public Vector3 ShapeSize { get; init; }

    /// <summary>The way that particles leave a box, in the emitter's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How far a particle's way may stray from what the shape gives it, in degrees up to 180.</summary>
    public float Spread { get; init; }

    /// <summary>In seconds.</summary>
    public FloatRange Lifetime { get; init; } = 1f;

    /// <summary>At birth, in units a second.</summary>
    public FloatRange Speed { get; init; }

    /// <summary>The width of a flat particle, or the scale of a mesh.</summary>
    public FloatRange Size { get; init; } = 0.2f;

    /// <summary>In degrees a second. A particle that spins also starts at any angle.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>The pull downwards in the world, in units a second squared; negative values lift.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The height in the world at which falling particles come to rest.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>Each particle takes one of these at birth.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public AnimationCurve? SizeOverLife { get; init; }

    /// <summary>Multiplies the alpha of flat particles, from birth at 0 to death at 1.</summary>
    public AnimationCurve? AlphaOverLife { get; init; }

    /// <summary>Above 0, a flat particle is a streak as long as the way that it goes in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>What each particle is, in place of a flat picture that faces the camera.</summary>
    public Mesh? Mesh { get; init; }
}
