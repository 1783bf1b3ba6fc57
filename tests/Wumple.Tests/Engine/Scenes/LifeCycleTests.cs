/*
 * Checks the order in which components are woken, run and destroyed, and the services tied to that
 * order: singletons, routines, fault handling, time and transforms. Most tests spawn Witness
 * components, which write each call and their object's name into the shared _calls list, and then
 * compare that list after stepping a world. The transform tests need no world and compare
 * positions and turns directly.
 */
namespace Wumple.Tests.Engine.Scenes;

public sealed class LifeCycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_wakes_parents_first_and_only_its_active_parts_run()
    {
        using var world = new TestWorld();
        var parent = new SceneObject("parent").With(new Witness(_calls));
        parent.AddChild("asleep").Inactive().Add(new Witness(_calls));
        parent.AddChild("child").Add(new Witness(_calls));

        parent.Spawn();
        world.Step();

        // Each stage goes through the whole tree before the next one begins, so in OnStart a
        // component can count on the others being enabled. The inactive part is created but gets
        // no further calls.
        Assert.Equal(
            "create parent, create asleep, create child, enable parent, enable child, start parent, start child, "
                + "frame parent, frame child, late parent, late child",
            string.Join(", ", _calls)
        );
        // The search includes the inactive Witness, which makes three.
        Assert.Equal(3, Find.All<Witness>().Count);
    }

    [Fact]
    public void A_destroyed_object_lasts_the_frame_and_then_counts_as_none()
    {
        using var world = new TestWorld();
        var witness = Singleton<Witness>.Instance = world.Spawn(new Witness(_calls));

        witness.SceneObject.Destroy();
        // Destroy only marks the object, so it still counts as present and even gets its late
        // call. The step then ends it.
        Assert.True(witness != null);
        world.Step();

        Assert.Equal(["late Witness", "disable Witness", "destroy Witness"], _calls[^3..]);
        // The variable still holds the reference; it is the component's own comparison with null
        // that now answers true. Singleton and Find must agree with it.
        Assert.True(witness == null);
        Assert.Null(Singleton<Witness>.Instance);
        Assert.Empty(Find.All<Witness>());
    }

    [Fact]
    public void The_first_claimant_holds_the_seat_a_copy_gives_way_and_the_seat_frees_when_the_holder_goes()
    {
        using var world = new TestWorld();
        var (first, copy) = (world.Spawn(new Witness(_calls)), world.Spawn(new Witness(_calls)));

        // The second claim is refused and also condemns the copy, which is gone after the next
        // step while the holder is untouched.
        Assert.Equal((true, false), (Singleton<Witness>.Claim(first), Singleton<Witness>.Claim(copy)));
        world.Step();
        Assert.Equal((first, false, true), (Singleton<Witness>.Instance, first.IsDestroyed, copy.IsDestroyed));

        first.SceneObject.Destroy();
        world.Step();
        var next = world.Spawn(new Witness(_calls));
        // The holder was destroyed without giving up its seat explicitly, yet a newcomer can claim
        // it.
        Assert.True(Singleton<Witness>.Claim(next));
        Assert.Same(next, Singleton<Witness>.Instance);
    }

    [Fact]
    public void A_routine_keeps_time_and_ends_when_its_object_is_switched_off()
    {
        using var world = new TestWorld();
        var owner = world.Spawn(new Witness(_calls));
        var beats = 0;
        owner.StartRoutine(Beat());

        // Beats fall at about 0, 0.5 and 1.0 seconds, which makes three by 1.2.
        world.Run(1.2f);
        // Switching off ends the routine for good. Switching on again does not resume it, so the
        // two seconds that follow add no beats.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        world.Run(2f);

        Assert.Equal(3, beats);

        IEnumerator<Wait> Beat()
        {
            while (true)
            {
                beats++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void A_fault_is_written_out_and_the_frame_goes_on_unless_faults_are_fatal()
    {
        using (var world = new TestWorld(settings => settings with { FaultsAreFatal = false }))
        {
            world.Spawn(new Faulty());
            // Spawned after the faulty component, so its frame call shows that the others still
            // get their turn.
            world.Spawn(new Witness(_calls));
            world.Step();

            Assert.Contains("frame Witness", _calls);
            Assert.Contains(nameof(DivideByZeroException), world.Errors.ToString());
        }

        using var strict = new TestWorld();
        strict.Spawn(new Faulty());
        // With the test world's default settings the exception comes straight out of Step, so a
        // fault inside a component fails the test that caused it.
        Assert.Throws<DivideByZeroException>(() => strict.Step());
    }

    [Fact]
    public void A_long_frame_is_cut_to_a_tenth_of_a_second()
    {
        using var world = new TestWorld();
        // Steps the inner world directly, to choose the frame's length. Of the 5 seconds asked for
        // only 0.1 may reach the clock.
        world.World.Step(5f);
        Assert.Equal(0.1f, Time.Now, 0.0001f);
    }

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 270, 45, -0.866f, -0.5f, 0)]
    public void Euler_angles_turn_the_left_handed_way_and_read_back(
        float pitch,
        float yaw,
        float roll,
        float x,
        float y,
        float z
    )
    {
        // In the third case the result is (-cos 30, -sin 30, 0): yaw 270 faces left and a positive
        // pitch looks down. The roll turns about the forward axis itself and so leaves it alone.
        var turn = Quaternion.Euler(pitch, yaw, roll);

        Assert.True(Vector3.Distance(new(x, y, z), turn * Vector3.Forward) < 0.001f);
        // Turns are compared and not angles, because different angles can describe the same turn,
        // as they do when looking straight down.
        Assert.True(turn.Approximately(Quaternion.Euler(turn.EulerAngles)));
        Assert.True(turn.Approximately(Quaternion.LookRotation(turn * Vector3.Forward, turn * Vector3.Up)));
    }

    [Fact]
    public void A_child_keeps_its_place_when_adopted_and_then_follows()
    {
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        parent.SetPose(new(1, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new(2);
        child.Position = new(3, 0, 0);

        child.SetParent(parent);
        // The child is 2 along world X from the parent, which is the parent's forward after its
        // turn. Divided by the scale of 2, that gives 1 on local Z.
        Assert.True(Vector3.Distance(new(0, 0, 1), child.LocalPosition) < 0.001f);

        parent.Rotation = Quaternion.Identity;
        // With the turn gone, local Z is world Z again: 1 times the scale of 2, added to the
        // parent's place at (1, 0, 0).
        Assert.True(Vector3.Distance(new(1, 0, 2), child.Position) < 0.001f);
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new DivideByZeroException();
    }

    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{call} {SceneObject.Name}");
    }
}
