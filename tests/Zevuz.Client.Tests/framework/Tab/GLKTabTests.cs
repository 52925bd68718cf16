/*
 * Exercises the tab bar by building a small object tree by hand, opening tabs and then reading
 * back the selection, visible panels, sub-tab buttons and info text. Build wires three tabs and
 * returns the bar, and the tests drive it through OpenTab or the click handlers. The owner
 * callback and the select listener write to one event log, so a test can check who was told and in
 * which order. Tests that care about a single step clear that log first, because opening a
 * starting tab writes to it too.
 */
using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Client.Game.Tab;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Tests.framework.Tab;

[Collection(StaticStateCollection.Name)]
public class GLKTabTests : ClientTest
{
    /// <summary>
    /// Log of callbacks in the order they ran. xUnit creates a new instance of the class for each
    /// test, so it starts empty every time.
    /// </summary>
    private readonly List<string> _events = new();

    /// <summary>A bar of three tabs with panels; tab 0 has three sub-menu entries, tab 1 one, tab 2 none.</summary>
    private GLKTab Build(bool withSubTabs = true, bool withInfo = true, Action<GLKTabItem>? owner = null)
    {
        OutGameTopTemplates.BuildUIData();
        var root = new EngineObject("Tabs");
        // The tree stays inactive until every field is wired, so code that runs on activation
        // finds tabs, panels, badges and the sub-tab template in place.
        root.SetActive(false);
        var bar = root.AddComponent<GLKTab>();
        // The default owner writes to the event log. A test that passes its own owner gets no
        // "owner:" entries there.
        bar.parentCallBack = owner ?? (item => _events.Add("owner:" + item.Index));
        for (var i = 0; i < 3; i++)
        {
            var obj = new EngineObject("Tab" + i, root);
            var item = obj.AddComponent<GLKTabItem>();
            item.tab = bar;
            item.activeTab = new EngineObject("On", obj);
            item.deactiveTab = new EngineObject("Off", obj);
            item.activeTab.SetActive(false);
            item.onTabName = new EngineObject("OnName", item.activeTab).AddComponent<TextLabel>();
            item.offTabName = new EngineObject("OffName", item.deactiveTab).AddComponent<TextLabel>();
            var badge = new EngineObject("Badge", obj);
            item.noticeTxt = badge.AddComponent<TabPostTxt>();
            item.noticeTxt.tabPostBG = new EngineObject("BG", badge).AddComponent<Image>();
            item.noticeTxt.tabPostText = new EngineObject("Text", badge).AddComponent<TextLabel>();
            // Tab 2 gets an empty info text, which the veto test relies on to see the info group
            // hidden.
            item.info = i == 2 ? "" : "info " + i;
            var count = i == 0 ? 3 : i == 1 ? 1 : 0;
            for (var k = 0; k < count; k++)
                item.subMenu.Add(new OutGameTapSubInfo { name = $"sub{i}{k}", contents = new EngineObject($"SubContents{i}{k}", root) });
            bar.itemList.Add(item);
            var panel = new EngineObject("Panel" + i, root).AddComponent<GLKTabContents>();
            panel.tabItem = item;
            bar.contentsList.Add(panel);
        }
        // Leaving out the sub-tab parent and template changes what a selection does: the panels
        // still switch, but no index is recorded and the select listener stays silent.
        if (withSubTabs)
        {
            bar.subParent = new EngineObject("SubParent", root).AddComponent<UiRect>();
            // The template has no parent, so it is not one of the bar's children. Its height is 50
            // and its width starts at 0, since each button's width is worked out from its name.
            var template = new EngineObject("SubTab");
            template.AddComponent<UiRect>().SizeDelta = new System.Numerics.Vector2(0, 50);
            bar.prefabTabSub = template.AddComponent<OutGameTapSub>();
            bar.prefabTabSub.nameText = new EngineObject("Name", template).AddComponent<TextLabel>();
        }
        if (withInfo)
        {
            var info = new EngineObject("Info", root);
            bar.infoLayoutGroup = info.AddComponent<HorizontalLayoutGroup>();
            bar.infoText = new EngineObject("InfoText", info).AddComponent<TextLabel>();
        }
        root.SetActive(true);
        bar.AddSelectEvent((t, s) => _events.Add($"selected:{t},{s}"));
        return bar;
    }

    /// <summary>
    /// Finds the panel by the name Build gave it and reads its own active flag, not that of its
    /// parents.
    /// </summary>
    private static bool PanelShown(GLKTab bar, int i) => bar.Owner.FindChild("Panel" + i)!.ActiveSelf;

    [Fact]
    public void A_selection_notifies_owner_buttons_and_panels_and_shows_the_tabs_look()
    {
        var looks = new List<string>();
        // The owner callback needs the bar that Build has yet to return, so it captures this
        // variable instead. It must not run before the assignment below is complete, or the
        // variable is still null.
        GLKTab? built = null;
        var bar = built = Build(withSubTabs: false, owner: item => looks.Add("owner sees tab 1 look " + built!.itemList[1]!.activeTab!.ActiveSelf));

        bar.OpenTab(1);

        Assert.True(bar.itemList[1]!.activeTab!.ActiveSelf);
        Assert.False(bar.itemList[0]!.activeTab!.ActiveSelf);
        Assert.True(bar.itemList[0]!.deactiveTab!.ActiveSelf);
        Assert.Equal([false, true, false], new[] { PanelShown(bar, 0), PanelShown(bar, 1), PanelShown(bar, 2) });
        Assert.Equal(["owner sees tab 1 look False"], looks); // the owner is called first
        Assert.Equal(-1, bar.selectedIndex); // without sub-tabs nothing is recorded
        // The custom owner replaces the logging one, and the select listener is not called without
        // sub-tabs, so the shared log stays empty.
        Assert.Empty(_events);
    }

    [Fact]
    public void A_vetoed_change_leaves_everything_and_the_next_goes_through()
    {
        var bar = Build();
        bar.OpenTab(0);
        // A listener that runs before the change can stop it by clearing isMoveTab. This one does
        // so for tab 1 only, so the later move to tab 2 is allowed.
        bar.AddSelectBeforeEvent(index =>
        {
            if (index == 1)
                bar.isMoveTab = false;
        });
        _events.Clear();

        bar.OpenTab(1);

        Assert.Equal(0, bar.selectedIndex);
        Assert.True(bar.itemList[0]!.activeTab!.ActiveSelf);
        Assert.True(PanelShown(bar, 0));
        Assert.Equal("info 0", bar.infoText!.Text);
        Assert.Equal(3, bar.availableSubList.Count);
        Assert.Empty(_events);
        // The bar sets the flag back by itself after a veto. If it stayed false, one refusal would
        // block the moves that follow.
        Assert.True(bar.isMoveTab);

        bar.OpenTab(2);
        Assert.Equal(2, bar.selectedIndex);
        Assert.True(PanelShown(bar, 2));
        Assert.False(bar.infoLayoutGroup!.Owner.ActiveSelf); // no info for tab 2
    }

    [Fact]
    public void Sub_tabs_are_remembered_per_tab_and_buttons_are_reused()
    {
        var bar = Build();
        bar.OpenTab(0);
        // Picks the third entry of tab 0, a choice that must survive the visit to tab 1 below.
        bar.availableSubList[2].OnClick();
        Assert.Equal("selected:0,2", _events[^1]); // a sub-tab click notifies only the sub-tab listeners
        Assert.True(bar.Owner.FindChild("SubContents02")!.ActiveSelf);
        Assert.Equal(OutGameTapSub.COLOR_ON, bar.availableSubList[2].nameText!.Color);
        Assert.Equal(OutGameTapSub.COLOR_OFF, bar.availableSubList[0].nameText!.Color);

        bar.OpenTab(1);
        // With sub-tabs present the select listener runs before the owner, and a tab opened for
        // the first time starts at sub-tab 0.
        Assert.Equal(["selected:1,0", "owner:1"], _events[^2..]);
        Assert.Single(bar.availableSubList);
        // The three buttons made for tab 0 stay cached. Tab 1 has one entry, so it reuses the
        // first button under the name "sub10" and the other two are switched off.
        Assert.Equal(3, bar.cachedSubList.Count);
        Assert.Equal([true, false, false], bar.cachedSubList.Select(s => s.Owner.ActiveSelf));
        Assert.Equal("sub10", bar.cachedSubList[0].TabName);
        Assert.Equal(TextAlign.MiddleRight, bar.infoLayoutGroup!.ChildAlignment);

        bar.OpenTab(0);
        // Tab 0 comes back with sub-tab 2, the one clicked earlier, and still no new buttons are
        // made.
        Assert.Equal(["selected:0,2", "owner:0"], _events[^2..]);
        Assert.Equal(3, bar.cachedSubList.Count);
        // Placed side by side: each as wide as its name plus 64.
        var widths = bar.availableSubList.Select(s => s.rectTransform.Size.X).ToList();
        // The second button starts exactly where the first one ends, with no gap between them.
        Assert.Equal(widths[0], bar.availableSubList[1].rectTransform.AnchoredPosition.X);
        Assert.Equal(bar.availableSubList[0].nameText!.PreferredWidth + 64, widths[0]);
    }

    [Fact]
    public void A_listener_added_twice_hears_each_selection_once()
    {
        var bar = Build();
        var heard = 0;
        void Listener(int t, int s) => heard++;
        // Each pass of the local function makes a delegate, but both have the same target and
        // method and so compare equal. That is what lets a duplicate be recognised.
        bar.AddSelectEvent(Listener);
        bar.AddSelectEvent(Listener);

        bar.OpenTab(1);

        Assert.Equal(1, heard);
    }

    /// <summary>
    /// The hidden cases cover "0", empty and null text, and they hide the badge whatever its type.
    /// The shown cases differ in type so that each must pick its own sprite.
    /// </summary>
    [Theory]
    [InlineData("0", TABPOST_TYPE.TABPOST_TYPE_BASIC, false, null)]
    [InlineData("", TABPOST_TYPE.TABPOST_TYPE_NEW, false, null)]
    [InlineData(null, TABPOST_TYPE.TABPOST_TYPE_NEW, false, null)]
    [InlineData("12", TABPOST_TYPE.TABPOST_TYPE_NEW, true, "notice_base_new")]
    [InlineData("3", TABPOST_TYPE.TABPOST_TYPE_EVENT, true, "notice_base_event")]
    public void Badges_hide_for_zero_and_empty_and_take_their_types_background(string? text, TABPOST_TYPE type, bool shown, string? sprite)
    {
        var bar = Build();
        var badge = bar.itemList[0]!.noticeTxt!;
        Assert.False(badge.Owner.ActiveSelf); // hidden when created

        badge.setPost(text, type);

        Assert.Equal(shown, badge.Owner.ActiveSelf);
        if (shown)
        {
            Assert.Equal(sprite, badge.tabPostBG!.Sprite!.Name);
            Assert.Equal(TabPostTxt_0.getBGSprName(type), sprite);
            // The background is two thirds of the text width plus 24, at a fixed height of 34. A
            // text 30 wide would give 44 by 34.
            Assert.Equal(new System.Numerics.Vector2(badge.tabPostText!.PreferredWidth * 2 / 3 + 24, 34), badge.tabPostBG.Owner.GetComponent<UiRect>()!.SizeDelta);
        }
    }

    [Fact]
    public void Info_padding_by_button_count_keeps_its_value_for_other_counts()
    {
        var bar = Build();

        bar.SetInfoLayoutPadding(2);
        // A count of 0 has no padding of its own, so the 410 set for two buttons must remain. One
        // button then changes it to 250.
        bar.SetInfoLayoutPadding(0);
        Assert.Equal(410, bar.infoLayoutGroup!.Padding.Right);
        bar.SetInfoLayoutPadding(1);
        Assert.Equal(250, bar.infoLayoutGroup.Padding.Right);
    }

    [Fact]
    public void Indexes_beyond_the_buttons_are_ignored()
    {
        var bar = Build();

        // Build makes tabs 0 to 2, so index 5 is out of range. Each call must return without
        // throwing, and the query answers false.
        bar.OpenTab(5);
        bar.HideTab(5);
        bar.setTabPost(5, "1");
        bar.setTabName(5, "x");
        Assert.False(bar.IsTabActive(5));

        bar.setTabName(1, "친구");
        bar.HideTab(2);
        Assert.Equal("친구", bar.GetTabNames()[1]);
        Assert.False(bar.IsTabActive(2));
        Assert.True(bar.IsTabActive(1));
        // Renaming and hiding do not select anything, so the index keeps its starting value of -1.
        Assert.Equal(-1, bar.selectedIndex);
    }

    [Fact]
    public void A_tab_button_selects_only_while_its_selected_look_is_hidden()
    {
        var bar = Build();
        bar.itemList[1]!.OBB_OnClickTabItem();
        Assert.Equal(1, bar.selectedIndex);
        _events.Clear();

        // The first click switched on the tab's selected look, so this second click is ignored and
        // neither the listener nor the owner hears of it.
        bar.itemList[1]!.OBB_OnClickTabItem();

        Assert.Empty(_events);
    }
}
