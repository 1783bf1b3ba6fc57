namespace Wumple.Content.Models;

/// <summary>The farm's whitewashed fence, its gate and its name board.</summary>
public static class Fences
{
    /// <summary>From the middle of one gatepost to the middle of the other.</summary>
    public const float GateWidth = 2.4f;

    /// <summary>The length that <see cref="Panel"/> is modelled at; stretch it along x to fit.</summary>
    public const float PanelLength = 1.3f;

    /// <summary>The middle of the writing on <see cref="NameBoard"/>, just in front of its face, which looks to -z.</summary>
    public static Vector3 NameAt { get; } = new(0, 0.95f, -0.085f);

    public static Vector2 NameSize { get; } = new(1.75f, 0.5f);

    /// <summary>A post at the origin, and two rails along +x to where the next one stands.</summary>
    public static SharedMesh Panel { get; } =
        new(panel =>
            panel
                .At(
                    default,
                    post =>
                        post.Faceted()
                            .Lathe(
                                [(0.11f, 0), (0.11f, 0.68f), (0, 0.8f)],
                                default,
                                Paint.Shaded(Palette.Whitewash, 0.1f),
                                sides: 4,
                                turn: new(0, 45, 0)
                            )
                )
                .Repeat(
                    2,
                    new(0, 0.27f, 0),
                    (rail, _) =>
                        rail.Box(new(PanelLength, 0.11f, 0.05f), new(PanelLength / 2f, 0.26f, 0), Palette.Whitewash)
                )
        );

    /// <summary>Two stout posts either side of the origin, with their leaves swung open towards -z.</summary>
    public static SharedMesh Gate { get; } =
        new(gate =>
            gate.MirroredX(side =>
                side.At(
                    new(GateWidth / 2f, 0, 0),
                    post =>
                        post.RoundedBox(new(0.28f, 1.05f, 0.28f), new(0, 0.5f, 0), Palette.Whitewash)
                            .RoundedBox(new(0.36f, 0.09f, 0.36f), new(0, 1.04f, 0), Palette.BarnRed, radius: 0.03f)
                            .Ball(0.12f, new(0, 1.19f, 0), Palette.Whitewash)
                            .At(new(0, 0, -0.14f), Leaf, turn: new(0, 68, 0))
                )
            )
        );

    public static SharedMesh NameBoard { get; } =
        new(board =>
            board
                .MirroredX(side =>
                    side.RoundedBox(new(0.14f, 1.42f, 0.14f), new(0.75f, 0.69f, 0.09f), Palette.DarkWood, radius: 0.03f)
                )
                .RoundedBox(new(2.1f, 0.78f, 0.1f), NameAt with { Z = 0 }, Palette.Wood, radius: 0.05f)
                .RoundedBox(new(1.9f, 0.6f, 0.06f), NameAt with { Z = -0.045f }, Palette.Card, radius: 0.025f)
                .Ball(new Vector3(0.24f, 0.31f, 0.24f), new(0, 1.47f, 0), Palette.Gold)
        );

    /// <summary>Leans the name board back, towards a camera above it.</summary>
    public static Vector3 NameBoardTurn { get; } = new(12, 0, 0);

    /// <summary>Beside the gate of a square farm about the origin.</summary>
    public static Vector3 NameBoardAt(float halfWidth) => new(-3.1f, 0, -halfWidth - 1.3f);

    /// <summary>The fence of a square farm about the origin, from one gatepost round to the other.</summary>
    public static IEnumerable<FenceRun> Runs(float halfWidth)
    {
        Vector3[] corners =
        [
            new(GateWidth / 2f, 0, -halfWidth),
            new(halfWidth, 0, -halfWidth),
            new(halfWidth, 0, halfWidth),
            new(-halfWidth, 0, halfWidth),
            new(-halfWidth, 0, -halfWidth),
            new(-GateWidth / 2f, 0, -halfWidth),
        ];
        return corners.Zip(corners.Skip(1), (from, to) => new FenceRun(from, to));
    }

    private static void Leaf(MeshBuilder leaf) =>
        leaf.Repeat(
                2,
                new(0.95f, 0, 0),
                (stile, _) => stile.Box(new(0.1f, 0.72f, 0.08f), new(0.06f, 0.46f, 0), Palette.BarnRed)
            )
            .Repeat(
                3,
                new(0, 0.24f, 0),
                (bar, _) => bar.Box(new(0.95f, 0.09f, 0.05f), new(0.53f, 0.22f, 0), Palette.BarnRed)
            )
            .Beam(new(0.1f, 0.22f, 0), new(0.97f, 0.7f, 0), new(0.07f, 0.08f), Palette.Whitewash);
}
