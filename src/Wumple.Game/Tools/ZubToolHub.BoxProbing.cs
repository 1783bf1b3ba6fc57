namespace ZubTools;

public sealed partial class ZubToolHub
{
    /// <summary>Whether any of a box's twelve edges hits something on the layers.</summary>
    /// <param name="keepInCenter">The position is the middle of the box's floor, less the offset, not its corner.</param>
    public static bool CubeCastBool(
        Vector3 relativePosition,
        float x,
        float y,
        float z,
        LayerMask layerMask,
        bool keepInCenter,
        float yOffSet
    ) => CubeCastHit(relativePosition, x, y, z, layerMask, keepInCenter, yOffSet, out _);

    /// <summary>As <see cref="CubeCastBool"/>, handing back the hit of the first edge that has one.</summary>
    public static bool CubeCastHit(
        Vector3 relativePosition,
        float x,
        float y,
        float z,
        LayerMask layerMask,
        bool keepInCenter,
        float yOffSet,
        out RaycastHit hitReturn
    )
    {
        RaycastHit? first = null;
        foreach (var (index, (from, to)) in Edges(relativePosition, x, y, z, keepInCenter, yOffSet).Index())
        {
            if (!Casts.Linecast(from, to, out var hit, layerMask))
                continue;
            Log.Info($"Line {index} has hit {hit.Collider}");
            first ??= hit;
        }
        hitReturn = first.GetValueOrDefault();
        return first.HasValue;
    }

    public static void CubeCastVisualizer(
        Vector3 relativePosition,
        float x,
        float y,
        float z,
        bool keepInCenter,
        float yOffSet
    )
    {
        foreach (var (from, to) in Edges(relativePosition, x, y, z, keepInCenter, yOffSet))
            GuideLines.Draw(from, to, Color.White);
    }

    /// <summary>The floor's edges, the top's, then the uprights from top to bottom.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> Edges(
        Vector3 position,
        float x,
        float y,
        float z,
        bool keepInCenter,
        float yOffSet
    )
    {
        var corner = keepInCenter ? position - new Vector3(x * 0.5f, -yOffSet, z * 0.5f) : position;
        Vector3[] floor =
        [
            corner,
            corner + new Vector3(0f, 0f, z),
            corner + new Vector3(x, 0f, 0f),
            corner + new Vector3(x, 0f, z),
        ];
        var top = Array.ConvertAll(floor, point => point + Vector3.Up * y);
        return [.. Around(floor), .. Around(top), .. top.Zip(floor)];

        static (Vector3, Vector3)[] Around(Vector3[] c) => [(c[0], c[1]), (c[0], c[2]), (c[1], c[3]), (c[2], c[3])];
    }
}
