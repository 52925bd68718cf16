/*
 * Holds session state that other code reads and writes directly, such as web view flags, reward
 * texts and server answers. Three values go through setters instead. The two safe-box limits must
 * pass CheckMoney, and the lottery's remaining seconds also fix its active time.
 */
namespace GLK;

public partial class Definition_0
{
    /// <summary>The session's game information.</summary>
    public class GameInfo_0
    {
        public enum WebViewType
        {
            NORMAL = 0,
            CANTBACK = 1,
        }

        private long _maxSafeBoxLimit;
        private long _maxSafeBoxChipMarbleLimit;
        /// <summary>
        /// Stays -1 until the first set, which tells "never set" from a set 0; until then
        /// unlimitLotteryActiveTime is the default DateTime.
        /// </summary>
        private int _unlimitLotteryRemainingTime = -1;

        public bool isTheFirstInstallRank;
        public string changeJoinReward = "";
        public string shopGuideBtn = "";
        public string relayReward = "";
        public string classAttendBonus = "";
        public string plusExtensionGoodsID = "";
        public string plusExtensionUrl = "";

        /// <summary>The last channel-list answer.</summary>
        public JsonDictionary? categoryInfo;

        public bool isGameReLogin;
        public bool isChangeJoin;
        public bool isWebViewOpen;
        public WebViewType webViewType = WebViewType.NORMAL;
        public bool isWinStoreViewOpen;
        public pConst.Global.eChargeInput chargeInput = pConst.Global.eChargeInput.kEvent;
        public int categoryVer;

        /// <summary>When the time-bonus lottery becomes active; set with <see cref="unlimitLotteryRemainingTime"/>.</summary>
        public DateTime unlimitLotteryActiveTime;

        public string? unlimitLotteryMaxReward;

        /// <summary>Menus under maintenance, keyed by route.</summary>
        public JsonDictionary? checkMenuInfo;

        public bool isTracking;

        /// <summary>
        /// CheckMoney runs before the assignment, so a negative limit throws and the old one stays;
        /// 0 passes.
        /// </summary>
        public long maxSafeBoxLimit { get => _maxSafeBoxLimit; set => _maxSafeBoxLimit = CheckMoney(value); }
        public long maxSafeBoxChipMarbleLimit { get => _maxSafeBoxChipMarbleLimit; set => _maxSafeBoxChipMarbleLimit = CheckMoney(value); }

        /// <summary>Seconds until the time-bonus lottery is active; setting it also sets <see cref="unlimitLotteryActiveTime"/>.</summary>
        public int unlimitLotteryRemainingTime
        {
            get => _unlimitLotteryRemainingTime;
            set
            {
                _unlimitLotteryRemainingTime = value;
                var now = LocalClock.Now;
                // Set to 90 at 12:00:00, this gives 12:01:30; 0 or less gives the present time.
                // The stored seconds do not count down, so later checks need this time.
                unlimitLotteryActiveTime = value > 0 ? now.AddSeconds(value) : now;
            }
        }
    }
}
