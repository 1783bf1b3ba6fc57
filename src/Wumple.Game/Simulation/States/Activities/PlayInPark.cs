/*
 * Adds the swing and the slide to Perch, whose TickState still does the mounting and calls Sit
 * while the bokko perches. Sit follows the chain of ParentPoints: a sliding bokko moves along it
 * by UpdatePoint, and LeapOff ends the ride. LeapOff changes no state; Perch's tick wanders off
 * once a mounted bokko is no longer riding.
 */
namespace Wumple.Game.Simulation;

/// <summary>A go on the swing or the slide, ending in a leap.</summary>
public sealed class PlayInPark() : Perch("PlayInPark", AIInteractionEnum.Park)
{
    public static new readonly PlayInPark instance = new();

    public override IInteractionHelper? GetHelper(BuildingInScene? building) =>
        building.HelperOfClass<ParkInteractionHelper>();

    public override void EndState(ChickenAI ai)
    {
        ai.sliding = false;
        base.EndState(ai);
    }

    /// <summary>Moves on to the next stretch of the slide.</summary>
    public void UpdatePoint(ChickenAI ai, AIInteractionPoint parentPoint)
    {
        ai.currentPoint = parentPoint;
        if (parentPoint.IsCarrier)
            ai.Transform.SetParent(parentPoint.Transform);
        parentPoint.beingUsed = true;
        ai.AimAtPoint();
    }

    /// <summary>
    /// The null test comes first because the name is read next. The match on "Fun" minds upper and
    /// lower case.
    /// </summary>
    protected override bool ClaimPlace(ChickenAI ai, BuildingInScene? building) =>
        building != null && building.thisBuilding.Name.Contains("Fun") && base.ClaimPlace(ai, building);

    protected override void Sit(ChickenAI ai)
    {
        // The swing takes its rider away from the spot that it arrived at.
        var hasSwungEnough = !ai.sliding && ai.WaitedLongEnough();
        if (!ai.AtWantedLocation() && !hasSwungEnough)
            return;

        SettleIn(ai);
        var next = ai.currentPoint?.ParentPoint;
        if (next != null)
        {
            if (!ai.sliding)
                ai.currentPoint = next;
            ai.TargetObject(next.SceneObject);
        }

        if (!ai.WaitedLongEnough())
            return;

        // With points A, B and C, each the parent of the one before, a slide goes from A to B to
        // C; at C, which has no parent, the bokko leaps off.
        if (ai.sliding && next != null)
            UpdatePoint(ai, next);
        else
            LeapOff(ai);
    }

    private static void LeapOff(ChickenAI ai)
    {
        ai.Dismount();
        ai.AimAt(ai.Transform.Position + ai.Transform.Forward);
        ai.ResumeMovement();
        ai.BeginFlyToTarget();
    }
}
