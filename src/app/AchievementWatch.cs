using GLK;
using Zevuz.Client.Game.OutGame.Achievement;
using Zevuz.Engine.UI;

namespace Zevuz;

/// <summary>
/// The achievement side trips ("Mission", "Mission2"): the opened tab's index, its count label and each
/// row's title, count and button; then the first waiting reward is collected through the ledger and
/// the reloaded tab printed again, or "no reward waiting" printed. Steps half a second apart so that answers arrive.
/// </summary>
public sealed class AchievementWatch
{
    private readonly Action<string> _print;
    private readonly StepScript _script;

    private AchievementWatch(Action<string> print, pConst.Move route, ClientQuiet quiet)
    {
        _print = print;
        _script = new StepScript($"the visit {route}", null) { Pace = 0.5, Quiet = quiet.Settled, Holds = () => Tab(Scene) != null }
            .ActThen("the opened tab", () =>
            {
                _print($"  achievement: tab {Scene.tab?.selectedIndex}");
                PrintTab(Scene, Tab(Scene)!);
                var get = Rows(Tab(Scene)!).FirstOrDefault(r => r.getBtn?.ActiveSelf == true)?.getBtn?.GetComponent<Button>();
                if (get == null)
                {
                    // Nothing collected: a second print of the same tab would claim otherwise.
                    _print("  achievement: no reward waiting");
                    return false;
                }
                get.Press();
                return true;
            })
            .Act("the reward's answer", () => { })
            .Act("the tab after collecting", () =>
            {
                _print("  achievement: after collecting");
                PrintTab(Scene, Tab(Scene)!);
            });
    }

    private static AchievementScene Scene => AchievementScene.Instance!;

    /// <summary>The achievement page's steps; none off its routes or without its screen.</summary>
    public static StepScript? Script(pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(kit);
        if (AchievementScene.Instance == null || route is not (pConst.Move.Mission or pConst.Move.Mission2 or pConst.Move.DailyEvent))
            return null;
        return new AchievementWatch(kit.Print, route, kit.Quiet)._script;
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
        {
            var button = new[] { row.getBtn, row.lockBtn, row.disableBtn, row.moveBtn }.FirstOrDefault(b => b?.ActiveSelf == true);
            var count = row.missionCnt is { } c && c.Owner.ActiveSelf ? c.Text : "-";
            _print($"  achievement row: \"{row.missionGame?.Text}\" {count} [{button?.GetComponentInChildren<TextLabel>()?.Text}]");
        }
    }
}
