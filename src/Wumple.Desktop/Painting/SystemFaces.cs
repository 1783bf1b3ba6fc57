using SkiaSharp;

namespace Wumple.Desktop.Painting;

/// <summary>
/// The system's typefaces, for letters that the game's own lack. Windows and macOS match a letter to a typeface
/// themselves; on Linux, Skia knows none, so the usual folders of fonts are read, the emoji first, and each file is
/// opened only when the letters before it were not found.
/// </summary>
internal sealed class SystemFaces
{
    /// <summary>Enough for any system's fonts, and few enough to read quickly.</summary>
    private const int MostFiles = 3000;

    private readonly Dictionary<(string Family, bool Bold), Face> _matched = [];
    private readonly List<Face> _opened = [];
    private Queue<string>? _unopened;

    public Face? FaceFor(int letter, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter(null, style, null, letter) is { } typeface)
        {
            var key = (typeface.FamilyName, bold);
            if (_matched.TryGetValue(key, out var known))
            {
                typeface.Dispose();
                return known;
            }
            return _matched[key] = new Face(typeface);
        }
        return Scanned(letter);
    }

    private Face? Scanned(int letter)
    {
        if (_opened.Find(face => face.Holds(letter)) is { } found)
            return found;
        _unopened ??= new(FontFiles());
        while (_unopened.TryDequeue(out var file))
        {
            if (SKTypeface.FromFile(file) is not { } typeface)
                continue;
            var face = new Face(typeface);
            _opened.Add(face);
            if (face.Holds(letter))
                return face;
        }
        return null;
    }

    private static IEnumerable<string> FontFiles()
    {
        if (!OperatingSystem.IsLinux())
            return [];
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var data = Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } dirs
            ? dirs.Split(':')
            : ["/usr/local/share", "/usr/share"];
        var folders = new[] { Path.Combine(home, ".local/share/fonts"), Path.Combine(home, ".fonts") }
            .Concat(data.Select(dir => Path.Combine(dir, "fonts")))
            .Distinct()
            .Where(Directory.Exists);
        var files = folders
            .SelectMany(folder => Enumerate(folder))
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            .Take(MostFiles)
            .ToList();
        return files.OrderBy(file =>
            Path.GetFileName(file).Contains("emoji", StringComparison.OrdinalIgnoreCase) ? 0 : 1
        );
    }

    private static IEnumerable<string> Enumerate(string folder)
    {
        try
        {
            return Directory
                .EnumerateFiles(
                    folder,
                    "*",
                    new EnumerationOptions
                    {
                        RecurseSubdirectories = true,
                        IgnoreInaccessible = true,
                        MaxRecursionDepth = 6,
                    }
                )
                .ToList();
        }
        catch (IOException)
        {
            return [];
        }
        catch (UnauthorizedAccessException)
        {
            return [];
        }
    }
}
