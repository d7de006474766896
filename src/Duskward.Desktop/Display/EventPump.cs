/*
 * Drains SDL's event queue and turns each event into a call on Input, App or the window. Pump is
 * the entry: Handle sorts the events, Press deals with keys, and pointer positions pass through
 * OnCanvas. After the queue is empty, FollowTextFocus brings SDL's text input into line with the
 * game's focus. Typed characters arrive as text events, apart from key presses.
 */
using System.Numerics;
using Duskward.Engine.Widgets;
using SDL;
using static SDL.SDL3;

namespace Duskward.Desktop.Display;

/// <summary>Hands the window's mouse, keys and text to the game.</summary>
sealed unsafe class EventPump(Window window)
{
    /// <summary>
    /// Whether text input was last wanted, kept so that SDL is called only when that changes.
    /// </summary>
    bool _typing;

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
        // Runs after the events, so a click that moves the focus takes effect in the same pump.
        FollowTextFocus();
    }

    /// <summary>
    /// Handles shortcuts first, with Ctrl or the GUI key, then the keys that Translate knows.
    /// Letters give null there and do nothing here, as their text comes by SDL_EVENT_TEXT_INPUT.
    /// </summary>
    static void Press(SDL_KeyboardEvent stroke)
    {
        bool command = (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (command && stroke.key == SDL_Keycode.SDLK_V)
            Input.Current.Type(SDL_GetClipboardText() ?? "");
        else if (command && stroke.key == SDL_Keycode.SDLK_A)
            Input.Current.Press(Key.SelectAll);
        else if (command && stroke.key == SDL_Keycode.SDLK_C)
            Runtime.Current.Invoke(CopySelection);
        else if (Translate(stroke.key) is { } key && !(stroke.repeat && key is Key.Escape or Key.Enter))
            Input.Current.Press(key);
    }

    static void CopySelection()
    {
        // With no focus or an empty selection, the clipboard keeps what it had.
        if (Input.Current.Focus is { Selection: not "" and var selected })
            SDL_SetClipboardText(selected);
    }

    static Key? Translate(SDL_Keycode key) =>
        key switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => null,
        };

    static void ChangeFocus(bool focused)
    {
        // Drops a press in progress before listeners hear of the loss, as its release may go to
        // another window.
        if (!focused)
            Runtime.Current.Invoke(Input.Current.CancelPointer);
        Runtime.Current.Invoke(() => App.RaiseFocusChanged(focused));
    }

    void Handle(SDL_Event happened)
    {
        var input = Input.Current;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                ChangeFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.KeepLegible();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(OnCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(OnCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(OnCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(OnCanvas(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            // Text still being composed in the input method; the finished text comes as
            // SDL_EVENT_TEXT_INPUT.
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// The letterbox is worked out from the window's present size on each call, so positions stay
    /// right after a resize.
    /// </summary>
    Vector2 OnCanvas(float x, float y) => window.Canvas.ToCanvas(new(x, y));

    /// <summary>The input method is on only while a field has the keyboard, and opens its candidates beside it.</summary>
    void FollowTextFocus()
    {
        if (_typing == Input.Current.WantsText)
            return;
        _typing = !_typing;
        // Focus, not _typing, chooses between stopping and starting, so this relies on WantsText
        // and Focus changing together.
        if (Input.Current.Focus is not { Rect: var field })
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // SDL wants the top left corner, and Max.Y is the field's upper edge, as the canvas counts
        // upwards. At a scale of 0.5, a field of 400 by 80 gives an area of 200 by 40.
        var corner = window.Canvas.ToWindow(new(field.Min.X, field.Max.Y));
        var size = field.Size * window.Canvas.Scale;
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        // Set before input starts, so that the input method knows the place when it opens.
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
