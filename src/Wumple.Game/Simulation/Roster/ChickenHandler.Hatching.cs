/*
 * Moves an egg out of its incubator and a new bokko into the roster. HatchEgg checks that there is
 * room, empties the incubator and calls AddChicken, which fills the first vacant slot, updates the
 * counts, spawns the bokko and reports the flock. OnHatch then fires through
 * FinishedHatchingChicken, at once if OptionsWindow.SkipHatching is set and otherwise when that
 * method is called later.
 */
namespace Wumple.Game.Simulation;

// Turning a ripe egg into a bokko.
public sealed partial class ChickenHandler
{
    private const string FlockAchievement = "ACHIEVEMENT_100_BOKKOS";
    private const int FlockGoal = 100;
    private const string GoldenAchievement = "ACHIEVEMENT_20_GOLDEN_BOKKOS";
    private const int GoldenGoal = 20;

    /// <summary>The incubation slot of the egg that hatched last.</summary>
    public int TempHatchedChickenID;

    public delegate void OnChickenEvent(int chickenID);

    /// <summary>A new bokko has been welcomed.</summary>
    public event OnChickenEvent? OnHatch;

    /// <summary>Whether a new bokko would have somewhere to live. If not, the player is told.</summary>
    public bool CanHatch() =>
        (GameController.GrabEmptyCoop() is not null && FirstVacantSlot() >= 0) || Refuse("Not Enough Space!");

    /// <returns>False if there is no room, in which case the egg stays as it is.</returns>
    public bool HatchEgg(int EggID)
    {
        // An index out of range or an inactive egg fails before CanHatch runs, so the player hears
        // of missing space only for an active egg. Hatched is not tested, which lets
        // DebugHatchAllEggs hatch unripe eggs.
        if (IncubatingEggs.ElementAtOrDefault(EggID) is not { IsActive: true } egg || !CanHatch())
            return false;
        if (GameController.GetBuildingInScene(egg.IncubatorID) is not { } incubator)
            return false;

        TempHatchedChickenID = EggID;
        CountEggAndNeeds(egg, -1);
        egg.IsActive = egg.Hatched = false;
        Hold(incubator, null);
        AddChicken(GameController.GrabEmptyCoop()!, egg, incubator);
        return true;
    }

    public void FinishedHatchingChicken() => OnHatch?.Invoke(TempHatchedChickenID);

    public void DebugHatchAllEggs()
    {
        for (var i = 0; i < IncubatingEggs.Length; i++)
            HatchEgg(i);
    }

    /// <summary>
    /// Needs a vacant slot: with none, FirstVacantSlot gives -1 and the write to Chickens throws,
    /// so call CanHatch first.
    /// </summary>
    public void AddChicken(Building whatCoop, Egg fromEgg, BuildingInScene whatIncubator)
    {
        var slot = new Chicken
        {
            isAssigned = true,
            ID = FirstVacantSlot(),
            Name = RandomName(),
            AssignedCoopID = whatCoop.ID,
            Rarity = fromEgg.EggRarity,
            AssignedMaterialID = RandomMaterialID(fromEgg.EggRarity),
            FoodNeeded = fromEgg.FoodNeeded,
            WaterNeeded = fromEgg.WaterNeeded,
            HappinessAffector = fromEgg.HappinessAffector,
            EggQuality = fromEgg.EggQuality,
        };
        slot.CalculateLayTime(CurrentEggLaySpeed);
        // A new object replaces the vacated one, so a departure still pending in _leaver cannot
        // fall on the newcomer.
        Chickens[slot.ID] = slot;
        CountBokko(slot.Rarity, +1);
        CountResident(whatCoop.ID, +1);
        AIManager.SpawnAI(slot, BokkoTemplate, whatIncubator).Name += $" ID {slot.ID}";

        GameController.CalcAllResources();
        GameController.CalcCurrentIncome();
        ReportFlock();
        ReportMilestones();

        // Otherwise this waits until the player has closed the welcome.
        if (OptionsWindow.SkipHatching)
            FinishedHatchingChicken();
    }

    private int FirstVacantSlot() => Array.FindIndex(Chickens, static slot => !slot.isAssigned);

    /// <summary>
    /// Also runs from RemoveChicken, so the stats fall as bokkos leave. Without a
    /// SteamAchievementHelper nothing is sent.
    /// </summary>
    private void ReportFlock()
    {
        var achievements = SteamAchievementHelper.Instance;
        achievements?.SetStat("BOKKOS_OVERALL", ChickenAmountTotal);
        achievements?.SetStat("BOKKOS_RARE", ChickenAmountRare);
        achievements?.SetStat("BOKKOS_GOLDEN", ChickenAmountGolden);
    }

    private void ReportMilestones()
    {
        var achievements = SteamAchievementHelper.Instance;
        // Tests for equality, so the notice comes as the count reaches 50 of 100 and not at 51. A
        // flock that drops to 49 and regrows asks for it again.
        if (ChickenAmountTotal == FlockGoal / 2)
            achievements?.ShowAchievementProgress(FlockAchievement, FlockGoal / 2, FlockGoal);

        if (ChickenAmountGolden == GoldenGoal / 2)
            achievements?.ShowProgressOnce(
                ProgressKeys.GoldenBokkosProgress,
                GoldenAchievement,
                GoldenGoal / 2,
                GoldenGoal
            );
    }
}
