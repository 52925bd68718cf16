/*
 * Holds the VIP grade, its dates and its benefits as plain values that start at the Normal grade.
 */
namespace GLK;

public partial class Definition
{
    /// <summary>The player's VIP state.</summary>
    public class VIPInfo
    {
        public enum Grade
        {
            /// <summary>
            /// Numbering starts at 1, so an unset Grade (0) matches no member; grade is therefore
            /// initialised explicitly.
            /// </summary>
            Purple = 1,
            Black = 2,
            Red = 3,
            Green = 4,
            Normal = 5,
        }

        public Grade grade = Grade.Normal;
        public DateTime nextDay;
        public DateTime today;
        public int purchaseAmount;
        public int playCount;
        public bool isVIPMoney;
        public string vipMoneyDesc = "";
        public bool isRandomCard;
        public string randomCardDesc = "";

        public VIPInfo()
        {
            // Read once so both dates start exactly equal.
            var made = LocalClock.Now;
            nextDay = made;
            today = made;
        }
    }
}
