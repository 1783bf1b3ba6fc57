namespace Wumple.Workbench;

/// <summary>A new folder that is deleted after use.</summary>
public sealed class ScratchFolder(string? parent = null) : IDisposable
{
    public string Path { get; } =
        Directory
            .CreateDirectory(System.IO.Path.Combine(parent ?? System.IO.Path.GetTempPath(), $"wumple-{Guid.NewGuid()}"))
            .FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
