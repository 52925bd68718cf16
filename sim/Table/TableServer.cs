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

    private readonly Lock gate = new();
    private readonly List<ReceivedMessage> received = [];
    private readonly List<LedgerEntry> ledger = [];
    private readonly List<short> sent = [];
    private readonly List<byte[]> sentContents = [];
    private readonly List<TableStep> steps = [];
    private int position;
    private bool waiting;
    private long booked;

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
            lock (gate)
            {
                return position >= steps.Count;
            }
        }
    }

    /// <summary>Fails a waiting test with the reason a step threw.</summary>
    public Exception? Failure { get; private set; }

    public IReadOnlyList<ReceivedMessage> Received
    {
        get
        {
            lock (gate)
            {
                return received.ToArray();
            }
        }
    }

    /// <summary>The types sent so far, in order.</summary>
    public IReadOnlyList<short> Sent
    {
        get
        {
            lock (gate)
            {
                return sent.ToArray();
            }
        }
    }

    /// <summary>The money after every sent table message, in order.</summary>
    public IReadOnlyList<LedgerEntry> Ledger
    {
        get
        {
            lock (gate)
            {
                return ledger.ToArray();
            }
        }
    }

    public TableSeat SeatOf(long gsn) => Seats.First(s => s.Gsn == gsn);

    public TableSeat? SeatAt(int logicSeat) => Seats.FirstOrDefault(s => s.LogicSeat == logicSeat);

    /// <summary>
    /// Puts this table behind the gateway's room forward: every successful join seats the joining
    /// client and runs <paramref name="script"/> from its start.
    /// </summary>
    public TableServer Serve(GatewaySimulator gateway, TableScript script)
    {
        ArgumentNullException.ThrowIfNull(gateway);
        gateway.Room = this;
        Ledgers = gateway.Ledgers;
        gateway.RoomJoin ??= new Zevuz.Sim.Room.RoomJoinServer();
        gateway.RoomJoin.Joined += (session, _) => Attach(session, script);
        return this;
    }

    /// <summary>Seats the client of <paramref name="session"/> and runs <paramref name="script"/> from its start.</summary>
    public void Attach(GatewaySession session, TableScript script)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(script);
        lock (gate)
        {
            Session = session;
            Seats.RemoveAll(s => s.IsClient);
            var gsn = Options.ClientGsn ?? session.Gsn;
            var nickname = Zevuz.Sim.Accounts.SimAccounts.ByMemberNumber(gsn)?.Nickname ?? ClientNickname;
            var account = Ledgers.Of(gsn);
            if (Options.ClientMoney is { } seeded)
                account.Carried = seeded;
            booked = account.Carried;
            Seats.Add(new TableSeat(Options.ClientSeat, gsn, nickname, booked, true));
            Seats.Sort((a, b) => a.LogicSeat.CompareTo(b.LogicSeat));
            steps.Clear();
            steps.AddRange(script.Steps);
            position = 0;
            waiting = false;
            pump(null);
        }
    }

    /// <summary>
    /// Books what the client's seat won or lost since the last booking to its account's carried money
    /// (a game's settlement calls it; twice in a game books nothing new).
    /// </summary>
    public void BookClientMoney()
    {
        if (Client is not { } client)
            return;
        var change = client.CMoney - booked;
        booked = client.CMoney;
        if (change != 0)
            Ledgers.Of(client.Gsn).AddCarried(change);
    }

    /// <summary>Moves the script to another session (a new connection after a drop), keeping its place.</summary>
    public void Reattach(GatewaySession session)
    {
        lock (gate)
        {
            Session = session;
            if (!waiting)
                pump(null);
        }
    }

    /// <summary>Ends <paramref name="step"/> when it is the one waiting (a step that waits on time, not on the client) and runs on.</summary>
    public void Resume(TableStep step)
    {
        lock (gate)
        {
            if (!waiting || position >= steps.Count || !ReferenceEquals(steps[position], step))
                return;
            waiting = false;
            position++;
            pump(null);
        }
    }

    public void OnRequest(BackendRequest request)
    {
        if (request.Type != 1)
            return;
        var contents = request.Read<Ctr.ForwardToRoomContents>().Contents_message ?? [];
        TableCodec.TryDecode(contents, out var message, out var type);
        lock (gate)
        {
            Session ??= request.Session;
            received.Add(new ReceivedMessage(type, message, contents));
            if (message != null)
                pump((type, message));
        }
    }

    // Runs steps until one waits; a client message first goes to the waiting step.
    private void pump((short type, CS_Message message)? incoming)
    {
        try
        {
            if (incoming is { } m && waiting)
            {
                if (!steps[position].Receive(this, m.type, m.message))
                    return;
                waiting = false;
                position++;
            }
            while (position < steps.Count)
            {
                if (!steps[position].Run(this))
                {
                    waiting = true;
                    return;
                }
                position++;
            }
        }
        catch (Exception e)
        {
            Failure ??= e;
            position = steps.Count;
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
        Session?.SendForwarded(RoomServerType, 6, 1, new Rtc.ForwardFromRoomContents { Contents_message = contents });
        sent.Add(type);
        sentContents.Add(contents);
        ledger.Add(new LedgerEntry(ledger.Count, type, Seats.ToDictionary(s => s.Gsn, s => s.TotalMoney), Pot));
    }

    /// <summary>The contents of the last message of that type sent.</summary>
    public byte[] LastContentsOf(SC_MsgType type)
    {
        var index = sent.LastIndexOf((short)type);
        return index >= 0 ? sentContents[index] : throw new InvalidOperationException("Nothing of type " + type + " was sent.");
    }

    /// <summary>The platform's notice that the player was taken out of the room.</summary>
    public void SendLeaveNotice() =>
        Session?.Send(2, 10, new Gtc.NtfLeaveRoom { Reason = hlm.rvt.protocol.RemoveUserReason.kFromRoomContents });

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
