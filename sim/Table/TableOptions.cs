using Zevuz.Protocol;
using Zevuz.Sim.Accounts;

namespace Zevuz.Sim.Table;

/// <summary>The simulated room: where the client sits, the bots beside it, the room's rules.</summary>
public sealed class TableOptions
{
    /// <summary>The client's logic seat (never 0: a bot is the boss there).</summary>
    public int ClientSeat { get; set; } = 2;

    /// <summary>The client's game id; the login's member number of the session when not set.</summary>
    public long? ClientGsn { get; set; }

    /// <summary>
    /// The client's money at the table when it is set, written to its account's carried money as it sits;
    /// when not set the client sits with the money its account carries.
    /// </summary>
    public long? ClientMoney { get; set; }

    /// <summary>
    /// The bots: logic seat, member number, nickname, money. In a room of a channel the money is read as
    /// for a stake of 1000, scaled to the channel's stake and kept within its range.
    /// </summary>
    public List<(int seat, long gsn, string nickname, long money)> Bots { get; set; } =
    [
        (0, SimAccounts.Second.Gsn, SimAccounts.Second.Nickname, 2_000_000),
        (3, SimAccounts.Third.Gsn, SimAccounts.Third.Nickname, 1_500_000),
    ];

    public long AnteMoney { get; set; } = 1000;

    /// <summary>0 two cards, 1 three cards.</summary>
    public int GameRule { get; set; }

    /// <summary>The betting rule (<c>eSD_BETTING_RULE</c>).</summary>
    public int BettingRule { get; set; }

    /// <summary>What the room plays for: 0 gold (the account's carried money), 1 chip marbles.</summary>
    public int MoneyType { get; set; }

    public long BigGameBaseMoney { get; set; } = 100_000;

    /// <summary>The room's channel type (paid tables are 3 to 7).</summary>
    public long LabelType { get; set; } = 3;

    public long RoomNumber { get; set; } = 7001;

    /// <summary>A normal room, or a friends room (its seats offer invitations).</summary>
    public eSD_ROOM_TYPE RoomType { get; set; } = eSD_ROOM_TYPE.SD_ROOM_TYPE_NORMAL;

    /// <summary>The channel's serial number.</summary>
    public long ChannelSrl { get; set; } = 1104;

    public long GameMinMoney { get; set; } = 10_000;

    /// <summary>The most a player may bring to the room; 0 for no limit.</summary>
    public long GameMaxMoney { get; set; }

    /// <summary>The most one player may bet in one game; 0 for no limit.</summary>
    public long TableMoneyLimit { get; set; }

    /// <summary>Each seat's picture address (none: no picture).</summary>
    public Func<TableSeat, string>? PictureUrl { get; set; }

    /// <summary>The flow script's time of every listed state, in milliseconds.</summary>
    public List<(eSD_GAMESTATE state, long ms)> FlowScript { get; set; } =
    [
        (eSD_GAMESTATE.SD_GAMESTATE_BETTING_1, 10_000),
        (eSD_GAMESTATE.SD_GAMESTATE_BETTING_2, 10_000),
        (eSD_GAMESTATE.SD_GAMESTATE_SELECT_OPEN_CARD, 8_000),
        (eSD_GAMESTATE.SD_GAMESTATE_SELECT_RANK, 8_000),
        (eSD_GAMESTATE.SD_GAMESTATE_REMATCH_BETTING_1, 10_000),
    ];

    /// <summary>The logic seat of the dealer, for the card scripts.</summary>
    public int DealerSeat { get; set; }

    /// <summary>The card item the dealer wears ("card_" + skin), none for the plain cards.</summary>
    public string? CardSkin { get; set; }

    /// <summary>Seed of the deals.</summary>
    public int Seed { get; set; } = 7;

    /// <summary>The channel the room was joined by, once a join named one of the lobby's channels.</summary>
    public TableChannel? Channel { get; set; }

    /// <summary>
    /// The client's exit requests that no step waits for are answered as a table does: a leave out of a
    /// game, a reservation (and its withdrawal) in one, carried out when the game is over.
    /// </summary>
    public bool AnswersExits { get; set; } = true;

    /// <summary>The client's chat requests that no step waits for come back to every seat as its chat notice.</summary>
    public bool RelaysChat { get; set; }

    /// <summary>The bot's logic seat that answers the client's chat with an emoticon; none: nobody answers.</summary>
    public int? ChatAnswerSeat { get; set; }

    /// <summary>The resync's identity-verification value for a resumed player.</summary>
    public string Hci { get; set; } = "SIMHCI-0123456789";
}
