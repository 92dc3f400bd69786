using System.Globalization;
using Zorvanta.Desktop;

namespace Zorvanta.Tests.Desktop;

public sealed class BackgroundThreadTests
{
    const int NormalPolicy = 0;
    const int IdlePolicy = 5;

    [Fact]
    public void WorkInTheBackgroundRunsOnlyWhereTheFramesOwnThreadsDoNot()
    {
        var (mine, theirs) = (Policy(), (int?)null);
        BackgroundThread.Start("Test", () => theirs = Policy()).Join();

        if (OperatingSystem.IsLinux())
            Assert.Equal((NormalPolicy, IdlePolicy), (mine, theirs));
        else
            Assert.Null(theirs);
    }

    /// <summary>The calling thread's scheduling policy where the system shows it, in the 41st field of its status.</summary>
    static int? Policy()
    {
        if (!File.Exists("/proc/thread-self/stat"))
            return null;
        var status = File.ReadAllText("/proc/thread-self/stat");
        // The command's name, in brackets, may hold spaces.
        var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[41 - 3], CultureInfo.InvariantCulture);
    }
}
