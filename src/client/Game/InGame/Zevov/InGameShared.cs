using GLK;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// Everything the table knows between two server messages: room option and counters, the betting
/// turn, the last result, the pot, boss and owner, the five seat records by display seat and the
/// hold-back queue. Bound to each table scene at its start, cleared at its end. Main thread only.
/// </summary>
public sealed partial class InGameShared : Singleton<InGameShared>
{
    public delegate void CallBack();

    private InGameShared()
    {
    }

    public InGameScene? roomScene;
    public InGameSceneSubject? roomSubject;
    public InGameInfo_RoomOption roomOption = new();
    public InGameInfo_BetInfo betInfo = new();
    public InGameInfo_Result resultInfo = new();
    public Dictionary<int, PlayerInfo> playersInfo = new();
    public int mySeat = Definition.NULL_LOGIC_SEAT;
    public long bossGSN = Definition.NULL_GSN;
    public long cardDealStartGSN = Definition.NULL_GSN;
    public long callMoney;
    public int mGameState;
    public bool startBtnActive;
    public int rematchGame;
    public long lastBettingUSN = Definition.NULL_GSN;
    public bool moveRoomExit;
    public bool kickoutDMoneyLimit;
    public bool kickoutPlayTimeLimit;
    public bool leaveRoomReserved;
    public Dictionary<short, double> winningRate = new();
    public InGameNotify_Achievement achievementNotify = new();
    public long ownerGSN = Definition.NULL_GSN;
    public List<CallBack> onChangedOwner = new();
    public long usedOwnerPurgeCnt;
    public long remainOwnerPurgeCnt;
    public List<CallBack> onChangedPurgeCnt = new();
    public Dictionary<int, float> timeDic = new();
    public long potMoney;
    public bool isBigPotGame;
    public Queue<SCMsgData> scQueue = new();
    public float scQueuePopTime;

    protected override void OnCreateInstance()
    {
    }

    // ----- life cycle -----

    /// <summary>Binds the state to a table scene that starts and makes its five seat records.</summary>
    public void EnterScene()
    {
        var main = EngineObject.FindNamed("ZevovScene", includeInactive: true);
        // A scene bound before rests its fixed step only while bound: it takes its turn again.
        var before = roomScene;
        roomScene = main?.GetComponent<InGameScene>();
        if (before != null && before != roomScene)
            before.HoldBackChanged();
        roomSubject = main?.GetComponent<InGameSceneSubject>();
        moveRoomExit = false;
        kickoutDMoneyLimit = false;
        kickoutPlayTimeLimit = false;
        leaveRoomReserved = false;
        Clear();
        playersInfo.Clear();
        if (roomScene == null)
            return;
        for (var i = 0; i < Definition.MAX_PLAYER_COUNT; i++)
        {
            var seatObj = i < roomScene.objPlayers.Length ? roomScene.objPlayers[i] : null;
            var player = new PlayerInfo { stateSubject = seatObj?.GetComponent<PlayerStateSubject>() };
            playersInfo[i] = player;
        }
    }

    public void LeaveScene()
    {
        Clear();
        playersInfo.Clear();
        UIData.Instance?.LeaveScene();
    }

    /// <summary>Resets the room; the betting turn, the result, the owner, the limit times and the exit flags stay.</summary>
    public void Clear()
    {
        bossGSN = Definition.NULL_GSN;
        cardDealStartGSN = Definition.NULL_GSN;
        lastBettingUSN = Definition.NULL_GSN;
        mySeat = Definition.NULL_LOGIC_SEAT;
        gameState = (int)eSD_GAMESTATE.SD_GAMESTATE_INVALID;
        callMoney = 0;
        potMoney = 0;
        scQueuePopTime = 0;
        scQueue.Clear();
        rematchGame = 0;
        usedOwnerPurgeCnt = 0;
        remainOwnerPurgeCnt = 0;
        winningRate.Clear();
        roomOption.Clear();
        for (var i = 0; i < playersInfo.Count; i++)
        {
            if (playersInfo.TryGetValue(i, out var player))
                player.Clear();
        }
    }

    public void InitNewGame()
    {
        gameState = (int)eSD_GAMESTATE.SD_GAMESTATE_INVALID;
        callMoney = 0;
        potMoney = 0;
    }

    // ----- properties with side effects -----

    public int gameState
    {
        get => mGameState;
        set
        {
            if (mGameState != value)
                mGameState = value;
        }
    }

    /// <summary>Stores the boss and announces it.</summary>
    public long BossGSN
    {
        set
        {
            bossGSN = value;
            roomSubject?.Notify(InGameSceneSubject.NotifyMsg.RecvNtfSetBoss);
        }
    }

    public long OwnerGSN
    {
        get => ownerGSN;
        set
        {
            ownerGSN = value;
            callAll(onChangedOwner);
        }
    }

    public long RemainOwnerPurgeCnt
    {
        get => remainOwnerPurgeCnt;
        set
        {
            remainOwnerPurgeCnt = value;
            callAll(onChangedPurgeCnt);
        }
    }

    // A handler may add or remove handlers: call a copy.
    private static void callAll(List<CallBack> handlers)
    {
        foreach (var handler in handlers.ToArray())
            handler();
    }

    public void AddOwnerHandler(CallBack pHandler) => onChangedOwner.Add(pHandler);

    public void RemoveOwnerHandler(CallBack pHandler) => onChangedOwner.Remove(pHandler);

    public void AddPurgeCntHandler(CallBack pHandler) => onChangedPurgeCnt.Add(pHandler);

    public void RemovePurgeCntHandler(CallBack pHandler) => onChangedPurgeCnt.Remove(pHandler);

    /// <summary>The pot as the server reports it; reaching the room's big-game mark is announced once per rise.</summary>
    public long PotMoney
    {
        get => potMoney;
        set
        {
            potMoney = value;
            var mark = roomOption.option.BigGameBaseMoney;
            if (mark >= 1 && value >= mark)
            {
                if (!isBigPotGame)
                {
                    SoundManager.Instance?.PlaySfx(ZevovAudioClips.SfxBigPot);
                    roomSubject?.Notify(nameof(InGameSceneSubject.NotifyMsg.BigPotGame));
                }
                isBigPotGame = true;
            }
            else
            {
                isBigPotGame = false;
            }
        }
    }

    public bool IsBigPotGame => isBigPotGame;

    public bool isRematch => rematchGame > 0;

    /// <summary>
    /// Takes a new room option (entry answer, resync): the limit-time cache belongs to the room's
    /// flow script, so it is dropped and refilled from the new one. An absent option reads as the default.
    /// </summary>
    public void TakeRoomOption(RoomOption? option)
    {
        roomOption.option = option ?? new RoomOption();
        timeDic.Clear();
    }

    /// <summary>
    /// Seconds allowed in the current state by the room's flow script; 0 without a script or for a
    /// state it does not list. A state listed twice keeps its first entry.
    /// </summary>
    public float limitTime
    {
        get
        {
            if (timeDic.Count == 0)
            {
                var script = roomOption.option.GameFlowScript;
                if (script == null)
                    return 0;
                foreach (var entry in script)
                {
                    if (entry != null)
                        timeDic.TryAdd((int)entry.State, entry.Time / 1000f);
                }
            }
            return timeDic.TryGetValue(mGameState, out var seconds) ? seconds : 0;
        }
    }

    public string GetCardType() => GetPlayerByUSN(cardDealStartGSN)?.GetCardItem() ?? "";
}
