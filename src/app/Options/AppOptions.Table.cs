using System.Globalization;
using Zevuz.Protocol;

namespace Zevuz.Options;

// The table options: which game the road plays, how many, and the simulator's deals.
public sealed partial class AppOptions
{
    /// <summary>The seed of the simulated table's deals, fixed unless chosen, so a run is the same each time.</summary>
    public int Seed { get; private set; } = DefaultSeed;

    public const int DefaultSeed = 7;

    /// <summary>2 or 3: the lobby tab the road takes, "2장 섯다" or "3장 섯다".</summary>
    public int Game { get; private set; } = 2;

    /// <summary>The games the player stays at the table for before its reserved exit.</summary>
    public int Rounds { get; private set; } = 1;

    /// <summary>The bet the player presses whenever its button is enabled (else call, check or ante); call by default.</summary>
    public eSD_BET_MASK Bet { get; private set; } = eSD_BET_MASK.BET_CALL;

    /// <summary>The names <c>--bet</c> takes, as the transcript names the bets.</summary>
    public static readonly IReadOnlyDictionary<string, eSD_BET_MASK> BetNames = new Dictionary<string, eSD_BET_MASK>(StringComparer.OrdinalIgnoreCase)
    {
        ["call"] = eSD_BET_MASK.BET_CALL,
        ["half"] = eSD_BET_MASK.BET_HALF,
        ["double"] = eSD_BET_MASK.BET_DOUBLE,
        ["quarter"] = eSD_BET_MASK.BET_QUARTER,
        ["die"] = eSD_BET_MASK.BET_DIE,
    }.AsReadOnly();

    private static string Given(string option, string? text) => OptionChecks.Quoted(option, text);

    private bool ParseTableOption(string arg, Func<string?> value, out string? error)
    {
        error = null;
        switch (arg)
        {
            case "--seed":
                var seedText = value();
                if (!int.TryParse(seedText, NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
                    error = "--seed needs a whole number from 0 to " + int.MaxValue + Given(arg, seedText);
                else
                    Seed = seed;
                return true;
            case "--game":
                var game = value();
                if (game is not ("2" or "3"))
                    error = "--game needs 2 or 3" + Given(arg, game);
                else
                    Game = game == "3" ? 3 : 2;
                return true;
            case "--rounds":
                var roundsText = value();
                if (!int.TryParse(roundsText, NumberStyles.None, CultureInfo.InvariantCulture, out var rounds) || rounds is < 1 or > 100)
                    error = "--rounds needs a whole number from 1 to 100" + Given(arg, roundsText);
                else
                    Rounds = rounds;
                return true;
            case "--bet":
                var bet = value();
                if (bet != null && BetNames.TryGetValue(bet, out var chosen))
                    Bet = chosen;
                else
                    error = "--bet needs call, half, double, quarter or die" + Given(arg, bet);
                return true;
            default:
                return false;
        }
    }
}
