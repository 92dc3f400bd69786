using System.Diagnostics.CodeAnalysis;

namespace Zorvanta.Platform;

/// <summary>A handle whose sequence has ended counts as no handle.</summary>
public static class SequenceHandles
{
    public static bool IsRunning([NotNullWhen(true)] this Sequence? sequence) => sequence is { IsAlive: true };
}
