/*
 * Plays the scene's music and one-shot sounds by the player's two settings, which live in UserData
 * and are read afresh when needed, so no copy here can go stale.
 */
namespace Zorvanta.Core;

// The music, and the switch that gates every one-shot sound of the scene.
sealed partial class GL
{
    const string Music = "Sounds/PlayMusic";

    AudioSource bgMusic = null!;

    public bool bgMusicBool => userData.IsBGMusicEnabled();

    public bool bgEffectBool => userData.IsEffectsEnabled();

    public void SetBGMusicBool(bool setBool)
    {
        userData.SetBGMusicEnabled(setBool);
        PlayMusic(setBool);
    }

    public void SetEffectMusicBool(bool setBool) => userData.SetEffectsEnabled(setBool);

    /// <summary>
    /// With effects off the call does nothing, so callers need not check the setting.
    /// </summary>
    public void PlaySound(string audioStr, float volume = Utilities.volFloat)
    {
        if (bgEffectBool)
            Engine.Host.Audio.PlayOnce("Sounds/" + audioStr, volume);
    }

    void TakeSoundSettings()
    {
        bgMusic.Volume = Utilities.volFloat;
        PlayMusic(bgMusicBool);
    }

    void PlayMusic(bool play)
    {
        if (play)
            bgMusic.Play(Music);
        else
            bgMusic.Pause();
    }
}
