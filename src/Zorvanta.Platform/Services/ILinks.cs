namespace Zorvanta.Platform;

/// <summary>Opens web pages and the deep links of other applications.</summary>
public interface ILinks
{
    /// <summary>Says whether anything took the address. A deep link that nothing handles opens nothing.</summary>
    bool Open(string address);
}
