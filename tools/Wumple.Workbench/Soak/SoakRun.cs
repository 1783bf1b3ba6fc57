namespace Wumple.Workbench;

/// <summary>One seed's worth of random play, with audits, restarts and trips to the menu. The seed repeats it exactly.</summary>
public sealed class SoakRun : IDisposable
{
    private const int MovesBetweenAudits = 10;
    private const int AuditsBetweenBreaks = 12;
    private const int AuditsBetweenEvents = 2;

    /// <summary>No event lasts longer, in seconds on the game's clock: the longest is a fox that makes five catches.</summary>
    private const double LongestEvent = 240;

    private const string Fox = "Fox (at night)";

    /// <summary>The buttons of the developer's panel that start an event by day or night, taken in turn.</summary>
    private static readonly string[] EventButtons =
    [
        "Pumpkin Smash",
        "Dance",
        "Pests",
        "Hat Hunt",
        "Conga",
        "Group Leave",
        "Bokko Run",
    ];

    private readonly GameRun _game;
    private readonly Monkey _monkey;
    private readonly FarmPlan? _farm;
    private readonly SoakSettings _settings;
    private int _nextEvent;
    private bool _foxCameTonight;
    private readonly Dictionary<IChickenEvent, double> _eventsBegan = [];

    public SoakRun(int seed)
        : this(new SoakSettings(seed)) { }

    public SoakRun(SoakSettings settings)
    {
        _settings = settings;
        _farm = FarmFor(settings.Seed);
        _game = new GameRun(
            new()
            {
                Seed = settings.Seed,
                Farm = _farm,
                FrameTime = settings.FrameTime,
                Developer = settings.Events,
            }
        );
        _monkey = new Monkey(_game, settings.Seed);
        if (_farm is null && IsGuided(settings.Seed))
            FollowTheGuide();
    }

    /// <summary>How often the developer's panel started each event, by its button.</summary>
    public SortedDictionary<string, int> EventsStarted { get; } = new(StringComparer.Ordinal);

    /// <summary>The ways of leaving the play for a moment, taken in turn. Leaving for the menu does not save by itself.</summary>
    private enum Break
    {
        SaveAndToTheMenu,
        Relaunch,
        None,
    }

    /// <summary>What the player did last, and what is on the screen.</summary>
    public string Trail =>
        $"{string.Join('\n', _monkey.LastMoves)}\nOn the screen: {string.Join(" | ", _game.Player.Texts())}";

    private bool IsPlaying => _game.IsOnFarm && !_game.World.HasQuit;

    /// <summary>While the guide leads, most controls are held back, and the farm is not saved.</summary>
    private static bool IsPastTheGuide => WumpleTutorialManager.instance is { tutorialComplete: true };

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
                TakeBreak((Break)((audits / AuditsBetweenBreaks - 1) % 3));
            else if (_settings.Events && audits % AuditsBetweenEvents == 0)
                StartNextEvent();
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>None stands for a new farm, played at random from the guide's first words or from its last.</summary>
    private static FarmPlan? FarmFor(int seed) =>
        (seed % 8) switch
        {
            0 => Farms.Full,
            1 or 7 => null,
            2 or 3 => Farms.Starter,
            4 => Farms.Everything,
            5 => Farms.Cosy with { Cash = 50_000_000 },
            _ => Farms.Cosy,
        };

    private static bool IsGuided(int seed) => seed % 8 == 7;

    private void FollowTheGuide()
    {
        _monkey.Note("follow the guide");
        _game.MeetTheGuide();
        _game.PlaceAsTold("Starter Coop", "Trough Feeder", "Dish Drinker", FirstSteps.Incubator);
        _game.BuyFirstEgg();
        _game.CrackFirstEgg();
        _game.SeeTheGuideOff();
    }

    /// <summary>
    /// Back on the HUD, starts the next event from the developer's panel and accepts its offer. The fox comes once a
    /// night, at the first turn that finds it dark, and the other events take the turns in between.
    /// </summary>
    private void StartNextEvent()
    {
        FindWayBack();
        if (!IsPlaying || !IsPastTheGuide || GlobalEventManager.Current.currentEvents.Count > 0)
            return;

        var isNight = AIManager.Current.isNight;
        var button = isNight && !_foxCameTonight ? Fox : EventButtons[_nextEvent++ % EventButtons.Length];
        _foxCameTonight = isNight && (_foxCameTonight || button == Fox);
        _monkey.Note($"start the event '{button}'");
        _game.Player.UseDeveloperPanel(button);
        if (WumpleAlertManager.Current.currentActiveAlerts.Exists(alert => alert.IsEventOffer))
            _game.Player.AnswerOffer();

        if (GlobalEventManager.Current.currentEvents.Count > 0 || button == "Bokko Run")
            EventsStarted[button] = EventsStarted.GetValueOrDefault(button) + 1;
    }

    private void Check()
    {
        // A hatch or a removal takes a few frames to reach every list.
        if (!_game.TryRunUntil(() => !IsPlaying || !Audit.Findings().Any(), seconds: 0.2f))
            throw new PlayException(string.Join('\n', Audit.Findings()));
        if (_game.Errors.ToString() is { Length: > 0 } errors)
            throw new PlayException(errors);
        CheckEventsEnd();
    }

    /// <summary>An event that runs on and on has got stuck, as a fox once stood at the gate for good.</summary>
    private void CheckEventsEnd()
    {
        var running = IsPlaying ? GlobalEventManager.Current.currentEvents : [];
        foreach (var ended in _eventsBegan.Keys.Except(running).ToArray())
            _eventsBegan.Remove(ended);
        foreach (var happening in running)
        {
            var began = _eventsBegan.TryAdd(happening, _game.Clock.Seconds)
                ? _game.Clock.Seconds
                : _eventsBegan[happening];
            if (_game.Clock.Seconds - began > LongestEvent)
                throw new PlayException($"{happening.nameID} has run for {_game.Clock.Seconds - began:0} s.");
        }
    }

    /// <summary>
    /// From wherever the player stands, the visible controls lead back to a working HUD; then the farm is left, and
    /// must come back from its save as it was.
    /// </summary>
    private void TakeBreak(Break kind)
    {
        FindWayBack();
        if (kind == Break.None || !IsPastTheGuide || !IsPlaying)
            return;

        var (before, slot) = (Census.Take(), WumpleSaveLoader.Current.currentSlot);
        if (kind == Break.Relaunch)
            Restart(slot);
        else
            SaveAndGoToTheMenuAndBack(slot);
        if (!IsPlaying || !IsPastTheGuide)
            throw new PlayException($"After {kind}, the farm did not open again.");

        var after = Census.Take();
        if (after != before)
            throw new PlayException($"After {kind}, the farm came back changed:\n{before.Against(after)}");
    }

    /// <summary>The way back may itself leave the farm, by a stray click on a control that leads away.</summary>
    private void FindWayBack()
    {
        const int Attempts = 2;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (!IsPlaying)
                Restart();
            // The developer's panel is no part of the game that a player sees, and it may cover what is.
            if (_settings.Events && _game.Player.CanClick("Add Cash"))
                _game.Player.Click("Dev");
            if (!IsPastTheGuide || _monkey.FindWayBack())
                return;
        }
        throw new PlayException("No visible control leads back to a working HUD.");
    }

    private void SaveAndGoToTheMenuAndBack(int slot)
    {
        _monkey.Note("save, and to the menu and back");
        _game.Player.Click("Options");
        _game.Player.Click("Save");
        _game.Player.Click("Main Menu");
        _game.RunUntil(() => _game.Player.CanClick($"Slot {slot}"));
        _game.OpenFarm(slot);
    }

    /// <summary>Starts the game again on the farm of a slot; that of the first is written afresh if it was deleted.</summary>
    private void Restart(int slot = 1)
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
        _game.OpenFarm(slot);
    }
}
