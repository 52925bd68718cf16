/*
 * Holds the state and decisions of a friend page, whichever host displays it. The constructor
 * resets the shared friend state and registers the frame as current; FirstRun then hides unused
 * tabs and opens the first one through SelectedTab, which refreshes that tab's contents. Contents
 * that need event data call RequestPrerequisites, which loads the event, offers the consent popup
 * and only then runs their callback. Friend requests go to the portal, and a success updates
 * FriendManager before the visible tab is refreshed. Limits, rewards and the current tab are
 * shared through FriendShared.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The logic both friend hosts share: the edition context, which tabs show and which opens first,
/// the invitation event data and the consent offer (once per visit and once per account), panel
/// switching, the reaction to a changed friend list and the one-way friend request.
/// </summary>
public sealed class FriendPageFrame
{
    public const string EVENT_PATH = "event/friend_invite_infos";
    public const string ONE_WAY_PATH = "/frnd_reqs/make/one_way/{0}";
    public const string OVER_MAX_TEXT = "최대 보유 친구 수를 초과하여 추가 할 수 없습니다.";
    public const string ALREADY_FRIEND_TEXT = "이미 친구인 회원입니다.";
    public const string UNREGIST_TEXT = "게임을 이용하지 않는 친구입니다.";
    public const string BLOCKED_TEXT = "차단한 친구입니다.";
    public const string SELF_TEXT = "나를 친구로 추가할 수 없습니다.";
    public const string FAILED_TEXT = "친구 추가에 실패했습니다.\n잠시 후 다시 시도해 주세요.";

    public readonly RVTHandle rvtHandle = new();
    public readonly LMHandle lmHandle = new();
    public readonly FriendConsent friendConsent = new();
    public IFriendSceneContext friendSceneContext;
    /// <summary>
    /// Cleared after the event data was read completely, so each host fetches it once and a failed
    /// read is tried again.
    /// </summary>
    public bool needEventInfo = true;
    public GLKTab? contentsTab;
    public EngineObject? tabLineObj;
    /// <summary>
    /// Ordered by tab value: entry i is the panel of the tab numbered i, and a null entry is
    /// skipped.
    /// </summary>
    public List<EngineObject?> contentList = new();
    public FriendRankContents? rankContents;
    public FriendInviteContents? inviteContents;
    public FriendRecommendContents? recommendContents;
    public FriendPopupList? popupList;

    /// <summary>A new host: no tab yet, the edition's context, the ranks and candidates emptied; it becomes the current page.</summary>
    public FriendPageFrame()
    {
        var shared = FriendShared.Instance;
        // INIT differs from the tabs a host opens, so the first SelectedTab counts as a change and
        // refreshes its contents.
        shared.currentTab = ePK_FRIEND_TAB.INIT;
        friendSceneContext = FriendSceneContexts.Current();
        shared.friendInvList.Clear();
        shared.friendRankList.Clear();
        FriendPageHost.Register(this);
    }

    /// <summary>Hides the tabs the edition does not show; answers how many stay visible.</summary>
    public int ApplyTabNames()
    {
        // Without a tab bar nothing is visible, so the count is 0.
        if (contentsTab == null)
            return 0;
        var names = friendSceneContext.UseTabNameList();
        var visible = 0;
        foreach (var (index, name) in contentsTab.GetTabNames())
        {
            // Tabs are matched by name, so a name in the context's list must equal the tab bar's
            // name exactly.
            if (names.Contains(name))
                visible++;
            else
                contentsTab.HideTab(index);
        }
        return visible;
    }

    /// <summary>The invitation route opens the invitations tab when it is shown; every other route the ranks.</summary>
    public ePK_FRIEND_TAB TargetTab() =>
        RVTHandle_0.GetCurrentSceneType() == pConst.Move.FriendInvite && contentsTab != null && contentsTab.IsTabActive((int)ePK_FRIEND_TAB.INVITE)
            ? ePK_FRIEND_TAB.INVITE
            : ePK_FRIEND_TAB.RANKING;

    /// <summary>The first run of a host: tab names, the tab line (page only), the first tab.</summary>
    public void FirstRun(bool isPage)
    {
        var visible = ApplyTabNames();
        // A line with a single tab offers no choice, so it shows only from two visible tabs on.
        if (isPage)
            tabLineObj?.SetActive(visible > 1);
        // Chosen after ApplyTabNames, because TargetTab checks whether the invitations tab is
        // still active.
        var target = TargetTab();
        contentsTab?.OpenTab((int)target);
        // Called directly so that the panel opens even if the tab bar reports nothing. If it did
        // report, the currentTab check prevents a second refresh.
        SelectedTab(target);
        // Comes after the target was chosen and opened, so hiding the invitations tab here does
        // not influence TargetTab.
        if (isPage && GLK_Environment_0.Instance.GetStoreType() == eSTORE_TYPE.GOOGLE_SORIMO)
        {
            tabLineObj?.SetActive(false);
            contentsTab?.HideTab((int)ePK_FRIEND_TAB.INVITE);
        }
    }

    /// <summary>The tab bar's listener; indices outside the four tabs do nothing.</summary>
    public void SelectedTab(int index)
    {
        // The range check guards the cast, which would accept any number as a tab.
        if (index is >= 0 and <= 3)
            SelectedTab((ePK_FRIEND_TAB)index);
    }

    public void SelectedTab(ePK_FRIEND_TAB tab)
    {
        var shared = FriendShared.Instance;
        // Selecting the current tab again does not reload it; only the panels below are set again.
        if (tab != shared.currentTab)
        {
            // Set before the refresh, so that code run by the contents already sees the new tab.
            // It changes even if the tab's contents are missing.
            shared.currentTab = tab;
            switch (tab)
            {
                case ePK_FRIEND_TAB.RECOMMEND when recommendContents != null:
                    recommendContents.Owner.SetActive(true);
                    recommendContents.Refresh();
                    break;
                case ePK_FRIEND_TAB.INVITE when inviteContents != null:
                    inviteContents.Owner.SetActive(true);
                    inviteContents.Refresh();
                    break;
                case ePK_FRIEND_TAB.RANKING when rankContents != null:
                    rankContents.Owner.SetActive(true);
                    rankContents.Refresh();
                    break;
            }
        }
        // Activates the selected panel and hides the others: for tab value 1, only entry 1 stays
        // on.
        for (var i = 0; i < contentList.Count; i++)
            contentList[i]?.SetActive(i == (int)tab);
    }

    public void RequestPrerequisites(Action? callback) => ReqInviteEventInfo(callback);

    public void ReqInviteEventInfo(Action? callback)
    {
        // The consent offer follows on both paths, so the callback never runs ahead of it.
        if (!needEventInfo)
        {
            showConsentPopup(callback);
            return;
        }
        rvtHandle.ReqBusinessContentsJson(EVENT_PATH, null, (path, json) => OnRecvFriendEventInfo(path, json, callback), true);
    }

    public void OnRecvFriendEventInfo(string path, string json, Action? callback)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "FS001", "friend_invite_infos is not JSON");
        // Here a result of 0 means failure, unlike the portal's response_code, where 0 is success.
        GlobalPopup_0.AssertToChannel(Json.ReadInt("result", doc) != 0, "FS002", "friend_invite_infos failed");
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "FS003", "friend_invite_infos without value");
        ReadEventInfo(value!.GetDictionary("friend_invite_event_info"));
        // Stays below ReadEventInfo, whose own assert can end the handling before the data is
        // complete.
        needEventInfo = false;
        showConsentPopup(callback);
    }

    /// <summary>The event's limit, consent reward text, reward steps and rewards into the shared state.</summary>
    public static void ReadEventInfo(JsonDictionary? info)
    {
        var shared = FriendShared.Instance;
        shared.inviteTodayLimit = Json.ReadInt("invite_friend_limit_cnt", info);
        var pop = Json.GetString("reward_info4_pop", info);
        // Only the text before the first bar is kept: "A|B" gives "A", and a text without a bar is
        // taken whole.
        var bar = pop.IndexOf('|', StringComparison.Ordinal);
        shared.rewardInfoPop = bar < 0 ? pop : pop[..bar];
        var steps = Json.GetList("invite_cnt_reward_info", info);
        // Checked before the clear, so a missing list leaves the earlier steps in place.
        GlobalPopup_0.AssertToChannel(steps != null, "FS112", "invite_cnt_reward_info missing");
        shared.invCmpInfoList.Clear();
        foreach (var entry in steps!)
        {
            var step = entry as JsonDictionary;
            // An entry that is not a dictionary still adds a step, so the list keeps the event's
            // order and length. rewardType is null when the key is absent.
            shared.invCmpInfoList.Add(new FriendInvCmpInfo
            {
                rewardDesc = Json.GetString("reward_disp", step),
                imgURL = Json.GetString("img_url", step),
                count = Json.ReadInt("invite_cnt", step),
                rewardType = step != null && step.ContainsKey("reward_type") ? Json.GetString("reward_type", step) : null,
            });
        }
        // Emptied first, so a reward the event no longer carries does not linger. Readers must
        // expect a type to be missing.
        shared.dicFriendInvRewardInfo.Clear();
        foreach (var (key, type) in s_rewardKeys)
        {
            if (Json.GetDictionary(key, info) is not { } reward)
                continue;
            shared.dicFriendInvRewardInfo[type] = new FriendInvRewardInfo
            {
                eventSRL = Json.ReadInt("event_srl", reward),
                rewardDisp = Json.GetString("reward_disp", reward),
                limitCnt = Json.ReadInt("limit_cnt", reward),
            };
        }
        if (shared.dicFriendInvRewardInfo.TryGetValue(ePK_FRIEND_REWARD_TYPE.RANK, out var rank) && rank.rewardDisp.Contains("복권", StringComparison.Ordinal))
            shared.isLotteryRewardRanking = true;
    }

    /// <summary>
    /// Pairs each JSON key with the type it is stored under; a further reward needs a row here to
    /// be read.
    /// </summary>
    private static readonly (string, ePK_FRIEND_REWARD_TYPE)[] s_rewardKeys =
    [
        ("invite_reward_info", ePK_FRIEND_REWARD_TYPE.INV_AND_PLAY),
        ("invite_non_mem_reward_info", ePK_FRIEND_REWARD_TYPE.INV_ONLY),
        ("friend_gift_info", ePK_FRIEND_REWARD_TYPE.RANK),
    ];

    /// <summary>The consent offer, shown at most once per account whatever the answer.</summary>
    public void showConsentPopup(Action? callback)
    {
        // Nothing to offer if contact consent is not needed or the popup was already shown, so the
        // caller goes straight on.
        if (!friendSceneContext.isContactAuthNeed() || UserDefault.GetBool(UserDefault.eKEY_BOOL.IS_CONSENT_POPUP_SHOW))
        {
            callback?.Invoke();
            return;
        }
        var popup = popupList?.OpenPopup<FriendConsentPopup>(ePK_FRIEND_POPUP_ID.CONSENT);
        if (popup != null)
        {
            popup.Show();
            popup.SetPopup((button, _) =>
            {
                // On the blue button the consent request takes over the callback; any other button
                // runs it at once, so refusing does not block the page.
                if (button == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
                    friendConsent.Request(callback);
                else
                    callback?.Invoke();
                return true;
            });
        }
        // Saved while the popup is still open, so leaving the game without answering also counts
        // as shown.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_CONSENT_POPUP_SHOW, true);
        UserDefault.Save();
        // With no popup there is no button to continue from, so the callback must run here or the
        // waiting contents would never load.
        if (popup == null)
            callback?.Invoke();
    }

    public void OnFriendListChanged()
    {
        // The mark outlives the session: at the next start FriendManager_0 finds it and treats
        // friend.db as dirty. A successful file write clears it.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, true);
        // The ranks are cleared whichever tab is open, but only the visible tab is refreshed
        // below.
        rankContents?.Clear();
        var tab = FriendShared.Instance.currentTab;
        if (tab == ePK_FRIEND_TAB.RECOMMEND && recommendContents != null)
            recommendContents.Refresh();
        else if (tab == ePK_FRIEND_TAB.RANKING && rankContents != null)
            rankContents.Refresh();
    }

    /// <summary>
    /// Blocking changes who belongs in the lists too, so it takes the same path as an added friend.
    /// </summary>
    public void OnFriendBlockChanged() => OnFriendListChanged();

    public void OpenRecommendFriendTab() => contentsTab?.OpenTab((int)ePK_FRIEND_TAB.RECOMMEND);

    /// <summary>The one-way friend request of the recommendations and the member search.</summary>
    public void AddFriendRecommend(long gsn, string nickname, string profileUrl, Action<bool>? callback) =>
        lmHandle.ReqRequest(string.Format(CultureInfo.InvariantCulture, ONE_WAY_PATH, gsn), "", LMHandle.eLM_REQUEST_METHOD.POST, true,
            (json, success) => OnAddFriendRecommend(ParseAddFriendResult(success, json), gsn, nickname, profileUrl, callback));

    public static FriendContents_0.eADD_FRIEND_RESULT ParseAddFriendResult(bool success, string? json)
    {
        var doc = Json.Deserialize(json);
        // A successful request is not enough: the answer's value must also be true, or the result
        // is UNKNOWN_ERROR.
        if (success)
            return Json.ReadBool("value", doc) ? FriendContents_0.eADD_FRIEND_RESULT.SUCCESS : FriendContents_0.eADD_FRIEND_RESULT.UNKNOWN_ERROR;
        // On failure the portal's code decides: "205" becomes ALREADY_FRIEND, and a code not
        // listed becomes UNKNOWN_ERROR.
        return FriendRankInfo_0.ResultCode(json) switch
        {
            "110" => FriendContents_0.eADD_FRIEND_RESULT.UNREGIST_USER,
            "205" => FriendContents_0.eADD_FRIEND_RESULT.ALREADY_FRIEND,
            "210" => FriendContents_0.eADD_FRIEND_RESULT.OVER_FRIEND_COUNT_MAX,
            "215" => FriendContents_0.eADD_FRIEND_RESULT.BLOCKED_FRIEND,
            _ => FriendContents_0.eADD_FRIEND_RESULT.UNKNOWN_ERROR,
        };
    }

    /// <summary>The message of a result; none for a success.</summary>
    public static string? ResultMessage(FriendContents_0.eADD_FRIEND_RESULT result, long gsn) => result switch
    {
        FriendContents_0.eADD_FRIEND_RESULT.SUCCESS => null,
        FriendContents_0.eADD_FRIEND_RESULT.OVER_FRIEND_COUNT_MAX => OVER_MAX_TEXT,
        FriendContents_0.eADD_FRIEND_RESULT.ALREADY_FRIEND => ALREADY_FRIEND_TEXT,
        FriendContents_0.eADD_FRIEND_RESULT.UNREGIST_USER => UNREGIST_TEXT,
        FriendContents_0.eADD_FRIEND_RESULT.BLOCKED_FRIEND => BLOCKED_TEXT,
        _ => gsn == GameData_0.userInfo.gsn ? SELF_TEXT : FAILED_TEXT,
    };

    public void OnAddFriendRecommend(FriendContents_0.eADD_FRIEND_RESULT result, long gsn, string nickname, string profileUrl, Action<bool>? callback)
    {
        switch (result)
        {
            case FriendContents_0.eADD_FRIEND_RESULT.SUCCESS:
                // The friend is added before the change is announced, so the refreshed contents
                // already find it in FriendManager.
                FriendManager.Instance.AddFriend(gsn, nickname, profileUrl);
                OnFriendListChanged();
                break;
            case FriendContents_0.eADD_FRIEND_RESULT.ALREADY_FRIEND or FriendContents_0.eADD_FRIEND_RESULT.BLOCKED_FRIEND:
                // Nothing is added to the friend list here; the recommendations are told about the
                // member and redrawn only if their tab is open. Other failures go straight to the
                // message.
                recommendContents?.OnAddFriend(gsn, nickname, profileUrl, true);
                if (FriendShared.Instance.currentTab == ePK_FRIEND_TAB.RECOMMEND && recommendContents != null)
                    recommendContents.UpdateOnlyUi();
                break;
        }
        var message = ResultMessage(result, gsn);
        // ResultMessage returns null only for SUCCESS, so this branch reports true and shows no
        // box.
        if (message == null)
        {
            callback?.Invoke(true);
            return;
        }
        // The caller learns of the failure only after the player answers the box, so its follow-up
        // does not run underneath the message.
        if (callback != null)
            GlobalPopup_0.MessageBox(message, (_, _) =>
            {
                callback(false);
                return true;
            });
        else
            GlobalPopup_0.MessageBox(message, eGLK_POPUP_GOTO.NONE);
    }
}
