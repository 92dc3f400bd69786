namespace Zorvanta.Core;

// The speed of a run and its pause. Only this file sets the time scale.
sealed partial class GL
{
    const float HoldScale = 0.01f;

    Node pauseScreenObj = null!;

    public bool isPaused { get; private set; }

    /// <summary>The time scale while the run is being played: level-ups raise it and slow motion halves it.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            ApplyTimeScale();
        }
    }

    /// <summary>Pauses, or resumes. A run that has ended is not paused: its best and coins are on their way.</summary>
    public void PauseGame()
    {
        touch.ClearGestures();
        if (HasEnded && !isPaused)
            return;
        isPaused = !isPaused;
        ApplyTimeScale();
        pauseScreenObj.Active = isPaused;
        if (isPaused)
        {
            pauseScreenObj.Find<Toggle>("Holder/BGMusic").IsOn = bgMusicBool;
            pauseScreenObj.Find<Toggle>("Holder/Effects").IsOn = bgEffectBool;
        }
        PlayMusic(bgMusicBool && !isPaused);
        // Each of the two sounds is named for what the button offers next.
        PlaySound(isPaused ? "unpause" : "pause");
    }

    void ApplyTimeScale() =>
        Time.Scale =
            isPaused ? 0
            : isHolding ? HoldScale
            : isGameOver ? 1
            : Speed;

    // The run pauses as the window loses its focus, so that the player comes back to the pause screen and resumes when
    // ready. A run that has ended, or is paused already, is left as it is.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !isPaused && !HasEnded)
            PauseGame();
    }
}
