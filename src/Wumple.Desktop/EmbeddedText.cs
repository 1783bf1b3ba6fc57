namespace Wumple.Desktop;

/// <summary>The text files that are built into this program: shaders and the icon.</summary>
internal static class EmbeddedText
{
    public static string Read(string fileName)
    {
        using var reader = new StreamReader(
            typeof(EmbeddedText).Assembly.GetManifestResourceStream(fileName)
                ?? throw new FileNotFoundException("No such file is embedded.", fileName)
        );
        return reader.ReadToEnd();
    }
}
