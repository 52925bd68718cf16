using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace EndToEnd.Tests;

/// <summary>
/// The run's bound and its stop on a signal hold from the process's first step: a fixture folder whose reading at the
/// start takes far longer than the bound (thousands of large files, below the folder's documented limits) ends at the
/// bound with its stop line, and a signal during that reading ends the run with exit 1 and its stop line.
/// </summary>
public sealed partial class StartBoundTests(StartBoundTests.SlowFixtureTree tree) : IClassFixture<StartBoundTests.SlowFixtureTree>
{
    // Far beyond what the start takes on a busy machine; the reading of the whole tree takes half a minute and more.
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(3);

    [GeneratedRegex(@"^\[\s*(?<seconds>[0-9.]+)s\] (?<line>.*)$")]
    private static partial Regex StampedLine();

    [Fact]
    public async Task A_fixture_folder_read_longer_than_the_bound_ends_at_the_bound_with_its_stop_line()
    {
        var (code, output, errors) = await Run(signal: null);

        Assert.True(code == 1, output + errors);
        var (seconds, line) = LastLine(output);
        Assert.Equal("the run stopped at the start: the run's --timeout of 1 s ran out", line);
        // The process's own time from its start to its stop line: within the 5 s past the bound that the bound promises.
        Assert.True(seconds < 6, output);
        Assert.Equal("", errors);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task A_signal_while_the_fixture_folder_is_read_stops_the_run_with_its_stop_line(string signal)
    {
        var (code, output, errors) = await Run(signal);

        Assert.True(code == 1, output + errors);
        Assert.Equal($"the run stopped at the start: the app was stopped from outside (SIG{signal})", LastLine(output).Line);
        Assert.Equal("", errors);
    }

    private static (double Seconds, string Line) LastLine(string output)
    {
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.NotEmpty(lines);
        var match = StampedLine().Match(lines[^1].TrimEnd('\r'));
        Assert.True(match.Success, output);
        return (double.Parse(match.Groups["seconds"].Value, CultureInfo.InvariantCulture), match.Groups["line"].Value);
    }

    // The app on the tree: with a bound of 1 s and no signal; or, with the default bound, signalled once its reading has
    // reached the marker among the files (the hundred-and-first, after 1.6 GB), long before the end of the tree. The
    // signal comes from a shell that became the app (so that SIGINT is not ignored, as in a background job), through a
    // watcher it started first, which knows the app's process by its own.
    private async Task<(int Code, string Output, string Errors)> Run(string? signal)
    {
        await using var slot = await ChildRuns.Take();
        string[] app = [ChildRuns.DotNet(), ChildRuns.App, "--simulated-time", .. signal == null ? ["--timeout", "1"] : Array.Empty<string>(), "--fixtures", tree.Folder];
        var start = signal == null
            ? ChildRuns.Start(app[0], app[1..])
            : ChildRuns.Start("sh", ["-c", SignalWhenRead, tree.Marker, signal, .. app]);
        var child = slot.Start(start);
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        try
        {
            await child.WaitForExitAsync().WaitAsync(s_deadline);
        }
        finally
        {
            await slot.End();
        }
        var read = tree.MarkerRead;
        tree.Unread();
        Assert.True(signal == null || read, "the reading never reached the marker");
        return (child.ExitCode, await output, await errors);
    }

    // $0 the marker, $1 the signal, then the app: the watcher waits (five minutes at most) for the marker's access time
    // to move, then signals the shell's process, which is the app by then.
    private const string SignalWhenRead =
        """
        app=$$
        ( i=0; while [ "$(stat -c %X "$0")" -lt 1000000000 ] && [ $i -lt 6000 ]; do i=$((i+1)); sleep 0.05; done; kill -"$1" $app ) &
        shift
        exec "$@"
        """;

    /// <summary>
    /// A fixture folder of 30 sparse files of 16 MiB, each under 100 names (hard links): 3,000 files, each within the
    /// stored-file bound, whose reading takes half a minute and more; almost nothing of it is on the disk. A file of its
    /// own among them tells when the reading has reached it: its access time, set long past, moves to the read's.
    /// </summary>
    public sealed class SlowFixtureTree : IDisposable
    {
        private const int Files = 30;
        private const int NamesEach = 100;
        private const int Size = 16 * 1024 * 1024;

        public SlowFixtureTree()
        {
            Folder = Directory.CreateTempSubdirectory("zevuz-slow-fixtures-").FullName;
            for (var f = 0; f < Files; f++)
            {
                var first = Path.Combine(Folder, $"f{f}.json");
                using (var file = File.Create(first))
                    file.SetLength(Size);
                for (var n = 1; n < NamesEach; n++)
                    Assert.True(Link(first, Path.Combine(Folder, $"f{f}_{n}.json")) == 0, $"link: {Marshal.GetLastPInvokeError()}");
            }
            // After the names of the first file, in the order the look takes them.
            Marker = Path.Combine(Folder, "f0_zz.json");
            using (var file = File.Create(Marker))
                file.SetLength(Size);
            Unread();
        }

        public string Folder { get; }

        /// <summary>The file whose access time shows the reading has reached it.</summary>
        public string Marker { get; }

        /// <summary>The marker has been read since <see cref="Unread"/> (the file system keeps access times as "relatime").</summary>
        public bool MarkerRead => File.GetLastAccessTimeUtc(Marker) > s_past.AddDays(1);

        /// <summary>The marker's times set long past, so that the next read moves its access time.</summary>
        public void Unread()
        {
            File.SetLastWriteTimeUtc(Marker, s_past);
            File.SetLastAccessTimeUtc(Marker, s_past);
        }

        private static readonly DateTime s_past = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        public void Dispose() => Directory.Delete(Folder, recursive: true);

        [DllImport("libc", EntryPoint = "link", SetLastError = true)]
        private static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);
    }
}
