using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.MarbleWorld;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MarbleWorld;
using Zevuz.Engine.UI;
using Zevuz.Screens;

namespace Zevuz.Trips;

/// <summary>
/// The marble area on the app's side trips (the world serves the hub, tree, exchange and draw paths
/// from the account's ledger). A visit of the hub prints its cells, enters the tree, prints its
/// state and waters it (the push notice scheduled or refused); a visit of the exchange exchanges once
/// and prints the money with the holdings before and after.
/// </summary>
public static class MarbleWatch
{
    // A screen's answers on a busy machine; a step that waits longer ends the run.
    private const double ScreenSeconds = 30;
    private const double AnswerSeconds = 10;

    /// <summary>The screen's main action on the route: the tree watered, or one exchange.</summary>
    public static StepScript Script(pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(kit);
        return route == pConst.Move.MarbleWorld ? World(kit.Print, kit.Quiet) : Exchange(kit.Print, kit.Quiet);
    }

    private static StepScript World(Action<string> print, ClientQuiet quiet)
    {
        string? watered = null;
        return new StepScript("the visit MarbleWorld", null) { Quiet = quiet.Settled }
            .WaitUntil("the hub's cells", () => MarbleWorldScene.Instance?.scrollView is { cellList.Count: > 0 } && !Loading_0.IsLoading(), ScreenSeconds)
            .ActThen("the hub", () =>
            {
                var row = MarbleWorldScene.Instance!.scrollView!;
                print("  MarbleWorld: " + Holdings());
                foreach (var cell in row.cellList)
                {
                    var info = cell.cellInfo;
                    var price = cell.Type == eMARBLE_PRODUCT_TYPE.COMING_SOON ? "no entry" : $"{info.marbleCnt} marbles";
                    var name = cell.enterButton is { Owner.ActiveSelf: true } ? $" \"{cell.enterButtonTextName?.Text}\"" : "";
                    print($"  MarbleWorld: cell {cell.Type}{name}, {price}" + (cell.IsLocked ? $", locked \"{cell.levelText?.Text}\"" : ""));
                }
                var tree = row.cellList.FirstOrDefault(c => c.Type == eMARBLE_PRODUCT_TYPE.MARBLE_TREE);
                if (tree == null)
                    return false;
                print("  MarbleWorld: enter the tree");
                tree.OBB_EnterButtonClick();
                return true;
            })
            .WaitUntil("the tree", () => MarbleTreeScene.Instance != null && MarbleTreeShared.Instance.levelInfoList.Count > 0 && !Loading_0.IsLoading()
                && MarbleTreeShared.Instance.marbleTreeState is not (eMG_MARBLE_TREE_STATE.LEVEL1_COMPLETE_ANIMATION_START
                    or eMG_MARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_START or eMG_MARBLE_TREE_STATE.LEVEL3_COMPLETE_ANIMATION_START), AnswerSeconds)
            .ActThen("water the tree", () =>
            {
                var scene = MarbleTreeScene.Instance!;
                print("  MarbleTree: " + TreeLine(scene));
                if (scene.marbleTreeUIManager?.waterButton is not { Interactable: true })
                {
                    print("  MarbleTree: watering not allowed now");
                    return false;
                }
                UserDefault.SetInt(UserDefault.eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME, 0);
                print("  MarbleTree: water");
                scene.WaterButton();
                return true;
            })
            // The time left counts down from the watering's answer: it is read in the frame the answer shows, a
            // second before its first tick, however long the loading cover stays after it.
            .WaitUntil("the watering", () => MarbleTreeScene.Instance is { } scene && Watered() && (watered ??= TreeLine(scene)) != null
                && !Loading_0.IsLoading(), AnswerSeconds)
            .Act("the push notice", () =>
            {
                print("  MarbleTree: " + watered);
                var at = UserDefault.GetInt(UserDefault.eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME);
                print(at != 0
                    ? $"  MarbleTree: push notice scheduled for {at / 100:D2}:{at % 100:D2}"
                    : "  MarbleTree: push notice refused (outside 08:00 to 21:00, or already today)");
            });
    }

    private static bool Watered() => MarbleTreeShared.Instance.marbleTreeState is eMG_MARBLE_TREE_STATE.LEVEL1_WATER_START
        or eMG_MARBLE_TREE_STATE.LEVEL1_WATER_ING or eMG_MARBLE_TREE_STATE.LEVEL2_WATER_START or eMG_MARBLE_TREE_STATE.LEVEL2_WATER_ING;

    /// <summary>
    /// The tree screen's labels of the time left and the growth while it counts down: their text follows the run's
    /// clock, so the screen's labels leave them out (the tree's own line gives both as the answer set them).
    /// </summary>
    public static bool CountingDown(TextLabel label) =>
        MarbleTreeScene.Instance is { marbleTreeUIManager: { IsCountingDown: true, rightTop: { } right } ui }
        && (label == right.remainTimeHourText || label == right.remainTimeMinText || label == right.remainTimeSecText
            || label == ui.speechBubble?.percentText);

    private static string TreeLine(MarbleTreeScene scene)
    {
        var shared = MarbleTreeShared.Instance;
        var ui = scene.marbleTreeUIManager!;
        var right = ui.rightTop!;
        var percent = ui.speechBubble is { Owner.ActiveSelf: true, percentText.Owner.ActiveSelf: true } b ? ", " + b.percentText!.Text : "";
        return $"state {shared.marbleTreeState}, level {shared.nowTreeLevel}, \"{right.mainLevel?.Text}\", "
            + $"{right.remainTimeHourText?.Text}:{right.remainTimeMinText?.Text}:{right.remainTimeSecText?.Text} left{percent}";
    }

    private static StepScript Exchange(Action<string> print, ClientQuiet quiet)
    {
        var shared = MarbleExchangeShared.Instance;
        long before = 0;
        StepScript? script = null;
        return script = new StepScript("the visit MarbleExchange", null) { Quiet = quiet.Settled }
            .WaitUntil("the exchange", () => MarbleExchangeScene.Instance != null && shared.levelMarbleExchangeInfo.Count > 0 && !Loading_0.IsLoading(), ScreenSeconds)
            .ActThen("exchange once", () =>
            {
                var scene = MarbleExchangeScene.Instance!;
                print("  MarbleExchange: before: " + Holdings());
                var rows = scene.uiManager!.rewardList.Where(r => r.Owner.ActiveSelf)
                    .Select(r => $"{r.rewardLevelText?.Text} {r.rewardMoneyText?.Text}" + (r.checkImage is { Owner.ActiveSelf: true } ? " (mine)" : ""));
                print("  MarbleExchange: brackets " + string.Join(", ", rows) + $"; {shared.spendMarbleCnt} marbles an exchange");
                before = shared.exchangeResultMoney = 0;
                if (scene.Refusal(1) is { } refusal)
                {
                    print($"  MarbleExchange: refused, {refusal}");
                    script!.Stop($"the exchange was refused ({refusal})");
                    return false;
                }
                scene.ExchangeOnce();
                return true;
            })
            .WaitUntil("the exchange's answer", () => shared.exchangeResultMoney != before && !Loading_0.IsLoading(), AnswerSeconds)
            .Act("the holdings after", () =>
            {
                print($"  MarbleExchange: exchanged once for {shared.exchangeResultMoney.ToString("N0", CultureInfo.InvariantCulture)} money");
                print("  MarbleExchange: after: " + Holdings());
            });
    }

    private static string Holdings()
    {
        var a = GameData_0.assetInfo;
        var ic = CultureInfo.InvariantCulture;
        return $"money {a.currMoney.ToString("N0", ic)}, marbles {a.curChipMarble.ToString(ic)}, ruby {a.rubyDiaCnt.ToString(ic)}";
    }
}
