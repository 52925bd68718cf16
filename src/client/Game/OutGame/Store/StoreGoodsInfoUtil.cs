namespace Zevuz.Client.Game.OutGame.Store;

public static class StoreGoodsInfoUtil
{
    /// <summary>The category's buy page; false, and the page untouched, for a category without one.</summary>
    public static bool GetBuyPage(string? categoryName, out PurchaseBase.eBUY_PAGE buyPage)
    {
        buyPage = default;
        if (StoreCategory.Of(categoryName).BuyPage is not { } page)
            return false;
        buyPage = page;
        return true;
    }
}
