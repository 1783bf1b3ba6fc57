namespace Wumple.Game.Core;

/// <summary>The scenes that the rules load and unload by name.</summary>
public static class SceneNames
{
    public const string Interface = "UIScene";
    public const string Farm = "DebugChickenScene";
    public const string Bokkos = "ChickenScene";
}
