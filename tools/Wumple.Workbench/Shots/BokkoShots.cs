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
        game.Player.Click(Find.Required<ChickenMenuUI>().profiles[1].insUIElement.SceneObject);
        album.Take("bokko-panel");
        game.Player.Click("Bokko Body");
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
        foreach (var state in (IState[])[Eat.instance, Drink.instance, TalkToChicken.instance])
        {
            ChickenAI? Doer() => AIManager.activeOnFarm.Find(bokko => bokko.IsIn(state) && !bokko.changeState);

            game.RunUntil(() => Doer() is not null, 300f);
            Find.Required<WumpleCameraManager>()
                .CutTo(new(Doer()!.Transform.Position, Quaternion.Identity, Zoom: 3.5f));
            game.Run(state is TalkToChicken ? 4.5f : 1f);
            album.Take($"bokko-{state.NameID.ToLowerInvariant()}");
        }
    }
}
