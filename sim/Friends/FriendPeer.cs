using System.Text;
using Zevuz.Sim.Gateway;
using C2C = hlm.rvt.protocol.contents_to_contents;

namespace Zevuz.Sim.Friends;

/// <summary>
/// A simulated player on the other side of friend fights: it records what clients send to it,
/// answers invitations as scripted, and sends bodies of its own (scripted or malformed) to a client.
/// </summary>
public sealed class FriendPeer : IDisposable
{
    private readonly GatewaySimulator _gateway;
    private readonly List<FriendFightMessage> _received = [];
    private readonly Lock _receivedLock = new();

    public FriendPeer(GatewaySimulator gateway, long gsn, string nickname)
    {
        this._gateway = gateway;
        Gsn = gsn;
        Nickname = nickname;
        gateway.UserForwarded += OnForward;
    }

    public long Gsn { get; }

    public string Nickname { get; }

    /// <summary>The answer to an invitation (a command), or none to stay silent; none by default.</summary>
    public Func<FriendFightMessage, int?>? AnswerInvite { get; set; }

    /// <summary>Every friend-fight message sent to this player, in order.</summary>
    public IReadOnlyList<FriendFightMessage> Received
    {
        get
        {
            lock (_receivedLock)
            {
                return _received.ToArray();
            }
        }
    }

    public event Action<FriendFightMessage>? MessageReceived;

    /// <summary>Sends a text to the client of <paramref name="target"/> as if this player (or <paramref name="source"/>, when given) sent it.</summary>
    public int SendTo(long target, string text, long? source = null)
    {
        var sent = 0;
        foreach (var session in _gateway.Sessions.Where(s => s.LoggedIn && s.Gsn == target))
        {
            session.Send(112, (short)C2C.MessageType.kForwardToObject, new C2C.ForwardToObject
            {
                Source = new C2C.ObjectId { Type = C2C.ObjectType.kUser, Serial = source ?? Gsn },
                Destination = new C2C.ObjectId { Type = C2C.ObjectType.kUser, Serial = target },
                Message = Encoding.UTF8.GetBytes(text),
            });
            sent++;
        }
        return sent;
    }

    public int Invite(long target, long roomId, int key, long minMoney, long maxMoney, bool useMarble = false, string channel = "친구 대전") =>
        SendTo(target, FriendFightBodies.InviteOf(Gsn, target, roomId, key, Nickname, minMoney, maxMoney, useMarble, 0, channel));

    private void OnForward(GatewaySession from, long destination, byte[] message)
    {
        if (destination != Gsn || FriendFightMessage.Read(from.Gsn, message) is not { } fight)
            return;
        lock (_receivedLock)
        {
            _received.Add(fight);
        }
        MessageReceived?.Invoke(fight);
        if (fight.Command == FriendFightBodies.Invite && AnswerInvite?.Invoke(fight) is { } answer)
            SendTo(from.Gsn, FriendFightBodies.Command(answer, Gsn, fight.Key, fight.RoomId));
    }

    public void Dispose() => _gateway.UserForwarded -= OnForward;
}
