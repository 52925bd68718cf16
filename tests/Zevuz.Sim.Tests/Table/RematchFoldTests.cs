using Zevuz.Protocol;
using Zevuz.Sim.Table;
using Zevuz.Sim.Table.Scripts;

namespace Zevuz.Sim.Tests.Table;

/// <summary>
/// How the last seat in wins, as the table stands when its judgement is asked: by giving up when every other seat
/// of the deal it plays folded (the game's, or a rematch's, whatever the showdown that called the rematch did to a
/// third seat: beaten there, or all-in and unable to join), by its hand when the rival it tied with could not join
/// and it plays the rematch alone. A win by giving up shows no hand in the result. Seats A, B, C hold 6끗 (11,13),
/// 6끗 (16,18) and 3끗 (12,19).
/// </summary>
public class RematchFoldTests
{
    private const long A = 101, B = 102, C = 103;

    // The game after its showdown: each seat "F" folded, "L" put out by its hand, "-" still in; the rematch asked
    // (none: no rematch was called) and those who joined it (two or more: it was dealt anew).
    private static TableServer Table(string states, long[]? asked, long[]? joined)
    {
        var t = new TableServer(new TableOptions { Bots = [] });
        (long gsn, int[] cards)[] seats = [(A, [11, 13]), (B, [16, 18]), (C, [12, 19])];
        for (var i = 0; i < seats.Length; i++)
        {
            var seat = new TableSeat(i, seats[i].gsn, "seat " + i, 100_000, false) { GameBet = 5000 };
            seat.Cards.AddRange(seats[i].cards);
            seat.Folded = states[i] != '-';
            seat.Lost = states[i] == 'L';
            t.Seats.Add(seat);
        }
        t.Pot = 15_000;
        if (asked != null)
        {
            t.RematchCount = 1;
            t.RematchAsked.AddRange(asked);
            foreach (var gsn in asked)
                t.RematchJoins[gsn] = joined?.Contains(gsn) == true;
        }
        return t;
    }

    [Theory]
    // The game's own betting: the others folded.
    [InlineData("-FF", null, null, eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP)]
    // A and B tied, C's 3끗 beaten there; B folds the rematch: a give-up win, C counts for neither.
    [InlineData("-FL", new[] { A, B }, new[] { A, B }, eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP)]
    // A 9·4's rematch of all three, both others folding in it.
    [InlineData("-FF", new[] { A, B, C }, new[] { A, B, C }, eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP)]
    // A 9·4's rematch asks all three, C (all-in) cannot join, A and B play it and B folds: a give-up win all the
    // same, C losing with the hand it showed.
    [InlineData("-FL", new[] { A, B, C }, new[] { A, B }, eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP)]
    // B refuses that rematch and C cannot join: A plays it alone with the hand it showed.
    [InlineData("-FL", new[] { A, B, C }, new[] { A }, eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD)]
    // B could not join the tie's rematch: A plays it alone with the hand it showed.
    [InlineData("-LF", new[] { A, B }, new[] { A }, eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD)]
    [InlineData("-LL", new[] { A, B }, new[] { A }, eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD)]
    public void The_last_seat_in_wins_by_giving_up_unless_a_rival_of_its_deal_was_put_out_by_its_hand(string states, long[]? asked, long[]? joined, eSD_GAMERESULT kind)
    {
        var t = Table(states, asked, joined);

        var outcome = t.Judge();

        Assert.Equal((kind, A), (outcome.Kind, outcome.Winners.Single()));
        var result = t.Settle(outcome).NtfResult!;
        Assert.Equal((int)kind, result.ResultType);
        Assert.Equal([A], result.Winner_usn);
        var winner = result.PlayerResult!.Single(p => p.Usn == A);
        Assert.Equal(eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN, winner.GameResult);
        // A give-up winner's cards were never opened; a win by the hand shows the hand that was.
        var shown = kind == eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD;
        Assert.Equal(shown ? (eSD_RANK.RANK_6, "6끗") : (eSD_RANK.RANK_DIE, ""), (winner.Rank, winner.RankString));
        Assert.Equal(10_000, winner.GameTakeMoney);
        // A seat put out by its hand loses with the hand it showed; one that folded shows none.
        foreach (var (p, state) in result.PlayerResult!.Where(p => p.Usn != A).Select(p => (p, states[(int)(p.Usn - A)])))
        {
            Assert.Equal(state == 'L' ? eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE : eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP, p.GameResult);
            Assert.Equal(state == 'L', p.Rank != eSD_RANK.RANK_DIE);
        }
    }
}
