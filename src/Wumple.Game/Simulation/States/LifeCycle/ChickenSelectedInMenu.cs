namespace Wumple.Game.Simulation;

/// <summary>Holding still while the player looks at the bokko in the menu.</summary>
public sealed class ChickenSelectedInMenu() : BokkoState("SelectedInMenu")
{
    public static readonly ChickenSelectedInMenu instance = new();

    public override void StartState(ChickenAI ai)
    {
        ai.StayPut();
        ai.changeState = false;
    }

    /// <summary>What the player's taps started cannot be stopped from any other state.</summary>
    public override void EndState(ChickenAI ai)
    {
        ai.DisableAnimation(AgentAnimation.Dance);
        ai.DisableAnimation(AgentAnimation.TapBod);
    }
}
