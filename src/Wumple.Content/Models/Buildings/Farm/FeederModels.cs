/*
 * Builds the feeders' bodies by level and their grain as meshes of their own. Trough and
 * TroughGrain both take their length from TroughLength, so they fit only when asked for with the
 * same level, while TrayGrain goes by the radius of a tray. Barrel and Silo both start from Tray
 * and then build upward from a computed top, on which caps, hoppers, rails and ornaments are
 * placed. The helpers add to the builder they are given, and some return it so that a chain can go
 * on.
 */
namespace Wumple.Content.Models;

/// <summary>The three feeders by level, and the grain in each, which is a mesh apart so that it can sink.</summary>
internal static class FeederModels
{
    /// <summary>
    /// Both the tray and the grain in it must be built from this radius. The grain starts 0.07
    /// inside it, at 0.49.
    /// </summary>
    public const float BarrelTray = 0.56f;
    public const float SiloTray = 0.74f;

    public static SharedMeshes<int> Trough { get; } =
        new(
            (trough, level) =>
            {
                // The end boards, posts, rails and sack are all placed from this half length, so a
                // longer trough carries them outward: 0.46, 0.55 and 0.64 for levels 1 to 3.
                var half = TroughLength(level) / 2f;
                // The side boards lean out by 22 degrees, which brings their upper edges to about
                // y 0.31 and z 0.25; the white rails at 0.33 and 0.245 cap those edges. A change
                // of tilt or board height means moving the rails too.
                trough
                    .Box(new(half * 2f, 0.06f, 0.3f), new(0, 0.09f, 0), Palette.DarkWood)
                    .MirroredZ(side =>
                        side.RoundedBox(
                            new(half * 2f, 0.25f, 0.06f),
                            new(0, 0.19f, 0.2f),
                            Paint.Shaded(Palette.Wood),
                            0.02f,
                            new(22, 0, 0)
                        )
                    )
                    .MirroredX(end =>
                        end.Extrusion(
                            [
                                (-0.27f, 0),
                                (-0.12f, 0),
                                (0, 0.06f),
                                (0.12f, 0),
                                (0.27f, 0),
                                (0.2f, 0.14f),
                                (0.3f, 0.34f),
                                (0.12f, 0.42f),
                                (-0.12f, 0.42f),
                                (-0.3f, 0.34f),
                                (-0.2f, 0.14f),
                            ],
                            0.08f,
                            new(half, 0, 0),
                            Palette.BarnRed,
                            new(0, 90, 0)
                        )
                    )
                    .MirroredZ(rail =>
                        rail.Rod(new(-half, 0.33f, 0.245f), new(half, 0.33f, 0.245f), 0.035f, Palette.Whitewash)
                    )
                    .MirroredX(end =>
                        end.MirroredZ(foot =>
                            foot.Box(new(0.12f, 0.06f, 0.12f), new(half, 0.03f, 0.22f), Palette.DarkWood)
                        )
                    );
                if (level == 1)
                    return trough;

                // The height of the scoop's rail at level 2, and the height from which the roof is
                // placed above that.
                var top = level == 2 ? 0.7f : 1.2f;
                // The sum keeps the foot at 0.35 for any top, hidden by end boards that reach
                // 0.42, and the head at top + 0.05. At level 3 that is 1.25, just under the ridge
                // at 1.26.
                trough.MirroredX(end =>
                    end.Box(new(0.07f, top - 0.3f, 0.09f), new(half, top / 2f + 0.2f, 0), Palette.DarkWood)
                );
                // Stands 0.3 beyond the end of the trough, so it moves outward as the trough
                // grows.
                trough.Sack(new(half + 0.3f, 0, 0.05f), 1.1f);
                // The scoop hangs from the rail, off centre so that it is clear of the middle. The
                // roof is turned so that its ridge runs along the trough, and it overhangs each
                // end by 0.1.
                return level == 2
                    ? trough
                        .Rod(new(-half - 0.08f, top, 0), new(half + 0.08f, top, 0), 0.035f, Palette.Wood)
                        .At(new(-half * 0.45f, top, 0), Scoop)
                    : trough.At(
                        default,
                        roof =>
                            roof.TiledRoof(
                                [new(0, top + 0.06f), new(0.3f, top - 0.14f)],
                                half * 2f + 0.2f,
                                Palette.BarnRed,
                                Palette.Whitewash
                            ),
                        turn: new(0, 90, 0)
                    );
            }
        );

    /// <summary>
    /// The box spans y 0.12 to 0.26, so it rests exactly on the trough's floor, and it is 0.03
    /// short at each end. Levels 1 to 3 get 3, 4 and 5 heaps; they are 0.4 wide and 0.23 apart, so
    /// they merge into one ridge, and the 50 degree turns keep them from looking alike.
    /// </summary>
    public static SharedMeshes<int> TroughGrain { get; } =
        new(
            (grain, level) =>
                grain
                    .Box(new(TroughLength(level) - 0.06f, 0.14f, 0.36f), new(0, 0.19f, 0), Palette.Grain)
                    .Jitter(0.07f)
                    .Row(
                        level + 2,
                        Vector3.Right * 0.23f,
                        (heap, i) =>
                            heap.Lump(
                                new(0.4f, 0.22f, 0.4f),
                                new(0, 0.26f, 0),
                                Paint.Shaded(Palette.Grain),
                                turn: new(0, i * 50, 0)
                            )
                    )
        );

    public static SharedMeshes<int> Barrel { get; } =
        new(
            (feeder, level) =>
            {
                // Level 1 gives a cask 0.335 by 0.70 and level 3 one 0.405 by 1.10. The tray stays
                // the same size, so its grain does not depend on the level.
                var (radius, height) = (0.3f + 0.035f * level, 0.5f + 0.2f * level);
                // The cask's upper end, measured from the ground: 1.06, 1.26 and 1.46 for levels 1
                // to 3.
                var top = Vector3.Up * (0.36f + height);
                // The tray's stem ends at 0.38, so a cask set at 0.36 overlaps it by 0.02 and no
                // gap shows.
                Tray(feeder, BarrelTray, Palette.BarnRed).At(Vector3.Up * 0.36f, cask => Cask(cask, radius, height));
                // The levels differ in what closes the cask: a heap of grain, a cap, or a hopper
                // with a cap of its own. Any level other than 1 or 2 takes the hopper.
                return level switch
                {
                    1 => feeder.Lump(new(0.5f, 0.24f, 0.5f), top, Paint.Shaded(Palette.Grain)),
                    2 => Cap(feeder, radius + 0.08f, top, Palette.BarnRed, hasVane: false),
                    _ => Hopper(feeder, radius, top),
                };
            }
        );

    public static SharedMeshes<int> Silo { get; } =
        new(
            (silo, level) =>
            {
                // The width is the same at every level; only the number of bands makes the silo
                // taller.
                const float radius = 0.5f;
                var (bands, foot) = (3 + level * 2, 0.66f);
                // The 0.22 must match both the step and the height of a band below, or the bands
                // would part or overlap and the roof would miss them. Levels 1 to 3 have 5, 7 and
                // 9 bands and end at 1.76, 2.20 and 2.64.
                var top = foot + bands * 0.22f;
                // The funnel widens from 0.14 to the silo's radius and meets the lowest band at
                // foot; the tray's stem ends inside it. Each band bulges by 0.025 at mid-height,
                // which gives the ribbed wall. Bands 3 and 7 are red, so the second red one
                // appears only with nine bands. The porthole faces front, and the ladder is turned
                // -65 degrees to stay clear of it and of the chute.
                Tray(silo, SiloTray, Palette.Slate)
                    .Tube(0.14f, 0.4f, new(0, foot - 0.4f, 0), Palette.Steel, sides: 12, topRadius: radius)
                    .Ring(
                        3,
                        0.48f,
                        (leg, _) => leg.Rod(new(0, 0.05f, 0.1f), new(0, foot + 0.1f, 0), 0.04f, Palette.Iron, sides: 4)
                    )
                    .Repeat(
                        bands,
                        Vector3.Up * 0.22f,
                        (band, i) =>
                            band.Lathe(
                                [(radius, 0), (radius + 0.025f, 0.11f), (radius, 0.22f)],
                                Vector3.Up * foot,
                                i % 4 == 3 ? Palette.BarnRed : Palette.Whitewash
                            )
                    )
                    .Tube(radius + 0.05f, 0.07f, Vector3.Up * top, Palette.Slate, sides: 12)
                    .Dome(
                        new(1.06f, 0.42f, 1.06f),
                        Vector3.Up * (top + 0.07f),
                        Paint.Shaded(Palette.BarnRed),
                        sides: 12
                    )
                    .Extrusion(Outlines.Circle(0.17f), 0.08f, new(0, foot + 0.36f, radius), Palette.Slate)
                    .Ball(
                        new Vector3(0.14f, 0.24f, 0.06f),
                        new(0, foot + 0.36f, radius + 0.04f),
                        Palette.Grain,
                        sides: 6
                    )
                    .At(
                        default,
                        side => side.Ladder(new(0, 0.3f, radius + 0.06f), top - 0.25f, Palette.Iron),
                        turn: new(0, -65, 0)
                    );
                if (level == 1)
                    return silo.Ball(0.08f, Vector3.Up * (top + 0.52f), Palette.Gold);

                // Turned to the other side from the ladder, with the front porthole between them.
                silo.At(default, side => Chute(side, radius, foot), turn: new(0, 70, 0));
                // At level 3 the weathercock takes the place of the gold ball. The deck is flush
                // with top, and its posts run from top - 0.04 to top + 0.20, where the rail lies.
                return level == 2
                    ? silo.Ball(0.08f, Vector3.Up * (top + 0.52f), Palette.Gold)
                    : silo.Weathercock(Vector3.Up * (top + 0.46f))
                        .Torus(radius + 0.16f, 0.03f, Vector3.Up * (top + 0.2f), Palette.Iron, sides: 12, roundness: 3)
                        .Ring(
                            8,
                            radius + 0.16f,
                            (post, _) => post.Box(new(0.025f, 0.24f, 0.025f), Vector3.Up * (top + 0.08f), Palette.Iron)
                        )
                        .Tube(radius + 0.18f, 0.04f, Vector3.Up * (top - 0.04f), Palette.Slate, sides: 12);
            }
        );

    /// <summary>By the radius of the tray that it lies in.</summary>
    public static SharedMeshes<float> TrayGrain { get; } =
        new(
            (grain, radius) =>
                grain
                    .Faceted()
                    .Jitter(0.07f)
                    .Rough(0.015f)
                    .Lathe(
                        [(radius - 0.07f, 0.08f), (radius - 0.07f, 0.16f), (radius * 0.55f, 0.21f), (0, 0.34f)],
                        default,
                        Palette.Grain,
                        sides: 14
                    )
        );

    /// <summary>
    /// Gives 0.92, 1.10 and 1.28 for levels 1 to 3. Both the trough and its grain read it, so a
    /// change here keeps them matched.
    /// </summary>
    private static float TroughLength(int level) => 0.74f + 0.18f * level;

    /// <summary>
    /// Basin and stem shared by Barrel and Silo. The stem flares from 0.11 to 0.17 and ends at
    /// 0.38, which the part above must reach down to cover.
    /// </summary>
    private static MeshBuilder Tray(MeshBuilder feeder, float radius, Color color) =>
        feeder
            .Basin(radius, 0.2f, color)
            .Tube(0.11f, 0.34f, Vector3.Up * 0.04f, Palette.Iron, sides: 8, topRadius: 0.17f);

    /// <summary>
    /// The hoops are centred at 0.22 and 0.78 of the height. The staves have narrowed there to
    /// about 0.93 of the radius, so hoops of 0.985 stand proud; a much fatter profile would swallow
    /// them.
    /// </summary>
    private static void Cask(MeshBuilder cask, float radius, float height) =>
        cask.Repeat(
                2,
                Vector3.Up * height * 0.56f,
                (hoop, _) =>
                    hoop.Tube(radius * 0.985f, 0.06f, Vector3.Up * (height * 0.22f - 0.03f), Palette.Iron, sides: 12)
            )
            .Faceted()
            .Lathe(
                [
                    (0, 0),
                    (radius * 0.8f, 0),
                    (radius, height * 0.35f),
                    (radius, height * 0.65f),
                    (radius * 0.82f, height),
                    (0, height),
                ],
                default,
                Paint.Shaded(Palette.Wood)
            );

    /// <summary>A tin scoop that hangs by its handle.</summary>
    private static void Scoop(MeshBuilder scoop) =>
        scoop
            .Rod(default, Vector3.Down * 0.14f, 0.015f, Palette.DarkWood, sides: 4)
            .Tube(0.06f, 0.12f, Vector3.Down * 0.27f, Palette.Steel, sides: 8, topRadius: 0.07f)
            .Box(new(0.03f, 0.1f, 0.03f), new(0, -0.2f, 0), Palette.Wood);

    /// <summary>A spout that runs from the side of the silo down into its tray, with a slide to shut it.</summary>
    private static void Chute(MeshBuilder side, float radius, float foot) =>
        side.Pipe(
                [new(0, foot + 0.3f, radius - 0.05f), new(0, foot + 0.2f, radius + 0.14f), new(0, 0.3f, radius + 0.2f)],
                0.07f,
                Palette.Steel,
                sides: 8
            )
            .Box(new(0.2f, 0.05f, 0.06f), new(0, foot + 0.12f, radius + 0.17f), Palette.BarnRed, turn: new(-20, 0, 0))
            .Lump(new(0.24f, 0.1f, 0.24f), new(0, 0.27f, radius + 0.22f), Paint.Shaded(Palette.Grain));

    /// <summary>A funnel heaped with grain on the cask, under a cap that stands on three posts.</summary>
    private static MeshBuilder Hopper(MeshBuilder feeder, float radius, Vector3 on)
    {
        // The length of the posts, and also how far the cap stands above the rim, so the two
        // cannot drift apart.
        const float rise = 0.5f;
        var mouth = radius + 0.1f;
        // The profile climbs the outside to the rim at 0.26 and then comes back down the inside,
        // which gives the funnel a wall and an open mouth. The throat is 0.7 of the radius,
        // narrower than the cask's top at 0.82, so it sits within it. The posts rise from the iron
        // ring at 0.24.
        feeder
            .Lathe(
                [
                    (radius * 0.7f, 0),
                    (mouth, 0.22f),
                    (mouth + 0.02f, 0.26f),
                    (mouth - 0.04f, 0.26f),
                    (radius * 0.6f, 0.05f),
                ],
                on,
                Paint.Shaded(Palette.Wood),
                sides: 12
            )
            .Torus(mouth, 0.04f, on + Vector3.Up * 0.24f, Palette.Iron, sides: 12, roundness: 3)
            .Lump(new(mouth * 1.7f, 0.22f, mouth * 1.7f), on + Vector3.Up * 0.26f, Paint.Shaded(Palette.Grain))
            .Ring(
                3,
                mouth - 0.02f,
                (post, _) => post.Box(new(0.05f, rise, 0.05f), on + Vector3.Up * (0.24f + rise / 2f), Palette.DarkWood)
            );
        // The cap rests on the post heads, 0.74 above the cask, and reaches 0.14 beyond the posts.
        // At level 3 that is 1.46 + 0.74 = 2.20 from the ground.
        return Cap(feeder, mouth + 0.12f, on + Vector3.Up * (0.24f + rise), Palette.BarnRed, hasVane: true);
    }

    private static MeshBuilder Cap(MeshBuilder feeder, float radius, Vector3 on, Color color, bool hasVane)
    {
        // The cone ends 0.33 above the base, so an ornament placed at 0.3 starts slightly inside
        // it and leaves no gap.
        var tip = on + Vector3.Up * 0.3f;
        feeder
            .Tube(radius, 0.05f, on, Palette.Whitewash, sides: 12)
            .Cone(radius - 0.02f, 0.28f, on + Vector3.Up * 0.05f, Paint.Shaded(color), sides: 12);
        // Returns the builder in both cases, since Barrel and Hopper pass this result on.
        return hasVane ? feeder.Weathercock(tip) : feeder.Ball(0.06f, tip, Palette.Gold);
    }
}
