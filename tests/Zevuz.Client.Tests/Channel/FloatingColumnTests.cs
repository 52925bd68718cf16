/*
 * Checks how the floating column shares out its six slots among server banners and local notices,
 * and how grouped banners roll. Tests queue records with AddFloatingInfo, then build the column
 * through ShowBanners or the kUiFinish notification. Server banners with the same order number
 * share a slot through one manager, while local notices take one icon apiece. Records without a
 * slot wait in UnorganizedList until one is freed. Host.Step moves the virtual clock, so rolling
 * and expiry can be tested to a fraction of a second.
 */
using GLK;
using Zevuz.Client.Framework.Channel;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The floating column's six slots and the rolling banners, on the virtual clock.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FloatingColumnTests : ClientTest
{
    /// <summary>
    /// Written in the digit form that banner dates use, with the invariant culture so the machine's
    /// calendar cannot change it.
    /// </summary>
    private static string At(DateTime time) => time.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);

    private DateTime Now => Host.Wall.Now;

    /// <summary>
    /// A non-empty end makes the banner a timed one, even when the text is not a date.
    /// </summary>
    private static ChannelEventInfo Server(int id, int order, string end = "") => new()
    {
        id = id,
        orderNumber = order,
        end = end,
        Type = end.Length > 0 ? ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER : ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.DEFAULT,
    };

    private static MobFloatingContainer Column() => new EngineObject("FloatingContainer").AddComponent<MobFloatingContainer>();

    [Fact]
    public void Eight_server_banners_fill_six_slots_by_order_and_the_first_waiting_takes_a_freed_slot()
    {
        var column = Column();
        // Given out of order: the column sorts by order number, then id.
        foreach (var (id, order) in new[] { (8, 8), (3, 3), (1, 1), (7, 7), (2, 2), (6, 6), (5, 5), (4, 4) })
            column.AddFloatingInfo(Server(id, order), MobFloatingContainer.eLIST.Order);
        // Parsing alone builds nothing; the queued banners wait until the UI is reported finished.
        column.OnUpdateNotify(eCHANNEL_LOAD_STATUS.kParsing);
        Assert.Equal(0, column.usingCount);

        column.OnUpdateNotify(eCHANNEL_LOAD_STATUS.kUiFinish);

        Assert.Equal(6, column.usingCount);
        Assert.Equal([1, 2, 3, 4, 5, 6], column.floatingManagerList.Select(m => m.orderNumber));
        Assert.Equal([7, 8], column.UnorganizedList.Select(i => i.id));

        // Index 2 is the banner with order number 3. Its slot goes to 7, the first in the waiting
        // list, and 8 goes on waiting.
        column.RemoveManager(column.floatingManagerList[2].Owner);

        Assert.Equal(6, column.usingCount);
        Assert.Equal([1, 2, 4, 5, 6, 7], column.floatingManagerList.Select(m => m.orderNumber));
        Assert.Equal([8], column.UnorganizedList.Select(i => i.id));
    }

    [Fact]
    public void Banners_of_one_order_number_share_a_group_that_rolls_every_three_seconds()
    {
        var column = Column();
        column.AddFloatingInfo(Server(1, 4), MobFloatingContainer.eLIST.Order);
        column.AddFloatingInfo(Server(2, 4), MobFloatingContainer.eLIST.Order);
        column.ShowBanners();

        var group = Assert.Single(column.floatingManagerList);
        Assert.Equal(1, column.usingCount);
        Assert.Equal(1, group.CurrentInfo!.id);
        // The two steps fall on either side of the three seconds: at 2.9 the first banner still
        // shows, and at 3.1 the second has taken over.
        Host.Step(2.9);
        Assert.Equal(1, group.CurrentInfo!.id);
        Host.Step(0.2);
        Assert.Equal(2, group.CurrentInfo!.id);
    }

    [Fact]
    public void An_expired_timed_banner_is_skipped_when_its_turn_comes()
    {
        var column = Column();
        column.AddFloatingInfo(Server(1, 4, At(Now.AddSeconds(100))), MobFloatingContainer.eLIST.Order);
        column.AddFloatingInfo(Server(2, 4, At(Now.AddSeconds(1))), MobFloatingContainer.eLIST.Order);
        // An end that cannot be read does not count as expired, so this banner is shown in its
        // turn.
        column.AddFloatingInfo(Server(3, 4, "not a date"), MobFloatingContainer.eLIST.Order);
        column.ShowBanners();
        var group = column.floatingManagerList[0];

        Host.Step(3.1);
        // The record due next had ended: it is dropped and the one after it shows.
        Assert.Equal(3, group.CurrentInfo!.id);
        Assert.Equal([1, 3], group.GetInfo().Select(i => i.id));
        // At 6.2 seconds the group wraps round to banner 1, whose end is still far off at 100
        // seconds.
        Host.Step(3.1);
        Assert.Equal(1, group.CurrentInfo!.id);
    }

    [Fact]
    public void Seven_local_notices_take_six_icons_and_one_waits_for_a_countdown_to_end()
    {
        var column = Column();
        for (var i = 1; i <= 7; i++)
        {
            // Just the first notice has a countdown, ending after 2 seconds. Six icons are taken
            // by 1 to 6, so 7 has to wait for it.
            column.AddFloatingInfo(new ChannelEventInfo
            {
                id = i,
                localType = pConst.Channel.eCHANNEL_FLOATING_TYPE.kClassExtension,
                Type = i == 1 ? ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.TIMER : ChannelEventInfo_0.eCOMM_UI_FLOATINGTYPE.DEFAULT,
                end = i == 1 ? At(Now.AddSeconds(2)) : "",
            }, MobFloatingContainer.eLIST.AutoPopup);
        }
        column.ShowBanners();

        Assert.Equal(6, column.floatingItemList.Count);
        Assert.Equal([7], column.UnorganizedList.Select(i => i.id));

        // Half a second past the countdown, notice 1 is gone and 7 is added at the end, which
        // keeps six slots in use.
        Host.Step(2.5);

        Assert.Equal([2, 3, 4, 5, 6, 7], column.floatingItemList.Select(i => i.info!.id));
        Assert.Empty(column.UnorganizedList);
        Assert.Equal(6, column.usingCount);
    }

    [Fact]
    public void A_group_whose_last_banner_expires_frees_its_slot_for_a_waiting_one()
    {
        var column = Column();
        column.AddFloatingInfo(Server(1, 1, At(Now.AddSeconds(1))), MobFloatingContainer.eLIST.Order);
        column.AddFloatingInfo(Server(2, 1, At(Now.AddSeconds(1))), MobFloatingContainer.eLIST.Order);
        // The pair with order number 1 takes one slot and 3 to 7 take five, which fills the column
        // and leaves 8 waiting.
        for (var i = 3; i <= 8; i++)
            column.AddFloatingInfo(Server(i, i), MobFloatingContainer.eLIST.Order);
        column.ShowBanners();
        Assert.Equal([8], column.UnorganizedList.Select(i => i.id));

        // Both banners of the pair ended after one second, but a group drops an ended record as it
        // rolls, so the clock is taken past two roll times before the slot is checked.
        Host.Step(3.1);
        Host.Step(3.1);

        Assert.Equal([3, 4, 5, 6, 7, 8], column.floatingManagerList.Select(m => m.orderNumber));
        Assert.Empty(column.UnorganizedList);
    }

    [Fact]
    public void Reset_frees_every_slot_and_empties_the_queues()
    {
        var column = Column();
        // Eight banners give six used slots and two waiting records, so the reset has something to
        // clear in both places.
        for (var i = 1; i <= 8; i++)
            column.AddFloatingInfo(Server(i, i), MobFloatingContainer.eLIST.Order);
        column.ShowBanners();

        column.Reset();

        Assert.Equal(0, column.usingCount);
        Assert.Empty(column.floatingManagerList);
        Assert.Empty(column.UnorganizedList);
        Assert.Empty(column.OrderList);
    }
}
