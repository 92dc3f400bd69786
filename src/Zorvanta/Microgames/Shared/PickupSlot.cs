namespace Zorvanta.Microgames.Shared;

/// <summary>
/// Holds a title's one coin or one powerup from the request on, and sees that it is reported exactly once.
/// </summary>
/// <param name="game">The title.</param>
/// <param name="sound">Played when the pickup appears.</param>
/// <param name="waitLine">Logged around the wait for its place.</param>
/// <param name="place">Waits until the title allows the pickup, then creates and places it.</param>
sealed class PickupSlot(Microgame game, string sound, string waitLine, Func<Func<Pickup>, IEnumerable<Wait>> place)
{
    Sequence? spawnCR;
    Pickup? pickup;
    (string Name, bool IsFake)? request;

    public Pickup? OnShow => pickup.Exists() ? pickup : null;

    /// <summary>Whether a pickup has been accepted and is waiting for its place or on show.</summary>
    public bool IsHeld => request is not null;

    /// <summary>Whether the controller is waiting to hear of this slot's pickup.</summary>
    public bool OwesReport => request is (_, false);

    /// <summary>Accepts a pickup unless one is waiting or on show.</summary>
    public bool Request(string name, bool fake)
    {
        if (request is not null)
            return false;
        request = (name, fake);
        spawnCR = game.Start(Spawn(name));
        return true;
    }

    public void Collect()
    {
        switch (Empty())
        {
            case (_, true):
                game.GL.FakeCollect();
                break;
            case (Pickup.Coin, _):
                game.GL.CollectCoin();
                break;
            case (var name, _):
                game.GL.StartPowerup(name, game);
                break;
        }
    }

    /// <summary>
    /// Gives the pickup up, waiting or on show. Nobody waits for a bag coin, so that one goes unreported.
    /// </summary>
    public void Release()
    {
        switch (Empty())
        {
            case (Pickup.Coin, false):
                game.GL.MissedCoin();
                break;
            case (_, false):
                game.GL.MissedPowerup();
                break;
        }
    }

    IEnumerable<Wait> Spawn(string name)
    {
        using (game.Trace(waitLine))
            yield return Wait.For(place(() => Create(name)));
        // A pickup that goes down with its host, unreported, has been missed.
        var placed = pickup;
        yield return Wait.Until(() => !placed.Exists());
        if (placed is not null && placed == pickup)
            Release();
    }

    Pickup Create(string name)
    {
        game.PlaySound(sound);
        pickup = game.Node.Instantiate("Prefabs/Powerups/" + name).Get<Pickup>();
        pickup.Slot = this;
        return pickup;
    }

    (string Name, bool IsFake)? Empty()
    {
        var held = request;
        spawnCR?.Stop();
        pickup?.Node.Destroy();
        (request, pickup) = (null, null);
        return held;
    }
}
