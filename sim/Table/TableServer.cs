using Zevuz.Protocol;
using Zevuz.Sim.Gateway;
using Ctr = hlm.rvt.protocol.client_to_room;
using Err = hlm.rvt.protocol.error;
using Gtc = hlm.rvt.protocol.user_gateway_to_client;
using Rtc = hlm.rvt.protocol.room_to_client;

namespace Zevuz.Sim.Table;

/// <summary>
/// The table server behind the room forward: seats the client beside bots with its account's carried
/// money and books each game's take back to that account, runs a script, snapshots the seats' money
/// after every message it sends and records each client message.
/// Calls come on the gateway's reading threads; one lock keeps the script in order.
/// </summary>
public sealed partial class TableServer : IBackendServer
{
    public const int RoomServerType = 2;

    private readonly Lock _gate = new();
    private readonly List<ReceivedMessage> _received = [];
    private readonly List<LedgerEntry> _ledger = [];
    private readonly List<short> _sent = [];
    private readonly List<byte[]> _sentContents = [];
    private readonly List<TableStep> _steps = [];
    private int _position;
    private bool _waiting;
    private long _booked;

    public TableServer(TableOptions? options = null)
    {
        Options = options ?? new TableOptions();
        Random = new Random(Options.Seed);
        foreach (var (seat, gsn, nickname, money) in Options.Bots)
            Seats.Add(new TableSeat(seat, gsn, nickname, money, false));
        BossGsn = Seats.Count > 0 ? Seats.MinBy(s => s.LogicSeat)!.Gsn : -1;
        OwnerGsn = BossGsn;
    }

    public TableOptions Options { get; }

    /// <summary>The accounts' money the client's seat comes from and goes back to (the gateway's once served).</summary>
    public Zevuz.Sim.Accounts.AccountLedgers Ledgers { get; set; } = new();

    /// <summary>The clock of the table's pauses: the gateway's once served, else the machine's.</summary>
    public SimClock Clock { get; set; } = SimClock.Machine;

    public Random Random { get; }

    public GatewaySession? Session { get; private set; }

    /// <summary>The occupied seats (the client's among them once attached).</summary>
    public List<TableSeat> Seats { get; } = [];

    public TableSeat? Client => Seats.FirstOrDefault(s => s.IsClient);

    public long Pot { get; set; }

    public long BossGsn { get; set; }

    public long OwnerGsn { get; set; }

    /// <summary>The card each player opened this game (3 cards), by member number.</summary>
    public Dictionary<long, int> OpenCards { get; } = new();

    /// <summary>The pair each player shows this game (3 cards), by member number.</summary>
    public Dictionary<long, (int, int)> ShownPairs { get; } = new();

    /// <summary>The game state last announced.</summary>
    public eSD_GAMESTATE State { get; set; } = eSD_GAMESTATE.SD_GAMESTATE_WAIT_CAN_PLAY;

    /// <summary>The client's nickname in the entry answer.</summary>
    public string ClientNickname { get; set; } = "플레이어";

    /// <summary>The script has run to its end.</summary>
    public bool Finished
    {
        get
        {
            lock (_gate)
            {
                return _position >= _steps.Count;
            }
        }
    }

    /// <summary>Fails a waiting test with the reason a step threw.</summary>
    public Exception? Failure { get; private set; }

    public IReadOnlyList<ReceivedMessage> Received
    {
        get
        {
            lock (_gate)
            {
                return _received.ToArray();
            }
        }
    }

    /// <summary>The types sent so far, in order.</summary>
    public IReadOnlyList<short> Sent
    {
        get
        {
            lock (_gate)
            {
                return _sent.ToArray();
            }
        }
    }

    /// <summary>Every table message sent so far, decoded, in order.</summary>
    public IReadOnlyList<SC_Message> SentMessages
    {
        get
        {
            lock (_gate)
            {
                return _sentContents.Select(c => ZevovSerializer.Deserialize(c, out var m, out _) ? m : new SC_Message()).ToList();
            }
        }
    }

    private volatile bool _quiet;
    private SC_MsgType? _quietAfter;

    /// <summary>
    /// A fault: once a message of this type has been sent, the table sends nothing more (it goes quiet, the
    /// connection kept). None: the table never goes quiet. A test may set it from any thread.
    /// </summary>
    public SC_MsgType? QuietAfter
    {
        get
        {
            lock (_gate)
            {
                return _quietAfter;
            }
        }
        set
        {
            lock (_gate)
            {
                _quietAfter = value;
            }
        }
    }

    /// <summary>The money after every sent table message, in order.</summary>
    public IReadOnlyList<LedgerEntry> Ledger
    {
        get
        {
            lock (_gate)
            {
                return _ledger.ToArray();
            }
        }
    }

    public TableSeat SeatOf(long gsn) => Seats.First(s => s.Gsn == gsn);

    public TableSeat? SeatAt(int logicSeat) => Seats.FirstOrDefault(s => s.LogicSeat == logicSeat);

    /// <summary>
    /// Puts this table behind the gateway's room forward: every successful join seats the joining
    /// client and runs <paramref name="script"/> from its start. A join that names one of the lobby's
    /// channels makes the room that channel's (<see cref="Follow"/>).
    /// </summary>
    public TableServer Serve(GatewaySimulator gateway, TableScript script)
    {
        ArgumentNullException.ThrowIfNull(gateway);
        gateway.Room = this;
        Ledgers = gateway.Ledgers;
        Clock = gateway.Clock;
        gateway.RoomJoin ??= new Zevuz.Sim.Room.RoomJoinServer { Clock = gateway.Clock };
        var joins = gateway.RoomJoin;
        joins.Joined += (session, _) =>
        {
            if (ChannelOf(joins.Joins.LastOrDefault(), gateway.WebGateway as Zevuz.Sim.WebGateway.WebGatewayServer) is { } channel)
                Follow(channel);
            Attach(session, script);
        };
        joins.Left += session =>
        {
            if (ReferenceEquals(session, Session))
                ClientLeft();
        };
        return this;
    }

    /// <summary>The lobby's channel a join names (its room option's channel, else its category); none for a join by room number.</summary>
    public static TableChannel? ChannelOf(Zevuz.Sim.Room.RoomJoinRequest? join, Zevuz.Sim.WebGateway.WebGatewayServer? web)
    {
        if (join == null || web == null)
            return null;
        var srl = TableChannel.NamedBy(join.RoomOption) ?? (join.CategoryId > 0 ? join.CategoryId : null);
        return srl == null ? null : TableChannel.FromLobby(web.Fixture("lobby")).FirstOrDefault(c => c.Srl == srl);
    }

    /// <summary>
    /// The most one player may put in one game in a channel's room, in antes: a few raises of 하프 in a big
    /// pot reach it, a 9·4 rematch's pot sooner. Short purses (30 antes where the channel's range allows so few)
    /// still go all-in below it.
    /// </summary>
    public const long LimitInAntes = 40;

    /// <summary>
    /// Makes the room the channel's: its stake is the ante, its game, betting rule, money type and type are
    /// the room's, the per-game bet limit is <see cref="LimitInAntes"/> antes, and the bots sit with their money scaled to the stake and kept within the channel's range.
    /// </summary>
    public void Follow(TableChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        lock (_gate)
        {
            var moved = Options.Channel?.Srl != channel.Srl;
            Options.Channel = channel;
            Options.ChannelSrl = channel.Srl;
            Options.GameRule = channel.GameRule;
            Options.BettingRule = channel.BettingRule;
            Options.MoneyType = channel.MoneyType;
            Options.LabelType = channel.LabelType;
            Options.GameMinMoney = channel.MinMoney;
            Options.GameMaxMoney = channel.MaxMoney;
            if (channel.Stake > 0)
            {
                Options.AnteMoney = channel.Stake;
                Options.BigGameBaseMoney = channel.Stake * 100;
                Options.TableMoneyLimit = channel.Stake * LimitInAntes;
            }
            if (!moved)
                return;
            foreach (var (seat, _, _, money) in Options.Bots)
            {
                if (SeatAt(seat) is not { IsClient: false } bot)
                    continue;
                var scaled = channel.Stake > 0 ? money / 1000 * channel.Stake : money;
                bot.CMoney = Math.Max(channel.MinMoney, channel.MaxMoney > 0 ? Math.Min(scaled, channel.MaxMoney) : scaled);
            }
        }
    }

    /// <summary>Seats the client of <paramref name="session"/> and runs <paramref name="script"/> from its start.</summary>
    public void Attach(GatewaySession session, TableScript script)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(script);
        lock (_gate)
        {
            Session = session;
            Seats.RemoveAll(s => s.IsClient);
            var gsn = Options.ClientGsn ?? session.Gsn;
            var nickname = Zevuz.Sim.Accounts.SimAccounts.ByMemberNumber(gsn)?.Nickname ?? ClientNickname;
            var account = Ledgers.Of(gsn);
            if (Options.ClientMoney is { } seeded)
                SetHeld(account, seeded);
            _booked = Held(account);
            Seats.Add(new TableSeat(Options.ClientSeat, gsn, nickname, _booked, true));
            Seats.Sort((a, b) => a.LogicSeat.CompareTo(b.LogicSeat));
            InGame = false;
            ExitReserved = false;
            _steps.Clear();
            _steps.AddRange(script.Steps);
            _position = 0;
            _waiting = false;
            Pump(null);
        }
    }

    // The money the room plays for: carried gold, or chip marbles in a marble room.
    private long Held(Zevuz.Sim.WebGateway.MoneyLedger account) => Options.MoneyType == 1 ? account.Marbles : account.Carried;

    private void SetHeld(Zevuz.Sim.WebGateway.MoneyLedger account, long money)
    {
        if (Options.MoneyType == 1)
            account.Marbles = money;
        else
            account.Carried = money;
    }

    /// <summary>
    /// Books what the client's seat won or lost since the last booking to its account (carried money, or
    /// marbles in a marble room). Every sent message books, so the account follows the seat: what the
    /// client has put into the pot is gone from it whether or not it stays to the end.
    /// </summary>
    public void BookClientMoney()
    {
        if (Client is not { } client)
            return;
        var change = client.CMoney - _booked;
        _booked = client.CMoney;
        if (change == 0)
            return;
        var account = Ledgers.Of(client.Gsn);
        if (Options.MoneyType == 1)
            account.Marbles += change;
        else
            account.AddCarried(change);
    }

    /// <summary>A game runs: from its start to its end (the rematches in it included).</summary>
    public bool InGame { get; set; }

    /// <summary>The client asked to leave during the game; it leaves when the game is over.</summary>
    public bool ExitReserved { get; private set; }

    /// <summary>The rematches played in this game so far.</summary>
    public int RematchCount { get; set; }

    /// <summary>Who was asked into the current rematch, and the answers so far.</summary>
    public List<long> RematchAsked { get; } = [];

    public Dictionary<long, bool> RematchJoins { get; } = new();

    /// <summary>What each seat asked into the current rematch was asked to pay.</summary>
    public Dictionary<long, long> RematchCalls { get; } = new();

    /// <summary>The seats that folded and were asked back into the current 9·4 rematch, with the penalty each was offered.</summary>
    public Dictionary<long, long> RematchBuyBacks { get; } = new();

    /// <summary>The last player whose bet was a call, for the showdown's order.</summary>
    public long? LastCallerGsn { get; set; }

    /// <summary>The room's games settled so far, and their winners' names (latest last).</summary>
    public int GamesPlayed { get; set; }

    public List<string> History { get; } = [];

    /// <summary>
    /// The settlement of the last result (none for a rematch result): its pots and what went back uncalled;
    /// replaced whole by each result, so a reader on another thread sees one result's.
    /// </summary>
    public SettlementResult Settled { get; set; } = SettlementResult.None;

    /// <summary>The pots of the last result, as its settlement paid them (none for a rematch result).</summary>
    public IReadOnlyList<SettledPot> Pots => Settled.Pots;

    /// <summary>Runs <paramref name="script"/> right after the step that runs now (or waits now).</summary>
    public void InsertNext(TableScript script)
    {
        ArgumentNullException.ThrowIfNull(script);
        lock (_gate)
        {
            _steps.InsertRange(Math.Min(_position + 1, _steps.Count), script.Steps);
        }
    }

    /// <summary>Carries out a reserved exit once the game is over: the leave answer and the platform's leave notice.</summary>
    public void LeaveIfReserved()
    {
        if (!ExitReserved || Client is not { } client)
            return;
        ExitReserved = false;
        Send(Message(SC_MsgType.kAnsUserExit, m => m.AnsUserExit = new AnsUserExit { Usn = client.Gsn, Type = (short)eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE }));
        Leave(client);
    }

    /// <summary>Takes the client out of the room (it cannot pay the ante): its seat and the platform's leave notice; the rest of the script is not played.</summary>
    public void LeadOut(TableSeat client)
    {
        ArgumentNullException.ThrowIfNull(client);
        lock (_gate)
        {
            Leave(client);
            _steps.RemoveRange(Math.Min(_position + 1, _steps.Count), Math.Max(0, _steps.Count - _position - 1));
        }
    }

    /// <summary>Each seat still in: what it put in beyond the smallest all-in among them (0 when none is all-in).</summary>
    public void MarkSideMoney()
    {
        var allIn = Live.Where(s => s.AllIn).Select(s => s.GameBet).DefaultIfEmpty(-1).Min();
        foreach (var seat in Seats)
            seat.SideMoney = allIn < 0 || seat.Folded ? 0 : Math.Max(0, seat.GameBet - allIn);
    }

    /// <summary>What the room's bet limit still lets the seat put in this game (no limit: all it could).</summary>
    public long LimitRoom(TableSeat seat)
    {
        ArgumentNullException.ThrowIfNull(seat);
        return Options.TableMoneyLimit > 0 ? Math.Max(0, Options.TableMoneyLimit - seat.GameBet) : long.MaxValue;
    }

    /// <summary>The seat still bets in this game: in, not all-in, not at the bet limit.</summary>
    public bool CanBet(TableSeat seat)
    {
        ArgumentNullException.ThrowIfNull(seat);
        return !seat.Folded && !seat.AllIn && LimitRoom(seat) > 0;
    }

    /// <summary>
    /// Tells each seat still in whose all-in or side bet it has not been told yet: a betting notice of no bet
    /// (type 0, nothing paid) for that seat, with everyone's money. A seat's panel shows its marks only with a
    /// betting notice of its own, so a seat done betting, or all-in by the ante or a rematch's call, gets one.
    /// </summary>
    public void TellMarks()
    {
        foreach (var seat in Live)
        {
            var (allIn, side) = (seat.AllIn, seat.SideMoney > 0);
            if ((!allIn || seat.MarksTold.AllIn) && (!side || seat.MarksTold.Side))
                continue;
            seat.MarksTold = (seat.MarksTold.AllIn || allIn, seat.MarksTold.Side || side);
            seat.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING;
            Send(Message(SC_MsgType.kNtfBettingDataUpdate, m => m.NtfBettingDataUpdate = new NtfBettingDataUpdate
            {
                Usn = seat.Gsn,
                BetType = (int)eSD_BET_MASK.BET_NONE,
                BetMoney = 0,
                PotMoney = Pot,
                PMoney = AllMoney(),
                UserState = eSD_PLAYERSTATE.SD_PLAYERSTATE_PLAYING,
            }));
        }
    }

    // The seat goes before the platform's notice tells the player: whoever hears the notice finds it gone.
    private void Leave(TableSeat client)
    {
        var session = Session;
        StandUp(client);
        SendLeaveNotice(session);
    }

    // The client is gone from the room: its seat goes, and nothing more is sent to it.
    private void StandUp(TableSeat client)
    {
        BookClientMoney();
        Seats.Remove(client);
        Session = null;
    }

    /// <summary>
    /// The client left the room without waiting for the game's end (a leave of the platform): its ante and
    /// bets stay in the pot, its seat is out of the game and goes when the game is over; a step waiting for
    /// it gets a fold, a refusal of the rematch, its first card or the best pair.
    /// </summary>
    public void ClientLeft()
    {
        lock (_gate)
        {
            if (Client is not { Left: false } client)
                return;
            if (!InGame)
            {
                StandUp(client);
                return;
            }
            client.Folded = true;
            client.Left = true;
            client.UserState = (int)eSD_PLAYERSTATE.SD_PLAYERSTATE_DIE;
            BookClientMoney();
            Session = null;
            var gsn = client.Gsn;
            foreach (var (type, message) in new (CS_MsgType, CS_Message)[]
                     {
                         (CS_MsgType.kReqBetting, new CS_Message { ReqBetting = new ReqBetting { Usn = gsn, BetType = (int)eSD_BET_MASK.BET_DIE } }),
                         (CS_MsgType.kReqAnsJoinRematch, new CS_Message { ReqAnsJoinRematch = new ReqAnsJoinRematch { Usn = gsn, BJoin = false } }),
                         (CS_MsgType.kReqCardSelect, new CS_Message { ReqCardSelect = new ReqCardSelect { Usn = gsn, Opencard = client.Cards.FirstOrDefault() } }),
                         (CS_MsgType.kNtfAnsOpenRankSelect, new CS_Message { NtfAnsOpenRankSelect = new NtfAnsOpenRankSelect { Usn = gsn, Card1 = -1, Card2 = -1 } }),
                     })
            {
                if (_waiting && _position < _steps.Count)
                    Pump(((short)type, message), standing: false);
            }
        }
    }

    /// <summary>Moves the script to another session (a new connection after a drop), keeping its place.</summary>
    public void Reattach(GatewaySession session)
    {
        lock (_gate)
        {
            Session = session;
            if (!_waiting)
                Pump(null);
        }
    }

    /// <summary>Ends <paramref name="step"/> when it is the one waiting (a step that waits on time, not on the client) and runs on.</summary>
    public void Resume(TableStep step)
    {
        lock (_gate)
        {
            if (!_waiting || _position >= _steps.Count || !ReferenceEquals(_steps[_position], step))
                return;
            _waiting = false;
            _position++;
            Pump(null);
        }
    }

    public void OnRequest(BackendRequest request)
    {
        if (request.Type != 1)
            return;
        var contents = request.Read<Ctr.ForwardToRoomContents>().Contents_message ?? [];
        TableCodec.TryDecode(contents, out var message, out var type);
        lock (_gate)
        {
            Session ??= request.Session;
            _received.Add(new ReceivedMessage(type, message, contents));
            if (message != null)
                Pump((type, message));
        }
    }

    // Runs steps until one waits; a client message first goes to the waiting step, and one that no step
    // takes to the table's standing answers (when <paramref name="standing"/>).
    private void Pump((short type, CS_Message message)? incoming, bool standing = true)
    {
        try
        {
            if (incoming is { } m)
            {
                if (!_waiting || _position >= _steps.Count || !_steps[_position].Receive(this, m.type, m.message))
                {
                    if (standing)
                        Answer(m.type, m.message);
                    return;
                }
                _waiting = false;
                _position++;
            }
            while (_position < _steps.Count)
            {
                if (!_steps[_position].Run(this))
                {
                    _waiting = true;
                    return;
                }
                _position++;
            }
        }
        catch (Exception e)
        {
            Failure ??= e;
            _position = _steps.Count;
        }
    }

    // What a table answers whatever its script: exits and chat.
    private void Answer(short type, CS_Message message)
    {
        if (type == (short)CS_MsgType.kReqUserExit && Options.AnswersExits && Client is { Left: false } client)
        {
            if (!InGame)
            {
                Send(Message(SC_MsgType.kAnsUserExit, m => m.AnsUserExit = new AnsUserExit { Usn = client.Gsn, Type = (short)eSD_EXIT_PLAYER.SD_EXIT_PLAYER_NONE }));
                Leave(client);
                return;
            }
            ExitReserved = !ExitReserved;
            var kind = ExitReserved ? eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED : eSD_EXIT_PLAYER.SD_EXIT_PLAYER_RESERVED_CANCEL;
            Send(Message(SC_MsgType.kAnsUserExit, m => m.AnsUserExit = new AnsUserExit { Usn = client.Gsn, Type = (short)kind }));
        }
        else if (type == (short)CS_MsgType.kReqChatMacro && Options.RelaysChat && message.ReqChatMacro is { } chat && Client is { } speaker)
        {
            Send(Message(SC_MsgType.kNtfChatMacro, m => m.NtfChatMacro = new NtfChatMacro { Usn = speaker.Gsn, MacroType = chat.MacroType, EffectCode = chat.EffectCode ?? "" }));
            if (Options.ChatAnswerSeat is { } seat && SeatAt(seat) is { IsClient: false } bot)
                Send(Message(SC_MsgType.kNtfChatMacro, m => m.NtfChatMacro = new NtfChatMacro { Usn = bot.Gsn, MacroType = 1, EffectCode = "" }));
        }
    }

    // ----- sending -----

    /// <summary>Sends a table message (its prefix is the union's type) and notes the ledger after it.</summary>
    public void Send(SC_Message message)
    {
        ArgumentNullException.ThrowIfNull(message);
        SendContents(TableCodec.Encode(message), message.Type);
    }

    /// <summary>Sends room contents exactly as given (garbage, short or mismatched payloads).</summary>
    public void SendContents(byte[] contents, short type = -1)
    {
        ArgumentNullException.ThrowIfNull(contents);
        if (_quiet)
            return;
        _quiet = QuietAfter is { } last && type == (short)last;
        Session?.SendForwarded(RoomServerType, 6, 1, new Rtc.ForwardFromRoomContents { Contents_message = contents });
        BookClientMoney();
        _sent.Add(type);
        _sentContents.Add(contents);
        _ledger.Add(new LedgerEntry(_ledger.Count, type, Seats.ToDictionary(s => s.Gsn, s => s.TotalMoney), Pot));
    }

    /// <summary>The contents of the last message of that type sent.</summary>
    public byte[] LastContentsOf(SC_MsgType type)
    {
        var index = _sent.LastIndexOf((short)type);
        return index >= 0 ? _sentContents[index] : throw new InvalidOperationException("Nothing of type " + type + " was sent.");
    }

    /// <summary>The platform's notice that the player was taken out of the room.</summary>
    public void SendLeaveNotice() => SendLeaveNotice(Session);

    private static void SendLeaveNotice(GatewaySession? session) =>
        session?.Send(2, 10, new Gtc.NtfLeaveRoom { Reason = hlm.rvt.protocol.RemoveUserReason.kFromRoomContents });

    /// <summary>The platform's notice that a room message was not delivered.</summary>
    public void SendErrorForward() =>
        Session?.Send(2, 4, new Gtc.ErrorForwardMessage
        {
            Result = new Err.Error { Error_code = Err.ErrorCode.kInvalidParameter, Error_string = "room gone" },
            Server_type = RoomServerType,
            Enveloped_message = [],
        });

    /// <summary>Drops the client's connection.</summary>
    public void Drop() => Session?.Close();
}
