using Zevuz.Client.Framework.Session;

namespace Zevuz.Client.Framework.MiniGame;

/// <summary>
/// The ticket games' checks on the client's own holdings, before a play is asked and after the
/// server refused one; each opens the popup of the first shortage it finds.
/// </summary>
public static class MiniGameStartCheck
{
    /// <summary>
    /// Tickets, then the chance's price when the chance is on, then the day's plays, then the money
    /// limit with the given prize added (equality passes). True when the play may be asked.
    /// </summary>
    public static bool CanStart(MiniGamePopupList_0? popups, long ticketCnt, bool chance, long chanceCost, long remainCnt, long prize)
    {
        var asset = GameData_0.assetInfo;
        if (asset.ownTicket < ticketCnt)
        {
            popups?.OpenPopup(eMINI_GAME_POPUP_ID.LACK_TICKET, []);
            return false;
        }
        if (chance && (popups?.OpenChanceShortage(chanceCost) ?? !MiniGamePopupList_0.CoversChance(chanceCost)))
            return false;
        if (remainCnt < 1)
        {
            popups?.OpenPopup(eMINI_GAME_POPUP_ID.OVER_MAXPLAYCOUNT, []);
            return false;
        }
        if (asset.currMoney + asset.safeBoxMoney + prize > asset.limitMoney)
        {
            popups?.OpenPopup(eMINI_GAME_POPUP_ID.OVER_MONEY, []);
            return false;
        }
        return true;
    }

    /// <summary>
    /// The popup of a refused play when the client sees the shortage too (−4: the chance's price,
    /// −1: no plays left); false when it does not, and the caller returns with its own code.
    /// </summary>
    public static bool OpenRefusal(long resultCode, long chanceCost, long remainCnt, MiniGamePopupList_0? popups)
    {
        if (resultCode == -4 && !MiniGamePopupList_0.CoversChance(chanceCost))
        {
            popups?.OpenChanceShortage(chanceCost);
            return true;
        }
        if (resultCode == -1 && remainCnt < 1)
        {
            popups?.OpenPopup(eMINI_GAME_POPUP_ID.OVER_MAXPLAYCOUNT, []);
            return true;
        }
        return false;
    }
}
