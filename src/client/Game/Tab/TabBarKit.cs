using Zevuz.Client.Framework.Tab;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.Tab;

/// <summary>Builds a page's tab bar: the tab buttons with their two looks and badge, each tied to its page, and the sub-tab template.</summary>
public static class TabBarKit
{
    /// <summary>A tab bar on <paramref name="bar"/> whose sub-tab part is empty, so that opening a tab records its index.</summary>
    public static GLKTab Bar(EngineObject bar)
    {
        var tab = bar.AddComponent<GLKTab>();
        tab.subParent = Panel("SubTabs", bar, 1280, 60).GetComponent<UiRect>();
        tab.prefabTabSub = SubTab(bar);
        return tab;
    }

    /// <summary>One tab button named <paramref name="name"/> for <paramref name="page"/>, hidden until its tab opens.</summary>
    public static GLKTabItem AddTab(GLKTab tab, string name, EngineObject page)
    {
        ArgumentNullException.ThrowIfNull(tab);
        ArgumentNullException.ThrowIfNull(page);
        var item = Item(tab, name);
        var post = Panel("NoticeTxt", item.Owner, 40, 34);
        item.noticeTxt = post.AddComponent<TabPostTxt>();
        item.noticeTxt.tabPostBG = post.AddComponent<Image>();
        item.noticeTxt.tabPostText = Label("Text", post);
        Tie(tab, item, page);
        page.SetActive(false);
        return item;
    }

    /// <summary>A tab button named by its place on the bar, with its two looks showing <paramref name="name"/>; not yet tied to a page.</summary>
    public static GLKTabItem Item(GLKTab tab, string name)
    {
        ArgumentNullException.ThrowIfNull(tab);
        var itemObj = Panel("Tab_" + tab.itemList.Count, tab.Owner, 200, 80);
        var item = itemObj.AddComponent<GLKTabItem>();
        item.tab = tab;
        item.activeTab = Panel("On", itemObj, 200, 80);
        item.deactiveTab = Panel("Off", itemObj, 200, 80);
        item.onTabName = Label("Name", item.activeTab, name);
        item.offTabName = Label("Name", item.deactiveTab, name);
        item.activeTab.SetActive(false);
        return item;
    }

    /// <summary>Makes the tab button clickable, lists it on the bar and ties it to its page.</summary>
    public static void Tie(GLKTab tab, GLKTabItem item, EngineObject page)
    {
        ArgumentNullException.ThrowIfNull(tab);
        ArgumentNullException.ThrowIfNull(item);
        ArgumentNullException.ThrowIfNull(page);
        item.Owner.AddComponent<Button>().OnClick.AddByName(item, nameof(GLKTabItem.OBB_OnClickTabItem));
        tab.itemList.Add(item);
        var contents = page.AddComponent<GLKTabContents>();
        contents.tabItem = item;
        tab.contentsList.Add(contents);
    }

    private static OutGameTapSub SubTab(EngineObject bar)
    {
        var obj = Panel("TabSubTemplate", bar, 200, 60);
        obj.AddComponent<Image>();
        var sub = obj.AddComponent<OutGameTapSub>();
        sub.nameText = Label("Name", obj);
        obj.AddComponent<Button>().OnClick.AddByName(sub, nameof(OutGameTapSub.OnClick));
        obj.SetActive(false);
        return sub;
    }
}
