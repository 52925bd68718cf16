/*
 * Plays one full round of the plus-minus game through its scene and checks it against the
 * simulator. The test fixes the server's next row, loads the scene, starts a play, stops the three
 * reels in turn and waits for the reward and then the end of play. It then compares the shown
 * expression, the ledger and the client's own asset figures, which must all agree.
 */
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.PlusMinus;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld.PlusMinus;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.MiniGame;

namespace Zevuz.Client.Tests.MiniGame;

/// <summary>Plus-minus against the simulator: the server's row decides the solution and the credited prize.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class PlusMinusSimTests : SimSessionTest
{
    /// <summary>
    /// Both prizes are the result times 10,000: 18 gives 180,000 and 200 gives 2,000,000.
    /// </summary>
    [Theory]
    [InlineData(11, "9 + 9 = 18", 180_000)]
    [InlineData(23, "100 + 100 = 200", 2_000_000)]
    public void A_play_stops_on_the_solution_and_the_holdings_match_the_ledger(int row, string expression, long prize)
    {
        BuildEnv.Reset();
        var server = new MiniGameServer(Gateway.Ledgers) { NextRow = row };
        Web.Handlers.Add(server);
        var ledger = Gateway.Ledgers.Of(0);
        ledger.Tickets = 2;
        var carried = ledger.Carried;
        Host.Scenes.Load(PlusMinusScene.SceneName);
        PumpUntil(() => PlusMinusScene_0.Instance is { bWatingResponse: false } && PlusMinusShared.Instance.HasValidGameInfo() && !Loading_0.IsLoading());
        var scene = PlusMinusScene_0.Instance!;
        // Index 10 holds 100 after the digits 0 to 9, so the second case can show an operand of
        // 100.
        scene.calculator!.operandNumArray!.numberArray = [.. Enumerable.Range(0, 10), 100];

        scene.OnClickStartButton();
        // The second press comes while the first is under way and must not send another play; the
        // call count of 1 below checks this.
        scene.OnClickStartButton();
        PumpUntil(() => scene.calculator.bPlay);
        for (var i = 0; i < 3; i++)
        {
            PumpUntil(() => scene.calculator.buttons!.stopButton!.IsActiveAndEnabled);
            scene.calculator.buttons!.stopButton!.Press();
        }
        PumpUntil(() => scene.calculator.rewardObj!.ActiveSelf);
        Assert.Equal(expression, scene.calculator.expression!.ToString());
        // The first three parts of the expression, such as "9", "+" and "9", must match the cards
        // of the flip clocks in order.
        Assert.Equal(expression.Split(' ')[..3], scene.calculator.flipClocks.Select(c => c!.LastFlipCardText));
        PumpUntil(() => !scene.calculator.bPlay);

        Assert.Equal(1, Web.Calls.Count(c => c.Path == "minigame/play"));
        // One of the two tickets is spent and the prize is added to the amount carried before.
        Assert.Equal((1L, carried + prize), (ledger.Tickets, ledger.Carried));
        Assert.Equal((ledger.Carried, ledger.Tickets), (GameData_0.assetInfo.currMoney, GameData_0.assetInfo.ownTicket));
        Assert.Equal(9, PlusMinusShared.Instance.remainCnt);
    }
}
