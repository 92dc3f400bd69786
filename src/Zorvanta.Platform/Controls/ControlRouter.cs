namespace Zorvanta.Platform;

/// <summary>Gives each press to the topmost control under it, which keeps that pointer until it is released.</summary>
sealed class ControlRouter(Engine engine)
{
    readonly Dictionary<long, Control> held = [];
    Control? hovered;
    Vector2? mousePoint;
    bool hoverIsStale;

    /// <summary>Hands an event to its control, and says whether there was one.</summary>
    public bool Take(PointerEvent next)
    {
        var point = engine.Camera.ScreenToWorld(next.Position);
        if (next.Pointer == PointerEvent.Mouse)
            (mousePoint, hoverIsStale) = (point, true);

        if (next.Action == PointerAction.Down)
        {
            if (held.Remove(next.Pointer, out var abandoned))
                abandoned.Handle(PointerAction.Cancel, point);
            if (engine.ControlAt(point) is { } pressed)
                held[next.Pointer] = pressed;
        }
        if (!held.TryGetValue(next.Pointer, out var control))
            return false;
        if (next.Action is PointerAction.Up or PointerAction.Cancel)
            held.Remove(next.Pointer);
        control.Handle(next.Action, point);
        return true;
    }

    /// <param name="wheel">The notches that the wheel turned in this frame.</param>
    /// <param name="isDrawnNext">Whether a drawing follows, which finds what the mouse is on
    /// without a walk of its own.</param>
    public void EndFrame(float wheel, bool isDrawnNext)
    {
        if (mousePoint is not { } point || !(hoverIsStale || wheel != 0) || (wheel == 0 && isDrawnNext))
            return;
        Hover(engine.ControlAt(point));
        if (wheel != 0)
            hovered?.Scroll(wheel);
    }

    /// <summary>
    /// Finds what the mouse has moved onto in a frame's picture, and says whether that changed its look.
    /// </summary>
    public bool Follow(DrawList drawn)
    {
        if (mousePoint is not { } point || !hoverIsStale)
            return false;
        var before = hovered;
        Hover(drawn.ControlAt(point));
        return hovered != before;
    }

    void Hover(Control? control)
    {
        hoverIsStale = false;
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    public void CancelAll()
    {
        foreach (var control in held.Values)
            control.Handle(PointerAction.Cancel, default);
        held.Clear();
    }
}
