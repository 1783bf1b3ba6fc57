namespace Wumple.Content.Models;

/// <summary>The three drinkers by level, and the water in them, which is a mesh apart so that it can sink.</summary>
internal static class DrinkerModels
{
    public const float PumpBasin = 0.58f;
    public const float TowerBasin = 0.74f;

    private static readonly Color Enamel = Color.Hex(0x2F9E8F);

    public static SharedMeshes<int> Dish { get; } =
        new(
            (dish, level) =>
            {
                var (radius, top) = (0.15f + 0.03f * level, 0.36f + 0.15f * level);
                dish.Basin(DishRadius(level), 0.2f, Palette.Terracotta)
                    .Tube(radius, top, default, Paint.Gradient(Palette.Sky, Color.White), sides: 12)
                    .Dome(
                        new(radius * 2.15f, radius * 0.9f, radius * 2.15f),
                        Vector3.Up * top,
                        level == 3 ? Palette.Gold : Palette.Info,
                        sides: 12
                    )
                    .Torus(
                        0.07f,
                        0.035f,
                        Vector3.Up * (top + radius),
                        Palette.Whitewash,
                        sides: 8,
                        turn: new(90, 0, 0),
                        roundness: 4
                    );
                return dish.Repeat(
                    level,
                    Vector3.Down * 0.13f,
                    (band, _) =>
                        band.Tube(radius + 0.012f, 0.045f, Vector3.Up * (top - 0.03f), Palette.DeepWater, sides: 12)
                );
            }
        );

    public static SharedMeshes<int> Pump { get; } =
        new(
            (pump, level) =>
            {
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
                if (level > 1)
                    pump.MirroredX(side => side.At(new(0.42f, 0.2f, -0.42f), Planter));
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

    public static SharedMeshes<int> Tower { get; } =
        new(
            (tower, level) =>
            {
                var (deck, radius, height) = (0.95f + 0.22f * level, 0.4f + 0.06f * level, 0.45f + 0.15f * level);
                return tower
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
            }
        );

    /// <summary>By the radius of the basin that it fills.</summary>
    public static SharedMeshes<float> Water { get; } =
        new((water, radius) => water.Disc(radius - 0.065f, Vector3.Up * 0.17f, Palette.Water, sides: 14));

    public static float DishRadius(int level) => 0.34f + 0.05f * level;

    public static Vector3 PumpSpout(int level) => new(0, 0.48f + 0.13f * level, 0.14f);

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

    private static void Planter(MeshBuilder pot) =>
        pot.Tube(0.1f, 0.18f, default, Palette.Terracotta, sides: 8, topRadius: 0.14f)
            .Lump(new(0.3f), Vector3.Up * 0.27f, Paint.Shaded(Palette.Leaf))
            .Ring(3, 0.09f, (bloom, _) => bloom.Ball(0.05f, Vector3.Up * 0.37f, Palette.Rose, sides: 6));

    private static void Tank(MeshBuilder tank, float radius, float height, bool hasPennant)
    {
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
        if (hasPennant)
            tank.Pennant(Vector3.Up * (height + 0.36f), Palette.Gold);
    }
}
