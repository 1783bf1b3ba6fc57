/*
 * Moves a bokko round the pond spot by spot. OnSetOff sends it to its point; at each arrival
 * TickState stops it, waits out the rest and then has ContinueAction take up the route. Swim goes
 * on at a trigger contact and off in EndState.
 */
namespace Wumple.Game.Simulation;

/// <summary>Paddling along the pond's route, with a rest at each spot.</summary>
public sealed class PlayInPond() : BuildingActivity("PlayInPond", AIInteractionEnum.Pond)
{
    private const float RestSeconds = 4f;

    public static readonly PlayInPond instance = new();

    public override void TickState(ChickenAI ai)
    {
        if (!ai.AtWantedLocation())
        {
            // The time limit is looked at only on the way, so a bokko at its spot can finish its
            // rest.
            if (ai.HasOverstayed)
                WanderOff(ai);
            return;
        }

        if (ai.ReachActionTarget())
            ai.StopMovement();
        if (!ai.WaitedLongEnough())
            return;

        ai.changeState = false;
        ai.ResumeMovement();
        ai.ContinueAction();
    }

    public override void EndState(ChickenAI ai)
    {
        base.EndState(ai);
        ai.DisableAnimation(AgentAnimation.Swim);
    }

    public override void OnTrigger(ChickenAI ai, Collider other, bool enter)
    {
        if (other.SceneObject.Tag == Tags.AIInteraction)
            ai.EnableAnimation(AgentAnimation.Swim);
    }

    protected override bool ClaimPlace(ChickenAI ai, BuildingInScene? building)
    {
        // Set before the base claims a place, so that a new visit does not go on from the index
        // where the last one ended.
        ai.currentInteractionObjectIndex = 0;
        return base.ClaimPlace(ai, building);
    }

    protected override void OnSetOff(ChickenAI ai)
    {
        ai.Movement.MoveWanderTargetToLocation(ai.GetPointPosition(), useGrid: true);
        ai._timeToWait = RestSeconds;
    }
}
