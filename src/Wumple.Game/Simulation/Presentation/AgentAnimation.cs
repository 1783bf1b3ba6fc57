/*
 * Keeps in one place the strings that code and animator must agree on, since a changed value no
 * longer finds its parameter or tag. A new parameter also has to be listed in the table of
 * ChickenAnimatorController, whose lookup fails for names that it lacks.
 */
namespace Wumple.Game.Simulation;

/// <summary>The animator parameters and state tags that bokkos, the fox and pests are driven by.</summary>
public static class AgentAnimation
{
    public const string Moving = "Moving";
    public const string MoveSpeed = "MoveSpeed";
    public const string IdleNum = "IdleNum";
    public const string TalkNum = "TalkNum";
    public const string Peck = "Peck";
    public const string Talk = "Talk";
    public const string IsFlapping = "IsFlapping";
    public const string Swim = "Swim";
    public const string Fly = "Fly";
    public const string Wash = "Wash";
    public const string Dance = "Dance";
    public const string DanceNum = "DanceNum";
    public const string Attack = "Attack";
    public const string Spawn = "Spawn";
    public const string InteractionNum = "InteractionNum";
    public const string Interaction = "Interaction";
    public const string TapBod = "TapBod";
    public const string Stumble = "Stumble";
    public const string StumbleNum = "StumbleNum";
    public const string OnDamage = "OnDamage";
    public const string OnDeath = "OnDeath";

    /// <summary>
    /// Tags are compared with the state that is playing and are not looked up in the table. "Fly"
    /// and "Spawn" therefore may repeat a parameter's text.
    /// </summary>
    public const string FlapTag = "Flap";
    public const string FlyTag = "Fly";
    public const string SpawnTag = "Spawn";
}
