namespace Wumple.Game.Simulation;

/// <summary>Lets a bokko's animation clips reach its brain.</summary>
public sealed class AnimationTriggers : Component
{
    public ChickenAI? myAI;

    protected override void OnStart() => myAI = GetComponent<ChickenAI>();
}
