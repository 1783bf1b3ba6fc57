namespace Wumple.Game.Core;

/// <summary>One pointer's press. Positions are screen pixels.</summary>
public sealed class ClickData
{
    public const int NoFinger = -1;

    public ClickStatus clickStatus;
    public Vector3 clickInitalPosition;
    public Vector3 currentPosition;

    /// <summary>The engine's time when the press began.</summary>
    public float clickInitialTime;

    public int touchFingerID = NoFinger;

    /// <summary>Whether the press ended in this step, as a click or as the end of a drag.</summary>
    public bool HasEnded => clickStatus is ClickStatus.Click or ClickStatus.DragEnd;

    public void Reset() => (clickStatus, clickInitialTime, touchFingerID) = (ClickStatus.None, 0f, NoFinger);

    /// <summary>Makes it as good as a new record.</summary>
    internal void Clear()
    {
        Reset();
        clickInitalPosition = currentPosition = Vector3.Zero;
    }
}
