using GLK;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

// The room, betting-turn and result records of the table state.
public sealed partial class InGameShared
{
    /// <summary>The room's rules and limits as the server sent them, its timer and statistics.</summary>
    public sealed class InGameInfo_RoomOption
    {
        public long totalPlayCnt;
        public long totalPlayerCnt;
        public long avgPotMoney;
        public List<string> gameResultHistory = new();
        public RoomOption option = new();
        public int curTimer;
        public int curTimerID;

        /// <summary>Seconds left of the current state.</summary>
        public float curTimerSec => Instance.limitTime - curTimer / 1000f;

        public void Clear()
        {
            curTimerID = (int)eSD_GAMETIMER.SD_GAMETIMER_NONE;
            totalPlayerCnt = 0;
            avgPotMoney = 0;
            totalPlayCnt = 0;
            gameResultHistory.Clear();
            if (option.__isset.labelType)
                option = new RoomOption();
        }
    }

    /// <summary>Whose turn it is and which bets that turn allows.</summary>
    public sealed class InGameInfo_BetInfo
    {
        public long betGSN = Definition.NULL_GSN;
        public int betType;
        public bool roundHalfBetting;

        public void Clear()
        {
            betType = 0;
            roundHalfBetting = false;
            betGSN = Definition.NULL_GSN;
        }
    }

    /// <summary>Money taken by one player in the last result.</summary>
    public sealed class rankInfo
    {
        public long gsn;
        public long takeMoney;
    }

    /// <summary>The result of the last game.</summary>
    public sealed class InGameInfo_Result
    {
        public bool giveUp;
        public int gameResult;
        public List<long>? winnerUSN;
        public List<rankInfo> ranking = new();
        public int chanceGoodsType;

        public bool IsRematch() => gameResult is (int)eSD_GAMERESULT.SD_GAMERESULT_DRAW_94 or (int)eSD_GAMERESULT.SD_GAMERESULT_SAME_RANK;

        public bool IsWinner(long gsn) => winnerUSN != null && winnerUSN.Contains(gsn);
    }
}
