/*
 * Checks that only one copy of the game can hold a folder, and that a second start asks the first
 * to come forward instead. Claim returns the holder, or null when the folder is taken, with the
 * out value telling whether the request was passed on. Requests arrive over a Unix socket in the
 * folder and are picked up with TakeRequest, which the tests poll through SoonTrue because the
 * listener works on another thread.
 */
using System.Net.Sockets;
using Zorvanta.Desktop;

namespace Zorvanta.Tests.Desktop;

public sealed class SoleCopyTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zorvanta-").FullName;
    readonly RecordingLog log = new();

    string SocketPath => Path.Combine(folder, SoleCopy.SocketName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ASecondStartLeavesTheFolderAloneAndAsksTheFirstToTheFront()
    {
        // The claim lasts until this block ends; the claim after it succeeds only because
        // disposing released the folder.
        using (var first = SoleCopy.Claim(folder, log, out _))
        {
            Assert.NotNull(first);
            File.WriteAllBytes(Path.Combine(folder, SaveFile.Name), [1, 2, 3]);
            // Write times are compared too, so a second start that rewrote a file with equal
            // content would still be noticed.
            var before = Snapshot();

            Assert.Null(SoleCopy.Claim(folder, log, out var asked));
            Assert.True(asked);
            Assert.True(SoonTrue(first.TakeRequest));
            // Taking a request uses it up, so one start brings the window forward once.
            Assert.False(first.TakeRequest());
            Assert.Equal(before, Snapshot());

            // Another folder is another player's, or a test's.
            using var elsewhere = new TempFolder();
            // Disposed before the folder it lives in, since using declarations end in reverse
            // order.
            using var other = SoleCopy.Claim(elsewhere.Path, log, out _);
            Assert.NotNull(other);
        }
        using var next = SoleCopy.Claim(folder, log, out _);
        Assert.NotNull(next);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Zorvanta: come to the front")]
    [InlineData("Zorvanta: come to the front\nand more")]
    [InlineData("quit\n")]
    public void NothingButTheRequestIsActedOn(string message)
    {
        using var first = SoleCopy.Claim(folder, log, out _)!;
        using (var caller = Connect())
        {
            caller.Send(System.Text.Encoding.UTF8.GetBytes(message));
            // Marks the end of the message, so the listener can judge it without waiting for more.
            caller.Shutdown(SocketShutdown.Send);
            // An absence can only be shown by waiting, so this always takes the full half second.
            Assert.False(SoonTrue(first.TakeRequest, seconds: 0.5));
        }
        // A caller that says nothing and hangs on is let go in time, and the next one is heard.
        using var silent = Connect();
        Assert.Null(SoleCopy.Claim(folder, log, out _));
        Assert.True(SoonTrue(first.TakeRequest));
    }

    [Fact]
    public void WhatAKilledCopyLeftStopsNoStart()
    {
        // A killed copy leaves its files, and a socket that nobody answers.
        File.WriteAllBytes(Path.Combine(folder, SoleCopy.LockName), []);
        // Bound but never listening, which leaves the socket file in place while connections are
        // refused. The Throws below confirms that before the claim is tried.
        using var dead = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        dead.Bind(new UnixDomainSocketEndPoint(SocketPath));
        Assert.Throws<SocketException>(() => Connect().Dispose());

        using var first = SoleCopy.Claim(folder, log, out _);
        Assert.NotNull(first);
        // Holding the folder is not enough: the new owner must also have replaced the dead socket,
        // or this request would not be heard.
        Assert.Null(SoleCopy.Claim(folder, log, out var asked));
        Assert.True(asked && SoonTrue(first.TakeRequest));
    }

    Socket Connect()
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Connect(new UnixDomainSocketEndPoint(SocketPath));
        return socket;
    }

    // The names, sizes and times of everything in the folder, and what the save holds.
    List<string> Snapshot() =>
        [
            .. new DirectoryInfo(folder)
                .EnumerateFileSystemInfos()
                .OrderBy(entry => entry.Name)
                .Select(entry => $"{entry.Name} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc:O}"),
            Convert.ToHexString(File.ReadAllBytes(Path.Combine(folder, SaveFile.Name))),
        ];

    // The listener runs on the thread pool, which the suite's parallel tests can keep busy for seconds at a time.
    static bool SoonTrue(Func<bool> condition, double seconds = 30)
    {
        // Returns at the first true, so the long default costs time only when a test is about to
        // fail.
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < deadline)
        {
            if (condition())
                return true;
            Thread.Sleep(10);
        }
        return false;
    }

    sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("zorvanta-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
