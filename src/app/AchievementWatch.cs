using GLK;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz;

/// <summary>
/// The achievement side trips ("Mission", "Mission2"): the opened tab's index, its count label and each
/// row's title, count and button; then the first waiting reward is collected through the ledger and
/// the reloaded tab printed again. Steps half a second apart so that answers arrive.
/// </summary>
public sealed class AchievementWatch
{
    private readonly Action<string> _print;
    private int _step;
    private DateTime _next;

    private AchievementWatch(Action<string> print) => _print = print;

    public static bool Done(ref AchievementWatch? watch, pConst.Move route, Action<string> print)
    {
        if (AchievementScene.Instance == null || route is not (pConst.Move.Mission or pConst.Move.Mission2 or pConst.Move.DailyEvent))
            return true;
        watch ??= new AchievementWatch(print);
        if (!watch.Step(AchievementScene.Instance))
            return false;
        watch = null;
        return true;
    }

    private bool Step(AchievementScene scene)
    {
        if (DateTime.UtcNow < _next || !ClientQuiet.Settled)
            return false;
        _next = DateTime.UtcNow.AddSeconds(0.5);
        AchievementTapBase? tab = scene.tab?.selectedIndex == 1 ? scene.tapSeason : scene.tabDaily;
        if (tab == null)
            return true;
        switch (_step++)
        {
            case 0:
                _print($"  achievement: tab {scene.tab?.selectedIndex}");
                PrintTab(scene, tab);
                Rows(tab).FirstOrDefault(r => r.getBtn?.ActiveSelf == true)?.getBtn?.GetComponent<Button>()?.Press();
                return false;
            case 1:
                return false;
            default:
                _print("  achievement: after collecting");
                PrintTab(scene, tab);
                return true;
        }
    }

    private static IEnumerable<AchievementItemData> Rows(AchievementTapBase tab) =>
        tab.Owner.GetComponentsInChildren<AchievementItemData>().Where(r => r.missionItem != null).OrderBy(r => r.index);

    private void PrintTab(AchievementScene scene, AchievementTapBase tab)
    {
        _print($"  achievement: \"{tab.missionInfo?.Text}\"");
        if (tab is AchievementTapDaily { luckyBoxItem: { } box })
            _print($"  achievement: lucky box {box.countingText?.Text}, \"{box.rewardGoldText?.Text}\" \"{box.rewardItemText?.Text}\", \"{box.bubbleText?.Text}\"");
        foreach (var row in Rows(tab))
        {
            var button = new[] { row.getBtn, row.lockBtn, row.disableBtn, row.moveBtn }.FirstOrDefault(b => b?.ActiveSelf == true);
            var count = row.missionCnt is { } c && c.Owner.ActiveSelf ? c.Text : "-";
            _print($"  achievement row: \"{row.missionGame?.Text}\" {count} [{button?.GetComponentInChildren<TextLabel>()?.Text}]");
        }
    }
}
