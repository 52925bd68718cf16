/*
 * Runs the marble exchange and tree screens against the simulated server and compares three
 * places: the server's ledger, the client's holdings and the requests sent. The constructor gives
 * server and client the same level and a start of 500 marbles. Tests load a screen, wait until its
 * data has arrived and loading has ended, then act on it.
 */
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.Marble;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.Marble;

/// <summary>The marble screens against the simulator: marbles and money move on the account's ledger and the screens show its holdings.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class MarbleSimTests : SimSessionTest
{
    private readonly MarbleHandler _server;
    private readonly MoneyLedger _ledger;

    public MarbleSimTests()
    {
        BuildEnv.Reset();
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.GOOGLE_PLAY };
        GLK_Environment_0.ResetInstance();
        _server = World.Marble;
        _server.PlayerLevel = 25;
        _ledger = Gateway.Ledgers.Of(0);
        _ledger.Marbles = 500;
        // The server's PlayerLevel and the client's own level are separate values and must agree,
        // or the two sides would work with different brackets.
        GameData_0.userInfo.level = 25;
    }

    private int Calls(string path) => Web.Calls.Count(c => c.Path == path);

    [Fact]
    public void An_exchange_is_booked_once_and_the_screen_shows_the_ledger()
    {
        Host.Scenes.Load(MarbleExchangeScene.SceneName);
        // Both conditions are needed: the table shows that the answer was read, and the end of
        // loading that the screen takes input.
        PumpUntil(() => MarbleExchangeShared.Instance.levelMarbleExchangeInfo.Count > 0 && !Loading_0.IsLoading());
        var scene = MarbleExchangeScene.Instance!;
        var carried = _ledger.Carried;
        // The money limit comes with the lobby's holdings.
        GameData_0.assetInfo.limitMoney = _ledger.MoneyLimit;

        scene.ExchangeOnce();
        // The second call comes before the pump has run, so the first request is still unanswered.
        // It must be dropped, which the single request counted below confirms.
        scene.ExchangeOnce();
        PumpUntil(() => MarbleExchangeShared.Instance.exchangeResultMoney > 0 && !Loading_0.IsLoading());
        Assert.Equal(1, Calls("minigame/marble_exchange"));
        // One exchange takes 10 marbles, 500 to 490, and pays 300,000. Two bookings would leave
        // 480.
        Assert.Equal((490L, carried + 300_000), (_ledger.Marbles, _ledger.Carried));
        Assert.Equal((_ledger.Marbles, _ledger.Carried), (GameData_0.assetInfo.curChipMarble, GameData_0.assetInfo.currMoney));
        Assert.Equal(300_000, MarbleExchangeShared.Instance.exchangeResultMoney);

        // A second visit asks only for the holdings and the price.
        Host.Scenes.Load(MarbleExchangeScene.SceneName);
        PumpUntil(() => Calls("minigame/marble_exchange_info") == 2 && !Loading_0.IsLoading());
        // The level table is already held from the first visit, so its field is missing from the
        // requested list.
        Assert.Contains("\"simple_asset_info, spend_marble_cnt\"", Web.Calls.Last(c => c.Path == "minigame/marble_exchange_info").Parameters, StringComparison.Ordinal);
    }

    [Fact]
    public void A_harvest_credits_the_level_s_marbles_once_and_the_tree_starts_again()
    {
        // The level is set on the server before the load, since the screen reads the tree from the
        // answer it gets then.
        _server.TreeOf(0).Level = 2;
        Host.Scenes.Load(MarbleTreeScene.SceneName);
        PumpUntil(() => MarbleTreeShared.Instance.levelInfoList.Count > 0 && !Loading_0.IsLoading());
        var scene = MarbleTreeScene.Instance!;
        Assert.True(scene.marbleTreeUIManager!.harvestButton!.Interactable);

        scene.HarvestButton();
        PumpUntil(() => Calls("marbletree/harvest") == 1 && !Loading_0.IsLoading());
        // Level 2 yields 30 marbles on top of the 500. Ledger and client must agree, and Booked
        // shows that the credit was made once.
        Assert.Equal(530L, _ledger.Marbles);
        Assert.Equal(530L, GameData_0.assetInfo.curChipMarble);
        Assert.Equal(1, _server.Booked);
        Assert.Equal(0, MarbleTreeShared.Instance.nowTreeLevel);
    }
}
