namespace Wumple.Game.Simulation;

/// <summary>
/// Owns the bokkos in the farm's scene: who is out and who is in a coop, day and night, and their part of the save.
/// </summary>
public sealed partial class AIManager : Component, ISavableObject
{
    /// <summary>The title screen's manager is only a parent for its bokkos, and never counts as the farm's.</summary>
    public bool isMainMenu;

    private ConstructionHandler? _construction;

    public delegate void NewLegendary(LegendaryChickenAI ai);

    public delegate void LegendaryLeft(LegendaryChickenAI ai);

    public static event NewLegendary? NewLegendaryChicken
    {
        add => Shared.Arrived += value;
        remove => Shared.Arrived -= value;
    }

    public static event LegendaryLeft? LegendaryHasLeft
    {
        add => Shared.Left += value;
        remove => Shared.Left -= value;
    }

    public static AIManager? instance
    {
        get => Singleton<AIManager>.Instance;
        private set => Singleton<AIManager>.Instance = value;
    }

    public static AIManager Current => Singleton<AIManager>.Required;

    /// <summary>The parent of every bokko that is not riding on something.</summary>
    public static Transform? t => instance?.Transform;

    /// <summary>Every bokko of the farm, out or parked, oldest first.</summary>
    public static List<ChickenAI> allAIInScene => Shared.All;

    public static List<ChickenAI> activeOnFarm => Shared.Active;

    public static List<ChickenInCoop> inCoops => Shared.Parked;

    public static List<LegendaryChickenAI> activeLegendary => Shared.Legendary;

    /// <summary>The bokkos that the crowd limit sent to bed and that are still on their way.</summary>
    public static List<ChickenAI> goingToSleep => Shared.SentToBed;

    private static Flock Shared => PerLaunch.Of<Flock>();

    private static ChickenMenuUI? chickenMenu => Find.First<ChickenMenuUI>();

    public static Transform? AIManagerTransform() => t;

    /// <returns>A number that counts up with each bokko, or -1 if this one was already out.</returns>
    public static int AddChickenToFarm(ChickenAI chicken)
    {
        if (!allAIInScene.Contains(chicken))
            allAIInScene.Add(chicken);
        if (activeOnFarm.Contains(chicken))
            return -1;

        activeOnFarm.Add(chicken);
        if (chicken is LegendaryChickenAI legend)
        {
            activeLegendary.Add(legend);
            Shared.Arrived?.Invoke(legend);
        }
        else
        {
            foreach (var present in activeLegendary)
                chicken.eventManager?.AIManager_NewLegendaryChicken(present);
        }
        return ++Shared.CurrentIndex;
    }

    /// <summary>Takes a bokko off every list and out of the save. Its slot is the roster's to free.</summary>
    public static void RemoveChickenFromFarm(ChickenAI? chicken)
    {
        if (chicken is null || !allAIInScene.Remove(chicken))
            return;

        instance?.DropRecord(chicken.myBokko);
        activeOnFarm.Remove(chicken);
        goingToSleep.Remove(chicken);
        Unpark(chicken);
        if (chicken is LegendaryChickenAI legend && activeLegendary.Remove(legend))
            Shared.Left?.Invoke(legend);
        chickenMenu?.OnChickenLeft(chicken.myBokko);
    }

    /// <summary>Spares only the bokkos that are walking out of the gate.</summary>
    public static void ForceChickensToState(IState theState)
    {
        foreach (var bokko in activeOnFarm.ToArray())
        {
            if (!bokko.IsIn(LeaveFarm.instance))
                bokko.ForceState(theState);
        }
    }

    /// <summary>Any other bokko that is out.</summary>
    public static ChickenAI? FindBuddy(ChickenAI requesting)
    {
        var active = activeOnFarm;
        if (active.Count < 2)
            return null;

        var ownPlace = active.IndexOf(requesting);
        if (ownPlace < 0)
            return Chance.Pick(active);

        var draw = Chance.Range(0, active.Count - 1);
        return active[draw < ownPlace ? draw : draw + 1];
    }

    public static Transform? GetRandomChicken() => activeOnFarm.Count > 0 ? Chance.Pick(activeOnFarm).Transform : null;

    public static void AchComplete() => activeOnFarm.ForEach(static bokko => bokko.AchComplete());

    /// <summary>A tap on a bokko: a greeting by day and bedtime by night, unless an event wants it.</summary>
    public void BokkoSelected(SceneObject bokko)
    {
        if (bokko.GetComponent<ChickenAI>() is not { } ai)
            return;

        var eventWantsTaps = ChickenFind.instance.IsActive() || FoxAttack.instance.IsActive();
        if (!isNight || eventWantsTaps)
            GlobalEventManager.instance?.ChickenSelected(ai);

        if (!isNight)
            ai.ChickenTappedInScreen(drag: false);
        else if (!eventWantsTaps && ai is { racingBokko: false } and not LegendaryChickenAI)
            ai.ChangeState(Sleep.instance);
    }

    public ChickenAI? GetBokkoInScene(WumpleBokko? record) => allAIInScene.Find(bokko => bokko.myBokko == record);

    public bool BokkoAsleep(int bokkoIndex) => GetBokkoInScene(GetBokko(bokkoIndex))?.ThisChicken?.isInCoop == true;

    public void RemoveBokko(int bokkoID) => ChickenHandler.Current.RemoveChicken(bokkoID);

    /// <summary>Stops path finding and every brain, for the farm is closing.</summary>
    public void Shutdown()
    {
        if (instance != this)
            return;

        PathRequestManager.instance?.Shutdown();
        allAIInScene.ForEach(static bokko => bokko.Deactivate());
        _construction?.OnConstruct -= NewBuilding;
        _construction?.BuildingDeleted -= BuildingDeleted;
    }

    protected override void OnCreate()
    {
        if (isMainMenu)
            return;

        if (instance != null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        Shared.Clear();
    }

    protected override void OnStart()
    {
        if (instance != this)
            return;

        WumpleSaveLoader.RegisterSavableObject(this);
        _construction = GameController.instance?.constructionHandler;
        _construction?.OnConstruct += NewBuilding;
        _construction?.BuildingDeleted += BuildingDeleted;
    }

    protected override void OnDisable() => Shutdown();

    protected override void OnApplicationQuit() => Shutdown();

    protected override void OnDestroy()
    {
        if (instance != this)
            return;

        Shared.Clear();
        GroupManagement.groups.Clear();
    }

    private sealed class Flock
    {
        public readonly List<ChickenAI> All = [];
        public readonly List<ChickenAI> Active = [];
        public readonly List<ChickenInCoop> Parked = [];
        public readonly List<LegendaryChickenAI> Legendary = [];
        public readonly List<ChickenAI> SentToBed = [];
        public NewLegendary? Arrived;
        public LegendaryLeft? Left;
        public int CurrentIndex = -1;

        public void Clear()
        {
            All.Clear();
            Active.Clear();
            Parked.Clear();
            Legendary.Clear();
            SentToBed.Clear();
            CurrentIndex = -1;
        }
    }
}
