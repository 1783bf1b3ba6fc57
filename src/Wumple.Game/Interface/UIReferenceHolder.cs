namespace Wumple.Game.Interface;

/// <summary>Points at the parts of a bokko's row, or of the tutorial panel.</summary>
public sealed class UIReferenceHolder : Component
{
    public TextLabel title = null!;

    /// <summary>A row's rarity; the tutorial's text.</summary>
    public TextLabel description = null!;

    /// <summary>In the tutorial panel, a label directly inside the next button, whose first child is the arrow.</summary>
    public TextLabel coopNumber = null!;

    /// <summary>A row's portrait; the tail of the tutorial's speech bubble.</summary>
    public Image titleImage = null!;

    /// <summary>The coop's icon in a row.</summary>
    public Image? secondaryImage;

    protected override void OnCreate() => SceneObject.CacheComponent(this);
}
