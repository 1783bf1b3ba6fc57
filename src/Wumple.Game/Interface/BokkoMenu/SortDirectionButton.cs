namespace Wumple.Game.Interface;

/// <summary>Reverses the order of the bokko menu that it sits in.</summary>
public sealed class SortDirectionButton : UIButton
{
    public override void PointerClick(PointerEvent eventData)
    {
        if (UIContext is not ChickenMenuUI menu)
            return;

        menu.FlipAscendingDescneding();
        menu.OnValueChanged(menu.sortDropDown.Value);
    }
}
