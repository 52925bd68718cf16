/*
 * Checks the item tab from the row's button through the simulated gateway to the money ledger.
 * OpenItems enters the bag on that tab and waits for its rows. A test then presses a row, pumps
 * until the gateway has recorded the call, and compares the row's texts, the shared list and the
 * ledger. Using or clearing an item reloads the list, so rows are looked up again afterwards.
 */
using GLK;
using Zevuz.Client.Framework.MyBag;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.Bag;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.MyBag;

/// <summary>The item tab: its rows by state, use and clear, and the class daily money against the ledger.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class BagItemTabTests : BagSceneTest
{
    /// <summary>
    /// Looked up at each use, so it follows the session's current member even after a reconnect.
    /// </summary>
    private MoneyLedger Ledger => Web.Ledgers.Of(ServerSession.Gsn);

    private MyBagScene OpenItems()
    {
        var scene = Enter(pConst.Move.MyBagItem);
        // The count must also be above zero, because no rows and an empty list would match before
        // the answer arrives.
        PumpUntil(() => Rows<MyBagItemItem>(scene).Length == Shared.itemInfo.Count && Shared.itemInfo.Count > 0);
        return scene;
    }

    /// <summary>
    /// Rows that have no item bound yet are passed over.
    /// </summary>
    private static MyBagItemItem Row(MyBagScene scene, Func<MyBagItemInfo, bool> which) =>
        Rows<MyBagItemItem>(scene).First(r => r.itemInfo != null && which(r.itemInfo));

    private static MyBagItemItem Daily(MyBagScene scene) => Row(scene, i => i.useBtnState == ePK_UI_ITEM_USEBTNTATE.CLASS_DAILY_MONEY);

    [Fact]
    public void The_rows_skip_daily_codes_and_empty_allin_and_put_one_class_daily_row_after_the_subscription()
    {
        OpenItems();

        Assert.Equal(["황금 액자", "올인 방어권 X 3", "골드 클래스 정기결제", "클래스 데일리 머니"], Shared.itemInfo.Select(i => i.itemName));
        Assert.Equal(ePK_UI_ITEM_USEBTNTATE.REGULAR, Shared.itemInfo[2].useBtnState);
        Assert.Equal("", Shared.itemInfo[3].remain);
        Assert.Equal(4, Shared.ownItemCount);
    }

    [Fact]
    public void An_empty_item_answer_keeps_the_rows_and_counts_them()
    {
        var scene = OpenItems();
        // Scripted after the first load, so only the reload gets the empty list.
        Web.Script(BagHandler.ItemListPath, new WebAnswer(FixtureWith(BagHandler.ItemListPath, v => v["item_list"]!["item_info_list"] = new System.Text.Json.Nodes.JsonArray())));

        scene.ReqItemList();
        // The first call came from entering; the second is the one made here. Settle then lets its
        // answer be handled before the rows are counted.
        PumpUntil(() => CallsOf(BagHandler.ItemListPath).Length == 2);
        Settle();

        Assert.Equal(4, Shared.itemInfo.Count);
        Assert.Equal(4, Shared.ownItemCount);
    }

    [Fact]
    public void Using_an_item_reloads_the_list_and_the_pressed_row_tells_it_is_in_use()
    {
        var scene = OpenItems();
        var row = Row(scene, i => i.eff_code == "item_avatar_frame");
        Assert.Equal("사용하기", row.ButtonText);

        row.OBB_ClickButton();
        PumpUntil(() => CallsOf(BagHandler.ItemListPath).Length == 2);
        Settle();

        Assert.Contains("\"eff_code\":\"item_avatar_frame\"", CallsOf(BagHandler.UsePath).Single().Parameters, StringComparison.Ordinal);
        // The row is fetched anew, since the reloaded list may be drawn by another one.
        var used = Row(scene, i => i.eff_code == "item_avatar_frame");
        Assert.Equal("해제하기", used.ButtonText);
        Assert.Equal("ItemEnableMsg", used.ShortMessage);

        used.OBB_ClickButton();
        PumpUntil(() => CallsOf(BagHandler.ItemListPath).Length == 3);
        Settle();
        Assert.Single(CallsOf(BagHandler.ClearPath));
        Assert.Equal("사용하기", Row(scene, i => i.eff_code == "item_avatar_frame").ButtonText);
    }

    /// <summary>
    /// An offset of -1 puts the limit at 300,002,999, one short of 300,000,000 + 2,000 + 1,000, and
    /// nothing is sent. At 0 the sum equals the limit exactly, which is allowed.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void The_class_daily_money_is_held_against_the_money_limit(long offset, bool sent)
    {
        // Today's money is 3억; with 2,000 carried and 1,000 in the safe the limit must reach 3억 3,000.
        var scene = OpenItems();
        var asset = GameData_0.assetInfo;
        asset.limitMoney = 300_003_000 + offset;
        asset.currMoney = 2_000;
        asset.safeBoxMoney = 1_000;

        Daily(scene).OBB_ClickButton();
        Settle();

        Assert.Equal(sent ? 1 : 0, CallsOf(BagHandler.ClassDailyPath).Length);
    }

    [Fact]
    public void The_class_daily_money_pays_once_and_reads_received_then_given_when_drawn_again()
    {
        var scene = OpenItems();
        // The limit is far out of reach, while a quarter of the range leaves room to add amounts
        // without overflow.
        GameData_0.assetInfo.limitMoney = long.MaxValue / 4;
        var before = Ledger.Carried;
        var row = Daily(scene);
        Assert.Equal("3억 받기", row.ButtonText);

        // Both presses come before a frame is pumped, so the second meets a request still under
        // way and must not send another.
        row.OBB_ClickButton();
        row.OBB_ClickButton();
        PumpUntil(() => row.ButtonText == "받기완료");

        Assert.Single(CallsOf(BagHandler.ClassDailyPath));
        Assert.Equal(before + 300_000_000, Ledger.Carried);
        // The client's money has to match what the ledger holds after the payment, not just show a
        // raised figure.
        Assert.Equal(Ledger.Carried, GameData_0.assetInfo.currMoney);
        Assert.Equal("ItemReceiveMsg", row.ShortMessage);
        Assert.Equal("87억 남음", row.txtClassDailyMoney!.Text);

        // Drawing the row again takes its state from the item, whose text has a space that the
        // text set by the answer lacks. The two strings are not interchangeable.
        row.UpdateItemtBox(row.itemInfo!);
        Assert.Equal("받기 완료", row.ButtonText);
        row.OBB_ClickButton();
        Settle();
        // The count stays at one: the row knows the money was given and answers with the popup,
        // without asking the server.
        Assert.Single(CallsOf(BagHandler.ClassDailyPath));
        Assert.Contains("오늘의 데일리 머니를 이미 받았습니다.", ScreenPopups.Texts(Top()!));
    }

    /// <summary>
    /// The payment is booked but the connection drops before the answer, so the client cannot know
    /// it was paid. The proof is at the end: two requests were sent, yet the ledger grew by
    /// 300,000,000 only once.
    /// </summary>
    [Fact]
    public void A_class_daily_answer_lost_after_payment_is_retried_and_answered_given_today()
    {
        var scene = OpenItems();
        GameData_0.assetInfo.limitMoney = long.MaxValue / 4;
        var before = Ledger.Carried;
        Bag.DropAfterPay = true;
        var stale = Daily(scene);

        stale.OBB_ClickButton();
        PumpUntil(() => !RVTHandle_0.IsConnected);
        // Switched off before reconnecting, or the retry would lose its answer too.
        Bag.DropAfterPay = false;
        Manager.Initialize();
        Manager.currentSerevrInfo = new ServerInfo { apiDomain = Domain };
        ConnectToGateway();

        // On re-entry the list tells it was given today.
        OpenItems();
        Assert.True(Shared.itemInfo.Single(i => i.useBtnState == ePK_UI_ITEM_USEBTNTATE.CLASS_DAILY_MONEY).classDailyTodayGive);

        // A list that still offers it (the server's stale copy): the retried request is answered with code 2.
        Web.Script(BagHandler.ItemListPath, new WebAnswer(Web.Fixture(BagHandler.ItemListPath)));
        var retry = Daily(OpenItems());
        // Raised again after the reconnect, so the money limit does not hold back the retry.
        GameData_0.assetInfo.limitMoney = long.MaxValue / 4;
        retry.OBB_ClickButton();
        PumpUntil(() => retry.itemInfo!.classDailyTodayGive);
        Settle();
        Assert.Contains("오늘의 데일리 머니를 이미 받았습니다.", ScreenPopups.Texts(Top()!));
        Assert.Equal(2, CallsOf(BagHandler.ClassDailyPath).Length);
        Assert.Equal(1, Bag.ClassDailyPaid);
        Assert.Equal(before + 300_000_000, Ledger.Carried);
    }
}
