/*
 * Asks for the player's friends, shows them sorted in a table and fetches how many marble gifts
 * were sent. Start calls Begin, which empties the table and sends the request; OnRecvFriendList
 * builds friendInfoList from the answer and then asks for the gift count, which
 * OnRecvGiftSendCount stores in ChannelShared for the rows to check. The table view reads
 * friendInfoList by position, and a row writes isSendMarbleEnable back there, so order and indexes
 * must agree. Closing the list lets the lobby scene open its next popup.
 */
using System.Globalization;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>The lobby's friend list: online marks and a daily number of marble gifts through the portal.</summary>
public class ChannelFriendList_0 : SimpleBasePopup
{
    public const int MARBLE_GIFT_ID = 21;
    public const string ALREADY_SENT = "711";
    public const string SEND_ANIMATION = "SendMarble";
    public const string ALREADY_SEND_ANIMATION = "AlreadySendMarble";

    /// <summary>
    /// One table row's data. New entries are built for each filled answer, so isSendMarbleEnable
    /// starts at true again and a repeated gift is caught by the portal's ALREADY_SENT result.
    /// </summary>
    public sealed class SortableFriendInfo
    {
        public int index;
        public friendInfo info = new();
        public FRIEND_STATE state;
        public bool isSendMarbleEnable = true;
    }

    public ChannelFriendListTableView? friendListTableView;
    public EngineObject? objRefreshOn;
    public EngineObject? objRefreshOff;
    public EngineObject? objNoFriend;
    public TextLabel? labelNoFriend;
    public TextLabel? btnNoFriend;
    public EngineObject? objErrorFriend;
    public ChannelPopupList? channelPopupList;
    public List<SortableFriendInfo> friendInfoList = new();

    protected readonly LMHandle lmHandle = new();

    protected override void Start()
    {
        base.Start();
        Begin();
    }

    /// <summary>Notices hidden, an empty table, and the friend list asked with fresh online states.</summary>
    public void Begin()
    {
        objNoFriend?.SetActive(false);
        objErrorFriend?.SetActive(false);
        if (friendListTableView != null)
        {
            // The table reads its rows through this reference, so it is set before the table is
            // initialised; with null it fills no cell.
            friendListTableView.popup = this as ChannelFriendList;
            friendListTableView.TableViewInit(0, eGLK_TABLEVIEW_TYPE.V);
        }
        FriendManager.Instance.ReqFriendList(OnRecvFriendList, true, true);
    }

    /// <summary>Once a day: a second refresh on the same day does nothing.</summary>
    public void OBB_OnRefresh()
    {
        // A value above zero means no refresh has been made today, and it is also the date to
        // store.
        var today = UserDefault.CheckToday(UserDefault.eKEY_DATE.FRIEND_FRESH);
        if (today <= 0)
            return;
        // Stored before the request goes out, so the day's refresh is used up whatever the answer
        // brings.
        UserDefault.SetDate(UserDefault.eKEY_DATE.FRIEND_FRESH, today);
        UserDefault.Save();
        FriendManager.Instance.SetFriendDirty(false);
        FriendManager.Instance.ReqFriendList(OnRecvFriendList, true, true);
        objRefreshOn?.SetActive(false);
        objRefreshOff?.SetActive(true);
    }

    public void OBB_OnClose() => CloseChannelFriendPopup();

    /// <summary>Closes the list and hands the lobby's popup chain on.</summary>
    public void CloseChannelFriendPopup()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
        ChannelScene.Instance?.OnNextAutoChannelPopup();
    }

    public void OBB_OnClickInviteFriend() => RVTHandle.ChangeScene(pConst.Move.FriendRank, false, []);

    public void OBB_OnClickFriendScene() => RVTHandle.ChangeScene(pConst.Move.FriendRank, false, []);

    public void OnRecvFriendList(Dictionary<long, friendInfo> friends, FRIEND_ERROR error)
    {
        friends ??= new Dictionary<long, friendInfo>();
        switch (error)
        {
            // On these errors the notice appears and the rows already shown stay.
            case FRIEND_ERROR.Busy or FRIEND_ERROR.LuMoraUnknown or FRIEND_ERROR.RvtBusy or FRIEND_ERROR.RvtError:
                objErrorFriend?.SetActive(true);
                UpdateRefreshButton();
                return;
            case FRIEND_ERROR.LuMoraNoAgreement:
            // The guard sends only an empty answer here; a filled one goes on to the plain None
            // case below, so this case has to come first.
            case FRIEND_ERROR.None when friends.Count == 0:
                ShowNoFriend(true);
                friendListTableView?.UpdateCount(0, false);
                friendListTableView?.UpdateAllCell();
                return;
            case FRIEND_ERROR.None:
                break;
            default:
                return;
        }
        ShowNoFriend(false);
        objErrorFriend?.SetActive(false);
        UpdateRefreshButton();
        var manager = FriendManager.Instance;
        // The online state is read once per friend here, so it stays fixed until the next answer.
        friendInfoList = friends.Values.Select(f => new SortableFriendInfo { info = f, state = manager.GetFriendState(f.Gsn) }).ToList();
        friendInfoList.Sort(Compare);
        // Numbered only after sorting, so that index equals the row's position in the table.
        for (var i = 0; i < friendInfoList.Count; i++)
            friendInfoList[i].index = i;
        friendListTableView?.UpdateCount(friendInfoList.Count, true);
        friendListTableView?.UpdateAllCell();
        if (friendInfoList.Count > 0)
            lmHandle.ReqRequest(GiftSendCountPath(), "", LMHandle.eLM_REQUEST_METHOD.GET, true, OnRecvGiftSendCount);
    }

    public static string GiftSendCountPath() =>
        string.Format(CultureInfo.InvariantCulture, "/apps/{0}/gift_send_count", GLK_Environment.InfoLMID);

    /// <summary>
    /// A lower rank sorts first; -1 marks a state that has no place in the order.
    /// </summary>
    private static int Rank(FRIEND_STATE state) => state switch
    {
        FRIEND_STATE.OnLine => 0,
        FRIEND_STATE.OnLineInRoom => 1,
        FRIEND_STATE.OffLine => 2,
        _ => -1,
    };

    /// <summary>Online, then in a room, then offline; ties by the upper-cased nickname.</summary>
    public static int Compare(SortableFriendInfo a, SortableFriendInfo b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        int ra = Rank(a.state), rb = Rank(b.state);
        // OnLine against OffLine compares 0 with 2 and gives a negative result, so the online
        // friend comes first. Equal ranks, or a state ranked -1, fall through to the names.
        if (ra >= 0 && rb >= 0 && ra != rb)
            return ra.CompareTo(rb);
        var culture = CultureInfo.CurrentCulture;
        return string.Compare((a.info.NickName ?? "").ToUpper(culture), (b.info.NickName ?? "").ToUpper(culture), culture, CompareOptions.None);
    }

    public void OnRecvGiftSendCount(string json, bool success)
    {
        if (!success)
        {
            LMHandle.ShowErrorMessage(json, false, false);
            return;
        }
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "FL0001", "LM에서 받은 선물보낸갯수 Deserialize 실패");
        var code = doc!.ReadLong("response_code", -1);
        GlobalPopup_0.AssertToIntro(code == 0, "FL0002", "LM에서 받은 선물보낸갯수 responseCode is not 0");
        var value = doc.GetDictionary("value");
        GlobalPopup_0.AssertToIntro(value != null, "FL0003", "LM에서 받은 선물보낸갯수 Value is null");
        // Replaces the local count with the portal's; the rows add one to it for each gift
        // accepted afterwards.
        ChannelShared.Instance.sendFriendGiftCount = value!.ReadLong("send_count");
    }

    public void UpdateRefreshButton()
    {
        // The same test as in OBB_OnRefresh, turned round: below 1 means today's refresh is spent,
        // so the "off" object shows.
        var used = UserDefault.CheckToday(UserDefault.eKEY_DATE.FRIEND_FRESH) < 1;
        objRefreshOff?.SetActive(used);
        objRefreshOn?.SetActive(!used);
    }

    public void ShowNoFriend(bool show)
    {
        objNoFriend?.SetActive(show);
        if (!show)
            return;
        // Only the texts depend on the market: invite on Google Play, add elsewhere.
        var invite = GLK_Environment_0.isGooglePlayMarket;
        if (labelNoFriend != null)
            labelNoFriend.Text = invite ? "새로운 친구를 초대하세요." : "새로운 친구를 추가하세요.";
        if (btnNoFriend != null)
            btnNoFriend.Text = invite ? "친구 초대하기" : "친구 추가하기";
    }
}
