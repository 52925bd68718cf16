using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.MyInfo;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;
using Zevuz.Screens;
using Zevuz.Sim.World;

namespace Zevuz.Trips;

/// <summary>
/// The my-info side trips: the common page's level, money, limits and self-care, both games'
/// records; on the VIP route the grade panel (grade, dates, next month's message, purchase amount)
/// and the VIP money taken through its confirmation, whose boxes are the trip's to print (the reader leaves them out).
/// Each line reads "&lt;scene&gt; &lt;label&gt;: &lt;text&gt;";
/// a line whose labels show nothing on the route's page is left out.
/// Steps half a second apart so that each web answer can arrive.
/// </summary>
public sealed class MyInfoWatch
{
    // The boxes of the VIP money: its confirmation and its two results.
    private static readonly IReadOnlyList<string> s_vipMoneyBoxes =
        [MyInfoVipPopupList.VIP_REWARD_PATH, MyInfoVipPopupList.RESULT_SUCCESS_PATH, MyInfoVipPopupList.RESULT_FAIL_PATH];

    private readonly Action<string> _print;
    private readonly pConst.Move _route;
    private readonly StepScript _script;

    private MyInfoWatch(Action<string> print, pConst.Move route, ClientQuiet quiet, SimWorld? world, ScreenReader? screens)
    {
        _print = print;
        (string Source, long Money) before = default;
        _route = route;
        if (route != pConst.Move.MyInfoVIP)
        {
            _script = new StepScript($"the visit {route}", null) { Pace = 0.5, Quiet = quiet.Settled }
                .Act("the common page", () => PrintCommon(MyInfoScene.Instance!))
                .Act("the page's answers", () => { });
            return;
        }
        _script = new StepScript($"the visit {route}", null) { Pace = 0.5, Quiet = quiet.Settled, Holds = () => Vip() != null }
            .Act("the grade panel", () => Vip()!.OBB_OnMyGradeClick())
            .ActThen("the grade", () =>
            {
                var vip = Vip()!;
                Line("grade", vip._myGradeLabel);
                if (vip._commonContent is { } common)
                {
                    var v = common._view;
                    Line("dates", v.DateInfoLabel, v.RemainDateLabel, v.PublicationDateLabel);
                    Line("message", v.MessageLabel);
                    Line("purchase", v.PurchaseAmountLabel);
                }
                if (vip._vipExclusiveContent?._view.BtnVIPReward is { Interactable: true, Owner.ActiveInHierarchy: true } money)
                {
                    before = CreditSum.Money(world);
                    // The boxes the press opens are printed by the next steps, each once.
                    screens?.TakeOver(box => ScreenReader.OpenedFrom(box, s_vipMoneyBoxes), () => !_script!.Ended && Vip() != null);
                    money.Press();
                    return true;
                }
                // Nothing to take: the trip says why and goes on without the confirmation.
                _print($"  {_route}: {NoVipMoney()}");
                return false;
            })
            .Act("the VIP money's confirmation", () => PressOnTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE))
            .Act("the VIP money's result", () =>
            {
                var said = PressOnTop(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
                var button = Vip()!._vipExclusiveContent?._view.BtnVIPReward;
                _print($"  {_route} VIP money button: {(button is { Interactable: true } ? "enabled" : "disabled")}");
                // What the money moved, as the ledger booked it; a take that moved nothing was refused.
                var after = CreditSum.Money(world);
                if (after.Money <= before.Money)
                {
                    _script!.Stop($"the VIP money was not credited ({before.Source} money {CreditSum.Count(before.Money)} before, {CreditSum.Count(after.Money)} after), the client's popup says \"{said}\"");
                    return;
                }
                _print($"  {_route} VIP money taken: {after.Source} money {CreditSum.Of(before.Money, after.Money)}");
            });
    }

    /// <summary>The my-info page's steps; none off its routes or without its screen.</summary>
    public static StepScript? Script(pConst.Move route, TripKit kit)
    {
        ArgumentNullException.ThrowIfNull(kit);
        if (MyInfoScene.Instance == null || route is not (pConst.Move.MyInfo or pConst.Move.MyInfoVIP or pConst.Move.MyInfoTwoZevov
                or pConst.Move.MyInfoThreeZevov or pConst.Move.MyInfoFriend or pConst.Move.Friend))
            return null;
        return new MyInfoWatch(kit.Print, route, kit.Quiet, kit.World, kit.Screens)._script;
    }

    // Why the VIP money button is off: the money is for the purple grade, once a month.
    private static string NoVipMoney()
    {
        var vip = GameData_0.userInfo.vipInfo;
        if (vip.grade != Definition.VIPInfo.Grade.Purple)
            return $"no VIP money for the grade {vip.grade} (it is the purple grade's)";
        return vip.isVIPMoney ? "the VIP money is already taken" : "the VIP money button is off";
    }

    private static VIPTabContents? Vip() =>
        MyInfoScene.Instance?.Owner.GetComponentsInChildren<VIPTabContents>(true).FirstOrDefault();

    private void PrintCommon(MyInfoScene scene)
    {
        if (scene.myInfoCommon is { } c)
        {
            Line("level", c.level, c.nextLevelExp, c.curExpPercent);
            Line("money", c.totalMoney, c.curMoney, c.safeBoxMoney, c.marbleCnt, c.diaCnt);
            Line("limits", c.limitMoney, c.safeBoxLimitMoney, c.limitMarble);
            Line("self-care", c.selfCareCount, c.monthPurchaseAmount, c.limitMonthPurchaseAmount, c.hoursOfUsePerDay, c.limitHoursOfUsePerDay);
        }
        Line("member code", scene.myInfoUiManager?.myRecommendCode);
        Record("2장 record", scene.myInfo2Zevov);
        Record("3장 record", scene.myInfo3Zevov);
    }

    // Prints the newest popup's texts, then presses its button of the type; what it said, none without a popup.
    private string? PressOnTop(ePK_UI_POPUP_BUTTON_TYPE type)
    {
        var top = PopupManager_0.Instance?.popupList.LastOrDefault(e => e.popupObj.IsAlive)?.popupObj;
        if (top == null)
            return null;
        var texts = top.GetComponentsInChildren<TextLabel>().Where(l => l.Owner.ActiveInHierarchy).Select(l => ShownText.OneLine(l.Text)).Where(t => t.Length > 0);
        _print($"  {_route} popup: {string.Join(" / ", texts)}");
        var said = ShownText.Says(top);
        top.GetComponentsInChildren<PopupButton>().FirstOrDefault(b => b.buttonType == type)?.GetComponent<Button>()?.Press();
        return said;
    }

    // Every label of a record page: the totals, today's, the all-in, give-up and die counts, and each hand's.
    private void Record(string label, MyInfoZevov? panel)
    {
        if (panel == null)
            return;
        // The record tabs need not be the one shown: their texts are read as filled.
        Line(label, false, panel.totalRecord, panel.totalWinRate, panel.totalMaxWinMoney);
        Line(label + " today", false, panel.todayRecord, panel.todayWinRate, panel.todayMaxWinMoney);
        Counts(label + " counts", ("all-in", panel.totalAllinCount), ("give-up wins", panel.giveUpCount), ("dies", panel.dieCount));
        var hands = PlayRanks.Names.Zip(panel.RankTexts)
            .Where(h => h.Second is { Text.Length: > 0 })
            .Select(h => h.First["rank_".Length..] + " " + ShownText.OneLine(h.Second!.Text));
        var line = string.Join(", ", hands);
        if (line.Length > 0)
            _print($"  {_route} {label} hands: {line}");
    }

    private void Counts(string label, params (string name, TextLabel? text)[] counts)
    {
        var line = string.Join(", ", counts.Where(c => c.text is { Text.Length: > 0 }).Select(c => c.name + " " + ShownText.OneLine(c.text!.Text)));
        if (line.Length > 0)
            _print($"  {_route} {label}: {line}");
    }

    private void Line(string label, params TextLabel?[] texts) => Line(label, true, texts);

    // A line only for labels that show a text: a page the route does not show prints nothing.
    private void Line(string label, bool shownOnly, params TextLabel?[] texts)
    {
        var shown = texts.Where(t => t != null && (!shownOnly || t.Owner.ActiveInHierarchy) && t.Text.Length > 0).Select(t => ShownText.OneLine(t!.Text)).ToList();
        if (shown.Count > 0)
            _print($"  {_route} {label}: {string.Join(" ", shown)}");
    }

}
