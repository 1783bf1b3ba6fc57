namespace Wumple.Engine.Physics;

/// <summary>Carries one body at a time through a physics step.</summary>
internal sealed class BodyMover(PhysicsWorld physics)
{
    private const float Gravity = 9.81f;

    /// <summary>How fast a body that nothing drives slows on the ground, in units a second squared.</summary>
    private const float Friction = 6f;

    /// <summary>The longest stride, as a share of the radius: the centre can then never cross a surface unseen.</summary>
    private const float LongestStride = 0.5f;

    private const int MostStrides = 32;

    /// <summary>A solid this near still counts as touched, so that resting on it is one contact.</summary>
    private const float Skin = 0.01f;

    /// <summary>A surface that faces up at least this much carries a body.</summary>
    private const float Floor = 0.7f;

    private readonly List<Collider> _nearby = new(256);
    private readonly List<Collider> _touched = new(64);
    private Vector3 _center;
    private Vector3 _velocity;
    private float _radius;
    private bool _isGrounded;

    public void Move(Rigidbody body)
    {
        if (body.IsKinematic)
            return;

        (_velocity, _isGrounded) = (body.Velocity, false);
        if (body.UseGravity)
            _velocity.Y -= Gravity * Time.PhysicsStep;

        var travel = body.Sphere is { IsPresent: true } sphere ? Slide(body, sphere) : _velocity * Time.PhysicsStep;
        if (!travel.Approximately(Vector3.Zero))
            body.Position += travel;
        if (body.AngularVelocity is var spin && spin != Vector3.Zero)
            body.Transform.Rotate(spin, spin.Length() * Time.PhysicsStep * Scalar.RadiansToDegrees, Space.World);

        if (_isGrounded && !body.IsDriven)
            _velocity = Vector3.MoveTowards(_velocity, Vector3.Up * _velocity.Y, Friction * Time.PhysicsStep);
        body.Velocity = _velocity;
        body.IsDriven = false;
    }

    private Vector3 Slide(Rigidbody body, SphereCollider sphere)
    {
        physics.MeasureStale();
        (_center, _radius) = (sphere.Shape.Center, sphere.Shape.Radius);
        var distance = _velocity.Length() * Time.PhysicsStep;
        var reach = new Vector3(_radius * (1f + LongestStride) + distance + Skin);
        physics.Query(_center - reach, _center + reach, physics.Matrix.MetBy(sphere.Layer), _nearby);
        _touched.Clear();

        // Other bodies first, so that solids have the last word and no crowd can squeeze one through a fence.
        MakeRoomForBodies(sphere);
        PushOutOfSolids(sphere);
        var strides = Math.Clamp(Scalar.CeilToInt(distance / (_radius * LongestStride)), 1, MostStrides);
        for (var i = 0; i < strides; i++)
        {
            _center += _velocity * (Time.PhysicsStep / strides);
            PushOutOfSolids(sphere);
        }

        foreach (var other in _touched)
        {
            if (!body.Touching.Contains(other))
                physics.Notices.AddContact(sphere, other);
        }
        body.Touching.Clear();
        body.Touching.AddRange(_touched);
        return _center - sphere.Shape.Center;
    }

    private static bool IsBodySphere(Collider collider) => collider.Body is not null && !collider.Shape.IsBox;

    /// <summary>Bodies part sideways only, so that they never climb on each other.</summary>
    private void MakeRoomForBodies(Collider sphere)
    {
        var push = Vector3.Zero;
        foreach (var other in _nearby)
        {
            if (!IsBodySphere(other) || !Touches(sphere, other, out var depth, out var wayOut))
                continue;

            var aside = wayOut.Flat.Normalized;
            if (aside == Vector3.Zero)
                aside = sphere.CreationOrder < other.CreationOrder ? Vector3.Left : Vector3.Right;

            // A moving body takes its own half of the way in its own turn.
            var share = other.Body!.IsKinematic ? 1f : 0.5f;
            push += aside * depth * share;
            _velocity -= aside * MathF.Min(Vector3.Dot(_velocity, aside), 0f) * share;
        }
        _center += push.ClampedTo(_radius * LongestStride);
    }

    private void PushOutOfSolids(Collider sphere)
    {
        foreach (var other in _nearby)
        {
            if (IsBodySphere(other) || !Touches(sphere, other, out var depth, out var wayOut))
                continue;

            _isGrounded |= wayOut.Y > Floor;
            if (depth == 0f)
                continue;

            // A body found deep inside something, such as a building just put down on it, is eased out.
            _center += wayOut * MathF.Min(depth, _radius * LongestStride);
            _velocity -= wayOut * MathF.Min(Vector3.Dot(_velocity, wayOut), 0f);
        }
    }

    private bool Touches(Collider sphere, Collider other, out float depth, out Vector3 wayOut)
    {
        (depth, wayOut) = (0f, default);
        if (other.IsTrigger)
            return false;

        var penetration = other.Shape.Penetration(_center, _radius, out wayOut);
        if (penetration < -Skin || !PhysicsWorld.CanMeet(sphere, other))
            return false;

        depth = MathF.Max(penetration, 0f);
        if (!_touched.Contains(other))
            _touched.Add(other);
        return true;
    }
}
