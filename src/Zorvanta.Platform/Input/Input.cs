namespace Zorvanta.Platform;

/// <summary>This frame's fingers and mouse button, less the presses that controls have taken.</summary>
public sealed class Input
{
    readonly Queue<PointerEvent> queue = new();
    readonly HashSet<long> changed = [];
    readonly List<Touch> touches = [];
    readonly List<Touch> mouse = [];
    readonly ControlRouter controls;
    float wheel;

    internal Input(ControlRouter controls) => this.controls = controls;

    /// <summary>The fingers on the screen, in the order they came down.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The left button, from the frame it goes down to the frame it comes up.</summary>
    public Touch? Mouse => mouse.Count > 0 ? mouse[0] : null;

    public void Push(PointerEvent pointerEvent) => queue.Enqueue(pointerEvent);

    /// <summary>Turns the wheel over whatever the mouse is on; positive is towards the start of a list.</summary>
    public void PushWheel(float notches) => wheel += notches;

    /// <param name="isDrawn">Whether the frames are being drawn, so that the drawing can
    /// find what the mouse is on.</param>
    internal void BeginFrame(bool isDrawn)
    {
        Age(touches);
        Age(mouse);
        changed.Clear();
        // A pointer goes down or up once a frame and the rest waits, so even the quickest click is seen as both.
        while (queue.TryPeek(out var next) && !changed.Contains(next.Pointer))
        {
            queue.Dequeue();
            if (next.Action != PointerAction.Move)
                changed.Add(next.Pointer);
            if (!controls.Take(next))
                Track(next.Pointer == PointerEvent.Mouse ? mouse : touches, next);
        }
        controls.EndFrame(wheel, isDrawn);
        wheel = 0;
    }

    /// <summary>Lets go of everything: a release that happens in the background never arrives.</summary>
    internal void CancelAll()
    {
        queue.Clear();
        controls.CancelAll();
        foreach (var touch in touches.Concat(mouse))
            Push(new(touch.Pointer, PointerAction.Cancel, touch.Position));
    }

    static void Age(List<Touch> held)
    {
        held.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < held.Count; i++)
            held[i] = held[i] with { Phase = TouchPhase.Stationary };
    }

    static void Track(List<Touch> held, PointerEvent next)
    {
        var phase = next.Action switch
        {
            PointerAction.Down => TouchPhase.Began,
            PointerAction.Move => TouchPhase.Moved,
            PointerAction.Up => TouchPhase.Ended,
            _ => TouchPhase.Cancelled,
        };
        var touch = new Touch(next.Pointer, phase, next.Position);
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i].Pointer == next.Pointer)
            {
                held[i] = touch;
                return;
            }
        }
        if (phase == TouchPhase.Began)
            held.Add(touch);
    }
}
