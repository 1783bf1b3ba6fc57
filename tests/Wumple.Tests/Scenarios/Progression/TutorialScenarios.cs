/*
 * Plays the tutorial from a new farm to its end, by the straight path, after wrong moves, at
 * random and across restarts. Most tests begin with MeetTheGuide, and the buildings must stand
 * before the egg is bought and cracked. The wrong-move and random tests then hand over to
 * DoAsTheScreenSays, which makes one obvious move after another, judged only from what is on show,
 * until the tutorial is complete. AssertFarmIsOpen is the shared check that the guide has let go
 * and that the shop works.
 */
using Wumple.Engine.Storage;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.UIFramework;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class TutorialScenarios
{
    private const string Coop = "Starter Coop";
    private const string Feeder = "Trough Feeder";
    private const string Drinker = "Dish Drinker";
    private const string Incubator = FirstSteps.Incubator;

    /// <summary>
    /// Each entry runs on a new game just after the guide has been met, and may leave it in any
    /// state from which the screen still shows a way on. The key is the name of the test case and
    /// also the way back to the action.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> WrongMoves = new()
    {
        ["clicking everywhere else"] = game =>
        {
            foreach (var target in (string[])["Cottage Coop", "Fun Tab", "Farm Tab"])
                game.Player.Click(target);
            game.Player.Click(Player.OnScreen(FarmPlan.Spot(0, 0)));
        },
        ["closing the shop"] = game => game.Player.CloseShop(),
        ["leaving the shop on another tab"] = game => game.Player.Click("Land Tab"),
        ["going back in the shop"] = game => game.Player.Click("Back"),
        ["cancelling the coop"] = game => Clicks(game, Coop, "Cancel"),
        ["closing the shop on a ghost"] = game => Clicks(game, Coop, "Close"),
        ["confirming on the fence"] = game =>
        {
            // The coop is left as an unconfirmed ghost, which MakeTheObviousMove later has to
            // carry to a free spot.
            game.Player.Click(Coop);
            game.Player.MoveSelectionTo(FarmPlan.Spot(-6, 2));
            game.Player.Click("Place");
        },
        ["the drinker before the feeder"] = game => game.PlaceAsTold(Coop, Drinker, Feeder),
        ["a second feeder"] = game =>
        {
            game.PlaceAsTold(Coop, Feeder);
            game.Player.Click(Feeder);
        },
        ["selecting the coop"] = game =>
        {
            // The second Remove is tried only if such a button can still be clicked after the
            // first, so the move goes as far towards losing the coop as the game lets it.
            game.PlaceAsTold(Coop);
            game.Player.Click(Placed(Coop));
            TryClicks(game, "Remove", "Remove", "Upgrade");
        },
        ["declining the egg"] = game => AtEggShop(game, "Normal Egg", "Cancel"),
        ["closing the egg shop"] = game => AtEggShop(game, "Close"),
        ["closing the egg shop on an egg"] = game => AtEggShop(game, "Normal Egg", "Close"),
        ["spending the egg money on upgrades"] = game =>
        {
            AtEggShop(game, "Close");
            // Read after the shop is closed and before the upgrade, so the comparison covers the
            // upgrade alone: it must leave the egg money whole.
            var cash = GameController.Current.CurrentCash;
            Clicks(game, "Upgrade", "Level up");
            Assert.Equal(cash, GameController.Current.CurrentCash);
        },
        ["clicking away from the nest while the egg warms"] = game =>
        {
            AtEggShop(game, "Normal Egg", "Buy");
            game.Player.Click(Placed(Incubator));
            game.Player.Click(Player.OnScreen(FarmPlan.Spot(0, -3)));
        },
        ["clicking away from the coop that the new bokko lays in"] = game =>
        {
            AtEggShop(game, "Normal Egg", "Buy");
            game.CrackFirstEgg();
            game.Player.Click("Hello!");
            // Each building is selected and then let go by a click on bare ground, before the coop
            // itself is chosen.
            foreach (var building in (string[])[Coop, Feeder, Incubator])
            {
                game.Player.Click(Placed(building));
                game.Player.Click(Player.OnScreen(FarmPlan.Spot(0, -3)));
            }
            game.Player.Click(Placed(Coop));
            TryClicks(game, "Collect");
        },
        ["reading on while the egg warms"] = game =>
        {
            AtEggShop(game, "Normal Egg", "Buy", "Next");
            // One Next is allowed while the egg warms, and after it the card must offer no other.
            Assert.False(game.Player.CanClick("Next"));
            TryClicks(game, "Shop", "Options", "Missions");
        },
    };

    /// <summary>
    /// The theory is given names and not actions, because strings can be listed and run as separate
    /// cases; the test looks its action up again by name.
    /// </summary>
    public static TheoryData<string> WrongMoveNames => [.. WrongMoves.Keys];

    private static WumpleTutorialManager Tutorial => WumpleTutorialManager.Current;

    [Fact]
    public void A_newcomer_names_a_farm_hatches_a_bokko_and_finds_both_there_the_next_time()
    {
        using var game = new TestGame();
        var player = game.Player;

        game.MeetTheGuide("Cluck Acres");
        game.PlaceAsTold(Coop, Feeder, Drinker, Incubator);
        game.BuyFirstEgg();
        game.CrackFirstEgg();
        game.SeeTheGuideOff();

        AssertFarmIsOpen(game);
        Assert.True(GameController.Current.CurrentCash >= 400, "There should be cash left for more eggs.");
        // Kept before the relaunch, to be compared with the one assigned bokko that the save
        // brings back.
        var name = AIManager.activeOnFarm.Single().ThisChicken!.Name;

        game.Relaunch(TimeSpan.FromMinutes(1));
        Assert.True(player.Sees("Cluck Acres"));
        game.OpenFarm();
        AssertFarmIsOpen(game);
        // Single makes sure that the hatched bokko was saved once, neither lost nor doubled.
        Assert.Equal(name, ChickenHandler.Current.Chickens.Single(bokko => bokko.isAssigned).Name);

        // An extra tip on a loaded farm, which must leave the name alone.
        player.Click(Placed(Coop));
        Assert.True(player.Sees("A full coop"));
        player.Click("Next");
        Assert.Equal("Cluck Acres", WumpleGameController.Current.farmName);
        Clicks(game, "Tips", "Buying a Coop");
        Assert.True(player.Sees("Every bokko needs a bed"));
    }

    [Fact]
    public void A_click_on_bare_ground_clears_the_nest_after_the_hatch_so_that_its_ring_leaves_the_coop_free()
    {
        using var game = new TestGame();
        var player = game.Player;
        game.MeetTheGuide();
        game.PlaceAsTold(Coop, Feeder, Drinker, Incubator);
        game.BuyFirstEgg();
        game.CrackFirstEgg();
        player.Click("Hello!");
        game.RunUntil(() => player.Sees("Your flock"));

        player.Click(Placed(Incubator));
        // The Upgrade button stands for the selection: it is there while the nest is selected and
        // must go with it.
        Assert.True(player.CanClick("Upgrade"));
        player.Click(Player.OnScreen(FarmPlan.Spot(0, -3)));
        Assert.False(player.CanClick("Upgrade"));
        Assert.Null(WumpleGameController.Current.currentHitOBj);
    }

    [Theory]
    [InlineData(0f, 0.9f, -0.56f)]
    [InlineData(0f, 1.78f, -0.42f)]
    [InlineData(0.45f, 0.2f, 0f)]
    public void Any_part_of_the_incubator_hatches_the_first_egg(float x, float y, float z)
    {
        using var game = new TestGame();
        game.MeetTheGuide();
        game.PlaceAsTold(Coop, Feeder, Drinker, Incubator);
        game.BuyFirstEgg();
        var incubator = Placed(Incubator).RequireComponent<BuildingInScene>();
        // Time runs until the egg is shown as ready, so the knocks below are not spent on an egg
        // that is still warming.
        game.RunUntil(() => incubator.eggReadyCanvas!.IsActive);

        // Up to eight knocks, half a second apart, ending as soon as the greeting can be clicked.
        // The greeting is checked again after the loop, since running out of knocks ends it too.
        for (var knocks = 0; knocks < 8 && !game.Player.CanClick("Hello!"); knocks++)
        {
            // The offsets are in the incubator's own space, so they are turned into a world point
            // first and into a screen point after that.
            game.Player.Click(Player.OnScreen(incubator.Transform.TransformPoint(new(x, y, z))));
            game.Run(0.5f);
        }
        Assert.True(game.Player.CanClick("Hello!"));
    }

    [Theory]
    [MemberData(nameof(WrongMoveNames))]
    public void No_wrong_move_is_a_dead_end(string move)
    {
        using var game = new TestGame();
        game.MeetTheGuide();

        // The wrong move comes first and the recovery starts from whatever it left behind.
        WrongMoves[move](game);
        DoAsTheScreenSays(game);

        AssertFarmIsOpen(game);
        Assert.NotEmpty(WumpleGameController.Current.farmName);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Nor_is_clicking_at_random(int seed)
    {
        using var game = new TestGame();
        // A fixed seed gives the same run of random numbers each time, so a failure can be played
        // again.
        var random = new Random(seed);
        game.MeetTheGuide();

        DoAsTheScreenSays(
            game,
            beforeEachMove: () =>
            {
                // Next(3) gives 0, 1 or 2 stray clicks before a move. The tutorial is checked
                // before each, because the click before may have ended it.
                for (var clicks = random.Next(3); clicks > 0 && !Tutorial.tutorialComplete; clicks--)
                    game.Player.Click(StrayPoint(game, random));
            }
        );

        AssertFarmIsOpen(game);
    }

    /// <summary>
    /// A hasty second or third click, 40 ms after the first, meets the Next of the step that the first brought up: on
    /// a slow computer that is the next frame or two, before the card has slid away from under the pointer.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(2, 2)]
    public void A_quick_double_click_on_next_does_not_skip_the_step_it_brings_up(int clicks, int framesApart)
    {
        using var game = new TestGame();
        game.OpenFarm();
        for (var click = 0; click < clicks; click++)
        {
            // The button is located anew for each tap, and a Next that has left the screen fails
            // the test here.
            game.Player.Tap(ScreenSearch.Locate("Next")!.Value);
            game.Step(framesApart);
        }
        game.Run(1f);

        // However many taps were made, only the first may count: three of them still end on the
        // second card, and one later click leads to the third.
        Assert.True(game.Player.Sees("Looking around"));
        game.Player.Click("Next");
        Assert.True(game.Player.Sees("Name your farm"));
    }

    [Fact]
    public void The_guide_brings_a_closed_egg_shop_back_even_from_out_of_view()
    {
        using var game = new TestGame();
        game.MeetTheGuide();
        AtEggShop(game, "Close");
        Assert.False(game.Player.Sees("Egg Shop"));

        game.Player.Click("Find the guide");

        Assert.True(game.Player.Sees("Egg Shop"));
        Assert.False(game.Player.CanClick("Find the guide"));
    }

    [Theory]
    [InlineData("Missions")]
    [InlineData("Options")]
    [InlineData("Bokkos")]
    public void An_extra_tip_waits_for_an_open_window_rather_than_lock_the_player_in(string window)
    {
        // The record of the coop tip is taken out of the save, so that the loaded farm still has
        // it to give.
        using var game = TestGame.Load(Farms.Starter with { Seasoned = true, Amend = ForgetCoopTip });
        game.Player.Click(window);

        Placed(Coop)
            .RequireComponent<BuildingInScene>()
            .thisBuilding.GrabGiveClass(Building.GiveType.EggStorage)!
            .UsedAmount = 25;
        // The tip gets two seconds to come up wrongly over the window. The click on Close then
        // works only if the window can still be used.
        game.Run(2f);
        game.Player.Click("Close");
        game.RunUntil(() => game.Player.Sees("A full coop"));
        game.Player.Click("Next");

        AssertFarmIsOpen(game);

        static SaveData ForgetCoopTip(SaveData save)
        {
            save.tutorialSections = [.. save.tutorialSections.Where(step => step.stepID != TutorialSteps.CoopTip)];
            return save;
        }
    }

    [Fact]
    public void A_tutorial_left_halfway_starts_afresh_and_does_not_haunt_another_farm()
    {
        // Slot 2 holds a finished farm before the game starts, beside the new one that is left
        // halfway.
        using var game = new TestGame(new() { Prepare = folder => Farms.Starter.WriteTo(folder, slot: 2) });
        game.MeetTheGuide();
        game.PlaceAsTold(Coop);

        WumpleGameController.Current.BackToMainMenu();
        game.Run(2f);
        game.OpenFarm(2);
        // The check wants exactly the four buildings of the finished farm, so a coop carried over
        // from the other would fail it.
        AssertFarmIsOpen(game);

        game.Relaunch();
        game.OpenFarm();
        Assert.True(game.Player.Sees("Welcome to Wumple"));
    }

    [Fact]
    public void A_farm_just_begun_that_a_file_names_begins_again_and_keeps_that_name_to_the_end_of_the_tutorial()
    {
        const string Name = "Ферма «Ёжик» 小院";
        // The save has a name but no tutorial steps, which makes it a farm that has only just
        // begun. The name goes beyond ASCII, so it also tests that such letters come through
        // saving and loading.
        var begun = Farms.Bare with { Name = Name, Cash = 0, Amend = farm => farm with { tutorialSections = [] } };
        using var game = new TestGame(new() { Prepare = folder => begun.WriteTo(folder) });

        game.MeetTheGuide();
        Assert.True(WumpleTutorialManager.InTutorial && game.Player.Sees(Name));
        game.PlaceAsTold(Coop, Feeder, Drinker, Incubator);
        game.BuyFirstEgg();
        game.CrackFirstEgg();
        game.SeeTheGuideOff();

        game.Relaunch();
        Assert.True(game.Player.Sees(Name));
        Assert.Equal(Name, WumpleSaveLoader.GetSlots()[0].data.saveName);
    }

    /// <summary>The tutorial's end saves the farm: the sign says so only once it is on disk, and a refusal is told.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_the_tutorial_shows_the_saving_sign_only_for_a_farm_that_reached_the_disk(bool refused)
    {
        using var game = new TestGame();
        game.MeetTheGuide();
        game.PlaceAsTold(Coop, Feeder, Drinker, Incubator);
        game.BuyFirstEgg();
        game.CrackFirstEgg();
        game.Player.Click("Hello!");
        if (refused)
            Directory.CreateDirectory(SaveFolder.PathOf(1) + WholeFile.UnfinishedEnding);

        var (signed, told) = (false, false);
        // The screen is read after every frame that follows a click, and |= keeps what was seen
        // even once, since either message may be gone by the end.
        do
        {
            game.Player.Click("Next");
            game.Step();
            signed |= game.Player.Sees("Saving");
            told |= game.Player.Sees(WumpleSaveLoader.CouldNotSave);
        } while (WumpleTutorialManager.InTutorial);

        // A save that works gives (true, false, true): sign, no complaint, file there. A refused
        // one gives (false, true, false).
        Assert.Equal((!refused, refused, !refused), (signed, told, File.Exists(SaveFolder.PathOf(1))));
    }

    /// <summary>
    /// Throws unless exactly one building has the name, so a test cannot go on with a missing or
    /// doubled one.
    /// </summary>
    private static SceneObject Placed(string name) =>
        Find.All<BuildingInScene>().Single(building => building.thisBuilding.Name == name).SceneObject;

    private static void Clicks(TestGame game, params string[] targets) => Array.ForEach(targets, game.Player.Click);

    private static void TryClicks(TestGame game, params string[] targets)
    {
        // Where is lazy, so each target is tested just before its own click, after the earlier
        // clicks have had their effect. Targets that cannot be clicked are passed over without
        // failing.
        foreach (var target in targets.Where(game.Player.CanClick))
            game.Player.Click(target);
    }

    /// <summary>Mostly a button, and sometimes anywhere at all.</summary>
    private static Vector2 StrayPoint(TestGame game, Random random)
    {
        // Buttons that cannot be located on the screen give null, which OfType drops.
        var buttons = Find.All<UIButton>()
            .Where(button => button.IsRunning)
            .Select(button => ScreenSearch.Locate(button.SceneObject))
            .OfType<Vector2>()
            .ToArray();
        // About one click in four goes anywhere on the screen. The empty case is tested first, as
        // there would be no button to pick from.
        return buttons.Length == 0 || random.Next(4) == 0
            ? new Vector2(random.NextSingle(), random.NextSingle()) * game.World.ScreenSize
            : buttons[random.Next(buttons.Length)];
    }

    private static void AtEggShop(TestGame game, params string[] clicks)
    {
        game.PlaceAsTold(Coop, Feeder, Drinker, Incubator);
        game.Run(1f);
        // These clicks go through TryClicks, so a test that depends on one of them has to check
        // its result itself.
        TryClicks(game, clicks);
    }

    private static void AssertFarmIsOpen(TestGame game)
    {
        Assert.True(Tutorial.tutorialComplete);
        Assert.False(WumpleTutorialManager.InTutorial);
        // The names are sorted because the order in the scene does not matter; the expected list
        // must stay in that sorted order.
        Assert.Equal(
            [Drinker, Incubator, Coop, Feeder],
            GameController.Current.inScene.Select(building => building.thisBuilding.Name).Order()
        );
        game.Player.OpenShop(BuildingCategory.Land);
        Assert.True(game.Player.CanClick("Flower Bed"));
        // The shop is closed again, so the caller goes on with the screen clear of it.
        game.Player.CloseShop();
    }

    private static void DoAsTheScreenSays(TestGame game, Action? beforeEachMove = null)
    {
        const int MostMoves = 60;
        // Sixty moves with half a second after each are the limit; past it the test fails with the
        // last texts on the screen, which show where the player got stuck.
        for (var moves = 0; !Tutorial.tutorialComplete; moves++)
        {
            Assert.True(moves < MostMoves, $"Stuck at: {string.Join(" | ", game.Player.Texts().TakeLast(8))}");
            // Interference stops after the first 30 moves, leaving the other 30 for plain moves to
            // reach the end.
            if (moves < MostMoves / 2)
                beforeEachMove?.Invoke();
            MakeTheObviousMove(game, attempt: moves);
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// Makes at most one kind of move per call. For a ghost that cannot stand where it is, attempt
    /// picks one of nine spots: attempt 4 gives x = 1 * 2.5 - 3.5 = -1 and y = 1 * 2.5 - 1 = 1.5,
    /// and attempt 9 starts over at the first.
    /// </summary>
    private static void MakeTheObviousMove(TestGame game, int attempt)
    {
        var player = game.Player;
        var egg = Find.All<BuildingInScene>()
            .FirstOrDefault(building => building.eggReadyCanvas is { IsActive: true })
            ?.eggNormalObj;
        string[] offered = ["Hello!", "Ask the guide", "Find the guide", "Buy"];

        // The order matters: buttons that lead on and a ready egg come before Next, and a refused
        // spot is changed before Place is tried. Only when none of these fits is the item named by
        // the guide looked for, with the Farm Tab as the way to it.
        if (offered.FirstOrDefault(player.CanClick) is { } button)
            player.Click(button);
        else if (egg != null && ScreenSearch.Locate(egg) is { } shell)
            player.Click(shell);
        else if (player.CanClick("Next"))
            player.Click("Next");
        else if (player.Sees("Not here") && player.CanClick("Move"))
            player.MoveSelectionTo(FarmPlan.Spot(attempt % 3 * 2.5f - 3.5f, attempt / 3 % 3 * 2.5f - 1f));
        else if (player.Sees("Cancel") && player.CanClick("Place"))
            player.Click("Place");
        else if (AskedFor(player) is { } item)
            TryClicks(game, player.CanClick(item) ? item : "Farm Tab");
    }

    /// <summary>The first thing that the guide names and that has no padlock on it.</summary>
    private static string? AskedFor(Player player) =>
        ((string[])[Coop, Feeder, Drinker, Incubator, "Normal Egg"]).FirstOrDefault(item =>
            player.Texts().Any(text => text != item && text.Contains(item))
            && !WumpleItemDatabase.Instance.RowNamedIn(item)!.isLocked
        );
}
