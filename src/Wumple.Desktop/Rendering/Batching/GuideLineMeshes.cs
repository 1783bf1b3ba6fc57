/*
 * Adds one rod to a draw list for each guide line, by stretching, turning and moving a single
 * shared mesh.
 */
using Wumple.Engine.Graphics;

namespace Wumple.Desktop.Rendering;

/// <summary>Shows the world's guide lines as thin rods.</summary>
internal static class GuideLineMeshes
{
    private const float Radius = 0.02f;

    private static readonly Material Unlit = new() { Glow = 1f };

    /// <summary>Three-sided, from z = 0 to z = 1.</summary>
    private static readonly Mesh Rod = new(
        [.. Enumerable.Range(0, 6).Select(Corner)],
        [0, 1, 4, 0, 4, 3, 1, 2, 5, 1, 5, 4, 2, 0, 3, 2, 3, 5]
    );

    public static void AddTo(DrawList list)
    {
        foreach (var (from, to, color) in GuideLines.All)
        {
            // The scale applies first, while the rod still lies along z, so the line's length
            // stretches z alone.
            var toWorld =
                Matrix4x4.CreateScale(Radius, Radius, Vector3.Distance(from, to))
                * Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(to - from));
            toWorld.Translation = from;
            list.Add(Rod, toWorld, Unlit, color);
        }
    }

    /// <summary>
    /// Indices 0 to 2 ring the near end and 3 to 5 the far one: index 4 turns by 480°, the same as
    /// 1, at z = 1.
    /// </summary>
    private static Vertex Corner(int index)
    {
        var outwards = Quaternion.Euler(0f, 0f, index * 120f) * Vector3.Right;
        return new(outwards + Vector3.Forward * (index / 3), outwards, Color.White);
    }
}
