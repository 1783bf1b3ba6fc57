namespace Wumple.Game.Progression;

/// <summary>
/// A shop. The egg shop lists its eggs at once; the building shop first offers its categories, and the panel index of
/// each category button is a <see cref="BuildingCategory"/>.
/// </summary>
public sealed class ShopManager : UIWindow
{
    public ObjectCategory shopCategory;

    /// <summary>The categories that the building shop offers.</summary>
    public BuildingCategory[] shopObjectCategories = [];

    /// <summary>The category chooser, a child window. The egg shop has none.</summary>
    public UIWindow? shopDefaultPanel;

    /// <summary>The list of items, a child window. When it is not set, the first below the shop is taken.</summary>
    public ShopItemWindow itemSlot = null!;

    public InfoPanel infoPanel = null!;

    /// <summary>Builds a rectangle with a <see cref="BuyItemButton"/>.</summary>
    public Template buyableItemTemplate = null!;

    /// <summary>Builds the rectangle that marks a locked item.</summary>
    public Template lockedImage = null!;

    /// <summary>The colour of each of the egg shop's buttons.</summary>
    public Color[] shopColors = [];

    private BuyItemButton[] buyableItemsIns = [];
    private SceneObject[] lockedImages = [];
    private int prevPanelID = -1;

    public bool isBuildingShop => shopCategory == ObjectCategory.Building;

    /// <summary>None while the chooser is shown.</summary>
    public BuildingCategory currentBuilingCategory { get; private set; } = BuildingCategory.None;

    /// <summary>The colour of the category button that was pressed last.</summary>
    public Color currentColor { get; private set; } = Color.White;

    private bool IsEggShop => shopCategory == ObjectCategory.Egg;

    private int[] AllItems => WumpleItemDatabase.Instance.GetCatagoryIndexes((int)shopCategory);

    /// <summary>Makes as many buttons as the longest list needs. Every listing reuses them.</summary>
    public void SpawnBuyableButtons()
    {
        var count = isBuildingShop
            ? shopObjectCategories.Select(category => BuildingsIn(category).Length).DefaultIfEmpty().Max()
            : AllItems.Length;
        buyableItemsIns = new BuyItemButton[count];
        lockedImages = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            var button = buyableItemTemplate.Instantiate(Transform);
            button.SetActive(false);
            buyableItemsIns[i] = button.RequireComponent<BuyItemButton>();
            lockedImages[i] = lockedImage.Instantiate(button.Transform);
            lockedImages[i].SetActive(false);
        }
    }

    public override void Open()
    {
        base.Open();
        if (!isClosing && uiHandler.currentOpenWindow == this)
            shopDefaultPanel?.Open();
    }

    /// <summary>Opens the building shop on a category.</summary>
    public override void Open(int panelID)
    {
        if (!isBuildingShop)
            return;

        if (uiButtons.OfType<UIWindowButton>().FirstOrDefault(button => button.panelIndex == panelID) is { } pressed)
            currentColor = pressed.GetColor();
        OnSwitchShopPanel(panelID);
        if (!itemSlot.HasItems)
            return;

        itemSlot.SetTitleText($"{(BuildingCategory)panelID}");
        itemSlot.Show();
        prevPanelID = panelID;
    }

    /// <summary>Lists a category's buildings, or for <see cref="BuildingCategory.None"/> goes back to the chooser.</summary>
    public void OnSwitchShopPanel(int category)
    {
        var wanted = (BuildingCategory)category;
        if (wanted == BuildingCategory.None)
        {
            shopDefaultPanel?.Open();
            currentBuilingCategory = wanted;
            return;
        }

        if (shopObjectCategories.Contains(wanted))
            currentBuilingCategory = wanted;
        itemSlot.InitializeItemWindow(BuildingsIn(currentBuilingCategory), buyableItemsIns, lockedImages);
    }

    public void OpenPrevShopPanel()
    {
        if (isBuildingShop)
            Open(prevPanelID);
        else
            ListEggs();
    }

    public override void OnBackPressed()
    {
        EndEggSequence();
        infoPanel.Hide();
        if (currentBuilingCategory != BuildingCategory.None)
            OnSwitchShopPanel((int)BuildingCategory.None);
        else if (shopDefaultPanel == null || isOpen)
            base.OnBackPressed();
    }

    /// <summary>A click on nothing closes the shop.</summary>
    public void OnPlayerClick(SceneObject? objectHit)
    {
        if (objectHit != null || !this.IsShowing)
            return;

        EndEggSequence();
        this.Hide();
    }

    public void ButtonPressed(UIButton button)
    {
        if (shopDefaultPanel == null)
            return;

        var isInChooser = button.UIContext == shopDefaultPanel;
        if (button is BackButton && (shopDefaultPanel.isOpen || shopDefaultPanel.isOpening && isInChooser))
            OnBackPressed();
        else if (button is UIWindowButton && isInChooser)
            currentColor = button.GetColor();
    }

    public override void OnWindowOpening()
    {
        base.OnWindowOpening();
        infoPanel.UpdateRequiredWindowOpen(this);
        if (IsEggShop)
            ListEggs();
        else
            uiHandler.onButtonClicked += ButtonPressed;
    }

    public override void OnWindowOpened()
    {
        // An opening that a close cut short reports too, and must not lock the interface behind a closing shop.
        var hasJustOpened = isOpening;
        base.OnWindowOpened();
        if (!hasJustOpened)
            return;

        if (IsEggShop)
            WumpleGameController.instance?.OnEggShopOpened();
        uiHandler.onUserClick += OnPlayerClick;
    }

    public override void OnWindowClosing()
    {
        base.OnWindowClosing();
        currentBuilingCategory = BuildingCategory.None;
        uiHandler.onButtonClicked -= ButtonPressed;
        uiHandler.onUserClick -= OnPlayerClick;
        if (infoPanel.RequiredWindowOpened == this)
            infoPanel.UpdateRequiredWindowOpen(null);
    }

    protected override void OnCreate()
    {
        itemSlot ??= GetComponentInChildren<ShopItemWindow>()!;
        base.OnCreate();
    }

    protected override void OnStart() => SpawnBuyableButtons();

    private static int[] BuildingsIn(BuildingCategory category) =>
        WumpleItemDatabase.Instance.GetBuildingCategoryIndexes((int)category);

    private void ListEggs()
    {
        itemSlot.InitializeItemWindow(AllItems, buyableItemsIns, lockedImages);
        itemSlot.Open(CatalogueRows.NormalEgg);
    }

    private void EndEggSequence()
    {
        if (IsEggShop)
            WumpleGameController.instance?.OnEggShopClosed();
    }
}
