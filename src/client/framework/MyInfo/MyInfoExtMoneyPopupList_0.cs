/*
 * Opens the my-info popups and gives each its texts and button handler. Data comes from the
 * session records in GameData_0, is formatted by Gold, BlockParams and Cut, and goes to the popups
 * as positional strings, so their order is part of the contract. OpenChangeLimitMoneyPopup differs
 * in that it only selects and opens a prefab; MyInfoCommon_0 then attaches the handler. An open
 * that yields null is tolerated throughout.
 */
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Game.Popup;

namespace Zevuz.Client.Framework.MyInfo;

/// <summary>The my-info money catalogue: the popups behind the common page's notices, the loss-limit change, the member code.</summary>
public class MyInfoExtMoneyPopupList_0 : PopupList
{
    public const string EXT_INFO_PATH = "MyInfoPopup/ExtInfoPopup";
    public const string DELTA_MONEY_INFO_PATH = "MyInfoPopup/DeltaMoneyInfoPopup";
    public const string CHANGE_CAN_PATH = "MyInfoPopup/ChangeLimitMoneyCANPopup";
    public const string CHANGE_CAN_SORIMO_PATH = "MyInfoPopup/ChangeLimitMoneyCANSorimoPopup";
    public const string CHANGE_CANNOT_PATH = "MyInfoPopup/ChangeLimitMoneyCANNOTPopup";
    public const string LOST_MONEY_PATH = "MyInfoPopup/MyInfoMoneyLostPopup";
    public const string FRIEND_RECOMMEND_PATH = "MyInfoPopup/FriendRecommendPopup";
    public const string COPY_CODE_PATH = "MyInfoPopup/CopyRecommendCodePopup";

    public PopupPrefab? extInfoPopup = new(EXT_INFO_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? deltaMoneyInfoPopup = new(DELTA_MONEY_INFO_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? changeLimitMoneyCANPopup = new(CHANGE_CAN_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? changeLimitMoneyCANSorimoPopup = new(CHANGE_CAN_SORIMO_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? changeLimitMoneyCANNOTPopup = new(CHANGE_CANNOT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? lostMoneyPopup = new(LOST_MONEY_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? friendRecommendPopup = new(FRIEND_RECOMMEND_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
    public PopupPrefab? copyRecommendCodePop = new(COPY_CODE_PATH, ePOPUP_TYPE.LOCAL_NORMAL);

    /// <summary>The last framed popup opened.</summary>
    public BasePopup? bp;

    public Game.Popup.Popup? OpenChangeLimitMoneyPopup(bool possible)
    {
        // The refusal popup is chosen first, whatever the edition; the store type matters only
        // when the change is possible.
        var prefab = !possible ? changeLimitMoneyCANNOTPopup
            : GLK_Environment_0.Instance.storeType == eSTORE_TYPE.GOOGLE_SORIMO ? changeLimitMoneyCANSorimoPopup
            : changeLimitMoneyCANPopup;
        return OpenPopup(prefab);
    }

    public void OnClickExtMoneyInfo()
    {
        var asset = GameData_0.assetInfo;
        bp = OpenPopup<BasePopup>(extInfoPopup);
        // Values are read when the popup is opened and do not follow later changes of the records.
        // Only the orange button moves to the store; the handler returns true for each button.
        bp?.SetPopup((type, _) =>
        {
            if (type == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
                RVTHandle.ChangeScene(pConst.Move.StoreClass, false, []);
            return true;
        }, "머니", Gold(asset.limitMoney), "머니는", FunctionUtil.AsExtMoneyOverPopupDatetime(asset.extMoneyEndDate),
            Gold(asset.extMoney), Gold(asset.currMoney + asset.safeBoxMoney), "머니를");
    }

    public void OnClickDeltaMoneyInfo()
    {
        var care = GameData_0.selfCareInfo;
        bp = OpenPopup<BasePopup>(deltaMoneyInfoPopup);
        // The link button opens the web page about the block; as above, the handler returns true
        // whichever button was pressed.
        bp?.SetPopup((type, _) =>
        {
            if (type == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
                WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.EXCEEDBLOCK, false, "");
            return true;
        }, BlockParams(care.todayBlockByDeltaMoney, care.blockEndDate, care.todayDeltaName));
    }

    /// <summary>
    /// The block popup's parameters; the year, month, day and time are cut from the server's
    /// "yyyy년 MM월 dd일 HH:mm" text (19 characters), and a shorter date gives what it holds, never a fault.
    /// </summary>
    public static string[] BlockParams(string block, string endDate, string deltaName) =>
        [block, Cut(endDate, 0, 4), Cut(endDate, 6, 2), Cut(endDate, 10, 2), Cut(endDate, 14, 5), deltaName];

    private static string Cut(string? text, int start, int length)
    {
        // A start at or past the end yields an empty string, since Substring would throw on a
        // length that runs past the text.
        if (string.IsNullOrEmpty(text) || start >= text.Length)
            return "";
        // The length is capped by what is left. A 12-character date still gives year, month and
        // day but an empty time; one of 16 characters gives only the first two characters of the
        // time.
        return text.Substring(start, Math.Min(length, text.Length - start));
    }

    public void OnClickLostMoneyInfo()
    {
        var popup = OpenPopup<MyInfoMoneyLostPopup>(lostMoneyPopup);
        popup?.SetPopup((_, _) => true);
        // The popup gets its close handler first and then fills in its own content.
        popup?.SetLostMoneyPopup();
    }

    public Game.Popup.Popup? OpenFriendRecommendPopup() => OpenPopup(friendRecommendPopup);

    public void OpenCopyRecommendCodePopup() => OpenPopup(copyRecommendCodePop)?.SetPopup((_, _) => true);

    /// <summary>
    /// Fixes the group count at 2 for these popups, independent of the common page's goodsDiv.
    /// </summary>
    public static string Gold(long money) => GLK.Util.Instance.getDivMoneyString(money, 2, true, eSTRMONEY_TYPE.GOLDMONEY);
}
