using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>
/// A player's games in the room, which the record card shows: every figure derived from the games kept, so a
/// player who has played none here shows an empty record.
/// </summary>
public sealed class SeatRecord
{
    public int Wins { get; private set; }

    public int Losses { get; private set; }

    /// <summary>The wins since the last loss.</summary>
    public int Streak { get; private set; }

    public long TotalTake { get; private set; }

    public long MaxTake { get; private set; }

    /// <summary>Games played with a made hand (above 갑오), and how many of them were won.</summary>
    public int MadeGames { get; private set; }

    public int MadeWins { get; private set; }

    /// <summary>Games whose stakes went back because nobody still in could join their rematch: nobody's win, nobody's loss.</summary>
    public int Shared { get; private set; }

    /// <summary>How many times the player took all another seat held (the seat went all-in and lost it all).</summary>
    public int AllIns { get; private set; }

    /// <summary>Counts one settled game: won or not, the take, whether the hand shown was made, the seats it left with nothing.</summary>
    public void Add(bool won, long take, bool made, int allIns = 0)
    {
        if (won)
        {
            Wins++;
            Streak++;
            MaxTake = Math.Max(MaxTake, take);
            AllIns += allIns;
        }
        else
        {
            Losses++;
            Streak = 0;
        }
        TotalTake += take;
        if (made)
        {
            MadeGames++;
            if (won)
                MadeWins++;
        }
    }

    /// <summary>Counts a game shared back: its take (each seat's own stake back, so none) and nothing won or lost.</summary>
    public void AddShared(long take)
    {
        Shared++;
        TotalTake += take;
    }

    private static double Percent(int part, int whole) => whole == 0 ? 0 : Math.Round(part * 100.0 / whole, 2);

    public RoomProfileInfo Profile() => new()
    {
        PlayCnt = Wins + Losses + Shared,
        Win = Wins,
        Lose = Losses,
        WinPercent = Percent(Wins, Wins + Losses),
        // Only this room's games are known here, so the overall rate is the same.
        TotalWinPercent = Percent(Wins, Wins + Losses),
        TotalTakeMoney = TotalTake,
        DeltaMoney = TotalTake,
        MaxTakeMoney = MaxTake,
        JokboPercent = Percent(MadeWins, MadeGames),
        SuccessiveWin = Streak,
        AllinCnt = AllIns,
    };
}
