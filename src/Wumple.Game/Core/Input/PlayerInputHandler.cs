namespace Wumple.Game.Core;

/// <summary>Turns touches into presses, clicks, drags and a pinch, for two pointers.</summary>
public sealed class PlayerInputHandler
{
    /// <summary>A press must move further than this to become a drag, in pixels.</summary>
    private const float DragDistance = 8f;

    /// <summary>The right mouse button has no finger of its own.</summary>
    private const int RightButtonFinger = -2;

    /// <summary>How long a press must be held before it can become a drag, in seconds.</summary>
    public float maxClickLength = 0.15f;

    /// <summary>The longest gap between the clicks of a series, in seconds.</summary>
    public float clickGraceTime = 0.25f;

    /// <summary>This frame's pinch, from -1 (together) to 1 (apart).</summary>
    public float scrollInput;

    private float lastClickTime;

    public PlayerInputHandler() => instance = this;

    public static PlayerInputHandler? instance
    {
        get => Singleton<PlayerInputHandler>.Instance;
        private set => Singleton<PlayerInputHandler>.Instance = value;
    }

    public ClickData LeftClick { get; private set; } = new();

    /// <summary>The second finger, or the right mouse button.</summary>
    public ClickData RightClick { get; private set; } = new();

    /// <summary>The clicks of the current series.</summary>
    public int ClickCount { get; set; }

    public bool hasTouchInput { get; set; }

    /// <summary>Whether <see cref="RightClick"/> is the right mouse button.</summary>
    public bool hasPCInput { get; set; }

    public void ResetScroll() => scrollInput = 0f;

    /// <summary>One step. A finished press stays to be read until the next.</summary>
    public void Update()
    {
        if (LeftClick.HasEnded)
            LeftClick.Clear();
        if (RightClick.HasEnded)
            RightClick.Clear();

        hasPCInput =
            RightClick.touchFingerID == RightButtonFinger
            || (Controls.WasPressed(MouseButton.Right) && Controls.Touches.IsEmpty);
        if (hasPCInput)
            UpdateRightButton();
        else
            UpdateMobileInput(Controls.Touches);

        if (Time.Now - lastClickTime > clickGraceTime)
            ClickCount = 0;
        if (LeftClick.clickStatus == ClickStatus.Click)
        {
            ClickCount++;
            lastClickTime = Time.Now;
        }
    }

    /// <summary>While the right button is down there is no first pointer, so nothing is selected or moved.</summary>
    private void UpdateRightButton()
    {
        LeftClick.Clear();
        (hasTouchInput, scrollInput) = (false, 0f);
        var phase = Controls.PhaseOf(MouseButton.Right) ?? TouchPhase.Ended;
        UpdateTouch(RightClick, new Touch(RightButtonFinger, phase, Controls.MousePosition, default));
    }

    private void UpdateMobileInput(ReadOnlySpan<Touch> touches)
    {
        hasTouchInput = !touches.IsEmpty;
        scrollInput = touches is [var first, var second, ..] ? Pinch(first, second) : 0f;
        if (touches.Length <= 1)
            RightClick.Clear();
        if (touches.IsEmpty)
        {
            LeftClick.Clear();
            return;
        }

        foreach (var touch in touches)
        {
            if (Follows(LeftClick, other: RightClick, touch))
                UpdateTouch(LeftClick, touch);
            else if (Follows(RightClick, other: LeftClick, touch))
                UpdateTouch(RightClick, touch);
        }

        if (touches[0].FingerId != RightClick.touchFingerID)
            return;
        (LeftClick, RightClick) = (RightClick, LeftClick);
        if (touches.Length == 1)
            RightClick.Clear();
    }

    private static bool Follows(ClickData pointer, ClickData other, Touch touch) =>
        touch.FingerId == pointer.touchFingerID
        || (pointer.touchFingerID == ClickData.NoFinger && touch.FingerId != other.touchFingerID);

    private static float Pinch(Touch first, Touch second)
    {
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        return Scalar.Clamp(Vector2.Distance(first.Position, second.Position) - before, -1f, 1f);
    }

    private void UpdateTouch(ClickData pointer, Touch touch)
    {
        pointer.currentPosition = touch.Position.WithZ(0f);
        if (touch.Phase == TouchPhase.Began)
        {
            pointer.clickStatus = ClickStatus.OnMouseDown;
            pointer.clickInitialTime = Time.Now;
            pointer.clickInitalPosition = pointer.currentPosition;
            pointer.touchFingerID = touch.FingerId;
            return;
        }

        if (pointer.clickStatus is ClickStatus.OnMouseDown or ClickStatus.OnMouseWait)
            pointer.clickStatus = HasBecomeDrag(pointer) ? ClickStatus.Drag : ClickStatus.OnMouseWait;

        if (touch.IsLifted && pointer.clickStatus is ClickStatus.Drag or ClickStatus.OnMouseWait)
        {
            pointer.clickStatus = pointer.clickStatus == ClickStatus.Drag ? ClickStatus.DragEnd : ClickStatus.Click;
            pointer.touchFingerID = ClickData.NoFinger;
        }
    }

    private bool HasBecomeDrag(ClickData pointer) =>
        Time.Now - pointer.clickInitialTime > maxClickLength
        && Vector3.Distance(pointer.clickInitalPosition, pointer.currentPosition) > DragDistance;
}
