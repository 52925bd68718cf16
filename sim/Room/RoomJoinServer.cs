using System.Text;
using Zevuz.Sim.Gateway;
using Ctg = hlm.rvt.protocol.client_to_user_gateway;
using Err = hlm.rvt.protocol.error;
using Gtc = hlm.rvt.protocol.user_gateway_to_client;

namespace Zevuz.Sim.Room;

/// <summary>
/// The room server's side of joining and leaving: random join, join by room id, create and join,
/// leave. Every join succeeds into <see cref="RoomId"/> unless a test sets a refusal; each join's
/// texts are kept, and a join can be answered late or not at all (the connection dropped).
/// </summary>
public sealed class RoomJoinServer
{
    /// <summary>The clock of its answer's delay; the world's, else the machine's.</summary>
    public SimClock Clock { get; set; } = SimClock.Machine;

    private int _held;

    /// <summary>Join answers held back on the clock until their delay has passed.</summary>
    public int HeldAnswers => Volatile.Read(ref _held);

    private readonly List<string> _requests = [];
    private readonly List<RoomJoinRequest> _joins = [];
    private readonly Lock _requestsLock = new();

    public long RoomId { get; set; } = 7001;

    /// <summary>The platform's result of a join; success unless set.</summary>
    public Err.ErrorCode JoinResult { get; set; } = Err.ErrorCode.kSuccess;

    /// <summary>The room contents' own refusal code sent with a refused join.</summary>
    public int ContentsErrorCode { get; set; }

    /// <summary>Raised after a join was answered with success: the session and the room joined.</summary>
    public event Action<GatewaySession, long>? Joined;

    /// <summary>Raised after a leave was answered: the session that left its room.</summary>
    public event Action<GatewaySession>? Left;

    /// <summary>How long a join's answer waits before it goes out.</summary>
    public TimeSpan AnswerDelay { get; set; }

    /// <summary>The next join closes the connection instead of answering (once).</summary>
    public bool DropNextJoin { get; set; }

    /// <summary>Joins and leaves as received, "random:{category}", "join:{room}", "create:{category}", "leave".</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (_requestsLock)
            {
                return _requests.ToArray();
            }
        }
    }

    /// <summary>Every join with its texts, oldest first.</summary>
    public IReadOnlyList<RoomJoinRequest> Joins
    {
        get
        {
            lock (_requestsLock)
            {
                return _joins.ToArray();
            }
        }
    }

    /// <summary>Refuses every join from now on: the platform's result and, for a refusal by the contents, its code.</summary>
    public void Refuse(Err.ErrorCode result, int contentsErrorCode = 0)
    {
        JoinResult = result;
        ContentsErrorCode = contentsErrorCode;
    }

    /// <summary>Handles a join or leave of the user gateway; false for any other pair.</summary>
    public bool Handle(GatewaySession session, short type, byte[] body)
    {
        switch (type)
        {
            case 6:
                var create = GatewayWire.Decode<Ctg.ReqCreateAndJoinRoom>(body);
                Record("create:" + create.Category_id, new RoomJoinRequest("create", create.Category_id, 0, Text(create.User_info), "", Text(create.Room_option)));
                Answer(session, 6, RoomId, new Gtc.AnsCreateAndJoinRoom { Request_key = create.Request_key, Result = Result(), Category_id = create.Category_id, Room_id = RoomId, Contents_error_code = ContentsErrorCode });
                return true;
            case 7:
                var join = GatewayWire.Decode<Ctg.ReqJoinRoom>(body);
                Record("join:" + join.Room_id, new RoomJoinRequest("join", 0, join.Room_id, Text(join.User_info), "", ""));
                Answer(session, 7, join.Room_id, new Gtc.AnsJoinRoom { Request_key = join.Request_key, Result = Result(), Room_id = join.Room_id, Contents_error_code = ContentsErrorCode });
                return true;
            case 8:
                var random = GatewayWire.Decode<Ctg.ReqRandomJoinRoom>(body);
                Record("random:" + random.Category_id,
                    new RoomJoinRequest("random", random.Category_id, 0, Text(random.User_info), random.Search_condition ?? "", Text(random.Room_option)));
                Answer(session, 8, RoomId, new Gtc.AnsRandomJoinRoom { Request_key = random.Request_key, Result = Result(), Category_id = random.Category_id, Room_id = RoomId, Contents_error_code = ContentsErrorCode });
                return true;
            case 9:
                var leave = GatewayWire.Decode<Ctg.ReqLeaveRoom>(body);
                Record("leave", null);
                session.Send(2, 9, new Gtc.AnsLeaveRoom { Request_key = leave.Request_key, Result = GatewaySession.Success() });
                Left?.Invoke(session);
                return true;
            default:
                return false;
        }
    }

    private void Answer(GatewaySession session, short type, long room, Thrift.Protocol.TBase message)
    {
        if (DropNextJoin)
        {
            DropNextJoin = false;
            session.Close();
            return;
        }
        var success = JoinResult == Err.ErrorCode.kSuccess;
        void Send()
        {
            session.Send(2, type, message);
            if (success)
                Joined?.Invoke(session, room);
        }
        var delay = AnswerDelay;
        if (delay <= TimeSpan.Zero)
        {
            Send();
            return;
        }
        Interlocked.Increment(ref _held);
        Clock.After(delay, () =>
        {
            Send();
            Interlocked.Decrement(ref _held);
        });
    }

    private static string Text(byte[]? bytes) => bytes is null ? "" : Encoding.UTF8.GetString(bytes);

    private Err.Error Result() => JoinResult == Err.ErrorCode.kSuccess
        ? GatewaySession.Success()
        : new Err.Error { Error_code = JoinResult, Error_string = "refused" };

    private void Record(string line, RoomJoinRequest? join)
    {
        lock (_requestsLock)
        {
            _requests.Add(line);
            if (join != null)
                _joins.Add(join);
        }
    }
}
