/*
 * Keeps the numbers in a dictionary that is read from a JSON file when the store is made, and
 * answers the getters from memory. A setter changes the dictionary and sets the time of the next
 * write. World.Step calls SaveWhenDue late in each frame, and World.QuitNow calls Save without
 * waiting for that time.
 */
using System.Text.Json;

namespace Wumple.Engine.Storage;

/// <summary>Numbers kept by name between launches. Changes reach the disk within a second, and at quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Store Current => PerLaunch.Of<Store>();

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => (int)Current.Values.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) =>
        (float)Current.Values.GetValueOrDefault(key, fallback);

    /// <summary>A flag is set only when its number is exactly 1.</summary>
    public static bool GetFlag(string key, bool fallback = false) =>
        Current.Values.GetValueOrDefault(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Current.Set(key, value);

    public static void SetFloat(string key, float value) => Current.Set(key, value);

    public static void SetFlag(string key, bool value) => Current.Set(key, value ? 1 : 0);

    /// <summary>Writes any changes now. A failure is logged, and the next save tries them again.</summary>
    public static void Save() => Current.Save();

    /// <summary>The wait keeps a dragged slider from writing the file every frame.</summary>
    internal static void SaveWhenDue()
    {
        // With no write scheduled SaveAt is null, and a comparison with null is false, so an idle
        // frame writes nothing.
        if (Time.RealSeconds >= Current.SaveAt)
            Save();
    }

    private sealed class Store
    {
        private const double SaveDelay = 1;
        private const int LargestFile = 1 << 20;

        private readonly string _path = Path.Combine(Application.DataFolder, FileName);
        private bool _hasUnsaved;

        public Store() => Values = Read();

        public Dictionary<string, double> Values { get; }

        public double? SaveAt { get; private set; }

        public void Set(string key, double value)
        {
            // NaN and the infinities are dropped because JSON has no number for them and the
            // writer would throw. Setting an equal value again schedules no write.
            if (!double.IsFinite(value) || (Values.TryGetValue(key, out var old) && old == value))
                return;
            Values[key] = value;
            _hasUnsaved = true;
            // Only the first change sets the time: changes at 10.0 and 10.9 both go out in the
            // first frame at or after 11.0, so steady changes cannot put the write off.
            SaveAt ??= Time.RealSeconds + SaveDelay;
        }

        public void Save()
        {
            if (!_hasUnsaved)
                return;
            // Cleared before the write, so that a failed one is not repeated every frame. The
            // numbers stay marked as unsaved until the next change sets a new time or the quit
            // saves them.
            SaveAt = null;

            using var bytes = new MemoryStream();
            // This inner block disposes the writer, which flushes its buffer into the stream,
            // before the bytes are taken below.
            using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
            {
                json.WriteStartObject();
                foreach (var (key, value) in Values)
                    json.WriteNumber(key, value);
                json.WriteEndObject();
            }

            try
            {
                WholeFile.Replace(_path, bytes.ToArray());
                _hasUnsaved = false;
            }
            catch (IOException failure)
            {
                Log.Error(failure.Message);
            }
        }

        /// <summary>Whatever is missing or damaged reads as not set.</summary>
        private Dictionary<string, double> Read()
        {
            var values = new Dictionary<string, double>();
            try
            {
                if (new FileInfo(_path) is not { Exists: true, Length: > 0 and < LargestFile })
                    return values;

                using var json = JsonDocument.Parse(File.ReadAllText(_path));
                foreach (var entry in json.RootElement.EnumerateObject())
                {
                    // Tested as a float so that GetFloat cannot return an infinity: 1e39 is finite
                    // as a double but not as a float, and is skipped.
                    if (entry.Value.ValueKind == JsonValueKind.Number && float.IsFinite((float)entry.Value.GetDouble()))
                        values[entry.Name] = entry.Value.GetDouble();
                }
            }
            catch (Exception failure)
                when (failure is JsonException or InvalidOperationException || WholeFile.IsFileFailure(failure))
            {
                Log.Info($"The preferences could not be read: {failure.Message}");
            }
            return values;
        }
    }
}
