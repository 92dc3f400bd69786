namespace Zorvanta.Harness.Players;

/// <summary>Waits for the count, by when every arrow has settled, and answers those that bear no mark yet.</summary>
[Plays("Swordfight")]
sealed class PiratePlayer : ScriptedPlayer
{
    protected override void Look()
    {
        if (Screen.Find<Label>("Count").Text == "")
            return;
        var next = Screen.Find("Arrows").Children.FirstOrDefault(arrow => arrow.Find<Sprite>("Click").Color.A == 0);
        if (next is not null)
            Tap(new Vector2(0, next.Get<Sprite>().Picture!.Path.EndsWith("Up") ? 1 : -1.5f));
    }
}
