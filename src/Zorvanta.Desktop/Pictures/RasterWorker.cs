namespace Zorvanta.Desktop;

/// <summary>How soon a picture is needed, most urgent first.</summary>
enum Urgency
{
    OnScreen,
    Soon,
    Someday,
}

/// <summary>Owns the rasteriser, and does its jobs on a thread of its own so that no frame waits for one.</summary>
sealed class RasterWorker : IDisposable
{
    readonly PriorityQueue<Action<Rasteriser>, (Urgency, long Arrival)> jobs = new();
    readonly SemaphoreSlim waiting = new(0);
    readonly Thread thread;
    long arrivals;
    volatile bool isClosed;

    public RasterWorker(SpriteLibrary sprites)
    {
        Sprites = sprites;
        thread = new(Work) { Name = "Rasteriser", IsBackground = true };
        thread.Start();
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
        waiting.Release();
        thread.Join();
    }

    void Work()
    {
        using var rasteriser = new Rasteriser(Sprites);
        for (waiting.Wait(); !isClosed; waiting.Wait())
        {
            Action<Rasteriser> job;
            lock (jobs)
                job = jobs.Dequeue();
            job(rasteriser);
        }
    }
}
