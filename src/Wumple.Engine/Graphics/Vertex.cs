namespace Wumple.Engine.Graphics;

/// <param name="Tint">
/// How much the material's colour multiplies this vertex, from 0 to 1. A coat dyes the feathers and leaves the beak.
/// </param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Tint = 1f);
