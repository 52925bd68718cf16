/*
 * Follows the drink popup from opening, through picking a row, to the answer of the server. Open
 * enters the scene, sets the level and opens the popup; the tests then click rows and the select
 * button and compare the state of each row. Row 0 stands for no drink and has its own set of
 * DEFAULT states. Scripted answers replace the fixtures where another drink in use or a refusal is
 * needed.
 */
using System.Text.Json.Nodes;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.MyInfo;

/// <summary>The drink popup's rows, picking, and the "user/use_drink" answer.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MyInfoDrinkTests : MyInfoSceneTest
{
    private MyInfoBeveragePopup Open(int level)
    {
        var scene = Enter();
        // The level has to be set before the popup opens, because the rows take their lock from
        // it.
        GameData_0.userInfo.level = level;
        var manager = Part<MyInfoBeveragePopupManager>(scene);
        manager.OnChangeMyDrink();
        Settle();
        return manager.popup!;
    }

    private static eUI_BEVERAGE_STATE[] States(MyInfoBeveragePopup popup) => popup.itemList.Select(r => r.state).ToArray();

    [Fact]
    public void With_no_drink_the_no_drink_row_is_used_and_the_level_decides_the_lock()
    {
        var popup = Open(30);
        // 녹차 needs level 1, 막걸리 level 30: equal to the player's level is reachable.
        Assert.Equal([eUI_BEVERAGE_STATE.DEFAULT_USED, eUI_BEVERAGE_STATE.ENABLED, eUI_BEVERAGE_STATE.ENABLED], States(popup));
        // The row already in use cannot be clicked.
        Assert.False(popup.itemList[0].buttonEnabled);
        Assert.Equal("사용 안함", popup.itemList[0].labelDesc!.Text);

        // At level 29 the third row, which needs 30, becomes LOCKED instead of ENABLED.
        popup = Open(29);
        Assert.Equal(eUI_BEVERAGE_STATE.LOCKED, popup.itemList[2].state);
        Assert.True(popup.itemList[2].lockObj!.ActiveSelf);
    }

    [Fact]
    public void The_select_button_waits_for_a_pick_and_a_second_pick_returns_the_first()
    {
        var popup = Open(30);
        Assert.False(popup.SelectEnabled);

        popup.itemList[1].OnClick();
        Assert.True(popup.SelectEnabled);
        // Only one pick is held at a time: the second click puts row 1 back to ENABLED, while row
        // 0 stays marked as the one in use until an answer arrives.
        popup.itemList[2].OnClick();

        Assert.Equal([eUI_BEVERAGE_STATE.DEFAULT_USED, eUI_BEVERAGE_STATE.ENABLED, eUI_BEVERAGE_STATE.SELECTED], States(popup));
        Assert.Same(popup.itemList[2], popup.selectBeverage);
    }

    [Fact]
    public void Using_a_drink_sends_its_id_and_marks_it_used()
    {
        var popup = Open(30);
        popup.itemList[1].OnClick();
        popup.OBB_OnSelectButton();
        // The shared id changes with the answer, not with the click, so waiting for it makes sure
        // that the rows have been updated too.
        PumpUntil(() => ZevovMyInfoShared.Instance.selectedBeverageID == 810001);

        // Single also checks that one press sent exactly one request.
        Assert.Equal(810001, JsonNode.Parse(CallsOf(MyInfoBeveragePopup.PATH).Single().Parameters)!["goods_id"]!.GetValue<long>());
        Assert.Equal([eUI_BEVERAGE_STATE.DEFAULT, eUI_BEVERAGE_STATE.USED, eUI_BEVERAGE_STATE.ENABLED], States(popup));
    }

    [Fact]
    public void Choosing_no_drink_sends_goods_id_zero_and_clears_the_picture()
    {
        // Both answers are scripted before Open, since entering the scene already asks for the
        // first. It makes the drink of row 1 the one in use, so that there is something to give
        // up.
        Web.Script(MyInfoScene.PATH, new WebAnswer(FixtureWith(MyInfoScene.PATH, v => v["user_drink_info"]!["using_drink"] = 810001)));
        Web.Script(MyInfoBeveragePopup.PATH, new WebAnswer(FixtureWith(MyInfoBeveragePopup.PATH, v => v["user_drink_info"]!["using_drink"] = 0)));
        var popup = Open(30);
        Assert.Equal(eUI_BEVERAGE_STATE.DEFAULT, popup.itemList[0].state);
        Assert.Equal(eUI_BEVERAGE_STATE.USED, popup.itemList[1].state);

        // Picking row 0 gives DEFAULT_SELECTED, the counterpart of SELECTED on the drink rows.
        popup.itemList[0].OnClick();
        Assert.Equal(eUI_BEVERAGE_STATE.DEFAULT_SELECTED, popup.itemList[0].state);
        popup.OBB_OnSelectButton();
        PumpUntil(() => ZevovMyInfoShared.Instance.selectedBeverageID == 0);

        Assert.Equal(0, JsonNode.Parse(CallsOf(MyInfoBeveragePopup.PATH).Single().Parameters)!["goods_id"]!.GetValue<long>());
        Assert.Equal([eUI_BEVERAGE_STATE.DEFAULT_USED, eUI_BEVERAGE_STATE.ENABLED, eUI_BEVERAGE_STATE.ENABLED], States(popup));
        // An empty address in the downloader shows that the old drink's picture is no longer
        // wanted.
        Assert.Equal("", ((MyInfoCommon)MyInfoScene.Instance!.myInfoCommon!).drinkDownloader!.currentURL);
    }

    [Fact]
    public void A_refused_answer_leaves_the_popup_open_with_the_pick()
    {
        // The answer itself arrives normally, but its drink_use result code of 0 means that the
        // drink was not taken.
        Web.Script(MyInfoBeveragePopup.PATH, new WebAnswer(FixtureWith(MyInfoBeveragePopup.PATH, v => v["drink_use"]!["result_code"] = 0)));
        var popup = Open(30);
        popup.itemList[1].OnClick();
        popup.OBB_OnSelectButton();
        // A refusal changes nothing that could be waited for, so the test waits for the call to be
        // sent and then gives the answer time to be handled.
        PumpUntil(() => CallsOf(MyInfoBeveragePopup.PATH).Length == 1);
        Settle();

        Assert.True(popup.IsAlive);
        Assert.Equal(eUI_BEVERAGE_STATE.SELECTED, popup.itemList[1].state);
        Assert.Equal(0, ZevovMyInfoShared.Instance.selectedBeverageID);
    }
}
