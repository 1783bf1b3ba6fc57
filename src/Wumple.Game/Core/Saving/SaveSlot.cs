namespace Wumple.Game.Core;

/// <summary>One save slot as the main menu shows it.</summary>
public struct SaveSlot(int saveID, string saveName, bool oldSave, SaveData data, FileInfo? file)
{
    /// <summary>The slot's number, from 1; below 1 when the slot is empty.</summary>
    public int saveID = saveID;

    public string saveName = saveName;

    /// <summary>The file is in the older format, and waits to be converted.</summary>
    public bool convertSave = oldSave;

    public bool oldSave = oldSave;
    public SaveData data = data;
    public FileInfo? file = file;

    /// <summary>The file cannot be played. It is left as it is until the player deletes the slot.</summary>
    public bool IsDamaged { get; init; }

    /// <summary>A later version of the game wrote the file. It is left as it is until the player deletes the slot.</summary>
    public bool IsFromLaterVersion { get; init; }

    /// <summary>The file is there, but this game will not play it.</summary>
    public readonly bool IsRefused => IsDamaged || IsFromLaterVersion;

    public readonly bool IsEmpty => saveID < 1;
}
