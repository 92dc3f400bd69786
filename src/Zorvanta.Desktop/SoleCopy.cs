using System.Net.Sockets;

namespace Zorvanta.Desktop;

/// <summary>
/// Keeps a data folder to one copy of the game, so that no copy writes over what another has saved. The copy that
/// holds the folder listens there for a later start, which asks it to bring its window to the front and then leaves.
/// </summary>
sealed class SoleCopy : IDisposable
{
    public const string LockName = "running.lock";
    public const string SocketName = "running.socket";

    /// <summary>All that a later start says, and the only thing that is acted on.</summary>
    static readonly byte[] Request = "Zorvanta: come to the front\n"u8.ToArray();

    static readonly TimeSpan CallerPatience = TimeSpan.FromSeconds(1);

    // The system lets go of the lock when the process ends, however it ends; only the empty file stays.
    readonly FileStream? claim;
    readonly Socket? listener;
    readonly string socketPath;
    readonly CancellationTokenSource stopping = new();
    int isAskedFor;

    SoleCopy(FileStream? claim, string socketPath, ILog log)
    {
        this.claim = claim;
        this.socketPath = socketPath;
        if (claim is null)
            return;
        listener = Listen(socketPath, log);
        if (listener is not null)
            _ = Task.Run(() => Serve(listener, stopping.Token));
    }

    /// <summary>
    /// Takes the folder for this copy. When another copy holds it, asks that one to come to the front and returns
    /// null, having changed nothing in the folder. Where the folder allows no lock, the game runs unguarded.
    /// </summary>
    /// <param name="dataFolder">The folder of the player's data.</param>
    /// <param name="log">Says why the guard could not be set up.</param>
    /// <param name="askedToFront">Whether the other copy took the request to come to the front.</param>
    public static SoleCopy? Claim(string dataFolder, ILog log, out bool askedToFront)
    {
        askedToFront = false;
        var socketPath = Path.Combine(dataFolder, SocketName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            var claim = new FileStream(
                Path.Combine(dataFolder, LockName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
            return new(claim, socketPath, log);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            askedToFront = AskToFront(socketPath);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Info($"Could not make sure that the game is open only once: {error.Message}");
            return new(null, socketPath, log);
        }
    }

    /// <summary>Whether a later start has asked for the window since the last call. Any thread may ask.</summary>
    public bool TakeRequest() => Interlocked.Exchange(ref isAskedFor, 0) == 1;

    public void Dispose()
    {
        stopping.Cancel();
        if (listener is not null)
        {
            listener.Dispose();
            try
            {
                File.Delete(socketPath);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
        }
        claim?.Dispose();
        stopping.Dispose();
    }

    // A lock that another process holds: EWOULDBLOCK on Unix, a sharing or lock violation on Windows.
    static bool IsHeldElsewhere(IOException error) =>
        OperatingSystem.IsWindows()
            ? (error.HResult & 0xFFFF) is 32 or 33
            : error.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    static Socket? Listen(string path, ILog log)
    {
        Socket? socket = null;
        try
        {
            // Left by a copy that was killed. Only the holder of the lock comes here, so nobody else is using it.
            File.Delete(path);
            socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint(path));
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            socket.Listen();
            return socket;
        }
        catch (Exception error)
            when (error
                    is SocketException
                        or IOException
                        or UnauthorizedAccessException
                        or ArgumentException
                        or PlatformNotSupportedException
            )
        {
            socket?.Dispose();
            log.Info($"A second start will not bring this window to the front: {error.Message}");
            return null;
        }
    }

    static bool AskToFront(string path)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(path));
            socket.Send(Request);
            socket.Shutdown(SocketShutdown.Send);
            return true;
        }
        catch (Exception error) when (error is SocketException or ArgumentException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    async Task Serve(Socket socket, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var caller = await socket.AcceptAsync(stop);
                if (await IsRequest(caller, stop))
                    Interlocked.Exchange(ref isAskedFor, 1);
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
                // A caller that hung up; a pause keeps a listener that keeps failing from spinning.
                await Task.Delay(CallerPatience / 10, CancellationToken.None);
            }
        }
    }

    /// <summary>Whether a caller sent the request and then ended, in good time. Anything else is dropped.</summary>
    static async Task<bool> IsRequest(Socket caller, CancellationToken stop)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
        patience.CancelAfter(CallerPatience);
        var heard = new byte[Request.Length + 1];
        var count = 0;
        try
        {
            while (
                count < heard.Length
                && await caller.ReceiveAsync(heard.AsMemory(count), patience.Token) is > 0 and var read
            )
                count += read;
        }
        catch (OperationCanceledException) when (!stop.IsCancellationRequested)
        {
            return false;
        }
        return heard.AsSpan(0, count).SequenceEqual(Request);
    }
}
