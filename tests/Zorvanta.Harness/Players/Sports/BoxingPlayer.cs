namespace Zorvanta.Harness.Players;

/// <summary>Punches with alternate hands while the opponent is open, and guards a moment into his wind-up.</summary>
[Plays("Boxing")]
sealed class BoxingPlayer : ScriptedPlayer
{
    // A guard raised at once would drop again before the longest wind-up is over.
    const double Patience = 1.2;

    double calmAt;

    protected override void Look()
    {
        var (enemy, own) = (Screen.Find<Animator>("Enemy").Current(), Screen.Find<Animator>("Player").Current());
        if (enemy is not ("ShowLeft" or "ShowRight"))
            calmAt = Now;
        if (Now - calmAt > Patience && own != "Block")
            Tap();
        else if (enemy == "EnemyIdle" && own is ("Idle" or "Block") && Screen.Find("EnemyHealth").Active)
            Tap(new Vector2(Taps % 2 == 0 ? -2.5f : 2.5f, 0));
    }
}
