/*
 * Checks the message tab, where server messages and device notices share one list. OpenMessages
 * enters the tab and waits for the rows, Row picks one by serial, and OBB_ReadMsg opens its
 * content popup. From there the gray button deletes and the blue one follows a link. Reading or
 * deleting a notice changes only its status on the device, while a message goes through the
 * gateway. Device state has to be prepared before the tab opens, since the list is built then.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.Bag;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.MyBag;

/// <summary>The message tab: notices on the device, messages on the server, the content popup and its links.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class BagMsgTabTests : BagSceneTest
{
    /// <summary>
    /// The same number is the notice's key on the device and its serial in the message list.
    /// </summary>
    private const int Notice = 501;

    // The server's day is the one the message box's fixture is dated from, so its dates show as written.
    public BagMsgTabTests() => Bag.Now = () => BagHandler.MessagesWrittenOn.AddHours(12);

    // The lobby puts a notice it has seen on the device's list, unread.
    private static void SeedNotice()
    {
        var list = NoticeListController.GetNoticeList();
        // The stored value joins a status with a day 30 days ahead. Whatever its name suggests,
        // READ_VALUE leaves the notice unread, which the status test relies on.
        list[Notice] = NoticeListController.READ_VALUE + UserDefault.GetDayAfter(30);
        NoticeListController.SaveNoticeList(list);
    }

    private MyBagScene OpenMessages()
    {
        var scene = Enter(pConst.Move.MyBagMsg);
        // Without the second condition the wait would end at once, with no rows and no messages.
        PumpUntil(() => Rows<MyBagMsgItem>(scene).Length == Shared.msgInfo.Count && Shared.msgInfo.Count > 0);
        return scene;
    }

    private static MyBagMsgItem Row(MyBagScene scene, long serial) => Rows<MyBagMsgItem>(scene).First(r => r.msgInfo?.msgSrl == serial);

    private static MsgBoxContentPopup Content() => Assert.IsType<MsgBoxContentPopup>(Top());

    [Fact]
    public void A_short_date_is_shown_as_sent_and_the_list_is_still_built_and_announced()
    {
        var scene = OpenMessages();

        Assert.Equal(["(2026.12.01)", "(2026.12.15)", "(2026.12.01)"], Shared.msgInfo.Select(m => m.sendDate));
        Assert.Equal("(2026.12.01)", Row(scene, 7002).dateLabel!.Text);
        // All three entries are unread, so the tab's title carries a 3.
        Assert.Equal("쪽지함<size=20> </size><size=28>(3)</size>", TabName(scene, 2));
    }

    /// <summary>
    /// Status 0 lists the notice as unread and 1 as read. A deleted one drops out, leaving the two
    /// server messages, and the missing entry yields null instead of a flag.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(1, 3, true)]
    [InlineData(2, 2, null)]
    public void The_device_status_of_a_notice_decides_whether_it_is_listed_and_read(int status, int count, bool? read)
    {
        SeedNotice();
        if (status == 1)
            NoticeListController.UpdateNotice(Notice);
        if (status == 2)
            NoticeListController.DeleteNoticeForKey(Notice);

        OpenMessages();

        Assert.Equal(count, Shared.msgInfo.Count);
        Assert.Equal(read, Shared.msgInfo.FirstOrDefault(m => m.msgSrl == Notice)?.read);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_message_opens_at_once_and_is_read_only_after_the_servers_code_1(int code, bool read)
    {
        var scene = OpenMessages();
        // Scripted before the press, as reading sends the request right away.
        Web.Script(BagHandler.ReadPath, new WebAnswer(FixtureWith(BagHandler.ReadPath, v => v["msg_read"]!["result_code"] = code)));
        var row = Row(scene, 7001);

        row.OBB_ReadMsg();
        Assert.Equal("클래스 가입을 축하드립니다", Content().title!.Text);
        // The popup is already open while the message still counts as unread, because the server's
        // answer has not been handled yet.
        Assert.False(row.msgInfo!.read);
        PumpUntil(() => CallsOf(BagHandler.ReadPath).Length == 1);
        Settle();

        Assert.Equal(read, row.msgInfo.read);
        // The new mark follows the read flag: it goes only when the code is 1, and a refused read
        // keeps it.
        Assert.Equal(!read, row.newSpr!.ActiveSelf);
    }

    [Fact]
    public void Deleting_a_notice_marks_the_device_sends_no_delete_and_reloads_the_list_without_it()
    {
        SeedNotice();
        var scene = OpenMessages();
        var row = Row(scene, Notice);

        row.OBB_ReadMsg();
        // No frame is pumped first: the device is marked during the press, without waiting for a
        // server.
        Assert.Equal(NoticeListController.eNOTICE_LIST_ITEM_STATUS.kRead, NoticeListController.GetNoticeStatus(Notice));
        ScreenPopups.Press(Content(), ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        PumpUntil(() => CallsOf(BagHandler.MsgListPath).Length == 2);
        // Taken before Settle runs more frames, while the notification is still in the popup list.
        // The last match is the newest one.
        var notice = PopupManager_0.Instance!.popupList.Select(e => e.popupObj.GetComponent<Game.Alert.CenterNotify>()).LastOrDefault(n => n != null);
        Assert.Equal("삭제 완료했습니다.", notice?.label?.Text);
        Settle();

        // The server is only asked for the list again, never to delete a notice it does not track
        // by member.
        Assert.Empty(CallsOf(BagHandler.DeletePath));
        Assert.Equal(NoticeListController.eNOTICE_LIST_ITEM_STATUS.kDelete, NoticeListController.GetNoticeStatus(Notice));
        Assert.DoesNotContain(Shared.msgInfo, m => m.msgSrl == Notice);
    }

    [Fact]
    public void Deleting_a_message_asks_the_server_and_it_is_gone_from_the_next_list()
    {
        var scene = OpenMessages();
        var row = Row(scene, 7001);

        row.OBB_ReadMsg();
        Settle();
        ScreenPopups.Press(Content(), ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        // The second list call shows that the deletion was answered and the tab reloaded.
        PumpUntil(() => CallsOf(BagHandler.MsgListPath).Length == 2);
        Settle();

        Assert.Single(CallsOf(BagHandler.DeletePath));
        Assert.DoesNotContain(Shared.msgInfo, m => m.msgSrl == 7001);
    }

    /// <summary>
    /// The result tells whether the popup may close. Only an inner link to a known screen closes it
    /// and changes the scene; an unknown name or no link leaves both as they are.
    /// </summary>
    [Theory]
    [InlineData("Y", "Store", pConst.Move.StoreMain, true)]
    [InlineData("Y", "NoSuchScreen", null, false)]
    [InlineData("N", "", null, false)]
    public void The_blue_button_follows_an_inner_link_and_stays_open_without_one(string inner, string link, pConst.Move? route, bool closes)
    {
        var scene = OpenMessages();
        var row = Row(scene, Notice);
        row.OBB_ReadMsg();
        var popup = Content();
        // The popup's parameters are overwritten, so one notice can stand for every link. The last
        // two are the inner flag and the link.
        popup.strParams = ["t", "c", "", inner, link];
        var before = RVTHandle_0.GetCurrentSceneType();

        var closed = row.OnMsgBoxContentPopupClick((int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, popup);
        Settle();

        Assert.Equal(closes, closed);
        Assert.Equal(route ?? before, RVTHandle_0.GetCurrentSceneType());
    }

    [Fact]
    public void An_outer_link_opens_the_web_view_with_the_event_layout()
    {
        var scene = OpenMessages();
        var row = Row(scene, 7002);
        row.OBB_ReadMsg();
        Settle();
        var popup = Content();

        // Message 7002 brings its own outer link, so its parameters are left as they came.
        Assert.True(row.OnMsgBoxContentPopupClick((int)ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, popup));
        Settle();

        Assert.True(GameData_0.gameInfo.isWebViewOpen);
    }

    [Fact]
    public void The_content_popup_disables_its_blue_button_without_link_and_sizes_its_text_area()
    {
        var scene = OpenMessages();
        Row(scene, 7001).OBB_ReadMsg();
        var popup = Content();
        var blue = popup.ButtonList.First(b => b.buttonType == ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE).button!;

        Assert.False(blue.IsButtonEnabled);
        // The height is the sum of the three parts' preferred heights plus a fixed 78, compared to
        // three decimals because the parts are floats.
        Assert.Equal(popup.title!.PreferredHeight + popup.image!.PreferredHeight + popup.content!.PreferredHeight + 78, popup.ContentHeight, 3);
        Assert.Equal(MsgBoxContentPopup.Scrolls(popup.ContentHeight), popup.scrollRect!.Vertical);

        // Setting the popup again with a link must enable the button that the message without one
        // had disabled.
        popup.SetPopup(null, "t", "c", "", "N", "http://127.0.0.1/x");
        Assert.True(blue.IsButtonEnabled);
    }

    /// <summary>
    /// The bound itself still fits: 394 does not scroll and 395 does.
    /// </summary>
    [Theory]
    [InlineData(394, false)]
    [InlineData(395, true)]
    public void The_text_area_scrolls_only_above_394(float height, bool scrolls) => Assert.Equal(scrolls, MsgBoxContentPopup.Scrolls(height));
}
