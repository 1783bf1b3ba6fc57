namespace Wumple.Game.Simulation;

// Losing bokkos, by the player's choice or to unhappiness.
public sealed partial class ChickenHandler
{
    /// <summary>Each this many points below the minimum add the base chance of a departure once more.</summary>
    private const float UnhappinessPerChance = 10f;

    /// <summary>The warning shrinks to nothing as happiness plus the minimum gets this far from zero.</summary>
    private const float HappinessOfNoWarning = 50f;

    /// <summary>At this happiness or below, bokkos think of leaving.</summary>
    public int LeaveMinHappiness;

    /// <summary>The longest time between a bokko's warning and its going.</summary>
    public float LeaveTimeBase;

    /// <summary>How likely a roll is to pick a leaver at exactly the minimum happiness, in percent.</summary>
    public float LeaveChanceBase;

    /// <summary>The time between two rolls.</summary>
    public float LeaveChanceCheckTimeBase;

    private float LeaveChanceCheckTimeCurrent;
    private float LeaveTimeCurrent;

    /// <summary>The slot object itself, since its index may go to a new bokko before the time is up.</summary>
    private Chicken? _leaver;

    public delegate void OnChickenLeaveEvent(string chickenName);

    public event OnChickenLeaveEvent? OnChickenAboutToLeave;

    public event OnChickenLeaveEvent? OnChickenLeft;

    public bool WaitingForChickenToLeave => _leaver is { isAssigned: true };

    /// <summary>Frees a slot. Its bokko walks to the gate, or simply goes if it is in its coop.</summary>
    public void RemoveChicken(int ChickenID)
    {
        if (Chickens.ElementAtOrDefault(ChickenID) is not { isAssigned: true } slot)
            return;

        if (AIManager.allAIInScene.Find(bokko => bokko.ThisChicken == slot) is { } leaver)
            SendAway(leaver);

        CountResident(slot.AssignedCoopID, -1);
        CountBokko(slot.Rarity, -1);
        slot.Vacate();
        GameController.CalcAllResources();
        ReportFlock();
    }

    /// <summary>Frees the slot of a bokko that has left by itself, if it had one: a legendary bokko has not.</summary>
    public void RemoveChicken(ChickenAI bokko)
    {
        if (bokko.ThisChicken is { } slot && Chickens.ElementAtOrDefault(slot.ID) == slot)
            RemoveChicken(slot.ID);
    }

    private static void SendAway(ChickenAI bokko)
    {
        if (bokko.SceneObject.IsActive)
        {
            bokko.BeginLeaveFarm();
            return;
        }

        AIManager.RemoveChickenFromFarm(bokko);
        bokko.SceneObject.Destroy();
    }

    private void WatchForLeavers()
    {
        var happiness = GameController.CurrentOverallHappiness;
        if (happiness > LeaveMinHappiness)
        {
            _leaver = null;
            return;
        }

        if (WaitingForChickenToLeave && Time.Now > LeaveTimeCurrent)
            LetGo(_leaver!);
        if (WaitingForChickenToLeave || Time.Now <= LeaveChanceCheckTimeCurrent)
            return;

        LeaveChanceCheckTimeCurrent = Time.Now + LeaveChanceCheckTimeBase;
        var chance = (Math.Abs(happiness - LeaveMinHappiness) / UnhappinessPerChance + 1f) * LeaveChanceBase;
        if (chance >= Chance.Range(0, 100))
            ChooseLeaver(happiness);
    }

    private void ChooseLeaver(int happiness)
    {
        var residents = Array.FindAll(Chickens, static slot => slot.isAssigned);
        if (residents.Length == 0)
            return;

        var shareOfWarning = 1f - Math.Abs(happiness + LeaveMinHappiness) / HappinessOfNoWarning;
        LeaveTimeCurrent = Time.Now + shareOfWarning * LeaveTimeBase;
        _leaver = Chance.Pick(residents);
        OnChickenAboutToLeave?.Invoke(_leaver.Name);
    }

    private void LetGo(Chicken leaver)
    {
        _leaver = null;
        OnChickenLeft?.Invoke(leaver.Name);
        RemoveChicken(leaver.ID);
        Log.Info($"Made Chicken {leaver.ID}leave the farm!");
    }
}
