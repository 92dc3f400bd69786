namespace Zorvanta.Harness;

/// <summary>
/// Throws when a title plays on for a minute without showing a coin or powerup that it has accepted. A title that
/// scores is being played, so its own rule for placing a pickup has come true long before then. Look before every
/// frame.
/// </summary>
sealed class PickupSight(Func<double> now)
{
    /// <summary>How long a title may go on scoring with an accepted pickup that it has not shown.</summary>
    const double ShowLimit = 60;

    readonly Dictionary<(Tv Tv, string Kind), Unshown> unshown = [];

    /// <summary>Forgets what was seen before, as a run begins.</summary>
    public void Clear() => unshown.Clear();

    public void Check(Tv tv, Microgame title)
    {
        Check(tv, title, "coin", title.HeldPickups.Coin, title.spawnedCoin);
        Check(tv, title, "powerup", title.HeldPickups.Powerup, title.spawnedPower);
    }

    /// <summary>The time from the first look after play has begun; it counts while the title scores.</summary>
    void Check(Tv tv, Microgame title, string kind, bool isHeld, Pickup? onShow)
    {
        var key = (tv, kind);
        if (!isHeld || !title.gameStarted)
        {
            unshown.Remove(key);
            return;
        }
        if (!unshown.TryGetValue(key, out var since) || since.Title != title)
            unshown[key] = since = new(title, now(), title.Awarded);
        if (since.IsShown)
            return;
        if (onShow is not null && IsInSight(title, onShow))
            since.IsShown = true;
        else if (title.Awarded != since.Awarded && now() - since.At > ShowLimit)
            throw new SoakFault(
                $"{title.Node.Name} has played on for {ShowLimit} s without showing the {kind} it accepted"
            );
        since.Awarded = title.Awarded;
    }

    /// <summary>Shown, and within the picture of its title's TV.</summary>
    static bool IsInSight(Microgame title, Pickup pickup)
    {
        var at = Vector2.Abs(title.Node.ToLocal(pickup.Node.Position));
        return pickup.Node.IsShown && at.X <= Tv.PictureSize.X / 2 && at.Y <= Tv.PictureSize.Y / 2;
    }

    /// <summary>A pickup accepted at a moment, and what its title had scored when last looked at.</summary>
    sealed class Unshown(Microgame title, double at, int awarded)
    {
        public Microgame Title => title;

        public double At => at;

        public int Awarded { get; set; } = awarded;

        public bool IsShown { get; set; }
    }
}
