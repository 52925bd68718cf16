using Zevuz.Engine;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Tests;

/// <summary>A fresh engine (and so freshly reset singletons) per test, in a folder of its own.</summary>
public abstract class ClientTest : IDisposable
{
    private readonly string _root = TestFolders.NewRoot();

    protected ClientTest() => Host = TestEngine.Start(new EngineOptions { RootFolder = _root, Seed = 1 });

    protected EngineHost Host { get; private set; }

    /// <summary>Ends the engine and starts a new one on the same folders, as a new run of the app on the same device.</summary>
    protected EngineHost RestartHost() => RestartHost(o => o);

    /// <summary>As <see cref="RestartHost()"/>, with options of the test's choice (platform, command line).</summary>
    protected EngineHost RestartHost(Func<EngineOptions, EngineOptions> tweak)
    {
        Host.Dispose();
        Host = TestEngine.Start(tweak(new EngineOptions { RootFolder = _root, Seed = 1 }));
        return Host;
    }

    protected IEnumerable<LogEntry> Failures => Host.Log.Recent.Where(e => e.Kind >= LogKind.Error);

    public void Dispose()
    {
        if (EngineHost.IsRunning)
            EngineHost.Current.Dispose();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
        }
        GC.SuppressFinalize(this);
    }
}
