namespace Wumple.Engine.Physics;

/// <summary>A rectangle of grid cells. The default holds none.</summary>
internal readonly record struct CellRange(int X, int Z, int Width, int Depth);
