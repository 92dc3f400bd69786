/*
 * Takes one newspaper from tap to fade. Click stores the target and starts the arm's clip, whose
 * cue calls FinishThrow; that creates the paper and runs ThrowPaperCR, which flies, bounces,
 * scores and fades it. EndThrow clears up and allows the next tap, at the end of that sequence or
 * early from CheckWaver. During a throw, paperThrown tells a paper on the ground from one still in
 * the swing or in flight.
 */
namespace Zorvanta.Microgames.Starter;

// One newspaper at a time, from the tap until it has faded on the ground.
sealed partial class PaperBoy
{
    const float FlightSpeed = 5;
    const float SpinSpeed = -720;
    const float BounceHeight = 0.3f;
    const float BounceSpeed = 1.5f;
    const float DropSpeed = 3;
    const float GroundY = -0.8f;
    const float Near = 0.1f;
    const float FadeSeconds = 0.5f;
    const int DeliveryPoints = 150;

    static readonly Vector2 AbovePaper = new(0, 0.8f);

    PaperBoyScr paperBoy = null!;
    Node? newspaperObj;
    Sequence? throwPaperCR;
    Vector2 paperTarget;
    bool canClick;
    bool paperThrown;
    bool hasScored;

    public override void Click(Vector2 pos)
    {
        if (!canClick)
            return;
        (canClick, paperTarget) = (false, Node.ToLocal(pos));
        paperBoy.Throw();
    }

    /// <summary>The paper leaves the boy's hand.</summary>
    public void FinishThrow()
    {
        var hand = Node.ToLocal(paperBoy.Node.Find("PaperSpawn").Position);
        newspaperObj = Node.Instantiate(PaperBoyTemplates.Newspaper, hand);
        PlaySound("throw");
        throwPaperCR = Start(ThrowPaperCR(newspaperObj));
    }

    /// <summary>The aimed point, and then the paper that has landed on it, travel with the street.</summary>
    void ScrollThrow(float step)
    {
        if (paperThrown)
            newspaperObj!.LocalX -= step;
        else if (!canClick)
            paperTarget.X -= step;
    }

    IEnumerable<Wait> ThrowPaperCR(Node paper)
    {
        using (Trace("While is in while loop throwing paper in: "))
        {
            // The target is read again on each frame, since ScrollThrow keeps shifting it with the
            // street.
            while (!paper.HeadTowards(paperTarget, FlightSpeed * Time.Delta, Near))
            {
                paper.LocalRotation += SpinSpeed * Time.Delta;
                yield return Wait.Frame;
            }
        }
        (paperThrown, paper.LocalRotation) = (true, 0);
        // The hit is judged where the paper lands, and without a target house it is a miss.
        // Setting this now also keeps CheckWaver from counting the customer as lost while the
        // paper bounces and fades.
        hasScored = targetHouse?.Contains(paper.Position) == true;
        if (hasScored)
            spawnedPerson!.Get<Animator>().Play("Cheer");

        using (Trace("While is in while loop paper sliding up : "))
            yield return Wait.For(Slide(paper, paper.LocalY + BounceHeight, BounceSpeed));
        // A paper that lands at 0.5 falls to -0.8, but one that bounces to about -1.2 is below
        // that already and stays there.
        using (Trace("While is in while loop paper falling down : "))
            yield return Wait.For(Slide(paper, MathF.Min(GroundY, paper.LocalY), DropSpeed));
        if (hasScored)
        {
            Score(DeliveryPoints, paper.Position + AbovePaper);
            CollectPickups();
            PlaySound("delivered");
        }

        using (Trace("While is in while loop paper is fading: "))
            yield return Wait.For(FadeToClear(paper, FadeSeconds));
        // This stops the very sequence that is running here, so nothing after it may yield.
        EndThrow();
        if (!hasScored)
            yield break;
        targetHouse!.CloseDoor();
        NextWaver();
    }

    IEnumerable<Wait> Slide(Node paper, float y, float speed)
    {
        // Only Y is fixed: X is taken afresh each time, so the paper keeps the scrolling that
        // ScrollThrow applies.
        while (!paper.HeadTowards(paper.LocalPosition with { Y = y }, speed * Time.Delta, Near))
            yield return Wait.Frame;
    }

    void EndThrow()
    {
        throwPaperCR?.Stop();
        newspaperObj?.Destroy();
        (newspaperObj, paperThrown, canClick) = (null, false, true);
    }
}
