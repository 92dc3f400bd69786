namespace Zorvanta.Desktop;

/// <summary>
/// Logs to standard error. ZORVANTA_TRACE=1 adds the lines of wait loops, and of controls as they appear.
/// </summary>
sealed class ConsoleLog : ILog
{
    public bool Tracing { get; } = Environment.GetEnvironmentVariable("ZORVANTA_TRACE") is not (null or "" or "0");

    public void Info(string message) => Console.Error.WriteLine(message);

    public void Fault(string message) => Console.Error.WriteLine($"Fault: {message}");
}
