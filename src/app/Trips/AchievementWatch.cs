using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Engine.UI;
using Zevuz.Screens;

namespace Zevuz.Trips;

/// <summary>
/// The achievement side trips ("Mission", "Mission2"): the opened tab's index, its count label and each
/// row's title, count and button; then the first waiting reward is collected and what came of it printed
/// from the tab (its reward message, the row, the holdings) with the reloaded tab, or "no reward waiting"
/// printed. A claim after which nothing changed was refused and ends the run. Steps half a second apart so
/// that answers arrive.
/// </summary>
public sealed class AchievementWatch
{
    private readonly Action<string> _print;
    private readonly StepScript _script;

    private AchievementWatch(Action<string> print, pConst.Move route, ClientQuiet quiet, Func<string>? ledger)
    {
        _print = print;
        string? title = null, rowBefore = null, heldBefore = null;
        var messageBefore = false;
        _script = new StepScript($"the visit {route}", null) { Pace = 0.5, Quiet = quiet.Settled, Holds = () => Tab(Scene) != null };
        _script.ActThen("the opened tab", () =>
            {
                var tab = Tab(Scene)!;
                _print($"  achievement: tab {Scene.tab?.selectedIndex}");
                PrintTab(Scene, tab);
                var row = Rows(tab).FirstOrDefault(r => r.getBtn?.ActiveSelf == true);
                if (row?.getBtn?.GetComponent<Button>() is not { } get)
                {
                    // Nothing collected: a second print of the same tab would claim otherwise.
                    _print("  achievement: no reward waiting");
                    return false;
                }
                title = row.missionGame?.Text ?? "";
                rowBefore = RowLine(row);
                heldBefore = Held(ledger);
                messageBefore = tab.recvRewardMsg is { ActiveSelf: true };
                _print($"  achievement: collect \"{title}\" ({ShownText.OneLine(row.rewardLabel?.Text ?? "")})");
                get.Press();
                return true;
            })
            .Act("the reward's answer", () => { })
            .ActThen("the claim's outcome", () =>
            {
                // What the claim did is what the tab shows: its reward message, the row, the holdings.
                var tab = Tab(Scene)!;
                var row = Rows(tab).FirstOrDefault(r => r.missionGame?.Text == title);
                var rowAfter = row == null ? "gone" : RowLine(row);
                var message = !messageBefore && tab.recvRewardMsg is { ActiveSelf: true } shown ? shown.GetComponentInChildren<TextLabel>()?.Text : null;
                var heldAfter = Held(ledger);
                if (message == null && rowAfter == rowBefore && heldAfter == heldBefore)
                {
                    var why = $"the claim of \"{title}\" was refused: the client showed no reward message, the row still reads {rowAfter}, and {heldAfter} as before";
                    _script.Stop(why);
                    return false;
                }
                _print($"  achievement: collected \"{title}\": " + (message != null ? $"\"{ShownText.OneLine(message)}\"" : "no reward message")
                    + $", the row {rowBefore} now {rowAfter}");
                _print("  " + heldAfter);
                PrintTab(Scene, tab);
                return true;
            });
    }

    private static AchievementScene Scene => AchievementScene.Instance!;

    /// <summary>The achievement page's steps; none off its routes or without its screen.</summary>
    public static StepScript? Script(pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(kit);
        if (AchievementScene.Instance == null || route is not (pConst.Move.Mission or pConst.Move.Mission2 or pConst.Move.DailyEvent))
            return null;
        return new AchievementWatch(kit.Print, route, kit.Quiet, kit.Ledger)._script;
    }

    private static AchievementTapBase? Tab(AchievementScene? scene) =>
        scene == null ? null : scene.tab?.selectedIndex == 1 ? scene.tapSeason : scene.tabDaily;

    private static IEnumerable<AchievementItemData> Rows(AchievementTapBase tab) =>
        tab.Owner.GetComponentsInChildren<AchievementItemData>().Where(r => r.missionItem != null).OrderBy(r => r.index);

    private void PrintTab(AchievementScene scene, AchievementTapBase tab)
    {
        _print($"  achievement: \"{tab.missionInfo?.Text}\"");
        if (tab is AchievementTapDaily { luckyBoxItem: { } box })
            _print($"  achievement: lucky box {box.countingText?.Text}, \"{box.rewardGoldText?.Text}\" \"{box.rewardItemText?.Text}\", \"{box.bubbleText?.Text}\"");
        foreach (var row in Rows(tab))
            _print($"  achievement row: \"{row.missionGame?.Text}\" {RowLine(row)}");
    }

    // A row's count and the button it shows: "[3/3] [받기]".
    private static string RowLine(AchievementItemData row)
    {
        var button = new[] { row.getBtn, row.lockBtn, row.disableBtn, row.moveBtn }.FirstOrDefault(b => b?.ActiveSelf == true);
        var count = row.missionCnt is { } c && c.Owner.ActiveSelf ? c.Text : "-";
        return $"{count} [{button?.GetComponentInChildren<TextLabel>()?.Text}]";
    }

    // The ledger's line where the run has one (the claim's answer carries no holdings the client shows), else the client's.
    private static string Held(Func<string>? ledger)
    {
        if (ledger != null)
            return ledger();
        var a = GameData_0.assetInfo;
        var ic = CultureInfo.InvariantCulture;
        return $"holdings: money {a.currMoney.ToString("N0", ic)}, marbles {a.curChipMarble.ToString(ic)}, ruby-dia {a.rubyDiaCnt.ToString(ic)}, tickets {a.ownTicket.ToString(ic)}";
    }
}
