namespace Wumple.Game.Navigation;

/// <summary>
/// The usual way of sharing a building: it takes as many bokkos as it has free points, and they get those points in
/// the order in which they came.
/// </summary>
public partial class InteractionHelperBase : Component, IInteractionHelper
{
    /// <summary>Whether this is the farm gate, which takes any number of bokkos and is never blocked.</summary>
    public bool isGate;

    /// <summary>How many bokkos are admitted at once. The check for free points sets it.</summary>
    public int maxUsingAtATime = 1;

    /// <summary>The points on and below this object, carriers excepted; collected at creation.</summary>
    public AIInteractionPoint[] aiPoints = [];

    public readonly List<AIInteractionPoint> availablePoints = [];

    /// <summary>The admitted bokkos, earliest first.</summary>
    public readonly List<ChickenAI> usingThisObject = [];

    public int numberUsing => usingThisObject.Count;

    public Transform thisTransform => Transform;

    public virtual AIInteractionPoint[] Points => aiPoints;

    public virtual List<AIInteractionPoint> AvailablePoints => availablePoints;

    /// <summary>None for the gate.</summary>
    protected BuildingInScene? myBuilding { get; private set; }

    /// <param name="ai">Without a bokko, a point is drawn from all but the last.</param>
    public virtual AIInteractionPoint? GetPoint(ChickenAI? ai)
    {
        if (isGate)
            return GetGatePoint();

        if (ai is null)
            return AvailableAt(Chance.Range(0, availablePoints.Count - 1));

        // When an earlier bokko leaves, the later ones move up the list but stay where they stand.
        var inTurn = AvailableAt(usingThisObject.IndexOf(ai));
        if (inTurn == null || !IsHeldByAnother(inTurn, ai))
            return inTurn;

        foreach (var point in availablePoints)
        {
            if (!IsHeldByAnother(point, ai))
                return point;
        }
        return null;
    }

    public virtual bool RegisterAIToHelper(ChickenAI ai)
    {
        if (usingThisObject.Contains(ai))
            return true;
        if (!isGate && numberUsing >= maxUsingAtATime)
            return false;

        usingThisObject.Add(ai);
        return true;
    }

    public virtual void UnregisterAIToHelper(ChickenAI ai)
    {
        if (usingThisObject.Remove(ai))
            ResetPoints();
    }

    void IInteractionHelper.UnRegisterAIToHelper(ChickenAI ai) => UnregisterAIToHelper(ai);

    /// <summary>Runs after a bokko has left.</summary>
    public virtual void ResetPoints() { }

    public virtual void UpdatePointPoisitions()
    {
        foreach (var point in availablePoints)
            point.OnUpdatePosition();
    }

    /// <summary>Makes every point available unchecked, carriers included.</summary>
    public void GrabAIPoints()
    {
        var points = GetComponentsInChildren<AIInteractionPoint>();
        Log.Info($"{points.Length}");
        foreach (var point in points)
            MakeAvailable(point);
    }

    protected override void OnCreate()
    {
        AIInteractionManager.RegisterHelper(this);
        aiPoints = [.. GetComponentsInChildren<AIInteractionPoint>().Where(point => !point.IsCarrier)];
        availablePoints.Clear();
        myBuilding = GetComponent<BuildingInScene>();
    }

    protected override void OnFrame() => QueueForCheck();

    protected override void OnDestroy() => AIInteractionManager.helpers.Remove(this);

    protected AIInteractionPoint? AvailableAt(int index) =>
        index >= 0 && index < availablePoints.Count ? availablePoints[index] : null;

    protected void MakeAvailable(AIInteractionPoint point)
    {
        point.OnUpdatePosition();
        if (!availablePoints.Contains(point))
            availablePoints.Add(point);
    }

    private bool IsHeldByAnother(AIInteractionPoint point, ChickenAI asker) =>
        usingThisObject.Exists(user => user != asker && user.currentPoint?.Transform.IsWithin(point.Transform) == true);

    /// <summary>The gate moves with the fence, and may be wanted before its check has come round.</summary>
    private AIInteractionPoint? GetGatePoint()
    {
        var point = AvailableAt(0) ?? aiPoints.FirstOrDefault();
        point?.OnUpdatePosition();
        return point;
    }
}
