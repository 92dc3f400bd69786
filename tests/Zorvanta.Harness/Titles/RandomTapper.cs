namespace Zorvanta.Harness;

/// <summary>Taps anywhere on a TV, in bursts and lulls, like a child who has been handed the mouse.</summary>
sealed class RandomTapper(HeadlessGame host, Tv tv, int seed)
{
    readonly RandomSource random = new(seed);
    int framesToTap;

    /// <summary>Call before each frame.</summary>
    public void Step()
    {
        if (--framesToTap > 0 || tv.GL.isPaused || tv.GL.HasEnded)
            return;
        framesToTap = random.Value < 0.8f ? random.Range(3, 25) : random.Range(25, 200);
        var point = new Vector2(random.Range(-0.495f, 0.495f), random.Range(-0.495f, 0.495f)) * Tv.PictureSize;
        host.QueueTap(tv.Node.ToWorld(point));
    }
}
