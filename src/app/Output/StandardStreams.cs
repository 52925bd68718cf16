using System.Runtime.InteropServices;
using System.Text;

namespace Zevuz.Output;

/// <summary>
/// The process's standard output and error as writers straight on their descriptors. The console's own writers take a
/// broken pipe (EPIPE) as written, so a reader that went away would lose the rest of the transcript unheard; here every
/// write that fails raises its <see cref="IOException"/>: a closed descriptor, a broken pipe, a full disk, the file-size
/// limit. A descriptor that was closed when the process started counts as closed: the runtime gives its number to a
/// file or pipe of its own, which nothing of ours may write into.
/// </summary>
public static class StandardStreams
{
    private const int OutputDescriptor = 1;
    private const int ErrorDescriptor = 2;

    /// <summary>The standard output; each write that fails raises <see cref="IOException"/>.</summary>
    public static TextWriter Output() =>
        OperatingSystem.IsWindows() ? Console.Out : Writer(OutputDescriptor, "the standard output");

    /// <summary>The standard error; a write it does not take is dropped, for there is nowhere left to say it.</summary>
    public static TextWriter Errors() =>
        TextWriter.Synchronized(new Quiet(OperatingSystem.IsWindows() ? Console.Error : Writer(ErrorDescriptor, "the standard error")));

    private static StreamWriter Writer(int descriptor, string name) =>
        new(new DescriptorStream(descriptor, name), new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), 4096) { AutoFlush = true };

    /// <summary>A write-only stream on one of the descriptors the process was started with.</summary>
    private sealed class DescriptorStream : Stream
    {
        private const int Interrupted = 4;
        private const int FileTooLarge = 27;
        private const int GetDescriptorFlags = 1;
        private const int CloseOnExec = 1;
        private const short ReadyToWrite = 4;

        private readonly int _descriptor;
        // Why nothing can be written, when the descriptor was not the process's own at its start.
        private readonly string? _closed;

        public DescriptorStream(int descriptor, string name)
        {
            _descriptor = descriptor;
            // A descriptor inherited through exec never closes on exec: one that does was opened by the runtime, after it.
            var flags = Native.Fcntl(descriptor, GetDescriptorFlags);
            if (flags < 0 || (flags & CloseOnExec) != 0)
                _closed = $"{name} was closed when the app started";
        }

        // Its number on Linux; on macOS and FreeBSD, 35.
        private static int WouldBlock => OperatingSystem.IsLinux() ? 11 : 35;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (_closed != null)
                throw new IOException(_closed);
            while (buffer.Length > 0)
            {
                var written = Native.Write(_descriptor, ref MemoryMarshal.GetReference(buffer), (nuint)buffer.Length);
                if (written >= 0)
                {
                    buffer = buffer[(int)written..];
                    continue;
                }
                var error = Marshal.GetLastPInvokeError();
                if (error == Interrupted)
                    continue;
                if (error == WouldBlock)
                {
                    // A descriptor left non-blocking by whoever started us: wait until it takes more.
                    var wait = new Native.PollEntry { Descriptor = _descriptor, Events = ReadyToWrite };
                    _ = Native.Poll(ref wait, 1, -1);
                    continue;
                }
                throw new IOException(error == FileTooLarge ? "File too large: the file-size limit" : Marshal.GetPInvokeErrorMessage(error));
            }
        }

        public override void Flush()
        {
            // Every write goes to the descriptor at once.
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }

    /// <summary>A writer whose failed writes are dropped.</summary>
    private sealed class Quiet(TextWriter inner) : TextWriter
    {
        public override Encoding Encoding => inner.Encoding;

        public override void Write(char value) => Try(() => inner.Write(value));

        public override void Write(string? value) => Try(() => inner.Write(value));

        public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

        public override void Flush() => Try(inner.Flush);

        private static void Try(Action write)
        {
            try
            {
                write();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The error stream is the last place a failure can be said: one it does not take is lost, and the exit code still says it.
            }
        }
    }

    private static class Native
    {
        [StructLayout(LayoutKind.Sequential)]
        public struct PollEntry
        {
            public int Descriptor;
            public short Events;
            public short Returned;
        }

        [DllImport("libc", EntryPoint = "write", SetLastError = true)]
        public static extern nint Write(int descriptor, ref byte buffer, nuint count);

        [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
        public static extern int Fcntl(int descriptor, int command);

        [DllImport("libc", EntryPoint = "poll", SetLastError = true)]
        public static extern int Poll(ref PollEntry entries, nuint count, int timeout);
    }
}
