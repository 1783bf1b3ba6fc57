namespace Wumple.Content.Models;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles.</summary>
    public MeshBuilder Box(Vector3 size, Vector3 at, Paint paint, Vector3 turn = default) =>
        Draw(Surfaces.Box(size), paint, at, turn);

    /// <summary>
    /// The top and the lower edge of a box, which falls towards +x: all that shows of a tile or a shingle that lies
    /// among others. 4 triangles.
    /// </summary>
    public MeshBuilder Shingle(Vector3 size, Vector3 at, Paint paint, Vector3 turn = default) =>
        OpenBox(size, at, paint, [Vector3.Up, Vector3.Right], turn);

    /// <summary>Only the faces of a box that can be seen, each named by its normal: 2 triangles a face.</summary>
    public MeshBuilder OpenBox(Vector3 size, Vector3 at, Paint paint, Vector3[] showing, Vector3 turn = default) =>
        Draw(Surfaces.Faces(size, showing), paint, at, turn);

    /// <summary>A box with soft edges: 44 triangles with one step to each edge, 108 with two.</summary>
    public MeshBuilder RoundedBox(
        Vector3 size,
        Vector3 at,
        Paint paint,
        float radius = 0.04f,
        Vector3 turn = default,
        int steps = 1
    ) => Draw(Surfaces.RoundedBox(size, radius, steps), paint, at, turn);

    /// <summary>A square timber from one point to another; <paramref name="section"/> is its width and height.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, Paint paint) =>
        Draw(
            Surfaces.Box(section.WithZ(Vector3.Distance(from, to))),
            paint,
            Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(to - from))
                * Matrix4x4.CreateTranslation((from + to) / 2f)
        );

    /// <summary>24 triangles with 6 sides, 64 with 8, 100 with 10, 168 with 12.</summary>
    public MeshBuilder Ball(float radius, Vector3 at, Paint paint, int sides = 8) =>
        Ball(new Vector3(radius * 2f), at, paint, sides);

    /// <summary>A ball stretched to fill a box of this size.</summary>
    public MeshBuilder Ball(Vector3 size, Vector3 at, Paint paint, int sides = 8, Vector3 turn = default) =>
        Draw(Surfaces.Ball(sides, rings: Math.Max(2, sides <= 6 ? sides / 2 : sides * 2 / 3)), paint, at, turn, size);

    /// <summary>The upper half of a ball, open underneath, that fills a box of this size.</summary>
    public MeshBuilder Dome(Vector3 size, Vector3 on, Paint paint, int sides = 10, Vector3 turn = default) =>
        Draw(
            Surfaces.Ball(sides, Math.Max(2, sides / 3), fromLatitude: 0f),
            paint,
            on,
            turn,
            size with
            {
                Y = size.Y * 2f,
            }
        );

    /// <summary>An uneven, faceted ball for foliage and stone: 20 triangles at detail 1, 80 at 2, 180 at 3.</summary>
    public MeshBuilder Lump(Vector3 size, Vector3 at, Paint paint, int detail = 1, Vector3 turn = default) =>
        At(
            at,
            lump =>
                lump.Faceted()
                    .Rough(size.Length() * 0.04f / detail)
                    .Draw(Surfaces.Geodesic(detail), paint, default, turn, size)
        );

    /// <summary>An upright, closed cylinder that may taper: 4 triangles a side.</summary>
    public MeshBuilder Tube(
        float radius,
        float height,
        Vector3 on,
        Paint paint,
        int sides = 10,
        float? topRadius = null,
        Vector3 turn = default
    ) => Lathe([(0, 0), (radius, 0), (topRadius ?? radius, height), (0, height)], on, paint, sides, turn);

    /// <summary>2 triangles a side.</summary>
    public MeshBuilder Cone(
        float radius,
        float height,
        Vector3 on,
        Paint paint,
        int sides = 10,
        Vector3 turn = default
    ) => Lathe([(0, 0), (radius, 0), (0, height)], on, paint, sides, turn);

    /// <summary>A round pole from one point to another. An end radius of 0 makes it a spike.</summary>
    public MeshBuilder Rod(
        Vector3 from,
        Vector3 to,
        float radius,
        Paint paint,
        int sides = 6,
        float? endRadius = null
    ) => Pipe([from, to], radius, paint, sides, endRadius);

    /// <summary>A round pole bent through points: a spout, a handle, a rope, an arch.</summary>
    public MeshBuilder Pipe(Vector3[] path, float radius, Paint paint, int sides = 6, float? endRadius = null) =>
        Draw(Surfaces.Pipe(path, radius, endRadius ?? radius, sides), paint, Matrix4x4.Identity);

    /// <summary>
    /// Spins a profile round the y axis. Trace it outward along the underside, up the outside and inward over the top
    /// (and down again for a bowl). Gentle bends come out smooth, and those over 50 degrees sharp.
    /// </summary>
    public MeshBuilder Lathe(
        (float Radius, float Height)[] profile,
        Vector3 on,
        Paint paint,
        int sides = 12,
        Vector3 turn = default
    ) => Draw(Surfaces.Lathe(profile, sides), paint, on, turn);

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches the middle of its thickness.</summary>
    public MeshBuilder Torus(
        float radius,
        float thickness,
        Vector3 at,
        Paint paint,
        int sides = 12,
        Vector3 turn = default,
        int roundness = 5
    ) => Draw(Surfaces.Torus(radius, thickness, sides, roundness), paint, at, turn);

    /// <summary>An upright outline, which may have hollows, given depth along z. See <see cref="Outlines"/>.</summary>
    public MeshBuilder Extrusion(
        (float X, float Y)[] outline,
        float depth,
        Vector3 at,
        Paint paint,
        Vector3 turn = default
    ) => Draw(Surfaces.Extrusion([.. outline.Select(point => new Vector2(point.X, point.Y))], depth), paint, at, turn);

    /// <summary>An outline raised from a wall towards +z, such as a frame or a sign: an extrusion without its back.</summary>
    public MeshBuilder Plaque(
        (float X, float Y)[] outline,
        float depth,
        Vector3 at,
        Paint paint,
        Vector3 turn = default
    ) =>
        Draw(
            Surfaces.Extrusion([.. outline.Select(point => new Vector2(point.X, point.Y))], depth, hasBack: false),
            paint,
            at,
            turn
        );

    /// <summary>An outline on the ground, raised to a height.</summary>
    public MeshBuilder Slab((float X, float Z)[] outline, float height, Vector3 on, Paint paint) =>
        Extrusion(outline, height, on + Vector3.Up * height / 2f, paint, turn: new(90, 0, 0));

    /// <summary>A solid roof shape whose ridge runs along z.</summary>
    public MeshBuilder Gable(Vector3 size, Vector3 on, Paint paint, Vector3 turn = default) =>
        Extrusion([(-size.X / 2f, 0), (size.X / 2f, 0), (0, size.Y)], size.Z, on, paint, turn);

    /// <summary>A flat circle seen only from above: water, a mat, a painted spot. Turn it 90 about x to face +z.</summary>
    public MeshBuilder Disc(float radius, Vector3 at, Paint paint, int sides = 12, Vector3 turn = default)
    {
        var surface = new Surface();
        surface.Face(Vector3.Up, [.. Enumerable.Range(0, sides).Select(i => Surfaces.Around(i, sides) * radius)]);
        return Draw(surface, paint, at, turn);
    }

    /// <summary>A flat, convex face, seen only from the side that <paramref name="facing"/> points to.</summary>
    public MeshBuilder Face(Vector3[] corners, Vector3 facing, Paint paint)
    {
        var surface = new Surface();
        surface.Face(facing, corners);
        return Draw(surface, paint, Matrix4x4.Identity);
    }
}
