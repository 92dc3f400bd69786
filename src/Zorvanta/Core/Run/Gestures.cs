namespace Zorvanta.Core;

enum Gesture
{
    None,
    SingleTap,
    SingleSwipe,
    Dragging,
    Init,
}

/// <summary>Tells taps from drags and swipes, for the first finger or the left mouse button.</summary>
sealed class Gestures : Behaviour
{
    const float TapPixels = 20;
    const float TapSeconds = 0.4f;
    const int MostFingers = 2;

    long? pointer;
    double touchStartTime;

    /// <summary>A tap or swipe stays until it is cleared or the next press begins.</summary>
    public Gesture currentGesture { get; private set; }

    /// <summary>The screen point where the gesture began.</summary>
    public Vector2 TouchStart { get; private set; }

    public void ClearGestures() => (currentGesture, pointer) = (Gesture.None, null);

    protected override void Update()
    {
        var touches = Engine.Input.Touches;
        if (touches.Count is > 0 and <= MostFingers)
            Follow(touches[0]);
        else if (touches.Count == 0 && Engine.Input.Mouse is { } mouse)
            Follow(mouse);
    }

    void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            (pointer, TouchStart, touchStartTime, currentGesture) = (
                touch.Pointer,
                touch.Position,
                Time.Now,
                Gesture.Init
            );
        else if (touch.Pointer != pointer)
            return;
        else if (touch.Phase == TouchPhase.Ended)
            currentGesture = currentGesture == Gesture.Dragging ? Gesture.SingleSwipe : Gesture.SingleTap;
        else if (touch.Phase == TouchPhase.Cancelled)
            ClearGestures();
        else if (HasBecomeDrag(touch))
            currentGesture = Gesture.Dragging;
    }

    bool HasBecomeDrag(Touch touch)
    {
        // A finger is timed only while it rests. The limit follows the time scale, which makes it real time.
        var isTimed = touch.Phase == TouchPhase.Stationary || touch.Pointer == PointerEvent.Mouse;
        return Vector2.Distance(touch.Position, TouchStart) > TapPixels
            || (isTimed && Time.Now - touchStartTime >= TapSeconds * Time.Scale);
    }
}
