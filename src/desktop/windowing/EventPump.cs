/*
 * Feeds SDL's window events to the engine's InputRouter. Wait blocks but leaves the event queued,
 * so that Pump can take it; Pump first matches text input to the focused field, then drains the
 * queue through Handle. Mouse and finger positions reach the router in screen coordinates,
 * converted from pixels by the Letterbox. The mouse is one pointer with a fixed id, while fingers
 * carry their own.
 */
using SDL;
using WyrmArena.Desktop.Drawing;
using static SDL.SDL3;

namespace WyrmArena.Desktop.Windowing;

/// <summary>Turns the window's events into the touches and keys of a phone.</summary>
internal sealed unsafe class EventPump(GlWindow window, GameEngine engine)
{
    private const int MouseId = 0;

    private readonly InputRouter _input = engine.Input;
    /// <summary>
    /// The field that text input was last started for, or null while it is off; only FollowFocus
    /// changes it.
    /// </summary>
    private TextField? _typingIn;

    public bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// Built anew at each use, so a resized window counts from the next event on.
    /// </summary>
    private Letterbox Letterbox => new(window.PixelSize);

    /// <summary>
    /// Pixels per window unit: SDL gives the mouse and takes the text area in window units, but the
    /// letterbox works in pixels.
    /// </summary>
    private float Density => SDL_GetWindowPixelDensity(window.Handle);

    /// <summary>Sleeps until there is an event.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    public void Pump()
    {
        FollowFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// The order of the arms matters: Backspace stands before the test for repeats, so holding it
    /// keeps deleting, while a held Escape or Enter counts once.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when stroke.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(AtMouse(e.button.x, e.button.y), MouseId);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _input.PointerMove(AtMouse(e.motion.x, e.motion.y), MouseId);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _input.PointerUp(AtMouse(e.button.x, e.button.y), MouseId);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Scrolling right has a positive x in SDL, so it is subtracted to count as
                // scrolling down: x = 1 alone gives -1, like one notch down.
                _input.Wheel(AtMouse(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // The cast shortens SDL's 64-bit id; press, motion and release must all cast alike
                // to stay one pointer.
                Press(AtFinger(e.tfinger), (int)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                _input.PointerMove(AtFinger(e.tfinger), (int)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                _input.PointerUp(AtFinger(e.tfinger), (int)e.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _input.CancelPointers();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                _input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _input.TypeText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                _input.ComposeText(e.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                engine.Quit();
                break;
        }
    }

    // The bars beside the picture are not part of the screen, though a drag may go on into them.
    private void Press(Vector2 point, int id)
    {
        if (new Box2(Vector2.Zero, Screen.Size).Contains(point))
            _input.PointerDown(point, id);
    }

    /// <summary>
    /// At a density of 2, the mouse at (100, 50) is on pixel (200, 100).
    /// </summary>
    private Vector2 AtMouse(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * Density);

    /// <summary>
    /// SDL gives fingers as fractions of the window, so they scale by its pixel size and not by
    /// density: 0.5 across 1,080 pixels is 540.
    /// </summary>
    private Vector2 AtFinger(SDL_TouchFingerEvent finger) =>
        Letterbox.ToScreen(new Vector2(finger.x, finger.y) * window.PixelSize.Vector);

    /// <summary>Keeps the input method on only while a field has the keyboard, with its candidates under that field.</summary>
    private void FollowFocus()
    {
        // Leaves early while the focus stays put, so that a composition under way is not stopped
        // at every pump.
        if (_input.Focus == _typingIn)
            return;
        _typingIn = _input.Focus;
        SDL_StopTextInput(window.Handle);
        if (_typingIn is null)
            return;
        UiRect field = _typingIn.Object.Rect;
        // Screen y grows upwards, so the top left of a 200 by 40 field lies at (-100, 20) from its
        // centre, and subtracting the same offset gives the bottom right.
        Vector2 toCorner = field.Size * new Vector2(-0.5f, 0.5f);
        Vector2 topLeft = Letterbox.ToPixel(field.ScreenCentre + toCorner) / Density;
        Vector2 size = Letterbox.ToPixel(field.ScreenCentre - toCorner) / Density - topLeft;
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        // The area is set before input starts, so that the input method opens at the new field.
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
