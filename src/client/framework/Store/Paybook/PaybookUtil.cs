using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.Store;

/// <summary>The passbook helpers shared by the passbook popup and its opening check.</summary>
public static class PaybookUtil
{
    public enum ePAYBOOK_DATE_TYPE
    {
        HISTORY_ITEM = 0,
        SUCCESS_POPUP = 1,
        TOP_CONTENTS = 2,
    }

    public const string NormalType = "paybook_b";

    /// <summary>Held: an end date and a remaining-time text, the latter without a minus.</summary>
    public static bool CheckPaybookEffect(string? endDate, string? remainDate) =>
        !string.IsNullOrEmpty(endDate) && !string.IsNullOrEmpty(remainDate) && !remainDate.Contains('-', StringComparison.Ordinal);

    public static bool HasNormal() =>
        CheckPaybookEffect(GameData_0.assetInfo.normalPaybookEndDate, GameData_0.assetInfo.normalPaybookRemainDate);

    public static bool HasClass() =>
        CheckPaybookEffect(GameData_0.assetInfo.classPaybookEndDate, GameData_0.assetInfo.classPaybookRemainDate);

    public static bool IsClassType(string? type) =>
        type != null && (type.Contains("paybook_c", StringComparison.Ordinal) || type.Contains("paybook_o", StringComparison.Ordinal));

    /// <summary>Applies a passbook answer block to the holdings: both kinds cleared, then filled from its entries.</summary>
    public static void ParsePaybookDetailData(JsonDictionary? block)
    {
        var asset = GameData_0.assetInfo;
        asset.normalPaybookMoney = 0;
        asset.classPaybookMoney = 0;
        asset.normalPaybookRemainDate = "";
        asset.classPaybookRemainDate = "";
        asset.classPaybookType = "";
        if (block == null)
            return;
        asset.currMoney = block.ReadLong("cur_money");
        asset.limitMoney = block.ReadLong("own_money_limit");
        foreach (var entry in block.GetList("paybook_dtls") ?? [])
        {
            if (entry is not JsonDictionary dtl)
                continue;
            var type = dtl.GetString("paybook_type");
            if (string.IsNullOrEmpty(type))
                continue;
            if (type.Contains(NormalType, StringComparison.Ordinal))
            {
                asset.normalPaybookMoney = dtl.ReadLong("paybook_money_dtl");
                asset.normalPaybookRemainDate = dtl.GetString("paybook_remain_date");
            }
            else if (IsClassType(type))
            {
                asset.classPaybookType = type;
                asset.classPaybookMoney = dtl.ReadLong("paybook_money_dtl");
                asset.classPaybookRemainDate = dtl.GetString("paybook_remain_date");
            }
        }
    }

    /// <summary>A "yyyyMMddHHmmss" text in the form of its place; empty when unreadable.</summary>
    public static string PaybookDateFormat(ePAYBOOK_DATE_TYPE dateType, string? text)
    {
        if (string.IsNullOrEmpty(text)
            || !DateTime.TryParseExact(text, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return "";
        return dateType switch
        {
            ePAYBOOK_DATE_TYPE.HISTORY_ITEM => string.Format(CultureInfo.InvariantCulture, "{0}.{1,0:D2}.{2,0:D2} {3,0:D2}:{4,0:D2}",
                date.Year, date.Month, date.Day, date.Hour, date.Minute),
            ePAYBOOK_DATE_TYPE.SUCCESS_POPUP or ePAYBOOK_DATE_TYPE.TOP_CONTENTS => string.Format(CultureInfo.InvariantCulture,
                "{0}년 {1,0:D2}월 {2,0:D2}일 {3,0:D2}:{4,0:D2}까지", date.Year, date.Month, date.Day, date.Hour, date.Minute),
            _ => "",
        };
    }

    /// <summary>
    /// Nothing when the condition holds; otherwise the error popup with the code, leading to the bag's item
    /// page in the bag scenes and to the lobby in the lobby (nothing is shown elsewhere), and the handling stops.
    /// </summary>
    /// <exception cref="PopupAssertException">The check failed.</exception>
    public static void PaybookAssert(bool condition, string code)
    {
        if (condition)
            return;
        EngineHost.Current.Log.Error($"Paybook check failed: {code}");
        Loading_0.Reset();
        switch (RVTHandle_0.GetCurrentSceneType())
        {
            case pConst.Move.MyBag:
            case pConst.Move.MyBagItem:
                GlobalPopup_0.Temporary_Error(eGLK_POPUP_GOTO.MYBAG_ITEM, code, "");
                break;
            case pConst.Move.Channel:
                GlobalPopup_0.Temporary_Error(eGLK_POPUP_GOTO.CHANNEL, code, "");
                break;
        }
        throw new PopupAssertException("AssertPaybook");
    }

    /// <summary>An amount as the passbook screens write it: unit groups, blanks between them, " 골드".</summary>
    public static string MoneyText(long money, int groups = 2) => GLK.Util.Instance.getDivMoneyString(money, groups, true, eSTRMONEY_TYPE.GOLDMONEY);
}
