namespace Wumple.Content;

/// <summary>The speech bubbles over a bokko's head.</summary>
public static class Emotes
{
    private static readonly SvgSprite Bubble = Icons.Load(nameof(Bubble));

    /// <summary>In the order of the emote types.</summary>
    public static IReadOnlyList<SvgSprite> All { get; } =
    [
        InBubble(Icons.Angry),
        InBubble(Icons.Annoyed),
        InBubble(Icons.Bokko),
        InBubble(Icons.Content),
        InBubble(Icons.Egg),
        InBubble(Icons.Ellipsis),
        InBubble(Icons.Exclaim),
        InBubble(Icons.Food),
        InBubble(Icons.Happy),
        InBubble(Icons.Heart),
        InBubble(Icons.Question),
        InBubble(Icons.Sad),
        InBubble(Icons.Scared),
        InBubble(Icons.Sleep),
        InBubble(Icons.Swear),
        InBubble(Icons.Water),
        InBubble(Icons.Music),
    ];

    /// <summary>Makes a new sprite of any picture in a bubble whose tail points down.</summary>
    public static SvgSprite InBubble(SvgSprite picture)
    {
        const string end = "</svg>";
        var shapes = picture.Svg[(picture.Svg.IndexOf('>') + 1)..].Replace(end, "");
        var placed = $"""<g transform="translate(12.2 6.7) scale(0.62)">{shapes}</g>""";
        return new($"{picture.Name} bubble", Bubble.Svg.Replace(end, placed + end));
    }
}
