using System.Diagnostics;

namespace Wumple.Desktop.Platform;

/// <summary>
/// Ends the program within <see cref="Deadline"/> of a request to quit from outside, whatever its main loop is busy
/// with. The loop is given <see cref="Grace"/> to quit as usual; past it, the world quits from the watchdog's thread,
/// which saves a farm that is open, and the program ends. Should even that not end it by the deadline, it is killed.
/// </summary>
/// <param name="end">Ends the program with an exit code.</param>
/// <param name="kill">Ends the program at once, whatever it is doing.</param>
/// <param name="pause">Waits out the grace; a loaded machine may wake the watchdog late.</param>
public sealed class QuitWatchdog(World world, Action<int> end, Action kill, Action<TimeSpan>? pause = null)
{
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(1.8);

    private int _isArmed;

    /// <summary>The watchdog of the running program, which it ends for real.</summary>
    public static QuitWatchdog ForThisProcess(World world) =>
        new(world, Environment.Exit, static () => Process.GetCurrentProcess().Kill());

    /// <summary>Starts the watch; a later call changes nothing. It may come from any thread.</summary>
    public void Arm()
    {
        if (Interlocked.Exchange(ref _isArmed, 1) == 0)
            new Thread(Watch) { Name = "Quit watchdog", IsBackground = true }.Start();
    }

    private void Watch()
    {
        var since = Stopwatch.StartNew();
        (pause ?? Thread.Sleep)(Grace);

        // A watchdog that woke past the deadline stops the program itself, rather than wait for a pool thread.
        var left = Left(since);
        if (left == TimeSpan.Zero)
            Kill();
        using var backstop =
            left == TimeSpan.Zero ? null : new Timer(_ => Kill(), null, left, Timeout.InfiniteTimeSpan);
        if (!world.HasQuit)
            Console.Error.WriteLine(
                $"The game did not answer within {Grace.TotalSeconds} s, so it quits from outside."
            );

        int exitCode;
        try
        {
            exitCode = world.QuitFromAnotherThread(Left(since)) ? world.ExitCode : 1;
        }
        catch (Exception fault)
        {
            // The frame that holds the loop may have left the game in any state.
            Console.Error.WriteLine($"The farm was not saved. {fault.Message}");
            exitCode = 1;
        }
        end(exitCode);
    }

    /// <summary>What is left until the deadline; nothing once it has passed, as when the grace itself ran late.</summary>
    private static TimeSpan Left(Stopwatch since) =>
        since.Elapsed is var elapsed && elapsed < Deadline ? Deadline - elapsed : TimeSpan.Zero;

    private void Kill()
    {
        Console.Error.WriteLine("The game did not end in time, and is stopped.");
        kill();
    }
}
