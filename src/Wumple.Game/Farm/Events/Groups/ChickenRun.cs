namespace Wumple.Game.Farm;

/// <summary>An event without content, which never starts.</summary>
public sealed class ChickenRun() : ChickenEventBase("")
{
    public static ChickenRun instance => PerLaunch.Of<ChickenRun>();
}
