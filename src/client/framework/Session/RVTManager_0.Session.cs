/*
 * Reacts to what ends, interrupts or announces something about the session: logouts, server
 * notices, pauses and the application's own pause and quit events. OnLogout picks a popup for the
 * reason and then runs ResetRVT, the common way back to an unused session. OnNotice turns a coded
 * text into a loading command and keeps the 555 state, which the room joins and LoadLevel read.
 * Pause and Resume share currentPauseType, which must match what the helper was last told. The
 * application events go through RVTHandle_0, so a home-key pause or resume reaches the manager
 * only while connected.
 */
using System.Globalization;
using GLK;
using GlkUtil;
using RVT;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Channel;

namespace Zevuz.Client.Framework.Session;

// Logout, notices, pauses and the application's own events.
public abstract partial class RVTManager_0<T>
{
    internal const string PoliceTitle = "알림";
    internal const string PoliceMessage = "비정상 이용이 확인되어\n게임이 종료 되었습니다.";
    internal const string WithdrawTitle = "계정 탈퇴";
    internal const string WithdrawMessage = "접속 하신 계정이 탈퇴 처리되었습니다.";
    internal const string WithdrawLine1 = "확인 버튼 클릭 시 이용 중인 게임이 종료됩니다.";
    internal const string ConfirmLabel = "확인";

    /// <summary>The server slot of the chosen version entry, by which notices are addressed; the login sets it.</summary>
    public static int serverSlot { get; set; }

    /// <summary>Keep-alive seconds of a pause kind.</summary>
    public static double KeepAliveSeconds(eRVT_PAUSE_TYPE type) => type switch
    {
        eRVT_PAUSE_TYPE.ALIVE_LM => 600,
        eRVT_PAUSE_TYPE.ALIVE_HOMEKEY => 60,
        eRVT_PAUSE_TYPE.ALIVE_PURCHASE => 900,
        eRVT_PAUSE_TYPE.ALIVE_WEBVIEW => 600,
        _ => 0,
    };

    /// <summary>
    /// The reason decides where the popup leads: back to the intro, to the intro with automatic
    /// login, or out of the game. Whatever the reason, the session is reset once the popup has been
    /// requested.
    /// </summary>
    protected void OnLogout(IAnswer answer)
    {
        var logout = (NtfLogout)answer;
        switch (logout.Reason)
        {
            case RemoveUserReason.ReconnectTimeOut:
                RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.DISCONNECT_TIMEOUT, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO_AUTO_LOGIN);
                break;
            case RemoveUserReason.Duplicated:
                RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.DUPLICATION_DISCONNECT, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO);
                break;
            case RemoveUserReason.UserDefined_1:
                // On the store PC build confirming ends the application, while elsewhere the same
                // text leads back to the intro. The popup may come back null; then the texts are
                // skipped and the reset still runs.
                if (GLK_Environment_0.isLumoraStorePC)
                {
                    var exit = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.POLICE_NOTICE, RVTPopup_0.eRVT_POPUP_PROC.EXIT);
                    exit?.SetPopup(leaveApplication, PoliceTitle, PoliceMessage, ConfirmLabel);
                }
                else
                {
                    var police = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.POLICE_NOTICE, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO);
                    police?.SetPopup(Popup_0.DontUpdate, PoliceTitle, PoliceMessage, ConfirmLabel);
                }
                break;
            // A withdrawn account ends the application on every platform, with an extra line that
            // warns of it when the popup is a BasicPopup_0.
            case RemoveUserReason.UserDefined_2:
                var withdraw = RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.POLICE_NOTICE, RVTPopup_0.eRVT_POPUP_PROC.EXIT);
                withdraw?.SetPopup(leaveApplication, WithdrawTitle, WithdrawMessage, ConfirmLabel);
                (withdraw as BasicPopup_0)?.SetForceMessage(1, WithdrawLine1);
                break;
            default:
                RVTPopup_0.OpenRVTPopup(eGLK_RVT_POPUP.DISCONNECT, RVTPopup_0.eRVT_POPUP_PROC.TO_INTRO);
                break;
        }
        ResetRVT();
    }

    private static bool leaveApplication(int buttonType, Popup_0 popup)
    {
        // The exit work runs before the popup closes.
        FunctionUtil.OnAppExit();
        popup.ClosePopup();
        return true;
    }

    /// <summary>
    /// Reads "[Snn$]code$message". With slot 3, "S03$555$Down$soon" loses its "S03$", giving code
    /// "555" and the message "Down", line break, "soon". "S00" addresses all slots, and a notice
    /// without an address, such as "111$Hi", is read as it is.
    /// </summary>
    protected void OnNotice(IAnswer answer)
    {
        var notice = (NtfNotice)answer;
        var text = notice.NoticeMessage ?? "";
        var pieces = text.Split('$');
        var prefix = pieces[0].ToUpperInvariant();
        var own = "S" + serverSlot.ToString("D2", CultureInfo.InvariantCulture);
        // A notice for another slot keeps its prefix. "S05$555$Down" then passes the position test
        // below with "S05" as its code, matches no case and so has no effect.
        if (pieces.Length > 1 && (prefix == own || prefix == "S00"))
        {
            text = text[(text.IndexOf('$', StringComparison.Ordinal) + 1)..];
            // The shortened text is written back, so later readers of this answer object see it
            // without the address.
            notice.NoticeMessage = text;
        }

        // The code must be exactly three characters followed by "$". A text without "$" gives -1
        // and is ignored; "000$" is valid and has an empty message.
        if (text.IndexOf('$', StringComparison.Ordinal) != 3)
            return;
        var code = text[..3];
        var message = text[4..].Replace("$", "\n", StringComparison.Ordinal);
        switch (code)
        {
            case "000":
                Loading_0.SetLRSCommand(Loading_0.RVT_LRS_COMMAND.C000, "", true);
                OnNoticeState555 = false;
                break;
            case "111":
                Loading_0.SetLRSCommand(Loading_0.RVT_LRS_COMMAND.C111, message, true);
                break;
            case "333":
                Loading_0.SetLRSCommand(Loading_0.RVT_LRS_COMMAND.C333, message, true);
                break;
            case "555":
                Loading_0.SetLRSCommand(Loading_0.RVT_LRS_COMMAND.C555, message, true);
                // The flag and text outlast this notice: joins are refused while the flag is set,
                // and LoadLevel shows the text again after a scene load unless told not to.
                OnNoticeState555 = true;
                NoticeState555Text = message;
                break;
        }
    }

    /// <summary>
    /// Pauses the connection with the keep-alive of the kind. A home-key pause adds nothing to a pause
    /// in force; any other kind ends the current pause first.
    /// </summary>
    public void Pause(eRVT_PAUSE_TYPE pauseType)
    {
        // Without a helper nothing is paused, and the recorded pause kind stays unchanged.
        var helper = ExistingHelper;
        if (helper == null)
            return;
        if (currentPauseType != eRVT_PAUSE_TYPE.NONE)
        {
            // During a web view pause of 600 seconds, a home key press keeps those 600 instead of
            // cutting them to 60. A purchase in the same situation resumes first and then pauses
            // anew with 900.
            if (pauseType == eRVT_PAUSE_TYPE.ALIVE_HOMEKEY)
                return;
            Resume();
        }

        var keepAlive = KeepAliveSeconds(pauseType);
        // Tracking is sent only for a pause that really begins, after both early returns.
        sendPauseTracking();
        currentPauseType = pauseType;
        helper.Pause(keepAlive);
    }

    public void Resume()
    {
        var helper = ExistingHelper;
        // A resume without a pause in force does nothing, so callers such as ReplaceScene need not
        // check first.
        if (helper == null || currentPauseType == eRVT_PAUSE_TYPE.NONE)
            return;
        currentPauseType = eRVT_PAUSE_TYPE.NONE;
        helper.Resume();
    }

    /// <summary>
    /// Reports where the player was when the connection paused, going by the current scene. Scenes
    /// not listed send no event.
    /// </summary>
    private static void sendPauseTracking()
    {
        string? location;
        string? which = null;
        var state = RivedOzaVadoZuzuru.Instance;
        switch (RVTHandle_0.GetCurrentSceneType())
        {
            case pConst.Move.EventList:
                location = "event";
                if (state.eventTrackingCode.Length > 0)
                {
                    which = state.eventTrackingCode;
                    // The code is used up by the first report, so a second pause on the event list
                    // is sent without "which". The chance id below works the same way.
                    state.eventTrackingCode = "";
                }
                break;
            case pConst.Move.Setting:
                location = "settings";
                break;
            case pConst.Move.MyBag or pConst.Move.MyBagGift or pConst.Move.MyBagItem or pConst.Move.MyBagMsg:
                location = "bag";
                break;
            // The range takes in every route numbered from StoreItem to StoreDeco, so it depends
            // on the order of the enum: a route inserted between them counts as shop.
            case pConst.Move.Store or pConst.Move.StoreRubyDia or (>= pConst.Move.StoreItem and <= pConst.Move.StoreDeco):
                location = "shop";
                which = state.storeCategoryId;
                break;
            case pConst.Move.Zevov:
                location = "ingame";
                which = GameData_0.categoryInfo.channelID.ToString(CultureInfo.InvariantCulture);
                break;
            case pConst.Move.Channel:
                // An open event popup takes precedence over a chance id, which then stays stored
                // for a later report.
                if (state.eventPopup)
                {
                    location = "event";
                }
                else if (state.chanceId.Length > 0)
                {
                    location = "chance";
                    which = "c_" + state.chanceId;
                    state.chanceId = "";
                }
                else
                {
                    location = "lobby";
                }
                break;
            case pConst.Move.Mission or pConst.Move.Mission2:
                location = "quest";
                break;
            case pConst.Move.Lounge777:
                location = "lumoraworld";
                break;
            default:
                return;
        }

        var data = new Dictionary<string, string>();
        // "which" is left out when there is no detail, rather than sent empty.
        if (which != null)
            data["which"] = which;
        data["what"] = "home";
        data["location"] = location;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.DISCONNECT, data);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            RVTSceneBase.Instance?.OnPause();
            // A pause already in force, such as that of a purchase or web view, covers the trip to
            // the background, so neither the flush nor a new pause follows.
            if (currentPauseType != eRVT_PAUSE_TYPE.NONE)
                return;
            CachedWWW.Flush();
            RVTHandle_0.Pause(eRVT_PAUSE_TYPE.ALIVE_HOMEKEY);
        }
        else
        {
            RVTSceneBase.Instance?.OnResume();
            // Only the home-key pause ends with the return to the foreground. Any other kind stays
            // until its own Resume, since the web view or purchase may still be open.
            if (currentPauseType == eRVT_PAUSE_TYPE.ALIVE_HOMEKEY)
                RVTHandle_0.Resume();
        }
    }

    protected override void OnApplicationQuit()
    {
        // The event pump is held before the client closes. The field is read directly because the
        // RVTHelper property would make a new helper when there is none.
        SetPopEvent(false);
        var helper = rvtHelper;
        if (helper != null)
        {
            helper.Close();
            rvtHelper = null;
        }
    }

    /// <summary>
    /// The session reset that every ending shares: every receiver released, the client closed,
    /// both pump locks and the pause cleared, the loading overlay emptied and a fresh helper made.
    /// The web-call counter, the 555 state and the server entry stay.
    /// </summary>
    public void ResetRVT()
    {
        if (receiverBusinessContents != null)
        {
            // The loop walks a copy of the keys, so a change to the dictionary during a release
            // cannot break it. The slot is copied to a local because an indexer cannot be passed
            // by ref.
            foreach (var url in receiverBusinessContents.Keys.ToArray())
            {
                var slot = receiverBusinessContents[url];
                WeakDelegate.RemoveWeakDelegate(ref slot);
            }
            receiverBusinessContents.Clear();
        }

        // These are all the slots that the request and register methods fill. A newly added slot
        // must be released here too, or its receiver would survive the reset.
        WeakDelegate.RemoveWeakDelegate(ref receiverCategoryList);
        WeakDelegate.RemoveWeakDelegate(ref receiverRoomContents);
        WeakDelegate.RemoveWeakDelegate(ref receiverJoinRoom);
        WeakDelegate.RemoveWeakDelegate(ref receiverLeaveRoom);
        WeakDelegate.RemoveWeakDelegate(ref receiverNotify);
        WeakDelegate.RemoveWeakDelegate(ref receiveAddFriends);
        WeakDelegate.RemoveWeakDelegate(ref receiveFriendsLocations);
        WeakDelegate.RemoveWeakDelegate(ref receiverForwardFromDiy);
        WeakDelegate.RemoveWeakDelegate(ref receiverForwardFromUser);
        WeakDelegate.RemoveWeakDelegate(ref receiverSearchRoom);

        var helper = rvtHelper;
        if (helper != null)
        {
            // The field is emptied before Close, so code that runs during the close finds no
            // helper in it.
            rvtHelper = null;
            helper.Close();
        }

        sceneChangeEventPumpLock = false;
        otherEventPumpLock = false;
        // The pause is cleared directly and not through Resume, as the client it applied to is
        // already closed.
        currentPauseType = eRVT_PAUSE_TYPE.NONE;
        Loading_0.Reset();
        // Comes last, so that the new helper starts with the locks, pause and overlay already
        // cleared.
        Initialize();
    }
}
