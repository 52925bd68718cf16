using Zevuz.Client.Framework.Tab;
using Zevuz.Client.Game.Tab;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>Pieces the mission and achievement layouts share: the tab bar with badges, row parts, sprites.</summary>
public static class AchievementLayout
{
    public static UiSprite Sprite(string name) => UiSprite.Sized(name, 60, 60);

    /// <summary>A tab bar over <paramref name="pages"/>, each tab item with a badge; the pages become its contents.</summary>
    public static GLKTab TabBar(EngineObject root, string[] names, GLKTabContents?[] pages)
    {
        var bar = Panel("Tab", root, 1280, 80);
        var tab = bar.AddComponent<GLKTab>();
        // The bar keeps its selection only with a sub-tab area, even an empty one.
        tab.subParent = Panel("SubTabs", bar, 1280, 0).GetComponent<UiRect>();
        for (var i = 0; i < names.Length; i++)
        {
            var itemObj = Panel("Tab_" + i, bar, 200, 80);
            var item = itemObj.AddComponent<GLKTabItem>();
            item.tab = tab;
            item.activeTab = Panel("On", itemObj, 200, 80);
            item.deactiveTab = Panel("Off", itemObj, 200, 80);
            item.onTabName = Label("Name", item.activeTab, names[i]);
            item.offTabName = Label("Name", item.deactiveTab, names[i]);
            item.activeTab.SetActive(false);
            var post = Panel("TabPost", itemObj, 40, 34);
            var badge = post.AddComponent<TabPostTxt>();
            badge.tabPostBG = post.AddComponent<Image>();
            badge.tabPostText = Label("Text", post);
            item.noticeTxt = badge;
            itemObj.AddComponent<Button>().OnClick.AddByName(item, nameof(GLKTabItem.OBB_OnClickTabItem));
            tab.itemList.Add(item);
            if (i < pages.Length && pages[i] is { } page)
            {
                page.tabItem = item;
                tab.contentsList.Add(page);
            }
        }
        return tab;
    }

    /// <summary>A button object under a row, pressing <paramref name="method"/> of <paramref name="target"/> with itself.</summary>
    public static EngineObject RowButton(string name, EngineObject row, Behavior? target, string? method, string text)
    {
        var obj = Panel(name, row, 120, 60);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        if (target != null && method != null)
            button.OnClick.AddByName(target, method, obj);
        Label("Label", obj, text);
        return obj;
    }

    public static Slider ProgressSlider(EngineObject row)
    {
        var obj = Panel("Slider", row, 300, 20);
        var slider = obj.AddComponent<Slider>();
        var fill = Panel("Fill", obj, 300, 20);
        fill.AddComponent<Image>();
        slider.FillRect = fill.GetComponent<UiRect>();
        return slider;
    }
}
