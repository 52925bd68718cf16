/*
 * Follows single purchase attempts through their checks before payment, and through the one report
 * each may give. The test object itself is handed to every attempt it constructs, and what comes
 * back is collected in Reports. CheckDetailPopup starts an attempt and CallBackResult ends it;
 * between them lastResult holds the outcome that closing the open popup would mean. Balances, held
 * products and guest status are read from GameData_0, so a test sets them before it starts the
 * attempt. The small rules for names, limits and popup kinds are called directly.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Sim.WebGateway;
using B = Zevuz.Client.Framework.Store.ePK_PURCHASE_BEFORE_POPUP;
using R = Zevuz.Client.Game.OutGame.Store.PurchaseBase.ePURCHASE_RESULT;

namespace Zevuz.Client.Tests.Store;

public class PurchaseAttemptTests : StoreTest
{
    /// <summary>
    /// 30 held against a price of 100 leaves 70 missing. A third text marks the row of the chance
    /// page, whose charge popup uses its own apiUrl.
    /// </summary>
    [Theory]
    [InlineData(PurchaseBase.eBUY_PAGE.SHOP_RUBYDIA, B.RUBYCHARGE, new[] { "70", "100" })]
    [InlineData(PurchaseBase.eBUY_PAGE.CHANNEL_LUCKY_CHANCE, B.CHANCE_RUBYCHARGE, new[] { "70", "100", "chance" })]
    public void Too_few_ruby_dia_open_the_charge_popup_and_report_nothing(PurchaseBase.eBUY_PAGE page, B popup, string[] texts)
    {
        GameData_0.assetInfo.rubyDiaCnt = 30;
        var attempt = new PurchaseRubyDia(this, page, 100, "210100", "덱", "", "", "", "", false, 0, PurchaseBase.eDETAIL_TYPE.NONE,
            PurchaseBase.eTYPE.NONE, "", "R");
        attempt.CheckDetailPopup(false);
        Assert.Equal(PathOf(popup), OpenPaths().Single());
        Assert.Equal(texts.Length == 3 ? RubyChargePopup.chanceApi : "shop/ruby_popup", Assert.IsType<RubyChargePopup>(Top()).apiUrl);
        // Already set while the popup is open, before a button is pressed.
        Assert.Equal(R.CANCEL_RUBYCHARGE, attempt.lastResult);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        Assert.Empty(Reports);
        Assert.DoesNotContain(Web.Calls, c => c.Path.StartsWith("buy/", StringComparison.Ordinal));
    }

    /// <summary>
    /// The room is 100 - 60 - 30 = 10, with the safe box counted in. Reaching the limit exactly is
    /// allowed, so 10 passes and 11 is the first amount over it.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 60, 30, false)]
    [InlineData(10, 100, 60, 30, false)]
    [InlineData(11, 100, 60, 30, true)]
    public void The_money_limit_test(long amount, long limit, long money, long safe, bool over)
    {
        var asset = GameData_0.assetInfo;
        asset.limitMoney = limit;
        asset.currMoney = money;
        asset.safeBoxMoney = safe;
        Assert.Equal(over, MarketRuby().IsWillOverMoeny(amount));
    }

    /// <summary>
    /// The fourth text, when filled, blocks the purchase unless renewal is allowed; the fifth, when
    /// filled, adds the link button. Empty texts count as absent, so the array's length alone
    /// decides nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "img", "구매하기", "상세 보기" }, false, B.DEATILVIEW)]
    [InlineData(new[] { "img", "구매하기", "상세 보기", "", "링크" }, false, B.DEATILVIEW_LINK_BUTTON)]
    [InlineData(new[] { "img", "구매하기", "상세 보기", "", "" }, false, B.DEATILVIEW)]
    [InlineData(new[] { "img", "구매하기", "상세 보기", "3일 남음" }, false, B.DEATILVIEW_NONE_PURCHASE)]
    [InlineData(new[] { "img", "구매하기", "상세 보기", "3일 남음" }, true, B.DEATILVIEW)]
    public void The_image_detail_view_kind(string[] msg, bool renew, B expected) =>
        Assert.Equal(expected, PurchaseBase.ImageDetailKind(msg, renew));

    /// <summary>
    /// Only a name with exactly one # is cut, and the part behind it is shown. With two of them, or
    /// none, the name stays whole.
    /// </summary>
    [Theory]
    [InlineData("복권#행운 복권", "행운 복권")]
    [InlineData("복권#a#b", "복권#a#b")]
    [InlineData("행운 복권", "행운 복권")]
    public void The_lottery_name_rule(string name, string shown) => Assert.Equal(shown, PurchaseBase.LotteryName(name));

    /// <summary>
    /// A held entry reads code:remain_day:renew_recommend_day. With 7 recommended, 10 days left is
    /// too early to renew, while 5 or 0 asks for a confirmation. A different code of the same
    /// family is refused, and a null popup means the purchase may go on.
    /// </summary>
    public static TheoryData<string, string[], B?, string[]?> PlusRows() => new()
    {
        // held code: renewal too early, renewal possible, expiry today
        { "diaplus_1", ["diaplus_1:10:7"], B.PLUS_REMAINTERM, ["8", "(<color=#C50000>10일</color> 남음)"] },
        { "diaplus_1", ["diaplus_1:5:7"], B.PLUS_REMAINTERMCONFIRM, ["(<color=#C50000>5일</color> 남음)"] },
        { "diaplus_1", ["diaplus_1:0:7"], B.PLUS_REMAINTERMCONFIRM, ["(<color=#C50000>오늘</color> 만료)"] },
        // another plus of the same family, or of both families
        { "diaplus_2", ["super_diaplus:3:7"], B.PLUS_PURCHASE_FAIL, [PurchaseBase.DiaPlusText] },
        { "moneyplus_2", ["moneyplus_1:3:7"], B.PLUS_PURCHASE_FAIL, [PurchaseBase.MoneyPlusText] },
        { "diaplus_2", ["diaplus_1:3:7", "moneyplus_1:3:7"], B.PLUS_PURCHASE_FAIL, [PurchaseBase.PlusBothText] },
        // a plus of the other family only, and no map at all
        { "diaplus_2", ["moneyplus_1:3:7"], null, null },
        { "diaplus_2", [], null, null },
    };

    [Theory]
    [MemberData(nameof(PlusRows))]
    public void The_plus_product_rules(string code, string[] held, B? popup, string[]? texts)
    {
        // With nothing held, periodEffInfo is left untouched, which covers the case of no map.
        if (held.Length > 0)
            GameData_0.userInfo.periodEffInfo = held.Select(h => h.Split(':')).ToDictionary(p => p[0], p => new JsonDictionary
            {
                ["remain_day"] = long.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture),
                ["renew_recommend_day"] = long.Parse(p[2], System.Globalization.CultureInfo.InvariantCulture),
            });
        // Any attempt will do here, since the product code is passed to CheckPlus directly.
        var attempt = MarketRuby();
        // The return value and the popup go together: true lets the purchase continue and opens
        // nothing, false comes with exactly one popup.
        Assert.Equal(popup == null, attempt.CheckPlus(code));
        if (popup == null)
        {
            Assert.Empty(OpenPaths());
            return;
        }
        Assert.Equal(PathOf(popup.Value), OpenPaths().Single());
        Assert.Equal(texts, ((BasePopup_0)Top()).paremeters);
    }

    [Fact]
    public void A_cancel_after_a_refusal_reports_the_refusal_with_the_cancel_event()
    {
        GameData_0.userInfo.periodEffInfo = new() { ["diaplus_1"] = new JsonDictionary { ["remain_day"] = 10L, ["renew_recommend_day"] = 7L } };
        var attempt = MarketRuby();
        attempt.CheckPlus("diaplus_1");
        // The popup's cancel arrives as CANCEL_USER, but the reason recorded by CheckPlus wins, so
        // the report tells why the purchase was refused.
        attempt.CallBackResult(R.CANCEL_USER);
        Assert.Equal(R.CANCEL_REMAINTERM, Reports.Single().result);
        Assert.Equal(Ads.Tracking.eAPP_TRACKING_EVENT_NAME.GOODS_CANCEL, AppTrackingSDKManager.Instance.SentEvents.Last().name);
        // An attempt reports once.
        attempt.CallBackResult(R.SUCCESS);
        Assert.Single(Reports);
    }

    [Fact]
    public void An_auto_popup_purchase_without_a_tracking_code_sends_no_goods_events_but_still_reports()
    {
        var attempt = new PurchaseRubyDia(this, PurchaseBase.eBUY_PAGE.CHANNEL_AUTOPOPUP_PURCHASE, 1, "1", "x", "", "", "", "", false, 0,
            PurchaseBase.eDETAIL_TYPE.NONE, PurchaseBase.eTYPE.NONE, "", "R");
        // Taken after the attempt is made, so events sent while constructing it do not disturb the
        // comparison.
        var sent = AppTrackingSDKManager.Instance.SentEvents.Count;
        attempt.CallBackResult(R.ERROR);
        Assert.Equal(sent, AppTrackingSDKManager.Instance.SentEvents.Count);
        Assert.Equal(R.ERROR, Reports.Single().result);
        Assert.Equal("Channel|SHOP_ITEM|210100", RubyItem().webTrackingCode);
    }

    /// <summary>
    /// The attempt is given only the stored market answer and takes its page and goods id from it.
    /// The "subs" kind is what sends it to buy/auto_payment and not to the path for single goods.
    /// </summary>
    [Fact]
    public void A_re_confirmation_of_a_subscription_turns_to_the_subscription_page_and_path()
    {
        Web.Script("buy/auto_payment", new WebAnswer("{\"result\":1,\"key\":\"OK\",\"value\":{\"auto_payment_purchase\":{\"result_code\":1,\"class_name\":\"goldclass\",\"give_money\":500,\"give_marble\":0,\"running_auto_payment\":2}}}"));
        var stored = GLK.Json.Deserialize(PortalReply.AnswerJson(0, Paid("P5", "O5", "subs", "zevov.class.gold")));
        var attempt = new PurchaseEffectuateOnly(this, stored);
        attempt.CheckDetailPopup(false);
        Assert.Equal(PurchaseBase.eBUY_PAGE.SHOP_CLASS_REGULAR, attempt.infoBuyPage);
        Assert.Equal("zevov.class.gold", attempt.infoGoodsID);
        PumpUntil(() => OpenPaths().Count > 0);
        Assert.Equal(PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_REGULAR_COMPLETE), OpenPaths().Single());
        Assert.Equal("골드클래스", GameData_0.userInfo.className);
        Assert.True(GameData_0.userInfo.isAutoPayment);
        // give_money from the answer goes to the class bank, not to the carried money.
        Assert.Equal(500, GameData_0.assetInfo.classBankMoney);
        Assert.Equal(["P5"], Host.Portal.CallsTo("finishPurchase").Select(c => c.Arg<string>(0)));
    }

    /// <summary>
    /// There is no pumping before the check: the error is reported inside the call itself.
    /// </summary>
    [Fact]
    public void A_stored_answer_without_value_reports_an_error_at_once()
    {
        new PurchaseEffectuateOnly(this, new JsonDictionary { ["response_code"] = 0L }).CheckDetailPopup(false);
        Assert.Equal(R.ERROR, Reports.Single().result);
    }

    /// <summary>
    /// The price is 500. With 499 chips the attempt stops one short, and 500 is just enough. Paying
    /// with RUBYDIA skips the chip check, so 0 chips still lead to the confirmation, where
    /// lastResult already stands at CANCEL_USER.
    /// </summary>
    [Theory]
    [InlineData(PurchaseBase.eCURRENCY.CHIPMARBLE, 499, B.ITEM_NEEDMORECHIP, R.CANCEL_NEEDMORECHIP)]
    [InlineData(PurchaseBase.eCURRENCY.CHIPMARBLE, 500, B.ITEM_PURCHASE_CONFIRM, R.CANCEL_USER)]
    [InlineData(PurchaseBase.eCURRENCY.RUBYDIA, 0, B.ITEM_PURCHASE_CONFIRM, R.CANCEL_USER)]
    public void The_item_kinds_confirm_popup_and_chip_check(PurchaseBase.eCURRENCY currency, long chips, B popup, R result)
    {
        GameData_0.assetInfo.curChipMarble = chips;
        var attempt = new PurchaseItem(this, PurchaseBase.eBUY_PAGE.SHOP_ITEM, 500, "210100", "칩 상품", currency, PurchaseBase.eTYPE.NONE, "", 0, 0, false,
            "", "", "", PurchaseBase.eDETAIL_TYPE.NONE, "");
        attempt.CheckDetailPopup(false);
        Assert.Equal(PathOf(popup), OpenPaths().Single());
        Assert.Equal(result, attempt.lastResult);
    }

    [Fact]
    public void A_vip_page_item_for_a_player_without_vip_opens_the_message_box_only()
    {
        var attempt = new PurchaseItem(this, PurchaseBase.eBUY_PAGE.SHOP_VIP, 5, "210100", "VIP 상품", PurchaseBase.eCURRENCY.RUBYDIA, PurchaseBase.eTYPE.NONE,
            "", 0, 0, false, "", "", "", PurchaseBase.eDETAIL_TYPE.NONE, "");
        attempt.CheckDetailPopup(false);
        // Filters by folder because the message box is itself an open popup; only the purchase
        // popups have to be absent.
        Assert.DoesNotContain(OpenPaths(), p => p.StartsWith(PurchaseTemplates.FOLDER, StringComparison.Ordinal));
        Assert.Empty(Reports);
    }

    [Fact]
    public void A_plus_product_of_a_guest_asks_for_the_conversion_except_in_the_app_store_edition()
    {
        GameData_0.userInfo.isAnonymous = true;
        var plus = new PurchaseRubyDia(this, PurchaseBase.eBUY_PAGE.SHOP_RUBYDIA, 1100, "zevov.diaplus", "다이아플러스", "", "diaplus_1", "", "", false, 0,
            PurchaseBase.eDETAIL_TYPE.NONE, PurchaseBase.eTYPE.NONE, "", null);
        plus.CheckDetailPopup(false);
        Assert.Equal(Game.OutGame.ChangeJoin.ChangeJoinPopupTemplates.REGULAR_ERROR_PATH, OpenPaths().Single());
        // The guest is stopped before the portal is asked, so no payment can begin.
        Assert.Empty(Host.Portal.CallsTo("purchase"));
    }
}
