/*
 * Holds the strings that steering behaviours pass to the SteeringBehaviourBase constructor, which
 * stores them as nameID.
 */
namespace Wumple.Game.Navigation;

/// <summary>The names by which steering behaviours are switched on and off.</summary>
public static class SteeringNames
{
    public const string Allignment = "Allignment";
    public const string Arrive = "Arrive";
    public const string AStar = "AStar";
    public const string AvoidFox = "AvoidFox";
    public const string Cohesion = "Cohesion";
    /// <summary>
    /// FoxAttacking passes this one, so the value differs from its class name.
    /// </summary>
    public const string FoxAttack = "FoxAttack";
    public const string Jump = "Jump";
    public const string MatchVelocity = "MatchVelocity";
    public const string Sepperation = "Sepperation";
    public const string StayOnFarm = "StayOnFarm";
}
