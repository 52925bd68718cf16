/*
 * Holds the three labels of one history row; PaybookHistory_0 writes them directly, and Clear
 * empties the texts but leaves hiding the row to its caller.
 */
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>One row of a passbook's history.</summary>
public class PaybookHistoryItem_0 : Behavior
{
    public TextLabel? m_date;
    public TextLabel? m_withdrawMoney;
    public TextLabel? m_paybookMoney;

    public void Clear()
    {
        if (m_date != null)
            m_date.Text = "";
        if (m_withdrawMoney != null)
            m_withdrawMoney.Text = "";
        if (m_paybookMoney != null)
            m_paybookMoney.Text = "";
    }
}
