namespace Wumple.Game.Navigation;

/// <summary>Leads bokkos along a pond's free points in order, never onto the spot of the one ahead.</summary>
public sealed class PondInteractionHelper : InteractionHelperBase
{
    public override AIInteractionPoint? GetPoint(ChickenAI? ai)
    {
        if (ai is null)
            return base.GetPoint(ai);

        if (ai.AtWantedLocation())
        {
            if (!CanUse(ai))
                return null;
            ai.currentInteractionObjectIndex++;
        }
        return AvailableAt(ai.currentInteractionObjectIndex);
    }

    /// <summary>Whether the next spot on a bokko's route is free.</summary>
    public bool CanUse(ChickenAI ai) =>
        !usingThisObject.Exists(other => other.currentInteractionObjectIndex == ai.currentInteractionObjectIndex + 1);
}
