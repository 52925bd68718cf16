using System.Net.Sockets;
using System.Text;
using Zevuz.Protocol;
using Zevuz.Sim.Gateway;
using Ctg = hlm.rvt.protocol.client_to_user_gateway;
using Ctr = hlm.rvt.protocol.client_to_room;
using Gtc = hlm.rvt.protocol.user_gateway_to_client;
using Rtc = hlm.rvt.protocol.room_to_client;

namespace Zevuz.Sim.Tests.Table;

/// <summary>
/// A small scripted player at the simulated table, over the gateway on loopback: it signs in, joins a
/// channel's room and answers the table as a simple player does (calls, checks or antes, opens its first
/// card, picks the pair <see cref="PairPick"/> chooses, joins every rematch). It keeps every table message.
/// </summary>
internal sealed class TablePeer : IDisposable
{
    private readonly TcpClient _tcp = new();
    private readonly List<SC_Message> _received = [];
    private readonly Lock _gate = new();
    private readonly Thread _reader;
    private List<int> _cards = [];

    public TablePeer(GatewaySimulator gateway, long gsn)
    {
        Gsn = gsn;
        _tcp.Connect(GatewaySimulator.Host, gateway.TcpPort);
        _reader = new Thread(Read) { IsBackground = true, Name = "table peer" };
        _reader.Start();
        Send(1, 2, new Ctg.ReqLogin { Request_key = 1, Member_info = Encoding.UTF8.GetBytes(gsn.ToString(System.Globalization.CultureInfo.InvariantCulture)) });
    }

    public long Gsn { get; }

    /// <summary>Which of the offered pairs the player takes (by index in the offer).</summary>
    public Func<IReadOnlyList<RankDeck>, int> PairPick { get; set; } = _ => 0;

    /// <summary>What the test does on a message, after the simple player's answer.</summary>
    public Action<SC_Message>? Then { get; set; }

    /// <summary>The pairs the player chose, in order.</summary>
    public List<(int card1, int card2)> Chosen { get; } = [];

    public string? Fault { get; private set; }

    private readonly List<(short, short)> _frames = [];

    /// <summary>The gateway's own frames received (category, type): the leave notice is (2, 10).</summary>
    public IReadOnlyList<(short category, short type)> Frames
    {
        get
        {
            lock (_gate)
            {
                return _frames.ToArray();
            }
        }
    }

    /// <summary>Leaves the room by the platform, as the client does once it is out of the table.</summary>
    public void LeaveRoom() => Send(1, 9, new Ctg.ReqLeaveRoom { Request_key = 3 });

    public IReadOnlyList<SC_Message> Received
    {
        get
        {
            lock (_gate)
            {
                return _received.ToArray();
            }
        }
    }

    /// <summary>Joins the room of a channel as the lobby's client does: a random join naming it.</summary>
    public void Join(long channel) => Send(1, 8, new Ctg.ReqRandomJoinRoom
    {
        Request_key = 2,
        Category_id = (int)channel,
        User_info = [],
        Search_condition = "ver2|type=default",
        Room_option = Encoding.UTF8.GetBytes("zevov_01{\"game\":1,\"channel\":" + channel + "}"),
    });

    /// <summary>Waits until <paramref name="done"/> holds for what was received; false after <paramref name="seconds"/>.</summary>
    public bool WaitFor(Func<IReadOnlyList<SC_Message>, bool> done, double seconds = 30) =>
        Patience.Try(() => done(Received) || Fault != null, TimeSpan.FromSeconds(seconds)) && Fault == null;

    public void Send(CS_MsgType type, CS_Message message)
    {
        Assert.True(ZevovSerializer.Serialize(message, out var bytes, (short)type));
        var inner = GatewayWire.Datagram(5, 1, GatewayWire.Encode(new Ctr.ForwardToRoomContents { Contents_message = bytes }));
        Send(1, 4, new Ctg.ForwardMessage { Server_type = 2, Enveloped_message = inner });
    }

    private void Send(short category, short type, Thrift.Protocol.TBase message)
    {
        var body = GatewayWire.Encode(message);
        var wire = GatewayWire.IsClear(category, type) ? body : GatewayWire.Scramble(body, 5);
        lock (_tcp)
        {
            _tcp.GetStream().Write(GatewayWire.TcpFrame(GatewayWire.Datagram(category, type, wire)));
        }
    }

    private void Read()
    {
        try
        {
            var stream = _tcp.GetStream();
            var header = new byte[4];
            while (true)
            {
                stream.ReadExactly(header);
                var datagram = new byte[GatewayWire.ReadInt32(header)];
                stream.ReadExactly(datagram);
                if (!GatewayWire.TrySplit(datagram, out var category, out var type, out var wire))
                    continue;
                if ((category, type) != (2, 12))
                {
                    lock (_gate)
                    {
                        _frames.Add((category, type));
                    }
                    continue;
                }
                var envelope = GatewayWire.Decode<Gtc.ForwardMessage>(GatewayWire.IsClear(category, type) ? wire : GatewayWire.Unscramble(wire, 5));
                if (envelope.Server_type != 2 || !GatewayWire.TrySplit(envelope.Enveloped_message, out _, out var innerType, out var inner) || innerType != 1)
                    continue;
                var contents = GatewayWire.Decode<Rtc.ForwardFromRoomContents>(inner).Contents_message;
                if (!ZevovSerializer.Deserialize(contents, out var message, out _))
                    continue;
                lock (_gate)
                {
                    _received.Add(message);
                }
                Play(message);
                Then?.Invoke(message);
            }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or EndOfStreamException)
        {
        }
        catch (Exception e)
        {
            Fault = e.ToString();
        }
    }

    // The simple player's answers.
    private void Play(SC_Message message)
    {
        switch ((SC_MsgType)message.Type)
        {
            case SC_MsgType.kNtfUserJoin:
                Send(CS_MsgType.kReqUserEntry, new CS_Message { ReqUserEntry = new ReqUserEntry { Usn = Gsn } });
                break;
            case SC_MsgType.kNtfFirstDealCard when message.NtfFirstDealCard!.DeckList?.FirstOrDefault(d => d.Usn == Gsn) is { } deck:
                _cards = deck.Deck!.ToList();
                break;
            case SC_MsgType.kNtfRoomState when message.NtfRoomState!.State == eSD_GAMESTATE.SD_GAMESTATE_SELECT_OPEN_CARD:
                Send(CS_MsgType.kReqCardSelect, new CS_Message { ReqCardSelect = new ReqCardSelect { Usn = Gsn, Opencard = _cards[0] } });
                break;
            case SC_MsgType.kNtfBetting when message.NtfBetting!.Usn == Gsn:
                var mask = message.NtfBetting.BetType;
                var bet = new[] { eSD_BET_MASK.BET_CALL, eSD_BET_MASK.BET_CHECK, eSD_BET_MASK.BET_BBING }.FirstOrDefault(b => (mask & (int)b) != 0, eSD_BET_MASK.BET_DIE);
                Send(CS_MsgType.kReqBetting, new CS_Message { ReqBetting = new ReqBetting { Usn = Gsn, BetType = (int)bet } });
                break;
            case SC_MsgType.kNtfOpenRankSelect when message.NtfOpenRankSelect!.OpenPlayerList!.Any(p => p.Usn == Gsn):
                var offer = message.NtfOpenRankSelect.RankDeck!;
                var pair = offer[PairPick(offer)].Deck!;
                Chosen.Add((pair[0], pair[1]));
                Send(CS_MsgType.kNtfAnsOpenRankSelect, new CS_Message { NtfAnsOpenRankSelect = new NtfAnsOpenRankSelect { Usn = Gsn, Card1 = pair[0], Card2 = pair[1] } });
                break;
            case SC_MsgType.kNtfAskJoinRematch when message.NtfAskJoinRematch!.Ask_usn!.Contains(Gsn):
                Send(CS_MsgType.kReqAnsJoinRematch, new CS_Message { ReqAnsJoinRematch = new ReqAnsJoinRematch { Usn = Gsn, BJoin = true } });
                break;
        }
    }

    public void Dispose()
    {
        _tcp.Dispose();
        _reader.Join(TimeSpan.FromSeconds(5));
    }
}
