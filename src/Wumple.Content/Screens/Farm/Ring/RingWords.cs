namespace Wumple.Content.Screens;

/// <summary>Keeps the words on the ring's buttons true to what a press would do now.</summary>
internal sealed class RingWords(InfoRingUI ring, UIButton details, UIButton place) : Component
{
    private readonly Image _detailsPicture = details.Picture;
    private readonly TextLabel _detailsWord = details.Caption;
    private readonly TextLabel _placeWord = place.Caption;
    private readonly TextLabel _tendWord = ring.refilCollectButton.Caption;

    protected override void OnLateFrame()
    {
        _detailsPicture.Sprite = ring.upgradeInfoButton.Sprite;
        _detailsWord.Text = ring.upgradeInfoButton.Sprite == ring.upgradeSprite ? "Upgrade" : "Info";
        _tendWord.Text = ring.refillCollectButtonImage.Sprite == ring.eggCollectSprite ? "Collect" : "Refill";

        // An open shop has the info panel to itself.
        details.SetColor(ring.infoPanel.RequiredWindowOpened is ShopManager ? Palette.DarkStone : Palette.Info);
        if (!ring.fromShop || ConstructionHandler.instance is not { } construction)
            return;

        _placeWord.Text = construction.CanPlace ? "Place" : "Not here";
        place.SetColor(construction.CanPlace ? Palette.Go : Palette.DarkStone);
    }
}
