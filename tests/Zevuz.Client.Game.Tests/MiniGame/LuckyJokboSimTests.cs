/*
 * Plays lucky jokbo in the client against the simulated web gateway and compares three views of
 * the same play: the game state on screen, the account's ledger and the client's cached holdings.
 * The constructor fixes the build and gives the account five tickets, and Enter loads the scene
 * and waits until it is ready. A test then arms the server with a row, a fault or a play limit,
 * presses start and pumps until the state it wants to check. Balances are read before the press,
 * because the prizes are checked as differences.
 */
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.MiniGame;
using Zevuz.Sim.WebGateway;

namespace Zevuz.Client.Tests.MiniGame;

/// <summary>Lucky jokbo against the simulator: the play is booked on the account's ledger and played out on screen.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class LuckyJokboSimTests : SimSessionTest
{
    private readonly MiniGameHandler _server;
    private readonly MoneyLedger _ledger;

    public LuckyJokboSimTests()
    {
        // The build settings are static and outlive a test, so they are set anew here; xUnit
        // constructs the class once for each test case.
        BuildEnv.Reset();
        GLK_Environment_0.Asset = new GLK_Environment { storeType = eSTORE_TYPE.GOOGLE_PLAY };
        GLK_Environment_0.ResetInstance();
        _server = World.MiniGames;
        _ledger = Gateway.Ledgers.Of(0);
        _ledger.Tickets = 5;
    }

    private static LuckyJokboShared Shared => LuckyJokboShared.Instance;

    /// <summary>
    /// Counts the requests the client sent, while PlaysBooked counts what the server booked.
    /// Checking both tells a double send from a double booking.
    /// </summary>
    private int Plays => Web.Calls.Count(c => c.Path == "minigame/play");

    /// <summary>
    /// Waits for the scene, valid game info and the end of loading together, since the tests press
    /// start as soon as this returns.
    /// </summary>
    private LuckyJokboScene Enter()
    {
        Host.Scenes.Load(LuckyJokboScene.SceneName);
        PumpUntil(() => LuckyJokboScene.Instance != null && Shared.HasValidGameInfo() && !Loading_0.IsLoading());
        return LuckyJokboScene.Instance!;
    }

    [Fact]
    public void A_play_is_booked_once_and_played_out_to_the_ledger_s_holdings()
    {
        var scene = Enter();
        var ui = scene.gameManager!.uiManager!;
        var carried = _ledger.Carried;
        Assert.Equal(5, GameData_0.assetInfo.ownTicket);
        _server.NextRow = 3;

        ui.btnUIManager!.OnStartGameClick();
        // The second press comes before the first answer and has to be swallowed; the single
        // request counted below proves it.
        ui.btnUIManager.OnStartGameClick();
        SettleUntil(() => Shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.START);
        Assert.Equal(1, Plays);
        Assert.False(scene.isEnableBackBtn);
        // The top bar keeps the money from before the play until the prize is shown.
        Assert.Equal(carried, GameData_0.assetInfo.currMoney);

        SettleUntil(() => Shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.RESULT);
        Assert.True(scene.isEnableBackBtn);
        SettleUntil(() => ui.resultUIManager!.rewardObj!.ActiveSelf);
        Assert.Equal("10만 당첨!!", ui.resultUIManager!.rewardText!.Text);
        SettleUntil(() => Shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.RESET);

        Assert.Equal(1, _server.PlaysBooked);
        // One of the five tickets is spent and row 3 pays 100,000, the same amount as the 10만 (10
        // × 10,000) on the reward text.
        Assert.Equal((4L, carried + 100_000), (_ledger.Tickets, _ledger.Carried));
        Assert.Equal((_ledger.Carried, _ledger.Tickets), (GameData_0.assetInfo.currMoney, GameData_0.assetInfo.ownTicket));
        Assert.Equal("<color=#f9cc8c>오늘 남은 횟수</color> 9/10", ui.btnUIManager.playCountText!.Text);
        Assert.True(ui.btnRootObj!.ActiveSelf);
    }

    [Fact]
    public void The_idle_countdown_runs_5_to_0_and_then_the_covers_open_by_force()
    {
        var scene = Enter();
        var timer = scene.gameManager!.timerManager!;
        _server.NextRow = 1;
        scene.gameManager.uiManager!.btnUIManager!.OnStartGameClick();
        SettleUntil(() => Shared.luckyJokboState == eSD_LUCKYJOKBO_STATE.START);
        var seen = new List<string>();
        SettleUntil(() =>
        {
            // The text is polled far more often than it changes, so it is noted only when it
            // differs from the last entry; otherwise "5" would be listed many times over.
            if (timer.timerObj!.ActiveSelf && (seen.Count == 0 || seen[^1] != timer.remainingTimeText!.Text))
                seen.Add(timer.remainingTimeText!.Text);
            return Shared.luckyJokboState is eSD_LUCKYJOKBO_STATE.ONE_COVER_DOWN or eSD_LUCKYJOKBO_STATE.RESULT;
        }, 30);
        Assert.Equal(["5", "4", "3", "2", "1", "0"], seen);
    }

    [Fact]
    public void A_dropped_play_answer_ends_in_LO01_and_the_next_lobby_answer_shows_the_ledger()
    {
        Enter();
        // This fault loses only the answer: the server still books the play, so the ledger moves
        // while the client learns nothing.
        _server.NextFault = WebFault.NoAnswer;
        var carried = _ledger.Carried;
        _server.NextRow = 5;

        LuckyJokboScene.Instance!.gameManager!.uiManager!.btnUIManager!.OnStartGameClick();
        // The booking is awaited first. After that the clock runs a tenth of a second past the
        // time-out, so that LO01 falls inside the window.
        PumpUntil(() => _server.PlaysBooked == 1);
        // No answer comes: the request's time-out runs out on the engine's clock.
        Assert.True(Host.RunUntil(() => Host.Log.Recent.Any(e => e.Message.Contains("LO01", StringComparison.Ordinal)), Loading_0.Const.LOADING_TIMEOUT_DELAY + 0.1));

        // One request and one booking show that the client did not send the play again after the
        // time-out.
        Assert.Equal((1, 1), (Plays, _server.PlaysBooked));
        Assert.Equal((4L, carried + 1_000_000), (_ledger.Tickets, _ledger.Carried));
        // The time-out returns to the intro; the player comes back and the lobby shows what the play booked.
        PumpUntil(() => !RVTHandle_0.IsConnected);
        ConnectToGateway();
        string? lobby = null;
        new RVTHandle().ReqBusinessContentsJson("lobby", null, (_, json) => lobby = json, false);
        PumpUntil(() => lobby != null);
        var assets = GLK.Json.Deserialize(lobby)!.GetDictionary("value")!.GetDictionary("asset_info")!;
        Assert.Equal(_ledger.Carried, assets.GetLong("cur_money"));
        Assert.Equal(1, _server.PlaysBooked);
    }

    [Fact]
    public void With_no_plays_left_the_start_check_refuses_without_asking()
    {
        // Set before Enter, so the game info the scene loads already says that no plays are left.
        _server.MaxPlays = 0;
        Enter();
        LuckyJokboScene.Instance!.gameManager!.uiManager!.btnUIManager!.OnStartGameClick();
        // Half a second gives a wrongly sent request time to show up before the count is checked.
        Host.Step(0.5);
        Assert.Equal(0, Plays);
        Assert.Single(ScreenPopups.Open());
    }
}
