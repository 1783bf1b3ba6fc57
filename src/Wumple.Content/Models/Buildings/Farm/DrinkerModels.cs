/*
 * Builds the drinkers' bodies by level and their water by basin radius. Dish stacks founts by the
 * height that GlassJar and EnamelFount return, while Pump and Tower place their parts from fixed
 * numbers and values worked out from the level. The basin radii and the spout position are exposed
 * because the bodies are built from them, and water or effects must use the same values to fit.
 * The water lies at 0.17, below the rims of 0.2, 0.22 and 0.24, and it must be asked for with the
 * radius of the basin it goes in.
 */
namespace Wumple.Content.Models;

/// <summary>The three drinkers by level, and the water in them, which is a mesh apart so that it can sink.</summary>
internal static class DrinkerModels
{
    /// <summary>
    /// The outer reach of the rubble wall, whose stones are centred 0.06 further in. Water made for
    /// this radius is 0.515 wide from the centre, so its edge ends inside the stones, which span
    /// about 0.445 to 0.595.
    /// </summary>
    public const float PumpBasin = 0.58f;
    public const float TowerBasin = 0.74f;

    private static readonly Color Enamel = Color.Hex(0x2F9E8F);

    /// <summary>
    /// A fount turned over a clay saucer: a glass jar at first, then an enamel fount with a handle, and at last a
    /// fount that carries a second jar, in a saucer ringed with pebbles.
    /// </summary>
    public static SharedMeshes<int> Dish { get; } =
        new(
            (dish, level) =>
            {
                dish.Basin(DishRadius(level), 0.2f, Palette.Terracotta);
                // The height of whatever stands in the saucer, for the next piece to rest on: 0.4
                // * 1.3 + 0.16 = 0.68 for the jar, 0.5 + 0.06 = 0.56 for the fount. The ring is
                // kept to level 2, since at level 3 the second jar takes its place.
                var top =
                    level == 1
                        ? GlassJar(dish, scale: 1.3f)
                        : EnamelFount(dish, level == 3 ? Palette.Gold : Palette.Whitewash, hasRing: level == 2);
                if (level < 3)
                    return dish;

                // The upper jar starts at 0.56 and ends at 0.56 + 0.32 + 0.16 = 1.04; its own
                // returned height is not needed. With nine pebbles, every third one dark gives an
                // even pattern all the way round, with no seam where the ring closes.
                return dish.At(Vector3.Up * top, upper => GlassJar(upper, scale: 0.8f))
                    .Ring(
                        9,
                        DishRadius(level) + 0.02f,
                        (pebble, i) =>
                            pebble.Lump(
                                new(0.2f, 0.12f, 0.17f),
                                Vector3.Up * 0.15f,
                                i % 3 == 0 ? Palette.DarkStone : Palette.Stone
                            )
                    );
            }
        );

    public static SharedMeshes<int> Pump { get; } =
        new(
            (pump, level) =>
            {
                // Eleven stones on a radius of 0.52 sit about 0.30 apart, and each is 0.32 wide,
                // so they overlap and leave no gaps. Fewer stones or a wider ring would open the
                // wall.
                pump.Tube(PumpBasin - 0.08f, 0.05f, default, Palette.DarkStone)
                    .Ring(
                        11,
                        PumpBasin - 0.06f,
                        (wall, _) =>
                            wall.Jitter(0.07f).RoundedBox(new(0.32f, 0.24f, 0.15f), new(0, 0.12f, 0), Palette.Stone)
                    )
                    .At(
                        new(0, 0, -0.2f),
                        column => HandPump(column, PumpSpout(level).Y, level > 1 ? Palette.Gold : Palette.Iron)
                    );
                // The pots stand about 0.59 from the centre, on the outer part of the wall, and
                // start at 0.2 so that their feet sink into stones 0.24 high.
                if (level > 1)
                    pump.MirroredX(side => side.At(new(0.42f, 0.2f, -0.42f), Planter));
                // The posts run from 0.1 to 1.7 and end under the ridge at 1.8. The roof is turned
                // so that its ridge runs along x, over both posts and the pump column at z -0.2.
                return level < 3
                    ? pump
                    : pump.MirroredX(post =>
                            post.Box(new(0.08f, 1.6f, 0.08f), new(0.47f, 0.9f, -0.2f), Palette.DarkWood)
                        )
                        .At(
                            new(0, 0, -0.2f),
                            roof => roof.TiledRoof([new(0, 1.8f), new(0.34f, 1.56f)], 1.14f, Enamel, Palette.Whitewash),
                            turn: new(0, 90, 0)
                        );
            }
        );

    /// <summary>
    /// A tank on trestles over a basin, which gains a tap and a pennant, and then a railed deck with a ladder up to it.
    /// </summary>
    public static SharedMeshes<int> Tower { get; } =
        new(
            (tower, level) =>
            {
                // Everything above the basin follows from these three: level 1 gives a deck at
                // 1.17 with a tank 0.46 by 0.60, and level 3 a deck at 1.61 with a tank 0.58 by
                // 0.90. The basin stays the same size, so its water does not depend on the level.
                var (deck, radius, height) = (0.95f + 0.22f * level, 0.4f + 0.06f * level, 0.45f + 0.15f * level);
                // Each leg leans in from 0.38 at the ground to 0.3 at the deck. A brace is
                // mirrored to make a cross, and its top is tied to the deck, so it gets steeper as
                // the tower grows.
                tower
                    .Basin(TowerBasin, 0.22f, Palette.Stone)
                    .Rod(new(0, 0.55f, 0), new(0, deck, 0), 0.06f, Palette.Iron)
                    .Ring(
                        4,
                        0.3f,
                        (side, _) =>
                            side.Beam(new(0.38f, 0, 0.08f), new(0.3f, deck, 0), new(0.09f), Palette.DarkWood)
                                .MirroredX(brace =>
                                    brace.Beam(
                                        new(0.34f, 0.55f, 0.05f),
                                        new(-0.3f, deck - 0.08f, 0.01f),
                                        new(0.03f, 0.05f),
                                        Palette.Wood
                                    )
                                )
                    )
                    .At(Vector3.Up * deck, tank => Tank(tank, radius, height, hasPennant: level > 1));
                // The tap wheel sits at 0.75 on the iron pipe, which starts at 0.55 and runs up to
                // the deck at every level.
                if (level > 1)
                    tower.Torus(
                        0.1f,
                        0.03f,
                        new(0, 0.75f, 0.08f),
                        Palette.BarnRed,
                        sides: 8,
                        turn: new(90, 0, 0),
                        roundness: 3
                    );
                // The walkway is built in deck space, so it needs the deck height to send its
                // ladder back down: the foot is at -deck + 0.2, which is 0.2 above the ground, and
                // the ladder is deck - 0.2 long and ends level with the boards.
                return level < 3 ? tower : tower.At(Vector3.Up * deck, walk => Walkway(walk, radius + 0.24f, deck));
            }
        );

    /// <summary>By the radius of the basin that it fills.</summary>
    public static SharedMeshes<float> Water { get; } =
        new((water, radius) => water.Disc(radius - 0.065f, Vector3.Up * 0.17f, Palette.Water, sides: 14));

    /// <summary>
    /// Gives 0.39, 0.44 and 0.49 for levels 1 to 3. Water for a dish has to be asked for with this
    /// value, not with the level.
    /// </summary>
    public static float DishRadius(int level) => 0.34f + 0.05f * level;

    /// <summary>
    /// The mouth of the spout in the pump's own space. HandPump's pipe ends 0.34 in front of a
    /// column that stands at z -0.2, which gives the z of 0.14 here; move one and the other must
    /// follow. The height is 0.61 at level 1 and 0.87 at level 3.
    /// </summary>
    public static Vector3 PumpSpout(int level) => new(0, 0.48f + 0.13f * level, 0.14f);

    /// <summary>
    /// The profile stretches only between 0.34 and spout - 0.05, so spout must stay above 0.39 for
    /// the outline to keep rising. The head, pipe and handle are placed from the spout height and
    /// keep their shape at every level.
    /// </summary>
    private static void HandPump(MeshBuilder pump, float spout, Color fittings) =>
        pump.Lathe(
                [
                    (0.17f, 0),
                    (0.16f, 0.28f),
                    (0.09f, 0.34f),
                    (0.09f, spout - 0.05f),
                    (0.13f, spout),
                    (0.13f, spout + 0.28f),
                    (0.16f, spout + 0.3f),
                    (0.1f, spout + 0.38f),
                    (0, spout + 0.4f),
                ],
                default,
                Paint.Shaded(Enamel),
                sides: 10
            )
            .At(
                Vector3.Up * spout,
                head =>
                    head.Pipe(
                            [new(0, 0.14f, 0.08f), new(0, 0.17f, 0.24f), new(0, 0.12f, 0.33f), new(0, 0, 0.34f)],
                            0.045f,
                            fittings
                        )
                        .Ball(0.055f, new(0, 0.44f, 0), fittings)
                        .Pipe(
                            [new(0, 0.44f, 0), new(0.18f, 0.42f, 0), new(0.28f, 0.24f, 0), new(0.36f, 0, 0)],
                            0.025f,
                            fittings,
                            sides: 5
                        )
                        .Ball(0.055f, new(0.36f, 0, 0), Palette.BarnRed)
            );

    /// <summary>
    /// The foliage starts inside the pot's mouth, and the blooms sit at 0.37, near its upper
    /// surface.
    /// </summary>
    private static void Planter(MeshBuilder pot) =>
        pot.Tube(0.1f, 0.18f, default, Palette.Terracotta, sides: 8, topRadius: 0.14f)
            .Lump(new(0.3f), Vector3.Up * 0.27f, Paint.Shaded(Palette.Leaf))
            .Ring(3, 0.09f, (bloom, _) => bloom.Ball(0.05f, Vector3.Up * 0.37f, Palette.Rose, sides: 6));

    private static void Tank(MeshBuilder tank, float radius, float height, bool hasPennant)
    {
        // The hoops start at 0.18 and 0.84 of the height and are 0.015 wider than the tank, so
        // they show outside its wall. The emblem is centred between them at 0.54.
        tank.Tube(radius + 0.1f, 0.07f, default, Palette.Wood, sides: 12)
            .Repeat(
                2,
                Vector3.Up * height * 0.66f,
                (hoop, _) =>
                    hoop.Tube(radius + 0.015f, 0.05f, Vector3.Up * height * 0.18f, Palette.Whitewash, sides: 12)
            )
            .Extrusion(
                [(0, 0.15f), (0.09f, -0.02f), (0.07f, -0.1f), (0, -0.13f), (-0.07f, -0.1f), (-0.09f, -0.02f)],
                0.08f,
                new(0, height * 0.54f, radius),
                Color.White
            )
            .Faceted()
            .Tube(radius, height, default, Paint.Shaded(Palette.Info), sides: 12)
            .Jitter(0.05f)
            .Cone(radius + 0.12f, 0.42f, Vector3.Up * height, Palette.Slate, sides: 12);
        // The roof's tip is at height + 0.42, so the pennant starts 0.06 inside it and does not
        // float.
        if (hasPennant)
            tank.Pennant(Vector3.Up * (height + 0.36f), Palette.Gold);
    }

    /// <summary>Builds a jar of water turned over on its red base and gives the height of its top.</summary>
    private static float GlassJar(MeshBuilder jar, float scale = 1f)
    {
        // The scale changes the jar's radius and height but not its base, its cap's thickness or
        // its offsets, so a small jar has a relatively heavy foot.
        var (radius, height) = (0.17f * scale, 0.4f * scale);
        // The water fills 62% of the jar and the glass above takes the rest. At scale 1.3 that is
        // about 0.32 of water and 0.20 of glass, 0.52 together.
        var full = height * 0.62f;
        // The base ends at 0.11 and the water starts at 0.1, so the two overlap. The glass profile
        // starts where the water stops and closes at height - full, which puts its top at 0.1 +
        // height for any scale. The white streak is centred about 1.01 radii out, so it lies on
        // the surface.
        jar.Lathe(
                [(radius + 0.05f, 0), (radius + 0.05f, 0.05f), (radius + 0.02f, 0.09f), (0, 0.09f)],
                Vector3.Up * 0.02f,
                Paint.Shaded(Palette.BarnRed),
                sides: 12
            )
            .Tube(radius, full, Vector3.Up * 0.1f, Palette.Water, sides: 12)
            .Lathe(
                [
                    (radius, 0),
                    (radius, height * 0.2f),
                    (radius * 0.85f, height * 0.32f),
                    (radius * 0.35f, height - full),
                    (0, height - full),
                ],
                Vector3.Up * (0.1f + full),
                Paint.Gradient(Palette.Sky, Color.White),
                sides: 12
            )
            .Box(
                new(0.03f, full * 0.7f, 0.02f),
                new(radius * 0.55f, 0.1f + full * 0.5f, -radius * 0.85f),
                Color.White,
                turn: new(0, 30, 0)
            )
            .Tube(radius * 0.4f, 0.06f, Vector3.Up * (0.1f + height), Palette.BarnRed, sides: 8);
        // The jar's foot at 0.1, its height, and the cap's 0.06. Keep this in step with the last
        // tube, as Dish may stack on it.
        return height + 0.16f;
    }

    /// <summary>Builds a bell of blue enamel with a carrying ring and gives the height of its top.</summary>
    private static float EnamelFount(MeshBuilder fount, Color trim, bool hasRing)
    {
        const float height = 0.5f;
        // The profile is lifted by 0.06, so its flat top ends at 0.56. The white emblem is tipped
        // back by 6 degrees to follow the bell, which narrows upward.
        fount
            .Lathe(
                [
                    (0.22f, 0),
                    (0.22f, 0.08f),
                    (0.19f, 0.12f),
                    (0.2f, height * 0.6f),
                    (0.16f, height * 0.86f),
                    (0.08f, height),
                    (0, height),
                ],
                Vector3.Up * 0.06f,
                Paint.Shaded(Palette.Info),
                sides: 12
            )
            .Tube(0.225f, 0.05f, Vector3.Up * 0.1f, trim, sides: 12)
            .Tube(0.205f, 0.04f, Vector3.Up * 0.36f, trim, sides: 12)
            .Extrusion(
                [(0, 0.15f), (0.08f, -0.02f), (0.06f, -0.09f), (0, -0.12f), (-0.06f, -0.09f), (-0.08f, -0.02f)],
                0.04f,
                new(0, 0.3f, 0.2f),
                Color.White,
                turn: new(-6, 0, 0)
            );
        // Centred 0.06 above the top with a radius of 0.08, so that the lower part of the ring
        // sinks into the bell and looks fixed to it.
        if (hasRing)
            fount.Torus(0.08f, 0.03f, Vector3.Up * (height + 0.12f), trim, sides: 8, turn: new(90, 0, 0), roundness: 4);
        // Leaves out the ring, which is never present when another jar is stacked on this height.
        return height + 0.06f;
    }

    /// <summary>A railed deck round the foot of the tank, and a ladder that climbs to it between two legs.</summary>
    private static void Walkway(MeshBuilder walk, float radius, float deck) =>
        walk.Tube(radius, 0.05f, Vector3.Down * 0.05f, Palette.Wood, sides: 12)
            .Ring(
                12,
                radius - 0.03f,
                (post, _) => post.Box(new(0.025f, 0.24f, 0.025f), Vector3.Up * 0.12f, Palette.Whitewash)
            )
            .Torus(radius - 0.03f, 0.03f, Vector3.Up * 0.24f, Palette.Whitewash, sides: 12, roundness: 3)
            .At(
                default,
                ladder => ladder.Ladder(new(0, -deck + 0.2f, radius + 0.02f), deck - 0.2f, Palette.Whitewash),
                turn: new(0, 45, 0)
            );
}
