using Zevuz.Engine;
using Zevuz.Engine.Logging;

namespace Zevuz.TestKit;

/// <summary>
/// The base of the engine's and the stand-ins' tests: a fresh engine rooted in a folder of its own, in a
/// group folder under the temporary folder; ends it and removes the folder afterwards.
/// </summary>
public abstract class EngineFolderTest : IDisposable
{
    /// <summary>Chooses the test's folder; the derived base starts the engine (<see cref="StartHost"/>).</summary>
    protected EngineFolderTest(string group)
    {
        Root = Path.Combine(Path.GetTempPath(), group, Guid.NewGuid().ToString("N"));
    }

    /// <summary>How long any wait of a test may last: far beyond what a busy machine needs.</summary>
    public static readonly TimeSpan Deadline = TimeSpan.FromSeconds(30);

    protected string Root { get; }

    protected EngineHost Host { get; set; } = null!;

    protected IEnumerable<LogEntry> Failures => Host.Log.Recent.Where(e => e.Kind >= LogKind.Error);

    protected EngineHost StartHost(Func<EngineOptions, EngineOptions>? tweak = null)
    {
        var options = new EngineOptions { RootFolder = Root, Seed = 1 };
        Host = EngineHost.Start(tweak?.Invoke(options) ?? options);
        Started(Host);
        return Host;
    }

    /// <summary>What the derived base sets up on each engine it starts, before the test sees it.</summary>
    protected virtual void Started(EngineHost host)
    {
    }

    /// <summary>Runs frames in real time until the condition holds; the test fails when it does not within <see cref="Deadline"/>.</summary>
    protected void PumpUntil(Func<bool> condition, string what) =>
        Assert.True(Host.RunRealTime(condition, Deadline.TotalSeconds), what + ": not within " + Deadline);

    /// <summary>Work posted to the main thread that waits for the next frame.</summary>
    protected int PendingPosts => ((Zevuz.Engine.Threading.FrameSyncContext)Host.MainThreadContext).Pending;

    public void Dispose()
    {
        if (EngineHost.IsRunning)
            EngineHost.Current.Dispose();
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held by a thread the engine left: the parent's removal below leaves it too.
        }
        try
        {
            // The shared parent goes with the last test's folder, so a test run leaves nothing in the temporary folder.
            Directory.Delete(Path.GetDirectoryName(Root)!);
        }
        catch (IOException)
        {
            // Another test's folder is still in it: that test removes the parent.
        }
        GC.SuppressFinalize(this);
    }
}
