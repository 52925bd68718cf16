using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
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

    /// <summary>
    /// Hands out what came in since the last frame on its next update, as the session manager's event pump does;
    /// made before the table trip's watches, it updates before them, as the manager does.
    /// </summary>
    protected sealed class AnswerPump : Behavior
    {
        public Action? Next { get; set; }

        protected override void Update()
        {
            var next = Next;
            Next = null;
            next?.Invoke();
        }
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
