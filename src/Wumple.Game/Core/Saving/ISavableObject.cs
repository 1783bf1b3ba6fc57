namespace Wumple.Game.Core;

/// <summary>A component that keeps part of a farm's state in its save.</summary>
public interface ISavableObject
{
    /// <summary>Writes this component's share into a copy of the record, and returns the copy.</summary>
    SaveData OnSave(SaveData data);

    void OnLoad(SaveData data);
}
