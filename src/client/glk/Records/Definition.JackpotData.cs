namespace GLK;

public partial class Definition
{
    /// <summary>The jackpots of the two games, as the table last heard of them.</summary>
    public class JackpotData
    {
        public class JackpotInfo
        {
            public bool bOpened;
            public long llMoney;
            public long llChkNum = -1;
        }

        /// <summary>One entry a game, indexed by <see cref="JACKPOT_TYPE"/>.</summary>
        public JackpotInfo[] jackpotInfo = [new JackpotInfo(), new JackpotInfo()];

        public JackpotInfo getJackpotData(JACKPOT_TYPE type) => jackpotInfo[(int)type];
    }
}
