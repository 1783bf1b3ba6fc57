/*
 * Supplies the templates that ShopScreens hands to a ShopManager: a tile for each shop and the
 * veil for locked items. Tile builds both kinds of item and differs only in who sets the picture,
 * while Veil carries a LockHint that looks for its tile among its parents.
 */
namespace Wumple.Content.Screens;

/// <summary>An item on a shop's shelf: its picture, name and price, and the veil that it wears while locked.</summary>
internal static class ShopTiles
{
    public const float Width = 156f;
    public const float Height = 222f;

    /// <summary>
    /// The price tag reaches 9 + 38 = 47 units up. The name starts at 52 - 4 = 48, just clear of
    /// it, and ends at 96.
    /// </summary>
    private const float PriceRoom = 52f;

    public static Template Building { get; } = new("Shop Item", () => Tile(isEgg: false).SceneObject);

    public static Template Egg { get; } = new("Shop Egg", () => Tile(isEgg: true).SceneObject);

    public static Template Lock { get; } = new("Lock", () => Veil().SceneObject);

    private static BuyItemButton Tile(bool isEgg)
    {
        var picture = Ui.Icon(null, 116f).At(Alignment.Top, 0f, 6f);
        var name = Ui.Text("", Look.Small, bold: true).Centered().AlongBottom(48f, new(6f, 0f, 6f, PriceRoom - 4f));
        var price = Ui.ButtonText("", 22f).Fill(Insets.Symmetric(6f, 0f));
        var tag = PriceTag(Palette.Go).Holding(price);
        // An egg's tile gets no itemImage, because EggPicture sets that picture every frame
        // instead.
        var button = new BuyItemButton
        {
            titleText = name,
            costText = price,
            itemImage = isEgg ? null : picture,
            buttonImage = tag,
        };
        var details = Ui.RoundButton(new ItemInfoButton(), Icons.Info, Look.Neutral, size: 38f).Named("Details");
        Ui.TileButton(button)
            .Size(Width, Height)
            .Holding(picture, name, tag)
            .Over(details.At(Alignment.TopRight, 5f, 5f));
        return isEgg ? button.With(new EggPicture(button, picture)) : button;
    }

    private static Image PriceTag(Color color) => Ui.Shape(Shapes.BarFill, color).AlongBottom(38f, 9f);

    private static Box Veil()
    {
        var hint = Ui.ButtonText("", Look.Small).Fill();
        // The bottom inset keeps the veil off the tile's lip, and the hint's tag has the shape and
        // height of the price's.
        return Ui.Box()
            .Fill(new(Bottom: Shapes.Tile.Lip))
            .ClickThrough()
            .With(new LockHint(hint))
            .Holding(
                Ui.Well(Palette.Card.WithAlpha(0.55f)).Fill(3f),
                Ui.Icon(Icons.Lock, 48f).At(Alignment.TopLeft, 6f, 6f),
                PriceTag(Look.Neutral).Holding(hint)
            );
    }
}
