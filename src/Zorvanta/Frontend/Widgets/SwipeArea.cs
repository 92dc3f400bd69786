namespace Zorvanta.Frontend;

/// <summary>Tells a sideways drag from a click. Distances are along its node's x axis.</summary>
sealed class SwipeArea(Vector2 size) : Control(size)
{
    /// <summary>How far a press may stray and still be a click.</summary>
    const float Slack = 0.2f;

    float lastX;
    bool isDragging;

    public required Action<float> Dragged { get; init; }

    public required Action LetGo { get; init; }

    public required Action<float> Clicked { get; init; }

    public required Action<float> Wheeled { get; init; }

    protected override void OnPress(Vector2 point) => (lastX, isDragging) = (Node.ToLocal(point).X, false);

    protected override void OnDrag(Vector2 point)
    {
        var x = Node.ToLocal(point).X;
        isDragging |= MathF.Abs(x - lastX) > Slack;
        if (!isDragging)
            return;
        Dragged(x - lastX);
        lastX = x;
    }

    protected override void OnRelease(Vector2 point, bool isClick)
    {
        if (isDragging)
            LetGo();
        else if (isClick)
            Clicked(lastX);
    }

    protected override void OnWheel(float notches) => Wheeled(notches);
}
