namespace Wumple.Game.Simulation;

/// <summary>A bokko, the fox or a pest, as movement bodies, steering behaviours and groups see it.</summary>
public interface IAI
{
    Transform myTransform { get; }

    AIMovementBase Movement { get; }

    ChickenAnimatorController MyAnim { get; }

    /// <summary>The agent is on its way back to the farm, and may steer up and down to get there.</summary>
    bool outOfBounds { get; set; }

    /// <summary>No path leads to the agent's target.</summary>
    void CantGetPath();

    /// <summary>True in <paramref name="chance"/> cases out of a hundred.</summary>
    bool DiceRoll(float chance);
}
