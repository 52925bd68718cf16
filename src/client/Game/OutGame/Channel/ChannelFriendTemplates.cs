using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The lobby's friend popups: the friend list (rows, refresh looks, notices) and the invite offer.</summary>
public static class ChannelFriendTemplates
{
    public static EngineObject FriendList()
    {
        var root = ChannelPopupTemplateBuilders.Simple<ChannelFriendList>("ChannelFriendList", "친구 목록");
        var p = root.GetComponent<ChannelFriendList>()!;
        var refresh = Panel("RefreshBtn", root, 80, 60);
        refresh.AddComponent<Button>().OnClick.AddByName(p, nameof(ChannelFriendList.OBB_OnRefresh));
        p.objRefreshOn = Panel("RefreshOn", refresh, 80, 60);
        p.objRefreshOff = Panel("RefreshOff", refresh, 80, 60);
        p.objNoFriend = Panel("NoFriend", root, 600, 200);
        p.labelNoFriend = Label("NoFriendLabel", p.objNoFriend);
        var noFriendBtn = Panel("NoFriendBtn", p.objNoFriend, 200, 60);
        noFriendBtn.AddComponent<Button>().OnClick.AddByName(p, nameof(ChannelFriendList.OBB_OnClickInviteFriend));
        p.btnNoFriend = Label("NoFriendBtnLabel", noFriendBtn);
        p.objErrorFriend = Panel("ErrorFriend", root, 600, 200);
        Label("ErrorLabel", p.objErrorFriend, "친구 목록을 불러오지 못했습니다.");
        var friendScene = Panel("FriendSceneBtn", root, 200, 60);
        friendScene.AddComponent<Button>().OnClick.AddByName(p, nameof(ChannelFriendList.OBB_OnClickFriendScene));

        var listObj = Panel("FriendList", root, 700, 480);
        var table = Panel("tableView", listObj, 700, 480);
        var scroll = table.AddComponent<ScrollView>();
        var content = Panel("content", table, 700, 90);
        FriendPageBuilder.TopAnchored(content);
        scroll.Content = content.GetComponent<UiRect>();
        var list = listObj.AddComponent<ChannelFriendListTableView>();
        scroll.OnValueChanged.AddListener(_ => list.DragObserving());
        list.scrollView = content;
        list.columnCount = 1;
        var row = Panel(nameof(ChannelFriendItem), listObj, 700, 90);
        row.SetActive(false);
        var item = row.AddComponent<ChannelFriendItem>();
        var picture = Panel("Profile", row, 70, 70);
        picture.AddComponent<RawImage>();
        item.imageObj = picture.AddComponent<ImageDownload>();
        item.labelNickName = Label("NickName", row);
        item.labelRealName = Label("RealName", row);
        item.labelWinLose = Label("WinLose", row);
        item.ObjOnline = Panel("Online", row, 20, 20);
        item.objOffline = Panel("Offline", row, 20, 20);
        item.btnMarble = Panel("MarbleBtn", row, 100, 60);
        item.btnMarble.AddComponent<Button>().OnClick.AddByName(item, nameof(ChannelFriendItem.OBB_OnClickGetBtn));
        item.btnMarbleDisable = Panel("MarbleBtnDisable", row, 100, 60);
        list.cellPrefab = item;
        p.friendListTableView = list;
        return root;
    }

    public static EngineObject InductionInvite()
    {
        var root = ChannelPopupTemplateBuilders.Simple<InductionInvitePopup>("InductionInvitePopup", "친구 초대");
        var p = root.GetComponent<InductionInvitePopup>()!;
        p.root = Panel("Root", root, 700, 500);
        p.nickName = Label("NickName", p.root);
        p.progressLabel = Label("Progress", p.root);
        p.targetLabel = Label("Target", p.root);
        p.rewardDesc = Label("RewardDesc", p.root);
        p.reward1 = Label("Reward1", p.root);
        p.reward2 = Label("Reward2", p.root);
        p.rewardImage1 = Panel("RewardImage1", p.root, 120, 120);
        var send = Panel("SendBtn", p.root, 200, 60);
        send.AddComponent<Button>().OnClick.AddByName(p, nameof(InductionInvitePopup.OBB_ClickSendButton));
        return root;
    }
}
