namespace Wumple.UIFramework;

/// <summary>Asks its window to delete one of the things that it lists.</summary>
public class DeleteButton : UIButton
{
    public int deleteIndex = -1;

    public override void PointerClick(PointerEvent eventData) => UIContext?.OnDeleteItem(deleteIndex);
}
