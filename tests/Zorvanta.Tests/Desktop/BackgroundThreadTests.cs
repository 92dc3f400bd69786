using System.Globalization;
using Zorvanta.Desktop;

namespace Zorvanta.Tests.Desktop;

public sealed class BackgroundThreadTests
{
    [Fact]
    public void WorkInTheBackgroundRunsBelowTheFramesOwnThreads()
    {
        var (mine, theirs) = (Niceness(), (int?)null);
        BackgroundThread.Start("Test", () => theirs = Niceness()).Join();

        if (OperatingSystem.IsLinux())
            Assert.True(theirs > mine, $"the background thread's niceness is {theirs}, the caller's {mine}");
        else
            Assert.Null(theirs);
    }

    /// <summary>The calling thread's niceness where the system shows it, in the 19th field of its status line.</summary>
    static int? Niceness()
    {
        if (!File.Exists("/proc/thread-self/stat"))
            return null;
        var status = File.ReadAllText("/proc/thread-self/stat");
        // The command's name, in brackets, may hold spaces.
        var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[19 - 3], CultureInfo.InvariantCulture);
    }
}
