namespace Wumple.Game.Farm;

/// <summary>The fox's bite, on a trigger below the fox. A bitten bokko is safe in its coop at once.</summary>
public sealed class FoxDamager : Component, ITriggerListener
{
    private FoxScript myFox = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (!myFox.triggerActive || other.IsTrigger || other.SceneObject.Tag != Tags.Chicken)
            return;
        if (other.GetComponentInParent<ChickenAI>() is not { } bokko || !FoxScript.IsPrey(bokko))
            return;

        AIManager.ChickenEnterCoop(bokko);
        myFox.StopMovement();
        myFox.TargetTaken(bokko.Transform);
    }

    public void OnTriggerExit(Collider other) { }

    protected override void OnCreate() =>
        myFox = GetComponentInParent<FoxScript>() ?? throw new InvalidOperationException($"{this} belongs to no fox.");
}
