/*
 * Drives the bag's receive-all button for chip gifts from the press down to the simulator's
 * ledger. Open enters the scene through the base class and then overwrites the client's static
 * holdings, so a test chooses the limit check's inputs without touching the ledger. A press is
 * followed by Settle or PumpUntil, because the answer only arrives as frames are pumped. The tests
 * then compare the recorded requests, the popup on top, the shared gift list and the ledger.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.Bag;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.MyBag;

/// <summary>Receiving all chip gifts at once against the simulator's ledger: the limit, one request per press, nothing paid twice.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class BagReceiveAllTests : BagSceneTest
{
    /// <summary>
    /// Looked up on each read by the session's current Gsn, so it follows the session across a
    /// reconnect.
    /// </summary>
    private MoneyLedger Ledger => Web.Ledgers.Of(ServerSession.Gsn);

    private MyBagScene Open(long limit, long carried, long safe)
    {
        var scene = Enter();
        var asset = GameData_0.assetInfo;
        asset.ownChipMarbleLimit = limit;
        asset.curChipMarble = carried;
        asset.safeChipMarble = safe;
        return scene;
    }

    /// <summary>
    /// The limit is inclusive: 300 carried + 100 safe + 600 to come = 1000 is sent, while 101 safe
    /// makes 1001 and is refused with a popup before any request leaves.
    /// </summary>
    [Theory]
    [InlineData(1000, 300, 100, true)]
    [InlineData(1000, 300, 101, false)]
    [InlineData(1000, 0, 0, true)]
    public void The_chips_to_come_carried_and_safe_are_held_against_the_limit(long limit, long carried, long safe, bool sent)
    {
        // The fixture holds two chip gifts: 500 and 100.
        var scene = Open(limit, carried, safe);

        scene.myBagContent!.OBB_OnClickBtnTakeChipMarble();
        Settle();

        // The message adds the popup's texts and the last five log entries, so a failing row shows
        // why it was refused or sent.
        Assert.True((sent ? 1 : 0) == CallsOf(BagHandler.ReceiveAllPath).Length, string.Join("/", Top() is { } t ? ScreenPopups.Texts(t) : []) + string.Join(";", Host.Log.Recent.Select(e => e.Message).TakeLast(5)));
        if (!sent)
            Assert.Contains("보유 칩 한도를 넘어 받을 수 없습니다.", ScreenPopups.Texts(Top()!));
    }

    [Fact]
    public void A_second_press_while_pending_sends_nothing_and_the_ledger_pays_each_gift_once()
    {
        var before = Ledger.Marbles;
        // Carried starts at the ledger's balance, so after the 600 is paid client and ledger can
        // be compared for equality.
        var scene = Open(100_000, before, 0);

        scene.myBagContent!.OBB_OnClickBtnTakeChipMarble();
        // Nothing is pumped between the presses, so the first request is still unanswered here.
        scene.myBagContent.OBB_OnClickBtnTakeChipMarble();
        PumpUntil(() => Top() != null);
        Settle();

        Assert.Single(CallsOf(BagHandler.ReceiveAllPath));
        Assert.Equal(2, Bag.GiftsPaid);
        Assert.Equal(before + 600, Ledger.Marbles);
        Assert.Equal(Ledger.Marbles, GameData_0.assetInfo.curChipMarble);
        Assert.Contains("칩 600개를 받았습니다.", ScreenPopups.Texts(Top()!));

        ScreenPopups.Press(Top()!, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        // One list request came from entering; closing the popup adds the second, which brings 4 -
        // 2 = 2 gifts.
        PumpUntil(() => CallsOf(BagHandler.GiftListPath).Length == 2);
        Settle();
        Assert.Equal(2, Shared.giftInfo.Count);
        Assert.Equal("2", Badge(scene, 0));
    }

    [Fact]
    public void An_answer_lost_after_the_ledger_paid_leaves_lists_and_holdings_equal_to_the_ledger_on_re_entry()
    {
        var scene = Open(100_000, 0, 0);
        var before = Ledger.Marbles;
        Bag.DropAfterPay = true;

        scene.myBagContent!.OBB_OnClickBtnTakeChipMarble();
        PumpUntil(() => !RVTHandle_0.IsConnected);
        // Cleared before reconnecting, so that the second press gets its answer.
        Bag.DropAfterPay = false;
        Manager.Initialize();
        Manager.currentSerevrInfo = new ServerInfo { apiDomain = Domain };
        ConnectToGateway();

        var again = Enter();
        GameData_0.assetInfo.ownChipMarbleLimit = 100_000;
        again.myBagContent!.OBB_OnClickBtnTakeChipMarble();
        Settle();

        Assert.Equal(2, Shared.giftInfo.Count);
        Assert.DoesNotContain(Shared.giftInfo, g => g.rewardType == eGLK_UI_REWARDTYPE.CHIPMARBLE);
        Assert.Equal(2, Bag.GiftsPaid);
        // Both presses reached the server, yet the paid count stays at two gifts: the second
        // request paid nothing.
        Assert.Equal(2, CallsOf(BagHandler.ReceiveAllPath).Length);
        Assert.Equal(before + 600, Ledger.Marbles);
    }

    [Fact]
    public void Without_a_connection_the_bag_sends_no_list_request()
    {
        var scene = Enter();
        Game.Session.RVTManager.RVTHelper.Close();
        PumpUntil(() => !RVTHandle_0.IsConnected);
        // Counted after the connection is down, so the requests of entering are left out.
        var calls = Web.Calls.Count;

        scene.ReqGiftList();
        scene.ReqMsgList();
        scene.ReqItemList();
        GameData_0.assetInfo.ownChipMarbleLimit = 100_000;
        scene.myBagContent!.OBB_OnClickBtnTakeChipMarble();
        Settle();

        Assert.Equal(calls, Web.Calls.Count);
    }
}
