namespace Zevuz.Sim.Shop;

/// <summary>What the simulator's shop sells: market products by product id, shop goods by goods number.</summary>
public static class ShopCatalog
{
    /// <summary>A market product: the ruby-dia it gives, or the class of a subscription.</summary>
    public sealed record Product(string Id, string Name, int Price, long Ruby, string ClassName = "");

    /// <summary>
    /// Shop goods by goods number, priced in "R" ruby-dia, "C" portal cash, "S" stars or "M" won (the store list's real-money goods, which
    /// the PC portal edition buys by goods number with its portal cash, one cash a won), giving an item, ruby-dia or tickets.
    /// </summary>
    public sealed record Goods(int Id, string Name, string PriceType, int Price, string Item, long Ruby = 0, long Tickets = 0);

    public const string Ruby100 = "zevov.ruby.100";
    public const string Ruby550 = "zevov.ruby.550";
    public const string SilverClass = "zevov.class.silver";
    public const int GoldenDeck = 210100;

    /// <summary>The item code the golden deck puts into the account's items.</summary>
    public const string GoldenDeckItem = "golden_deck";
    public const int CashRuby100 = 310100;

    /// <summary>The store list's real-money ruby-dia goods: the ruby-dia tab's two and the main tab's one.</summary>
    public const int StoreRuby100 = 100001;
    public const int StoreRuby550 = 100002;
    public const int MainRuby550 = 100100;

    /// <summary>The store list's ruby-dia goods of its other tabs, one a tab: the item tab's two besides the golden deck, the hot deal, the gold-class, decoration, draw and VIP tabs'.</summary>
    public const int SilverDeck = 210200;
    public const int NicknameTicket = 220100;
    public const int HotDealTickets = 240100;
    public const int GoldOnlyDeck = 230100;
    public const int CherryCardBack = 250100;
    public const int VipDeck = 260100;

    /// <summary>The draw tab's lucky card: an entry of the card draw (its goods number ends as the draw's does).</summary>
    public const int LuckyCard = 210022;

    public const int StarTicket1 = 410001;
    public const int StarTicket10 = 410010;
    public const int StarTicket30 = 410030;
    public const int StarTicket60 = 410060;
    public const int StarTicket100 = 410100;
    public const int StarRabbit = 420001;

    public static readonly IReadOnlyDictionary<string, Product> Products = new Dictionary<string, Product>(StringComparer.Ordinal)
    {
        [Ruby100] = new(Ruby100, "루비 100개", 1100, 100),
        [Ruby550] = new(Ruby550, "루비 550개", 5500, 550),
        [SilverClass] = new(SilverClass, "실버클래스", 9900, 0, "silverclass"),
    };

    public static readonly IReadOnlyDictionary<int, Goods> ShopGoods = new Dictionary<int, Goods>
    {
        [GoldenDeck] = new(GoldenDeck, "황금 카드 덱", "R", 30, GoldenDeckItem),
        [CashRuby100] = new(CashRuby100, "루비 100개", "C", 1100, "", 100),
        [StoreRuby100] = new(StoreRuby100, "루비 100개", "M", 1100, "", 100),
        [StoreRuby550] = new(StoreRuby550, "루비 550개", "M", 5500, "", 550),
        [MainRuby550] = new(MainRuby550, "루비 550개", "M", 5500, "", 550),
        [SilverDeck] = new(SilverDeck, "은빛 카드 덱", "R", 20, "silver_deck"),
        [NicknameTicket] = new(NicknameTicket, "닉네임 변경권", "R", 10, "nickname"),
        [HotDealTickets] = new(HotDealTickets, "티켓 10장", "R", 20, "", Tickets: 10),
        [GoldOnlyDeck] = new(GoldOnlyDeck, "골드 전용 카드 덱", "R", 40, "gold_only_deck"),
        [CherryCardBack] = new(CherryCardBack, "벚꽃 카드 뒷면", "R", 15, "card_back_cherry"),
        // An entry of the card draw, which takes it from the account's items.
        [LuckyCard] = new(LuckyCard, "행운 카드 1장", "R", 10, Marble.DrawHandler.LuckyCardItem),
        [VipDeck] = new(VipDeck, "VIP 카드 덱", "R", 50, "vip_deck"),
        // The festival reward popup's offers: ruby-dia on phones, portal cash on the PC portal build.
        [200301] = new(200301, "랭킹페스타 화투 7일", "R", 20, "festa_hwatu_7"),
        [200302] = new(200302, "랭킹페스타 화투 7일", "R", 40, "festa_hwatu_7"),
        [200311] = new(200311, "랭킹페스타 화투 7일", "C", 2000, "festa_hwatu_7"),
        [200312] = new(200312, "랭킹페스타 화투 7일", "C", 4000, "festa_hwatu_7"),
        [StarTicket1] = new(StarTicket1, "티켓 1장", "S", 5, "", Tickets: 1),
        [StarTicket10] = new(StarTicket10, "티켓 10장", "S", 50, "", Tickets: 10),
        [StarTicket30] = new(StarTicket30, "티켓 30장", "S", 140, "", Tickets: 30),
        [StarTicket60] = new(StarTicket60, "티켓 60장", "S", 270, "", Tickets: 60),
        [StarTicket100] = new(StarTicket100, "티켓 100장", "S", 450, "", Tickets: 100),
        [StarRabbit] = new(StarRabbit, "토끼 캐릭터", "S", 1000, "character_rabbit"),
    };
}
