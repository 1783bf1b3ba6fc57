namespace Wumple.Game.Farm;

/// <summary>The idle-income prototype: a number that grows, upgrades that speed it up, and upgrades of those.</summary>
public sealed class NumberController : Component
{
    /// <summary>In seconds.</summary>
    private const float TickLength = 0.25f;

    /// <summary>Each one owned adds this many base prices to the next.</summary>
    private const float PricePerOwned = 1.15f;

    /// <summary>An upgrade's first improvement costs this many of its base prices.</summary>
    private const float FirstImprovementPrice = 5f;

    private const int Decimals = 2;

    public TextLabel NumberText = null!;
    public TextLabel IncomeText = null!;

    /// <summary>At least one; the player starts with one of the first.</summary>
    public UpgradeStruct[] Upgrades = [];

    public float Number;

    private float tickTimer;

    /// <summary>What each tick adds.</summary>
    public float Income { get; private set; }

    public void UpdateAllText()
    {
        NumberText.Text = AmountText.Of(MathF.Round(Number, Decimals));
        IncomeText.Text = AmountText.Of(Income);
        foreach (var upgrade in Upgrades)
        {
            upgrade.CostText.Text = AmountText.Of(upgrade.CurrentUpgradeCost);
            upgrade.UpgradeCostText.Text = AmountText.Of(upgrade.UpgradeUpgradeCost);
            upgrade.AmountOwnedText.Text = AmountText.Of(upgrade.UpgradeAmount);
            upgrade.UpgradeAmountOwnedText.Text = AmountText.Of(upgrade.UpgradeUpgradeAmount);
        }
    }

    public void UpdateNumber()
    {
        Number += Income;
        UpdateAllText();
    }

    public void UpdateIncome() =>
        Income = Upgrades.Sum(upgrade => MathF.Round(upgrade.CurrentIncomeAddition, Decimals));

    public void BuyUpgrade(int Upgrade)
    {
        ref var upgrade = ref Upgrades[Upgrade];
        if (TryPay(upgrade.CurrentUpgradeCost))
        {
            upgrade.UpgradeAmount++;
            upgrade.CurrentUpgradeCost = MathF.Round(upgrade.BaseUpgradeCost * (upgrade.UpgradeAmount * PricePerOwned));
        }
        UpdateIncome();
        UpdateAllText();
    }

    public void UpgradeUpgrade(int Upgrade)
    {
        ref var upgrade = ref Upgrades[Upgrade];
        if (TryPay(upgrade.UpgradeUpgradeCost))
        {
            upgrade.UpgradeUpgradeAmount++;
            upgrade.CurrentMultiplier += upgrade.MultiplierIncrease;
            upgrade.UpgradeUpgradeCost = MathF.Round(upgrade.UpgradeUpgradeCost * (2f * upgrade.UpgradeUpgradeAmount));
        }
        UpdateIncome();
        UpdateAllText();
    }

    protected override void OnStart()
    {
        foreach (ref var upgrade in Upgrades.AsSpan())
        {
            upgrade.CurrentMultiplier = 1f;
            upgrade.CurrentUpgradeCost = upgrade.BaseUpgradeCost;
            upgrade.UpgradeUpgradeCost = upgrade.BaseUpgradeCost * FirstImprovementPrice;
        }
        Upgrades[0].UpgradeAmount = 1f;
        Income = Upgrades[0].CurrentIncomeAddition;
        UpdateAllText();
    }

    protected override void OnFrame()
    {
        if (tickTimer < TickLength)
        {
            tickTimer += Time.Delta;
            return;
        }

        tickTimer = 0f;
        UpdateNumber();
    }

    private bool TryPay(float price)
    {
        if (Number < price)
            return false;

        Number -= price;
        return true;
    }

    /// <summary>One row of the prototype. The author sets the labels, the base price and the two increases.</summary>
    public struct UpgradeStruct
    {
        public TextLabel CostText;
        public TextLabel UpgradeCostText;
        public TextLabel AmountOwnedText;
        public TextLabel UpgradeAmountOwnedText;
        public float BaseUpgradeCost;

        /// <summary>What each one owned adds to the income.</summary>
        public float IncomeIncrease;

        /// <summary>What each improvement adds to the multiplier.</summary>
        public float MultiplierIncrease;

        public float UpgradeAmount;
        public float CurrentUpgradeCost;
        public float CurrentMultiplier;
        public float UpgradeUpgradeCost;
        public float UpgradeUpgradeAmount;

        public readonly float CurrentIncomeAddition => IncomeIncrease * UpgradeAmount * CurrentMultiplier;
    }
}
