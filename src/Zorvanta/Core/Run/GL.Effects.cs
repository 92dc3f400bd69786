namespace Zorvanta.Core;

// The two powerups that last: double points and slow motion.
sealed partial class GL
{
    const float powerupTime = 20;
    const float SlowMusicDelay = 0.5f;
    const float SlowMusicDrop = 0.07f;

    // The score panel swells by a tenth and shrinks again, taking a game second each way.
    const float PanelSwell = 0.1f;

    static readonly Color lightBlueCol = Color.Parse(Utilities.lightBlue);

    IEnumerable<Wait> PowerupActiveEffects(string powerupStr)
    {
        var isSlow = powerupStr == Powerups.Slow;
        if (isSlow)
            Speed /= 2;
        else
            scoreMult = 2;
        ShowEffect(isSlow ? lightBlueCol : Color.Yellow, isSlow);

        // Reckoned in game time at the speed of this moment, so a level-up on the way shortens it.
        var seconds = powerupTime * Speed;
        if (isSlow)
            StartInRun(SlowMusic(seconds));
        yield return Wait.For(
            Over(
                seconds,
                spent => centreScreen.ShowTimeLeft(1 - spent, 1 + PanelSwell * Blend.PingPong(spent * seconds))
            )
        );

        if (isSlow)
            Speed *= 2;
        EndEffect();
    }

    IEnumerable<Wait> SlowMusic(float seconds)
    {
        yield return Wait.Seconds(SlowMusicDelay);
        bgMusic.Pitch -= SlowMusicDrop;
        yield return Wait.Seconds(seconds - SlowMusicDelay);
        bgMusic.Pitch += SlowMusicDrop;
    }

    void ShowEffect(Color powerupCol, bool isSlow)
    {
        foreach (var tv in TVList)
            (tv.PowerupOverlay.Active, tv.PowerupOverlay.Tint) = (true, powerupCol);
        centreScreen.ShowEffect(powerupCol, isSlow);
    }

    void EndEffect()
    {
        foreach (var tv in TVList)
            tv.PowerupOverlay.Active = false;
        centreScreen.HideEffect();
        (scoreMult, powerupSpawning) = (1, false);
    }
}
