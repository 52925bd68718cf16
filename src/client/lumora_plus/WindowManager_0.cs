namespace LumoraPlus;

/// <summary>The PC window manager's hooks; the window shell comes with the portal subsystem.</summary>
public class WindowManager_0
{
    protected WindowManager_0()
    {
    }

    /// <summary>Told of every scene change on the PC portal-store edition; nothing to do in this build.</summary>
    public static void OnSceneChanged(string sceneName)
    {
    }
}
