using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>
/// The base of a screen area's popup catalogue: opens descriptors on the scene's current popup
/// manager and hands popups their receivers, among them the go-to receivers that send the player
/// to the intro, the lobby, the bag or out of the application.
/// </summary>
public class PopupList_0 : Behavior
{
    public PopupManager? popupManager;

    /// <summary>Takes the scene's current manager; true when there is one.</summary>
    public bool FindPopupManager()
    {
        popupManager = PopupManager_0.Instance;
        return popupManager != null;
    }

    /// <summary>Opens the popup and answers its component of type <typeparamref name="T"/>; none on any failure.</summary>
    public T? OpenPopup<T>(PopupPrefab? pPrefab) where T : class
    {
        try
        {
            if (!FindPopupManager())
                return null;
            var obj = popupManager!.OpenPopupPrefab(pPrefab);
            return obj?.GetComponent<T>();
        }
        catch (Exception ex)
        {
            // Our own code failed to build the popup: its stack says where.
            Host.Log.Error($"Popup {pPrefab} did not open: {ex}");
            return null;
        }
    }

    public T? OpenPopup<T>(StaticPopupPrefab? pPrefab) where T : class =>
        pPrefab?.implPopupPrefab == null ? null : OpenPopup<T>(pPrefab.implPopupPrefab);

    public Game.Popup.Popup? OpenPopup(PopupPrefab? pPrefab) => OpenPopup<Game.Popup.Popup>(pPrefab);

    public Game.Popup.Popup? OpenPopup(StaticPopupPrefab? pPrefab) => OpenPopup<Game.Popup.Popup>(pPrefab);

    public EngineObject? CheckExist(PopupPrefab? pPrefab) => FindPopupManager() ? popupManager!.CheckExist(pPrefab) : null;

    public EngineObject? CheckExist(StaticPopupPrefab? pPrefab) => CheckExist(pPrefab?.implPopupPrefab);

    public void ClosePopup(EngineObject? pObj)
    {
        if (FindPopupManager())
            popupManager!.ClosePopup(pObj);
    }

    public void ClosePopup(PopupPrefab? pPrefab)
    {
        if (CheckExist(pPrefab) is { } obj)
            ClosePopup(obj);
    }

    public static void SetPopupToIntro(Popup_0? popup, string[] msg) => popup?.SetPopup(OnClickToIntro, msg);

    public static void SetPopupToIntroAutoLogin(Popup_0? popup, string[] msg) => popup?.SetPopup(OnClickToIntroAutoLogin, msg);

    public static void SetPopupToIntroExternLogin(Popup_0? popup, string[] msg) => popup?.SetPopup(OnClickToIntroExternLogin, msg);

    public static void SetPopupToChannel(Popup_0? popup, string[] msg) => popup?.SetPopup(OnClickToChannel, msg);

    public static void SetPopupToExit(Popup_0? popup, string[] msg) => popup?.SetPopup(OnClickToExit, msg);

    public static void SetPopupToMyBagItem(Popup_0? popup, string[] msg) => popup?.SetPopup(OnClickToMyBagItem, msg);

    // The go-to receivers answer false: the popup stays and goes with its scene when the scene changes.

    public static bool OnClickToIntro(int buttonType, Game.Popup.Popup popup)
    {
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(pConst.Move.Intro, true, []);
        return false;
    }

    public static bool OnClickToIntroAutoLogin(int buttonType, Game.Popup.Popup popup)
    {
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(pConst.Move.IntroAutoLogin, false, []);
        return false;
    }

    public static bool OnClickToIntroExternLogin(int buttonType, Game.Popup.Popup popup)
    {
        RVTHandle_0.Disconnect();
        RVTHandle.ChangeScene(pConst.Move.IntroExternLogin, true, []);
        return false;
    }

    public static bool OnClickToChannel(int buttonType, Game.Popup.Popup popup)
    {
        RVTHandle.ChangeScene(RVTHandle_0.IsConnected ? pConst.Move.Channel : pConst.Move.Intro, true, []);
        return false;
    }

    public static bool OnClickToExit(int buttonType, Game.Popup.Popup popup)
    {
        FunctionUtil.OnAppExit();
        return false;
    }

    public static bool OnClickToMyBagItem(int buttonType, Game.Popup.Popup popup)
    {
        RVTHandle.ChangeScene(pConst.Move.MyBagItem, true, []);
        return false;
    }
}
