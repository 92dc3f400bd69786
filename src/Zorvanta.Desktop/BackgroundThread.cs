using System.Runtime.InteropServices;

namespace Zorvanta.Desktop;

/// <summary>
/// Starts threads for work that no frame waits on. They give way to the threads that draw a frame, which would
/// otherwise share cores with them and finish late.
/// </summary>
static partial class BackgroundThread
{
    /// <summary>
    /// Linux's policy for threads that run only on cores that nothing else wants: a frame's thread that wakes takes
    /// the core from one at once, where a thread that is merely less nice may first finish its slice.
    /// </summary>
    const int IdlePolicy = 5;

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
        // On Linux a policy belongs to a thread, and the calling one is meant by 0.
        var priority = 0;
        if (OperatingSystem.IsLinux())
            _ = SetScheduler(0, IdlePolicy, ref priority);
    }

    /// <param name="priority">The one field of the system's scheduling parameters, which must be 0 here.</param>
    [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
    private static partial int SetScheduler(int thread, int policy, ref int priority);
}
