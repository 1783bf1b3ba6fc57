namespace Wumple.Game.Interface;

/// <summary>
/// Follows the selected object on screen: a ring of buttons around a building, a name card over a bokko, or the yes/no
/// card over an egg that is being bought. It is a concurrent window.
/// </summary>
public sealed partial class InfoRingUI : UIWindow
{
    /// <summary>The panel index of the button that opens the building's info panel.</summary>
    public const int InfoButton = -2;

    public InfoPanel infoPanel = null!;

    /// <summary>The three cards, of which one shows at a time. The building's holds all the buttons.</summary>
    public SceneObject buildingSelectionUI = null!;

    public SceneObject bokkoSelectionUI = null!;
    public SceneObject eggBuyUI = null!;

    public TextLabel bokkoNameText = null!;
    public TextLabel bokkoRarityText = null!;

    /// <summary>The building or bokko that the ring is about.</summary>
    public WumpleObject? currentObject { get; private set; }

    /// <summary>What the ring frames.</summary>
    public Collider? currentObjectCollider { get; private set; }

    public bool isBokko { get; private set; }

    /// <summary>The building is a ghost that is still being placed.</summary>
    public bool fromShop { get; private set; }

    public bool isEggBuy { get; private set; }

    /// <summary>Frames a building. A ring that is up closes, and opens again around the new one.</summary>
    public void OpenBuilding(WumpleBuilding building, bool fromShop)
    {
        this.Hide();
        ShowCard(buildingSelectionUI);
        (currentObject, this.fromShop) = (building, fromShop);
        AnimatableTargets = ScaleIn([.. topButtons, .. bottomButtons, RectOf(sideBarObject), RectOf(eggHatchEmpty)]);
        ShowOnTarget();
    }

    public void OpenBokko(WumpleBokko bokko)
    {
        if (bokko.rarity == Chicken.ChickenRarity.Tutorial)
            return;

        ShowCard(bokkoSelectionUI);
        (currentObject, fromShop) = (bokko, false);
        AnimatableTargets = ScaleIn([RectOf(bokkoSelectionUI)]);
        bokkoNameText.Text = bokko.objectName ?? "";
        bokkoRarityText.Text = $"{bokko.rarity}";
        ShowOnTarget();
    }

    public void OpenEggBuy(SceneObject egg)
    {
        ShowCard(eggBuyUI);
        AnimatableTargets = ScaleIn([RectOf(eggBuyUI)]);
        currentObjectCollider = egg.GetCachedComponent<Collider>();
        uiHandler.AllowWindowToOpen(WindowIndex);
        this.Show();
    }

    /// <summary>Takes the egg's card and the egg on approval away again.</summary>
    public void CompleteEggBuy(BuildingInScene? incubator)
    {
        if (!isEggBuy)
            return;

        if (incubator != null && incubator.eggNormalObj != null)
            incubator.eggNormalObj.Transform.LocalPosition = incubator.eggHidingPos;
        (currentObjectCollider, isEggBuy) = (null, false);
        eggBuyUI.SetActive(false);
        uiHandler.AllowWindowToOpen(WindowIndex);
        this.Hide();
    }

    public override void Open()
    {
        if (!this.IsShowing && !isEggBuy)
            UpdateTarget();
        base.Open();
    }

    public override void Open(int index)
    {
        if (index != InfoButton)
        {
            base.Open(index);
        }
        else if (infoPanel.RequiredWindowOpened is ShopManager)
        {
            // An open shop has the info panel to itself, and the button is greyed for it.
            Sounds.Refuse();
        }
        else if (currentObject is not null)
        {
            infoPanel.UpdateRequiredWindowOpen(this);
            infoPanel.Open(currentObject.objectArrayIndex);
        }
    }

    public override void OnBuyItem(int itemID)
    {
        base.OnBuyItem(fromShop && currentObject is not null ? currentObject.objectID : itemID);
        if (!fromShop && !isEggBuy)
            EnableBuildingButtons();
    }

    /// <summary>Asks to delete the building. For a ghost that cancels the purchase.</summary>
    public override void OnDeleteItem(int deleteIndex)
    {
        if (currentObject is null)
            return;

        var wasGhost = fromShop;
        uiHandler.OnDeleteItem(currentObject);
        if (wasGhost)
            this.HidePastLock();
    }

    public override void OnWindowClosing()
    {
        base.OnWindowClosing();
        (incubator, fromShop) = (null, false);
    }

    public void UpdateTarget()
    {
        currentObjectCollider = fromShop
            ? ConstructionHandler.instance?.CurrentBuildingInScene?.thisCollider
            : BodyOf(currentObject) ?? WumpleGameController.instance?.currentHit.Collider;
        ChooseAfresh();
        HandleButtons();
    }

    protected override void OnStart()
    {
        WumpleConstructionHandler.instance?.SetInfoRing(this);
        refillCollectButtonImage ??= refilCollectButton.RequireComponent<Image>();
        canvas = GetComponentInParent<Canvas>()!;
        if (eggShopButton != null)
            _eggLift = RectOf(eggShopButton).AnchoredPosition;
    }

    /// <summary>The last hit is not always the building: a click on nothing closes the egg shop, for one.</summary>
    private static Collider? BodyOf(WumpleObject? record) =>
        Find.All<BuildingInScene>()
            .FirstOrDefault(placed => placed != null && placed.myBuilding == record)
            ?.thisCollider;

    private static RectTransform RectOf(SceneObject part) => (RectTransform)part.Transform;

    private static AnimatableTarget[] ScaleIn(RectTransform[] parts) =>
        Array.ConvertAll(parts, part => new AnimatableTarget { transitionType = TransitionType.Scale, target = part });

    private void ShowCard(SceneObject card)
    {
        (isBokko, isEggBuy) = (card == bokkoSelectionUI, card == eggBuyUI);
        buildingSelectionUI.SetActive(card == buildingSelectionUI);
        bokkoSelectionUI.SetActive(isBokko);
        eggBuyUI.SetActive(isEggBuy);

        // A card that was closed has shrunk to nothing, and only an opening would grow it again.
        if (card == buildingSelectionUI || this.IsShowing)
            card.Transform.LocalScale = Vector3.One;
    }

    private void ShowOnTarget()
    {
        if (this.IsShowing)
            UpdateTarget();
        else
            Open();
    }
}
