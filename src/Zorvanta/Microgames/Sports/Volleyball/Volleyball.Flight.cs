namespace Zorvanta.Microgames.Sports;

// The ball in the air, and the marker, shadow and arrow that tell where it is.
sealed partial class Volleyball
{
    const float NearestTarget = 0.95f;
    const float FarthestTarget = 3.81f;
    const float ShareOfWayPerSecond = 0.15f;
    const float LiftPerFrame = 15 * 1.2f * 0.02f;
    const float StartPhasePerUnit = 0.25f;
    const float PhasePerUnit = 0.51f;
    const float LandingReach = 0.3f;
    const float LandingY = -0.83f;
    const float HurryFrom = 2.5f;
    const float HurryUntil = 2;
    const float OffTheMark = 0.5f;
    const float OutOfViewY = 2.4f;
    const float ArrowY = 2;
    const float SpinPerUnit = -200;

    static readonly string[] HitSounds = ["spike1", "spike2", "spike3"];

    Node ballPicture = null!;
    Node ballShadow = null!;
    Node? ballIndObj;
    Node? spawnedArrow;
    Sequence? throwBallCR;

    /// <summary>Puts the ball on a new course, in place of the one it was on.</summary>
    void Hit(IEnumerable<Wait> course)
    {
        throwBallCR?.Stop();
        throwBallCR = Start(course);
    }

    /// <param name="dir">1 towards the enemy's half, -1 towards the player's.</param>
    IEnumerable<Wait> ThrowBall(int dir)
    {
        var xTarget = dir * Random.Range(NearestTarget, FarthestTarget);
        MarkLanding(xTarget);
        if (dir > 0)
            ChooseAnswer(xTarget);
        PlaySound(Random.Pick(HitSounds));

        var dist = MathF.Abs(xTarget - ball.LocalX);
        var mayHurry = dir < 0;
        using (Trace("While ball is being thrown "))
        {
            // A ball that is still a little high when it is over the marker is judged there.
            while (!IsLanding(xTarget) && ball.LocalX != xTarget)
            {
                ball.LocalX = Blend.MoveTowards(ball.LocalX, xTarget, ShareOfWayPerSecond * dist * Time.Delta);
                var left = MathF.Abs(xTarget - ball.LocalX);
                var phase = StartPhasePerUnit * dist - PhasePerUnit * (dist - left);
                ball.LocalY += Time.Scale * LiftPerFrame / (dist * dist) * MathF.Sin(phase);
                if (mayHurry && left is > HurryUntil and < HurryFrom && MathF.Abs(player.LocalX - xTarget) > OffTheMark)
                {
                    mayHurry = false;
                    Warn();
                }
                yield return Wait.Frame;
            }
        }
        CheckReturn(xTarget);
    }

    bool IsLanding(float xTarget) => MathF.Abs(ball.LocalX - xTarget) <= LandingReach && ball.LocalY < LandingY;

    void MarkLanding(float x)
    {
        ballIndObj?.Destroy();
        ballIndObj = Node.Instantiate(VolleyballTemplates.BallHighlight, new(x, SandY));
    }

    void FollowBall()
    {
        ballShadow.LocalX = ball.LocalX;
        ballPicture.LocalRotation = ball.LocalX * SpinPerUnit;
        if (ball.LocalY > OutOfViewY && !spawnedArrow.Exists())
            Start(MoveArrow(spawnedArrow = Node.Instantiate(VolleyballTemplates.BallArrow)));
    }

    IEnumerable<Wait> MoveArrow(Node arrow)
    {
        using var trace = Trace("While ball ind is needed ");
        while (ball.LocalY > OutOfViewY)
        {
            arrow.LocalPosition = new(ball.LocalX, ArrowY);
            yield return Wait.Frame;
        }
        arrow.Destroy();
    }
}
