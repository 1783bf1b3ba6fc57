using System.Text;
using System.Xml.Linq;
using System.Xml.Schema;

namespace Wumple.Workbench;

/// <summary>Opens a mutated save. It must play, and save again, or be shown as damaged and be left as it is.</summary>
public static class MutationTrial
{
    private const float SecondsOfPlay = 12f;

    /// <summary>The cash of a farm that has just begun.</summary>
    private const long StartingCash = 1000;

    /// <returns>What became of the file.</returns>
    public static string Run(SampleSaves samples, int seed)
    {
        var isOlder = seed % 3 == 0;
        var mutation = Mutation.Of(isOlder ? samples.Older : samples.Current, new Random(seed));
        try
        {
            return $"{(isOlder ? "older" : "current")} format, {Open(mutation.Bytes, isOlder)}";
        }
        catch (Exception fault)
        {
            throw new PlayException($"Mutation {seed}, {mutation.Description}: {fault}");
        }
    }

    private static string Open(byte[] bytes, bool isOlder)
    {
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, isOlder ? "SaveData.xml" : "WumpleSaveDataSlot1.xml");
        File.WriteAllBytes(path, bytes);

        using var game = new GameRun(new() { DataFolder = folder.Path });
        if (isOlder)
            game.Player.Click("Convert");
        game.Player.Click("Slot 1");
        var refusal =
            game.Player.Sees(WumpleSaveLoader.DamagedName) ? "damaged"
            : game.Player.Sees(WumpleSaveLoader.LaterName) ? "made by a later version"
            : null;
        if (refusal is null)
            return Play(game, bytes);

        game.Relaunch();
        return File.ReadAllBytes(path).SequenceEqual(bytes)
            ? $"shown as {refusal} and unchanged"
            : throw new PlayException($"The file shown as {refusal} was changed.");
    }

    /// <summary>Plays the farm that a file opened, and says how it went; a fault of any kind throws.</summary>
    internal static string Play(GameRun game, byte[] bytes)
    {
        game.RunUntil(() => game.IsOnFarm);
        if (WumpleSaveLoader.newGame && HoldsFarm(bytes))
            throw new PlayException("A new farm was begun where the file held one, and would be saved over it.");

        game.FastForward(SecondsOfPlay);
        if (string.Join('\n', Audit.Findings()) is { Length: > 0 } findings)
            throw new PlayException(findings);
        if (WumpleSaveLoader.SaveNow() == SaveOutcome.Failed || game.Errors.ToString() != "")
            throw new PlayException($"It played, but not without trouble. {game.Errors}");
        return WumpleSaveLoader.newGame ? "begun anew, as it held no more than a new farm" : HostileTrial.Played;
    }

    /// <summary>Any building or bokko in the file, or more cash than a new farm has, is a farm that must be kept.</summary>
    public static bool HoldsFarm(byte[] bytes)
    {
        var root = XElement.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        var isNil = XName.Get("nil", XmlSchema.InstanceNamespace);
        var records = root.Elements("buildings").Elements().Concat(root.Elements("bokkos").Elements());
        return records.Any(record => (string?)record.Attribute(isNil) != "true")
            || root.Elements("currentCash")
                .Any(cash => long.TryParse(cash.Value, out var coins) && coins > StartingCash);
    }
}
