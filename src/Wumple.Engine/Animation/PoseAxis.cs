namespace Wumple.Engine.Animation;

/// <summary>The axes of a part that a curve acts on.</summary>
[Flags]
public enum PoseAxis
{
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
