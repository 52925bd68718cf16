using System.Globalization;
using Zevuz.Phases;

namespace EndToEnd.Tests;

/// <summary>
/// The app under limits of its open files and its address space (prlimit): below what a run needs it refuses at once,
/// naming the limit and the floor, exit 2, with no stack and no temporary folder left; at the floors the road runs to
/// its end.
/// </summary>
public sealed class ResourceLimitTests
{
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(5);

    [Theory]
    [InlineData("--nofile=30", "open-file limit (RLIMIT_NOFILE) of 30 files is below the 256")]
    [InlineData("--nofile=100", "open-file limit (RLIMIT_NOFILE) of 100 files is below the 256")]
    [InlineData("--as=3000000000", "address-space limit (RLIMIT_AS) of 3000000000 bytes is below the 8589934592")]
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
            $"--as={ResourceLimits.AddressSpaceFloor.ToString(CultureInfo.InvariantCulture)}");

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

    // The app on simulated time under the limits, with a temporary folder of the test's own: its exit code, what it
    // printed, and what it left in that folder.
    private static async Task<(int Code, string Output, string Errors, string[] Left)> Run(params string[] limits)
    {
        await using var slot = await ChildRuns.Take();
        var temporary = slot.Folder("zevuz-limits-");
        var start = ChildRuns.Start("prlimit", [.. limits, "--", ChildRuns.DotNet(), ChildRuns.App, "--simulated-time", "--timeout", "60"]);
        start.Environment["TMPDIR"] = temporary;
        var child = slot.Start(start);
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync().WaitAsync(s_deadline);
        return (child.ExitCode, await output, await errors, Directory.GetFileSystemEntries(temporary));
    }
}
