using GLK;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The exchange's record, kept across visits: the bracket table (fetched once), the price and the player's bracket.</summary>
public abstract class MarbleExchangeShared_0<T> : Singleton<T> where T : MarbleExchangeShared_0<T>
{
    public List<LevelMarbleExchangeInfo> levelMarbleExchangeInfo = [];
    public int spendMarbleCnt;
    public long exchangeResultMoney;
    public int myIndex;
}
