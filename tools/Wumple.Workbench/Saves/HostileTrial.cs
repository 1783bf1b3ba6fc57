/*
 * Puts one hostile file, a save or a settings file, into a scratch folder with sound farms, and
 * follows the game from launch until the file is played or refused. UsualLaunch has to run first,
 * since Open judges a slow launch by its figure. Open keeps a dictionary of the bytes expected on
 * disk and drops an entry once the game may rightly change that file; RequireUnchanged compares
 * the rest at each stage. A farm that opens is handed to MutationTrial.Play, and a fault at any
 * stage leaves Run as a PlayException that describes the file.
 */
using System.Diagnostics;
using System.Text.Json;
using Wumple.Engine.Storage;

namespace Wumple.Workbench;

/// <summary>
/// Launches the game with a hostile file among sound farms. The title must come as soon as ever, and nothing may be
/// written until the player chooses: then the file either plays or is refused, and stays as it is until deleted. The
/// other farms are never touched.
/// </summary>
public static class HostileTrial
{
    public const string Played = "played";
    /// <summary>
    /// Compared as text with what Open returns, so it must match the sentence built there from
    /// "made by a later version".
    /// </summary>
    public const string RefusedAsLater = "shown as made by a later version, unchanged until deleted";

    /// <summary>
    /// Slot 2 is left free for a hostile save, and Open clicks that slot.
    /// </summary>
    private static readonly string[] SoundSlots = [SaveFolderName(1), SaveFolderName(3)];

    /// <summary>The longest that a launch with nothing but sound farms takes, alone.</summary>
    public static TimeSpan UsualLaunch(string farm)
    {
        var longest = TimeSpan.Zero;
        for (var i = 0; i < 3; i++)
        {
            using var folder = new ScratchFolder();
            Write(folder.Path, Sound(farm, settings: null));
            var clock = Stopwatch.StartNew();
            // The clock is read after the game is disposed, so the figure covers closing as well
            // as launching.
            using (new GameRun(new() { DataFolder = folder.Path })) { }
            longest = clock.Elapsed > longest ? clock.Elapsed : longest;
        }
        return longest;
    }

    /// <returns>What became of the file.</returns>
    public static string Run(HostileFile hostile, string farm, TimeSpan usual)
    {
        try
        {
            var outcome = Open(hostile, farm, usual);
            // A file with no expected outcome may end in either way, as long as Open does not
            // throw.
            return hostile.Expected is null || outcome == hostile.Expected
                ? $"{hostile.Kind}, {outcome}"
                : throw new PlayException($"It was {outcome}, where it should have been {hostile.Expected}.");
        }
        catch (Exception fault)
        {
            throw new PlayException($"Hostile file, {hostile.Description}: {fault}");
        }
    }

    private static string Open(HostileFile hostile, string farm, TimeSpan usual)
    {
        using var folder = new ScratchFolder();
        var files = Sound(farm, hostile.IsSettings ? hostile.Bytes : null);
        if (!hostile.IsSettings)
            files[HostileFile.Slot] = hostile.Bytes;
        Write(folder.Path, files);

        // Three times as long leaves room for a busy machine; a file that slows the launch takes far longer.
        var clock = Stopwatch.StartNew();
        using var game = new GameRun(new() { DataFolder = folder.Path });
        // With a usual launch of 0.4 s the limit is 2.2 s; the added second keeps a very short
        // usual time from making the limit too tight.
        if (clock.Elapsed > 3 * usual + TimeSpan.FromSeconds(1))
            throw new PlayException(
                $"The title came after {clock.Elapsed.TotalSeconds:0.0} s, not {usual.TotalSeconds:0.0} s."
            );
        RequireUnchanged(folder.Path, files, "at the title");
        game.Relaunch();

        // The game writes its settings as it goes. Damaged ones can only give way to whole ones.
        if (files.Remove(Preferences.FileName))
            RequireSettings(folder.Path);
        RequireUnchanged(folder.Path, files, "after a launch that went no further than the title");

        // Hostile settings are tried with the sound farm in slot 1, a hostile save by its own
        // slot.
        var slot = hostile.IsSettings ? 1 : 2;
        game.Player.Click($"Slot {slot}");
        var refusal =
            game.Player.Sees(WumpleSaveLoader.DamagedName) ? "damaged"
            : game.Player.Sees(WumpleSaveLoader.LaterName) ? "made by a later version"
            : null;
        if (refusal is null)
        {
            var played = MutationTrial.Play(game, files[SaveFolderName(slot)]);
            // Play saves the farm, so its file may now differ and is no longer compared.
            files.Remove(SaveFolderName(slot));
            RequireUnchanged(folder.Path, files, "after another farm was played");
            return played;
        }

        game.Relaunch();
        RequireUnchanged(folder.Path, files, $"after it was shown as {refusal}");
        if (!WumpleSaveLoader.OnDeleteSlot(slot) || File.Exists(Path.Combine(folder.Path, HostileFile.Slot)))
            throw new PlayException("The refused file could not be deleted.");
        files.Remove(HostileFile.Slot);
        RequireUnchanged(folder.Path, files, "after it was deleted");
        return $"shown as {refusal}, unchanged until deleted";
    }

    /// <summary>
    /// Passes if the file is a JSON object whose values are all finite numbers; an empty object
    /// passes too. A root or value of another type raises InvalidOperationException, and a number
    /// too large for a double, such as 1e999, reads as infinity and reaches the last throw.
    /// </summary>
    private static void RequireSettings(string folder)
    {
        var path = Path.Combine(folder, Preferences.FileName);
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            if (json.RootElement.EnumerateObject().All(entry => double.IsFinite(entry.Value.GetDouble())))
                return;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            throw new PlayException($"The settings were left damaged. {failure.Message}");
        }
        throw new PlayException("The settings were left with a number that is not finite.");
    }

    /// <summary>
    /// A settings trial fills the hostile slot with a sound farm as well, so all the saves beside
    /// the settings are sound. The entries share one array, which must not be changed in place.
    /// </summary>
    private static Dictionary<string, byte[]> Sound(string farm, byte[]? settings)
    {
        var sound = WumpleSaveLoader.StringToUTF8ByteArray(farm);
        var files = SoundSlots.ToDictionary(name => name, _ => sound);
        if (settings is not null)
            (files[HostileFile.Slot], files[Preferences.FileName]) = (sound, settings);
        return files;
    }

    private static void Write(string folder, Dictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }

    /// <summary>
    /// Looks only at the names still in the dictionary; a missing file counts as changed, and an
    /// extra one is not noticed.
    /// </summary>
    private static void RequireUnchanged(string folder, Dictionary<string, byte[]> files, string when)
    {
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(bytes))
                throw new PlayException($"'{name}' was changed {when}.");
        }
    }

    private static string SaveFolderName(int slot) => $"WumpleSaveDataSlot{slot}.xml";
}
