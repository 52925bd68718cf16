/*
 * Runs the store's main page carousel on a clock that the tests move by hand. Open scripts a shop
 * list with a chosen number of entries, opens the store and returns the list, on which the tests
 * then press arrows, hold a page or drag. The timing checks step to just before and just after a
 * deadline, so changing a duration in the carousel means recalculating these steps.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Session;
using Zevuz.Engine.UI;
using Zevuz.Sim.WebGateway;
using Move = GLK.pConst.Move;

namespace Zevuz.Client.Tests.Store;

/// <summary>The main page's carousel in virtual time.</summary>
public sealed class StoreMainPageTests : StoreTest
{
    /// <summary>
    /// Builds an answer with the titles s0, s1 and so on, so a page can be recognised by its title.
    /// </summary>
    private static string Slots(int count) =>
        "{\"result\":1,\"value\":{\"shop_goods_list\":{\"메인\":{\"없음\":[]}},\"shop_slot_info\":{\"recommend\":["
        + string.Join(",", Enumerable.Range(0, count).Select(i => "{\"design_type\":1,\"main_title\":\"s" + i + "\",\"goods_price\":100,\"price_type\":\"R\"}")) + "]}}}";

    private StoreMainGoodsList Open(int slots)
    {
        // The answer must be scripted before the store opens, because opening it requests the
        // list.
        Web.Script("shop/list", new WebAnswer(Slots(slots)));
        OpenStore(Move.Store);
        Host.StepFrame();
        return StoreContents_0.Instance!.storeMain!.goodsList!;
    }

    /// <summary>
    /// The list keeps three pages, in the order previous, current, next. At index 0 of three
    /// entries they read s2, s0, s1, the first one wrapping round.
    /// </summary>
    private static string[] Pages(StoreMainGoodsList list) => list.listItem.Select(p => p.recommendGoodsInfo!.mainTitle).ToArray();

    [Fact]
    public void Slides_every_five_seconds_with_the_arrows_locked_while_sliding()
    {
        var list = Open(3);
        Assert.Equal(["s2", "s0", "s1"], Pages(list));
        // The label counts from one, while currentIndex counts from zero.
        Assert.Equal("1<color=#ffffff55>/3</color>", list.indexText!.Text);

        Host.Step(4.9);
        Assert.Equal(0, list.currentIndex);
        // At 5.1 seconds the slide is under way and the arrow is locked; at 5.4 it has ended with
        // index 1.
        Host.Step(0.2);
        Assert.True(list.PlayingTween);
        Assert.False(list.nextBtn!.Interactable);
        Host.Step(0.3);
        Assert.Equal((1, false), (list.currentIndex, list.PlayingTween));
        Assert.Equal(["s0", "s1", "s2"], Pages(list));

        // An arrow restarts the wait.
        Host.Step(3);
        list.OBB_OnPrev();
        Host.Step(0.5);
        Assert.Equal(0, list.currentIndex);
        // This is 4.8 seconds after the arrow. The old wait would have run out by now, so index 0
        // proves the restart; by 5.4 seconds the slide has happened.
        Host.Step(4.3);
        Assert.Equal(0, list.currentIndex);
        Host.Step(0.6);
        Assert.Equal(1, list.currentIndex);
    }

    [Fact]
    public void A_held_page_stops_the_slides_until_half_a_second_after_release()
    {
        var list = Open(2);
        // Item 1 is the middle one, the page on show.
        var helper = list.listItem[1].Owner.GetComponent<StoreMainGoodsItemScaleUpEventHelper>()!;
        helper.OnPointerDown(new PointerData(0));
        Assert.Equal(new Vector2(-20, -20), list.maskRectTransform!.OffsetMin);
        // Eight seconds is longer than one five second wait, so an unheld list would have moved.
        Host.Step(8);
        Assert.Equal(0, list.currentIndex);

        helper.OnPointerUp(new PointerData(0));
        Host.Step(0.4);
        Assert.Equal(new Vector2(-20, -20), list.maskRectTransform.OffsetMin);
        Host.Step(0.2);
        Assert.Equal(Vector2.Zero, list.maskRectTransform.OffsetMin);
        // Now 5.4 seconds after release and still on the first page: the five seconds start when
        // the half second is over, not at release.
        Host.Step(4.8);
        Assert.Equal(0, list.currentIndex);
        Host.Step(0.5);
        Assert.Equal(1, list.currentIndex);
    }

    [Fact]
    public void One_swipe_per_drag_past_fifty_units()
    {
        var list = Open(3);
        var drag = list.dragHelper!;
        var at = new PointerData(0);
        drag.OnBeginDrag(at);
        Assert.True(drag.Enabled);
        drag.OnDrag(Moved(at, 40));
        Host.Step(0.4);
        Assert.Equal(0, list.currentIndex);
        // Both moves belong to one drag. The first passes 50 and goes back from 0 to 2; had the
        // second counted too, the index would be 1.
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
        // With a single entry all three pages show it, as both neighbours wrap round to itself.
        Assert.Equal(["s0", "s0", "s0"], Pages(list));
        Host.Step(6);
        Assert.Equal(0, list.currentIndex);
    }

    /// <summary>
    /// The distance is measured from the starting point, not from the last move, so 40, 60 and 200
    /// do not add up. Position is written through reflection and therefore has to stay a property
    /// with a setter.
    /// </summary>
    private static PointerData Moved(PointerData start, float dx)
    {
        var data = new PointerData(0);
        typeof(PointerData).GetProperty(nameof(PointerData.Position))!.SetValue(data, start.Position + new Vector2(dx, 0));
        return data;
    }
}
