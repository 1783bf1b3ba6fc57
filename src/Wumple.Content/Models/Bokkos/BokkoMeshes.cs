/*
 * Models the parts that BokkoModel hangs together into a figure, each one a SharedMesh described
 * by a chain of MeshBuilder calls. Every part is drawn around the point where BokkoModel attaches
 * it, so a part can turn there without a further offset, and moving a shape here may call for a
 * new position there. Skull and SkullCentre give the head its shape, and OnFace uses them again to
 * set cheeks and eyes on its surface.
 */
namespace Wumple.Content.Models;

/// <summary>The pieces of a bokko, each about its own joint. Feathers are near white, for a coat to dye.</summary>
internal static class BokkoMeshes
{
    /// <summary>
    /// Used twice, with opposite signs: AtEyes lowers the eyes by it and BokkoModel raises the part
    /// by it. They end up in the right place on the head, with the part's origin level with the
    /// eyes.
    /// </summary>
    public const float EyeHeight = 0.135f;

    /// <summary>
    /// Full width, height and depth, which OnFace halves to reach the surface. Resizing the skull
    /// carries cheeks and eyes along, but the beak has a fixed position and must be moved by hand.
    /// </summary>
    private static readonly Vector3 Skull = new(0.5f, 0.44f, 0.46f);
    private static readonly Vector3 SkullCentre = new(0, 0.1f, 0.02f);
    private static readonly Paint Plumage = Paint.Gradient(Color.Hex(0xE9DFD8), Color.White);
    private static readonly Color Quills = Color.Hex(0xDDD0C8);

    /// <summary>Without the pale bib, which would show through an outfit.</summary>
    public static SharedMesh PlainBody { get; } =
        new(body => body.Ball(new Vector3(0.6f, 0.5f, 0.62f), new(0, 0.01f, -0.01f), Plumage, sides: 12));

    /// <summary>
    /// The quarter turn about x points the dome's height forward, so 0.11 is the bib's depth and
    /// 0.34 its height on the chest.
    /// </summary>
    public static SharedMesh Body { get; } =
        new(body =>
            body.Add(PlainBody)
                .Tint(0.4f)
                .Dome(new(0.4f, 0.11f, 0.34f), new(0, 0.005f, 0.215f), Palette.Card, sides: 12, turn: new(90, 0, 0))
        );

    /// <summary>
    /// The order counts: the skull goes in ahead of Tint(0f) as plumage, while beak and cheeks
    /// follow it and keep their own colours.
    /// </summary>
    public static SharedMesh Head { get; } =
        new(head =>
            head.Ball(Skull, SkullCentre, Color.White, sides: 14)
                .Tint(0f)
                .Ball(
                    new Vector3(0.125f, 0.07f, 0.15f),
                    new(0, 0.092f, 0.255f),
                    Paint.Shaded(Palette.Beak, 0.08f),
                    turn: new(10, 0, 0)
                )
                .MirroredX(side =>
                    side.OnFace(
                        47,
                        -11,
                        cheek =>
                            cheek.Dome(new(0.1f, 0.022f, 0.07f), new(0, 0, -0.011f), Palette.Cheek, 8, new(90, 0, 0))
                    )
                )
        );

    /// <summary>
    /// Each eye is built in layers from the back outwards, every one smaller than the last and
    /// reaching further forward, so that none is hidden. The two glints have the same x offset in
    /// both eyes, because AtEyes places the eyes by angle and does not mirror them.
    /// </summary>
    public static SharedMesh Eyes { get; } =
        new(eyes =>
            eyes.Tint(0f)
                .AtEyes(eye =>
                    eye.Dome(new(0.112f, 0.022f, 0.132f), new(0, 0, -0.011f), Palette.Card, 10, new(90, 0, 0))
                        .Dome(new(0.088f, 0.03f, 0.11f), new(0, 0, -0.003f), Palette.Eye, 10, new(90, 0, 0))
                        .Ball(new Vector3(0.036f, 0.038f, 0.02f), new(0.01f, 0.022f, 0.022f), Color.White, sides: 6)
                        .Ball(0.009f, new(-0.014f, -0.022f, 0.021f), Color.White, sides: 4)
                )
        );

    /// <summary>
    /// Five points make an arch, from -0.018 at the ends up to 0.026 in the middle. It shares
    /// AtEyes with the open eyes, so one can be shown in place of the other without being moved.
    /// </summary>
    public static SharedMesh HappyEyes { get; } =
        new(eyes =>
            eyes.Tint(0f)
                .AtEyes(eye =>
                    eye.Pipe(
                        [
                            new(-0.045f, -0.018f, 0),
                            new(-0.024f, 0.016f, 0.004f),
                            new(0, 0.026f, 0.004f),
                            new(0.024f, 0.016f, 0.004f),
                            new(0.045f, -0.018f, 0),
                        ],
                        0.013f,
                        Palette.Eye,
                        sides: 4
                    )
                )
        );

    /// <summary>
    /// The lower pair overlaps in the middle: each ball is 0.05 wide about x = 0.018, so it reaches
    /// from -0.007 to 0.043 and its mirror image covers the gap.
    /// </summary>
    public static SharedMesh Jaw { get; } =
        new(jaw =>
            jaw.Tint(0f)
                .Ball(new Vector3(0.1f, 0.045f, 0.12f), new(0, 0, 0.04f), Palette.Beak.Darker(0.14f), sides: 6)
                .MirroredX(side =>
                    side.Ball(new Vector3(0.05f, 0.085f, 0.05f), new(0.018f, -0.052f, 0.035f), Palette.Comb, sides: 6)
                )
        );

    /// <summary>
    /// With i from 0 to 2, (i - 1) * 30 gives turns of -30, 0 and 30 degrees, and the middle lobe
    /// is both taller and set higher.
    /// </summary>
    public static SharedMesh Comb { get; } =
        new(comb =>
            comb.Tint(0f)
                .Row(
                    3,
                    new(0, 0, 0.075f),
                    (lobe, i) =>
                        lobe.Ball(
                            new Vector3(0.085f, i == 1 ? 0.19f : 0.15f, 0.105f),
                            new(0, i == 1 ? 0.035f : 0.012f, 0),
                            Paint.Shaded(Palette.Comb, 0.1f),
                            sides: 7,
                            turn: new((i - 1) * 30, 0, 0)
                        )
                )
        );

    /// <summary>
    /// Hangs below its origin at the shoulder and has no sideways offset, so BokkoModel can use the
    /// one mesh for both wings, turned 20 degrees either way. The tips turn by 55 and 33 degrees.
    /// </summary>
    public static SharedMesh Wing { get; } =
        new(wing =>
            wing.Ball(new Vector3(0.1f, 0.25f, 0.27f), new(0, -0.09f, -0.01f), Paint.Gradient(Quills, Color.White))
                .Repeat(
                    2,
                    new(0, -0.035f, 0.075f),
                    (tip, i) =>
                        tip.Ball(
                            new Vector3(0.06f, 0.2f, 0.1f),
                            new(0, -0.14f, -0.1f),
                            Quills,
                            sides: 6,
                            turn: new(55 - i * 22, 0, 0)
                        )
                )
        );

    /// <summary>
    /// The turn belongs to At and not to the ball, so each feather swings about the root of the
    /// tail instead of its own middle. They fan out at -36, 0 and 36 degrees and lean back by 38,
    /// the middle one being longest.
    /// </summary>
    public static SharedMesh Tail { get; } =
        new(tail =>
            tail.Repeat(
                3,
                default,
                (fan, i) =>
                    fan.At(
                        default,
                        feather =>
                            feather.Ball(
                                new Vector3(0.13f, i == 1 ? 0.32f : 0.26f, 0.11f),
                                new(0, 0.1f, 0),
                                Paint.Gradient(Color.White, Quills),
                                sides: 7
                            ),
                        turn: new(-38, 0, (i - 1) * 36)
                    )
            )
        );

    /// <summary>
    /// The origin is at the top of the leg, and the toes lie 0.118 below it. BokkoModel attaches
    /// the foot at a height of 0.12, which brings them to the ground, so a change in leg length
    /// must be made in both places.
    /// </summary>
    public static SharedMesh Foot { get; } =
        new(foot =>
            foot.Tint(0f)
                .Rod(new(0, 0.02f, 0), new(0, -0.1f, 0), 0.024f, Palette.Beak, sides: 5)
                .Repeat(
                    3,
                    default,
                    (toes, i) =>
                        toes.At(
                            new(0, -0.1f, 0),
                            toe => toe.Dome(new(0.062f, 0.05f, 0.17f), new(0, -0.018f, 0.05f), Palette.Beak, sides: 6),
                            turn: new(0, (i - 1) * 34, 0)
                        )
                )
        );

    public static SharedMesh Suds { get; } =
        new(suds =>
            suds.Ring(
                9,
                0.33f,
                (foam, _) =>
                    foam.Ball(
                        foam.Between(0.05f, 0.1f),
                        new(0, foam.Between(0.08f, 0.24f), 0),
                        Paint.Gradient(Palette.Sky, Color.White)
                    )
            )
        );

    public static SharedMesh Ripple { get; } =
        new(ripple => ripple.Torus(0.37f, 0.04f, default, Palette.Water.Lighter(0.7f), sides: 16, roundness: 4));

    public static SharedMesh Stars { get; } =
        new(stars =>
            stars.Ring(
                3,
                0.24f,
                (star, _) =>
                    star.Extrusion(Outlines.Star(0.075f, 0.036f), 0.03f, default, Palette.Gold, turn: new(-30, 0, 0))
            )
        );

    /// <summary>Builds on the skin of the head, so many degrees round from the beak and up, with +z pointing out.</summary>
    public static MeshBuilder OnFace(this MeshBuilder head, float round, float up, Action<MeshBuilder> build)
    {
        // The upward angle is negated because a positive turn about x tips the forward direction
        // down.
        var turn = new Vector3(-up, round, 0);
        // Stretches a unit direction by half the skull on each axis to land on its surface. With
        // both angles 0 that is 0.23 forward of the centre, at (0, 0.1, 0.25).
        return head.At(SkullCentre + Quaternion.Euler(turn) * Vector3.Forward * Skull / 2f, build, turn);
    }

    /// <summary>
    /// At 10 degrees up, the skin is at 0.1 + 0.22 * sin 10°, about 0.138, which is close to
    /// EyeHeight. If the angle or the skull changes, EyeHeight should follow, or the eyes will no
    /// longer be centred on their part's origin.
    /// </summary>
    private static MeshBuilder AtEyes(this MeshBuilder eyes, Action<MeshBuilder> build) =>
        eyes.At(new(0, -EyeHeight, 0), face => face.OnFace(-27, 10, build).OnFace(27, 10, build));
}
