/*
 * Checks the passbook popup, from the keypad entry to the lobby check that picks what to open.
 * Keypad makes a bare PaybookWithdraw on client data alone, while OpenPaybook opens the whole
 * popup against the simulated server. There the money is kept twice, in Stored and Ledger for the
 * server and in GameData_0.assetInfo for the client, and some tests make the two differ on
 * purpose. Server state and scripted answers have to be set before the step that makes the client
 * ask, and PumpUntil then runs the host until the reply has taken effect.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Sim.StoredMoney;
using Zevuz.Sim.WebGateway;
using static Zevuz.Client.Framework.Store.PaybookPreProcess_0;

namespace Zevuz.Client.Tests.Store;

public class PaybookTests : StoredMoneyTest
{
    /// <summary>
    /// Fourteen digits, year down to seconds: 5 January 2027, 09:30:00. It also stands for
    /// "passbook held", since the tests give an empty end date where none is held.
    /// </summary>
    private const string End = "20270105093000";

    /// <summary>
    /// The default limit of 100,000,000,000 is far above the balances used, so only tests that pass
    /// their own limit meet it.
    /// </summary>
    private static PaybookWithdraw Keypad(long paybook, long carried = 0, long limit = 100_000_000_000, long safe = 0)
    {
        Holdings(carried, limit, safe);
        var asset = GameData_0.assetInfo;
        asset.normalPaybookMoney = paybook;
        asset.normalPaybookEndDate = End;
        asset.normalPaybookRemainDate = "30일";
        var pad = new Zevuz.Engine.Objects.EngineObject("Pad").AddComponent<PaybookWithdraw>();
        pad.withdrawMoney = new Zevuz.Engine.Objects.EngineObject("Money").AddComponent<Zevuz.Engine.UI.TextLabel>();
        // Comes last, so that balance, limit and label are in place when the pad is initialised;
        // the first test reads curUnit straight after it.
        pad.InitWithDrawContents(PaybookPopup_0.ePAYBOOK_TYPE.NORMAL);
        return pad;
    }

    /// <summary>
    /// Sends one click per key, in order, through the pad's own handler. An entry of 10 therefore
    /// takes the two keys "1" and "0".
    /// </summary>
    private static void Type(PaybookWithdraw pad, params string[] keys)
    {
        foreach (var key in keys)
            pad.OBB_OnClickNumBtn(KeyObject(key));
    }

    /// <summary>
    /// Ten thousand is the border. With 9,999 a unit of 10,000 could never be withdrawn, so the
    /// unit is 1 and the unit key leaves it there; with 10,000 it starts at 10,000 and the key
    /// turns it to 1.
    /// </summary>
    [Theory]
    [InlineData(9_999, 1, 1)]
    [InlineData(10_000, 10_000, 1)]
    public void The_unit_starts_by_the_balance_and_toggles_only_from_ten_thousand(long paybook, long first, long afterUnitKey)
    {
        var pad = Keypad(paybook);
        Assert.Equal(first, pad.curUnit);
        pad.OBB_OnClickUnitBtn();
        Assert.Equal(afterUnitKey, pad.curUnit);
        Assert.Equal("0", pad.assetString);
    }

    /// <summary>
    /// Typed digits count in the current unit: "5" at 10,000 means 50,000. That fits in 1,000,000
    /// but not in 30,000, where the entry becomes the whole balance, 30000, and the unit falls to
    /// 1. The label reads the same amount in either unit, here 3만.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, 0, new[] { "5" }, "5", 10_000, "5만 골드")]
    [InlineData(30_000, 0, new[] { "5" }, "30000", 1, "3만 골드")]
    [InlineData(1_000_000, 0, new[] { "0" }, "0", 10_000, "0만 골드")]
    [InlineData(1_000_000, 0, new[] { "1", "0" }, "10", 10_000, "10만 골드")]
    public void Typed_digits_stay_within_the_balance(long paybook, long carried, string[] keys, string entry, long unit, string shown)
    {
        var pad = Keypad(paybook, carried);
        Type(pad, keys);
        Assert.Equal((entry, unit, shown), (pad.assetString, pad.curUnit, pad.withdrawMoney!.Text));
    }

    /// <summary>
    /// The limit leaves 1,000 - 900 = 100, less than the 5,000 in the passbook, so the smaller
    /// figure wins. As 100 is below ten thousand, the unit is 1.
    /// </summary>
    [Fact]
    public void The_maximum_is_the_room_the_limit_leaves()
    {
        var pad = Keypad(5_000, carried: 900, limit: 1_000);
        pad.OBB_OnClickMaxBtn();
        Assert.Equal(("100", 1L), (pad.assetString, pad.curUnit));
    }

    /// <summary>
    /// Room is the limit less carried and safe money. The rows give 0, then -200, then 1,000 - 800
    /// - 300 = -100; a negative room has to act like zero and must not reach the entry. The last
    /// row would have 200 of room if the safe were not counted.
    /// </summary>
    [Theory]
    [InlineData(1_000, 1_000, 0)]
    [InlineData(1_200, 1_000, 0)]
    [InlineData(800, 1_000, 300)]
    public void With_no_room_left_the_entry_stays_zero_and_the_button_off(long carried, long limit, long safe)
    {
        var pad = Keypad(5_000, carried, limit, safe);
        var btn = new Zevuz.Engine.Objects.EngineObject("Btn");
        btn.AddComponent<Zevuz.Engine.UI.Button>();
        // Attached after Keypad has initialised the pad. The keypad tests above set no button, so
        // the pad also has to work with withdrawBtn unset.
        pad.withdrawBtn = btn.AddComponent<Game.OutGameTop.PaybookButton>();
        Type(pad, "7");
        Assert.Equal("0", pad.assetString);
        pad.OBB_OnClickMaxBtn();
        Assert.Equal("0", pad.assetString);
        Assert.False(pad.withdrawBtn.IsButtonEnabled);
    }

    /// <summary>
    /// Seconds are dropped without rounding, so 14:07:09 reads 14:07. Text that is not a full
    /// fourteen digits, such as the ten-digit row or the empty one, gives an empty string and not
    /// part of a date.
    /// </summary>
    [Theory]
    [InlineData(PaybookUtil.ePAYBOOK_DATE_TYPE.HISTORY_ITEM, "20260305140709", "2026.03.05 14:07")]
    [InlineData(PaybookUtil.ePAYBOOK_DATE_TYPE.TOP_CONTENTS, "20260305140709", "2026년 03월 05일 14:07까지")]
    [InlineData(PaybookUtil.ePAYBOOK_DATE_TYPE.SUCCESS_POPUP, "2026030514", "")]
    [InlineData(PaybookUtil.ePAYBOOK_DATE_TYPE.HISTORY_ITEM, "", "")]
    public void Dates_take_the_form_of_their_place(PaybookUtil.ePAYBOOK_DATE_TYPE type, string text, string shown) =>
        Assert.Equal(shown, PaybookUtil.PaybookDateFormat(type, text));

    // normal held, class held, N, C, class player, last shown class -> result, class saved
    [Theory]
    [InlineData(false, false, 0, 0, false, false, ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM, false)]
    [InlineData(true, false, 5, 0, false, true, ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK, false)]
    [InlineData(true, false, 0, 0, false, true, ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM, false)]
    [InlineData(false, true, 0, 5, false, false, ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK, true)]
    [InlineData(false, true, 0, 0, false, false, ePAYBOOK_EFFECT_RESULT.OPEN_FAIL_CLASS_PAYBOOK, true)]
    [InlineData(true, true, 5, 0, false, true, ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK, false)]
    [InlineData(true, true, 0, 5, false, false, ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK, true)]
    [InlineData(true, true, 5, 5, false, true, ePAYBOOK_EFFECT_RESULT.OPEN_PAYBOOK, true)]
    [InlineData(true, true, 0, 0, true, false, ePAYBOOK_EFFECT_RESULT.GOTO_STORE_CLASS, false)]
    [InlineData(true, true, 0, 0, false, false, ePAYBOOK_EFFECT_RESULT.GOTO_STORE_ITEM, false)]
    public void The_lobby_s_check_decides_by_both_passbooks(bool normal, bool cls, long n, long c, bool classPlayer, bool lastClass,
        ePAYBOOK_EFFECT_RESULT result, bool savedClass)
    {
        // The flag is both input and result: true means the class passbook was shown last. A
        // passbook with money is opened, and the flag only breaks the tie when both have some.
        // With both empty, the player's class chooses between the class store and the item store,
        // and the flag is saved as false.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.LAST_PAYBOOK_TYPE, lastClass);
        GameData_0.userInfo.classType = classPlayer ? Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS : Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS;
        Stored.NormalEndDate = normal ? End : "";
        Stored.NormalPaybook = n;
        Stored.ClassType = cls ? "paybook_c_silver" : "";
        Stored.ClassPaybook = c;
        // The end dates are put on the client by hand, while the two amounts reach it only through
        // the answer parsed below.
        GameData_0.assetInfo.normalPaybookEndDate = normal ? End : "";
        GameData_0.assetInfo.classPaybookEndDate = cls ? End : "";
        var check = new PaybookPreProcess { callType = ePAYBOOK_CALL_TYPE.ALL };
        var json = Answer(PaybookInfoPath);
        // Has to run before Decide, which works on the parsed amounts. An empty string means that
        // no error code was raised.
        Assert.Equal("", ParsePaybookData(PaybookInfoPath, json));

        Assert.Equal(result, check.Decide());
        // Read after Decide, because deciding also saves which passbook was chosen.
        Assert.Equal(savedClass, UserDefault.GetBool(UserDefault.eKEY_BOOL.LAST_PAYBOOK_TYPE));
    }

    private const string PaybookInfoPath = StoredMoneyHandler.PaybookInfo;

    /// <summary>
    /// Asks the simulated server directly, without a web call, so the JSON shows Stored and Ledger
    /// as they are at this moment.
    /// </summary>
    private string Answer(string path) => Server.Answer(new WebCall("", path, "", false), 0)!.Json!;

    [Fact]
    public void Without_a_passbook_the_lobby_s_button_goes_to_the_item_store()
    {
        new PaybookPreProcess().StartProcess(ePAYBOOK_CALL_TYPE.ALL);
        PumpUntil(() => RVTHandle_0.GetCurrentSceneType() == pConst.Move.StoreCard);
        Assert.Contains(Game.Ads.AppTrackingSDKManager.Instance.SentEvents, e => e.name == Ads.Tracking.eAPP_TRACKING_EVENT_NAME.GOODS_IMP && e.data["which"] == "bank_btn");
    }

    [Fact]
    public void A_class_passbook_held_empty_shows_its_notice_in_the_lobby()
    {
        // Held on both sides but with no money set, which is the case that Decide answers with
        // OPEN_FAIL_CLASS_PAYBOOK.
        Stored.ClassType = "paybook_c_gold";
        GameData_0.assetInfo.classPaybookEndDate = End;
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        FinishLoads();
        // Made only after the load has finished, so that the scene change cannot take the list
        // away again.
        new Zevuz.Engine.Objects.EngineObject("ChannelPopupList").AddComponent<Game.OutGame.Channel.ChannelPopupList>();
        new PaybookPreProcess().StartProcess(ePAYBOOK_CALL_TYPE.ALL);
        PumpUntil(() => ChannelPopupListOpened("kClassPaybookOpenFailPopup"));
    }

    /// <summary>
    /// A missing list counts as "not opened", since comparing null with true gives false; PumpUntil
    /// can therefore poll this at any moment.
    /// </summary>
    private bool ChannelPopupListOpened(string name) =>
        Game.OutGame.Channel.ChannelPopupList.Instance?.Opened.Any(o => o.StartsWith(name, StringComparison.Ordinal)) == true;

    /// <summary>
    /// Each code names the step at which reading stopped: text that is no JSON, a result other than
    /// 1, no value, then a value without a usable paybook_info. A missing block and a result_code
    /// of 4 share PB005.
    /// </summary>
    [Theory]
    [InlineData("not json", "PB001")]
    [InlineData("{\"result\":0}", "PB002")]
    [InlineData("{\"result\":1}", "PB003")]
    [InlineData("{\"result\":1,\"value\":{}}", "PB005")]
    [InlineData("{\"result\":1,\"value\":{\"paybook_info\":{\"result_code\":4}}}", "PB005")]
    public void A_bad_check_answer_shows_its_code_and_opens_nothing(string answer, string code) =>
        Assert.Equal(code, ParsePaybookData(PaybookInfoPath, answer));

    private PaybookPopup OpenPaybook(long normal, long carried = 1_000_000)
    {
        Ledger.Carried = carried;
        Stored.NormalEndDate = End;
        Stored.NormalPaybook = normal;
        var asset = GameData_0.assetInfo;
        // Fills the client from the server's own answer, so both sides start from the same
        // balance. The end date and the limit are then set by hand before the popup opens.
        PaybookUtil.ParsePaybookDetailData(GLK.Json.Deserialize(Answer(PaybookInfoPath))!.GetDictionary("value")!.GetDictionary("paybook_info"));
        asset.normalPaybookEndDate = End;
        asset.limitMoney = Ledger.MoneyLimit;
        var popup = Open<PaybookPopup>(PaybookTemplates.PAYBOOK_PATH);
        // The history loads while the popup opens. A refused history may never count as
        // initialised, so the logged failure ends the wait as well; the test of refused rows
        // depends on that.
        PumpUntil(() => !Game.Session.RVTManager.IsPumpLocked && (popup.bottomContents!.m_historyTabContents!.isNormalHistoryInitialized
            || Host.Log.Recent.Any(e => e.Message.StartsWith("Paybook check failed", StringComparison.Ordinal))));
        return popup;
    }

    /// <summary>
    /// "3" at a unit of 10,000 is the full 30,000, which brings the carried 1,000,000 to 1,030,000
    /// and the passbook to 0. The withdraw button only opens a question; the blue button sends the
    /// request.
    /// </summary>
    [Fact]
    public void A_withdrawal_of_everything_pays_once_and_says_the_passbook_is_spent()
    {
        var popup = OpenPaybook(normal: 30_000);
        var pad = (PaybookWithdraw)popup.paybookWithdraw!;
        Type(pad, "3");
        pad.OBB_OnClickWithdrawBtn();
        Press(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        var success = PumpUntilTop<PaybookSuccessPopup>();
        Assert.Equal("<color=#c50000>3만 골드</color>이 출금 되었습니다.", success.topMessageLabel!.Text);
        Assert.Equal(PaybookSuccessPopup_0.EmptiedText, success.row2MessageLabel!.Text);
        // Server figures first, with one move to show that the money went out once; the next line
        // checks that the client shows the same sum.
        Assert.Equal((1_030_000L, 0L, 1), (Ledger.Carried, Stored.NormalPaybook, Stored.Moves));
        Assert.Equal(1_030_000L, GameData_0.assetInfo.currMoney);

        // Closing the success popup takes the passbook popup with it.
        Press(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void Cancelling_the_check_sends_nothing_and_gives_the_button_back()
    {
        var popup = OpenPaybook(normal: 50_000);
        var pad = (PaybookWithdraw)popup.paybookWithdraw!;
        Type(pad, "2");
        pad.OBB_OnClickWithdrawBtn();
        Assert.False(pad.withdrawBtn!.IsButtonEnabled);
        Press(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        // Gives a wrongly sent request time to go out; without it the empty list below would prove
        // little.
        Host.Step(0.5);
        Assert.Empty(WebCalls(PaybookWithdraw_0.PAYBOOK_WITHDRAW));
        Assert.True(pad.withdrawBtn.IsButtonEnabled);
    }

    [Theory]
    [InlineData(true, false, "유효기간이 만료되어")]
    [InlineData(false, true, "출금에 실패했습니다.")]
    public void A_refused_withdrawal_shows_its_reason(bool expired, bool overLimit, string text)
    {
        var popup = OpenPaybook(normal: 50_000);
        Stored.Expired = expired;
        // The server's limit drops to what is carried, leaving no room. The client keeps the limit
        // copied at opening, so the pad still accepts 10,000 and the refusal comes from the
        // server.
        if (overLimit)
            Ledger.MoneyLimit = Ledger.Carried;
        var pad = (PaybookWithdraw)popup.paybookWithdraw!;
        Type(pad, "1");
        pad.OBB_OnClickWithdrawBtn();
        Press(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        PumpUntilTop<Game.Popup.BasePopup>(b => b.Owner.GetComponentsInChildren<Zevuz.Engine.UI.TextLabel>().Any(l => l.Text.Contains(text, StringComparison.Ordinal)),
            "a popup saying \"" + text + "\" on top");
        Assert.Equal(0, Stored.Moves);
    }

    /// <summary>
    /// The screen has four rows, so a list of five does not fit; an empty list is refused with the
    /// same code.
    /// </summary>
    [Theory]
    [InlineData(5, "PB010")]
    [InlineData(0, "PB010")]
    public void A_history_of_no_or_too_many_rows_is_refused(int rows, string code)
    {
        var list = string.Join(",", Enumerable.Repeat("{\"out_date\":\"20261201120000\",\"out_money\":-10000,\"rest_money\":5}", rows));
        // Scripted before opening, because the popup asks for its history as it opens.
        Web.Script(PaybookHistory_0.PAYBOOK_HISTORY, new WebAnswer("{\"result\":1,\"value\":{\"paybook_his\":[" + list + "]}}"));
        OpenPaybook(normal: 50_000);
        PumpUntil(() => CodeShown(code));
    }

    [Fact]
    public void History_rows_show_date_amount_out_and_rest()
    {
        Web.Script(PaybookHistory_0.PAYBOOK_HISTORY, new WebAnswer("{\"result\":1,\"value\":{\"paybook_his\":["
            + "{\"out_date\":\"20261201120500\",\"out_money\":-30000,\"rest_money\":20000},"
            + "{\"out_date\":\"20261130090000\",\"out_money\":0,\"rest_money\":0}]}}"));
        var popup = OpenPaybook(normal: 50_000);
        var history = popup.bottomContents!.m_historyTabContents!;
        var rows = history.m_dataArr;
        Assert.Equal(("2026.12.01 12:05", "-3만 골드", "2만 골드"), (rows[0].m_date!.Text, rows[0].m_withdrawMoney!.Text, rows[0].m_paybookMoney!.Text));
        Assert.Equal(("0냥", "0냥"), (rows[1].m_withdrawMoney!.Text, rows[1].m_paybookMoney!.Text));
        // Two answers fill the first two of four rows, and the rest are switched off.
        Assert.Equal([true, true, false, false], rows.Select(r => r.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData("nope", "PB011")]
    [InlineData("{\"result\":0}", "PB012")]
    [InlineData("{\"result\":1}", "PB013")]
    [InlineData("{\"result\":1,\"value\":{}}", "PB014")]
    public void A_bad_withdrawal_answer_shows_its_code_and_moves_nothing_on_screen(string answer, string code)
    {
        var popup = OpenPaybook(normal: 50_000);
        Web.Script(PaybookWithdraw_0.PAYBOOK_WITHDRAW, new WebAnswer(answer));
        var pad = (PaybookWithdraw)popup.paybookWithdraw!;
        Type(pad, "1");
        pad.OBB_OnClickWithdrawBtn();
        Press(Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        PumpUntil(() => CodeShown(code));
        // "1" asked for 10,000, yet the client's balance may change only after a valid answer.
        Assert.Equal(50_000, GameData_0.assetInfo.normalPaybookMoney);
    }

    [Fact]
    public void A_result_outside_the_table_shows_pb099()
    {
        RVTHandle.ChangeScene(pConst.Move.Channel, true, []);
        FinishLoads();
        // The code is shown and an exception is thrown as well, so the popup has to be looked for
        // after the throw is caught.
        Assert.Throws<Framework.Popup.PopupAssertException>(() => new PaybookPreProcess().OpenPaybookPopup(ePAYBOOK_EFFECT_RESULT.NONE));
        Assert.True(CodeShown("PB099"));
    }
}
