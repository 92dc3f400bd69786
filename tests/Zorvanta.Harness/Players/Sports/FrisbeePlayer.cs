namespace Zorvanta.Harness.Players;

/// <summary>Throws at the dog when its bubble shows the frisbee.</summary>
[Plays("Frisbee")]
sealed class FrisbeePlayer : ScriptedPlayer
{
    protected override void Look()
    {
        if (Screen.Find("Dog/Speech/Frisbee").IsShown)
            Tap(Screen.Find("Dog"));
    }
}
