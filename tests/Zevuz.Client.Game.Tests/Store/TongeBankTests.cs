/*
 * Plays the savings-pot scene against simulated stored money and a simulated ledger. Enter fills
 * in the pot's amount, price and limit, forces the scene change and pumps until the contents are
 * open or the client has been sent to the lobby. The tests then press the break button, or call
 * the request directly, and check popups, web calls and balances. Ledger balances are set before
 * Enter, so the scene starts with them.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.OutGame.TongeBank;
using Zevuz.Sim.StoredMoney;
using Zevuz.Sim.WebGateway;
using static Zevuz.Client.Game.OutGame.TongeBank.TongeBankContents;

namespace Zevuz.Client.Tests.Store;

public class TongeBankTests : StoredMoneyTest
{
    /// <summary>
    /// The payout unit: amounts below a whole multiple of it are not paid out.
    /// </summary>
    private const long Uk = 100_000_000;

    private TongeBankScene Enter(long saved, string priceType = "R", int price = 15, long max = 500_000_000_000)
    {
        Stored.EventSaved = saved;
        Stored.EventPriceType = priceType;
        Stored.EventPrice = price;
        Stored.EventMax = max;
        RVTHandle.ChangeScene(pConst.Move.TongeBank, true, []);
        // Being sent to the lobby also ends the wait, so a failed entry does not have to run until
        // the pump gives up. Tests that go on to use the scene rely on the Open case.
        PumpUntil(() => TongeBankScene.Instance?.contents?.currentState == TongeState.Open || AssertedToChannel);
        return TongeBankScene.Instance!;
    }

    /// <summary>
    /// 250,000,000 holds two whole units and shows 200,000,000. 99,999,999 is one short of the
    /// first unit and shows 0, while 100,000,000 is kept entire.
    /// </summary>
    [Theory]
    [InlineData(99_999_999, 0)]
    [InlineData(250_000_000, 200_000_000)]
    [InlineData(100_000_000, 100_000_000)]
    public void The_payout_shown_is_rounded_down_to_whole_uk(long saved, long shown)
    {
        var scene = Enter(saved);
        Assert.Equal(shown, TongeBankShared.Instance.displaySavedMoney);
        Assert.Equal(GLK.Util.Instance.getDivMoneyString(shown, 2, true, eSTRMONEY_TYPE.NONE), scene.contents!.userSavedMoneyText!.Text);
    }

    [Fact]
    public void Below_the_minimum_the_button_says_it_cannot_break()
    {
        var scene = Enter(99_999_999);
        scene.OBB_BreakMoney();
        Host.Step(0.5);
        Assert.Contains("저금통이를 깰 수 없습니다.", TopTexts(), StringComparison.Ordinal);
        // The refusal is decided on the client; no break request goes out.
        Assert.Empty(WebCalls(StoredMoneyHandler.EventPigBreak));
    }

    [Fact]
    public void Too_few_tickets_give_the_one_button_popup_and_no_charge_offer()
    {
        Ledger.Tickets = 1;
        // Price type "T" is paid in tickets: one is held and five are needed.
        var scene = Enter(2 * Uk, "T", 5);
        scene.OBB_BreakMoney();
        Host.Step(0.5);
        Assert.Contains("보유 티켓이 부족하여", TopTexts(), StringComparison.Ordinal);
        Assert.Equal(TongeBankPopupList.TONGE_POPUP_TYPE.kNotEnughTicket, scene.popupList!.currPopup);
    }

    /// <summary>
    /// The charge popup keeps the full price in qty, 15, and names the shortfall in its label: 15
    /// minus the 4 held is 11.
    /// </summary>
    [Fact]
    public void Too_few_rubies_offer_the_charge_popup_for_the_difference()
    {
        Ledger.Rubies = 4;
        var scene = Enter(2 * Uk, "R", 15);
        scene.OBB_BreakMoney();
        Host.Step(0.5);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        // The popup can be on top before its goods have been answered, so the wait also needs the
        // message pump unlocked before the label is read.
        var charge = PumpUntilTop<RubyChargePopup>(_ => !Game.Session.RVTManager.IsPumpLocked, "the charge popup on top, its goods answered");
        Assert.Equal(15, charge.qty);
        Assert.Contains("11개", charge.labelRuby!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_full_pot_breaks_once_pays_whole_uk_and_the_reward_starts_the_scene_again()
    {
        Ledger.Rubies = 20;
        Ledger.Carried = 0;
        // The saved amount is above the limit, which selects the confirmation for a full pot. The
        // extra 12,345 is there to show that it is not paid.
        var scene = Enter(5 * Uk + 12_345, "R", 15, max: 5 * Uk);
        scene.OBB_BreakMoney();
        Host.Step(0.5);
        Assert.Equal(TongeBankPopupList.TONGE_POPUP_TYPE.kBreakMaxConfirm, scene.popupList!.currPopup);
        Assert.Contains("저금통이를 깨시겠습니까?\n루비 15개(이)가 소진됩니다.", TopTexts(), StringComparison.Ordinal);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        PumpUntil(() => scene.contents!.currentState == TongeState.BreakMax);
        // Five units are added to a carried balance of 0, and 20 rubies less the price of 15 leave
        // 5. One payout shows the request was not carried out twice.
        Assert.Equal((5 * Uk, 5L, 1), (Ledger.Carried, Ledger.Rubies, Stored.Payouts));
        Assert.All(scene.contents!.maxTongeAnimators, a => Assert.False(a.Owner.ActiveSelf));

        Assert.True(Host.RunUntil(() => TopOrNull() is TongeBankRewardPopup, 5), "the reward popup on top; open: " + string.Join(", ", OpenPaths()));
        Assert.Equal("5억 골드", ((TongeBankRewardPopup)Top()).resultMoneyText!.Text);
        // Counted before the press, because closing the reward makes the scene ask for its info
        // again, and the wait below looks for exactly one more call.
        var infos = WebCalls(TongeBankScene.InfoPath).Count;
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        PumpUntil(() => WebCalls(TongeBankScene.InfoPath).Count == infos + 1 && TongeBankShared.Instance.userSavedMoney == 0
            && !Game.Session.RVTManager.IsPumpLocked);
        Assert.True(scene.contents.currentState is TongeState.Open or TongeState.Idle);
    }

    [Fact]
    public void A_break_answer_with_result_0_ends_at_the_lobby()
    {
        Ledger.Rubies = 20;
        var scene = Enter(2 * Uk);
        // Scripted after the scene has opened, so the entry runs normally and only the break gets
        // this answer. RequestBreak is called directly, which skips the confirmation popup.
        Web.Script(TongeBankScene.BreakPath, new WebAnswer("{\"result\":0,\"value\":{}}"));
        scene.RequestBreak();
        PumpUntil(() => AssertedToChannel);
        Assert.True(CodeShown("TEB002"));
    }

    [Fact]
    public void The_notice_puts_each_value_into_its_text()
    {
        var scene = Enter(0);
        scene.OBB_Notice();
        Host.Step(0.5);
        var notice = (TongeBankNoticePopup)Top();
        // The second line follows the limit given by Enter's default: 500,000,000,000 is 5000
        // units of 100,000,000.
        Assert.Equal(["승리 시 획득 머니의 1%가 적립됩니다.", "최대 5000억까지 적립됩니다.", "한 판에 최대 200억까지 적립됩니다.", "1억 이상 모이면 깰 수 있습니다."],
            notice.noticeText.Select(t => t.Text));
    }
}
