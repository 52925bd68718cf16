using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGame.RankingFesta;
using Zevuz.Engine.UI;
using Zevuz.Screens;
using Zevuz.Sim.World;

namespace Zevuz.Trips;

/// <summary>
/// The festival side trip's main action: the season tab's league, standing, term and reward texts,
/// the record popup and the reward popup (each popup's title and lines) with what the reward moved, then the ranking tab, or
/// its refusal; the hall of fame's season winners, the next winner and the season picker with the
/// season chosen there; the star shop's goods and an exchange of the first goods the held stars
/// pay for, through the account's ledger. Steps half a second apart so that each web answer can arrive.
/// </summary>
public sealed partial class FestaVisit
{
    private readonly Action<string> _print;
    private readonly StepScript _script;
    private readonly ScreenReader? _screens;

    private FestaVisit(Action<string> print, SimWorld? world, ClientQuiet quiet, ScreenReader? screens)
    {
        _print = print;
        _world = world;
        _screens = screens;
        _script = new StepScript("the visit RankingFesta", null) { Pace = 0.5, Quiet = quiet.Settled, Holds = () => RankingFestaScene.Instance != null }
            .Act("the season tab", () =>
            {
                PrintAndClosePopups();
                PrintSeason(Scene);
                Season(Scene)?.OBB_OnButtonRecord();
            })
            .Act("the record popup", () =>
            {
                PrintAndClosePopups();
                if (Season(Scene)?.rewardOn_button is { Interactable: true, Owner.ActiveInHierarchy: true } take)
                    PressTakeReward(take);
            })
            .Act("the reward popup", () =>
            {
                var reward = RewardPopup();
                PrintAndClosePopups();
                if (!SayReward(reward))
                    return;
                Scene.outGameTap?.itemList[(int)RankingFestaScene.TabIndex.Ranking]?.OBB_OnClickTabItem();
            })
            .Act("the ranking tab", () =>
            {
                PrintAndClosePopups();
                if (Scene.outGameTap?.selectedIndex == (int)RankingFestaScene.TabIndex.Ranking
                    && Scene.Owner.GetComponentsInChildren<RankingFestaTapRanking>(true).FirstOrDefault() is { } ranking)
                    _print($"  ranking: {ranking.listRanking.Count} rows");
                OpenSeasonWinners(Scene);
            });
        HallAndShop();
    }

    /// <summary>
    /// Hands the trip the festival's own popups as they open, the season's first among them, which opens with the
    /// screen before the trip's steps begin: the trip prints them once laid out (a record's rows come with its answer),
    /// in its own form; the reader prints every other box.
    /// </summary>
    public static void TakeOverItsBoxes(ScreenReader screens)
    {
        ArgumentNullException.ThrowIfNull(screens);
        screens.TakeOver(box => RankingFestaScene.Instance != null
            && box.GetComponent<Client.Game.Popup.Popup>() is RankingFestaFinishPopup or RankingFestaStartPopup or RankingFestaRecordPopup
                or RankingFestaRewardPopup or RankingFestaSelectSeasonPopup or ChangedCompletePopup);
    }

    // A box the trip prints itself; all of them where no reader reads the boxes.
    private bool PrintsItself(Zevuz.Engine.Objects.EngineObject box) => _screens?.IsTakenOver(box) ?? true;

    private static RankingFestaScene Scene => RankingFestaScene.Instance!;

    /// <summary>The festival's steps; none off its route or without its screen.</summary>
    public static StepScript? Script(pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(kit);
        if (route != pConst.Move.RankingFesta || RankingFestaScene.Instance == null)
            return null;
        return new FestaVisit(kit.Print, kit.World, kit.Quiet, kit.Screens)._script;
    }

    private static RankingFestaTapSesson? Season(RankingFestaScene scene) =>
        scene.Owner.GetComponentsInChildren<RankingFestaTapSesson>(true).FirstOrDefault();

    private void PrintSeason(RankingFestaScene scene)
    {
        if (Season(scene) is not { } t)
            return;
        Line("league", t.emlblemName, t.emptyText);
        Line("standing", t.myRankGrade, t.myRankState, t.curPoint, t.curRwdMoney, t.curNextMoney);
        Line("season", t.curSeasonName);
        Line("term", t.statusPlayText, t.statusNextStatus, t.statusNextText);
        Line("reward", t.rewardTitle, t.rewardLeague, t.rewardRanking, t.rewardOn_money, t.rewardOn_text, t.rewardEmpty_text);
    }

    private void Line(string what, params TextLabel?[] labels)
    {
        var texts = labels.Where(l => l != null && l.Owner.ActiveInHierarchy && l.Text.Length > 0).Select(l => Flat(l!.Text)).ToArray();
        if (texts.Length > 0)
            _print($"  festa {what}: {string.Join(" | ", texts)}");
    }

    private void PrintAndClosePopups()
    {
        foreach (var entry in PopupManager_0.Instance?.popupList.ToArray() ?? [])
        {
            var popup = entry.popupObj;
            if (!popup.IsAlive)
                continue;
            if (PrintsItself(popup))
            {
                var lines = popup.GetComponentsInChildren<TextLabel>().Where(l => l.Owner.ActiveInHierarchy && l.Text.Length > 0).Select(l => Flat(l.Text));
                _print($"  popup {popup.GetComponent<Client.Game.Popup.Popup>()?.GetType().Name ?? popup.Name}: {string.Join(" | ", lines)}");
            }
            // The close mark where there is one (a popup's first button may be its offer), else the first button.
            var buttons = popup.GetComponentsInChildren<Button>().Where(b => b.Owner.ActiveInHierarchy).ToList();
            (buttons.FirstOrDefault(b => b.Owner.Name == "CloseBtn") ?? buttons.FirstOrDefault())?.Press();
        }
    }

    // A label's trailing blank (the rank form "{0:D} " before its unit) would read as an empty part.
    private static string Flat(string text) => ShownText.Flat(text).Trim();
}
