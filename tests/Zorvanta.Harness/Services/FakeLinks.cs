namespace Zorvanta.Harness;

/// <summary>Keeps the addresses that were opened. To act as an app that takes over, pause the engine.</summary>
sealed class FakeLinks : ILinks
{
    public List<string> Opened { get; } = [];

    /// <summary>Whether there is anything to take an address.</summary>
    public bool IsHandled { get; set; } = true;

    public bool Open(string address)
    {
        Opened.Add(address);
        return IsHandled;
    }
}
