using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Orvel.Desktop;

/// <summary>Turns what the system reports about the window into the engine's input, pause and quit.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    // The system numbers touches from 1.
    private const long MouseFinger = 0;

    private bool takesText;

    private InputFeed Input => runtime.Input;

    /// <summary>Sleeps until something happens to the window or the time is up.</summary>
    public static void Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>
    /// Takes every event waiting, and says whether any was news of the window itself (shown, uncovered, resized),
    /// after which its picture must be drawn anew. Input needs no such say: what it changes shows in the interface
    /// and the scene, which the frame compares for itself.
    /// </summary>
    public bool Pump()
    {
        FollowTextFocus();
        SDL_Event report;
        var windowNews = false;
        while (SDL_PollEvent(&report))
        {
            Handle(report);
            windowNews |= report.Type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST
                or >= SDL_EVENT_DISPLAY_FIRST and <= SDL_EVENT_DISPLAY_LAST;
        }

        return windowNews;
    }

    private void Handle(in SDL_Event report)
    {
        switch (report.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Input.CancelAll();
                runtime.Paused = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.Paused = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.CancelAll();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(MouseFinger, FromPoints(report.button.x, report.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when report.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(MouseFinger, FromPoints(report.button.x, report.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Move(MouseFinger, FromPoints(report.motion.x, report.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = report.wheel;
                Input.TurnWheel(wheel.y - wheel.x, FromPoints(wheel.mouse_x, wheel.mouse_y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleTouch(report.tfinger);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(report.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                HandleKey(report.key);
                break;
        }
    }

    private void HandleTouch(in SDL_TouchFingerEvent touch)
    {
        // A touchpad reports fingers too, but in its own surface's coordinates, and it already drives the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
            or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE)
        {
            return;
        }

        var (finger, position) = ((long)touch.fingerID, FromShares(new Vector2(touch.x, touch.y)));
        switch (touch.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                Input.Press(finger, position);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Input.Move(finger, position);
                break;
            case SDL_EVENT_FINGER_UP:
                Input.Release(finger, position);
                break;
            default:
                Input.Cancel(finger);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent press)
    {
        if (press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        {
            Input.Type(takesText ? SDL_GetClipboardText() ?? "" : "");
        }
        else if (EditKeyOf(press.key) is { } key)
        {
            Input.PressKey(key);
        }
    }

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };

    // Text input brings up input methods and on-screen keyboards, so it is on only while a field wants it.
    private void FollowTextFocus()
    {
        if (takesText != Input.WantsText)
        {
            takesText = Input.WantsText;
            _ = takesText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    private Vector2 FromPoints(float x, float y) => FromShares(new Vector2(x, y) / window.PointSize);

    private static Vector2 FromShares(Vector2 fromTopLeft) =>
        new Vector2(fromTopLeft.X, 1f - fromTopLeft.Y) * Screen.Size;
}
