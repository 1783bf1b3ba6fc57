namespace Wumple.Content.Screens;

/// <summary>Stands for a rectangle that only groups others, so that it can be placed like any other piece.</summary>
public sealed class Box : Component;
