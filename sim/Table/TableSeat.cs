namespace Zevuz.Sim.Table;

/// <summary>One occupied seat of the simulated table: the client or a bot, with its money on the table.</summary>
public sealed class TableSeat
{
    public TableSeat(int logicSeat, long gsn, string nickname, long money, bool isClient)
    {
        LogicSeat = logicSeat;
        Gsn = gsn;
        Nickname = nickname;
        CMoney = money;
        IsClient = isClient;
    }

    public int LogicSeat { get; }

    public long Gsn { get; }

    public string Nickname { get; }

    public bool IsClient { get; }

    /// <summary>Money carried at the table.</summary>
    public long CMoney { get; set; }

    /// <summary>Money of the safe part; the seat shows <see cref="TotalMoney"/>.</summary>
    public long SMoney { get; set; }

    public long TotalMoney => CMoney + SMoney;

    /// <summary>What the seat has put into the pot in the current betting round.</summary>
    public long RoundBet { get; set; }

    /// <summary>What a call would cost the seat now.</summary>
    public long CallMoney { get; set; }

    /// <summary>What the seat has put into the pot this game.</summary>
    public long GameBet { get; set; }

    /// <summary>Out of this game: folded, not in its rematch, or gone.</summary>
    public bool Folded { get; set; }

    /// <summary>Put its last money in this game: it makes no further bets and gets no further turns in it.</summary>
    public bool AllIn { get; set; }

    /// <summary>Could not pay the ante: not dealt in this game (a bot leaves after it, the client is led out).</summary>
    public bool SitsOut { get; set; }

    /// <summary>The raises the seat made in the current betting round.</summary>
    public int Raises { get; set; }

    /// <summary>What the seat has put in beyond the smallest all-in of those still in: its stake in the side pots.</summary>
    public long SideMoney { get; set; }

    /// <summary>The all-in and side-bet marks the client was told of in this game (its effects clear at every game end).</summary>
    public (bool AllIn, bool Side) MarksTold { get; set; }

    /// <summary>Out of the game by its hand: lost at a showdown that a rematch of others followed, or could not join that rematch.</summary>
    public bool Lost { get; set; }

    /// <summary>The player left the room during the game; the seat stays until the game is over.</summary>
    public bool Left { get; set; }

    /// <summary>The player's record in this room.</summary>
    public SeatRecord Record { get; } = new();

    public List<int> Cards { get; } = [];

    /// <summary>The seat's items in its user data (a card skin is a "card_" item).</summary>
    public List<Zevuz.Protocol.ItemInfo> Items { get; } = [];

    public int UserState { get; set; } = 1;
}
