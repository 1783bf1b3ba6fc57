/*
 * Builds the blink, idle, walking, flapping, flying and swimming clips, and holds helpers that the
 * whole class uses. A clip method starts a new builder, through AnimationClip or Breathing, and
 * chains tracks on to it; the helpers add theirs to the builder they are given and return it.
 * BokkoAnimations plays Blink on a layer of its own, beside whatever the bokko is doing, and the
 * others as states of the main layer. A track with a single key holds that pose throughout.
 */
using static Wumple.Content.Models.BokkoParts;
using static Wumple.Engine.Animation.ClipBuilder;

namespace Wumple.Content.Animations;

/// <summary>
/// A bokko's clips. A positive turn about x bows a part forward, and one about z lifts its right side. This file has
/// standing and getting about.
/// </summary>
internal static partial class BokkoClips
{
    /// <summary>
    /// One blink comes at 0.312 and a double one at 0.862 and 0.895, about 2.0, 5.4 and 5.6 seconds
    /// into the loop. The keys at 0.33 and 0.85 hold the eyes open in between; without the later
    /// one they would start to close far too early.
    /// </summary>
    public static ClipBuilder Blink() =>
        AnimationClip
            .Loop(6.3f)
            .Scale(
                Eyes,
                PoseAxis.Y,
                (0.3f, 1),
                (0.312f, 0.08f),
                (0.33f, 1),
                (0.85f, 1),
                (0.862f, 0.08f),
                (0.88f, 1),
                (0.895f, 0.08f),
                (0.912f, 1)
            );

    /// <summary>
    /// The head leads and the body follows: the head is at 42 degrees by 0.15, the body at its 8
    /// only by 0.2. The second tilt waits until the head faces front again at 0.66.
    /// </summary>
    public static ClipBuilder LookAbout() =>
        Breathing(5f)
            .Turn(Head, PoseAxis.Y, (0.1f, 0), (0.15f, 42), (0.32f, 42), (0.39f, -38), (0.6f, -38), (0.66f, 0))
            .Turn(
                Head,
                PoseAxis.Z,
                (0.18f, 0),
                (0.22f, 10),
                (0.32f, 10),
                (0.39f, 0),
                (0.74f, 0),
                (0.79f, -16),
                (0.92f, -16),
                (0.98f, 0)
            )
            .Turn(Body, PoseAxis.Y, (0.12f, 0), (0.2f, 8), (0.33f, 8), (0.43f, -8), (0.6f, -8), (0.7f, 0));

    /// <summary>
    /// The turn of the head and the lift of the wing share the keys 0.15, 0.23, 0.5 and 0.58 and
    /// should move together, or the beak and the raised wing part. The nibbling between 14 and 28
    /// degrees falls inside that hold, and the tail shakes after it.
    /// </summary>
    public static ClipBuilder Preen() =>
        Breathing(5.5f)
            .Turn(Head, PoseAxis.Y, (0.15f, 0), (0.23f, 78), (0.5f, 78), (0.58f, 0))
            .Turn(
                Head,
                PoseAxis.X,
                (0.15f, 0),
                (0.24f, 26),
                (0.28f, 14),
                (0.32f, 28),
                (0.36f, 14),
                (0.4f, 28),
                (0.5f, 18),
                (0.58f, 0)
            )
            .Turn(RightWing, PoseAxis.Z, (0.15f, 0), (0.23f, 55), (0.5f, 55), (0.58f, 0))
            .Turn(Tail, PoseAxis.Z, (0.7f, 0), (0.73f, 22), (0.76f, -22), (0.79f, 22), (0.82f, -14), (0.86f, 0));

    /// <summary>
    /// A crouch to 0.9 prepares the rise to 1.14, which is held from 0.36 to 0.5, or 0.84 seconds.
    /// Wings, head and open beak peak inside that hold.
    /// </summary>
    public static ClipBuilder Stretch() =>
        Breathing(6f)
            .Squash(Body, (0.2f, 1), (0.26f, 0.9f), (0.36f, 1.14f), (0.5f, 1.14f), (0.56f, 0.92f), (0.62f, 1))
            .Turn(Head, PoseAxis.X, (0.26f, 0), (0.36f, -24), (0.5f, -24), (0.58f, 0))
            .Turn(Jaw, PoseAxis.X, (0.28f, 0), (0.38f, 38), (0.48f, 38), (0.54f, 0))
            .Wings((0.26f, 0), (0.36f, 95), (0.5f, 105), (0.57f, 0))
            .Beaming(0.3f, 0.55f);

    /// <summary>
    /// The left foot scrapes twice and is back at rest by 0.43, before the head bends down at 0.44
    /// and tilts one way and then the other. The body stays bowed across both.
    /// </summary>
    public static ClipBuilder Scratch() =>
        Breathing(4.5f)
            .Turn(Body, PoseAxis.X, (0.15f, 0), (0.22f, 12), (0.7f, 16), (0.8f, 0))
            .Turn(LeftFoot, PoseAxis.X, (0.2f, 0), (0.24f, -30), (0.29f, 55), (0.33f, -30), (0.38f, 55), (0.43f, 0))
            .Turn(Head, PoseAxis.X, (0.44f, 0), (0.5f, 24), (0.7f, 24), (0.78f, 0))
            .Turn(Head, PoseAxis.Z, (0.5f, 0), (0.55f, 18), (0.62f, 18), (0.67f, -16), (0.78f, 0));

    /// <summary>
    /// One loop is one step with each foot, so the bob and the squash run two cycles while the sway
    /// runs one. The head rolls against the body. The walk state scales the speed: at a rate of 1.9
    /// the 0.46 seconds shrink to about 0.24.
    /// </summary>
    public static ClipBuilder Waddle() =>
        AnimationClip
            .Loop(0.46f)
            .Stepping(stride: 0.1f)
            .Move(Body, PoseAxis.Y, Wave(0.018f, cycles: 2, phase: 0.25f, around: 0.015f))
            .Squash(Body, Wave(0.035f, cycles: 2, phase: 0.2f, around: 1f))
            .Turn(Body, PoseAxis.Z, Wave(8, phase: 0.25f))
            .Turn(Body, PoseAxis.Y, Wave(6))
            .Turn(Body, PoseAxis.X, (0, 6))
            .Turn(Head, PoseAxis.Z, Wave(-6, phase: 0.18f))
            .Move(Head, PoseAxis.Z, Wave(0.022f, cycles: 2))
            .Turn(Comb, PoseAxis.Z, Wave(14, phase: 0.05f))
            .Turn(Tail, PoseAxis.Z, Wave(16, phase: 0.05f))
            .Wings(Wave(7, cycles: 2, around: 10));

    /// <summary>
    /// The figure starts to rise at 0.05 and is still rising at 0.2, where the flap state calls for
    /// the racing jump. The squash is 0.88 at both ends, so a landing runs straight into the next
    /// take-off.
    /// </summary>
    public static ClipBuilder Flap() =>
        AnimationClip
            .Loop(0.8f)
            .Wings(Wave(48, cycles: 4, phase: 0.75f, around: 62))
            .Move(Figure, PoseAxis.Y, (0.05f, 0), (0.35f, 0.2f), (0.6f, 0.17f), (0.86f, 0))
            .Squash(Figure, (0, 0.88f), (0.2f, 1.12f), (0.7f, 1), (0.9f, 0.9f), (1, 0.88f))
            .Stepping(stride: 0.07f, cycles: 3)
            .Turn(Head, PoseAxis.X, (0, -12))
            .Turn(Jaw, PoseAxis.X, (0, 28));

    /// <summary>
    /// The figure tips 24 degrees forward and the head 22 back, so the gaze stays almost level. The
    /// feet trail around 55 degrees, and their opposite signs make one kick while the other draws
    /// back.
    /// </summary>
    public static ClipBuilder Fly() =>
        AnimationClip
            .Loop(0.52f)
            .Wings(Wave(52, cycles: 3, around: 72))
            .Scale(LeftWing, PoseAxis.Y, (0, 1.35f))
            .Scale(RightWing, PoseAxis.Y, (0, 1.35f))
            .Move(Figure, PoseAxis.Y, Wave(0.035f, around: 0.16f))
            .Turn(Figure, PoseAxis.X, (0, 24))
            .Turn(Head, PoseAxis.X, (0, -22))
            .Turn(LeftFoot, PoseAxis.X, Wave(14, around: 55))
            .Turn(RightFoot, PoseAxis.X, Wave(-14, around: 55))
            .Turn(Comb, PoseAxis.X, Wave(8, cycles: 3, around: -14));

    /// <summary>
    /// The figure floats 0.112 to 0.148 below its usual height. The ripple swells between 0.93 and
    /// 1.17 on x and z only, so it spreads without growing taller.
    /// </summary>
    public static ClipBuilder Swim() =>
        AnimationClip
            .Loop(1.7f)
            .Move(Figure, PoseAxis.Y, Wave(0.018f, around: -0.13f))
            .Turn(Body, PoseAxis.Z, Wave(5, phase: 0.25f))
            .Turn(Body, PoseAxis.X, Wave(3, around: -4))
            .Turn(Head, PoseAxis.Y, Wave(14))
            .Turn(Tail, PoseAxis.Z, Wave(18, cycles: 3))
            .Wings(Wave(8, cycles: 2, around: 24))
            .Hide(LeftFoot)
            .Hide(RightFoot)
            .Show(Ripple)
            .Scale(Ripple, PoseAxis.X | PoseAxis.Z, Wave(0.12f, phase: 0.5f, around: 1.05f));

    /// <summary>
    /// Gives the idle clips and Listen their base, to which they add tracks. Three breaths fit in
    /// whatever the length, so 6 seconds give 2 seconds a breath and 2.4 give 0.8, and whole cycles
    /// let the loop join up.
    /// </summary>
    private static ClipBuilder Breathing(float seconds) =>
        AnimationClip.Loop(seconds).Squash(Body, Wave(0.02f, cycles: 3, around: 1f)).Wings(Wave(3, cycles: 3));

    /// <summary>Lifts both wings outward by so many degrees.</summary>
    private static ClipBuilder Wings(this ClipBuilder clip, AnimationCurve lift) =>
        clip.Turn(RightWing, PoseAxis.Z, lift)
            .Turn(
                LeftWing,
                PoseAxis.Z,
                new AnimationCurve([.. lift.Keys.Select(k => new Keyframe(k.Time, -k.Value, -k.InSlope, -k.OutSlope))])
            );

    /// <summary>
    /// The keys become one smooth curve, which the other overload puts on the right wing and, with
    /// values and slopes negated, on the left. Negating the values alone would bend the left wing's
    /// path differently between the keys.
    /// </summary>
    private static ClipBuilder Wings(this ClipBuilder clip, params (float Time, float Degrees)[] lift) =>
        clip.Wings(AnimationCurve.Smooth(lift));

    /// <summary>Shuts the eyes in delight.</summary>
    private static ClipBuilder Beaming(this ClipBuilder clip, float from = 0f, float to = 1f) =>
        clip.Hide(Eyes, from, to).Show(HappyEyes, from, to);

    /// <summary>
    /// A foot slides by the stride to either side of its rest, so 0.1 covers 0.2 in all. Its height
    /// runs from -0.003 to 0.047, a quarter cycle off the slide, so the foot is up on one pass and
    /// down on the other.
    /// </summary>
    private static ClipBuilder Stepping(this ClipBuilder clip, float stride, int cycles = 1)
    {
        // Half a cycle sets the feet against each other; with equal phases they would move as one.
        // The cast gives the bracketed list a type, which foreach needs.
        foreach (var (foot, phase) in ((string, float)[])[(RightFoot, 0f), (LeftFoot, 0.5f)])
        {
            // The result can be dropped because the builder takes the tracks into itself.
            clip.Move(foot, PoseAxis.Z, Wave(stride, cycles, phase))
                .Move(foot, PoseAxis.Y, Wave(0.025f, cycles, phase + 0.25f, around: 0.022f))
                .Turn(foot, PoseAxis.X, Wave(-24, cycles, phase));
        }
        return clip;
    }
}
