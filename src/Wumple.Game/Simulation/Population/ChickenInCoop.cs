namespace Wumple.Game.Simulation;

/// <summary>A bokko that is out of sight in a coop.</summary>
/// <param name="coopID">The building slot of the coop that it will come out of.</param>
public readonly record struct ChickenInCoop(ChickenAI theBokko, int coopID);
