using System.Text;
using GLK;
using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The user-to-user contents (friend fights): receives the messages other players' clients forward
/// to this player and keeps the invitation being answered. One object for the whole run; every
/// login re-registers the receiver and forgets the old invitation.
/// </summary>
public abstract class RVTUserContentsManager_0<T> : Singleton<T> where T : RVTUserContentsManager_0<T>
{
    public enum eUSER_MESSAGE_TYPE
    {
        FRIEND_FIGHT = 10,
    }

    public static class Const
    {
        public const string KEY_USER_MESSAGE_TYPE = "msg_type";
        public const string KEY_USER_MESSAGE_BODY = "msg_body";
    }

    protected readonly RVTHandle rvtHandle = new();

    public FriendFightData currentInviter { get; protected set; } = new();

    protected override void OnCreateInstance() => currentInviter.Clean();

    /// <summary>At each completed login: the forwarded-message receiver, and no invitation pending.</summary>
    public override void Initialize()
    {
        rvtHandle.RegistForwardFromUser(RecvForwardFromUser);
        currentInviter.Clean();
    }

    /// <summary>
    /// A message forwarded from another user: a UTF-8 JSON envelope {"msg_type": 10, "msg_body": {...}}.
    /// Anything else, and an empty body, is ignored.
    /// </summary>
    public void RecvForwardFromUser(byte[] message)
    {
        JsonDictionary? envelope;
        long type;
        try
        {
            envelope = Json.Deserialize(Encoding.UTF8.GetString(message ?? []));
            if (envelope == null)
                return;
            type = envelope.GetLong(Const.KEY_USER_MESSAGE_TYPE);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            return;
        }
        if (type != (long)eUSER_MESSAGE_TYPE.FRIEND_FIGHT)
            return;
        var data = FriendFightData.ExtractJson(envelope.GetDictionary(Const.KEY_USER_MESSAGE_BODY));
        if (data.IsEmpty())
            return;
        OnFriendFight(data);
    }

    /// <summary>Busy joining another room: the answer to a pending invitation.</summary>
    public const int AUTO_BUSY = 500;

    /// <summary>Answers a pending invitation with <paramref name="command"/> and forgets it; nothing when none is pending.</summary>
    public void FriendFightSend(int command)
    {
        if (currentInviter.IsEmpty())
            return;
        var body = new JsonDictionary
        {
            [FriendFightData.Const.KEY_FRIEND_FIGHT_COMMAND] = command,
            [FriendFightData.Const.KEY_FRIEND_FIGHT_SENDER] = GameData_0.userInfo.gsn,
            [FriendFightData.Const.KEY_FRIEND_FIGHT_KEY] = currentInviter.key,
            [FriendFightData.Const.KEY_FRIEND_FIGHT_ROOM_ID] = currentInviter.roomID,
        };
        var envelope = new JsonDictionary
        {
            [Const.KEY_USER_MESSAGE_TYPE] = (int)eUSER_MESSAGE_TYPE.FRIEND_FIGHT,
            [Const.KEY_USER_MESSAGE_BODY] = body,
        };
        var to = currentInviter.sender;
        currentInviter.Clean();
        RVTHandle_0.SendClientContants(to, Encoding.UTF8.GetBytes(Json.Serialize(envelope)));
    }

    /// <summary>A friend-fight message; the game's class decides what the player sees.</summary>
    protected abstract void OnFriendFight(FriendFightData data);
}
