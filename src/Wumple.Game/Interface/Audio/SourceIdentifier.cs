namespace Wumple.Game.Interface;

/// <summary>Tells the kinds of pooled source apart, such as those heard everywhere and those heard from a place.</summary>
public sealed class SourceIdentifier : Component
{
    public int sourceID;

    protected override void OnCreate() => SceneObject.CacheComponent(this);
}
