/*
 * Checks which address, layout, window, size and route the client chooses for a web page, and when
 * it opens. Some pages go to the router at once; others first ask the server for a hash over their
 * address and open after its answer, with the address extended. HashCalls finds those requests,
 * AnswerHash replies to one, and LastChange reads the resulting scene change. Address building
 * depends on static state, namely platform, store edition, server type and launcher arguments, so
 * these are set before an address is requested.
 */
using GLK;
using GlkUtil;
using LumoraPlus;
using RVT;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Client.Tests.Session;
using U = LumoraPlus.WebInClient.URL_TYPE;

namespace Zevuz.Client.Tests.Portal;

/// <summary>
/// The tests change static state, so they share a collection with others that do; xUnit does not
/// run tests of one collection in parallel.
/// </summary>
[Collection(StaticStateCollection.Name)]
public class WebPageTests : SessionTest
{
    /// <summary>
    /// Runs before each test and puts back the Android build with the Play edition, so a test that
    /// switched to the PC leaves nothing behind for the next.
    /// </summary>
    public WebPageTests()
    {
        BuildEnv.Reset();
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.Android);
        UseEdition(eSTORE_TYPE.GOOGLE_PLAY);
    }

    private static void UseEdition(eSTORE_TYPE store, ServerInfo_0.ServerType server = ServerInfo_0.ServerType.LIVE)
    {
        GLK_Environment_0.Asset = new GLK_Environment { storeType = store, serverType = server };
        // Must follow the assignment: the reset drops the current instance, so that the
        // environment is next read from the new asset.
        GLK_Environment_0.ResetInstance();
    }

    /// <summary>
    /// Platform and store are changed together, because addresses depend on both.
    /// </summary>
    private static void UsePc()
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        UseEdition(eSTORE_TYPE.LUMORA_STORE);
    }

    /// <summary>
    /// Gives an empty list when no connection was made, so a test can also assert that nothing was
    /// asked without calling ConnectFake.
    /// </summary>
    private List<ReqLumoraBusinessContents> HashCalls() =>
        (Fake?.Sent ?? []).OfType<ReqLumoraBusinessContents>().Where(r => r.URL!.Contains("/api/user/hash#", StringComparison.Ordinal)).ToList();

    /// <summary>
    /// The answer repeats the URL of its own request, including what follows the #, which keeps two
    /// open requests distinguishable. The frame step then delivers it.
    /// </summary>
    private void AnswerHash(ReqLumoraBusinessContents call, string hash)
    {
        Fake.PushAnswer(new AnsLumoraBusinessContents
        {
            URL = call.URL,
            BusinessContentsMessage = "{\"result\":1,\"value\":{\"gen_hash\":{\"hash\":\"" + hash + "\"}}}",
        });
        Host.StepFrame();
    }

    private SceneChangeRequest LastChange() => RVTHandle.RequestedSceneChanges[^1];

    /// <summary>
    /// The columns are page, whether it opens without a hash, layout, window, size and route. The
    /// size text need not match the page: VIP uses GAME_RULE. Similar pages can also part ways, as
    /// MISSION_FORTUNE and MARBLE_FORTUNE share a size but differ in layout and route.
    /// </summary>
    [Theory]
    [InlineData(U.GAMEGUIDE_INFO, true, "kGuide", "MODALESS", "GAMEGUIDE_INFO", pConst.Move.WebView)]
    [InlineData(U.GAME_RULE, true, "kGuide", "MODALESS", "GAME_RULE", pConst.Move.WebView)]
    [InlineData(U.VIP, true, "kGuide", "MODALESS", "GAME_RULE", pConst.Move.WebView)]
    [InlineData(U.RANKINGFESTA, true, "kGuide", "MODALESS", "GAME_RULE", pConst.Move.WebView)]
    [InlineData(U.DELTAMONEY_INFO, true, "kGuide", "MODALESS", "DELTAMONEY_INFO", pConst.Move.WebView)]
    [InlineData(U.SELFCARE_CHANGE, false, "kNoTopView", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.EXCEEDBLOCK, true, "", "NORMAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.LEVEL_INFO, true, "kGuide", "MODALESS", "GAME_RULE", pConst.Move.WebView)]
    [InlineData(U.AUTOMAYMENT_INFO, true, "kGuide", "MODALESS", "REGULARCLASS_TERMS", pConst.Move.WebView)]
    [InlineData(U.COUPON, false, "kEvent", "MODAL", "COUPON", pConst.Move.NewWebView)]
    [InlineData(U.QUIZ, false, "kEvent", "MODAL", "QUIZ", pConst.Move.NewWebView)]
    [InlineData(U.FORTUNE, false, "kEvent", "MODAL", "FORTUNE", pConst.Move.NewWebView)]
    [InlineData(U.TICKET_BOX, false, "kEvent", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.TICKET_MARKET, false, "kEvent", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.LOUNGE_GUIDE, true, "kEvent", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.JACKPOT_RANKING, false, "kEvent", "MODALESS", "JACKPOT_RANKING", pConst.Move.WebView)]
    [InlineData(U.GIVEAWAY, false, "kNoTopView", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.MYBAG_VIDEO, false, "kNoTopView", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.MISSION_TICKET_BOX, false, "kNoTopView", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.MISSION_TICKET_MARKET, false, "kNoTopView", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.MISSION_VIDEO_EVENT, false, "kNoTopView", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.MISSION_FORTUNE, false, "kNoTopView", "MODAL", "FORTUNE", pConst.Move.NewWebView)]
    [InlineData(U.MARBLE_FORTUNE, false, "kEvent", "MODAL", "FORTUNE", pConst.Move.WebView)]
    [InlineData(U.SHOP_INFO, true, "kEvent", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.SHOP_BONUS_INFO, true, "kGuide", "MODALESS", "SHOP_INFO", pConst.Move.WebView)]
    [InlineData(U.CLASS_INFO, true, "kGuide", "MODALESS", "CLASS", pConst.Move.WebView)]
    [InlineData(U.CLASS_DETAIL, true, "kGuide", "MODALESS", "CLASS", pConst.Move.WebView)]
    [InlineData(U.PROBABILITY_INFO, true, "kGuide", "NORMAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.REFUND_INFO, true, "kGuide", "MODALESS", "SHOP_INFO", pConst.Move.WebView)]
    [InlineData(U.SUBSCRIPTIONS_MANAGER, false, "kEvent", "MODAL", "CLASS", pConst.Move.WebView)]
    [InlineData(U.NRCARE_SHOP, false, "kEvent", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(U.RNG, true, "kGuide", "MODALESS", "GAME_RULE", pConst.Move.WebView)]
    [InlineData(U.CERTIFICATION, true, "kGuide", "MODALESS", "GAME_RULE", pConst.Move.WebView)]
    public void Each_page_goes_to_the_router_with_its_five_texts(U page, bool atOnce, string layout, string window, string size, pConst.Move route)
    {
        ConnectFake();
        var before = RVTHandle.RequestedSceneChanges.Count;
        WebInClient.SetWebPageUrl(page, false, "Store");
        var address = WebInClient.WebPageUrl(page);
        Assert.StartsWith("http", address);
        if (!atOnce)
        {
            Assert.Equal(before, RVTHandle.RequestedSceneChanges.Count);
            var call = Assert.Single(HashCalls());
            var sent = GLK.Json.Deserialize((string)call.BusineesContentsMessage)!;
            // The code is computed over the very address that will be opened, so a change to the
            // address after hashing would break the match. SELFCARE_CHANGE uses a different hash
            // kind from the rest.
            Assert.Equal(FunctionUtil.SetHashCode(page == U.SELFCARE_CHANGE ? FunctionUtil.eGAME_HASH.kSD_DMONEY : FunctionUtil.eGAME_HASH.kSD, address), sent.GetString("code"));
            AnswerHash(call, "h4sh");
        }
        else
            Assert.Empty(HashCalls());

        var change = LastChange();
        Assert.Equal(route, change.sceneType);
        // The address is left out here and checked below, since a hash may have been added to it.
        Assert.Equal([layout, "Store", window, size], change.param.Skip(1));
        Assert.StartsWith(address, change.param[0]);
        // Works in both directions: a page opened at once keeps its address unchanged, while one
        // that waited must have gained something.
        Assert.Equal(atOnce, change.param[0] == address);
    }

    /// <summary>
    /// Numbers are cast to the enum to reach kinds without an address, a negative one included.
    /// They must end in the box, with no exception and no scene change.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(34)]
    [InlineData(-1)]
    public void A_kind_without_an_address_shows_the_null_page_box(int value)
    {
        WebInClient.SetWebPageUrl((U)value, true, "");
        Assert.Equal(("web page type null", eGLK_POPUP_GOTO.NONE), (GlobalPopup_0.PendingPopups.Single().parameter, GlobalPopup_0.PendingPopups.Single().where));
        Assert.Empty(RVTHandle.RequestedSceneChanges);
    }

    /// <summary>
    /// Both requests are open at the same time, and the pages differ in route, layout and size. If
    /// the display values were kept in one shared place, the first answer would open with those of
    /// the second page.
    /// </summary>
    [Fact]
    public void A_second_request_before_the_first_hash_answer_leaves_the_first_pages_display_alone()
    {
        ConnectFake();
        WebInClient.SetWebPageUrl(U.COUPON, false, "");
        WebInClient.SetWebPageUrl(U.GIVEAWAY, false, "");
        var calls = HashCalls();
        Assert.Equal(2, calls.Count);

        AnswerHash(calls[0], "first");
        Assert.Equal((pConst.Move.NewWebView, "kEvent", "COUPON"), (LastChange().sceneType, LastChange().param[1], LastChange().param[4]));
        AnswerHash(calls[1], "second");
        Assert.Equal((pConst.Move.WebView, "kNoTopView", "DEFAULT"), (LastChange().sceneType, LastChange().param[1], LastChange().param[4]));
    }

    [Fact]
    public void Full_addresses_get_the_store_code_and_on_the_pc_the_channel_code_and_time_stamp()
    {
        // The separator depends on whether the address has a query already: ? starts one, &
        // continues it. A store_type that is present is neither replaced nor repeated.
        Assert.Equal("https://a.example/p?store_type=g", WebInClient.FullUrl("https://a.example/p"));
        Assert.Equal("https://a.example/p?x=1&store_type=g", WebInClient.FullUrl("https://a.example/p?x=1"));
        Assert.Equal("https://a.example/p?store_type=z", WebInClient.FullUrl("https://a.example/p?store_type=z"));

        UsePc();
        GameData_0.argsInfo.LrsCode = "2500";
        // The clock is fixed because its value goes into the address. The stamp stops at the
        // minute: 05:06:07 on 4 March 2026 gives 202603040506.
        Host.Wall.Set(new DateTime(2026, 3, 4, 5, 6, 7));
        Assert.Equal("https://a.example/p?store_type=z&lrscode=2500&timestamp=202603040506", WebInClient.FullUrl("https://a.example/p?store_type=z"));
        // An lrscode or timestamp already in the address is left as it is, even with the value 1;
        // just the missing store_type is added.
        Assert.Equal("https://a.example/p?lrscode=1&timestamp=1&store_type=" + GLK_Environment_0.GetStoreString(eSTORE_TYPE.LUMORA_STORE).ToLowerInvariant(), WebInClient.FullUrl("https://a.example/p?lrscode=1&timestamp=1"));
    }

    /// <summary>
    /// {0} is filled with the store's lower-case code. The Play edition goes without store_type,
    /// and the PC store on a mobile build loses the passed query too, whereas on the PC the literal
    /// "pc" is used in place of the store's code.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, false, "/gamerule/guide.htm?go=rng")]
    [InlineData(eSTORE_TYPE.GOOGLE_SORIMO, false, "/gamerule/guide.htm?store_type={0}&go=rng")]
    [InlineData(eSTORE_TYPE.APPLE_STORE, false, "/gamerule/guide.htm?store_type={0}&go=rng")]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, false, "/gamerule/guide.htm")]
    [InlineData(eSTORE_TYPE.LUMORA_STORE, true, "/gamerule/guide.htm?store_type=pc&go=rng")]
    public void The_game_rule_address_follows_the_edition(eSTORE_TYPE store, bool pc, string path)
    {
        if (pc)
            BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        UseEdition(store);
        var code = GLK_Environment_0.GetStoreString(store).ToLowerInvariant();
        // The trailing slash is trimmed because the expected paths begin with one.
        var host = GLK_Environment_0.Instance.GetWebHost().TrimEnd('/');
        Assert.Equal(host + string.Format(System.Globalization.CultureInfo.InvariantCulture, path, code), WebInClient.GetGameruleURL("?go=rng"));
    }

    /// <summary>
    /// A server type without a folder of its own, here QA, falls back to live. The launcher's
    /// environment takes precedence over the server type: LIVE with RDY gives rdy, in lower case.
    /// </summary>
    [Theory]
    [InlineData(ServerInfo_0.ServerType.LIVE, "", "live")]
    [InlineData(ServerInfo_0.ServerType.REVIEW, "", "review")]
    [InlineData(ServerInfo_0.ServerType.TQ, "", "tq")]
    [InlineData(ServerInfo_0.ServerType.QA, "", "live")]
    [InlineData(ServerInfo_0.ServerType.LIVE, "RDY", "rdy")]
    public void Event_pages_live_on_the_environments_host_and_folder(ServerInfo_0.ServerType server, string launcherEnv, string folder)
    {
        BuildEnv.SetPlatform(BuildPlatformInfo.Platform.PC);
        UseEdition(eSTORE_TYPE.LUMORA_STORE, server);
        GameData_0.argsInfo.EnvInfo = launcherEnv;
        var env = GLK_Environment_0.Instance;
        // Review and tq share the test host and differ by folder alone, while rdy and live have a
        // host each.
        var host = folder switch { "rdy" => env.webboardStaticRdyHost, "live" => env.webboardStaticHost, _ => env.webboardStaticTestHost };
        Assert.Equal(host + "/events/tenten/" + folder + "/index.html", WebInClient.GetEventsUrl("tenten"));
    }

    /// <summary>
    /// Event links wait for the hash whatever their type, even OW, which then leaves for the
    /// browser. The type decides the remaining values.
    /// </summary>
    [Theory]
    [InlineData(eLINK_TYPE.OW, "kEvent", "NORMAL", "EVENT", pConst.Move.OpenBrowser)]
    [InlineData(eLINK_TYPE.OI, "kEvent", "MODAL", "EVENT", pConst.Move.NewWebView)]
    [InlineData(eLINK_TYPE.OG, "kGuide", "MODAL", "EVENT", pConst.Move.WebView)]
    [InlineData(eLINK_TYPE.O, "kEvent", "MODAL", "EVENT", pConst.Move.WebView)]
    [InlineData(eLINK_TYPE.OA, "kEvent", "MODAL", "DEFAULT", pConst.Move.WebView)]
    [InlineData(eLINK_TYPE.OF, "kNoTopView", "MODAL", "EVENT_DEFAULT", pConst.Move.WebView)]
    [InlineData(eLINK_TYPE.CMD, "kEvent", "MODAL", "DEFAULT", pConst.Move.WebView)]
    public void Event_links_open_after_the_hash_answer_with_their_link_types_values(eLINK_TYPE link, string layout, string window, string size, pConst.Move route)
    {
        ConnectFake();
        // The origin is passed here as a scene and the text is left empty, yet the router still
        // receives "Store".
        WebInClient.OpenEventWebPage("https://ev.example/e?x=1", link, "", pConst.Move.Store);
        Assert.Empty(RVTHandle.RequestedSceneChanges);
        AnswerHash(HashCalls().Single(), "h");

        var change = LastChange();
        Assert.Equal(route, change.sceneType);
        Assert.Equal([layout, "Store", window, size], change.param.Skip(1));
        // Unlike the addresses built by FullUrl, an event address reaches the router without a
        // store code.
        Assert.DoesNotContain("store_type=", change.param[0]);
    }

    [Fact]
    public void An_empty_event_address_shows_its_box()
    {
        WebInClient.OpenEventWebPage("", eLINK_TYPE.O, "Channel", pConst.Move.None);
        Assert.Equal("event url null", GlobalPopup_0.PendingPopups.Single().parameter);
        // The address is checked before any request, so the test needs no connection.
        Assert.Empty(HashCalls());
    }

    [Fact]
    public void The_jackpot_ranking_gets_the_pc_mark_on_the_pc_build()
    {
        UsePc();
        ConnectFake();
        WebInClient.SetWebPageUrl(U.JACKPOT_RANKING, false, "");
        AnswerHash(HashCalls().Single(), "h");
        // The mark has to be the very end of the address, behind whatever the hash answer added.
        Assert.EndsWith("&platform=pc", LastChange().param[0]);
    }
}
