namespace Wumple.Game.Simulation;

/// <summary>Mounting a carrier, sitting where it leads, and being brought down again.</summary>
public class Perch(string nameID = "Perch", AIInteractionEnum kind = AIInteractionEnum.Perch)
    : BuildingActivity(nameID, kind)
{
    private const int ShortestStay = 7;
    private const int LongestStay = 11;

    /// <summary>A bokko that happens to stand on its carrier already still pauses this long, in seconds.</summary>
    private const float PauseBeforeMounting = 1f;

    public static readonly Perch instance = new();

    public virtual IInteractionHelper? GetHelper(BuildingInScene? building) =>
        building.HelperOfClass<PerchInteractionHelper>();

    public override void TickState(ChickenAI ai)
    {
        // Mounting is what takes the bokko off the brain's time limit.
        var hasMounted = !ai.changeState;
        if (ai.HasOverstayed || (hasMounted && !ai.IsRiding))
            WanderOff(ai);
        else if (ai.isPerching)
            Sit(ai);
        else if (!hasMounted && ai.AtWantedLocation() && ai.TimeInState >= PauseBeforeMounting)
            Mount(ai);
    }

    public override void EndState(ChickenAI ai)
    {
        ai.Dismount();
        ai.DisableAnimation(AgentAnimation.IsFlapping);
        ai.currentPoint?.Release();
        base.EndState(ai);
    }

    protected override bool ClaimPlace(ChickenAI ai, BuildingInScene? building)
    {
        ai.CurrentInteractionHelper = GetHelper(building);
        return ai.BeginAction(building);
    }

    protected override void OnSetOff(ChickenAI ai) => ai._timeToWait = Chance.Range(ShortestStay, LongestStay + 1);

    /// <summary>Each frame from mounting until letting go.</summary>
    protected virtual void Sit(ChickenAI ai)
    {
        if (ai.WaitedLongEnough())
            ai.EndPerch();
        else if (ai.AtWantedLocation() && SettleIn(ai))
            ai.DisableAnimation(AgentAnimation.IsFlapping);
    }

    private static void Mount(ChickenAI ai)
    {
        ai.BeginPerch();
        ai.changeState = false;
        if (ai.toGoTo == null)
            return;

        var position = ai.Transform.Position;
        var outwards = (position - ai.toGoTo.thisBuilding.buildingPosition.Value).Flat.Normalized;
        ai.TargetObject(position.Flat + outwards);
    }
}
