namespace EndToEnd.Tests;

/// <summary>
/// The app's side trip to the store: tabs, goods, the carousel's first page, the class cards, one real-money purchase
/// through a cell, the reload; each store route on its own tab, and where the store's list lacks that tab, on the main
/// tab with the trip saying so.
/// </summary>
public class StoreVisitTests
{
    private const string Tabs = "store: tabs 메인 | 루비 | 아이템 | 클래스 | 핫딜 | G전용 | 꾸미기 | 뽑기 | VIP 전용";

    // The store's categories of the routes that opened on the main tab while the simulator's list lacked them.
    private static readonly string[] s_added = ["핫딜", "G전용", "꾸미기", "뽑기", "VIP 전용"];

    [Fact]
    public void The_store_visit_lists_tabs_buys_the_first_ruby_goods_and_reloads_on_that_tab()
    {
        var (code, text) = AppOutput.Run("--visit", "Store");

        Assert.Equal(0, code);
        var steps = new[]
        {
            "visit Store", Tabs + ", on 메인", "store tab 루비: 2 goods", "store tab 핫딜: 1 goods", "store main page: 2 entries, first \"오늘의 추천\" for 5,500원, page 1/2",
            "store class card 실버클래스: subscription 9,900원",
            "store: on 루비 (StoreRubyDia), buy 루비 100개 for 1,100원", "store: purchase SUCCESS", "store: reloaded on 루비",
            "ledger: orders 1, credited 1, refunded 0, pending 0, lost 0, credited twice 0", "route Channel", "lobby ready",
        };
        var at = 0;
        foreach (var step in steps)
        {
            var found = text.IndexOf(step, at, StringComparison.Ordinal);
            Assert.True(found >= 0, "missing or out of order: " + step + "\n" + text);
            at = found;
        }
        Assert.DoesNotContain("Exception", text, StringComparison.Ordinal);
        // The table's routes end at the lobby: a side trip's are not the table's.
        Assert.Contains("] route Store\n", text, StringComparison.Ordinal);
        Assert.DoesNotContain("table: route Store", text, StringComparison.Ordinal);
    }

    /// <summary>Each store route and the tab it opens on; the two routes of no category open on the first tab, and say so.</summary>
    private static readonly (string Route, string Tab, string? Why)[] s_ownTabs =
    [
        ("Store", "메인", null),
        ("StoreMain", "메인", null),
        ("StoreRubyDia", "루비", null),
        ("StoreItem", "아이템", null),
        ("StoreClass", "클래스", null),
        ("StoreHotDeal", "핫딜", null),
        ("StoreGoldClass", "G전용", null),
        ("StoreDeco", "꾸미기", null),
        ("StoreCard", "꾸미기", null),
        ("StoreGacha", "뽑기", null),
        ("StoreVip", "VIP 전용", null),
        ("CardDraw", "뽑기", null),
        ("StoreDia", "메인", "store: StoreDia has no tab of its own, on 메인"),
        ("StoreSpecial", "메인", "store: StoreSpecial has no tab of its own, on 메인"),
    ];

    /// <summary>The routes whose category the list lacks: each on the main tab, with why.</summary>
    private static readonly (string Route, string Tab, string? Why)[] s_lacking =
    [
        ("StoreHotDeal", "메인", "store: no tab 핫딜 for StoreHotDeal among the store's tabs, on 메인"),
        ("StoreGoldClass", "메인", "store: no tab G전용 for StoreGoldClass among the store's tabs, on 메인"),
        ("StoreDeco", "메인", "store: no tab 실속팩, 카드, 바로구매, 꾸미기 or 머니템 for StoreDeco among the store's tabs, on 메인"),
        ("StoreCard", "메인", "store: no tab 실속팩, 카드, 바로구매, 꾸미기 or 머니템 for StoreCard among the store's tabs, on 메인"),
        ("StoreGacha", "메인", "store: no tab 뽑기 for StoreGacha among the store's tabs, on 메인"),
        ("StoreVip", "메인", "store: no tab VIP 전용 for StoreVip among the store's tabs, on 메인"),
        // The card draw opens the store through the draw tab's route.
        ("CardDraw", "메인", "store: no tab 뽑기 for StoreGacha among the store's tabs, on 메인"),
        ("StoreRubyDia", "루비", null),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_store_route_opens_on_its_own_tab_or_says_why_it_opens_on_the_main_one(bool lacking)
    {
        using var fixture = lacking ? new StoreListFixture(s_added) : null;
        var routes = lacking ? s_lacking : s_ownTabs;
        string[] args = ["--visit", string.Join(',', routes.Select(r => r.Route)), .. fixture == null ? [] : (string[])["--fixtures", fixture.Folder]];

        var (code, text) = AppOutput.Run(args);

        Assert.True(code == 0, text);
        var lines = Transcript.Lines(text).Select(l => l.text.Trim()).ToList();
        Assert.Equal("lobby again: the road is done", lines[^1]);
        var tabs = lacking ? "store: tabs 메인 | 루비 | 아이템 | 클래스" : Tabs;
        var visits = lines.Select((l, i) => (l, i)).Where(v => v.l.StartsWith("visit ", StringComparison.Ordinal)).Select(v => v.i).Append(lines.Count).ToList();
        Assert.Equal(routes.Length, visits.Count - 1);
        for (var i = 0; i < routes.Length; i++)
        {
            var (route, tab, why) = routes[i];
            var trip = lines[visits[i]..visits[i + 1]];
            Assert.Equal("visit " + route, trip[0]);
            Assert.Single(trip, l => l.StartsWith("store: tabs ", StringComparison.Ordinal));
            Assert.Contains($"{tabs}, on {tab}", trip);
            var said = trip.Where(l => l.StartsWith("store: no tab ", StringComparison.Ordinal) || l.Contains("has no tab of its own", StringComparison.Ordinal));
            Assert.Equal(why == null ? [] : [why], said);
        }
    }
}
