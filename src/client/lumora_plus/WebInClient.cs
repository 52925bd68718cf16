/*
 * Turns a page kind or an event link into an address and a set of display texts, and passes them
 * to RVTHandle.ChangeScene. Table pages enter through SetWebPageUrl, which either calls HandOn
 * directly or first has the address hashed through ReqWebURLWithHashCode. Event pages enter
 * through OpenEventWebPage, go through the hash request whenever they have an address, and build
 * their own parameters. The single instance remembers the last page kind and link type, which the
 * overloads without parameters read, while a pending request carries its own values in its
 * callback.
 */
using GLK;
using GlkUtil;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine;
using Layout = GLK.pConst.Global.eWEBVIEW_LAYOUT;
using Move = GLK.pConst.Move;
using PageKind = LumoraPlus.StandAloneWinManager.WEBPAGE_TYPE;
using SizeKind = LumoraPlus.StandAloneWinManager.WEBURL_TYPE;

namespace LumoraPlus;

/// <summary>
/// Every in-client web page: its address, whether it needs a hash key from the game server first,
/// and how it is shown. It hands the page to the router as a web-view route with five texts
/// (address, layout, ending route, window kind, window size kind); it never shows a page itself.
/// </summary>
/// <remarks>
/// The operations are class-level entry points over the one object's state, as the screens call them.
/// </remarks>
public class WebInClient : Singleton<WebInClient>
{
    /// <summary>
    /// Zero has no name here, so a default value is not NONE; both still get an empty address from
    /// WebPageUrl and are refused. A new kind needs an arm in WebPageUrl to open at all, and
    /// without further entries it takes the hash request and the fallback arms of the display
    /// switches.
    /// </summary>
    public enum URL_TYPE
    {
        NONE = -1,
        GAMEGUIDE_INFO = 1,
        GAME_RULE = 2,
        VIP = 3,
        RANKINGFESTA = 4,
        DELTAMONEY_INFO = 5,
        SELFCARE_CHANGE = 6,
        EXCEEDBLOCK = 7,
        LEVEL_INFO = 8,
        AUTOMAYMENT_INFO = 9,
        COUPON = 10,
        QUIZ = 11,
        FORTUNE = 12,
        TICKET_BOX = 13,
        TICKET_MARKET = 14,
        LOUNGE_GUIDE = 15,
        JACKPOT_RANKING = 16,
        GIVEAWAY = 17,
        MYBAG_VIDEO = 18,
        MISSION_TICKET_BOX = 19,
        MISSION_TICKET_MARKET = 20,
        MISSION_VIDEO_EVENT = 21,
        MISSION_FORTUNE = 22,
        MARBLE_FORTUNE = 23,
        SHOP_INFO = 24,
        SHOP_BONUS_INFO = 25,
        CLASS_INFO = 26,
        CLASS_DETAIL = 27,
        PROBABILITY_INFO = 28,
        REFUND_INFO = 29,
        SUBSCRIPTIONS_MANAGER = 30,
        NRCARE_SHOP = 31,
        RNG = 32,
        CERTIFICATION = 33,
    }

    /// <summary>A page asked for: kind, common query values, ending route.</summary>
    public sealed record PageRequest(URL_TYPE pageType, bool useFullUrl, string endingUrl);

    public const string NoPageMessage = "web page type null";
    public const string NoEventMessage = "event url null";

    /// <summary>
    /// The keyword values are already percent-encoded and must not be encoded again. The text also
    /// brings its own query, so FullUrl continues it with "&amp;".
    /// </summary>
    private const string ProbabilityFaq = "/faq/searchFaq.do?pageIdx=1&fsCategoryId=&fsKeyword=%ED%99%95%EB%A5%A0%ED%98%95&pvKeyword=%ED%99%95%EB%A5%A0%ED%98%95&faqId=201803211411210000009672&orderType=DESC&orderCol=faqCategoryId&reSearch=";

    /// <summary>
    /// Filled before the address is looked up, so it also holds requests that ended in the "no
    /// page" message.
    /// </summary>
    private static readonly RecentList<PageRequest> s_requests = new(64);

    private readonly RVTHandle rvtHandle = new();
    /// <summary>
    /// The last kind asked for. OpenWebPage and the overloads without parameters depend on it, so
    /// SetWebPageUrl has to run before they give a useful answer.
    /// </summary>
    private URL_TYPE pageUrl = URL_TYPE.NONE;
    /// <summary>
    /// Until an event is opened, this start value yields the kEvent layout, a MODAL window, the
    /// EVENT size and the WebView route.
    /// </summary>
    private eLINK_TYPE linkType = eLINK_TYPE.O;

    static WebInClient() => EngineHost.RegisterReset(() => s_requests.Clear());

    /// <summary>The latest pages asked for, oldest first.</summary>
    public static RecentList<PageRequest> Requests => s_requests;

    public static URL_TYPE CurrentPage => Instance.pageUrl;

    public static eLINK_TYPE CurrentLinkType => Instance.linkType;

    // ----- pages of the table -----

    /// <summary>Opens a page of the table: at once, or after the game server's hash answer.</summary>
    public static void SetWebPageUrl(URL_TYPE pageUrl, bool useFullUrl, string endingUrl)
    {
        // Normalised first, so neither the recorded request nor the route parameters carry a null.
        endingUrl ??= "";
        s_requests.Add(new PageRequest(pageUrl, useFullUrl, endingUrl));
        var self = Instance;
        // Set before the address check, so CurrentPage changes even when the page is then refused.
        self.pageUrl = pageUrl;
        var address = WebPageUrl(pageUrl);
        // An empty address is the sign for a kind outside the table; the user gets a message and
        // no route is opened.
        if (address.Length == 0)
        {
            GlobalPopup_0.MessageBox(NoPageMessage, eGLK_POPUP_GOTO.NONE);
            return;
        }
        if (OpensAtOnce(pageUrl))
        {
            HandOn(address, useFullUrl, endingUrl, pageUrl);
            return;
        }
        // Self-care is the one page that asks for a different hash kind; the other hashed pages
        // use kSD.
        var hash = pageUrl == URL_TYPE.SELFCARE_CHANGE ? FunctionUtil.eGAME_HASH.kSD_DMONEY : FunctionUtil.eGAME_HASH.kSD;
        // Each request keeps its own page: a later request must not change how this one is shown.
        self.rvtHandle.ReqWebURLWithHashCode(address, hashed => HandOn(hashed, useFullUrl, endingUrl, pageUrl), hash);
    }

    /// <summary>Hands a page of the current kind to the router.</summary>
    public static void OpenWebPage(string url, bool useFullUrl, string endingUrl) => HandOn(url, useFullUrl, endingUrl, Instance.pageUrl);

    /// <summary>
    /// Takes the page as an argument instead of reading the instance, because a hash answer may
    /// arrive after another page has been requested. The receiver reads the parameters by position,
    /// so their order must stay as it is.
    /// </summary>
    private static void HandOn(string url, bool useFullUrl, string endingUrl, URL_TYPE page)
    {
        // Added with "&", so the address must already have a query at this point. The table
        // address of this page has none, but it comes here through the hash request.
        if (GLK_Environment_0.isLumoraStorePC && page == URL_TYPE.JACKPOT_RANKING)
            url += "&platform=pc";
        if (useFullUrl)
            url = FullUrl(url);
        string[] parameters = [url, LayoutType(page), endingUrl ?? "", WebPageType(page), UrlType(page)];
        RVTHandle.ChangeScene(BrowserType(page), false, parameters);
    }

    /// <summary>
    /// Kinds listed here skip the hash request; a kind left out, such as COUPON or GIVEAWAY, is
    /// sent to the server first. Forgetting to list a public page therefore costs a server round
    /// trip.
    /// </summary>
    public static bool OpensAtOnce(URL_TYPE page) => page is URL_TYPE.GAMEGUIDE_INFO or URL_TYPE.GAME_RULE or URL_TYPE.VIP
        or URL_TYPE.RANKINGFESTA or URL_TYPE.DELTAMONEY_INFO or URL_TYPE.EXCEEDBLOCK or URL_TYPE.LEVEL_INFO
        or URL_TYPE.AUTOMAYMENT_INFO or URL_TYPE.LOUNGE_GUIDE or URL_TYPE.SHOP_INFO or URL_TYPE.SHOP_BONUS_INFO
        or URL_TYPE.CLASS_INFO or URL_TYPE.CLASS_DETAIL or URL_TYPE.PROBABILITY_INFO or URL_TYPE.REFUND_INFO
        or URL_TYPE.RNG or URL_TYPE.CERTIFICATION;

    /// <summary>The address of a page kind; empty for NONE and any value not in the table.</summary>
    public static string WebPageUrl(URL_TYPE page)
    {
        var env = GLK_Environment_0.Instance;
        var pc = GLK_Environment_0.isLumoraStorePC;
        // Host shared by the member pages such as coupon, quiz and self-care. JACKPOT_RANKING asks
        // for its host with false instead.
        var member = env.GetLumoraHost(true);
        // Paths appear with and without a leading slash because Join evens them out. The mobile
        // PROBABILITY_INFO address is the exception: it is concatenated directly, so a base
        // address ending in a slash would produce two. On the PC build CLASS_DETAIL starts its
        // query with "?platform=pc", and FullUrl then continues it with "&".
        return page switch
        {
            URL_TYPE.GAMEGUIDE_INFO => GuideUrl(""),
            URL_TYPE.GAME_RULE => GetGameruleURL(""),
            URL_TYPE.VIP => GuideUrl("vip"),
            URL_TYPE.RANKINGFESTA => GuideUrl("rankingfesta"),
            URL_TYPE.DELTAMONEY_INFO => GuideUrl("Limit"),
            URL_TYPE.SELFCARE_CHANGE => Join(member, "zevov/self-care"),
            URL_TYPE.EXCEEDBLOCK => Join(pc ? env.noticeHost : env.noticeMobileHost, "/notice/view/3848"),
            URL_TYPE.LEVEL_INFO => GuideUrl("level"),
            URL_TYPE.AUTOMAYMENT_INFO => Join(env.GetWebHost(), "/tqb" + env.GetGameRulePath(pc ? "Autopay_pc" : "Autopay")),
            URL_TYPE.COUPON => Join(member, "zevov/coupon"),
            URL_TYPE.QUIZ => Join(member, "zevov/quiz"),
            URL_TYPE.FORTUNE or URL_TYPE.MISSION_FORTUNE or URL_TYPE.MARBLE_FORTUNE => GetZevovURLPath() + "fortune",
            URL_TYPE.TICKET_BOX or URL_TYPE.MISSION_TICKET_BOX => Join(member, "zevov/promotions/ticket-box"),
            URL_TYPE.TICKET_MARKET or URL_TYPE.MISSION_TICKET_MARKET => GetEventsUrl("ticket-market"),
            URL_TYPE.LOUNGE_GUIDE => GuideUrl("777lounge"),
            URL_TYPE.JACKPOT_RANKING => Join(env.GetLumoraHost(false), "zevov/jackpot-ranking"),
            URL_TYPE.GIVEAWAY => Join(member, "zevov/promotions/winners"),
            URL_TYPE.MYBAG_VIDEO => Join(env.GetWebUIHost(), "/contents/ad_video"),
            URL_TYPE.MISSION_VIDEO_EVENT => Join(member, "zevov/promotions/reward-video"),
            URL_TYPE.SHOP_INFO => GuideUrl("Shop"),
            URL_TYPE.SHOP_BONUS_INFO => GuideUrl("shop_bonus"),
            URL_TYPE.CLASS_INFO => Join(env.GetFileHost(), "subscription-plans/" + env.GetFileHostEnvironment() + "/index.html"),
            URL_TYPE.CLASS_DETAIL => Join(env.GetFileHost(), "/subscription/benefit.html") + (pc ? "?platform=pc" : ""),
            URL_TYPE.PROBABILITY_INFO => pc
                ? Join(env.helpCenterHost, ProbabilityFaq)
                : LumoraPlusSettings.GetBaseUrl() + "/mobile/help/vdt/faq/id?app_id=" + LumoraPlusSettings.LumoraAppId
                  + "&platform_cd=ANDROID&app_faq_id=1300",
            URL_TYPE.REFUND_INFO => GuideUrl("refund"),
            URL_TYPE.SUBSCRIPTIONS_MANAGER => Join(member, "zevov/subscription"),
            URL_TYPE.NRCARE_SHOP => GetEventsUrl("tenten"),
            URL_TYPE.RNG => Join(env.testLabHost, "/Certificate/Index?i=345"),
            URL_TYPE.CERTIFICATION => GetGameruleURL("?go=rng"),
            _ => "",
        };
    }

    /// <summary>
    /// Answers for the page last asked for, which can differ from one whose hash answer is still on
    /// its way.
    /// </summary>
    public static string LayoutType() => LayoutType(Instance.pageUrl);

    public static string WebPageType() => WebPageType(Instance.pageUrl);

    public static string UrlType() => UrlType(Instance.pageUrl);

    public static Move BrowserType() => BrowserType(Instance.pageUrl);

    /// <summary>
    /// Pages that share an address can still differ here: FORTUNE falls through to kEvent, while
    /// MISSION_FORTUNE gets kNoTopView. EXCEEDBLOCK passes an empty layout, and kinds not listed,
    /// NONE included, end as kEvent.
    /// </summary>
    public static string LayoutType(URL_TYPE page) => page switch
    {
        URL_TYPE.EXCEEDBLOCK => "",
        URL_TYPE.GAMEGUIDE_INFO or URL_TYPE.GAME_RULE or URL_TYPE.VIP or URL_TYPE.RANKINGFESTA or URL_TYPE.DELTAMONEY_INFO
            or URL_TYPE.LEVEL_INFO or URL_TYPE.AUTOMAYMENT_INFO or URL_TYPE.SHOP_BONUS_INFO or URL_TYPE.CLASS_INFO
            or URL_TYPE.CLASS_DETAIL or URL_TYPE.PROBABILITY_INFO or URL_TYPE.REFUND_INFO or URL_TYPE.RNG
            or URL_TYPE.CERTIFICATION => nameof(Layout.kGuide),
        URL_TYPE.SELFCARE_CHANGE or URL_TYPE.GIVEAWAY or URL_TYPE.MYBAG_VIDEO or URL_TYPE.MISSION_TICKET_BOX
            or URL_TYPE.MISSION_TICKET_MARKET or URL_TYPE.MISSION_VIDEO_EVENT or URL_TYPE.MISSION_FORTUNE => nameof(Layout.kNoTopView),
        _ => nameof(Layout.kEvent),
    };

    /// <summary>
    /// Chosen independently of the layout: PROBABILITY_INFO has the kGuide layout but a NORMAL
    /// window, and JACKPOT_RANKING has the kEvent layout but a MODALESS one. Unlisted kinds open as
    /// MODAL.
    /// </summary>
    public static string WebPageType(URL_TYPE page) => page switch
    {
        URL_TYPE.EXCEEDBLOCK or URL_TYPE.PROBABILITY_INFO => nameof(PageKind.NORMAL),
        URL_TYPE.GAMEGUIDE_INFO or URL_TYPE.GAME_RULE or URL_TYPE.VIP or URL_TYPE.RANKINGFESTA or URL_TYPE.DELTAMONEY_INFO
            or URL_TYPE.LEVEL_INFO or URL_TYPE.AUTOMAYMENT_INFO or URL_TYPE.JACKPOT_RANKING or URL_TYPE.SHOP_BONUS_INFO
            or URL_TYPE.CLASS_INFO or URL_TYPE.CLASS_DETAIL or URL_TYPE.REFUND_INFO or URL_TYPE.RNG
            or URL_TYPE.CERTIFICATION => nameof(PageKind.MODALESS),
        _ => nameof(PageKind.MODAL),
    };

    /// <summary>
    /// Several pages share one size, and the names need not match: VIP and RNG use GAME_RULE, and
    /// AUTOMAYMENT_INFO uses REGULARCLASS_TERMS. The result is the enum member's name as text, so
    /// renaming a member changes what the router receives.
    /// </summary>
    public static string UrlType(URL_TYPE page) => (page switch
    {
        URL_TYPE.GAMEGUIDE_INFO => SizeKind.GAMEGUIDE_INFO,
        URL_TYPE.GAME_RULE or URL_TYPE.VIP or URL_TYPE.RANKINGFESTA or URL_TYPE.LEVEL_INFO or URL_TYPE.RNG
            or URL_TYPE.CERTIFICATION => SizeKind.GAME_RULE,
        URL_TYPE.DELTAMONEY_INFO => SizeKind.DELTAMONEY_INFO,
        URL_TYPE.AUTOMAYMENT_INFO => SizeKind.REGULARCLASS_TERMS,
        URL_TYPE.COUPON => SizeKind.COUPON,
        URL_TYPE.QUIZ => SizeKind.QUIZ,
        URL_TYPE.FORTUNE or URL_TYPE.MISSION_FORTUNE or URL_TYPE.MARBLE_FORTUNE => SizeKind.FORTUNE,
        URL_TYPE.JACKPOT_RANKING => SizeKind.JACKPOT_RANKING,
        URL_TYPE.SHOP_BONUS_INFO or URL_TYPE.REFUND_INFO => SizeKind.SHOP_INFO,
        URL_TYPE.CLASS_INFO or URL_TYPE.CLASS_DETAIL or URL_TYPE.SUBSCRIPTIONS_MANAGER => SizeKind.CLASS,
        _ => SizeKind.DEFAULT,
    }).ToString();

    /// <summary>
    /// MARBLE_FORTUNE is not listed, so it opens in WebView although it has the same address as the
    /// other two fortune pages.
    /// </summary>
    public static Move BrowserType(URL_TYPE page) =>
        page is URL_TYPE.COUPON or URL_TYPE.QUIZ or URL_TYPE.FORTUNE or URL_TYPE.MISSION_FORTUNE ? Move.NewWebView : Move.WebView;

    // ----- address helpers -----

    /// <summary>Adds the edition's store code and, on the PC portal build, the launch channel code and the time stamp.</summary>
    public static string FullUrl(string url)
    {
        url ??= "";
        // Each value is added only when its name is not yet in the address, so a second pass
        // leaves the address unchanged. "page" becomes "page?store_type=..." and "page?x=1"
        // becomes "page?x=1&store_type=...". This step must come first: it makes sure a query
        // exists, which lets the later ones simply use "&".
        if (!url.Contains("store_type=", StringComparison.Ordinal))
            url += (url.Contains('?') ? "&" : "?") + "store_type=" + GLK_Environment_0.Instance.GetStoreString().ToLowerInvariant();
        if (GLK_Environment_0.isLumoraStorePC)
        {
            if (!url.Contains("lrscode=", StringComparison.Ordinal))
                url += "&lrscode=" + GameData_0.argsInfo.LrsCode;
            // Precise to the minute, twelve digits; the invariant culture keeps the number free of
            // local formatting.
            if (!url.Contains("timestamp=", StringComparison.Ordinal))
                url += "&timestamp=" + FunctionUtil.GetDateTime("yyyyMMddHHmm").ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return url;
    }

    /// <summary>
    /// The section name is turned into a path by GetGameRulePath; an empty section stands for the
    /// guide's main page.
    /// </summary>
    private static string GuideUrl(string section) => Join(GLK_Environment_0.Instance.GetWebHost(), GLK_Environment_0.Instance.GetGameRulePath(section));

    /// <summary>The guide address, then the edition's store code and the section.</summary>
    public static string GetGameruleURL(string subURL)
    {
        subURL ??= "";
        var env = GLK_Environment_0.Instance;
        var guide = GuideUrl("");
        // The section follows "?store_type=...", so its own "?" must become "&": "?go=rng" on the
        // PC build gives guide + "?store_type=pc&go=rng". Since the store code is then present,
        // FullUrl does not add a second one.
        var changed = subURL.Replace('?', '&');
        switch (env.storeType)
        {
            case eSTORE_TYPE.APPLE_STORE or eSTORE_TYPE.WINDOWS_STORE or eSTORE_TYPE.GOOGLE_VINTO or eSTORE_TYPE.GOOGLE_SORIMO:
                return guide + "?store_type=" + env.GetStoreString().ToLowerInvariant() + changed;
            case eSTORE_TYPE.LUMORA_STORE:
                // Outside the PC build this store gets the bare guide address, without the
                // section.
                return GLK_Environment_0.isLumoraStorePC ? guide + "?store_type=pc" + changed : guide;
            default:
                // No store code is put in front here, so the section keeps its own "?" and starts
                // the query itself.
                return guide + subURL;
        }
    }

    /// <summary>
    /// Ends in a slash, so callers append the page name directly, as the fortune pages do.
    /// </summary>
    public static string GetZevovURLPath() => Join(GLK_Environment_0.Instance.GetLumoraHost(true), "zevov/");

    /// <summary>An event's page on the portal's static host of the environment.</summary>
    public static string GetEventsUrl(string contents)
    {
        var env = GLK_Environment_0.Instance;
        string host;
        string folder;
        // On the PC build the launch argument is tested first and overrides the server type.
        // Otherwise REVIEW and TQ share the test host and differ only in folder, and other server
        // types are treated as live.
        if (GLK_Environment_0.isLumoraStorePC && GameData_0.argsInfo.EnvInfo == "RDY")
            (host, folder) = (env.webboardStaticRdyHost, "rdy");
        else
        {
            (host, folder) = env.GetServerType() switch
            {
                ServerInfo_0.ServerType.REVIEW => (env.webboardStaticTestHost, "review"),
                ServerInfo_0.ServerType.TQ => (env.webboardStaticTestHost, "tq"),
                _ => (env.webboardStaticHost, "live"),
            };
        }
        // Join trims slashes only where host and path meet, so "events/" keeps its own.
        // "ticket-market" on the live host ends in "events/ticket-market/live/index.html".
        return Join(host, "events/") + contents + "/" + folder + "/index.html";
    }

    // One "/" between a host and a path, whichever of them carries it.
    private static string Join(string host, string path) => host.TrimEnd('/') + "/" + path.TrimStart('/');

    // ----- event pages -----

    /// <summary>Opens an event page by address and link type; <paramref name="endingScene"/> names the ending when <paramref name="endingUrl"/> is empty.</summary>
    public static void OpenEventWebPage(string url, eLINK_TYPE linkType, string endingUrl, Move endingScene)
    {
        // Checked before the link type is stored, so a refused event leaves CurrentLinkType as it
        // was.
        if (string.IsNullOrEmpty(url))
        {
            GlobalPopup_0.MessageBox(NoEventMessage, eGLK_POPUP_GOTO.NONE);
            return;
        }
        var self = Instance;
        self.linkType = linkType;
        // With no ending address, the name of the Move value is passed as text, so the ending
        // parameter holds either an address or a scene name.
        var ending = string.IsNullOrEmpty(endingUrl) ? endingScene.ToString() : endingUrl;
        // The callback uses the linkType argument, not the stored field, so a later event cannot
        // change how this one is shown. The hashed address is handed on without FullUrl, so no
        // store code or time stamp is added here.
        self.rvtHandle.ReqWebURLWithHashCode(url, hashed =>
        {
            string[] parameters = [hashed, EventLayoutType(linkType), ending, EventWebPageType(linkType), EventUrlType(linkType)];
            RVTHandle.ChangeScene(EventBrowserType(linkType), false, parameters);
        }, FunctionUtil.eGAME_HASH.kSD);
    }

    /// <summary>
    /// Answers for the event last opened, like the page overloads without parameters.
    /// </summary>
    public static string EventLayoutType() => EventLayoutType(Instance.linkType);

    public static string EventWebPageType() => EventWebPageType(Instance.linkType);

    public static string EventUrlType() => EventUrlType(Instance.linkType);

    public static Move EventBrowserType() => EventBrowserType(Instance.linkType);

    /// <summary>
    /// A link type that none of the four event switches lists gets kEvent, MODAL, DEFAULT and
    /// WebView, so a new one still opens as an ordinary event page.
    /// </summary>
    public static string EventLayoutType(eLINK_TYPE link) => link switch
    {
        eLINK_TYPE.OG => nameof(Layout.kGuide),
        eLINK_TYPE.OF => nameof(Layout.kNoTopView),
        _ => nameof(Layout.kEvent),
    };

    public static string EventWebPageType(eLINK_TYPE link) => link == eLINK_TYPE.OW ? nameof(PageKind.NORMAL) : nameof(PageKind.MODAL);

    public static string EventUrlType(eLINK_TYPE link) => (link switch
    {
        eLINK_TYPE.OW or eLINK_TYPE.OI or eLINK_TYPE.OG or eLINK_TYPE.O => SizeKind.EVENT,
        eLINK_TYPE.OF => SizeKind.EVENT_DEFAULT,
        _ => SizeKind.DEFAULT,
    }).ToString();

    /// <summary>
    /// Picks the route itself, while the other three event switches only supply texts for its
    /// parameters.
    /// </summary>
    public static Move EventBrowserType(eLINK_TYPE link) => link switch
    {
        eLINK_TYPE.OW => Move.OpenBrowser,
        eLINK_TYPE.OI => Move.NewWebView,
        _ => Move.WebView,
    };
}
