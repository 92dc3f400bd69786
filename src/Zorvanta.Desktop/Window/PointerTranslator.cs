using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zorvanta.Desktop;

/// <summary>Turns SDL's mouse and finger events into the engine's, in pixels.</summary>
static class PointerTranslator
{
    static readonly Vector2 FarAway = new(-10_000);

    /// <summary>
    /// Null for other events, and for the copies that SDL makes of a touch as a click and the reverse.
    /// </summary>
    /// <param name="e">The event.</param>
    /// <param name="pixelSize">The window's size in pixels.</param>
    /// <param name="density">Pixels to each of the points in which the mouse moves.</param>
    public static PointerEvent? Translate(in SDL_Event e, Vector2 pixelSize, float density) =>
        e.Type switch
        {
            SDL_EVENT_MOUSE_BUTTON_DOWN => Button(e.button, PointerAction.Down, density),
            SDL_EVENT_MOUSE_BUTTON_UP => Button(e.button, PointerAction.Up, density),
            SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID => new(
                PointerEvent.Mouse,
                PointerAction.Move,
                new Vector2(e.motion.x, e.motion.y) * density
            ),
            SDL_EVENT_WINDOW_MOUSE_LEAVE => new(PointerEvent.Mouse, PointerAction.Move, FarAway),
            SDL_EVENT_FINGER_DOWN => Finger(e.tfinger, PointerAction.Down, pixelSize),
            SDL_EVENT_FINGER_MOTION => Finger(e.tfinger, PointerAction.Move, pixelSize),
            SDL_EVENT_FINGER_UP => Finger(e.tfinger, PointerAction.Up, pixelSize),
            SDL_EVENT_FINGER_CANCELED => Finger(e.tfinger, PointerAction.Cancel, pixelSize),
            _ => null,
        };

    static PointerEvent? Button(in SDL_MouseButtonEvent e, PointerAction action, float density) =>
        e.Button == SDLButton.SDL_BUTTON_LEFT && e.which != SDL_TOUCH_MOUSEID
            ? new(PointerEvent.Mouse, action, new Vector2(e.x, e.y) * density)
            : null;

    // A pen arrives both as a mouse and as a finger, and counts as the mouse.
    static PointerEvent? Finger(in SDL_TouchFingerEvent e, PointerAction action, Vector2 pixelSize) =>
        e.touchID != SDL_MOUSE_TOUCHID && e.touchID != SDL_PEN_TOUCHID
            ? new((long)e.fingerID, action, new Vector2(e.x, e.y) * pixelSize)
            : null;
}
