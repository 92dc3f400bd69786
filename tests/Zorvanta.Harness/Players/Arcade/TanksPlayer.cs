namespace Zorvanta.Harness.Players;

/// <summary>
/// Holds the middle of the road, shoots down the shells that come close and otherwise fires at the enemies.
/// </summary>
[Plays("Tanks")]
sealed class TanksPlayer : ScriptedPlayer
{
    const float TooClose = 2.2f;
    const float AimDistance = 3;
    const double Pause = 0.8;

    double nextShot;

    protected override void Look()
    {
        if (Now < nextShot)
            return;
        var target =
            Tagged("Shell").Where(IsThreat).MinBy(shell => shell.LocalPosition.Length())
            ?? Tagged("Enemy").FirstOrDefault(enemy => MathF.Abs(enemy.LocalY) < 2.1f);
        if (target is null)
            return;
        Tap(target.LocalPosition.Normalized() * AimDistance);
        nextShot = Now + Pause;
    }

    static bool IsThreat(Node shell) =>
        shell.Get<Sprite>().Color == Color.Red && shell.LocalPosition.Length() < TooClose;
}
