using Zevuz.Protocol;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Sim.Tests.Table;

/// <summary>
/// The rematch's money and the per-game bet limit over seeded games: each seat asked is asked what it can
/// pay and pays exactly that when it joins, a seat without money or at its limit is told it cannot join and is
/// answered for (the game goes on without waiting for it), nobody joins without paying, the seats outside the
/// rematch are folded (but those that share a rematch nobody joined), and no seat ever puts in more than the limit.
/// </summary>
public class RematchMoneyTests
{
    private static readonly long s_me = SimAccounts.Default.MemberNumber;

    // A room of no lobby channel: the options' ante (1000), limit and purses as given.
    private const long NoChannel = 9999;

    private static List<SC_Message> Play(int seed, TableOptions options)
    {
        using var gateway = GatewaySimulator.Start();
        options.Seed = seed;
        var table = new TableServer(options).Serve(gateway, new TableScript().Entry().PlayedGames(2, RoundPace.None));
        using var peer = new TablePeer(gateway, s_me);
        peer.Join(NoChannel);
        Assert.True(peer.WaitFor(r => r.Count(m => m.Type == (short)SC_MsgType.kNtfGameEnd && m.NtfGameEnd!.RematchGame == 0) >= 2
                || r.Any(m => m.Type == (short)SC_MsgType.kAnsUserExit)),
            $"seed {seed}: {peer.Fault ?? table.Failure?.ToString() ?? "the games did not end"}");
        Assert.Null(table.Failure);
        return peer.Received.ToList();
    }

    [Theory]
    // Short purses: the bots' and the player's money runs out within the two games.
    [InlineData(0L, 9_000L, 12_000L)]
    // A limit of two and a half antes: a seat that bet more than the ante cannot join a rematch.
    [InlineData(2_500L, 3_000_000L, 1_500_000L)]
    public void Every_seat_asked_pays_what_it_was_asked_or_is_answered_for_and_no_bet_passes_the_limit(long limit, long mine, long bots)
    {
        var asks = 0;
        var refused = 0;
        for (var seed = 1; seed <= 40; seed++)
        {
            var messages = Play(seed, new TableOptions
            {
                TableMoneyLimit = limit,
                ClientMoney = mine,
                Bots = [(0, SimAccounts.Second.Gsn, SimAccounts.Second.Nickname, bots), (3, SimAccounts.Third.Gsn, SimAccounts.Third.Nickname, bots / 2)],
            });
            var money = new Dictionary<long, Money>();
            var asked = new Dictionary<long, (long call, eSD_PLAYERSTATE state)>();
            var folded = new HashSet<long>();
            var backs = new HashSet<long>();
            var nobodyJoined = false;
            for (var i = 0; i < messages.Count; i++)
            {
                var m = messages[i];
                var at = $"limit {limit}, seed {seed}, message {i}";
                foreach (var entry in m.NtfBettingDataUpdate?.PMoney ?? m.NtfGameEnd?.PMoney ?? [])
                {
                    money[entry.Usn] = entry.Money!;
                    Assert.True(limit == 0 || entry.Money!.CallHabMoney <= limit, $"{at}: {entry.Usn} put {entry.Money!.CallHabMoney}");
                }
                if (m.NtfBettingDataUpdate is { BetType: (int)eSD_BET_MASK.BET_DIE } die)
                    folded.Add(die.Usn);
                if (m.NtfGameEnd is { RematchGame: 0 })
                    folded.Clear();
                if (m.NtfAskJoinRematch is { } ask)
                {
                    foreach (var gsn in ask.Ask_usn!)
                    {
                        var held = money[gsn].CMoney;
                        var penalty = 0L;
                        if (folded.Contains(gsn))
                        {
                            // A seat asked back: the penalty matches the most a seat still in put, and it must pay it all.
                            backs.Add(gsn);
                            var most = money.Where(e => !folded.Contains(e.Key)).Max(e => e.Value.CallHabMoney);
                            penalty = Math.Max(0, most - money[gsn].CallHabMoney);
                            Assert.True(ask.PenaltyMoney == Math.Min(penalty, Math.Max(0, held - ask.CallMoney)), $"{at}: {gsn} penalty {ask.PenaltyMoney}, {penalty} due");
                            if (held < 1000 + penalty)
                                held = 0;
                        }
                        else
                        {
                            Assert.Equal(0, ask.PenaltyMoney);
                        }
                        var atLimit = limit > 0 && money[gsn].CallHabMoney + penalty + ask.CallMoney >= limit;
                        Assert.True(ask.CallMoney == Math.Min(1000, money[gsn].CMoney), $"{at}: {gsn} holds {held}, asked {ask.CallMoney}");
                        Assert.True(ask.UserState == (int)(held > 0 && !atLimit ? eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER : eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT), at);
                        asked[gsn] = (ask.CallMoney + ask.PenaltyMoney, (eSD_PLAYERSTATE)ask.UserState);
                        asks++;
                        if (ask.UserState != (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER)
                        {
                            refused++;
                            // The table answers for a seat that cannot join, before anything else.
                            Assert.Contains(messages.Skip(i + 1).TakeWhile(n => n.Type != (short)SC_MsgType.kNtfRematchStart),
                                n => n.NtfAnsJoinRematch is { RematchResult: false } a && a.Usn == gsn);
                        }
                    }
                }
                if (m.NtfRematchStart is { } start)
                {
                    for (var j = 0; j < start.Joiner!.Count; j++)
                    {
                        var gsn = start.Joiner[j];
                        Assert.Equal(eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER, asked[gsn].state);
                        Assert.True(start.JoinMoney![j] == asked[gsn].call && asked[gsn].call > 0, $"{at}: {gsn} pays {start.JoinMoney[j]}, asked {asked[gsn].call}");
                    }
                    // Every seat still in asked that may join does (the bots and the scripted player always do).
                    Assert.Equal(asked.Where(a => a.Value.state == eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER && !backs.Contains(a.Key)).Select(a => a.Key).Order(),
                        start.Joiner.Where(j => !backs.Contains(j)).Order());
                    folded.Clear();
                    folded.UnionWith(start.StateList!.Where(s => !start.Joiner.Contains(s.Usn)).Select(s => s.Usn));
                    // The seats dealt in but outside the rematch are out of the game; when nobody joins, those still
                    // in that it asked share the pot by the hands they showed, which stand.
                    var sharing = start.Joiner.Count == 0 ? asked.Keys.Where(g => !backs.Contains(g)).ToHashSet() : [];
                    nobodyJoined = start.Joiner.Count == 0;
                    backs.Clear();
                    Assert.All(start.StateList!.Where(s => !start.Joiner.Contains(s.Usn) && s.Money!.CallHabMoney > 0),
                        s => Assert.Equal(sharing.Contains(s.Usn) ? eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING : eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE, s.UserState));
                    asked.Clear();
                }
                if (m.NtfResult is { } result && result.ResultType is not ((int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94 or (int)eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK))
                {
                    Assert.Equal(0, result.PlayerResult!.Sum(p => p.GameTakeMoney));
                    // The winner is the main pot's, and it gains; a rematch nobody could join is won by those asked
                    // into it, each gaining, when they took a losing seat's stake, and else has no winner: they
                    // share the pot back, each taking its own stake.
                    var takes = result.Winner_usn!.Select(w => result.PlayerResult!.Single(p => p.Usn == w).GameTakeMoney).ToList();
                    var shared = result.PlayerResult!.Where(p => p.GameResult == eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW).ToList();
                    Assert.True(takes.Count == 1 || (takes.Count > 1 && nobodyJoined)
                        ? takes.All(t => t > 0) && shared.Count == 0
                        : takes.Count == 0 && nobodyJoined && shared.Count > 0 && shared.All(p => p.GameTakeMoney == 0),
                        $"{at}: winners take {string.Join(", ", takes)}, {shared.Count} share");
                    nobodyJoined = false;
                }
            }
        }
        Assert.True(refused > 0 && refused < asks, $"{refused} of {asks} asked were refused");
    }

    // A 9·4 between the player and seat 0 after seats 1 and 3 folded to a bet: seat 1 holds plenty and buys back,
    // seat 3 cannot pay the call and its penalty.
    [Fact]
    public void A_9_4_asks_back_the_seats_that_folded_for_a_penalty_that_matches_the_pot_and_settles_to_0()
    {
        using var gateway = GatewaySimulator.Start();
        var (rich, poor, opener) = (SimAccounts.Third, SimAccounts.Fourth, SimAccounts.Second);
        var betting = new BettingStep
        {
            BotChoice = (t, seat, allowed) => seat.LogicSeat is 1 or 3 ? (int)eSD_BET_MASK.BET_DIE
                : (allowed & (int)eSD_BET_MASK.BET_BBING) != 0 ? (int)eSD_BET_MASK.BET_BBING
                : (allowed & (int)eSD_BET_MASK.BET_CALL) != 0 ? (int)eSD_BET_MASK.BET_CALL : (int)eSD_BET_MASK.BET_CHECK,
        };
        var script = new TableScript().Entry().Dealer()
            .Opening(1)
            .Betting(eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, betting)
            .Do(t =>
            {
                // 2월 and 5월 (7끗) against the player's plain 구사: a 9·4.
                t.SeatAt(0)!.Cards.Clear();
                t.SeatAt(0)!.Cards.AddRange([11, 14]);
                t.Client!.Cards.Clear();
                t.Client.Cards.AddRange([13, 18]);
            })
            .Showdown()
            .Settlement(RoundPace.None);
        var table = new TableServer(new TableOptions
        {
            Seed = 5,
            DealerSeat = 0,
            ClientMoney = 1_000_000,
            Bots = [(0, opener.Gsn, opener.Nickname, 500_000), (1, rich.Gsn, rich.Nickname, 100_000), (3, poor.Gsn, poor.Nickname, 2_500)],
        }).Serve(gateway, script);
        using var peer = new TablePeer(gateway, s_me);
        peer.Join(NoChannel);
        Assert.True(peer.WaitFor(r => r.Any(m => m.NtfGameEnd is { RematchGame: 0 })), peer.Fault ?? table.Failure?.ToString() ?? "the game did not end");
        Assert.Null(table.Failure);
        var messages = peer.Received.ToList();

        // The seats still in put 2000 each, the folded ones the ante: the call is 1000 for all, the penalty 1000
        // for a seat asked back, cut to the 500 past the call that the poor seat holds, which cannot join.
        var asks = messages.Where(m => m.NtfAskJoinRematch != null).Select(m => m.NtfAskJoinRematch!).ToList();
        var offer = asks.SelectMany(a => a.Ask_usn!.Select(u => (u, a))).ToDictionary(p => p.u, p => (p.a.CallMoney, p.a.PenaltyMoney, (eSD_PLAYERSTATE)p.a.UserState));
        var canJoin = eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER;
        Assert.Equal((1000L, 0L, canJoin), offer[opener.Gsn]);
        Assert.Equal((1000L, 0L, canJoin), offer[s_me]);
        Assert.Equal((1000L, 1000L, canJoin), offer[rich.Gsn]);
        Assert.Equal((1000L, 500L, eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT), offer[poor.Gsn]);
        Assert.Contains(messages, m => m.NtfAnsJoinRematch is { RematchResult: false } a && a.Usn == poor.Gsn);
        Assert.Contains(messages, m => m.NtfAnsJoinRematch is { RematchResult: true } a && a.Usn == rich.Gsn);

        // The seat back pays penalty and call into the pot of 6000 and is dealt in again; the poor seat is out.
        var start = messages.First(m => m.NtfRematchStart != null).NtfRematchStart!;
        var paid = start.Joiner!.Zip(start.JoinMoney!).ToDictionary(j => j.First, j => j.Second);
        Assert.Equal(new Dictionary<long, long> { [opener.Gsn] = 1000, [s_me] = 1000, [rich.Gsn] = 2000 }, paid);
        Assert.Equal(10_000, start.TotalPotMoney);
        Assert.Equal(eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE, start.StateList!.Single(s => s.Usn == poor.Gsn).UserState);
        var deal = messages.First(m => m.NtfFirstDealCard is { RematchGame: > 0 }).NtfFirstDealCard!;
        Assert.Contains(rich.Gsn, deal.DeckList!.Select(d => d.Usn));

        // The last result: the takes add up to 0, the poor seat loses its ante, the pots are the whole pot, and the
        // table's money and the player's account follow the game.
        var result = messages.Last(m => m.NtfResult != null).NtfResult!;
        Assert.Equal(0, result.PlayerResult!.Sum(p => p.GameTakeMoney));
        Assert.Equal(-1000, result.PlayerResult!.Single(p => p.Usn == poor.Gsn).GameTakeMoney);
        var take = result.PlayerResult!.Single(p => p.Usn == rich.Gsn).GameTakeMoney;
        Assert.True(take > 0 ? result.Winner_usn!.Contains(rich.Gsn) : take <= -3000, $"the seat back takes {take}");
        var ledger = table.Ledger;
        Assert.Equal(1_000_000 + 500_000 + 100_000 + 2_500, ledger[^1].Totals.Values.Sum() + ledger[^1].Pot);
        Assert.Equal(table.Pots.Sum(p => p.Amount), result.GameRoomInfo!.AvgPotMoney);
        Assert.Equal(1_000_000 + result.PlayerResult!.Single(p => p.Usn == s_me).GameTakeMoney, gateway.Ledgers.Of(s_me).Carried);
    }
}
