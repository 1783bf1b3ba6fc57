using static Wumple.Game.Farm.Building;

namespace Wumple.Workbench;

/// <summary>
/// An attentive player who does one thing at a time under the game's own rules: plays events, turns in, hatches,
/// refills, collects, and buys what pays back soonest. It calls what the buttons call, and never sells.
/// </summary>
public sealed partial class Farmer(GameRun game)
{
    private const float TutorialMinutes = 3f;
    private const int StartingCash = 1_000;

    /// <summary>What a person takes to notice something and click through it, in seconds.</summary>
    private const float ChoreTime = 3f;

    private const float DeedTime = 10f;

    private readonly float _startedAt = Time.Now;

    /// <summary>The farm that the tutorial leaves.</summary>
    public static FarmPlan AfterTutorial
    {
        get
        {
            var plan = Farms.Starter with { Bokkos = 1 };
            using var world = FarmWriter.DesignWorld();
            var bought = plan.Buildings.Select(plot => plot.Building).Append("Normal Egg");
            return plan with
            {
                Cash = StartingCash - (int)bought.Sum(name => WumpleItemDatabase.Instance.RowNamedIn(name)!.baseCost),
            };
        }
    }

    public static int MissionsLeft =>
        Farm.missionsHandler.AllMissions.Count(mission => !mission.IsLegendary && !mission.Completed);

    public static string Standing =>
        $"{Flock.ChickenAmountNormal}+{Flock.ChickenAmountRare}+{Flock.ChickenAmountGolden} bokkos, {Farm.inScene.Count} buildings, "
        + $"happiness {Farm.CurrentOverallHappiness}, {Income * 60f:0} a minute, cash {Farm.CurrentCash}";

    public Diary Diary { get; } = new(TutorialMinutes);

    /// <summary>At each farm level, the least time that the farm could have been left alone at any moment.</summary>
    public SortedDictionary<int, Unattended> LongestAway { get; } = [];

    public float Minute => TutorialMinutes + (Time.Now - _startedAt) / 60f;

    public bool HasFinished => MissionsLeft == 0;

    private static GameController Farm => GameController.Current;

    private static ChickenHandler Flock => Farm.chickenHandler;

    /// <summary>Each second, if no coop overflows.</summary>
    private static float Income => Math.Max(Flock.ChickenAmountTotal, 1) * Farm.EggWorth / Flock.CurrentEggLaySpeed;

    private static float CashAndEggs =>
        Farm.CurrentCash
        + Farm.EggWorth * Farm.inScene.Sum(coop => coop.thisBuilding.UsedAmountOf(GiveType.EggStorage));

    public void PlayUntil(float minute, Func<bool> isDone)
    {
        OptionsWindow.SkipHatching = true;
        while (Minute < minute && !isDone())
        {
            var deed =
                PlayEvent()
                ?? TurnIn()
                ?? Hatch()
                ?? Refill()
                ?? Spend()
                ?? Collect(coop => coop.CompletelyFilled(GiveType.EggStorage));
            var away = Unattended.Now;
            LongestAway[Level] = LongestAway.TryGetValue(Level, out var worst) ? worst.Worst(away) : away;
            if (deed is var (kind, what))
                Diary.Entries.Add(new(Minute, kind, what, Standing));
            game.FastForward(deed is null or (Deed.Chore, _) ? ChoreTime : DeedTime);
        }
    }

    private static (Deed, string)? TurnIn()
    {
        if (Farm.missionsHandler.AllMissions.Find(mission => mission.Ready) is not { } ready)
            return null;

        Farm.missionsHandler.CompleteMission(ready);
        return (Deed.Mission, $"mission {ready.ID}");
    }

    private static (Deed, string)? Hatch()
    {
        if (Farm.inScene.Find(building => building.eggReadyCanvas?.ActiveSelf == true) is not { } incubator)
            return null;

        incubator.OnTapEgg();
        return (Deed.Growth, "hatch");
    }

    private static (Deed, string)? Refill()
    {
        var empty = Farm.inScene.Find(building =>
            building.thisBuilding.CompletelyDrained()
            && Farm.GetBuildingRefilCost(building.thisBuilding) <= Farm.CurrentCash
        );
        if (empty is null)
            return null;

        WumpleGameController.Current.RefillBuilding((WumpleStorageBuilding)empty.myBuilding);
        return (Deed.Chore, "refill");
    }

    /// <summary>Empties the fullest of the coops that are worth the trip.</summary>
    private static (Deed, string)? Collect(Func<Building, bool> isWorthIt)
    {
        var coop = Farm.GrabAllBuildingsOfType(GiveType.EggStorage)
            .Where(coop => isWorthIt(coop.thisBuilding))
            .MaxBy(coop => coop.thisBuilding.UsedAmountOf(GiveType.EggStorage));
        coop?.TappedCollectEggs();
        return coop is null ? null : (Deed.Chore, "collect");
    }

    private (Deed, string)? Spend()
    {
        var cash = CashAndEggs;
        var wish = Wishes().MinBy(wish => Math.Max(0f, wish.Price - cash) + wish.Outlay / wish.Gain);
        if (wish is null || wish.Price > cash)
            return null;
        if (wish.Price > Farm.CurrentCash)
            return Collect(_ => true);

        return wish.Buy() ? (wish.Kind, wish.What) : null;
    }
}
