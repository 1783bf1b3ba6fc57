namespace Wumple.UIFramework;

public enum TransitionModifiers
{
    None = 0,

    /// <summary>The elements move one after another.</summary>
    Staggered = 1,
    Loop = 2,

    /// <summary>Once forwards, then once back.</summary>
    SinglePingPong = 3,
}
