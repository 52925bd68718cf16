/*
 * Runs one client connection. A received datagram enters at OnDatagram, is split, unscrambled and
 * captured, meets the configured faults, and is then dispatched on its (category, type) pair.
 * Version, login, ping and pause are handled here, while forward envelopes go to a back end whose
 * replies return through SendForwarded. Outgoing messages other than raw bytes meet in SendBody,
 * which captures them before the link gets them. Gsn and LoggedIn are also read by other sessions,
 * to find the receiver of a user message.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Thrift.Protocol;
using Zevuz.Sim.Accounts;
using C2C = hlm.rvt.protocol.contents_to_contents;
using Ctg = hlm.rvt.protocol.client_to_user_gateway;
using Err = hlm.rvt.protocol.error;
using Gtc = hlm.rvt.protocol.user_gateway_to_client;

namespace Zevuz.Sim.Gateway;

/// <summary>One client connection to the simulated gateway.</summary>
public sealed class GatewaySession
{
    private readonly GatewaySimulator _gateway;
    private readonly IGatewayLink _link;
    /// <summary>
    /// Written by OnClosed and read by SendBody without a lock; volatile lets a sending thread see
    /// a close made on another one.
    /// </summary>
    private volatile bool _closed;

    internal GatewaySession(GatewaySimulator gateway, IGatewayLink link, int id)
    {
        this._gateway = gateway;
        this._link = link;
        Id = id;
    }

    public int Id { get; }

    public bool IsWebSocket => _link.IsWebSocket;

    public bool IsClosed => _closed;

    /// <summary>The member number of the login; 0 before login.</summary>
    public long Gsn { get; private set; }

    /// <summary>
    /// Logout clears this flag but leaves Gsn and Account as they were, so a nonzero Gsn alone does
    /// not mean that the player is logged in.
    /// </summary>
    public bool LoggedIn { get; private set; }

    /// <summary>The simulated account of the game's login; none before one, or for a plain-number login.</summary>
    public SimAccount? Account { get; private set; }

    /// <summary>Seconds of the last pause notice; null when not paused.</summary>
    public int? PausedFor { get; private set; }

    /// <summary>
    /// The list is also its own lock: Handle adds under it and Pauses copies under it, so a reader
    /// on another thread gets a stable array.
    /// </summary>
    private readonly List<int> _pauses = [];

    /// <summary>Seconds of every pause notice received, oldest first.</summary>
    public IReadOnlyList<int> Pauses
    {
        get
        {
            lock (_pauses)
            {
                return _pauses.ToArray();
            }
        }
    }

    /// <summary>Sends a message to the client, scrambled unless its pair travels in the clear.</summary>
    public void Send(short category, short type, TBase message) => SendBody(category, type, GatewayWire.Encode(message), null);

    /// <summary>Sends a back-end server's message inside the gateway's envelope (2, 12).</summary>
    public void SendForwarded(int serverType, short category, short type, TBase message)
    {
        // Encoded once: a large answer (a web answer of megabytes) is copied enough on its way as it is.
        var body = GatewayWire.Encode(message);
        // The inner datagram holds the body unscrambled; any scrambling is applied by SendBody to
        // the envelope as a whole.
        var inner = GatewayWire.Datagram(category, type, body);
        var envelope = new Gtc.ForwardMessage { Server_type = serverType, Enveloped_message = inner };
        SendBody(2, 12, GatewayWire.Encode(envelope), new EnvelopeContent(serverType, null, category, type, body));
        if (message is hlm.rvt.protocol.room_to_client.ForwardFromRoomContents { Contents_message: { } contents })
            _gateway.OnRoomContentsSent(this, contents);
    }

    /// <summary>Puts bytes on the wire exactly as given (fault injection).</summary>
    public void SendRaw(byte[] bytes) => _link.SendRaw(bytes);

    /// <summary>Sends a ping that the client should answer with a pong of the same time stamp.</summary>
    public void SendPing(int key, long timeStamp) => Send(2, 5, new Gtc.Ping { Request_key = key, Time_stamp = timeStamp });

    /// <summary>
    /// Only asks the link to close; IsClosed turns true when OnClosed runs.
    /// </summary>
    public void Close() => _link.Close();

    /// <summary>Resets the connection (TCP RST).</summary>
    public void Reset() => _link.Reset();

    /// <summary>
    /// The flag is set before the removal, so a send that begins later stops in SendBody.
    /// </summary>
    internal void OnClosed()
    {
        _closed = true;
        _gateway.Remove(this);
    }

    /// <summary>
    /// FrameHandled is called from the finally block, so it counts a datagram whichever way OnFrame
    /// leaves: malformed, dropped, ignored or handled.
    /// </summary>
    internal void OnDatagram(byte[] datagram)
    {
        try
        {
            OnFrame(datagram);
        }
        finally
        {
            _gateway.FrameHandled();
        }
    }

    private void OnFrame(byte[] datagram)
    {
        // A datagram that cannot be split is ignored before the capture, so it never shows up
        // there.
        if (!GatewayWire.TrySplit(datagram, out var category, out var type, out var wireBody))
            return;
        var plain = GatewayWire.IsClear(category, type) ? wireBody : GatewayWire.Unscramble(wireBody, _gateway.Options.ScrambleKey);
        EnvelopeContent? envelope = null;
        // Opened before the capture so that the captured frame and the later dispatch share one
        // result; it stays null for an envelope that cannot be read.
        if (category == 1 && type == 4)
            envelope = OpenEnvelope(plain);
        // The capture comes before the faults, so a test can still see a frame that a fault then
        // answers with a close or with silence.
        _gateway.Capture.Add(new CapturedFrame(Id, FrameDirection.FromClient, category, type, wireBody, plain) { Inner = envelope });

        var faults = _gateway.Faults;
        if (faults.DropOnNextFrame)
        {
            Close();
            return;
        }

        if (faults.Silent)
            return;

        try
        {
            Handle(category, type, plain, envelope);
        }
        catch (Thrift.TException e)
        {
            // A body that does not decode is the client's fault: its type and message say what was wrong.
            _gateway.Log("undecodable (" + category + ", " + type + "): " + e.GetType().Name + ": " + e.Message);
        }
        catch (Exception e)
        {
            // A fault of a handler here (the session's or a back end's) is the simulator's own: logged whole, with its
            // stack. Neither must take the connection down.
            _gateway.Log("handler fault (" + category + ", " + type + "): " + e);
        }
    }

    /// <summary>
    /// The inner content only describes an envelope for the capture and has no effect on the bytes
    /// sent. The key is read from the options at each send, so a change applies from the next
    /// message on.
    /// </summary>
    private void SendBody(short category, short type, byte[] plain, EnvelopeContent? inner)
    {
        if (_closed)
            return;
        var wire = GatewayWire.IsClear(category, type) ? plain : GatewayWire.Scramble(plain, _gateway.Options.ScrambleKey);
        // Recorded before the link sends it, so a waiting test may see the frame before the client
        // does.
        _gateway.Capture.Add(new CapturedFrame(Id, FrameDirection.ToClient, category, type, wire, plain) { Inner = inner });
        _gateway.FrameSent();
        _link.SendDatagram(GatewayWire.Datagram(category, type, wire));
    }

    /// <summary>
    /// Returns null when the envelope does not decode, holds no message, or holds one that cannot
    /// be split. HandleForward ignores null, so such a frame is captured without Inner and gets no
    /// answer.
    /// </summary>
    private static EnvelopeContent? OpenEnvelope(byte[] plain)
    {
        try
        {
            var envelope = GatewayWire.Decode<Ctg.ForwardMessage>(plain);
            if (envelope.Enveloped_message is null
                || !GatewayWire.TrySplit(envelope.Enveloped_message, out var category, out var type, out var body))
                return null;
            // An absent Thrift field reads as its default value; the __isset flag keeps that apart
            // from a value the client really sent.
            int? forwardType = envelope.__isset.forward_type ? (int)envelope.Forward_type : null;
            return new EnvelopeContent(envelope.Server_type, forwardType, category, type, body);
        }
        catch (Thrift.TException)
        {
            return null;
        }
    }

    /// <summary>
    /// A body that does not decode throws out of here to OnFrame, which logs it, so the client gets
    /// no answer but stays connected. The envelope matters only to (1, 4).
    /// </summary>
    private void Handle(short category, short type, byte[] body, EnvelopeContent? envelope)
    {
        var options = _gateway.Options;
        switch (category, type)
        {
            case (1, 1):
                var version = GatewayWire.Decode<Ctg.ReqVersion>(body);
                // Code 0 accepts the version; any other is cast as it stands to an ErrorCode. The
                // remaining fields and the log-level notice are sent in both cases, and a refusal
                // does not close the connection.
                var versionCode = _gateway.Login.VersionResultCode;
                Send(2, 1, new Gtc.AnsVersion
                {
                    Request_key = version.Request_key,
                    Result = versionCode == 0 ? Success() : new Err.Error { Error_code = (Err.ErrorCode)versionCode, Error_string = "version refused" },
                    Ssn = version.Ssn,
                    Rvt_protocol = options.RvtProtocol,
                    Rvt_server = options.RvtServer,
                    Contents_protocol = version.Contents_protocol,
                    Contents_server = options.ContentsServer,
                });
                if (options.LogLevel is not null)
                    Send(2, 15, new Gtc.NtfClientNetLibConfig { Contents = options.LogLevel });
                break;
            case (1, 2):
                HandleLogin(GatewayWire.Decode<Ctg.ReqLogin>(body), options);
                break;
            case (1, 3):
                var logout = GatewayWire.Decode<Ctg.ReqLogout>(body);
                LoggedIn = false;
                Send(2, 3, new Gtc.AnsLogout { Request_key = logout.Request_key, Result = Success() });
                break;
            case (1, 4):
                HandleForward(envelope);
                break;
            case (1, 10):
                var ping = GatewayWire.Decode<Ctg.Ping>(body);
                Send(2, 16, new Gtc.Pong { Request_key = ping.Request_key, Time_stamp = ping.Time_stamp });
                break;
            case (1, 11):
                PausedFor = GatewayWire.Decode<Ctg.NtfPause>(body).Pause_time_sec;
                lock (_pauses)
                {
                    _pauses.Add(PausedFor.Value);
                }
                break;
            // The body is passed on undecoded; without a RoomJoin these four types go unanswered.
            case (1, 6) or (1, 7) or (1, 8) or (1, 9):
                _gateway.RoomJoin?.Handle(this, type, body);
                break;
            case (1, 12):
                // Ends the current pause only: after a pause of 30 seconds and this message,
                // PausedFor is null while Pauses still holds 30.
                PausedFor = null;
                break;
            case (112, 1):
                HandleForwardToObject(GatewayWire.Decode<C2C.ForwardToObject>(body));
                break;
            default:
                // Pongs, and requests that no back end here answers.
                break;
        }
    }

    /// <summary>
    /// Tries four outcomes in order: redirect, refusal for lack of a known token, scripted login,
    /// plain login. A redirect therefore wins over the token check, and neither it nor a refusal
    /// touches Gsn, Account or LoggedIn.
    /// </summary>
    private void HandleLogin(Ctg.ReqLogin login, GatewayOptions options)
    {
        var toItself = options.RedirectHost is null;
        // With a RedirectHost set, TakeRedirect is not asked. Without one, it can still order a
        // redirect, which then names this gateway's own host and the port that fits the client's
        // kind of link.
        if (!toItself || _gateway.Login.TakeRedirect())
        {
            Send(2, 2, new Gtc.AnsLogin
            {
                Request_key = login.Request_key,
                Result = new Err.Error { Error_code = Err.ErrorCode.kIncorrectServer, Error_string = "incorrect server" },
                Ip = options.RedirectHost ?? GatewaySimulator.Host,
                Port = toItself ? (IsWebSocket ? _gateway.WsPort : _gateway.TcpPort) : options.RedirectPort,
            });
            return;
        }

        // A plain number such as "1001" is valid JSON but not an object, so AccountOf finds no
        // account and the login is refused.
        if (options.RequireAccessToken && AccountOf(login.Member_info) is null)
        {
            _gateway.Log("login refused: no known access token in the member information");
            Send(2, 2, new Gtc.AnsLogin
            {
                Request_key = login.Request_key,
                Result = new Err.Error { Error_code = Err.ErrorCode.kErrorAuthContents, Error_string = "unknown access token" },
            });
            return;
        }

        var text = login.Member_info is null ? null : Encoding.UTF8.GetString(login.Member_info);
        // The game's member information ("ver2|" and JSON) is answered by the login script; a plain
        // number (the library's own tests) keeps the old, unscripted answer.
        if (text is not null && text.StartsWith("ver2|", StringComparison.Ordinal))
        {
            HandleScriptedLogin(login, options);
            return;
        }

        // "1001" gives Gsn 1001; missing or non-numeric text falls back to the default account's
        // number. Account itself is not set on this path.
        Gsn = long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var gsn) ? gsn : options.Account.MemberNumber;
        LoggedIn = true;
        Send(2, 2, new Gtc.AnsLogin { Request_key = login.Request_key, Result = Success(), Gsn = Gsn, Contents_result = "OK" });
        Send(2, 13, new Gtc.NtfLoginComplete
        {
            Is_attached = options.IsAttached,
            User_location = new hlm.rvt.protocol.UserLocation
            {
                Type = hlm.rvt.protocol.UserLocationType.kLobby,
                Category_id = options.LobbyCategory,
            },
            Session_info = options.SessionInfo ?? [],
        });
        // Called last, once the answer and the login-complete notice have been passed to Send.
        _gateway.OnLoginCompleted(this);
    }

    private void HandleScriptedLogin(Ctg.ReqLogin login, GatewayOptions options)
    {
        var script = _gateway.Login;
        var answer = script.Next(login.Member_info, login.Membership_type);
        // The fallback is reached only when RequireAccessToken is off, since HandleLogin has
        // already refused an unknown token otherwise.
        var account = AccountOf(login.Member_info) ?? options.Account;
        Account = account;
        Gsn = account.MemberNumber;
        var result = answer.ResultCode == 0 ? Success() : new Err.Error { Error_code = (Err.ErrorCode)answer.ResultCode, Error_string = answer.ResultText };
        Send(2, 2, new Gtc.AnsLogin { Request_key = login.Request_key, Result = result, Gsn = Gsn, Contents_result = answer.Contents });
        // Complete, not the result code, decides whether the login finishes. Without it the client
        // gets the answer alone; Account and Gsn are set by then, but LoggedIn is not raised here.
        if (!answer.Complete)
            return;
        LoggedIn = true;
        // AttachedInRoom sets the attached flag by itself and switches both location type and
        // category to the room; otherwise the options decide, as in a plain login.
        Send(2, 13, new Gtc.NtfLoginComplete
        {
            Is_attached = script.AttachedInRoom || options.IsAttached,
            User_location = new hlm.rvt.protocol.UserLocation
            {
                Type = script.AttachedInRoom ? hlm.rvt.protocol.UserLocationType.kRoom : hlm.rvt.protocol.UserLocationType.kLobby,
                Category_id = script.AttachedInRoom ? script.RoomCategory : options.LobbyCategory,
            },
            Session_info = Encoding.UTF8.GetBytes(script.SessionInfo ?? account.SessionInfo),
        });
        _gateway.OnLoginCompleted(this);
    }

    /// <summary>The known account whose portal token the game's member information ("ver2|" and JSON) carries.</summary>
    internal static SimAccount? AccountOf(byte[]? memberInfo)
    {
        if (memberInfo is null)
            return null;
        var text = Encoding.UTF8.GetString(memberInfo);
        // For "ver2|{...}" the bar is at 4 and parsing starts at 5. Without a bar the index is -1,
        // so parsing starts at 0 and takes the whole text.
        var start = text.IndexOf('|', StringComparison.Ordinal);
        try
        {
            // JSON that is not an object, or a token that is missing or not a string, gives null
            // just as malformed JSON does.
            return JsonNode.Parse(text[(start + 1)..]) is JsonObject info && info["lumora_plus"] is JsonValue token && token.TryGetValue<string>(out var value)
                ? SimAccounts.ByAccessToken(value)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void HandleForward(EnvelopeContent? envelope)
    {
        if (envelope is null)
            return;
        // Each request category belongs to one server type: category 5 with server type 2 goes on,
        // while category 5 with server type 1 is answered with the error below.
        var expected = envelope.Category switch
        {
            3 => 1,
            5 => 2,
            7 => 3,
            9 => 4,
            _ => -1,
        };
        var backend = envelope.ServerType == expected ? _gateway.BackendFor(envelope.ServerType) : null;
        if (backend is null)
        {
            // Also sent when no back end is found for a matching type. The inner datagram is
            // rebuilt and returned so that the client can tell which message failed.
            Send(2, 4, new Gtc.ErrorForwardMessage
            {
                Result = new Err.Error { Error_code = Err.ErrorCode.kInvalidParameter, Error_string = "server type does not match the message" },
                Server_type = envelope.ServerType,
                Enveloped_message = GatewayWire.Datagram(envelope.Category, envelope.Type, envelope.Body),
            });
            return;
        }

        // Runs on the calling thread, so a back end's exception ends up in OnFrame's log.
        backend.OnRequest(new BackendRequest(this, envelope));
    }

    private void HandleForwardToObject(C2C.ForwardToObject forward)
    {
        // The gateway, not the client, vouches for the sender.
        forward.Source = new C2C.ObjectId { Type = C2C.ObjectType.kUser, Serial = Gsn };
        var destination = forward.Destination;
        if (destination is null)
            return;
        if (destination.Type == C2C.ObjectType.kUser)
        {
            // Recorded before delivery and whether or not the receiver is online; UserForwarded
            // handlers run inside this call, ahead of the sends below.
            _gateway.RecordUserForward(this, destination.Serial, forward.Message);
            // Every logged-in session with that number gets the message, the sender's own included
            // when it addresses itself.
            foreach (var session in _gateway.Sessions)
            {
                if (session.LoggedIn && session.Gsn == destination.Serial)
                    session.Send(112, 1, forward);
            }

            return;
        }

        // Encoded again so that the bytes carry the Source set above. No envelope came with this
        // message, so its server type is given as -1; without an Objects handler it is dropped.
        _gateway.Objects?.OnRequest(new BackendRequest(this, new EnvelopeContent(-1, null, 112, 1, GatewayWire.Encode(forward))));
    }

    /// <summary>
    /// Makes a new object for each call, because Thrift objects are mutable.
    /// </summary>
    internal static Err.Error Success() => new() { Error_code = Err.ErrorCode.kSuccess };
}
