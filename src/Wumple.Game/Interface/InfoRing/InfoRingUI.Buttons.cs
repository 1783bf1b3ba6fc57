namespace Wumple.Game.Interface;

// Which buttons a building gets, and what they say.
public sealed partial class InfoRingUI
{
    private const int PlainButtonCount = 2;
    private const int IncubatorButtonCount = 3;

    /// <summary>The picture on the button that opens the info panel. Its object is shown and hidden.</summary>
    public Image upgradeInfoButton = null!;

    public Sprite? upgradeSprite;
    public Sprite? infoSprite;

    /// <summary>Collects a coop's eggs or refills a feeder. Its title is the amount, and its cost the refill's.</summary>
    public BuyItemButton refilCollectButton = null!;

    /// <summary>The picture on that button; when it is not set, the button's own image.</summary>
    public Image refillCollectButtonImage = null!;

    public Sprite? eggCollectSprite;
    public Sprite? refillSprite;

    /// <summary>A storage building's gauge, and the fill image in it.</summary>
    public SceneObject sideBarObject = null!;

    public Image resourceImageOverlay = null!;

    /// <summary>The tick that confirms a ghost; its object is shown for a ghost only.</summary>
    public Image buyItemButton = null!;

    public SceneObject eggShopButton = null!;

    /// <summary>Holds the countdown of an incubating egg.</summary>
    public SceneObject eggHatchEmpty = null!;

    public TextLabel eggHatchTimer = null!;

    private WumpleIncubator? incubator;
    private int activeButtonCount = PlainButtonCount;
    private (int Stored, int Capacity, long Cost)? _shownStorage;
    private int? _shownCountdown;

    private WumpleStorageBuilding? storageBuilding => currentObject as WumpleStorageBuilding;

    public void HandleButtons()
    {
        DisableButtons();
        if (isBokko)
            EnableBokkoButtons();
        else
            EnableBuildingButtons();
    }

    public void DisableButtons()
    {
        eggShopButton.SetActive(false);
        eggHatchEmpty.SetActive(false);
        sideBarObject.SetActive(false);
        refilCollectButton.SceneObject.SetActive(false);
        upgradeInfoButton.SceneObject.SetActive(false);
        buyItemButton.SceneObject.SetActive(false);
    }

    /// <summary>A bokko's card has no buttons.</summary>
    public void EnableBokkoButtons() { }

    public void EnableBuildingButtons()
    {
        if (currentObject is not WumpleBuilding building)
            return;

        activeButtonCount = PlainButtonCount;
        ShowUpgradeOrInfo();
        if (fromShop)
        {
            buyItemButton.SceneObject.SetActive(true);
            return;
        }

        upgradeInfoButton.SceneObject.SetActive(true);
        incubator = building as WumpleIncubator;
        if (incubator is not null)
        {
            eggShopButton.SetActive(true);
            activeButtonCount = IncubatorButtonCount;
            ShowCountdown(incubator);
        }
        else if (storageBuilding is { } storage)
        {
            sideBarObject.SetActive(true);
            refilCollectButton.SceneObject.SetActive(true);
            refillCollectButtonImage.Sprite = IsCoop(storage) ? eggCollectSprite : refillSprite;
            _shownStorage = null;
            ShowStorage(storage);
        }
    }

    private static bool IsCoop(WumpleStorageBuilding storage) =>
        storage.storageType == WumpleStorageBuilding.StorageType.Space;

    /// <summary>The last upgrade may be bought while the ring is up.</summary>
    private void ShowUpgradeOrInfo() =>
        upgradeInfoButton.Sprite = currentObject is WumpleBuilding { IsUpgradable: true } ? upgradeSprite : infoSprite;

    private void ShowStorage(WumpleStorageBuilding storage)
    {
        var (stored, capacity) = (storage.currentStorageAmount, storage.maxStorageAmount);
        var cost = IsCoop(storage) ? 0 : (long)WumpleGameController.Current.GetRefilCost(storage);
        if (_shownStorage == (stored, capacity, cost))
            return;

        _shownStorage = (stored, capacity, cost);
        resourceImageOverlay.FillAmount = capacity > 0 ? (float)stored / capacity : 0f;
        refilCollectButton.titleText?.Text = $"{AmountText.Of(stored)} / {AmountText.Of(capacity)}";
        refilCollectButton.SetCost(IsCoop(storage) ? "" : $"$ {GameController.FormatNumber(cost)}");
    }

    private void ShowCountdown(WumpleIncubator building)
    {
        eggHatchEmpty.SetActive(building.incubatingEgg is not null);
        if (building.incubatingEgg is not { } egg || _shownCountdown == (int)egg.HatchCountdown)
            return;

        _shownCountdown = (int)egg.HatchCountdown;
        eggHatchTimer.Text = WumpleGameController.FromTimeSpan(TimeSpan.FromSeconds(egg.HatchCountdown));
    }
}
