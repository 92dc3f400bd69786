namespace Zorvanta.Harness.Players;

/// <summary>Fires at the bandit as soon as he has turned round.</summary>
[Plays("Duel")]
sealed class DuelPlayer : ScriptedPlayer
{
    protected override void Look()
    {
        if (Screen.Find("Enemy") is { Active: true, LocalScale.X: < 0 } enemy && Screen.TryFind("Bullet") is null)
            Tap(enemy);
    }
}
