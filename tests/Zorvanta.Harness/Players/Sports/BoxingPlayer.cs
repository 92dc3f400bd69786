namespace Zorvanta.Harness.Players;

/// <summary>Punches with alternate hands while the opponent is open, and guards a moment into his wind-up.</summary>
[Plays("Boxing")]
sealed class BoxingPlayer : ScriptedPlayer
{
    // A guard raised at once would drop again before the longest wind-up is over.
    const double Patience = 1.2;
    const double PunchTime = 0.5;

    double calmAt;
    double punchedAt = double.MinValue;

    protected override void Look()
    {
        var enemy = Screen.Find("Enemy/Boxer");
        var head = enemy.Find("Trunk/Head");
        var isWindingUp = enemy.Tree().Any(node => node is { Name: "Glow", IsShown: true });
        // His head is tucked behind his gloves while he guards, and scowls as he winds up and swings.
        var isOpen = head.LocalY > 0.2f && head.Get<Sprite>().Picture!.Path.EndsWith("#Head");
        var isGuarding = Screen.Find("Player/Shield").IsShown;
        if (!isWindingUp)
            calmAt = Now;
        if (Now - calmAt > Patience && !isGuarding)
            Tap();
        else if (isOpen && Now - punchedAt > PunchTime && Screen.Find("EnemyHealth").IsShown)
        {
            punchedAt = Now + Lag;
            Tap(new Vector2(Taps % 2 == 0 ? -2.5f : 2.5f, 0));
        }
    }
}
