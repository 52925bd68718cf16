/*
 * Feeds damaged versions of the store's web answers to the handlers that wait for them, and
 * follows what the client does with a purchase whose answer cannot be read. The seeded tests give
 * WebDamage a request that makes the client call a held path; it then takes the waiting handler
 * and hands it variant after variant. The two theories instead script one unreadable answer in the
 * web simulator and let it arrive by the normal route. Client state such as GameData_0.assetInfo
 * is static, so balances and portal replies are put in place before the request that depends on
 * them.
 */
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Tests.Session;
using Zevuz.Client.Tests.Store;
using Zevuz.Sim.StoredMoney;
using Zevuz.Sim.WebGateway;
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Damage;

/// <summary>The store's answers: its list, the purchases and their crediting, the safe box, damaged value by value.</summary>
public sealed class ShopAnswerDamageTests : StoredMoneyTest
{
    // Every field the purchase answers are read for.
    private const string CompensationAndClass = "\"compensation_info\":{\"eff_value\":100,\"receive_money\":10,\"gift_money\":1}";

    /// <summary>
    /// Shared by the game currency and the subscription answers; the market's crediting answer
    /// carries no asset_info.
    /// </summary>
    private const string Asset = "\"asset_info\":{\"cur_money\":30000000,\"own_money_limit\":10000000000,\"safe_money\":5000000,\"safe_money_limit\":100000000000,"
        + "\"extmoney\":0,\"marble_cnt\":120,\"own_marble_limit\":1000,\"ruby_cnt\":10,\"ticket\":2,\"own_ticket_limit\":100,\"extmoneyenddate\":\"\","
        + "\"safebox_end_date\":\"20271231\",\"safebox_remain_date\":\"12일 3시간\",\"max_safe_box_limit\":100000000000,\"star\":5,\"star_cnt_limit\":50}";

    private const string Cash = "\"lumora_cash_info\":{\"amt_total\":7700,\"amt_manual\":7000,\"amt_balance\":600,\"amt_ticket\":50,\"amt_event\":50}";

    /// <summary>
    /// Serves two tests: value-by-value damage in the seeded run, and an unreadable "result" in the
    /// last theory.
    /// </summary>
    private const string Goods = "{\"result\":1,\"key\":\"RES_BUY_GOODS\",\"value\":{\"goods_purchase\":{\"result_code\":1,\"give_money\":1000,\"eff_display_type\":2},"
        + CompensationAndClass + ",\"class_info\":{\"class_name\":\"goldclass_more\",\"class_remain_date\":30}," + Asset + "," + Cash + "}}";

    /// <summary>
    /// Here period_eff_info comes in two shapes, a list directly under "value" and a single object
    /// inside im_goods_purchase, so damage reaches the reading of both.
    /// </summary>
    private const string Credit = "{\"result\":1,\"key\":\"RES_BUY_IM_GOODS\",\"value\":{\"period_eff_info\":[{\"eff_code\":\"silverclass\",\"remain_day\":3},"
        + "{\"eff_code\":\"goldclass\",\"remain_day\":30},{\"eff_code\":\"classbank\",\"eff_value\":5000}],\"im_goods_purchase\":{\"result_code\":1,"
        + "\"total_dia\":150,\"cur_money\":31000000,\"period_eff_info\":{\"eff_code\":\"diaplus\",\"remain_day\":7},\"name\":\"루비 100개\","
        + "\"is_compensation\":true,\"eff_display_type\":1}," + CompensationAndClass + "}}";

    private const string Subscription = "{\"result\":1,\"key\":\"RES_AUTO_PAYMENT\",\"value\":{\"auto_payment_purchase\":{\"result_code\":1,"
        + "\"class_name\":\"goldclass\",\"give_money\":500,\"give_marble\":3,\"running_auto_payment\":2}," + Asset + "," + CompensationAndClass + "}}";

    /// <summary>
    /// xUnit builds a new instance for each test, so the findings in Runs and the ResultUnchecked
    /// names belong to one test alone.
    /// </summary>
    private readonly WebDamage _damage;

    public ShopAnswerDamageTests()
    {
        _damage = WebDamage.Of(this, Host, Web, Gateway, c => PumpUntil(c));
        // A purchase whose "result" cannot be read takes the purchase's failure popup (tested below); the
        // subscription's answer and the ruby offer read no "result".
        _damage.ResultUnchecked.UnionWith(["buy/goods", "buy/im_goods", "buy/auto_payment", "shop/ruby_popup"]);
    }

    [Fact]
    public void Seeded_damage_of_the_store_list_ends_only_in_its_asserts()
    {
        // With no fixture passed, the simulator's own answer to the call is damaged. The path is
        // not in ResultUnchecked, so after the 300 variants an unreadable "result" must also end
        // in an assert.
        _damage.Run("shop/list", () => RVTHandle.ChangeScene(Move.Store, true, []), 300, s_storeCodes);
        _damage.Runs.AssertClean();
    }

    [Fact]
    public void Seeded_damage_of_a_game_currency_purchase_ends_only_in_its_asserts()
    {
        GameData_0.assetInfo.rubyDiaCnt = 100;
        _damage.Run("buy/goods", () =>
        {
            RubyItem().CheckDetailPopup(false);
            // Pressed without settling: the held answer would keep the session busy until its time-out.
            ScreenPopups.Press(Top(), ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        }, Goods, 250, "");
        _damage.Runs.AssertClean();
    }

    [Fact]
    public void Seeded_damage_of_the_market_purchases_crediting_ends_only_in_its_asserts()
    {
        // The request below merely starts the purchase. The portal's paid reply is what leads on
        // to the buy/im_goods call, and without that call WebDamage would find no waiting handler.
        Answer("purchase", PortalReply.Ok(Paid("P1")));
        _damage.Run("buy/im_goods", () => MarketRuby().CheckDetailPopup(false), Credit, 250, "");
        // The subscription skips the portal's purchase step: a paid answer is built by hand and
        // given straight to the crediting code, which then calls buy/auto_payment.
        _damage.Run("buy/auto_payment", () =>
            new PurchaseEffectuateOnly(this, GLK.Json.Deserialize(PortalReply.AnswerJson(0, Paid("P5", "O5", "subs", "zevov.class.gold")))).CheckDetailPopup(false),
            Subscription, 250, "");
        _damage.Runs.AssertClean();
    }

    [Fact]
    public void Seeded_damage_of_a_safe_box_move_ends_only_in_its_asserts()
    {
        // The request has to go as far as the deposit button, since that press makes the call
        // whose handler is taken.
        _damage.Run(StoredMoneyHandler.Deposit, () =>
        {
            var safe = OpenSafe(Move.SafeBoxIn);
            safe.OBB_NumBtn(KeyObject("2"));
            safe.OBB_DepositBtn();
        }, 250, s_safeCodes);
        _damage.Runs.AssertClean();
    }

    [Fact]
    public void Seeded_damage_of_the_charge_popups_offers_ends_only_in_their_asserts()
    {
        GameData_0.assetInfo.rubyDiaCnt = 20;
        _damage.Run("shop/ruby_popup", () =>
            PurchasePopupListBefore.Instance!.OpenPopup<RubyChargePopup>(ePK_PURCHASE_BEFORE_POPUP.CHANCE_RUBYCHARGE)!.SetPopup(null, ["30", "50"]), 200, "");
        // Unlike shop/ruby_popup, this path is not in ResultUnchecked, so it also gets the check
        // that an unreadable "result" ends in an assert.
        _damage.Run("event/step_event_info", () =>
            PurchasePopupListBefore.Instance!.OpenPopup<TicketChargePopup>(ePK_PURCHASE_BEFORE_POPUP.DDAKJI_TICKET)!.SetPopup(null,
                ["pro", "티켓이 부족합니다", "티켓 1장", "3,300원"]), 200, "DE*");
        // Both runs above report into the same Runs, so one check at the end covers them.
        _damage.Runs.AssertClean();
    }

    public static TheoryData<string> DamagedResults() => new(AnswerDamage.DamagedResults);

    [Theory]
    [MemberData(nameof(DamagedResults))]
    public void A_crediting_answer_whose_result_cannot_be_read_leaves_the_purchase_to_the_next_check_which_credits_it_once(string result)
    {
        Answer("purchase", PortalReply.Ok(Paid("P1")));
        // Repeat is off so that the damaged answer is not served again when the purchase is
        // retried.
        Web.Script("buy/im_goods", new WebAnswer(AnswerDamage.WithResult(Credited(1), result)) { Repeat = false });
        MarketRuby().CheckDetailPopup(false);
        PumpUntil(() => OpenPaths().Count > 0);

        // The purchase is paid but not credited, so it has to stay incomplete. Calling
        // finishPurchase now would close P1 with the portal before the player has received
        // anything.
        Assert.Equal(PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED_INCOMPLETE), OpenPaths().Single());
        Assert.True(LMHandle.HasIncomplete());
        Assert.Empty(Host.Portal.CallsTo("finishPurchase"));
        PressAny();
        Assert.Equal(PurchaseBase.ePURCHASE_RESULT.ERROR_FAILED_INCOMPLETE, Reports.Single().result);

        // The lobby's check offers it again; this time the answer is read and the purchase credited.
        Web.Script("buy/im_goods", new WebAnswer(Credited(1)));
        PurchaseManager.Instance!.CheckIncompletePurchase();
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        PumpUntil(() => OpenPaths().Contains(PathOf(ePK_PURCHASE_AFTER_POPUP.COMPLETE)));

        // Two crediting calls, the unreadable one and the retry, but P1 is finished with the
        // portal once.
        Assert.Equal(2, WebCalls("buy/im_goods").Count);
        Assert.Equal(["P1"], Host.Portal.CallsTo("finishPurchase").Select(c => c.Arg<string>(0)));
        Assert.False(LMHandle.HasIncomplete());
        Assert.Equal(150, GameData_0.assetInfo.rubyDiaCnt);
        // The popups and the balance would not show that a receiver raised an exception, so the
        // log is searched for it.
        Assert.DoesNotContain(Host.Log.Recent, e => e.Message.Contains("the receiver raised", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(DamagedResults))]
    public void A_store_list_or_game_currency_answer_whose_result_cannot_be_read_takes_its_failure(string result)
    {
        Web.Script("shop/list", new WebAnswer(AnswerDamage.WithResult(Web.Fixture("shop/list"), result)) { Repeat = false });
        RVTHandle.ChangeScene(Move.Store, true, []);
        PumpUntil(() => AssertedToIntro);

        // The failed store list ended in an assert to the intro, which closes the connection. The
        // purchase half needs a new one, and no script left over from the first half.
        Web.ClearScripts();
        ConnectToGateway();
        Web.Script("buy/goods", new WebAnswer(AnswerDamage.WithResult(Goods, result)));
        GameData_0.assetInfo.rubyDiaCnt = 100;
        // Popups left from the first half are closed so that the press and Top() meet the
        // purchase's own.
        PopupManager_0.Instance?.CloseAllPopup();
        RubyItem().CheckDetailPopup(false);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        // This failure is a popup and not an assert, which is why buy/goods is listed in
        // ResultUnchecked.
        PumpUntil(() => OpenPaths().Contains(PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED)));
        Assert.Contains("구매에 실패했습니다.", ScreenPopups.Texts(Top()));
    }

    private static readonly string[] s_storeCodes = [""];

    /// <summary>
    /// Handed to the run as the asserts a damaged deposit answer may end in.
    /// </summary>
    private static readonly string[] s_safeCodes = ["SB001", "SB002", "SB003", "SB004", "SB005", "SB006", "SG001", "SG002", "SG003", "SG004", "SG005", "SG006"];

    /// <summary>
    /// Gives the simulator's ledger and the client the same 300,000,000 carried, so the two agree
    /// when the deposit is made. Balances and tab are set before the popup opens, and half a second
    /// passes before the caller may press its buttons.
    /// </summary>
    private OutGameSafe OpenSafe(Move route)
    {
        Ledger.Carried = 300_000_000;
        Holdings(300_000_000, 1_000_000_000);
        Game.OutGame.Channel.ChannelShared.Instance.safeBoxTab = route;
        var obj = PopupManager_0.Instance!.OpenPopupPrefab(new PopupPrefab(SafeBoxTemplates.SAFE_PATH, ePOPUP_TYPE.LOCAL_NORMAL))!;
        Host.Step(0.5);
        return obj.GetComponent<OutGameSafe>()!;
    }
}
