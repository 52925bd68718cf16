/*
 * Holds the data of one seat in plain mutable records: account, table money, hands, last bet and
 * last result. PlayerInfo creates one of each, and its setters copy server records into their
 * fields. When a seat is emptied, PlayerInfo.Clear calls Clear on the money and result records,
 * resets the bet and the GSN field by field, and leaves the hands alone.
 */
using Zevuz.Protocol;

namespace Zevuz.Client.Game.InGame.Zevov;

// The sub-records of a seat.
public sealed partial class PlayerInfo
{
    /// <summary>The seated player's account data; money here is the account's, not the table's.</summary>
    public sealed class PLAYERINFO_USERDATA
    {
        /// <summary>
        /// The value -1 marks an empty seat. PlayerInfo.Clear resets only this account field, so
        /// the others can still describe the previous player until UserData is set again.
        /// </summary>
        public long GSN = -1;
        public long lumoraUSN;
        public long lev;
        public long exp;
        /// <summary>
        /// Written by the UserData setter and again by SetPlayerMoney, so it holds whichever came
        /// last.
        /// </summary>
        public long cMoney;
        public long safeMoney;
        public long giftCnt;
        public string regData = "";
        public string lastLoginDate = "";
        public string agreeTermDate = "";
        public long gameInfoSrl;
        public long totalWin;
        public long totalLose;
        public long totalAllin;
        public long totalAllined;
        public long maxWinMoney;
        public long todayMaxWinMoney;
        public long todayWin;
        public long todayLose;
        public long totalPlayCnt;
        public string sameInfoSrlRegDate = "";
        public string lastGameDate = "";
        public long reservedInt1;
        public long reservedInt2;
        public long reservedInt3;
        public string reservedStr1 = "";
        public string reservedStr2 = "";
        public string reservedStr3 = "";
        public string id = "";
        public string nickName = "";
        public UserProfileInfo profile = new();
        public long marbleValidPlayCnt;
        /// <summary>
        /// PlayerInfo reads this through its items property, which treats null as an empty list.
        /// </summary>
        public List<ItemInfo>? itemInfoList = new();
        public DrinkInfo? drinkInfo;
    }

    /// <summary>Money on the table; the seat shows <see cref="PlayerInfo.TotalMoney"/>.</summary>
    public sealed class PlayerInfo_Money
    {
        public long cMoney;
        public long callMoney;
        public long sideMoney;
        public long callHabMoney;
        public long takeMoney;
        public int betState;
        public int betCount;
        public long sMoney;
        public long panaltyMoney;
        /// <summary>
        /// SetPlayerMoney does not touch this amount, so it survives money updates until Clear
        /// zeroes it.
        /// </summary>
        public long rematchCallMoney;

        /// <summary>
        /// Names each field of the record; a new field left out here would carry over to the next
        /// player in the seat.
        /// </summary>
        public void Clear()
        {
            cMoney = callMoney = sideMoney = callHabMoney = takeMoney = sMoney = panaltyMoney = rematchCallMoney = 0;
            betState = betCount = 0;
        }
    }

    /// <summary>The hands the cards can make so far (absent until sent) and the final hand.</summary>
    public sealed class PlayerInfo_Rank
    {
        public List<RankDeck>? rankDeck;
        public RankDeck result_rankDeck = new();
    }

    /// <summary>The last bet: one bet bit (0 for none or the ante) and its amount.</summary>
    public sealed class PlayerInfo_BetMsg
    {
        public int betType;
        public long betMoney;
    }

    /// <summary>The player's result of the last game.</summary>
    public sealed class PlayerInfo_Result
    {
        public long gameTakeMoney;
        public bool allin;
        public bool refill;
        public List<int> jokboRankCardList = new();
        public int gameResult;
        public long takeTodayDdangBonusMoney;
        public long takeJackpotMoney;
        public long usedOwnerPurgeCnt;
        public bool limitOver;
        public bool dealerMoneySale;
        public bool showDdangMoney;
        public long ddangMoney;
        public bool isTakeTicket;
        public List<int> randomBoxeList = new();
        public int goodbyeEventItem;
        public bool takeDiceItem;

        /// <summary>
        /// The two lists are emptied in place, so anyone holding a reference to one sees it emptied
        /// too; copy the cards first if they are needed after the seat is cleared.
        /// </summary>
        public void Clear()
        {
            gameTakeMoney = takeTodayDdangBonusMoney = takeJackpotMoney = usedOwnerPurgeCnt = ddangMoney = 0;
            allin = refill = limitOver = dealerMoneySale = showDdangMoney = isTakeTicket = takeDiceItem = false;
            jokboRankCardList.Clear();
            randomBoxeList.Clear();
            gameResult = 0;
            goodbyeEventItem = 0;
        }
    }
}
