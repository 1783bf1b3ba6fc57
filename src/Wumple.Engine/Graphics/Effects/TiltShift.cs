namespace Wumple.Engine.Graphics;

/// <summary>Blurs the top and bottom of the picture, so that the world looks like a miniature.</summary>
public sealed class TiltShift : PostEffect;
