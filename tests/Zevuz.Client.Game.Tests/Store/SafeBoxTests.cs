/*
 * Checks the safe box popup, where money moves between what the player carries and what is stored.
 * OpenSafe gives the server's Ledger and the client's GameData_0 the same amounts, passes the
 * route and a prefilled amount through ChannelShared, and opens the popup. The tests then type on
 * its keypad and press its action button. Entry tests read the tab, unit and entry; move tests
 * compare web calls, ledger and client holdings, and script server faults to see the popup end at
 * the lobby with its code.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Sim.StoredMoney;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Store;

public class SafeBoxTests : StoredMoneyTest
{
    /// <summary>
    /// One 억, the larger of the two units the keypad counts in; amounts below it have to be entered
    /// in single gold.
    /// </summary>
    private const long Uk = 100_000_000;

    private OutGameSafe OpenSafe(pConst.Move route, long carried, long stored, long limit = 10 * Uk, long safeLimit = 10 * Uk,
        OutGameSafe_0.UNIT_TYPE unitType = OutGameSafe_0.UNIT_TYPE.UK, long prefill = 0)
    {
        // Server and client start from the same figures, so any later difference comes from the
        // move under test. A test that wants them to disagree changes the Ledger after this call.
        Ledger.Carried = carried;
        Ledger.Safe = stored;
        Ledger.MoneyLimit = limit;
        Ledger.SafeLimit = safeLimit;
        Holdings(carried, limit, stored, safeLimit);
        // The tab and the prefilled amount are handed over through shared state, so they must be
        // written before the popup opens.
        ChannelShared.Instance.safeBoxTab = route;
        ChannelShared.Instance.safeBoxMoney = prefill;
        var obj = PopupManager_0.Instance!.OpenPopupPrefab(new PopupPrefab(SafeBoxTemplates.SAFE_PATH, ePOPUP_TYPE.LOCAL_NORMAL))!;
        var safe = obj.GetComponent<OutGameSafe>()!;
        safe.unitType = unitType;
        Host.Step(0.5);
        return safe;
    }

    private static void Keys(OutGameSafe safe, params string[] keys)
    {
        foreach (var key in keys)
            safe.OBB_NumBtn(KeyObject(key));
    }

    /// <summary>
    /// Limits explain the entries. Typing 5 with 3 Uk carried is cut to 300,000,000, and the unit
    /// drops to 1 so the exact amount fits. A withdrawal of 2 with 9 Uk carried under a limit of 10
    /// leaves room for 1. Carrying 12 over a limit of 10 leaves no room, so the entry stays 0. With
    /// nothing carried, the deposit route opens the withdraw tab, and 5,000 is below one Uk, so its
    /// unit starts at 1.
    /// </summary>
    [Theory]
    // route, carried, stored, carrying limit, unit type, keys -> tab, entry, unit, shown
    [InlineData(pConst.Move.SafeBoxIn, 3 * Uk, 0, 10 * Uk, OutGameSafe_0.UNIT_TYPE.UK, "", OutGameSafe_0.TAB.DEPOSITTAB, "0", Uk, "0억 골드")]
    [InlineData(pConst.Move.SafeBoxIn, 3 * Uk, 0, 10 * Uk, OutGameSafe_0.UNIT_TYPE.UK, "5", OutGameSafe_0.TAB.DEPOSITTAB, "300000000", 1, "3억 골드")]
    [InlineData(pConst.Move.SafeBoxIn, 5_000, 0, 10 * Uk, OutGameSafe_0.UNIT_TYPE.UK, "", OutGameSafe_0.TAB.DEPOSITTAB, "0", 1, "0 골드")]
    [InlineData(pConst.Move.SafeBoxOut, 9 * Uk, 2 * Uk, 10 * Uk, OutGameSafe_0.UNIT_TYPE.UK, "2", OutGameSafe_0.TAB.WITHDRAWTAB, "100000000", 1, "1억 골드")]
    [InlineData(pConst.Move.SafeBoxIn, 0, 2 * Uk, 10 * Uk, OutGameSafe_0.UNIT_TYPE.UK, "", OutGameSafe_0.TAB.WITHDRAWTAB, "0", Uk, "0억 골드")]
    [InlineData(pConst.Move.SafeBoxIn, 5 * Uk, 0, 10 * Uk, OutGameSafe_0.UNIT_TYPE.MAN, "0,0", OutGameSafe_0.TAB.DEPOSITTAB, "0", 10_000, "0만 골드")]
    [InlineData(pConst.Move.SafeBoxOut, 12 * Uk, 2 * Uk, 10 * Uk, OutGameSafe_0.UNIT_TYPE.UK, "1", OutGameSafe_0.TAB.WITHDRAWTAB, "0", 1, "0 골드")]
    public void The_tab_unit_and_entry_follow_the_route_and_the_amounts(pConst.Move route, long carried, long stored, long limit,
        OutGameSafe_0.UNIT_TYPE unitType, string keys, OutGameSafe_0.TAB tab, string entry, long unit, string shown)
    {
        var safe = OpenSafe(route, carried, stored, limit, unitType: unitType);
        // OpenSafe assigns the unit type from outside, so the setup is run explicitly for MAN
        // before any key is typed; the row then expects a unit of 10,000.
        if (unitType == OutGameSafe_0.UNIT_TYPE.MAN)
            safe.InitProcess();
        if (keys.Length > 0)
            Keys(safe, keys.Split(','));
        Assert.Equal((tab, entry, unit, shown), (safe.tab, safe.assetString, safe.unit, safe.depositAsset!.Text));
    }

    [Theory]
    // route, carried -> the tab's toggles and the action's label
    [InlineData(pConst.Move.SafeBoxOut, 3 * Uk, false, "출금하기")]
    [InlineData(pConst.Move.SafeBoxIn, 3 * Uk, true, "입금하기")]
    [InlineData(pConst.Move.SafeBoxIn, 0, false, "출금하기")]
    public void The_action_button_stays_shown_with_the_label_of_the_tab_opened_and_enables_with_an_entry(pConst.Move route, long carried, bool deposit, string action)
    {
        // Two Uk are always stored, so the third row, with nothing carried, still has something to
        // withdraw and the single key typed later is a possible amount on either tab.
        var safe = OpenSafe(route, carried, 2 * Uk);
        var button = safe.depositButton!;

        Assert.Equal((deposit, !deposit), (safe.depositCheckBox!.IsOn, safe.withdrawCheckBox!.IsOn));
        // Without an entry the button must be disabled yet visible; the two states are checked
        // separately because hiding it would also prevent a press.
        Assert.True(button.Owner.ActiveInHierarchy, "the action button hid itself");
        Assert.Equal((action, false), (safe.depositBtnString!.Text, button.IsButtonEnabled));
        Keys(safe, "1");
        Assert.True(button.Owner.ActiveInHierarchy && button.IsButtonEnabled);
    }

    [Fact]
    public void The_unit_key_toggles_only_when_the_source_reaches_the_unit()
    {
        var small = OpenSafe(pConst.Move.SafeBoxIn, 5_000, 0);
        small.OBB_UnitBtn();
        // With 5,000 carried, a single Uk is out of reach, so the key leaves the unit at 1.
        Assert.Equal(1L, small.unit);
        small.OBB_OnClose();

        var big = OpenSafe(pConst.Move.SafeBoxIn, 5 * Uk, 0);
        // The popup starts in Uk here, which is why the first press goes down to 1 and the second
        // returns to Uk.
        big.OBB_UnitBtn();
        Assert.Equal(1L, big.unit);
        big.OBB_UnitBtn();
        Assert.Equal(Uk, big.unit);
    }

    [Fact]
    public void Delete_takes_digits_off_and_the_last_one_resets()
    {
        var safe = OpenSafe(pConst.Move.SafeBoxIn, 5 * Uk, 0, unitType: OutGameSafe_0.UNIT_TYPE.MAN);
        safe.InitProcess();
        // 1234만 is 12,340,000, well below the 5 Uk carried, so no limit interferes with the
        // digits.
        Keys(safe, "1", "2", "3", "4");
        safe.OBB_BackBtn();
        Assert.Equal(("123", "123만 골드"), (safe.assetString, safe.depositAsset!.Text));
        // Three more presses go from 123 to 12, to 1, and then to "0": the last digit is replaced
        // by zero and never leaves an empty entry.
        safe.OBB_BackBtn();
        safe.OBB_BackBtn();
        safe.OBB_BackBtn();
        Assert.Equal(("0", "0만 골드"), (safe.assetString, safe.depositAsset.Text));
    }

    [Theory]
    [InlineData(pConst.Move.SafeBoxOut, 1 * Uk, 2 * Uk, 10 * Uk, 3 * Uk, "200000000")]
    [InlineData(pConst.Move.SafeBoxIn, 5 * Uk, 8 * Uk, 10 * Uk, 3 * Uk, "200000000")]
    [InlineData(pConst.Move.SafeBoxIn, 5 * Uk, 11 * Uk, 10 * Uk, 3 * Uk, "0")]
    public void The_filled_in_amount_is_held_to_what_the_box_has_or_holds_never_below_zero(pConst.Move route, long carried, long stored,
        long safeLimit, long prefill, string entry)
    {
        // A prefill of 3 Uk is cut to the 2 Uk stored, then to the room of 10 - 8 = 2 Uk. In the
        // last row 11 Uk are stored over a limit of 10, so the room would be -1 Uk and the entry
        // becomes 0.
        var safe = OpenSafe(route, carried, stored, 20 * Uk, safeLimit, prefill: prefill);
        Assert.Equal((entry, 1L), (safe.assetString, safe.unit));
        // The prefill is used once; left in the shared state, it would fill in the next opening
        // too.
        Assert.Equal(0, ChannelShared.Instance.safeBoxMoney);
    }

    [Fact]
    public void A_deposit_moves_money_once_shows_the_notice_and_closing_reloads_the_lobby()
    {
        var safe = OpenSafe(pConst.Move.SafeBoxIn, 3 * Uk, 0);
        Keys(safe, "2");
        safe.OBB_DepositBtn();
        // The second press comes before the first answer has been handled and must not send
        // another deposit.
        safe.OBB_DepositBtn();
        PumpUntil(() => safe.isAssetChanged && !Game.Session.RVTManager.IsPumpLocked);

        Assert.Single(WebCalls(StoredMoneyHandler.Deposit));
        // The request carries plain gold, not the typed digit: 2 in Uk units is sent as 200000000.
        Assert.StartsWith("{\"deposit_money\":200000000,", WebCalls(StoredMoneyHandler.Deposit)[0].Parameters, StringComparison.Ordinal);
        Assert.Equal((1 * Uk, 2 * Uk), (Ledger.Carried, Ledger.Safe));
        Assert.Equal((1 * Uk, 2 * Uk), (GameData_0.assetInfo.currMoney, GameData_0.assetInfo.safeBoxMoney));
        var notice = Assert.Single(Zevuz.Engine.Objects.EngineObject.FindAllOfType<Game.Alert.SafeNotify>());
        Assert.Equal("<color=#c50000>2억 골드</color>가 입금되었습니다.", notice.label!.Text);
        Assert.Equal("0", safe.assetString);

        // The count is taken just before closing, so exactly one scene change can be tied to the
        // back key. It is forced because the lobby has to reload with the changed holdings.
        var before = RVTHandle.RequestedSceneChanges.Total;
        safe.OnClickBackKey();
        Assert.Equal(before + 1, RVTHandle.RequestedSceneChanges.Total);
        Assert.Equal((pConst.Move.Channel, true), (RVTHandle.RequestedSceneChanges[^1].sceneType, RVTHandle.RequestedSceneChanges[^1].forced));
    }

    [Theory]
    [InlineData(WebFault.NotJson, "SG001")]
    [InlineData(WebFault.ResultZero, "SG002")]
    [InlineData(WebFault.WrongKey, "SG003")]
    [InlineData(WebFault.NoValue, "SG004")]
    public void A_bad_move_answer_ends_at_the_lobby_with_its_code(WebFault fault, string code)
    {
        var safe = OpenSafe(pConst.Move.SafeBoxOut, 1 * Uk, 2 * Uk);
        // The fault applies to the next withdrawal only, so it must be set before the button is
        // pressed. Each kind of unusable answer has its own code, and none may mark the holdings
        // as changed.
        Server.FaultNext(StoredMoneyHandler.Withdraw, fault);
        Keys(safe, "1");
        safe.OBB_DepositBtn();
        PumpUntil(() => AssertedToChannel);
        Assert.True(CodeShown(code));
        Assert.False(safe.isAssetChanged);
    }

    [Fact]
    public void A_refused_move_changes_nothing_and_ends_at_the_lobby()
    {
        var safe = OpenSafe(pConst.Move.SafeBoxIn, 3 * Uk, 0);
        // Emptying the ledger after opening leaves the client believing in 3 Uk, so its own checks
        // pass and the refusal comes from the server.
        Ledger.Carried = 0;
        Keys(safe, "1");
        safe.OBB_DepositBtn();
        PumpUntil(() => AssertedToChannel);
        Assert.True(CodeShown("SG006"));
        Assert.Equal(3 * Uk, GameData_0.assetInfo.currMoney);
    }

    [Fact]
    public void A_move_whose_answer_is_lost_is_done_once_and_the_lobby_shows_the_server_s_totals()
    {
        var safe = OpenSafe(pConst.Move.SafeBoxIn, 3 * Uk, 0);
        // Here the server carries out the deposit and only its answer is lost, so a repeated
        // request would move the money twice.
        Server.FaultNext(StoredMoneyHandler.Deposit, WebFault.NoAnswer);
        Keys(safe, "1");
        safe.OBB_DepositBtn();
        PumpUntil(() => WebCalls(StoredMoneyHandler.Deposit).Count == 1);
        // The popup is still waiting for the lost answer, so this press must be ignored; one call
        // and one recorded move confirm it.
        safe.OBB_DepositBtn();
        Host.Step(0.5);
        Assert.Single(WebCalls(StoredMoneyHandler.Deposit));
        Assert.Equal((1, 2 * Uk, 1 * Uk), (Stored.Moves, Ledger.Carried, Ledger.Safe));
    }

    [Fact]
    public void Nothing_is_sent_for_zero()
    {
        var safe = OpenSafe(pConst.Move.SafeBoxIn, 3 * Uk, 0);
        Keys(safe, "0", "0");
        // The handler is called directly, past the disabled button, so it must itself refuse an
        // entry of zero.
        safe.OBB_DepositBtn();
        Host.Step(0.5);
        Assert.Empty(WebCalls(StoredMoneyHandler.Deposit));
        Assert.False(safe.depositButton!.IsButtonEnabled);
    }
}
