using Zevuz.Client.Framework.PopupFrame;

namespace Zevuz.Client.Game.PopupFrame;

/// <summary>The game's purchase-complete frame.</summary>
public class PurchaseCompletePopup : PurchaseCompletePopup_0
{
    /// <summary>Where the goods of a purchase go.</summary>
    public static class Const
    {
        public const string BONUS_MONEY_TEXT = "아이템함 지급";
        public const string CHIPMARBLE_TEXT = "즉시 지급";
        public const string CLASS_MONTH_TEXT = "아이템함 지급";
    }
}
