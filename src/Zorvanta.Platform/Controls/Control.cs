namespace Zorvanta.Platform;

/// <summary>An area about its node that takes the presses on it, also while it is not interactable.</summary>
public abstract class Control(Vector2 size) : Visual
{
    public bool Interactable { get; set; } = true;

    /// <summary>Where it can be pressed, in the world.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, size).Transformed(Node.Matrix);

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    protected virtual void OnPress(Vector2 point) { }

    protected virtual void OnDrag(Vector2 point) { }

    /// <summary>
    /// The press has ended. It is a click when it ended on this control with nothing having covered it.
    /// </summary>
    protected virtual void OnRelease(Vector2 point, bool isClick) { }

    protected virtual void OnWheel(float notches) { }

    internal void Handle(PointerAction action, Vector2 point)
    {
        if (action == PointerAction.Down)
            IsPressed = Interactable;
        if (!IsPressed)
            return;
        IsPressed = action is PointerAction.Down or PointerAction.Move;
        var isClick = action == PointerAction.Up && Interactable && Engine.ControlAt(point) == this;
        Guard(
            action switch
            {
                PointerAction.Down => OnPress,
                PointerAction.Move => OnDrag,
                _ => at => OnRelease(at, isClick),
            },
            point
        );
    }

    internal void Scroll(float notches)
    {
        if (Interactable)
            Guard(OnWheel, notches);
    }

    internal override void OnShownChanged(bool shown)
    {
        IsHovered = IsPressed = false;
        if (shown && Engine.Host.Log.Tracing)
            Engine.Host.Log.Info($"Showing {Node.Path}");
    }

    internal override void Paint(in DrawItem state, DrawList list) => list.Add(this, Bounds.Intersect(state.Clip));
}

/// <summary>Swallows every press on the stage, so that a covering screen blocks what is under it.</summary>
public sealed class Blocker() : Control(Camera.Stage.Size * 2);
