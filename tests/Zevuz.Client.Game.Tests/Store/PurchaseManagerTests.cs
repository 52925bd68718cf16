/*
 * Drives whole purchases through PurchaseManager: the portal takes the payment, the web server
 * credits it, and the manager closes it at the market and reports the result. Answer scripts the
 * portal and Web.Script the server, both before the step that sends the request. A paid answer
 * stays stored in LMHandle until it is settled, which is what lets an unfinished purchase be
 * confirmed later. The tests therefore look at four places together: the open popup, Reports, the
 * finishPurchase calls and HasIncomplete. Many reports come only once the result popup has been
 * closed.
 */
using System.Text.Json.Nodes;
using GLK;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Tests.Session;
using Zevuz.Sim.WebGateway;
using R = Zevuz.Client.Game.OutGame.Store.PurchaseBase.ePURCHASE_RESULT;

namespace Zevuz.Client.Tests.Store;

public class PurchaseManagerTests : StoreTest
{
    /// <summary>
    /// Groups the answers by what has to follow, so that several kinds of answer share one set of
    /// checks.
    /// </summary>
    public enum Outcome
    {
        Credited,
        /// <summary>
        /// Settled like a credited purchase, closed and no longer stored, but shown and reported as
        /// an error.
        /// </summary>
        AlreadyCredited,
        /// <summary>
        /// Nothing was given, so the purchase stays open and stored and can be confirmed again.
        /// </summary>
        NotCredited,
        /// <summary>
        /// The answer cannot be read, so it is unknown whether goods were given; the purchase is
        /// kept and the client goes back to the intro.
        /// </summary>
        ToIntro,
    }

    // The crediting answer decides the popup, the report, whether the market transaction closes and whether the stored answer stays.
    [Theory]
    [InlineData("credit1", Outcome.Credited)]
    [InlineData("credit2", Outcome.AlreadyCredited)]
    [InlineData("credit3", Outcome.NotCredited)]
    [InlineData("credit0", Outcome.NotCredited)]
    [InlineData("result0", Outcome.NotCredited)]
    [InlineData("notjson", Outcome.ToIntro)]
    [InlineData("novalue", Outcome.ToIntro)]
    [InlineData("noblock", Outcome.ToIntro)]
    public void The_crediting_answer_state_table(string answer, Outcome outcome)
    {
        Answer("purchase", PortalReply.Ok(Paid("P1")));
        var json = answer switch
        {
            "credit1" => Credited(1),
            "credit2" => Credited(2),
            "credit3" => Credited(3),
            "credit0" => Credited(0),
            "result0" => "{\"result\":0,\"key\":\"FAIL\"}",
            "notjson" => "<html>",
            "novalue" => "{\"result\":1,\"key\":\"OK\"}",
            _ => "{\"result\":1,\"key\":\"OK\",\"value\":{}}",
        };
        Web.Script("buy/im_goods", new WebAnswer(json));
        MarketRuby().CheckDetailPopup(false);
        // An unreadable answer opens no result popup, so the way to the intro has to end the wait
        // too.
        PumpUntil(() => OpenPaths().Count > 0 || AssertedToIntro);

        var closed = Host.Portal.CallsTo("finishPurchase").Select(c => c.Arg<string>(0)).ToList();
        switch (outcome)
        {
            case Outcome.Credited:
                Assert.Equal(PathOf(ePK_PURCHASE_AFTER_POPUP.COMPLETE), OpenPaths().Single());
                Assert.Equal(150, GameData_0.assetInfo.rubyDiaCnt);
                Assert.Equal(["P1"], closed);
                Assert.False(LMHandle.HasIncomplete());
                break;
            case Outcome.AlreadyCredited:
                Assert.Equal(PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED), OpenPaths().Single());
                Assert.Contains("중복지급 안내", ScreenPopups.Texts(Top()));
                // The goods were given earlier, so nothing is left to confirm and the purchase is
                // closed despite the failure popup.
                Assert.Equal(["P1"], closed);
                Assert.False(LMHandle.HasIncomplete());
                break;
            case Outcome.NotCredited:
                Assert.Equal(PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED_INCOMPLETE), OpenPaths().Single());
                Assert.Empty(closed);
                Assert.True(LMHandle.HasIncomplete());
                break;
            default:
                Assert.True(AssertedToIntro);
                Assert.Empty(closed);
                Assert.True(LMHandle.HasIncomplete());
                // Leaves early because this outcome has no popup to press and therefore no report
                // to read.
                return;
        }
        // The report follows the closing of the popup, so the press has to come before the check.
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        var expected = outcome switch { Outcome.Credited => R.SUCCESS, Outcome.AlreadyCredited => R.ERROR, _ => R.ERROR_FAILED_INCOMPLETE };
        Assert.Equal(expected, Reports.Single().result);
    }

    [Fact]
    public void The_confirmation_carries_the_market_answer_and_the_chance_ids_only_on_chance_pages()
    {
        Answer("purchase", PortalReply.Ok(Paid("P1")));
        Web.Script("buy/im_goods", new WebAnswer(Credited(1)));
        // The first four values are sent as the chance ids, and the true at the end gives buy_type
        // 2. They are set once, yet only the purchase from the chance page carries them; the
        // second one sends zeros and buy_type 1.
        PurchaseManager.Instance!.SetChanceInfo(11, 12, 13, 14, true);
        MarketRuby(PurchaseBase.eBUY_PAGE.CHANNEL_LUCKY_CHANCE).CheckDetailPopup(false);
        PumpUntil(() => WebCalls("buy/im_goods").Count == 1);
        var first = JsonNode.Parse(WebCalls("buy/im_goods")[0].Parameters)!;
        Assert.Equal("tok-P1", (string?)first["purchaseToken"]);
        Assert.Equal("pl-P1", (string?)first["developerPayload"]);
        Assert.Equal("", (string?)first["email"]);
        Assert.Equal([11, 12, 13, 14, 2], new[] { "chance_id", "chance_set_id", "contents_id", "no", "buy_type" }.Select(k => (int)first[k]!));
        Assert.Equal("g", (string?)first["store_type"]);

        Web.Script("buy/goods", new WebAnswer("{\"result\":1,\"key\":\"OK\",\"value\":{\"goods_purchase\":{\"result_code\":1}}}"));
        GameData_0.assetInfo.rubyDiaCnt = 100;
        RubyItem().CheckDetailPopup(false);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        PumpUntil(() => WebCalls("buy/goods").Count == 1);
        var second = JsonNode.Parse(WebCalls("buy/goods")[0].Parameters)!;
        // The goods id is held as text but sent as a number, which is why an id that is not
        // decimal fails before the call.
        Assert.Equal(210100, (int)second["goods_id"]!);
        Assert.Equal([0, 0, 0, 0, 1], new[] { "chance_id", "chance_set_id", "contents_id", "no", "buy_type" }.Select(k => (int)second[k]!));
    }

    /// <summary>
    /// With a goods_purchase block present, a 0 in either result or result_code means refused.
    /// Without the block, or without JSON, the outcome cannot be told and the client goes to the
    /// lobby.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":1,\"key\":\"OK\",\"value\":{\"goods_purchase\":{\"result_code\":0}}}", false)]
    [InlineData("{\"result\":0,\"key\":\"FAIL\",\"value\":{\"goods_purchase\":{\"result_code\":1}}}", false)]
    [InlineData("{\"result\":0,\"key\":\"FAIL\"}", true)]
    [InlineData("not json", true)]
    public void A_refused_game_currency_purchase_shows_the_failure_and_a_malformed_one_ends_at_the_lobby(string answer, bool toLobby)
    {
        Web.Script("buy/goods", new WebAnswer(answer));
        GameData_0.assetInfo.rubyDiaCnt = 100;
        RubyItem().CheckDetailPopup(false);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        PumpUntil(() => OpenPaths().Count > 0 || AssertedToChannel);
        if (toLobby)
        {
            Assert.True(AssertedToChannel);
            return;
        }
        Assert.Equal(PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED), OpenPaths().Single());
        Assert.Equal(["구매 실패", "구매에 실패했습니다."], ScreenPopups.Texts(Top()).Take(2));
    }

    /// <summary>
    /// "gold.deck" cannot become the number that the request needs, so the attempt fails after the
    /// confirmation and before any web call.
    /// </summary>
    [Fact]
    public void A_non_decimal_goods_id_gives_the_failure_popup_without_a_web_call()
    {
        GameData_0.assetInfo.rubyDiaCnt = 100;
        RubyItem("gold.deck").CheckDetailPopup(false);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE);
        Host.StepFrame();
        Assert.Equal(PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED), OpenPaths().Single());
        Assert.Empty(WebCalls("buy/goods"));
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Assert.Equal(R.ERROR, Reports.Single().result);
    }

    [Fact]
    public void Two_stored_entries_are_re_confirmed_one_after_the_other_and_the_scene_is_entered_again()
    {
        LMHandle.AddIncomplete(PortalReply.AnswerJson(0, "[" + Paid("P1", "O1") + "," + Paid("P2", "O2") + "]"));
        // Used for one call only, so it refuses P1 and leaves the way free for the answer to P2.
        Web.Script("buy/im_goods", new WebAnswer(Credited(3)) { Repeat = false });
        // Remembers how many scene changes there were, so that earlier ones are skipped in the
        // last check.
        var scenes = RVTHandle.RequestedSceneChanges.Count;

        PurchaseManager.Instance!.CheckIncompletePurchase();
        Assert.Equal(PathOf(ePK_PURCHASE_BEFORE_POPUP.INCOMPLETE), OpenPaths().Single());
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        PumpUntil(() => OpenPaths().Count == 1 && OpenPaths()[0] == PathOf(ePK_PURCHASE_AFTER_POPUP.PURCHASE_FAILED_INCOMPLETE));
        // Scripted before the press, since closing the first result starts the confirmation of P2.
        Web.Script("buy/im_goods", new WebAnswer(Credited(1)));
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        PumpUntil(() => OpenPaths().Count == 1 && OpenPaths()[0] == PathOf(ePK_PURCHASE_AFTER_POPUP.COMPLETE));
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);

        var tokens = WebCalls("buy/im_goods").Select(c => (string?)JsonNode.Parse(c.Parameters)!["purchaseToken"]).ToList();
        Assert.Equal(["tok-P1", "tok-P2"], tokens);
        Assert.Equal(["P2"], Host.Portal.CallsTo("finishPurchase").Select(c => c.Arg<string>(0)));
        // Nothing stays stored after the round, although P1 was not credited and only P2 was
        // closed at the market.
        Assert.False(LMHandle.HasIncomplete());
        Assert.Equal(GLK.pConst.Move.Channel, RVTHandle.RequestedSceneChanges.Skip(scenes).Last().sceneType);
    }

    /// <summary>
    /// The second check must not stack another popup: Single fails on two. Closing the offer has to
    /// clear whatever holds back repeats, or the later check would show nothing.
    /// </summary>
    [Fact]
    public void Checks_that_come_while_the_offer_is_open_show_it_once_and_a_later_check_shows_it_again()
    {
        LMHandle.AddIncomplete(PortalReply.AnswerJson(0, "[" + Paid("P1", "O1") + "]"));

        PurchaseManager.Instance!.CheckIncompletePurchase();
        PurchaseManager.Instance!.CheckIncompletePurchase();
        Host.StepFrame();

        Assert.Equal(PathOf(ePK_PURCHASE_BEFORE_POPUP.INCOMPLETE), OpenPaths().Single());
        // "다음에" keeps the purchase stored; the next check offers it again.
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY);
        Assert.Empty(OpenPaths());
        Assert.True(LMHandle.HasIncomplete());
        PurchaseManager.Instance!.CheckIncompletePurchase();
        Assert.Equal(PathOf(ePK_PURCHASE_BEFORE_POPUP.INCOMPLETE), OpenPaths().Single());
    }

    /// <summary>
    /// The portal's 20018 says that an earlier purchase is unfinished. The player reads the notice
    /// first, and only closing it reports the code and asks the portal for the old purchase, P9,
    /// which then goes through the usual confirmation.
    /// </summary>
    [Fact]
    public void A_refusal_for_an_unfinished_purchase_starts_the_unfinished_request_after_its_popup()
    {
        Answer("purchase", PortalReply.Fail(PortalReply.AnswerJson(400, "{\"result_code\":\"20018\"}")));
        Answer("retryUnfinishedPurchase", PortalReply.Ok("[" + Paid("P9", "O9") + "]"));
        Web.Script("buy/im_goods", new WebAnswer(Credited(1)));
        MarketRuby().CheckDetailPopup(false);
        PumpUntil(() => OpenPaths().Count > 0);
        Assert.Contains("재지급 안내", ScreenPopups.Texts(Top()));
        Assert.Empty(Host.Portal.CallsTo("retryUnfinishedPurchase"));

        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        // The portal's number is passed on as the enum value itself.
        Assert.Equal((R)20018, Reports.Single().result);
        PumpUntil(() => WebCalls("buy/im_goods").Count == 1);
        Assert.Single(Host.Portal.CallsTo("retryUnfinishedPurchase"));
        Assert.Equal("tok-P9", (string?)JsonNode.Parse(WebCalls("buy/im_goods")[0].Parameters)!["purchaseToken"]);
    }

    [Fact]
    public void A_duplicate_payment_answer_is_neither_confirmed_nor_reported_again()
    {
        // The same payment comes twice, the second time under another key and 0.5 later.
        Answer("purchase", PortalReply.Ok(Paid("P1")).Then(PortalReply.Ok(Paid("P1")).WithKey("main").After(0.5)));
        Web.Script("buy/im_goods", new WebAnswer(Credited(1)));
        MarketRuby().CheckDetailPopup(false);
        PumpUntil(() => OpenPaths().Count > 0);
        // Steps past the delay and empties the message queue while the first popup is still open,
        // so the duplicate has surely arrived before the counts are checked.
        Host.Step(1);
        PumpUntil(() => Host.Portal.PendingMessages == 0);
        Host.Step(0.5);
        Press(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        Host.Step(0.5);

        Assert.Single(WebCalls("buy/im_goods"));
        Assert.Single(Host.Portal.CallsTo("finishPurchase"));
        Assert.Single(Reports);
        Assert.Empty(OpenPaths());
    }

    [Fact]
    public void A_repeated_market_answer_while_its_confirmation_is_out_is_not_taken_again_and_tracked_once()
    {
        // Set up as the login does, so that tracking events reach the attribution stand-in.
        Game.Ads.AppTrackingSDKManager.Instance.InitAppTrackingSDKManager();
        Answer("purchase", PortalReply.Ok(Paid("P1")).Then(PortalReply.Ok(Paid("P1")).WithKey("main").After(0.5)));
        // The confirmation gets no answer: it is still out when the market repeats its answer.
        Web.Script("buy/im_goods", new WebAnswer(Fault: WebFault.NoAnswer));
        MarketRuby().CheckDetailPopup(false);
        PumpUntil(() => WebCalls("buy/im_goods").Count == 1);
        Host.Step(1);
        PumpUntil(() => Host.Portal.PendingMessages == 0);
        Host.Step(0.5);

        // Assert.Single also proves that the repeated answer did not count the revenue of 1100
        // twice.
        Assert.Equal("1100", Assert.Single(Host.Attribution.Events, e => e.name == "af_purchase").values["af_revenue"]);
        Assert.Single(WebCalls("buy/im_goods"));
        Assert.Empty(Host.Portal.CallsTo("finishPurchase"));
        Assert.Empty(Reports);
        // Shows that the second answer did arrive and was dropped; without this the counts above
        // would also hold if it had never come.
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("a repeated market answer is ignored", StringComparison.Ordinal));
        // The confirmation stays unanswered on purpose, so the test gives up waiting for it before
        // it ends.
        ForgetAwaitedAnswers();
    }

    /// <summary>
    /// The text has to split at the bar into exactly two parts, both filled. The second part is the
    /// token that closes the purchase; any other shape is ignored without a call.
    /// </summary>
    [Theory]
    [InlineData("O1|P1", true)]
    [InlineData("O1", false)]
    [InlineData("|P1", false)]
    [InlineData("O1|", false)]
    [InlineData("O1|P1|X", false)]
    [InlineData("", false)]
    public void A_pages_purchase_close_needs_two_non_empty_parts(string text, bool closes)
    {
        PurchaseManager.Instance!.FinishWebViewPurchase(text);
        Assert.Equal(closes ? ["P1"] : [], Host.Portal.CallsTo("finishPurchase").Select(c => c.Arg<string>(0)));
    }

    /// <summary>
    /// The text is well formed here, so only the stored entry prevents the closing. Closing it
    /// would end the purchase while its goods are still owed to the player.
    /// </summary>
    [Fact]
    public void A_page_cannot_close_a_purchase_still_to_be_credited()
    {
        LMHandle.AddIncomplete(PortalReply.AnswerJson(0, "[" + Paid("P1", "O1") + "]"));
        PurchaseManager.Instance!.FinishWebViewPurchase("O1|P1");
        Assert.Empty(Host.Portal.CallsTo("finishPurchase"));
        Assert.True(LMHandle.HasIncomplete());
    }

    [Fact]
    public void The_windows_edition_closes_with_the_product_and_the_messenger_edition_buys_nothing()
    {
        UseEdition(eSTORE_TYPE.GOOGLE_SORIMO);
        MarketRuby().CheckDetailPopup(false);
        // Gives a wrongly started purchase time to show itself before the three empty checks.
        Host.Step(0.5);
        Assert.Empty(Host.Portal.CallsTo("purchase"));
        Assert.Empty(Reports);
        Assert.Empty(OpenPaths());

        UseEdition(eSTORE_TYPE.WINDOWS_STORE);
        Answer("purchase", PortalReply.Ok(Paid("P1")));
        Web.Script("buy/im_goods", new WebAnswer(Credited(1)));
        MarketRuby().CheckDetailPopup(false);
        PumpUntil(() => OpenPaths().Count > 0);
        Assert.Equal(["P1"], Host.Portal.CallsTo("finishPurchase").Select(c => c.Arg<string>(0)));
        // The edition also decides the store_type sent: "w" here, "g" in the test of the chance
        // ids.
        Assert.Equal("w", (string?)JsonNode.Parse(WebCalls("buy/im_goods")[0].Parameters)!["store_type"]);
    }

    [Fact]
    public void The_manager_is_made_again_whenever_it_is_gone()
    {
        var first = PurchaseManager.Instance!;
        first.SetChanceInfo(1, 2, 3, 4, true);
        // Loading a scene removes the manager, and the next use of Instance makes a new one.
        // Chance values do not survive this: the ids return to 0 and the buy type to 1, so they
        // have to be set after the load.
        Host.Scenes.Load("Channel");
        Host.StepFrame();
        var second = PurchaseManager.Instance!;
        Assert.NotSame(first, second);
        Assert.Equal((0, 1), (second._chanceID, second._buyType));
        Assert.NotNull(PurchasePopupListBefore_0.Instance);
        Assert.NotNull(PurchasePopupListAfter_0.Instance);
    }
}
