namespace Zorvanta.Desktop;

/// <summary>
/// Drops the second copy of a click. Under an X11 window manager that grabs the button and replays it, a click that is
/// over before the replay, such as a trackpad tap, arrives twice within a few milliseconds.
/// </summary>
sealed class ClickEchoFilter
{
    /// <summary>No finger presses again this soon after letting go.</summary>
    static readonly TimeSpan EchoWindow = TimeSpan.FromMilliseconds(35);

    (Vector2 Position, TimeSpan Time)? lastRelease;
    bool isInEcho;

    public bool Passes(PointerEvent pointer, TimeSpan time)
    {
        if (pointer.Pointer != PointerEvent.Mouse || pointer.Action == PointerAction.Move)
            return true;
        if (pointer.Action == PointerAction.Down)
            isInEcho = lastRelease is var (place, then) && place == pointer.Position && time - then < EchoWindow;
        else
            lastRelease = isInEcho ? null : (pointer.Position, time);
        return !isInEcho;
    }
}
