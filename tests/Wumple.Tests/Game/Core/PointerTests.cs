/*
 * Drives raw mouse and touch events through the world's input queue and checks what the player
 * input handler makes of them. Events are queued between frames; Step then advances the world,
 * lets the handler read that frame and notes the status of both pointers, one entry per frame. The
 * tests judge those two lists, the summed scroll and the handler's own flags, so an event shows up
 * only after a Step.
 */
using Wumple.Engine.Input;
using Wumple.Game.Core;

namespace Wumple.Tests.Game.Core;

/// <summary>From the driver's mouse events to the game's clicks, drags and pinches.</summary>
public sealed class PointerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly PlayerInputHandler _handler = new();
    private readonly List<ClickStatus> _left = [];
    private readonly List<ClickStatus> _right = [];
    private float _pinched;

    private InputQueue Input => _world.World.Input;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Twenty_clicks_within_one_frame_arrive_as_twenty()
    {
        for (var i = 0; i < 20; i++)
        {
            Input.SetMouseButton(MouseButton.Left, down: true);
            Input.SetMouseButton(MouseButton.Left, down: false);
        }
        // Twenty clicks are 40 button changes, and 40 frames are enough for all of them to show
        // although they were queued before the first frame.
        Step(40);

        Assert.Equal(20, _left.Count(status => status == ClickStatus.Click));
        Assert.Equal(20, _handler.ClickCount);
        Step(30);
        Assert.Equal(0, _handler.ClickCount);
    }

    /// <summary>
    /// A move of 100 within a two-frame press stays a click, as does a move of 8 in a press of 60
    /// frames. Only 60 frames together with 20 make a drag, even when the move and the release fall
    /// in the same frame, as in the last row.
    /// </summary>
    [Theory]
    [InlineData(2, 100, 1, ClickStatus.Click)]
    [InlineData(60, 8, 1, ClickStatus.Click)]
    [InlineData(60, 20, 1, ClickStatus.DragEnd)]
    [InlineData(60, 20, 0, ClickStatus.DragEnd)]
    public void A_press_is_a_drag_only_when_long_and_moved(
        int framesHeld,
        float moved,
        int framesAfterMove,
        ClickStatus ending
    )
    {
        Input.SetMouseButton(MouseButton.Left, down: true);
        Step(framesHeld);
        Input.MoveMouse(new(moved, 0));
        Step(framesAfterMove);
        Input.SetMouseButton(MouseButton.Left, down: false);
        Step(2);

        // The ending must come in the first frame after the release and last for one frame.
        Assert.Equal([ending, ClickStatus.None], _left[^2..]);
    }

    [Fact]
    public void The_wheel_pinches_by_its_notches_and_clicks_nothing()
    {
        Input.TurnWheel(-3);
        Step(10);

        Assert.Equal(-3f, _pinched, 0.001f);
        Assert.All(_left.Concat(_right), status => Assert.Equal(ClickStatus.None, status));
    }

    [Fact]
    public void The_right_button_drags_the_second_pointer_and_never_the_first()
    {
        Input.SetMouseButton(MouseButton.Right, down: true);
        Step(20);
        Input.MoveMouse(new(50, 0));
        Input.SetMouseButton(MouseButton.Left, down: true);
        Step(2);
        Assert.True(_handler.hasPCInput);

        Input.SetMouseButton(MouseButton.Right, down: false);
        Step(2);
        // Left went down while right was held, so even its release after right has gone must not
        // count as a click.
        Input.SetMouseButton(MouseButton.Left, down: false);
        Step(2);

        Assert.Contains(ClickStatus.DragEnd, _right);
        Assert.All(_left, status => Assert.Equal(ClickStatus.None, status));
        Assert.False(_handler.hasPCInput);
    }

    [Fact]
    public void A_second_finger_left_alone_gives_no_click()
    {
        (int Finger, TouchPhase Phase)[] moves =
        [
            (0, TouchPhase.Began),
            (1, TouchPhase.Began),
            (0, TouchPhase.Ended),
            (1, TouchPhase.Ended),
        ];
        foreach (var (finger, phase) in moves)
        {
            Input.SetFinger(finger, phase, new(finger * 100, 0));
            Step(2);
        }

        Assert.Contains(ClickStatus.OnMouseWait, _right);
        Assert.Single(_left.Concat(_right), ClickStatus.Click);
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _world.Step();
            _handler.Update();
            _left.Add(_handler.LeftClick.clickStatus);
            _right.Add(_handler.RightClick.clickStatus);
            _pinched += _handler.scrollInput;
        }
    }
}
