using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Resources;

/// <summary>
/// Assets by path ("RVTPopup/RVTPopupList"): templates made by a builder the first time they
/// are loaded, and plain assets (texts, tables, anything). A missing path loads as none.
/// </summary>
public sealed class AssetStore
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, Func<EngineObject>> _builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _assets = new(StringComparer.Ordinal);

    internal AssetStore(EngineHost host) => _host = host;

    /// <summary>Registers a template builder; objects it makes are templates, outside any scene.</summary>
    public void RegisterTemplate(string path, Func<EngineObject> build)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(build);
        _assets.Remove(path);
        _builders[path] = build;
    }

    public void Register(string path, object asset)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(asset);
        _builders.Remove(path);
        _assets[path] = asset;
    }

    public bool Contains(string path) => _assets.ContainsKey(path) || _builders.ContainsKey(path);

    public object? Load(string path)
    {
        if (_assets.TryGetValue(path, out var asset))
            return asset;
        if (!_builders.TryGetValue(path, out var build))
            return null;
        var template = _host.BuildTemplate(build);
        _assets[path] = template;
        return template;
    }

    /// <summary>
    /// Makes the path's template ahead of its first use and readies copying it (the field lists of its
    /// components, looked up on a pool thread), so that the first copy costs what later ones do. False for
    /// a path without a template.
    /// </summary>
    public bool Prepare(string path)
    {
        if (Load(path) is not EngineObject template)
            return false;
        _ = ObjectCopier.PrepareCopy(template);
        return true;
    }

    /// <summary>The class whose code builds the path's template (to ready that code ahead); none for a path without a builder.</summary>
    public Type? BuilderType(string path) => _builders.TryGetValue(path, out var build) ? build.Method.DeclaringType : null;

    /// <summary>Starts an asynchronous load of the path; it is done from the next frame on.</summary>
    public ResourceRequest LoadAsync(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return new ResourceRequest(_host, path);
    }

    /// <summary>The asset as <typeparamref name="T"/>; for a component type, that component of the template's root.</summary>
    public T? Load<T>(string path) where T : class
    {
        var asset = Load(path);
        if (asset is T t)
            return t;
        if (asset is EngineObject obj && typeof(Component).IsAssignableFrom(typeof(T)))
            return obj.GetComponent<T>();
        return null;
    }

    /// <summary>Loads the template and makes a copy of it in the active scene (or under <paramref name="parent"/>); none when the path is missing.</summary>
    public EngineObject? Instantiate(string path, EngineObject? parent = null) =>
        Load(path) is EngineObject template ? _host.Copier.Instantiate(template, parent) : null;
}
