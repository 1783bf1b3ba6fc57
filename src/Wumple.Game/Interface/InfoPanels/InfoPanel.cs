namespace Wumple.Game.Interface;

/// <summary>
/// The details of one item. Its parent window decides which: a shop means a catalogue row, and the info ring means a
/// placed building, with its upgrade.
/// </summary>
public class InfoPanel : UIWindow
{
    public TextLabel itemTitle = null!;
    public TextLabel itemDescription = null!;

    /// <summary>A row for each resource that an item may give.</summary>
    public GiveRequireIdentifier[] giveTextFields = [];

    /// <summary>A row for each resource that an item may need, its price among them.</summary>
    public GiveRequireIdentifier[] requirementTextFields = [];

    /// <summary>Shown for a catalogue item.</summary>
    public SceneObject? shopInfoEmpty;

    /// <summary>Shown for a placed building.</summary>
    public SceneObject? upgradeInfoEmpty;

    /// <summary>Takes the colour of the item's button, or <see cref="upgradePanelColor"/> for a placed building.</summary>
    public Image? panelColorImage;

    public Color upgradePanelColor;
    public UpgradePanelItems? panelItems;

    /// <summary>The catalogue row or the slot that was shown last.</summary>
    public int prevIndex { get; protected set; } = -1;

    private bool DescribesPlacedBuilding => RequiredWindowOpened is InfoRingUI;

    /// <summary>Shows an item. Asking again for the one on show closes the panel.</summary>
    public override void Open(int index)
    {
        if (!this.IsShowing)
            Open();
        else if (index == prevIndex)
            base.Open(index);

        shopInfoEmpty?.SetActive(!DescribesPlacedBuilding);
        upgradeInfoEmpty?.SetActive(DescribesPlacedBuilding);
        if (DescribesPlacedBuilding)
            SetPanelColor(upgradePanelColor);
        Describe(index);
        prevIndex = index;
    }

    /// <summary>A click on another building switches to it, and a click on nothing closes the panel.</summary>
    public virtual void UserClick(SceneObject? objHit)
    {
        if (RequiredWindowOpened is ShopManager)
            return;

        if (objHit == null)
        {
            this.Hide();
        }
        else if (
            objHit.GetCachedComponent<BuildingInScene>()?.myBuilding is { } hit
            && hit.objectArrayIndex != prevIndex
        )
        {
            UpdateRequiredWindowOpen(WumpleConstructionHandler.Current.infoRing);
            Open(hit.objectArrayIndex);
        }
    }

    public virtual WumpleObject? GetItem(int index) =>
        RequiredWindowOpened switch
        {
            ShopManager => WumpleItemDatabase.Instance.GetObject(index) as WumpleObject,
            InfoRingUI => BuildingManager.instance?.buildings.ElementAtOrDefault(index),
            _ => null,
        };

    public virtual void SetItemStats(WumpleObject theOBJ)
    {
        itemTitle.Text = theOBJ.objectName ?? "";
        itemDescription.Text = theOBJ.description ?? "";
        SetGives(theOBJ);
        SetRequirements(theOBJ);
    }

    public void SetGives(WumpleObject obj) => Fill(giveTextFields, obj.ShownGives);

    public void SetRequirements(WumpleObject obj) => Fill(requirementTextFields, obj.ShownRequirements);

    public void DisableTextFields()
    {
        foreach (var row in giveTextFields.Concat(requirementTextFields))
            row.Hide();
        itemDescription.Text = "";
    }

    public void SetPanelColor(Color color) => panelColorImage?.Color = color;

    /// <summary>What is on show belongs to the old parent, so the panel closes.</summary>
    public override void UpdateRequiredWindowOpen(UIWindow? window)
    {
        if (HasRequiredWindow() && window != RequiredWindowOpened)
            this.HidePastLock();
        base.UpdateRequiredWindowOpen(window);
    }

    /// <summary>The panel's buy button upgrades the building on show.</summary>
    public override void OnBuyItem(int itemID)
    {
        if (
            DescribesPlacedBuilding
            && GetItem(prevIndex) is not null
            && WumpleGameController.Current.OnUpgradeBuilding(prevIndex)
        )
            Describe(prevIndex);
    }

    /// <summary>An item's details can be put away under the egg shop's lock or the tutorial's.</summary>
    public override void OnBackPressed()
    {
        if (RequiredWindowOpened is ShopManager or InfoRingUI)
            this.HidePastLock();
        else
            base.OnBackPressed();
    }

    public override void OnWindowOpening()
    {
        base.OnWindowOpening();
        uiHandler.onUserClick += UserClick;
    }

    public override void OnWindowClosing()
    {
        base.OnWindowClosing();
        uiHandler.onUserClick -= UserClick;
    }

    /// <summary>A building can be deleted from its ring while the panel still describes it.</summary>
    protected override void OnFrame()
    {
        if (this.IsShowing && DescribesPlacedBuilding && GetItem(prevIndex) is not { objectArrayIndex: >= 0 })
            this.HidePastLock();
    }

    private static void Fill(GiveRequireIdentifier[] rows, IEnumerable<ObjectGivesRequireClass> entries)
    {
        foreach (var entry in entries)
        {
            foreach (var row in rows.Where(row => row.giveType == entry.giveReqType))
                row.Show(entry.Amount);
        }
    }

    private void Describe(int index)
    {
        DisableTextFields();
        if (GetItem(index) is not { } item)
            return;

        if (DescribesPlacedBuilding && item is WumpleBuilding building)
            panelItems?.OnSetStats(building);
        SetItemStats(item);
    }

    /// <summary>The row that shows one resource: its whole object, and the label for the amount.</summary>
    public readonly record struct GiveRequireIdentifier(
        ObjectGiveRequire giveType,
        SceneObject objectToTurnOff,
        TextLabel textField
    )
    {
        public void Show(double amount)
        {
            objectToTurnOff.SetActive(true);
            textField.Text = AmountText.Of(amount);
        }

        public void Hide() => objectToTurnOff.SetActive(false);
    }
}
