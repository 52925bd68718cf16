/*
 * Holds win and loss counts, dates as text and three money records, whose setters pass each amount
 * through CheckMoney.
 */
namespace GLK;

public partial class Definition_0
{
    /// <summary>The player's win and loss records.</summary>
    public class PlayInfo
    {
        private long _maxWinMoney;
        private long _maxTotalMoney;
        private long _todayGetMoney;

        public int totalWin;
        public int totalLose;
        public int totalAllIn;
        public string maxWinMoneyDate = "";
        public string maxTotalMoneyDate = "";
        public int todayWin;
        public int todayLose;
        public string lastGameDate = "";

        /// <summary>
        /// A negative amount throws inside CheckMoney before the assignment, so the earlier record
        /// stays; 0 is accepted.
        /// </summary>
        public long maxWinMoney { get => _maxWinMoney; set => _maxWinMoney = CheckMoney(value); }
        public long maxTotalMoney { get => _maxTotalMoney; set => _maxTotalMoney = CheckMoney(value); }
        public long todayGetMoney { get => _todayGetMoney; set => _todayGetMoney = CheckMoney(value); }
    }
}
