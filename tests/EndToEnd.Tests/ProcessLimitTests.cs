using System.Globalization;
using System.Text.RegularExpressions;
using Zevuz.Phases;

namespace EndToEnd.Tests;

/// <summary>
/// The app as a user other than root (one of its own) under a process limit (prlimit), which counts every thread of
/// the user's processes: below the floor it refuses at once, naming the limit and the floor, exit 2; above it, where
/// the user's other processes leave the run fewer threads than it takes, the run ends by itself with exit 1 and its
/// stop line, a thread that could not start or the bound (on simulated time, on both clocks) ending it, never a killed
/// or hung process; no stack, no temporary folder left, no line stamped past the bound. Root, whom the kernel holds to
/// no process limit, is not refused.
/// </summary>
public sealed partial class ProcessLimitTests
{
    // Far beyond a bound of 10 s and its grace on a busy machine: the run used to hang until it was killed.
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(2);

    private const string Bound = "10";

    // Processes of the user that hold a slot of the limit each while the run goes (and the shell that started them):
    // the run is left 7 threads of the floor's 64, which the runtime's own and the app's first take (the runtime reaches the app's first line with 4,
    // its diagnostics off as the suite's children run), so that a thread of the app's fails to start there. Left more,
    // the road's threads fail further on, but so may one of the runtime's own, which aborts the process.
    private const int Held = 56;

    [GeneratedRegex(@"^\[ *(?<at>[0-9.]+)s\] ", RegexOptions.Multiline)]
    private static partial Regex Stamp();

    [FactAsAnotherUser]
    public async Task Below_the_floor_the_run_is_refused_at_the_start_naming_the_limit_and_its_floor()
    {
        var (code, output, errors, left) = await Run(nproc: 20, held: 0);

        Assert.True(code == 2, output + errors);
        Assert.Equal(
            ["the run cannot start: the process's process limit (RLIMIT_NPROC) of 20 threads is below the 64 a run needs; raise it (ulimit, prlimit) and start again"],
            errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("", output);
        Assert.Empty(left);
    }

    [FactAsAnotherUser]
    public async Task Above_the_floor_a_run_left_too_few_threads_ends_by_itself_within_its_grace_with_its_stop_line()
    {
        var (code, output, errors, left) = await Run((int)ResourceLimits.ProcessesFloor, Held);

        Assert.True(code == 1, output + errors);
        var lines = (output + errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(lines, l => Regex.IsMatch(l, @"^(\[ *[0-9.]+s\] )?the run (stopped at [^:]+|cannot start): "));
        Assert.DoesNotContain("Unhandled exception", errors, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", errors, StringComparison.Ordinal);
        Assert.All(Stamp().Matches(output + errors), stamp =>
            Assert.InRange(double.Parse(stamp.Groups["at"].Value, CultureInfo.InvariantCulture), 0, double.Parse(Bound, CultureInfo.InvariantCulture)));
        Assert.Empty(left);
    }

    // The kernel holds root to no process limit, and so does the app: the road runs to its end under one far below.
    [FactAsAnotherUser]
    public async Task As_root_a_process_limit_below_the_floor_is_no_refusal_and_the_road_runs_to_its_end()
    {
        await using var slot = await ChildRuns.Take();
        var temporary = slot.Folder("zevuz-nproc-root-");
        var start = ChildRuns.Start("prlimit", ["--nproc=20", "--", ChildRuns.DotNet(), ChildRuns.App, "--simulated-time", "--timeout", "60"]);
        start.Environment["TMPDIR"] = temporary;
        var child = slot.Start(start);
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync().WaitAsync(s_deadline);

        Assert.True(child.ExitCode == 0, await output + await errors);
        Assert.EndsWith("lobby again: the road is done", (await output).TrimEnd(), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(temporary));
    }

    // The app on simulated time as a user of its own, under the process limit, beside <paramref name="held"/> processes
    // of that user's that a shell started before it (each holds a slot of the limit) and ends and waits for once the run
    // has ended: its exit code, what it printed, and what it left in a temporary folder of the test's own.
    private static async Task<(int Code, string Output, string Errors, string[] Left)> Run(int nproc, int held)
    {
        var user = FactAsAnotherUserAttribute.NewUser();
        await using var slot = await ChildRuns.Take();
        var temporary = slot.Folder("zevuz-nproc-");
        // Open to the other user, as a shared temporary folder is (the test's runs are skipped on Windows).
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(temporary, (UnixFileMode)0x1FF);
        var start = ChildRuns.Start("setpriv",
            [$"--reuid={user}", $"--regid={user}", "--clear-groups", "sh", "-c",
             "held=; i=0; while [ \"$i\" -lt \"$1\" ]; do sleep 600 </dev/null >/dev/null 2>&1 & held=\"$held $!\"; i=$((i+1)); done; " +
             "shift; \"$@\"; code=$?; [ -z \"$held\" ] || kill $held; wait; exit $code",
             "sh", held.ToString(CultureInfo.InvariantCulture),
             "prlimit", $"--nproc={nproc.ToString(CultureInfo.InvariantCulture)}", "--",
             ChildRuns.DotNet(), ChildRuns.App, "--simulated-time", "--timeout", Bound]);
        start.Environment["TMPDIR"] = temporary;
        start.Environment["HOME"] = temporary;
        var child = slot.Start(start);
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync().WaitAsync(s_deadline);
        return (child.ExitCode, await output, await errors, Directory.GetFileSystemEntries(temporary));
    }
}
