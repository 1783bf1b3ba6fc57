using System.Runtime.InteropServices;

namespace Wumple.Desktop.Platform;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer frees and takes again many megabytes in every frame. The GNU C library would hand them back
    /// to the system each time, which can double the frame's length; this has it keep them.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 32 * Megabyte);
    }
}
