namespace LumoraPlus;

/// <summary>The PC window manager's hooks; the window shell comes with the portal subsystem.</summary>
public class WindowManager_0
{
    static WindowManager_0()
    {
        Zevuz.Engine.EngineHost.RegisterReset(() => Initialized = false);
    }

    protected WindowManager_0()
    {
    }

    /// <summary>Sets the PC window up on the PC portal edition; the window shell itself comes with the portal subsystem.</summary>
    public static void InitManager()
    {
        if (!GLK.GLK_Environment_0.isLumoraStorePC)
            return;
        Initialized = true;
    }

    /// <summary>The window was set up.</summary>
    public static bool Initialized { get; private set; }

    /// <summary>Told of every scene change on the PC portal-store edition; nothing to do in this build.</summary>
    public static void OnSceneChanged(string sceneName)
    {
    }
}
