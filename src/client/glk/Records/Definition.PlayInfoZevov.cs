/*
 * Holds the player's game counts, a win/lose record for each hand, and the largest wins of today
 * and in total. The counts and hand records are plain fields that take what they are given, while
 * the two largest wins pass through CheckMoney in their setters.
 */
namespace GLK;

public partial class Definition
{
    /// <summary>The player's records in the card game, with wins and losses by made hand.</summary>
    public class PlayInfoZevov
    {
        /// <summary>
        /// Write through the property, even inside this class, or the money check is skipped.
        /// </summary>
        private long _todayMaxWinMoney;
        private long _totalMaxWinMoney;

        public int todayWin;
        public int todayLose;
        public int totalWin;
        public int totalLose;
        public int totalAllinCount;
        public int giveUpCount;
        public WinLose RANK_38;
        public WinLose RANK_18;
        public WinLose RANK_13;
        public WinLose RANK_1010;
        public WinLose RANK_99;
        public WinLose RANK_88;
        public WinLose RANK_77;
        public WinLose RANK_66;
        public WinLose RANK_55;
        public WinLose RANK_44;
        public WinLose RANK_33;
        public WinLose RANK_22;
        public WinLose RANK_11;
        public WinLose RANK_12;
        public WinLose RANK_14;
        public WinLose RANK_91;
        public WinLose RANK_101;
        public WinLose RANK_104;
        public WinLose RANK_46;
        public WinLose RANK_9;
        public WinLose RANK_8;
        public WinLose RANK_7;
        public WinLose RANK_6;
        public WinLose RANK_5;
        public WinLose RANK_4;
        public WinLose RANK_3;
        public WinLose RANK_2;
        public WinLose RANK_1;
        public WinLose RANK_0;
        public WinLose RANK_74;
        public WinLose RANK_37;
        public WinLose RANK_94;
        public int dieCount;

        /// <summary>
        /// CheckMoney runs before the assignment, so when it raises on a negative amount the former
        /// value stays. The setter doesn't compare amounts: a smaller win replaces a larger one.
        /// </summary>
        public long todayMaxWinMoney { get => _todayMaxWinMoney; set => _todayMaxWinMoney = CheckMoney(value); }
        public long totalMaxWinMoney { get => _totalMaxWinMoney; set => _totalMaxWinMoney = CheckMoney(value); }
    }
}
