namespace Wumple.Game.Core;

/// <summary>A catalogue item as it stands on a farm. No save holds one: buildings have records of their own.</summary>
public sealed class WumpleObjectSave
{
    public int itemID;
    public int itemLevel;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
}
