using System.Runtime.InteropServices;

namespace Zorvanta.Desktop;

/// <summary>
/// Starts threads for work that no frame waits on. They give way to the threads that draw a frame, which would
/// otherwise share cores with them and finish late.
/// </summary>
static partial class BackgroundThread
{
    /// <summary>
    /// Low enough that a frame's threads get nearly all of a core they share, high enough that the work still moves
    /// on a machine that other programs keep busy.
    /// </summary>
    const int Niceness = 10;

    /// <returns>The thread, started.</returns>
    public static Thread Start(string name, Action work)
    {
        var thread = new Thread(() =>
        {
            GiveWay();
            work();
        })
        {
            Name = name,
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        };
        thread.Start();
        return thread;
    }

    /// <summary>Lowers the calling thread's priority where the runtime does not.</summary>
    static void GiveWay()
    {
        // On Linux a niceness belongs to a thread, and the calling one is meant by 0.
        if (OperatingSystem.IsLinux())
            _ = SetPriority(0, 0, Niceness);
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}
