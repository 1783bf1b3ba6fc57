namespace Wumple.Game.Core;

public sealed partial class WumpleSaveLoader
{
    public const string OldSaveName = "OLD SAVE";
    public const string DamagedName = "Damaged Save";
    public const string CouldNotLoad = "This save is damaged and can't be loaded.";
    public const string LaterName = "Newer Save";
    public const string CouldNotLoadLater = "This save is from a newer version and can't be loaded.";
    public const string CouldNotDelete = "This save could not be deleted.";

    /// <summary>Slot n is at index n - 1.</summary>
    private SaveSlot[] slots = [];

    public static SaveSlot[] GetSlots() => Current.slots;

    public static bool OnNewGame(int slot) => Begin(slot, SaveData.Unnamed);

    private static bool Begin(int slot, string name)
    {
        var loader = Current;
        ref var entry = ref loader.slots[slot - 1];
        entry.data = new SaveData(name);
        loader.Choose(slot, isNew: true);
        Preferences.SetInt(ProgressKeys.FirstLoad, 0);
        Preferences.SetInt(ProgressKeys.FirstPlay, 0);
        OnSave();
        return true;
    }

    /// <summary>Takes a slot's farm for loading, converting it if need be. When it cannot, the player is told.</summary>
    public static bool OnLoad(int slot)
    {
        var loader = Current;
        ref var entry = ref loader.slots[slot - 1];
        if (entry.convertSave && !loader.Convert(slot))
            return false;

        // The scan at launch came before the templates and legends that a record is checked against.
        if (entry is { IsEmpty: false, IsRefused: false, file: { } file })
            entry = loader.ReadSlot(slot, file);
        if (entry.IsRefused)
        {
            Tell(entry.IsFromLaterVersion ? CouldNotLoadLater : CouldNotLoad);
            return false;
        }

        // The game writes no tutorial only for a farm that has just begun, which may as well begin again under the
        // name that the slot shows. A farm that holds more came from elsewhere, and is played as one whose tutorial
        // is over, as an older farm is.
        if (!entry.oldSave && entry.data.tutorialSections is null or [])
        {
            if (!entry.data.HoldsFarm)
                return Begin(slot, entry.saveName);
            entry.data.tutorialSections = [.. WumpleDataHolder.Instance.TutorialCompleteSections];
        }

        loader.Choose(slot, isNew: false);
        return true;
    }

    /// <summary>Converts the older save that is on offer.</summary>
    public static void ConvertSave()
    {
        if (Array.FindIndex(GetSlots(), entry => entry.convertSave) is >= 0 and var index)
            Current.Convert(index + 1);
    }

    /// <summary>False when the slot has no file of its own, or the file could not be deleted.</summary>
    public static bool OnDeleteSlot(int slot)
    {
        ref var entry = ref GetSlots()[slot - 1];
        var path = entry is { convertSave: false, file: { } file } ? file.FullName : SaveFolder.PathOf(slot);
        if (!SaveFolder.TryDelete(path))
        {
            Tell(CouldNotDelete);
            return false;
        }

        entry = new SaveSlot { saveID = -1 };
        return true;
    }

    /// <summary>Reads every slot from its file, and moves files of an older name to the current one.</summary>
    public void CheckSlots()
    {
        for (var slot = 1; slot <= slots.Length; slot++)
        {
            ref var entry = ref slots[slot - 1];
            if (SaveFolder.FileOf(slot) is not { } file)
            {
                // The offer of an older save stands until it is taken.
                if (entry.file is null || !SaveFolder.IsOlderFormat(entry.file))
                    entry = default;
                continue;
            }

            entry = ReadSlot(slot, file);
            if (!entry.IsRefused && SaveFolder.HasOlderName(file))
                MoveIntoSlot(slot, entry.data, file);
        }
    }

    /// <summary>Offers the first save of the older format in the first empty slot.</summary>
    public bool CheckOldVersion()
    {
        var free = Array.FindIndex(slots, entry => entry.IsEmpty);
        if (free < 0 || SaveFolder.OlderFormatFile() is not { } file)
            return false;

        slots[free] = new SaveSlot(free + 1, OldSaveName, oldSave: true, default, file);
        return true;
    }

    private static SaveSlot DamagedSlot(int slot, FileInfo file) =>
        new(slot, DamagedName, oldSave: false, default, file) { IsDamaged = true };

    private static SaveSlot LaterSlot(int slot, FileInfo file) =>
        new(slot, LaterName, oldSave: false, default, file) { IsFromLaterVersion = true };

    private SaveSlot ReadSlot(int slot, FileInfo file) =>
        TryRead(file, DeserializeObject) is { } record ? FilledSlot(slot, record, file)
        : SaveFormat.ClaimsLaterVersion(data) ? LaterSlot(slot, file)
        : DamagedSlot(slot, file);

    private SaveSlot FilledSlot(int slot, SaveData record, FileInfo file)
    {
        var name = XmlText.ShowsNothing(record.saveName) ? SaveData.Unnamed : record.saveName;
        return new SaveSlot(slot, name, slots[slot - 1].oldSave, record, file) { convertSave = false };
    }

    private bool Convert(int slot)
    {
        var file = slots[slot - 1].file!;
        if (TryRead(file, xml => ConvertOldSave.ConvertSave(OldSaveFormat.Read(xml), slot)) is not { } record)
        {
            slots[slot - 1] = DamagedSlot(slot, file);
            Tell(CouldNotLoad);
            return false;
        }

        var isMoved = MoveIntoSlot(slot, record, file);
        if (!isMoved)
            Tell(CouldNotSave);
        return isMoved;
    }

    /// <summary>The older file goes only once the slot's own is on disk. The time of the save stays as it was.</summary>
    private bool MoveIntoSlot(int slot, SaveData record, FileInfo olderFile)
    {
        if (!TryWrite(slot, record))
            return false;

        slots[slot - 1] = FilledSlot(slot, record, new FileInfo(SaveFolder.PathOf(slot)));
        SaveFolder.TryDelete(olderFile.FullName);
        return true;
    }

    private void Choose(int slot, bool isNew)
    {
        var shared = Shared;
        currentSlot = slot;
        shared.ActiveSlot = slots[slot - 1];
        shared.Record = Completed(shared.ActiveSlot.data);
        shared.IsNewGame = isNew;

        // In universal time, so that a journey or a change of the clocks does not count as time away.
        var savedAt = DateTime.FromBinary(shared.Record.saveTime).ToUniversalTime();
        shared.TimeAway = isNew ? TimeSpan.Zero : Time.Date.ToUniversalTime() - savedAt;
    }

    /// <summary>A file may leave any member out, and the components that load it should not have to care.</summary>
    private static SaveData Completed(SaveData record) =>
        record with
        {
            saveName = record.saveName ?? "",
            buildings = record.buildings ?? new SaveData("").buildings,
            bokkos = record.bokkos ?? [],
            legendaryBokkos = record.legendaryBokkos ?? [],
            tutorialSections = record.tutorialSections ?? [],
            missionSaves = record.missionSaves ?? [],
            alertSaves = record.alertSaves ?? [],
            variableData = record.variableData ?? [],
            saveDataVersion = SaveData.Version,
        };
}
