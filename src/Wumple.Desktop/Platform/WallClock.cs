/*
 * Counts seconds from its own creation with a stopwatch, so system clock changes don't affect
 * them.
 */
using System.Diagnostics;

namespace Wumple.Desktop.Platform;

internal sealed class WallClock : IClock
{
    private readonly Stopwatch _stopwatch = Stopwatch.StartNew();

    public double Seconds => _stopwatch.Elapsed.TotalSeconds;

    public DateTime LocalDate => DateTime.Now;
}
