using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Setting;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Game.OutGame.Setting;
using Zevuz.Engine.UI;
using Zevuz.Screens;

namespace Zevuz.Trips;

/// <summary>
/// The bag and settings side trips: the bag's tab titles and badges, then on its routes the item rows
/// (name, remaining time, buttons) or the message rows (title, date); the gift tab takes all chip gifts
/// at once and prints the popup and the chip marbles after: the take-all's box is the trip's to print, the reader leaves
/// it out. The settings page prints each toggle row and the version. Steps half a second apart so that each web answer
/// can arrive.
/// </summary>
public sealed class BagWatch
{
    // The popup of a claim comes with its answer, which the quiet client has had.
    private const double PopupSeconds = 10;

    // The boxes the take-all opens: the chips taken, or the failure that sends the player to the lobby.
    private static readonly IReadOnlyList<string> s_takeAllBoxes = [MyBagTemplates.ALL_RECV_DONE_PATH, MyBagTemplates.ALL_RECV_STOP_PATH];

    private readonly Action<string> _print;
    private readonly pConst.Move _route;
    private readonly StepScript _script;
    private readonly ScreenReader? _screens;

    private long _marblesBefore;

    private BagWatch(Action<string> print, pConst.Move route, ClientQuiet quiet, ScreenReader? screens)
    {
        _print = print;
        _route = route;
        _screens = screens;
        _script = new StepScript($"the visit {route}", null) { Pace = 0.5, StartDelay = 0.5, Quiet = quiet.Settled };
        if (route == pConst.Move.Setting)
        {
            _script.Act("the page's answers", () => { })
                .Act("the settings", () => PrintSetting(SettingScene.Instance!));
            return;
        }
        _script.Act("the bag's tabs", () => PrintBag(MyBagScene.Instance!));
        if (route is pConst.Move.MyBag or pConst.Move.MyBagGift)
            _script.WaitUntil("the popup of the chips taken", () => TakeAllBox() != null, PopupSeconds)
                .Act("the chips after", PrintClaim);
        else
            _script.Act("the rows' answers", () => { });
    }

    /// <summary>The bag's or the settings' steps on the route; none off those routes or without their screen.</summary>
    public static StepScript? Script(pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(kit);
        var bag = route is pConst.Move.MyBag or pConst.Move.MyBagGift or pConst.Move.MyBagItem or pConst.Move.MyBagMsg;
        if ((bag && MyBagScene.Instance == null) || (route == pConst.Move.Setting && SettingScene.Instance == null) || (!bag && route != pConst.Move.Setting))
            return null;
        return new BagWatch(kit.Print, route, kit.Quiet, kit.Screens)._script;
    }

    private void PrintBag(MyBagScene scene)
    {
        var tab = scene.myBagContent?.tab;
        for (var i = 0; tab != null && i < tab.itemList.Count; i++)
        {
            var item = tab.itemList[i]!;
            var post = item.noticeTxt is { Owner.ActiveSelf: true } n ? n.tabPostText?.Text ?? "" : "";
            _print($"  {_route} tab: {ShownText.OneLine(item.offTabName?.Text ?? "")}{(post.Length > 0 ? " [" + post + "]" : "")}");
        }
        if (_route == pConst.Move.MyBagItem)
        {
            foreach (var row in Rows<MyBagItemItem>(scene))
            {
                // The row's name, remaining time and class money as shown; an empty one is left out.
                var shown = new[] { row.itemNameLabel, row.remainLabel, row.txtClassDailyMoney }
                    .Where(l => l is { Text.Length: > 0 } && l.Owner.ActiveInHierarchy).Select(l => ShownText.OneLine(l!.Text));
                _print($"  {_route} item: {string.Join(" ", shown)} | {string.Join(" / ", Buttons(row))}");
            }
        }
        else if (_route == pConst.Move.MyBagMsg)
        {
            foreach (var row in Rows<MyBagMsgItem>(scene))
                _print($"  {_route} message: {row.titleLabel?.Text} {row.dateLabel?.Text}{(row.newSpr is { ActiveSelf: true } ? " (new)" : "")}");
        }
        else
        {
            _marblesBefore = GameData_0.assetInfo.curChipMarble;
            _print($"  {_route} gifts: {MyBagShared.Instance.giftInfo.Count}, marbles {_marblesBefore:N0}");
            // Its box opens with the answer, while the trip waits for it: the trip prints it.
            _screens?.TakeOver(box => ScreenReader.OpenedFrom(box, s_takeAllBoxes), () => !_script.Ended && MyBagScene.Instance != null);
            scene.myBagContent?.OBB_OnClickBtnTakeChipMarble();
        }
    }

    private static Zevuz.Engine.Objects.EngineObject? TakeAllBox() =>
        PopupManager_0.Instance?.popupList.LastOrDefault(e => e.popupObj.IsAlive && s_takeAllBoxes.Contains(e.originPopupPrefab))?.popupObj;

    private void PrintClaim()
    {
        if (TakeAllBox() is not { } top)
        {
            _script.Stop("the take-all's popup closed before the player read it");
            return;
        }
        var texts = top.GetComponentsInChildren<TextLabel>().Where(l => l.Owner.ActiveInHierarchy).Select(l => ShownText.OneLine(l.Text)).Where(t => t.Length > 0).ToList();
        _print($"  {_route} popup: {string.Join(" / ", texts)}");
        var now = GameData_0.assetInfo.curChipMarble;
        _print($"  {_route} marbles now {now:N0}");
        // A take-all that credited no chip failed, whatever its popup says: the trip's main action did not happen.
        if (now <= _marblesBefore)
            _script.Stop($"the take-all of the chip gifts failed, the client's popup says \"{ShownText.Says(top)}\"");
    }

    private static IEnumerable<T> Rows<T>(MyBagScene scene) where T : Zevuz.Client.Framework.TableView.GLKTableViewItem =>
        scene.Owner.GetComponentsInChildren<T>().Where(r => r.Owner.ActiveInHierarchy && r.itemIndex >= 0).OrderBy(r => r.itemIndex);

    private static IEnumerable<string> Buttons(MyBagItemItem row) =>
        row.Owner.GetComponentsInChildren<Zevuz.Client.Framework.MyBag.MyBagUIButton_0>()
            .Where(b => b.Owner.ActiveInHierarchy)
            .Select(b => b.textLabel?.Text + (b.IsEnabled ? "" : " (off)"));

    private void PrintSetting(SettingScene scene)
    {
        foreach (var panel in scene.Owner.GetComponentsInChildren<SettingSubContent>(true))
        {
            foreach (var row in panel.Owner.GetComponentsInChildren<ToggleGroup>(true))
            {
                var on = row.Owner.GetComponentsInChildren<Toggle>(true).FirstOrDefault(t => t.Owner.Name == "On");
                var title = row.Owner.GetComponentsInChildren<TextLabel>(true).FirstOrDefault(l => l.Owner.Name == "Title");
                if (on == null || title == null || !Shown(row.Owner, panel.Owner))
                    continue;
                _print($"  {_route} {panel.Owner.Name}: {title.Text} {(on.IsOn ? "켜기" : "끄기")}");
            }
            if (panel is SettingGraphic graphic)
            {
                var chosen = new[] { graphic.highQuality, graphic.normalQuality, graphic.lowQuality }.FirstOrDefault(t => t is { IsOn: true });
                _print($"  {_route} {panel.Owner.Name}: 효과 품질 {chosen?.Owner.GetComponentInChildren<TextLabel>(true)?.Text}");
            }
            if (panel is SettingSound sound && sound.voiceList.FirstOrDefault(t => t.IsOn) is { } voice)
                _print($"  {_route} {panel.Owner.Name}: 음성 종류 {voice.Owner.GetComponentInChildren<TextLabel>(true)?.Text}");
        }
        var version = scene.Owner.GetComponentInChildren<SettingContents>()?.labelVer?.Text;
        _print($"  {_route} version: {version}");
    }

    // Shown within its panel: every object up to the panel is active (the panels of other tabs are not).
    private static bool Shown(Zevuz.Engine.Objects.EngineObject obj, Zevuz.Engine.Objects.EngineObject panel)
    {
        for (var o = obj; o != null && o != panel; o = o.Parent)
        {
            if (!o.ActiveSelf)
                return false;
        }
        return true;
    }

}
