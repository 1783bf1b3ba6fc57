namespace Wumple.Game.Core;

/// <summary>
/// The farm's economy: its cash, its buildings and the sums that the rest of the game reads. It lives and dies with
/// the farm scene; <see cref="WumpleGameController"/> saves what must outlast it.
/// </summary>
public sealed partial class GameController : Component
{
    private const int FramesPerSecond = 60;

    /// <summary>The interface lives in another scene, so when left empty this is found on creation.</summary>
    public WumpleUIHandler? wumpleUI;

    public ChickenHandler chickenHandler = null!;
    public ConstructionHandler constructionHandler = null!;
    public FarmBoundsHandler farmBoundsHandler = null!;
    public MissionsHandler missionsHandler = null!;
    public WeatherHandler weatherHandler = null!;

    /// <summary>When left empty, the main camera at creation.</summary>
    public Camera MainCamera = null!;

    /// <summary>Hands out the place at the gate, through which bokkos leave.</summary>
    public InteractionHelperBase GateHelper = null!;

    public AIInteractionPoint GateHelperPoint = null!;

    /// <summary>Whether the pumpkin smash reads fingers, of which the left mouse button is one, or only clicks.</summary>
    public bool useTouchControls = true;

    /// <summary>The building definitions, indexed by <see cref="WumpleBuilding.buildingID"/>.</summary>
    public Building[] BaseBuildings = [];

    /// <summary>What each definition looks like, in the same order.</summary>
    public BuildingTemplate[] BuildingTemplates = [];

    /// <summary>The placed buildings by slot. A free slot holds no record, or one whose ID is -1.</summary>
    public Building?[] Buildings = [];

    /// <summary>The placed buildings in the order in which they were placed.</summary>
    public readonly List<BuildingInScene> inScene = [];

    /// <summary>The season, which decides the look of events and which missions can be had.</summary>
    public ChickenLegendary.eventType currentEvent;

    /// <summary>Seconds between two ticks of the economy.</summary>
    public float TickRate = 0.25f;

    /// <summary>The tutorial switches this off while it runs.</summary>
    public bool SkipHatchAnims;

    public bool finishedLoading;

    public static GameController? instance
    {
        get => Singleton<GameController>.Instance;
        private set => Singleton<GameController>.Instance = value;
    }

    public static GameController Current => Singleton<GameController>.Required;

    /// <summary>The engine time of the next tick.</summary>
    public float TickTime { get; private set; }

    private int FarmLevel => farmBoundsHandler.CurrentFarmLevel;

    /// <summary>Drains the feeders and drinkers, lets the bokkos lay, and sums up happiness.</summary>
    public void TickUpdate()
    {
        EmptyResourceBuildings = 0;
        foreach (var building in Buildings)
        {
            if (!IsLive(building) || !building.ShouldUpdate || !building.DoesDrain())
                continue;

            building.UpdateDrains();
            if (building.CompletelyDrained())
                EmptyResourceBuildings++;
        }

        chickenHandler.LayEggs();
        CalcHappiness();
        TickTime = Time.Now + TickRate;
    }

    /// <summary>Follows a change of farm level: the gate has moved, and more buildings are for sale.</summary>
    public void FarmBoundsUpdate()
    {
        instance ??= this;
        GateHelper.ResetIndex();
        GateHelper.UpdateNextPoint(constructionHandler.interactionColChecker);

        for (var index = 0; index < BaseBuildings.Length; index++)
        {
            if (BaseBuildings[index].RequiredFarmLevel is not 0 and var required && required <= FarmLevel)
                UnlockBuildingNoSort(index);
        }
        GateHelperPoint.OnUpdatePosition();
    }

    public void UnlockBuildingNoSort(int definitionIndex)
    {
        var definition = BaseBuildings[definitionIndex];
        definition.Unlocked = true;
        WumpleItemDatabase.Instance.UnLockObject(definition.ItemDatabaseIndex);
    }

    protected override void OnCreate()
    {
        instance = this;
        wumpleUI ??= Find.First<WumpleUIHandler>();
        MainCamera ??= Camera.Main!;
        Application.TargetFrameRate = FramesPerSecond;
        WumpleGameController.onMobile = 1;
    }

    protected override void OnStart() => TickUpdate();

    protected override void OnPhysicsStep()
    {
        if (Time.Now >= TickTime && AIManager.instance != null)
            TickUpdate();
    }

    protected override void OnDisable() => instance = null;

    /// <summary>How a kind of building is made, and its picture in the shop.</summary>
    /// <param name="template">Named as the building's catalogue row. Its root carries a <see cref="BuildingInScene"/>.</param>
    public struct BuildingTemplate(Template template, Sprite? sprite)
    {
        public Template DefaultTemplate = template;

        /// <summary>A specimen outside the world, once <see cref="AssignBuildingValues"/> has built one.</summary>
        public BuildingInScene? DefaultBuildingInScene;

        public Sprite? BuildingSprite = sprite;
    }
}
