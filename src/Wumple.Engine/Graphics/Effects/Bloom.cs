namespace Wumple.Engine.Graphics;

/// <summary>Spreads a halo around whatever glows, and a faint one around sunlit whites.</summary>
public sealed class Bloom : PostEffect;
