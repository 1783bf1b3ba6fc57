/*
 * Builds a hen house at three stages, together with the glow of its windows and door. House draws
 * the part common to the levels, then Levels adds either yard goods, or nest boxes and later a
 * belfry. Floor, Eaves, Walls and Windows are shared by these steps, so the glow and the additions
 * fit the same building.
 */
namespace Wumple.Content.Models;

/// <summary>A red hen house on stilts. It gains a nest box on either side, and then a bell tower.</summary>
internal static class StarterCoopModel
{
    public const float Ridge = 2.08f;

    private const float Floor = 0.3f;
    private const float Eaves = 1.3f;

    /// <summary>
    /// Half of X and Z, 0.68 and 0.7, appear as plain numbers in Windows and in the doorways, so a
    /// change here must be carried over to them.
    /// </summary>
    private static readonly Vector3 Walls = new(1.36f, Eaves - Floor, 1.4f);

    /// <summary>
    /// The angle turns a window to face its wall: 0 is the front, 90 is +x and 180 is the back.
    /// </summary>
    private static readonly Casement[] Windows =
    [
        new(new(0, 1.5f, 0.7f), 0.24f, IsRound: true),
        new(new(0, 0.9f, -0.7f), 0.36f, 180f),
        new(new(0.68f, 0.95f, 0.36f), 0.2f, 90f, IsRound: true),
        new(new(-0.68f, 0.95f, 0.36f), 0.2f, -90f, IsRound: true),
    ];

    /// <summary>
    /// Repeats the doorway's place and size from House, and the two must stay equal. One mesh
    /// serves the levels because the additions have no windows.
    /// </summary>
    public static SharedMesh Lamplight { get; } =
        new(glow => glow.LitPanes(Windows).LitDoorway(new(0, Floor + 0.03f, 0.7f), 0.52f, 0.74f));

    public static SharedMeshes<int> Levels { get; } =
        new(
            (coop, level) =>
            {
                House(coop.Plot(2.2f, 1.8f, Palette.Sand));
                // The bale stands where a nest box comes at level 2, so these goods belong to
                // level 1 alone.
                if (level == 1)
                    return coop.Bale(new(0.92f, 0, -0.2f))
                        .Sack(new(-0.92f, 0, 0.3f))
                        .Sack(new(-0.92f, 0, -0.05f), 0.8f);

                coop.MirroredX(NestBox);
                return level == 2
                    ? coop
                    : coop.At(new(0, Ridge - 0.2f, -0.36f), Belfry).Sack(new(-0.62f, 0, 0.92f), 0.8f);
            }
        );

    private static void House(MeshBuilder coop) =>
        coop.MirroredX(side =>
                side.MirroredZ(leg => leg.Box(new(0.14f, Floor, 0.14f), new(0.6f, Floor / 2f, 0.6f), Palette.DarkWood))
            )
            .RoundedBox(new(1.52f, 0.1f, 1.56f), new(0, Floor - 0.02f, 0), Palette.Wood, 0.03f)
            .Clapboards(Walls, Vector3.Up * Floor, Palette.BarnRed)
            .Gable(new(Walls.X, 0.64f, Walls.Z), Vector3.Up * Eaves, Palette.BarnRed)
            .TiledRoof([new(0, Ridge - 0.12f), new(0.88f, Eaves - 0.12f)], 1.72f, Palette.Slate, Palette.Whitewash)
            .Doorway(new(0, Floor + 0.03f, 0.7f), 0.52f, 0.74f, Palette.Whitewash)
            .Ramp(new(0, Floor, 0.76f), 0.6f, 0.5f)
            .Windows(Windows, shutters: Palette.Slate);

    /// <summary>
    /// Drawn for the +x side and mirrored by the caller. Its inner wall is at x = 0.65, 0.03 inside
    /// the house, so no gap shows.
    /// </summary>
    private static void NestBox(MeshBuilder side) =>
        side.At(
            new(0.86f, 0, -0.2f),
            box =>
                box.MirroredZ(leg => leg.Box(new(0.08f, Floor, 0.08f), new(0.14f, Floor / 2f, 0.34f), Palette.DarkWood))
                    .Clapboards(new(0.42f, 0.48f, 0.8f), Vector3.Up * Floor, Palette.BarnRed)
                    .Slope(new(-0.2f, 0.96f), new(0.3f, 0.76f), 0.96f, Palette.Slate, Palette.Whitewash)
                    .Plaque(Outlines.Heart(0.2f), 0.03f, new(0, 0.55f, 0.405f), Palette.Butter)
        );

    /// <summary>
    /// The roof is a four-sided cone, turned by 45 degrees to line its edges up with the square
    /// tower.
    /// </summary>
    private static void Belfry(MeshBuilder tower) =>
        tower
            .Box(new(0.42f, 0.56f, 0.42f), new(0, 0.22f, 0), Palette.Whitewash)
            .Ring(
                4,
                0.21f,
                (face, _) => face.Extrusion(Outlines.Arch(0.2f, 0.24f, 4), 0.02f, new(0, 0.34f, 0), Palette.BarnRed)
            )
            .Faceted()
            .Cone(0.44f, 0.3f, new(0, 0.5f, 0), Palette.Slate, sides: 4, turn: new(0, 45, 0))
            .Weathercock(new(0, 0.76f, 0));
}
