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
    };

    public List<PlayerMoney> AllMoney() => Seats.Select(s => new PlayerMoney { Usn = s.Gsn, Money = Money(s) }).ToList();

    public RoomOption RoomOption() => new()
    {
        AnteMoney = Options.AnteMoney,
        GameRule = Options.GameRule,
        BettingRule = 0,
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

    /// <summary>Cards of the same month make a pair; otherwise the last digit of the months' sum counts.</summary>
    public static (eSD_RANK rank, string text) Hand(int card1, int card2)
    {
        int m1 = card1 % 10 + 1, m2 = card2 % 10 + 1;
        if (m1 == m2)
            return m1 == 10 ? (eSD_RANK.RANK_1010, "장땡") : ((eSD_RANK)(16 + m1), m1 + "땡");
        var points = (m1 + m2) % 10;
        return ((eSD_RANK)points, points switch { 0 => "망통", 9 => "갑오", _ => points + "끗" });
    }

    /// <summary>The best two-card hand of the seat's cards.</summary>
    public static (eSD_RANK rank, string text, int card1, int card2) BestHand(IReadOnlyList<int> cards)
    {
        (eSD_RANK, string, int, int) best = (eSD_RANK.RANK_DIE, "", -1, -1);
        for (var i = 0; i < cards.Count; i++)
        {
            for (var j = i + 1; j < cards.Count; j++)
            {
                var (rank, text) = Hand(cards[i], cards[j]);
                if (rank > best.Item1)
                    best = (rank, text, cards[i], cards[j]);
            }
        }
        return best;
    }

    public List<RankDeck> Hands(TableSeat seat)
    {
        if (seat.Cards.Count < 2)
            return [];
        var (rank, text, c1, c2) = BestHand(seat.Cards);
        return [new RankDeck { Rank = rank, RankString = text, Deck = [c1, c2] }];
    }

    /// <summary>Deals <paramref name="count"/> more cards to every seat that plays, from one shuffled deck a game.</summary>
    public void Deal(int count)
    {
        var used = Seats.SelectMany(s => s.Cards).ToHashSet();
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
