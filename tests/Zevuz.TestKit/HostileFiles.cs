using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Zevuz.TestKit;

/// <summary>What a hostile disk plants at a stored file's name, and a read that gives up instead of hanging a test.</summary>
public static class HostileFiles
{
    /// <summary>A sparse file's length: 2 GiB, taken in no space.</summary>
    public const long SparseLength = 2L * 1024 * 1024 * 1024;

    /// <summary>The kinds <see cref="Plant"/> makes.</summary>
    public static readonly string[] Kinds = ["fifo", "sparse 2 GiB", "link to /dev/zero", "link to a file", "dangling link", "folder"];

    /// <summary>Plants the kind at the path (its folder made); a link's outside target is made beside <paramref name="outside"/>.</summary>
    public static void Plant(string path, string kind, string outside)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "fifo":
                MakeFifo(path);
                break;
            case "sparse 2 GiB":
                using (var stream = new FileStream(path, FileMode.CreateNew))
                    stream.SetLength(SparseLength);
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to a file":
                File.WriteAllText(outside, "outside, untouched");
                File.CreateSymbolicLink(path, outside);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, outside + ".missing");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentException("no such kind: " + kind, nameof(kind));
        }
    }

    public static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>The longest path a socket's address holds (sun_path, its NUL left out).</summary>
    public const int SocketPathBytes = 107;

    /// <summary>
    /// A socket bound at <paramref name="path"/>, whose file stands there while it is open. A path longer than a socket's
    /// address holds (a long temporary folder) is reached through its folder's handle, "/proc/self/fd/N/name", so that
    /// the socket stands where the test asks below any temporary folder.
    /// </summary>
    public static Socket BindSocket(string path)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            if (Encoding.UTF8.GetByteCount(path) <= SocketPathBytes)
            {
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            }
            var folder = OpenPlace(Path.GetDirectoryName(path)!, PlaceOnly | CloseOnExec);
            Assert.True(folder >= 0, $"{Path.GetDirectoryName(path)} cannot be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
            try
            {
                socket.Bind(new UnixDomainSocketEndPoint(
                    string.Create(CultureInfo.InvariantCulture, $"/proc/self/fd/{folder}/{Path.GetFileName(path)}")));
            }
            finally
            {
                _ = Close(folder);
            }
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    // O_PATH and O_CLOEXEC, the same on every processor .NET runs Linux on.
    private const int PlaceOnly = 0x200000;
    private const int CloseOnExec = 0x80000;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenPlace([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int fd);

    /// <summary>
    /// Runs the read on a thread of its own; when it has not ended by the deadline the FIFOs named are opened for
    /// writing (which ends a blocked read) and the test fails, so a read that would block fails instead of hanging.
    /// </summary>
    public static T WithinDeadline<T>(Func<T> read, TimeSpan deadline, params string[] fifos)
    {
        var task = Task.Factory.StartNew(read, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        if (!task.Wait(deadline))
        {
            foreach (var fifo in fifos)
                using (File.OpenWrite(fifo))
                {
                }
            Assert.Fail("the read was still waiting after " + deadline);
        }
        return task.Result;
    }
}
