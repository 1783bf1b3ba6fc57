namespace Wumple.Engine.UI;

/// <summary>Hides whatever of its object's descendants lies outside its rectangle, from the eye and the pointer.</summary>
public sealed class Mask : Component;
