namespace Wumple.Engine.Storage;

public static class WholeFile
{
    /// <summary>The ending of a file that is still being written, or whose writer was killed.</summary>
    public const string UnfinishedEnding = ".unfinished";

    /// <summary>
    /// Writes a file beside its target, flushes it to disk and renames it over the target, so that whatever happens
    /// the target holds either the earlier bytes or the new ones.
    /// </summary>
    /// <exception cref="IOException">The file could not be written; the target is as it was.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var unfinished = path + UnfinishedEnding;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.Delete(unfinished);
            using (var file = new FileStream(unfinished, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(unfinished, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Discard(unfinished);
            throw new IOException($"Could not write '{path}': {failure.Message}", failure);
        }
    }

    /// <summary>Whether an exception is the file system's refusal, rather than a bug.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // The next write clears it, and the failure that led here is the one worth reporting.
        }
    }
}
