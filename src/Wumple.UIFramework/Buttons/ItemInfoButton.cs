namespace Wumple.UIFramework;

/// <summary>Sits on a buy button, and opens its window for that button's item.</summary>
public class ItemInfoButton : UIButton
{
    public BuyItemButton? buyButton;

    public override void PointerDown(PointerEvent eventData)
    {
        if (buyButton != null)
            UIContext?.Open(buyButton.objectID);
    }

    public override Color GetColor() => buyButton?.GetColor() ?? base.GetColor();

    protected override void OnStart()
    {
        base.OnStart();
        buyButton = GetComponentInParent<BuyItemButton>();
    }
}
