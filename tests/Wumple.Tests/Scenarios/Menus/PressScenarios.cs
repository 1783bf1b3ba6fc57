/*
 * Checks that presses and clicks are answered at once, by something that shows or by a sound. Two
 * tables, FarmThings and Refusals, map a readable name to a function that brings a fresh farm into
 * the wanted state and yields the point to click; their keys feed the theories, so a new entry
 * becomes a new case by itself. Sounds are judged by looking for playing audio sources with the
 * click or refusal clips. Setting up makes sounds as well, so tests wait for silence where an
 * earlier sound could be mistaken for the answer.
 */
using Wumple.Content.Sounds;
using Wumple.Engine.Audio;
using Wumple.Engine.Input;
using Wumple.Engine.UI;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

/// <summary>Every press and click shows or sounds in the very next frame.</summary>
public sealed class PressScenarios
{
    /// <summary>The clicks that open a screen, from the farm as it loads; a name in brackets is a building's.</summary>
    [Theory]
    [InlineData("Shop", "Farm Tab")]
    [InlineData("Farm")]
    [InlineData("Bokkos")]
    [InlineData("Missions")]
    [InlineData("Tips")]
    [InlineData("Options")]
    [InlineData("[Starter Coop]")]
    [InlineData("Shop", "Fun Tab")]
    [InlineData("Shop", "Land Tab")]
    [InlineData("Shop", "Farm Tab", "Trough Feeder")]
    [InlineData("[Starter Coop]", "Upgrade")]
    [InlineData("[Barrel Feeder]")]
    [InlineData("[Nest Incubator]")]
    [InlineData("[Nest Incubator]", "Eggs")]
    [InlineData("[Nest Incubator]", "Eggs", "Normal Egg")]
    [InlineData("Options", "Finest")]
    [InlineData("Bokkos", "Sort by")]
    [InlineData("Tips", "Facts Tab")]
    [InlineData("Options", "Audio")]
    [InlineData("Options", "Gameplay")]
    [InlineData("Farm", "Rename")]
    public void Every_control_of_a_screen_answers_a_press_at_once(params string[] clicks)
    {
        using var game = TestGame.Load(Farms.Cosy);
        foreach (var click in clicks)
        {
            // "[Starter Coop]" is stripped to "Starter Coop" and clicked as an object of the
            // scene, while a plain name is looked up among the controls on screen.
            if (click.StartsWith('['))
                game.Player.Click(Placed(click.Trim('[', ']')).SceneObject);
            else
                game.Player.Click(click);
        }

        // Unanswered returns the names of controls that gave no answer, so a failure lists the
        // culprits.
        Assert.Empty(PressAnswers.Unanswered(game));
    }

    /// <summary>Each thing of the farm that a click can be meant for: it sets the farm up and gives the click's point.</summary>
    private static readonly Dictionary<string, Func<TestGame, Func<Vector2>>> FarmThings = new()
    {
        ["a building"] = _ => () => At(Placed("Starter Coop").SceneObject),
        ["another building than the selected"] = game =>
        {
            // Something must be selected first, or the click on the Cottage Coop would be the same
            // case as "a building".
            game.Player.Click(Placed("Starter Coop").SceneObject);
            return () => At(Placed("Cottage Coop").SceneObject);
        },
        ["the selected building"] = game =>
        {
            game.Player.Click(Placed("Starter Coop").SceneObject);
            return () => At(Placed("Starter Coop").SceneObject);
        },
        ["the ghost of a building"] = game =>
        {
            game.Player.PickFromShop("Trough Feeder");
            // While a shop item is being placed, the current selection is its ghost.
            return () => At(WumpleConstructionHandler.Current.currentSelectedObject!);
        },
        ["an alert"] = _ => () => ScreenSearch.Locate("Alert Icon")!.Value,
        ["the ground beside the selected building"] = game =>
        {
            game.Player.Click(Placed("Starter Coop").SceneObject);
            return () => Player.OnScreen(FarmPlan.Spot(0f, 0f));
        },
        ["a bokko"] = _ =>
        {
            // With orNot set, a bokko that cannot be reached gives the default vector instead of
            // an exception, so the search moves on to the next one.
            var bokko = Find.All<ChickenAI>().First(bokko => At(bokko.SceneObject, orNot: true) != default);
            return () => At(bokko.SceneObject);
        },
        ["an egg in its incubator"] = game =>
        {
            var incubator = Placed("Nest Incubator");
            game.Player.BuyEgg(incubator.SceneObject);
            game.Player.Click(Player.OnScreen(FarmPlan.Spot(0f, 0f)));
            return () => At(incubator.eggNormalObj!);
        },
        ["an egg that is ready to hatch"] = game =>
        {
            var incubator = Placed("Nest Incubator");
            game.Player.BuyEgg(incubator.SceneObject);
            // Hatching is waited for in game time, up to 300 seconds. The pattern also passes over
            // empty places in the list, which are null.
            game.RunUntil(() => ChickenHandler.Current.IncubatingEggs.Any(egg => egg is { Hatched: true }), 300f);
            return () => At(incubator.eggNormalObj!);
        },
    };

    public static TheoryData<string> FarmThingNames => [.. FarmThings.Keys];

    [Theory]
    [MemberData(nameof(FarmThingNames))]
    public void Every_thing_of_the_farm_answers_a_click_at_once(string thing)
    {
        using var game = TestGame.Load(Farms.Cosy);
        // The first call sets the farm up, and the function it returns works out the point each
        // time it is asked. A bokko that walks on between two frames is therefore still hit.
        var point = FarmThings[thing](game);

        Assert.True(PressAnswers.AnswersClick(game, point));
    }

    [Fact]
    public void Every_part_of_a_bokko_in_the_menu_answers_a_press_at_once_but_its_head_which_takes_a_pat()
    {
        using var game = TestGame.Load(Farms.Cosy);
        game.Player.Click("Bokkos");
        game.Player.Click("Acorn");

        // Comparing with the exact list works both ways: it fails if another part stops answering,
        // and also if the head starts to.
        Assert.Equal(["Bokko Head"], PressAnswers.Unanswered(game));
    }

    [Fact]
    public void Every_control_of_the_main_menu_answers_a_press_at_once()
    {
        using var game = new TestGame();
        game.Player.Settle();

        Assert.Empty(PressAnswers.Unanswered(game));
    }

    [Fact]
    public void Placing_a_ghost_where_it_cannot_stand_is_refused_with_a_sound()
    {
        using var game = TestGame.Load(Farms.Cosy);
        game.Player.PickFromShop("Trough Feeder");
        // The coop's own position is taken, so the ghost cannot stand there.
        game.Player.MoveSelectionTo(Placed("Starter Coop").Transform.Position);

        // Letting go of the ghost there has said so once already.
        game.RunUntil(() => !IsRefusing());
        // The button is pressed but not yet let go, so the check that follows proves that the
        // sound starts with the press and not with the release.
        game.Player.Press(ScreenSearch.Locate("Not here")!.Value);

        Assert.True(IsRefusing());
        game.Player.Release(MouseButton.Left);
        // A refusal must not cost the player the ghost, which stays selected for another try.
        Assert.NotNull(WumpleConstructionHandler.Current.currentSelectedObject);
    }

    [Fact]
    public void A_click_on_a_locked_item_is_refused_with_a_sound_and_one_on_an_open_item_is_not()
    {
        using var game = TestGame.Load(Farms.Cosy);
        game.Player.OpenShop(BuildingCategory.Farm);

        game.Player.Click("Trough Feeder");
        Assert.False(IsRefusing());
        game.Player.Click("Cancel");

        // This second tap in the same shop shows that the silence above was due to the open item,
        // and not to a check that never hears a refusal.
        game.Player.Tap(ScreenSearch.Locate("Grand Coop")!.Value);
        Assert.True(IsRefusing());
    }

    /// <summary>Each way of being turned down: it sets the farm up and gives the point of the click that is refused.</summary>
    private static readonly Dictionary<string, Func<TestGame, Vector2>> Refusals = new()
    {
        ["a locked item"] = game =>
        {
            game.Player.OpenShop(BuildingCategory.Farm);
            return ScreenSearch.Locate("Grand Coop")!.Value;
        },
        ["an item too dear"] = game =>
        {
            // The cash is taken away before the shop opens, so the item is too dear from the
            // moment it is shown.
            GameController.Current.CurrentCash = 0;
            game.Player.OpenShop(BuildingCategory.Farm);
            return ScreenSearch.Locate("Trough Feeder")!.Value;
        },
        ["placing a ghost where it cannot stand"] = game =>
        {
            game.Player.PickFromShop("Trough Feeder");
            game.Player.MoveSelectionTo(Placed("Starter Coop").Transform.Position);
            return ScreenSearch.Locate("Not here")!.Value;
        },
        ["a ghost let go where it cannot stand"] = game =>
        {
            game.Player.PickFromShop("Trough Feeder");
            game.Player.MoveSelectionTo(Placed("Starter Coop").Transform.Position);
            // The state is that of the entry above, but the tap lands on the ghost itself instead
            // of on the "Not here" control.
            return ScreenSearch.Locate(WumpleConstructionHandler.Current.currentSelectedObject!)!.Value;
        },
        ["the ring's upgrade, greyed while the shop is open"] = game =>
        {
            // The coop must be selected before the shop opens, because the upgrade button belongs
            // to the ring around the selection.
            game.Player.Click(Placed("Starter Coop").SceneObject);
            game.Player.OpenShop(BuildingCategory.Fun);
            return ScreenSearch.Locate("Upgrade")!.Value;
        },
        ["the ground while a ghost waits"] = game =>
        {
            game.Player.PickFromShop("Trough Feeder");
            return Player.OnScreen(FarmPlan.Spot(-2f, -2f));
        },
        ["a tree while a bokko is being re-homed"] = game =>
        {
            game.Player.PickBokko(Find.All<ChickenAI>().First());
            // From here a click is meant to choose a new home, which a tree cannot be.
            game.Player.Click("Re-home");
            return ScreenSearch.Locate(Placed("Apple Tree").SceneObject)!.Value;
        },
        ["another building while a ghost waits"] = game =>
        {
            game.Player.PickFromShop("Trough Feeder");
            return ScreenSearch.Locate(Placed("Cottage Coop").SceneObject)!.Value;
        },
        ["a bokko while a ghost waits"] = game =>
        {
            game.Player.PickFromShop("Trough Feeder");
            // Locate gives null for a bokko that is out of reach, so the first one with a point is
            // taken.
            return Find.All<ChickenAI>()
                .Select(bokko => ScreenSearch.Locate(bokko.SceneObject))
                .First(at => at is not null)!
                .Value;
        },
        ["an egg during an event"] = game =>
        {
            var incubator = Placed("Nest Incubator");
            // The egg is bought before the event starts, so the click on it is the one thing that
            // the event has to refuse.
            game.Player.BuyEgg(incubator.SceneObject);
            game.Start("Pumpkin Smash");
            return ScreenSearch.Locate(incubator.eggNormalObj!)!.Value;
        },
    };

    public static TheoryData<string> RefusalNames => [.. Refusals.Keys];

    [Theory]
    [MemberData(nameof(RefusalNames))]
    public void A_refused_click_is_answered_by_the_refusal_sound_alone(string refusal)
    {
        // The name decides which game is opened: an entry with "event" in its name gets the farm
        // that EventGame prepares, the others the plain one. Keep that word out of the names of
        // entries that need no event.
        using var game = refusal.Contains("event")
            ? EventGame.Open(Farms.Cosy with { Level = 1, Bokkos = EventGame.Flock })
            : TestGame.Load(Farms.Cosy);
        var point = Refusals[refusal](game);
        // The setup's own clicks, and the refusal of a ghost let go on a coop, may still be
        // sounding. Without this wait they could pass for the answer to the tap.
        game.RunUntil(() => !IsRefusing() && !IsClicking());
        var selected = WumpleConstructionHandler.Current.currentSelectedObject;

        game.Player.Tap(point);

        Assert.True(IsRefusing());
        Assert.False(IsClicking());
        // A refused click must also leave the selection as it was, be it a building, a ghost or
        // nothing.
        Assert.Equal(selected, WumpleConstructionHandler.Current.currentSelectedObject);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.96f)]
    public void A_refusal_points_at_its_click_without_covering_it(float height)
    {
        using var game = TestGame.Load(Farms.Cosy);
        var hud = WumpleGameController.Current.uiHandler;
        // The heights put the click halfway along the screen and close to its edge: at 0.96 of a
        // height of 1000, just 40 pixels are left on that side for a bubble.
        var click = Application.ScreenSize * new Vector2(0.3f, height);

        game.Player.Tap(click);
        // The alert is given a text but no point, so the tap must come first to tell it where to
        // appear.
        hud.OpenClickAlert("Not here");
        game.Run(0.6f);

        var shown = InterfaceSystem.Current.Shown().ToArray();
        // The bubble's image and its tails share one parent, so the tails are left out by name.
        // Single fails the test if more than one image remains, or none.
        var bubble = shown.Single(part =>
            part.Graphic is Image
            && part.Graphic.Transform.Parent == hud.clickAlertBubble
            && !hud.clickAlertTails.Contains(part.Graphic.Transform)
        );
        // The last tail in the list is the one whose end has to reach the click.
        var tail = shown.Single(part => part.Graphic.Transform == hud.clickAlertTails[^1]).Bounds;
        // Clamping the click to the tail's box gives the box's nearest point. For a box from (100,
        // 50) to (110, 60) and a click at (105, 40) that is (105, 50), a distance of 10, which
        // passes the limit of 12.
        var nearestOfTail = Vector2.Clamp(click, tail.Min, tail.Max);
        Assert.False(bubble.Bounds.Contains(click), $"The bubble {bubble.Bounds} covers the click at {click}.");
        Assert.True(
            Vector2.Distance(nearestOfTail, click) < 12f,
            $"The tail {tail} ends away from the click at {click}."
        );
    }

    [Fact]
    public void A_click_that_is_not_refused_clicks()
    {
        using var game = TestGame.Load(Farms.Cosy);
        game.Player.Tap(ScreenSearch.Locate("Shop")!.Value);

        Assert.True(IsClicking());
        Assert.False(IsRefusing());
    }

    /// <summary>
    /// A source counts only while it is playing, so the result turns false by itself once the sound
    /// has ended.
    /// </summary>
    private static bool IsClicking() =>
        Find.All<AudioSource>().Any(source => source.IsPlaying && Effects.Clicks.Contains(source.Clip));

    private static bool IsRefusing() =>
        Find.All<AudioSource>().Any(source => source.IsPlaying && source.Clip == Effects.Refused);

    /// <summary>
    /// By default an object out of reach throws with its name, which tells a broken setup apart
    /// from a click that got no answer.
    /// </summary>
    private static Vector2 At(SceneObject thing, bool orNot = false) =>
        ScreenSearch.Locate(thing) ?? (orNot ? default : throw new PlayException($"'{thing.Name}' is out of reach."));

    private static GameController Farm => GameController.Current;

    /// <summary>
    /// Takes the first building with that name and throws if the farm has none, so the names used
    /// here must exist in the loaded farm.
    /// </summary>
    private static BuildingInScene Placed(string name) =>
        Farm.inScene.First(building => building.thisBuilding.Name == name);
}
