/*
 * Fills the VIP tab's common block from the user's VIP data, class membership and the grade table.
 * UpdateUI drives the setters and first asks IsDeadline, because on tally days the amounts and
 * countdown give way to a notice. GetNextMonthVIP walks the table for the grade reached and the
 * step after it, and Message turns that pair into text. Everything is read anew on each call, so
 * UpdateUI must be called again when the data changes.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Util;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>
/// The VIP tab's common block: days to the next selection, the announcement date, the expected
/// grade of next month, the purchase bar by grade step and the class rows.
/// </summary>
public class CommonContent : Behavior
{
    /// <summary>
    /// Placeholders are positional: the two-grade messages take the achieved grade as {0} and the
    /// next one as {1}, both already coloured by GetVIPColorString.
    /// </summary>
    public static class Const
    {
        public const string DateFormat = "다음 VIP 등급 선정일까지 <color=\"#cb3100\">{0}일</color> 남았습니다.";
        public const string PublicationDateFormat = "등급 발표는 {0}에 진행됩니다.";
        public const string MsgCalculateFormat = "등급 선정을 위한 데이터 집계 중입니다.";
        public const string MsgGreenForNormal = "녹색 아이콘까지의 구매 조건을 모두 달성하면 <color=\"#1CB566\">VIP 그린</color> 예정입니다.";
        public const string MsgNeedHasClass = "{0} 예정입니다. {1}부터는 클래스 회원을 대상으로 합니다.";
        public const string MsgNextVIPFormant = "<color=\"{0}\">VIP {1}</color>";
        public const string MsgNextVIPButPurchase = "{0} 예정입니다. {1}까지 구매 조건을 확인하세요.";
        public const string MsgPurple = "축하합니다. 다음달 VIP 등급은 <color=\"#A341FF\">VIP 퍼플</color> 예정입니다.";
        public const string ColorPurple = "#A341FF";
        public const string ColorBlack = "#62666a";
        public const string ColorRed = "#F80A3C";
        public const string ColorGreen = "#1CB566";
        public const int PurchaseAmountMinFontSize = 18;
    }

    /// <summary>
    /// The labels and objects are optional; a part left null is skipped when the block is drawn.
    /// </summary>
    public sealed class View
    {
        public TextLabel? DateInfoLabel;
        public TextLabel? RemainDateLabel;
        public TextLabel? PublicationDateLabel;
        public TextLabel? MessageLabel;
        /// <summary>
        /// Keep it in ascending order of grade, because each bar starts at the amount where the one
        /// before it ended.
        /// </summary>
        public List<Slider> PurchaseAmountSliderList = new();
        public TextLabel? PurchaseAmountLabel;
        public TextLabel? PurchaseAmountUnitLabel;
        public EngineObject? PurchaseAmountDeadlineObj;
        public UiRect? PurchaseHelpTransform;
        public EngineObject? HasClass;
        public EngineObject? HasNotClass;
        public ToolTip? PurchaseToolTipObj;
    }

    /// <summary>One grade step of the purchase bar.</summary>
    public sealed class Slider
    {
        public Definition.VIPInfo.Grade Grade = Definition.VIPInfo.Grade.Normal;
        public Image? SliderSprite;
        public TextLabel? SliderText;
    }

    /// <summary>The grade rule's result.</summary>
    public sealed class NextMonthVIP
    {
        /// <summary>
        /// Null when the first row isn't met or the table is empty; NextOfAchieved is null only for
        /// an empty table.
        /// </summary>
        public VIPMetadata? AchievedVip;
        public VIPMetadata? NextOfAchieved;
    }

    /// <summary>
    /// Set its parts before UpdateUI; the empty view it starts with draws nothing.
    /// </summary>
    public View _view = new();

    private static Definition.VIPInfo Vip => GameData_0.userInfo.vipInfo;

    private static bool HasClassMembership => GameData_0.userInfo.classType != Definition_0.UserInfo_0.eCLASS_TYPE.NONE_CLASS;

    /// <summary>
    /// A list not yet loaded counts as empty, so lookups find no row and Message falls back to the
    /// first step's text.
    /// </summary>
    private static List<VIPMetadata> Table => ZevovMyInfoShared.Instance.vipMetadataList ?? [];

    public void UpdateUI()
    {
        var deadline = IsDeadline();
        _view.PurchaseAmountDeadlineObj?.SetActive(deadline);
        SetDateInfoLabel();
        SetMessageLabel();
        SetPurchaseAmountArea(deadline);
        // On tally days the class rows are left as they are.
        if (!deadline)
            SetClassAutoPaymentObj();
    }

    /// <summary>The tally days: the 1st and the 2nd of the month.</summary>
    public static bool IsDeadline() => Vip.today.Day <= 2;

    public void SetDateInfoLabel()
    {
        var today = Vip.today;
        var lastDay = DateTime.DaysInMonth(today.Year, today.Month);
        // On 10 April this is 30 - 10 = 20 days, and on the last day of the month 0.
        var remaining = lastDay - today.Day;
        if (IsDeadline())
        {
            Set(_view.DateInfoLabel, Const.MsgCalculateFormat);
            Set(_view.RemainDateLabel, "");
        }
        else
        {
            Set(_view.DateInfoLabel, string.Format(CultureInfo.CurrentCulture, Const.DateFormat, remaining));
            Set(_view.RemainDateLabel, string.Format(CultureInfo.CurrentCulture, "({0}년 {1}월 {2}일)", today.Year, today.Month, lastDay));
        }
        // The announcement date comes from the user's data and is shown on tally days too.
        var next = Vip.nextDay;
        Set(_view.PublicationDateLabel, string.Format(CultureInfo.CurrentCulture, Const.PublicationDateFormat,
            string.Format(CultureInfo.CurrentCulture, "{0}년 {1}월 {2}일", next.Year, next.Month, next.Day)));
    }

    public static string Message()
    {
        var rule = GetNextMonthVIP();
        var achieved = rule.AchievedVip;
        var next = rule.NextOfAchieved;
        // A table whose first row is not met leaves nothing achieved: the player is told of the first step, as a Normal player is.
        if (achieved == null || next == null || achieved.Grade == Definition.VIPInfo.Grade.Normal)
            return Const.MsgGreenForNormal;
        // Past this test the only thing that can hold the player back is the purchase amount:
        // either there is a membership or the next step asks for none.
        if (HasClassMembership || !next.NeedClass)
        {
            // The walk stops at a row whose amount isn't reached. Having reached next's amount
            // here therefore means the walk met the whole table and next is its last row, hence
            // the top-grade message.
            return Vip.purchaseAmount >= next.NeedPurchaseAmount
                ? Const.MsgPurple
                : string.Format(CultureInfo.CurrentCulture, Const.MsgNextVIPButPurchase, GetVIPColorString(achieved.Grade), GetVIPColorString(next.Grade));
        }
        // The next step needs a class and the player has none, so the text names membership as the
        // condition whatever the amount.
        return string.Format(CultureInfo.CurrentCulture, Const.MsgNeedHasClass, GetVIPColorString(achieved.Grade), GetVIPColorString(next.Grade));
    }

    public void SetMessageLabel() => Set(_view.MessageLabel, Message());

    /// <summary>
    /// Draws one bar per grade step and the total. On tally days the steps still get their amounts,
    /// but fills aren't written and the total is hidden.
    /// </summary>
    public void SetPurchaseAmountArea(bool deadline)
    {
        var amount = Vip.purchaseAmount;
        long prev = 0;
        foreach (var slider in _view.PurchaseAmountSliderList)
        {
            // A grade without a table row is skipped and leaves prev alone, so the next bar spans
            // from the last known step.
            if (GetVIPMetadata(slider.Grade) is not { } row)
                continue;
            Set(slider.SliderText, AmountText(row.NeedPurchaseAmount));
            if (deadline)
                continue;
            var need = row.NeedPurchaseAmount;
            if (slider.SliderSprite != null)
            {
                // With prev 10000 and need 30000, an amount of 20000 lies halfway and gives 0.5,
                // while 30000 or more fills the bar. At or below prev no fill is written.
                if (amount >= need)
                    slider.SliderSprite.FillAmount = 1;
                else if (amount > prev)
                    slider.SliderSprite.FillAmount = UIUtil_0.GetLinearResult(amount, prev, need, 0, 1);
            }
            prev = need;
        }
        var label = _view.PurchaseAmountLabel;
        label?.Owner.SetActive(!deadline);
        if (deadline || label == null)
            return;
        label.Text = AmountText(amount);
        // From eight characters on, the number and its unit shrink together to size 18, so they
        // keep matching.
        if (label.Text.Length > 7)
        {
            label.FontSize = Const.PurchaseAmountMinFontSize;
            if (_view.PurchaseAmountUnitLabel != null)
                _view.PurchaseAmountUnitLabel.FontSize = Const.PurchaseAmountMinFontSize;
        }
    }

    /// <summary>
    /// Shared by the step labels and the total, so both are formatted alike.
    /// </summary>
    public static string AmountText(long amount) => GLK.Util.Instance.getDivMoneyString(amount, 2, false, eSTRMONEY_TYPE.NONE);

    public void SetClassAutoPaymentObj()
    {
        _view.HasClass?.SetActive(HasClassMembership);
        _view.HasNotClass?.SetActive(!HasClassMembership);
    }

    /// <summary>Walks the table (Normal first): the last row of the leading run met, and the first row not met (the last when all are).</summary>
    public static NextMonthVIP GetNextMonthVIP()
    {
        var result = new NextMonthVIP();
        foreach (var row in Table)
        {
            // Noted before the test, so the row that stops the walk is the one reported as next.
            // With rows needing 0, 10000 and 30000 plus class, a player without a class who spent
            // 15000 gets the second row as achieved and the third as next.
            result.NextOfAchieved = row;
            // Stops at the first unmet row even if a later one would be met, so grades can't be
            // skipped.
            if ((row.NeedClass && !HasClassMembership) || Vip.purchaseAmount < row.NeedPurchaseAmount)
                break;
            result.AchievedVip = row;
        }
        return result;
    }

    /// <summary>
    /// A grade without a colour gives an empty string, which leaves a gap in the message instead of
    /// failing.
    /// </summary>
    public static string GetVIPColorString(Definition.VIPInfo.Grade grade) =>
        VIPGrades.ColorOf(grade) is { } colour
            ? string.Format(CultureInfo.CurrentCulture, Const.MsgNextVIPFormant, colour, VIPGrades.NameOf(grade))
            : "";

    /// <summary>
    /// Returns the first match, or null if the table has no such grade.
    /// </summary>
    public static VIPMetadata? GetVIPMetadata(Definition.VIPInfo.Grade grade) => Table.FirstOrDefault(r => r.Grade == grade);

    public void OBB_OnPurchaseHelpClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // The tooltip names the first grade in table order that requires a class; with no such row
        // its text is empty.
        var row = Table.FirstOrDefault(r => r.NeedClass);
        _view.PurchaseToolTipObj?.SetToolTip(row == null ? "" : GetVIPColorString(row.Grade));
    }

    private static void Set(TextLabel? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
