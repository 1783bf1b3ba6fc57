namespace Wumple.Engine.Input;

/// <summary>One finger in one frame. Positions are pixels from the bottom left.</summary>
/// <param name="Delta">How far it moved since the frame before.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
