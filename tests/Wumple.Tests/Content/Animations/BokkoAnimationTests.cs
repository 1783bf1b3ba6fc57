/*
 * Checks the animators of two models by setting their parameters, running a test world forward and
 * reading the state and active parts that result. xUnit builds a new instance for each case, so no
 * flag carries over between cases. The world exists before the constructor spawns the model.
 */
using Wumple.Content.Models;

namespace Wumple.Tests.Content.Animations;

public sealed class BokkoAnimationTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly BokkoModel _bokko = new();

    public BokkoAnimationTests() => _bokko.Root.Spawn();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_part_that_a_clip_moves_is_in_the_model() =>
        Assert.All(_bokko.Animator.Controller.Parts, part => Assert.NotNull(_bokko.Root.Transform.Find(part)));

    [Theory]
    [InlineData("Peck Moving", "Walk")]
    [InlineData("Peck Talk", "Talk")]
    [InlineData("Dance Moving", "Dance")]
    [InlineData("Swim Moving", "Swim")]
    [InlineData("Wash IsFlapping", "Flap")]
    [InlineData("Fly Swim Moving", "Fly")]
    [InlineData("Interaction Dance", "Interaction")]
    [InlineData("Stumble IsFlapping Moving", "Stumble")]
    public void The_most_pressing_flag_shows_and_nothing_is_left_behind(string flags, string state)
    {
        // The flags go on together, so for "Fly Swim Moving" the Fly state must win over both Swim
        // and Walk.
        Set(flags, true);
        _world.Run(1f);
        Assert.Equal(state, _bokko.Animator.GetCurrentState().Name);

        Set(flags, false);
        _world.Run(1f);
        Assert.Equal("Idle", _bokko.Animator.GetCurrentState().Name);
        // Compares each part's own switch, in tree order, with a fresh model that no clip has
        // touched.
        Assert.Equal(Switches(new BokkoModel().Root), Switches(_bokko.Root));
    }

    [Fact]
    public void An_egg_cracks_further_with_each_tap_and_is_whole_for_its_next_use()
    {
        var egg = EggModel.Whole(EggModel.Rare);
        egg.Root.Spawn();
        egg.Animator.SetBool("Active", true);

        // Null stands for the third tap, after which no child of the renderer may be active; two
        // active at once would make SingleOrDefault throw.
        foreach (var cracks in (string?[])["First Cracks", "Wide Cracks", null])
        {
            egg.Animator.SetTrigger("Tapped");
            _world.Run(0.2f);
            Assert.True(egg.Animator.GetCurrentState().IsTag("Tapped"));
            Assert.Equal(cracks, egg.Renderer.Transform.Children.SingleOrDefault(c => c.SceneObject.IsActive)?.Name);
        }
    }

    private static bool[] Switches(SceneObject model) => [.. model.Tree().Select(part => part.ActiveSelf)];

    private void Set(string flags, bool on)
    {
        foreach (var flag in flags.Split(' '))
            _bokko.Animator.SetBool(flag, on);
    }
}
