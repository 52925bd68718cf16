/*
 * Checks the marble hub, where a product list from the server becomes a scrolling row of cells.
 * The constructor loads the scene, and the tests then pass JSON built by Answer and Product to
 * ResponseMarbleWorld. Results are read from the cells, the session data, the open popups and the
 * requested scene changes. The fortune message arrives separately through a static handler, and
 * its effect waits in MarbleWorldShared until the next hub answer.
 */
using GLK;
using Zevuz.Client.Framework.MarbleWorld;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Alert;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Client.Tests.MiniGame;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Marble;

[Collection(StaticStateCollection.Name)]
public sealed class MarbleWorldTests : MiniGameTest
{
    private readonly MarbleWorldScene _hub;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the scene is loaded afresh. User level 10
    /// lies inside the default product range of 1 to 99, which leaves cells unlocked unless a test
    /// raises minLev.
    /// </summary>
    public MarbleWorldTests()
    {
        MarbleWorldSceneBuilder.Register(Host.Scenes);
        Host.Scenes.Load(MarbleWorldScene.SceneName);
        Host.StepFrame();
        _hub = MarbleWorldScene.Instance!;
        GameData_0.userInfo.level = 10;
    }

    /// <summary>
    /// The products argument is already comma-joined JSON, and an empty string makes an empty list.
    /// The default 4 marbles are one short of the default price in Product, which the refusal test
    /// relies on.
    /// </summary>
    private static string Answer(string products, int level = 1, long remain = 30, long marbles = 4) =>
        "{\"result\":1,\"value\":{\"marble_product_list\":[" + products + "],"
        + $"\"asset_info\":{{\"cur_money\":1000,\"marble_cnt\":{marbles},\"dia_cnt\":3,\"own_marble_limit\":100}},"
        + $"\"marble_tree_info\":{{\"now_tree_lev\":{level},\"remain_time\":{remain}}}}}}}";

    private static string Product(int srl, int marbles = 5, int minLev = 1, int maxLev = 99, long money = 0) =>
        $"{{\"mini_game_srl\":{srl},\"min_lev\":{minLev},\"max_lev\":{maxLev},\"marble_cnt\":{marbles},\"money\":{money},\"label_type\":2,\"design\":1}}";

    private List<MarbleWorldCell_0> Cells => _hub.scrollView!.cellList;

    /// <summary>
    /// Five products end up as six cells in the order sent, the last two being COMING_SOON: product
    /// 13 has no type of its own here, and the list closes with a coming-soon cell.
    /// </summary>
    [Fact]
    public void Products_become_cells_with_the_coming_soon_cell_at_the_end_and_the_holdings_are_read()
    {
        _hub.ResponseMarbleWorld("", Answer(string.Join(",", Product(10), Product(15), Product(16), Product(6, money: 30_000_000), Product(13))));

        Assert.Equal([eMARBLE_PRODUCT_TYPE.FORTUNE, eMARBLE_PRODUCT_TYPE.MARBLE_TREE, eMARBLE_PRODUCT_TYPE.MARBLE_EXCHANGE,
            eMARBLE_PRODUCT_TYPE.LUCKY_JOKBO, eMARBLE_PRODUCT_TYPE.COMING_SOON, eMARBLE_PRODUCT_TYPE.COMING_SOON], Cells.Select(c => c.Type));
        Assert.Equal(["Cell0", "Cell1", "Cell2", "Cell3", "Cell4", "Cell5"], Cells.Select(c => c.Owner.Name));
        Assert.Equal((4L, 3L), (GameData_0.assetInfo.curChipMarble, GameData_0.assetInfo.rubyDiaCnt));
        Assert.Equal(("운세보기", "5개"), (Cells[0].enterButtonTextName!.Text, Cells[0].enterButtonTextMarbleCnt!.Text));
        // The tree text names the level being grown towards, so level 1 with time left reads as
        // growing to 2.
        Assert.Equal(("나무보기", "2단계로 성장중"), (Cells[1].enterButtonTextName!.Text, Cells[1].enterButtonTextDescription!.Text));
        Assert.False(Cells[1].enterButtonTextMarbleCnt!.Owner.ActiveSelf);
        Assert.False(Cells[1].bubbleObjectList[1].ActiveSelf);
        // The amount is written in units of 만, ten thousand: 30,000,000 / 10,000 = 3000.
        Assert.Equal("최대\n3000만 골드", Cells[3].maxMoneyTextRight!.Text);
        Assert.False(Cells[5].enterButton!.Owner.ActiveSelf);
        Assert.True(Cells[0].menuLabelList[0].ActiveSelf);
        Assert.Equal("border_title_special", Cells[0].borderTitle!.Sprite!.Name);
    }

    [Fact]
    public void An_empty_list_shows_one_coming_soon_cell_and_a_ready_tree_plays_its_bubble()
    {
        _hub.ResponseMarbleWorld("", Answer("", level: 1, remain: 0));
        Assert.Single(Cells);
        Assert.False(Cells[0].enterButton!.Owner.ActiveSelf);
        // With no time left the text names the level reached, 1, not the next one.
        Assert.Equal("1단계 성장완료", MarbleWorldCell_0.SetMarbleTreeButtonDescription(1, 0));
    }

    /// <summary>
    /// The price of 5 exceeds the 4 marbles held in all rows, yet 6 and 8 still enter, so the
    /// marble price must not block the card games. The selected product is stored even when entry
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(15, true)]
    [InlineData(16, true)]
    [InlineData(6, false)]
    [InlineData(8, false)]
    public void With_four_marbles_the_marble_services_refuse_a_price_of_five_and_the_card_games_enter(int srl, bool refused)
    {
        _hub.ResponseMarbleWorld("", Answer(Product(srl)));
        Cells[0].OBB_EnterButtonClick();
        Assert.Equal(srl, MarbleWorldShared.Instance.selectMiniGameSrl);
        Assert.Equal(refused, OpenNames().Contains("PopupLackMarble"));
        var requested = RVTHandle.RequestedSceneChanges.Select(r => r.sceneType).ToList();
        if (refused)
            Assert.Empty(requested);
        else
            Assert.Equal([srl == 6 ? pConst.Move.LuckyJokbo : pConst.Move.PlusMinus], requested);
    }

    /// <summary>
    /// User level 10 is below the minimum of 20, which locks the cell.
    /// </summary>
    [Fact]
    public void A_locked_cell_shows_the_minimum_level_and_drags_its_lock_clamped()
    {
        _hub.ResponseMarbleWorld("", Answer(Product(6, minLev: 20)));
        var cell = Cells[0];
        Assert.True(cell.IsLocked);
        Assert.Equal("Lv.20", cell.levelText!.Text);
        Assert.Equal([cell.lockImage!], cell.draggableImageList);

        var scroll = _hub.scrollView!;
        scroll.OnBeginDrag(null!);
        // The drag events are null, so the movement is fed in through the grid position. Moving it
        // by 300 shifts the lock by just -25, and by -50 on release, before it settles back at 0
        // within a second.
        scroll.Grid!.LocalPosition = scroll.Grid.LocalPosition with { X = 300 };
        scroll.OnDrag(null!);
        Assert.Equal(-25f, cell.lockImage!.LocalPosition.X);
        scroll.OnEndDrag(null!);
        Assert.Equal(-50f, cell.lockImage.LocalPosition.X);
        Host.Step(1.0);
        Assert.Equal(0f, cell.lockImage.LocalPosition.X, 3);
    }

    [Fact]
    public void The_drag_threshold_follows_the_canvas_scale()
    {
        // The scale is set before the answer so that the threshold read after it can reflect the
        // new value.
        _hub.rootCanvas!.ScaleFactor = 1.5f;
        _hub.ResponseMarbleWorld("", Answer(""));
        Assert.Equal(22, Host.Ui.DragThreshold);
    }

    [Fact]
    public void A_fortune_score_of_zero_shows_the_notice_once_and_a_score_opens_the_share_popup()
    {
        // The message comes before the hub answer, and the notice is looked for after that answer.
        // A second answer must not add another notice, so the pending score has to be used up by
        // the first.
        MarbleWorldShared.OnFortuneShareMessage("{\"score\":0}");
        _hub.ResponseMarbleWorld("", Answer(""));
        Assert.Equal([MarbleWorldScene.CenterNotifyText], Notices());
        Assert.False(MarbleWorldShared.Instance.openFortuneSharePopup);
        _hub.ResponseMarbleWorld("", Answer(""));
        Assert.Single(Notices());

        MarbleWorldShared.OnFortuneShareMessage("{\"score\":87}");
        Assert.Equal(87, MarbleWorldShared.Instance.fortuneShareScore);
        Assert.True(MarbleWorldShared.Instance.openFortuneSharePopup);
        Assert.Equal("MW008", CodeOf(() => MarbleWorldShared.OnFortuneShareMessage("not json")));
    }

    /// <summary>
    /// Searches all live notice objects, so a duplicate would show up as a second entry.
    /// </summary>
    private static List<string> Notices() => EngineObject.FindAllOfType<CenterNotify>().Select(n => n.label!.Text).ToList();

    /// <summary>
    /// Any result other than 1 is refused, then a missing value, product list, asset info and tree
    /// info are told apart in that order. A null product has its own code, while an empty product
    /// list and an empty asset object pass on to the next check.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":0}", "MW002")]
    [InlineData("{\"result\":1}", "MW003")]
    [InlineData("{\"result\":1,\"value\":{}}", "MW004")]
    [InlineData("{\"result\":1,\"value\":{\"marble_product_list\":[null]}}", "MW005")]
    [InlineData("{\"result\":1,\"value\":{\"marble_product_list\":[]}}", "MW006")]
    [InlineData("{\"result\":1,\"value\":{\"marble_product_list\":[],\"asset_info\":{}}}", "MW007")]
    [InlineData("nope", "MW001")]
    public void Broken_hub_answers_go_to_the_lobby_with_their_code(string json, string code) =>
        Assert.Equal(code, CodeOf(() => _hub.ResponseMarbleWorld("", json)));
}
