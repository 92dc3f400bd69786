namespace Zorvanta.Platform;

/// <summary>The diagnostic log.</summary>
public interface ILog
{
    /// <summary>Whether the lines of wait loops are wanted. While false they are not even built.</summary>
    bool Tracing { get; }

    /// <summary>Something worth knowing that the game copes with, such as a failed write.</summary>
    void Info(string message);

    /// <summary>A defect in the game: an exception or a missing asset. The player plays on; a test fails.</summary>
    void Fault(string message);
}
