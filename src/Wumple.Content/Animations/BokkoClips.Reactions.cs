/*
 * Builds the clips for hatching, greeting, giggling, stumbling, lunging, flinching and fainting.
 * The greetings, the giggle and the stumbles loop, and where a flag drives them BokkoAnimations
 * adds a call at 0.94 that tells the brain to stop, so their large movements are over by about
 * then. The others play once, and of these only the faint leaves the figure away from its resting
 * pose. Hopping, Wings, Beaming and Dazed supply the movements that several clips share.
 */
using static Wumple.Content.Models.BokkoParts;
using static Wumple.Engine.Animation.ClipBuilder;

namespace Wumple.Content.Animations;

internal static partial class BokkoClips
{
    /// <summary>
    /// The spawn state is entered without a fade, so the figure shows at 0.35 of its size from the
    /// start. It overshoots to 1.1 and settles at 1 by 0.26, still in the air, as the hop lasts
    /// until 0.38. The look around and the opening of the beak wait for the landing.
    /// </summary>
    public static ClipBuilder Hatch() =>
        AnimationClip
            .Once(1.7f)
            .Scale(Figure, PoseAxis.All, (0, 0.35f), (0.16f, 1.1f), (0.26f, 1))
            .Hopping(0.05f, 0.38f, height: 0.45f)
            .Wings((0, 0), (0.12f, 120), (0.2f, 60), (0.28f, 120), (0.42f, 0), (0.7f, 0), (0.77f, 80), (0.9f, 0))
            .Turn(Head, PoseAxis.Y, (0.42f, 0), (0.48f, 28), (0.55f, -28), (0.62f, 20), (0.69f, 0))
            .Turn(Jaw, PoseAxis.X, (0.68f, 0), (0.76f, 36), (0.86f, 0))
            .Beaming(0f, 0.66f);

    /// <summary>
    /// The tracks are back at rest by 0.9, about 0.07 seconds before the call at 0.94 stops the
    /// interaction. Keys placed later could be lost in the change of state.
    /// </summary>
    public static ClipBuilder WaveHello() =>
        AnimationClip
            .Loop(1.7f)
            .Turn(
                RightWing,
                PoseAxis.Z,
                (0, 0),
                (0.14f, 130),
                (0.26f, 85),
                (0.38f, 135),
                (0.5f, 85),
                (0.62f, 135),
                (0.74f, 90),
                (0.9f, 0)
            )
            .Scale(RightWing, PoseAxis.Y, (0, 1), (0.14f, 1.3f), (0.74f, 1.3f), (0.9f, 1))
            .Turn(Body, PoseAxis.Z, (0, 0), (0.15f, 12), (0.75f, 12), (0.9f, 0))
            .Turn(Head, PoseAxis.X, (0, 0), (0.15f, -20), (0.75f, -20), (0.9f, 0))
            .Turn(Jaw, PoseAxis.X, (0.1f, 0), (0.2f, 30), (0.5f, 30), (0.6f, 0));

    /// <summary>
    /// The second hop is the higher one, and its 0.36 just reaches the largest squash that Hopping
    /// allows. The first hop's last key falls at 0.45 and the second's first at 0.47, so there is
    /// little room to move them closer.
    /// </summary>
    public static ClipBuilder JumpForJoy() =>
        AnimationClip
            .Loop(1.5f)
            .Hopping(0.1f, 0.4f, height: 0.24f)
            .Hopping(0.52f, 0.85f, height: 0.36f)
            .Wings((0.05f, 0), (0.22f, 110), (0.45f, 10), (0.66f, 125), (0.9f, 0))
            .Turn(Head, PoseAxis.X, (0, 0), (0.2f, -18), (0.75f, -18), (0.9f, 0))
            .Turn(Jaw, PoseAxis.X, (0.1f, 0), (0.2f, 32), (0.75f, 32), (0.9f, 0))
            .Beaming(0.1f, 0.9f);

    /// <summary>
    /// The squashes shrink from 0.8 and 1.12 to 0.93 and 1.04, so the laugh dies away. Two states
    /// use the clip: the tickled one, with a call to end it, and the TapBody jolt, which lies over
    /// whatever else is playing.
    /// </summary>
    public static ClipBuilder Giggle() =>
        AnimationClip
            .Loop(1.1f)
            .Squash(
                Body,
                (0, 1),
                (0.08f, 0.8f),
                (0.2f, 1.12f),
                (0.32f, 0.9f),
                (0.44f, 1.08f),
                (0.56f, 0.93f),
                (0.7f, 1.04f),
                (0.9f, 1)
            )
            .Turn(Body, PoseAxis.Z, (0, 0), (0.2f, 10), (0.4f, -10), (0.6f, 7), (0.9f, 0))
            .Turn(Jaw, PoseAxis.X, Wave(14, cycles: 5, phase: 0.75f, around: 14))
            .Wings((0, 0), (0.15f, 50), (0.3f, 15), (0.45f, 45), (0.9f, 0))
            .Beaming(0.03f, 0.9f);

    /// <summary>Teeters, and lands on its tail.</summary>
    public static ClipBuilder Topple() =>
        AnimationClip
            .Loop(2.2f)
            .Turn(
                Figure,
                PoseAxis.X,
                (0, 0),
                (0.08f, 14),
                (0.16f, -12),
                (0.22f, 8),
                (0.33f, -52),
                (0.4f, -42),
                (0.72f, -42),
                (0.86f, 6),
                (0.95f, 0)
            )
            .Move(Figure, PoseAxis.Y, (0.22f, 0), (0.33f, 0.1f), (0.72f, 0.08f), (0.8f, 0.2f), (0.88f, 0))
            .Wings(
                (0, 0),
                (0.06f, 110),
                (0.12f, 40),
                (0.18f, 120),
                (0.24f, 40),
                (0.3f, 110),
                (0.4f, 45),
                (0.75f, 45),
                (0.9f, 0)
            )
            .Turn(Head, PoseAxis.X, (0.3f, 0), (0.42f, 30), (0.72f, 30), (0.86f, 0))
            .Dazed(0.36f, 0.74f);

    /// <summary>Trips at a run, and lands on its beak.</summary>
    public static ClipBuilder Trip() =>
        AnimationClip
            .Loop(2f)
            .Turn(Figure, PoseAxis.X, (0, 0), (0.16f, 82), (0.24f, 66), (0.3f, 74), (0.48f, 74), (0.62f, -8), (0.7f, 0))
            .Move(Figure, PoseAxis.Y, (0, 0), (0.08f, 0.28f), (0.16f, 0.2f), (0.48f, 0.2f), (0.55f, 0.24f), (0.64f, 0))
            .Move(Figure, PoseAxis.Z, (0, 0), (0.16f, -0.12f), (0.48f, -0.08f), (0.64f, 0))
            .Turn(Head, PoseAxis.X, (0, 0), (0.16f, -38), (0.48f, -38), (0.62f, 0))
            .Turn(LeftFoot, PoseAxis.X, (0.16f, 0), (0.24f, 50), (0.32f, -20), (0.4f, 50), (0.5f, 0))
            .Turn(RightFoot, PoseAxis.X, (0.16f, 0), (0.24f, -20), (0.32f, 50), (0.4f, -20), (0.5f, 0))
            .Wings((0, 0), (0.1f, 110), (0.2f, 75), (0.5f, 75), (0.66f, 0))
            .Dazed(0.6f, 0.94f);

    /// <summary>
    /// The bokko draws back 0.08, then thrusts 0.25 forward by 0.45, a quarter of a second in. The
    /// jaw is widest at 0.3 and shut at 0.5, so it snaps around full reach. The tracks end at rest
    /// because the jolt hands back to Calm when the clip finishes.
    /// </summary>
    public static ClipBuilder Lunge() =>
        AnimationClip
            .Once(0.55f)
            .Move(Figure, PoseAxis.Z, (0, 0), (0.25f, -0.08f), (0.45f, 0.25f), (1, 0))
            .Turn(Body, PoseAxis.X, (0, 0), (0.25f, -16), (0.45f, 34), (1, 0))
            .Turn(Jaw, PoseAxis.X, (0, 0), (0.3f, 40), (0.5f, 0))
            .Wings((0, 0), (0.35f, 85), (1, 0));

    /// <summary>
    /// The squash rebounds past the resting size like a spring, through 0.72, 1.14 and 0.95 to 1,
    /// while the figure tips 20 degrees back.
    /// </summary>
    public static ClipBuilder Flinch() =>
        AnimationClip
            .Once(0.5f)
            .Squash(Figure, (0, 1), (0.15f, 0.72f), (0.45f, 1.14f), (0.75f, 0.95f), (1, 1))
            .Turn(Figure, PoseAxis.X, (0, 0), (0.3f, -20), (1, 0))
            .Wings((0, 0), (0.3f, 100), (1, 0));

    /// <summary>
    /// The bokko ends on its back, so the last keys are not at rest and have to be held once the
    /// clip is over. The fall starts at 0.4, before the spin ends at 0.5, and bounces through -92
    /// and -80 to -88 degrees. Beaming is given no end, which keeps the eyes shut to the last.
    /// </summary>
    public static ClipBuilder Faint() =>
        AnimationClip
            .Once(1.2f)
            .Turn(Figure, PoseAxis.Y, (0, 0), (0.5f, 360))
            .Turn(Figure, PoseAxis.X, (0.4f, 0), (0.7f, -92), (0.82f, -80), (0.94f, -88))
            .Move(Figure, PoseAxis.Y, (0.4f, 0), (0.7f, 0.28f))
            .Wings((0, 0), (0.3f, 90), (0.8f, 60))
            .Beaming(0.5f);

    /// <summary>
    /// The head sways once each way inside the window: for 0.36 to 0.74 the peaks fall at 0.455 and
    /// 0.607. It sways about z, which leaves x to the stumbles' own keys. The spin is given no
    /// window, so its three turns are not squeezed into the time the stars are seen.
    /// </summary>
    private static ClipBuilder Dazed(this ClipBuilder clip, float from, float to) =>
        clip.Show(Stars, from, to)
            .Spin(Stars, PoseAxis.Y, turns: 3)
            .Turn(
                Head,
                PoseAxis.Z,
                (from, 0),
                (Scalar.Lerp(from, to, 0.25f), 14),
                (Scalar.Lerp(from, to, 0.65f), -14),
                (to, 0)
            );
}
