/*
 * Drains SDL's event queue and turns each event it knows into a call on the world or its input.
 * Pump takes events one by one and passes them to Handle, which picks the case and leaves pointer,
 * button, finger and pause events to helpers. The helpers convert positions to pixels with y
 * counted upwards from the bottom edge, while the finger table and the pause flag carry over from
 * one call to the next.
 */
using SDL;
using Wumple.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Wumple.Desktop.Platform;

/// <summary>Hands the system's events to a world. They are queued in order, so no click is lost to a slow frame.</summary>
internal sealed unsafe class EventPump(GameWindow window, World world)
{
    /// <summary>The system's identifiers of the fingers that are down; a finger's place here is its number in the game.</summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];

    /// <summary>
    /// The last value given to the world. It starts false, so a restore or maximize with no
    /// minimize before it passes nothing on.
    /// </summary>
    private bool _isPaused;

    public void Pump()
    {
        // One struct is reused for each event, so an event must be handled before the next poll
        // overwrites it.
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private static Key KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => Key.None,
        };

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.AskToQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocused(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                SetButton(next.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                world.Input.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                SetFinger(next.tfinger);
                break;
            // A key that KeyOf maps to None fails the guard and matches no other case, so it is
            // dropped here; typed characters arrive through the text event instead.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(next.key.key) is var key and not Key.None:
                world.Input.SetKey(key, next.Type == SDL_EVENT_KEY_DOWN);
                break;
            case SDL_EVENT_TEXT_INPUT:
                world.Input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        // Restored and maximized both mean not paused, so only a change goes through: minimize,
        // restore, maximize gives one true and one false.
        if (paused != _isPaused)
            world.SetPaused(_isPaused = paused);
    }

    private void MoveMouse(float x, float y)
    {
        var density = window.PixelDensity;
        // SDL counts points down from the top. At density 2 in a picture 1800 pixels high, y = 100
        // becomes 1800 - 200 = 1600.
        world.Input.MoveMouse(new(x * density, window.Size.Y - y * density));
    }

    private void SetButton(in SDL_MouseButtonEvent press)
    {
        if (press.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        // A window that opens under a resting pointer has had no motion to tell where that is.
        if (press.down)
            MoveMouse(press.x, press.y);
        world.Input.SetMouseButton(
            press.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right,
            press.down
        );
    }

    private void SetFinger(in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports its fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var phase = touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            SDL_EVENT_FINGER_CANCELED => TouchPhase.Canceled,
            _ => TouchPhase.Moved,
        };
        // A new finger takes the first empty place; any other phase looks up the place that holds
        // its identifier.
        var finger = Array.IndexOf(_fingers, phase == TouchPhase.Began ? null : touch.fingerID);
        // With ten fingers down, an eleventh finds no place, and its later motion and lift find
        // none either.
        if (finger < 0)
            return;

        // Lifting or canceling empties the place, so the next finger down can reuse that number.
        _fingers[finger] = phase is TouchPhase.Began or TouchPhase.Moved ? touch.fingerID : null;
        // Touch positions are fractions of the window from the top, so y = 0.25 at a height of
        // 1800 gives 0.75 * 1800 = 1350.
        world.Input.SetFinger(finger, phase, new Vector2(touch.x, 1f - touch.y) * window.Size);
    }
}
