namespace Wumple.Engine.Graphics;

/// <summary>A picture given as the text of an SVG file.</summary>
public sealed class SvgSprite(string name, string svg) : Sprite
{
    public string Name => name;

    public string Svg => svg;
}
