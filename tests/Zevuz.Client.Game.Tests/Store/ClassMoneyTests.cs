/*
 * Drives the class bank's popups from opening to payout against the simulator's web gateway and
 * ledger. A case sets the client's own record (GameData_0) and, where money really moves, the
 * matching server state, then opens a popup through List and presses its OK. Refusals decided by
 * the client are checked by the absence of a web call, the others by scripting the answer before
 * OK is pressed. Popups and answers need time to arrive, hence the stepping and pumping between
 * actions.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Sim.StoredMoney;
using Zevuz.Sim.WebGateway;
using static Zevuz.Client.Framework.Store.ClassMoneyPopupList_0;

namespace Zevuz.Client.Tests.Store;

public class ClassMoneyTests : StoredMoneyTest
{
    /// <summary>
    /// One 억, the unit the popups print: 5 * Uk reads as "5억 골드".
    /// </summary>
    private const long Uk = 100_000_000;

    private static ClassMoneyPopupList_0 List => ClassMoneyPopupList_0.Instance!;

    /// <summary>
    /// With nothing in the bank, OpenClassMoneyPopup skips the default popup, and the class type
    /// picks the template.
    /// </summary>
    [Theory]
    [InlineData(Definition_0.UserInfo_0.eCLASS_TYPE.GOLD_CLASS, "ClassMoneyPopup/NoMoreGold")]
    [InlineData(Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS, "ClassMoneyPopup/NoMore")]
    public void An_empty_bank_opens_the_nothing_more_popup_of_the_class(Definition_0.UserInfo_0.eCLASS_TYPE type, string template)
    {
        GameData_0.userInfo.classType = type;
        GameData_0.assetInfo.classBankMoney = 0;
        List.OpenClassMoneyPopup();
        Host.Step(0.5);
        Assert.Equal(template, OpenPaths()[^1]);
    }

    [Fact]
    public void The_silver_nothing_more_link_goes_to_the_gold_class_store()
    {
        GameData_0.userInfo.classType = Definition_0.UserInfo_0.eCLASS_TYPE.SILVER_CLASS;
        List.OpenPopup(eTYPE.NOMORE, null);
        Host.Step(0.5);
        Press(ePK_UI_POPUP_BUTTON_TYPE.LINK);
        Assert.Equal(pConst.Move.StoreGoldClass, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }

    /// <summary>
    /// Carried 6억 plus a payout of 5억 makes 11억, over the limit of 10억, so OK leads to a limit
    /// message and the class money call is not sent.
    /// </summary>
    [Fact]
    public void A_payout_over_the_limit_is_refused_without_a_call()
    {
        Holdings(carried: 6 * Uk, limit: 10 * Uk);
        GameData_0.assetInfo.classBankMoney = 5 * Uk;
        List.OpenClassMoneyPopup();
        Host.Step(0.5);
        var popup = (ClassMoneyDefaultPopup)Top();
        Assert.Equal("5억 골드", popup.money!.Text);
        popup.OBB_OnClickOK();
        Host.Step(0.5);
        Assert.Contains("한도", TopTexts(), StringComparison.Ordinal);
        Assert.Empty(WebCalls(StoredMoneyHandler.ClassMoney));
    }

    [Fact]
    public void The_bank_pays_once_the_received_popup_shows_the_amount_before_and_reloads_the_lobby()
    {
        // The client's holdings and bank are set to the same amounts as the ledger and the stored
        // bank, so both sides agree before the payout.
        Holdings(carried: 1 * Uk, limit: 10 * Uk);
        Ledger.Carried = 1 * Uk;
        Stored.ClassBank = 2 * Uk;
        GameData_0.assetInfo.classBankMoney = 2 * Uk;
        List.OpenClassMoneyPopup();
        Host.Step(0.5);
        ((ClassMoneyDefaultPopup)Top()).OBB_OnClickOK();
        PumpUntil(() => TopPath() == "ClassMoneyPopup/Recv" && TopTexts().Contains("2억 골드", StringComparison.Ordinal), what: "the received popup saying 2억 골드 on top");
        // 1억 carried plus 2억 from the bank gives 3억, the bank drops to zero, and exactly one move
        // is recorded.
        Assert.Equal((3 * Uk, 0L, 1), (Ledger.Carried, Stored.ClassBank, Stored.Moves));

        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Assert.Equal((pConst.Move.Channel, true), (RVTHandle.RequestedSceneChanges[^1].sceneType, RVTHandle.RequestedSceneChanges[^1].forced));

        // The server's bank is empty now: the next try empties the record's too.
        List.OpenPopup(eTYPE.DEFAULT, null);
        Host.Step(0.5);
        ((ClassMoneyDefaultPopup)Top()).OBB_OnClickOK();
        // The class type is not set in this case, so the prefix accepts either class's template.
        PumpUntil(() => TopPath()?.StartsWith("ClassMoneyPopup/NoMore", StringComparison.Ordinal) == true, what: "the nothing more popup on top");
        Assert.Equal(0, GameData_0.assetInfo.classBankMoney);
        // Still 3억: the second attempt paid nothing.
        Assert.Equal(3 * Uk, Ledger.Carried);
    }

    /// <summary>
    /// Text that does not parse and a success answer without class_money end the same way, with
    /// code CMP001.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"result\":1,\"value\":{}}")]
    public void An_unreadable_answer_ends_at_the_lobby(string answer)
    {
        Web.Script(StoredMoneyHandler.ClassMoney, new WebAnswer(answer));
        // A bank of 1 with nothing carried keeps the payout within the limit, so OK reaches the
        // scripted answer.
        GameData_0.assetInfo.classBankMoney = 1;
        Holdings(carried: 0, limit: 10 * Uk);
        List.OpenPopup(eTYPE.DEFAULT, null);
        Host.Step(0.5);
        ((ClassMoneyDefaultPopup)Top()).OBB_OnClickOK();
        PumpUntil(() => AssertedToChannel);
        Assert.True(CodeShown("CMP001"));
    }

    /// <summary>
    /// The outer result is 1, so the answer itself is readable; the inner result_code of 7 turns it
    /// into a failure message instead of a return to the lobby.
    /// </summary>
    [Fact]
    public void Another_result_shows_the_failure_message()
    {
        Web.Script(StoredMoneyHandler.ClassMoney, new WebAnswer("{\"result\":1,\"value\":{\"class_money\":{\"result_code\":7}}}"));
        GameData_0.assetInfo.classBankMoney = 1;
        Holdings(carried: 0, limit: 10 * Uk);
        List.OpenPopup(eTYPE.DEFAULT, null);
        Host.Step(0.5);
        ((ClassMoneyDefaultPopup)Top()).OBB_OnClickOK();
        PumpUntil(() => TopTexts().Contains("클래스 머니 받기 실패", StringComparison.Ordinal), what: "a popup saying 클래스 머니 받기 실패 on top");
    }
}
