/*
 * Starts each event through the developer panel, waits for a moment worth seeing and takes its
 * picture. Smash, Hunt, Watch and Drone each get a new game from Open, so no event runs into the
 * next. Watch covers the events that need no further play, while Smash and Hunt also act as the
 * player. Drone starts no event: it waits until a drone is refilling.
 */
using Time = Wumple.Game.Farm.WeatherTimeOfDayProperties.Time;

namespace Wumple.Workbench;

/// <summary>Every event as it is played, and a drone at work.</summary>
public sealed class EventShots : IShotSeries
{
    private static readonly FarmPlan Crowded = Farms
        .Bare.With("Grand Coop", -5f, 6f, level: 3)
        .With("Grand Coop", 5f, 6f, level: 3)
        .With("Silo Feeder", -6.5f, 0f, level: 3)
        .With("Tower Drinker", 6.5f, 0f, level: 3) with
    {
        Level = 1,
        Bokkos = 24,
    };

    public void TakeInto(Album album)
    {
        Smash(album, "event-pumpkins", ChickenLegendary.eventType.Normal);
        Smash(album, "event-envelopes", ChickenLegendary.eventType.ChineseNewYear);
        Hunt(album);
        Watch(album, "event-dance", "Dance", () => ChickenDance.instance.dancing, seconds: 2f);
        // The conga has no condition to wait for, so the 15 seconds alone decide what the picture
        // shows.
        Watch(album, "event-conga", "Conga", () => true, seconds: 15f);
        Watch(album, "event-bats", "Pests", () => PestEvent.instance.pestsInScene.Count > 2, seconds: 2f);
        Watch(album, "event-ghosts", "Pests", () => PestEvent.instance.pestsInScene.Count > 2, seconds: 2f, Time.Night);
        Watch(album, "event-fox", "Fox (at night)", () => Find.Required<FoxScript>().inFarm, seconds: 1f, Time.Night);
        Drone(album);
    }

    private static GameRun Open(Album album, FarmPlan farm)
    {
        // The developer panel is switched on here because the callers start their events from it.
        // After three seconds, messages are dismissed until no such button is left, as one may
        // follow another. The caller must dispose of the game.
        var game = new GameRun(album.Options with { Farm = farm, Developer = true });
        game.Run(3f);
        while (game.Player.CanClick("Okey Dokey!"))
            game.Player.Click("Okey Dokey!");
        return game;
    }

    private static void Smash(Album album, string name, ChickenLegendary.eventType season)
    {
        using var game = Open(album, Farms.Cosy);
        // Set before the event starts, so that the smash begins in the wanted season.
        GameController.Current.currentEvent = season;
        game.Player.UseDeveloperPanel("Pumpkin Smash");
        game.Player.AnswerOffer();
        game.Run(3f);
        for (var i = 0; i < 2; i++)
        {
            // SmashPumpkin is itself the condition: it is tried again as the game runs, until it
            // reports a hit.
            game.RunUntil(game.Player.SmashPumpkin);
            game.Run(0.3f);
        }
        album.Take(name);
    }

    private static void Hunt(Album album)
    {
        using var game = Open(album, Crowded);
        game.Player.UseDeveloperPanel("Hat Hunt");
        game.Player.OpenOffer();
        album.Take("event-offer");
        game.Player.Click("Accept");
        game.Run(2f);
        game.Player.ClickHat();
        game.Run(0.25f);
        album.Take("event-hats");
        game.Player.Click("Stop");
        album.Take("event-results");
    }

    private static void Watch(
        Album album,
        string name,
        string starter,
        Func<bool> worthSeeing,
        float seconds,
        Time hour = Time.Morning
    )
    {
        using var game = Open(album, Crowded with { TimeOfDay = hour });
        // One press may not start an event, so the starter is pressed up to ten times, stopping as
        // soon as an event is current. The bats and ghosts share the starter "Pests" and differ
        // here only in the hour.
        for (var tries = 0; tries < 10 && GlobalEventManager.Current.currentEvent is null; tries++)
            game.Player.UseDeveloperPanel(starter);
        game.RunUntil(worthSeeing, 60f);
        game.Run(seconds);
        album.Take(name);
    }

    private static void Drone(Album album)
    {
        var farm = Farms
            .Bare.With("Drone Station", 2f, 1f)
            .With("Drone Station", 0f, -1.5f)
            .With("Trough Feeder", -2f, 0f, stored: 3);
        using var game = Open(album, farm);
        game.Player.Wheel(6);
        game.RunUntil(() => DroneManager.drones.Exists(drone => drone.IsRefilling));
        game.Run(1f);
        album.Take("event-drone");
    }
}
