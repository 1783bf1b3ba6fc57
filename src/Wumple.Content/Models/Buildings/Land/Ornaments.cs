/*
 * Builds the lamp post, the scarecrow and the statue from chained MeshBuilder calls. The lamp and
 * the scarecrow come as two meshes each, a standing part and a glass or a body, and these share
 * measurements that are written out in both, so a change to one has to be carried to the other.
 * The lamp's glass is modelled in the post's own space, while the scarecrow's body is modelled
 * about its hips and has to be placed at ScarecrowHips. The private helpers build smaller pieces
 * about their own origin, which the callers place, turn and scale with At.
 */
namespace Wumple.Content.Models;

/// <summary>The lamp post, the scarecrow and the statue.</summary>
internal static class Ornaments
{
    /// <summary>
    /// Close to the middle of LampGlass, which stands from 1.86 to 2.28. Move it along with the
    /// glass.
    /// </summary>
    public static readonly Vector3 LampHeart = new(0, 2.08f, 0);
    /// <summary>
    /// The height above the post's foot at which the origin of the Scarecrow mesh belongs. The post
    /// is 1.2 tall and so reaches 0.45 above the hips, ending within the shirt, which runs from 0.1
    /// to 0.66. A lower value would push the pole up towards the head.
    /// </summary>
    public static readonly Vector3 ScarecrowHips = new(0, 0.75f, 0);

    /// <summary>
    /// Static initialisers run in textual order, so the colours stand above the meshes. A builder
    /// that ran during initialisation would otherwise read them before they are set.
    /// </summary>
    private static readonly Color Enamel = Color.Hex(0x35605F);
    private static readonly Color Marble = Color.Hex(0xE9E6E0);

    /// <summary>
    /// The Lathe points are pairs of radius and height, followed from the foot to the top, and the
    /// last radius of 0 closes the head under the glass. The cage is a ring of radius 0, so its
    /// four bars differ only in their turn. Cage and roof are both turned by 45 degrees to line up
    /// with the four-sided glass. The arm starts at x = 0, inside the pole, so that it and its
    /// mirror image join without a gap.
    /// </summary>
    public static SharedMesh LampPost { get; } =
        new(lamp =>
            lamp.Tube(0.32f, 0.12f, default, Palette.Stone, sides: 8, topRadius: 0.28f)
                .Lathe(
                    [
                        (0.19f, 0.12f),
                        (0.17f, 0.24f),
                        (0.11f, 0.3f),
                        (0.095f, 0.65f),
                        (0.055f, 0.75f),
                        (0.045f, 1.72f),
                        (0.17f, 1.86f),
                        (0, 1.86f),
                    ],
                    default,
                    Enamel,
                    sides: 8
                )
                .Torus(0.1f, 0.05f, new(0, 0.66f, 0), Palette.Gold, sides: 8, roundness: 4)
                .At(
                    default,
                    cage =>
                        cage.Ring(
                            4,
                            0f,
                            (bar, _) => bar.Rod(new(0, 1.85f, 0.17f), new(0, 2.3f, 0.28f), 0.02f, Enamel, sides: 4)
                        ),
                    turn: new(0, 45, 0)
                )
                .At(
                    default,
                    roof =>
                        roof.Faceted()
                            .Lathe([(0, 2.28f), (0.36f, 2.28f), (0.12f, 2.45f), (0, 2.58f)], default, Enamel, 4),
                    new(0, 45, 0)
                )
                .Ball(0.055f, new(0, 2.6f, 0), Palette.Gold, sides: 6)
                .MirroredX(side =>
                    side.Pipe([new(0, 1.5f, 0), new(0.2f, 1.64f, 0), new(0.38f, 1.6f, 0)], 0.022f, Enamel, sides: 4)
                        .Rod(new(0.38f, 1.6f, 0), new(0.38f, 1.3f, 0), 0.01f, Enamel, sides: 3)
                        .At(new(0.38f, 1.28f, 0), basket => basket.HangingBasket())
                )
        );

    /// <summary>
    /// Four-sided and turned by 45 degrees like the cage. It widens from 0.16 to 0.27 while the
    /// bars lean from 0.17 to 0.28, which keeps them just outside the panes. Its foot at 1.86 rests
    /// on the post's head, and its top at 2.28 meets the underside of the roof.
    /// </summary>
    public static SharedMesh LampGlass { get; } =
        new(glass => glass.Faceted().Tube(0.16f, 0.42f, new(0, 1.86f, 0), Palette.Lamplight, 4, 0.27f, new(0, 45, 0)));

    /// <summary>
    /// The pole leans back by 0.06 over its height, which sets it slightly behind the middle of the
    /// body. The heap of straw is centred near the ground, so its lower half is buried and only a
    /// mound shows, up to about 0.22.
    /// </summary>
    public static SharedMesh ScarecrowPost { get; } =
        new(post =>
            post.Jitter(0.04f)
                .Lump(new(0.85f, 0.4f, 0.8f), new(0, 0.02f, 0), Paint.Shaded(Palette.Straw), detail: 2)
                .Rod(default, new(0, 1.2f, -0.06f), 0.055f, Palette.DarkWood)
                .At(new(0.3f, 0.02f, 0.32f), pumpkin => pumpkin.Pumpkin(Palette.Pumpkin, sides: 5), scale: new(0.42f))
        );

    /// <summary>About its hips, on which it rocks.</summary>
    public static SharedMesh Scarecrow { get; } =
        new(guy =>
            guy.Tube(0.25f, 0.56f, new(0, 0.1f, 0), Palette.BarnRed, sides: 8, topRadius: 0.19f)
                .Tube(0.27f, 0.28f, new(0, -0.04f, 0), Palette.Info, sides: 8, topRadius: 0.25f)
                .Box(new(0.24f, 0.22f, 0.05f), new(0, 0.33f, 0.215f), Palette.Info, new(-6, 0, 0))
                .Box(new(0.1f, 0.1f, 0.02f), new(0.02f, 0.3f, 0.25f), Palette.Butter, new(0, 0, 14))
                .Torus(0.13f, 0.1f, new(0, 0.68f, 0), Palette.Gold, sides: 8, roundness: 4)
                .MirroredX(side =>
                    side.Rod(new(0.12f, 0.54f, 0), new(0.6f, 0.58f, 0), 0.1f, Palette.BarnRed, endRadius: 0.125f)
                        .At(new(0.58f, 0.58f, 0), cuff => cuff.Wisp(), turn: new(0, 0, -90))
                        .Rod(new(0.11f, 0, 0.03f), new(0.19f, -0.34f, 0.08f), 0.125f, Palette.Info)
                        .At(new(0.19f, -0.32f, 0.08f), hem => hem.Wisp(), turn: new(0, 0, -168))
                )
                .At(new(0, 0.92f, 0.02f), head => head.SackHead(), turn: new(-14, 0, 7))
                .At(new(-0.46f, 0.68f, 0), bird => bird.Bluebird(), turn: new(0, 25, 0))
        );

    /// <summary>
    /// The four blocks overlap by 0.01 to 0.03 in height, so no seam opens between them: the first
    /// ends at 0.16, for example, and the second starts at 0.15. The top one ends at 0.86, which is
    /// where the hero's feet are set. The pedestal's front is at z = 0.39, and the plaque starts at
    /// 0.385, sunk a little so that it does not float. A change to a block's height or depth has to
    /// be followed by what rests on it.
    /// </summary>
    public static SharedMesh Statue { get; } =
        new(statue =>
            statue
                .RoundedBox(new(1.3f, 0.16f, 1.3f), new(0, 0.08f, 0), Palette.DarkStone)
                .RoundedBox(new(1.05f, 0.14f, 1.05f), new(0, 0.22f, 0), Palette.Stone)
                .RoundedBox(new(0.78f, 0.5f, 0.78f), new(0, 0.52f, 0), Paint.Shaded(Palette.Stone, 0.08f))
                .RoundedBox(new(0.96f, 0.12f, 0.96f), new(0, 0.8f, 0), Palette.Stone.Lighter(0.15f))
                .Box(new(0.46f, 0.24f, 0.03f), new(0, 0.5f, 0.4f), Palette.Gold)
                .Extrusion(Outlines.Heart(0.17f), 0.05f, new(0, 0.5f, 0.41f), Palette.Gold.Darker(0.3f))
                .At(new(0, 0.86f, -0.02f), hero => hero.Hero(), scale: new(1.5f))
        );

    /// <summary>
    /// The origin is the rim, where the chain ends. Turning the dome by 180 degrees makes it a bowl
    /// that hangs below. The daisies are spread over a shape 0.02 taller than the leaves and
    /// centred 0.01 higher, so the upper ones stand clear of the foliage. A reach of 70 degrees
    /// keeps them off its underside.
    /// </summary>
    private static MeshBuilder HangingBasket(this MeshBuilder basket) =>
        basket
            .Dome(new(0.28f, 0.15f, 0.28f), default, Palette.Terracotta, sides: 7, turn: new(180, 0, 0))
            .Lump(new(0.32f, 0.2f, 0.32f), new(0, 0.03f, 0), Palette.Leaf)
            .Studded(
                new(0.32f, 0.22f, 0.32f),
                new(0, 0.04f, 0),
                4,
                70,
                (sprig, _) => sprig.Daisy(default, 0.075f, Palette.Rose, Palette.Butter)
            );

    /// <summary>
    /// The straws spread along +y and taper to a point, so a caller's turn about z picks the way
    /// they stick out: -90 sends them along +x out of a sleeve, -168 almost straight down out of a
    /// trouser leg, and -115 outwards and down as hair. Called within MirroredX, one turn serves
    /// both sides.
    /// </summary>
    private static MeshBuilder Wisp(this MeshBuilder cuff) =>
        cuff.Ring(
            5,
            0.05f,
            (straw, _) => straw.Rod(default, new(0, 0.22f, 0.09f), 0.045f, Palette.Straw, 3, endRadius: 0f)
        );

    /// <summary>
    /// The origin is the middle of the head and the face looks along +z, hence the 90 degree turn
    /// that lays the nose forward. The mouth starts at x = 0, so that its mirrored halves meet in
    /// one smile. The hat is nested in its own At, so its band and daisy tip back with it.
    /// </summary>
    private static MeshBuilder SackHead(this MeshBuilder head) =>
        head.Ball(new Vector3(0.52f, 0.48f, 0.48f), default, Palette.Sand.Lighter(0.2f), sides: 10)
            .Cone(0.045f, 0.15f, new(0, -0.02f, 0.22f), Palette.Pumpkin, sides: 5, turn: new(90, 0, 0))
            .MirroredX(side =>
                side.Ball(0.04f, new(0.1f, 0.04f, 0.205f), Palette.Eye, sides: 6)
                    .Ball(0.045f, new(0.165f, -0.04f, 0.15f), Palette.Cheek, sides: 6)
                    .Pipe(
                        [new(0, -0.12f, 0.205f), new(0.06f, -0.11f, 0.2f), new(0.11f, -0.075f, 0.2f)],
                        0.012f,
                        Palette.Ink,
                        3
                    )
                    .At(new(0.17f, 0.13f, -0.03f), hair => hair.Wisp(), turn: new(0, 0, -115))
            )
            .At(
                new(0, 0.15f, -0.05f),
                hat =>
                    hat.Lathe(
                            [(0, 0), (0.4f, -0.02f), (0.21f, 0.06f), (0.15f, 0.28f), (0, 0.31f)],
                            default,
                            Palette.DarkWood,
                            10
                        )
                        .Torus(0.2f, 0.06f, new(0, 0.09f, 0), Palette.Leaf, sides: 10, roundness: 3)
                        .Daisy(new(0.12f, 0.15f, 0.19f), 0.1f, Color.White, Palette.Gold, new(60, 25, 0)),
                turn: new(-14, 0, 0)
            );

    /// <summary>
    /// The body is 0.16 high and centred at 0.08, so its underside is at y = 0 and a caller can put
    /// it straight on a perch. Leaf points along +z: the turn of 180 degrees sends the tail
    /// backwards, and the -30 lifts it.
    /// </summary>
    private static MeshBuilder Bluebird(this MeshBuilder bird) =>
        bird.Ball(new Vector3(0.17f, 0.16f, 0.22f), new(0, 0.08f, 0), Palette.DeepWater, sides: 6)
            .Ball(0.07f, new(0, 0.19f, 0.06f), Palette.Water, sides: 6)
            .Cone(0.025f, 0.07f, new(0, 0.19f, 0.12f), Palette.Beak, sides: 4, turn: new(90, 0, 0))
            .Leaf(new(0, 0.1f, -0.07f), 0.16f, Palette.DeepWater, new(-30, 180, 0));

    /// <summary>A bokko in marble and gilt, raising a golden egg.</summary>
    private static MeshBuilder Hero(this MeshBuilder hero) =>
        hero.Ball(new Vector3(0.6f, 0.52f, 0.62f), new(0, 0.32f, 0), Paint.Shaded(Marble, 0.1f), sides: 10)
            .Ball(new Vector3(0.5f, 0.44f, 0.46f), new(0, 0.62f, 0.07f), Marble, sides: 12)
            .Cone(0.06f, 0.14f, new(0, 0.63f, 0.27f), Palette.Gold, sides: 6, turn: new(80, 0, 0))
            .Ball(new Vector3(0.08f, 0.1f, 0.05f), new(0, 0.53f, 0.29f), Palette.Gold, sides: 6)
            .Row(
                3,
                new(0, 0, 0.08f),
                (lobe, i) =>
                    lobe.Ball(
                        new Vector3(0.09f, 0.19f, 0.11f),
                        new(0, i == 1 ? 0.88f : 0.85f, 0.07f),
                        Palette.Gold,
                        6,
                        new((i - 1) * 30, 0, 0)
                    )
            )
            .Row(
                3,
                new(0.09f, 0, 0),
                (tail, i) =>
                    tail.Ball(
                        new Vector3(0.13f, 0.32f, 0.11f),
                        new(0, 0.48f, -0.32f),
                        Marble,
                        6,
                        new(-38, 0, (1 - i) * 30)
                    )
            )
            .MirroredX(side =>
                side.Ball(new Vector3(0.07f, 0.09f, 0.04f), new(0.11f, 0.68f, 0.26f), Palette.Slate, 6, new(-12, 27, 0))
                    .Dome(new(0.16f, 0.08f, 0.24f), new(0.12f, 0, 0.12f), Palette.Gold, sides: 6)
            )
            .Ball(new Vector3(0.1f, 0.28f, 0.28f), new(0.3f, 0.32f, 0), Marble.Darker(0.06f), 7, new(0, 0, 20))
            .Ball(new Vector3(0.11f, 0.4f, 0.22f), new(-0.35f, 0.53f, 0.02f), Marble.Darker(0.06f), 7, new(0, 0, 30))
            .Ball(
                new Vector3(0.2f, 0.27f, 0.2f),
                new(-0.46f, 0.82f, 0.02f),
                Paint.Shaded(Palette.Gold, 0.1f),
                sides: 8
            );
}
