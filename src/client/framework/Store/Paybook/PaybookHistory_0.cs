/*
 * Fetches and shows the withdrawals of one passbook kind at a time. InitHistoryContents draws the
 * kept list when that kind's flag is set and otherwise sends a request; OnRecvHistory checks the
 * answer, refills the list, sets the flag and draws the rows. Each kind has its own list and flag,
 * so switching back and forth needs no second request.
 */
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Store;

/// <summary>The last withdrawals of each passbook kind, asked once while the popup lives.</summary>
public class PaybookHistory_0 : Behavior
{
    public const string PAYBOOK_HISTORY = "user/paybook_his";
    public const int MaxRows = 4;

    public PaybookHistoryItem_0[] m_dataArr = [];
    public List<PaybookHistoryData> normalHistoryList = [];
    public List<PaybookHistoryData> classHistoryList = [];
    public bool isNormalHistoryInitialized;
    public bool isClassHistoryInitialized;
    public RVTHandle rvtHandle = new();

    public void InitHistoryContents(PaybookPopup_0.ePAYBOOK_TYPE type)
    {
        var isClass = type == PaybookPopup_0.ePAYBOOK_TYPE.CLASS;
        if (isClass ? isClassHistoryInitialized : isNormalHistoryInitialized)
            ShowList(isClass ? classHistoryList : normalHistoryList);
        else
            ReqPaybookHistory(type);
    }

    public void ReqPaybookHistory(PaybookPopup_0.ePAYBOOK_TYPE type)
    {
        var isClass = type == PaybookPopup_0.ePAYBOOK_TYPE.CLASS;
        var param = new JsonDictionary { ["paybook_type"] = isClass ? GameData_0.assetInfo.classPaybookType : PaybookUtil.NormalType };
        // The kind is captured with the request, so the answer is filed in the list it was asked
        // for, whatever kind is chosen by then.
        rvtHandle.ReqBusinessContentsJson(PAYBOOK_HISTORY, param, (path, json) => OnRecvHistory(isClass, json), true);
    }

    private void OnRecvHistory(bool isClass, string json)
    {
        var answer = Json.Deserialize(json);
        // A failed check throws, so the code below can rely on non-null values. The loaded flag
        // also stays unset, and the next InitHistoryContents asks again.
        PaybookUtil.PaybookAssert(answer != null, "PB007");
        PaybookUtil.PaybookAssert(answer!.ReadLong("result") == 1, "PB008");
        var value = answer.GetDictionary("value");
        PaybookUtil.PaybookAssert(value != null, "PB009");
        var list = isClass ? classHistoryList : normalHistoryList;
        var entries = value!.GetList("paybook_his");
        // A missing list means no withdrawals yet: the empty result is marked as loaded and not
        // asked for again. A list that is present must hold 1 to 4 entries, so an empty one fails
        // PB010.
        if (entries == null)
        {
            list.Clear();
            MarkLoaded(isClass);
            ShowList(list);
            return;
        }
        PaybookUtil.PaybookAssert(entries.Count is >= 1 and <= MaxRows, "PB010");
        list.Clear();
        foreach (var item in entries)
        {
            if (item is not JsonDictionary entry)
                continue;
            list.Add(new PaybookHistoryData
            {
                m_outDate = entry.GetString("out_date"),
                m_outMoney = entry.ReadLong("out_money"),
                m_restMoney = entry.ReadLong("rest_money"),
            });
        }
        MarkLoaded(isClass);
        ShowList(list);
    }

    private void MarkLoaded(bool isClass)
    {
        if (isClass)
            isClassHistoryInitialized = true;
        else
            isNormalHistoryInitialized = true;
    }

    private void ShowList(List<PaybookHistoryData> list)
    {
        // Every row is hidden first because the list drawn before may have been longer: going from
        // four entries to one would otherwise leave three old rows on screen.
        foreach (var row in m_dataArr)
        {
            row.Clear();
            row.Owner.SetActive(false);
        }
        for (var i = 0; i < list.Count && i < m_dataArr.Length; i++)
        {
            var row = m_dataArr[i];
            var data = list[i];
            row.Owner.SetActive(true);
            if (row.m_date != null)
                row.m_date.Text = PaybookUtil.PaybookDateFormat(PaybookUtil.ePAYBOOK_DATE_TYPE.HISTORY_ITEM, data.m_outDate);
            // The amount is expected as zero or negative: -30000 is negated to 30000 for MoneyText
            // and the minus is put in front by hand.
            if (row.m_withdrawMoney != null)
                row.m_withdrawMoney.Text = data.m_outMoney == 0 ? "0냥" : "-" + PaybookUtil.MoneyText(-data.m_outMoney);
            if (row.m_paybookMoney != null)
                row.m_paybookMoney.Text = data.m_restMoney == 0 ? "0냥" : PaybookUtil.MoneyText(data.m_restMoney);
        }
    }

    protected override void OnDestroy()
    {
        normalHistoryList.Clear();
        classHistoryList.Clear();
        base.OnDestroy();
    }
}
