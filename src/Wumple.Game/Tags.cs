namespace Wumple.Game;

/// <summary>The scene tags that the rules react to.</summary>
public static class Tags
{
    public const string AIInteraction = "AIInteraction";
    public const string Chicken = "Chicken";

    /// <summary>Never blocks a placement.</summary>
    public const string CollisionChecker = "CollisionChecker";

    public const string DanceCol = "DanceCol";
    public const string Fox = "Fox";
    public const string GateCollider = "GateCollider";
    public const string Ghost = "Ghost";
    public const string Pest = "Pest";
    public const string Player = "Player";
}
