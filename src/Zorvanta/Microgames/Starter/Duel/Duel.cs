/*
 * Referees the duel round by round: CowBoySteps sets both cowboys pacing, after which each times
 * his own stop, turn and shots. A bullet that lands calls Hit, which ends the shooting and leads
 * to Win or PlayerHit. Both go on to NextDuel, unless the last life is gone, and that resets the
 * cowboys and runs CowBoySteps again.
 */
namespace Zorvanta.Microgames.Starter;

/// <summary>Two cowboys walk five paces, turn and shoot. The first bullet to land decides the duel.</summary>
sealed class Duel : Microgame
{
    const float ResultPause = 2;
    const float BackToBackPause = 0.5f;
    const float WoundDamage = 0.34f;
    const int KillPoints = 250;

    static readonly Vector2 AboveEnemy = new(0, 1.5f);
    static readonly Vector2 BesideAnchor = new(0.25f, 0);

    DuelCowboy player = null!;
    DuelCowboy enemy = null!;
    /// <summary>
    /// True from the first pace until the draw is called.
    /// </summary>
    bool canSpawnPower;

    protected override bool CanPlacePickup => canSpawnPower;

    public override void Click(Vector2 pos) => player.Click(pos);

    public void Announce(string text)
    {
        ChangeText(text);
        SetMainTextVisible(true);
    }

    public void CallDraw()
    {
        canSpawnPower = false;
        PlaySound("draw");
        Start(ShowDraw());
    }

    /// <summary>A bullet has landed in a cowboy.</summary>
    public void Hit(DuelCowboy cowboy)
    {
        // Has to come first: another bullet in flight or a further shot could otherwise decide the
        // same duel twice.
        ClearBullets();
        if (cowboy == enemy)
            Win();
        else
            PlayerHit();
    }

    protected override void SetUp()
    {
        player = Node.Find<DuelCowboy>("Player");
        enemy = Node.Find<DuelCowboy>("Enemy");
    }

    protected override void StartLevel() => Start(CowBoySteps());

    protected override void PlacePickup(Pickup pickup)
    {
        pickup.RideOn(enemy.Node.Find("PowerPos"));
        enemy.RaiseHealthBar(true);
        SetPickupsApart(BesideAnchor, -BesideAnchor);
    }

    /// <summary>
    /// With one life lost the bar shows 0.66, with two 0.32; three would give -0.02, hence the
    /// floor of 0.
    /// </summary>
    protected override void ShowLives() => player.Health = MathF.Max(0, 1 - WoundDamage * (MaxLives - Lives));

    IEnumerable<Wait> CowBoySteps()
    {
        canSpawnPower = true;
        Announce("5");
        player.Step();
        enemy.Step();
        using (Trace("While waiting for steps to finish in: "))
            yield return Wait.Until(() => player.HasPaced);
    }

    // A warning hides the main text when it has flashed, but this word stands until the guns are out.
    IEnumerable<Wait> ShowDraw()
    {
        Warn("Draw", playSound: false);
        yield return Wait.Until(() => !IsWarningShown);
        SetMainTextVisible(true);
    }

    void Win()
    {
        Announce("Nice Shooting");
        Score(KillPoints, enemy.Node.Position + AboveEnemy);
        PlaySound("dead");
        CollectPickups();
        enemy.Die();
        Start(NextDuel());
    }

    void PlayerHit()
    {
        // The last life is caught before LostLife is called, and the return keeps NextDuel from
        // bringing him back.
        if (Lives == 1)
        {
            player.Health = 0;
            player.Die();
            GL.GameOver();
            return;
        }
        MissPickups();
        enemy.RaiseHealthBar(false);
        LostLife();
        Announce("Shoot Faster!");
        PlaySound("dead");
        player.Flinch();
        Start(NextDuel());
    }

    IEnumerable<Wait> NextDuel()
    {
        yield return Wait.Seconds(ResultPause);
        ChangeText("");
        // The resets zero the pace counts and bring a dead enemy back, so they must come before
        // CowBoySteps; with the old count HasPaced would hold at once.
        player.Reset();
        enemy.Reset();
        yield return Wait.Seconds(BackToBackPause);
        yield return Wait.For(CowBoySteps());
    }

    void ClearBullets()
    {
        player.CeaseFire();
        enemy.CeaseFire();
        // Bullets are children of this node because DuelCowboy.Shoot creates them there.
        foreach (var child in Node.Children)
            child.TryGet<Bullet>()?.Node.Destroy();
    }
}
