using Zevuz.Protocol;
using Zevuz.Sim.Accounts;

namespace Zevuz.Sim.Tests.Accounts;

/// <summary>The table results an account's connection is sent, as its ledger counts them: decided games, and which were 9·4 rematches.</summary>
public class TableResultCountTests
{
    private const long Me = 7;
    private static readonly DateOnly s_day = new(2026, 12, 19);

    // One result per letter: W won, L lost, 9 a 9·4 draw, S a same-rank draw, N decided without the account.
    private static NtfResult Result(char kind) => new()
    {
        ResultType = kind switch
        {
            '9' => (int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94,
            'S' => (int)eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK,
            _ => (int)eSD_GAMERESULT.SD_GAMERESULT_OPEN_CARD,
        },
        PlayerResult =
        [
            new PlayerResult
            {
                Usn = Me,
                GameResult = kind switch
                {
                    'W' => eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_WIN,
                    'L' => eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_LOSE,
                    _ => eSD_PLAYER_GAMERESULT.SD_PLAYER_GAMERESULT_NONE,
                },
                GameTakeMoney = kind == 'W' ? 5000 : -1000,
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
    public void Each_decided_game_counts_once_and_a_9_4_rematch_is_the_next_decided_one(string results, int games, int wins, int rematches, int rematchWins)
    {
        var ledgers = new AccountLedgers();
        var connection = new object();
        foreach (var kind in results.Where(c => c != ' '))
            ledgers.CountResult(connection, Me, Result(kind), s_day);

        Assert.Equal((games, wins, rematches, rematchWins), ledgers.Of(Me).PlayedOn(s_day));
        Assert.Equal((0, 0, 0, 0), ledgers.Of(Me).PlayedOn(s_day.AddDays(1)));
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
