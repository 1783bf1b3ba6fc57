using System.Runtime.InteropServices;

namespace Wumple.Engine.Input;

/// <summary>
/// Takes the driver's events and deals them out frame by frame. The game reads touches, so the left mouse button
/// becomes a finger and the wheel a pinch. A finger or button changes at most once a frame and later events wait, so
/// that no click is too quick to be seen.
/// </summary>
public sealed class InputQueue
{
    /// <summary>The finger that the left mouse button plays. Real fingers count from 0.</summary>
    public const int MouseFinger = 100;

    /// <summary>Stands for the right button in the queue; it never becomes a touch.</summary>
    private const int RightButton = 101;

    private const int PinchFinger = 102;
    private const float PinchSpan = 100f;

    /// <summary>A hard spin of the wheel is cut to this many notches, so that the zoom stops when the hand does.</summary>
    private const float MostPendingNotches = 6f;

    private readonly Queue<PointerEvent> _events = new();
    private readonly List<Touch> _touches = [];
    private readonly List<Keystroke> _waitingKeystrokes = [];
    private readonly List<Keystroke> _keystrokes = [];
    private readonly HashSet<Key> _heldKeys = [];
    private Vector2 _latestMousePosition;
    private float _waitingWheel;
    private float _pendingPinch;

    private enum Change
    {
        Down,
        Move,
        Up,
        Cancel,
    }

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(_keystrokes);

    public Vector2 MousePosition { get; private set; }

    /// <summary>Where the right button stands in its press; none while it is up.</summary>
    public TouchPhase? RightButtonPhase { get; private set; }

    /// <summary>Notches turned this frame, away from the player being positive, until something takes them.</summary>
    public float Wheel { get; private set; }

    public bool IsHeld(Key key) => _heldKeys.Contains(key);

    public void MoveMouse(Vector2 position)
    {
        _latestMousePosition = position;
        _events.Enqueue(new(MouseFinger, Change.Move, position));
    }

    public void SetMouseButton(MouseButton button, bool down) =>
        _events.Enqueue(
            new(
                button == MouseButton.Left ? MouseFinger : RightButton,
                down ? Change.Down : Change.Up,
                _latestMousePosition
            )
        );

    public void TurnWheel(float notches) => _waitingWheel += notches;

    /// <summary>Reports a real finger.</summary>
    public void SetFinger(int fingerId, TouchPhase phase, Vector2 position)
    {
        var change = phase switch
        {
            TouchPhase.Began => Change.Down,
            TouchPhase.Ended => Change.Up,
            TouchPhase.Canceled => Change.Cancel,
            _ => Change.Move,
        };
        _events.Enqueue(new(fingerId, change, position));
    }

    /// <summary>Reports a key going down, repeating or coming up.</summary>
    public void SetKey(Key key, bool down)
    {
        if (!down)
        {
            _heldKeys.Remove(key);
            return;
        }
        _heldKeys.Add(key);
        _waitingKeystrokes.Add(new(key));
    }

    public void Type(string text) => _waitingKeystrokes.Add(new(Key.None, text));

    /// <summary>Claims this frame's wheel movement, so that it does not become a pinch.</summary>
    public float TakeWheel()
    {
        var notches = Wheel;
        Wheel = 0f;
        return notches;
    }

    internal void BeginFrame()
    {
        _touches.RemoveAll(static touch => touch.IsLifted || touch.FingerId >= PinchFinger);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = default };
        RightButtonPhase = RightButtonPhase is null or TouchPhase.Ended ? null : TouchPhase.Stationary;

        while (_events.TryPeek(out var next) && TryApply(next))
            _events.Dequeue();

        (Wheel, _waitingWheel) = (_waitingWheel, 0f);
        _keystrokes.Clear();
        _keystrokes.AddRange(_waitingKeystrokes);
        _waitingKeystrokes.Clear();
    }

    /// <summary>
    /// Plays what is left of the wheel as two fingers that move a pixel apart per notch. They never begin or end, so
    /// nothing is clicked.
    /// </summary>
    internal void TurnWheelIntoPinch()
    {
        _pendingPinch = Scalar.Clamp(_pendingPinch + TakeWheel(), -MostPendingNotches, MostPendingNotches);
        if (_touches.Count > 0 || RightButtonPhase is not null)
            _pendingPinch = 0f;
        if (_pendingPinch == 0f)
            return;

        var spread = Scalar.Clamp(_pendingPinch, -1f, 1f);
        _pendingPinch -= spread;
        _touches.Add(new(PinchFinger, TouchPhase.Stationary, MousePosition, default));
        _touches.Add(
            new(PinchFinger + 1, TouchPhase.Moved, MousePosition + new Vector2(PinchSpan, 0f), new(spread, 0f))
        );
    }

    /// <summary>False when the event must wait, because its pointer has already begun or ended in this frame.</summary>
    private bool TryApply(PointerEvent next)
    {
        if (next.Pointer == RightButton)
            return TryApplyRightButton(next.Change == Change.Down);

        var index = IndexOf(next.Pointer);
        if (index >= 0 && _touches[index] is { Phase: TouchPhase.Began } or { IsLifted: true })
            return false;
        if (next.Pointer == MouseFinger && RightButtonPhase is TouchPhase.Began or TouchPhase.Ended)
            return false;

        if (next.Pointer == MouseFinger)
            MousePosition = next.Position;
        if (index >= 0)
            _touches[index] = Advance(_touches[index], next);
        else if (next.Change == Change.Down)
            _touches.Add(new(next.Pointer, TouchPhase.Began, next.Position, default));
        return true;
    }

    private bool TryApplyRightButton(bool down)
    {
        if (RightButtonPhase is TouchPhase.Began or TouchPhase.Ended)
            return false;
        if (down == RightButtonPhase is null)
            RightButtonPhase = down ? TouchPhase.Began : TouchPhase.Ended;
        return true;
    }

    private static Touch Advance(Touch touch, PointerEvent next) =>
        touch with
        {
            Phase = next.Change switch
            {
                Change.Up => TouchPhase.Ended,
                Change.Cancel => TouchPhase.Canceled,
                _ => TouchPhase.Moved,
            },
            Position = next.Position,
            Delta = touch.Delta + next.Position - touch.Position,
        };

    private int IndexOf(int fingerId)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].FingerId == fingerId)
                return i;
        }
        return -1;
    }

    private readonly record struct PointerEvent(int Pointer, Change Change, Vector2 Position);
}
