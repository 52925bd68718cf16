/*
 * Describes a channel as data: its identity, user counts, rules and entry limits. The three money
 * amounts are checked in their setters, while the other values are plain fields stored as given.
 */
namespace GLK;

public partial class Definition_0
{
    /// <summary>One channel, filled by the lobby.</summary>
    public class CategoryInfo
    {
        /// <summary>A channel record's two kinds, get and view; nothing reads them.</summary>
        public enum TK
        {
            get = 0,
            View = 1,
        }

        /// <summary>
        /// Set through the property below so that CheckMoney is applied.
        /// </summary>
        private long _joinMinMoney;
        private long _joinMaxMoney;
        private long _anteMoney;

        public int channelID;
        public string channelCode = "";
        public string categoryName = "";
        public int maxUserCount;
        public int currentUserCount;
        public bool canjoin;
        public int moneyType;
        public float dealerCharge;
        public int bettingRule;
        public string bettingRuleCode = "";
        public string bettingRuleName = "";
        public int gameRule;
        public int gameType;
        public int channelType;

        /// <summary>
        /// Each amount is checked by itself and not against the others, so minimum and maximum can
        /// be set in either order.
        /// </summary>
        public long joinMinMoney { get => _joinMinMoney; set => _joinMinMoney = CheckMoney(value); }
        public long joinMaxMoney { get => _joinMaxMoney; set => _joinMaxMoney = CheckMoney(value); }
        public long anteMoney { get => _anteMoney; set => _anteMoney = CheckMoney(value); }
    }
}
