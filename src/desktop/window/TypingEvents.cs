/*
 * Feeds typed text, compositions, pastes and editing keys to the engine's keyboard, and tells SDL
 * where typing happens. Handle takes each event as it comes, while FollowFocus runs once after the
 * steps of a round, when the focus may have moved. The field and area last told to SDL are
 * remembered, so SDL is called only when one of them changes.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Connects the keyboard and the system's input method to the text field that has the focus.</summary>
internal sealed unsafe class TypingEvents(Window window, Engine engine)
{
    private readonly Keyboard _keyboard = engine.Keyboard;
    private TextField? _field;
    /// <summary>
    /// In window units rather than pixels, as SDL expects.
    /// </summary>
    private Rect _area;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_TEXT_INPUT:
                _keyboard.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                _keyboard.Compose(next.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when _field is not null && IsPaste(next.key):
                _keyboard.Type(SDL_GetClipboardText() ?? "");
                break;
            // Letters are no edit keys; they arrive as text input, after the keyboard layout and
            // input method have done their work.
            case SDL_EVENT_KEY_DOWN when EditKeyOf(next.key.key) is { } key:
                _keyboard.Press(key);
                break;
        }
    }

    /// <summary>Runs the input method only while a field has the focus, and keeps its list of candidates beside that field.</summary>
    public void FollowFocus()
    {
        if (_field != _keyboard.Focus)
        {
            _field = _keyboard.Focus;
            _ = _field is null ? SDL_StopTextInput(window.Handle) : SDL_StartTextInput(window.Handle);
        }

        // The viewport gives pixels, and dividing by the density gives window units: pixel 200 at
        // density 2 is 100. Without a field the old area stands, so nothing is sent.
        var area = _field?.Element.WorldRect.Transformed(window.ViewportOf(engine).ToWindow * (1 / window.PixelDensity)) ?? _area;
        if (area != _area)
        {
            _area = area;
            var place = area.ToSdl();
            SDL_SetTextInputArea(window.Handle, &place, 0);
        }
    }

    /// <summary>
    /// Either modifier will do, which covers Ctrl+V as well as Cmd+V on a Mac.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        _ => null,
    };
}
