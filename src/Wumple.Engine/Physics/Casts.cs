namespace Wumple.Engine.Physics;

/// <summary>
/// Questions about the colliders, as their transforms stand at the call. Triggers count only when asked for, and a
/// cast never hits a collider that it starts inside.
/// </summary>
public static class Casts
{
    /// <summary>An endless cast is cut to this, far beyond anything in a scene.</summary>
    private const float Farthest = 1e5f;

    /// <summary>The nearest hit along a ray.</summary>
    public static bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance,
        LayerMask layers,
        bool triggers = false
    ) => SphereCast(ray, 0f, out hit, maxDistance, layers, triggers);

    /// <summary>Fills a buffer with the nearest hits along a ray, nearest first, and returns how many there are.</summary>
    public static int RaycastAll(
        Ray ray,
        Span<RaycastHit> hits,
        float maxDistance,
        LayerMask layers,
        bool triggers = false
    ) => Sweep(ray, 0f, hits, maxDistance, layers, triggers);

    /// <summary>The first hit on the way from one point to another.</summary>
    public static bool Linecast(
        Vector3 from,
        Vector3 to,
        out RaycastHit hit,
        LayerMask layers,
        bool triggers = false
    ) => Raycast(new(from, to - from), out hit, Vector3.Distance(from, to), layers, triggers);

    /// <summary>The first hit of a sphere moved along a ray.</summary>
    public static bool SphereCast(
        Ray ray,
        float radius,
        out RaycastHit hit,
        float maxDistance,
        LayerMask layers,
        bool triggers = false
    )
    {
        hit = default;
        return Sweep(ray, radius, new Span<RaycastHit>(ref hit), maxDistance, layers, triggers) > 0;
    }

    /// <summary>Whether anything overlaps a sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask layers, bool triggers = false)
    {
        var found = PhysicsWorld.Current.Candidates;
        OverlapSphere(center, radius, found, layers, triggers);
        return found.Count > 0;
    }

    /// <summary>Replaces the contents of a list with what overlaps a sphere.</summary>
    public static void OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> found,
        LayerMask layers,
        bool triggers = false
    )
    {
        var sphere = Shape.Sphere(center, radius);
        PhysicsWorld.Current.Query(center - new Vector3(radius), center + new Vector3(radius), layers, found);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if ((found[i].IsTrigger && !triggers) || !found[i].Shape.Overlaps(sphere))
                found.RemoveAt(i);
        }
    }

    private static int Sweep(
        Ray ray,
        float radius,
        Span<RaycastHit> hits,
        float maxDistance,
        LayerMask layers,
        bool triggers
    )
    {
        var physics = PhysicsWorld.Current;
        var end = ray.PointAt(MathF.Min(maxDistance, Farthest));
        var margin = new Vector3(radius);
        physics.Query(
            Vector3.Min(ray.Origin, end) - margin,
            Vector3.Max(ray.Origin, end) + margin,
            layers,
            physics.Candidates
        );

        var count = 0;
        foreach (var collider in physics.Candidates)
        {
            if (collider.IsTrigger && !triggers)
                continue;
            if (collider.Shape.TryEnter(ray, radius, out var distance, out var normal) && distance <= maxDistance)
                count = InsertByDistance(
                    hits,
                    count,
                    new(collider, ray.PointAt(distance) - normal * radius, normal, distance)
                );
        }
        return count;
    }

    private static int InsertByDistance(Span<RaycastHit> hits, int count, RaycastHit hit)
    {
        var place = count;
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
        {
            if (place < hits.Length)
                hits[place] = hits[place - 1];
        }
        if (place < hits.Length)
            hits[place] = hit;
        return Math.Min(count + 1, hits.Length);
    }
}
