using Zevuz.Client.Framework.Store;
using Move = GLK.pConst.Move;
using Page = Zevuz.Client.Game.OutGame.Store.PurchaseBase.eBUY_PAGE;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>
/// What a category name of "shop/list" means to the store: the tab index it sets, the routes that open
/// the store on it, its buy page and its tracking name.
/// </summary>
public sealed record StoreCategory(string Name, StoreCategory.eFIELD Field, Move[] Routes, Page? BuyPage, string Which)
{
    public enum eFIELD
    {
        None,
        Main,
        Class,
        GoldClass,
        RubyDia,
        HotDeal,
        Item,
        Deco,
        Draw,
        Vip,
    }

    private static readonly Move[] DecoRoutes = [Move.StoreDeco, Move.StoreCard];

    private static readonly Dictionary<string, StoreCategory> Table = new StoreCategory[]
    {
        new("메인", eFIELD.Main, [Move.StoreMain], Page.SHOP_MAIN, "main"),
        new("추천", eFIELD.Main, [Move.StoreMain], Page.SHOP_MAIN, "main"),
        new("추천 상품", eFIELD.None, [], Page.SHOP_RECOMMEND, "main"),
        new("최근 구매 상품", eFIELD.None, [], Page.SHOP_RECENT, "main"),
        new("패키지", eFIELD.Class, [Move.StoreClass], Page.SHOP_PACKAGE, "package"),
        new("클래스", eFIELD.Class, [Move.StoreClass], null, "class"),
        new("G전용", eFIELD.GoldClass, [Move.StoreGoldClass], Page.SHOP_GOLDCLASS, "unknown"),
        new("루비", eFIELD.RubyDia, [Move.StoreRubyDia], Page.SHOP_RUBYDIA, "dia"),
        new("다이아", eFIELD.RubyDia, [Move.StoreRubyDia], Page.SHOP_RUBYDIA, "dia"),
        new("핫딜", eFIELD.HotDeal, [Move.StoreHotDeal], Page.SHOP_HOTDEAL, "hotdeal"),
        new("알뜰팩", eFIELD.Item, [Move.StoreItem], Page.SHOP_ECO, "eco"),
        new("아이템", eFIELD.Item, [Move.StoreItem], Page.SHOP_ITEM, "item"),
        new("실속팩", eFIELD.Deco, DecoRoutes, Page.SHOP_BEN, "ben"),
        new("카드", eFIELD.Deco, DecoRoutes, Page.SHOP_CARD, "card"),
        new("바로구매", eFIELD.Deco, DecoRoutes, Page.SHOP_BEN, "nowbuy"),
        new("꾸미기", eFIELD.Deco, DecoRoutes, Page.SHOP_DECO, "deco"),
        new("머니템", eFIELD.Deco, DecoRoutes, Page.SHOP_MONEY_ITEM, "moneyitem"),
        new("뽑기", eFIELD.Draw, [Move.StoreGacha], Page.SHOP_GACHA, "draw"),
        new("VIP 전용", eFIELD.Vip, [Move.StoreVip], Page.SHOP_VIP, "unknown"),
        new("클래스몰", eFIELD.None, [], Page.SHOP_CLASSMALL, "classmall"),
        new("하우몰", eFIELD.None, [], null, "howmall"),
    }.ToDictionary(c => c.Name, StringComparer.Ordinal);

    private static readonly StoreCategory Unknown = new("", eFIELD.None, [], null, "unknown");

    /// <summary>The row of a category name, matched exactly; a row without field, route or page for any other name.</summary>
    public static StoreCategory Of(string? name) => name != null && Table.TryGetValue(name, out var row) ? row : Unknown;

    public bool OpensOn(Move route) => Routes.Contains(route);

    /// <summary>The names of the categories whose tab the route opens the store on, in the table's order; none for a route of no tab.</summary>
    public static IReadOnlyList<string> NamesFor(Move route) => Table.Values.Where(c => c.OpensOn(route)).Select(c => c.Name).ToList();

    /// <summary>Sets the shared tab index that this category names.</summary>
    public void SetField<T>(StoreShared_0<T> shared, int index) where T : StoreShared_0<T>
    {
        ArgumentNullException.ThrowIfNull(shared);
        switch (Field)
        {
            case eFIELD.Main: shared.mainTab = index; break;
            case eFIELD.Class: shared.classTab = index; break;
            case eFIELD.GoldClass: shared.goldClassTab = index; break;
            case eFIELD.RubyDia: shared.rubyDiaCateID = index; break;
            case eFIELD.HotDeal: shared.hotDealTab = index; break;
            case eFIELD.Item: shared.itemTab = index; break;
            case eFIELD.Deco: shared.decoTab = index; break;
            case eFIELD.Draw: shared.drawTab = index; break;
            case eFIELD.Vip: shared.vipTab = index; break;
        }
    }
}
