using Zevuz.Protocol;
using Zevuz.Sim.Accounts;

namespace Zevuz.Sim.Tests.Accounts;

/// <summary>The table results an account's connection is sent, as its ledger counts them: decided games, and which were 9·4 rematches.</summary>
public class TableResultCountTests
{
    private const long Me = 7;
    private static readonly DateOnly s_day = new(2026, 12, 19);

    // One result per letter: W won, G won as the others folded, L lost, F folded, D shared back (a rematch nobody
    // could join), 9 a 9·4 draw, S a same-rank draw, N decided without the account.
    private static NtfResult Result(char kind) => new()
    {
        ResultType = kind switch
        {
            '9' => (int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94,
            'S' => (int)eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK,
            'G' => (int)eSD_GAMERESULT.SD_GAMERESULT_GIVE_UP,
            _ => (int)eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD,
        },
        PlayerResult =
        [
            new PlayerResult
            {
                Usn = Me,
                GameResult = kind switch
                {
                    'W' or 'G' => eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN,
                    'L' => eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE,
                    'F' => eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP,
                    'D' => eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_DRAW,
                    _ => eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_NONE,
                },
                GameTakeMoney = kind switch { 'W' or 'G' => 5000, 'D' => 0, _ => -1000 },
                Rank = kind switch { 'W' or 'L' => eSD_RANK.RANK_7, 'G' => eSD_RANK.RANK_1010, _ => eSD_RANK.RANK_DIE },
            },
        ],
    };

    [Theory]
    [InlineData("", 0, 0, 0, 0)]
    [InlineData("WL", 2, 1, 0, 0)]
    [InlineData("9W", 1, 1, 1, 1)]
    [InlineData("9L", 1, 0, 1, 0)]
    [InlineData("9WW", 2, 2, 1, 1)]
    [InlineData("S W", 1, 1, 0, 0)]
    [InlineData("9SW", 1, 1, 1, 1)]
    [InlineData("9NW", 1, 1, 0, 0)]
    [InlineData("99L9W", 2, 1, 2, 1)]
    [InlineData("GD", 2, 1, 0, 0)]
    [InlineData("9D", 1, 0, 1, 0)]
    public void Each_decided_game_counts_once_and_a_9_4_rematch_is_the_next_decided_one(string results, int games, int wins, int rematches, int rematchWins)
    {
        var ledgers = new AccountLedgers();
        var connection = new object();
        foreach (var kind in results.Where(c => c != ' '))
            ledgers.CountResult(connection, Me, Result(kind), s_day);

        Assert.Equal((games, wins, rematches, rematchWins), ledgers.Of(Me).PlayedOn(s_day));
        Assert.Equal((0, 0, 0, 0), ledgers.Of(Me).PlayedOn(s_day.AddDays(1)));
    }

    // Each way a game ends counts where the records keep it: a give-up win among the give-up wins (not its
    // hand's), a showdown by its hand, a fold among the folds, a shared game nowhere but the day's games.
    [Fact]
    public void Each_kind_of_end_counts_in_its_own_record()
    {
        var ledgers = new AccountLedgers();
        foreach (var kind in "GWLFDW")
            ledgers.CountResult(new object(), Me, Result(kind), s_day);

        var ledger = ledgers.Of(Me);
        Assert.Equal((3, 2, 5000L), ledger.Games(threeCards: false));
        var hands = ledger.Hands(threeCards: false);
        Assert.Equal((1, 1, 0), (hands.GiveUpWins, hands.Dies, hands.AllIns));
        Assert.Equal(new Dictionary<eSD_RANK, int> { [eSD_RANK.RANK_7] = 2 }, hands.Wins);
        Assert.Equal(new Dictionary<eSD_RANK, int> { [eSD_RANK.RANK_7] = 1 }, hands.Losses);
        Assert.Equal((6, 3), (ledger.PlayedOn(s_day).Games, ledger.PlayedOn(s_day).Wins));
    }

    // A win that took all an all-in loser held counts it; a loser that kept money, or one that did not go all-in, does not.
    [Fact]
    public void A_win_counts_the_all_in_losers_it_left_with_nothing()
    {
        var ledgers = new AccountLedgers();
        var result = Result('W');
        result.PlayerResult!.AddRange(
        [
            new PlayerResult { Usn = 8, Allin = true, Money = new Money { CMoney = 0 }, GameResult = eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE },
            new PlayerResult { Usn = 9, Allin = true, Money = new Money { CMoney = 300 }, GameResult = eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE },
            new PlayerResult { Usn = 10, Money = new Money { CMoney = 0 }, GameResult = eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_GIVE_UP },
        ]);
        ledgers.CountResult(new object(), Me, result, s_day);
        ledgers.CountResult(new object(), 8, result, s_day);
        Assert.Equal(1, ledgers.Of(Me).Hands(threeCards: false).AllIns);
        Assert.Equal(0, ledgers.Of(8).Hands(threeCards: false).AllIns);
    }

    [Fact]
    public void A_9_4_on_one_connection_makes_no_rematch_of_anothers_game()
    {
        var ledgers = new AccountLedgers();
        ledgers.CountResult(new object(), Me, Result('9'), s_day);
        ledgers.CountResult(new object(), Me, Result('W'), s_day);
        Assert.Equal((1, 1, 0, 0), ledgers.Of(Me).PlayedOn(s_day));
    }
}
