namespace Wumple.Workbench;

/// <summary>The clicks that it takes to buy something.</summary>
public static class Shopping
{
    private static ShopManager BuildingShop => Find.All<ShopManager>().First(shop => shop.isBuildingShop);

    extension(Player player)
    {
        public void OpenShop(BuildingCategory tab)
        {
            if (!BuildingShop.IsShowing)
                player.Click("Shop");
            if (BuildingShop.currentBuilingCategory != tab)
                player.Click($"{tab} Tab");
        }

        /// <summary>Closes whichever shop is open.</summary>
        public void CloseShop() => player.Click("Close");

        /// <summary>Clicks a building's tile, which puts its ghost in the middle of the screen if it can be had.</summary>
        public void PickFromShop(string building)
        {
            var row = (WumpleBuilding)WumpleItemDatabase.Instance.RowNamedIn(building)!;
            player.OpenShop((BuildingCategory)row.buildingCategory);
            player.Click(building);
        }

        /// <summary>Drags the ghost or the selected building by the ring's handle.</summary>
        public void MoveSelectionTo(Vector3 ground)
        {
            var held = WumpleConstructionHandler.Current.currentSelectedObject;
            if (held is null || ScreenSearch.Locate("Move") is not { } handle)
                throw new PlayException("There is nothing to move.");
            player.Drag(handle, handle + Player.OnScreen(ground) - Player.OnScreen(held.Transform.Position));
        }

        /// <summary>Buys a building and closes the shop again.</summary>
        public void Buy(string building, Vector3 at)
        {
            player.PickFromShop(building);
            player.MoveSelectionTo(at);
            player.Click("Place");
            player.CloseShop();
        }

        /// <summary>Buys an egg for an incubator that is not selected yet, and closes the egg shop again.</summary>
        public void BuyEgg(SceneObject incubator, string egg = "Normal Egg")
        {
            player.Click(incubator);
            player.Click("Eggs");
            player.Click(egg);
            player.Click("Buy");
            player.CloseShop();
        }
    }
}
