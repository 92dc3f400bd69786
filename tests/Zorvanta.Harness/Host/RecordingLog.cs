/*
 * Collects messages in memory; HeadlessGame throws with the first fault after a step or on
 * disposal, if FailOnFault is set.
 */
namespace Zorvanta.Harness;

/// <summary>Keeps what the game logs.</summary>
sealed class RecordingLog : ILog
{
    public List<string> Lines { get; } = [];

    public List<string> Faults { get; } = [];

    public bool Tracing { get; set; }

    public void Info(string message) => Lines.Add(message);

    public void Fault(string message) => Faults.Add(message);
}
