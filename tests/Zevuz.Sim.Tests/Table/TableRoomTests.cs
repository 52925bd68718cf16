/*
 * Plays whole sessions over a real gateway: a TableServer runs a TableScript, a TablePeer joins a
 * channel and answers by itself, and the tests read what the peer received, what the table sent
 * and what the account holds afterwards. The table must be serving before the peer joins, and a
 * peer's Then callback must be set before Join so that no message slips past it. That callback
 * runs on the peer's reader thread, so the tests synchronise through WaitFor before they assert.
 * The last test needs none of this and works on a SeatRecord alone.
 */
using Zevuz.Protocol;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Sim.Tests.Table;

/// <summary>The room a join makes, and leaving it: the channel's stake, money range and money; exits reserved and carried out; money left in the pot.</summary>
public class TableRoomTests
{
    private static readonly long s_me = SimAccounts.Default.MemberNumber;

    /// <summary>
    /// An end that announces a rematch does not count: the game is over only when RematchGame is 0.
    /// </summary>
    private static bool Ended(IReadOnlyList<SC_Message> received) =>
        received.Any(m => m.Type == (short)SC_MsgType.kNtfGameEnd && m.NtfGameEnd!.RematchGame == 0);

    private static SC_Message Single(IReadOnlyList<SC_Message> received, SC_MsgType type) => Assert.Single(received, m => m.Type == (short)type);

    /// <summary>
    /// The cases cover both game rules and both kinds of money; moneyType 1 is the room played with
    /// the account's marbles, and its range begins at 0.
    /// </summary>
    [Theory]
    [InlineData(1104L, 0, 1000L, 10_000L, 50_000_000L, 0)]
    [InlineData(1106L, 0, 100_000L, 50_000_000L, 5_000_000_000L, 0)]
    [InlineData(1107L, 0, 10L, 0L, 100_000_000_000_000L, 1)]
    [InlineData(1203L, 1, 1000L, 10_000L, 50_000_000L, 0)]
    public void A_room_is_the_channels_its_stake_the_ante_its_range_the_bots_money_and_its_money_the_accounts(long channel, int rule, long stake, long min, long max, int moneyType)
    {
        using var gateway = GatewaySimulator.Start();
        var account = gateway.Ledgers.Of(s_me);
        // Set before the join, since the player is seated with it. It meets the highest minimum of
        // the cases, 50,000,000 for channel 1106, and is above the maximum of 1104, where the
        // entry must still show it whole.
        account.Carried = 60_000_000;
        var table = new TableServer().Serve(gateway, new TableScript().Entry().PlayedGame(RoundPace.None));
        using var peer = new TablePeer(gateway, s_me);
        peer.Join(channel);
        Assert.True(peer.WaitFor(Ended), peer.Fault);

        var received = peer.Received;
        var entry = Single(received, SC_MsgType.kAnsUserEntry).AnsUserEntry!;
        Assert.Equal((stake, rule, channel, (eSD_MONEY_TYPE)moneyType), (entry.RoomOption!.AnteMoney, (int)entry.RoomOption.GameRule, entry.RoomOption.ChannelSrl, entry.RoomOption.MoneyType));
        Assert.Equal((min, max), (entry.RoomOption.GameMinMoney, entry.RoomOption.GameMaxMoney));
        Assert.True(entry.RoomOption.TableMoneyLimit > stake);
        // The player sits with what its account holds of the room's money.
        var held = moneyType == 1 ? 120L : 60_000_000L;
        Assert.Equal(held, entry.Money!.CMoney);
        var bots = received.Where(m => m.Type == (short)SC_MsgType.kNtfUserEntry).Select(m => m.NtfUserEntry!.Money!.CMoney).ToList();
        Assert.Equal(2, bots.Count);
        // A bot brings at least a hundred stakes, even where the channel asks for less: in 1104
        // that is 100,000 against a minimum of 10,000, while in 1106 the minimum of 50,000,000 is
        // the larger.
        Assert.All(bots, money => Assert.InRange(money, Math.Max(min, stake * 100), max));
        var deal = received.First(m => m.Type == (short)SC_MsgType.kNtfFirstDealCard).NtfFirstDealCard!;
        // The player and two bots each put in one ante before the deal, so a stake of 1,000 opens
        // the pot at 3,000.
        Assert.Equal(3 * stake, deal.PotMoney);
        Assert.Equal(rule == 1 ? 2 : 1, deal.DeckList!.Single(d => d.Usn == s_me).Deck!.Count);
        // What the game took or gave is the account's.
        var take = received.Where(m => m.Type == (short)SC_MsgType.kNtfResult).Last().NtfResult!.PlayerResult!.Single(p => p.Usn == s_me).GameTakeMoney;
        // The last result is used because a rematch can bring more than one. The account is read
        // once, without waiting, so it must be settled by the time the final end message reaches
        // the peer.
        Assert.Equal(held + take, moneyType == 1 ? account.Marbles : account.Carried);
        // Only the marble room looks at the account here: its carried money must come out of the
        // game untouched.
        Assert.Equal(60_000_000L, moneyType == 1 ? account.Carried : held);
    }

    [Fact]
    public void An_exit_asked_during_a_game_is_reserved_withdrawn_reserved_again_and_carried_out_when_the_game_is_over()
    {
        using var gateway = GatewaySimulator.Start();
        var table = new TableServer().Serve(gateway, new TableScript().Entry().PlayedGames(2, RoundPace.None));
        using var peer = new TablePeer(gateway, s_me);
        // Shared with the callback, so that only the first deal sends the requests.
        var asked = 0;
        peer.Then = m =>
        {
            if (m.Type == (short)SC_MsgType.kNtfFirstDealCard && asked++ == 0)
            {
                // Each request during a game toggles the reservation, so an odd number leaves it
                // in force: reserved, cancelled, reserved. The fourth answer the test waits for is
                // the exit itself, which the table sends unasked.
                for (var i = 0; i < 3; i++)
                    peer.Send(CS_MsgType.kReqUserExit, new CS_Message { ReqUserExit = new ReqUserExit { Usn = s_me } });
            }
        };
        peer.Join(1104);
        Assert.True(peer.WaitFor(r => r.Count(m => m.Type == (short)SC_MsgType.kAnsUserExit) == 4 && peer.Frames.Any(f => f == (2, 10))), peer.Fault);

        var received = peer.Received.ToList();
        // The index in the stream is kept with each answer so that its place can be compared with
        // that of the game's end.
        var exits = received.Select((m, i) => (m, i)).Where(x => x.m.Type == (short)SC_MsgType.kAnsUserExit).ToList();
        Assert.Equal([eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED, eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED_CANCEL, eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED, eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE],
            exits.Select(x => (eSD_EXIT_PLAYER)x.m.AnsUserExit!.Type));
        // The player played the game out and left after its end, before a second one.
        var end = received.FindIndex(m => m.Type == (short)SC_MsgType.kNtfGameEnd && m.NtfGameEnd!.RematchGame == 0);
        Assert.True(exits[3].i > end);
        Assert.Single(received, m => m.Type == (short)SC_MsgType.kNtfResult && m.NtfResult!.PlayerResult!.Any(p => p.Usn == s_me && p.GameResult != eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP));
        Assert.Null(table.Client);
        // The script still plays its second game, with the player gone. The peer can't see that
        // end, so the wait looks at what the table sent; the single deal the peer received shows
        // it had no part in it.
        Assert.True(peer.WaitFor(_ => table.Finished && table.Sent.Count(t => t == (short)SC_MsgType.kNtfGameEnd) == 2));
        Assert.Single(peer.Received, m => m.Type == (short)SC_MsgType.kNtfFirstDealCard);
    }

    [Fact]
    public void Out_of_a_game_an_exit_is_answered_with_the_leave_at_once()
    {
        using var gateway = GatewaySimulator.Start();
        // The script stops after the entry, so no game is running when the exit is asked.
        var table = new TableServer().Serve(gateway, new TableScript().Entry());
        using var peer = new TablePeer(gateway, s_me);
        peer.Join(1104);
        Assert.True(peer.WaitFor(r => r.Any(m => m.Type == (short)SC_MsgType.kAnsUserEntry)));
        peer.Send(CS_MsgType.kReqUserExit, new CS_Message { ReqUserExit = new ReqUserExit { Usn = s_me } });
        Assert.True(peer.WaitFor(_ => peer.Frames.Any(f => f == (2, 10))), peer.Fault);
        // The answer is looked up once the leave frame is in, so it has to reach the peer before
        // that frame.
        Assert.Equal(eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE, (eSD_EXIT_PLAYER)Single(peer.Received, SC_MsgType.kAnsUserExit).AnsUserExit!.Type);
        Assert.Null(table.Client);
    }

    [Fact]
    public void A_player_who_leaves_the_room_during_a_game_leaves_its_ante_and_bets_in_the_pot()
    {
        using var gateway = GatewaySimulator.Start();
        var account = gateway.Ledgers.Of(s_me);
        // Taken before the join, as the ante is already paid from this money.
        var before = account.Carried;
        var table = new TableServer().Serve(gateway, new TableScript().Entry().PlayedGame(RoundPace.None));
        using var peer = new TablePeer(gateway, s_me);
        var bets = 0;
        var called = 0L;
        // The counter stands last in the condition, so it moves only on the player's own bets and
        // the room is left just once.
        peer.Then = m =>
        {
            // After its first call the player goes: the room is left through the platform.
            if (m.Type == (short)SC_MsgType.kNtfBettingDataUpdate && m.NtfBettingDataUpdate!.Usn == s_me && bets++ == 0)
            {
                // The amount depends on how the bots opened, so it is noted from the message, and
                // before leaving, since nothing more arrives afterwards.
                called = m.NtfBettingDataUpdate.BetMoney;
                peer.LeaveRoom();
            }
        };
        peer.Join(1104);
        // The peer is out of the room by then, so the wait watches the table's own list of sent
        // messages.
        Assert.True(peer.WaitFor(_ => table.Sent.Contains((short)SC_MsgType.kNtfGameEnd) && table.Finished), peer.Fault ?? table.Failure?.ToString());

        Assert.Null(table.Failure);
        // The ante and the call, whatever the bots opened with.
        var paid = 1000 + called;
        // Without a bet beyond the ante the sums below would prove only half of the rule.
        Assert.True(called > 0);
        // A call of 2,000 would cost the account 3,000 with the ante of 1,000.
        Assert.Equal(before - paid, account.Carried);
        // The result never reached the peer, so it is decoded from the last contents the table
        // sent of that type.
        Assert.True(ZevovSerializer.Deserialize(table.LastContentsOf(SC_MsgType.kNtfResult), out var message, out _));
        var result = message.NtfResult!;
        // The takes cancel out: what the absent player lost is part of what the others won.
        Assert.Equal(0, result.PlayerResult!.Sum(p => p.GameTakeMoney));
        var mine = result.PlayerResult!.Single(p => p.Usn == s_me);
        Assert.Equal((eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP, -paid), (mine.GameResult, mine.GameTakeMoney));
        Assert.DoesNotContain(s_me, result.Winner_usn!);
        // The game went on without the player; nothing more was sent to it, and its seat is gone.
        Assert.Null(table.Client);
        Assert.DoesNotContain(peer.Received, m => m.Type == (short)SC_MsgType.kNtfResult);
    }

    [Fact]
    public void The_record_card_figures_follow_from_the_games_kept()
    {
        var record = new SeatRecord();
        // No game yet: an empty record.
        var empty = record.Profile();
        Assert.Equal((0L, 0L, 0L, 0L, 0L, 0L, 0L), (empty.Win, empty.Lose, empty.PlayCnt, empty.SuccessiveWin, empty.TotalTakeMoney, empty.MaxTakeMoney, empty.AllinCnt));
        // With no games to divide by, the percentages must be 0 and not NaN.
        Assert.Equal((0.0, 0.0, 0.0), (empty.WinPercent, empty.TotalWinPercent, empty.JokboPercent));
        record.Add(won: true, take: 5000, made: true, allIns: 1);
        record.Add(won: false, take: -2000, made: true);
        record.Add(won: true, take: 3000, made: false);
        // A game shared back is neither won nor lost: it keeps the streak and adds only its take.
        record.AddShared(take: 500);
        var profile = record.Profile();
        // The loss ends the first streak, the third game starts a new one at 1, and the shared
        // game leaves it there while still counting as the fourth played.
        Assert.Equal((2L, 1L, 4L, 1L), (profile.Win, profile.Lose, profile.PlayCnt, profile.SuccessiveWin));
        // The win rate leaves the shared game out, 2 of 3 = 66.67, but the rate of made hands
        // counts it, 2 of 4 = 50.
        Assert.Equal((66.67, 66.67, 50.0), (profile.WinPercent, profile.TotalWinPercent, profile.JokboPercent));
        // 5,000 - 2,000 + 3,000 + 500 = 6,500 in all; the largest single take is 5,000.
        Assert.Equal((6500L, 5000L, 1L), (profile.TotalTakeMoney, profile.MaxTakeMoney, profile.AllinCnt));
    }
}
