/*
 * Adds stock figures to a building record; Clone fills a blank record through AssignStorageVars,
 * which copies the inherited fields first.
 */
namespace Wumple.Game.Core;

/// <summary>A coop, a feeder or a drinker.</summary>
public sealed class WumpleStorageBuilding(float cost) : WumpleBuilding(cost)
{
    public StorageType storageType;
    public int maxStorageAmount;
    public int minStorageAmount;

    /// <summary>The eggs in a coop, or the food or water that is left.</summary>
    public int currentStorageAmount;

    public int alertStorageAmount;
    public int currentRefilCollectAmount;

    public WumpleStorageBuilding()
        : this(-1f) { }

    public enum StorageType
    {
        Space,
        Food,
        Water,
    }

    public override WumpleStorageBuilding Clone()
    {
        var copy = new WumpleStorageBuilding();
        AssignStorageVars(copy);
        return copy;
    }

    /// <summary>
    /// Leaves currentRefilCollectAmount as the target has it, so a clone starts with 0.
    /// </summary>
    public void AssignStorageVars(WumpleStorageBuilding target)
    {
        // Gives and requires are cloned, but lastDrainingLevel is passed on as the same array, so
        // a changed element shows in both records.
        AssignBuildingVariables(target);
        target.maxStorageAmount = maxStorageAmount;
        target.minStorageAmount = minStorageAmount;
        target.currentStorageAmount = currentStorageAmount;
        target.alertStorageAmount = alertStorageAmount;
        target.storageType = storageType;
    }
}
