namespace Wumple.Game.Farm;

/// <summary>
/// A building as the economy sees it. The same record serves as the definition of a kind of building and, copied from
/// that, as one placed building.
/// </summary>
public sealed partial class Building
{
    /// <summary>The catalogue row's name, and the template's.</summary>
    public string Name = "";

    /// <summary>What the player sees a placed building called.</summary>
    public string PublicFacingName = "";

    public string Description = "";

    /// <summary>Definitions: may be bought.</summary>
    public bool Unlocked;

    /// <summary>Placed: the index of its definition.</summary>
    public int BaseBuildingID;

    /// <summary>A definition's index, or a placed building's slot; -1 marks a free slot.</summary>
    public int ID = -1;

    /// <summary>Drains on the economy tick, and shows alerts and tips.</summary>
    public bool ShouldUpdate;

    /// <summary>The index of the template that places it.</summary>
    public int TemplatePointID;

    /// <summary>Definitions: the farm level that unlocks it; 0 leaves that to something else.</summary>
    public int RequiredFarmLevel;

    /// <summary>Definitions: the price of the first one.</summary>
    public int BaseCost;

    /// <summary>Definitions: how many stand on the farm.</summary>
    public int Amount;

    /// <summary>Definitions: the price of the next one.</summary>
    public int CurrCost;

    public GiveClass[] Gives = [];
    public MultiClass Multiplier = new();
    public BCategory Category;
    public int CurrLevel;
    public int MaxLevel;

    /// <summary>The price of the first level-up.</summary>
    public int LevelBaseCost;

    /// <summary>How steeply the later level-ups rise in price.</summary>
    public float LevelCostIncreaser;

    /// <summary>The price of the next level-up.</summary>
    public int LevelCurrCost;

    /// <summary>Earns <see cref="MaxLevelBonus"/> at its highest level.</summary>
    public bool GiveMaxLevelBonus;

    public GiveClass MaxLevelBonus = new();
    public Vector3Class buildingPosition = new();

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3Class buildingRotation = new();

    public Vector3Class[] interactionPoints = [];
    public bool pointsSet;

    /// <summary>Incubators: the slot of its egg among the incubating eggs, or -1.</summary>
    public int IncEggID;

    /// <summary>The activity that it offers to bokkos.</summary>
    public AIInteractionEnum aiHelperTyper;

    /// <summary>Definitions: biography lines for the bokkos whose favourite it is.</summary>
    public string[] chickenBios = [];

    /// <summary>Definitions: the catalogue row.</summary>
    public int ItemDatabaseIndex = -1;

    public enum GiveType
    {
        Space = 0,
        Food = 1,
        Water = 2,
        Happiness = 3,
        Incubation = 4,
        EggStorage = 5,
        Nothing = 6,
        EggQuality = 7,
        Drones = 8,
    }

    public enum BCategory
    {
        Farm = 0,
        Fun = 1,
        Water = 2,
        Land = 3,
        Path = 4,
        Event = 5,
    }

    public bool AtMaxLevel => CurrLevel >= MaxLevel;

    /// <summary>Makes this a newly placed building of a kind. The caller gives it its slot, name and place.</summary>
    public void SetToDefault(Building definition)
    {
        Gives = Array.ConvertAll(definition.Gives, give => new GiveClass(give));
        Multiplier = new MultiClass(definition.Multiplier);
        Category = definition.Category;
        CurrLevel = definition.CurrLevel;
        MaxLevel = definition.MaxLevel;
        Name = definition.Name;
        BaseBuildingID = definition.ID;
        Description = definition.Description;
        LevelBaseCost = definition.LevelBaseCost;
        LevelCostIncreaser = definition.LevelCostIncreaser;
        TemplatePointID = definition.TemplatePointID;
        aiHelperTyper = definition.aiHelperTyper;
        ShouldUpdate = definition.ShouldUpdate;
        GiveMaxLevelBonus = definition.GiveMaxLevelBonus;
        if (GiveMaxLevelBonus)
            MaxLevelBonus = new GiveClass(definition.MaxLevelBonus);

        IncEggID = -1;
        CalcLevelCost();
        CalcMultiCost();
    }

    /// <summary>Frees the slot of a deleted building.</summary>
    public void ResetEverything()
    {
        CurrLevel = 0;
        MaxLevel = 0;
        BaseBuildingID = -1;
        ID = -1;
        LevelBaseCost = 0;
        LevelCostIncreaser = 0f;
        TemplatePointID = -1;
        IncEggID = -1;
        aiHelperTyper = AIInteractionEnum.None;
        ShouldUpdate = false;
        GiveMaxLevelBonus = false;
        Name = "";
        Description = "";
        buildingPosition = new();
        buildingRotation = new();
        Gives = [];
        Multiplier = new();
        Log.Info("Resetting everything");
    }

    public void SetInteractionPoints(IEnumerable<Vector3> points)
    {
        interactionPoints = [.. points.Select(point => new Vector3Class(point))];
        pointsSet = true;
    }
}
