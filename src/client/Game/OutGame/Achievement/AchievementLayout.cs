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
            var item = TabBarKit.Item(tab, names[i]);
            var itemObj = item.Owner;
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

    /// <summary>The parts of a mission row, in the row's order: backgrounds, kind, texts, progress, reward and ribbon.</summary>
    public static (EngineObject basicBG, Image completeBG, Image missionType, TextLabel missionGame, TextLabel missionDesc, Slider slider,
        TextLabel missionCnt, Image rewardIcon, TextLabel rewardLabel, Image completeRibbon) RowParts(EngineObject row) =>
        (Panel("BasicBG", row, 1200, 120), Picture("CompleteBG", row), Picture("MissionType", row), Label("MissionGame", row),
            Label("MissionDesc", row), ProgressSlider(row), Label("MissionCnt", row), Picture("RewardIcon", row), Label("RewardLabel", row),
            Picture("CompleteRibbon", row));

    /// <summary>A mission row's four buttons: take the reward and go to the mission (on <paramref name="target"/>), in progress, done.</summary>
    public static (EngineObject get, EngineObject locked, EngineObject disabled, EngineObject move) RowButtons(EngineObject row, Behavior target,
        string getMethod, string moveMethod) =>
        (RowButton("GetBtn", row, target, getMethod, "받기"), RowButton("LockBtn", row, null, null, "진행중"),
            RowButton("DisableBtn", row, null, null, "완료"), RowButton("MoveBtn", row, target, moveMethod, "바로가기"));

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
