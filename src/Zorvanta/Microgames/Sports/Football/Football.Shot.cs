/*
 * Carries a kick from the last tap to the start of the next. TakeShot sets off the keeper and the
 * striker, flies the ball with Fly at a speed set by powerY, then stops the clock. CheckIfGoal
 * judges where the ball has stopped and picks GoalScored, ReboundBall or SaveBall; the last two
 * take a life and end in MissedGoal. When the chosen sequence is over, NextKick takes over.
 */
namespace Zorvanta.Microgames.Sports;

// The ball's flight and its three outcomes.
sealed partial class Football
{
    const float BallSpeed = 5.5f;
    const float LeastPower = 0.35f;
    const float SpinPerUnit = 140;
    const float FarScale = 0.7f;
    const float ReboundScale = 1.5f;
    const float ShotLeftOnArrival = 1f / 15;
    const float ReboundLeftOnArrival = 1f / 8;
    const float PostX = 2.65f;
    const float CrossbarY = 1.569f;
    const float BallInNetPause = 1;
    const float OutcomePause = 3;
    const int GoalPoints = 200;

    static readonly Vector2 ReboundTarget = new(0, -3.17f);

    IEnumerable<Wait> TakeShot()
    {
        goalie.RandomSave();
        striker.Play("Kick");
        // With a power of 0 the ball would not move and Fly would never end. The floor gives at
        // least 0.35 * 5.5 = 1.925 units a second.
        powerY = MathF.Max(powerY, LeastPower);
        shotInd.Active = false;
        using (Trace("While football is scaling: "))
            yield return Wait.For(Fly(shotInd.LocalPosition, 1, FarScale, ShotLeftOnArrival));
        // Until here the clock may run out without effect, as TimeUp returns at once while stage
        // is Nothing.
        countdown.Stop();
        yield return Wait.For(CheckIfGoal());
        SetMainTextVisible(false);
        NextKick();
    }

    /// <summary>
    /// Sends the ball straight at a point, changing size on the way, until a share of the way is left.
    /// </summary>
    IEnumerable<Wait> Fly(Vector2 target, float fromScale, float toScale, float shareLeft)
    {
        var from = football.LocalPosition;
        var length = Vector2.Distance(from, target);
        var arrival = Vector2.Lerp(target, from, shareLeft);
        // The exact test relies on MoveTowards ending on arrival instead of overshooting it.
        while (football.LocalPosition != arrival)
        {
            var step = powerY * BallSpeed * Time.Delta;
            football.MoveTowards(arrival, step);
            // Falls from 1 to shareLeft, so toScale is not quite reached: a shot ends at 0.7 + 0.3
            // / 15 = 0.72.
            var left = Vector2.Distance(football.LocalPosition, target) / length;
            football.LocalScale = new(float.Lerp(toScale, fromScale, left));
            football.LocalRotation -= step * SpinPerUnit;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Not an iterator itself: the verdict and the pickups are settled at the call, and only the
    /// returned outcome takes time.
    /// </summary>
    IEnumerable<Wait> CheckIfGoal()
    {
        // Judged where the ball stops, 14/15 of the way to the aim: an aim at X 2.8 arrives at
        // about 2.61, inside the post.
        var isWide = football.LocalY >= CrossbarY || MathF.Abs(football.LocalX) >= PostX;
        // Wide comes first, so a wide ball that touches the keeper still rebounds and is no save.
        var isGoal = !isWide && !Touches(goalie.Reach);
        var (powerHit, coinHit) = (isGoal && Touches(spawnedPower), isGoal && Touches(spawnedCoin));
        if (powerHit)
            spawnedPower!.Collect();
        if (coinHit)
            spawnedCoin!.Collect();
        if (!powerHit && !coinHit)
            MissPickups();
        striker.Play(isGoal ? "Cheer" : "Despair");
        if (isGoal)
            return GoalScored();
        return isWide ? ReboundBall() : SaveBall();
    }

    bool Touches(Pickup? pickup) => pickup is not null && Touches(pickup.Node.Get<Collider>());

    bool Touches(Collider other) => football.Get<Collider>().Bounds.Overlaps(other.Bounds);

    IEnumerable<Wait> GoalScored()
    {
        football.Order = BehindNet;
        Node.Find<Animator>("Net").Play("Bulge");
        // A warning that is still flashing would take the text away with it.
        StopTimerWarning();
        ChangeText("GOOOALLL!");
        SetMainTextVisible(true);
        PlaySound("goal");
        Score(GoalPoints, football.Position);
        yield return Wait.Seconds(BallInNetPause);
        football.Active = false;
        yield return Wait.Seconds(OutcomePause - BallInNetPause);
    }

    IEnumerable<Wait> ReboundBall()
    {
        PlaySound("rebound");
        LostLife();
        // powerY still holds the kick's power, so a harder shot also comes back faster.
        using (Trace("While football is rebounding: "))
            yield return Wait.For(Fly(ReboundTarget, FarScale, ReboundScale, ReboundLeftOnArrival));
        yield return Wait.For(MissedGoal());
    }

    IEnumerable<Wait> SaveBall()
    {
        LostLife();
        football.SetParent(goalie.SavePos);
        football.LocalPosition = Vector2.Zero;
        using (Trace("While football is being saved: "))
            yield return Wait.Until(() => goalie.isIdle);
        // The ball returns to the game's node because ResetValues places it by its local position.
        football.SetParent(Node);
        yield return Wait.For(MissedGoal());
    }

    IEnumerable<Wait> MissedGoal()
    {
        PlaySound("miss");
        football.Active = false;
        yield return Wait.Seconds(OutcomePause);
    }
}
