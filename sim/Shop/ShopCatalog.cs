namespace Zevuz.Sim.Shop;

/// <summary>What the simulator's shop sells: market products by product id, shop goods by goods number.</summary>
public static class ShopCatalog
{
    /// <summary>A market product: the ruby-dia it gives, or the class of a subscription.</summary>
    public sealed record Product(string Id, string Name, int Price, long Ruby, string ClassName = "");

    /// <summary>Shop goods paid in a game currency ("R" ruby-dia, "C" portal cash), giving an item or ruby-dia.</summary>
    public sealed record Goods(int Id, string Name, string PriceType, int Price, string Item, long Ruby = 0);

    public const string Ruby100 = "zevov.ruby.100";
    public const string Ruby550 = "zevov.ruby.550";
    public const string SilverClass = "zevov.class.silver";
    public const int GoldenDeck = 210100;
    public const int CashRuby100 = 310100;

    public static readonly IReadOnlyDictionary<string, Product> Products = new Dictionary<string, Product>(StringComparer.Ordinal)
    {
        [Ruby100] = new(Ruby100, "루비 100개", 1100, 100),
        [Ruby550] = new(Ruby550, "루비 550개", 5500, 550),
        [SilverClass] = new(SilverClass, "실버클래스", 9900, 0, "silverclass"),
    };

    public static readonly IReadOnlyDictionary<int, Goods> ShopGoods = new Dictionary<int, Goods>
    {
        [GoldenDeck] = new(GoldenDeck, "황금 카드 덱", "R", 30, "golden_deck"),
        [CashRuby100] = new(CashRuby100, "루비 100개", "C", 1100, "", 100),
    };
}
