/*
 * Plays three separate games and photographs the bokkos in each: the menu and the panels reached
 * from it, an egg hatching, and what the flock does by itself. TakeInto runs the three in turn,
 * and each disposes of its GameRun before the next one starts. Within a game the clicks build on
 * one another, so their order matters.
 */
namespace Wumple.Workbench;

/// <summary>The bokko menu with all that opens from it, a hatching, and the flock's day.</summary>
public sealed class BokkoShots : IShotSeries
{
    public void TakeInto(Album album)
    {
        Menu(album);
        Hatching(album);
        Day(album);
    }

    private static void Menu(Album album)
    {
        using var game = new GameRun(album.Options with { Farm = Farms.Cosy });
        game.Player.Click("Bokkos");
        album.Take("bokko-menu");
        game.Player.PickBokko(AIManager.allAIInScene[4]);
        album.Take("bokko-panel");
        game.Player.Click("Remove");
        album.Take("bokko-removal");
        game.Player.Click("Stay");
        game.Player.Click("Re-home");
        album.Take("bokko-rehoming");
    }

    private static void Hatching(Album album)
    {
        using var game = new GameRun(album.Options with { Farm = Farms.Starter });
        var incubator = GameController.Current.inScene.First(building => building.isIncubator);
        game.Player.BuyEgg(incubator.SceneObject);
        game.RunUntil(() => ChickenHandler.Current.IncubatingEggs[0].Hatched, 60f);
        game.Run(1f);
        // Each picture comes 0.4 seconds after its tap and is numbered from 0, so the last one is
        // bokko-hatching-3.
        for (var tap = 0; tap < 4; tap++)
        {
            game.Player.Click(incubator.eggNormalObj!);
            game.Run(0.4f);
            album.Take($"bokko-hatching-{tap}");
        }
    }

    private static void Day(Album album)
    {
        using var game = new GameRun(album.Options with { Farm = Farms.Cosy });

        Catch("eating", bokko => bokko.IsIn(Eat.instance) && bokko.IsStandingStill, after: 0.5f);
        Catch("drinking", bokko => bokko.IsIn(Drink.instance) && bokko.IsStandingStill, after: 0.5f);
        Catch(
            "talking",
            bokko => bokko.MyAnim.IsOn(AgentAnimation.Talk) && bokko.IsIn(TalkToChicken.instance),
            after: 0.5f
        );
        Catch(
            "following",
            bokko => bokko.IsIn(FollowChicken.instance) && !bokko.IsLeader && bokko.IsStandingStill,
            after: 0.5f
        );
        Catch("biting", bokko => bokko.nipped, after: 0.3f);
        // The ?. makes this hold for a bokko without a current point as well as for one whose
        // point has no child.
        Catch(
            "going-in",
            bokko => bokko.IsIn(Sleep.instance) && bokko.currentPoint?.FirstChildPoint is null,
            after: 0.8f
        );
        Catch("coming-out", bokko => bokko.IsIn(ExitCoop.instance), after: 2.5f);

        // Runs the one shared game on until some bokko passes the test, so each call starts from
        // where the last one ended. Find repeats the test that ended the wait, with no step in
        // between. The camera is cut to the place where the bokko was then and does not follow it
        // during the wait.
        void Catch(string name, Predicate<ChickenAI> isDoingIt, float after)
        {
            game.RunUntil(() => AIManager.activeOnFarm.Exists(isDoingIt), seconds: 900f, name);
            var place = AIManager.activeOnFarm.Find(isDoingIt)!.Transform.Position;
            Find.Required<WumpleCameraManager>().CutTo(new(place, Quaternion.Identity, Zoom: 3f));
            game.Run(after);
            album.Take($"bokko-{name}");
        }
    }
}
