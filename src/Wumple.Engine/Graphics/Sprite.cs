namespace Wumple.Engine.Graphics;

/// <summary>A description of a flat picture. The driver draws each kind at whatever size it is shown.</summary>
public abstract class Sprite;
