/*
 * Translates SDL's input events into calls on the run, with positions in window pixels. Mouse and
 * fingers share one space of pointer ids: the mouse has a fixed one, and each finger borrows one
 * from its touch down until it lifts or is cancelled. Other events fall through unanswered.
 */
using static SDL.SDL_EventType;

namespace Pairlume.Desktop;

/// <summary>Passes the mouse, fingers and keys on to the run, event by event, so that no short click is lost.</summary>
sealed class InputReader(GameWindow window, Run run)
{
    const int MouseId = 0;

    readonly Dictionary<SDL_FingerID, int> fingers = [];

    public void Read(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var phase = input.button.down ? PointerPhase.Down : PointerPhase.Up;
                run.Pointer(phase, Pixel(input.button.x, input.button.y), MouseId);
                break;
            // Motion counts only while the left button is held, so hovering sends nothing.
            case SDL_EVENT_MOUSE_MOTION when (input.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                run.Pointer(PointerPhase.Move, Pixel(input.motion.x, input.motion.y), MouseId);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                run.Wheel(Pixel(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                // The id must be noted before Touch looks it up, and for the same reason is
                // removed only after the last Touch.
                fingers[input.tfinger.fingerID] = FreeFingerId();
                Touch(PointerPhase.Down, input.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(PointerPhase.Move, input.tfinger);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(input.Type == SDL_EVENT_FINGER_UP ? PointerPhase.Up : PointerPhase.Cancel, input.tfinger);
                fingers.Remove(input.tfinger.fingerID);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !input.key.repeat:
                var isBack = input.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK;
                run.Key(isBack ? Key.Back : Key.Other, input.key.down);
                break;
        }
    }

    /// <summary>
    /// At a density of 2, the point (100, 50) becomes pixel (200, 100).
    /// </summary>
    Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    void Touch(PointerPhase phase, in SDL_TouchFingerEvent touch)
    {
        // SDL gives a finger's place as a fraction of the window, so it is multiplied by the size,
        // not the density. A finger with no id is ignored.
        var (width, height) = window.PixelSize;
        if (fingers.TryGetValue(touch.fingerID, out var id))
            run.Pointer(phase, new Vector2(touch.x * width, touch.y * height), id);
    }

    int FreeFingerId()
    {
        // Takes the lowest id not in use: with 1 and 3 held, the next finger gets 2.
        var id = MouseId + 1;
        while (fingers.ContainsValue(id))
            id++;
        return id;
    }
}
