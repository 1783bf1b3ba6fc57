namespace Wumple.Engine.Graphics;

/// <summary>Spreads a halo around whatever glows.</summary>
public sealed class Bloom : PostEffect;
