namespace Zorvanta.Frontend;

/// <summary>Swells its node to full size each time it is shown, in real time, so also during a pause.</summary>
sealed class PopIn : Behaviour
{
    const float StartScale = 0.88f;
    const float Seconds = 0.1f;

    protected override void OnShow() => Node.LocalScale = new(StartScale);

    protected override void Update()
    {
        if (Node.LocalScale.X < 1)
            Node.LocalScale = new(
                Blend.MoveTowards(Node.LocalScale.X, 1, (1 - StartScale) * GameTime.RealDelta / Seconds)
            );
    }
}
