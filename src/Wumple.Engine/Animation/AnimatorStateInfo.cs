namespace Wumple.Engine.Animation;

/// <summary>What a layer of an animator is playing. During a cross-fade this is the state being faded in.</summary>
/// <param name="NormalizedTime">How many lengths of the clip have been played; it goes on counting past 1.</param>
public readonly record struct AnimatorStateInfo(string Name, string Tag, float NormalizedTime)
{
    public bool IsTag(string tag) => Tag == tag;
}
