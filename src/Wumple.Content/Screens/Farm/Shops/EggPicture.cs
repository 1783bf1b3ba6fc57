namespace Wumple.Content.Screens;

/// <summary>The catalogue has no pictures of eggs, so an egg's tile finds its own.</summary>
internal sealed class EggPicture(BuyItemButton tile, Image picture) : Component
{
    /// <summary>By catalogue row.</summary>
    private static readonly ModelSprite[] Portraits = [Of(EggModel.Normal), Of(EggModel.Rare), Of(EggModel.Golden)];

    protected override void OnLateFrame() => picture.Sprite = Portraits[Math.Max(tile.objectID, 0)];

    private static ModelSprite Of(Material shell) => new(() => EggModel.Whole(shell).Root);
}
