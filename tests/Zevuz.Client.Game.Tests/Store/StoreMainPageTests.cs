/*
 * Drives the store's main page: the carousel, its slot and special-offer cells, swipes and the
 * left panel. Open and OpenWith script the shop/list answer, open the store and step one frame
 * before returning the goods list. The carousel keeps three page objects, previous, centre and
 * next, and currentIndex names the entry in the centre. Timing tests advance the virtual clock in
 * small steps to just before and just after an expected change, so their steps add up and must
 * stay in order. Moved builds the pointer positions for the drag tests.
 */
using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Store;

/// <summary>The main page's carousel in virtual time.</summary>
public sealed class StoreMainPageTests : StoreTest
{
    /// <summary>
    /// Entries are titled s0, s1 and so on, so that Pages can tell which entry each page shows.
    /// </summary>
    private static string Slots(int count) =>
        "{\"result\":1,\"value\":{\"shop_goods_list\":{\"메인\":{\"없음\":[]}},\"shop_slot_info\":{\"recommend\":["
        + string.Join(",", Enumerable.Range(0, count).Select(i => "{\"design_type\":1,\"main_title\":\"s" + i + "\",\"goods_price\":100,\"price_type\":\"R\"}")) + "]}}}";

    private StoreMainGoodsList Open(int slots)
    {
        Web.Script("shop/list", new WebAnswer(Slots(slots)));
        OpenStore(Move.Store);
        Host.StepFrame();
        return StoreContents_0.Instance!.storeMain!.goodsList!;
    }

    /// <summary>
    /// In page order: previous, centre, next. With three entries and index 0 this reads s2, s0, s1,
    /// because the row wraps around.
    /// </summary>
    private static string[] Pages(StoreMainGoodsList list) => list.listItem.Select(p => p.recommendGoodsInfo!.mainTitle).ToArray();

    [Fact]
    public void Slides_every_five_seconds_with_the_arrows_locked_while_sliding()
    {
        var list = Open(3);
        Assert.Equal(["s2", "s0", "s1"], Pages(list));
        Assert.Equal("1<color=#ffffff55>/3</color>", list.indexText!.Text);

        // 4.9 seconds is still inside the wait; the next 0.2 make 5.1 and the slide is running.
        // Another 0.3 finish it, and the pages have moved on by one.
        Host.Step(4.9);
        Assert.Equal(0, list.currentIndex);
        Host.Step(0.2);
        Assert.True(list.PlayingTween);
        Assert.False(list.nextBtn!.Interactable);
        Host.Step(0.3);
        Assert.Equal((1, false), (list.currentIndex, list.PlayingTween));
        Assert.Equal(["s0", "s1", "s2"], Pages(list));

        // An arrow restarts the wait.
        Host.Step(3);
        // Pressed 3 seconds after the last slide. Had the wait not restarted, the next slide would
        // come 2 seconds later; instead the index is still 0 after 0.5 + 4.3 = 4.8 seconds and
        // becomes 1 within 5.4.
        list.OBB_OnPrev();
        Host.Step(0.5);
        Assert.Equal(0, list.currentIndex);
        Host.Step(4.3);
        Assert.Equal(0, list.currentIndex);
        Host.Step(0.6);
        Assert.Equal(1, list.currentIndex);
    }

    [Fact]
    public void A_held_page_stops_the_slides_until_half_a_second_after_release()
    {
        var list = Open(2);
        // Index 1 is the centre page, the one a player can hold.
        var helper = list.listItem[1].Owner.GetComponent<StoreMainGoodsItemScaleUpEventHelper>()!;
        helper.OnPointerDown(new PointerData(0));
        Assert.Equal(new Vector2(-20, -20), list.maskRectTransform!.OffsetMin);
        // Longer than the five-second wait, so an unblocked carousel would have moved by now.
        Host.Step(8);
        Assert.Equal(0, list.currentIndex);

        helper.OnPointerUp(new PointerData(0));
        // The page stays enlarged at 0.4 seconds after release and is back to size at 0.6.
        Host.Step(0.4);
        Assert.Equal(new Vector2(-20, -20), list.maskRectTransform.OffsetMin);
        Host.Step(0.2);
        Assert.Equal(Vector2.Zero, list.maskRectTransform.OffsetMin);
        // Now 5.4 seconds after release, still no slide: the full five seconds start when the half
        // second is over, so the slide is due at about 5.5. The next step reaches 5.9.
        Host.Step(4.8);
        Assert.Equal(0, list.currentIndex);
        Host.Step(0.5);
        Assert.Equal(1, list.currentIndex);
    }

    /// <summary>
    /// The first move, 40 units, is too short. The second, 60, slides to the previous entry, which
    /// from index 0 wraps to 2. The third, 200, belongs to the same drag and must not slide again.
    /// </summary>
    [Fact]
    public void One_swipe_per_drag_past_fifty_units()
    {
        var list = Open(3);
        var drag = list.dragHelper!;
        var at = new PointerData(0);
        drag.OnBeginDrag(at);
        Assert.True(drag.Enabled);
        drag.OnDrag(Moved(at, 40));
        // Long enough for a slide to finish, so an index still at 0 means that none was started.
        Host.Step(0.4);
        Assert.Equal(0, list.currentIndex);
        drag.OnDrag(Moved(at, 60));
        drag.OnDrag(Moved(at, 200));
        Host.Step(0.4);
        Assert.Equal(2, list.currentIndex);
        Assert.Equal("3<color=#ffffff55>/3</color>", list.indexText!.Text);
    }

    [Fact]
    public void One_entry_has_no_arrows_no_swipe_and_no_slide()
    {
        var list = Open(1);
        Assert.False(list.nextBtn!.Owner.ActiveSelf);
        Assert.False(list.dragHelper!.Enabled);
        // The three page objects all show the single entry, as both neighbours wrap back to it.
        Assert.Equal(["s0", "s0", "s0"], Pages(list));
        Host.Step(6);
        Assert.Equal(0, list.currentIndex);
    }

    /// <summary>
    /// Like Open, but takes the blocks that follow shop_goods_list as raw JSON, for offers, bonus
    /// data or unusual slots.
    /// </summary>
    private StoreMainGoodsList OpenWith(string mainBlocks)
    {
        Web.Script("shop/list", new WebAnswer("{\"result\":1,\"value\":{\"shop_goods_list\":{\"메인\":{\"없음\":[]}}," + mainBlocks + "}}"));
        OpenStore(Move.Store);
        Host.StepFrame();
        return StoreContents_0.Instance!.storeMain!.goodsList!;
    }

    private static StoreMainGoods Centre(StoreMainGoodsList list) => list.listItem[1];

    [Fact]
    public void Special_offers_replace_the_slots_and_count_down_to_zero()
    {
        // Both blocks are present, and the offer must win over the slot. The valid_time of -90
        // stands for 90 seconds left, shown as 00:01:30.
        var list = OpenWith("\"shop_slot_info\":{\"recommend\":[{\"design_type\":1,\"main_title\":\"slot\"}]},"
            + "\"channel_offer_info\":[{\"offer_id\":7,\"goods_id\":300,\"goods_price\":3300,\"goods_name\":\"특가\",\"valid_time\":-90}]");
        var page = Centre(list);
        var cell = Assert.IsType<StoreMainGoodsItem>(page.currentMainGoodsItem);

        Assert.Same(page.goodsTypeSpecialOffer, cell);
        Assert.True(cell.Owner.ActiveSelf);
        Assert.False(page.goodsTypeA!.Owner.ActiveSelf);
        // A frame has passed since the list was read.
        Assert.Matches("^00:01:(30|29)$", cell.remainTimeText!.Text);
        Host.StepLong(60);
        Assert.Matches("^00:00:(30|29)$", cell.remainTimeText.Text);
        // 60 + 31 seconds is past the 90, so the text must stop at zero and not run below it.
        Host.StepLong(31);
        Assert.Equal("00:00:00", cell.remainTimeText.Text);

        // The page buys the offer as real-money ruby-dia goods.
        page.OnClick();
        var purchase = Assert.IsType<PurchaseRubyDia>(cell.LastPurchase);
        Assert.Equal(("특가", 3300), (purchase.infoDispName, purchase.infoValue));
    }

    /// <summary>
    /// Price "M" leads to a PurchaseRubyDia, and "B" and "D" to a PurchaseItem with their own
    /// icons. Design 5 leaves the price and all the texts empty, but its press still buys.
    /// </summary>
    [Theory]
    [InlineData(1, "M", "M", "1,100원", null, typeof(PurchaseRubyDia))]
    [InlineData(2, "B", "U", "1,100", "title_price_marble", typeof(PurchaseItem))]
    [InlineData(3, "D", "U", "1,100", "title_price_dia", typeof(PurchaseItem))]
    [InlineData(5, "M", "M", "", null, typeof(PurchaseRubyDia))]
    public void A_slot_cell_shows_its_design_and_buys_through_its_own_record(int design, string price, string receiver, string shown, string? icon, Type kind)
    {
        var list = OpenWith("\"shop_slot_info\":{\"recommend\":[{\"design_type\":" + design + ",\"main_title\":\"head\",\"sub_title\":\"sub\","
            + "\"goods_name\":\"name\",\"goods_info\":\"a<br>b\",\"goods_id\":5,\"goods_price\":1100,\"price_type\":\"" + price
            + "\",\"receiver_type\":\"" + receiver + "\",\"store_goods_id\":\"zevov.ruby.100\"}]}");
        var cell = Assert.IsType<StoreMainGoodsItem>(Centre(list).currentMainGoodsItem);

        Assert.Equal(shown, cell.goodsPrice!.Text);
        Assert.Equal(design == 5 ? "" : "head", cell.goodsHead!.Text);
        Assert.Equal(design == 5 ? "" : "sub", cell.notice!.Text);
        Assert.Equal(design == 5 ? "" : "a\nb", cell.goodsDesc!.Text);
        Assert.Equal(icon, icon == null ? null : cell.priceIcon!.Sprite?.Name);
        // The record the cell buys with is filled separately from the slot: its designType stays 1
        // even for slots of design 2, 3 or 5, and it has no class, detail picture or hot deal.
        Assert.Equal((0, 1, "", 0), (cell.goodsInfo!.classType, cell.goodsInfo.designType, cell.goodsInfo.detailImageUrl, cell.goodsInfo.hotDealID));

        Centre(list).OnClick();
        Assert.IsType(kind, cell.LastPurchase);
    }

    /// <summary>
    /// No cell exists for design 9, so currentMainGoodsItem stays null and none of the listed cells
    /// is active. The closing press must get through that null without throwing.
    /// </summary>
    [Fact]
    public void A_design_without_a_cell_leaves_the_page_empty()
    {
        var list = OpenWith("\"shop_slot_info\":{\"recommend\":[{\"design_type\":9,\"main_title\":\"x\"}]}");
        var page = Centre(list);
        Assert.Null(page.currentMainGoodsItem);
        Assert.DoesNotContain(new[] { page.goodsTypeA, page.goodsTypeB, page.goodsTypeC, page.goodsTypeD, page.goodsTypeDownload }, c => c!.Owner.ActiveSelf);
        page.OnClick();
    }

    [Fact]
    public void The_main_page_without_entries_goes_back_to_the_lobby()
    {
        // Opened with a valid slot first; the empty case is then brought about by calling Show
        // with null. That raises the assert, which is also sent to the channel and logged with
        // SM00.
        OpenWith("\"shop_slot_info\":{\"recommend\":[{\"design_type\":1}]}");
        Assert.Throws<PopupAssertException>(() => StoreContents_0.Instance!.storeMain!.Show(null));
        Assert.True(AssertedToChannel);
        Assert.Contains(Host.Log.Recent, e => e.Message.Contains("SM00", StringComparison.Ordinal));
    }

    /// <summary>
    /// Image type 1 splits the description at "&lt;br&gt;": the first part is the offer text at
    /// alpha 0.4, the second the bonus, empty when there is no break. For types 0 and 2 the offer
    /// text is the reward money, 500,000,000 written as "5억", and type 2 also shows the description
    /// as the former price.
    /// </summary>
    [Theory]
    [InlineData(1, "R", "할인가<br>보너스 1억", "할인가", 0.4f, "보너스 1억", false)]
    [InlineData(1, "M", "할인가", "할인가", 0.4f, "", false)]
    [InlineData(2, "M", "이전 가격", "5억", 1f, null, true)]
    [InlineData(0, "M", "이전 가격", "5억", 1f, null, false)]
    public void The_special_offer_layout_shows_a_bonus_or_the_former_price(int imgType, string price, string desc, string offer, float alpha,
        string? bonus, bool prev)
    {
        // Built from the template alone, without opening the store, so SetUI is the only source of
        // what the cell shows.
        var cell = StoreMainTemplates.OfferCell(new Zevuz.Engine.Objects.EngineObject("Page"), "Offer");
        cell.SetUI(new StoreRecommendGoodsInfo
        {
            designType = (int)StoreRecommendGoodsInfo.eDESIGN_TYPE.SpecialOffer,
            imgType = imgType,
            priceType = price,
            price = 3300,
            goodsName = "특가",
            goodsDesc = desc,
            rewardMoney = 500_000_000,
            remainAppTime = 100,
        });

        Assert.Equal("특가", cell.itemName!.Text);
        Assert.Equal((price == "R", price != "R"), (cell.rubyPrice!.Owner.ActiveSelf, cell.buttonPrice!.Owner.ActiveSelf));
        Assert.Equal(price == "R" ? "3,300" : "3,300원", price == "R" ? cell.rubyPrice.Text : cell.buttonPrice.Text);
        Assert.Equal(offer, cell.offerPrice!.Text);
        Assert.Equal(alpha, cell.offerPrice.Owner.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(bonus != null, cell.bonusObject!.ActiveSelf);
        if (bonus != null)
            Assert.Equal((bonus, "5억"), (cell.bonusMoney!.Text, cell.bonusPrice!.Text));
        Assert.Equal(prev, cell.prevObject!.ActiveSelf);
        if (prev)
            Assert.Equal(desc, cell.prevPrice!.Text);
        // SetUI leaves the countdown text empty, although remainAppTime is 100.
        Assert.Equal("", cell.remainTimeText!.Text);
    }

    /// <summary>
    /// Works on the helper alone. Moving right by 51 fires OnLeftDrag, and moving left by 51 fires
    /// OnRightDrag; 49 fires nothing. After a swipe has fired, -80 in the same drag is ignored,
    /// until OnBeginDrag arms the helper again.
    /// </summary>
    [Fact]
    public void A_swipe_fires_once_past_fifty_units_and_never_after_the_drag_ends()
    {
        var drag = new Zevuz.Engine.Objects.EngineObject("Swipe").AddComponent<DragEventHelper>();
        var (left, right) = (0, 0);
        drag.OnLeftDrag = () => left++;
        drag.OnRightDrag = () => right++;
        var at = new PointerData(0);

        drag.OnBeginDrag(at);
        drag.OnDrag(Moved(at, 49));
        drag.OnDrag(Moved(at, 51));
        drag.OnDrag(Moved(at, -80));
        Assert.Equal((1, 0), (left, right));

        // A drag that ends without moving: the late OnDrag after it must not count.
        drag.OnBeginDrag(at);
        drag.OnEndDrag(at);
        drag.OnDrag(Moved(at, -80));
        Assert.Equal((1, 0), (left, right));
        drag.OnBeginDrag(at);
        drag.OnDrag(Moved(at, -51));
        Assert.Equal((1, 1), (left, right));
    }

    [Fact]
    public void The_left_panel_is_a_copy_whose_receive_button_asks_for_its_own_bonus()
    {
        OpenWith("\"time_bonus_info\":{\"remaining_time\":0,\"max_desc\":\"1억\"},\"shop_slot_info\":{\"recommend\":[{\"design_type\":1}]}");
        var main = StoreContents_0.Instance!.storeMain!;
        Assert.NotSame(main.leftContentPrefab, main.leftContent);
        // Searched inside the copy, not the prefab, so the press shows that the copy's own button
        // is wired up.
        main.leftContent!.GetComponentsInChildren<Button>().Single(b => b.Owner.Name == "ReceiveButton").OnClick.Invoke();
        // The call reaches the simulator on its own threads: wait for it there, then see that it came once.
        PumpUntil(() => WebCalls("event/gift_time_bonus").Count > 0);
        Host.Step(0.2);
        Assert.Single(WebCalls("event/gift_time_bonus"));
    }

    /// <summary>
    /// Returns a new pointer at dx from the start and leaves the start unchanged. Distances in the
    /// drag tests are therefore measured from the beginning of the drag and do not add up: 40, 60
    /// and 200 are three positions, not steps.
    /// </summary>
    private static PointerData Moved(PointerData start, float dx)
    {
        var data = new PointerData(0);
        typeof(PointerData).GetProperty(nameof(PointerData.Position))!.SetValue(data, start.Position + new Vector2(dx, 0));
        return data;
    }
}
