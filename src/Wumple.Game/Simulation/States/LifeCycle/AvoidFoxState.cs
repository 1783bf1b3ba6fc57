/*
 * Sends a scared bokko from one random spot to the next; each arrival picks another, and nothing
 * here ends the state.
 */
namespace Wumple.Game.Simulation;

/// <summary>Running about in a flap.</summary>
public sealed class AvoidFoxState() : BokkoState("AvoidFox")
{
    public static readonly AvoidFoxState instance = new();

    public override void StartState(ChickenAI ai) => ai.FoxScareChicken();

    public override void TickState(ChickenAI ai)
    {
        if (ai.AtWantedLocation())
            ai.HeadForRandomSpot();
    }

    /// <summary>The bokko slows down, but stays jumpy.</summary>
    public override void EndState(ChickenAI ai)
    {
        ai.Stats.currentSpeed = Pace.Speed;
        ai.Stats.maxForce = Pace.PanicForce;
        ai.Stats.timeToReachTargetSpeed = Pace.HurriedTimeToSpeed;
    }

    public override void OnTrigger(ChickenAI ai, Collider other, bool enter)
    {
        // Calling EndState directly changes no state: the bokko slows down once the ghost has
        // gone, but keeps heading for random spots.
        if (!enter && other.SceneObject.Tag == Tags.Ghost)
            EndState(ai);
    }
}
