/*
 * Plays a serve as one sequence, which Pong starts for each point: the arrow sweeps, turns to a
 * random angle, blinks, holds and fades. The node's own rotation carries the result from step to
 * step and gives the direction at the end. The release follows the settled call by about 2.8
 * seconds.
 */
namespace Zorvanta.Microgames.Arcade;

/// <summary>The serve arrow: it swings, settles on the ball's direction, flashes and fades.</summary>
sealed class PongArrow : Behaviour
{
    public const float WidestAngle = 60;

    const float SwingTime = 1;
    const int LongSweep = 4;
    const int ShortSweep = 3;
    const float SettlePerFrame = 1;
    /// <summary>
    /// Each blink flips Active, so the count has to be even, or the arrow would stay hidden while
    /// it holds and fades.
    /// </summary>
    const int Blinks = 4;
    const float BlinkTime = 0.2f;
    const float HoldTime = 0.7f;
    const float FadeTime = 1 / 0.75f;

    /// <summary>One serve. The title runs it, since it hides the arrow on the way.</summary>
    /// <param name="settled">Called at "go".</param>
    /// <param name="release">Called at the end with the direction that the arrow points in.</param>
    public IEnumerable<Wait> MoveArrow(Action settled, Action<Vector2> release)
    {
        var game = Node.Owner<Pong>();
        (Node.Tint, Node.Active) = (Color.Yellow, true);
        using (game.Trace("While targettime loop : "))
            yield return Wait.For(Sweep(game, swings: Random.Value > 0.5f ? ShortSweep : LongSweep));

        game.PlaySound("blip");
        var finalAngle = Random.Range(-WidestAngle, WidestAngle);
        using (game.Trace("While arrow rotation loop : "))
        {
            // The exact comparison relies on MoveTowards landing on the target itself with its
            // last step.
            while (Node.LocalRotation != finalAngle)
            {
                Node.LocalRotation = Blend.MoveTowards(Node.LocalRotation, finalAngle, SettlePerFrame);
                yield return Wait.Frame;
            }
        }

        game.PlaySound("go");
        settled();
        Node.Tint = Color.Green;
        for (var blink = 0; blink < Blinks; blink++)
        {
            Node.Active = !Node.Active;
            yield return Wait.Seconds(BlinkTime);
        }
        yield return Wait.Seconds(HoldTime);
        yield return Wait.For(FadeToClear(Node, FadeTime, from: Color.Green));
        Node.Active = false;
        // End lies to the left of the pivot, so each serve goes towards the player: even at 60
        // degrees the leftward part is 1.1 * 0.5 = 0.55.
        release(Node.Find("End").Position - Node.Position);
    }

    protected override void Awake() => Node.Tint = Color.Yellow;

    IEnumerable<Wait> Sweep(Pong game, int swings)
    {
        var (swung, blips) = (0f, 0);
        while (swung < swings)
        {
            // One blip opens each sweep. Three sweeps sound at 0, 1 and 2, and MoveArrow adds the
            // closing one.
            if (swung >= blips)
            {
                blips++;
                game.PlaySound("blip");
            }
            swung += Time.Delta / SwingTime;
            Node.LocalRotation = float.Lerp(-WidestAngle, WidestAngle, Blend.PingPong(swung));
            yield return Wait.Frame;
        }
    }
}
