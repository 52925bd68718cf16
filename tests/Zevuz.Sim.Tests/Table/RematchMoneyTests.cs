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
/// rematch are folded, and no seat ever puts in more than the limit.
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
            for (var i = 0; i < messages.Count; i++)
            {
                var m = messages[i];
                var at = $"limit {limit}, seed {seed}, message {i}";
                foreach (var entry in m.NtfBettingDataUpdate?.PMoney ?? m.NtfGameEnd?.PMoney ?? [])
                {
                    money[entry.Usn] = entry.Money!;
                    Assert.True(limit == 0 || entry.Money!.CallHabMoney <= limit, $"{at}: {entry.Usn} put {entry.Money!.CallHabMoney}");
                }
                if (m.NtfAskJoinRematch is { } ask)
                {
                    foreach (var gsn in ask.Ask_usn!)
                    {
                        var held = money[gsn].CMoney;
                        var atLimit = limit > 0 && money[gsn].CallHabMoney + ask.CallMoney >= limit;
                        Assert.True(ask.CallMoney == Math.Min(1000, held), $"{at}: {gsn} holds {held}, asked {ask.CallMoney}");
                        Assert.True(ask.UserState == (int)(held > 0 && !atLimit ? eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER : eSD_PLAYERSTATE.SD_PLAYERSTATE_WAIT), at);
                        asked[gsn] = (ask.CallMoney, (eSD_PLAYERSTATE)ask.UserState);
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
                    // Every seat asked that may join does (the bots and the scripted player always do).
                    Assert.Equal(asked.Where(a => a.Value.state == eSD_PLAYERSTATE.SD_PLAYERSTATE_REMATCH_CAN_JOINER).Select(a => a.Key).Order(), start.Joiner.Order());
                    // The seats dealt in but outside the rematch are out of the game.
                    Assert.All(start.StateList!.Where(s => !start.Joiner.Contains(s.Usn) && s.Money!.CallHabMoney > 0),
                        s => Assert.Equal(eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE, s.UserState));
                    asked.Clear();
                }
                if (m.NtfResult is { } result && result.ResultType is not ((int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94 or (int)eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK))
                {
                    Assert.Equal(0, result.PlayerResult!.Sum(p => p.GameTakeMoney));
                    // The winner is the main pot's, and it gains; only those asked into a rematch nobody could join share it.
                    var takes = result.Winner_usn!.Select(w => result.PlayerResult!.Single(p => p.Usn == w).GameTakeMoney).ToList();
                    Assert.True(takes.Count == 1 ? takes[0] > 0 : takes.All(t => t >= 0) && limit > 0, $"{at}: winners take {string.Join(", ", takes)}");
                }
            }
        }
        Assert.True(refused > 0 && refused < asks, $"{refused} of {asks} asked were refused");
    }
}
