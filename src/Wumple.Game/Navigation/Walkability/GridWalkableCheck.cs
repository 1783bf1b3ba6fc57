namespace Wumple.Game.Navigation;

/// <summary>Marks an object as having to do with the walkability grid. It has no behaviour.</summary>
public sealed class GridWalkableCheck : Component;
