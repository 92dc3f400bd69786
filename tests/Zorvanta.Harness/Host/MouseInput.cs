namespace Zorvanta.Harness;

/// <summary>Works the mouse of an engine, with or without a window, at world points.</summary>
static class MouseInput
{
    /// <summary>Queues a click. It takes two frames to go down and up.</summary>
    public static void QueueTap(this Engine engine, Vector2 point)
    {
        engine.Mouse(PointerAction.Down, point);
        engine.Mouse(PointerAction.Up, point);
    }

    public static void Mouse(this Engine engine, PointerAction action, Vector2 point) =>
        engine.Input.Push(new(PointerEvent.Mouse, action, engine.Camera.WorldToScreen(point)));
}
