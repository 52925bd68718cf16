/*
 * Runs the table against the simulated servers and checks that winning rates, jackpot states, a
 * quest count and forwarded jackpot messages arrive in the views. A script feeds the table's own
 * connection, while the pushes take the gateway's forwarding path, which the test has to register
 * itself. Both paths write the same jackpot slot, so the check numbers decide which value stays.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Game.Session;
using Zevuz.Client.Tests.InGame.Core;
using Zevuz.Protocol;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Client.Tests.InGame.Results;

/// <summary>Rates, jackpots, event quests and the forwarded jackpot messages from the simulated servers.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ResultSimTests : TableSimTest
{
    [Fact]
    public void The_tables_rates_jackpot_and_quest_count_and_the_gateways_forwarded_jackpot_reach_the_table()
    {
        // The values differ per entry so that a mix-up shows: jackpot type 1 is read back below as
        // the two-card slot, with amount, flag and check number.
        Seat(new TableScript().Entry()
            .WinningRates((eSD_RANK.RANK_9, 61.5), (eSD_RANK.RANK_0, 30))
            .JackpotMoney((1, true, 5_000_000, 3), (2, false, 7_000_000, 3))
            .EventQuest("3"));
        var handle = new RVTHandle();
        // Without this registration the pushes below would not reach the client's handler.
        handle.RegistForwardFromDiy(RivedOzaVadoZuzuru.Instance.RecvForwardFromDIY);
        // The quest notice is the script's last message, so once it is open the earlier ones have
        // been handled too.
        Play(() => EventQuestNotiLayer.Instance?.opened.Count > 0);

        var rows = UILayer.Instance!.rankNavigation!.rankNaviItems;
        Assert.Equal("61%", rows[19].textWinningRate!.Text);
        Assert.Equal("-", rows[28].textWinningRate!.Text);
        var two = GameData.jackpotData.getJackpotData(Definition.JACKPOT_TYPE.GAME_2CARD);
        Assert.Equal((true, 5_000_000L, 3L), (two.bOpened, two.llMoney, two.llChkNum));
        Assert.Equal((1, "3", "판 남음"), EventQuestNotiLayer.Instance!.opened[0]);

        // At the table a forwarded state needs a newer check number; the unknown type 3 is skipped.
        Push(JackpotPushes.Faults["type 3"]);
        Play(() => two.llChkNum == 99);
        Assert.Equal(10_000, two.llMoney);
        // This state repeats number 99 and must be refused. It is sent ahead of the winner, so
        // once the winner shows up it has had its turn and the unchanged 10,000 means something.
        Push(JackpotPushes.State((1, 1, true, 99)));
        Push(JackpotPushes.Winner("행운<b>", 125_000_000, "2장 섯다", 2));
        var bar = UILayer.Instance.ingameJackpot!;
        // The winner may still be queued or already be on the bar, so both places are searched.
        Play(() => bar.queMessage.Any(m => m.Contains("행운", StringComparison.Ordinal)) || (bar.jackpotBarText?.Text.Contains("행운", StringComparison.Ordinal) ?? false));
        Assert.Equal(10_000, two.llMoney);
        var line = bar.queMessage.FirstOrDefault(m => m.Contains("행운", StringComparison.Ordinal)) ?? bar.jackpotBarText!.Text;
        Assert.Contains("행운‹b› 님</color>", line);
        Assert.Contains("1억2500만(2배 지급)", line);
        // Keeps the handle from being collected while its registered callback is still needed.
        GC.KeepAlive(handle);
    }

    // The table's test connection does not log in; the push goes to it as to a player.
    private void Push(string text) => ServerSession.PushForwarded(text);
}
