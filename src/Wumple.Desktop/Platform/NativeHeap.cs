using System.Runtime.InteropServices;

namespace Wumple.Desktop.Platform;

public static unsafe class NativeHeap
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
        if (Function("mallopt") is not { } address)
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 32 * Megabyte);
    }

    /// <summary>Gives the system back every whole page that is free, wherever it lies in the heap.</summary>
    public static void ReturnFreedMemory()
    {
        if (Function("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    /// <summary>
    /// What the C library's heaps hold, in bytes: all that they have taken from the system, and the part of it that is
    /// in use. Unknown outside the GNU C library.
    /// </summary>
    public static (long Taken, long InUse)? Figures()
    {
        if (Function("mallinfo2") is not { } address)
            return null;

        var figures = ((delegate* unmanaged<MallocFigures>)address)();
        return ((long)(figures.Arena + figures.Mapped), (long)(figures.InUse + figures.Mapped));
    }

    private static nint? Function(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : null;

    /// <summary>The GNU C library's <c>struct mallinfo2</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocFigures
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint Unused;
        public readonly nuint FreeFast;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }
}
