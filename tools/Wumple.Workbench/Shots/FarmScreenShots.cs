/*
 * Walks one game through the HUD, the ring, the farm panel and both shops, ending with an egg
 * bought and hatched. Each picture starts from the windows the last one left open, which is why
 * many steps begin by closing something. Adding or moving a step therefore affects those after it.
 */
namespace Wumple.Workbench;

/// <summary>The HUD, the ring, both shops and the farm's panels.</summary>
public sealed class FarmScreenShots : IShotSeries
{
    private const int TapsToHatch = 4;

    public void TakeInto(Album album)
    {
        var farm = Farms
            .Starter.With("Starter Coop", 0f, 3.8f, stored: FarmPlan.Full)
            .With("Trough Feeder", 4f, -4f, stored: 0);
        using var game = new GameRun(album.Options with { Farm = farm with { Cash = 100 } });
        game.Run(1f);

        // Clicks the targets in order and takes the picture at once, without running the game on.
        // With no targets it simply shows the present state.
        void After(string picture, params string[] clicks)
        {
            foreach (var target in clicks)
                game.Player.Click(target);
            album.Take(picture);
        }

        After("hud");
        // First throws if no bokko happens to be running after the opening second.
        game.Player.Click(Find.All<ChickenAI>().First(bokko => bokko.IsRunning).SceneObject);
        game.Player.Click("Egg Button");
        WumpleGameController.Current.OnSaving();
        game.Step(2);
        After("hud-income-bokko-saving");
        After("hud-ring", "Dish Drinker", "Upgrade");
        After("hud-farm", "Close Details", "Farm");
        After("hud-refusal", "Expand");
        After("shop-categories", "Close", "Shop");
        After("shop-ghost", "Farm Tab", "Details", "Starter Coop");
        After("shop-land", "Cancel", "Land Tab");
        After("shop-eggs", "Close", "Nest Incubator", "Eggs", "Normal Egg");
        After("hud-incubating", "Buy", "Close");

        // Single requires exactly one incubator on the farm, the one whose egg was bought above.
        var incubator = GameController.Current.inScene.Single(building => building.isIncubator);
        game.RunUntil(() => incubator.eggReadyCanvas!.IsActive);
        After("hud-egg-ready");
        for (var tap = 0; tap < TapsToHatch; tap++)
        {
            game.Player.Click(incubator.eggNormalObj!);
            game.Run(1f);
        }

        After("hud-welcome");
    }
}
