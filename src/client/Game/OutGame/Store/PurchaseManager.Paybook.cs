/*
 * Decides whether a passbook may be bought, from the effects the player holds in periodEffInfo and
 * from pcAutopayStatus. CheckPaybook is the entry: it asks CanBuyThisPaybook for a verdict and, on
 * a refusal, opens the matching popup, whose buttons come back through OnClosePaybookPopup. Class
 * passbooks are compared by their position in PaybookRanking, so the order of that list is itself
 * a rule. No server call is made here.
 */
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;

namespace Zevuz.Client.Game.OutGame.Store;

// The passbook buy rules: what the held passbooks allow to buy.
public partial class PurchaseManager
{
    public enum ePAYBOOK_BUY_CHECK
    {
        CAN = 0,
        CANT_REMAINMONEY = 1,
        CANT_SAME = 2,
        CANT_LOWER = 3,
        CANT_AUTOPAY = 4,
        CANT_CANCEL_AUTOPAY = 5,
        CANT_MORE_PASS_CLASS_PAYBOOK = 6,
    }

    /// <summary>The normal passbook's ceiling.</summary>
    public const long paybookBaseAmount = 100000000000L;

    /// <summary>The class passbooks, lowest first.</summary>
    public static readonly IReadOnlyList<string> PaybookRanking =
    [
        "paybook_o_s_2", "paybook_o_s_5", "paybook_o_s_8", "paybook_o_g_2", "paybook_o_g_5", "paybook_o_g_8", "paybook_o_r_5", "paybook_o_r_8",
        "paybook_c_s_2", "paybook_c_s_5", "paybook_c_s_8", "paybook_c_g_2", "paybook_c_g_5", "paybook_c_g_8", "paybook_c_r_5", "paybook_c_r_8",
    ];

    /// <summary>True when the purchase may go on; otherwise a refusal popup is open. The attempt is not used.</summary>
    public bool CheckPaybook(PurchaseBase? attempt, string effectCode)
    {
        effectCode ??= "";
        // Codes without "paybook" in them pass at once, and so does a null code, which was turned
        // into an empty one.
        if (!effectCode.Contains("paybook", StringComparison.Ordinal))
            return true;
        var result = CanBuyThisPaybook(effectCode);
        if (result == ePAYBOOK_BUY_CHECK.CAN)
            return true;
        (ePK_PURCHASE_BEFORE_POPUP id, string[] texts) = result switch
        {
            ePAYBOOK_BUY_CHECK.CANT_REMAINMONEY => (ePK_PURCHASE_BEFORE_POPUP.PAYBOOK_REMAINMONEY,
                new[] { GLK.Util.Instance.getDivMoneyString(paybookBaseAmount, 2, false, eSTRMONEY_TYPE.GOLDMONEY) }),
            ePAYBOOK_BUY_CHECK.CANT_SAME => (ePK_PURCHASE_BEFORE_POPUP.PAYBOOK_CANTBUYSAME, new[] { "" }),
            ePAYBOOK_BUY_CHECK.CANT_LOWER => (ePK_PURCHASE_BEFORE_POPUP.PAYBOOK_CANTBUYLOWER, new[] { "" }),
            ePAYBOOK_BUY_CHECK.CANT_AUTOPAY => (ePK_PURCHASE_BEFORE_POPUP.PAYBOOK_CANTBUYUPGRADECLASS, new[] { "" }),
            ePAYBOOK_BUY_CHECK.CANT_CANCEL_AUTOPAY => (ePK_PURCHASE_BEFORE_POPUP.PAYBOOK_CANCELCLASS, new[] { "" }),
            _ => (ePK_PURCHASE_BEFORE_POPUP.PAYBOOK_CANTBUY_MORE_PASS_CLASSPAYBOOK, new[] { "" }),
        };
        PurchasePopupListBefore.Instance?.OpenPopup<Game.Popup.Popup>(id)?.SetPopup((button, _) => OnClosePaybookPopup(result, button), texts);
        // The refusal stands even when there is no popup list to show it.
        return false;
    }

    public bool OnClosePaybookPopup(ePAYBOOK_BUY_CHECK result, int buttonType)
    {
        // Only the link button leads anywhere: to the subscription page when autopay blocks the
        // buy by its "H" status, or to the class shop when there is no autopay status.
        if (buttonType == (int)ePK_UI_POPUP_BUTTON_TYPE.LINK)
        {
            if (result == ePAYBOOK_BUY_CHECK.CANT_CANCEL_AUTOPAY)
                OpenRegularWebView();
            else if (result == ePAYBOOK_BUY_CHECK.CANT_AUTOPAY)
                RVTHandle.ChangeScene(pConst.Move.StoreClass, true, []);
        }
        return true;
    }

    /// <summary>
    /// The kind is found by substring, tested in the order b, c, o; a passbook code of no such kind
    /// can be bought.
    /// </summary>
    public ePAYBOOK_BUY_CHECK CanBuyThisPaybook(string code)
    {
        var map = GameData_0.userInfo.periodEffInfo;
        // A held passbook at exactly 100,000,000,000 is already refused; one that is not held can
        // be bought.
        if (code.Contains("paybook_b", StringComparison.Ordinal))
            return map != null && map.TryGetValue(code, out var held) && held.ReadLong("eff_value") >= paybookBaseAmount
                ? ePAYBOOK_BUY_CHECK.CANT_REMAINMONEY
                : ePAYBOOK_BUY_CHECK.CAN;
        if (code.Contains("paybook_c", StringComparison.Ordinal))
        {
            var status = GameData_0.userInfo.pcAutopayStatus;
            if (string.IsNullOrEmpty(status))
                return ePAYBOOK_BUY_CHECK.CANT_AUTOPAY;
            if (status == "H")
                return ePAYBOOK_BUY_CHECK.CANT_CANCEL_AUTOPAY;
            // The top passbook skips this test, so buying paybook_c_r_8 while holding it is
            // answered by the ranking below with CANT_LOWER instead of CANT_SAME.
            if (!code.Contains("paybook_c_r_8", StringComparison.Ordinal) && map != null && map.ContainsKey(code))
                return ePAYBOOK_BUY_CHECK.CANT_SAME;
            return IsThisPaybookHigherThanNow(code) ? ePAYBOOK_BUY_CHECK.CAN : ePAYBOOK_BUY_CHECK.CANT_LOWER;
        }
        if (code.Contains("paybook_o", StringComparison.Ordinal))
        {
            // One held paybook_o effect blocks every other paybook_o code, whatever its rank.
            if (isThisOldPaybookNow())
                return ePAYBOOK_BUY_CHECK.CANT_MORE_PASS_CLASS_PAYBOOK;
            return IsThisPaybookHigherThanNow(code) ? ePAYBOOK_BUY_CHECK.CAN : ePAYBOOK_BUY_CHECK.CANT_LOWER;
        }
        return ePAYBOOK_BUY_CHECK.CAN;
    }

    public bool IsThisPaybookHigherThanNow(string code)
    {
        if (string.IsNullOrEmpty(code))
            return false;
        var map = GameData_0.userInfo.periodEffInfo;
        if (map == null)
            return true;
        // The scan runs upwards without stopping, so the highest held rank wins: holding ranks 3
        // and 8 leaves 8, after which paybook_c_s_5 (9) passes and paybook_o_r_8 (7) does not.
        var held = -1;
        for (var i = 0; i < PaybookRanking.Count; i++)
            if (map.ContainsKey(PaybookRanking[i]))
                held = i;
        var pos = -1;
        for (var i = 0; i < PaybookRanking.Count; i++)
            if (PaybookRanking[i] == code)
                pos = i;
        if (held == PaybookRanking.Count - 1)
            return false;
        // With no ranked passbook held any code passes, even one outside the list; otherwise an
        // unlisted code keeps -1 and is refused.
        return held == -1 || pos > held;
    }

    public bool isThisOldPaybookNow() =>
        GameData_0.userInfo.periodEffInfo is { } map && map.Keys.Any(k => k.Contains("paybook_o", StringComparison.Ordinal));
}
