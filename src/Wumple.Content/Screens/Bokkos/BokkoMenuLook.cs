namespace Wumple.Content.Screens;

/// <summary>Explains an empty bokko menu, and clears the menu out of the way while the player picks a coop.</summary>
internal sealed class BokkoMenuLook(ChickenMenuUI menu, OpacityGroup card, SceneObject emptyNote) : Component
{
    private const float FadeTime = 0.15f;

    protected override void OnFrame()
    {
        var isInTheWay = menu.bokkoInfoPanel.rehomingBokko;
        card.Opacity = Scalar.Clamp(card.Opacity + (isInTheWay ? -1f : 1f) * Time.Delta / FadeTime, 0f, 1f);
        card.BlocksPointer = !isInTheWay;
        emptyNote.SetActive(menu.profiles.Count == 0);
    }
}
