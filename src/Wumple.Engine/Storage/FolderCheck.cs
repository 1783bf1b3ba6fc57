namespace Wumple.Engine.Storage;

public static class FolderCheck
{
    /// <summary>Written and gone at once; its ending keeps every reader of the folder from taking it for a file.</summary>
    private const string TrialName = "write-check" + WholeFile.UnfinishedEnding;

    /// <summary>What keeps files from being written in a folder, which is made if need be; none when they can be.</summary>
    public static Exception? WhyNotWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (
                new FileStream(
                    Path.Combine(folder, TrialName),
                    FileMode.Create,
                    FileAccess.Write,
                    FileShare.None,
                    bufferSize: 1,
                    FileOptions.DeleteOnClose
                )
            ) { }
            return null;
        }
        catch (Exception failure) when (WholeFile.IsFileFailure(failure))
        {
            return failure;
        }
    }
}
