/*
 * Forwards each call to a static method of the native SDK class, wrapping C# callbacks in proxy
 * objects that bring the answers back. Only the Initialize overloads need the activity; the user
 * id and unit status calls go out without it.
 */
using Pexora.Internal.Interface;
using Pexora.Model;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Native;

namespace Pexora.Internal.Platform.Android;

/// <summary>The SDK core on Android: the static methods of the native SDK class.</summary>
public sealed class CoreClient : ICoreClient
{
    private readonly JavaObject? activity;

    /// <summary>
    /// Read once, here. If the activity is null now, both Initialize overloads return early for the
    /// life of this object.
    /// </summary>
    public CoreClient() => activity = AndroidPlatform.CurrentActivity();

    public void Initialize(Action<bool> callback, string callbackTag)
    {
        // The callback is not invoked on this path; the log line is the only sign.
        if (activity == null)
        {
            Log.Error("Android.CoreClient<Initialize> activity: null");
            return;
        }
        AndroidPlatform.Pexora.CallStatic("initialize", activity, new PexoraInitializeListener(callback), callbackTag);
    }

    public void Initialize(string mediaId, string mediaSecret, string callbackTag, string childFlag, Action<bool> callback)
    {
        if (activity == null)
        {
            Log.Error("Android.CoreClient<Initialize> activity: null");
            return;
        }
        // The listener goes last here, but before the tag in the shorter overload.
        AndroidPlatform.Pexora.CallStatic("initialize", activity, mediaId, mediaSecret, callbackTag, childFlag, new PexoraInitializeListener(callback));
    }

    /// <summary>
    /// The native method's bool answer is discarded.
    /// </summary>
    public void SetUserId(string userId) => _ = AndroidPlatform.Pexora.CallStatic<bool>("setUserId", userId);

    public void GetUnitStatus(string unitId, Action<PexoraError?, UnitStatus?> callback) =>
        AndroidPlatform.Pexora.CallStatic("getUnitStatus", unitId, new IUnitStatus(callback));
}
