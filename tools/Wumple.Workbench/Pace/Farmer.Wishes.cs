/*
 * Lists what the farmer could spend cash on right now, each wish with a price, an outlay and a
 * gain, for Spend to rank by outlay over gain plus the cash still missing. Wishes gathers the
 * candidates; SourcesOf turns shop buildings and upgrades into wishes for whatever a farm, an egg
 * or a mission lacks. Building the list only reads the game, and nothing is bought until Spend
 * calls a wish's Buy. A wish with no gain would divide by zero and rank last, so each path out of
 * Wishes sets one.
 */
using static Wumple.Game.Farm.Building;
using static Wumple.Game.Progression.MissionRequirements;

namespace Wumple.Workbench;

// What is on offer, and what the farmer expects of it. Where the gain cannot be worked out, it is a matter of taste.
public sealed partial class Farmer
{
    /// <summary>
    /// These are shares of the present income, so they rank alongside the gains that are worked
    /// out: a farm level with an outlay of 3,000 scores 3,000 / 0.6 = 5,000, the same as a mission
    /// step with an outlay of 750.
    /// </summary>
    private const float GainOfFarmLevel = 0.6f;
    private const float GainOfMissionStep = 0.15f;
    private const float GainOfFasterHatching = 0.04f;
    private const float GainOfHappinessPoint = 0.005f;

    /// <summary>Below this happiness, cheering the farm up comes before all else.</summary>
    private const int Worrying = 8;

    /// <summary>From this many bokkos on, the slots that are left are kept for the better eggs.</summary>
    private const int ChoosyFlock = 150;

    /// <summary>The ground under a new building is felt to be worth the income of this many seconds.</summary>
    private const float GroundRent = 20f;

    /// <summary>
    /// The pattern fails on null too, so a kind without an entry in the item database is left out
    /// like a locked one.
    /// </summary>
    private static IEnumerable<Building> OnSale =>
        Farm.BaseBuildings.Where(kind =>
            WumpleItemDatabase.Instance.GetObject(kind.ItemDatabaseIndex) is { isLocked: false }
        );

    private static IEnumerable<BuildingInScene> Incubators => Farm.inScene.Where(building => building.isIncubator);

    /// <summary>
    /// At 149 a normal egg is still offered and at 150 it is not, though a mission can still ask
    /// for one through StepTowards.
    /// </summary>
    private static Chicken.ChickenRarity[] EggsWorthASlot =>
        Flock.ChickenAmountTotalWithEggs < ChoosyFlock
            ? [Chicken.ChickenRarity.Normal, Chicken.ChickenRarity.Rare, Chicken.ChickenRarity.Golden]
            : [Chicken.ChickenRarity.Rare, Chicken.ChickenRarity.Golden];

    /// <summary>Rain takes its toll on even the happiest farm, and no purchase makes up for it.</summary>
    private static bool CanBeHappier =>
        Farm.CurrentOverallHappiness - Math.Min(Farm.CurrentGlobalHappinessBuff, 0) < Farm.maxAvailableHappiness;

    private static int Level => Farm.farmBoundsHandler.CurrentFarmLevel;

    private static float AmountOf(Building kind, GiveType type) =>
        kind.GiveAmountOf(type) + kind.GiveAmountOfFloat(type);

    private static Wish Upgrade(Building building) =>
        new(
            $"upgrade {building.Name}",
            building.Multiplier.UseMulti ? building.Multiplier.MultiCurrCost : building.LevelCurrCost,
            () => WumpleGameController.Current.OnUpgradeBuilding(building.ID)
        );

    /// <summary>
    /// Wish.Buy has to return a bool. Spend calls it only when the cash in hand covers the price.
    /// </summary>
    private static bool Expand()
    {
        WumpleGameController.Current.OnUpgradeFarm();
        return true;
    }

    private IEnumerable<Wish> Wishes()
    {
        if (Level < FarmBoundsHandler.TopLevel)
            yield return new($"farm level {Level + 1}", Farm.farmBoundsHandler.CurrentLevelCost, Expand, Deed.FarmLevel)
            {
                Gain = GainOfFarmLevel,
            };

        var cheer = Farm.CurrentOverallHappiness < Worrying ? 1f : GainOfHappinessPoint;
        // With a global buff of -10 and happiness at 90 of 100, 90 + 10 is not below 100, so
        // nothing is offered. Otherwise a source of 4 points gains 0.02, or 4 while the farm is
        // worrying.
        foreach (var (wish, amount) in CanBeHappier ? SourcesOf(GiveType.Happiness) : [])
            yield return wish with
            {
                Gain = amount * cheer,
            };
        // Income is proportional to EggWorth, so 1 more quality on eggs worth 10 adds a tenth.
        foreach (var (wish, amount) in SourcesOf(GiveType.EggQuality))
            yield return wish with
            {
                Gain = amount / Farm.EggWorth,
            };
        foreach (var wish in HatchingWishes())
            yield return wish;
        foreach (
            var mission in Farm.missionsHandler.AllMissions.Where(mission =>
                mission is { Unlocked: true, Completed: false, IsLegendary: false } && mission.Tier <= Level
            )
        )
        {
            // The step may repeat a wish from above with another gain but the same outlay; Spend
            // takes whichever copy ranks better.
            if (StepTowards(mission.Requirements) is { } step)
                yield return step with
                {
                    Gain = GainOfMissionStep,
                };
        }
    }

    /// <summary>
    /// An IncEggID of -1 marks a free slot, and while there is one, eggs are the only hatching
    /// wishes. OfType drops the nulls of eggs that cannot be had.
    /// </summary>
    private IEnumerable<Wish> HatchingWishes() =>
        Incubators.Any(incubator => incubator.thisBuilding.IncEggID == -1)
            ? EggsWorthASlot.Select(StepTowardsEgg).OfType<Wish>()
            : Incubators
                .Select(incubator => Upgrade(incubator.thisBuilding))
                .Concat(SourcesOf(GiveType.Incubation).Select(source => source.Wish))
                .Select(wish => wish with { Gain = GainOfFasterHatching });

    /// <summary>
    /// Eggs already incubating count towards the goal: with 10 needed, 8 reached and 2 incubating,
    /// the guard fails and the result is null, so no surplus egg is bought.
    /// </summary>
    private Wish? StepTowards(MissionRequirements goal) =>
        goal.Type switch
        {
            MissionType.ChickenAmount when goal.CurrentProgress + Flock.currentIncubatingEggs < goal.NeededAmount =>
                StepTowardsEgg(goal.ChickenRarity),
            MissionType.BuildingAmount => OnSale
                .Where(kind => IsAskedFor(kind, goal))
                .Select(Purchase)
                .FirstOrDefault(wish => wish is not null),
            MissionType.HappinessAmount => BestSourceOf(GiveType.Happiness)?.Wish,
            MissionType.ResourceAmount => BestSourceOf(goal.AllResources ? GiveType.Food : goal.ResourceType)?.Wish,
            MissionType.MaxUpgradeAmount => Farm
                .inScene.Where(placed => !placed.thisBuilding.AtMaxLevel)
                .Select(placed => Upgrade(placed.thisBuilding))
                .MinBy(wish => wish.Price),
            _ => null,
        };

    private static bool IsAskedFor(Building kind, MissionRequirements goal) =>
        goal.MultipleBuildings
            ? goal.BuildingIDs.Any(asked => asked.BuildingID == kind.ID && kind.Amount < asked.NeededAmount)
            : goal.BuildingID == kind.ID && kind.Amount < goal.NeededAmount;

    /// <summary>The egg, or first whatever its bokko would lack.</summary>
    private Wish? StepTowardsEgg(Chicken.ChickenRarity rarity)
    {
        var incubator = Incubators
            .Where(free => free.thisBuilding.IncEggID == -1)
            .MaxBy(free => free.thisBuilding.Multiplier.Multi);
        // The rarity's number doubles as the farm level it needs, and the flock array's length
        // caps bokkos and eggs together.
        if (incubator is null || (int)rarity > Level || Flock.ChickenAmountTotalWithEggs >= Flock.Chickens.Length)
            return null;

        var egg = Flock.BaseEggOf(rarity)!;
        var step = new Wish(
            $"{rarity} Egg",
            egg.currentCost,
            () =>
            {
                Flock.BuyEgg(egg, incubator);
                return true;
            }
        );
        var outlay = step.Price;
        (GiveType Type, int Need, int Spare)[] needs =
        [
            (GiveType.Water, egg.WaterNeeded, Farm.CurrentWaterAvaliable),
            (GiveType.Food, egg.FoodNeeded, Farm.CurrentFoodAvaliable),
            (GiveType.Space, 1, Farm.AvaliableSpace),
        ];
        // Each shortage replaces the step, so the last one is bought first and the egg waits for a
        // later turn, when its needs are checked anew. The outlay keeps the egg's price and adds a
        // share of each source: an outlay of 200 for 10 units adds 40 for a need of 2.
        foreach (var (type, need, _) in needs.Where(need => need.Spare < need.Need))
        {
            if (BestSourceOf(type) is not var (source, amount))
                return null;
            (step, outlay) = (source, outlay + source.Outlay * need / amount);
        }

        // In a flock of 20, one more bokko adds 1/20 = 0.05, plus its quality's share. Price stays
        // that of the step alone, so Spend need not have cash for the whole outlay.
        return step with
        {
            Outlay = outlay,
            Gain = 1f / Math.Max(Flock.ChickenAmountTotal, 1) + egg.EggQuality / Farm.EggWorth,
        };
    }

    /// <summary>
    /// The array pattern gives null when there is no source; FirstOrDefault would give a tuple of
    /// defaults instead, which callers would take for a source.
    /// </summary>
    private (Wish Wish, float Amount)? BestSourceOf(GiveType type) =>
        SourcesOf(type).OrderBy(source => source.Wish.Outlay / source.Amount).ToArray() is [var best, ..] ? best : null;

    private IEnumerable<(Wish Wish, float Amount)> SourcesOf(GiveType type)
    {
        foreach (var kind in OnSale.Where(kind => kind.DoesGive(type)))
        {
            if (Purchase(kind) is { } purchase)
                yield return (purchase, AmountOf(kind, type));
        }
        foreach (var building in Farm.inScene.Select(placed => placed.thisBuilding))
        {
            if (!building.AtMaxLevel && building.DoesGive(type))
                yield return (Upgrade(building), building.LevelAmountOf(type));
        }
    }

    /// <summary>
    /// At an income of 5 a second the ground adds 100 to the outlay, but not to the price. A kind
    /// that found no room is skipped only at this farm level, so expanding brings it back.
    /// </summary>
    private Wish? Purchase(Building kind) =>
        _noRoomFor.Contains((kind.ID, Level))
            ? null
            : new(kind.Name, kind.CurrCost, () => Place(kind)) { Outlay = kind.CurrCost + GroundRent * Income };
}
