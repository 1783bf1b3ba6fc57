namespace Wumple.Engine.Graphics;

/// <summary>
/// Marks a component whose late step moves what the cameras follow. Those steps run first and the directors next, so
/// that every other late step sees the camera as it will be drawn, and what it pins to the screen does not trail.
/// </summary>
public interface IMovesCamera;
