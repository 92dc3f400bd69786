namespace Zorvanta.Microgames.Sports;

// The enemy's serve, walk and spike.
sealed partial class Volleyball
{
    const float ServeTime = 2.5f;
    const float TossHeight = 0.7f;
    const float TossSpeed = 0.5f;
    const float SpikeChance = 0.35f;
    const float ShortestDawdle = 3;
    const float LongestDawdle = 5.5f;
    const float EnemyWalkSpeed = 0.5f;
    const float EnemyRunSpeed = 1.5f;
    const float EnemyReachAhead = 0.5f;
    const float EnemyReachBehind = 0.15f;
    const float EnemyReachDown = 0.35f;
    const float OverNetX = 0.1f;
    const float JumpSpeed = 1.25f;
    const float HangTime = 1.5f;
    const float SpikeReachAhead = 0.15f;
    const float SpikeReachBehind = 0.1f;
    const float SpikeReachY = 0.3f;
    const float SpikeWindUp = 0.5f;
    const float SpikeSpeed = 2;

    static readonly Vector2 ServeSpot = new(3, FloorY);
    static readonly Vector2 InServersHand = new(2.765f, -0.765f);
    static readonly Vector2 AtNet = new(1.18f, FloorY);
    static readonly Vector2 TopOfJump = AtNet with { Y = 0 };
    static readonly Vector2 FarCorner = new(-3.63f, FloorY);

    Sequence? enemyFollowCR;
    Sequence? enemyJumpCR;
    Sequence? checkSpikeCR;

    bool EnemyReachesBall =>
        ball.LocalX - enemy.LocalX is > -EnemyReachAhead and < EnemyReachBehind
        && enemy.LocalY - ball.LocalY <= EnemyReachDown;

    bool EnemyCanSpike =>
        ball.LocalX - enemy.LocalX is >= -SpikeReachAhead and <= SpikeReachBehind
        && MathF.Abs(ball.LocalY - enemy.LocalY) <= SpikeReachY;

    void ResetBallServe()
    {
        // A late jump can outlast the rally, and would drag the server back to the net.
        enemyJumpCR?.Stop();
        (ball.LocalPosition, enemy.LocalPosition) = (InServersHand, ServeSpot);
    }

    IEnumerable<Wait> EnemyServe()
    {
        enemy.Get<Animator>().Play("Serve");
        Hit(TossBall());
        yield return Wait.Seconds(ServeTime);
        enemy.Get<Animator>().Play("Return");
        Hit(ThrowBall(-1));
    }

    IEnumerable<Wait> TossBall()
    {
        const string LogLine = "While ball isn't at toss target ";
        yield return Wait.For(Move(ball, InServersHand + new Vector2(0, TossHeight), TossSpeed, LogLine));
        yield return Wait.For(Move(ball, InServersHand, TossSpeed, LogLine));
    }

    void ChooseAnswer(float xTarget)
    {
        if (Random.Value < SpikeChance)
            enemyJumpCR = Start(EnemySpikeHit());
        else
            enemyFollowCR = Start(EnemyFollow(xTarget));
    }

    IEnumerable<Wait> EnemyFollow(float xTarget)
    {
        yield return Wait.Seconds(Random.Range(ShortestDawdle, LongestDawdle));
        yield return Wait.For(Move(enemy, new(xTarget, FloorY), EnemyWalkSpeed, "While enemy following ball "));
    }

    IEnumerable<Wait> EnemySpikeHit()
    {
        const string WatchLine = "While ball is to left of x pos ";
        yield return Wait.For(Move(enemy, AtNet, EnemyRunSpeed, "While enemy moving to spike hit "));
        using (Trace(WatchLine))
            yield return Wait.Until(() => ball.LocalX >= OverNetX);
        yield return Wait.For(Move(enemy, TopOfJump, JumpSpeed, WatchLine));
        // A ball that is already dropping to the sand can no longer be spiked.
        if (throwBallCR.IsRunning())
        {
            enemy.Get<Animator>().Play("Block");
            checkSpikeCR = Start(CheckForSpike());
        }
        yield return Wait.Seconds(HangTime);
        yield return Wait.For(Move(enemy, AtNet, EnemyRunSpeed, "While enemy is moving to enemymove "));
        checkSpikeCR?.Stop();
    }

    IEnumerable<Wait> CheckForSpike()
    {
        using (Trace("While checking if enemy wants to spike "))
            yield return Wait.Until(() => EnemyCanSpike);
        Warn();
        Hit(SpikeDown());
    }

    IEnumerable<Wait> SpikeDown()
    {
        enemy.Get<Animator>().Play("ReturnDown");
        MarkLanding(FarCorner.X);
        yield return Wait.Seconds(SpikeWindUp);
        PlaySound(Random.Pick(HitSounds));
        using (Trace("While ball is moving towards balltarget "))
        {
            while (!IsLanding(FarCorner.X))
            {
                ball.MoveTowards(FarCorner, SpikeSpeed * Time.Delta);
                yield return Wait.Frame;
            }
        }
        CheckReturn(FarCorner.X);
    }
}
