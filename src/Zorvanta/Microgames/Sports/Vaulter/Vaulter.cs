/*
 * Runs a pole vault as a cycle of phases: run-up, on the pole, in the air, scrolling on, standing,
 * and round again. The vaulter stays in place on the run-up while the mat and scenery slide left
 * past him. The first tap plants the pole and the second releases it, which starts CheckJump. An
 * attempt ends by running past the bar, by holding the pole until its clip runs out, or by
 * landing; all three go through EndAttempt, and ResetLevel then leads to the next BeginAttempt.
 */
namespace Zorvanta.Microgames.Sports;

/// <summary>A pole vault in two taps: one plants the pole, and one lets go of it.</summary>
sealed class Vaulter : Microgame
{
    public const float MatLength = 4.3f;

    public static readonly Vector2 VaulterStart = new(-3.52f, -0.47f);
    public static readonly Vector2 MatStart = new(12.7f, 0);

    const float RunUpSpeed = 0.6f;
    const float ResetSpeed = 1.5f;
    const float PromptFromX = 9.3f;
    /// <summary>
    /// The line stands 6.3 left of the mat's origin, so at 2.8 it is at -3.5, level with the
    /// waiting vaulter, and the prompt goes.
    /// </summary>
    const float PromptUntilX = 2.8f;
    const float JudgedWithin = 0.5f;
    const float Clearance = 1.05f;
    const float ResetAtX = 1.5f;
    const float ResetPause = 1;
    const float FadeSeconds = 1;
    const int VaultPoints = 200;
    const int BarBehind = 1;
    const int BarInFront = 7;

    static readonly Vector2 ForwardLean = new(0.2f, 0);
    static readonly Vector2 PickupOffset = new(0, 0.3f);

    VaulterScr vaulter = null!;
    Node matObj = null!;
    Node vaultBar = null!;
    Node clickLine = null!;
    Node prompt = null!;
    Node landPos = null!;
    Scroller[] scenery = [];
    Phase phase;
    bool warningReset;
    bool canSpawnPowerup;

    enum Phase
    {
        Standing,
        RunUp,
        OnPole,
        InAir,
        ScrollingOn,
    }

    protected override bool CanPlacePickup => canSpawnPowerup;

    /// <summary>How far the vaulter is beyond the bar; negative on the way to it.</summary>
    float PastBar => vaulter.Node.Position.X - vaultBar.Position.X;

    /// <summary>
    /// He starts at -0.47 and the landing height is -0.46, so a release at the very start of the
    /// swing counts as already landed and the attempt fails.
    /// </summary>
    bool IsAirborne => vaulter.Node.Position.Y > landPos.Position.Y;

    public override void Click(Vector2 pos)
    {
        if (phase == Phase.RunUp)
        {
            phase = Phase.OnPole;
            vaulter.Plant(matObj);
        }
        else if (phase == Phase.OnPole)
        {
            phase = Phase.InAir;
            // The throw points from the start to where he is now. Let go at an offset of (1.25,
            // 0.95), the lean makes it (1.45, 0.95), about 33 degrees up. The lean also keeps the
            // vector from being zero right after planting.
            vaulter.Release((vaulter.Node.LocalPosition + ForwardLean - VaulterStart).Normalized());
            Start(CheckJump());
        }
    }

    /// <summary>The pole was held until the vaulter came down with it.</summary>
    public void FinishedVault() => EndAttempt(madeJump: false);

    protected override void SetUp()
    {
        vaulter = Node.Find<VaulterScr>("Vaulter");
        matObj = Node.Find("Mat");
        (vaultBar, landPos) = (matObj.Find("VaultBar"), matObj.Find("LandPos"));
        (clickLine, prompt) = (matObj.Find("ClickLine"), matObj.Find("ClickLine/Text"));
        scenery = [.. Node.All<Scroller>()];
        ChangeText("快撑杆!");
    }

    protected override void StartLevel() => BeginAttempt();

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(matObj.Find("PowerPos"));
        SetPickupsApart(PickupOffset, -PickupOffset);
    }

    protected override void Update()
    {
        if (phase == Phase.Standing)
            return;
        MoveLevel();
        prompt.Active = phase != Phase.ScrollingOn && matObj.LocalX is >= PromptUntilX and < PromptFromX;
        if (phase != Phase.RunUp)
            return;
        if (warningReset && vaulter.Node.Position.X > clickLine.Position.X)
        {
            warningReset = false;
            Warn(iconVisible: true);
        }
        if (PastBar > 0)
            EndAttempt(madeJump: false);
    }

    void MoveLevel()
    {
        var step = (phase == Phase.ScrollingOn ? ResetSpeed : RunUpSpeed) * Time.Delta;
        matObj.LocalX -= step;
        // After the attempt he moves with the mat, so he stays where he landed on it.
        if (phase == Phase.ScrollingOn)
            vaulter.Node.LocalX -= step;
        foreach (var layer in scenery)
            layer.Scroll(step);
    }

    void BeginAttempt()
    {
        (phase, warningReset, canSpawnPowerup) = (Phase.RunUp, true, true);
        (matObj.LocalPosition, vaultBar.Order) = (MatStart, BarBehind);
        matObj.Tint = vaulter.Node.Tint = Color.White;
        vaultBar.Get<Animator>().Play("Up");
        vaulter.RunFrom(VaulterStart);
    }

    IEnumerable<Wait> CheckJump()
    {
        var toBar = new Approach.Gap(() => new(-PastBar, 0), JudgedWithin);
        var isAtBar = false;
        // Ends at the bar or on the ground, whichever comes first; coming down short leaves
        // isAtBar false.
        using (Trace("While checking jump too far? "))
        using (Trace("While checking if early jump ", "While checking if early jump finished"))
            yield return Wait.Until(() => (isAtBar = toBar.HasClosed()) || !IsAirborne);

        // Judged once, at the bar: with the bar's origin at Y -0.1 he must be above 0.95. The
        // result is kept until he lands.
        var madeJump = isAtBar && vaulter.Node.Position.Y > vaultBar.Position.Y + Clearance;
        if (madeJump)
        {
            CollectPickups();
        }
        else if (isAtBar)
        {
            // The vaulter's order is 3, so the falling bar moves from behind him (1) to in front
            // (7).
            vaultBar.Order = BarInFront;
            vaultBar.Get<Animator>().Play("KnockedOff");
        }

        using (Trace("While waiting for vaulter to land on floor "))
            yield return Wait.Until(() => !IsAirborne);
        EndAttempt(madeJump);
    }

    void EndAttempt(bool madeJump)
    {
        (phase, prompt.Active) = (Phase.ScrollingOn, false);
        // Running into the bar ends just past 0 and gives "Flop"; coming down more than 0.5 short
        // of it gives "Sprawl".
        var isOnMat = PastBar is > -JudgedWithin and < MatLength;
        // LandPos is measured from the mat but used as the vaulter's own height, which works
        // because the mat stays at Y 0.
        vaulter.Land(
            landPos.LocalY,
            madeJump ? "Cheer"
                : isOnMat ? "Flop"
                : "Sprawl"
        );
        if (!madeJump)
        {
            LostLife();
            MissPickups();
            canSpawnPowerup = false;
        }
        Start(ResetLevel(madeJump));
    }

    IEnumerable<Wait> ResetLevel(bool madeJump)
    {
        // Passes at once if he is already at or left of 1.5, as after a run-up without a vault.
        using (Trace("While resetting the vaulter level "))
            yield return Wait.Until(() => vaulter.Node.LocalX <= ResetAtX);
        if (madeJump)
            Score(VaultPoints, vaulter.Node.Position + Vector2.UnitY);
        // Standing stops Update, so nothing scrolls during the pause and fade.
        phase = Phase.Standing;
        yield return Wait.Seconds(ResetPause);
        yield return Wait.For(
            Over(FadeSeconds, t => matObj.Tint = vaulter.Node.Tint = Color.Lerp(Color.White, Color.Clear, t))
        );
        BeginAttempt();
    }
}
