/*
 * Damages the three answers met when buying with portal cash or topping it up, each reached
 * through the purchase or charge flow rather than by calling a handler. Each run pairs an action,
 * which makes the client ask, with an intact JSON text to damage. The buy depends on the URL
 * answer, so that one is scripted whole while the buy's own is damaged. Failures of the three runs
 * gather in one WebDamage and are judged at the end.
 */
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Tests.Session;
using Zevuz.Client.Tests.Store;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Damage;

/// <summary>The PC portal edition's portal-cash answers, damaged value by value.</summary>
public sealed class PortalCashAnswerDamageTests : StoreTest
{
    private const string Urls = "{\"result\":1,\"key\":\"OK\",\"value\":{\"lumora_cash_url\":{\"pay_buy_count_url\":\"http://127.0.0.1/charge\","
        + "\"pay_buy_now_count_url\":\"http://127.0.0.1/now\"},\"limit_info\":{\"result\":\"1\",\"remain_amt\":300000}}}";

    /// <summary>
    /// The cash total equals the 5000 set before each buy less the 1100 passed in Item(): 3900.
    /// </summary>
    private const string Bought = "{\"result\":1,\"key\":\"OK\",\"value\":{\"asset_info\":{\"cur_money\":30000000,\"ruby_cnt\":110,\"star\":5},"
        + "\"lumora_cash_info\":{\"amt_total\":3900,\"amt_manual\":3900,\"amt_balance\":0,\"amt_ticket\":0,\"amt_event\":0},"
        + "\"lumora_cash_purchase\":{\"code\":1,\"msg\":\"\",\"give_money\":0,\"eff_display_type\":1},\"compensation_info\":{\"eff_value\":1,\"receive_money\":2,\"gift_money\":3}}}";

    /// <summary>
    /// The parts add up to the total: 7000 + 600 + 50 + 50 = 7700.
    /// </summary>
    private const string Cash = "{\"result\":1,\"key\":\"OK\",\"value\":{\"lumora_cash_info\":{\"amt_total\":7700,\"amt_manual\":7000,\"amt_balance\":600,\"amt_ticket\":50,\"amt_event\":50}}}";

    /// <summary>
    /// Admits a code that begins with PCC, or an assert without a code.
    /// </summary>
    private static readonly string[] s_codes = ["PCC*", ""];

    private readonly WebDamage _damage;

    public PortalCashAnswerDamageTests()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        UseEdition(eSTORE_TYPE.LUMORA_STORE);
        _damage = WebDamage.Of(this, Host, Web, Gateway, c => PumpUntil(c));
        // A portal-cash buy whose "result" cannot be read is refused with the failure text.
        _damage.ResultUnchecked.Add("buy/lumora_cash");
    }

    private PurchaseItemLumoraCash Item() =>
        new(this, PurchaseBase.eBUY_PAGE.SHOP_ITEM, 1100, "310100", "루비 100개", PurchaseBase.eCURRENCY.LUMORACASH, PurchaseBase.eTYPE.LUMORACASH, "", 0, 0,
            "", "", "", PurchaseBase.eDETAIL_TYPE.NONE, 0, 0, false);

    [Fact]
    public void Seeded_damage_of_the_portal_cash_answers_ends_only_in_their_asserts()
    {
        GameData_0.assetInfo.lumoraCash = 5000;
        _damage.Run("lumoracash/url", () => Item().ReqPurchase(), Urls, 200, s_codes);

        Web.Script("lumoracash/url", new WebAnswer(Urls));
        _damage.Run("buy/lumora_cash", () =>
        {
            // Set again for each buy, so that cash changed by an earlier damaged answer does not
            // decide whether this one goes ahead.
            GameData_0.assetInfo.lumoraCash = 5000;
            Web.Script("lumoracash/url", new WebAnswer(Urls));
            Item().ReqPurchase();
        }, Bought, 200, s_codes);

        _damage.Run("lumoracash/info", () =>
        {
            GameData_0.lumoraCashChargeUrl = "http://127.0.0.1/topup";
            LumoraCashManager.Instance.ProcessLumoraCashCharge(null);
            // Last() takes the web view opened just now, as those of earlier rounds may still be
            // listed.
            StandAloneWinManager.PendingWebViews.Last().callback!("cancelCharge");
            // Pressed without settling: the held answer would keep the session busy until its time-out.
            var types = Top().Owner.GetComponentsInChildren<PopupButton>().Select(b => b.buttonType).ToList();
            // Blue is preferred and gray is the fallback, as the popup on top need not have a blue
            // button.
            ScreenPopups.Press(Top(), types.Contains(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE) ? ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE : ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        }, Cash, 200, s_codes);
        _damage.Runs.AssertClean();
    }
}
