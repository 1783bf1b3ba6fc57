/*
 * Keeps three floats that SetVector overwrites in place, so holders of one instance see the
 * change, while Value builds a new Vector3.
 */
namespace Wumple.Game.Farm;

/// <summary>A vector that records share by reference.</summary>
public sealed class Vector3Class
{
    public float x;
    public float y;
    public float z;

    public Vector3Class() { }

    public Vector3Class(Vector3 vector) => SetVector(vector);

    public Vector3 Value => new(x, y, z);

    public void SetVector(Vector3 vector) => (x, y, z) = (vector.X, vector.Y, vector.Z);
}
