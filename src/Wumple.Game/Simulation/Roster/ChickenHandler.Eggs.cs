namespace Wumple.Game.Simulation;

// Buying and incubating eggs.
public sealed partial class ChickenHandler
{
    private const int NoEgg = -1;

    /// <summary>What the tutorial calls an egg among the things that it asks the player to place.</summary>
    private const int TutorialEggID = -3;

    /// <summary>A rare egg's traits are drawn from this many entries of each variance array.</summary>
    private const int VarianceEntries = 10;

    /// <summary>The three eggs on sale, each with its rarity, base cost, needs, quality and base hatch time.</summary>
    public Egg BaseEggNormal = new();

    public Egg BaseEggRare = new() { EggRarity = Chicken.ChickenRarity.Rare };
    public Egg BaseEggGolden = new() { EggRarity = Chicken.ChickenRarity.Golden };

    /// <summary>The traits that a rare egg may have, in place of those on sale; at least ten entries each.</summary>
    public float[] RareEggQualityVariance = [];

    public int[] RareEggFoodVariance = [];
    public int[] RareEggWaterVariance = [];
    public int[] RareEggHappinessVariance = [];

    /// <summary>As long as the most incubators that can be placed. Its entries may be left empty.</summary>
    public Egg[] IncubatingEggs = [];

    public int currentIncubatingEggs;
    public int currentIncubatingNormalEggs;
    public int currentIncubatingRareEggs;
    public int currentIncubatingGoldenEggs;
    public int currentIncubatingFoodNeed;
    public int currentIncubatingWaterNeeded;

    public Egg? BaseEggOf(Chicken.ChickenRarity rarity) =>
        rarity switch
        {
            Chicken.ChickenRarity.Normal => BaseEggNormal,
            Chicken.ChickenRarity.Rare => BaseEggRare,
            Chicken.ChickenRarity.Golden => BaseEggGolden,
            _ => null,
        };

    /// <summary>Whether the farm can spare all that the bokko will need. If not, the player is told what lacks.</summary>
    public bool CanBuyEgg(WumpleEgg egg)
    {
        var stats = FarmStatManager.Current;
        foreach (var need in egg.objectRequires ?? [])
        {
            var index = StatIndexing.GetIndex(need.giveReqType);
            if (!stats.StatCanSpare(index, (int)need.floatValue))
                return Refuse($"Not Enough {stats.GetStat(index)?.name}!");
        }
        return true;
    }

    public void BuyNormalEgg() => BuyEgg(BaseEggNormal);

    public void BuyRareEgg() => BuyEgg(BaseEggRare);

    public void BuyGoldenEgg() => BuyEgg(BaseEggGolden);

    public void BuyEggFromRarity(Chicken.ChickenRarity rarity)
    {
        if (BaseEggOf(rarity) is { } egg)
            BuyEgg(egg);
    }

    /// <summary>Buys an egg for the incubator that the player tapped last.</summary>
    public void BuyEgg(Egg baseEgg)
    {
        if (WumpleGameController.Current.currentHitOBj?.GetComponentInParent<BuildingInScene>() is { } incubator)
            BuyEgg(baseEgg, incubator);
    }

    public void BuyEgg(Egg baseEgg, BuildingInScene incubator)
    {
        if (!MayBuy(baseEgg, incubator))
            return;

        GameController.RemoveCash(baseEgg.currentCost);
        AddIncubatingEgg(incubator, baseEgg.EggRarity);
        incubator.ShowEgg(baseEgg.EggRarity);
        WumpleTutorialManager.instance?.OnBuildingPlaced(TutorialEggID);
        PublishPrices();
    }

    public void AddIncubatingEgg(BuildingInScene sceneIncubator, Chicken.ChickenRarity whatRarity)
    {
        var incubator = sceneIncubator.thisBuilding;
        var egg = NewEgg(whatRarity);
        egg.EggID = Array.FindIndex(IncubatingEggs, static held => !held.IsActive);
        egg.IncubatorID = incubator.ID;
        egg.CalculateHatchTime(RetrieveChickenAmount(whatRarity), incubator.Multiplier.Multi);
        egg.SaveHatchTime();

        IncubatingEggs[egg.EggID] = egg;
        Hold(sceneIncubator, egg);
        CountEggAndNeeds(egg, +1);
        RecalculatePrices();
        GameController.CalcAllResources();
    }

    /// <summary>Counts an egg that has come back from a save.</summary>
    public void NewIncubatedEgg(Chicken.ChickenRarity rarity) => CountEgg(rarity, +1);

    /// <summary>Once a farm has loaded: prices the eggs on sale, and ripens the others by the time away.</summary>
    public void CalculateEggStuff()
    {
        RecalculatePrices();
        var secondsAway = WumpleSaveLoader.DateDifference.TotalSeconds;
        foreach (var egg in IncubatingEggs)
        {
            if (egg.IsActive)
                egg.CatchUp(secondsAway);
        }
    }

    private static bool Refuse(string reason)
    {
        WumpleAlertManager.instance?.OnClickAlert(reason);
        return false;
    }

    private static void Hold(BuildingInScene incubator, Egg? egg)
    {
        incubator.thisBuilding.IncEggID = egg?.EggID ?? NoEgg;
        if (incubator.myBuilding is WumpleIncubator record)
            (record.incubatingEgg, record.incubatingEggID) = (egg, egg?.EggID ?? NoEgg);
    }

    private bool MayBuy(Egg baseEgg, BuildingInScene incubator)
    {
        if (GameController.CurrentCash < baseEgg.currentCost)
            return Refuse("Not Enough Cash!");
        if (incubator.thisBuilding.IncEggID != NoEgg)
            return Refuse("Already Incubating!");
        if (ChickenAmountTotalWithEggs < Chickens.Length && currentIncubatingEggs < IncubatingEggs.Length)
            return true;

        WumpleAlertManager.instance?.OnActivateAlert(AlertKeys.BokkoLimit, forceShow: true);
        return false;
    }

    private Egg NewEgg(Chicken.ChickenRarity rarity)
    {
        var egg = new Egg();
        egg.SetToDefault(BaseEggOf(rarity) ?? throw new ArgumentOutOfRangeException(nameof(rarity)));
        egg.IsActive = true;
        if (rarity == Chicken.ChickenRarity.Rare)
        {
            egg.SetVariance(
                varWater: Draw(RareEggWaterVariance),
                varFood: Draw(RareEggFoodVariance),
                varHapp: Draw(RareEggHappinessVariance),
                varQual: Draw(RareEggQualityVariance)
            );
        }
        return egg;

        static T Draw<T>(T[] variance) => variance[Chance.Range(0, VarianceEntries)];
    }

    private void CountEggAndNeeds(Egg egg, int change)
    {
        CountEgg(egg.EggRarity, change);
        currentIncubatingFoodNeed += change * egg.FoodNeeded;
        currentIncubatingWaterNeeded += change * egg.WaterNeeded;
    }

    private void CountEgg(Chicken.ChickenRarity rarity, int change)
    {
        currentIncubatingEggs += change;
        switch (rarity)
        {
            case Chicken.ChickenRarity.Normal:
                currentIncubatingNormalEggs += change;
                break;
            case Chicken.ChickenRarity.Rare:
                currentIncubatingRareEggs += change;
                break;
            case Chicken.ChickenRarity.Golden:
                currentIncubatingGoldenEggs += change;
                break;
        }
    }

    private void RecalculatePrices()
    {
        var total = ChickenAmountTotalWithEggs;
        BaseEggNormal.CalculateCurrentCost(ChickenAmountNormal + currentIncubatingNormalEggs, total);
        BaseEggRare.CalculateCurrentCost(ChickenAmountRare + currentIncubatingRareEggs, total);
        BaseEggGolden.CalculateCurrentCost(ChickenAmountGolden + currentIncubatingGoldenEggs, total);
    }

    private void PublishPrices()
    {
        var catalogue = WumpleItemDatabase.Instance;
        catalogue.OnIncreaseItemCost(CatalogueRows.NormalEgg, BaseEggNormal.currentCost);
        catalogue.OnIncreaseItemCost(CatalogueRows.RareEgg, BaseEggRare.currentCost);
        catalogue.OnIncreaseItemCost(CatalogueRows.GoldenEgg, BaseEggGolden.currentCost);
    }
}
