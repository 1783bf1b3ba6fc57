namespace Wumple.Game.Simulation;

/// <summary>Standing still until told otherwise.</summary>
public sealed class IdleState() : BokkoState("Idle")
{
    public static readonly IdleState instance = new();

    public override void StartState(ChickenAI ai) => ai.StayPut();
}
