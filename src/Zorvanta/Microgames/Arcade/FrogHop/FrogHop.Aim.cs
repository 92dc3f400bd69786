/*
 * Turns two taps into a hop. BeginAiming starts the angle gauge, the first tap freezes it and
 * starts the power gauge, and the second starts the jump; NextPhase makes each change. The jump's
 * end is not decided here: FrogLanded or FrogReset calls BeginAiming again, which also stops a
 * JumpFrog that is still waiting.
 */
namespace Zorvanta.Microgames.Arcade;

// The two taps of a hop, and the jump that follows.
sealed partial class FrogHop
{
    /// <summary>With this, a frog comes back to the height of its seat exactly over the marker.</summary>
    public const float FrogGravityScale = LaunchFactor * LaunchFactor / MarkerFactor;

    /// <summary>
    /// Scales the take-off speed. FrogGravityScale contains its square, which cancels it out of the
    /// jump's length, so a change here alters the pace of the hop but not where it lands.
    /// </summary>
    const float LaunchFactor = 8;
    const float MarkerFactor = 61;
    const float MarkerY = -0.55f;
    const float SteepestAngle = 90;
    const float FullPower = 1.3f;
    const float TimeToFullPower = 4;
    const float PowerArrowReach = 0.363f;
    const float CrouchTime = 0.3f;
    const float StretchShare = 0.35f;
    const float DescentShare = 0.65f;

    Node angleHolder = null!;
    Node angleArrow = null!;
    Node powerHolder = null!;
    Node powerArrow = null!;
    Node jumpTarget = null!;

    // The angle, the power and the jump take turns in this one handle, so two of them never run together.
    Sequence? hopCR;
    Vector2 frogJumpDir;
    float frogJumpPower;

    /// <summary>
    /// The visible gauge tells which phase is on. During the crouch and the flight both are hidden,
    /// so taps do nothing.
    /// </summary>
    public override void Click(Vector2 pos)
    {
        if (angleHolder.Active)
            NextPhase(PowerCR());
        else if (powerHolder.Active)
            NextPhase(JumpFrog());
    }

    void FindGauges()
    {
        (angleHolder, angleArrow) = (Node.Find("Frog/Angle"), Node.Find("Frog/Angle/AngleArrow"));
        (powerHolder, powerArrow) = (Node.Find("Frog/Power"), Node.Find("Frog/Power/PowerArrow"));
        jumpTarget = Node.Find("Frog/JumpTarget");
    }

    void BeginAiming()
    {
        (levelMoving, jumpTarget.Active) = (true, false);
        NextPhase(AngleCR());
    }

    void NextPhase(IEnumerable<Wait> phase)
    {
        // Both gauges go off before the new phase starts, since that phase turns its own one on.
        hopCR?.Stop();
        (angleHolder.Active, powerHolder.Active) = (false, false);
        hopCR = Start(phase);
    }

    IEnumerable<Wait> AngleCR()
    {
        angleHolder.Active = true;
        using var trace = Trace("While frog angle moving ");
        // Has no end of its own; it swings between 0 and 90 degrees until NextPhase stops it.
        for (var t = 0f; ; t += Time.Delta)
        {
            angleArrow.LocalRotation = Blend.PingPong(t) * SteepestAngle;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> PowerCR()
    {
        // Reads the arrow where the tap left it; hiding its holder does not turn it.
        frogJumpDir = Vector2.UnitX.Rotated(angleArrow.LocalRotation);
        (powerHolder.Active, jumpTarget.Active) = (true, true);
        using var trace = Trace("While frog power bar moving ");
        for (var t = 0f; ; t += Time.Delta)
        {
            var share = Blend.PingPong(t / TimeToFullPower);
            frogJumpPower = share * FullPower;
            powerArrow.LocalY = float.Lerp(-PowerArrowReach, PowerArrowReach, share);
            // The range of a throw back to its own height, 2 * vx * vy / g. At 45 degrees and a
            // power of 1 the product of the directions is 0.5, so the marker stands 61 /
            // Body.Gravity ahead.
            var targetDist = frogJumpPower * frogJumpPower * 2 * frogJumpDir.X * frogJumpDir.Y / Body.Gravity;
            jumpTarget.LocalPosition = new(targetDist * MarkerFactor, MarkerY);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> JumpFrog()
    {
        // With the drift halted, a change in the frog's LocalX comes from the flight alone, which
        // Covering depends on.
        levelMoving = false;
        // The marker is a child of the frog, so its LocalX is already the distance to cover.
        var (takeOffX, plannedDistance) = (frog.Node.LocalX, jumpTarget.LocalX);
        frog.Strike(Frog.Pose.Crouch);
        yield return Wait.Seconds(CrouchTime);

        jumpTarget.Active = false;
        frog.Leap(frogJumpDir * frogJumpPower * LaunchFactor);
        PlaySound("frogjump");
        LeavePad();
        using (Trace("While frog jumping up "))
            yield return Covering(StretchShare);
        frog.Strike(Frog.Pose.Stretch);
        using (Trace("While frog jumping down "))
            yield return Covering(DescentShare);
        frog.Strike(Frog.Pose.Descend);

        // For a planned distance of 2, the poses change after 0.7 and 1.3.
        Wait Covering(float share) => Wait.Until(() => frog.Node.LocalX - takeOffX >= share * plannedDistance);
    }
}
