/*
 * Checks the popup that sells ruby-dia to a player who has too few. Every test opens it through
 * Open, which passes the texts that choose the goods path and waits for the web answer to fill
 * itemList and Rows. From there the tests read the rows and labels, or buy from a row and follow
 * the result through the completion popup to the subscribed handler. A goods answer with no goods
 * ends at the lobby instead.
 */
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Session;
using Zevuz.Sim.WebGateway;
using B = Zevuz.Client.Framework.Store.ePK_PURCHASE_BEFORE_POPUP;
using R = Zevuz.Client.Game.OutGame.Store.PurchaseBase.ePURCHASE_RESULT;

namespace Zevuz.Client.Tests.Store;

/// <summary>The ruby-dia charge popup: its goods path, the rows that cover the shortfall, the outcome and its closing.</summary>
public sealed class RubyChargePopupTests : StoreTest
{
    /// <summary>
    /// Prices count up from 1000 by position, so a row's price label tells which goods it shows:
    /// the second amount is always "1,001원". The amounts become reward_ruby, the value compared
    /// with the shortfall.
    /// </summary>
    private static string Goods(params long[] amounts) =>
        "{\"result\":1,\"value\":{\"goods_popup_info\":[" + string.Join(",", amounts.Select((a, i) =>
            "{\"goods_name\":\"g" + i + "\",\"store_goods_id\":\"zevov.ruby.100\",\"goods_price\":" + (1000 + i) + ",\"reward_ruby\":" + a + "}")) + "]}}";

    private RubyChargePopup Open(params string[] texts)
    {
        var popup = PurchasePopupListBefore.Instance!.OpenPopup<RubyChargePopup>(B.CHANCE_RUBYCHARGE)!;
        popup.SetPopup(null, texts);
        // The && terms bind before the ||, so the wait ends either when the goods have arrived and
        // the pump is unlocked, or as soon as the popup has given up and gone to the lobby.
        // Without the second way out, an answer without goods would never satisfy it.
        PumpUntil(() => !RVTManager.IsPumpLocked && WebCalls(popup.apiUrl).Count > 0 && popup.itemList.Count + popup.Rows.Count > 0 || AssertedToChannel);
        return popup;
    }

    [Theory]
    [InlineData(new long[] { 10, 30, 100 }, new[] { "1,000원", "1,001원", "1,002원" }, true)]
    [InlineData(new long[] { 100, 10 }, new[] { "1,000원" }, false)]
    public void The_first_row_always_and_later_rows_only_when_they_cover_the_shortfall(long[] amounts, string[] rows, bool scrolls)
    {
        // The shortfall is 30, as the label shows. In the first row 10 stays only because it is
        // first, 30 covers it exactly and 100 exceeds it; in the second row the later 10 is
        // dropped, and a single row leaves scrolling off.
        GameData_0.assetInfo.rubyDiaCnt = 20;
        Web.Script("shop/ruby_popup", new WebAnswer(Goods(amounts)));

        var popup = Open("30", "50");

        Assert.Equal(rows, popup.Rows.Select(r => r.purchaseButton!.label!.Text));
        Assert.Equal(scrolls, popup.scrollRect!.Enabled);
        Assert.Equal("<color=#f21e35>30개</color>가 추가로 필요합니다.", popup.labelRuby!.Text);
        Assert.All(popup.itemList, p => Assert.Equal(PurchaseBase.eBUY_PAGE.SHOP_RUBYDIA_CHARGER, p.infoBuyPage));
    }

    [Theory]
    [InlineData(new[] { "1", "2", "minigame" }, RubyChargePopup.minigameApi)]
    [InlineData(new[] { "1", "2", "chance" }, RubyChargePopup.chanceApi)]
    [InlineData(new[] { "1", "2", "chance", "x" }, "shop/ruby_popup")]
    [InlineData(new[] { "1", "2", "other" }, "shop/ruby_popup")]
    public void The_goods_path_follows_the_third_word_only_with_exactly_three_texts(string[] texts, string path)
    {
        var popup = Open(texts);
        // A fourth text or an unknown third word falls back to the general path, so "chance"
        // counts only as the last of exactly three.
        Assert.Equal(path, popup.apiUrl);
    }

    [Fact]
    public void A_purchase_goes_to_the_subscribed_handler_and_closes_the_popup()
    {
        var popup = Open("1", "2", "minigame");
        var heard = new List<R>();
        // The handler and both answers must be in place before the click, as the purchase runs on
        // from it without further input.
        popup.eventPurchaseResult += (_, result, _) => heard.Add(result);
        Answer("purchase", PortalReply.Ok(Paid("P9")));
        Web.Script("buy/im_goods", new WebAnswer(Credited(1)));

        popup.Rows[0].OnClickPurchase();
        PumpUntil(() => OpenPaths().Contains(PathOf(ePK_PURCHASE_AFTER_POPUP.COMPLETE)));
        Assert.Equal(PurchaseBase.eBUY_PAGE.MINIGAME_RUBYDIA_CHARGE_POPUP, popup.itemList[0].infoBuyPage);
        PressAny();
        PumpUntil(() => heard.Count == 1);
        // The extra half second lets the popup close and would let a second report arrive, which
        // the exact one-element comparison below would catch.
        Host.Step(0.5);

        Assert.Equal([R.SUCCESS], heard);
        // Destroyed and merely hidden both count as closed; IsAlive is tested first so that Owner
        // is not read on a destroyed popup.
        Assert.False(popup.IsAlive && popup.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void An_answer_without_goods_returns_to_the_lobby()
    {
        Web.Script("shop/ruby_popup", new WebAnswer("{\"result\":1,\"value\":{}}"));
        Open("1", "2");
        PumpUntil(() => AssertedToChannel);
    }
}
