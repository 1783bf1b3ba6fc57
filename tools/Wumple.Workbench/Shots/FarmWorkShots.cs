/*
 * Shows one crowded yard by night and by day, then hatches an egg in each incubator and ends in
 * the Farm shop. The night has a game of its own, while everything else shares the daytime one.
 * Hatch follows a single egg from purchase to welcome and must leave the screen free for the next.
 */
using static Wumple.Game.Farm.Building;

namespace Wumple.Workbench;

/// <summary>The Farm tab's buildings at work: in the shop, running dry, hatching, and lit up at night.</summary>
public sealed class FarmWorkShots : IShotSeries
{
    /// <summary>
    /// The trough and the dish start empty beside buildings with stock, so both states appear in
    /// one picture. Cash starts at 0, and TakeInto adds money only after the day picture.
    /// </summary>
    private static readonly FarmPlan Yard = Farms
        .Bare.With("Grand Coop", -5f, 6f, level: 3)
        .With("Cottage Coop", 0f, 6f, level: 3)
        .With("Starter Coop", 4f, 6f, level: 3)
        .With("Windmill", 7f, 3f, level: 2)
        .With("Silo Feeder", -6.5f, 1f)
        .With("Trough Feeder", -3f, 1.5f, stored: 0)
        .With("Barrel Feeder", -6f, -3f, stored: 3)
        .With("Pump Drinker", 3.5f, 1f)
        .With("Dish Drinker", 6f, -2f, stored: 0)
        .With("Dome Incubator", -2f, -3f)
        .With("Nest Incubator", 2.5f, -3f)
        .With("Egg Polisher", 5f, -5.5f, level: 2)
        .With("Drone Station", -5f, -6f)
        .With("Bokko Statue", -3f, -6.5f)
        .With("Brick Path", 0f, 3f)
        .With("Brick Path", 0f, 2f)
        .With("Plank Path", 0f, 1f)
        .With("Plank Path", 0f, 0f)
        .With("Gravel Path", 0f, -1.1f)
        .With("Gravel Path", 0.2f, -1.9f)
        .With("Dirt Path", 0.3f, -3f)
        .With("Dirt Path", 0.2f, -3.8f) with
    {
        Level = 1,
        Bokkos = 8,
        Cash = 0,
    };

    public void TakeInto(Album album)
    {
        // The block disposes of the night game before the day game starts, because code such as
        // GameController.Current reaches the running game through static members.
        using (
            var night = new GameRun(
                album.Options with
                {
                    Farm = Yard with { TimeOfDay = WeatherTimeOfDayProperties.Time.Night },
                }
            )
        )
        {
            night.Run(16f);
            album.Take("work-night");
        }

        using var game = new GameRun(album.Options with { Farm = Yard });
        game.Run(25f);
        album.Take("work-day");

        // Pays for the eggs that Hatch buys.
        GameController.Current.AddCash(10_000);
        foreach (var incubator in GameController.Current.GrabAllBuildingsOfType(GiveType.Incubation))
        {
            // A hatch leaves the camera close up on its incubator, from where the next may be out of view.
            Find.Required<WumpleCameraManager>()
                .CutTo(new(incubator.Transform.Position, Quaternion.Identity, Zoom: 6f));
            game.Player.Settle();
            Hatch(album, game, incubator);
        }
        game.Player.OpenShop(BuildingCategory.Farm);
        album.Take("work-shop");
    }

    private static void Hatch(Album album, GameRun game, BuildingInScene incubator)
    {
        // The first word of the building's name goes into the file names: "Dome Incubator" gives
        // work-dome-egg, work-dome-cracked and work-dome-hatch.
        var name = incubator.thisBuilding.Name.Split(' ')[0].ToLowerInvariant();
        game.Player.BuyEgg(incubator.SceneObject);
        album.Take($"work-{name}-egg");
        game.RunUntil(() => incubator.eggReadyCanvas!.ActiveSelf, 120f);
        // Stops with one tap left, so that the cracked egg can be photographed before the last tap
        // opens it. The loop relies on each click lowering hatchTaps.
        while (incubator.hatchTaps > 1)
            game.Player.Click(incubator.eggNormalObj!);
        album.Take($"work-{name}-cracked");
        // The last tap goes to a screen point 0.3 above the egg's own position instead of through
        // Click.
        game.Player.Tap(Player.OnScreen(incubator.eggNormalObj!.Transform.Position + Vector3.Up * 0.3f));
        game.Run(0.35f);
        album.Take($"work-{name}-hatch");
        // The welcome has to be up before its button can be clicked, and closing it clears the way
        // for the next incubator.
        game.Player.Settle();
        game.Player.Click("Hello!");
    }
}
