namespace Wumple.Workbench;

public enum Deed
{
    /// <summary>Collecting eggs or refilling.</summary>
    Chore,

    /// <summary>Buying, upgrading or hatching.</summary>
    Growth,

    /// <summary>A pumpkin smash or a hat hunt, played and paid.</summary>
    Event,

    Mission,
    FarmLevel,
}
