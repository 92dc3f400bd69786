using SDL;
using static SDL.SDL_EventType;

namespace Zorvanta.Desktop;

/// <summary>
/// Follows the window's events to know whether the player is there. One that never had focus is in use.
/// </summary>
sealed class WindowState
{
    bool hasLostFocus;
    bool isMinimised;

    public bool IsInBackground => hasLostFocus || isMinimised;

    public bool IsClosing { get; private set; }

    public void Follow(SDL_EventType type)
    {
        if (type is SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED)
            hasLostFocus = type == SDL_EVENT_WINDOW_FOCUS_LOST;
        else if (type is SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED)
            isMinimised = type == SDL_EVENT_WINDOW_MINIMIZED;
        else if (type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            IsClosing = true;
    }
}
