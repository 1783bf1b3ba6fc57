namespace Wumple.Game.Navigation;

/// <summary>
/// Finds out which interaction points of the placed buildings are free: one helper after another, one step a frame,
/// with the construction handler's probe whenever the player does not need it.
/// </summary>
public sealed class InteractionPointManager : Component
{
    /// <summary>Nothing is checked this early on the game clock, in seconds.</summary>
    private const float EarliestCheck = 2f;

    private readonly List<IInteractionHelper> helpers = [];
    private readonly List<IInteractionHelper> toDo = [];

    public static InteractionPointManager? instance
    {
        get => Singleton<InteractionPointManager>.Instance;
        private set => Singleton<InteractionPointManager>.Instance = value;
    }

    public static InteractionPointManager Current => Singleton<InteractionPointManager>.Required;

    /// <summary>Whether any helper is still waiting for its check.</summary>
    public bool hasMore => toDo.Count > 0;

    /// <summary>Whether the manager has begun its work, which it does when it starts.</summary>
    public bool checking { get; private set; }

    public void BeginCheckingPoints() => checking = true;

    public void RegisterHelper(IInteractionHelper helper)
    {
        helpers.RemoveAll(IsGone);
        if (helpers.Contains(helper))
            return;

        helpers.Add(helper);
        Enqueue(helper);
    }

    public void HelperComplete(IInteractionHelper helper) => toDo.Remove(helper);

    /// <summary>What was free at the old place may be blocked at the new one, so the check begins afresh.</summary>
    public void BuildingMoved(BuildingInScene building)
    {
        foreach (var helper in building.SceneObject.GetComponents<IInteractionHelper>())
        {
            helper.RestartCheck();
            Enqueue(helper);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => BeginCheckingPoints();

    protected override void OnFrame()
    {
        if (!hasMore || TimeOfDay.TotalTimeInSeconds < EarliestCheck)
            return;
        if (ConstructionHandler.instance is not { IsConstructing: false, interactionColChecker: var probe })
            return;

        var helper = toDo[0];
        if (IsGone(helper))
            HelperComplete(helper);
        else
            Check(helper, probe);
    }

    private static bool IsGone(IInteractionHelper helper) => helper.thisTransform == null;

    private void Check(IInteractionHelper helper, InteractionPointColChecker probe)
    {
        var building = helper.thisTransform.SceneObject;
        if (probe.currentBuilding != building)
            probe.SetBuilding(building);

        helper.UpdateNextPoint(probe);

        // Left hanging on a point, the probe would pass for a rider, and be destroyed with the building: a building
        // that is deleted meanwhile would take the probe with it, and no point would ever be checked again.
        if (!hasMore || toDo[0] != helper)
            probe.ResetCollisionChecker();
        else
            probe.StandAside();
    }

    private void Enqueue(IInteractionHelper helper)
    {
        if (!toDo.Contains(helper))
            toDo.Add(helper);
    }
}
