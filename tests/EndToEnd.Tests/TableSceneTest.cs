using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine;
using Zevuz.Phases;
using Zevuz.Platform;

namespace EndToEnd.Tests;

/// <summary>
/// The table scene alone on an engine of its own, on the virtual clock, with the platform stand-ins: for the
/// app's table watches, whose lines the test reads from <see cref="_lines"/>.
/// </summary>
public abstract class TableSceneTest : IDisposable
{
    private readonly string _root;
    protected readonly List<string> _lines = [];
    protected readonly EngineHost _host;

    protected TableSceneTest(string folderPrefix)
    {
        _root = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        AppRun.PinCulture();
        _host = EngineHost.Start(new EngineOptions { RootFolder = _root, Seed = 1 });
        PlatformStandIns.Install(_host);
        InGameSceneBuilder.Register(_host.Scenes);
        _host.Scenes.Load(InGameSceneBuilder.SceneName);
        _host.StepFrame();
    }

    public void Dispose()
    {
        _host.Dispose();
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
