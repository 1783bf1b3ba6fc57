namespace Wumple.Game.Navigation;

/// <summary>The four sides of a grid cell.</summary>
public enum NeighbourDirections
{
    Left,
    Right,
    Forward,
    Back,
}
