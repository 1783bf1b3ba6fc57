/*
 * Builds one shared animator controller for bats and one for ghosts, alike but for the flight
 * clip. The first layer passes from Appear to About, out to Flinch and back on damage, and from
 * any state to Fade on death, which it does not leave. A second layer loops the flight. Flight
 * clips move Figure and the wings and the others move Self, so the layers do not fight over a
 * part.
 */
using static Wumple.Content.Models.PestModels;
using static Wumple.Engine.Animation.ClipBuilder;

namespace Wumple.Content.Animations;

/// <summary>How bats and ghosts appear, fly, flinch and fade away.</summary>
internal static class PestAnimations
{
    private const string DeathTag = "Death";

    public static AnimatorController Bat { get; } = Controller(Flight(seconds: 1.2f, beats: 4, sweep: 42, bob: 0.1f));

    public static AnimatorController Ghost { get; } =
        Controller(Flight(seconds: 2.4f, beats: 2, sweep: 22, bob: 0.18f));

    /// <summary>The flight is a layer of its own, so that the wings never miss a beat.</summary>
    private static AnimatorController Controller(AnimationClip flight) =>
        new ControllerBuilder()
            .State("Appear", Appear())
            .To("About", When.Finished)
            .State("About")
            .To("Flinch", When.Trigger(AgentAnimation.OnDamage), fade: 0.03f)
            .State("Flinch", Flinch())
            .To("About", When.Finished)
            .State("Fade", Fade(), DeathTag)
            .FromAny(When.Trigger(AgentAnimation.OnDeath))
            .Layer()
            .State("Fly", flight)
            .Staggered();

    /// <summary>
    /// The wings get opposite signs so that they mirror each other. Beats are whole numbers so that
    /// the loop closes without a jump; the bat's 4 in 1.2 seconds take 0.3 seconds each.
    /// </summary>
    private static ClipBuilder Flight(float seconds, int beats, float sweep, float bob) =>
        AnimationClip
            .Loop(seconds)
            .Move(Figure, PoseAxis.Y, Wave(bob))
            .Turn(Figure, PoseAxis.Z, Wave(8, phase: 0.25f))
            .Squash(Figure, Wave(0.04f, beats, around: 1f))
            .Turn(LeftWing, PoseAxis.Z, Wave(-sweep, beats))
            .Turn(RightWing, PoseAxis.Z, Wave(sweep, beats));

    private static ClipBuilder Appear() =>
        AnimationClip
            .Once(0.7f)
            .Scale(Self, PoseAxis.All, (0, 0), (0.6f, 1.2f), (1, 1))
            .Turn(Self, PoseAxis.Y, (0, -270), (1, 0));

    /// <summary>
    /// Key times are fractions of the clip, so the deepest squash comes at 0.2 of 0.4 seconds, or
    /// 0.08 seconds. The last keys restore the rest pose, since About has no clip to do it.
    /// </summary>
    private static ClipBuilder Flinch() =>
        AnimationClip
            .Once(0.4f)
            .Squash(Self, (0, 1), (0.2f, 0.65f), (0.55f, 1.2f), (1, 1))
            .Turn(Self, PoseAxis.X, (0, 0), (0.2f, -30), (1, 0));

    /// <summary>Nothing is left by 0.7, where the pest is removed.</summary>
    private static ClipBuilder Fade() =>
        AnimationClip
            .Once(1.4f)
            .Scale(Self, PoseAxis.All, (0, 1), (0.15f, 1.25f), (0.68f, 0))
            .Move(Self, PoseAxis.Y, (0, 0), (0.7f, 1.2f))
            .Spin(Self, PoseAxis.Y, turns: 3);
}
