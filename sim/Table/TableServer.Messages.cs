using Zevuz.Protocol;

namespace Zevuz.Sim.Table;

// The records the table's messages carry, built from the seats and the options.
public sealed partial class TableServer
{
    public USER_DATA UserData(TableSeat seat) => new()
    {
        Gsn = seat.Gsn,
        LumoraUSN = seat.Gsn + 10_000_000,
        Lev = 12,
        CMoney = seat.CMoney,
        NickName = seat.Nickname,
        Id = "sim" + seat.Gsn,
        Profile = new UserProfileInfo { Img_url = Options.PictureUrl?.Invoke(seat) ?? "", Profile_code = "", Frame_code = "" },
        ItemInfoList = seat.Items.ToList(),
        DrinkInfo = new DrinkInfo { Value = 0, Img_url = "" },
    };

    public static Money Money(TableSeat seat) => new()
    {
        CMoney = seat.CMoney,
        SMoney = seat.SMoney,
        CallHabMoney = seat.GameBet,
        CallMoney = seat.CallMoney,
        SideMoney = seat.SideMoney,
    };

    public List<PlayerMoney> AllMoney() => Seats.Select(s => new PlayerMoney { Usn = s.Gsn, Money = Money(s) }).ToList();

    public RoomOption RoomOption() => new()
    {
        AnteMoney = Options.AnteMoney,
        GameRule = Options.GameRule,
        BettingRule = Options.BettingRule,
        MoneyType = (eSD_MONEY_TYPE)Options.MoneyType,
        GameMaxMoney = Options.GameMaxMoney,
        BigGameBaseMoney = Options.BigGameBaseMoney,
        RoomType = Options.RoomType,
        ChannelSrl = Options.ChannelSrl,
        RoomNumber = Options.RoomNumber,
        RoomMaxPlayer = 5,
        LabelType = Options.LabelType,
        GameMinMoney = Options.GameMinMoney,
        TableMoneyLimit = Options.TableMoneyLimit,
        GameFlowScript = Options.FlowScript.Select(f => new stGAMESCRIPT { State = f.state, Time = f.ms }).ToList(),
    };

    public static SC_Message Message(SC_MsgType type, Action<SC_Message> fill)
    {
        ArgumentNullException.ThrowIfNull(fill);
        var message = new SC_Message { Type = (short)type };
        fill(message);
        return message;
    }

    public SC_Message RoomState(eSD_GAMESTATE state)
    {
        State = state;
        return Message(SC_MsgType.kNtfRoomState, m => m.NtfRoomState = new NtfRoomState { State = state });
    }

    /// <summary>The name of the hand of two cards, by the game's rules (<see cref="SeotdaHand"/>).</summary>
    public static (eSD_RANK rank, string text) Hand(int card1, int card2)
    {
        var hand = SeotdaHand.Of(card1, card2);
        return (hand.Rank, hand.Text);
    }

    /// <summary>The pair the seat's cards are best played as (<see cref="SeotdaHand.Best"/>).</summary>
    public static (eSD_RANK rank, string text, int card1, int card2) BestHand(IReadOnlyList<int> cards) =>
        SeotdaHand.Best(cards) is { } best ? (best.Rank, best.Text, best.Card1, best.Card2) : (eSD_RANK.RANK_DIE, "", -1, -1);

    public static RankDeck Deck(SeotdaHand hand) => new() { Rank = hand.Rank, RankString = hand.Text, Deck = [hand.Card1, hand.Card2] };

    /// <summary>Every hand the seat's cards can make: one for two cards, the three pairs of three cards.</summary>
    public List<RankDeck> Hands(TableSeat seat) => SeotdaHand.Pairs(seat.Cards).Select(Deck).ToList();

    /// <summary>The pair the seat plays: the one it chose (3 cards), else its best.</summary>
    public SeotdaHand? ShownPair(TableSeat seat) =>
        ShownPairs.TryGetValue(seat.Gsn, out var pair) ? SeotdaHand.Of(pair.Item1, pair.Item2) : SeotdaHand.Best(seat.Cards);

    /// <summary>
    /// Deals <paramref name="count"/> more cards to every seat that plays, from one shuffled deck a game;
    /// a <paramref name="fresh"/> deck (a rematch) holds every card not in the hands of those who play.
    /// </summary>
    public void Deal(int count, bool fresh = false)
    {
        var used = Seats.Where(s => !fresh || !s.Folded).SelectMany(s => s.Cards).ToHashSet();
        var free = Enumerable.Range(0, 20).Where(c => !used.Contains(c)).OrderBy(_ => Random.Next()).ToList();
        var next = 0;
        foreach (var seat in Seats.Where(s => !s.Folded))
        {
            for (var i = 0; i < count; i++)
                seat.Cards.Add(free[next++]);
        }
    }

    /// <summary>Seats that still play this game.</summary>
    public List<TableSeat> Live => Seats.Where(s => !s.Folded).ToList();
}
