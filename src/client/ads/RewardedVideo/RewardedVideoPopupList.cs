/*
 * Turns the outcome of a video into a popup and the button that closes it into the next step.
 * OpenPopup picks template, texts and close handler by kind; Basic and Open create the popup
 * through the inherited OpenPopup and hand it the handler and texts. The close handlers read the
 * current scene and the button's colour to choose between reloading a scene, opening the guide and
 * starting another time bonus video through GLK_RewardedVideo. They return false only when they
 * open the guide on top.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Resources;

namespace Zevuz.Client.Ads.RewardedVideo;

/// <summary>
/// The popups that tell how a rewarded video ended, and the time bonus's video offer and guide.
/// Closing one decides where the player goes: a reloaded lobby, the bag, another video or the guide.
/// </summary>
public class RewardedVideoPopupList : InstantPopupList<RewardedVideoPopupList>
{
    public enum eKIND
    {
        None = 0,
        Success = 1,
        RubyDiaChance = 2,
        TimebounsSuccess = 3,
        Timeout = 4,
        TimebonusTimeout = 5,
        Error = 6,
        TimebonusError = 7,
        NoFill = 8,
        GiftBoxSuccess = 9,
        GiftBoxError = 10,
        TimebonusChance = 50,
        TimebonusGuide = 51,
    }

    /// <summary>
    /// These paths key both the templates registered in RewardedVideoPopupTemplates and the prefabs
    /// below, so each side must keep using the constants.
    /// </summary>
    public const string BASIC_PATH = "RewardedVideoPopup/RewardedVideoBasicPopup";
    public const string TIMEBONUS_CHANCE_PATH = "RewardedVideoPopup/TimebonusChance";
    public const string TIMEBONUS_GUIDE_PATH = "RewardedVideoPopup/TimebonusGuide";
    public const string TIMEBONUS_SUCCESS_PATH = "RewardedVideoPopup/TimebonusSuccess";

    private const string Notice = "알림";
    private const string TimeoutMessage = "동영상 로딩시간이 초과되었습니다.\n잠시 후 다시 시도해 주세요.";
    private const string TimeoutNote = "(네트워크 상태에 따라 로딩이 지연될 수 있습니다.)";
    private const string NoAdMessage = "현재 시청 가능한 광고가 없습니다.";

    public PopupPrefab? rewardedVideoBasicPopup = new(BASIC_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? timebonusChancePopup = new(TIMEBONUS_CHANCE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? timebonusGuidePopup = new(TIMEBONUS_GUIDE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? timebonusSuccessPopup = new(TIMEBONUS_SUCCESS_PATH, ePOPUP_TYPE.LOCAL_NORMAL);

    /// <summary>The old name of the time bonus's offer template.</summary>
    public PopupPrefab? timebonusChance => timebonusChancePopup;

    public static void RegisterTemplates(AssetStore assets) => RewardedVideoPopupTemplates.Register(assets);

    /// <summary>Opens the popup of a kind; none for the message-box kind, the guide's own keep and unknown kinds.</summary>
    public Game.Popup.Popup? OpenPopup(eKIND kind, params string[] texts)
    {
        texts ??= [];
        var first = texts.Length > 0 ? texts[0] ?? "" : "";
        // An empty code leaves the line empty instead of showing a bare "Code: "; "102" gives
        // "Code: 102".
        var code = first.Length > 0 ? string.Format(CultureInfo.InvariantCulture, "Code: {0}", first) : "";
        switch (kind)
        {
            case eKIND.Success:
                // The amount is optional: without a text the sentence without a figure is used.
                var message = first.Length == 0
                    ? "선물함으로 게임머니 지급되었습니다."
                    : string.Format(CultureInfo.InvariantCulture, "선물함으로 게임머니 {0} 지급되었습니다.", first);
                return Basic("게임 머니 지급 완료", message, "상황에 따라 선물 지급까지\n시간이 지연될 수 있습니다.(최대5분)", LobbyReload);
            case eKIND.RubyDiaChance:
                // Goes through the global message box, so the null returned here doesn't mean that
                // nothing was shown.
                GlobalPopup_0.MessageBox(string.Format(CultureInfo.InvariantCulture, "게임머니 {0} 지급되었습니다.", first), eGLK_POPUP_GOTO.CHANNEL);
                return null;
            case eKIND.TimebounsSuccess:
                return Open(timebonusSuccessPopup, (button, popup) => SuccessClose(button, "TIME_BONUS"), texts);
            case eKIND.Timeout:
                return Basic(Notice, TimeoutMessage, TimeoutNote, null);
            case eKIND.TimebonusTimeout:
                // Same texts as Timeout; the difference is that closing this one reloads the
                // lobby.
                return Basic(Notice, TimeoutMessage, TimeoutNote, LobbyReload);
            case eKIND.Error:
                return Basic(Notice, NoAdMessage + "\n잠시 후 다시 시도해 주세요.", code, null);
            case eKIND.TimebonusError:
                return Basic(Notice, NoAdMessage, code, LobbyReload);
            case eKIND.NoFill:
                return Basic("영상 시청 실패", "죄송합니다.\n현재 물량이 부족하여\n영상 시청이 불가합니다.", "", BagOrLobby);
            case eKIND.GiftBoxSuccess:
                // Shares the time bonus's success template; only the close handler differs,
                // returning to the bag instead of the lobby.
                return Open(timebonusSuccessPopup, (button, popup) => GiftBoxSuccessClose(button), texts);
            case eKIND.GiftBoxError:
                return Basic(Notice, NoAdMessage, code, BagOrLobby);
            case eKIND.TimebonusChance:
                return Open(timebonusChancePopup, (button, popup) => ChanceClose(button), texts);
            case eKIND.TimebonusGuide:
                return Open(timebonusGuidePopup, null, texts);
            default:
                return null;
        }
    }

    /// <summary>
    /// The array order is fixed by the basic template, which puts the texts into "{0}", "{1}" and
    /// "{2}".
    /// </summary>
    private Game.Popup.Popup? Basic(string title, string message, string note, Popup_0.OnPopupButtonClick? onClose) =>
        Open(rewardedVideoBasicPopup, onClose, [title, message, note]);

    private Game.Popup.Popup? Open(PopupPrefab? prefab, Popup_0.OnPopupButtonClick? onClose, string[] texts)
    {
        // If no popup comes back, the handler and texts are dropped and the caller gets null.
        var popup = OpenPopup(prefab);
        popup?.SetPopup(onClose, texts);
        return popup;
    }

    private static bool IsBag(pConst.Move route) => route is pConst.Move.MyBag or pConst.Move.MyBagGift;

    private static bool LobbyReload(int button, Game.Popup.Popup popup)
    {
        ReloadLobby();
        return true;
    }

    private static void ReloadLobby()
    {
        // Reloads only when the player is already in the lobby; in any other scene closing the
        // popup moves nobody.
        if (RVTHandle_0.GetCurrentSceneType() == pConst.Move.Channel)
            RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
    }

    private bool SuccessClose(int button, string guideKey)
    {
        // Grey is the guide button of the success template. Any other button, a plain close
        // included, counts as done and reloads the lobby.
        if (button == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY)
        {
            OpenPopup(eKIND.TimebonusGuide, guideKey);
            return false;
        }
        ReloadLobby();
        return true;
    }

    private bool GiftBoxSuccessClose(int button)
    {
        if (button == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY)
        {
            OpenPopup(eKIND.TimebonusGuide, "GIFT_BOX");
            return false;
        }
        // Either bag scene reloads as MyBag, so the gift just granted can appear; elsewhere the
        // player stays put.
        if (IsBag(RVTHandle_0.GetCurrentSceneType()))
            RVTHandle.ChangeScene(pConst.Move.MyBag, true, []);
        return true;
    }

    private static bool BagOrLobby(int button, Game.Popup.Popup popup)
    {
        // Unlike ReloadLobby this always changes scene: MyBagGift goes to MyBag, and a scene
        // outside the bag goes to Channel.
        RVTHandle.ChangeScene(IsBag(RVTHandle_0.GetCurrentSceneType()) ? pConst.Move.MyBag : pConst.Move.Channel, true, []);
        return true;
    }

    private static bool ChanceClose(int button)
    {
        // Blue is the watch button of the offer template. The new request reports through
        // ShowResult, so the lobby is left alone until its own popup closes.
        if (button == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
        {
            GLK_RewardedVideo.Show(RewardedVideoUnit.Timebonus, "", null);
            return true;
        }
        ReloadLobby();
        ChannelShared.Instance.setSpecialOfferTrigger(4);
        return true;
    }
}
