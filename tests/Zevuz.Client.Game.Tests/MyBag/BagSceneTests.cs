/*
 * Enters the bag by different routes and checks the selected tab, the list requests sent and the
 * texts on the tabs. Enter waits for the message list on every route, so the lists can be read
 * right after it; the item list may still be unasked and needs its own wait.
 */
using GLK;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Sim.Bag;
using ePK_MYBAG_TAB = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MYBAG_TAB;

namespace Zevuz.Client.Tests.MyBag;

/// <summary>The bag opened by its routes: the tab chosen, the lists asked and drawn, titles and badges.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class BagSceneTests : BagSceneTest
{
    [Theory]
    [InlineData(pConst.Move.MyBag, ePK_MYBAG_TAB.kGiftBox, 0)]
    [InlineData(pConst.Move.MyBagGift, ePK_MYBAG_TAB.kGiftBox, 0)]
    [InlineData(pConst.Move.MyBagItem, ePK_MYBAG_TAB.kItemBox, 1)]
    [InlineData(pConst.Move.MyBagMsg, ePK_MYBAG_TAB.kMessageBox, 0)]
    public void A_route_opens_its_tab_and_only_the_item_route_asks_the_item_list_at_start(pConst.Move route, ePK_MYBAG_TAB tab, int itemCalls)
    {
        var scene = Enter(route);

        Assert.Equal(tab, Shared.selectedTab);
        // The enum's value doubles as the index in the tab bar.
        Assert.Equal((int)tab, scene.myBagContent!.tab!.selectedIndex);
        Assert.Equal(itemCalls, CallsOf(BagHandler.ItemListPath).Length);
        Assert.Single(CallsOf(BagHandler.GiftListPath));
        Assert.Equal(4, Shared.giftInfo.Count);
        Assert.Equal(3, Shared.msgInfo.Count);
    }

    [Fact]
    public void The_tabs_show_their_titles_and_badges()
    {
        // Set before entering, so that the tabs are first drawn with the "N" badge.
        ChannelShared.Instance.isNewItem = true;
        var scene = Enter(pConst.Move.MyBagMsg);

        Assert.Equal("4", Badge(scene, 0));
        Assert.Equal("N", Badge(scene, 1));
        // Badge and title count differently: the title shows the 3 messages listed, the badge only
        // 2.
        Assert.Equal("2", Badge(scene, 2));
        Assert.Equal("쪽지함<size=20> </size><size=28>(3)</size>", TabName(scene, 2));

        // Selecting the tab is what asks for the item list on this route, and it also clears the
        // new-item flag and its badge.
        scene.myBagContent!.SelectItemTab();
        PumpUntil(() => Shared.itemInfo.Count > 0);
        Settle();
        Assert.False(ChannelShared.Instance.isNewItem);
        Assert.Equal("", Badge(scene, 1));
        Assert.Equal("아이템함<size=20> </size><size=28>(4)</size>", TabName(scene, 1));
    }
}
