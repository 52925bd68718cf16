using GLK;
using Zevuz.Engine.Objects;

namespace LumoraPlus;

// Inside the namespace: the popup manager's outer namespace would hide it.
using PopupManager_0 = Zevuz.Client.Framework.Popup.PopupManager_0;

/// <summary>The PC window manager: the game window's foreground and its close button.</summary>
public class WindowManager_0 : SingletonMono<WindowManager>
{
    static WindowManager_0()
    {
        Zevuz.Engine.EngineHost.RegisterReset(() => Initialized = false);
    }

    protected WindowManager_0()
    {
    }

    /// <summary>The escape key's code, as the portal SDK hears it.</summary>
    public const int ESCAPE_KEY = 27;

    /// <summary>Marks the PC window as set up on the PC portal edition; no window shell is driven yet.</summary>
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

    /// <summary>Brings the game window to the foreground; only the PC portal edition has a window to bring.</summary>
    public void NotifyTask()
    {
        if (GLK_Environment_0.isLumoraStorePC)
            Host.Window.BringToForeground();
    }

    /// <summary>The window's close button acts as the back key: the portal SDK hears an escape key-up, then the scene's popups.</summary>
    public virtual void ProcessWMCLOSE()
    {
        if (!GLK_Environment_0.isLumoraStorePC)
            return;
        LMHandle.NotifyKeyUpEvent(ESCAPE_KEY);
        PopupManager_0.Instance?.OnClickBackKey();
    }
}
