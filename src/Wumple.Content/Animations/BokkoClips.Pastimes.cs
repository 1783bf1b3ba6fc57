/*
 * Builds the clips in which a bokko eats, drinks, talks, washes and dances, as keyed or waving
 * tracks on its separate parts. Key times are shares of the clip from 0 to 1, so a new length in
 * seconds stretches a movement without touching its keys. The loops close because a keyed track
 * ends on the pose it began with, or a whole turn away from it. BokkoAnimations puts the clips on
 * its states, and Hopping gives the leaps here and in the reactions one shape.
 */
using static Wumple.Content.Models.BokkoParts;
using static Wumple.Engine.Animation.ClipBuilder;

namespace Wumple.Content.Animations;

internal static partial class BokkoClips
{
    /// <summary>
    /// Body and head dip together at 0.14, 0.36 and 0.58. The jaw opens just ahead of the first two
    /// dips and shuts as they land, then opens twice more after 0.78, when the head is up again.
    /// Moving a dip means moving its keys in the other tracks too.
    /// </summary>
    public static ClipBuilder Peck() =>
        AnimationClip
            .Loop(1.15f)
            .Turn(
                Body,
                PoseAxis.X,
                (0, 4),
                (0.14f, 44),
                (0.25f, 26),
                (0.36f, 46),
                (0.47f, 26),
                (0.58f, 44),
                (0.78f, -3),
                (1, 4)
            )
            .Turn(Head, PoseAxis.X, (0, -6), (0.14f, 26), (0.25f, 4), (0.36f, 28), (0.47f, 4), (0.58f, 26), (0.78f, -6))
            .Turn(
                Jaw,
                PoseAxis.X,
                (0, 0),
                (0.09f, 30),
                (0.15f, 0),
                (0.3f, 30),
                (0.37f, 0),
                (0.78f, 0),
                (0.84f, 18),
                (0.9f, 0),
                (0.95f, 16),
                (1, 0)
            )
            .Turn(Comb, PoseAxis.X, Wave(12, cycles: 4))
            .Turn(Tail, PoseAxis.Z, Wave(10, cycles: 2))
            .Wings((0, 0), (0.2f, 16), (0.6f, 16), (0.8f, 0));

    /// <summary>One long sip, then the beak to the sky to let it run down.</summary>
    public static ClipBuilder Drink() =>
        AnimationClip
            .Loop(2.3f)
            .Turn(Body, PoseAxis.X, (0, 0), (0.14f, 40), (0.36f, 42), (0.52f, -14), (0.86f, -14), (1, 0))
            .Turn(Head, PoseAxis.X, (0, 0), (0.14f, 22), (0.36f, 22), (0.54f, -40), (0.86f, -40), (1, 0))
            .Turn(Jaw, PoseAxis.X, (0.54f, 0), (0.6f, 28), (0.66f, 2), (0.72f, 28), (0.78f, 2), (0.83f, 22), (0.88f, 0))
            .Squash(Body, (0.4f, 1), (0.56f, 1.1f), (0.84f, 1.08f), (0.94f, 0.96f), (1, 1))
            .Beaming(0.5f, 0.9f);

    /// <summary>
    /// Two nods fill the first half and a tilt of the head the second. Both tracks are at 0
    /// halfway, so one ends where the other starts.
    /// </summary>
    public static ClipBuilder Listen() =>
        Breathing(2.4f)
            .Turn(Head, PoseAxis.X, (0.1f, 0), (0.2f, 18), (0.3f, 0), (0.4f, 18), (0.5f, 0))
            .Turn(Head, PoseAxis.Z, (0.5f, 0), (0.62f, 17), (0.88f, 17), (1, 0));

    /// <summary>
    /// The jaw swings 17 degrees around 17, so it runs from 0 to 34 and does not close past shut.
    /// The wings gesture in turn, right and then left, so they are keyed apart instead of through
    /// Wings, and the left one needs negative degrees to lift outward.
    /// </summary>
    public static ClipBuilder Chatter() =>
        AnimationClip
            .Loop(1.5f)
            .Turn(Jaw, PoseAxis.X, Wave(17, cycles: 6, around: 17))
            .Turn(Head, PoseAxis.Z, Wave(11))
            .Turn(Head, PoseAxis.X, Wave(6, cycles: 3, around: -5))
            .Squash(Body, Wave(0.035f, cycles: 3, around: 1f))
            .Turn(RightWing, PoseAxis.Z, (0, 0), (0.12f, 75), (0.24f, 45), (0.36f, 80), (0.5f, 0))
            .Turn(LeftWing, PoseAxis.Z, (0.5f, 0), (0.62f, -75), (0.74f, -45), (0.86f, -80), (1, 0));

    /// <summary>
    /// The body leans in until 0.35, then swings back from 16 to -14 degrees by 0.5, just as the
    /// wings reach their height and the hop nears its top at 0.56.
    /// </summary>
    public static ClipBuilder TallTale() =>
        AnimationClip
            .Loop(1.8f)
            .Turn(Jaw, PoseAxis.X, Wave(18, cycles: 7, around: 18))
            .Turn(Body, PoseAxis.X, (0, 0), (0.15f, 16), (0.35f, 16), (0.5f, -14), (0.85f, -10), (1, 0))
            .Wings((0.35f, 0), (0.5f, 110), (0.6f, 85), (0.7f, 110), (0.9f, 0))
            .Hopping(0.42f, 0.7f, height: 0.12f)
            .Beaming(0.5f, 0.9f);

    /// <summary>
    /// The single key at -0.05 keeps the body lowered for the whole loop. After the dip the body
    /// twists from 0.4 on, and the head tilts about 0.03 behind it, so the shake seems to travel
    /// upward.
    /// </summary>
    public static ClipBuilder Wash() =>
        AnimationClip
            .Loop(1.6f)
            .Move(Body, PoseAxis.Y, (0, -0.05f))
            .Turn(Body, PoseAxis.X, (0, 0), (0.14f, 42), (0.26f, 42), (0.4f, -8), (0.9f, -4), (1, 0))
            .Turn(
                Body,
                PoseAxis.Y,
                (0.4f, 0),
                (0.47f, 24),
                (0.55f, -24),
                (0.63f, 24),
                (0.71f, -24),
                (0.79f, 18),
                (0.9f, 0)
            )
            .Turn(Head, PoseAxis.Z, (0.42f, 0), (0.5f, -16), (0.58f, 16), (0.66f, -16), (0.74f, 16), (0.9f, 0))
            .Wings(Wave(28, cycles: 7, around: 42))
            .Beaming()
            .Show(Suds)
            .Spin(Suds, PoseAxis.Y)
            .Squash(Suds, Wave(0.18f, cycles: 3, around: 1f));

    /// <summary>Elbows out, a wiggle of the tail, then side to side.</summary>
    public static ClipBuilder Boogie() =>
        AnimationClip
            .Loop(2f)
            .Squash(Figure, Wave(0.09f, cycles: 4, phase: 0.75f, around: 1f))
            .Move(Figure, PoseAxis.X, Wave(0.09f, cycles: 2))
            .Turn(Figure, PoseAxis.Z, Wave(-13, cycles: 2))
            .Turn(Body, PoseAxis.Y, Wave(22, cycles: 2, phase: 0.25f))
            .Turn(Head, PoseAxis.Z, Wave(15, cycles: 2, phase: 0.1f))
            .Turn(RightWing, PoseAxis.Z, Wave(55, cycles: 2, phase: 0.5f, around: 65))
            .Turn(LeftWing, PoseAxis.Z, Wave(55, cycles: 2, phase: 0.5f, around: -65))
            .Turn(Tail, PoseAxis.Z, Wave(26, cycles: 4))
            .Stepping(stride: 0.03f, cycles: 2)
            .Beaming(0.5f);

    /// <summary>
    /// The figure winds up to 32 degrees, back to -32, and then turns 392 degrees to reach 360
    /// during the last and highest hop. As 360 looks like 0, the loop restarts without a jump.
    /// </summary>
    public static ClipBuilder Pirouette() =>
        AnimationClip
            .Loop(2f)
            .Hopping(0.05f, 0.2f, height: 0.1f)
            .Hopping(0.3f, 0.45f, height: 0.1f)
            .Hopping(0.56f, 0.9f, height: 0.32f)
            .Turn(Figure, PoseAxis.Y, (0, 0), (0.18f, 32), (0.27f, 32), (0.43f, -32), (0.54f, -32), (0.92f, 360))
            .Wings((0, 15), (0.12f, 75), (0.25f, 15), (0.37f, 75), (0.5f, 10), (0.66f, 115), (0.86f, 105), (1, 15))
            .Turn(Comb, PoseAxis.X, Wave(14, cycles: 4))
            .Beaming(0.54f, 0.96f);

    /// <summary>A crouch, a leap and a soft landing.</summary>
    private static ClipBuilder Hopping(this ClipBuilder clip, float from, float to, float height)
    {
        // The share of the clip spent bending before take-off, and again straightening after
        // landing. A hop must start no earlier than 0.05 and land no later than 0.95 to keep its
        // outer keys inside the clip, and two hops need 0.1 between them.
        const float Crouch = 0.05f;
        // A higher hop squashes more, up to 0.22, which is reached at a height of 0.36. A hop from
        // 0.1 to 0.4 with a height of 0.24 gets quarters of 0.075 and a give of 0.18.
        var (quarter, give) = ((to - from) / 4f, MathF.Min(0.1f + height / 3f, 0.22f));
        // A thrown body has three quarters of its height after a quarter of its flight, so the arc
        // looks like free fall. The hop from 0.1 to 0.4 stands at 0.18, 0.24 and 0.18 at the times
        // 0.175, 0.25 and 0.325.
        return clip.Move(
                Figure,
                PoseAxis.Y,
                (from, 0),
                (from + quarter, height * 0.75f),
                (from + 2 * quarter, height),
                (to - quarter, height * 0.75f),
                (to, 0)
            )
            .Squash(
                Figure,
                (from - Crouch, 1),
                (from, 1 - give),
                (from + quarter, 1 + give),
                (to - quarter, 1),
                (to, 1 - give),
                (to + Crouch, 1)
            );
    }
}
