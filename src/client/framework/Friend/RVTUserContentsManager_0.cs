using System.Text;
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Toast;

namespace Zevuz.Client.Framework.Friend;

/// <summary>
/// The user-to-user contents (friend fights): receives the messages other players' clients forward
/// to this player, decides what to show or answer, and keeps the invitation being answered. One
/// object for the whole run; every login re-registers the receiver and forgets the old invitation.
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

    public const float FriendToastSeconds = 30f;
    public const string ReasonSelfCare = "손실한도 초과 제재 중";
    public const string ReasonMinMoney = "게임방 입장 머니 부족";
    public const string ReasonMaxMoney = "게임방 입장 머니 초과";
    public const string ReasonMiniGame = "구슬월드 이용 중";

    protected readonly RVTHandle rvtHandle = new();

    public FriendFightData currentInviter { get; protected set; } = new();

    protected override void OnCreateInstance() => currentInviter.Clean();

    /// <summary>At each completed login: the forwarded-message receiver, and no invitation pending.</summary>
    public override void Initialize()
    {
        rvtHandle.RegistForwardFromUser(RecvForwardFromUser);
        currentInviter.Clean();
    }

    public FriendFightData GetFriendFightData() => currentInviter;

    // ----- hooks of the game class -----

    protected abstract bool DeferExistingInvite();

    protected abstract void ShowSmallToast(string nickName, string reason, float seconds);

    /// <summary>The framework joins at once; the game class checks the player's identity first.</summary>
    protected virtual void FriendInviteJoinRoomCheck() => FriendInviteGotoInGame();

    public abstract void TryGoInviteRoom();

    protected abstract bool IsEnableInviteScene();

    protected abstract string GetGameTypeName();

    protected abstract bool IsMiniGameScene();

    protected abstract FriendFightData MakeInviteDataGame(long roomID, bool useMarble, string channelName, int key, long target);

    protected abstract void SendCommandToInGame(int command, long sender, int key, long roomID);

    /// <summary>The player's holding for a room: chip marbles or money.</summary>
    protected abstract long Holding(bool useMarble);

    /// <summary>The loss-limit block of self-care is in force.</summary>
    protected abstract bool IsSelfCareBlocked();

    // ----- sending -----

    /// <summary>Busy joining another room: the answer to a pending invitation.</summary>
    public const int AUTO_BUSY = (int)eFRIEND_FIGHT_COMMAND.AUTO_BUSY;

    protected void SendFightMessage(int command, long target, FriendFightData record)
    {
        record.command = command;
        var envelope = new JsonDictionary
        {
            [Const.KEY_USER_MESSAGE_TYPE] = (int)eUSER_MESSAGE_TYPE.FRIEND_FIGHT,
            [Const.KEY_USER_MESSAGE_BODY] = record.MakeJson(),
        };
        RVTHandle_0.SendClientContants(target, Encoding.UTF8.GetBytes(Json.Serialize(envelope)));
    }

    /// <summary>An answer to the record's sender, keyed by its key and room, signed by this player.</summary>
    protected void FriendFightSendReply(int command, FriendFightData record)
    {
        var reply = new FriendFightData { sender = GameData_0.userInfo.gsn, key = record.key, roomID = record.roomID };
        SendFightMessage(command, record.sender, reply);
    }

    public void FriendFightSendInvite(long target, long roomID, bool useMarble, string channelName, int key) =>
        SendFightMessage(FriendFightData.INVITE, target, MakeInviteDataGame(roomID, useMarble, channelName, key, target));

    public JsonDictionary FriendFightPushInvite(long target, long roomID, bool useMarble, string channelName, int key)
    {
        var record = MakeInviteDataGame(roomID, useMarble, channelName, key, target);
        record.command = FriendFightData.INVITE;
        return record.MakeJson();
    }

    public void FriendFightSendInviteCancel(long target, int key) =>
        SendFightMessage((int)eFRIEND_FIGHT_COMMAND.INVITE_CANCEL, target, new FriendFightData { sender = GameData_0.userInfo.gsn, key = key });

    /// <summary>Answers a pending invitation with <paramref name="command"/> and forgets it; nothing when none is pending.</summary>
    public void FriendFightSend(int command)
    {
        if (currentInviter.IsEmpty())
            return;
        var to = new FriendFightData { sender = currentInviter.sender, key = currentInviter.key, roomID = currentInviter.roomID };
        currentInviter.Clean();
        FriendFightSendReply(command, to);
    }

    // ----- receiving -----

    /// <summary>
    /// A message forwarded from another user: a UTF-8 JSON envelope {"msg_type": 10, "msg_body": {...}}.
    /// Anything else, an empty body, and a body whose "sender" is not the member the platform
    /// names as the source (a forged sender) are ignored.
    /// </summary>
    public void RecvForwardFromUser(byte[] message, long sourceGsn)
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
        catch (Exception e) when (Json.IsBadValue(e) || e is ArgumentException)
        {
            return;
        }
        if (type != (long)eUSER_MESSAGE_TYPE.FRIEND_FIGHT)
            return;
        var data = FriendFightData.ExtractJson(envelope.GetDictionary(Const.KEY_USER_MESSAGE_BODY));
        if (data.IsEmpty() || data.sender != sourceGsn)
            return;
        OnFriendFight(data);
    }

    protected virtual void OnFriendFight(FriendFightData data)
    {
        switch ((eFRIEND_FIGHT_COMMAND)data.command)
        {
            case eFRIEND_FIGHT_COMMAND.INVITE:
                OnInvite(data);
                break;
            case eFRIEND_FIGHT_COMMAND.INVITE_CANCEL:
                if (!currentInviter.IsEmpty() && currentInviter.sender == data.sender && currentInviter.key == data.key)
                {
                    currentInviter.Clean();
                    SmallToastItemFriend_0.RemoveFriendToast();
                }
                break;
            case eFRIEND_FIGHT_COMMAND.REJECT:
            case eFRIEND_FIGHT_COMMAND.MIN_MONEY:
            case eFRIEND_FIGHT_COMMAND.MAX_MONEY:
            case eFRIEND_FIGHT_COMMAND.AUTO_BUSY:
            case eFRIEND_FIGHT_COMMAND.AUTO_NOWAY:
                if (RVTHandle.IsInGame())
                    SendCommandToInGame(data.command, data.sender, data.key, data.roomID);
                break;
            case eFRIEND_FIGHT_COMMAND.REFLASH:
                UserDefault.SetBool(UserDefault.eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, true);
                break;
        }
    }

    private void OnInvite(FriendFightData data)
    {
        if (!currentInviter.IsEmpty() && DeferExistingInvite())
        {
            SmallToastItemFriend_0.RemoveFriendToast();
            if (currentInviter.targetGSN != data.targetGSN || currentInviter.roomID != data.roomID)
                FriendFightSendReply(AUTO_BUSY, currentInviter);
            currentInviter.Clean();
        }
        if (!currentInviter.IsEmpty() || !IsEnableInviteScene())
        {
            FriendFightSendReply(AUTO_BUSY, data);
            if (IsMiniGameScene())
                ShowSmallToast(data.nickName, ReasonMiniGame, 2f);
            return;
        }
        if (!data.useMarble && IsSelfCareBlocked())
        {
            FriendFightSendReply((int)eFRIEND_FIGHT_COMMAND.AUTO_NOWAY, data);
            ShowSmallToast(data.nickName, ReasonSelfCare, 2f);
            return;
        }
        var holding = Holding(data.useMarble);
        if (holding < data.minMoney)
        {
            FriendFightSendReply((int)eFRIEND_FIGHT_COMMAND.MIN_MONEY, data);
            ShowSmallToast(data.nickName, ReasonMinMoney, 2f);
            return;
        }
        if (holding >= data.maxMoney)
        {
            FriendFightSendReply((int)eFRIEND_FIGHT_COMMAND.MAX_MONEY, data);
            ShowSmallToast(data.nickName, ReasonMaxMoney, 2f);
            return;
        }
        currentInviter = data;
        if (!SmallToastItemFriend_0.Push(GetGameTypeName(), data.roomID, data.profileURL, data.nickName, data.channelName, OnCloseFriendToast, FriendToastSeconds))
        {
            // A toast the queue refuses would leave the invitation current and unseen.
            FriendFightSendReply(AUTO_BUSY, data);
            currentInviter.Clean();
        }
    }

    /// <summary>How the friend toast closed: accept, refuse, time-out, or taken away by the program.</summary>
    public void OnCloseFriendToast(Loading_0.SmallToastCloseType closeType)
    {
        if (currentInviter.IsEmpty())
            return;
        switch (closeType)
        {
            case Loading_0.SmallToastCloseType.OK:
                FriendInviteJoinRoomCheck();
                break;
            case Loading_0.SmallToastCloseType.CANCEL:
                FriendFightSend((int)eFRIEND_FIGHT_COMMAND.REJECT);
                break;
            case Loading_0.SmallToastCloseType.TIMEOUT:
                FriendFightSend(AUTO_BUSY);
                break;
        }
    }

    /// <summary>At the table the table leaves for the room; elsewhere the loading scene joins it.</summary>
    protected void FriendInviteGotoInGame()
    {
        if (RVTHandle.IsInGame())
            TryGoInviteRoom();
        else
            RVTHandle.ChangeScene(pConst.Move.Loading_InGameInvite, false, null);
    }

    /// <summary>An invitation whose scene no longer takes it is dropped with its toast.</summary>
    public void CheckInvitedState()
    {
        if (currentInviter.IsEmpty() || IsEnableInviteScene())
            return;
        currentInviter.Clean();
        SmallToastItemFriend_0.RemoveFriendToast();
    }

    /// <summary>Reads an invitation from its JSON; one with a sender becomes the current inviter.</summary>
    public bool ParseExtraInfo(string? extraInfo)
    {
        FriendFightData data;
        try
        {
            data = FriendFightData.ExtractJson(Json.Deserialize(extraInfo));
        }
        catch (Exception e) when (Json.IsBadValue(e) || e is ArgumentException)
        {
            // A payload from outside with values of the wrong kind reads as no invitation.
            return false;
        }
        if (data.IsEmpty())
            return false;
        currentInviter = data;
        return true;
    }
}
