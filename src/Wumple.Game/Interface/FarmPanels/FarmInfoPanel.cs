namespace Wumple.Game.Interface;

/// <summary>The farm's figures, its name, and the button that buys the next farm level.</summary>
public sealed class FarmInfoPanel : UIWindow
{
    private const int TopFarmLevel = 3;

    public TextLabel farmLvlText = null!;

    /// <summary>Renames the farm when its editing ends.</summary>
    public TextField farmNameText = null!;

    public TextLabel normalBokkoCount = null!;
    public TextLabel rareBokkoCount = null!;
    public TextLabel goldBokkosCount = null!;
    public TextLabel legendaryBokkoCount = null!;
    public TextLabel totalBokkoCount = null!;

    /// <summary>Four fill images on top of each other, normal in front. Each takes in the ones before it.</summary>
    public Image bokkoNormalFill = null!;

    public Image bokkoRareFill = null!;
    public Image bokkoGoldenFill = null!;
    public Image legendaryFill = null!;

    public TextLabel happinessCount = null!;
    public TextLabel unHappinessCount = null!;
    public TextLabel weatherCount = null!;
    public TextLabel totalHappinessCount = null!;

    public TextLabel eggLaySpeed = null!;
    public TextLabel eggWorth = null!;

    public TextLabel upgradeLvlText = null!;
    public BuyItemButton upgradeButton = null!;

    /// <summary>Seconds between two refreshes while the panel is open.</summary>
    public float updateTime = 1f;

    private float lastUpdate;

    public override void Open()
    {
        base.Open();
        if (!isOpening)
            return;

        UpdateTextFields();
        farmNameText.Text = WumpleGameController.Current.farmName;
        FillBars(ChickenHandler.Current);
    }

    /// <summary>Renames the farm and saves it, so that the saving sign tells the player that the name took.</summary>
    public void CompleteFarmRename(string value)
    {
        if (WumpleGameController.instance is not { } controller)
            return;

        controller.CompleteFarmRename(value);
        farmNameText.Text = controller.farmName;
        WumpleSaveLoader.OnSave();
    }

    public override void OnBuyItem(int itemID) => OnUpgradeFarm(true);

    public void OnUpgradeFarm(bool confirm)
    {
        // A refusal leaves the panel open, so that the player is not thrown out of what they were reading.
        if (confirm && WumpleGameController.Current.OnUpgradeFarm())
            this.Hide();
    }

    public void UpdateTextFields()
    {
        ShowLevel(FarmBoundsHandler.Current);
        ShowFlock(ChickenHandler.Current);
        ShowHappiness(GameController.Current);
        eggWorth.Text = $"${AmountText.Of(GameController.Current.EggWorth)}";
        eggLaySpeed.Text = $"{AmountText.Of(ChickenHandler.Current.CurrentEggLaySpeed)}s";
        lastUpdate = TimeOfDay.TotalTimeInSeconds;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        farmNameText.EditEnded += CompleteFarmRename;
    }

    protected override void OnFrame()
    {
        if (isOpen && GameController.instance != null && TimeOfDay.TotalTimeInSeconds - lastUpdate > updateTime)
            UpdateTextFields();
    }

    /// <summary>The player counts levels from 1.</summary>
    private void ShowLevel(FarmBoundsHandler bounds)
    {
        var level = bounds.CurrentFarmLevel;
        farmLvlText.Text = $"Level {level + 1} Farm!";
        upgradeLvlText.Text = level >= TopFarmLevel ? "Max Level" : $"LVL {level + 1}\t-->\tLVL {level + 2}";
        upgradeButton.SetCost(GameController.FormatNumber(bounds.CurrentLevelCost));
        upgradeButton.SceneObject.SetActive(level < TopFarmLevel);
    }

    private void ShowFlock(ChickenHandler flock)
    {
        normalBokkoCount.Text = AmountText.Of(flock.ChickenAmountNormal);
        rareBokkoCount.Text = AmountText.Of(flock.ChickenAmountRare);
        goldBokkosCount.Text = AmountText.Of(flock.ChickenAmountGolden);
        legendaryBokkoCount.Text = AmountText.Of(flock.ChickenAmountLegendary);
        totalBokkoCount.Text = AmountText.Of(flock.ChickenAmountTotal);
    }

    private void ShowHappiness(GameController farm)
    {
        happinessCount.Text = $"+{AmountText.Of(farm.CurrentHappinessAdditive)}";
        unHappinessCount.Text = $"-{AmountText.Of(farm.CurrentUnhappiness)}";
        weatherCount.Text = SignedText.Of(farm.CurrentGlobalHappinessBuff);
        totalHappinessCount.Text = AmountText.Of(farm.CurrentOverallHappiness);
    }

    private void FillBars(ChickenHandler flock)
    {
        var total = flock.ChickenAmountTotal;
        float Share(int count) => total > 0 ? Scalar.Clamp01((float)count / total) : 0f;

        bokkoNormalFill.FillAmount = Share(flock.ChickenAmountNormal);
        bokkoRareFill.FillAmount = Share(flock.ChickenAmountNormal + flock.ChickenAmountRare);
        bokkoGoldenFill.FillAmount = Share(
            flock.ChickenAmountNormal + flock.ChickenAmountRare + flock.ChickenAmountGolden
        );
        legendaryFill.FillAmount = Share(total);
    }
}
