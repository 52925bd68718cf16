using Zevuz.Engine.Routines;

namespace Zevuz.Engine.Resources;

/// <summary>
/// An asynchronous load of an asset by path: done from the frame after it was asked for, when its
/// asset (none for a missing path) can be read; a routine can wait on it.
/// </summary>
public sealed class ResourceRequest : IAsyncOperation
{
    private readonly EngineHost _host;
    private readonly int _askedAt;
    private object? _asset;
    private bool _loaded;

    internal ResourceRequest(EngineHost host, string path)
    {
        _host = host;
        Path = path;
        _askedAt = host.Time.FrameCount;
    }

    public string Path { get; }

    public bool IsDone => _host.Time.FrameCount > _askedAt;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>The loaded asset once done; none before, and none for a missing path.</summary>
#pragma warning disable IDE1006 // the name the game's loading code reads
    public object? asset
    {
        get
        {
            if (!IsDone)
                return null;
            if (!_loaded)
            {
                _loaded = true;
                _asset = _host.Assets.Load(Path);
            }
            return _asset;
        }
    }
#pragma warning restore IDE1006
}
