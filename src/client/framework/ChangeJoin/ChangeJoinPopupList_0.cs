using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.ChangeJoin;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>
/// The guest-to-member conversion popups: the offer, the regular-payment error that offers the same
/// conversion, and the completion popup, whose close logs in again (in the lobby, for an account the
/// portal reported as just converted, it lets the auto-popup chain go on instead).
/// </summary>
public class ChangeJoinPopupList_0<T> : PopupList where T : ChangeJoinPopupList_0<T>
{
    public PopupPrefab? changeJoinPopup;
    public PopupPrefab? changeJoinOKPopup;
    public PopupPrefab? regularErrorPopup;

    public bool isAuto;
    public Game.Popup.Popup? openPopup;
    public readonly LMHandle lmHandle = new();

    private static T? s_instance;

    static ChangeJoinPopupList_0() => EngineHost.RegisterReset(() => s_instance = null);

    /// <summary>The first catalogue of the scene that woke and still exists.</summary>
    public static T? Instance => Component.Exists(s_instance) ? s_instance : null;

    protected override void Awake()
    {
        if (!Component.Exists(s_instance))
            s_instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }

    public void OnChangeJoinPopup(bool isAuto)
    {
        this.isAuto = isAuto;
        OpenPopup(changeJoinPopup)?.SetPopup(OnChangeJoinClose, [GameData_0.gameInfo.changeJoinReward]);
    }

    public void OnRegularChangeJoinPopup() => OpenPopup(regularErrorPopup)?.SetPopup(OnChangeJoinClose, []);

    public void OnChangeJoinOKPopup()
    {
        if (openPopup != null && openPopup.IsAlive)
            openPopup.ClosePopup();
        OpenPopup(changeJoinOKPopup)?.SetPopup(OnChangeJoinOKClose, [GameData_0.gameInfo.changeJoinReward]);
    }

    /// <summary>
    /// The completion popup for a conversion started elsewhere (a web page); the callback runs when it
    /// closes. None when the popup cannot be shown (the callback then never runs).
    /// </summary>
    public Game.Popup.Popup? ShowChangeJoinOKPopup(Action? callback)
    {
        var popup = OpenPopup(changeJoinOKPopup);
        popup?.SetPopup((_, _) =>
        {
            callback?.Invoke();
            return true;
        }, [GameData_0.gameInfo.changeJoinReward]);
        return popup;
    }

    /// <summary>Opens the portal's conversion screen; the popup open now is closed once the conversion succeeded.</summary>
    public void OnLMJoin(Game.Popup.Popup? basePopup)
    {
        openPopup = basePopup;
        lmHandle.OpenMergeToLumoraID(LMCallBackOpenMergetoLumoraID);
    }

    /// <summary>The offer's and the error popup's buttons: the close and gray buttons close, any other starts the conversion.</summary>
    public bool OnChangeJoinClose(int buttonType, Game.Popup.Popup basePopup)
    {
        if (buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.CLOSE && buttonType != (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY)
        {
            OnLMJoin(basePopup);
            return false;
        }
        if (RVTHandle_0.GetCurrentSceneType() == pConst.Move.Channel && isAuto && ChannelScene.Instance is { } lobby)
            lobby.OnNextAutoChannelPopup();
        return true;
    }

    /// <summary>The completion popup's buttons, whichever: back to the intro to log in again, except for the lobby case above.</summary>
    public bool OnChangeJoinOKClose(int buttonType, Game.Popup.Popup basePopup)
    {
        var userInfo = GameData_0.userInfo;
        if (RVTHandle_0.GetCurrentSceneType() == pConst.Move.Channel && userInfo.isChangedJoin)
        {
            userInfo.isChangedJoin = false;
            if (ChannelScene.Instance is { } lobby)
            {
                lobby.OnNextAutoChannelPopup();
                return true;
            }
        }
        RVTHandle.ChangeScene(pConst.Move.IntroAutoLogin, false, []);
        return true;
    }

    /// <summary>A failed or cancelled conversion changes nothing: the offer stays open.</summary>
    public void LMCallBackOpenMergetoLumoraID(string json, bool success)
    {
        if (success)
            OnChangeJoinOKPopup();
    }
}
