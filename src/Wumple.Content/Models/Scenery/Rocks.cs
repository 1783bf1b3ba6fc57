/*
 * Models the boulder, pebbles and stump that Countryside mixes with bushes in its undergrowth.
 * Each stands on the ground at its own origin, the stones partly sunk into it so that they seem to
 * lie there.
 */
namespace Wumple.Content.Models;

/// <summary>Stones and other things that lie about at the edge of the woods.</summary>
public static class Rocks
{
    public static SharedMesh Boulder { get; } =
        new(rock =>
            rock.Jitter(0.03f)
                .Lump(new(1.1f, 0.85f, 0.9f), new(0, 0.2f, 0), Paint.Shaded(Palette.Stone), turn: new(20, 0, 15))
                .Lump(new(0.55f, 0.42f, 0.5f), new(0.58f, 0.08f, 0.25f), Paint.Shaded(Palette.Stone.Darker(0.06f)))
        );

    /// <summary>
    /// Each pebble is larger than the last: 1, 1.3 and 1.6 times the first.
    /// </summary>
    public static SharedMesh Pebbles { get; } =
        new(rocks =>
            rocks
                .Jitter(0.03f)
                .Ring(
                    3,
                    0.2f,
                    (pebble, i) =>
                        pebble.Lump(new Vector3(0.26f, 0.18f, 0.22f) * (1 + i * 0.3f), new(0, 0.03f, 0), Palette.Stone)
                )
        );

    /// <summary>
    /// The sawn face lies 0.005 above the bark's flat top, or the two would flicker, and its radius
    /// of 0.23 against 0.28 leaves a rim of bark. Both have seven sides, to match. The second
    /// toadstool is smaller, with its cap lowered to suit its shorter stalk.
    /// </summary>
    public static SharedMesh Stump { get; } =
        new(stump =>
            stump
                .At(
                    default,
                    bark =>
                        bark.Faceted()
                            .Lathe(
                                [(0.42f, 0), (0.3f, 0.14f), (0.28f, 0.38f), (0, 0.38f)],
                                default,
                                Palette.Bark,
                                sides: 7
                            )
                )
                .Disc(0.23f, new(0, 0.385f, 0), Palette.Sand, sides: 7)
                .Repeat(
                    2,
                    new(-0.14f, 0, 0.22f),
                    (toadstool, i) =>
                        toadstool
                            .Lathe([(0.045f, 0), (0.035f, 0.2f - i * 0.07f)], new(0.56f, 0, 0), Palette.Card, sides: 5)
                            .Dome(
                                new Vector3(0.28f, 0.12f, 0.28f) * (1 - i * 0.3f),
                                new(0.56f, 0.17f - i * 0.06f, 0),
                                Palette.BarnRed,
                                sides: 7
                            )
                )
        );
}
