using Zevuz.Engine.Images;
using Zevuz.Engine.Routines;

namespace Zevuz.Engine.Bundles;

/// <summary>
/// An asynchronous load of one asset from a bundle (<see cref="AssetBundle.LoadAssetAsync"/>); a routine waits
/// by yielding it. A picture decodes off the frame thread and lands on the main thread at a frame, as a
/// <see cref="BundleRequest"/> does: when the frame first looks at <see cref="IsDone"/> after the decode
/// ended, else with the frame's posts. Anything else is done from the start.
/// </summary>
public sealed class AssetBundleRequest : IAsyncOperation
{
    private readonly EngineHost? _host;
    private readonly AssetBundle? _bundle;
    private readonly Task<Texture?>? _decoding;
    private bool _isDone;
    private object? _asset;

    private AssetBundleRequest(string name, object? asset)
    {
        Name = name;
        _asset = asset;
        _isDone = true;
    }

    private AssetBundleRequest(EngineHost host, AssetBundle bundle, string name, Task<Texture?> decoding)
    {
        _host = host;
        _bundle = bundle;
        Name = name;
        _decoding = decoding;
        decoding.ContinueWith(_ => host.Post(Land), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    internal static AssetBundleRequest Done(string name, object? asset) => new(name, asset);

    internal static AssetBundleRequest Decoding(AssetBundle bundle, string name, Task<Texture?> decoding) =>
        new(EngineHost.Current, bundle, name, decoding);

    /// <summary>The asset's name in its bundle.</summary>
    public string Name { get; }

    public bool IsDone
    {
        get
        {
            if (!_isDone && _decoding is { IsCompleted: true } && _host is { InFrame: true } host && Thread.CurrentThread == host.MainThread)
                Land();
            return _isDone;
        }
    }

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The loaded asset once done; none before, and none when missing, unreadable or refused.</summary>
#pragma warning disable IDE1006 // the name the game's loading code reads
    public object? asset => IsDone ? _asset : null;
#pragma warning restore IDE1006

    private void Land()
    {
        if (_isDone || _decoding == null || _bundle == null)
            return;
        _asset = _bundle.Land(PictureDecoder.Outcome(_decoding));
        _isDone = true;
    }
}
