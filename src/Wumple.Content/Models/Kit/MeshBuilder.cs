namespace Wumple.Content.Models;

/// <summary>
/// Builds a mesh out of simple shapes. Models stand on y = 0 and face +z. A shape is placed by its middle
/// (<c>at</c>) or by the middle of its foot (<c>on</c>), and <c>turn</c> is Euler degrees about that point.
/// <para>
/// <see cref="Faceted"/>, <see cref="Tint"/>, <see cref="Jitter"/> and <see cref="Rough"/> hold for the shapes that
/// follow, up to the end of the group (<see cref="At"/>, <see cref="MirroredX"/>, <see cref="Ring"/>…) they are in.
/// </para>
/// </summary>
/// <param name="seed">The same seed gives the same jitter, roughness and <see cref="Between"/>.</param>
/// <example>
/// <code>
/// private static readonly SharedMesh Well = new(well => well
///     .Ring(9, 0.5f, (wall, _) => wall.Jitter(0.06f).RoundedBox(new(0.36f, 0.4f, 0.2f), new(0, 0.2f, 0), Palette.Stone))
///     .MirroredX(side => side.Rod(new(0.5f, 0, 0), new(0.5f, 1.2f, 0), 0.05f, Palette.Wood))
///     .Gable(new(1.4f, 0.4f, 1f), on: new(0, 1.2f, 0), Palette.BarnRed));
///
/// building.AddMesh("Well", Well);
/// </code>
/// </example>
public sealed partial class MeshBuilder(int seed = 1)
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly Random _random = new(seed);
    private Brush _brush = new(Matrix4x4.Identity);

    /// <summary>Gives each triangle a flat shade of its own, as foliage and stone have.</summary>
    public MeshBuilder Faceted() => With(_brush with { IsFaceted = true });

    /// <summary>How much a material's colour dyes the shapes, from 0 to 1. It starts at 1.</summary>
    public MeshBuilder Tint(float share) => With(_brush with { Tint = share });

    /// <summary>Makes each shape, or each facet, up to this share lighter or darker. 0.05 suits planks and shingles.</summary>
    public MeshBuilder Jitter(float share) => With(_brush with { Jitter = share });

    /// <summary>Pushes every corner up to this far out of place. Use it with <see cref="Faceted"/>.</summary>
    public MeshBuilder Rough(float distance) => With(_brush with { Roughness = distance });

    /// <summary>A random number that is the same on every launch.</summary>
    public float Between(float min, float max) => Scalar.Lerp(min, max, _random.NextSingle());

    /// <summary>Builds a group about another origin. Groups may be nested.</summary>
    public MeshBuilder At(Vector3 at, Action<MeshBuilder> build, Vector3 turn = default, Vector3? scale = null)
    {
        var outer = _brush;
        _brush = outer with { Placement = Placement(at, turn, scale ?? Vector3.One) * outer.Placement };
        build(this);
        return With(outer);
    }

    /// <summary>Builds a group, and again with left and right swapped.</summary>
    public MeshBuilder MirroredX(Action<MeshBuilder> build) =>
        At(default, build).At(default, build, scale: new(-1, 1, 1));

    /// <summary>Builds a group, and again with front and back swapped.</summary>
    public MeshBuilder MirroredZ(Action<MeshBuilder> build) =>
        At(default, build).At(default, build, scale: new(1, 1, -1));

    /// <summary>Builds a group so many times, each a step further on, and tells it its number.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder, int> build)
    {
        foreach (var i in Enumerable.Range(0, count))
            At(step * i, copy => build(copy, i));
        return this;
    }

    /// <summary>Like <see cref="Repeat"/>, but with the middle of the row on the origin.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder, int> build) =>
        At(step * (1 - count) / 2f, row => row.Repeat(count, step, build));

    /// <summary>Builds a group at even steps round the y axis, clockwise from +z, with its own +z facing outward.</summary>
    public MeshBuilder Ring(int count, float radius, Action<MeshBuilder, int> build)
    {
        foreach (var i in Enumerable.Range(0, count))
            At(Surfaces.Around(i, count) * radius, copy => build(copy, i), turn: new(0, 360f * i / count, 0));
        return this;
    }

    /// <summary>Copies a finished mesh in, with the colours and shading that it has.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, float scale = 1f)
    {
        var placement = Placement(at, turn, new(scale)) * _brush.Placement;
        var (first, normals, isMirrored) = (_vertices.Count, ForNormals(placement), placement.GetDeterminant() < 0f);
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized;
            _vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, placement), Normal = normal });
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
            _indices.AddRange(a, isMirrored ? c : b, isMirrored ? b : c);
        }
        return this;
    }

    /// <summary>Makes the mesh. Equal vertices are joined, since drawing costs by the vertex.</summary>
    public Mesh Build()
    {
        var places = new OrderedDictionary<Vertex, int>();
        int[] indices =
        [
            .. _indices.Select(i =>
                places.TryAdd(_vertices[i], places.Count) ? places.Count - 1 : places[_vertices[i]]
            ),
        ];
        return new([.. places.Keys], indices);
    }

    private static Matrix4x4 Placement(Vector3 at, Vector3 turn, Vector3 scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn))
        * Matrix4x4.CreateTranslation(at);

    private static Matrix4x4 ForNormals(Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;

    private MeshBuilder With(Brush brush)
    {
        _brush = brush;
        return this;
    }

    private MeshBuilder Draw(Surface surface, Paint paint, Vector3 at, Vector3 turn, Vector3? scale = null) =>
        Draw(surface, paint, Placement(at, turn, scale ?? Vector3.One));

    private MeshBuilder Draw(Surface surface, Paint paint, Matrix4x4 local)
    {
        var placement = local * _brush.Placement;
        var corners = Corners(surface, paint, placement);
        var isMirrored = placement.GetDeterminant() < 0f;
        var shade = NextShade();
        foreach (var (first, second, third) in surface.Triangles)
        {
            var (a, b, c) = (
                corners[first],
                corners[isMirrored ? third : second],
                corners[isMirrored ? second : third]
            );
            var facing = Vector3
                .Cross((b.Position - a.Position).Normalized, (c.Position - a.Position).Normalized)
                .Normalized;
            if (_brush.IsFaceted)
                shade = NextShade();
            foreach (var corner in (ReadOnlySpan<Vertex>)[a, b, c])
            {
                var color = shade > 0f ? corner.Color.Lighter(shade) : corner.Color.Darker(-shade);
                _indices.Add(_vertices.Count);
                _vertices.Add(corner with { Color = color, Normal = _brush.IsFaceted ? facing : corner.Normal });
            }
        }
        return this;
    }

    private Vertex[] Corners(Surface surface, Paint paint, Matrix4x4 placement)
    {
        var normals = ForNormals(placement);
        var min = surface.Points.Select(point => point.Position).Aggregate(Vector3.Min);
        var size = Vector3.Max(surface.Points.Select(point => point.Position).Aggregate(Vector3.Max) - min, new(1e-6f));
        var nudges = new Dictionary<Vector3, Vector3>();
        return
        [
            .. surface.Points.Select(point => new Vertex(
                Vector3.Transform(point.Position, placement) + NudgeAt(point.Position),
                Vector3.TransformNormal(point.Normal, normals).Normalized,
                paint.At((point.Position - min) / size),
                _brush.Tint
            )),
        ];

        // Points in the same place move together, or the surface would tear.
        Vector3 NudgeAt(Vector3 position)
        {
            if (_brush.Roughness == 0f)
                return Vector3.Zero;
            var place = Vector3.Round(position * 997f) + Vector3.One;
            nudges.TryAdd(place, new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1)) * _brush.Roughness);
            return nudges[place];
        }
    }

    private float NextShade() => _brush.Jitter == 0f ? 0f : Between(-_brush.Jitter, _brush.Jitter);

    private readonly record struct Brush(
        Matrix4x4 Placement,
        bool IsFaceted = false,
        float Tint = 1f,
        float Jitter = 0f,
        float Roughness = 0f
    );
}
