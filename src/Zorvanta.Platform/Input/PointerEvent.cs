namespace Zorvanta.Platform;

public enum PointerAction
{
    Down,
    Move,
    Up,
    Cancel,
}

/// <summary>Something that a finger or the left mouse button did, at a screen point.</summary>
/// <param name="Pointer"><see cref="Mouse"/>, or any other number that stays with one finger.</param>
public readonly record struct PointerEvent(long Pointer, PointerAction Action, Vector2 Position)
{
    public const long Mouse = long.MinValue;
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger, or the held mouse button, during one frame.</summary>
public readonly record struct Touch(long Pointer, TouchPhase Phase, Vector2 Position)
{
    internal bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
