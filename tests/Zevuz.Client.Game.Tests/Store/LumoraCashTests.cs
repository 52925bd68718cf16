/*
 * Covers portal cash from the result text of the cash page to the purchase reports and popups.
 * Classify turns the page's text into a PageResult, and OnPageResult acts on it for a given
 * purchase: completing a top-up, buying with a payment reference, or failing. Pages are not really
 * opened; they wait in PendingWebViews, and a case plays the page by calling its callback. Direct
 * purchases first ask for the cash addresses and limit, then send the buy request, so those
 * answers are scripted beforehand.
 */
using System.Text.Json.Nodes;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;
using P = Zevuz.Client.Framework.Store.LumoraCashManager_0<Zevuz.Client.Game.OutGame.Store.LumoraCashManager>.PageResult;
using R = Zevuz.Client.Game.OutGame.Store.PurchaseBase.ePURCHASE_RESULT;

namespace Zevuz.Client.Tests.Store;

public class LumoraCashTests : StoreTest
{
    /// <summary>
    /// A successful answer with both charge addresses and a limit result of "2", which lets a
    /// purchase go on; the remaining-limit case swaps that part out.
    /// </summary>
    private const string Urls = "{\"result\":1,\"key\":\"OK\",\"value\":{\"lumora_cash_url\":{\"pay_buy_count_url\":\"http://127.0.0.1/charge\",\"pay_buy_now_count_url\":\"http://127.0.0.1/now\"},\"limit_info\":{\"result\":\"2\"}}}";

    public LumoraCashTests()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        UseEdition(eSTORE_TYPE.LUMORA_STORE);
    }

    /// <summary>
    /// The scheme has to start the text and be complete: a prefix or a missing "://" fails. The
    /// plain purchase works with or without a query, but the buy-now form without one fails.
    /// </summary>
    [Theory]
    [InlineData(null, P.Failure)]
    [InlineData("confirmCharge", P.Charged)]
    [InlineData("regularPurchase", P.Regular)]
    [InlineData("cancelCharge", P.Failure)]
    [InlineData("vdtglk://progresspurchase", P.Buy)]
    [InlineData("vdtglk://progresspurchase?pay_cdl=1", P.Buy)]
    [InlineData("vdtglk://progresspurchasenow?pay_cdl=C1&pay_type=T1", P.BuyNow)]
    [InlineData("vdtglk://progresspurchasenow", P.Failure)]
    [InlineData("vdtglk://other?x=1", P.Failure)]
    [InlineData("http://evil.example/vdtglk://progresspurchase", P.Failure)]
    [InlineData("xvdtglk://progresspurchase", P.Failure)]
    [InlineData("vdtglk progresspurchase", P.Failure)]
    public void The_cash_pages_result_texts(string? text, P expected) => Assert.Equal(expected, LumoraCashManager.Classify(text, out _));

    /// <summary>
    /// The same text means failure for an item, reported as ERROR with the guide popup, and success
    /// for a purchase made by ProcessLumoraCashCharge.
    /// </summary>
    [Fact]
    public void Confirm_charge_completes_only_a_top_up()
    {
        var item = Item(price: 1100);
        LumoraCashManager.Instance.OnPageResult(item, "confirmCharge");
        Assert.Equal(PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED_GUIDE), OpenPaths().Single());
        PressAny();
        Assert.Equal(R.ERROR, Reports.Single().result);

        GameData_0.lumoraCashChargeUrl = "http://127.0.0.1/topup";
        LumoraCashManager.Instance.ProcessLumoraCashCharge(this);
        var page = StandAloneWinManager.PendingWebViews.Last();
        Assert.Equal("http://127.0.0.1/topup", page.url);
        Assert.Equal("루모라 섯다", page.title);
        page.callback!("confirmCharge");
        Assert.Contains("루모라 캐쉬가", string.Join("\n", ScreenPopups.Texts(Top())));
        PressAny();
        Assert.Equal(R.SUCCESS, Reports.Last().result);
    }

    [Fact]
    public void The_buy_now_page_buys_with_its_payment_reference_and_a_failed_query_keeps_what_it_had()
    {
        // With no cash the full price of 1100 is missing, so the charge popup opens and its plain
        // purchase button is hidden.
        GameData_0.assetInfo.lumoraCash = 0;
        Web.Script("lumoracash/url", new WebAnswer(Urls));
        Web.Script("buy/lumora_cash_now", new WebAnswer("{\"result\":1,\"key\":\"OK\",\"value\":{\"lumora_cash_purchase\":{\"code\":1,\"msg\":\"\"}}}"));
        var item = Item(price: 1100);
        item.StartPurchase();
        PumpUntil(() => OpenPaths().Count > 0);
        Assert.Equal(PathOf(ePK_PURCHASE_BEFORE_POPUP.LUMORACASH_CHARGE), OpenPaths().Single());
        var popup = (LumoraCashChargePurchasePopup)Top();
        Assert.Equal("부족한 루모라캐쉬 :", popup.labelMoreHeader!.Text);
        Assert.Equal("<color=#c50000>1,100</color>원", popup.labelMorePrice!.Text);
        Assert.False(popup.btnPurchase!.ActiveSelf);
        // The cancel result is already set while the popup is still open.
        Assert.Equal(R.CANCEL_LUMORACHASHCHARGE, item.lastResult);

        popup.OBB_OnClickChargeAndPurchase();
        var page = StandAloneWinManager.PendingWebViews.Last();
        Assert.Equal("http://127.0.0.1/charge", page.url);
        page.callback!("vdtglk://progresspurchasenow?pay_type=T1");
        // A query with only pay_type still stores T1 and leaves pay_cdl empty.
        Assert.Equal(("", "T1"), (item.pay_cdl, item.pay_type));
        PressAny();

        // A fresh item with both values gets through to the buy-now call, and both must appear in
        // the request's parameters.
        var again = Item(price: 1100);
        LumoraCashManager.Instance.OnPageResult(again, "vdtglk://progresspurchasenow?pay_cdl=C1&pay_type=T1");
        PumpUntil(() => WebCalls("buy/lumora_cash_now").Count == 1);
        var sent = JsonNode.Parse(WebCalls("buy/lumora_cash_now")[0].Parameters)!;
        Assert.Equal(("C1", "T1"), ((string?)sent["pay_cdl"], (string?)sent["pay_type"]));
    }

    /// <summary>
    /// For -98 the msg is the remaining limit and is printed with separators, 30000 becoming
    /// 30,000. Codes -97 and -96 have fixed texts, and -99 gets the general failure text.
    /// </summary>
    [Theory]
    [InlineData(-98, "30000", "한도 초과 안내", "구매 한도가 초과 되어 구매할 수 없습니다.\n(잔여한도: 30,000원 남음)")]
    [InlineData(-97, "", "구매 실패", "루모라 캐쉬 잔액이 부족합니다.")]
    [InlineData(-96, "", "구매 실패", "존재하지 않는 상품입니다.")]
    [InlineData(-99, "", "구매 실패", "구매에 실패했습니다.")]
    public void Portal_cash_buy_refusals(int code, string msg, string title, string text)
    {
        // 5000 covers the price of 1100, so the purchase reaches the buy request instead of the
        // charge popup.
        GameData_0.assetInfo.lumoraCash = 5000;
        Web.Script("lumoracash/url", new WebAnswer(Urls));
        Web.Script("buy/lumora_cash", new WebAnswer("{\"result\":1,\"key\":\"OK\",\"value\":{\"lumora_cash_purchase\":{\"code\":" + code + ",\"msg\":\"" + msg + "\"}}}"));
        Item(price: 1100).ReqPurchase();
        PumpUntil(() => OpenPaths().Count > 0);
        Assert.Equal(PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED), OpenPaths().Single());
        Assert.Equal([title, text, "", ""], ((BasePopup_0)Top()).paremeters);
    }

    /// <summary>
    /// The limit answer alone refuses the purchase, without a buy answer being scripted; a
    /// remainder of -5 is shown as 0.
    /// </summary>
    [Fact]
    public void A_negative_remaining_limit_counts_as_none_left()
    {
        Web.Script("lumoracash/url", new WebAnswer(Urls.Replace("{\"result\":\"2\"}", "{\"result\":\"1\",\"remain_amt\":-5}", StringComparison.Ordinal)));
        Item(price: 1).ReqPurchase();
        PumpUntil(() => OpenPaths().Count > 0);
        Assert.Equal(["한도 초과 안내", "구매 한도가 초과 되어 구매할 수 없습니다.\n(잔여한도: 0원 남음)", "", ""], ((BasePopup_0)Top()).paremeters);
    }

    /// <summary>
    /// With a null callback the manager asks for the balance itself, even after a cancelled page,
    /// and amt_total of 7700 becomes the client's cash.
    /// </summary>
    [Fact]
    public void A_top_up_without_a_callback_ends_in_a_portal_cash_refresh()
    {
        GameData_0.lumoraCashChargeUrl = "http://127.0.0.1/topup";
        Web.Script("lumoracash/info", new WebAnswer("{\"result\":1,\"key\":\"OK\",\"value\":{\"lumora_cash_info\":{\"amt_total\":7700}}}"));
        LumoraCashManager.Instance.ProcessLumoraCashCharge(null);
        StandAloneWinManager.PendingWebViews.Last().callback!("cancelCharge");
        PressAny();
        PumpUntil(() => GameData_0.assetInfo.lumoraCash == 7700);
    }

    /// <summary>
    /// Passes the test itself as the result callback; only the price varies between cases, and no
    /// detail view is set.
    /// </summary>
    private PurchaseItemLumoraCash Item(int price) =>
        new(this, PurchaseBase.eBUY_PAGE.SHOP_ITEM, price, "310100", "루비 100개", PurchaseBase.eCURRENCY.LUMORACASH, PurchaseBase.eTYPE.LUMORACASH, "", 0, 0,
            "", "", "", PurchaseBase.eDETAIL_TYPE.NONE, 0, 0, false);
}
