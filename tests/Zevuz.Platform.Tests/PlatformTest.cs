using Zevuz.Engine;
using Zevuz.Engine.Logging;

namespace Zevuz.Platform.Tests;

/// <summary>Starts a fresh engine with the stand-ins installed, rooted in a folder of its own; ends it and removes the folder afterwards.</summary>
public abstract class PlatformTest : IDisposable
{
    protected PlatformTest()
    {
        Root = Path.Combine(Path.GetTempPath(), "zevuz-platform-tests", Guid.NewGuid().ToString("N"));
        Host = StartHost();
    }

    /// <summary>How long any wait of a test may last: far beyond what a busy machine needs.</summary>
    internal static readonly TimeSpan s_deadline = TimeSpan.FromSeconds(30);

    protected string Root { get; }

    protected EngineHost Host { get; set; }

    protected IEnumerable<LogEntry> Failures => Host.Log.Recent.Where(e => e.Kind >= LogKind.Error);

    protected EngineHost StartHost(Func<EngineOptions, EngineOptions>? tweak = null)
    {
        var options = new EngineOptions { RootFolder = Root, Seed = 1 };
        Host = EngineHost.Start(tweak?.Invoke(options) ?? options);
        PlatformStandIns.Install(Host);
        return Host;
    }

    /// <summary>Runs frames in real time until the condition holds; the test fails when it does not within <see cref="s_deadline"/>.</summary>
    protected void PumpUntil(Func<bool> condition, string what) =>
        Assert.True(Host.RunRealTime(condition, s_deadline.TotalSeconds), what + ": not within " + s_deadline);

    /// <summary>Waits without frames until the condition holds (work of other threads); fails after <see cref="s_deadline"/>.</summary>
    internal static void WaitUntil(Func<bool> condition, string what) => Patience.Until(condition, what, s_deadline);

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
