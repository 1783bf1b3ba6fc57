using System.Text;

namespace Wumple.Game.Core;

public sealed partial class WumpleSaveLoader
{
    public const string CouldNotSave = "Your farm could not be saved!";

    /// <summary>The text that was last read.</summary>
    private string data = " ";

    /// <summary>Kept from save to save. A big farm's text is so large that making it anew sets off full collections.</summary>
    private readonly MemoryStream written = new();

    /// <summary>Saves the farm, unless it was saved a moment ago, is still loading, or is in its tutorial.</summary>
    public static void OnSave()
    {
        if (instance is { justSaved: false })
            SaveNow();
    }

    /// <summary>Saves the farm even if it was saved a moment ago.</summary>
    public static SaveOutcome SaveNow()
    {
        if (
            instance is not { finishedLoading: true } loader
            || WumpleTutorialManager.instance is { tutorialComplete: false }
        )
            return SaveOutcome.Refused;

        var shared = Shared;

        // A quit that cannot wait for a held frame saves from another thread, and two writers would mix their bytes.
        lock (shared)
        {
            shared.OnSaving?.Invoke();
            foreach (var savable in shared.Savables)
                shared.Record = savable.OnSave(shared.Record);
            shared.Record.saveTime = Time.Date.ToBinary();

            if (!loader.TryWrite(loader.currentSlot, shared.Record))
            {
                Tell(CouldNotSave);
                return SaveOutcome.Failed;
            }

            shared.OnSaveComplete?.Invoke();
            loader.justSaved = true;
            return SaveOutcome.Written;
        }
    }

    public static string SerializeObject(SaveData record) =>
        ElementWriter.Write(nameof(SaveData), record, SaveFormat.Farm);

    /// <exception cref="InvalidDataException">The text is not a saved farm.</exception>
    public static SaveData DeserializeObject(string xml) =>
        ElementReader.Read<SaveData>(xml, nameof(SaveData), SaveFormat.Farm);

    /// <summary>The bytes begin with a byte-order mark.</summary>
    public static byte[] StringToUTF8ByteArray(string text)
    {
        var mark = Encoding.UTF8.Preamble;
        var bytes = new byte[mark.Length + Encoding.UTF8.GetByteCount(text)];
        mark.CopyTo(bytes);
        Encoding.UTF8.GetBytes(text, bytes.AsSpan(mark.Length));
        return bytes;
    }

    public static string UTF8ByteArrayToString(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private static bool IsTrouble(Exception failure) =>
        failure is InvalidDataException || WholeFile.IsFileFailure(failure);

    private void CreateXML(string path, SaveData record)
    {
        written.SetLength(0);
        using (var text = new StreamWriter(written, Encoding.UTF8, leaveOpen: true))
            ElementWriter.Write(nameof(SaveData), record, SaveFormat.Farm, text);
        WholeFile.Replace(path, written.GetBuffer().AsSpan(0, (int)written.Length));
    }

    private void LoadXML(string path) => data = UTF8ByteArrayToString(SaveFolder.Read(path));

    /// <summary>A record that would be turned down as damaged never replaces a file.</summary>
    private bool TryWrite(int slot, SaveData record)
    {
        try
        {
            if (isPartlyLoaded)
                throw new InvalidDataException("It did not load in full.");
            SaveCheck.Verify(record);
            CreateXML(SaveFolder.PathOf(slot), record);
            return true;
        }
        catch (Exception failure) when (IsTrouble(failure))
        {
            Log.Error($"The farm was not saved. {failure.Message}");
            Shared.WhyNotSaved = failure;
            return false;
        }
    }

    /// <summary>The farm in a file; none when it is damaged, or was written by a later version.</summary>
    private SaveData? TryRead(FileInfo file, Func<string, SaveData> parse)
    {
        data = "";
        try
        {
            LoadXML(file.FullName);
            var record = parse(data);
            if (record.IsFromLaterVersion)
                throw new InvalidDataException("A later version of the game wrote it.");
            SaveCheck.Verify(record);
            return record;
        }
        catch (Exception failure) when (IsTrouble(failure))
        {
            Log.Info($"'{file.Name}' cannot be played. {failure.Message}");
            return null;
        }
    }
}
