using System.Globalization;
using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Logging;

namespace Zevuz.Client.Tests.glk;

/// <summary>
/// A fresh engine in a folder of its own that a test can restart on the same folder (what a player
/// sees after closing and reopening the app). Korean culture, the Android release build and the
/// default environment are put back afterwards.
/// </summary>
public abstract class EngineRestartTest : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    protected EngineRestartTest()
    {
        Root = TestFolders.NewRoot();
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ko-KR");
        BuildEnv.Reset();
        GLK_Environment_0.ResetInstance();
        Host = Start(FirstStart);
    }

    /// <summary>The moment the first engine starts at.</summary>
    protected static DateTimeOffset FirstStart { get; } = new(2024, 3, 5, 14, 7, 9, TimeSpan.FromHours(9));

    protected string Root { get; }

    protected EngineHost Host { get; private set; }

    protected IEnumerable<LogEntry> Failures => Host.Log.Recent.Where(e => e.Kind >= LogKind.Error);

    /// <summary>Ends the engine and starts a new one on the same folder, at <paramref name="now"/>.</summary>
    protected EngineHost Restart(DateTimeOffset now) => Host = Start(now);

    protected virtual EngineOptions Options(DateTimeOffset now) => new() { RootFolder = Root, Seed = 1, WallClockStart = now };

    private EngineHost Start(DateTimeOffset now) => TestEngine.Start(Options(now));

    public virtual void Dispose()
    {
        if (EngineHost.IsRunning)
            EngineHost.Current.Dispose();
        BuildEnv.Reset();
        GLK_Environment_0.ResetInstance();
        GLK_Environment_0.Asset = null;
        CultureInfo.CurrentCulture = _culture;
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
