namespace Wumple.Engine.Graphics;

/// <summary>Darkens corners, creases and the ground around things.</summary>
public sealed class AmbientOcclusion : PostEffect;
