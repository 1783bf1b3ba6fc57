/*
 * Rolls once at the start for sleep. If the roll fails, it borrows Wander's start and tick without
 * changing state, so NightState stays the current one.
 */
namespace Wumple.Game.Simulation;

/// <summary>A drowsy stroll that mostly turns straight into bedtime.</summary>
public sealed class NightState() : BokkoState("NightTime")
{
    private const float SleepChance = 75f;

    public static readonly NightState instance = new();

    public override void StartState(ChickenAI ai)
    {
        if (ai.DiceRoll(SleepChance))
            ai.ChangeState(Sleep.instance);
        else
            Wander.instance.StartState(ai);
    }

    public override void TickState(ChickenAI ai) => Wander.instance.TickState(ai);
}
