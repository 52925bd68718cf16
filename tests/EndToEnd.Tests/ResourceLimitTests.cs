using System.Globalization;
using Zevuz.Phases;

namespace EndToEnd.Tests;

/// <summary>
/// The app under limits of its open files, its address space, its data and its CPU time (prlimit): below what a run
/// needs it refuses at once, naming the limit and the floor, exit 2, with no stack and no temporary folder left; at the
/// floors the road runs to its end; the CPU-time limit's signal is a stop. The file-size and the process limits have
/// classes of their own.
/// </summary>
public sealed class ResourceLimitTests
{
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(5);

    [Theory]
    [InlineData("--nofile=30", "open-file limit (RLIMIT_NOFILE) of 30 files is below the 256")]
    [InlineData("--nofile=100", "open-file limit (RLIMIT_NOFILE) of 100 files is below the 256")]
    [InlineData("--as=3000000000", "address-space limit (RLIMIT_AS) of 3000000000 bytes is below the 8589934592")]
    [InlineData("--data=100000000", "data limit (RLIMIT_DATA) of 100000000 bytes is below the 1073741824")]
    public async Task A_limit_below_what_a_run_needs_is_refused_at_the_start_naming_it_and_its_floor(string limit, string said)
    {
        var (code, output, errors, left) = await Run(limit);

        Assert.True(code == 2, output + errors);
        Assert.Equal(
            [$"the run cannot start: the process's {said} a run needs; raise it (ulimit, prlimit) and start again"],
            errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("", output);
        Assert.Empty(left);
    }

    [Fact]
    public async Task At_the_floors_the_road_runs_to_its_end_and_leaves_no_folder()
    {
        var (code, output, errors, left) = await Run(
            $"--nofile={ResourceLimits.OpenFilesFloor.ToString(CultureInfo.InvariantCulture)}",
            $"--as={ResourceLimits.AddressSpaceFloor.ToString(CultureInfo.InvariantCulture)}",
            $"--fsize={ResourceLimits.FileSizeFloor.ToString(CultureInfo.InvariantCulture)}",
            $"--data={ResourceLimits.DataFloor.ToString(CultureInfo.InvariantCulture)}");

        Assert.True(code == 0, output + errors);
        Assert.EndsWith("lobby again: the road is done", output.TrimEnd());
        Assert.Equal("", errors);
        Assert.Empty(left);
    }

    [Theory]
    [InlineData(255UL, ulong.MaxValue, "open-file limit (RLIMIT_NOFILE) of 255 files")]
    [InlineData(ulong.MaxValue, ResourceLimits.AddressSpaceFloor - 1, "address-space limit (RLIMIT_AS) of 8589934591 bytes")]
    [InlineData(ResourceLimits.OpenFilesFloor, ResourceLimits.AddressSpaceFloor, null)]
    [InlineData(ulong.MaxValue, ulong.MaxValue, null)]
    public void Each_limit_is_held_against_its_own_floor(ulong openFiles, ulong addressSpace, string? said)
    {
        var refusal = ResourceLimits.Refusal(openFiles, addressSpace);

        if (said == null)
            Assert.Null(refusal);
        else
            Assert.StartsWith("the process's " + said + " is below the ", refusal);
    }

    [Theory]
    [InlineData(ResourceLimits.FileSizeFloor - 1, true, ulong.MaxValue, false, ulong.MaxValue, "file-size limit (RLIMIT_FSIZE) of 67108863 bytes")]
    [InlineData(2048UL, false, ulong.MaxValue, false, ulong.MaxValue, null)]
    [InlineData(ulong.MaxValue, true, ResourceLimits.ProcessesFloor - 1, false, ulong.MaxValue, "process limit (RLIMIT_NPROC) of 63 threads")]
    [InlineData(ulong.MaxValue, true, 20UL, true, ulong.MaxValue, null)]
    [InlineData(ulong.MaxValue, true, ulong.MaxValue, false, ResourceLimits.DataFloor - 1, "data limit (RLIMIT_DATA) of 1073741823 bytes")]
    [InlineData(ResourceLimits.FileSizeFloor, true, ResourceLimits.ProcessesFloor, false, ResourceLimits.DataFloor, null)]
    public void The_file_size_floor_holds_where_the_code_is_in_a_file_and_the_process_floor_but_for_root(
        ulong fileSize, bool codeInAFile, ulong processes, bool root, ulong data, string? said)
    {
        var refusal = ResourceLimits.Refusal(new ResourceLimits.Limits(
            FileSize: fileSize, Processes: processes, Data: data, CodeInAFile: codeInAFile, Root: root));

        if (said == null)
            Assert.Null(refusal);
        else
            Assert.StartsWith("the process's " + said + " is below the ", refusal);
    }

    // The kernel sends SIGXCPU at the soft CPU-time limit, every second after it, and SIGKILL at the hard one: a stop
    // like a signal from outside, the hard limit far enough above for the way out.
    [Fact]
    public async Task The_cpu_time_limits_signal_stops_the_run_by_its_own_way_out()
    {
        var (code, output, errors, left) = await Run(["--cpu=1:60"], "--rounds", "20");

        Assert.True(code == 1, output + errors);
        var last = Transcript.Lines(output).Last().text;
        Assert.Matches("^the run stopped at [^:]+: the app's CPU-time limit \\(RLIMIT_CPU\\) ran out \\(SIGXCPU\\)$", last);
        Assert.DoesNotContain("   at ", errors, StringComparison.Ordinal);
        Assert.Empty(left);
    }

    // The app on simulated time under the limits, with a temporary folder of the test's own: its exit code, what it
    // printed, and what it left in that folder.
    private static Task<(int Code, string Output, string Errors, string[] Left)> Run(params string[] limits) => Run(limits, []);

    private static async Task<(int Code, string Output, string Errors, string[] Left)> Run(string[] limits, params string[] options)
    {
        await using var slot = await ChildRuns.Take();
        var temporary = slot.Folder("zevuz-limits-");
        var start = ChildRuns.Start("prlimit", [.. limits, "--", ChildRuns.DotNet(), ChildRuns.App, "--simulated-time", "--timeout", "60", .. options]);
        start.Environment["TMPDIR"] = temporary;
        var child = slot.Start(start);
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync().WaitAsync(s_deadline);
        return (child.ExitCode, await output, await errors, Directory.GetFileSystemEntries(temporary));
    }
}
