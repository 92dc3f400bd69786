/*
 * Holds the pond's moving parts and shifts them together with the frog. LayOutPond starts afresh
 * with two pads, and ExtendPond adds one for each new landing. MoveLevel carries everything along,
 * and CheckLilyPadPos drops what has left on the left-hand side, keeping padOnIndex in line.
 */
namespace Zorvanta.Microgames.Arcade;

// The pads, the fish between them, and the drift that carries them all.
sealed partial class FrogHop
{
    const float levelMoveSpeed = 0.2f;
    const float ScrollBackSpeed = 3;
    const float PadY = -1.1f;
    const float SecondPadX = 3.28f;
    const float ShortestGap = 3;
    const float LongestGap = 4.5f;
    const float FishChance = 0.4f;
    const float FishY = -1.84f;
    const float PruneX = -10;

    // From left to right; the last one is the pad ahead of the frog.
    readonly List<Node> lilyPadObjs = [];
    readonly List<Node> fishObjs = [];
    Scroller shore = null!;
    Sequence? moveResetCR;
    /// <summary>
    /// The place in lilyPadObjs of the pad the frog sits on or last left.
    /// </summary>
    int padOnIndex;
    bool levelMoving;

    bool IsScrollingBack => moveResetCR.IsRunning();

    void LayOutPond()
    {
        foreach (var floater in lilyPadObjs.Concat(fishObjs))
            floater.Destroy();
        lilyPadObjs.Clear();
        fishObjs.Clear();
        padOnIndex = 0;
        AddPad(FrogStart.X);
        AddPad(SecondPadX);
    }

    void ExtendPond()
    {
        // From a last pad at 3.28, a gap of 4 puts the next at 7.28 and a possible fish halfway,
        // at 5.28.
        var (lastX, gap) = (lilyPadObjs[^1].LocalX, Random.Range(ShortestGap, LongestGap));
        AddPad(lastX + gap);
        if (Random.Value <= FishChance)
            fishObjs.Add(Node.Instantiate(FrogHopTemplates.Fish, new(lastX + gap / 2, FishY)));
    }

    void AddPad(float x)
    {
        var pad = Node.Instantiate(FrogHopTemplates.Lilypad, new(x, PadY));
        pad.Find<Sprite>("Leaf").Picture = Random.Pick(Sprites.LoadAll(FrogHopTemplates.LilySprites));
        lilyPadObjs.Add(pad);
    }

    /// <summary>A pad that will not catch the frog again goes under, so that the player can see it is gone.</summary>
    void LeavePad()
    {
        var pad = lilyPadObjs[padOnIndex];
        // FrogLanded turns off the collider of each new pad. The first pad was never landed on
        // that way, so it bobs and can catch the frog again.
        pad.Get<Animator>().Play(pad.Get<Collider>().Enabled ? "Bob" : "Sink");
    }

    void MoveLevel()
    {
        // Drifting goes left at 0.2, scrolling back goes right at 3. The frog and the floaters
        // share one step, so their distances hold.
        var step = (IsScrollingBack ? ScrollBackSpeed : -levelMoveSpeed) * Time.Delta;
        frog.Node.LocalX += step;
        foreach (var pad in lilyPadObjs)
            pad.LocalX += step;
        foreach (var fish in fishObjs)
            fish.LocalX += step;
        shore.Scroll(-step / levelMoveSpeed);
    }

    /// <summary>
    /// Moves nothing itself: while it runs, IsScrollingBack makes MoveLevel go right.
    /// </summary>
    IEnumerable<Wait> MoveReset()
    {
        using (Trace("While frog moving reset "))
            yield return Wait.Until(() => frog.Node.LocalX >= FrogStart.X);
    }

    void CheckLilyPadPos()
    {
        // Removing pads from the front shifts the rest down: index 3 becomes 1 after two are gone.
        padOnIndex -= Prune(lilyPadObjs);
        Prune(fishObjs);
    }

    static int Prune(List<Node> floaters)
    {
        var count = 0;
        // Stops at the first floater still in range, which is enough only because the lists run
        // from left to right.
        while (count < floaters.Count && floaters[count].LocalX < PruneX)
            floaters[count++].Destroy();
        floaters.RemoveRange(0, count);
        return count;
    }
}
