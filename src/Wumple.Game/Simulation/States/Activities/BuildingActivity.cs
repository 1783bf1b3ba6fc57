namespace Wumple.Game.Simulation;

/// <summary>Walking to a building of some kind and using it. With no place to be had, the bokko wanders on.</summary>
public abstract class BuildingActivity(string nameID, AIInteractionEnum kind) : BokkoState(nameID)
{
    public AIInteractionEnum typeNeeded => kind;

    public override void StartState(ChickenAI ai)
    {
        if (!ClaimPlace(ai, ai.GetBuilding(typeNeeded)))
        {
            WanderOff(ai);
            return;
        }

        // The brain may cut the walk short. Once there, each activity keeps its own time.
        ai.changeState = true;
        ai.SteerBy(SteeringNames.Arrive, SteeringNames.AStar);
        ai.SetOffForPoint();
        OnSetOff(ai);
    }

    public override void EndState(ChickenAI ai)
    {
        ai.StopTargeting();
        ai.DeRegisterAIToHelper();
    }

    protected virtual bool ClaimPlace(ChickenAI ai, BuildingInScene? building) => ai.BeginAction(building);

    /// <summary>The bokko has a place and is on its way: the moment to say how long it will stay.</summary>
    protected virtual void OnSetOff(ChickenAI ai) { }

    /// <summary>True once, at the first arrival, when the bokko stops and its stay begins.</summary>
    protected static bool SettleIn(ChickenAI ai)
    {
        if (!ai.ReachActionTarget())
            return false;

        ai.StopMovement();
        ai.changeState = false;
        return true;
    }
}
