using System.Text.RegularExpressions;
using Zevuz.Engine.Platform;
using Zevuz.Output;

namespace EndToEnd.Tests;

/// <summary>
/// A stop from outside always stops the run: SIGTERM ends a run by its own way out, and a run whose frame thread is
/// stuck for good still prints its stop line, removes its temporary folder and exits; no process is left behind.
/// </summary>
// On real time: signals from outside reach a run paced by the wall clock, as a player's run is.
public partial class StopFromOutsideTests
{
    private static readonly TimeSpan s_deadline = TimeSpan.FromMinutes(3);

    [GeneratedRegex(@"data in (?<dir>.+)$", RegexOptions.Multiline)]
    private static partial Regex DataFolderLine();

    [Theory]
    [InlineData("stall", "the run stopped at the road to the lobby: the app was stopped from outside (SIGTERM); the frame thread did not end the run within 3 s")]
    [InlineData("plain", "the run stopped at the road to the lobby: the app was stopped from outside (SIGTERM)")]
    public async Task SIGTERM_ends_the_run_with_its_stop_line_and_leaves_no_folder_or_process(string mode, string stopLine) =>
        await EndsWith(mode, stopLine, "TERM");

    // What a closed terminal, Ctrl-C, Ctrl-\ and the tools that wake or end a process send.
    [Theory]
    [InlineData("HUP")]
    [InlineData("INT")]
    [InlineData("QUIT")]
    [InlineData("USR1")]
    [InlineData("USR2")]
    [InlineData("ALRM")]
    public async Task Each_signal_a_terminal_or_a_tool_sends_ends_the_run_as_SIGTERM_does(string signal) =>
        await EndsWith("plain", $"the run stopped at the road to the lobby: the app was stopped from outside (SIG{signal})", signal);

    [Fact]
    public async Task A_frame_thread_stuck_past_the_timeout_still_ends_the_run_at_its_bound_with_its_stop_line() =>
        await EndsWith("bound", $"the run stopped at the road to the lobby: the run's --timeout of {StoppedRunChild.BoundSeconds} s ran out; the frame thread did not end the run within 3 s", signal: null);

    // Runs the child in that mode, stops it with the signal (or lets its bound end it) once it is ready, and reads its end.
    private static async Task EndsWith(string mode, string stopLine, string? signal)
    {
        await using var slot = await ChildRuns.Take();
        var child = slot.Start(ChildRuns.OfThisAssembly(StoppedRunChild.Command, mode));
        var lines = new List<string>();
        var ready = new TaskCompletionSource();
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null)
                return;
            lock (lines)
                lines.Add(e.Data);
            if (e.Data == StoppedRunChild.Ready)
                ready.TrySetResult();
        };
        child.BeginOutputReadLine();
        var errors = child.StandardError.ReadToEndAsync();
        try
        {
            await ready.Task.WaitAsync(s_deadline);
            if (signal != null)
                await ChildRuns.Signal(child, signal);
            await child.WaitForExitAsync().WaitAsync(s_deadline);
        }
        finally
        {
            await slot.End();
        }
        child.WaitForExit(); // the output's last lines
        var text = string.Join('\n', lines);

        Assert.Equal(1, child.ExitCode);
        Assert.Single(lines, l => l.EndsWith("] " + stopLine, StringComparison.Ordinal));
        var folder = Path.GetDirectoryName(DataFolderLine().Match(text).Groups["dir"].Value)!;
        Assert.StartsWith(Path.GetFullPath(AppState.TemporaryParent), folder, StringComparison.Ordinal);
        Assert.False(Directory.Exists(folder), text);
        Assert.DoesNotContain("Unhandled exception", await errors, StringComparison.Ordinal);
    }

    [Fact]
    public void The_guard_waits_out_its_grace_then_removes_the_temporary_folder_and_ends_the_process_once()
    {
        var root = Path.Combine(AppState.TemporaryParent, "stop-guard-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "data"));
        var printed = new List<string>();
        var exits = new System.Collections.Concurrent.BlockingCollection<int>();
        var heard = new List<string>();
        using var guard = new StopGuard(TimeSpan.Zero, line => { lock (printed) printed.Add(line); }, exits.Add)
        {
            Stopping = heard.Add,
            Phase = () => "the table",
            TemporaryFolder = () => root,
        };

        guard.Stop("the app was stopped from outside (SIGINT)");
        guard.Stop("a second signal");

        Assert.True(exits.TryTake(out var code, s_deadline));
        Assert.Equal(1, code);
        Assert.Equal(["the app was stopped from outside (SIGINT)"], heard);
        Assert.Equal(["the run stopped at the table: the app was stopped from outside (SIGINT); the frame thread did not end the run within 0 s"], printed);
        Assert.False(Directory.Exists(root));
        Assert.Equal(1, guard.Forced);
    }

    // A print that never comes back: the frame thread holds the transcript in a write nobody reads.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stop_line_the_transcript_does_not_take_goes_aside_and_the_process_ends_either_way(bool asideStalls)
    {
        var never = new TaskCompletionSource();
        var aside = new System.Collections.Concurrent.BlockingCollection<string>();
        var exits = new System.Collections.Concurrent.BlockingCollection<int>();
        using var guard = new StopGuard(TimeSpan.Zero, _ => never.Task.Wait(), exits.Add)
        {
            Phase = () => "the table",
            PrintAside = line =>
            {
                aside.Add(line);
                if (asideStalls)
                    never.Task.Wait();
            },
        };

        guard.Stop("the app was stopped from outside (SIGHUP)");

        Assert.True(exits.TryTake(out var code, s_deadline));
        Assert.Equal(1, code);
        Assert.Equal(["the run stopped at the table: the app was stopped from outside (SIGHUP); the frame thread did not end the run within 0 s"], aside.ToArray());
        never.SetResult();
    }

    // After a stop, or at the bound's end (its watch disposed as the road ends); a guard of ten times the grace, started
    // after it and never called off, shows when the first one's grace is long past.
    [Theory]
    [InlineData("stop")]
    [InlineData("bound")]
    public void A_run_that_ends_by_its_own_way_out_within_the_grace_is_not_ended_by_the_guard(string after)
    {
        var grace = TimeSpan.FromMilliseconds(100);
        var exits = new System.Collections.Concurrent.ConcurrentQueue<int>();
        using var guard = new StopGuard(grace, _ => { }, exits.Enqueue);
        var later = new System.Collections.Concurrent.BlockingCollection<int>();
        using var uncalled = new StopGuard(10 * grace, _ => { }, later.Add);

        if (after == "stop")
        {
            guard.Stop("the app was stopped from outside (SIGTERM)");
            guard.Dispose();
            uncalled.Stop("the app was stopped from outside (SIGTERM)");
        }
        else
        {
            guard.HoldBound(() => 0, "the run's --timeout of 5 s ran out").Dispose();
            uncalled.HoldBound(() => 0, "the run's --timeout of 5 s ran out");
        }
        Assert.True(later.TryTake(out _, s_deadline));

        Assert.Equal(0, guard.Forced);
        Assert.Empty(exits);
    }

    [Fact]
    public void The_bound_ends_a_stuck_run_from_the_guard_with_the_bound_in_its_stop_line()
    {
        var printed = new System.Collections.Concurrent.BlockingCollection<string>();
        var exits = new System.Collections.Concurrent.BlockingCollection<int>();
        using var guard = new StopGuard(TimeSpan.Zero, printed.Add, exits.Add) { Phase = () => "the table" };

        using var held = guard.HoldBound(() => 0, "the run's --timeout of 5 s ran out");

        Assert.True(exits.TryTake(out var code, s_deadline));
        Assert.Equal(1, code);
        Assert.Equal(["the run stopped at the table: the run's --timeout of 5 s ran out; the frame thread did not end the run within 0 s"], printed.ToArray());
        Assert.Equal(1, guard.Forced);
    }
    [Fact]
    public void A_clean_up_that_does_not_end_within_the_grace_after_the_road_is_ended_by_the_guard_with_the_roads_code()
    {
        var printed = new System.Collections.Concurrent.BlockingCollection<string>();
        var exits = new System.Collections.Concurrent.BlockingCollection<int>();
        using var guard = new StopGuard(TimeSpan.Zero, printed.Add, exits.Add) { Phase = () => "the lobby after the table" };
        var held = guard.HoldBound(() => 600, "the run's --timeout of 600 s ran out");

        // The road ended with its own line; its clean-up never comes back.
        held.Dispose();
        guard.RoadEnded(0);

        Assert.True(exits.TryTake(out var code, s_deadline));
        Assert.Equal(0, code);
        Assert.Equal(["the run's clean-up did not end within 0 s of the bound; the process ends without it"], printed.ToArray());
        Assert.Equal(1, guard.Forced);
    }

    [Fact]
    public void The_cpu_time_limits_signal_is_a_stop_named_by_its_limit()
    {
        var cpu = StopGuard.Signals().Where(s => s.Name == "SIGXCPU").ToList();

        Assert.Equal(OperatingSystem.IsWindows() ? 0 : 1, cpu.Count);
        if (cpu.Count == 1)
            Assert.Equal("the app's CPU-time limit (RLIMIT_CPU) ran out (SIGXCPU)", StopGuard.StopLine(cpu[0].Signal));
        Assert.Equal("the app was stopped from outside (SIGTERM)", StopGuard.StopLine(System.Runtime.InteropServices.PosixSignal.SIGTERM));
    }

    [Theory]
    [InlineData(null, 10.0)]
    [InlineData(9.5, 0.5)]
    [InlineData(12.0, 0.0)]
    public void On_simulated_time_the_bound_holds_on_the_clock_that_has_least_left(double? simulated, double left)
    {
        // A watch never started: no wall time has passed.
        var bound = new Zevuz.Phases.RunBound(10, new System.Diagnostics.Stopwatch()) { Simulated = simulated is { } s ? () => s : null };

        Assert.Equal(left, bound.Left(), 6);
        Assert.Equal(10.0, bound.WallLeft(), 6);
    }
}
