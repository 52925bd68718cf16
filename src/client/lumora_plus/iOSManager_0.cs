using Zevuz.Client.Framework.Loading;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace LumoraPlus;

/// <summary>The iOS bridge; the native side addresses its messages to the object named "iOSManager".</summary>
public class iOSManager_0 : Behavior
{
    public const string ObjectName = "iOSManager";

    private static iOSManager_0? instance;

    static iOSManager_0() => EngineHost.RegisterReset(() => instance = null);

    public static iOSManager_0 GetInstance()
    {
        if (instance is { IsAlive: true })
            return instance;
        var obj = new EngineObject(ObjectName);
        obj.KeepAcrossLoads();
        instance = obj.AddComponent<iOSManager>();
        return instance;
    }

    /// <summary>Shows the loading overlay with the bridge as its owner.</summary>
    public static void ShowLoading() => Loading_0.ShowLoading(GetInstance(), false, 0f);

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }
}
