/*
 * Checks the mesh builder by measuring what it makes. One test draws each solid of a table
 * together with its mirror image and compares the enclosed volume with the known one; the other
 * checks that a group's move, turn and tint reach its own shapes and not the next.
 */
using Wumple.Content.Models;
using Wumple.Engine.Graphics;

namespace Wumple.Tests.Content.Models;

public sealed class MeshBuilderTests
{
    private static readonly Color Any = Color.White;

    /// <summary>
    /// Volumes follow from the arguments: the cone is π × 1² × 3 / 3 = π, and the outline is a 2 by
    /// 2 square less a 1 by 1 corner, 3 in area and 2 deep. The torus fits a ring radius of 2 and a
    /// tube radius of 0.5: 2π² × 2 × 0.25 = π².
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(1, 2, 3), default, Any, turn: new(10, 20, 30)), 6f),
        ["rounded box"] = (b => b.RoundedBox(new(1, 2, 3), default, Any, radius: 0.05f, steps: 2), 6f),
        ["beam"] = (b => b.Beam(default, Vector3.Up * 3, new(1, 2), Any), 6f),
        ["ball"] = (b => b.Ball(1f, default, Any, sides: 40), MathF.PI * 4 / 3),
        ["lump"] = (b => b.Lump(new(2f), default, Any, detail: 8), MathF.PI * 4 / 3),
        ["tube"] = (b => b.Faceted().Tube(1, 2, default, Any, sides: 40), MathF.Tau),
        ["cone"] = (b => b.Cone(1, 3, default, Any, sides: 40), MathF.PI),
        ["rod"] = (b => b.Rod(default, Vector3.Up * 2, 1, Any, sides: 40), MathF.Tau),
        ["torus"] = (b => b.Torus(2, 1, default, Any, sides: 40, roundness: 40), MathF.PI * MathF.PI),
        ["hollow outline"] = (b => b.Slab([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 2, default, Any), 6f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward_even_when_mirrored(string name)
    {
        var (draw, volume) = Solids[name];

        var mesh = new MeshBuilder().MirroredX(side => side.At(new(5, 6, 7), moved => draw(moved))).Build();

        var measured = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var facing = Facing(corners);
            // Adds the signed volume of the tetrahedron between the triangle and the origin. Over
            // a closed, outward surface this sums to the volume, while a mirrored copy left wound
            // inward would cancel the first and give 0.
            measured += Vector3.Dot(corners[0].Position, facing) / 6f;
            // A triangle without area fails too, since its facing is zero.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0f));
        }
        // The margin, 2.5% of the doubled volume, leaves room for flat sides and rounded edges.
        Assert.Equal(2f * volume, measured, 0.05f * volume);
    }

    [Fact]
    public void A_group_places_its_shapes_and_keeps_its_settings_to_itself()
    {
        var mesh = new MeshBuilder()
            .At(new(10, 0, 0), group => group.Tint(0).Box(Vector3.One, new(0, 0, 3), Any), turn: new(0, 90, 0))
            .Box(Vector3.One, default, Any)
            .Build();

        // The quarter turn carries the box from z = 3 to x = 3, the move adds 10 and half its side
        // 0.5, which makes 13.5.
        Assert.Equal(13.5f, mesh.Bounds.Max.X, 0.001f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.X > 1 ? 0f : 1f, vertex.Tint));
    }

    /// <summary>
    /// Left unnormalised, because the volume sum needs its length, twice the triangle's area.
    /// </summary>
    private static Vector3 Facing(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
