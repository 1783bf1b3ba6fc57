namespace Wumple.Engine.UI;

/// <summary>Fades its object and all below it. At 0 they are gone for the pointer too.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1f;

    /// <summary>Switched off, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
