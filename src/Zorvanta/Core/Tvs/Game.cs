namespace Zorvanta.Core;

/// <summary>What a TV holds: a microgame or the empty TV. The controller knows no more of either than this.</summary>
abstract class Game : Behaviour
{
    public const int MaxLives = 3;

    protected const float SoundVolume = 0.25f;

    public int Lives { get; protected set; } = MaxLives;

    public Tv Tv => field ??= Node.Owner<Tv>();

    public GL GL => Tv.GL;

    /// <summary>A tap on this TV, as a world point.</summary>
    public abstract void Click(Vector2 pos);

    /// <summary>Offers a powerup. Once accepted, it is reported to the controller exactly once.</summary>
    public abstract bool SpawnPowerup(string powerupName);

    /// <summary>Offers a coin. A real one is reported like a powerup; a bag coin only when it is collected.</summary>
    public abstract bool SpawnCoin(bool fake);

    public abstract void ExtraLife();

    /// <summary>Gives back whatever it holds of the controller's, just before it is removed from its TV.</summary>
    public virtual void DestroyGame() { }

    public void PlaySound(string audioStr) => GL.PlaySound(audioStr, SoundVolume);
}
