namespace Zevuz.Engine.Scenes;

/// <summary>
/// Scenes registered by name with a builder, and the loaded ones. A load asked for between
/// frames happens at once; one asked for inside a frame happens at the end of that frame.
/// Asynchronous loads move on at the start of each frame, one at a time, in order.
/// </summary>
public sealed class SceneStore
{
    public const string StartSceneName = "Untitled";
    public const string KeptSceneName = "KeptAcrossLoads";

    /// <summary>Each frame of an asynchronous load adds this much progress, up to 0.9.</summary>
    private const float ProgressPerFrame = 0.45f;

    private readonly EngineHost _host;
    private readonly Dictionary<string, (int Index, Action<Scene> Build)> _registered = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = new();
    private readonly Queue<SceneLoad> _pending = new();
    private readonly List<(string Name, LoadMode Mode)> _endOfFrame = new();
    private Scene? _building;
    private bool _collectAtFrameEnd;

    internal SceneStore(EngineHost host)
    {
        _host = host;
        KeptScene = new Scene(KeptSceneName, -1, isKept: true);
        Active = new Scene(StartSceneName, -1);
        _loaded.Add(Active);
    }

    public Scene Active { get; private set; }

    public Scene KeptScene { get; }

    /// <summary>Loaded scenes in load order, the kept scene not included.</summary>
    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    public event Action<Scene, LoadMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    internal Scene SceneForNewObjects => _building ?? Active;

    /// <summary>Every loaded scene, the kept one last.</summary>
    internal IEnumerable<Scene> AllForSearch => _loaded.Append(KeptScene);

    /// <summary>The scenes searches walk, the kept one last, by index: <see cref="SearchCount"/> of them.</summary>
    internal Scene SearchScene(int index) => index < _loaded.Count ? _loaded[index] : KeptScene;

    internal int SearchCount => _loaded.Count + 1;

    /// <summary>Registers (or replaces) the builder that makes the scene's objects.</summary>
    public void Register(string name, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(build);
        var index = _registered.TryGetValue(name, out var old) ? old.Index : _registered.Count;
        _registered[name] = (index, build);
    }

    public bool IsRegistered(string name) => _registered.ContainsKey(name);

    public Scene? GetLoaded(string name) => _loaded.FirstOrDefault(s => s.Name == name);

    public void SetActive(Scene scene)
    {
        if (!scene.IsLoaded || scene.IsKeptScene)
            throw new InvalidOperationException($"Scene \"{scene.Name}\" cannot be made active.");
        Active = scene;
    }

    /// <exception cref="UnknownSceneException">No builder has that name.</exception>
    public void Load(string name, LoadMode mode = LoadMode.Single)
    {
        ThrowIfUnknown(name);
        if (_host.InFrame)
            _endOfFrame.Add((name, mode));
        else
            Perform(name, mode);
    }

    /// <exception cref="UnknownSceneException">No builder has that name.</exception>
    public SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single)
    {
        ThrowIfUnknown(name);
        var load = new SceneLoad(name, mode);
        _pending.Enqueue(load);
        return load;
    }

    /// <summary>Unloads a loaded scene, destroying its objects. The last loaded scene cannot be unloaded.</summary>
    public void Unload(string name)
    {
        var scene = GetLoaded(name) ?? throw new ArgumentException($"Scene \"{name}\" is not loaded.", nameof(name));
        if (_loaded.Count == 1)
            throw new InvalidOperationException("The last loaded scene cannot be unloaded.");
        UnloadScene(scene);
        if (Active == scene)
            Active = _loaded[0];
    }

    /// <summary>Start of frame: the head asynchronous load moves on, and finishes when allowed.</summary>
    internal void AdvanceAsync()
    {
        if (!_pending.TryPeek(out var load))
            return;
        if (load.Progress < 0.9f)
            load.Progress = Math.Min(0.9f, load.Progress + ProgressPerFrame);
        if (load.Progress >= 0.9f && load.AllowActivation)
        {
            _pending.Dequeue();
            var scene = Perform(load.SceneName, load.Mode);
            load.Finish(scene, _host);
        }
    }

    /// <summary>End of frame: loads asked for during the frame.</summary>
    internal void RunEndOfFrameLoads()
    {
        while (_endOfFrame.Count > 0)
        {
            var (name, mode) = _endOfFrame[0];
            _endOfFrame.RemoveAt(0);
            Perform(name, mode);
        }
        if (_collectAtFrameEnd)
        {
            _collectAtFrameEnd = false;
            GC.Collect();
        }
    }

    internal void DestroyAll()
    {
        foreach (var scene in AllForSearch.ToArray())
            foreach (var root in scene.RootList.ToArray())
                _host.Life.DestroyObjectNow(root);
    }

    private Scene Perform(string name, LoadMode mode)
    {
        var (index, build) = _registered[name];
        if (mode == LoadMode.Single)
            foreach (var old in _loaded.ToArray())
                UnloadScene(old);
        var scene = new Scene(name, index);
        _loaded.Add(scene);
        if (mode == LoadMode.Single)
        {
            Active = scene;
            _collectAtFrameEnd = _host.Options.CollectAtLoadOf.Contains(name);
        }
        var outer = _building;
        _building = scene;
        try
        {
            _host.Guard(() => build(scene));
        }
        finally
        {
            _building = outer;
        }
        _host.Log.Info($"Scene loaded: {name} ({mode})");
        var loaded = SceneLoaded;
        _host.Guard(() => loaded?.Invoke(scene, mode));
        return scene;
    }

    private void UnloadScene(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray())
            _host.Life.DestroyObjectNow(root);
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        var unloaded = SceneUnloaded;
        _host.Guard(() => unloaded?.Invoke(scene));
    }

    private void ThrowIfUnknown(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!_registered.ContainsKey(name))
            throw new UnknownSceneException(name);
    }
}
