/*
 * Runs the top bar against the simulated web gateway: a test changes the account's ledger or the
 * shape of the answer, calls Ask, then compares the bar's labels with the record in
 * GameData_0.assetInfo. The constructor resets the static environment, places the bar in a scene
 * and fills the ledger, but sends no request, so the labels keep their starting values until the
 * first Ask. Environment, route and record are static state, so a value set by a test stays until
 * something resets it.
 */
using GLK;
using Zevuz.Client.Framework.Scene;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Tests.Session;
using Zevuz.Engine.Objects;
using Zevuz.Sim.WebGateway;
using static GLK.pConst;

namespace Zevuz.Client.Tests.framework.OutGameTop;

/// <summary>The top bar after "user/asset_info" from the simulator, whose answers come from the account's ledger.</summary>
[Collection(StaticStateCollection.Name)]
public class OutGameTopLedgerTests : SimSessionTest
{
    private readonly OutGameTopVXUI _bar;

    public OutGameTopLedgerTests()
    {
        BuildEnv.Reset();
        GLK_Environment_0.Asset = null;
        GLK_Environment_0.ResetInstance();
        ScreenPopups.AddPopupManager("MyBagRoot");
        var scene = new EngineObject("MyBagScene").AddComponent<BarScene>();
        // Route and UI data must be in place before the first frame step, when the bar sets itself
        // up from them.
        RouteState.Set("MyBag", Move.MyBag);
        OutGameTopTemplates.BuildUIData(scene.Owner);
        _bar = Host.Assets.Instantiate(OutGameTopTemplates.BAR_PATH, scene.Owner)!.GetComponent<OutGameTopVXUI>()!;
        Host.StepFrame();
        var ledger = Web.Ledger;
        ledger.Carried = 123_456_789;
        ledger.Marbles = 7_777;
        ledger.Rubies = 1_250;
        ledger.Tickets = 9;
        ledger.Stars = 3;
        ledger.LumoraCash = 54_321;
        GameData_0.assetInfo.ownTicketLimit = 50;
    }

    private sealed class BarScene : RVTSceneBase
    {
    }

    private static string Shapes(string shape) => Path.Combine(AppContext.BaseDirectory, "WebGateway", "Fixtures", "asset_info_shapes", shape);

    private int AssetCalls => Web.Calls.Count(c => c.Path == "user/asset_info");

    private void Ask()
    {
        // Waiting for a count above the old one ties the wait to this request, because a second
        // Ask in the same test finds the earlier call already recorded.
        var before = AssetCalls;
        RVTHandle.ReqSimpleAssetInfo(false);
        PumpUntil(() => AssetCalls > before);
        Settle();
    }

    private string[] Labels() => [_bar.money!.Text, _bar.chipMarble!.Text, _bar.rubyDia!.Text, _bar.myTicket!.Text];

    [Fact]
    public void The_labels_equal_the_ledger_and_the_same_answer_twice_gives_the_same_labels()
    {
        Ask();
        var first = Labels();
        Ask();

        // 123,456,789 is 1억 (100,000,000) plus 2345만 (23,450,000); the remaining 6,789 is not
        // shown.
        Assert.Equal(["1억 2345만", "7,777", "1,250", "9"], first);
        Assert.Equal(first, Labels());
        var asset = GameData_0.assetInfo;
        // The ledger holds 54,321 cash, but outside the PC edition the record's lumoraCash stays
        // 0.
        Assert.Equal((123_456_789L, 7_777L, 1_250L, 9L, 3L, 0L), (asset.currMoney, asset.curChipMarble, asset.rubyDiaCnt, asset.ownTicket, asset.curStar, asset.lumoraCash));
    }

    [Fact]
    public void A_later_ledger_change_reaches_the_labels_on_the_next_answer()
    {
        Ask();
        Web.Ledger.Carried = 50_000;
        Web.Ledger.Rubies = 0;
        Ask();

        Assert.Equal("5만", _bar.money!.Text);
        Assert.Equal("0", _bar.rubyDia!.Text);
    }

    [Fact]
    public void An_answer_without_a_star_reads_the_star_as_zero()
    {
        // Starting from 11 means the expected 0 must have been written by the answer.
        GameData_0.assetInfo.curStar = 11;
        Web.OverrideFolder = Shapes("no_star");
        Ask();

        Assert.Equal(0, GameData_0.assetInfo.curStar);
        Assert.Equal("1,250", _bar.rubyDia!.Text);
    }

    [Theory]
    [InlineData("<html>not json</html>")]
    [InlineData("")]
    [InlineData("{\"result\":1,\"key\":\"RES_USER_ASSET_INFO\"}")]
    public void An_empty_or_unreadable_answer_changes_nothing(string json)
    {
        Web.Script("user/asset_info", new WebAnswer(json));
        var before = Labels();
        Ask();

        Assert.Equal(before, Labels());
        // The ledger holds 123,456,789, so a 0 here shows that none of it reached the record.
        Assert.Equal(0, GameData_0.assetInfo.currMoney);
        Assert.Empty(ScreenPopups.Open());
    }

    [Fact]
    public void An_answer_without_simple_asset_info_ends_in_the_lobby_with_an_empty_code()
    {
        Web.OverrideFolder = Shapes("no_simple");
        var before = Labels();
        Ask();

        Assert.Equal(before, Labels());
        var popup = Assert.Single(ScreenPopups.Open()).GetComponent<Game.Popup.Popup>()!;
        Assert.Contains("일시적인 오류가 발생했습니다.", ScreenPopups.Texts(popup));
        Assert.DoesNotContain(ScreenPopups.Texts(popup), t => t.StartsWith("Code", StringComparison.Ordinal));
        ScreenPopups.Press(popup, Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Assert.Equal(Move.Channel, RVTHandle.RequestedSceneChanges[^1].sceneType);
    }

    [Theory]
    [InlineData("", "54,321")]
    [InlineData("no_cash", "0")]
    public void On_the_pc_edition_the_ruby_label_shows_the_portal_cash_of_the_answer(string shape, string shown)
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.LUMORA_STORE };
        GLK_Environment_0.ResetInstance();
        // With an empty shape the answer comes from the ledger, which gives the 54,321 set in the
        // constructor.
        if (shape.Length > 0)
            Web.OverrideFolder = Shapes(shape);
        Ask();

        Assert.Equal(shown, _bar.rubyDia!.Text);
        // Only the label switches to cash; the ruby count in the record still follows the ledger.
        Assert.Equal(1_250, GameData_0.assetInfo.rubyDiaCnt);
    }
}
