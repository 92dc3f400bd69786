namespace Zorvanta.Platform;

/// <summary>The two diagnostic lines around a wait loop. It costs nothing while tracing is off.</summary>
public readonly struct LoopTrace : IDisposable
{
    readonly ILog log;
    readonly Node node;
    readonly string starting;
    readonly string? finished;

    internal LoopTrace(ILog log, Node node, string starting, string? finished)
    {
        (this.log, this.node, this.starting, this.finished) = (log, node, starting, finished);
        if (log.Tracing)
            log.Info(starting + node.Name);
    }

    public void Dispose()
    {
        if (log.Tracing)
            log.Info((finished ?? starting + "finished ") + node.Name);
    }
}
