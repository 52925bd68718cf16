/*
 * Checks how MobFloatingContainer borrows icons and groups from the Spawner's pools and gives them
 * back, and how banner strips roll. A column test builds its scene with PooledColumn, hands in
 * records through AddFloatingInfo, and then calls ShowBanners, after which the lists and pools are
 * read. The pools are reached through the static Spawner.instance, so the class sits in the
 * collection for static state. The rolling tests move time with Host.Step, and each step counts on
 * the time the earlier ones have used up.
 */
using GLK;
using Zevuz.Client.Framework.Components;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Tests.Channel;

/// <summary>The floating column's icons and groups come from the lobby's pools and go back to them.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class FloatingPoolTests : ClientTest
{
    private MobFloatingContainer PooledColumn()
    {
        // The Spawner exists before the column, and the templates are built before the frame is
        // stepped, because the first test reads the filled pools as soon as this method returns.
        var root = new EngineObject("Channel");
        new EngineObject("Spawner", root).AddComponent<Spawner>();
        var column = new EngineObject("FloatingContainer", root).AddComponent<MobFloatingContainer>();
        column.BuildTemplates(new EngineObject("FloatingTemplates", root));
        Host.StepFrame();
        return column;
    }

    /// <summary>
    /// The keys cover objects that are lent out as well as waiting ones, so the count stays at six
    /// while groups are in use.
    /// </summary>
    private static List<EngineObject> Pool(ePK_POOLTYPE type) => Spawner.instance!.dicCache[type].dicObj.Select(p => p.Key).ToList();

    private static ChannelEventInfo Server(int id) => new() { id = id, orderNumber = id };

    private static ChannelEventInfo Notice(int id) => new() { id = id, localType = pConst.Channel.eCHANNEL_FLOATING_TYPE.kChangeJoin };

    [Fact]
    public void Groups_come_from_six_made_in_advance_and_each_keeps_its_own_records()
    {
        var column = PooledColumn();
        Assert.Equal(MobFloatingContainer.FLOATING_MAX, Pool(ePK_POOLTYPE.FLOATING_MANAGER).Count);
        Assert.All(Pool(ePK_POOLTYPE.FLOATING_MANAGER), o => Assert.False(o.ActiveSelf));

        // Each record has an order number of its own and so needs its own group: 1 to 6 take the
        // six groups, 7 and 8 have to wait.
        for (var id = 1; id <= 8; id++)
            column.AddFloatingInfo(Server(id), MobFloatingContainer.eLIST.Order);
        column.ShowBanners();

        Assert.Equal(6, column.floatingManagerList.Count);
        Assert.All(column.floatingManagerList, g => Assert.Contains(g.Owner, Pool(ePK_POOLTYPE.FLOATING_MANAGER)));
        Assert.Equal([1, 2, 3, 4, 5, 6], column.floatingManagerList.Select(g => Assert.Single(g.GetInfo()).id));

        // A freed group goes back inactive and is lent out again for the first waiting record.
        var freed = column.floatingManagerList[0].Owner;
        // Removing the group of record 1 frees one object. Record 7 takes it at once and lands at
        // the end of the list, hence the index from the end below.
        column.RemoveManager(freed);
        Assert.True(freed.IsAlive);
        Assert.Equal(7, column.floatingManagerList[^1].orderNumber);
        Assert.Equal(freed, column.floatingManagerList[^1].Owner);
        Assert.Equal(6, Pool(ePK_POOLTYPE.FLOATING_MANAGER).Count);
    }

    [Fact]
    public void A_new_lobby_visit_returns_every_icon_and_reuses_them()
    {
        var column = PooledColumn();
        // Seven notices are one more than the six pooled icons, and the pool still counts six
        // afterwards, so it does not grow to meet demand.
        for (var id = 1; id <= 7; id++)
            column.AddFloatingInfo(Notice(id), MobFloatingContainer.eLIST.AutoPopup);
        column.AddFloatingInfo(Server(1), MobFloatingContainer.eLIST.Order);
        column.ShowBanners();
        Assert.Equal(6, Pool(ePK_POOLTYPE.FLOATING).Count);
        // The owners are copied out before Reset, since comparing the objects themselves is what
        // proves reuse rather than an equal replacement.
        var icons = column.floatingItemList.Select(i => i.Owner).ToList();

        column.Reset();

        Assert.Equal(0, column.usingCount);
        Assert.All(Pool(ePK_POOLTYPE.FLOATING).Concat(Pool(ePK_POOLTYPE.FLOATING_MANAGER)), o => Assert.False(o.ActiveSelf));
        for (var id = 1; id <= 3; id++)
            column.AddFloatingInfo(Notice(id), MobFloatingContainer.eLIST.AutoPopup);
        column.ShowBanners();
        // The icons are lent again in their earlier order: the first three objects now carry the
        // new records 1 to 3.
        Assert.Equal(icons.Take(3), column.floatingItemList.Select(i => i.Owner));
        Assert.Equal(6, Pool(ePK_POOLTYPE.FLOATING).Count);
        Assert.Equal([1, 2, 3], column.floatingItemList.Select(i => i.info!.id));
    }

    [Fact]
    public void A_pooled_group_slides_its_strip_up_between_two_banners_after_the_wait()
    {
        var column = PooledColumn();
        // Both records share order number 4, so they fall into one group, which then alternates
        // between them.
        column.AddFloatingInfo(new ChannelEventInfo { id = 1, orderNumber = 4 }, MobFloatingContainer.eLIST.Order);
        column.AddFloatingInfo(new ChannelEventInfo { id = 2, orderNumber = 4 }, MobFloatingContainer.eLIST.Order);
        column.ShowBanners();
        var group = Assert.Single(column.floatingManagerList);
        var strip = group.contentsRect!;
        // The group must move a strip of its own. If it held the template's strip, every group
        // made from that template would move the same one.
        Assert.NotSame(((MobFloatingBannerManager)column.floatingManagerPref!.GetComponent<MobFloatingBannerManager>()!).contentsRect, strip);

        // At 2.9 s the first banner is still waiting, at 3.25 s the strip is partway up, at 3.65 s
        // the second banner has settled, and at 7.25 s the first is back.
        Host.Step(2.9);
        Assert.Equal(1, group.CurrentInfo!.id);
        Assert.False(strip.Owner.ActiveSelf);

        Host.Step(0.35);
        Assert.True(strip.Owner.ActiveSelf);
        Assert.Equal(0, strip.AnchoredPosition.X);
        // The range leaves out both ends of the path, so a strip that has not started or has
        // already arrived fails.
        Assert.InRange(strip.AnchoredPosition.Y, -MobFloatingContainer.FLOATING_HEIGHT + 1, -1);
        Assert.Equal(1, group.CurrentInfo!.id);

        Host.Step(0.4);
        Assert.False(strip.Owner.ActiveSelf);
        Assert.Equal(2, group.CurrentInfo!.id);
        Assert.True(group.isPlaying);
        Host.Step(3.6);
        Assert.Equal(1, group.CurrentInfo!.id);
    }

    [Fact]
    public void The_lobby_banner_slides_left_by_its_width()
    {
        var banner = new EngineObject("ChannelBannerManager").AddComponent<MobChannelBannerManager>();
        // The strip is 400 wide, so a slide in progress at 3.25 s lies strictly between 0 and -400
        // on X while Y stays at 0. By 3.75 s the second banner is current and the strip is hidden.
        banner.BuildStrip(400, 120);
        banner.AddInfo(new ChannelEventInfo { id = 1 });
        banner.AddInfo(new ChannelEventInfo { id = 2 });
        banner.StartRolling();

        Host.Step(3.25);

        Assert.InRange(banner.contentsRect!.AnchoredPosition.X, -399, -1);
        Assert.Equal(0, banner.contentsRect.AnchoredPosition.Y);
        Host.Step(0.5);
        Assert.Equal(2, banner.CurrentInfo!.id);
        Assert.False(banner.contentsRect.Owner.ActiveSelf);
    }
}
