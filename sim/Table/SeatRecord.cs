using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

/// <summary>A player's games in the room, which the record card shows: every figure derived from the games kept.</summary>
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

    /// <summary>Counts one settled game: won or not, the take, whether the hand shown was made.</summary>
    public void Add(bool won, long take, bool made)
    {
        if (won)
        {
            Wins++;
            Streak++;
            MaxTake = Math.Max(MaxTake, take);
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

    /// <summary>A past of five games, three won and two lost, in an order and for amounts (in antes) drawn from <paramref name="random"/>.</summary>
    public void AddPast(Random random, long ante)
    {
        ArgumentNullException.ThrowIfNull(random);
        foreach (var won in new[] { true, true, true, false, false }.OrderBy(_ => random.Next()))
        {
            var take = won ? ante * random.Next(2, 9) : -ante * random.Next(1, 5);
            Add(won, take, random.Next(3) == 0);
        }
    }

    private static double Percent(int part, int whole) => whole == 0 ? 0 : Math.Round(part * 100.0 / whole, 2);

    public RoomProfileInfo Profile() => new()
    {
        PlayCnt = Wins + Losses,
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
        AllinCnt = 0,
    };
}
