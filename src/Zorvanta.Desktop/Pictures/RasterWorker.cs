namespace Zorvanta.Desktop;

/// <summary>How soon a picture is needed, most urgent first.</summary>
enum Urgency
{
    OnScreen,

    /// <summary>For a title that is about to open.</summary>
    Ahead,
    Soon,
    Someday,
}

/// <summary>Owns the rasteriser, and does its jobs on threads of its own so that no frame waits for one.</summary>
sealed class RasterWorker : IDisposable
{
    readonly PriorityQueue<Action<Rasteriser>, (Urgency, long Arrival)> jobs = new();
    readonly SemaphoreSlim waiting = new(0);
    readonly Rasteriser rasteriser;
    readonly Thread[] threads;
    long arrivals;
    volatile bool isClosed;

    /// <summary>
    /// Starts the threads, a few of them: a scene's pictures are many, and most are read for the first time.
    /// </summary>
    public RasterWorker(SpriteLibrary sprites)
    {
        Sprites = sprites;
        rasteriser = new(sprites);
        threads =
        [
            .. Enumerable
                .Range(0, Math.Clamp(Environment.ProcessorCount / 2, 1, 4))
                .Select(index => BackgroundThread.Start($"Rasteriser {index + 1}", Work)),
        ];
    }

    public SpriteLibrary Sprites { get; }

    /// <summary>Queues a job, which must not throw. Any thread may call this.</summary>
    public void Add(Urgency urgency, Action<Rasteriser> job)
    {
        lock (jobs)
            jobs.Enqueue(job, (urgency, arrivals++));
        waiting.Release();
    }

    public void Dispose()
    {
        isClosed = true;
        waiting.Release(threads.Length);
        foreach (var thread in threads)
            thread.Join();
        rasteriser.Dispose();
    }

    void Work()
    {
        for (waiting.Wait(); !isClosed; waiting.Wait())
        {
            Action<Rasteriser> job;
            lock (jobs)
                job = jobs.Dequeue();
            job(rasteriser);
        }
    }
}
