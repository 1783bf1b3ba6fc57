namespace Wumple.Game.Farm;

/// <summary>A group of bokkos finds a clear spot and dances there, in a circle or in two rows.</summary>
public sealed partial class ChickenDance() : ChickenEventBase("Dance")
{
    private const int CircleDancers = 10;
    private const int BoxDancers = 11;

    /// <summary>A draw from 0 to 99 above this has the dancers stand in rows.</summary>
    private const int CircleDraws = 65;

    private const float WillingPercent = 85f;

    /// <summary>The ticks for which the floor rests on a spot, so that its trigger can tell what stands there.</summary>
    private const int TicksPerSpot = 5;

    private const float LongestSearch = 5f;
    private const float FenceClearance = 0.75f;

    /// <summary>A dance that has not begun after this many seconds is called off.</summary>
    private const float maxTime = 60f;

    /// <summary>How long after the one before each row joins in, in seconds.</summary>
    private const float timeToWait = 0.5f;

    /// <summary>A clear spot has been found.</summary>
    public bool hasLocation;

    /// <summary>The leader has begun.</summary>
    public bool dancing;

    /// <summary>Two rows rather than a circle.</summary>
    public bool useBox;

    private int frameCount;
    private float timeStartChekcingForPos;

    public static ChickenDance instance => PerLaunch.Of<ChickenDance>();

    public int maxBokkos => useBox ? BoxDancers : CircleDancers;

    public float leaderStartDanceTime { get; private set; }

    private static bool IsConstructing => ConstructionHandler.instance is { IsConstructing: true };

    private static GlobalEventManager Manager => GlobalEventManager.Current;

    private Transform Floor => useBox ? Manager.DanceBox.Transform : Manager.DanceCircle.Transform;

    public List<ChickenAI> GetGroup() => inEvent;

    public void BeginDance() => (leaderStartDanceTime, dancing) = (Now, true);

    /// <summary>Whether it is time for a bokko to be dancing.</summary>
    public bool CheckDanceSync(ChickenAI ai) =>
        (dancing && ai.MyGroup.isLeader) || Now - leaderStartDanceTime > timeToWait * GetRowNumber(ai);

    public int GetRowNumber(ChickenAI ai) => inEvent.IndexOf(ai) % 2 == 0 ? 2 : 1;

    /// <summary>The dance waits for its leader, but not for one last straggler.</summary>
    public override bool IsEveryOneReady()
    {
        if (inEvent.Count == 0 || inEvent[0].MyGroup.ThisAIsGroup()?.info.leader?.Movement.AtWantedLocation() != true)
            return false;

        var stragglers = 0;
        foreach (var dancer in inEvent)
            stragglers += dancer.AtWantedLocation() ? 0 : 1;
        return stragglers <= 1;
    }

    protected internal override void Abandon()
    {
        hasLocation = dancing = false;
        base.Abandon();
    }

    protected override bool StartEvent()
    {
        dancing = false;
        if (IsConstructing)
            return false;

        useBox = Chance.Range(0, 100) > CircleDraws;
        InviteDancers();
        if (inEvent.Count <= maxBokkos / 2)
        {
            inEvent.Clear();
            return false;
        }

        GroupManagement.ForceMakeGroup(inEvent);
        ChangeStates();
        (timeStartChekcingForPos, frameCount) = (Now, 0);
        return true;
    }

    protected override void TickEvent()
    {
        if (IsOver())
        {
            if (!dancing)
                Log.Info(WhyCalledOff());
            EndEvent();
        }
        else if (!hasLocation)
            SearchForSpot();
        else if (!dancing)
            ShowDancersTheWay();
    }

    protected override void FinishEvent()
    {
        hasLocation = dancing = false;
        Manager.DanceCircle.SceneObject.SetActive(false);
        Manager.DanceBox.SceneObject.SetActive(false);
        base.FinishEvent();

        // Emptied first, or the last dancer to sign off would end the event a second time.
        ChickenAI[] dancers = [.. inEvent];
        inEvent.Clear();
        foreach (var dancer in dancers)
            dancer.ChangeState(Wander.instance);
    }

    private void InviteDancers()
    {
        var flock = AIManager.activeOnFarm;
        for (var attempt = 0; attempt < flock.Count && inEvent.Count < maxBokkos; attempt++)
        {
            var ai = Chance.Pick(flock);
            if (!ai.IsBusy() && ai.DiceRoll(WillingPercent))
                CanAIRegister(ai);
        }
    }

    private void ChangeStates()
    {
        foreach (var dancer in inEvent.ToArray())
            dancer.ChangeState(DanceState.instace);
    }

    private bool IsOver()
    {
        if (dancing)
            return HasRunOut(leaderStartDanceTime);

        var waited = Now - timeStartChekcingForPos;
        return hasLocation ? waited > maxTime : waited > LongestSearch || IsConstructing;
    }

    private string WhyCalledOff() =>
        hasLocation ? $"{nameID} ended: its dancers did not all reach their places in {maxTime:0} s."
        : IsConstructing ? $"{nameID} ended: a building is being placed."
        : $"{nameID} ended: no open ground in view had room for its {inEvent.Count} dancers.";

    private void SearchForSpot()
    {
        // A search that found no open ground waits out the floor's ticks too, rather than search again at every one.
        if (frameCount == 0 || floorIsOpen && !FarmBoundsHandler.Current.CurrentFarmBounds.Contains(Floor.Position))
            MoveToNewPos();
        if (++frameCount < TicksPerSpot)
            return;

        frameCount = 0;
        hasLocation = floorIsOpen && Manager.CanDance(useBox ? 1 : 0);
        if (hasLocation)
            Grid.instance?.UpdateGrid();
    }

    /// <summary>The floor is put where the ground tests pass; with none found, it is drawn again after its ticks.</summary>
    private void MoveToNewPos()
    {
        var spot = OpenSpot();
        floorIsOpen = spot is not null;
        if (spot is not { } open)
            return;

        Floor.Position = open;
        Floor.SceneObject.SetActive(true);
    }

    /// <summary>The paths that the dancers set out on were asked for before the spot was known.</summary>
    private void ShowDancersTheWay()
    {
        foreach (var dancer in inEvent)
        {
            if (!dancer.AtWantedLocation())
                dancer.RequestPath();
        }
    }
}
