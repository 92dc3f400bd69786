namespace Zorvanta.Frontend;

/// <summary>
/// A carousel that shows any number of cards on a few recycled objects, and comes to rest on one of them.
/// </summary>
sealed class Example02ScrollView : Behaviour
{
    const int CellCount = 7;
    const float ScrollSeconds = 0.4f;

    /// <summary>How far past either end it can be dragged, in cards.</summary>
    const float Overrun = 0.4f;

    /// <summary>For how many seconds a fling carries on at the speed it was let go with.</summary>
    const float Coast = 0.18f;

    IReadOnlyList<Example02CellDto> cards = [];
    Sequence? scrollCR;

    // In cards: which is in the middle, where that was a frame ago, and its change per second.
    float position;
    float lastPosition;
    float velocity;

    /// <summary>A trackpad turns the wheel by fractions of a notch, which add up here.</summary>
    float wheel;

    public int SelectedIndex { get; private set; }

    public static Node Build(Vector2 at)
    {
        var view = new Example02ScrollView();
        var surface = new SwipeArea(new(Camera.Stage.Size.X, 7))
        {
            Dragged = distance => view.Drag(distance / Example02ScrollViewCell.Spacing),
            LetGo = () => view.ScrollTo(view.position + view.velocity * Coast),
            Clicked = x => view.ScrollTo(view.position + x / Example02ScrollViewCell.Spacing),
            Wheeled = view.Wheel,
        };
        return new("ScrollView", at)
        {
            view,
            surface,
            Enumerable.Range(0, CellCount).Select(_ => Example02ScrollViewCell.Build()),
        };
    }

    public void UpdateData(IReadOnlyList<Example02CellDto> newCards)
    {
        cards = newCards;
        ScrollTo(0);
    }

    protected override void Update()
    {
        // Smoothed, because a mouse does not report a move on every frame.
        velocity = float.Lerp(velocity, (position - lastPosition) / GameTime.RealDelta, 0.3f);
        lastPosition = position;
    }

    void Drag(float cardsRight)
    {
        scrollCR?.Stop();
        MoveTo(Math.Clamp(position - cardsRight, -Overrun, cards.Count - 1 + Overrun));
    }

    void Wheel(float notches)
    {
        wheel += notches;
        var whole = (int)wheel;
        wheel -= whole;
        if (whole != 0)
            ScrollTo(SelectedIndex - whole);
    }

    void ScrollTo(float place)
    {
        SelectedIndex = Math.Clamp((int)MathF.Round(place), 0, cards.Count - 1);
        var from = position;
        scrollCR?.Stop();
        scrollCR = Start(Over(ScrollSeconds, t => MoveTo(float.Lerp(from, SelectedIndex, 1 - MathF.Pow(1 - t, 3)))));
    }

    void MoveTo(float newPosition)
    {
        position = newPosition;
        var first = (int)MathF.Round(position) - CellCount / 2;
        for (var index = first; index < first + CellCount; index++)
        {
            var cell = Node.Children[(index + CellCount) % CellCount].Get<Example02ScrollViewCell>();
            cell.Node.Active = index >= 0 && index < cards.Count;
            if (!cell.Node.Active)
                continue;
            cell.UpdateContent(cards[index]);
            cell.UpdatePosition(index - position);
        }
    }
}
