/*
 * Drains SDL's event queue on each call of Pump and passes what it finds to the host as presses,
 * keys, text, focus, pause and screen size. The constructor measures the window at once, so the
 * host has a size before the first event. Mouse and touch positions both become pixels counted
 * from the bottom left, and both reach the input feed under finger numbers. Once a quit event has
 * set the closed flag nothing clears it, so Pump then keeps returning false.
 */
using SDL;
using static SDL.SDL3;

namespace Parapet.Desktop;

/// <summary>Turns the system's events into the host's input. They are queued, so the briefest click is seen.</summary>
internal sealed unsafe class WindowEvents
{
    /// <summary>
    /// The first touch takes index 0 as well, so SDL must not also turn touches into mouse events;
    /// GameWindow's hint switches that off, or one tap would press twice.
    /// </summary>
    private const int MouseFinger = 0;

    /// <summary>
    /// A key that is missing here is dropped by the guard in Handle, though the text it types still
    /// arrives as a text event.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_P] = Key.P,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_RETURN] = Key.Return,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Return,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
    };

    private readonly SDL_Window* _window;
    private readonly SDL_WindowID _windowId;
    private readonly Host _host;

    /// <summary>The system's fingers, each at the index that the game knows it by.</summary>
    private readonly List<SDL_FingerID?> _fingers = [];

    private bool _isClosed;
    /// <summary>
    /// The state last passed to SDL, so that text input is started or stopped only on a change.
    /// </summary>
    private bool _takesText;

    public WindowEvents(SDL_Window* window, Host host)
    {
        _window = window;
        _windowId = SDL_GetWindowID(window);
        _host = host;
        Measure();
    }

    public bool IsMinimised { get; private set; }

    private InputFeed Feed => _host.Input;

    /// <returns>False once the window has been closed.</returns>
    public bool Pump()
    {
        // Runs once before the queue is drained, so a field that takes the keyboard during these
        // events gets text input from the next call.
        FollowTextFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        return !_isClosed;
    }

    private void Handle(in SDL_Event happened)
    {
        // A helper's hidden window, made as the helper starts, says nothing of the window the player sees.
        if (happened.Type is >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST
            && happened.window.windowID != _windowId)
            return;

        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release may happen over another window and never be reported here, which
                // would leave a press held.
                Feed.CancelAll();
                _host.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _host.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _host.SetPaused(IsMinimised = true);
                break;
            // A minimised window can come back either way, and both must end the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _host.SetPaused(IsMinimised = false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Feed.Press(MouseFinger, Pixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Feed.Release(MouseFinger, Pixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Feed.Move(MouseFinger, Pixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Feed.Scroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(happened.key.key, out var key):
                // A held key counts once in play, but repeats while a field has the keyboard, so
                // that holding Backspace goes on erasing.
                if (!happened.key.repeat || Feed.KeyboardIsTaken)
                    Feed.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                Feed.Type(text);
                break;
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // SDL gives touches as shares of the window from its top left: (0.25, 0.25) on 800 by 600
        // becomes (200, 450).
        var position = new Vector2(touch.x, 1 - touch.y) * Screen.Size;
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // The lowest free index is used again: with 0 and 1 down, lifting 0 gives the next
            // finger 0 while 1 keeps its own. The list grows only when no index is free.
            if (!_fingers.Contains(null))
                _fingers.Add(null);
            var free = _fingers.IndexOf(null);
            _fingers[free] = touch.fingerID;
            Feed.Press(free, position);
        }
        else if (_fingers.IndexOf(touch.fingerID) is >= 0 and var finger)
        {
            // A finger without an index, whose press was never taken, does not get this far.
            if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            {
                Feed.Move(finger, position);
                return;
            }

            if (touch.type == SDL_EventType.SDL_EVENT_FINGER_CANCELED)
                Feed.Cancel(finger);
            else
                Feed.Release(finger, position);
            // Emptied, not removed, or the fingers after it would shift to other indexes in
            // mid-touch.
            _fingers[finger] = null;
        }
    }

    /// <summary>
    /// Text input is on only while a field has the keyboard, or an input method would pop up in battle.
    /// </summary>
    private void FollowTextFocus()
    {
        if (_takesText == Feed.KeyboardIsTaken)
            return;
        _takesText = Feed.KeyboardIsTaken;
        if (_takesText)
            SDL_StartTextInput(_window);
        else
            SDL_StopTextInput(_window);
    }

    private Vector2 Pixels(float x, float y)
    {
        // Mouse events come in window units, which differ from pixels on a dense display. At
        // density 2 and a height of 1200, (100, 50) becomes (200, 1100).
        var density = SDL_GetWindowPixelDensity(_window);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _host.ScreenSize = (width, height);
    }
}
