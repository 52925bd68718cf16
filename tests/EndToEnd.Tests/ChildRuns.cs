using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace EndToEnd.Tests;

/// <summary>
/// The suite's children (the app, this assembly as a child, the app under a shell or a limit): each takes one of the
/// pool's slots first and starts from it, so that no more go at once than there are slots; at the end of the test run
/// (<see cref="OwnedChildrenFramework"/>) every child still going is ended and waited for, and its folders removed.
/// </summary>
internal static class ChildRuns
{
    /// <summary>The variable that sets how many children go at the same time (a whole number from 1), for a loaded machine.</summary>
    public const string RunsVariable = "ZEVUZ_E2E_RUNS";

    // Children at the same time: by default two a core. A run on simulated time is about a second of processor time;
    // one on real time waits twenty seconds and more for frames, answers and the road's waits and costs as little, so
    // that one a core left the processors idle while the real-time runs held most slots. A value the variable cannot have fails every
    // child that would take a slot. An ended child has far more than its own way out takes (the app's grace and its
    // stop line's waits) on a busy machine.
    private static readonly Lazy<ChildPool> s_pool =
        new(() => new ChildPool(ParallelRuns(Environment.GetEnvironmentVariable(RunsVariable)), TimeSpan.FromSeconds(30)));

    /// <summary>
    /// The children that go at the same time for the variable's value: two a core when it is not set or empty; a value
    /// that is not a whole number from 1 is refused.
    /// </summary>
    internal static int ParallelRuns(string? value)
    {
        if (string.IsNullOrEmpty(value))
            return 2 * Environment.ProcessorCount;
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var runs) && runs >= 1)
            return runs;
        throw new InvalidOperationException($"{RunsVariable} needs a whole number from 1, not \"{value}\"");
    }

    /// <summary>A slot of the suite's pool for one child (<see cref="ChildPool.Take"/>).</summary>
    public static Task<ChildPool.ChildSlot> Take(double length = 1) => s_pool.Value.Take(length);

    /// <summary>
    /// The app the children run: the build compiled ahead for this machine in the folder "app" (the project file), where
    /// a run starts on half the processor time.
    /// </summary>
    public static string App { get; } = Path.Combine(AppContext.BaseDirectory, "app", "Zevuz.dll");

    /// <summary>The host that runs this test run (the SDK names it to its children), else the one on the path.</summary>
    public static string DotNet() => DotNetHost.Path;

    /// <summary><paramref name="program"/> with these arguments in this folder, its output and error stream read as UTF-8.</summary>
    public static ProcessStartInfo Start(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return start;
    }

    /// <summary>This test assembly run as a child (<see cref="StoppedRunChild.Main"/>) with these arguments.</summary>
    public static ProcessStartInfo OfThisAssembly(params string[] args) =>
        Start(DotNet(), [typeof(StoppedRunChild).Assembly.Location, .. args]);

    /// <summary>This test assembly run as a child to its end (killed after 10 minutes): its exit code and what it printed.</summary>
    public static async Task<(int code, string text)> RunOfThisAssembly(params string[] args)
    {
        await using var slot = await Take();
        var child = slot.Start(OfThisAssembly(args));
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        await child.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(10));
        return (child.ExitCode, await output + await errors);
    }

    /// <summary>Sends the signal (its name, "TERM") to a child: a tool's short run, which takes no slot.</summary>
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "kill ends at once and is no child run: a slot taken for it could wait on the child it signals.")]
    public static async Task Signal(Process child, string signal)
    {
        using var kill = Process.Start("kill", ["-" + signal, child.Id.ToString(CultureInfo.InvariantCulture)]);
        await kill.WaitForExitAsync();
    }

    /// <summary>
    /// The end of the test run: every child still going is ended and waited for, its folders removed, and no child
    /// starts any more. Fails when a slot is still taken after <paramref name="bound"/>, or when more children ran at
    /// once than there are slots.
    /// </summary>
    public static async Task EndAll(TimeSpan bound)
    {
        if (!s_pool.IsValueCreated)
            return;
        var pool = s_pool.Value;
        await pool.End(bound).ConfigureAwait(false);
        Assert.True(pool.MostRunning <= pool.Slots, $"{pool.MostRunning} children ran at once, with {pool.Slots} slots");
    }
}
