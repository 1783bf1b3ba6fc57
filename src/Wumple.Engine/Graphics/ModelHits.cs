namespace Wumple.Engine.Graphics;

/// <summary>Where a ray meets what a model draws, as opposed to the simpler bodies of its colliders.</summary>
public static class ModelHits
{
    /// <summary>
    /// The distance along the ray to the nearest triangle drawn by a running mesh under the root, when one lies within
    /// reach. Meshes on the layers left out do not count, nor does a mesh that is wholly see-through.
    /// </summary>
    public static bool Nearest(SceneObject root, Ray ray, float reach, LayerMask leftOut, out float distance)
    {
        distance = reach;
        var found = false;
        foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (
                !renderer.IsRunning
                || leftOut.Contains(renderer.SceneObject.Layer)
                || renderer.Material.Color.A <= 0f
                || !Enters(renderer.Bounds, ray, distance)
            )
                continue;

            var toWorld = renderer.Transform.LocalToWorld;
            var vertices = renderer.Mesh.Vertices;
            var indices = renderer.Mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = Vector3.Transform(vertices[indices[i]].Position, toWorld);
                var b = Vector3.Transform(vertices[indices[i + 1]].Position, toWorld);
                var c = Vector3.Transform(vertices[indices[i + 2]].Position, toWorld);
                if (Meets(ray, a, b, c, out var along) && along < distance)
                    (distance, found) = (along, true);
            }
        }
        return found;
    }

    /// <summary>Whether the ray passes through the box before the given distance.</summary>
    public static bool Enters(Bounds box, Ray ray, float reach)
    {
        var (near, far) = (0f, reach);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            var (min, max) = (box.Min[axis], box.Max[axis]);
            if (MathF.Abs(direction) < 1e-8f)
            {
                if (origin < min || origin > max)
                    return false;
                continue;
            }
            var (t1, t2) = ((min - origin) / direction, (max - origin) / direction);
            (near, far) = (MathF.Max(near, MathF.Min(t1, t2)), MathF.Min(far, MathF.Max(t1, t2)));
            if (near > far)
                return false;
        }
        return true;
    }

    /// <summary>A triangle is met from either side, as its back may show through an open model.</summary>
    private static bool Meets(Ray ray, Vector3 a, Vector3 b, Vector3 c, out float along)
    {
        along = 0f;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(ray.Direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-10f)
            return false;

        var inverse = 1f / determinant;
        var fromA = ray.Origin - a;
        var u = Vector3.Dot(fromA, p) * inverse;
        if (u < 0f || u > 1f)
            return false;
        var q = Vector3.Cross(fromA, ab);
        var v = Vector3.Dot(ray.Direction, q) * inverse;
        if (v < 0f || u + v > 1f)
            return false;
        along = Vector3.Dot(ac, q) * inverse;
        return along > 0f;
    }
}
