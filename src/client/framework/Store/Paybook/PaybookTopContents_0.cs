/*
 * Writes the money figures and end date for one passbook kind. InitTopContents passes the kind to
 * ChangeTopContentsData, which reads GameData_0.assetInfo on the spot and keeps no copy, so it has
 * to be called again whenever the kind or the holdings change.
 */
using Zevuz.Client.Framework.Session;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>The passbook's top: carried money, the kind's balance, both together and the end date.</summary>
public class PaybookTopContents_0 : Behavior
{
    public TextLabel? m_curMoney;
    public TextLabel? m_paybookMoney;
    public TextLabel? m_totalMoney;
    public TextLabel? m_validTerm;

    public void InitTopContents(PaybookPopup_0.ePAYBOOK_TYPE type) => ChangeTopContentsData(type);

    public void ChangeTopContentsData(PaybookPopup_0.ePAYBOOK_TYPE type)
    {
        var asset = GameData_0.assetInfo;
        var isClass = type == PaybookPopup_0.ePAYBOOK_TYPE.CLASS;
        var amount = isClass ? asset.classPaybookMoney : asset.normalPaybookMoney;
        var end = isClass ? asset.classPaybookEndDate : asset.normalPaybookEndDate;
        if (m_paybookMoney != null)
            m_paybookMoney.Text = PaybookUtil.MoneyText(amount);
        // PaybookDateFormat returns an empty text for a missing or unreadable date, which leaves
        // this label blank.
        if (m_validTerm != null)
            m_validTerm.Text = PaybookUtil.PaybookDateFormat(PaybookUtil.ePAYBOOK_DATE_TYPE.TOP_CONTENTS, end);
        // Carrying 30000 with 50000 in the passbook shows 80000; the other kind's balance is not
        // counted.
        if (m_totalMoney != null)
            m_totalMoney.Text = PaybookUtil.MoneyText(asset.currMoney + amount);
        if (m_curMoney != null)
            m_curMoney.Text = PaybookUtil.MoneyText(asset.currMoney);
    }
}
