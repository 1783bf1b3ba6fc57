namespace Wumple.Game.Core;

/// <summary>How far a farm has come with one mission.</summary>
public sealed class MissionSave
{
    public int ID;
    public bool Unlocked;
    public bool Ready;
    public bool Completed;
}
