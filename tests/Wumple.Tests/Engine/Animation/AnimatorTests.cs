/*
 * Drives animators built with ControllerBuilder through simulated time and checks the state they
 * are in, the pose of one arm and the clip events raised. Each test describes its states and hands
 * them to Spawn, which builds a model with a Listener and an arm, then sets parameters and runs
 * the world. The arm's height shows how clips are blended, and the Listener's numbers show which
 * events ran. Since _arm is only filled in by Spawn, it must not be read before that.
 */
using Wumple.Engine.Animation;

namespace Wumple.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 ArmAtRest = new(1, 0, 0);
    /// <summary>
    /// A single key holds the arm 2 above its rest height for the whole loop, so the height read in
    /// a test gives the blend weight directly: 1 means half.
    /// </summary>
    private static readonly AnimationClip Raised = AnimationClip.Loop(1f).Move("Arm", PoseAxis.Y, (0, 2));
    private static readonly AnimationClip Lowered = AnimationClip.Loop(1f).Move("Arm", PoseAxis.Y, (0, -2));

    private readonly TestWorld _world = new();
    private readonly Listener _listener = new();
    private Transform _arm = null!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_flag_fades_a_part_from_its_rest_pose_and_back()
    {
        var animator = Spawn(
            new ControllerBuilder()
                .State("Rest")
                .To("Up", When.On("Up"), fade: 0.5f)
                .State("Up", Raised, tag: "Busy")
                .To("Rest", When.Off("Up"))
        );

        // Set by hash here and by name further down. Both must reach the same flag, and a name
        // that no condition uses must do no harm.
        animator.SetBool(Animator.Hash("Up"), true);
        animator.SetBool("Unheard of", true);
        _world.Run(0.25f);
        // A quarter second into a half-second fade the weight is 0.5, so the arm stands at 0.5 * 2
        // = 1. The state being faded to already counts as the current one.
        Assert.Equal(1f, _arm.LocalPosition.Y, 0.01f);
        Assert.True(animator.GetCurrentState().IsTag("Busy"));
        Assert.Equal(0.25f, animator.GetCurrentState().NormalizedTime, 0.01f);

        animator.SetBool("Up", false);
        _world.Run(0.5f);
        // Compared without a tolerance: once the fade is over the arm has to be back at its rest
        // pose exactly, with no remainder of the clip.
        Assert.Equal(ArmAtRest, _arm.LocalPosition);
    }

    [Fact]
    public void The_first_state_reached_from_any_outranks_later_ones_and_only_a_trigger_restarts_it()
    {
        var animator = Spawn(
            new ControllerBuilder()
                .State("Rest")
                .State("Hit", Lowered)
                .FromAny(When.Trigger("Hit"))
                .State("Up", Raised)
                .FromAny(When.On("Up"))
                .State("Down", Lowered)
                .FromAny(When.On("Down"))
        );

        animator.SetTrigger("Hit");
        _world.Run(0.5f);
        // Triggering the state that already plays starts it again, so a quarter second later its
        // time is 0.25 and not 0.75.
        animator.SetTrigger("Hit");
        _world.Run(0.25f);
        Assert.Equal(0.25f, animator.GetCurrentState().NormalizedTime, 0.01f);

        // The later state's flag is raised first, to show that the order of declaration decides
        // and not the order of setting. Up's flag then stays on for two seconds without restarting
        // it, so its time counts on to 2.
        animator.SetBool("Down", true);
        animator.SetBool("Up", true);
        _world.Run(2f);
        Assert.Equal("Up", animator.GetCurrentState().Name);
        Assert.Equal(2f, animator.GetCurrentState().NormalizedTime, 0.01f);
    }

    [Fact]
    public void A_clip_shorter_than_a_frame_is_seen_to_end_and_raises_its_events()
    {
        var blip = AnimationClip.Once(0.001f).Call<Listener>(0f, l => l.Calls++).Call<Listener>(1f, l => l.Calls++);
        var animator = Spawn(new ControllerBuilder().State("Blip", blip).To("Rest", When.Finished).State("Rest"));

        // The whole clip fits in one step, yet Blip must remain the current state for that step
        // with both events raised. The later steps move on to Rest without raising them again.
        _world.Step();
        Assert.Equal(("Blip", 2), (animator.GetCurrentState().Name, _listener.Calls));
        _world.Step(5);
        Assert.Equal(("Rest", 2), (animator.GetCurrentState().Name, _listener.Calls));
    }

    [Fact]
    public void Floats_choose_the_clip_and_its_speed_and_layers_add_by_weight()
    {
        var ticking = AnimationClip.Loop(1f).Move("Arm", PoseAxis.Y, (0, 5)).Call<Listener>(0.5f, l => l.Calls++);
        var animator = Spawn(
            new ControllerBuilder()
                .State("Idle", "Which", [Lowered, ticking])
                .SpeedBy("Pace")
                .Layer()
                .State("Up", Raised)
        );

        // There are two clips, so 7 lies past the end and picks the last one. At speed 3 it passes
        // its event three times in a second, and the arm gets 5 from it plus 0.5 * 2 from the
        // upper layer, which makes 6.
        animator.SetFloat("Which", 7f);
        animator.SetFloat("Pace", 3f);
        animator.SetLayerWeight(1, 0.5f);
        _world.Run(1f);

        Assert.Equal(3, _listener.Calls);
        Assert.Equal(6f, _arm.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void An_animator_switched_off_by_its_own_event_starts_afresh()
    {
        // The first event at 0.5 switches off the animator's own object, so the second event at
        // the same moment must not run. By then the arm is hidden and the driven value has reached
        // its last key, 8.
        var leaving = AnimationClip
            .Once(1f)
            .Hide("Arm", from: 0.2f)
            .Drive<Listener>(ClipBuilder.Self, (l, value) => l.Value = value, (0, 0), (0.4f, 8))
            .Call<Listener>(0.5f, l => l.SceneObject.SetActive(false))
            .Call<Listener>(0.5f, l => l.Calls++);
        var animator = Spawn(new ControllerBuilder().State("Rest").State("Leave", leaving).FromAny(When.On("Leave")));

        animator.SetBool("Leave", true);
        _world.Run(1f);
        Assert.Equal((false, 8f, 0), (_arm.SceneObject.ActiveSelf, _listener.Value, _listener.Calls));

        animator.SceneObject.SetActive(true);
        _world.Step();
        // Nothing lowered the Leave flag by hand, so being in Rest shows that the flags start over
        // along with the states. The arm that the clip had hidden is visible again too.
        Assert.Equal(("Rest", true), (animator.GetCurrentState().Name, _arm.SceneObject.IsActive));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        var busy = AnimationClip.Loop(0.1f).Spin("Arm", PoseAxis.Y).Show("Arm").Call<Listener>(0.5f, l => l.Calls++);
        Spawn(new ControllerBuilder().State("A", busy).To("B", When.Finished).State("B", busy).To("A", When.Finished));
        // A first second takes the animator through both states several times, so that one-time
        // allocations are over before the counting starts.
        _world.Run(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _world.Run(1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Animator Spawn(AnimatorController controller)
    {
        // Listener, arm and animator are all in place before the tree is spawned, so they wake
        // together.
        var model = new SceneObject("Model").With(_listener);
        _arm = model.AddChild("Arm", at: ArmAtRest).Transform;
        var animator = model.Add(new Animator(controller));
        model.Spawn();
        return animator;
    }

    private sealed class Listener : Component
    {
        public int Calls { get; set; }
        public float Value { get; set; }
    }
}
