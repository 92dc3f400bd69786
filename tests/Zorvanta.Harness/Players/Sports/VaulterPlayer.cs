namespace Zorvanta.Harness.Players;

/// <summary>Plants the pole at the line, and lets go as it comes upright.</summary>
[Plays("Vaulter")]
sealed class VaulterPlayer : ScriptedPlayer
{
    const float PlantWithin = 0.3f;
    const float LetGoAbove = 0.65f;

    protected override void Look()
    {
        var vaulter = Screen.Find("Vaulter");
        var isTime = vaulter.Get<Animator>().Current() switch
        {
            "VaulterRun" => PlaceOf(Screen.Find("Mat/ClickLine")).X - vaulter.LocalX < PlantWithin,
            "PoleDown" => vaulter.LocalY > LetGoAbove,
            _ => false,
        };
        if (isTime)
            Tap();
    }
}
