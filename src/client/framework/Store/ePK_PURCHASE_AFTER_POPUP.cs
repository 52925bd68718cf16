/*
 * Names the popup that follows a purchase, one value per outcome. The numbers are written out, so
 * reordering the names does not change them.
 */
namespace Zevuz.Client.Framework.Store;

/// <summary>The popups of a purchase's outcome.</summary>
public enum ePK_PURCHASE_AFTER_POPUP
{
    COMPLETE = 0,
    COMPLETE_GO_ITEM = 1,
    PURCHASE_FAILED = 2,
    PURCHASE_FAILED_GUIDE = 3,
    PURCHASE_FAILED_LIMIT_MONEY = 4,
    PURCHASE_FAILED_FIRST_BUY = 5,
    PURCHASE_FAILED_INCOMPLETE = 6,
    PURCHASE_REGULAR_COMPLETE = 7,
    PLUS_MIN_REWARD = 8,
    PURCHASE_TICKET = 9,
}
