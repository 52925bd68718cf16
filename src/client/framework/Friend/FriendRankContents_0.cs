/*
 * Loads the friends leaderboard page by page into FriendShared and shows it, filtered if asked, in
 * a table. Refresh leads through the page's prerequisites to GetRankingList, which asks the portal
 * only while the shared list is empty; OnRecvRankList then reads the answer with ReadEntries and
 * redraws through UpdateOnlyUI. Scrolling raises onPaging, and OnRankingListDrag fetches the next
 * page until the total is reached. Since a filled shared list stops a new first request, fresh
 * data needs ClearAndRefresh, not Refresh.
 */
using GLK;
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The ranks tab: the friends leaderboard in pages of 50 kept in the shared state, the banner for a
/// list of fewer than two, the contact strip, gifts, the blocked friends and the top buttons.
/// </summary>
public class FriendRankContents_0 : Behavior
{
    public const int PAGE_SIZE = 50;
    public const int MAX_GIFT_COUNT = 10;
    public const string NO_BLOCKED_TEXT = "차단한 친구가 없습니다.";

    /// <summary>
    /// Lets one leaderboard request run at a time. It is set before sending and dropped as the
    /// first step of OnRecvRankList, and calls made in between are ignored.
    /// </summary>
    public bool isFriendRankListRequesting;
    public int totalRankRecordCount;
    /// <summary>
    /// Counts the entries the portal has delivered, including those ReadEntries skips, because it
    /// serves as the offset of the next page. If 50 arrive and 3 are skipped, the shared list holds
    /// 47 while the next request still starts at 50.
    /// </summary>
    public int reponsedRankRecordCount;
    /// <summary>
    /// The number of table items above the first friend, 0 or 1; it turns a row's index into a
    /// table position.
    /// </summary>
    public int RankHeaderItemCount;
    /// <summary>
    /// Holds the filtered rows, rebuilt by UpdateOnlyUI while rankFilter is set. The entries are
    /// the same objects as in the shared list, so a gift state changed here shows there too.
    /// </summary>
    public List<FriendRankInfo> viewRankList = new();
    public string rankFilter = "";
    public Zevuz.Client.Framework.Components.GLKTouchScreenKeyboard? filterKeyboard;

    /// <summary>The name filter: the keyboard opens with the current filter; a changed text filters the list.</summary>
    public void OBB_OnButtonSearchRank() => filterKeyboard?.Run(rankFilter, text =>
    {
        if (text == rankFilter)
            return;
        // Stored before the redraw, which reads it. An emptied text brings back the whole shared
        // list.
        rankFilter = text;
        UpdateOnlyUI();
    });
    public FriendRankList? friendRankList;
    public EngineObject? searchButtonObj;
    public EngineObject? blockButtonObj;
    public EngineObject? memberSearchButton;
    public FriendRankNotificationBase? rankNoti;

    protected readonly LMHandle lmHandle = new();
    private bool _pagingRegistered;

    public IFriendSceneContext friendSceneContext => FriendPageHost.Current?.friendSceneContext ?? FriendSceneContexts.Current();

    /// <summary>
    /// Without a filter this is the shared list itself, not a copy, so changing the result changes
    /// the data of the tab.
    /// </summary>
    public virtual List<FriendRankInfo> GetViewRankList => string.IsNullOrEmpty(rankFilter) ? FriendShared.Instance.friendRankList : viewRankList;

    protected override void Start()
    {
        InitList();
        SetTopButtonEnablePerStore();
    }

    private void InitList()
    {
        if (friendRankList == null)
            return;
        // The cast gives null when this object is not a FriendRankContents.
        friendRankList.contents = this as FriendRankContents;
        friendRankList.InitFriendRankList();
        // Removing the handler before adding it keeps a single subscription, since this method
        // runs at start and again on each Clear; two would ask for pages twice.
        friendRankList.onPaging -= OnRankingListDrag;
        friendRankList.onPaging += OnRankingListDrag;
        _pagingRegistered = true;
    }

    public virtual void SetTopButtonEnablePerStore()
    {
        searchButtonObj?.SetActive(false);
        UpdateBlockButton();
        var store = GLK_Environment_0.Instance.GetStoreType();
        // Member search is hidden for the two named stores and shown for the rest.
        memberSearchButton?.SetActive(store is not (eSTORE_TYPE.GOOGLE_VINTO or eSTORE_TYPE.GOOGLE_SORIMO));
    }

    private void UpdateBlockButton() => blockButtonObj?.SetActive(FriendManager.Instance.canBlockFriend());

    public void Refresh()
    {
        UpdateBlockButton();
        // The page gets GetRankingList as a callback and decides when it runs; without a page the
        // list is requested at once.
        if (FriendPageHost.Current is { } page)
            page.RequestPrerequisites(GetRankingList);
        else
            GetRankingList();
    }

    public void Clear()
    {
        FriendShared.Instance.friendRankList.Clear();
        // Hooks paging up again, which OnRankingListDrag gives up once the last page has been
        // reached.
        InitList();
        reponsedRankRecordCount = 0;
    }

    public void ClearAndRefresh()
    {
        Clear();
        Refresh();
    }

    public void GetRankingList()
    {
        // An empty shared list means nothing has been loaded, so the first 50 are requested;
        // otherwise the rows in memory are only redrawn.
        if (FriendShared.Instance.friendRankList.Count == 0)
            GetFriendRankingList(pConst.LMPlus.LM_REQ_RANK_LIST_PARAM(0, PAGE_SIZE), false);
        else
            UpdateOnlyUI();
    }

    /// <summary>
    /// With fallback true, a refused answer shows its error and does not switch to the game friend
    /// list.
    /// </summary>
    public void GetFriendRankingList(string parameters, bool fallback)
    {
        if (isFriendRankListRequesting)
            return;
        isFriendRankListRequesting = true;
        lmHandle.ReqRequest(pConst.LMPlus.LM_REQ_RANK_LIST, parameters, LMHandle.eLM_REQUEST_METHOD.POST, true,
            (json, success) => OnRecvRankList(json, success, fallback));
    }

    public void OnRecvRankList(string json, bool success, bool fallback)
    {
        // Must come before the rest, because the fallback below calls GetFriendRankingList, which
        // would return at once if the flag were still set.
        isFriendRankListRequesting = false;
        var doc = Json.Deserialize(json);
        // Both checks run before success is looked at, so a refused answer is expected to be JSON
        // with a "value" too, where its result_code is found.
        GlobalPopup_0.AssertToChannel(doc != null, "FS041", "leaderboard answer is not JSON");
        var value = doc!.GetDictionary("value");
        GlobalPopup_0.AssertToChannel(value != null, "FS042", "leaderboard answer without value");
        var shared = FriendShared.Instance;
        if (!success)
        {
            // The fallback is asked once: a refused fallback shows the portal's error.
            if (!fallback && Json.ReadInt("result_code", value) == 700 && GLK_Environment_0.Instance.GetStoreType() != eSTORE_TYPE.GOOGLE_VINTO)
            {
                // Emptied so that entries of the game friend list are not appended to those of
                // another list.
                shared.friendRankList.Clear();
                GetFriendRankingList(pConst.LMPlus.LM_REQ_GAME_FRIEND_RANK_LIST_PARAM(0, PAGE_SIZE), true);
                return;
            }
            LMHandle.ShowErrorMessage(json, true, false);
            return;
        }
        totalRankRecordCount = Json.ReadInt("total", value);
        var list = Json.GetList("list", value);
        GlobalPopup_0.AssertToChannel(list != null, "FS043", "leaderboard answer without list");
        // Adds the raw size of the page, before ReadEntries drops anything, to keep the offset in
        // step with the portal.
        reponsedRankRecordCount += list!.Count;
        ReadEntries(list);
        // The portal's number replaces the local one, which FriendRankInfo_0 raises by one per
        // gift between answers.
        shared.sendGiftCount = Json.ReadInt("send_count", value);
        lmHandle.OpenCheckDeviceContacts();
        UpdateOnlyUI();
    }

    /// <summary>Appends a page's entries to the shared list, ranked and with their gift states.</summary>
    public static void ReadEntries(JsonList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var shared = FriendShared.Instance;
        var messenger = GLK_Environment_0.Instance.GetStoreType() == eSTORE_TYPE.GOOGLE_SORIMO;
        var me = GameData_0.userInfo.gsn;
        // Continues from the rows already loaded, so positions run on across pages: with 47 rows
        // in the list, the next accepted entry gets position 48.
        var counter = shared.friendRankList.Count;
        var seen = new HashSet<long>();
        foreach (var item in list)
        {
            if (item is not JsonDictionary entry)
                continue;
            var externId = Json.GetString("member_extern_srl", entry);
            var gsn = Json.ReadLong("member_id", entry);
            // In the messenger store only the player's own entry and friends known to
            // ExternFriendManager are kept; skipped entries use up no position.
            if (messenger && gsn != me && !ExternFriendManager.Instance.IsExist(externId))
                continue;
            // Only plain digits pass, with no sign or spaces; an id that does not parse is left
            // out of the set but its row is still added.
            if (long.TryParse(externId, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var extern_))
                seen.Add(extern_);
            var info = new FriendRankInfo
            {
                externID = externId,
                gsn = gsn,
                rank = !messenger && entry.ContainsKey("ranking") ? Json.ReadInt("ranking", entry) : counter + 1,
                level = entry.ContainsKey("item_title") ? Json.ReadInt("item_title", entry) : 1,
                gold = Json.ReadLong("score", entry),
                nickName = Json.GetString("nickname", entry),
                addressName = Json.GetString("name", entry),
                photoURL = Json.GetString("profile_img_url", entry),
                giftState = gsn == me ? ePK_UI_FRIENDGIFT_STATE.ME
                    : entry.ContainsKey("gift_enabled") && Json.GetYN("gift_enabled", entry) ? ePK_UI_FRIENDGIFT_STATE.SEND
                    : ePK_UI_FRIENDGIFT_STATE.SENT,
                newFriend = Json.GetYN("new_friend", entry),
                index = shared.friendRankList.Count,
            };
            counter++;
            if (messenger)
                ExternFriendManager.Instance.ReplaceRealName(externId, ref info.addressName);
            shared.friendRankList.Add(info);
        }
        if (messenger)
            ExternFriendManager.Instance.CheckMissingFriend(seen);
    }

    public void OnRankingListDrag()
    {
        // Pages follow the delivered count. With a total of 120, the first request starts at 0 and
        // later ones at 50 and 100; when the count is 120, the next call unsubscribes instead.
        // Passing true keeps a failed later page from replacing the loaded list.
        if (reponsedRankRecordCount < totalRankRecordCount)
        {
            GetFriendRankingList(pConst.LMPlus.LM_REQ_RANK_LIST_PARAM(reponsedRankRecordCount, PAGE_SIZE), true);
            return;
        }
        if (friendRankList != null)
            friendRankList.onPaging -= OnRankingListDrag;
        _pagingRegistered = false;
    }

    public bool IsPagingRegistered => _pagingRegistered;

    public virtual void UpdateOnlyUI()
    {
        var shared = FriendShared.Instance;
        if (!string.IsNullOrEmpty(rankFilter))
        {
            // The player's own row stays whatever the filter is; others match on either name, with
            // upper and lower case kept apart.
            viewRankList = shared.friendRankList.Where(e => e.giftState == ePK_UI_FRIENDGIFT_STATE.ME
                || e.nickName.Contains(rankFilter, StringComparison.Ordinal) || e.addressName.Contains(rankFilter, StringComparison.Ordinal)).ToList();
            friendRankList?.InitFriendRankList();
            _pagingRegistered = false;
        }
        var view = GetViewRankList;
        // Indexes follow the shown order, because a gift answer finds its row by them. A friend at
        // position 7 of the shared list who is shown second gets index 1.
        for (var i = 0; i < view.Count; i++)
            view[i].index = i;
        // Tests the shared list and not the view, so a filter that leaves one row does not bring
        // up the banner.
        if (shared.friendRankList.Count < 2)
        {
            rankNoti?.ShowNotification(friendSceneContext);
            RankHeaderItemCount = 0;
        }
        else
        {
            rankNoti?.CloseNotification();
            RankHeaderItemCount = friendSceneContext.isContactAuthNeed() ? 1 : 0;
        }
        if (friendRankList != null)
        {
            // The header counts as an item: 1 header and 20 friends make 21.
            friendRankList.UpdateCount(RankHeaderItemCount + view.Count, true);
            friendRankList.UpdateAllCell();
            if (GLK_Environment_0.Instance.GetStoreType() == eSTORE_TYPE.GOOGLE_SORIMO)
                foreach (var cell in friendRankList.cells ?? [])
                    cell.giftBtn?.Owner.SetActive(cell.currentInfo?.giftState == ePK_UI_FRIENDGIFT_STATE.ME);
        }
    }

    public void UpddateRankItemGiftState(int index, bool success) =>
        friendRankList?.FindItem(index + RankHeaderItemCount)?.UpdateGiftState(success);

    public void ShowGiftDisablePopup()
    {
        FriendPageHost.Current?.popupList?.OpenPopup<Game.Popup.Popup>(ePK_FRIEND_POPUP_ID.DAYMAX_SENDGIFT_OVER)
            ?.SetPopup(null, MAX_GIFT_COUNT.ToString(System.Globalization.CultureInfo.InvariantCulture));
        UpdateOnlyUI();
    }

    public void OBB_OnClickFriendBlock()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        lmHandle.ReqFriendBlockList(OnRecvBlockList);
    }

    /// <summary>A failed request counts as an empty list.</summary>
    public void OnRecvBlockList(string json, bool success)
    {
        var list = success ? Json.GetList("list", Json.Deserialize(json)?.GetDictionary("value")) : null;
        // Blocked friends are taken out of FriendManager before UpdateBlockButton asks that
        // manager whether blocking is possible.
        if (list != null)
            foreach (var entry in list)
                FriendManager.Instance.RemoveFriend(Json.ReadLong("member_id", entry as JsonDictionary));
        UpdateBlockButton();
        if (list == null || list.Count == 0)
        {
            GlobalPopup_0.MessageBox(NO_BLOCKED_TEXT, eGLK_POPUP_GOTO.NONE);
            return;
        }
        FriendPageHost.Current?.popupList?.OpenFriendBlockRevokePopup(OnCloseBlockRevoke, list);
    }

    public bool OnCloseBlockRevoke(int buttonType, Game.Popup.Popup popup)
    {
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
        {
            // The friend data is marked dirty before the reload, and the list is cleared as well,
            // since a filled one would only be redrawn.
            UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, true);
            ClearAndRefresh();
        }
        return true;
    }

    public void OBB_FindFriendButton() => FriendPageHost.Current?.friendConsent.Request(ClearAndRefresh);

    public void OBB_RecommendFriend() => FriendPageHost.Current?.OpenRecommendFriendTab();
}
