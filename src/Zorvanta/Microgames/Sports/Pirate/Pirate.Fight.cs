/*
 * Plays an answered round out as a sword fight. StartFighting takes the exchanges from the round
 * one at a time and moves both figures, then runs Lunge or CounterInVain and calls NewRound, which
 * closes the loop. The moment of a hit is not timed here: the stab clips call back through
 * PirateObj to SwordSound and BleedCheck, which count the thrusts for themselves. The flag
 * enemyBlocking tells those two that the player is the one thrusting.
 */
namespace Zorvanta.Microgames.Sports;

// The two figures, and the fight that plays the answers out.
sealed partial class Pirate
{
    const float EnemyEntranceX = 5.3f;
    const float WalkPerFrame = 0.05f;
    const float ExchangeTime = 1;
    const float LungeContact = 0.6f;
    const float HitNoiseDelay = 0.2f;
    const float FadeTime = 1;
    const int KillPoints = 200;

    static readonly Vector2 PlayerPlace = new(-0.1f, -0.55f);
    static readonly Vector2 EnemyPlace = new(0.1f, -0.55f);

    PirateObj? player;
    PirateObj? enemy;
    bool enemyBlocking;
    int clashCheck;
    int bleedCheck;

    /// <summary>A thrust has arrived: the swords ring if it is parried, and the result says so.</summary>
    public bool SwordSound()
    {
        // While the enemy blocks, the short circuit leaves the counter alone, so it advances only
        // on the enemy's thrusts and stays in step with the exchanges.
        var isParried = enemyBlocking || round.IsParried(clashCheck++) == true;
        if (isParried)
            PlaySound("swordclash");
        return isParried;
    }

    /// <summary>A thrust has arrived: the player is wounded if it is the enemy's and is not parried.</summary>
    public void BleedCheck()
    {
        // IsParried gives nothing for an index past the settled arrows, and only a plain false
        // wounds. This count is separate from clashCheck because each stab calls both checks.
        if (enemyBlocking || round.IsParried(bleedCheck++) != false)
            return;
        player?.Flinch();
        PlaySound("bleed");
        After(HitNoiseDelay, () => PlaySound("dead"));
    }

    PirateObj SpawnPirate(string name, Vector2 at)
    {
        var figure = Node.Instantiate(PirateTemplates.Fencer, at);
        figure.Name = name;
        return figure.Get<PirateObj>();
    }

    void SpawnNewEnemy()
    {
        enemy = SpawnPirate("Enemy", EnemyPlace with { X = EnemyEntranceX });
        enemy.Node.LocalScale = new(-1, 1);
        enemy.RandomisePirate();
        Start(MoveEnemyOnScreen(enemy));
    }

    IEnumerable<Wait> MoveEnemyOnScreen(PirateObj foe)
    {
        foe.Walk();
        using (Trace("While enemy moving onscreen in: "))
        {
            // The step is per frame, not per second: 5.2 units at 0.05 take about 104 frames.
            while (!foe.Node.MoveTowards(EnemyPlace, WalkPerFrame))
                yield return Wait.Frame;
        }
        foe.Rest();
    }

    IEnumerable<Wait> StartFighting()
    {
        var (hero, foe) = (player!, enemy!);
        (clashCheck, bleedCheck) = (0, 0);
        for (var index = 0; index < PirateRound.Exchanges; index++)
        {
            var (arrow, answer) = round.Exchange(index);
            hero.Parry(answer);
            foe.Thrust(arrow);
            yield return Wait.Seconds(ExchangeTime);
        }
        // The fight waits for the ending, so the next round can't start while the figures are
        // still in it.
        yield return Wait.For(round.IsWon ? Lunge(hero, foe) : CounterInVain(hero, foe));
        NewRound();
    }

    IEnumerable<Wait> Lunge(PirateObj hero, PirateObj foe)
    {
        hero.Play("LStep", "SLunge");
        foe.Play("BStep", "SIdle");
        yield return Wait.Seconds(LungeContact);
        PlaySound("dead");
        foe.Topple();
        yield return Wait.Seconds(ExchangeTime - LungeContact);
        AddScore(KillPoints);
        hero.Play("FStep", "SIdle");
        CollectPickups();
        // The fade runs alongside the last two waits, 2 seconds against its 1, so the foe is
        // destroyed before NewRound looks for an enemy and spawns the next.
        Start(KillEnemy(foe.Node));
        yield return Wait.Seconds(ExchangeTime);
        hero.Rest();
        yield return Wait.Seconds(ExchangeTime);
    }

    IEnumerable<Wait> CounterInVain(PirateObj hero, PirateObj foe)
    {
        MissPickups();
        LostLife();
        // The player's own stabs raise the same events, and this makes each of them ring as
        // parried and wound nobody. The foe survives and fights the next round too.
        enemyBlocking = true;
        for (var thrust = 0; thrust < PirateRound.Exchanges; thrust++)
        {
            var height = Random.Range(0, 2) == 0 ? SwordHeight.Up : SwordHeight.Down;
            hero.Thrust(height);
            foe.Parry(height);
            yield return Wait.Seconds(ExchangeTime);
        }
        enemyBlocking = false;
        hero.Rest();
        foe.Rest();
    }

    IEnumerable<Wait> KillEnemy(Node foe)
    {
        yield return Wait.For(Over(FadeTime, t => foe.Tint = foe.Tint with { A = foe.Tint.A * (1 - t) }));
        foe.Destroy();
    }
}
