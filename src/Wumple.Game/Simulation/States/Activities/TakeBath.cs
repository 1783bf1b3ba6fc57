/*
 * Perches a bokko on the bath for a fixed wait of ten seconds instead of Perch's random stay, with
 * the wash animation following isPerching. The flag is read after the base tick, so a change made
 * there shows at once.
 */
namespace Wumple.Game.Simulation;

/// <summary>A wash in the bird bath.</summary>
public sealed class TakeBath() : Perch("TakeBath", AIInteractionEnum.Bath)
{
    private const float BathSeconds = 10f;

    public static new readonly TakeBath instance = new();

    public override void TickState(ChickenAI ai)
    {
        base.TickState(ai);
        if (ai.isPerching)
            ai.EnableAnimation(AgentAnimation.Wash);
        else
            ai.DisableAnimation(AgentAnimation.Wash);
    }

    public override void EndState(ChickenAI ai)
    {
        ai.DisableAnimation(AgentAnimation.Wash);
        base.EndState(ai);
    }

    protected override void OnSetOff(ChickenAI ai) => ai._timeToWait = BathSeconds;
}
