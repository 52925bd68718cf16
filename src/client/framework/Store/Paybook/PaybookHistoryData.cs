namespace Zevuz.Client.Framework.Store;

/// <summary>One withdrawal of a passbook's history.</summary>
public sealed class PaybookHistoryData
{
    public string m_outDate = "";
    public long m_outMoney;
    public long m_restMoney;
}
