namespace Wumple.Game.Simulation;

/// <summary>
/// A bokko's brain. It owns the body and the state machine, and remembers everything on behalf of the shared states.
/// All its times are seconds of the game clock.
/// </summary>
public partial class ChickenAI : Component, IAI, ITriggerListener, IContactListener
{
    /// <summary>How much likelier a bokko is to choose its favourite thing, in percent.</summary>
    private const float FavouriteBonus = 15f;

    private const int GeneratorSeeds = 100;

    /// <summary>A bokko that only strolls about the title screen, with no farm, slot or save record.</summary>
    public bool isMainMenuChick;

    /// <summary>Where a title-screen bokko may stroll, in the world. It must reach below the ground.</summary>
    public Bounds mainMenuBounds;

    /// <summary>Where a hat sits. A bokko without it takes no part in a hat hunt.</summary>
    public Transform? hatSpawnPositoion;

    /// <summary>The bokko's slot; none on the title screen.</summary>
    public Chicken? ThisChicken;

    /// <summary>The save record, kept up to date as the bokko moves.</summary>
    public WumpleBokko myBokko = new();

    public ChickenBio myBio = new();

    /// <summary>The brain works only while this is set.</summary>
    public bool aiActive;

    public Actions? myActions;
    public ChickenEmoteHandler talkHandler = null!;
    public ChickenEventManager? eventManager;
    public SphereCollider myCollider = null!;
    public SphereCollider groupTriggerCollider = null!;

    /// <summary>The renderer that wears the coat.</summary>
    public Renderer? myRenderer;

    private Random _rnd = null!;
    private float timeSpawn;

    public string Name { get; set; } = "";

    public Transform myTransform => Transform;

    public ChickenMovement Movement { get; private set; } = null!;

    AIMovementBase IAI.Movement => Movement;

    public ChickenAnimatorController MyAnim { get; private set; } = null!;

    public GroupManager MyGroup => Movement.Group!;

    public AIStats Stats => Movement.Stats;

    public bool outOfBounds { get; set; }

    private static float Now => TimeOfDay.TotalTimeInSeconds;

    /// <summary>A draw from 0 to 99 by the bokko's own generator.</summary>
    public int DiceRoll() => _rnd.Next(100);

    public bool DiceRoll(float chanceTo) => DiceRoll() < chanceTo;

    /// <summary>Fills the save record from the slot, and draws a new favourite and biography.</summary>
    public void UpdateBokko()
    {
        var slot = ThisChicken ?? throw new InvalidOperationException($"{this} has no slot to describe.");
        myBokko.objectArrayIndex = slot.ID;
        myBokko.objectName = slot.Name;
        myBokko.rarity = slot.Rarity;
        myBokko.bokkoMaterialID = slot.AssignedMaterialID;
        myBokko.AssignedCoopID = slot.AssignedCoopID;
        RecordNeedsAndGives(slot);

        myBio = slot.myBio = myBokko.bokkoBio = ChickenAssigner.AssignFavouriteOBject(this, slot.Name);
        myBokko.description = myBio.bio;
    }

    /// <summary>Puts on the slot's coat. Legendary bokkos and the guide have only their own.</summary>
    public void WearCoat()
    {
        if (ThisChicken is not { } slot)
            return;

        if (ChickenHandler.instance?.GrabChickenMaterial(slot.Rarity, slot.AssignedMaterialID) is { } coat)
            myRenderer?.Material = coat;
    }

    /// <summary>Copies where the bokko stands into its save record.</summary>
    public void RecordPose()
    {
        myBokko.position = Transform.Position;
        myBokko.rotation = Transform.Rotation;
    }

    /// <summary>Stops thinking and listening.</summary>
    public void Deactivate()
    {
        if (isMainMenuChick)
            return;

        aiActive = false;
        StopListening();
    }

    protected override void OnCreate()
    {
        _rnd = new Random(Chance.Range(0, GeneratorSeeds));
        MyAnim = RequireComponent<ChickenAnimatorController>();
        myActions = GetComponent<Actions>();
        eventManager = GetComponent<ChickenEventManager>();
        talkHandler = RequireComponent<ChickenEmoteHandler>();
        talkHandler.anim = MyAnim;
        myRenderer ??= GetComponentInChildren<Renderer>();
        myCollider = RequireComponent<SphereCollider>();

        var group =
            GetComponentInChildren<GroupManager>() ?? throw new InvalidOperationException($"{this} has no group.");
        groupTriggerCollider = group.RequireComponent<SphereCollider>();
        Movement = new ChickenMovement(this, group);

        AddStates();
        minTimeBetweenStumbles = Chance.Range(ShortestStumbleGap, LongestStumbleGap + 1);
        SceneObject.CacheComponent(this);
    }

    protected override void OnStart()
    {
        timeSpawn = timeStartState = lastStateChangeTime = lastStumbleCheck = Now;
        peckTime = Chance.Range(ShortestPeckGap, LongestPeckGap);
        if (isMainMenuChick)
            Movement.ownBounds = mainMenuBounds;

        _myStateMachiene = new StateMachiene();
        _myStateMachiene.InitFSM(isMainMenuChick ? SpawnState.instance : startState ?? SpawnState.instance, this);

        if (isMainMenuChick)
            aiActive = true;
        else if (ThisChicken is not null || this is LegendaryChickenAI)
            JoinFarm();
    }

    protected override void OnEnable()
    {
        if (_hasJoinedFarm)
            StartListening();
    }

    protected override void OnPhysicsStep()
    {
        if (!aiActive)
            return;

        Movement.OnPhysicsStep(lockMovement);
        RecordPose();
    }

    protected override void OnDisable() => Deactivate();

    protected override void OnApplicationQuit()
    {
        Deactivate();

        // Saved as parked, it will not wake up inside the coop's walls.
        if (IsIn(ExitCoop.instance))
            EnterCoop();
    }

    private void JoinFarm()
    {
        myBio = myBokko.bokkoBio ?? myBio;
        SceneObject.Name = Name = myBio.chickenName;
        WearCoat();
        if (myBio.favType > AIInteractionEnum.None)
            myActions?.Favour(myBio.favType, FavouriteBonus);

        _hasJoinedFarm = true;
        StartListening();
        Movement.usingAStar = true;

        if (ThisChicken is { isInCoop: true, Rarity: not Chicken.ChickenRarity.Legendary })
            AIManager.ChickenEnterCoop(this);
        else
            aiActive = true;
    }

    private void RecordNeedsAndGives(Chicken slot)
    {
        myBokko.HappinessNeeded = slot.HappinessNeeded;
        myBokko.WaterNeeded = slot.WaterNeeded;
        myBokko.FoodNeeded = slot.FoodNeeded;
        myBokko.HappinessAffector = slot.HappinessAffector;
        myBokko.EggQuality = slot.EggQuality;
        myBokko.objectRequires =
        [
            Entry(ObjectGiveRequire.Happiness, slot.HappinessNeeded, slot.HappinessNeeded),
            Entry(ObjectGiveRequire.Water, slot.WaterNeeded, slot.WaterNeeded),
            Entry(ObjectGiveRequire.Food, slot.FoodNeeded, slot.FoodNeeded),
            Entry(ObjectGiveRequire.Space, 1, 1f),
        ];
        myBokko.objectGives =
        [
            Entry(ObjectGiveRequire.Happiness, slot.HappinessAffector, slot.HappinessAffector),
            Entry(ObjectGiveRequire.EggQuality, 0, slot.EggQuality),
            Entry(ObjectGiveRequire.Egg, 0, 0f),
        ];

        static ObjectGivesRequireClass Entry(ObjectGiveRequire kind, int whole, float amount) =>
            new()
            {
                giveReqType = kind,
                intValue = whole,
                floatValue = amount,
            };
    }
}
