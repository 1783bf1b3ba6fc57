namespace Wumple.Game.Core;

/// <summary>How far the player got in one section of the older game's tutorial.</summary>
public sealed class SectionStorage
{
    public bool completedSection;
    public int reachedStep;
}
