namespace Wumple.Game.Interface;

/// <summary>Welcomes a bokko that has just hatched, and shows what it gives and uses.</summary>
public sealed class EggHatchWindow : UIWindow
{
    public TextLabel nameField = null!;
    public TextLabel rarityField = null!;

    /// <summary>The bokko's own portrait, as the bokko menu draws it; the card's own picture where none is found.</summary>
    public Image? portrait;

    private Sprite? _plainPortrait;

    /// <summary>A row for each resource to show.</summary>
    public InfoPanel.GiveRequireIdentifier[] fields = [];

    public Color positiveColor;
    public Color negativeColor;
    public Color normalColor;

    public override void Open()
    {
        if (!this.IsShowing && AIManager.instance?.GetBokkoThatJustHatched() is { } justHatched)
            Welcome(justHatched);
        base.Open();
    }

    public void Welcome(WumpleBokko bokko)
    {
        nameField.Text = $"Welcome {ShortName.Of(bokko.objectName)} to the farm!";
        rarityField.Text = $"{bokko.rarity}";
        var coat = (bokko as LegendaryBokko)?.prefabIndex ?? bokko.bokkoMaterialID;
        if (portrait is not null)
        {
            _plainPortrait ??= portrait.Sprite;
            portrait.Sprite = Find.First<ChickenMenuUI>()?.GetBokkoImage(coat, bokko.rarity) ?? _plainPortrait;
        }
        foreach (var row in fields)
            Fill(row, bokko);
    }

    /// <summary>What a bokko uses of a resource shows in place of what it gives, except for happiness.</summary>
    private void Fill(InfoPanel.GiveRequireIdentifier row, WumpleBokko bokko)
    {
        var label = row.textField;
        label.Color = normalColor;
        if (bokko.objectGives?.LastOrDefault(give => give.giveReqType == row.giveType) is { floatValue: var given })
        {
            label.Text = $"{(given < 0 ? "-" : "+")}{AmountText.Of(MathF.Abs(given))}";
            if (given != 0)
                label.Color = given > 0 ? positiveColor : negativeColor;
        }

        if (row.giveType == ObjectGiveRequire.Happiness)
            return;

        if (bokko.objectRequires?.LastOrDefault(need => need.giveReqType == row.giveType) is { floatValue: var used })
        {
            label.Text = $"-{AmountText.Of(used)}";
            if (used > 0)
                label.Color = negativeColor;
        }
    }
}
