namespace Wumple.Game.Simulation;

/// <summary>
/// The farm's roster: a slot for each bokko, the eggs on sale and in incubators, laying, and the leaving of unhappy
/// bokkos. All its times are seconds of the engine's time.
/// </summary>
public sealed partial class ChickenHandler : Component
{
    /// <summary>Each this many points of happiness take a second off the time between eggs.</summary>
    private const float HappinessPerSecondSaved = 25f;

    private const float ShortestLayInterval = 1f;

    /// <summary>Not even legendary help gets the time between eggs below this.</summary>
    private const float ShortestLegendaryLayInterval = 0.1f;

    public GameController GameController = null!;

    /// <summary>Every normal, rare and golden bokko. Its root carries a <see cref="ChickenAI"/>.</summary>
    public Template BokkoTemplate = null!;

    /// <summary>As long as the most bokkos and eggs that the farm can hold. Its entries may be left empty.</summary>
    public Chicken[] Chickens = [];

    public ChickenLegendary[] LegendaryBokkos = [];

    public Material[] ChickenNormalMaterials = [];
    public Material[] ChickenRareMaterials = [];
    public Material[] ChickenGoldenMaterials = [];

    /// <summary>Every name that a bokko can get; at least one.</summary>
    public string[] NameList = [];

    /// <summary>The names not yet drawn in this round.</summary>
    public List<string> AvaliableNames = [];

    /// <summary>The file that <see cref="EDITORGrabNamesFromFile"/> reads.</summary>
    public string TextFilePath = "";

    /// <summary>The time between two eggs of one bokko on a farm with no happiness.</summary>
    public float BaseEggLaySpeed;

    /// <summary>The hatch window's prompt, reworded for a touch screen. Leave it out to keep the wording.</summary>
    public TextLabel? clickToContinueText;

    public float CurrentEggLaySpeed;
    public int ChickenAmountNormal;
    public int ChickenAmountRare;
    public int ChickenAmountGolden;
    public int ChickenAmountLegendary;

    public static ChickenHandler? instance
    {
        get => Singleton<ChickenHandler>.Instance;
        private set => Singleton<ChickenHandler>.Instance = value;
    }

    public static ChickenHandler Current => Singleton<ChickenHandler>.Required;

    /// <summary>The bokkos that hatched from eggs: legendary ones do not count.</summary>
    public int ChickenAmountTotal => ChickenAmountNormal + ChickenAmountRare + ChickenAmountGolden;

    public int ChickenAmountTotalWithEggs => ChickenAmountTotal + currentIncubatingEggs;

    public int RetrieveChickenAmount(Chicken.ChickenRarity rarity) =>
        rarity switch
        {
            Chicken.ChickenRarity.Golden => ChickenAmountGolden,
            Chicken.ChickenRarity.Rare => ChickenAmountRare,
            _ => ChickenAmountNormal,
        };

    /// <summary>A coat that does not exist shows as the first. Legendary bokkos and the guide have none.</summary>
    public Material? GrabChickenMaterial(Chicken.ChickenRarity whatRarity, int materialID)
    {
        var coats = CoatsOf(whatRarity);
        return coats.ElementAtOrDefault(materialID) ?? coats.FirstOrDefault();
    }

    public int RandomMaterialID(Chicken.ChickenRarity whatRarity) => Chance.Range(0, CoatsOf(whatRarity).Length);

    /// <summary>Names repeat only once nearly all have been given.</summary>
    public string RandomName()
    {
        if (AvaliableNames.Count <= 1)
            AvaliableNames = [.. NameList];

        var index = Chance.Range(0, AvaliableNames.Count);
        var name = AvaliableNames[index];
        AvaliableNames.RemoveAt(index);
        return name;
    }

    /// <summary>Replaces the names by those of a text file, where spaces or semicolons part them.</summary>
    public void EDITORGrabNamesFromFile()
    {
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        NameList = File.ReadAllText(TextFilePath).Split([';', ' '], Tidy);
        AvaliableNames = [.. NameList];
    }

    /// <summary>Counts a bokko that has come back from a save.</summary>
    public void NewChicken(Chicken.ChickenRarity rarity) => CountBokko(rarity, +1);

    public void ResetLegendaries()
    {
        foreach (var legend in LegendaryBokkos)
            Preferences.SetFlag(legend.UnlockString, false);
    }

    /// <summary>Every bokko whose egg is due puts it in its coop.</summary>
    public void LayEggs()
    {
        foreach (var slot in Chickens)
        {
            if (!slot.isAssigned)
                continue;

            slot.UpdateLayTime();
            if (!slot.LayedEgg)
                continue;

            BuildingIn(slot.AssignedCoopID)?.UpdateUsedAmount(1, Building.GiveType.EggStorage);
            slot.CalculateLayTime(CurrentEggLaySpeed);
        }
    }

    public void CalculateEggLaySpeed()
    {
        var shortest = MathF.Max(
            ShortestLegendaryLayInterval,
            ShortestLayInterval - GameController.LegendaryEggLaySpeedCapEffect
        );
        var earned = BaseEggLaySpeed - GameController.CurrentOverallHappiness / HappinessPerSecondSaved;
        CurrentEggLaySpeed = MathF.Max(shortest, earned);
        FarmStatManager.instance?.UpdateStat(StatIndexing.eggLaySpeed, CurrentEggLaySpeed);
    }

    /// <summary>Changes how many bokkos a coop counts as living in it.</summary>
    public void CountResident(int coopID, int change) =>
        BuildingIn(coopID)?.UpdateUsedAmount(change, Building.GiveType.Space);

    /// <summary>A save tells twice who lives where. Should the two disagree, the bokkos are believed and not the coops.</summary>
    public void RecountResidents()
    {
        foreach (var building in GameController.Buildings)
            building
                ?.GrabGiveClass(Building.GiveType.Space)
                ?.UsedAmount = Chickens.Count(bokko =>
                    bokko is { isAssigned: true } && bokko.AssignedCoopID == building.ID
                );
    }

    /// <summary>Puts a vacant entry wherever the two pools have none.</summary>
    public void Initialize()
    {
        for (var i = 0; i < Chickens.Length; i++)
            Chickens[i] ??= new Chicken();
        for (var i = 0; i < IncubatingEggs.Length; i++)
            IncubatingEggs[i] ??= new Egg();
    }

    protected override void OnCreate()
    {
        instance ??= this;
        Initialize();
        RecalculatePrices();
        PublishPrices();
    }

    protected override void OnStart()
    {
        if (WumpleGameController.onMobile == 1)
            clickToContinueText?.Text = "Tap to continue";
    }

    protected override void OnFrame()
    {
        foreach (var egg in IncubatingEggs)
            egg.UpdateHatchTimer();
        WatchForLeavers();
    }

    private Building? BuildingIn(int slot) =>
        slot >= 0 && slot < GameController.Buildings.Length ? GameController.Buildings[slot] : null;

    private Material[] CoatsOf(Chicken.ChickenRarity rarity) =>
        rarity switch
        {
            Chicken.ChickenRarity.Normal => ChickenNormalMaterials,
            Chicken.ChickenRarity.Rare => ChickenRareMaterials,
            Chicken.ChickenRarity.Golden => ChickenGoldenMaterials,
            _ => [],
        };

    private void CountBokko(Chicken.ChickenRarity rarity, int change)
    {
        switch (rarity)
        {
            case Chicken.ChickenRarity.Normal:
                ChickenAmountNormal += change;
                break;
            case Chicken.ChickenRarity.Rare:
                ChickenAmountRare += change;
                break;
            case Chicken.ChickenRarity.Golden:
                ChickenAmountGolden += change;
                break;
            case Chicken.ChickenRarity.Legendary:
                ChickenAmountLegendary += change;
                break;
        }
    }
}
