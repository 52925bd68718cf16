/*
 * Builds the friend popups of the lobby in code: the friend list, the free-refill invite and the
 * induction invite with its small follow-up popups. Each builder creates a root with its popup
 * component, hangs panels and labels under it and stores them in the component's fields, while
 * presses are bound by handler name. The two tables built here share one scheme: a scroll view
 * with a content panel, a table component beside it and a hidden row that serves as cell prefab.
 * The follow-up popups work in two halves that must agree on their paths: RegisterInductionPopups
 * puts the forms into the asset store, and InductionInvite lists descriptors for them.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.OutGame.Friend;
using Zevuz.Engine.Animation;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;
using Btn = Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE;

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
        // Both refresh looks lie under the one button, so a press reaches OBB_OnRefresh whichever
        // look is shown.
        p.objRefreshOn = Panel("RefreshOn", refresh, 80, 60);
        p.objRefreshOff = Panel("RefreshOff", refresh, 80, 60);
        // The notice for an empty list has its own button, which leads to inviting a friend; the
        // error notice below has only text.
        p.objNoFriend = Panel("NoFriend", root, 600, 200);
        p.labelNoFriend = Label("NoFriendLabel", p.objNoFriend);
        var noFriendBtn = Panel("NoFriendBtn", p.objNoFriend, 200, 60);
        noFriendBtn.AddComponent<Button>().OnClick.AddByName(p, nameof(ChannelFriendList.OBB_OnClickInviteFriend));
        p.btnNoFriend = Label("NoFriendBtnLabel", noFriendBtn);
        p.objErrorFriend = Panel("ErrorFriend", root, 600, 200);
        Label("ErrorLabel", p.objErrorFriend, "친구 목록을 불러오지 못했습니다.");
        var friendScene = Panel("FriendSceneBtn", root, 200, 60);
        friendScene.AddComponent<Button>().OnClick.AddByName(p, nameof(ChannelFriendList.OBB_OnClickFriendScene));

        // The table component sits on the outer panel and the scroll view on the inner one; the
        // content panel is what scrolls.
        var listObj = Panel("FriendList", root, 700, 480);
        var table = Panel("tableView", listObj, 700, 480);
        var scroll = table.AddComponent<ScrollView>();
        var content = Panel("content", table, 700, 90);
        FriendPageBuilder.TopAnchored(content);
        scroll.Content = content.GetComponent<UiRect>();
        var list = listObj.AddComponent<ChannelFriendListTableView>();
        // Scrolling moves only the content, so the table is told of each change and can follow the
        // new position.
        scroll.OnValueChanged.AddListener(_ => list.DragObserving());
        list.scrollView = content;
        list.columnCount = 1;
        // The row hangs beside the table, not inside the content, so it does not scroll or count
        // as a cell there.
        var row = Panel(nameof(ChannelFriendItem), listObj, 700, 90);
        // The row is only a pattern for cells, so it must not show itself.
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
        // Bound to the row's own item, not to the popup, so the handler knows which friend was
        // pressed.
        item.btnMarble.AddComponent<Button>().OnClick.AddByName(item, nameof(ChannelFriendItem.OBB_OnClickGetBtn));
        // The disabled look has the size of the active button but no Button component, so pressing
        // it calls nothing.
        item.btnMarbleDisable = Panel("MarbleBtnDisable", row, 100, 60);
        list.cellPrefab = item;
        p.friendListTableView = list;
        return root;
    }

    /// <summary>The messenger's free refill for one invited friend: contacts, the none notice, the confirm button.</summary>
    public static EngineObject FreeRefillFriendInvite()
    {
        // Root hands back the popup component through p, so no separate lookup is needed here.
        var root = FriendTemplates.Root<FreeRefillFriendInvitePopup>("FreeRefillFriendInvitePopup", "친구 초대 무료 리필", out var p);
        Label("Guide", root, "친구 한 명을 초대하면 무료 리필을 받을 수 있어요.");
        // SelectTable builds the table and returns its row and item as well, which SelectRowParts
        // then fills.
        var list = FriendTemplates.SelectTable<FreeRefillFriendInvitePopupList, Framework.Friend.FriendSelectItem>(root, out var row, out var item);
        FriendTemplates.SelectRowParts(item, row);
        p.friendList = list;
        p.friendNoneObj = Panel("FriendNone", root, 600, 200);
        Label("Label", p.friendNoneObj, "초대할 수 있는 친구가 없습니다.");
        // Hidden at first; it should appear only when there is no friend to invite.
        p.friendNoneObj.SetActive(false);
        ListedButton("ConfirmBtn", root, p, Btn.COLOR_BLUE, "초대하기");
        ListedButton("CloseBtn", root, p, Btn.CLOSE, "");
        return root;
    }

    /// <summary>
    /// Shared by RegisterInductionPopups and Descriptor, so both halves produce the same path, for
    /// example "Popup/InductionInvite/Complete". A suffix changed on one side only leaves a
    /// descriptor that points at no registered form.
    /// </summary>
    public const string INDUCTION_ROOT = "Popup/InductionInvite/";

    /// <summary>The offer's small popups, one a kind, by the paths its popup list opens.</summary>
    public static void RegisterInductionPopups(Engine.Resources.AssetStore assets)
    {
        // A null store is refused before the first form is registered, so no partial set is left
        // behind.
        ArgumentNullException.ThrowIfNull(assets);
        const Btn blue = Btn.COLOR_BLUE, gray = Btn.COLOR_GRAY, link = Btn.LINK, none = Btn.NONE;
        // The arguments run: path, object name, title, text lines, then two pairs of button type
        // and caption, and a closing flag.
        RegisterBasicForm(assets, INDUCTION_ROOT + "SMSWarning", "InductionSMSWarning", "초대 문자 안내",
            ["선택한 친구에게 초대 문자를 보냅니다.", "문자 요금은 이용 중인 요금제에 따라 부과될 수 있습니다."], gray, "취소", blue, "보내기", true);
        RegisterBasicForm(assets, INDUCTION_ROOT + "SorimoWarning", "InductionSorimoWarning", "초대 메시지 안내",
            ["선택한 친구에게 메신저로 초대 메시지를 보냅니다."], gray, "취소", blue, "보내기", true);
        // The {0} in the second line is a slot for the reward's text, so the code that opens this
        // form has to supply it.
        RegisterBasicForm(assets, INDUCTION_ROOT + "Complete", "InductionComplete", "초대 완료",
            ["친구 초대를 모두 마쳤습니다.", "{0}(이) 선물함으로 지급되었습니다."], link, "선물함 가기", blue, "확인", true);
        // This text needs a value for {0} too, and it is the one form here registered with false
        // as its last argument.
        RegisterBasicForm(assets, INDUCTION_ROOT + "CloseConfirm", "InductionCloseConfirm", "알림",
            ["지금 닫으면 {0}(을) 받을 수 없습니다.", "창을 닫으시겠습니까?"], gray, "취소", blue, "닫기", false);
        // A form with one button passes Btn.NONE and a null caption for the second pair; the two
        // error forms below do the same.
        RegisterBasicForm(assets, INDUCTION_ROOT + "ErrorOver", "InductionErrorOver", "알림",
            ["오늘 보낼 수 있는 초대를 모두 보냈습니다.", "내일 다시 초대해 주세요."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, INDUCTION_ROOT + "ErrorNoWay", "InductionErrorNoWay", "알림",
            ["초대를 보낼 수 있는 방법이 없습니다."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, INDUCTION_ROOT + "ErrorUnknown", "InductionErrorUnknown", "알림",
            ["초대를 보내지 못했습니다.", "잠시 후 다시 시도해 주세요."], blue, "확인", none, null, true);
    }

    public static EngineObject InductionInvite()
    {
        var root = ChannelPopupTemplateBuilders.Simple<InductionInvitePopup>("InductionInvitePopup", "친구 초대");
        var p = root.GetComponent<InductionInvitePopup>()!;
        // The visible parts go under this inner panel, while the popup component and its popup
        // list stay on the outer root.
        p.root = Panel("Root", root, 700, 500);
        p.nickName = Label("NickName", p.root);
        p.progressLabel = Label("Progress", p.root);
        // The player sits on the progress label's own object, so the clip acts on that label
        // alone. With automatic play off, it runs only when the popup starts it; as the default
        // clip it can be started without a name.
        p.progressAnimation = p.progressLabel.Owner.AddComponent<ClipPlayer>();
        p.progressAnimation.PlayAutomatically = false;
        p.progressAnimation.AddClip(new AnimClip("InductionInviteProgress", 0.3f));
        p.progressAnimation.DefaultClip = "InductionInviteProgress";
        p.targetLabel = Label("Target", p.root);
        p.rewardDesc = Label("RewardDesc", p.root);
        p.reward1 = Label("Reward1", p.root);
        p.reward2 = Label("Reward2", p.root);
        p.rewardImage1 = Panel("RewardImage1", p.root, 120, 120);
        var reward = Panel("RewardImage", p.root, 120, 120);
        p.rewardImage = reward.AddComponent<ImageOnline2>();
        // The downloader needs an Image to draw into, so one is added to the same object and
        // assigned to it.
        p.rewardImage.image = reward.AddComponent<Image>();
        var send = Panel("SendBtn", p.root, 200, 60);
        send.AddComponent<Button>().OnClick.AddByName(p, nameof(InductionInvitePopup.OBB_ClickSendButton));
        p.buttonAnimation = send.AddComponent<ClipPlayer>();
        p.buttonAnimation.PlayAutomatically = false;
        // The name comes from the popup's constant, so the popup can start the clip by the same
        // name. ClampForever holds the clip's last state after 0.33 seconds instead of going back.
        p.buttonAnimation.AddClip(new AnimClip(InductionInvitePopup.READY_CLIP, 0.33f, ClipWrap.ClampForever));
        p.friendList = ContactTable(p.root);
        var list = root.AddComponent<InductionInvitePopupList>();
        // Each suffix here must equal one used in RegisterInductionPopups.
        list.popupSMSWarning = Descriptor("SMSWarning");
        list.popupSorimoWarning = Descriptor("SorimoWarning");
        list.popupComplete = Descriptor("Complete");
        list.popupCloseConfirm = Descriptor("CloseConfirm");
        list.popupErrorOver = Descriptor("ErrorOver");
        list.popupErrorNoWay = Descriptor("ErrorNoWay");
        list.popupErrorUnknown = Descriptor("ErrorUnknown");
        p.popupList = list;
        return root;
    }

    /// <summary>
    /// Only describes where the popup is and its type; the form itself comes from the store under
    /// that path.
    /// </summary>
    private static PopupPrefab Descriptor(string name) => new(INDUCTION_ROOT + name, ePOPUP_TYPE.LOCAL_NORMAL);

    // Contacts in a vertical table; the row template hides under the list.
    private static InductionInvitePopupFriendList ContactTable(EngineObject parent)
    {
        var listObj = Panel("FriendList", parent, 660, 300);
        var table = Panel("tableView", listObj, 660, 300);
        var scroll = table.AddComponent<ScrollView>();
        var content = Panel("content", table, 660, 80);
        FriendPageBuilder.TopAnchored(content);
        scroll.Content = content.GetComponent<UiRect>();
        var list = listObj.AddComponent<InductionInvitePopupFriendList>();
        scroll.OnValueChanged.AddListener(_ => list.DragObserving());
        // The scrollView field takes the content panel, not the object that carries the ScrollView
        // component.
        list.scrollView = content;
        list.columnCount = 1;
        var row = Panel(nameof(InductionInviteItem), listObj, 660, 80);
        // Only a pattern for the contact cells, so it is kept out of sight.
        row.SetActive(false);
        var item = row.AddComponent<InductionInviteItem>();
        var picture = Panel("Profile", row, 60, 60);
        picture.AddComponent<RawImage>();
        item.profileImage = picture.AddComponent<ImageDownload>();
        item.nickName = Label("NickName", row);
        item.Recommend = Panel("Recommend", row, 40, 40);
        // The selected and disabled marks are separate panels, so the item can switch each one on
        // its own.
        item.selectedMark = Panel("Selected", row, 40, 40);
        item.disabledMark = Panel("Disabled", row, 40, 40);
        var select = Panel("SelectBtn", row, 140, 60);
        item.selectButton = select.AddComponent<Button>();
        // The handler belongs to the row's item, so a press concerns that one contact.
        item.selectButton.OnClick.AddByName(item, nameof(InductionInviteItem.OBB_ClickSelect));
        item.buttonText = Label("Label", select, "선택");
        list.cellPrefab = item;
        return list;
    }
}
