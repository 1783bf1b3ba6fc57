namespace Wumple.Game.Simulation;

/// <summary>What an action is for. It sorts the table for its designer, and plays no part in a bokko's choice.</summary>
public enum Actiontype
{
    Survive = 0,
    Interaction = 1,
    Fun = 2,
}
