/*
 * Builds a crooked tree with a gravestone and candles, a red and gold arch with a tiled roof, and
 * a lantern to hang on each. The lanterns are drawn downwards from their own origin, so they can
 * be placed at SpookyHook or ArchHook and swung from there. Flames and the pumpkin's grin are
 * meshes apart from what they belong to, and line up because both halves use the same helper:
 * Candle for the flames and Hung for the grin. A change made to one half alone would pull them
 * apart.
 */
namespace Wumple.Content.Models;

/// <summary>The seasonal ornaments: the spooky lantern and the lucky arch.</summary>
internal static class Festivities
{
    /// <summary>
    /// Lies 0.03 below the point (0.3, 1.98, 0.08) on the tree's main branch, so the cord starts
    /// inside the wood. If that bend moves, this must move with it.
    /// </summary>
    public static readonly Vector3 SpookyHook = new(0.3f, 1.95f, 0.08f);
    /// <summary>
    /// Just under the arch's lower beam, whose underside is at 1.625, and within its depth of 0.065
    /// either way.
    /// </summary>
    public static readonly Vector3 ArchHook = new(0.42f, 1.62f, 0.05f);

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours stand above the meshes and are
    /// set by the time a mesh delegate can run.
    /// </summary>
    private static readonly Color DeadWood = Color.Hex(0x574560);
    /// <summary>
    /// Colours the tiles, while the gable beneath them takes a darker shade of it, so the gaps
    /// between tiles read as shadow.
    /// </summary>
    private static readonly Color Jade = Color.Hex(0x2F9C86);

    /// <summary>
    /// The trunk thins from 0.15 to 0.025 along its path, and both side branches start close to its
    /// centre line so that their joints are buried. Each candle's foot is at 0.04 and its height is
    /// Candle's Y less 0.09, so the wax ends 0.05 below the middle of the flame: 0.25 for the outer
    /// ones and 0.37 for the middle one.
    /// </summary>
    public static SharedMesh CrookedTree { get; } =
        new(tree =>
            tree.Faceted()
                .Lump(new(1.05f, 0.3f, 0.95f), default, Paint.Shaded(Palette.Pine.Darker(0.15f)), detail: 2)
                .Pipe(
                    [
                        new(-0.25f, 0, -0.1f),
                        new(-0.38f, 0.7f, -0.1f),
                        new(-0.25f, 1.3f, -0.05f),
                        new(-0.36f, 1.8f, 0),
                        new(-0.05f, 2.1f, 0.05f),
                        new(0.3f, 1.98f, 0.08f),
                        new(0.52f, 2.12f, 0.08f),
                    ],
                    0.15f,
                    DeadWood,
                    endRadius: 0.025f
                )
                .Pipe(
                    [new(-0.28f, 1.2f, -0.05f), new(-0.6f, 1.42f, 0), new(-0.64f, 1.75f, 0)],
                    0.065f,
                    DeadWood,
                    4,
                    0.01f
                )
                .Pipe(
                    [new(-0.3f, 1.85f, 0), new(-0.42f, 2.2f, -0.1f), new(-0.3f, 2.4f, -0.1f)],
                    0.05f,
                    DeadWood,
                    4,
                    0.01f
                )
                .Ring(
                    3,
                    0f,
                    (root, _) => root.Rod(new(-0.1f, 0.16f, 0), new(0.1f, 0.05f, 0.45f), 0.06f, DeadWood, 4, 0.02f)
                )
                .At(
                    new(0.22f, 0.08f, -0.12f),
                    stone =>
                        stone
                            .Extrusion(Outlines.Arch(0.42f, 0.56f), 0.11f, new(0, 0.26f, 0), Palette.DarkStone)
                            .Ball(new Vector3(0.2f, 0.27f, 0.08f), new(0, 0.32f, 0.055f), Palette.Eggshell),
                    turn: new(-10, -10, -7)
                )
                .Repeat(
                    3,
                    new(0.14f, 0, 0),
                    (spot, i) => spot.Tube(0.045f, Candle(i).Y - 0.09f, Candle(i) with { Y = 0.04f }, Palette.Card, 6)
                )
        );

    /// <summary>
    /// Repeats the count of 3 and the step of 0.14 used for the candles in CrookedTree; all of
    /// these must match or the flames leave their wicks.
    /// </summary>
    public static SharedMesh CandleFlames { get; } =
        new(flames =>
            flames.Repeat(
                3,
                new(0.14f, 0, 0),
                (spot, i) => spot.Ball(new Vector3(0.06f, 0.12f, 0.06f), Candle(i), Palette.Lamplight, 5)
            )
        );

    /// <summary>About the hook that it swings from.</summary>
    public static SharedMesh JackOLantern { get; } =
        new(lantern =>
            lantern
                .Rod(default, new(0, -0.3f, 0), 0.015f, Palette.Iron, sides: 4)
                .Hung(pumpkin => pumpkin.Pumpkin(Palette.Pumpkin, sides: 8))
        );

    /// <summary>
    /// Goes through Hung like the pumpkin itself, so the face gets the same drop and scale and fits
    /// when both meshes share one transform.
    /// </summary>
    public static SharedMesh JackOLanternGrin { get; } =
        new(face => face.Hung(pumpkin => pumpkin.Grin(Palette.Butter)));

    /// <summary>
    /// The parts overlap slightly to close their joints: the slats run from 1.76 to 2.02 between
    /// beams that face each other at 1.775 and 2.015, and the roof starts at 2.14, just inside the
    /// upper beam. In SweptRoof the eaves rise with the cube of the distance from the middle tile,
    /// index 5, so the curl gathers at the ends: 0.02 in the middle, about 0.05 at index 2 and 0.16
    /// at index 0 or 10.
    /// </summary>
    public static SharedMesh Arch { get; } =
        new(arch =>
            arch.MirroredX(side =>
                    side.RoundedBox(new(0.42f, 0.26f, 0.42f), new(0.8f, 0.13f, 0), Palette.Stone)
                        .Tube(0.115f, 1.85f, new(0.8f, 0.2f, 0), Envelopes.LuckyRed, sides: 8)
                        .Tube(0.14f, 0.1f, new(0.8f, 0.26f, 0), Palette.Gold, sides: 8)
                        .Tube(0.14f, 0.07f, new(0.8f, 1.5f, 0), Palette.Gold, sides: 8)
                        .Box(new(0.07f, 0.2f, 0.17f), new(1.08f, 1.7f, 0), Palette.Gold)
                )
                .Box(new(2.14f, 0.15f, 0.13f), new(0, 1.7f, 0), Envelopes.LuckyRed)
                .Box(new(1.9f, 0.13f, 0.2f), new(0, 2.08f, 0), Envelopes.LuckyRed)
                .Row(
                    4,
                    new(0.4f, 0, 0),
                    (slat, _) => slat.Box(new(0.05f, 0.26f, 0.05f), new(0, 1.89f, 0), Palette.Gold)
                )
                .Coin(new(0, 1.76f, 0.13f), radius: 0.22f)
                .At(new(0, 2.14f, 0), roof => roof.SweptRoof())
        );

    /// <summary>About the hook that it swings from.</summary>
    public static SharedMesh ArchLantern { get; } =
        new(lantern =>
            lantern
                .Rod(default, new(0, -0.55f, 0), 0.012f, Palette.Gold, sides: 3)
                .At(new(0, -0.26f, 0), paper => paper.PaperLantern(), scale: new(0.38f))
                .Cone(0.045f, 0.16f, new(0, -0.64f, 0), Palette.Gold, sides: 5)
        );

    /// <summary>
    /// Gives the centre of a flame within its own repeat step. X is the same for each index because
    /// Repeat adds 0.14 per candle, which puts them at -0.05, 0.09 and 0.23. Index 1 is the tall
    /// one, and has a smaller Z than its neighbours.
    /// </summary>
    private static Vector3 Candle(int index) => new(-0.05f, index == 1 ? 0.42f : 0.3f, index == 1 ? 0.24f : 0.33f);

    /// <summary>
    /// Sets the pumpkin's origin 0.85 below the hook and shrinks it by 0.85. The cord in
    /// JackOLantern ends at -0.3, which is about 0.65 in the pumpkin's own units, so changing
    /// either number here may leave a gap at the stalk.
    /// </summary>
    private static MeshBuilder Hung(this MeshBuilder hook, Action<MeshBuilder> build) =>
        hook.At(new(0, -0.85f, 0), build, scale: new(0.85f));

    /// <summary>Rows of glazed tiles whose eaves curl up at the ends.</summary>
    private static MeshBuilder SweptRoof(this MeshBuilder roof) =>
        roof.Gable(new(0.66f, 0.28f, 2.1f), default, Jade.Darker(0.15f), turn: new(0, 90, 0))
            .MirroredZ(slope =>
                slope.Row(
                    11,
                    new(0.2f, 0, 0),
                    (tiles, i) =>
                        tiles.Pipe(
                            [
                                new(0, 0.28f, 0),
                                new(0, 0.09f, 0.2f),
                                new(0, 0.02f + MathF.Pow(MathF.Abs(i - 5) / 5f, 3) * 0.14f, 0.38f),
                            ],
                            0.065f,
                            Jade,
                            4
                        )
                )
            )
            .MirroredX(end =>
                end.Pipe(
                    [new(0, 0.33f, 0), new(0.9f, 0.34f, 0), new(1.15f, 0.42f, 0), new(1.22f, 0.6f, 0)],
                    0.07f,
                    Palette.Gold,
                    5,
                    0.03f
                )
            )
            .Ball(0.11f, new(0, 0.47f, 0), Palette.Gold, sides: 6);
}
