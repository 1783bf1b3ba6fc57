using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wumple.Workbench;

/// <summary>Clocks to time work by, in milliseconds.</summary>
internal static class Clocks
{
    private const int ThreadProcessorTime = 3;

    public static double Wall() => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    /// <summary>On Linux it stands still while other programs have the processor. Elsewhere it is the wall's.</summary>
    public static double ThisThread() =>
        OperatingSystem.IsLinux() && ReadClock(ThreadProcessorTime, out var time) == 0
            ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
            : Wall();

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Reading time);

    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
