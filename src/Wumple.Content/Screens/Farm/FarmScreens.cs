/*
 * Builds the farm's windows in dependency order and files them in the stage's layers: both shops
 * and the ring need the info panel, and the ring also needs the egg shop.
 */
namespace Wumple.Content.Screens;

/// <summary>All that the player builds a farm with: the HUD, the shops, the ring and their panels.</summary>
public static class FarmScreens
{
    public static void AddTo(Stage stage)
    {
        var handler = stage.Handler;
        var infoPanel = InfoPanelScreen.Build();
        var buildingShop = ShopScreens.Buildings(infoPanel);
        var eggShop = ShopScreens.Eggs(infoPanel);
        var farmPanel = FarmPanelScreen.Build();
        var ring = RingScreen.Build(infoPanel, eggShop);
        // The shops give their item slots and the building shop's default panel, not themselves,
        // as the areas for the ring to treat as covers.
        ring.covers.AddRange([infoPanel, buildingShop.itemSlot, buildingShop.shopDefaultPanel!, eggShop.itemSlot]);
        handler.infoRing = ring;

        stage.Hud.Holding(EggButtons.Build());
        HudScreen.AddTo(stage, buildingShop, eggShop, farmPanel);
        stage.FarmWindows.Holding(handler.infoRing, infoPanel, buildingShop, eggShop);
        stage.FarmWindows.Holding(HatchWelcome.Build(handler), farmPanel);
        stage.Notices.Holding(RefusalPopUp.Build(handler));
    }
}
