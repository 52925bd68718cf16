/*
 * Exercises the lobby's friend list and its rows with made-up friends and portal answers. Popup
 * builds the list, OnRecvFriendList sorts friends into friendInfoList and asks for the gift count,
 * and Row then builds one row from an entry of that list. Whether Settle runs between these calls
 * decides if the count has arrived, and a gift depends on it. Friend states and the gift count
 * live in shared singletons, not in the popup.
 */
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The lobby friend list by direct calls: order, refresh, gift count and marble gifts.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LobbyFriendListTests : PageSceneTest
{
    private readonly ChannelPopupList _catalogue;
    private readonly List<string> _portalPaths = new();

    public LobbyFriendListTests() => _catalogue = new EngineObject("PopupList").AddComponent<ChannelPopupList>();

    private ChannelFriendList Popup()
    {
        var popup = ChannelFriendTemplates.FriendList().GetComponent<ChannelFriendList>()!;
        popup.channelPopupList = _catalogue;
        // The table view gets its popup before it is initialised, and starts with zero rows
        // because friends arrive later through OnRecvFriendList.
        popup.friendListTableView!.popup = popup;
        popup.friendListTableView.TableViewInit(0, Framework.TableView.eGLK_TABLEVIEW_TYPE.V);
        return popup;
    }

    /// <summary>
    /// Fills two places: the returned set holds the friends, while their states go into
    /// FriendManager, keyed by the same gsn. The list takes the states from there, so a friend
    /// added only to the set would lack one.
    /// </summary>
    private static Dictionary<long, friendInfo> Friends(params (long gsn, string nick, FRIEND_STATE state)[] rows)
    {
        var manager = Game.OutGame.Friend.FriendManager.Instance;
        var set = new Dictionary<long, friendInfo>();
        foreach (var (gsn, nick, state) in rows)
        {
            set[gsn] = new friendInfo { Gsn = gsn, NickName = nick, RealName = "", ProfileURL = "", Email = "" };
            manager.friendStateList[gsn] = state;
        }
        return set;
    }

    /// <summary>
    /// Call it after OnRecvFriendList, as the index refers to the sorted list and an empty list
    /// would throw. The row is linked to its popup so that a gift's result can reach the list entry
    /// too.
    /// </summary>
    private ChannelFriendItem Row(ChannelFriendList popup, int index)
    {
        var row = new EngineObject("Row").AddComponent<ChannelFriendItem>();
        row.btnMarble = new EngineObject("On", row.Owner);
        row.btnMarbleDisable = new EngineObject("Off", row.Owner);
        row.channelFriendList = popup;
        var entry = popup.friendInfoList[index];
        row.SetChannelFriendItemInfo(index, entry.info, entry.state, entry.isSendMarbleEnable);
        return row;
    }

    // A success route's text is the answer's "value"; a failed one's is the whole answer.
    private void Portal(string path, string answer, bool success = true) =>
        Host.Portal.Routes.Add((_, p, _) =>
        {
            // Null leaves the request to the other routes, so several Portal calls can stand side
            // by side in one test.
            if (p != path)
                return null;
            _portalPaths.Add(p);
            return new PortalWebRoutes.Answer(answer, success);
        });

    [Fact]
    public void Friends_sort_online_then_in_room_then_offline_and_ask_the_gift_count()
    {
        Portal(ChannelFriendList_0.GiftSendCountPath(), "{\"send_count\":4}");
        var popup = Popup();

        popup.OnRecvFriendList(Friends((1, "zed", FRIEND_STATE.OffLine), (2, "bob", FRIEND_STATE.OnLineInRoom), (3, "Amy", FRIEND_STATE.OffLine),
            (4, "carl", FRIEND_STATE.OnLine)), FRIEND_ERROR.None);
        Settle();

        // State comes first: carl is online and bob is in a room. The two offline friends follow
        // by nickname, Amy before zed although zed was given first, and the indexes are renumbered
        // after sorting.
        Assert.Equal(["carl", "bob", "Amy", "zed"], popup.friendInfoList.Select(f => f.info.NickName));
        Assert.Equal([0, 1, 2, 3], popup.friendInfoList.Select(f => f.index));
        Assert.Equal(4, ChannelShared.Instance.sendFriendGiftCount);
    }

    [Theory]
    [InlineData(FRIEND_ERROR.RvtBusy, false, true)]
    [InlineData(FRIEND_ERROR.LuMoraNoAgreement, true, false)]
    [InlineData(FRIEND_ERROR.RvtDisconnect, false, false)]
    public void A_friend_error_shows_its_notice_or_nothing(FRIEND_ERROR error, bool noFriend, bool errorShown)
    {
        var popup = Popup();
        // Both notices are switched off first, so one that is on afterwards was shown by this
        // call.
        popup.objNoFriend!.SetActive(false);
        popup.objErrorFriend!.SetActive(false);

        // A friend is passed along with the error; the list must stay empty all the same.
        popup.OnRecvFriendList(Friends((1, "a", FRIEND_STATE.OnLine)), error);

        Assert.Equal(noFriend, popup.objNoFriend.ActiveSelf);
        Assert.Equal(errorShown, popup.objErrorFriend.ActiveSelf);
        Assert.Empty(popup.friendInfoList);
    }

    [Fact]
    public void The_refresh_runs_once_a_day_and_then_shows_its_used_look()
    {
        // Clearing the stored date makes today's refresh available.
        UserDefault.SetDate(UserDefault.eKEY_DATE.FRIEND_FRESH, 0);
        var popup = Popup();
        popup.OBB_OnRefresh();
        Assert.True(popup.objRefreshOff!.ActiveSelf);
        Assert.False(popup.objRefreshOn!.ActiveSelf);
        Assert.Equal(0, UserDefault.CheckToday(UserDefault.eKEY_DATE.FRIEND_FRESH));

        // The used look is switched off by hand so that a second refresh would show itself by
        // switching it on again. It stays off because the day is already stamped.
        popup.objRefreshOff.SetActive(false);
        popup.OBB_OnRefresh();
        Assert.False(popup.objRefreshOff.ActiveSelf);
    }

    [Fact]
    public void Before_the_count_answer_a_gift_opens_the_daily_limit_popup()
    {
        var popup = Popup();
        popup.OnRecvFriendList(Friends((1, "a", FRIEND_STATE.OnLine)), FRIEND_ERROR.None);
        var row = Row(popup, 0);

        // There is no Settle between the list and this click, so the gift count is still
        // unanswered and the limit popup opens, with "10" as its text.
        row.OBB_OnClickGetBtn();
        Settle();

        Assert.Contains(_catalogue.OpenedPopups, o => o.name == nameof(pConst.Channel.ePOPUP_INDEX.kFriendSendMarbleOver) && o.param.SequenceEqual(["10"]));
        Assert.DoesNotContain(_portalPaths, p => p.Contains("/contact/gifts/", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first row is a plain success: the count goes from 3 to 4. In the second the request
    /// fails with result code 711, which is treated as already sent, so the count stays at 3. Both
    /// end with the gift switched off in the row and in the list entry.
    /// </summary>
    [Theory]
    [InlineData("{}", true, 4, "SendMarble")]
    [InlineData("{\"response_code\":300,\"value\":{\"result_code\":\"711\"}}", false, 3, "AlreadySendMarble")]
    public void A_sent_or_already_sent_gift_disables_the_row(string answer, bool success, long count, string animation)
    {
        var popup = Popup();
        Portal(ChannelFriendList_0.GiftSendCountPath(), "{\"send_count\":3}");
        Portal(pConst.LMPlus.LM_REQ_GIFT_SEND(7, 21), answer, success);
        popup.OnRecvFriendList(Friends((7, "a", FRIEND_STATE.OnLine)), FRIEND_ERROR.None);
        // The count of 3 has to arrive before the click; otherwise the limit popup would open
        // instead of a gift being sent.
        Settle();
        var row = Row(popup, 0);

        row.OBB_OnClickGetBtn();
        PumpUntil(() => row.playedAnimations.Count > 0);

        Assert.Equal([animation], row.playedAnimations);
        Assert.Equal(count, ChannelShared.Instance.sendFriendGiftCount);
        Assert.False(row.btnMarble!.ActiveSelf);
        Assert.False(popup.friendInfoList[0].isSendMarbleEnable);
    }

    /// <summary>
    /// Each row fails a different check: an array instead of an object, a response code of 2, and
    /// code 0 without a value.
    /// </summary>
    [Theory]
    [InlineData("[1]", "FL0001")]
    [InlineData("{\"response_code\":2,\"value\":{}}", "FL0002")]
    [InlineData("{\"response_code\":0}", "FL0003")]
    public void A_bad_gift_count_shows_its_code(string answer, string code)
    {
        var popup = Popup();
        // The answer is handed over as a success, so the error has to come from its content.
        // Settle then gives the popup time to appear before its code is looked up.
        ClientAsserts.AssertRaisesPopupAssert(() => popup.OnRecvGiftSendCount(answer, true));
        Settle();
        Assert.True(Asserted(code));
    }

    /// <summary>
    /// The rows get one step further each time: broken text, response code 0, code 300 without a
    /// value, a value without a result code, and a result code other than the accepted 711.
    /// </summary>
    [Theory]
    [InlineData("{", "FI0002")]
    [InlineData("{\"response_code\":0}", "FI0004")]
    [InlineData("{\"response_code\":300}", "FI0005")]
    [InlineData("{\"response_code\":300,\"value\":{}}", "FI0006")]
    [InlineData("{\"response_code\":300,\"value\":{\"result_code\":\"200\"}}", "FI0007")]
    public void A_bad_gift_answer_shows_its_code(string answer, string code)
    {
        var popup = Popup();
        popup.OnRecvFriendList(Friends((7, "a", FRIEND_STATE.OnLine)), FRIEND_ERROR.None);
        var row = Row(popup, 0);
        ClientAsserts.AssertRaisesPopupAssert(() => row.OnRecvGiftSend(answer, true));
        Settle();
        Assert.True(Asserted(code));
        Assert.Empty(row.playedAnimations);
    }
}
