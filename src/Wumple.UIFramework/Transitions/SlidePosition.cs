namespace Wumple.UIFramework;

/// <summary>Where a slide ends along one axis.</summary>
public sealed class SlidePosition
{
    /// <summary>The goal that leaves the coordinate as it is.</summary>
    public const float Keep = -1f;

    public float value = Keep;

    /// <summary>Without keys, the transition's curve is used.</summary>
    public AnimationCurve curve = AnimationCurve.Empty;
}
