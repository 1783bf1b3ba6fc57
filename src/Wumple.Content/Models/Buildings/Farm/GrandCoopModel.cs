/*
 * Builds one mesh for each manor level and another for its lit panes and doorway. Levels sends the
 * builder through House and Portico, then adds shrubs, turrets and a cupola by level on the same
 * builder. Windows feeds both House and Lamplight, so the glow follows the glass. The gables face
 * front and back and the ridge runs along z, so Half measures the walls in x and Front measures
 * them in z.
 */
namespace Wumple.Content.Models;

/// <summary>A two-storey manor with a balcony. It gains two turrets, which then rise, and a golden dome.</summary>
internal static class GrandCoopModel
{
    /// <summary>
    /// The tiles start 0.12 below this, at 3.10, just over the wall's peak at 3.07. The cupola is
    /// also placed from it.
    /// </summary>
    public const float Ridge = 3.22f;

    private const float Plinth = 0.3f;
    private const float Eaves = 1.95f;
    private const float Front = 1.15f;
    private const float Half = 1.1f;

    private static readonly Color Boards = Color.Hex(0x7FBFEA);
    private static readonly Color Tiles = Color.Hex(0x8579BC);
    /// <summary>
    /// Half of a roof with a knee, from ridge to eaves. It must stay outside the wall outline in
    /// House: at x 0.76 it is near 2.74 over a wall of 2.7, and at 1.1 near 2.14 over 1.95.
    /// </summary>
    private static readonly Vector2[] Roof = [new(0, Ridge - 0.12f), new(0.8f, 2.72f), new(1.26f, Eaves - 0.12f)];

    /// <summary>
    /// The side windows sit at z -0.55, behind the turrets, which take up z 0.23 to 1.01.
    /// </summary>
    private static readonly Casement[] Windows =
    [
        .. ((float[])[-1f, 1f]).SelectMany(side =>
            (Casement[])
                [
                    new(new(0.76f * side, 0.9f, Front), 0.3f),
                    new(new(0.34f * side, 2.02f, Front), 0.36f),
                    new(new(Half * side, 1.2f, -0.55f), 0.42f, 90f * side),
                    new(new(0.5f * side, 1.2f, -Front), 0.42f, 180f),
                ]
        ),
        new(new(0, 2.62f, Front), 0.28f, IsRound: true),
        new(new(0, 2.4f, -Front), 0.4f, 180f, IsRound: true),
    ];

    /// <summary>
    /// The doorway's place and size repeat those in Portico and must change with them.
    /// </summary>
    public static SharedMesh Lamplight { get; } =
        new(glow => glow.LitPanes(Windows).LitDoorway(new(0, Plinth, Front), 0.64f, 0.95f));

    public static SharedMeshes<int> Levels { get; } =
        new(
            (coop, level) =>
            {
                Portico(House(coop.Plot(3.6f, 3f, Palette.Stone.Lighter(0.25f))));
                // The rear pair stays at every level, as the turrets stand only at the front.
                coop.MirroredX(side => side.At(new(1.48f, 0, -0.9f), Topiary));
                // The front pair stands where the turrets will be, so level 1 returns before they
                // are built.
                if (level == 1)
                    return coop.MirroredX(side => side.At(new(1.48f, 0, 0.7f), Topiary));

                // The turret walls reach in to x 0.97, past the house wall at 1.1, so no gap
                // shows. The height is cut to a whole number for the window count: 1.5 gives one
                // and 2.5 gives two, one unit apart. The pennant starts 0.1 below the turret's
                // tip.
                coop.MirroredX(side =>
                    side.At(new(1.36f, 0, 0.62f), turret => Turret(turret, level == 2 ? 1.5f : 2.5f))
                );
                // The cupola's walls start 0.1 lower still, at 2.92. The roof has fallen to about
                // 2.93 at their radius of 0.36, so they only just reach it; a higher or wider
                // cupola would show a gap.
                return level == 2 ? coop : coop.At(new(0, Ridge - 0.2f, -0.55f), Cupola);
            }
        );

    /// <summary>
    /// The extrusion continues the walls up into the roof space with the same width and depth. The
    /// roof is 2.6 long against 2.3 of wall, which leaves 0.15 of overhang at each end.
    /// </summary>
    private static MeshBuilder House(MeshBuilder coop) =>
        coop.Box(new(2.34f, Plinth, 2.44f), Vector3.Up * Plinth / 2f, Paint.Shaded(Palette.DarkStone))
            .Clapboards(new(Half * 2f, Eaves - Plinth, Front * 2f), Vector3.Up * Plinth, Boards)
            .Extrusion(
                [(Half, Eaves), (0.76f, 2.7f), (0, 3.07f), (-0.76f, 2.7f), (-Half, Eaves)],
                Front * 2f,
                default,
                Boards
            )
            .TiledRoof(Roof, 2.6f, Tiles, Palette.Whitewash)
            .Windows(Windows);

    /// <summary>
    /// Each step drops 0.1 and comes 0.17 forward. The top one ends at 0.305, where the red
    /// runner's underside lies. The columns run from the plinth to 1.45, just into the balcony
    /// floor, whose underside is at 1.43. The balusters ask for four faces only, as their ends are
    /// buried in the floor and the gold rail.
    /// </summary>
    private static void Portico(MeshBuilder coop) =>
        coop.Doorway(new(0, Plinth, Front), 0.64f, 0.95f, Palette.Gold)
            .Repeat(
                3,
                new(0, -0.1f, 0.17f),
                (step, _) => step.Box(new(1.2f, 0.1f, 0.5f), new(0, Plinth - 0.045f, Front + 0.12f), Palette.Whitewash)
            )
            .Beam(
                new(0, Plinth + 0.015f, Front),
                new(0, Plinth + 0.015f, Front + 0.38f),
                new(0.5f, 0.02f),
                Palette.BarnRed
            )
            .MirroredX(side =>
                side.Lathe([(0.06f, 0), (0.06f, 1.15f)], new(0.52f, Plinth, Front + 0.28f), Palette.Whitewash, sides: 6)
            )
            .At(
                new(0, 1.48f, Front + 0.2f),
                balcony =>
                    balcony
                        .Box(new(1.3f, 0.1f, 0.42f), default, Palette.Whitewash)
                        .Box(new(1.3f, 0.05f, 0.06f), new(0, 0.3f, 0.17f), Palette.Gold)
                        .Row(
                            5,
                            Vector3.Right * 0.28f,
                            (baluster, _) =>
                                baluster.OpenBox(
                                    new(0.045f, 0.26f, 0.045f),
                                    new(0, 0.16f, 0.17f),
                                    Palette.Whitewash,
                                    [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right]
                                )
                        )
            );

    /// <summary>
    /// The lower ball spans 0.23 to 0.73 and the upper 0.66 to 0.98, so each overlaps what is below
    /// it and no stem is needed.
    /// </summary>
    private static void Topiary(MeshBuilder pot) =>
        pot.Tube(0.15f, 0.24f, default, Palette.Terracotta, sides: 5, topRadius: 0.2f)
            .Faceted()
            .Ball(0.25f, new(0, 0.48f, 0), Paint.Shaded(Palette.Leaf), sides: 6)
            .Ball(0.16f, new(0, 0.82f, 0), Paint.Shaded(Palette.Leaf), sides: 5);

    /// <summary>Its walls are open bands: the plinth hides their feet and the roof their tops.</summary>
    private static void Turret(MeshBuilder turret, float height) =>
        turret
            .Tube(0.44f, Plinth, default, Palette.DarkStone, sides: 8)
            .Lathe([(0.39f, 0), (0.39f, height)], default, Paint.Shaded(Palette.Whitewash, 0.08f), sides: 8)
            .Lathe([(0.45f, height - 0.1f), (0.45f, height)], default, Palette.Gold, sides: 8)
            .Repeat(
                (int)height,
                Vector3.Up,
                (storey, _) =>
                    storey.Plaque(Outlines.Arch(0.2f, 0.36f, 4), 0.1f, new(0, 0.95f, 0.35f), Palette.DeepWater)
            )
            .Pennant(Vector3.Up * (height + 0.8f), Palette.Rose)
            .Faceted()
            .Jitter(0.05f)
            .Lathe([(0.55f, 0), (0.27f, 0.35f), (0, 0.9f)], Vector3.Up * height, Tiles, sides: 8);

    /// <summary>An onion dome of gold, topped with a spire.</summary>
    private static void Cupola(MeshBuilder cupola) =>
        cupola
            .Lathe([(0.36f, 0), (0.36f, 0.6f)], Vector3.Down * 0.1f, Palette.Whitewash, sides: 8)
            .MirroredZ(face =>
                face.Plaque(Outlines.Arch(0.18f, 0.26f, 4), 0.06f, new(0, 0.32f, 0.34f), Palette.DeepWater)
            )
            .Lathe(
                [(0.44f, 0), (0.42f, 0.18f), (0.26f, 0.38f), (0, 0.6f)],
                Vector3.Up * 0.5f,
                Paint.Shaded(Palette.Gold),
                sides: 8
            )
            .Rod(Vector3.Up * 1.06f, Vector3.Up * 1.4f, 0.05f, Palette.Gold, sides: 4, endRadius: 0f)
            .Ball(0.07f, Vector3.Up * 1.12f, Palette.Gold, sides: 6);
}
