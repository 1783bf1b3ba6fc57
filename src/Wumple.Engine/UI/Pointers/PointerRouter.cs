/*
 * Dispatch handles hover first, then touches, then the wheel. A touch that begins on a graphic is
 * stored under its finger as a Press, which fixes who hears of its release, click or drag; later
 * phases of that finger are looked up there until End removes it. A touch that began on no graphic
 * has no Press, so the rest of it is ignored.
 */
using Wumple.Engine.Input;

namespace Wumple.Engine.UI;

/// <summary>Turns the frame's touches, mouse and wheel into events for the handlers under them.</summary>
internal sealed class PointerRouter(InterfaceSystem system, InputQueue input)
{
    /// <summary>A press becomes a drag this many pixels from where it began.</summary>
    private const float DragThreshold = 10f;

    /// <summary>Under a resting mouse, look this often for controls that came or went, in frames.</summary>
    private const int HoverInterval = 6;

    private readonly Dictionary<int, Press> _presses = [];
    private Vector2 _hoverPosition;

    public SceneObject? Hovered { get; private set; }

    public void Dispatch()
    {
        if (input.MousePosition != _hoverPosition || Time.Frame % HoverInterval == 0)
            Hover(input.MousePosition);

        foreach (var touch in input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (_presses.TryGetValue(touch.FingerId, out var press))
                Continue(touch, press);
        }

        // The wheel is taken from the input only once a handler is found under the mouse.
        if (input.Wheel != 0f && Handlers.Above<IWheelHandler>(system.GraphicAt(input.MousePosition)) is { } list)
            Handlers.Send<IWheelHandler, float>(list, input.TakeWheel(), static (to, notches) => to.OnWheel(notches));
    }

    private void Hover(Vector2 position)
    {
        var pointer = new PointerEvent(position, position - _hoverPosition, system.GraphicAt(position));
        _hoverPosition = position;
        // Objects are compared, not graphics, so moving between two graphics below the same
        // handler sends nothing.
        var (left, entered) = (Hovered, Handlers.Above<IHoverHandler>(pointer.Target));
        if (left == entered)
            return;

        Hovered = entered;
        Handlers.Send<IHoverHandler>(left, pointer, static (to, e) => to.OnPointerExit(e));
        Handlers.Send<IHoverHandler>(entered, pointer, static (to, e) => to.OnPointerEnter(e));
    }

    private void Begin(Touch touch)
    {
        var hit = system.GraphicAt(touch.Position);
        // With no graphic hit the comparison gives null, which is not true, so a press on empty
        // space also ends the editing. That is why this comes before the return.
        if (system.FocusedField is { } field && hit?.Transform.IsWithin(field.Transform) != true)
            field.Call(static focused => ((TextField)focused).Deactivate());
        if (hit is null)
            return;

        var pointer = new PointerEvent(touch.Position, default, hit);
        // The three receivers are searched for separately and may be different objects, such as a
        // button inside a list that drags.
        var press = new Press(
            touch.Position,
            Handlers.Above<IPointerUpHandler>(hit),
            Handlers.Above<IPointerClickHandler>(hit),
            Handlers.Above<IDragHandler>(hit)
        );
        _presses[touch.FingerId] = press;
        Handlers.Send<IPointerUpHandler>(press.Up, pointer, static (to, e) => to.OnPointerHeld(e));
        Handlers.Send<IPointerDownHandler>(
            Handlers.Above<IPointerDownHandler>(hit),
            pointer,
            static (to, e) => to.OnPointerDown(e)
        );
        Handlers.Send<IDragHandler>(press.Drag, pointer, static (to, e) => to.OnGrab(e));
    }

    private void Continue(Touch touch, Press press)
    {
        if (touch.Phase == TouchPhase.Stationary)
            return;

        var pointer = new PointerEvent(touch.Position, touch.Delta, system.GraphicAt(touch.Position));
        // Measured from the start, so slow movement adds up. From (100, 100), a finger at (106,
        // 108) is exactly 10 pixels away and still a press; at (106, 109) it drags. Without a drag
        // handler it stays a press at any distance.
        if (!press.IsDragging && press.Drag != null && Vector2.Distance(press.Start, touch.Position) > DragThreshold)
        {
            // The release is sent here because End skips it for a drag, so the receiver hears it
            // once.
            Handlers.Send<IPointerUpHandler>(press.Up, pointer, static (to, e) => to.OnPointerUp(e));
            // The local press is replaced along with the stored one, so this same update already
            // sends OnDrag, and OnDragEnd if the finger lifted.
            _presses[touch.FingerId] = press = press with { IsDragging = true };
        }
        if (press.IsDragging)
            Handlers.Send<IDragHandler>(press.Drag, pointer, static (to, e) => to.OnDrag(e));
        if (touch.IsLifted)
            End(touch, press, pointer);
    }

    private void End(Touch touch, Press press, PointerEvent pointer)
    {
        _presses.Remove(touch.FingerId);
        if (press.IsDragging)
        {
            Handlers.Send<IDragHandler>(press.Drag, pointer, static (to, e) => to.OnDragEnd(e));
            return;
        }

        Handlers.Send<IPointerUpHandler>(press.Up, pointer, static (to, e) => to.OnPointerUp(e));
        // A cancelled touch gets its release but no click. The graphic under the finger may have
        // changed, as long as it leads up to the same click receiver.
        if (touch.Phase == TouchPhase.Ended && Handlers.Above<IPointerClickHandler>(pointer.Target) == press.Click)
            Handlers.Send<IPointerClickHandler>(press.Click, pointer, static (to, e) => to.OnPointerClick(e));
    }

    /// <summary>A finger that went down on a graphic, and the objects that will hear how it goes on.</summary>
    private readonly record struct Press(
        Vector2 Start,
        SceneObject? Up,
        SceneObject? Click,
        SceneObject? Drag,
        bool IsDragging = false
    );
}
