namespace Wumple.Engine.Graphics;

/// <summary>Where particles are born, within <see cref="ParticleSystem.ShapeSize"/>.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in a box, setting off along the system's direction. A box of no size is a point.</summary>
    Box,

    /// <summary>Anywhere in a ball, setting off away from its middle.</summary>
    Sphere,

    /// <summary>On the rim of a level circle, setting off away from its middle.</summary>
    Ring,
}
