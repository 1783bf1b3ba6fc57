/*
 * Fills its labels and picture from an item, keeps the item's ID, and passes that ID to the window
 * when clicked.
 */
namespace Wumple.UIFramework;

/// <summary>Shows an item with its price, and asks its window to buy it.</summary>
public class BuyItemButton : UIButton
{
    public TextLabel? titleText;
    public TextLabel? costText;
    public Image? itemImage;

    private string prevCost = "";

    public int objectID { get; set; } = -1;

    public void InitializeButton(IObject objectToBuy)
    {
        objectID = objectToBuy.objectID;
        titleText?.Text = objectToBuy.objectName;
        // Without a game controller only the dollar sign is shown.
        costText?.Text = "$" + uiHandler.gameController?.GetItemPrice(objectToBuy);
        itemImage?.Sprite = uiHandler.itemDatabase?.GetItemImage(objectID);
    }

    /// <summary>An empty text hides the price.</summary>
    public void SetCost(string cost)
    {
        if (costText == null)
            return;

        // Visibility can change only when the old or the new text is empty: going from 5 to 6 just
        // replaces the text.
        if (cost == "" || prevCost == "")
            costText.SceneObject.SetActive(cost != "");
        if (cost != "")
            costText.Text = cost;
        prevCost = cost;
    }

    public override void PointerClick(PointerEvent eventData) => UIContext?.OnBuyItem(objectID);
}
