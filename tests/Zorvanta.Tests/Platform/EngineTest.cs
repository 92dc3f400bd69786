namespace Zorvanta.Tests.Platform;

/// <summary>An engine with no scene, to which a test adds its own nodes.</summary>
public abstract class EngineTest : IDisposable
{
    private protected HeadlessGame Host { get; } = new();

    protected Engine Engine => Host.Engine;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Node Add(Node node)
    {
        Engine.Overlay.Add(node);
        return node;
    }
}
