using Zevuz.Protocol;
using Zevuz.Sim.Table;

namespace Zevuz.TableWatches;

/// <summary>
/// One run's trip at the table: the watches started at the table's door (the cards, the betting bar, the
/// table's frame and chat, the table's keys) and what they share: the bet the player prefers, the games it
/// plays, the games dealt so far, and which watch presses the bets and the exit. A run makes its own; no
/// state of the trip outlives it.
/// </summary>
public sealed class TableTrip
{
    /// <param name="print">Prints a line of the transcript.</param>
    /// <param name="preferred">The bet the player presses whenever its button is enabled.</param>
    /// <param name="rounds">The games the player plays before it presses the exit button (in the last one).</param>
    public TableTrip(Action<string> print, eSD_BET_MASK preferred = eSD_BET_MASK.BET_CALL, int rounds = 1)
    {
        ArgumentNullException.ThrowIfNull(print);
        Print = line =>
        {
            if (IsTableLine(line))
            {
                LastTableLine = line;
                TableLines++;
            }
            print(line);
        };
        Preferred = preferred;
        Rounds = rounds;
    }

    /// <summary>Prints a line of the transcript; a line of what the table did is kept as the last one.</summary>
    public Action<string> Print { get; }

    /// <summary>The last line of what the table did (a turn, a bet, a card, a result, a game's start or end); none yet.</summary>
    public string? LastTableLine { get; private set; }

    /// <summary>The lines of what the table did printed so far.</summary>
    public long TableLines { get; private set; }

    // The table's own lines and the cards: not the player's presses, the sounds, the timer bars or the chat.
    private static bool IsTableLine(string line) =>
        line.StartsWith("table: ", StringComparison.Ordinal) || line.StartsWith("cards: ", StringComparison.Ordinal);

    /// <summary>The bet the player presses whenever its button is enabled.</summary>
    public eSD_BET_MASK Preferred { get; }

    /// <summary>The games the player plays before it leaves by the exit button.</summary>
    public int Rounds { get; }

    public CardWatch? Cards { get; private set; }

    public BettingWatch? Betting { get; private set; }

    public TableFrameWatch? Frame { get; private set; }

    public TableWatch? Table { get; private set; }

    /// <summary>Starts every watch of the trip, in the order they look each frame.</summary>
    public static TableTrip Start(Action<string> print, TableServer table, eSD_BET_MASK preferred, int rounds)
    {
        var trip = new TableTrip(print, preferred, rounds);
        trip.Cards = CardWatch.Start(trip.Print);
        trip.Betting = BettingWatch.Start(trip);
        trip.Frame = TableFrameWatch.Start(trip);
        trip.Table = TableWatch.Start(trip, table);
        return trip;
    }

    /// <summary>The games dealt since the table watch started (a rematch is part of the game it follows).</summary>
    public int GamesStarted => Table?.GamesStarted ?? 0;

    /// <summary>While the betting watch runs, the player's bets go through the betting bar's buttons.</summary>
    public bool PressesBets => Betting is { IsAlive: true };

    /// <summary>While the frame watch runs, the player leaves by the exit button, not by the back key.</summary>
    public bool LeavesByExitButton => Frame is { IsAlive: true };

    /// <summary>True while the player's bet should wait: its last betting turn before its bet timer shows.</summary>
    public bool HoldsBet() => Frame is { IsAlive: true } frame && frame.HoldsBet();

    /// <summary>The player's bet for a turn that allows <paramref name="mask"/>: the preferred one, else call, check or ante, else fold.</summary>
    public int Choose(int mask)
    {
        foreach (var bet in new[] { Preferred, eSD_BET_MASK.BET_CALL, eSD_BET_MASK.BET_CHECK, eSD_BET_MASK.BET_BBING })
        {
            if ((mask & (int)bet) != 0)
                return (int)bet;
        }
        return (int)eSD_BET_MASK.BET_DIE;
    }
}
