/*
 * Compares a placed building's current level with its next one. OnSetStats blanks the display,
 * then turns on the offer and the rows that apply. Level and current amounts come from the
 * WumpleBuilding record, while price, increase and used space come from the Building at the same
 * index in GameController's list. Nothing updates per frame, so the figures stand until the next
 * call.
 */
namespace Wumple.Game.Interface;

/// <summary>The part of the info panel that sets a placed building's level beside the next, with the price.</summary>
public sealed class UpgradePanelItems : Component
{
    /// <summary>A row for each resource, in the same order in both.</summary>
    public InfoPanel.GiveRequireIdentifier[] thisLevel = [];

    public InfoPanel.GiveRequireIdentifier[] nextLevel = [];

    public TextLabel levelText = null!;

    /// <summary>These three are shown only while the building can be upgraded.</summary>
    public TextLabel upgradeCostText = null!;

    public SceneObject upgradeButton = null!;
    public SceneObject levelDivider = null!;

    /// <summary>The row that counts a coop's residents, and its label.</summary>
    public SceneObject currentBokkosDisableObject = null!;

    public TextLabel currentBokkosValueField = null!;

    public void OnSetStats(WumpleBuilding theObject)
    {
        // Later steps only switch things on, so without this the previous building's rows and
        // price would linger.
        DisableAllFields();
        levelText.Text = $"LVL {theObject.buildingLevel}";
        // An index outside the list, negative included, gives null; the level then stands alone
        // with the rest hidden.
        if (GameController.Current.Buildings.ElementAtOrDefault(theObject.objectArrayIndex) is not { } building)
            return;

        if (theObject.IsUpgradable)
        {
            var price = theObject is WumpleIncubator ? building.Multiplier.MultiCurrCost : building.LevelCurrCost;
            upgradeCostText.Text = $"${GameController.FormatNumber(price)}";
            ShowOffer(true);
        }

        foreach (var give in theObject.ShownGives)
            ShowGive(give, theObject, building);
    }

    public void DisableAllFields()
    {
        upgradeCostText.Text = "";
        foreach (var row in thisLevel.Concat(nextLevel))
            row.Hide();
        ShowOffer(false);
        currentBokkosDisableObject.SetActive(false);
    }

    private void ShowOffer(bool shown)
    {
        upgradeButton.SetActive(shown);
        levelDivider.SetActive(shown);
        upgradeCostText.SceneObject.SetActive(shown);
    }

    private void ShowGive(ObjectGivesRequireClass give, WumpleBuilding record, Building building)
    {
        // The position found here also indexes nextLevel, which must therefore be at least as long
        // as the last match in thisLevel.
        foreach (var (position, row) in thisLevel.Index().Where(entry => entry.Item.giveType == give.giveReqType))
        {
            row.Show(give.Amount);
            if (give.giveReqType == ObjectGiveRequire.Space)
            {
                currentBokkosDisableObject.SetActive(true);
                currentBokkosValueField.Text = AmountText.Of(building.UsedAmountOf(Building.GiveType.Space));
            }

            var increase =
                record is WumpleIncubator
                    ? building.Multiplier.MultiIncreaseAmount
                    : building.LevelAmountOf(give.giveReqType);
            // A give of 4 with an increase of 2 shows 4 beside 6; at the top level the second row
            // stays hidden.
            if (record.IsUpgradable)
                nextLevel[position].Show(give.Amount + increase);
        }
    }
}
