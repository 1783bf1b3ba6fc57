namespace Wumple.Game.Navigation;

/// <summary>Owns a building's interaction points, limits how many bokkos use them and hands them out.</summary>
public interface IInteractionHelper
{
    /// <summary>Takes the check for free points one step further.</summary>
    void UpdateNextPoint(InteractionPointColChecker collisionChecker);

    /// <summary>One step of the check of a single point.</summary>
    void UpdateNextPoint(InteractionPointColChecker collisionChecker, int index);

    Transform thisTransform { get; }

    /// <summary>The point for a registered bokko, or none.</summary>
    AIInteractionPoint? GetPoint(ChickenAI? ai);

    /// <summary>True when the bokko is admitted, or was already.</summary>
    bool RegisterAIToHelper(ChickenAI ai);

    void UnRegisterAIToHelper(ChickenAI ai);

    /// <summary>Refreshes the stored positions, after the building has moved.</summary>
    void UpdatePointPoisitions();

    /// <summary>The points of which one must be free for the building to be placed.</summary>
    AIInteractionPoint[] Points { get; }

    /// <summary>The points found free, in the order found.</summary>
    List<AIInteractionPoint> AvailablePoints { get; }

    /// <summary>Forgets which points were free, so that the check begins afresh.</summary>
    void RestartCheck();
}
