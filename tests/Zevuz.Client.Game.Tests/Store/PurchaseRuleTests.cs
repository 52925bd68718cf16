/*
 * Checks the rules that decide whether a store purchase may start, which popup refuses or confirms
 * it, and what a market failure shows and reports. Each test writes the player's state into the
 * static GameData_0 or scripts the portal's answer, and only then starts an attempt, because the
 * rules read that state when they run. CheckDetailPopup begins a purchase, the tests press buttons
 * on the popup it opens, and the outcome is read from the attempt's lastResult, from Reports, or
 * from the calls that reached the portal and the web server. Passbook codes go through
 * PurchaseManager instead and need no purchase object.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Ads.Tracking;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Ads;
using Zevuz.Client.Game.OutGame.Store;
using B = Zevuz.Client.Framework.Store.ePK_PURCHASE_BEFORE_POPUP;
using C = Zevuz.Client.Game.OutGame.Store.PurchaseManager.ePAYBOOK_BUY_CHECK;
using K = Zevuz.Client.Game.OutGame.Store.PurchaseClass.eCLASS_TYPE;
using R = Zevuz.Client.Game.OutGame.Store.PurchaseBase.ePURCHASE_RESULT;

namespace Zevuz.Client.Tests.Store;

public class PurchaseRuleTests : StoreTest
{
    /// <summary>
    /// Three groups of codes are told apart here. Codes 20010 and 20021 show no texts of their own
    /// but ask for help and keep the code line, while 9 and the unknown 31337 ask for help with
    /// everything empty. Codes 1 and 40010 have texts but no code line. The others have both, and
    /// 20016 also appends the member number to the code line.
    /// </summary>
    [Theory]
    [InlineData(1, false, "구매 실패", "결제를 취소했습니다.", "", "")]
    [InlineData(20001, false, "구매 실패", "일시적으로 구매가 중지된 상품입니다.", "", "Code : 9")]
    [InlineData(20010, true, "", "", "", "Code : 9")]
    [InlineData(20021, true, "", "", "", "Code : 9")]
    [InlineData(20015, false, "한도 초과 안내", "결제 한도가 초과 되었습니다.\n (잔여한도: 1,234,567원 남음)", "", "Code : 9")]
    [InlineData(20016, false, "구매 실패", "구매에 실패했습니다.\n다른 계정으로 이미 구독 중인 상품입니다.", "", "Code : 9 / GSN : 77")]
    [InlineData(20018, false, "재지급 안내", "구매 후 미지급된 상품이 있어서\n지급을 먼저 시도합니다.", "", "Code : 9")]
    [InlineData(20023, false, "첫구매 불가 안내", "다른 계정으로 구매 내역이 확인되어\n해당 상품을 구매할 수 없습니다.", "일반 루비플러스 상품 혜택을 확인해 보세요.", "Code : 9")]
    [InlineData(20050, false, "상품 지급 실패", "상품 지급에 실패했습니다.\n다시 로그인 시 상품이 지급됩니다.", "", "Code : 9")]
    [InlineData(40010, false, "구매 실패", "설정한 월구매금액을\n초과하여 결제할 수 없습니다.", "월구매금액 변경은 내정보> 셀프케어 에서 가능합니다.", "")]
    [InlineData(9, true, "", "", "", "")]
    [InlineData(31337, true, "", "", "", "")]
    public void The_market_failure_texts(int code, bool help, string title, string message, string third, string codeLine)
    {
        // One dictionary serves all rows, so each code must pick only the keys it needs: 20015
        // formats 1234567 as "1,234,567원", and 20016 takes "77" from wrong_member for its GSN
        // part. The error_message "E" must not show up in any expected text.
        var value = new JsonDictionary { ["pay_remaining_amount"] = 1234567L, ["product_type"] = "subs", ["wrong_member"] = "77", ["error_message"] = "E" };
        Assert.Equal(new PurchaseBase.MarketFailureTexts(help, title, message, third, codeLine), PurchaseBase.MarketFailure((R)code, value));
    }

    /// <summary>
    /// The result is read from result_code inside value: "20015" is kept as 20015, a missing code
    /// becomes 1, and the unparsable "abc" becomes 9 with the guide popup. The two grace codes use
    /// -1 as a marker for "no report expected", not as a result value.
    /// </summary>
    [Theory]
    [InlineData("{\"response_code\":400,\"value\":{\"result_code\":\"20015\",\"pay_remaining_amount\":30000}}", "PURCHASE_FAILED", 20015, true)]
    [InlineData("{\"response_code\":500,\"value\":{}}", "PURCHASE_FAILED", 1, true)]
    [InlineData("{\"response_code\":400,\"value\":{\"result_code\":\"abc\"}}", "PURCHASE_FAILED_GUIDE", 9, true)]
    [InlineData("{\"response_code\":400,\"value\":{\"result_code\":\"40021\"}}", "CLASS_SUBSCRIPTION_GRACE", -1, false)]
    [InlineData("{\"response_code\":400,\"value\":{\"result_code\":\"40020\"}}", "CLASS_SUBSCRIPTION_GRACE_FOR_OTHER", -1, false)]
    public void Market_failures_open_their_popup_and_report_after_it(string answer, string popup, int result, bool failEvent)
    {
        // The answer has to be scripted before the purchase starts, and the popup is awaited by
        // pumping because the portal's reply is handled in later steps.
        Answer("purchase", PortalReply.Fail(answer));
        MarketRuby().CheckDetailPopup(false);
        PumpUntil(() => OpenPaths().Count > 0);
        Assert.Equal(PurchaseTemplates.FOLDER + popup, OpenPaths().Single());
        // The failure event is looked for while the popup is still open, so it must not wait for
        // the player's button press; the grace popups must send none.
        Assert.Equal(failEvent, AppTrackingSDKManager.Instance.SentEvents.Any(e => e.name == eAPP_TRACKING_EVENT_NAME.FAIL_PURCHASE));
        PressAny();
        if (result < 0)
        {
            // A grace popup ends the attempt without telling the subscriber anything, even after
            // it is dismissed.
            Assert.Empty(Reports);
            return;
        }
        Assert.Equal((R)result, Reports.Single().result);
        // Result 1 sends two events: FAIL_PURCHASE, already seen above, and then GOODS_CANCEL,
        // which has to be the last one.
        if (result == 1)
            Assert.Equal(eAPP_TRACKING_EVENT_NAME.GOODS_CANCEL, AppTrackingSDKManager.Instance.SentEvents.Last().name);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"response_code\":0}")]
    public void A_malformed_payment_answer_ends_at_the_intro(string answer)
    {
        // The portal calls the payment a success, yet its body is either not JSON or has no value.
        // Without payment details the purchase can be neither finished at the portal nor credited
        // by the web server, so both calls must be absent.
        Answer("purchase", PortalReply.Success(answer));
        MarketRuby().CheckDetailPopup(false);
        PumpUntil(() => AssertedToIntro);
        Assert.Empty(Host.Portal.CallsTo("finishPurchase"));
        Assert.Empty(WebCalls("buy/im_goods"));
    }

    // ----- class rules -----

    public static TheoryData<PurchaseBase.eBUY_PAGE, int, int, bool, K, B, R> ClassRows() => new()
    {
        { PurchaseBase.eBUY_PAGE.SHOP_CLASS, 1, 10, false, K.kSilver, B.CLASS_REMAINTERM, R.CANCEL_REMAINTERM },
        { PurchaseBase.eBUY_PAGE.SHOP_CLASS, 1, 5, false, K.kSilver, B.CLASS_TERMEXTENTION, R.CANCEL_USER },
        { PurchaseBase.eBUY_PAGE.SHOP_CLASS, 2, 10, false, K.kSilver, B.CLASS_CANTBUYLOWERCLASS, R.CANCEL_CANTBUYSILVER },
        { PurchaseBase.eBUY_PAGE.SHOP_CLASS, 1, 10, false, K.kGold, B.CLASS_UPGRADETO, R.CANCEL_USER },
        { PurchaseBase.eBUY_PAGE.SHOP_CLASS, 0, 0, false, K.kGold, B.CLASS_CONFIRM, R.CANCEL_USER },
        { PurchaseBase.eBUY_PAGE.SHOP_CLASS, 1, 10, true, K.kGold, B.CLASS_REGULAR_USING_ERROR, R.CANCEL_USER },
        { PurchaseBase.eBUY_PAGE.SHOP_CLASS_REGULAR, 0, 0, false, K.kSilver, B.CLASS_REGULAR_PURCHASE, R.CANCEL_USER },
    };

    /// <summary>
    /// A row reads: page, class held (1 silver, 2 gold), days left, subscribed or not, class
    /// wanted, then the expected popup and result. With silver held and silver wanted, 10 days left
    /// is refused, while 5 days left offers an extension.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClassRows))]
    public void The_class_rules(PurchaseBase.eBUY_PAGE page, int held, int remain, bool subscribed, K goods, B popup, R result)
    {
        var user = GameData_0.userInfo;
        user.classType = (Definition_0.UserInfo_0.eCLASS_TYPE)held;
        user.className = held == 2 ? "골드클래스" : "실버클래스";
        user.classRemainDate = remain;
        user.isAutoPayment = subscribed;
        user.autoPaymentClassName = "실버클래스";
        var attempt = Class(page, goods);
        attempt.CheckDetailPopup(false);
        Assert.Equal(PathOf(popup), OpenPaths().Single());
        // No button has been pressed yet, so lastResult must already be set when the popup opens.
        // Popups that still let the player go on hold CANCEL_USER at this point, and outright
        // refusals of a class hold their own reason.
        Assert.Equal(result, attempt.lastResult);
        if (popup == B.CLASS_REMAINTERM)
            Assert.Equal(["5", "10"], ((BasePopup_0)Top()).paremeters);
        if (popup == B.CLASS_CANTBUYLOWERCLASS)
            Assert.Equal(["골드클래스", "실버 30일"], ((BasePopup_0)Top()).paremeters);
        if (popup == B.CLASS_REGULAR_USING_ERROR)
            Assert.Equal(PurchaseClass.RegularThirtyDayText, ((BasePopup_0)Top()).paremeters[2]);
    }

    [Theory]
    [InlineData("everythingset_1", B.CLASS_PURCHASE_FAIL_EVERYEFF)]
    [InlineData("cheapset_1", B.CLASS_PURCHASE_FAIL_CHEAPEFF)]
    public void A_set_effect_excludes_class_purchases(string setEff, B popup)
    {
        // The effect alone must block the purchase: no class is set here, and the wanted goods are
        // the same silver ones other tests can buy.
        GameData_0.userInfo.setEff = setEff;
        Class(PurchaseBase.eBUY_PAGE.SHOP_CLASS, K.kSilver).CheckDetailPopup(false);
        Assert.Equal(PathOf(popup), OpenPaths().Single());
        Assert.Empty(Host.Portal.CallsTo("purchase"));
    }

    [Fact]
    public void A_grace_subscription_of_google_play_in_the_app_store_edition_points_to_the_other_store()
    {
        // Both halves are needed for this popup: a GRACE status and a payment location, "G", that
        // differs from the store of the running edition.
        UseEdition(eSTORE_TYPE.APPLE_STORE);
        GameData_0.userInfo.autopayStatus = "GRACE";
        GameData_0.userInfo.SetAutoPaymentLoc("G");
        Class(PurchaseBase.eBUY_PAGE.SHOP_CLASS, K.kSilver).CheckDetailPopup(false);
        Assert.Equal(PathOf(B.CLASS_SUBSCRIPTION_GRACE_FOR_OTHER), OpenPaths().Single());
    }

    [Theory]
    [InlineData(1_000, false)]
    [InlineData(999, true)]
    public void A_class_whose_money_limit_is_below_the_holdings_warns_before_buying(long classMoney, bool warns)
    {
        var asset = GameData_0.assetInfo;
        // The sum compared with the class's limit is carried money plus safe money plus reward:
        // 600 + 300 + 100 = 1,000. A limit of 1,000 is therefore still enough, and 999 is the
        // first value that warns.
        asset.currMoney = 600;
        asset.safeBoxMoney = 300;
        var attempt = Class(PurchaseBase.eBUY_PAGE.SHOP_CLASS, K.kSilver, reward: 100, classMoney: classMoney);
        attempt.CheckDetailPopup(false);
        // The limit is checked only after the class popup is confirmed, so the warning replaces
        // the purchase call and not the first popup.
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        if (warns)
            Assert.Equal(PathOf(B.WILLOVERLIMITMONEY), OpenPaths().Single());
        else
            Assert.Single(Host.Portal.CallsTo("purchase"));
    }

    [Fact]
    public void A_guest_passes_the_class_rules_but_is_asked_to_convert_at_the_confirm_button()
    {
        GameData_0.userInfo.isAnonymous = true;
        // The unlimited class money keeps the over-limit warning out of the way, so the popup
        // after the button can only come from the guest check.
        Class(PurchaseBase.eBUY_PAGE.SHOP_CLASS, K.kSilver, classMoney: long.MaxValue).CheckDetailPopup(false);
        Assert.Equal(PathOf(B.CLASS_CONFIRM), OpenPaths().Single());
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        Assert.Equal(Game.OutGame.ChangeJoin.ChangeJoinPopupTemplates.REGULAR_ERROR_PATH, OpenPaths().Single());
        Assert.Empty(Host.Portal.CallsTo("purchase"));
    }

    /// <summary>
    /// Builds an attempt with this test as its owner. The defaults, no reward and an unlimited
    /// class money, keep the money-limit rule silent unless a test sets them, and the goods name
    /// follows the class type because popups show it.
    /// </summary>
    private PurchaseClass Class(PurchaseBase.eBUY_PAGE page, K goods, long reward = 0, long classMoney = long.MaxValue) =>
        new(this, page, 9900, "zevov.class", goods == K.kGold ? "골드 30일" : "실버 30일", goods, false, "", reward, classMoney, 0,
            page == PurchaseBase.eBUY_PAGE.SHOP_CLASS_REGULAR, "<color=#C50000>9,900원</color> ", PurchaseBase.eDETAIL_TYPE.NONE, "", "");

    // ----- passbooks -----

    [Theory]
    [InlineData("paybook_b", "paybook_b:100000000000", "", C.CANT_REMAINMONEY)]
    [InlineData("paybook_b", "paybook_b:99999999999", "", C.CAN)]
    [InlineData("paybook_c_g_5", "", "", C.CANT_AUTOPAY)]
    [InlineData("paybook_c_g_5", "", "H", C.CANT_CANCEL_AUTOPAY)]
    [InlineData("paybook_c_g_2", "paybook_c_s_8:1", "Y", C.CAN)]
    [InlineData("paybook_c_s_5", "paybook_c_s_8:1", "Y", C.CANT_LOWER)]
    [InlineData("paybook_c_s_8", "paybook_c_s_8:1", "Y", C.CANT_SAME)]
    [InlineData("paybook_c_r_8", "paybook_c_r_8:1", "Y", C.CANT_LOWER)]
    [InlineData("paybook_o_g_2", "paybook_o_s_2:1", "", C.CANT_MORE_PASS_CLASS_PAYBOOK)]
    [InlineData("paybook_o_g_2", null, "", C.CAN)]
    [InlineData("paybook_b", null, "", C.CAN)]
    [InlineData("paybook_c_s_2", null, "", C.CANT_AUTOPAY)]
    [InlineData("paybook_x", "paybook_c_s_8:1", "", C.CAN)]
    public void The_passbook_rules(string code, string? held, string pcAutopay, C expected)
    {
        // A null leaves periodEffInfo as it was, an empty string replaces it with an empty
        // dictionary, and "code:value" gives it one entry. This separates a player without any
        // passbook data from one whose data is empty.
        if (held != null)
            GameData_0.userInfo.periodEffInfo = held.Length == 0 ? new() : new()
            {
                [held.Split(':')[0]] = new JsonDictionary { ["eff_value"] = long.Parse(held.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture) },
            };
        GameData_0.userInfo.pcAutopayStatus = pcAutopay;
        // For paybook_b, 100,000,000,000 remaining refuses and one less allows. With paybook_c_s_8
        // held on autopay "Y", g_2 is allowed, s_5 is lower and s_8 is the same. Holding and
        // asking for paybook_c_r_8 gives CANT_LOWER, not CANT_SAME. An unknown code such as
        // paybook_x is allowed.
        Assert.Equal(expected, PurchaseManager.Instance!.CanBuyThisPaybook(code));
    }

    [Theory]
    [InlineData("", B.PAYBOOK_CANTBUYUPGRADECLASS, "StoreClass")]
    [InlineData("H", B.PAYBOOK_CANCELCLASS, "SUBSCRIPTIONS_MANAGER")]
    public void The_refusal_link_leads_to_the_class_page_or_the_subscription_management(string pcAutopay, B popup, string target)
    {
        GameData_0.userInfo.pcAutopayStatus = pcAutopay;
        // CheckPaybook both answers and opens the popup, so a caller that gets false has nothing
        // more to show.
        Assert.False(PurchaseManager.Instance!.CheckPaybook(null, "paybook_c_g_5"));
        Assert.Equal(PathOf(popup), OpenPaths().Single());
        Press(ePK_UI_POPUP_BUTTON_TYPE.LINK);
        // Status "H" means the link must lead to managing the subscription, since the class page
        // would not resolve that refusal; the empty status leads to the class page.
        if (target == "StoreClass")
            Assert.Equal(pConst.Move.StoreClass, RVTHandle.RequestedSceneChanges.Last().sceneType);
        else
            Assert.Equal(WebInClient.URL_TYPE.SUBSCRIPTIONS_MANAGER, WebInClient.Requests.Last().pageType);
        Assert.Empty(Reports);
    }
}
