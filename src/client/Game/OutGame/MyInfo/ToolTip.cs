/*
 * Shows the help bubble with a text that names the month counting starts from. SetToolTip and
 * SetType each activate the bubble and format a text with GetVIPCheckStartMonth, which reads the
 * session at that moment; the close handler hides it again.
 */
using System.Globalization;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The VIP tab's help bubble on the purchase amount.</summary>
public class ToolTip : Behavior
{
    public enum ToolTipType
    {
        PlayCount = 0,
        PurchaseAmount = 1,
    }

    /// <summary>
    /// Needs two arguments, the month and the grade name; the other two formats take the month
    /// alone.
    /// </summary>
    public const string NeedClassFormat = "<color=#cb3100>{0}월 1일</color>부터 오늘까지\n누적 금액입니다. {1} 부터는\n<color=#cb3100>클래스 보유</color>가 필요 조건 입니다.";
    public const string PlayCountFormat = "<color=#cb3100>{0}월 1일</color>부터 오늘까지\n<color=#cb3100>광땡, 타짜 채널</color>에서의\n누적 판수 입니다.";
    public const string PurchaseAmountFormat = "<color=#cb3100>{0}월 1일</color>부터 오늘까지\n누적 금액입니다.<color=#cb3100>‘VIP 레드’</color>부터는\n<color=#cb3100>클래스 보유</color>가 필요 조건 입니다.";

    public TextLabel? _label;

    public void SetToolTip(string needClassGrade)
    {
        // Without a grade name the bubble is left as it is, neither opened nor changed.
        if (string.IsNullOrEmpty(needClassGrade))
            return;
        Owner.SetActive(true);
        if (_label != null)
            _label.Text = string.Format(CultureInfo.CurrentCulture, NeedClassFormat, GetVIPCheckStartMonth(), needClassGrade);
    }

    public void SetType(ToolTipType type)
    {
        Owner.SetActive(true);
        var format = type switch
        {
            ToolTipType.PlayCount => PlayCountFormat,
            ToolTipType.PurchaseAmount => PurchaseAmountFormat,
            _ => null,
        };
        // An unlisted type still opens the bubble but keeps the previous text.
        if (format != null && _label != null)
            _label.Text = string.Format(CultureInfo.CurrentCulture, format, GetVIPCheckStartMonth());
    }

    public void OBB_OnCloseToolTip() => Owner.SetActive(false);

    /// <summary>The month whose purchases are counted: the one before the announcement's (12 for January).</summary>
    public static int GetVIPCheckStartMonth() => GameData_0.userInfo.vipInfo.nextDay.AddMonths(-1).Month;
}
