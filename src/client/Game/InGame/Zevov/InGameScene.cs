using GLK;
using RVT;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Logging;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// The table's message intake: binds the table state to the scene, takes the room's messages and
/// the platform's notices, drops what arrives while the table waits for a resync, and hands the
/// rest to the dispatcher (or to the hold-back queue).
/// </summary>
public class InGameScene : Behavior
{
    /// <summary>Types that pass the armed skip filter: the join notice, the entry answer and the resync.</summary>
    public const int SkipPassMask = 0x8c000;

    public const float LeaveRoomDelay = 0.5f;

    public InGameRecvMsg recvMsg = new();
    public InGameSendMsg sendMsg = new();
    public InGameSceneSubject? roomSceneSubject;
    public EngineObject?[] objPlayers = new EngineObject?[Definition.MAX_PLAYER_COUNT];
    public RVTHandle? rvtHandle;
    public bool skipMsg = true;

    /// <summary>Room messages received so far, handled or dropped.</summary>
    public int receivedCount { get; private set; }

    protected override void Awake()
    {
        rvtHandle ??= new RVTHandle(this);
        var fromInGame = GameData_0.gameInfoFromInGame;
        fromInGame.isOwnerPurge = false;
        fromInGame.loadFailDbDmoneyLimitGrade = false;
        skipMsg = true;
        InGameShared.Instance.EnterScene();
        InGameShared.Instance.roomSubject?.Notify(InGameSceneSubject.NotifyMsg.None);
        recvMsg.Init();
        rvtHandle.RegistRoomContents(RecvMessage);
        rvtHandle.RegistNotify(RecvNotify);
        RVTHandle_0.SetPopEvent(true);
        if (GameData_0.userInfo.isAttached)
            sendMsg.SendReqGameRoomInfo(true);
    }

    /// <summary>The room-contents receiver.</summary>
    public void RecvMessage(ForwardFromRoomContents answer)
    {
        receivedCount++;
        byte[]? bytes = answer == null ? null : answer.ContentsMessage.RealValue;
        if (!ZevovSerializer.Deserialize(bytes, out var message, out var type))
            return;
        if (skipMsg)
        {
            if (!PassesSkipFilter(type))
                return;
            skipMsg = false;
        }
        var shared = InGameShared.Instance;
        if (shared.IsQueueAdd())
        {
            shared.AddSC_Message(type, message);
            return;
        }
        dispatch(type, message);
    }

    /// <summary>True for the types that let messages through again while the filter is armed.</summary>
    public static bool PassesSkipFilter(int type) => type is >= 0 and < 20 && (SkipPassMask & (1 << type)) != 0;

    private void dispatch(int type, SC_Message message)
    {
        try
        {
            recvMsg.ProcessFromRoomContentsMessage(type, message);
        }
        catch (Exception e)
        {
            // The session layer logs where; say which message failed (not the exception's text, which can quote it).
            Log.Warning("table message " + type + " failed: " + e.GetType().Name);
            throw;
        }
    }

    /// <summary>The platform-notice receiver.</summary>
    public void RecvNotify(AnsMessageType type, IAnswer answer)
    {
        switch (type)
        {
            case AnsMessageType.ErrorForwardMessage:
                RVTHandle.ChangeScene(leaveTarget(), false, []);
                break;
            case AnsMessageType.AnsLeaveRoom:
            case AnsMessageType.NtfLeaveRoom:
                Invoke(nameof(OBB_LeaveRoom), LeaveRoomDelay);
                break;
        }
    }

    /// <summary>The scene change after the platform took the player out of the room.</summary>
    public void OBB_LeaveRoom()
    {
        var shared = InGameShared.Instance;
        if (!shared.moveRoomExit || shared.kickoutDMoneyLimit || shared.kickoutPlayTimeLimit)
            RVTHandle.ChangeScene(leaveTarget(), false, []);
        else
            RVTHandle.ChangeScene(pConst.Move.Loading_InGame, false, []);
    }

    private static pConst.Move leaveTarget() =>
        UserInfoLayer.Instance?.myInfo?.inviteReserved == true ? pConst.Move.Loading_InGameInvite : pConst.Move.Loading_Channel;

    public void SkipForwardFromRoomContents() => skipMsg = true;

    /// <summary>Releases the held-back messages whose delay has run out, in arrival order.</summary>
    protected override void FixedUpdate()
    {
        var shared = InGameShared.Instance;
        var step = (float)Host.Time.FixedDeltaTime;
        shared.UpdatePopTime(step);
        var available = step;
        while (shared.scQueue.Count > 0)
        {
            var head = shared.scQueue.Peek();
            head.popDelay -= available;
            if (head.popDelay > 0)
                return;
            shared.scQueue.Dequeue();
            available = -head.popDelay;
            dispatch(head.scType, head.scMsg);
        }
        // Nothing held back and no hold-back armed: the fixed steps have nothing to do until the table state
        // holds a message back again, which wakes the scene it is bound to.
        if (shared.roomScene == this && !shared.IsQueueAdd())
            FrameCallsPaused = true;
    }

    /// <summary>The table state held a message back or armed the hold-back: the fixed steps count again.</summary>
    internal void HoldBackChanged() => FrameCallsPaused = false;

    protected override void OnDisable()
    {
        if (SoundManager.IsActive)
        {
            var sound = SoundManager.Instance;
            sound?.StopBGM(null, false);
            sound?.StopVoice(null, false);
            sound?.StopSfx(null, false);
        }
        InGameShared.Instance.LeaveScene();
    }
}
