/*
 * Plays out a bokko's stay at an arcade cabinet: BuildingActivity claims the place and starts the
 * walk, OnSetOff sets the wait, and TickState settles the bokko once and keeps it talking until
 * the wait ends.
 */
namespace Wumple.Game.Simulation;

/// <summary>A game at the arcade cabinet, with running commentary.</summary>
public sealed class ArcadeCabinet() : BuildingActivity("ArcadeCabinet", AIInteractionEnum.ArcadeCabinet)
{
    private const float GameSeconds = 8f;

    public static readonly ArcadeCabinet instance = new();

    public override void TickState(ChickenAI ai)
    {
        ai.AimAtPoint();
        if (ai.AtWantedLocation())
        {
            if (SettleIn(ai))
                ai.TargetObject();
            ai.ToggleTalkAnimation(true);
        }

        if (ai.WaitedLongEnough())
            WanderOff(ai);
    }

    public override void EndState(ChickenAI ai)
    {
        // TickState switches talking on at every tick spent there, so leaving must switch it off.
        ai.ToggleTalkAnimation(false);
        base.EndState(ai);
    }

    protected override void OnSetOff(ChickenAI ai) => ai._timeToWait = GameSeconds;
}
