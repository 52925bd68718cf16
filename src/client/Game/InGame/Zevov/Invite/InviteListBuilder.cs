/*
 * Builds the invite list's objects in code and wires them into one InviteList, with no prefab
 * involved. Build makes the scrolling table, then the notices, loading mark and refresh button
 * beside it, and finally hands the same list to the layer and to an InvitePopup on the panel.
 * BuildCell makes the inactive row template that the list keeps as cellPrefab. Clicks are bound by
 * method name, so the handlers named here must exist on InviteList and InviteCell.
 */
using System.Numerics;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.InGame.Zevov.TableUiBuild;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>Builds the invite panel's list: the table of rows with its row template, the notices, the loading mark and the refresh button.</summary>
public static class InviteListBuilder
{
    public static readonly Vector2 ListSize = new(420, 480);
    /// <summary>
    /// A row is as wide as the list, and the heights let six rows show at once: 480 / 80 = 6.
    /// </summary>
    public static readonly Vector2 CellSize = new(420, 80);

    public static InviteList Build(PopupLayer layer, InvitePanel panel)
    {
        // Without a container, everything hangs directly under the panel's own object.
        var parent = panel.container ?? panel.Owner;
        var obj = Node(parent, nameof(InviteList));
        obj.GetComponent<UiRect>()!.SizeDelta = ListSize;
        // The rows' part, shown and hidden by the list, under the list's own object, which stays active with the panel.
        var table = Node(obj, "tableView");
        table.GetComponent<UiRect>()!.SizeDelta = ListSize;
        var scroll = table.AddComponent<ScrollView>();
        var content = Node(table, "content");
        var contentRect = content.GetComponent<UiRect>()!;
        // The content starts one row high; nothing here makes it taller.
        contentRect.SizeDelta = CellSize;
        scroll.Content = contentRect;

        var list = obj.AddComponent<InviteList>();
        // The listener captures the list, so the component has to be added before this line. Each
        // scroll change is passed on to it.
        scroll.OnValueChanged.AddListener(_ => list.DragObserving());
        list.scrollView = content;
        list.cellPrefab = BuildCell(obj);
        list.tableView = table;
        // The notices and the loading mark are siblings of the list under the parent, not children
        // of the table, so hiding the table does not hide them. They start inactive.
        list.errorView = Node(parent, "errorView", active: false);
        Text(list.errorView, "label", "친구 목록을 불러오지 못했습니다.");
        list.noFriendView = Node(parent, "noFriendView", active: false);
        var noFriend = list.noFriendView.AddComponent<InviteNoFriend>();
        noFriend.invitetext = Text(list.noFriendView, "invitetext");
        list.noFriendSub = Text(list.noFriendView, "noFriendSub");
        list.friendLoading = Node(parent, "friendLoading", active: false);
        list.notiInfo = Node(parent, "notiInfo", active: false);
        Text(list.notiInfo, "label", "접속중인 친구에게는 초대 메시지가, 미접속 친구에게는 푸시 알림이 전송됩니다.");
        var refresh = Node(parent, "refreshButton");
        list.refreshButton = refresh.AddComponent<Button>();
        list.refreshButton.OnClick.AddByName(list, nameof(InviteList.OBB_OnClickInviteUpdateButton));
        // The popup component goes on the panel's own object even when the views sit in a
        // container. Each call to Build adds another one, so call it once per panel.
        panel.Owner.AddComponent<InvitePopup>().list = list;
        layer.inviteList = list;
        return list;
    }

    private static InviteCell BuildCell(EngineObject parent)
    {
        // The template sits under the list's object and outside the scroll content, and stays
        // inactive, so it never counts as a row itself.
        var template = Node(parent, nameof(InviteCell), active: false);
        template.GetComponent<UiRect>()!.SizeDelta = CellSize;
        var cell = template.AddComponent<InviteCell>();
        var picture = Node(template, "profile");
        picture.AddComponent<RawImage>();
        cell.profileDownloder = picture.AddComponent<ImageDownload>();
        cell.nickName = Text(template, "nickName");
        cell.nickName.Owner.GetComponent<UiRect>()!.SizeDelta = new Vector2(160, 30);
        cell.realName = Text(template, "realName");
        cell.realName.Owner.GetComponent<UiRect>()!.SizeDelta = new Vector2(160, 24);

        // The four status marks start inactive, leaving a new row with no status shown until one
        // is switched on.
        var online = Node(template, "online").AddComponent<InGameInviteOnline>();
        online.online_Lobby = Node(online.Owner, "online_Lobby", active: false);
        online.online_Room = Node(online.Owner, "online_Room", active: false);
        online.offline = Node(online.Owner, "offline", active: false);
        online.invite = Node(online.Owner, "invite", active: false);
        online.text = Text(online.Owner, "text");
        cell.online = online;

        var buttonObj = Node(template, "button");
        buttonObj.AddComponent<Button>().OnClick.AddByName(cell, nameof(InviteCell.OBB_OnClickInviteCellButton));
        var button = buttonObj.AddComponent<InGameInviteButton>();
        button.image = buttonObj.AddComponent<Image>();
        button.spriteButtonInvite = Sprite("btn_invite");
        button.spriteButtonPush = Sprite("btn_push");
        // The captions are stored as objects rather than labels, so either can be switched on or
        // off as a whole.
        button.textButtonInvite = Text(buttonObj, "textButtonInvite", "초대").Owner;
        button.textButtonPush = Text(buttonObj, "textButtonPush", "푸시").Owner;
        cell.button = button;

        // Both this object and the timers in it start inactive, so showing a countdown takes
        // activating the state object and the wanted timer.
        var state = Node(template, "state", active: false).AddComponent<InGameInviteState>();
        state.textTimer_Invite = Timer(state.Owner, "textTimer_Invite");
        state.textTimer_Push = Timer(state.Owner, "textTimer_Push");
        state.textTimer_Busy = Timer(state.Owner, "textTimer_Busy");
        state.textDisable = Text(state.Owner, "textDisable");
        cell.state = state;
        return cell;
    }

    /// <summary>
    /// The sprite covers its whole 100 by 40 texture, and both carry the same name.
    /// </summary>
    private static UiSprite Sprite(string name) => new(name, new UiTexture(100, 40, name), new RectF(0, 0, 100, 40));

    private static InGameInviteStateTimer Timer(EngineObject parent, string name)
    {
        var timer = Node(parent, name, active: false).AddComponent<InGameInviteStateTimer>();
        timer.timer = Text(timer.Owner, "timer");
        return timer;
    }
}
