/*
 * Passes pointer events to the engine's input in view coordinates. GameLoop hands over every SDL
 * event, and those that match no case are ignored. Mouse and touch positions arrive in different
 * units, so each has its own conversion to window pixels before the viewport maps them to the
 * view.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Turns the mouse, its wheel and a touch screen into the engine's fingers.</summary>
internal sealed class PointerEvents(Window window, Engine engine)
{
    public void Handle(in SDL_Event next)
    {
        var input = engine.Input;
        // SDL_Event is a union, so this number means something only in the finger cases below.
        var finger = (long)next.tfinger.fingerID;
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(AtMouse(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(AtMouse(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(AtMouse(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(AtMouse(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnScreen(next.tfinger):
                input.Press(AtFinger(next.tfinger), finger);
                break;
            case SDL_EVENT_FINGER_MOTION when IsOnScreen(next.tfinger):
                input.Move(AtFinger(next.tfinger), finger);
                break;
            case SDL_EVENT_FINGER_UP when IsOnScreen(next.tfinger):
                input.Release(AtFinger(next.tfinger), finger);
                break;
            // Once the focus is gone, the release may never arrive, and a press would stay held.
            case SDL_EVENT_FINGER_CANCELED or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Cancel();
                break;
        }
    }

    /// <summary>A touch pad reports fingers too, but it already moves the mouse.</summary>
    private static bool IsOnScreen(in SDL_TouchFingerEvent touch) =>
        SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// Mouse positions are in window units: at a pixel density of 2, (100, 50) is pixel (200, 100).
    /// </summary>
    private Vector2 AtMouse(float x, float y) => window.ViewportOf(engine).ToView(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// Touch positions are fractions of the window: (0.5, 0.5) in 1920x1080 pixels is (960, 540).
    /// </summary>
    private Vector2 AtFinger(in SDL_TouchFingerEvent touch) =>
        window.ViewportOf(engine).ToView(new Vector2(touch.x, touch.y) * window.PixelSize);
}
