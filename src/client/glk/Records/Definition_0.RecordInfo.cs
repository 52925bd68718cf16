/*
 * Groups win records as a value type: assigning one copies its numbers, and changing the copy
 * leaves the source as it was.
 */
namespace GLK;

public partial class Definition_0
{
    /// <summary>Today's and all-time win records.</summary>
    public struct RecordInfo
    {
        public int todayWin;
        public int todayLose;
        public long todayMaxWinMoney;
        public long todayMaxWinChipMarble;
        public int totalWin;
        public int totalLose;
        public long totalMaxWinMoney;
        public long totalMaxWinChipMarble;
        public int allIn;
    }
}
