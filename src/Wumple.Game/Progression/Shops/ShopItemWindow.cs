namespace Wumple.Game.Progression;

/// <summary>A shop's scrolling list of buy buttons, with the locked items last. It sits under its shop.</summary>
public sealed class ShopItemWindow : UIWindow
{
    private const int NoItem = -1;

    /// <summary>Lays out the buttons.</summary>
    public Transform contentParent = null!;

    public ScrollView scroll = null!;
    public TextLabel titleText = null!;

    private AnimatableTarget[] originalTarget = [];
    private int[] currentItems = [];
    private BuyItemButton[] buyableItemsIns = [];
    private SceneObject[] _locks = [];
    private float[] _shownPrices = [];

    /// <summary>The item that was pressed last.</summary>
    private int currentItemIndex = NoItem;

    public bool HasItems => currentItems.Length > 0;

    private ShopManager shopManager => (ShopManager)RequiredWindowOpened!;

    private InfoPanel InfoPanel => shopManager.infoPanel;

    /// <summary>Lists catalogue rows on the first of the shop's buttons, which then scale in with the window.</summary>
    public void InitializeItemWindow(int[] items, BuyItemButton[] buyableButtons, SceneObject[] lockedImages)
    {
        PutButtonsAway();
        currentItems = items;
        buyableItemsIns = buyableButtons[..items.Length];
        (_locks, _shownPrices) = (lockedImages, new float[items.Length]);
        scroll.Offset = 0f;

        var unlocked = 0;
        foreach (var (position, button) in buyableItemsIns.Index())
        {
            ShowItem(position);
            button.SetColor(shopManager.isBuildingShop ? shopManager.currentColor : shopManager.shopColors[position]);
            button.Transform.SetParent(contentParent, keepWorldPose: false);
            button.SceneObject.SetActive(true);
            if (!ItemAt(position).isLocked)
                button.Transform.SiblingIndex = unlocked++;
        }

        AnimatableTargets = [.. originalTarget, .. buyableItemsIns.Select(ScaleIn)];
    }

    /// <summary>Shows the prices afresh.</summary>
    public void UpdateItems()
    {
        for (var position = 0; position < currentItems.Length; position++)
            ShowItem(position);
    }

    public void SetTitleText(string text) => titleText.Text = text;

    public override void Open()
    {
        if (HasItems)
            base.Open();
        else
            shopManager.OpenPrevShopPanel();
    }

    /// <summary>Opens the list, and the info panel on an item of it.</summary>
    public override void Open(int index)
    {
        if (!this.IsShowing)
            base.Open();
        if (index == NoItem)
            return;

        InfoPanel.Open(index);
        if (Array.Find(buyableItemsIns, button => button.objectID == index) is { } shown)
            InfoPanel.SetPanelColor(shown.GetColor());
    }

    public override void OnBuyItem(int itemID)
    {
        if (InfoPanel.isOpen && itemID != currentItemIndex)
        {
            if (InfoPanel.prevIndex != itemID)
                InfoPanel.Open(itemID);

            // A ghost or an egg keeps its question, since this purchase may be refused and leave it standing.
            if (shopManager.isBuildingShop && WumpleConstructionHandler.instance is not { constructingFromShop: true })
                DropQuestion();
        }

        // The game turns a locked item down without a word, and its tile already says what opens it.
        if (WumpleItemDatabase.Instance.GetObject(itemID) is { isLocked: true })
            Sounds.Refuse();

        currentItemIndex = itemID;
        base.OnBuyItem(itemID);
        UpdateItems();
    }

    public override void OnConfirmDeny(bool confirm)
    {
        base.OnConfirmDeny(confirm);
        UpdateItems();
    }

    public override void OnBackPressed() => shopManager.OnBackPressed();

    public void OnButtonPress(UIButton button)
    {
        if (button is BuyItemButton or ItemInfoButton && button.UIContext == this)
            InfoPanel.SetPanelColor(button.GetColor());
    }

    public override void OnWindowOpening()
    {
        // Opened again in mid-close, it never gets to be closed, yet the ghost's question is gone.
        if (isClosing)
            CancelPlacement();
        base.OnWindowOpening();
        uiHandler.onButtonClicked += OnButtonPress;
    }

    public override void OnWindowOpened()
    {
        scroll.Offset = 0f;
        scroll.Enabled = true;
        base.OnWindowOpened();
    }

    public override void OnWindowClosing()
    {
        base.OnWindowClosing();
        uiHandler.onButtonClicked -= OnButtonPress;
        DropQuestion();
    }

    public override void OnWindowClosed()
    {
        scroll.Enabled = false;
        CancelPlacement();
        PutButtonsAway();
        base.OnWindowClosed();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        originalTarget = AnimatableTargets;
        scroll.Enabled = false;
    }

    /// <summary>A purchase is confirmed on the ring, which this window does not hear, and it changes prices and locks.</summary>
    protected override void OnLateFrame()
    {
        for (var position = 0; position < currentItems.Length; position++)
        {
            var item = ItemAt(position);
            if (item.currentCost != _shownPrices[position] || item.isLocked != _locks[position].ActiveSelf)
                ShowItem(position);
        }
    }

    private void ShowItem(int position)
    {
        var item = ItemAt(position);
        buyableItemsIns[position].InitializeButton(item);
        _locks[position].SetActive(item.isLocked);
        _shownPrices[position] = item.currentCost;
    }

    private IObject ItemAt(int position) => WumpleItemDatabase.Instance.GetObject(currentItems[position])!;

    private void CancelPlacement()
    {
        if (currentItemIndex != NoItem && shopManager.isBuildingShop)
            uiHandler.gameController?.OnDeleteItem(null);
        currentItemIndex = NoItem;
    }

    private void DropQuestion() => uiHandler.SetUIAction(null, true, true);

    private AnimatableTarget ScaleIn(BuyItemButton button) =>
        new()
        {
            transitionType = TransitionType.Scale,
            target = (RectTransform)button.Transform,
            targetGameobject = button.SceneObject,
            targetCurve = animationCurve,
            delayOverride = true,
        };

    private void PutButtonsAway()
    {
        foreach (var button in buyableItemsIns)
        {
            button.SceneObject.SetActive(false);
            button.Transform.SetParent(Transform, keepWorldPose: false);
            button.Transform.LocalPosition = Vector3.Zero;
            button.Transform.LocalScale = Vector3.One;
        }

        (currentItems, buyableItemsIns, AnimatableTargets) = ([], [], originalTarget);
    }
}
