namespace Zorvanta.Harness;

/// <summary>Keeps the addresses that were opened. To act as an app that takes over, pause the engine.</summary>
sealed class FakeLinks : ILinks
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
