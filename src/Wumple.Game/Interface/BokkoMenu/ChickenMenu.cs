namespace Wumple.Game.Interface;

/// <summary>A place in a scene to keep the bokkos' pictures, by coat.</summary>
public sealed class ChickenMenu : Component
{
    public readonly List<Sprite> normalImages = [];
    public readonly List<Sprite> rareImages = [];
    public readonly List<Sprite> goldenImages = [];
}
