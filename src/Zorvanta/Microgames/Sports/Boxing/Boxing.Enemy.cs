/*
 * Drives the opponent from one bout to the next. MoveEnemy walks him to the centre, starts
 * EnemyRandom and the clock, and lets taps through. EnemyRandom alternates a few guards with one
 * punch, while CheckHit, called by the player's punch, wears down his bar unless enemyBlocking or
 * enemyIsPunching is set. A knockout or TimeOut leads to KnockoutEnemy, which stops that loop,
 * fades him out and starts MoveEnemy again.
 */
namespace Zorvanta.Microgames.Sports;

// The opponent: his walk-in, his guards and punches, and the end of his bout.
sealed partial class Boxing
{
    public const float EnemyEntranceX = 5.15f;

    const float WalkSpeed = 3;
    const float EnemyGuardTime = 1.5f;
    const float FadeTime = 1;
    /// <summary>
    /// Ten open hits empty a full bar: nine leave 0.091, and the tenth is clamped to 0.
    /// </summary>
    const float PunchDamage = 0.101f;
    const int FewestGuards = 2;
    const int MostGuards = 3;
    const int KnockoutPoints = 700;
    const int BoutSeconds = 45;
    const int HurryAt = 15;

    static readonly (float Least, float Most) OpenBeforeGuard = (1, 2.5f);
    static readonly (float Least, float Most) OpenBeforePunch = (2, 3);
    /// <summary>
    /// A guard raised at the warning lasts 4 s, so it drops before the blow of a longer wind-up,
    /// such as 4.5 s.
    /// </summary>
    static readonly (float Least, float Most) WindUpTime = (3, 5);
    static readonly Vector2 AboveEnemy = new(0, 1.5f);
    static readonly string[] ouchSounds = ["ouchone", "ouchtwo"];

    Animator enemyObj = null!;
    Sprite enemyHealth = null!;
    Countdown countdown = null!;
    Sequence? enemyMovesCR;
    bool enemyBlocking;
    bool enemyIsPunching;

    // The count of guards before a punch carries over from one opponent to the next.
    int randomBlockNo;
    /// <summary>
    /// Counts finished guards only, so one cut short by the clock is done again by the next
    /// opponent.
    /// </summary>
    int randomBlockInd;

    IEnumerable<Wait> MoveEnemy()
    {
        enemyObj.Play("EnemyIdle");
        using (Trace("While enemy is moving to centre", "While enemy is moving to centre finished"))
        {
            yield return Wait.For(MoveAtSpeed(enemyObj.Node, Vector2.Zero, WalkSpeed));
        }
        enemyHealth.Fill = 1;
        ShowEnemyHealth(true);
        enemyMovesCR = Start(EnemyRandom());
        (canSpawnPowerup, canClick) = (true, true);
        countdown.Begin(BoutSeconds, HurryAt, HurryUp, TimeOut);
    }

    // The clock's warning comes once a bout, so it is not lost to a wind-up's warning that happens to be flashing.
    void HurryUp()
    {
        StopTimerWarning();
        Warn("Hurry Up", iconVisible: true);
    }

    IEnumerable<Wait> EnemyRandom()
    {
        while (true)
        {
            // 0 means that no count is drawn; any other value was left by the last bout and is
            // carried on. The upper bound is exclusive, hence the + 1 for 2 or 3 guards.
            if (randomBlockNo == 0)
                randomBlockNo = Random.Range(FewestGuards, MostGuards + 1);
            for (; randomBlockInd < randomBlockNo; randomBlockInd++)
                yield return Wait.For(WaitForBlock());
            (randomBlockNo, randomBlockInd) = (0, 0);
            yield return Wait.For(WaitForPunch());
        }
    }

    IEnumerable<Wait> WaitForBlock()
    {
        yield return WaitBetween(OpenBeforeGuard);
        enemyObj.Play("EnemyBlock");
        enemyBlocking = true;
        yield return Wait.Seconds(EnemyGuardTime);
        enemyObj.Play("EnemyIdle");
        enemyBlocking = false;
    }

    IEnumerable<Wait> WaitForPunch()
    {
        yield return WaitBetween(OpenBeforePunch);
        // A coming punch matters more than the clock, so its warning takes the place of any other.
        StopTimerWarning();
        Warn("Watch out!");
        var isRight = Random.Range(0, 2) == 1;
        enemyObj.Play(isRight ? "ShowRight" : "ShowLeft");
        // Set from the wind-up to the end of the swing, so CheckHit absorbs the player's punches
        // throughout.
        enemyIsPunching = true;
        yield return WaitBetween(WindUpTime);
        enemyObj.Play(isRight ? "EnemyPunchR" : "EnemyPunchL");
        CheckPlayerHit();
        yield return Wait.Seconds(PunchTime);
        enemyIsPunching = false;
        enemyObj.Play("EnemyIdle");
    }

    Wait WaitBetween((float Least, float Most) seconds) => Wait.Seconds(Random.Range(seconds.Least, seconds.Most));

    void CheckHit()
    {
        if (enemyBlocking || enemyIsPunching)
        {
            enemyObj.Play("Absorb");
            PlaySound("thud");
            return;
        }
        enemyHealth.Fill = MathF.Max(enemyHealth.Fill - PunchDamage, 0);
        enemyObj.Play("Hurt");
        PlaySound(Random.Pick(ouchSounds));
        if (enemyHealth.Fill > 0)
            return;
        // The clock stops first, or it could run out during the fade and start a second
        // KnockoutEnemy.
        countdown.Stop();
        Score(KnockoutPoints, enemyObj.Node.Position + AboveEnemy);
        Start(KnockoutEnemy("EnemyDown"));
    }

    void TimeOut()
    {
        LostLife();
        Start(KnockoutEnemy("EnemyCheer"));
        countdown.Node.Active = false;
    }

    IEnumerable<Wait> KnockoutEnemy(string partingState)
    {
        CollectPickups();
        // The loop may be stopped in mid-guard or mid-swing, where it can no longer clear its own
        // flags, so they are cleared next. Taps stay off until MoveEnemy has brought the next man
        // to the centre.
        enemyMovesCR?.Stop();
        (canClick, enemyIsPunching, enemyBlocking) = (false, false, false);
        enemyObj.Play(partingState);

        // Only the figure fades: a pickup that arrives meanwhile rides on to the next bout.
        var figure = enemyObj.Node.Find(BoxerRig.Root);
        using (Trace("While enemy is fading", "While enemy is fading finished"))
            yield return Wait.For(Over(FadeTime, t => figure.Tint = Color.White with { A = 1 - t }));
        // No wait comes between the move and the restored tint, so he turns visible only once he
        // is off to one side.
        enemyObj.Node.LocalX = Random.Range(0, 2) == 1 ? EnemyEntranceX : -EnemyEntranceX;
        figure.Tint = Color.White;
        ShowEnemyHealth(false);
        Start(MoveEnemy());
    }

    void ShowEnemyHealth(bool visible) => enemyHealth.Node.Parent!.Active = visible;
}
