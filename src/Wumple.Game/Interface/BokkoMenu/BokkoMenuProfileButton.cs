namespace Wumple.Game.Interface;

/// <summary>A row of the bokko menu. Its panel index is its bokko's slot.</summary>
public sealed class BokkoMenuProfileButton : UIWindowButton
{
    public bool isLegendaryBokko;

    private ChickenMenuUI bokkoMenu = null!;

    public void SetBokkoMenu(ChickenMenuUI menu) => bokkoMenu = menu;

    public override void PointerClick(PointerEvent eventData)
    {
        if (isLegendaryBokko)
            bokkoMenu.OpenLegendary(panelIndex);
        else
            bokkoMenu.OpenBokko(panelIndex);
    }
}
