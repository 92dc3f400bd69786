namespace Zorvanta.Harness;

/// <summary>Keeps the apps that screenshots were aimed at.</summary>
sealed class FakeShare : IShare
{
    public List<string> Apps { get; } = [];

    public void ShareScreenshot(string app) => Apps.Add(app);
}
