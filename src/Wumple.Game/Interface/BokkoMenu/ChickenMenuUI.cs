using static Wumple.Game.Simulation.ChickenLegendary.legendEffect;

namespace Wumple.Game.Interface;

/// <summary>Lists every bokko on the farm. A row comes with its bokko and goes with it, or with the farm.</summary>
public sealed class ChickenMenuUI : UIWindow
{
    /// <summary>The bokkos' pictures, by coat.</summary>
    public Sprite[] normalImages = [];

    public Sprite[] rareImages = [];
    public Sprite[] goldenImages = [];

    /// <summary>Builds a row, with a <see cref="UIReferenceHolder"/> and a <see cref="BokkoMenuProfileButton"/>.</summary>
    public Template bokkoProfileTemplate = null!;

    /// <summary>Lays out the rows.</summary>
    public Transform contentParent = null!;

    public ScrollView scroll = null!;

    /// <summary>Offers name, rarity and coop, in this order.</summary>
    public Dropdown sortDropDown = null!;

    /// <summary>A child window.</summary>
    public BokkoInfoPanel bokkoInfoPanel = null!;

    private WumpleGameController? _game;
    private BuildingManager? _buildings;

    private enum SortKey
    {
        Name,
        Rarity,
        Coop,
    }

    public List<BokkoProfile> profiles { get; private set; } = [];

    public bool sortDescending { get; private set; }

    public override void Open()
    {
        base.Open();
        scroll.Enabled = true;
        OnValueChanged(sortDropDown.Value);

        // A deleted coop's residents move out only after its deletion is announced.
        UpdateBokkoCoopIDs();
    }

    public override void OnBackPressed()
    {
        if (bokkoInfoPanel.isOpen)
            bokkoInfoPanel.Open();
        else if (!bokkoInfoPanel.isClosing)
            base.OnBackPressed();
    }

    public void OpenBokko(int index)
    {
        GameController.Current.DisableOldUI();
        bokkoInfoPanel.OpenBokko(index);
    }

    public void OpenLegendary(int index)
    {
        GameController.Current.DisableOldUI();
        bokkoInfoPanel.OpenLegendary(index);
    }

    public void OnNewBokko(WumpleBokko bokko)
    {
        ListenToFarm();
        var row = bokkoProfileTemplate.Instantiate(contentParent);
        var profile = new BokkoProfile(row.Transform, bokko);
        var parts = profile.Parts;
        parts.title.Text = bokko.objectName ?? "";
        parts.description.Text = $"{bokko.rarity}";
        parts.titleImage.Sprite = GetBokkoImage(
            (bokko as LegendaryBokko)?.prefabIndex ?? bokko.bokkoMaterialID,
            bokko.rarity
        );
        parts.coopNumber.Text = GetBokkoCoopID(bokko.AssignedCoopID);
        parts.coopNumber.SceneObject.SetActive(!profile.isLegendary);
        parts.secondaryImage?.SceneObject.SetActive(!profile.isLegendary);

        if (row.GetCachedComponent<UIButton>() is BokkoMenuProfileButton button)
        {
            (button.isLegendaryBokko, button.panelIndex, button.toOpen) = (
                profile.isLegendary,
                profile.bokkoArrayIndex,
                this
            );
            button.SetBokkoMenu(this);
        }

        profiles.Add(profile);
    }

    public void OnChickenLeft(WumpleBokko bokko)
    {
        var position = profiles.FindIndex(profile => profile.bokkoData == bokko);
        if (position < 0)
            return;

        profiles[position].insUIElement.SceneObject.Destroy();
        profiles.RemoveAt(position);
        bokkoInfoPanel.OnBokkoLeft(bokko);
    }

    public void OnBuildingDeleted(WumpleBuilding building)
    {
        if (CatalogueRows.IsCoop(building.objectID))
            UpdateBokkoCoopIDs();
    }

    public void UpdateBokkoCoopIDs()
    {
        foreach (var profile in profiles)
            profile.Parts.coopNumber.Text = GetBokkoCoopID(profile.bokkoData.AssignedCoopID);
    }

    public void UpdateBokkoCoopID(int bokkoIndex, int coopID)
    {
        foreach (
            var profile in profiles.Where(profile => !profile.isLegendary && profile.bokkoArrayIndex == bokkoIndex)
        )
            profile.Parts.coopNumber.Text = GetBokkoCoopID(coopID);
    }

    /// <summary>The coop's position among the farm's coops, from 0; empty when the slot holds none.</summary>
    public string GetBokkoCoopID(int assignedCoopID) =>
        BuildingManager.instance?.allCoops.FindIndex(coop => coop.objectArrayIndex == assignedCoopID)
            is >= 0
                and var position
            ? $"{position}"
            : "";

    /// <param name="matId">A coat, or which of the legendary bokkos it is.</param>
    public Sprite? GetBokkoImage(int matId, Chicken.ChickenRarity rarity) =>
        rarity switch
        {
            Chicken.ChickenRarity.Normal => CoatOf(normalImages, matId),
            Chicken.ChickenRarity.Rare => CoatOf(rareImages, matId),
            Chicken.ChickenRarity.Golden => CoatOf(goldenImages, matId),
            Chicken.ChickenRarity.Legendary => ChickenHandler.Current.LegendaryBokkos[matId].RenderSprite,
            _ => null,
        };

    /// <summary>What one of the legendary bokkos does for the farm.</summary>
    public string GetLegendaryGiveString(int legendaryIndex)
    {
        var effect = ChickenHandler.Current.LegendaryBokkos[legendaryIndex].LegendEffect;
        var amount = effect.EffectAmount;
        return effect.EffectType switch
        {
            effectType.BokkoSpeed => $"+{AmountText.Of(amount)}% Bokko Speed",
            effectType.LaySpeedCap => $"-{AmountText.Of(amount)} Max Lay Speed",
            effectType.HappinessCap => $"+{AmountText.Of(amount)} Max Happiness",
            effectType.OfflineEarningCap =>
                $"+{AmountText.Of(amount)} {(amount < 1 ? "Hour" : "Hours")} to Max Offline Earnings",
            effectType.BuildingUnlock => $"Unlocked {effect.BuildingToUnlockName}",
            _ => "",
        };
    }

    /// <summary>Sorts the rows by the drop-down's choice. Equals keep their order.</summary>
    public void OnValueChanged(int value)
    {
        profiles = (SortKey)value switch
        {
            SortKey.Name => SortedBy(bokko => bokko.objectName),
            SortKey.Rarity => SortedBy(bokko => bokko.rarity),
            SortKey.Coop => SortedBy(bokko => bokko.AssignedCoopID),
            _ => profiles,
        };
        foreach (var (position, profile) in profiles.Index())
            profile.insUIElement.SiblingIndex = position;
    }

    /// <summary>Reverses the direction of the next sort.</summary>
    public void FlipAscendingDescneding() => sortDescending = !sortDescending;

    public void OnReturnToMainMenu()
    {
        profiles.ForEach(profile => profile.insUIElement.SceneObject.Destroy());
        profiles.Clear();
        StopListening();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        sortDropDown.ValueChanged += OnValueChanged;
        bokkoInfoPanel.SetChickenMenu(this);
        scroll.Enabled = false;
    }

    protected override void OnDestroy() => StopListening();

    /// <summary>A coat that does not exist shows as the first, as it does on the farm.</summary>
    private static Sprite? CoatOf(Sprite[] pictures, int coat) =>
        pictures.ElementAtOrDefault(coat) ?? pictures.FirstOrDefault();

    private List<BokkoProfile> SortedBy<TKey>(Func<WumpleBokko, TKey> key) =>
        sortDescending
            ? [.. profiles.OrderByDescending(profile => key(profile.bokkoData))]
            : [.. profiles.OrderBy(profile => key(profile.bokkoData))];

    /// <summary>The menu outlives the farms, so it starts listening to each with that farm's first bokko.</summary>
    private void ListenToFarm()
    {
        StopListening();
        (_game, _buildings) = (WumpleGameController.instance, BuildingManager.instance);
        _game?.onReturnToMainMenu += OnReturnToMainMenu;
        _buildings?.onBuildingDeleted += OnBuildingDeleted;
    }

    private void StopListening()
    {
        _game?.onReturnToMainMenu -= OnReturnToMainMenu;
        _buildings?.onBuildingDeleted -= OnBuildingDeleted;
        (_game, _buildings) = (null, null);
    }

    /// <summary>A bokko and its row.</summary>
    public readonly record struct BokkoProfile(Transform insUIElement, WumpleBokko bokkoData)
    {
        public int bokkoArrayIndex => bokkoData.objectArrayIndex;

        public bool isLegendary => bokkoData is LegendaryBokko;

        public UIReferenceHolder Parts => insUIElement.SceneObject.RequireComponent<UIReferenceHolder>();
    }
}
