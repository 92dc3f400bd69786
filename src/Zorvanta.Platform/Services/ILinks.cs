namespace Zorvanta.Platform;

/// <summary>Opens web pages and the deep links of other applications.</summary>
public interface ILinks
{
    /// <summary>Whether it opened shows only in the game being paused. A deep link that nothing handles opens nothing.</summary>
    void Open(string address);
}
