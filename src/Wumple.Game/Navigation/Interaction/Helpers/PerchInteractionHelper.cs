namespace Wumple.Game.Navigation;

/// <summary>
/// Runs places above the ground. Each has carriers as its children, which wait on the ground, lift a bokko up to the
/// place and bring it down again.
/// </summary>
public class PerchInteractionHelper : InteractionHelperBase
{
    /// <summary>Nothing is pruned or carried this early on the game clock, in seconds.</summary>
    private const float EarliestMove = 5f;

    /// <summary>A carrier this near the place that it rose from sets its rider down.</summary>
    private const float LandingDistance = 0.1f;

    /// <summary>The carriers.</summary>
    public AIInteractionPoint[] parents = [];

    /// <summary>The share of its remaining way that a carrier covers in a second.</summary>
    public float moveSpeed = 1f;

    /// <summary>The carriers found free.</summary>
    public readonly List<AIInteractionPoint> availableParents = [];

    private int _checkedParents;
    private int _keptPoints;

    public override AIInteractionPoint[] Points => parents;

    /// <summary>Whether places without a carrier are to be dropped.</summary>
    protected virtual bool NeedsCarriers => !World.Current.Scenes.ActiveScene.Name.Contains("Menu");

    /// <summary>A free carrier of the bokko's place. Of several children, the last is never drawn.</summary>
    public override AIInteractionPoint? GetPoint(ChickenAI? ai)
    {
        var place = base.GetPoint(ai) is { FirstChildPoint: not null } own ? own : GetCorrectPoint();
        if (place is null)
            return null;

        var carriers = place.GetChildPoints();
        var carrier = carriers[Chance.Range(0, carriers.Length - 1)];
        return availableParents.Contains(carrier) && !carrier.beingUsed ? carrier : null;
    }

    /// <summary>The first available place that has a carrier.</summary>
    public AIInteractionPoint? GetCorrectPoint() => availablePoints.Find(point => point.FirstChildPoint != null);

    public override void UnregisterAIToHelper(ChickenAI ai)
    {
        foreach (var carrier in parents)
        {
            if (!carrier.beingUsed)
                carrier.PutBack();
        }
        base.UnregisterAIToHelper(ai);
    }

    public void MoveChickenBack(ChickenAI ai) => ai.CurrentInteractionPoint?.movingBack = true;

    public override void UpdateNextPoint(InteractionPointColChecker collisionChecker)
    {
        if (_checkedParents < parents.Length)
        {
            CheckNextCarrier(collisionChecker);
            return;
        }

        base.UpdateNextPoint(collisionChecker);
        if (SceneObject.Name.Contains("Coop"))
            CheckPoint();
    }

    /// <summary>Drops the points that are no perches: on a coop, its doors.</summary>
    public void CheckPoint() => availablePoints.RemoveAll(static point => !point.IsPerch);

    public override void UpdatePointPoisitions()
    {
        foreach (var carrier in availableParents)
            carrier.OnUpdatePosition();
        base.UpdatePointPoisitions();
    }

    public override void RestartCheck()
    {
        base.RestartCheck();
        availableParents.Clear();
        _checkedParents = _keptPoints = 0;
    }

    protected override void OnStart() => availableParents.Clear();

    protected override void OnFrame()
    {
        base.OnFrame();
        var hasPointsToPrune = IsChecked && _keptPoints < availablePoints.Count;
        if ((!hasPointsToPrune && numberUsing == 0) || TimeOfDay.TotalTimeInSeconds < EarliestMove)
            return;

        if (hasPointsToPrune && NeedsCarriers)
            PruneNextPoint();
        else if (numberUsing > 0)
            MoveCarriers();
    }

    private static void SetRidersDown(AIInteractionPoint carrier)
    {
        var children = carrier.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].SceneObject.GetComponent<ChickenAI>() != null)
                children[i].SetParent(AIManager.AIManagerTransform());
        }
    }

    private void CheckNextCarrier(InteractionPointColChecker collisionChecker)
    {
        var carrier = parents[_checkedParents];
        if (Probe(carrier, collisionChecker) is not { } isFree)
            return;

        if (isFree)
            availableParents.Add(carrier);
        _checkedParents++;
    }

    private void PruneNextPoint()
    {
        if (availablePoints[_keptPoints].FirstChildPoint is { IsCarrier: true })
            _keptPoints++;
        else
            availablePoints.RemoveAt(_keptPoints);
    }

    private void MoveCarriers()
    {
        var share = moveSpeed * Time.Delta;
        foreach (var carrier in parents)
        {
            if (!carrier.beingUsed || carrier.Transform.Children.Count == 0)
                continue;

            if (carrier.movingBack)
                Lower(carrier, share);
            else
                carrier.Rise(share);
        }
    }

    private static void Lower(AIInteractionPoint carrier, float share)
    {
        var position = Vector3.Lerp(carrier.Transform.Position, carrier.thisInteractionPoint, share);
        carrier.Transform.Position = position;
        if (Vector3.Distance(position, carrier.thisInteractionPoint) > LandingDistance)
            return;

        carrier.beingUsed = false;
        SetRidersDown(carrier);
    }
}
