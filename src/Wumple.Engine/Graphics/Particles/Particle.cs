namespace Wumple.Engine.Graphics;

/// <summary>A particle as it is to be drawn, in the world.</summary>
/// <param name="Size">The width of a flat particle, or the scale of a mesh.</param>
/// <param name="Angle">How far it has turned, in degrees: on the screen if flat, else about <paramref name="Axis"/>.</param>
public readonly record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    float Size,
    Color Color,
    float Angle,
    Vector3 Axis
);
