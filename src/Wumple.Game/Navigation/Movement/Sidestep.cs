namespace Wumple.Game.Navigation;

/// <summary>
/// Bends a walk around whatever is just ahead. Paths know nothing of other bokkos, cut corners, and end well before
/// the target, so without this a bokko would push against the first thing in its way until it counts as stuck.
/// </summary>
internal sealed class Sidestep(SphereCollider body)
{
    /// <summary>The time between two looks ahead, in seconds.</summary>
    private const float LookInterval = 0.07f;

    private const float Reach = 0.3f;

    /// <summary>The share of its width that the walker needs free. Below 1, it can walk along a wall that it touches.</summary>
    private const float Clearance = 0.95f;

    /// <summary>Turns are tried in steps of this many degrees.</summary>
    private const float Step = 20f;

    private const int MostSteps = 7;

    /// <summary>The walker keeps to the side that it chose until the way has been free this long, in seconds.</summary>
    private const float Resolve = 0.6f;

    /// <summary>Another walker that goes faster than this will be out of the way soon, unless it is oncoming.</summary>
    private const float WalkingSpeed = 0.5f;

    /// <summary>The angle between two headings from which they count as opposed, in degrees.</summary>
    private const float Oncoming = 135f;

    private static readonly LayerMask Obstacles = LayerMask.Of(
        Layers.BuildingsOnly,
        Layers.UnWalkable,
        Layers.ChickensOnly
    );

    private readonly List<Collider> _found = [];
    private Vector3 _heading;
    private float _nextLook;
    private float _lastBlocked = float.NegativeInfinity;
    private float _turn;

    /// <summary>1 for the right, -1 for the left. Two who meet head on both try the right first, and so pass.</summary>
    private int _side = 1;

    public Vector3 Bend(Vector3 velocity, float distanceToTarget)
    {
        if (Time.Now >= _nextLook)
        {
            _nextLook = Time.Now + LookInterval;
            _heading = velocity.Flat.Normalized;
            _turn = ChooseTurn(_heading * MathF.Min(Reach, distanceToTarget));
        }
        return Turned(velocity, _turn);
    }

    private static Vector3 Turned(Vector3 way, float degrees) => Quaternion.AngleAxis(degrees, Vector3.Up) * way;

    private float ChooseTurn(Vector3 ahead)
    {
        if (IsFree(ahead))
            return 0f;

        var steps = StepsToPass(ahead, _side);
        var mayChangeSides = steps is null || Time.Now - _lastBlocked > Resolve;
        if (mayChangeSides)
        {
            var (right, left) = (StepsToPass(ahead, 1), StepsToPass(ahead, -1));
            (_side, steps) = right is null || left < right ? (-1, left) : (1, right);
        }
        _lastBlocked = Time.Now;
        return _side * (steps ?? 0) * Step;
    }

    private int? StepsToPass(Vector3 ahead, int side)
    {
        for (var steps = 1; steps <= MostSteps; steps++)
        {
            if (IsFree(Turned(ahead, side * steps * Step)))
                return steps;
        }
        return null;
    }

    private bool IsFree(Vector3 offset)
    {
        Casts.OverlapSphere(body.Transform.Position + body.Center + offset, body.Radius * Clearance, _found, Obstacles);
        foreach (var obstacle in _found)
        {
            if (obstacle != body && !body.Ignores(obstacle) && !MakesWay(obstacle))
                return false;
        }
        return true;
    }

    /// <summary>Two whose ways merely cross must not both give way, or they would drift off side by side.</summary>
    private bool MakesWay(Collider obstacle) =>
        obstacle.GetComponent<Rigidbody>() is { IsKinematic: false, Velocity: var velocity }
        && velocity.Length() > WalkingSpeed
        && Vector3.Angle(velocity, _heading) < Oncoming;
}
