/*
 * Has a bokko dance by the juke box for one song. BuildingActivity starts and ends the visit;
 * TickState picks a dance and shows it once the bokko has settled in, and wanders off when the
 * wait set in OnSetOff is over.
 */
namespace Wumple.Game.Simulation;

/// <summary>A dance beside the juke box.</summary>
public sealed class JukeBox() : BuildingActivity("JukeBox", AIInteractionEnum.JukeBox)
{
    private const float SongSeconds = 12f;

    public static readonly JukeBox instance = new();

    public override void StartState(ChickenAI ai)
    {
        // Cleared first, so that the walk over does not begin in a dance.
        ai.DisableAnimation(AgentAnimation.Dance);
        base.StartState(ai);
    }

    public override void TickState(ChickenAI ai)
    {
        if (ai.AtWantedLocation() && SettleIn(ai))
        {
            ai.ChooseDance();
            ai.EnableAnimation(AgentAnimation.Dance);
        }

        if (ai.WaitedLongEnough())
            WanderOff(ai);
    }

    public override void EndState(ChickenAI ai)
    {
        ai.DisableAnimation(AgentAnimation.Dance);
        base.EndState(ai);
    }

    protected override void OnSetOff(ChickenAI ai) => ai._timeToWait = SongSeconds;
}
