namespace Wumple.Engine.Mathematics;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>A unit vector.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at a height, if that lies ahead.</summary>
    public bool TryMeetLevel(float height, out Vector3 point)
    {
        var distance = (height - Origin.Y) / Direction.Y;
        var meets = float.IsFinite(distance) && distance >= 0f;
        point = meets ? PointAt(distance) : default;
        return meets;
    }
}
