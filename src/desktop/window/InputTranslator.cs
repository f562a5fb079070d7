/*
 * Takes one SDL event at a time and posts the matching input events to the input system. Keys are
 * mapped by scancode, with the label consulted for two places, and pointer and touch positions are
 * converted to window pixels. It keeps no state of its own: whether the cursor is locked, the
 * window's size and density, and the active text field are read afresh when an event needs them.
 * Event types without a case are dropped.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Tarnwick.Desktop;

/// <summary>Turns the window's keyboard, mouse and touch events into the platform's.</summary>
internal sealed class InputTranslator(GameWindow window, InputSystem input)
{
    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Only Backspace repeats: the game does its own repeating, and letters repeat as text.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat || IsErasing(e.key.scancode):
                // ToKey tests its two labelled places before the letter range, because Y's place
                // lies inside that range. On a German keyboard the key there is labelled Z and
                // gives Key.Z, not Key.Y. A key with no mapping is still posted, as Key.None.
                input.Post(InputEvent.KeyDown(ToKey(e.key.scancode, e.key.key)));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                // Goes through the same mapping as the press, so both name the same key while the
                // layout stays the same.
                input.Post(InputEvent.KeyUp(ToKey(e.key.scancode, e.key.key)));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // One event is posted for each UTF-16 unit, so text of three letters arrives as
                // three events. Null text posts nothing.
                foreach (var character in e.text.GetText() ?? "")
                    input.Post(InputEvent.Text(character));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Relative motion is posted even while the cursor is locked, when MoveCursor posts
                // nothing.
                input.Post(InputEvent.MouseMotion(new Vector2(e.motion.xrel, e.motion.yrel)));
                MoveCursor(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ToButton(e.button.Button) is { } button:
                // The position goes ahead of the press, so that the press is handled where the
                // pointer now is.
                MoveCursor(e.button.x, e.button.y);
                input.Post(InputEvent.MouseDown(button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ToButton(e.button.Button) is { } button:
                input.Post(InputEvent.MouseUp(button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Post(InputEvent.Wheel(e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.Post(InputEvent.TouchDown(Finger(e.tfinger), Place(e.tfinger)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.Post(InputEvent.TouchMove(Finger(e.tfinger), Place(e.tfinger)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // A cancelled finger ends like a lifted one, so its touch isn't left held down.
                input.Post(InputEvent.TouchUp(Finger(e.tfinger), Place(e.tfinger)));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Post(InputEvent.FocusLost());
                break;
        }
    }

    /// <summary>
    /// A held Backspace repeats only while a text field is active. Elsewhere it counts as one
    /// press.
    /// </summary>
    private bool IsErasing(SDL_Scancode code) => code == SDL_SCANCODE_BACKSPACE && input.TextField is not null;

    private void MoveCursor(float x, float y)
    {
        // SDL reports window coordinates. At a density of 2, the point (100, 50) becomes pixel
        // (200, 100).
        if (!window.IsCursorLocked)
            input.Post(InputEvent.MouseMove(new Vector2(x, y) * window.PixelDensity));
    }

    /// <summary>
    /// Keeps the low 31 bits of SDL's 64-bit id, so the number is never negative and stays the same
    /// from a finger's press to its release.
    /// </summary>
    private static int Finger(in SDL_TouchFingerEvent touch) => (int)((ulong)touch.fingerID & int.MaxValue);

    private Vector2 Place(in SDL_TouchFingerEvent touch)
    {
        // SDL gives touches as shares of the window, so 0.5 across a window 1280 pixels wide is
        // 640. Density plays no part, as the size is already in pixels.
        var (width, height) = window.PixelSize;
        return new Vector2(touch.x * width, touch.y * height);
    }

    /// <summary>
    /// Null makes the case's pattern fail, so other buttons post neither an event nor a cursor
    /// move.
    /// </summary>
    private static MouseButton? ToButton(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };

    /// <summary>
    /// Keys go by their place on the keyboard, so that W A S D sit together in every layout. A German Z and a French M
    /// lie on places that are free, and so can also be what they say.
    /// </summary>
    private static Key ToKey(SDL_Scancode code, SDL_Keycode label) =>
        code switch
        {
            SDL_SCANCODE_Y when label == SDL_Keycode.SDLK_Z => Key.Z,
            SDL_SCANCODE_SEMICOLON when label == SDL_Keycode.SDLK_M => Key.M,
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (code - SDL_SCANCODE_KP_1),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F3 => Key.F1 + (code - SDL_SCANCODE_F1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_KP_0 => Key.Keypad0,
            SDL_SCANCODE_PERIOD => Key.Period,
            SDL_SCANCODE_KP_PERIOD => Key.KeypadPeriod,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_RETURN => Key.Enter,
            SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            _ => Key.None,
        };
}
