namespace Zorvanta.Harness.Players;

/// <summary>
/// Holds the middle of the road, from where the sandbags block none of its shots, shoots down the shells that come
/// close and otherwise fires at the enemies.
/// </summary>
[Plays("Tanks")]
sealed class TanksPlayer : ScriptedPlayer
{
    const float TooClose = 2.2f;
    const float AimDistance = 3;
    const double Pause = 0.8;
    const float Middle = 0.3f;

    double nextShot;

    protected override void Look()
    {
        if (Now < nextShot)
            return;
        var tank = PlaceOf(Screen.Find("Tank"));
        var threat = Tagged("Shell").Where(IsThreat).MinBy(shell => shell.LocalPosition.Length());
        var target = threat ?? Tagged("Enemy").FirstOrDefault(enemy => MathF.Abs(enemy.LocalY) < 2.1f);
        if (threat is null && MathF.Abs(tank.Y) > Middle)
            Tap(Vector2.Zero);
        else if (target is not null)
            Tap(tank + (target.LocalPosition - tank).Normalized() * AimDistance);
        else
            return;
        nextShot = Now + Pause;
    }

    static bool IsThreat(Node shell) =>
        shell.Get<Sprite>().Color == Color.Red && shell.LocalPosition.Length() < TooClose;
}
