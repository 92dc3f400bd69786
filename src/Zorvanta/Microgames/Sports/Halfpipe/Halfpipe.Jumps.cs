/*
 * Plays out the end of a pass, once he reaches the lip. A tap leads to WaitToPerformJump and a
 * pass without one to SpinJump; both run Rise, then Drop, then BeginNextPass, which sends him back
 * with a new speed. Rise hands jumpSpeed on to Drop, so that order matters. Tricks raise his
 * speed, spins lower it, and too little of it ends in a fall.
 */
namespace Zorvanta.Microgames.Sports;

// What happens at a lip: a trick that gains speed, or a plain spin that loses it.
sealed partial class Halfpipe
{
    const float TrickClimb = 2;
    const float TrickFrameChange = 0.5f;
    const float TrickGain = 1.3f;
    const float SpinHeight = 0.5f;
    const float SpinClimb = 1.25f;
    const float SpinLoss = 0.85f;
    const float TopSpeed = 2;
    const float WarnBelowSpeed = 0.83f;
    const float LeastSpeed = 0.7f;
    const float RiseDragPerFrame = 0.99f;
    const float DropGainPerFrame = 1.01f;
    const int TrickPoints = 100;

    float jumpSpeed;

    IEnumerable<Wait> WaitToPerformJump()
    {
        skater.ShowSparks(true);
        using (Trace("While skater is skating and waiting for jump "))
        {
            while (skater.IsSkating)
                yield return Wait.Frame;
        }
        skater.ShowSparks(false);
        var anchor = AnchorOf(skateDir);
        // A spin has no such step, so it leaves the pickups at the lip.
        CollectPickups(anchor);
        using (Trace("While skater is below the jump target "))
            yield return Wait.For(Rise(skateDir.Trick, currSpeed, TrickClimb, TrickFrameChange));
        Score(TrickPoints, anchor.Position);
        using (Trace("While skater is above the jump target "))
            yield return Wait.For(Drop(skateDir.Trick, TrickFrameChange));
        // From 1 the speed goes to 1.3, 1.69 and then 2, as 2.197 is capped.
        BeginNextPass(MathF.Min(currSpeed * TrickGain, TopSpeed));
    }

    IEnumerable<Wait> SpinJump()
    {
        var height = SpinHeight * currSpeed;
        using (Trace("While skater below check target in "))
            yield return Wait.For(Rise(skateDir.Spin, height, SpinClimb, height / 2));
        using (Trace("While skater above drop target "))
            yield return Wait.For(Drop(skateDir.Spin, height / 2));
        // The tests below use the new speed. From 1, spins give 0.85 with no warning, 0.7225 with
        // one, and about 0.614, which ends in a fall.
        BeginNextPass(currSpeed * SpinLoss);
        if (currSpeed < LeastSpeed)
            Start(WaitUntilSlowFall());
        else if (currSpeed < WarnBelowSpeed)
            Warn("Hurry up!", iconVisible: true);
    }

    IEnumerable<Wait> Rise(JumpFrames frames, float height, float climb, float near)
    {
        var top = skater.Node.LocalY + height;
        (jumpSpeed, canSpawnPowerup) = (climb * currSpeed, true);
        while (skater.Node.LocalY < top)
        {
            skater.Node.LocalY = Blend.MoveTowards(skater.Node.LocalY, top, jumpSpeed * Time.Delta);
            jumpSpeed *= RiseDragPerFrame;
            skater.Show(top - skater.Node.LocalY < near ? frames.NearTop : frames.Start);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Starts at whatever speed Rise was left with, and gains on it.
    /// </summary>
    IEnumerable<Wait> Drop(JumpFrames frames, float near)
    {
        while (skater.Node.LocalY > Ramp.Lip.Y)
        {
            skater.Node.LocalY = Blend.MoveTowards(skater.Node.LocalY, Ramp.Lip.Y, jumpSpeed * Time.Delta);
            jumpSpeed *= DropGainPerFrame;
            skater.Show(skater.Node.LocalY - Ramp.Lip.Y < near ? frames.NearLanding : frames.Top);
            yield return Wait.Frame;
        }
        canSpawnPowerup = false;
        skater.Show(frames.Landing);
        skater.Node.LocalPosition = skateDir.Landing;
    }

    /// <summary>
    /// Below LeastSpeed canClick is false, so neither a tap nor the spin in Update can interrupt
    /// the slow fall.
    /// </summary>
    void BeginNextPass(float speed)
    {
        (currSpeed, skateDir, canClick) = (speed, skateDir.Next, speed >= LeastSpeed);
        skater.Skate(skateDir.State, currSpeed);
    }
}
