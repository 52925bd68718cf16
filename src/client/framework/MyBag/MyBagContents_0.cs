/*
 * Keeps the bag's three tabs in step with the lists held in MyBagShared. SelectedTab stores the
 * choice, swaps the background and, through NotifyToList, either asks the scene for the items or
 * sends a notification; such notifications are handled in OnUpdateNotify, which redraws the
 * visible list and refreshes badges and titles. Receive-all checks the chip limit, sends a single
 * request, applies the returned assets and opens a popup whose blue button reloads the gifts.
 * ReqMemberInfo and OnRecvMemberInfo look up the gifters' pictures and write them into the shared
 * records.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using ePK_MYBAG_POPUP_ID = Zevuz.Client.Framework.MyBag.MyBagPopup_0.ePK_MYBAG_POPUP_ID;
using ePK_MYBAG_TAB = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MYBAG_TAB;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>
/// The bag's tab frame: the three list views, their badges and titles, the reaction to the bag's
/// notifier, receiving all chip gifts at once and the portal lookup of the gifters' pictures.
/// </summary>
public abstract class MyBagContents_0 : Behavior, IUpdateNotify<eMYBAG_UPDATE, string>
{
    public const string RECEIVE_ALL_PATH = "giftbox/receive_all";
    public const string TitleFormat = "{0}<size=20> </size><size=28>({1})</size>";

    public MyBagScene? myBagBoxScene;
    public GLKTab? tab;
    public EngineObject? leftBG_gift;
    public EngineObject? leftBG_item;
    public EngineObject? leftBG_msg;
    public MyBagGiftList? giftList;
    public MyBagItemList? itemList;
    public MyBagMsgList? msgList;
    /// <summary>
    /// True only while Start opens the first tab; SelectedTab then skips NotifyToList.
    /// </summary>
    public bool bStart;

    protected readonly RVTHandle rvtHandle = new();
    protected readonly LMHandle lmHandle = new();

    // A receive-all sent and not answered yet: a second press must not send another.
    private bool _receiveAllPending;

    private static MyBagShared Shared => MyBagShared.Instance;

    public bool ReceiveAllPending => _receiveAllPending;

    /// <summary>
    /// Turns the received chip amount into the text for the receive-all popup.
    /// </summary>
    public abstract string getRecvChipMarble(long recvChipMarbleCnt);

    /// <summary>
    /// A list is redrawn only when the update is of its kind and its tab is selected. An update for
    /// another tab still refreshes the badges and the two counted titles, since those are visible
    /// from everywhere.
    /// </summary>
    public virtual void OnUpdateNotify(int updateTab, string strParam)
    {
        var kind = (eMYBAG_UPDATE)updateTab;
        var selected = Shared.selectedTab;
        if (kind == eMYBAG_UPDATE.kGiftBox && selected == ePK_MYBAG_TAB.kGiftBox)
            Redraw(myBagBoxScene?.giftEmptyObj, giftList, Shared.giftInfo.Count);
        else if (kind == eMYBAG_UPDATE.kItemBox && selected == ePK_MYBAG_TAB.kItemBox)
            Redraw(myBagBoxScene?.itemEmptyObj, itemList, Shared.itemInfo.Count);
        else if (kind == eMYBAG_UPDATE.kMsgBox && selected == ePK_MYBAG_TAB.kMessageBox)
            Redraw(myBagBoxScene?.msgEmptyObj, msgList, Shared.msgInfo.Count);
        SetPost((int)ePK_MYBAG_TAB.kGiftBox);
        SetPost((int)ePK_MYBAG_TAB.kItemBox);
        SetPost((int)ePK_MYBAG_TAB.kMessageBox);
        tab?.setTabName((int)ePK_MYBAG_TAB.kItemBox, Title(Game.OutGame.MyBag.MyBag.ItemBoxName, Shared.ownItemCount));
        tab?.setTabName((int)ePK_MYBAG_TAB.kMessageBox, Title(Game.OutGame.MyBag.MyBag.MessageBoxName, Shared.msgInfo.Count));
    }

    /// <summary>
    /// Forwards to the virtual int overload, so a subclass that overrides it also handles calls
    /// made through the interface.
    /// </summary>
    void IUpdateNotify<eMYBAG_UPDATE, string>.OnUpdateNotify(eMYBAG_UPDATE t, string v) => OnUpdateNotify((int)t, v);

    public static string Title(string name, long count) =>
        string.Format(CultureInfo.InvariantCulture, TitleFormat, name, count);

    /// <summary>
    /// Shows the empty sign only at a count of zero. InitTableView is called on the concrete list
    /// class, before the new count is handed over; a list of another class would get only the
    /// count.
    /// </summary>
    private static void Redraw<TRow>(EngineObject? empty, TableView.GLKTableView<TRow>? list, int count) where TRow : TableView.GLKTableViewItem
    {
        empty?.SetActive(count == 0);
        if (list == null)
            return;
        switch (list)
        {
            case MyBagGiftList gifts: gifts.InitTableView(); break;
            case MyBagItemList items: items.InitTableView(); break;
            case MyBagMsgList msgs: msgs.InitTableView(); break;
        }
        list.UpdateCount(count, true);
    }

    protected override void Awake()
    {
        if (tab != null)
            tab.parentCallBack = OnSelectedTap;
        giftList?.InitTableView();
        itemList?.InitTableView();
        msgList?.InitTableView();
    }

    protected override void Start()
    {
        // The flag has to enclose the OpenTab call, as only a SelectedTab call made while it runs
        // sees it.
        bStart = true;
        tab?.OpenTab((int)Shared.selectedTab);
        bStart = false;
    }

    public void OnSelectedTap(GLKTabItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        RVTHandle.UpdateEndSceneType(RouteOfTab(item.Index), true);
    }

    /// <summary>
    /// Index 2 is messages and 1 is items; other numbers fall back to gifts.
    /// </summary>
    public static pConst.Move RouteOfTab(int index) => index switch
    {
        2 => pConst.Move.MyBagMsg,
        1 => pConst.Move.MyBagItem,
        _ => pConst.Move.MyBagGift,
    };

    public void SelectItemTab() => tab?.OpenTab((int)ePK_MYBAG_TAB.kItemBox);

    public void SelectedTab(int selected)
    {
        // Stored first, because ShowLeftBG and NotifyToList read the tab from the shared state and
        // take no argument.
        Shared.selectedTab = (ePK_MYBAG_TAB)selected;
        ShowLeftBG();
        if (!bStart)
            NotifyToList();
    }

    public void ShowLeftBG()
    {
        var scene = myBagBoxScene;
        GlobalPopup_0.AssertToChannel(scene != null, "", "bag scene");
        // All empty signs go off here, since the new tab's count has not been looked at yet.
        // Redraw turns the right one on again when its list is empty.
        scene!.giftEmptyObj?.SetActive(false);
        scene.itemEmptyObj?.SetActive(false);
        scene.msgEmptyObj?.SetActive(false);
        leftBG_gift?.SetActive(false);
        leftBG_item?.SetActive(false);
        leftBG_msg?.SetActive(false);
        var shown = Shared.selectedTab switch
        {
            ePK_MYBAG_TAB.kItemBox => leftBG_item,
            ePK_MYBAG_TAB.kMessageBox => leftBG_msg,
            _ => leftBG_gift,
        };
        shown?.SetActive(true);
    }

    public void NotifyToList()
    {
        var notify = myBagBoxScene?.myBagNotify;
        switch (Shared.selectedTab)
        {
            case ePK_MYBAG_TAB.kMessageBox:
                notify?.NotifyToList(eMYBAG_UPDATE.kMsgBox, "");
                break;
            case ePK_MYBAG_TAB.kItemBox:
                // Items are fetched when there are none or when newItemListRequest is up, as
                // MyBagGiftItem_0 does after a gift that brings a new item. The other two tabs
                // redraw what is already held.
                if (Shared.itemInfo.Count == 0 || Shared.newItemListRequest)
                    myBagBoxScene?.ReqItemList();
                else
                    notify?.NotifyToList(eMYBAG_UPDATE.kItemBox, "");
                break;
            default:
                notify?.NotifyToList(eMYBAG_UPDATE.kGiftBox, "");
                break;
        }
    }

    /// <summary>A tab's badge text: "0" and empty hide it.</summary>
    public static string PostText(int tabType) => (ePK_MYBAG_TAB)tabType switch
    {
        ePK_MYBAG_TAB.kGiftBox => CountText(Shared.giftInfo.Count(g => !g.receive)),
        ePK_MYBAG_TAB.kItemBox => ChannelShared.Instance.isNewItem ? "N" : "0",
        ePK_MYBAG_TAB.kMessageBox => CountText(Shared.msgInfo.Count(m => !m.read)),
        _ => "0",
    };

    /// <summary>
    /// 99 is shown as "99" and 100 as "99+".
    /// </summary>
    private static string CountText(int count) => count >= 100 ? "99+" : count.ToString(CultureInfo.InvariantCulture);

    public void SetPost(int tabType) => tab?.setTabPost(tabType, PostText(tabType));

    public void OBB_OnClickBtnTakeChipMarble()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // Received gifts can still be in the list, so they are left out of the sum.
        var sum = Shared.giftInfo.Where(g => g.rewardType == eGLK_UI_REWARDTYPE.CHIPMARBLE && !g.receive).Sum(g => g.rewardChipMarble);
        var asset = GameData_0.assetInfo;
        // Chips in the safe count towards the limit, and reaching it exactly is allowed. With a
        // limit of 1000, 600 in hand and 300 in the safe, gifts of 100 pass, while 101 opens the
        // popup and sends nothing.
        if (asset.ownChipMarbleLimit < sum + asset.curChipMarble + asset.safeChipMarble)
        {
            myBagBoxScene?.myBagBoxPopup?.OpenBasicPopup(ePK_MYBAG_POPUP_ID.kGiftBoxAssetLimit, OnAssetLimitPopupStopClick, "칩");
            return;
        }
        if (!RVTHandle_0.IsConnected || _receiveAllPending)
            return;
        // Raised before the request goes out, so that a press made before the answer is stopped by
        // the check above.
        _receiveAllPending = true;
        rvtHandle.ReqBusinessContentsJson(RECEIVE_ALL_PATH, new JsonDictionary { ["eff_code"] = "marble" }, OnRecvReceiveAll, true);
    }

    public void OnRecvReceiveAll(string url, string json)
    {
        // Cleared before the answer is examined, so a refused or unreadable one does not leave the
        // button blocked.
        _receiveAllPending = false;
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "", "receive_all json");
        // Any result but 1, a missing one included, opens the stop popup and leaves the assets
        // alone.
        if (Json.ReadLong("result", doc) != 1)
        {
            myBagBoxScene?.myBagBoxPopup?.OpenBasicPopup(ePK_MYBAG_POPUP_ID.kChipMarbleAllRecvStop, null);
            return;
        }
        if (Json.GetString("key", doc) != "RES_GIFT_RECVS")
            return;
        var value = doc!.GetDictionary("value");
        var recvs = Json.GetDictionary("gift_recvs", value);
        GlobalPopup_0.AssertToChannel(recvs != null && recvs.ReadLong("total_cnt") != 0, "", "receive_all gift_recvs");
        // The balance must be read before setSimpleAssetInfo, because the popup shows the
        // difference. It relies on that call updating GameData_0.assetInfo: 500 before and 800
        // after is shown as 300.
        var before = GameData_0.assetInfo.curChipMarble;
        var top = myBagBoxScene?.outGameTopObj?.GetComponent<OutGameTopVXUI>();
        GlobalPopup_0.AssertToChannel(value!.GetDictionary("simple_asset_info") != null && top != null, "", "receive_all assets");
        top!.setSimpleAssetInfo(value);
        var received = GameData_0.assetInfo.curChipMarble - before;
        myBagBoxScene?.myBagBoxPopup?.OpenBasicPopup(ePK_MYBAG_POPUP_ID.kChipMarbleAllRecvDone, OnChipMarbleAllRecvPopupDoneClick,
            getRecvChipMarble(received));
    }

    public bool OnChipMarbleAllRecvPopupDoneClick(int buttonType, Game.Popup.Popup popup)
    {
        // Only the blue button reloads the gift list, yet the callback returns true for the others
        // too.
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE)
            myBagBoxScene?.ReqGiftList();
        return true;
    }

    public bool OnAssetLimitPopupStopClick(int buttonType, Game.Popup.Popup popup) => true;

    /// <summary>The gifters whose pictures the portal must give, in list order, repeated as often as they gave.</summary>
    public static string MemberIds() =>
        string.Join("|", Shared.giftInfo.Where(g => g.reqProfileURL).Select(g => g.gifterGSN.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Sends nothing without a connection, without gifts, or when no gift asks for a picture.
    /// Gifters 7, 9 and 7 are sent as "7|9|7".
    /// </summary>
    public void ReqMemberInfo()
    {
        if (!RVTHandle_0.IsConnected || Shared.giftInfo.Count == 0)
            return;
        var ids = MemberIds();
        if (ids.Length > 0)
            lmHandle.ReqRequest(pConst.LMPlus.LM_REQ_MEMBERS_INFO, pConst.LMPlus.LM_REQ_MEMBERS_INFO_PARAM(ids), LMHandle.eLM_REQUEST_METHOD.POST, true, OnRecvMemberInfo);
    }

    public void OnRecvMemberInfo(string json, bool success)
    {
        var doc = Json.Deserialize(json);
        var list = Json.GetList("value", doc);
        GlobalPopup_0.AssertToChannel(doc != null && list != null, "", "members by id");
        // An empty answer leaves the pictures and the rows as they are.
        if (list!.Count == 0)
            return;
        foreach (var entry in list.OfType<JsonDictionary>())
        {
            var member = entry.ReadLong(pConst.LMPlus.LM_RES_MEMBERS_INFO_ID);
            var picture = entry.GetString(pConst.LMPlus.LM_RES_MEMBERS_INFO_PROFILE_IMG_URL);
            // One member may have sent several gifts, so each matching record gets the picture.
            // The rows are redrawn once, after the whole answer has been applied.
            foreach (var gift in Shared.giftInfo.Where(g => g.gifterGSN == member))
                gift.photoURL = picture;
        }
        giftList?.UpdateAllCell();
    }
}
