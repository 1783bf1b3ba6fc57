/*
 * Builds a hidden card and the Dev button that opens it, and lets the loaded scene decide which
 * tools the card shows. Farm buttons go through OnFarm, which drops a click until the farm has
 * finished loading. An event button then runs Start, which notes what stands in the way, calls the
 * starter from the table, and logs a reason if the event neither runs nor waits as an offer. Dance
 * and Conga also pass through Rally, which tries repeatedly and writes log lines of its own.
 */
namespace Wumple.Content.Screens;

/// <summary>Cheats and event starters on a farm, the showcases in the main menu, and the frame time and log in both.</summary>
internal static class DeveloperPanel
{
    private const float Width = 700f;
    private const float ButtonHeight = 46f;
    private const int Columns = 3;

    /// <summary>
    /// Each event is fetched by a function, so its instance is read when the button is pressed and
    /// not when this table is built.
    /// </summary>
    private static readonly (string Name, Action<GlobalEventManager> Start, Func<IChickenEvent> Event)[] Starters =
    [
        ("Pumpkin Smash", events => events.DoPumpkinSmash(), () => PumpkinAttackEvent.instance),
        ("Hat Hunt", events => events.DoChickenFind(), () => ChickenFind.instance),
        ("Dance", events => Rally(events.Dance, ChickenDance.instance), () => ChickenDance.instance),
        ("Conga", events => Rally(events.Conga, CongaEvent.instance), () => CongaEvent.instance),
        ("Bokko Run", events => events.DoBokkoRun(), () => ChickenRun.instance),
        ("Group Leave", events => events.ChickenGroupLeave(), () => ChickensLeaving.instance),
        ("Fox (at night)", events => events.DoFoxattack(), () => FoxAttack.instance),
        ("Pests", ReleasePests, () => PestEvent.instance),
    ];

    public static void AddTo(Stage stage)
    {
        // The showcase grid starts empty: its buttons need the panel, and the panel has to hold
        // the grid. They are added once both exist.
        var (farmTools, showcases) = (FarmTools(), Buttons());
        var panel = Ui.Card()
            .Named("Developer Panel")
            .AsColumn(10f, new(20f, 16f, 20f, 26f))
            .Width(Width)
            .At(Alignment.Bottom, 0f, 66f)
            .With(new UIWindow { isConcurrentWindow = true })
            .Holding(Heading(), farmTools, showcases, LogView())
            .Hidden();
        showcases.Holding(
            Showcase("Egg Showcase", EggShowcase.Name, stage, panel),
            Showcase("Idle Prototype", IdleShowcase.Name, stage, panel)
        );
        // The watchers sit on the panel and not on the grids they switch, so a hidden grid does
        // not take its own watcher with it. When neither scene is loaded, the heading and the log
        // remain.
        panel.With(new ShownWhile(farmTools, () => SceneManager.Current.IsLoaded(SceneNames.Farm)));
        panel.With(new ShownWhile(showcases, () => SceneManager.Current.IsLoaded(TitleScene.Name)));

        var opener = Ui.Button(new DebugButton { debugPanel = panel.SceneObject }, "Dev", Palette.Slate, height: 44f);
        stage.Windows.Holding(panel, opener.At(Alignment.Bottom, 0f, 10f));
    }

    private static Box Heading() =>
        Ui.Row().Height(40f).Holding(Ui.Heading("Developer").Flex(), Ui.Note().OneLine().With(new FPS_Display()));

    private static Box FarmTools()
    {
        // The function below needs the button that it is itself built into. It captures the
        // variable and reads it only on a click, by which time the next line has filled it.
        UIButton limitButton = null!;
        limitButton = Button(OnFarm(() => ToggleBuildingLimit(limitButton.Caption)), "Building Limit", Palette.Go);
        return Buttons()
            .Holding(
                Button(new AddCashButton(), "Add Cash", Palette.Go),
                limitButton,
                Button(
                    OnFarm(() => GameController.Current.chickenHandler.DebugHatchAllEggs()),
                    "Hatch All Eggs",
                    Palette.Go
                )
            )
            .Holding(
                Starters.Select(starter =>
                    Button(
                        OnFarm(() => Start(starter.Name, starter.Start, starter.Event())),
                        starter.Name,
                        Palette.Notice
                    )
                )
            );
    }

    private static UIButton Showcase(string name, string scene, Stage stage, Component panel) =>
        Button(
            new ActionButton(() =>
            {
                // Hides the panel and the menu first, as both belong to the stage and not to the
                // title scene that Open unloads.
                panel.Hidden();
                stage.Menu.Hidden();
                Showcases.Open(scene);
            }),
            name,
            Palette.Lavender
        );

    private static Image LogView()
    {
        var log = Ui.Note("Log");
        return Ui.Well().Height(130f).With(new DebugText { text = log }).Holding(Ui.Scrolling(log).Fill(12f));
    }

    /// <summary>
    /// A new, empty grid on each call. Three columns of 214 and two gaps of 8 come to 658, which
    /// fits the 660 left of the panel's 700 after 20 of padding on either side.
    /// </summary>
    private static Box Buttons() => Ui.Grid(214f, ButtonHeight, Columns, gap: 8f);

    private static UIButton Button(UIButton behaviour, string name, Color color) =>
        Ui.Button(behaviour, name, color, height: ButtonHeight);

    private static ActionButton OnFarm(Action action) =>
        new(() =>
        {
            // Tested at each click, not when the button is built. The pattern also fails on null,
            // so without a farm the click does nothing.
            if (WumpleGameController.instance is { finishedLoad: true })
                action();
        });

    private static void ToggleBuildingLimit(TextLabel caption)
    {
        var construction = GameController.Current.constructionHandler;
        // Handed over before the toggle, so that the handler already has this button's caption
        // when the call runs.
        construction.t = caption;
        construction.ToggleBuildingLimit();
    }

    /// <summary>Starts an event, and says in the log why when it did not start.</summary>
    private static void Start(string name, Action<GlobalEventManager> start, IChickenEvent theEvent)
    {
        var events = GlobalEventManager.Current;
        // Has to be read before the start, which can change what is active and what is on offer.
        // The log should tell what the start ran into.
        var before = WhatHoldsEvents(theEvent);
        start(events);
        // An event that now waits for the player's answer counts as started, though it is not
        // active yet.
        var offered = WumpleGameController.Current.currentEvent == theEvent;
        if (!theEvent.IsActive() && !offered && WhyNot(name, theEvent, before) is { } reason)
            Log.Info(reason);
    }

    /// <summary>
    /// What keeps this event from starting now: a player event that runs, or for another player event an offer that
    /// waits for its answer.
    /// </summary>
    private static string? WhatHoldsEvents(IChickenEvent theEvent) =>
        theEvent.IsActive() ? null
        : PumpkinAttackEvent.instance.isActive ? "the pumpkin smash is on"
        : ChickenFind.instance.isActive ? "the hat hunt is on"
        : theEvent is PlayerEvent && WumpleGameController.Current.currentEvent is { } held
            ? $"the offer of {Named(held)} waits for an answer"
        : null;

    /// <summary>The reason for the log; none where the event already said it, as the rallies do.</summary>
    private static string? WhyNot(string name, IChickenEvent theEvent, string? heldBy) =>
        theEvent.IsActive() ? $"{name} is already on."
        : heldBy is not null ? $"{name} did not start: {heldBy}."
        : theEvent is ChickenDance or CongaEvent ? null
        : theEvent is ChickenRun ? $"{name} did not start: it has no course to run, so it never starts."
        : theEvent is FoxAttack && !GlobalEventManager.Current.isNight
            ? $"{name} did not start: the fox only comes at night."
        : AIManager.activeOnFarm.Count == 0 ? $"{name} did not start: no bokko is out on the farm."
        : $"{name} did not start.";

    /// <summary>
    /// Worded to follow "the offer of", as in "the offer of a hat hunt waits for an answer". Other
    /// events go by their nameID.
    /// </summary>
    private static string Named(ChickenEventBase theEvent) =>
        theEvent == PumpkinAttackEvent.instance ? "a pumpkin smash"
        : theEvent == ChickenFind.instance ? "a hat hunt"
        : theEvent.nameID;

    /// <summary>
    /// Only idle bokkos join in, and not all of them, so the flock is called off its errands and asked often. Bokkos
    /// that another event holds, such as a group on its way out, are left to it.
    /// </summary>
    private static void Rally(Action start, IChickenEvent party)
    {
        const int Tries = 20;
        var events = GlobalEventManager.Current;
        // Taken once, before the first try, so bokkos that join the party later are not counted as
        // held. The closing message uses the same set.
        var held = events.currentEvents.OfType<ChickenEventBase>().SelectMany(other => other.inEvent).ToHashSet();
        // All tries happen within one click. The loop ends as soon as the party or another event
        // is active, so start is not called at all if one already is.
        for (var i = 0; i < Tries && !party.IsActive() && !events.EventActive(); i++)
        {
            // FindAll returns a list of its own, so a change of state may alter activeOnFarm
            // without upsetting this loop. Bokkos that have become busy again are freed before
            // each try.
            foreach (var bokko in AIManager.activeOnFarm.FindAll(bokko => bokko.IsBusy() && !held.Contains(bokko)))
                bokko.ChangeState(Wander.instance);
            start();
        }
        if (!party.IsActive() && !events.EventActive())
            Log.Info($"{party.nameID} could not start: it needs half a dozen bokkos with nothing else to do.");
        else if (party is CongaEvent { isActive: true } conga && conga.inEvent.Count < CongaEvent.FewestToGoOn)
            Log.Info(
                $"{conga.nameID} ended at once: only {conga.inEvent.Count} of the {AIManager.activeOnFarm.Count} bokkos "
                    + $"out on the farm joined{WhatHolds(held)}, and a line needs {CongaEvent.FewestToGoOn}."
            );
    }

    /// <summary>The running events that keep some of the flock from joining, as the end of a sentence.</summary>
    private static string WhatHolds(HashSet<ChickenAI> held)
    {
        // Looks at the events running now but matches them against the earlier set, so an event
        // that has ended since is left out, and so is one whose bokkos were all free before.
        string[] holding =
        [
            .. GlobalEventManager
                .Current.currentEvents.OfType<ChickenEventBase>()
                .Where(other => other.inEvent.Any(held.Contains))
                .Select(other =>
                    other == ChickensLeaving.instance ? "a group is leaving"
                    : other == FoxAttack.instance ? "the fox is about"
                    : $"{other.nameID} is on"
                ),
        ];
        // Starts with a space because it follows "joined" directly: "joined while a group is
        // leaving and the fox is about". With nothing to name, the sentence closes up.
        return holding.Length == 0 ? "" : $" while {string.Join(" and ", holding)}";
    }

    private static void ReleasePests(GlobalEventManager events)
    {
        (PestEvent.instance.isON, PestEvent.instance.pestsToIns) = (true, PestController.Current.pests);
        // Comes last, so that the pest event is already switched on and has its list of pests when
        // the spawning begins.
        events.SpawnPest();
    }
}
