/*
 * Builds the fox's controller from two layers. The first moves between sniffing and trotting as
 * the Moving flag changes, and a pounce can break in from any state. The second holds a lean whose
 * strength follows Turning, so it combines with whatever the first is playing. The pounce also
 * calls back into FoxScript to open and close the bite.
 */
using static Wumple.Content.Models.FoxModel;
using static Wumple.Engine.Animation.ClipBuilder;

namespace Wumple.Content.Animations;

/// <summary>How the fox sniffs, trots, leans into a turn and pounces.</summary>
internal static class FoxAnimations
{
    /// <summary>From -1, hard left, to 1, hard right.</summary>
    private const string Turning = "MovingX";

    /// <summary>The share of its top speed.</summary>
    private const string Pace = "MovingY";

    /// <summary>
    /// A finished pounce goes to Sniff, from where a fox that is still moving passes on to Trot. At
    /// half pace the trot plays at 0.7 of its speed, so its 0.42 seconds take 0.6.
    /// </summary>
    public static AnimatorController Controller { get; } =
        new ControllerBuilder()
            .State("Sniff", Sniff())
            .To("Trot", When.On(AgentAnimation.Moving))
            .State("Trot", Trot())
            .SpeedBy(Pace, AnimationCurve.Linear((0f, 0.4f), (1f, 1f)))
            .To("Sniff", When.Off(AgentAnimation.Moving))
            .State("Pounce", Pounce())
            .FromAny(When.Trigger(AgentAnimation.Attack), fade: 0.03f)
            .To("Sniff", When.Finished)
            .Layer()
            .State("Lean", Lean())
            .StrengthBy(Turning);

    /// <summary>
    /// The head sweeps once from side to side while it bobs eight times between 5 and 11 degrees,
    /// four bobs a second.
    /// </summary>
    private static ClipBuilder Sniff() =>
        AnimationClip
            .Loop(2f)
            .Squash(Figure, Wave(0.015f, cycles: 2, around: 1f))
            .Turn(Head, PoseAxis.Y, Wave(22))
            .Turn(Head, PoseAxis.X, Wave(3, cycles: 8, around: 8))
            .Turn(Tail, PoseAxis.Z, Wave(20, cycles: 2));

    /// <summary>
    /// The body bobs twice in a loop, once for each diagonal pair of legs.
    /// </summary>
    private static ClipBuilder Trot()
    {
        var clip = AnimationClip
            .Loop(0.42f)
            .Move(Figure, PoseAxis.Y, Wave(0.03f, cycles: 2, around: 0.02f))
            .Turn(Head, PoseAxis.X, Wave(4, cycles: 2, phase: 0.2f))
            .Turn(Tail, PoseAxis.Z, Wave(12))
            .Turn(Tail, PoseAxis.X, Wave(6, cycles: 2, around: -12));

        // Legs that stand diagonally opposite swing together.
        for (var i = 0; i < Legs.Count; i++)
            clip.Turn(Legs[i], PoseAxis.X, Wave(38, phase: i is 0 or 3 ? 0f : 0.5f));
        return clip;
    }

    /// <summary>The bite is open for as long as the leap carries the fox forward.</summary>
    private static ClipBuilder Pounce()
    {
        // The two calls belong together at 0.006 and 0.24 seconds, the second shortly before the
        // landing at 0.27. Keep both inside the clip, as nothing else in this class closes the
        // bite. The clip has no forward track of its own and only lifts, tilts and squashes the
        // figure.
        var clip = AnimationClip
            .Once(0.6f)
            .Move(Figure, PoseAxis.Y, (0, 0), (0.2f, 0.45f), (0.45f, 0))
            .Turn(Figure, PoseAxis.X, (0, 0), (0.1f, -20), (0.4f, 18), (0.7f, 0))
            .Squash(Figure, (0.4f, 1), (0.55f, 0.8f), (0.9f, 1))
            .Turn(Jaw, PoseAxis.X, (0, 0), (0.12f, 45), (0.35f, 45), (0.45f, 0))
            .Turn(Tail, PoseAxis.X, (0, 0), (0.2f, -30), (0.55f, 30), (1, 0))
            .Call<FoxScript>(0.01f, fox => fox.ActivateTrigger())
            .Call<FoxScript>(0.4f, fox => fox.DeActivateTrigger());
        // Legs 0 and 1 swing against the others, so this relies on the order of Legs, as the trot
        // does.
        for (var i = 0; i < Legs.Count; i++)
            clip.Turn(Legs[i], PoseAxis.X, (0, 0), (0.15f, i < 2 ? -70 : 60), (0.5f, 0));
        return clip;
    }

    /// <summary>
    /// Equal keys at both ends hold one pose, and Turning alone sets how much of it shows: 0.5
    /// gives 7 of the 14 degrees. There is no second pose for the left, so the sign of Turning has
    /// to carry it.
    /// </summary>
    private static ClipBuilder Lean() =>
        AnimationClip.Loop(1f).Turn(Figure, PoseAxis.Z, (0, -14), (1, -14)).Turn(Head, PoseAxis.Y, (0, 25), (1, 25));
}
