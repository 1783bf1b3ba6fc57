/*
 * Does the geometry for colliders as an immutable value, with IsBox choosing the branch. A sphere
 * needs a centre and a radius; a box also keeps its half size and its three axes in the world.
 * Most box work turns a point into those axes with ToLocal and treats the box as unturned, while
 * box against box looks for a direction that separates the two. A shape is a snapshot, so a
 * collider that moves has to be measured again.
 */
namespace Wumple.Engine.Physics;

/// <summary>A sphere or a turned box, placed in the world.</summary>
internal readonly struct Shape
{
    /// <summary>Shapes that only touch, such as two buildings side by side, do not overlap.</summary>
    private const float Touching = 1e-4f;

    public readonly Vector3 Center;
    /// <summary>
    /// Stays 0 for a box, so that Penetration can add it for either kind.
    /// </summary>
    public readonly float Radius;
    public readonly bool IsBox;
    private readonly Vector3 _halfSize;
    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector3 _forward;

    private Shape(Vector3 center, float radius) => (Center, Radius) = (center, radius);

    private Shape(Vector3 center, Vector3 halfSize, Quaternion turn)
    {
        (Center, _halfSize, IsBox) = (center, halfSize, true);
        (_right, _up, _forward) = (turn * Vector3.Right, turn * Vector3.Up, turn * Vector3.Forward);
    }

    /// <summary>
    /// A turned box is measured along the world's axes: with half size 1 all round and a turn of 45
    /// degrees about up, it reaches 1.414 along right and forward, and 1 along up.
    /// </summary>
    public Bounds Bounds =>
        new(
            Center,
            2f * (IsBox ? new(Reach(Vector3.Right), Reach(Vector3.Up), Reach(Vector3.Forward)) : new Vector3(Radius))
        );

    public static Shape Sphere(Vector3 center, float radius) => new(center, radius);

    public static Shape Box(Vector3 center, Vector3 halfSize, Quaternion turn) => new(center, halfSize, turn);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        IsBox
            ? Center + ToWorld(Vector3.Clamp(ToLocal(point - Center), -_halfSize, _halfSize))
            : Center + (point - Center).ClampedTo(Radius);

    /// <summary>
    /// A mixed pair is settled from the box's side: its nearest point to the sphere's centre must
    /// lie within the radius. A centre inside the box is its own nearest point, at distance 0.
    /// </summary>
    public bool Overlaps(in Shape other) =>
        (IsBox, other.IsBox) switch
        {
            (true, true) => BoxesOverlap(other),
            (true, false) => Vector3.DistanceSquared(ClosestPoint(other.Center), other.Center)
                <= other.Radius * other.Radius,
            (false, true) => other.Overlaps(this),
            _ => Vector3.DistanceSquared(Center, other.Center) < (Radius + other.Radius) * (Radius + other.Radius),
        };

    /// <summary>How deep a sphere is in this shape, negative when clear of it, and the shortest way out.</summary>
    public float Penetration(Vector3 center, float radius, out Vector3 wayOut)
    {
        // For a box this is zero when the centre lies inside, which gives no direction and leads
        // to the face search below. Concentric spheres also leave wayOut zero, yet their depth is
        // still the sum of the radii.
        var away = center - (IsBox ? ClosestPoint(center) : Center);
        wayOut = away.Normalized;
        if (wayOut != Vector3.Zero || !IsBox)
            return Radius + radius - away.Length();

        // The centre is inside the box: leave by the nearest face, but never downwards into the ground.
        var local = ToLocal(center - Center);
        // Y keeps its sign, so its depth runs to the top face even from the lower half. With half
        // size (2, 1, 2) and local (0, -0.5, 0) the depths are (2, 1.5, 2), and the way out is up.
        var depth = _halfSize - new Vector3(MathF.Abs(local.X), local.Y, MathF.Abs(local.Z));
        var least = MathF.Min(depth.X, MathF.Min(depth.Y, depth.Z));
        wayOut =
            least == depth.Y ? _up
            : least == depth.X ? _right * MathF.CopySign(1f, local.X)
            : _forward * MathF.CopySign(1f, local.Z);
        return least + radius;
    }

    /// <summary>Where a ray, thickened to a radius, first enters. One that starts inside does not.</summary>
    public bool TryEnter(in Ray ray, float radius, out float distance, out Vector3 normal) =>
        IsBox
            ? TryEnterBox(ray, radius, out distance, out normal)
            : TryEnterSphere(ray, radius, out distance, out normal);

    private bool TryEnterSphere(in Ray ray, float radius, out float distance, out Vector3 normal)
    {
        var toCenter = Center - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        var reach = Radius + radius;
        // The direction must have length 1. A ray that passes wide takes the root of a negative
        // number, and the NaN then fails the test below. With the centre 10 straight ahead and a
        // reach of 2, the distance is 8.
        distance = along - MathF.Sqrt(reach * reach - (toCenter - ray.Direction * along).LengthSquared());
        normal = (ray.PointAt(distance) - Center).Normalized;
        return distance >= 0f;
    }

    private bool TryEnterBox(in Ray ray, float radius, out float distance, out Vector3 normal)
    {
        var origin = ToLocal(ray.Origin - Center);
        var direction = ToLocal(ray.Direction);
        var exit = float.PositiveInfinity;
        (distance, normal) = (float.NegativeInfinity, default);

        for (var axis = 0; axis < 3; axis++)
        {
            // The radius widens each axis separately, so the thickened box keeps square corners.
            var half = _halfSize[axis] + radius;
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                // A ray parallel to these two faces never crosses them: it misses if it starts
                // outside them, and otherwise this axis sets no limit.
                if (MathF.Abs(origin[axis]) > half)
                    return false;
                continue;
            }

            var side = -MathF.Sign(direction[axis]);
            // Side picks the face that the ray meets first. From -5 along +1 with half 1, side is
            // -1, entry is 4 and exit is 6.
            var entry = (side * half - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (-side * half - origin[axis]) / direction[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Axis(axis) * side);
        }
        // The ray is inside once it has passed the last entry, and only until the first exit. A
        // start inside gives a negative distance and is refused.
        return distance >= 0f && distance <= exit;
    }

    private bool BoxesOverlap(in Shape other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), other) || Separates(other.Axis(i), other))
                return false;
            for (var j = 0; j < 3; j++)
            {
                // Parallel axes have no cross direction. A zero axis must be skipped, since
                // Separates would find 0 >= -0.0001 and call the boxes apart.
                if (
                    Vector3.Cross(Axis(i), other.Axis(j)).Normalized is var across
                    && across != Vector3.Zero
                    && Separates(across, other)
                )
                    return false;
            }
        }
        return true;
    }

    private bool Separates(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) >= Reach(axis) + other.Reach(axis) - Touching;

    /// <summary>How far the box extends from its centre along a direction.</summary>
    private float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), _halfSize);

    private Vector3 Axis(int index) =>
        index switch
        {
            0 => _right,
            1 => _up,
            _ => _forward,
        };

    /// <summary>
    /// Dot products undo the turn because the axes are perpendicular and of length 1. There is no
    /// shift here, so positions need Center subtracted first.
    /// </summary>
    private Vector3 ToLocal(Vector3 v) => new(Vector3.Dot(v, _right), Vector3.Dot(v, _up), Vector3.Dot(v, _forward));

    private Vector3 ToWorld(Vector3 v) => _right * v.X + _up * v.Y + _forward * v.Z;
}
