using Zevuz.Engine.Routines;

namespace Zevuz.Engine.Scenes;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 over frames and stays there while
/// <see cref="AllowActivation"/> is false; once allowed, the scene is built (its objects awake)
/// and only then does the load report done.
/// </summary>
public sealed class SceneLoad : IAsyncOperation
{
    internal SceneLoad(string sceneName, LoadMode mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    public string SceneName { get; }

    public LoadMode Mode { get; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    public float Progress { get; internal set; }

    /// <summary>The built scene, once done.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Raised once the scene is built.</summary>
    public event Action<SceneLoad>? Completed;

    internal void Finish(Scene scene, EngineHost host)
    {
        Scene = scene;
        Progress = 1f;
        IsDone = true;
        host.Guard(() => Completed?.Invoke(this));
    }
}
