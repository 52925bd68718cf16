/*
 * Plays scripted tables through the simulated server and reads requestCount once the client has
 * caught up.
 */
using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Core;

/// <summary>The achievement progress is asked for after a result, but not after one that leads to a rematch.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AchievementRequestTests : TableSimTest
{
    [Fact]
    public void A_settled_round_asks_once()
    {
        Seat(new TableScript().Entry().Round2Card());
        // The table finishing is not enough: the client must also have received as many messages
        // as the ledger holds, or the count would be read too early.
        Play(() => Table.Finished && Intake.receivedCount >= Table.Ledger.Count);

        Assert.Equal(1, Shared.achievementNotify.requestCount);
    }

    [Theory]
    [InlineData(eSD_GAMERESULT.SD_GAMERESULT_DRAW_94)]
    [InlineData(eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK)]
    public void A_drawn_result_asks_nothing(eSD_GAMERESULT result)
    {
        Seat(new TableScript().Entry().Opening(1).Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1).Rematch(result));
        // This script leads to the rematch question, so the wait ends on that message having been
        // sent instead of on Table.Finished.
        Play(() => Table.Sent.Contains((short)SC_MsgType.kNtfAskJoinRematch) && Intake.receivedCount >= Table.Ledger.Count);

        Assert.True(Shared.resultInfo.IsRematch());
        Assert.Equal(0, Shared.achievementNotify.requestCount);
    }
}
