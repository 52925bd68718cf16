using Zevuz.Engine;
using Zevuz.Engine.Logging;

namespace Zevuz.Engine.Tests;

/// <summary>Starts a fresh engine rooted in a folder of its own; ends it and removes the folder afterwards.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Root = Path.Combine(Path.GetTempPath(), "zevuz-engine-tests", Guid.NewGuid().ToString("N"));
        Journal.Clear();
        Probe.NextTag = "p";
        Host = StartHost();
    }

    protected string Root { get; }

    protected EngineHost Host { get; set; }

    protected IEnumerable<LogEntry> Failures => Host.Log.Recent.Where(e => e.Kind >= LogKind.Error);

    protected EngineHost StartHost(Func<EngineOptions, EngineOptions>? tweak = null)
    {
        var options = new EngineOptions { RootFolder = Root, Seed = 1 };
        Host = EngineHost.Start(tweak?.Invoke(options) ?? options);
        return Host;
    }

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
        }
        GC.SuppressFinalize(this);
    }
}
