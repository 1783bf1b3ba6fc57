namespace Wumple.Workbench;

public enum Deed
{
    /// <summary>Collecting eggs or refilling.</summary>
    Chore,

    /// <summary>Buying, upgrading or hatching.</summary>
    Growth,

    Mission,
    FarmLevel,
}
