/*
 * Plays through the tutorial on one GameRun and through the story's windows on another, taking
 * pictures on the way. Both are single long scripts: a step relies on the screen and the farm that
 * the earlier ones left, so a step moved or removed can make a later click miss its control. The
 * runs between steps give the game time to move on before the next picture.
 */
namespace Wumple.Workbench;

/// <summary>The tutorial from welcome to farewell, then the alerts, the missions and the tip book.</summary>
public sealed class StoryShots : IShotSeries
{
    public void TakeInto(Album album)
    {
        TakeTutorial(album);
        TakeWindows(album);
    }

    /// <summary>
    /// Starts without a farm of its own choosing, from the album's plain options. The number in a
    /// picture's name is the part of the tutorial that it belongs to, and several pictures may
    /// share one.
    /// </summary>
    private static void TakeTutorial(Album album)
    {
        using var game = new GameRun(album.Options);
        game.OpenFarm();
        game.Run(3f);
        album.Take("tutorial-1-welcome");
        for (var step = 0; step < 2; step++)
            game.Player.Click("Next");
        game.Player.Click("Farm Name");
        // The widest name puts the text field to its hardest test of room.
        game.Player.Type(ExtremeShots.WidestName);
        game.Run(1f);
        album.Take("tutorial-1-name");
        game.Player.Click("Next");
        game.Run(2f);
        game.PlaceAsTold("Starter Coop");
        album.Take("tutorial-2-shop");
        // The incubator must stand before the first egg can be bought further down.
        game.PlaceAsTold("Trough Feeder", "Dish Drinker", FirstSteps.Incubator);
        game.Run(2f);
        album.Take("tutorial-3-egg");
        game.Player.CloseShop();
        game.Run(1f);
        album.Take("tutorial-3-edge-pointer");
        // The wheel changes the view between two pictures of the same part of the tutorial, one of
        // the edge pointer and one of the bubble.
        game.Player.Wheel(-8);
        game.Run(2f);
        album.Take("tutorial-3-bubble");
        game.Player.Click("Ask the guide");
        game.Run(2f);
        game.BuyFirstEgg();
        game.Run(3f);
        album.Take("tutorial-4-waiting");
        game.CrackFirstEgg();
        game.Run(2f);
        album.Take("tutorial-5-hatched");
        game.Player.Click("Hello!");
        game.Run(2f);
        album.Take("tutorial-6-flock");
        for (var step = 0; step < 3; step++)
            game.Player.Click("Next");
        game.Run(2f);
        album.Take("tutorial-7-done");
    }

    /// <summary>
    /// The farm is set up as if the player had been away for an hour, and the alert is opened and
    /// dismissed before the missions are looked at.
    /// </summary>
    private static void TakeWindows(Album album)
    {
        using var game = new GameRun(
            album.Options with
            {
                Farm = Farms.Cosy with { TimeAway = TimeSpan.FromHours(1) },
            }
        );
        game.Run(3f);
        game.Player.Click("Alert Icon");
        album.Take("story-alert");
        game.Player.Click("Okey Dokey!");
        game.Player.Click("Missions");
        album.Take("story-missions");
        // Relies on the Cosy farm having a mission that is ready to be turned in; the reward and
        // the "Hooray!" button follow from it.
        game.Player.Click("Turn in!");
        game.Run(1f);
        album.Take("story-reward");
        game.Player.Click("Hooray!");
        game.Player.Click("Completed");
        album.Take("story-missions-completed");
        game.Player.Click("Level 4");
        album.Take("story-missions-locked");
        game.Player.Click("Close");
        game.Player.Click("Tips");
        game.Player.Click("Buying a Coop");
        album.Take("story-tip-book");
        game.Player.Click("Close");
        // Buying the flower bed brings up the fact, which the clicks below then look up again in
        // the tip book.
        game.Player.Buy("Flower Bed", FarmPlan.Spot(-1.5f, -4f));
        album.Take("story-fact");
        foreach (var target in (string[])["Tips", "Facts Tab", "Keen gardeners"])
            game.Player.Click(target);
        album.Take("story-facts");
    }
}
