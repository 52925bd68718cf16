/*
 * Tests the bag's gift rows at three levels: the static title and limit rules, loose rows built
 * without a scene, and rows of the real page that send requests to the simulated gateway. EnterBag
 * opens the page and lifts the holding limits, and LooseRow binds a gift record to a bare cell.
 * Receiving tests press a row, settle, then compare the row's text and flag with the recorded
 * calls and the ledger. The page's list is rebuilt on entry, so rows must be looked up again in
 * the new scene.
 */
using System.Text.Json.Nodes;
using GLK;
using Zevuz.Client.Framework.MyBag;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Engine.Objects;
using Zevuz.Sim.WebGateway;
using B = Zevuz.Client.Framework.MyBag.MyBagGiftInfo_0.eBUTTON_TYPE;
using G = Zevuz.Client.Framework.MyBag.MyBagGiftInfo_0.GiftType;

namespace Zevuz.Client.Tests.Achievement;

/// <summary>The bag's gift rows: titles, button states, limits, and receiving against the simulator's ledger.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class GiftRowTests : AchievementSimTest
{
    private MyBagScene EnterBag()
    {
        var before = MyBagScene.Instance;
        RVTHandle.ChangeScene(pConst.Move.MyBag, true, []);
        // The scene exists before its gift list has arrived, so the wait goes on until at least
        // one row has a gift bound.
        PumpUntil(() => MyBagScene.Instance is { } s && s != before && s.Owner.GetComponentsInChildren<MyBagGiftItem>().Any(r => r.giftInfo != null));
        Settle();
        // Set once the page has settled, and far above the holdings, so that a full holding does
        // not stop the gifts the tests receive.
        var asset = GameData_0.assetInfo;
        (asset.ownChipMarbleLimit, asset.limitMoney, asset.ownStarLimit, asset.ownTicketLimit) = (1_000_000_000, 1_000_000_000_000, 1000, 1000);
        return MyBagScene.Instance!;
    }

    private static MyBagGiftItem Row(MyBagScene scene, long srl) =>
        scene.Owner.GetComponentsInChildren<MyBagGiftItem>().Single(r => r.giftInfo?.giftBoxSrl == srl);

    /// <summary>
    /// Enough for tests that look at how a row draws itself or handles a callback, as no gift list
    /// is involved.
    /// </summary>
    private static MyBagGiftItem LooseRow(MyBagGiftInfo info)
    {
        var row = MyBagGiftCellBuilder.Fill(new EngineObject("Cell"));
        row.AddItemInfo(info, false);
        return row;
    }

    /// <summary>
    /// The six-character friend name is cut to four characters plus dots, while one of exactly four
    /// stays whole. A relayed gift names its sender, and a system gift ignores the sender and shows
    /// the gift's own name.
    /// </summary>
    [Theory]
    [InlineData(G.FRIEND_GIFT, "여섯글자친구", "여섯글자...님이 보낸 선물")]
    [InlineData(G.FRIEND_GIFT, "네글자임", "네글자임님이 보낸 선물")]
    [InlineData(G.SYSTEM_RELAYED_GIFT, "지원", "지원님의 지원금")]
    [InlineData(G.SYSTEM_GIFT, "admin1", "출석 보상")]
    public void The_title_follows_the_kind_and_cuts_long_nicknames(G kind, string sender, string title) =>
        Assert.Equal(title, MyBagGiftItem_0.Title(new MyBagGiftInfo { giftType = kind, sender = sender, giftName = "출석 보상" }));

    /// <summary>
    /// The daily count is ten: with nine sent the button still offers a gift in return, and with
    /// ten it reads as done. A system gift has nobody to give back to, so even zero sent reads as
    /// done.
    /// </summary>
    [Theory]
    [InlineData(G.FRIEND_GIFT, 9, "선물")]
    [InlineData(G.FRIEND_GIFT, 10, "완료")]
    [InlineData(G.SYSTEM_GIFT, 0, "완료")]
    public void A_received_lottery_offers_a_gift_in_return_only_from_a_friend_below_the_daily_count(G kind, long sent, string text)
    {
        // The count is shared static state that the row reads when it updates, so it is set before
        // UpdateReceiveGift.
        ChannelShared.Instance.sendFriendGiftCount = sent;
        var row = LooseRow(new MyBagGiftInfo { giftType = kind, rewardType = eGLK_UI_REWARDTYPE.BASIC_LOTTERY, level = "Lv.07", recvButtonType = B.RECEIVE_REWARD });
        row.UpdateReceiveGift();
        Assert.Equal(text, row.receiveBtn!.textLabel!.Text);
        // A lottery waiting for the gift in return keeps its bright icon.
        Assert.Equal(text == "선물" ? "icon_lottery_basic" : "icon_lottery_basic_dim", row.rewardSprite!.SpriteName);
    }

    [Theory]
    [InlineData(eGLK_UI_REWARDTYPE.CHIPMARBLE, 500, "칩")]
    [InlineData(eGLK_UI_REWARDTYPE.CHIPMARBLE, 200, null)]
    [InlineData(eGLK_UI_REWARDTYPE.GOLDMONEY, 1, "머니")]
    [InlineData(eGLK_UI_REWARDTYPE.TICKET, 1, "티켓")]
    public void A_gift_over_its_limit_names_the_holding(eGLK_UI_REWARDTYPE type, long amount, string? holding)
    {
        // Marbles stand at 9800 of 10000: 500 more makes 10300 and is refused, while 200 more
        // makes exactly 10000 and passes with null. Money and tickets are already at their limits,
        // so a single one is too many.
        var asset = new Definition_0.AssetInfo_0 { curChipMarble = 9800, ownChipMarbleLimit = 10000, currMoney = 100, limitMoney = 100, ownTicket = 5, ownTicketLimit = 5 };
        // The same amount goes into all three fields; the reward type decides which of them is
        // weighed against its limit.
        var info = new MyBagGiftInfo { rewardType = type, rewardChipMarble = amount, rewardMoney = amount, rewardTicket = amount };
        Assert.Equal(holding, MyBagGiftItem_0.OverLimit(info, asset));
    }

    [Fact]
    public void A_double_press_receives_once_and_the_gift_leaves_the_list_on_reentry()
    {
        var scene = EnterBag();
        var marbles = Ledger.Marbles;
        var row = Row(scene, 9001);
        // The second press comes before the first is answered, so the row itself has to hold it
        // back. One call and a gain of 500 marbles show that it did.
        row.OBB_ReceiveGift();
        row.OBB_ReceiveGift();
        Settle();
        Assert.Single(CallsOf("giftbox/receive"));
        Assert.Equal(marbles + 500, Ledger.Marbles);
        Assert.Equal(("완료", true), (row.receiveBtn!.textLabel!.Text, row.giftInfo!.receive));

        // The old rows belong to the scene being left, so the search has to run on the newly
        // returned one.
        scene = EnterBag();
        Assert.DoesNotContain(scene.Owner.GetComponentsInChildren<MyBagGiftItem>(), r => r.giftInfo?.giftBoxSrl == 9001);
        Assert.Equal(marbles + 500, Ledger.Marbles);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    [InlineData(99, false)]
    public void Only_a_result_other_than_0_3_and_99_finishes_the_row(int code, bool received)
    {
        var scene = EnterBag();
        // The outer result reports success in each case and only the inner result_code differs, so
        // the row must judge by the inner one. The holdings sent along are the ledger's present
        // ones.
        Web.Script("giftbox/receive", new WebAnswer(new JsonObject
        {
            ["result"] = 1,
            ["key"] = "RES_GIFT_RECV",
            ["value"] = new JsonObject { ["gift_recv"] = new JsonObject { ["result_code"] = code }, ["simple_asset_info"] = Ledger.AssetInfo() },
        }.ToJsonString()));
        var row = Row(scene, 9003);
        row.OBB_ReceiveGift();
        Settle();
        Assert.Equal(received, row.giftInfo?.receive ?? false);
    }

    [Fact]
    public void The_video_gift_is_asked_only_after_a_completed_video_and_once()
    {
        // Entered for its side effects: it makes the calls by which Ledger finds the account, and
        // it lifts the limits.
        EnterBag();
        var row = LooseRow(new MyBagGiftInfo { giftBoxSrl = 9003, rewardType = eGLK_UI_REWARDTYPE.GOLDMONEY, recvButtonType = B.WATCHING_AD });
        // A gift tied to a video swaps the receive button for the watching button, which carries
        // the same caption.
        Assert.Equal((false, true, "받기"), (row.receiveBtn!.Owner.ActiveSelf, row.watchingBtn!.Owner.ActiveSelf, row.watchingBtn.textLabel!.Text));
        var carried = Ledger.Carried;

        // An unfinished video must send nothing; only the completed one below asks for the gift.
        row.OnCompleteVideo(false);
        Settle();
        Assert.Empty(CallsOf("ad/before"));
        row.OnCompleteVideo(true);
        Settle();
        var call = Assert.Single(CallsOf("ad/before"));
        Assert.Equal("9003", JsonNode.Parse(call.Parameters)!["giftbox_srl"]!.GetValue<string>());
        // The loose record names no amount, so the hundred million comes from the simulator's own
        // gift 9003, found by the serial sent as text.
        Assert.Equal(("완료", carried + 100_000_000), (row.watchingBtn.textLabel.Text, Ledger.Carried));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-2, false)]
    public void A_ddakji_gift_finishes_only_on_code_1(long code, bool received)
    {
        var row = LooseRow(new MyBagGiftInfo { rewardType = eGLK_UI_REWARDTYPE.TTAKJI, recvButtonType = B.USE_DRAW_TTAKJI, eff_value = 3 });
        Assert.Equal((true, "받기"), (row.receiveBtn!.IsEnabled, row.receiveBtn.textLabel!.Text));
        // The callback is called directly with the code, so no flip is played. Code 1 marks the
        // gift received, while -2 leaves the row ready to be pressed again.
        row.callBackTtakji(code);
        Assert.Equal((received, received ? "완료" : "받기"), (row.giftInfo!.receive, row.receiveBtn.textLabel.Text));
    }
}
