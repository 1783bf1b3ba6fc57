using static Wumple.Content.Models.DroneModel;
using static Wumple.Engine.Animation.ClipBuilder;

namespace Wumple.Content.Animations;

/// <summary>How a drone dozes on its pad and bobs in the air.</summary>
internal static class DroneAnimations
{
    /// <summary>In flight the figure rides this far above the drone's position, clear of what it refills.</summary>
    private const float Lift = 0.55f;

    private const string Awake = "WakeUp";

    /// <summary>
    /// The flag also drops for a moment after each refill, so the drone holds its height a little before it settles.
    /// Every loop played with the flag off asks for the take-off.
    /// </summary>
    public static AnimatorController Controller { get; } =
        new ControllerBuilder()
            .Parameter("Idle")
            .Parameter("IdleNum")
            .State("Doze", AskingToFly(Doze()))
            .To("Fly", When.On(Awake), fade: 0.4f)
            .State("Fly", Hover())
            .To("Linger", When.Off(Awake))
            .State("Linger", AskingToFly(Hover()))
            .To("Fly", When.On(Awake))
            .To("Doze", When.Past(0.5f), fade: 0.7f);

    private static ClipBuilder AskingToFly(ClipBuilder clip) =>
        clip.Call<DroneScript>(0.25f, drone => drone.BeginFlyUp());

    private static ClipBuilder Doze() =>
        AnimationClip
            .Loop(1.5f)
            .Squash(Figure, Wave(0.012f, around: 1f))
            .Scale(Eyes, PoseAxis.Y, (0, 0.25f), (1, 0.25f));

    private static ClipBuilder Hover()
    {
        var clip = AnimationClip
            .Loop(1.4f)
            .Move(Figure, PoseAxis.Y, Wave(0.05f, around: Lift))
            .Turn(Figure, PoseAxis.Z, Wave(4, phase: 0.25f))
            .Turn(Figure, PoseAxis.X, Wave(3, cycles: 2));
        for (var i = 0; i < Rotors; i++)
            clip.Spin(Rotor(i), PoseAxis.Y, turns: i % 2 == 0 ? 7 : -7);
        return clip;
    }
}
