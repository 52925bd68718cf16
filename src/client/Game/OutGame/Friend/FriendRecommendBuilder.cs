/*
 * Builds the recommendations panel in code and wires its components together. Build creates the
 * panel, its empty-list notice and a scrolling table, then asks BuildRow for the hidden row that
 * the list takes as its cell prefab. The caller receives the contents component, with its list and
 * notice already assigned.
 */
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The recommendations panel: its table with the row template, and the empty-list notice.</summary>
public static class FriendRecommendBuilder
{
    public static FriendRecommendContents Build(EngineObject root)
    {
        var obj = Panel("RecommendContents", root, 1280, 560);
        var contents = obj.AddComponent<FriendRecommendContents>();
        contents.recommendlistEmpty = Panel("RecommendListEmpty", obj, 1200, 200);
        Label("Label", contents.recommendlistEmpty, "추천 친구가 없습니다.");
        contents.recommendlistEmpty.SetActive(false);

        var size = FriendPageBuilder.CellSize;
        var listObj = Panel("FriendRecommendList", obj, 1200, 460);
        var table = Panel("tableView", listObj, 1200, 460);
        var scroll = table.AddComponent<ScrollView>();
        var content = Panel("content", table, size.X, size.Y);
        FriendPageBuilder.TopAnchored(content);
        scroll.Content = content.GetComponent<UiRect>();
        var list = listObj.AddComponent<FriendRecommendList>();
        // The list sits on the parent of the scroll view, so scrolling has to be forwarded to it;
        // without this listener it would not hear of drags.
        scroll.OnValueChanged.AddListener(_ => list.DragObserving());
        list.scrollView = content;
        // The template hangs under the list object, not under the scrolled content, so it takes no
        // place among the rows.
        list.cellPrefab = BuildRow(listObj);
        contents.friendRecommendList = list;
        return contents;
    }

    private static FriendRecommendItem BuildRow(EngineObject parent)
    {
        var size = FriendPageBuilder.CellSize;
        var template = Panel(nameof(FriendRecommendItem), parent, size.X, size.Y);
        // The row is only a pattern for the table's cells, so it is switched off and never appears
        // by itself.
        template.SetActive(false);
        var row = template.AddComponent<FriendRecommendItem>();
        var picture = Panel("Profile", template, 80, 80);
        picture.AddComponent<RawImage>();
        row.profile = picture.AddComponent<ImageOnline2>();
        // Clicks are bound by method name; nameof makes the compiler catch a renamed handler.
        picture.AddComponent<Button>().OnClick.AddByName(row, nameof(FriendRecommendItem.OBB_OnDetailProfile));
        row.level = Label("Level", template);
        row.nickname = Label("Nickname", template);
        row.desc = Label("Desc", template);
        row.ignoreButtonRoot = LabelledPress("IgnoreBtn", template, 160, 60, row, nameof(FriendRecommendItem.OBB_OnIgnore), "무시");
        var add = Panel("AddFriendBtn", template, 140, 60);
        row.addFriendBG = add.AddComponent<Image>();
        row.addFriendButton = add.AddComponent<Button>();
        row.addFriendButton.OnClick.AddByName(row, nameof(FriendRecommendItem.OBB_OnAddFriend));
        row.addFriendText = Label("Label", add, "친구 추가");
        // The outline goes on the label's own object, so it affects the button's text and not its
        // background.
        row.addFriendTextEffect = row.addFriendText.Owner.AddComponent<OutlineEffect>();
        row.newFriendRoot = Panel("NewFriend", template, 140, 60);
        Label("Label", row.newFriendRoot, "친구 완료");
        // A fresh row starts with the add button showing and the completed mark hidden.
        row.newFriendRoot.SetActive(false);
        return row;
    }
}
