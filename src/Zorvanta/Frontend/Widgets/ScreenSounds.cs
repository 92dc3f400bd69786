namespace Zorvanta.Frontend;

/// <summary>The one-shot sounds of screens and popups.</summary>
static class ScreenSounds
{
    const float Volume = 0.25f;

    /// <summary>Plays "Sounds/" + name, unless the player has switched the effects off.</summary>
    public static void PlaySound(this Component source, string name)
    {
        if (source.Engine.Scene.All<UserData>().FirstOrDefault()?.IsEffectsEnabled() != false)
            source.Engine.Host.Audio.PlayOnce("Sounds/" + name, Volume);
    }
}
