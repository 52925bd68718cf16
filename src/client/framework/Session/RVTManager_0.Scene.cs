using System.Collections;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.Scenes;

namespace Zevuz.Client.Framework.Session;

// Scene loading: the event pump is held while the engine loads the next scene.
public abstract partial class RVTManager_0<T>
{
    public const string IntroSceneName = "Intro";

    /// <summary>Loads the scene in place of the current one and ends any pause in force.</summary>
    public static void ReplaceScene(string sceneName, bool noLoading, bool no555)
    {
        var manager = Instance;
        if (manager == null)
            return;
        manager.StartRoutine(manager.LoadLevel(sceneName, noLoading, no555));
        manager.Resume();
    }

    /// <summary>The scene load: pump held, overlay with its time-out unless <paramref name="noLoading"/>, the 555 notice again, the disconnect check.</summary>
    public virtual IEnumerator LoadLevel(string sceneName, bool noLoading, bool no555)
    {
        sceneChangeEventPumpLock = true;
        if (!noLoading)
            Loading_0.ShowLoading(this, false, Loading_0.Const.LOADING_TIMEOUT_DELAY);
        Loading_0.SceneLoading = true;

        SceneLoad? load = null;
        try
        {
            load = Host.Scenes.LoadAsync(sceneName);
        }
        catch (UnknownSceneException e)
        {
            Host.Log.Error("Scene load failed: " + e.GetType().Name + ": " + e.Message);
        }

        if (load == null)
        {
            // Nothing is coming: the pump must not stay held. With the overlay shown its time-out
            // still takes the player back to the intro.
            Loading_0.SceneLoading = false;
            sceneChangeEventPumpLock = false;
            yield break;
        }

        yield return load;

        Loading_0.SceneLoading = false;
        if (!noLoading)
            Loading_0.HideLoading(this);
        sceneChangeEventPumpLock = false;

        if (OnNoticeState555 && !no555)
            Loading_0.SetLRSCommand(Loading_0.RVT_LRS_COMMAND.C555, NoticeState555Text, false);

        if (sceneName != IntroSceneName && !RVTHandle_0.IsConnected)
            RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.DISCONNECT, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO);
    }
}
