/*
 * Checks the table's three options by handing argument arrays straight to AppOptions.Parse:
 * accepted rows compare the parsed values, refused rows must give no options and a reason, then go
 * through MainRun as well for the exit code.
 */
using Zevuz.Options;

namespace EndToEnd.Tests;

/// <summary>The table's options: the seed of the deals, the game the road plays, the games it stays for.</summary>
public class TableOptionsTests
{
    /// <summary>
    /// The empty row pins the defaults 7, 2 and 1, which the later rows rely on for any option they
    /// leave out; 2147483647 is the largest int and still a valid seed.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 7, 2, 1)]
    [InlineData(new[] { "--seed", "31", "--game", "3", "--rounds", "4" }, 31, 3, 4)]
    [InlineData(new[] { "--seed", "0", "--game", "2" }, 0, 2, 1)]
    [InlineData(new[] { "--rounds", "100", "--seed", "2147483647" }, int.MaxValue, 2, 100)]
    public void The_table_options_choose_the_deals_the_game_and_the_games(string[] args, int seed, int game, int rounds)
    {
        var options = AppOptions.Parse(args, out var error);
        // Checked before the options are read, so a refused row fails showing the parser's reason
        // and not a null dereference.
        Assert.Null(error);
        Assert.Equal((seed, game, rounds), (options!.Seed, options.Game, options.Rounds));
    }

    /// <summary>
    /// 2147483648 is one past int.MaxValue. In the "--seed", "--game" row the next option's name
    /// stands where the number belongs, and the reason must still be the seed's.
    /// </summary>
    [Theory]
    [InlineData("--seed", "-1", "--seed needs a whole number")]
    [InlineData("--seed", "1e3", "--seed needs a whole number")]
    [InlineData("--seed", "2147483648", "--seed needs a whole number")]
    [InlineData("--seed", null, "--seed needs a whole number")]
    [InlineData("--seed", "--game", "--seed needs a whole number")]
    [InlineData("--game", "4", "--game needs 2 or 3")]
    [InlineData("--game", "three", "--game needs 2 or 3")]
    [InlineData("--game", null, "--game needs 2 or 3")]
    [InlineData("--rounds", "0", "--rounds needs a whole number from 1 to 100")]
    [InlineData("--rounds", "1.5", "--rounds needs a whole number from 1 to 100")]
    [InlineData("--rounds", "101", "--rounds needs a whole number from 1 to 100")]
    [InlineData("--rounds", "NaN", "--rounds needs a whole number from 1 to 100")]
    public void Bad_table_options_are_refused_with_a_reason_and_exit_2(string option, string? value, string reason)
    {
        // A null value leaves the option as the last argument, with nothing after it.
        string[] args = value == null ? [option] : [option, value];
        Assert.Null(AppOptions.Parse(args, out var error));
        // Only the start is compared, so the message may go on after the reason.
        Assert.StartsWith(reason, error);
        Assert.Equal(2, MainRun.Run(args).code);
    }
}
