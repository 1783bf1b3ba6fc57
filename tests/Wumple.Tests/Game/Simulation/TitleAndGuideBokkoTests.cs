/*
 * Covers two kinds of bokko that do not live as ordinary flock members: one strolling on the title
 * screen, in a world with no farm, and the guide, which must stay idle. Both bodies come from
 * Yard.BuildBokko, which takes the brain as an argument, so the test keeps a reference to it.
 */
using Wumple.Engine.Physics;
using Wumple.Engine.UI;
using Wumple.Game.Simulation;

namespace Wumple.Tests.Game.Simulation;

public sealed class TitleAndGuideBokkoTests
{
    [Fact]
    public void A_title_screen_bokko_strolls_within_its_bounds_with_no_farm_at_all()
    {
        using var world = new TestWorld();
        var lawn = new Bounds(Yard.Centre, new Vector3(6f, 4f, 6f));
        var bokko = new ChickenAI { isMainMenuChick = true, mainMenuBounds = lawn };
        var body = Yard.BuildBokko(bokko);
        body.Transform.Position = Yard.Centre;
        // The box is 2 high and centred at one below the origin, which puts its top at height 0,
        // where the bokko stands.
        world.Spawn(new BoxCollider { Size = new Vector3(100f, 2f, 100f) }, at: Vector3.Down);
        body.Spawn();

        var walked = 0f;
        for (var second = 0; second < 60; second++)
        {
            var before = body.Transform.Position;
            world.Run(1f);
            // Sums straight lines between one-second samples, so a curved path counts for less
            // than its length. Passing 20 in 60 s means averaging over a third of a unit per
            // second.
            walked += Vector3.Distance(before, body.Transform.Position);
            Assert.True(lawn.Contains(body.Transform.Position));
        }

        Assert.True(walked > 20f);
    }

    [Fact]
    public void The_guide_stays_put_though_it_is_frozen_before_its_first_frame()
    {
        using var yard = new Yard();
        var guide = new TutorialBokko
        {
            infoButtonCavas = new SceneObject("Bubble", new RectTransform()).Add(new Canvas()),
        };
        new Template("Guide", () => Yard.BuildBokko(guide)).Instantiate(Yard.Centre, Quaternion.Identity);

        // Runs before the world has stepped with the guide in it, so freezing must not depend on
        // anything its first frame sets up.
        guide.OnNewGame();
        yard.World.Run(15f);
        // The request to wander must be refused, as the state is compared with IdleState straight
        // afterwards.
        guide.ChangeState(Wander.instance);

        Assert.Same(IdleState.instance, guide.State);
        Assert.Equal(Yard.Centre, guide.Transform.Position);
    }
}
