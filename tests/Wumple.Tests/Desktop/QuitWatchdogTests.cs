using System.Collections.Concurrent;
using Wumple.Desktop.Platform;
using Wumple.Game.Core;
using Wumple.Workbench;

namespace Wumple.Tests.Desktop;

public sealed class QuitWatchdogTests
{
    [Fact]
    public void A_quit_from_outside_waits_out_the_grace_then_saves_the_farm_and_ends_while_the_main_loop_is_held()
    {
        using var game = TestGame.Load(Farms.Bare with { Cash = 10 });
        GameController.Current.AddCash(5);
        using var ended = new BlockingCollection<int>();
        var killed = false;
        var waits = new ConcurrentQueue<(TimeSpan Span, bool HadQuit)>();

        // The grace passes at once, so that a busy machine cannot eat into the time that is left for the save.
        var watchdog = new QuitWatchdog(
            game.World,
            ended.Add,
            () => killed = true,
            pause: span => waits.Enqueue((span, game.World.HasQuit))
        );

        // This thread is the main loop, and it does not step the world again until the program has ended.
        watchdog.Arm();
        Assert.True(ended.TryTake(out var exitCode, TimeSpan.FromSeconds(10)), "The watchdog never ended the program.");

        Assert.Equal([(QuitWatchdog.Grace, false)], waits);
        Assert.Equal((0, false, true), (exitCode, killed, game.World.HasQuit));
        Assert.Contains("<currentCash>15<", File.ReadAllText(SaveFolder.PathOf(1)));
    }

    [Fact]
    public void A_quit_that_the_main_loop_answers_is_awaited_and_not_run_twice()
    {
        using var game = TestGame.Load(Farms.Bare with { Cash = 10 });
        using var ended = new BlockingCollection<int>();
        var saves = 0;
        WumpleSaveLoader.onSaveComplete += () => saves++;
        var watchdog = new QuitWatchdog(game.World, ended.Add, () => Assert.Fail("Killed"));

        watchdog.Arm();
        game.World.QuitNow();
        Assert.True(ended.TryTake(out var exitCode, TimeSpan.FromSeconds(2)));

        Assert.Equal((0, 1), (exitCode, saves));
    }

    [Fact]
    public void A_watchdog_that_wakes_past_the_deadline_stops_the_program_at_once()
    {
        using var game = TestGame.Load(Farms.Bare with { Cash = 10 });
        using var ended = new BlockingCollection<int>();
        using var killed = new ManualResetEventSlim();
        var lateWake = QuitWatchdog.Deadline + TimeSpan.FromSeconds(0.2);
        var watchdog = new QuitWatchdog(game.World, ended.Add, killed.Set, pause: _ => Thread.Sleep(lateWake));

        watchdog.Arm();

        // The pause itself takes two seconds; what is asked is that nothing waits on after it.
        Assert.True(killed.Wait(TimeSpan.FromSeconds(5)));
        Assert.True(ended.TryTake(out _, TimeSpan.FromSeconds(5)));
    }
}
