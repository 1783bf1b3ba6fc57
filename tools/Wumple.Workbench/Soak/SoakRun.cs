namespace Wumple.Workbench;

/// <summary>One seed's worth of random play, with audits, restarts and trips to the menu. The seed repeats it exactly.</summary>
public sealed class SoakRun : IDisposable
{
    private const int MovesBetweenAudits = 10;
    private const int AuditsBetweenBreaks = 12;

    private readonly GameRun _game;
    private readonly Monkey _monkey;
    private readonly FarmPlan? _farm;

    public SoakRun(int seed)
    {
        _farm = FarmFor(seed);
        _game = new GameRun(new() { Seed = seed, Farm = _farm });
        _monkey = new Monkey(_game, seed);
    }

    /// <summary>What the player did last, and what is on the screen.</summary>
    public string Trail =>
        $"{string.Join('\n', _monkey.LastMoves)}\nOn the screen: {string.Join(" | ", _game.Player.Texts())}";

    private bool IsPlaying => _game.IsOnFarm && !_game.World.HasQuit;

    public void Play(TimeSpan gameTime)
    {
        for (var audits = 1; _game.Clock.Seconds < gameTime.TotalSeconds; audits++)
        {
            for (var i = 0; i < MovesBetweenAudits && !_game.World.HasQuit; i++)
                _monkey.Move();

            if (!IsPlaying)
                Restart();
            Check();
            if (audits % AuditsBetweenBreaks == 0)
                TakeBreak(restart: audits / AuditsBetweenBreaks % 3 == 0);
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>None stands for a new farm.</summary>
    private static FarmPlan? FarmFor(int seed) =>
        (seed % 8) switch
        {
            0 => Farms.Full,
            1 => null,
            2 or 3 => Farms.Starter,
            4 => Farms.Everything,
            5 => Farms.Cosy with { Cash = 50_000_000 },
            _ => Farms.Cosy,
        };

    private void Check()
    {
        // A hatch or a removal takes a few frames to reach every list.
        if (!_game.TryRunUntil(() => !IsPlaying || !Audit.Findings().Any(), seconds: 0.2f))
            throw new PlayException(string.Join('\n', Audit.Findings()));
        if (_game.Errors.ToString() is { Length: > 0 } errors)
            throw new PlayException(errors);
    }

    private void TakeBreak(bool restart)
    {
        if (WumpleTutorialManager.InTutorial)
            return;
        if (!_monkey.FindWayBack())
            throw new PlayException("No visible control leads back to a working HUD.");
        if (restart)
            Restart();
    }

    private void Restart()
    {
        _monkey.Note("restart");
        _game.Relaunch();
        if (_game.Player.Sees(WumpleSaveLoader.DamagedName))
            throw new PlayException("The game wrote a save that it calls damaged.");

        // The monkey may have deleted its farm.
        if (_farm is not null && WumpleSaveLoader.GetSlots()[0].saveID < 1)
        {
            _game.World.Dispose();
            _farm.WriteTo(_game.DataFolder);
            _game.Launch();
        }
        _game.OpenFarm();
    }
}
