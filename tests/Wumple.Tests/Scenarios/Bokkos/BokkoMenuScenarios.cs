/*
 * Plays the bokko menu through a whole running game: the preview of a picked bokko, rehoming,
 * removal, and the sorted list. Tests load a farm plan, act through game.Player by clicking and
 * pressing what is on screen, and then check both the interface and the simulation behind it. Most
 * use TwoCoops, where the first building is the full coop and the last is the one with room.
 * Expected values that must outlive a change, such as camera framing or materials, are read before
 * the action.
 */
using Wumple.Engine.Graphics;
using Wumple.Engine.UI;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Interface;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class BokkoMenuScenarios
{
    /// <summary>The first coop is full, and the second has room.</summary>
    private static readonly FarmPlan TwoCoops = Farms.Starter.With("Starter Coop", 0f, 3.8f) with { Bokkos = 5 };

    /// <summary>
    /// Looked up on each use, so after a relaunch it gives the new scene's building and not one
    /// from the scene that was closed.
    /// </summary>
    private static BuildingInScene FullCoop => GameController.Current.inScene[0];
    private static BuildingInScene RoomyCoop => GameController.Current.inScene[^1];
    private static List<ChickenAI> Flock => AIManager.allAIInScene;

    [Fact]
    public void The_preview_holds_only_the_picked_bokko_and_gives_the_view_back()
    {
        using var game = TestGame.Load(TwoCoops);
        var camera = Find.Required<WumpleCameraManager>();
        // Zooms away from the opening view, so that a return to the default framing would not pass
        // for a return to the player's own. The 2 s let the camera come to rest before its framing
        // is recorded.
        game.Player.Wheel(2);
        game.Run(2f);
        var before = camera.Framing;

        game.Player.PickBokko(Flock[0]);
        // Picks the second without going back first: the preview itself has to let go of the first
        // bokko.
        game.Player.PickBokko(Flock[1]);

        Assert.Equal([Flock[1]], Flock.Where(bokko => bokko.IsIn(ChickenSelectedInMenu.instance)));
        Assert.True(game.Player.Sees($"{Flock[1].Name} lives In Starter Coop"));
        Assert.False(game.Player.Sees(TwoCoops.Name), "The gate's sign shows through the preview.");

        game.Player.Click("Back");

        Assert.DoesNotContain(Flock, bokko => bokko.IsIn(ChickenSelectedInMenu.instance));
        Assert.Equal(before, camera.Framing);
        Assert.False(Camera.IsMainCovered);
    }

    [Fact]
    public void The_previewed_bokko_can_be_tickled_and_turned()
    {
        using var game = TestGame.Load(TwoCoops);
        var preview = Find.Required<ChickenMenuSelectedBokkoHolder>();
        game.Player.PickBokko(Flock[0]);

        foreach (var (patch, reaction) in new[] { ("Bokko Body", "TapBody"), ("Bokko Feet", "TapFeet") })
        {
            game.Player.Click(patch);
            // Reads animator layer 1, not the base layer 0, as that is where the tap reactions
            // play.
            Assert.Equal(reaction, preview.animators[0].GetCurrentState(1).Name);
        }
    }

    [Theory]
    [InlineData("Turn Left", 1f)]
    [InlineData("Turn Right", -1f)]
    public void The_previewed_bokko_turns_while_an_arrow_is_held_and_stops_when_it_is_let_go_or_left(
        string arrow,
        float way
    )
    {
        using var game = TestGame.Load(TwoCoops);
        var preview = Find.Required<ChickenMenuSelectedBokkoHolder>();
        game.Player.PickBokko(Flock[0]);
        var point = ScreenSearch.Locate(arrow)!.Value;
        var model = preview.bokko.Transform;
        // Runs the game and returns the signed turn in degrees, the sign coming from the Y part of
        // the cross product. Angle gives at most 180, so the time passed in must be short enough
        // for less than half a turn. No movement gives exactly 0.
        float Turned(float seconds)
        {
            var facing = model.Forward;
            game.Run(seconds);
            return Vector3.Angle(facing, model.Forward) * MathF.Sign(Vector3.Cross(facing, model.Forward).Y);
        }

        // A click turns it no further than the click lasts, however often it is clicked.
        for (var click = 0; click < 3; click++)
        {
            game.Player.Click(arrow);
            Assert.Equal(0f, Turned(1f));
        }

        game.Player.Press(point);
        // Half a second should give half of rotateSpeed, with a tenth either way: at a speed of
        // 100, between 40 and 60 degrees. Multiplying by way makes a right turn positive too, so
        // one range serves both arrows.
        Assert.InRange(Turned(0.5f) * way, 0.4f * preview.rotateSpeed, 0.6f * preview.rotateSpeed);
        game.Player.Release();
        Assert.Equal(0f, Turned(1f));

        game.Player.Press(point);
        // Slides off the arrow with the button still down. Turning must stop at that point and
        // must not resume on release.
        game.Player.MoveTo(point + new Vector2(0f, 200f));
        Assert.Equal(0f, Turned(1f));
        game.Player.Release();
        Assert.Equal(0f, Turned(1f));
    }

    [Theory]
    [InlineData(WeatherTimeOfDayProperties.Time.Morning)]
    [InlineData(WeatherTimeOfDayProperties.Time.Night)]
    public void Rehoming_and_removal_keep_roster_coops_and_save_in_step(WeatherTimeOfDayProperties.Time hour)
    {
        using var game = TestGame.Load(TwoCoops with { TimeOfDay = hour });
        var (mover, leaver, newHome) = (Flock[0], Flock[1], RoomyCoop.thisBuilding.ID);
        // At night both bokkos must already be inside, with their scene objects inactive, so that
        // the case covers sleepers and not bokkos on their way to bed.
        if (hour == WeatherTimeOfDayProperties.Time.Night)
            game.RunUntil(() => !mover.SceneObject.IsActive && !leaver.SceneObject.IsActive, 90f);

        game.Player.Rehome(mover, RoomyCoop);
        Assert.True(game.Player.Sees($"{mover.Name} is using"));
        game.Player.RemoveBokko(leaver);

        Assert.Empty(Audit.Findings());
        Assert.False(game.Player.Sees(leaver.Name));
        game.RunUntil(() => leaver.IsDestroyed);

        // The live farm passed the audit above; reopening it shows whether the save holds the same
        // result. The new home is compared by ID, which survives the reload, whereas scene objects
        // do not.
        game.Relaunch();
        game.OpenFarm();

        Assert.Empty(Audit.Findings());
        // Five bokkos less the removed one make four, and the mover still comes first.
        Assert.Equal((4, newHome), (Flock.Count, Flock[0].ThisChicken!.AssignedCoopID));
    }

    [Fact]
    public void The_shut_list_rests_out_of_the_layout_and_opens_in_the_order_that_it_took_meanwhile()
    {
        using var game = TestGame.Load(Farms.Cosy);
        var menu = Find.Required<ChickenMenuUI>();
        var gate = menu.SceneObject.GetComponentInChildren<ILayoutGate>()!;
        game.Player.Click("Bokkos");
        Assert.True(gate.IsLaidOut);
        game.Player.Click("Close");
        Assert.False(gate.IsLaidOut);

        menu.FlipAscendingDescneding();
        // Applies the current sort choice again, so the flipped direction takes effect while the
        // list is shut and out of the layout.
        menu.OnValueChanged(menu.sortDropDown.Value);
        game.Player.Click("Bokkos");

        var names = menu.profiles.Select(profile => profile.bokkoData.objectName).Take(3).ToArray();
        var heights = names.Select(name => ScreenSearch.Locate(name)!.Value.Y).ToArray();
        // The first check covers the order of the profiles, the second where they are drawn. Y is
        // larger further up, so falling heights mean that the first name is on top; a list sorted
        // but not laid out again would fail the second.
        Assert.Equal(names.OrderDescending(), names);
        Assert.Equal(heights.OrderDescending(), heights);
    }

    [Fact]
    public void A_full_coop_refuses_a_newcomer_and_cancelling_leaves_all_as_it_was()
    {
        using var game = TestGame.Load(TwoCoops);
        var bokko = Flock.First(bokko => bokko.GetCoop() == RoomyCoop);
        var usualLook = FullCoop.currentRenderer.Material;

        // The click on a full coop does not complete the move, so the prompt to choose a home must
        // still be showing.
        game.Player.Rehome(bokko, FullCoop);
        Assert.True(game.Player.Sees($"Choose a new home for {bokko.Name}"));
        Assert.NotEqual(usualLook, FullCoop.currentRenderer.Material);

        game.Player.Click("Cancel");
        Assert.Equal((RoomyCoop, usualLook), (bokko.GetCoop(), FullCoop.currentRenderer.Material));

        game.Player.Click("Back");
        game.Player.Click("Close");
        // With the menus closed, clicking the coop must select it as usual again, which shows that
        // cancelling also ended the choosing mode.
        game.Player.Click(FullCoop.SceneObject);
        Assert.True(game.Player.CanClick("Move"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rehoming_marks_full_coops_red_and_coops_with_room_green_but_for_the_bokkos_own(bool fromFullCoop)
    {
        using var game = TestGame.Load(TwoCoops);
        var (site, usualLook) = (ConstructionHandler.Current, RoomyCoop.currentRenderer.Material);
        // For true this finds a resident of the full coop, for false a bokko that lives elsewhere,
        // which here means the roomy one.
        var bokko = Flock.First(bokko => (bokko.GetCoop() == FullCoop) == fromFullCoop);

        game.Player.PickBokko(bokko);
        game.Player.Click("Re-home");

        Assert.Same(site.BuildingErrorMaterial, FullCoop.currentRenderer.Material);
        // The roomy coop turns green just for a bokko from the full coop; for its own resident it
        // keeps its usual look. The full coop is marked red in both cases, even for a bokko that
        // lives in it.
        Assert.Same(fromFullCoop ? site.BuildingGoodMaterial : usualLook, RoomyCoop.currentRenderer.Material);
    }

    [Fact]
    public void An_event_that_is_accepted_in_the_middle_of_rehoming_calls_it_off()
    {
        using var game = new TestGame(new() { Farm = TwoCoops, Developer = true });
        game.Player.UseDeveloperPanel("Pumpkin Smash");
        game.Player.PickBokko(Flock[0]);
        game.Player.Click("Re-home");

        // Calls the controller directly, because the player is in the middle of choosing a home
        // when the event starts.
        WumpleGameController.Current.PlayerBegunEvent();
        game.Player.Settle();

        Assert.False(game.Player.Sees("Choose a new home"));
        // Ends the event through its own button, which shows that calling off the rehoming left
        // the event running and in control of the screen.
        game.Player.Click("Stop");
        Assert.False(WumpleGameController.Current.eventActive);
    }

    [Fact]
    public void A_legend_shows_its_own_model_and_gift_and_cannot_be_sent_away()
    {
        var legend = new LegendaryBokko
        {
            objectArrayIndex = 0,
            prefabIndex = 2,
            objectName = "Henrietta",
            rarity = Chicken.ChickenRarity.Legendary,
        };
        using var game = TestGame.Load(TwoCoops with { Amend = save => save with { legendaryBokkos = [legend] } });

        game.Player.PickBokko(Flock[0]);
        // Follows an ordinary bokko, so the preview has to swap the common model for the legend's.
        // The model is looked up by prefabIndex, 2 here, and not by the legend's slot, 0.
        game.Player.PickBokko(AIManager.activeLegendary[0]);

        Assert.True(Find.Required<ChickenMenuSelectedBokkoHolder>().legendaryBokkos[2].IsActive);
        Assert.True(game.Player.Sees("Max Happiness"));
        Assert.False(game.Player.CanClick("Remove") || game.Player.CanClick("Re-home"));
    }

    [Fact]
    public void Rehoming_into_the_selected_coop_does_not_pick_the_coop_up()
    {
        using var game = TestGame.Load(TwoCoops);
        var place = RoomyCoop.Transform.Position;
        // The coop is selected before rehoming begins. The later click on it must then count as
        // the choice of a home, not as a second click on a selected building, which would show as
        // a changed position.
        game.Player.Click(RoomyCoop.SceneObject);

        game.Player.PickBokko(Flock[0]);
        game.Player.Click("Re-home");
        Assert.False(game.Player.CanClick("Move"));
        game.Player.Click(RoomyCoop.SceneObject);

        Assert.Equal((RoomyCoop, place), (Flock[0].GetCoop(), RoomyCoop.Transform.Position));
    }
}
