/*
 * Plays a player's actions on the marble hub, tree and exchange screens as a small state machine
 * that is polled, not awaited. Settled picks the routine for the route, and World or Exchange does
 * at most one step per call, returning false while the screen is loading or an answer is pending.
 * The step, deadline and money baseline are static, so both routines share them and one visit has
 * to be polled until it returns true before another begins. TreeLine and Holdings only format the
 * current state for the printed lines.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.MarbleWorld;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld;

namespace Zevuz;

/// <summary>
/// The marble area on the app's side trips (the world serves the hub, tree, exchange and draw paths
/// from the account's ledger). A visit of the hub prints its cells, enters the tree, prints its
/// state and waters it (the push notice scheduled or refused); a visit of the exchange exchanges once
/// and prints the money with the holdings before and after.
/// </summary>
public static class MarbleWatch
{
    /// <summary>
    /// The step the current visit is at; it has a different meaning in World and in Exchange, and
    /// survives between calls until Settled resets it.
    /// </summary>
    private static int s_step;
    /// <summary>
    /// Set when step 0 acts and not renewed later, so in World the same ten seconds cover both
    /// entering the tree and watering it.
    /// </summary>
    private static DateTime s_deadline;
    private static long s_before;

    /// <summary>True once the visited screen's main action is done (at once for other routes).</summary>
    public static bool Settled(pConst.Move route, Action<string> print)
    {
        ArgumentNullException.ThrowIfNull(print);
        var done = route switch
        {
            pConst.Move.MarbleWorld => World(print),
            pConst.Move.MarbleExchange => Exchange(print),
            _ => true,
        };
        // Without this reset the next visit would start in the middle of the sequence and skip its
        // opening step.
        if (done)
            s_step = 0;
        return done;
    }

    private static bool World(Action<string> print)
    {
        switch (s_step)
        {
            case 0:
                // No deadline applies yet: this step repeats until the hub has at least one cell
                // and loading is over.
                if (MarbleWorldScene.Instance?.scrollView is not { cellList.Count: > 0 } row || Loading_0.IsLoading())
                    return false;
                print("  MarbleWorld: " + Holdings());
                foreach (var cell in row.cellList)
                {
                    var info = cell.cellInfo;
                    var price = cell.Type == eMARBLE_PRODUCT_TYPE.COMING_SOON ? "no entry" : $"{info.marbleCnt} marbles";
                    var name = cell.enterButton is { Owner.ActiveSelf: true } ? $" \"{cell.enterButtonTextName?.Text}\"" : "";
                    print($"  MarbleWorld: cell {cell.Type}{name}, {price}" + (cell.IsLocked ? $", locked \"{cell.levelText?.Text}\"" : ""));
                }
                var tree = row.cellList.FirstOrDefault(c => c.Type == eMARBLE_PRODUCT_TYPE.MARBLE_TREE);
                // A hub without a tree cell ends the visit here, with only the cells printed.
                if (tree == null)
                    return true;
                print("  MarbleWorld: enter the tree");
                tree.OBB_EnterButtonClick();
                s_deadline = DateTime.UtcNow.AddSeconds(10);
                s_step = 1;
                return false;
            case 1:
                // The level-complete animations count as not ready, so the state is printed and
                // the button checked only after they end. Past the deadline the visit ends without
                // a message, but only once the client has settled.
                if (MarbleTreeScene.Instance is not { } scene || MarbleTreeShared.Instance.levelInfoList.Count == 0 || Loading_0.IsLoading()
                    || MarbleTreeShared.Instance.marbleTreeState is eMG_MARBLE_TREE_STATE.LEVEL1_COMPLETE_ANIMATION_START
                        or eMG_MARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_START or eMG_MARBLE_TREE_STATE.LEVEL3_COMPLETE_ANIMATION_START)
                    return DateTime.UtcNow > s_deadline && ClientQuiet.Settled;
                print("  MarbleTree: " + TreeLine(scene));
                if (scene.marbleTreeUIManager?.waterButton is not { Interactable: true })
                {
                    print("  MarbleTree: watering not allowed now");
                    return true;
                }
                // Cleared before watering, so that a non-zero value read afterwards can only have
                // been stored since this point.
                UserDefault.SetInt(UserDefault.eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME, 0);
                print("  MarbleTree: water");
                scene.WaterButton();
                s_step = 2;
                return false;
            default:
                // The watering shows as a level 1 or level 2 water state; until one appears the
                // step waits, under the deadline set on entering the tree.
                if (MarbleTreeScene.Instance is not { } watered || Loading_0.IsLoading()
                    || MarbleTreeShared.Instance.marbleTreeState is not (eMG_MARBLE_TREE_STATE.LEVEL1_WATER_START or eMG_MARBLE_TREE_STATE.LEVEL1_WATER_ING
                        or eMG_MARBLE_TREE_STATE.LEVEL2_WATER_START or eMG_MARBLE_TREE_STATE.LEVEL2_WATER_ING))
                    return DateTime.UtcNow > s_deadline && ClientQuiet.Settled;
                print("  MarbleTree: " + TreeLine(watered));
                var at = UserDefault.GetInt(UserDefault.eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME);
                // The time is one number, hours times 100 plus minutes: 930 gives 930 / 100 = 9
                // and 930 % 100 = 30, printed as 09:30.
                print(at != 0
                    ? $"  MarbleTree: push notice scheduled for {at / 100:D2}:{at % 100:D2}"
                    : "  MarbleTree: push notice refused (outside 08:00 to 21:00, or already today)");
                return true;
        }
    }

    private static string TreeLine(MarbleTreeScene scene)
    {
        var shared = MarbleTreeShared.Instance;
        var ui = scene.marbleTreeUIManager!;
        var right = ui.rightTop!;
        // The percentage is added only when both the bubble and its text are switched on;
        // otherwise the line ends at "left".
        var percent = ui.speechBubble is { Owner.ActiveSelf: true, percentText.Owner.ActiveSelf: true } b ? ", " + b.percentText!.Text : "";
        return $"state {shared.marbleTreeState}, level {shared.nowTreeLevel}, \"{right.mainLevel?.Text}\", "
            + $"{right.remainTimeHourText?.Text}:{right.remainTimeMinText?.Text}:{right.remainTimeSecText?.Text} left{percent}";
    }

    private static bool Exchange(Action<string> print)
    {
        var shared = MarbleExchangeShared.Instance;
        switch (s_step)
        {
            case 0:
                if (MarbleExchangeScene.Instance is not { } scene || shared.levelMarbleExchangeInfo.Count == 0 || Loading_0.IsLoading())
                    return false;
                print("  MarbleExchange: before: " + Holdings());
                var rows = scene.uiManager!.rewardList.Where(r => r.Owner.ActiveSelf)
                    .Select(r => $"{r.rewardLevelText?.Text} {r.rewardMoneyText?.Text}" + (r.checkImage is { Owner.ActiveSelf: true } ? " (mine)" : ""));
                print("  MarbleExchange: brackets " + string.Join(", ", rows) + $"; {shared.spendMarbleCnt} marbles an exchange");
                // Both are zeroed so a result left by an earlier exchange is not taken for this
                // one's; the next step waits for the value to differ from the baseline.
                s_before = shared.exchangeResultMoney = 0;
                // A refusal is printed as the outcome and ends the visit, with no exchange asked
                // for.
                if (scene.Refusal(1) is { } refusal)
                {
                    print($"  MarbleExchange: refused, {refusal}");
                    return true;
                }
                scene.ExchangeOnce();
                s_deadline = DateTime.UtcNow.AddSeconds(10);
                s_step = 1;
                return false;
            default:
                if (shared.exchangeResultMoney == s_before || Loading_0.IsLoading())
                    return DateTime.UtcNow > s_deadline && ClientQuiet.Settled;
                print($"  MarbleExchange: exchanged once for {shared.exchangeResultMoney.ToString("N0", CultureInfo.InvariantCulture)} money");
                print("  MarbleExchange: after: " + Holdings());
                return true;
        }
    }

    private static string Holdings()
    {
        // Read afresh at each call, which is what makes the before and after lines comparable. The
        // invariant culture keeps the output the same on every machine: 1234567 money prints as
        // 1,234,567.
        var a = GameData_0.assetInfo;
        var ic = CultureInfo.InvariantCulture;
        return $"money {a.currMoney.ToString("N0", ic)}, marbles {a.curChipMarble.ToString(ic)}, ruby {a.rubyDiaCnt.ToString(ic)}";
    }
}
