/*
 * Feeds the window's events to the game and tells the loop when to end. PumpEvents first brings
 * the system's text input in line with the field being edited, then empties the event queue
 * through Handle, which turns pointer positions into screen coordinates and key codes into the
 * game's keys. Closing is only a flag, so the loop ends after the current round, not in the middle
 * of it.
 */
using SDL;
using static SDL.SDL3;

namespace ParcelLane.Desktop;

internal sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Volatile because signal handlers set it from another thread while the loop reads it.
    /// </summary>
    private volatile bool closing;
    /// <summary>
    /// The field that text input was last set up for, which also decides whether letters count as
    /// keys.
    /// </summary>
    private TextField? editing;

    /// <summary>In the units of pointer events, which on a dense display are not pixels.</summary>
    private Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window.Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Any thread may ask.</summary>
    public void Close() => closing = true;

    /// <summary>Hands every waiting event to the current world. Answers false once the window is to close.</summary>
    public bool PumpEvents()
    {
        FollowEditing();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        return !closing;
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(OnScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(OnScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(OnScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                World.Current.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Close();
                break;
        }
    }

    private Vector2 OnScreen(float x, float y) => Screen.FromWindow(new Vector2(x, y), Size);

    /// <summary>
    /// The order of the arms matters. Backspace comes before the test for repeats, so holding it
    /// goes on deleting, while other keys count once per press. Letters are keys only while no
    /// field is edited. The cast needs Key to number its letters by their capitals: SDLK_A is 'a',
    /// 97, and becomes 65.
    /// </summary>
    private Key? KeyOf(SDL_KeyboardEvent press) =>
        press.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            _ when press.repeat => null,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z when editing is null => (Key)
                char.ToUpperInvariant((char)press.key),
            _ => null,
        };

    /// <summary>Keeps the system's input method on, and beside the field, while a field takes text.</summary>
    private void FollowEditing()
    {
        // Only a change of field gets past here, so the input area is worked out once per field
        // and not while the same one stays in use.
        if (editing == Interface.Editing)
            return;
        editing = Interface.Editing;
        if (editing is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // Interface heights grow upwards and window heights downwards, so the field's top edge is
        // measured from the screen's top. At a scale of 0.5, a field whose top lies 100 units
        // below it starts 50 window units below the viewport's top.
        var (field, viewport) = (editing.Node.Ui.WorldBounds, Screen.Viewport(Size));
        var scale = viewport.Size / Screen.Size;
        var (corner, size) = (
            viewport.Min + new Vector2(field.Min.X, Screen.Height - field.Max.Y) * scale,
            field.Size * scale
        );
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
