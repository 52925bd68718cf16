/*
 * Plays seeded tables to their end over loopback and holds what the player received to HandTable's
 * reading of the rules. The theory runs twenty seeds on each of two channels; Play serves one
 * table until its games are over and packs messages, table and peer into a Run. Check then walks
 * the messages in order and carries state between them: a showdown must come before its result,
 * and a rematch result before its offers, start and deal. A second pass, over the table's ledger,
 * requires the total money to stay constant.
 */
using Zevuz.Protocol;
using Zevuz.Sim.Accounts;
using Zevuz.Sim.Gateway;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Sim.Tests.Table;

/// <summary>
/// Seeded tables played through by a scripted player over loopback: every result is held to the
/// hand-written rules, every take and every message's money to zero-sum.
/// </summary>
public class SeededTableTests
{
    private const int Games = 3;

    /// <summary>What one seeded table showed: its results and rematches.</summary>
    private sealed record Run(List<eSD_GAMERESULT> Results, List<SC_Message> Messages, TableServer Table, TablePeer Peer);

    /// <summary>
    /// Waits until the player has seen the given number of games end. Gateway and peer are disposed
    /// on return, so Check works from the recorded messages and what the table and peer still hold.
    /// </summary>
    private static Run Play(int seed, long channel, int games = Games, Func<IReadOnlyList<RankDeck>, int>? pick = null)
    {
        using var gateway = GatewaySimulator.Start();
        var table = new TableServer(new TableOptions { Seed = seed }).Serve(gateway, new TableScript().Entry().PlayedGames(games, RoundPace.None));
        using var peer = new TablePeer(gateway, SimAccounts.Default.MemberNumber);
        // Set before joining, so the pick already stands when the first pairs are offered.
        if (pick != null)
            peer.PairPick = pick;
        peer.Join(channel);
        // A game end with a nonzero RematchGame is not counted, since that game still goes on in a
        // rematch.
        var done = peer.WaitFor(r => r.Count(m => m.Type == (short)SC_MsgType.kNtfGameEnd && m.NtfGameEnd!.RematchGame == 0) >= games);
        Assert.True(done, $"seed {seed}: {peer.Fault ?? table.Failure?.ToString() ?? "the games did not end"}");
        Assert.Null(table.Failure);
        var messages = peer.Received.ToList();
        // One entry for each result message, in order of arrival; Check later matches them one for
        // one with the ledger's results.
        return new Run(messages.Where(m => m.Type == (short)SC_MsgType.kNtfResult).Select(m => (eSD_GAMERESULT)m.NtfResult!.ResultType).ToList(), messages, table, peer);
    }

    [Theory]
    [InlineData(1104L, 0)]
    [InlineData(1203L, 1)]
    public void Over_twenty_seeds_every_result_follows_the_rules_and_every_take_sums_to_zero(long channel, int rule)
    {
        var kinds = new List<eSD_GAMERESULT>();
        for (var seed = 1; seed <= 20; seed++)
        {
            // The index follows the seed, so the picks vary but repeat on every run: of three
            // pairs, seed 3 takes index 0, seed 4 index 1 and seed 5 index 2.
            var run = Play(seed, channel, pick: offer => seed % offer.Count);
            // The table is created without a rule here, so this shows that joining the channel put
            // it under the expected one.
            Assert.Equal(rule, run.Table.Options.GameRule);
            Check(run, seed, rule);
            kinds.AddRange(run.Results);
        }
        // The seeds meet both rematches, and most games are decided at once.
        Assert.Contains(eSD_GAMERESULT.SD_GAMERESULT_DRAW_94, kinds);
        Assert.Contains(eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK, kinds);
        // Twenty seeds of three games ask for at least 60 open-card wins; results that only call a
        // rematch do not count towards them.
        Assert.True(kinds.Count(k => k == eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD) >= 20 * Games);
    }

    // Holds one table's messages to the rules.
    private static void Check(Run run, int seed, int rule)
    {
        var me = run.Peer.Gsn;
        var messages = run.Messages;
        // A copy that is used up showdown by showdown; it must be empty at the end, or a pair was
        // chosen and never shown.
        var chosen = new Queue<(int, int)>(run.Peer.Chosen);
        ShowOpenCardData[]? shown = null;
        var asks = new List<NtfAskJoinRematch>();
        // Set by a rematch result and cleared by the first offer after it, so a value left at the
        // end means a rematch was called but never offered.
        long[]? expectedRematch = null;
        for (var i = 0; i < messages.Count; i++)
        {
            var m = messages[i];
            var at = $"seed {seed}, message {i}";
            switch ((SC_MsgType)m.Type)
            {
                case SC_MsgType.kNtfShowOpenCard:
                    shown = m.NtfShowOpenCard!.ShowOpenCardDataList!.ToArray();
                    foreach (var seat in shown)
                    {
                        var pair = seat.RankDeck!.Deck!;
                        // Subset takes the larger set first: both cards shown must come from the
                        // seat's own cards.
                        Assert.Subset(seat.Deck!.ToHashSet(), pair.ToHashSet());
                        var name = HandTable.Name(pair[0], pair[1]);
                        Assert.True((name, HandTable.Rank(name)) == (seat.RankDeck.RankString, seat.RankDeck.Rank), at);
                        // Three cards: the player's chosen pair is what shows.
                        if (seat.Usn == me && seat.Deck!.Count == 3)
                            Assert.Equal(chosen.Dequeue(), (pair[0], pair[1]));
                        if (seat.Usn == me && rule == 0)
                            Assert.Equal(2, seat.Deck!.Count);
                    }
                    break;
                case SC_MsgType.kNtfResult:
                    var result = m.NtfResult!;
                    Assert.True(shown != null, at + ": a result without a showdown");
                    // For a decided kind these are the winners, for a rematch kind the seats that
                    // must replay.
                    var (kind, who) = HandTable.Expect(shown.Select(s => (s.Usn, HandTable.Name(s.RankDeck!.Deck![0], s.RankDeck.Deck[1]))).ToList());
                    Assert.True(kind == (eSD_GAMERESULT)result.ResultType, $"{at}: {(eSD_GAMERESULT)result.ResultType} where the rules give {kind}");
                    Assert.Equal(0, result.PlayerResult!.Sum(p => p.GameTakeMoney));
                    if (kind is eSD_GAMERESULT.SD_GAMERESULT_DRAW_94 or eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK)
                    {
                        // A rematch result moves no money: the pot stays on the table for the new
                        // deal.
                        Assert.Empty(result.Winner_usn!);
                        Assert.All(result.PlayerResult!, p => Assert.Equal(0, p.GameTakeMoney));
                        expectedRematch = who;
                        asks.Clear();
                    }
                    else
                    {
                        Assert.Equal(who, result.Winner_usn!);
                        // Takes are net of the seat's own stake, so a winner must end above zero
                        // and everyone else below it; breaking even fails.
                        Assert.All(result.PlayerResult!.Where(p => who.Contains(p.Usn)), p => Assert.True(p.GameTakeMoney > 0, at));
                        Assert.All(result.PlayerResult!.Where(p => !who.Contains(p.Usn)), p => Assert.True(p.GameTakeMoney < 0, at));
                    }
                    // Cleared so that the next result needs a showdown of its own and cannot be
                    // checked against old hands.
                    shown = null;
                    break;
                case SC_MsgType.kNtfAskJoinRematch:
                    var ask = m.NtfAskJoinRematch!;
                    // The hands' seats are asked first; a 9·4 then asks back the seats that folded, for a penalty.
                    if (asks.Count == 0)
                    {
                        Assert.True(expectedRematch != null, at + ": a rematch offer without a rematch result");
                        Assert.Equal(expectedRematch, ask.Ask_usn!);
                        Assert.Equal(0, ask.PenaltyMoney);
                    }
                    else
                    {
                        // No seat may be asked twice for the same rematch.
                        Assert.DoesNotContain(ask.Ask_usn!, asks.SelectMany(a => a.Ask_usn!).Contains);
                        Assert.True(ask.PenaltyMoney >= 0, at);
                    }
                    asks.Add(ask);
                    expectedRematch = null;
                    break;
                case SC_MsgType.kNtfRematchStart:
                    var start = m.NtfRematchStart!;
                    Assert.NotEmpty(asks);
                    // Everyone asked for the ante joins, and of those asked back whoever joins pays what its offer said.
                    var offered = asks.SelectMany(a => a.Ask_usn!.Select(u => (u, a))).ToDictionary(p => p.u, p => p.a);
                    // Here the joiners are the larger set: every seat of the first offer must be
                    // among them, while seats asked back may stay out.
                    Assert.Subset(start.Joiner!.ToHashSet(), asks[0].Ask_usn!.ToHashSet());
                    Assert.All(start.Joiner!, u => Assert.True(offered.ContainsKey(u), at));
                    // Joiner and JoinMoney run in parallel, so they are matched by position; a
                    // call of 1000 with a penalty of 1000 must be paid as 2000.
                    Assert.All(start.Joiner!.Zip(start.JoinMoney!), j => Assert.Equal(offered[j.First].CallMoney + offered[j.First].PenaltyMoney, j.Second));
                    // The rematch is a new deal of two cards to the joiners, face up to the player only.
                    var deal = messages.Skip(i + 1).First(n => n.Type == (short)SC_MsgType.kNtfFirstDealCard).NtfFirstDealCard!;
                    Assert.True(deal.RematchGame > 0);
                    Assert.Equal(start.Joiner, deal.DeckList!.Select(d => d.Usn));
                    Assert.All(deal.DeckList!, d => Assert.Equal(2, d.Deck!.Count));
                    // Cards are numbered 0 to 19, so 20 is no card and shows that a hand is hidden
                    // from the player.
                    Assert.All(deal.DeckList!.Where(d => d.Usn != me).SelectMany(d => d.Deck!), c => Assert.Equal(20, c));
                    Assert.Equal(start.TotalPotMoney, deal.PotMoney);
                    asks.Clear();
                    break;
            }
        }
        Assert.Null(expectedRematch);
        Assert.Empty(chosen);
        // The table's money is the same after every message it sent: the seats' and the pot's, or the
        // seats' alone once a result has paid the pot out (it shows until the game's end).
        var decided = new Queue<bool>(run.Results.Select(k => k is not (eSD_GAMERESULT.SD_GAMERESULT_DRAW_94 or eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK)));
        var paidOut = false;
        var totals = new HashSet<long>();
        foreach (var entry in run.Table.Ledger)
        {
            if (entry.Type == (short)SC_MsgType.kNtfResult)
                paidOut = decided.Dequeue();
            // With 90,000 at the seats and 10,000 in the pot the total is 100,000; after the
            // payout the seats alone hold 100,000, and adding the pot still shown would count it
            // twice.
            totals.Add(entry.Totals.Values.Sum() + (paidOut ? 0 : entry.Pot));
            if (entry.Type == (short)SC_MsgType.kNtfGameEnd)
                paidOut = false;
        }
        Assert.True(totals.Count == 1, $"seed {seed}: the table's money changed: {string.Join(", ", totals)}");
    }
}
