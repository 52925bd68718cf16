/*
 * Checks what surrounds the bag's lists: badge texts, profile pictures, and two answers that can
 * fail. The badge tests fill the shared lists by hand and ask for the text directly. The others
 * enter the scene, because the requests and their handlers live there, and then pump frames until
 * the answer shows in the shared state.
 */
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Sim.Bag;
using Zevuz.Sim.WebGateway;
using ePK_MYBAG_TAB = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MYBAG_TAB;

namespace Zevuz.Client.Tests.MyBag;

/// <summary>The tab frame's badges, the gifters' lookup, the received count, and the checks of the receive-all and sent-count answers.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class BagContentsTests : BagSceneTest
{
    /// <summary>
    /// The badge is gifts minus received ones, shown as a number up to 99 and as 99+ from 100 on.
    /// </summary>
    [Theory]
    [InlineData(99, 0, "99")]
    [InlineData(100, 0, "99+")]
    [InlineData(3, 3, "0")]
    public void The_gift_badge_counts_what_is_not_received(int gifts, int received, string badge)
    {
        Shared.giftInfo.Clear();
        for (var i = 0; i < gifts; i++)
            Shared.giftInfo.Add(new MyBagGiftInfo { receive = i < received });
        Assert.Equal(badge, MyBagContents.PostText((int)ePK_MYBAG_TAB.kGiftBox));
    }

    /// <summary>
    /// Messages already read are taken off the count, and an empty list still shows 0 instead of a
    /// blank.
    /// </summary>
    [Theory]
    [InlineData(100, 0, "99+")]
    [InlineData(5, 5, "0")]
    [InlineData(0, 0, "0")]
    public void The_message_badge_counts_the_unread(int messages, int read, string badge)
    {
        Shared.msgInfo.Clear();
        for (var i = 0; i < messages; i++)
            Shared.msgInfo.Add(new MyBagMsgInfo { read = i < read });
        Assert.Equal(badge, MyBagContents.PostText((int)ePK_MYBAG_TAB.kMessageBox));
    }

    [Theory]
    [InlineData(true, "N")]
    [InlineData(false, "0")]
    public void The_item_badge_is_N_while_the_lobby_has_a_new_item(bool isNew, string badge)
    {
        ChannelShared.Instance.isNewItem = isNew;
        Assert.Equal(badge, MyBagContents.PostText((int)ePK_MYBAG_TAB.kItemBox));
    }

    [Fact]
    public void A_gifter_of_several_gifts_is_repeated_and_one_answer_sets_all_their_pictures()
    {
        var scene = Enter();
        // The list is replaced after entering, so the gifts loaded by the scene do not mix with
        // these.
        Shared.giftInfo.Clear();
        foreach (var member in new long[] { 70002, 70003, 70002, 70002 })
            Shared.giftInfo.Add(new MyBagGiftInfo { gifterGSN = member, reqProfileURL = true });
        // This gift asks for no picture, so its member must stay out of the request and its
        // address stay empty.
        Shared.giftInfo.Add(new MyBagGiftInfo { gifterGSN = 9, reqProfileURL = false });

        Assert.Equal("70002|70003|70002|70002", MyBagContents.MemberIds());
        scene.myBagContent!.ReqMemberInfo();
        // The last gift of the repeated member is watched: once it has its picture, the answer has
        // been applied past the first match.
        PumpUntil(() => Shared.giftInfo[3].photoURL.Length > 0);

        Assert.All(Shared.giftInfo.Where(g => g.gifterGSN == 70002), g => Assert.Equal("http://127.0.0.1/img/70002.png", g.photoURL));
        Assert.Equal("http://127.0.0.1/img/70003.png", Shared.giftInfo[1].photoURL);
        Assert.Equal("", Shared.giftInfo[4].photoURL);
    }

    [Fact]
    public void The_received_chips_read_with_thousands_separators() =>
        Assert.Equal("12,345", new Zevuz.Engine.Objects.EngineObject("c").AddComponent<MyBagContents>().getRecvChipMarble(12345));

    [Fact]
    public void A_receive_all_answer_with_no_gift_counted_is_an_error_back_to_the_lobby()
    {
        var scene = Enter();
        GameData_0.assetInfo.ownChipMarbleLimit = 100_000;
        Web.Script(BagHandler.ReceiveAllPath, new WebAnswer(Web.Fixture(BagHandler.ReceiveAllPath)));

        scene.myBagContent!.OBB_OnClickBtnTakeChipMarble();
        // Either sign of the error ends the wait, since the scene may already be gone when the log
        // is looked at.
        PumpUntil(() => Host.Log.Recent.Any(e => e.Message.Contains("receive_all gift_recvs", StringComparison.Ordinal)) || MyBagScene.Instance == null);

        // The pending mark must be dropped on failure as well, or receive-all would stay blocked.
        Assert.False(scene.myBagContent.ReceiveAllPending);
    }

    [Fact]
    public void The_sent_gift_count_comes_from_the_portal()
    {
        Enter();
        // The wait itself is the check: entering the bag must fetch the count without any further
        // call.
        PumpUntil(() => ChannelShared.Instance.sendFriendGiftCount == 3);
    }

    /// <summary>
    /// The cases are a success without a count, a response code of 0, and JSON that is not an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("{\"response_code\":1,\"value\":{}}", "BS0002")]
    [InlineData("{\"response_code\":0}", "BS0003")]
    [InlineData("[1]", "BS0001")]
    public void A_bad_sent_gift_count_shows_its_code(string answer, string code)
    {
        // The portal's normal count is replaced before entering. Otherwise it could arrive between
        // the two readings and hide whether the bad answer changed the value.
        Host.Portal.Routes.Add((_, path, _) => path == MyBagScene.GiftSendCountPath() ? new PortalWebRoutes.Answer("{}", true) : null);
        var scene = Enter();
        var before = ChannelShared.Instance.sendFriendGiftCount;

        ClientAsserts.AssertRaisesPopupAssert(() => scene.OnRecvGiftSendCount(answer, true));
        Settle();

        Assert.True(Asserted(code));
        Assert.Equal(before, ChannelShared.Instance.sendFriendGiftCount);
    }
}
