using Pexora.Internal;
using Pexora.Internal.Interface;
using Pexora.Internal.Platform;
using Pexora.Model;

namespace Pexora.Feature;

/// <summary>The SDK core: initialisation (main thread), user id, unit status.</summary>
public sealed class Core
{
    private static readonly FeatureHolder<Core> s_holder = new(() => new Core());

    private readonly ICoreClient client;

    private Core() => client = ClientBuilder.BuildCoreClient();

    public static Core Instance => s_holder.Value;

    /// <summary>The callback runs on the SDK's thread.</summary>
    public void Initialize(Action<bool> callback, string callbackTag)
    {
        client.Initialize(callback, callbackTag);
        MainThreadQueue.initMainThreadQueue(true);
    }

    public void Initialize(string mediaId, string mediaSecret, string callbackTag, Action<bool> callback) =>
        Initialize(mediaId, mediaSecret, callbackTag, "", callback);

    public void Initialize(string mediaId, string mediaSecret, string callbackTag, string childFlag, Action<bool> callback)
    {
        client.Initialize(mediaId, mediaSecret, callbackTag, childFlag, callback);
        MainThreadQueue.initMainThreadQueue(true);
    }

    public void SetUserId(string userId) => client.SetUserId(userId);

    /// <summary>The callback gets (error or none, status or none) on the SDK's thread.</summary>
    public void GetUnitStatus(string unitId, Action<PexoraError?, UnitStatus?> callback) => client.GetUnitStatus(unitId, callback);
}
