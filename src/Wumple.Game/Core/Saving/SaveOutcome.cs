namespace Wumple.Game.Core;

/// <summary>What came of asking for a save.</summary>
public enum SaveOutcome
{
    Written,

    /// <summary>This is not a moment at which the farm may be saved.</summary>
    Refused,

    /// <summary>The farm should have been saved, and was not. The earlier file is as it was.</summary>
    Failed,
}
