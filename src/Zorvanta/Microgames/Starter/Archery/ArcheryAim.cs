namespace Zorvanta.Microgames.Starter;

/// <summary>The crosshair, which wanders from one random goal to the next until it is hidden.</summary>
sealed class ArcheryAim : Behaviour
{
    const float AimerSpeed = 1.4f;

    static readonly Rect Range = new(new(-2.5f, -0.15f), new(2.5f, 1.24f));

    Sequence? aimerCR;

    /// <summary>Shows it, and sets off anew from where it stands.</summary>
    public void Wander()
    {
        aimerCR?.Stop();
        Node.Active = true;
        aimerCR = Start(MoveAimerRandomly());
    }

    IEnumerable<Wait> MoveAimerRandomly()
    {
        var game = Node.Owner<Archery>();
        using var trace = game.Trace(
            "While archery aimer is moving loop: ",
            "While archery aimer is moving loop finished"
        );
        while (true)
        {
            var goal = new Vector2(Random.Range(Range.Min.X, Range.Max.X), Random.Range(Range.Min.Y, Range.Max.Y));
            using (game.Trace("While aimer is moving to new pos in: "))
            {
                while (Node.LocalPosition != goal)
                {
                    Node.MoveTowards(goal, AimerSpeed * Time.Delta);
                    yield return Wait.Frame;
                }
            }
            yield return Wait.Frame;
        }
    }
}
