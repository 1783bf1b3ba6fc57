using static Wumple.Game.Farm.Building;

namespace Wumple.Game.Farm;

/// <summary>
/// Sits on the root of every building template. It joins a placed building's models, its record in the economy and its
/// save object, and keeps the save object up to date.
/// </summary>
public sealed partial class BuildingInScene : Component
{
    /// <summary>What a storage building's amounts are about. Where it gives several, the earliest here counts.</summary>
    private static readonly GiveType[] StoredResources = [GiveType.Food, GiveType.Water, GiveType.EggStorage];

    /// <summary>One model for each level from 1. The last serves all higher levels too.</summary>
    public SceneObject[] LevelModels = [];

    /// <summary>The solid body, on the building's own object.</summary>
    public BoxCollider thisCollider = null!;

    /// <summary>On a template, only its name counts; placing the building replaces it.</summary>
    public Building thisBuilding = new();

    /// <summary>Bokkos may perch on it, whatever its own activity is.</summary>
    public bool perchable;

    /// <summary>A coop's night lights, each on an object of its own that starts switched off.</summary>
    public PointLight[] lights = [];

    /// <summary>The save object, which a purchase or a load hands in.</summary>
    public WumpleBuilding myBuilding = null!;

    private float[] _fills = [];

    /// <summary>The shown model's first renderer, whose material marks it as selected or misplaced.</summary>
    public Renderer currentRenderer { get; private set; } = null!;

    public IInteractionHelper[] myHelpers { get; private set; } = [];

    /// <summary>The building stands on the farm, and is no longer a ghost.</summary>
    public bool initialized { get; private set; }

    /// <summary>Finishes a building that was just paid for or loaded.</summary>
    public void Initialize()
    {
        SceneObject.CacheComponent(this);
        eggNormalObj?.CacheComponent(this);

        if (myBuilding.buildingLevel == -1)
            myBuilding.buildingLevel = 1;
        AssignModelToLevel(myBuilding.buildingLevel - 1);
        initialized = true;
        UpdateStorageCapacity();
    }

    /// <summary>Finishes a loaded building, and counts it towards the price of the next of its kind.</summary>
    public void InitializeBuilding(WumpleBuilding saved)
    {
        myBuilding = saved;
        if (isIncubator)
            RestoreEgg();

        var definition = GameController.Current.BaseBuildings[thisBuilding.BaseBuildingID];
        thisBuilding.PublicFacingName = definition.Name;
        definition.ChangeAmount(+1);
        Initialize();

        // A converted save lists what the first level gives, which would let a coop go that the flock cannot spare.
        UpdateGives();
    }

    /// <param name="level">Counted from 0.</param>
    public void AssignModelToLevel(int level)
    {
        var shown = LevelModels[Math.Clamp(level, 0, LevelModels.Length - 1)];
        foreach (var model in LevelModels)
            model.SetActive(model == shown);

        // An upgrade happens to a selected building, which stays highlighted.
        var material = currentRenderer.Material;
        currentRenderer = RendererOf(shown);
        currentRenderer.Material = material;
    }

    public void OnUpgrade()
    {
        UpdateGives();
        OnSaveBuilding();
        AssignModelToLevel(myBuilding.buildingLevel - 1);

        // A level-up fills whatever drains.
        if (thisBuilding.DoesDrain() && !thisBuilding.CompletelyDrained())
            HideResourceAlert();
    }

    /// <summary>Writes what the building gives now into its save object, where the info panel reads it.</summary>
    public void UpdateGives()
    {
        foreach (var entry in myBuilding.objectGives ?? [])
            entry.floatValue = AmountGiven(entry.giveReqType);
        UpdateStorageCapacity();
    }

    public void EnableLights() => SwitchLights(true);

    public void DisableLights() => SwitchLights(false);

    /// <summary>Copies the level, the fills and the egg into the save object. A ghost has nothing to save.</summary>
    public void OnSaveBuilding()
    {
        if (!initialized)
            return;

        var gives = thisBuilding.Gives;
        if (_fills.Length != gives.Length)
            _fills = new float[gives.Length];
        for (var i = 0; i < gives.Length; i++)
            _fills[i] = gives[i].UsedAmount;

        myBuilding.lastDrainingLevel = _fills;
        myBuilding.buildingLevel = thisBuilding.CurrLevel;

        if (myBuilding is WumpleIncubator incubator)
            SaveIncubator(incubator);
        else if (myBuilding is WumpleStorageBuilding storage && StoredResource() is { } stored)
            storage.currentStorageAmount = thisBuilding.UsedAmountOf(stored);
    }

    /// <summary>A tool for authors: wires a template up from its tree, where level models bear their number.</summary>
    public void SetVariables()
    {
        thisCollider = RequireComponent<BoxCollider>();
        AlertCanvas = GetComponentInChildren<Canvas>()?.SceneObject;
        myHelpers = SceneObject.GetComponents<IInteractionHelper>();

        for (var i = 0; i < LevelModels.Length; i++)
        {
            var number = $"{i + 1}";
            if (Transform.Children.FirstOrDefault(child => child.Name.Contains(number)) is { } model)
                LevelModels[i] = model.SceneObject;
        }
        if (thisBuilding.Name == "")
            thisBuilding.Name = SceneObject.Name;
    }

    protected override void OnCreate()
    {
        currentRenderer = RendererOf(LevelModels[0]);
        myHelpers = SceneObject.GetComponents<IInteractionHelper>();
    }

    protected override void OnFrame()
    {
        if (!initialized)
            return;

        if (ConstructionHandler.instance is { } construction && construction.CurrentBuildingObj != SceneObject)
            thisBuilding.buildingPosition.SetVector(myBuilding.position);

        if (thisBuilding.ShouldUpdate)
        {
            AskForTips();
            RaiseAlerts();
        }
        OnSaveBuilding();
        if (isIncubator)
            MarkReadyEgg();
    }

    protected override void OnDestroy() => ReleaseEggButton();

    private static Renderer RendererOf(SceneObject model) =>
        model.GetComponentInChildren<Renderer>()
        ?? throw new InvalidOperationException($"The level model '{model.Name}' has no renderer.");

    private float AmountGiven(ObjectGiveRequire kind)
    {
        if (isIncubator && kind == ObjectGiveRequire.Incubation)
            return thisBuilding.Multiplier.Multi;

        var amount = thisBuilding.GiveAmountOfFloat(kind);
        return amount != 0f ? amount : thisBuilding.GiveAmountOf(kind);
    }

    private void UpdateStorageCapacity()
    {
        if (myBuilding is WumpleStorageBuilding storage && StoredResource() is { } stored)
            storage.maxStorageAmount = thisBuilding.GiveAmountOf(stored);
    }

    private GiveType? StoredResource()
    {
        foreach (var type in StoredResources)
        {
            if (thisBuilding.DoesGive(type))
                return type;
        }
        return null;
    }

    private void SwitchLights(bool on)
    {
        foreach (var light in lights)
            light.SceneObject.SetActive(on);
    }
}
