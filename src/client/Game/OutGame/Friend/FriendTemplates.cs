/*
 * Registers the friend popups with the asset store, each under the resource path that opens it.
 * Plain message popups go through RegisterBasicForm, while the others have a build method that
 * runs when the template is needed. Those methods start from Root, add their controls, store them
 * in the popup component's fields and return the root object. The blocked-friend and invitation
 * popups also share SelectTable and SelectRowParts for their member tables.
 */
using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>The friend screens' popups under the resource paths their catalogue opens.</summary>
public static class FriendTemplates
{
    /// <summary>
    /// Has to run before one of these popups is opened by its path. A null host is refused at once.
    /// </summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        const ePK_UI_POPUP_BUTTON_TYPE none = ePK_UI_POPUP_BUTTON_TYPE.NONE;
        const ePK_UI_POPUP_BUTTON_TYPE blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
        // The {0} in the daily-limit texts below is registered as it stands; no number is passed
        // for it here, so the placeholder must survive any change of wording.
        RegisterBasicForm(assets, FriendPopupList_0.COMPLETE_CONSENT_PATH, "CompleteConsentPopup", "친구 찾기",
            ["친구 찾기 동의가 완료되었습니다.", "연락처 친구가 게임 친구로 추가됩니다."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, FriendPopupList_0.DAYMAX_SENDGIFT_PATH, "DayMaxSendGiftOverPopup", "선물하기",
            ["하루에 {0}명까지 선물할 수 있습니다.", "내일 다시 선물해 주세요."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, FriendPopupList_0.DAYMAX_INVITE_PATH, "DayMaxInviteOverPopup", "친구 초대",
            ["하루에 {0}명까지 초대할 수 있습니다.", "초대 링크로 더 많은 친구를 초대하세요."], blue, "확인", none, null, true);
        // This path is a literal while its neighbours use constants, so code that opens the popup
        // has to use exactly the same string.
        RegisterBasicForm(assets, "Popup/FriendPopup/DayMaxInviteOverWithoutLinkMsg", "DayMaxInviteOverWithoutLinkMsg", "친구 초대",
            ["하루에 {0}명까지 초대할 수 있습니다."], blue, "확인", none, null, true);
        // From here on build methods are registered, not finished objects; nothing is constructed
        // by these calls themselves.
        assets.RegisterTemplate(FriendPopupList_0.CONSENT_PATH, BuildConsent);
        assets.RegisterTemplate(FriendPopupList_0.INPUT_PHONE_PATH, BuildInputPhone);
        assets.RegisterTemplate(FriendPopupList_0.INPUT_SMS_PATH, BuildInputSms);
        assets.RegisterTemplate(FriendPopupList_0.DETAIL_PATH, BuildDetail);
        assets.RegisterTemplate(FriendBlockRevokePopup0.PATH, BuildBlockRevoke);
        assets.RegisterTemplate(MemberSearchPopup_0.PATH, BuildMemberSearch);
        assets.RegisterTemplate(FriendInvitationPopup.PATH, BuildInvitation);
    }

    /// <summary>
    /// Creates the common frame: a 744 by 480 panel without a parent, a background image, the popup
    /// component and the title. The component comes back through the out parameter so that the
    /// caller can fill its fields. The title is the first label created, which BuildDetail relies
    /// on to find it.
    /// </summary>
    internal static EngineObject Root<T>(string name, string title, out T popup) where T : Component
    {
        var root = Panel(name, null, 744, 480);
        root.AddComponent<Image>();
        popup = root.AddComponent<T>();
        Label("Title", root, title, 30);
        return root;
    }

    /// <summary>
    /// Makes a text field whose visible text is a child label. The label must be assigned to
    /// TextComponent, since callers may keep only that label, as BuildInputSms does.
    /// </summary>
    private static InputField Input(EngineObject parent, string name, int limit)
    {
        var obj = Panel(name, parent, 400, 60);
        var field = obj.AddComponent<InputField>();
        field.TextComponent = Label("Text", obj);
        field.CharacterLimit = limit;
        return field;
    }

    /// <summary>
    /// Lays out the consent popup with its reward sections. The reward labels stay without text and
    /// the sections are not switched on or off here, so the popup has to fill and choose them when
    /// it is shown.
    /// </summary>
    private static EngineObject BuildConsent()
    {
        var root = Root<FriendConsentPopup>("FriendConsentPopup", "친구 찾기", out var p);
        // The icon set lives in a component on a child object of the popup, so it shares the
        // popup's lifetime.
        var icons = new EngineObject(nameof(FriendConsentPopupUIData));
        icons.SetParent(root);
        var data = icons.AddComponent<FriendConsentPopupUIData>();
        data.find_friend_icon_dia3 = UiSprite.Sized("find_friend_icon_dia3", 60, 60);
        data.find_friend_icon_dia5 = UiSprite.Sized("find_friend_icon_dia5", 60, 60);
        data.find_friend_icon_lottery = UiSprite.Sized("find_friend_icon_lottery", 60, 60);
        data.find_friend_icon_marble = UiSprite.Sized("find_friend_icon_marble", 60, 60);
        p.consentReward = Label("ConsentReward", root);
        p.consentRewardImage = Picture("ConsentRewardImage", root);
        // The invite reward, its empty counterpart and the play reward are separate panels under
        // the root, so each can be shown or hidden without touching the others. The labels and
        // pictures inside a panel follow it.
        p.inviteOnlyRewardObj = Panel("InviteOnlyReward", root, 300, 80);
        p.inviteReward = Label("InviteReward", p.inviteOnlyRewardObj);
        p.inviteRewardImage = Picture("InviteRewardImage", p.inviteOnlyRewardObj);
        p.inviteOnlyRewardEmptyObj = Panel("InviteOnlyRewardEmpty", root, 300, 80);
        p.inviteAndPlayRewardObj = Panel("InviteAndPlayReward", root, 300, 80);
        p.playReward = Label("PlayReward", p.inviteAndPlayRewardObj);
        p.playRewardImage = Picture("PlayRewardImage", p.inviteAndPlayRewardObj);
        ListedButton("AgreeBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "동의하기");
        ListedButton("CloseBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.CLOSE, "");
        return root;
    }

    private static EngineObject BuildInputPhone()
    {
        var root = Root<FriendInputPhonePopup>("FriendInputPhonePopup", "휴대폰 번호 입력", out var p);
        // Eleven characters hold a mobile number such as 01012345678 without hyphens; the
        // hyphenated 010-1234-5678 has thirteen and would not fit.
        p.inputField = Input(root, "PhoneInput", 11);
        ListedButton("SendBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "인증번호 받기");
        ListedButton("CloseBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.CLOSE, "");
        return root;
    }

    private static EngineObject BuildInputSms()
    {
        var root = Root<FriendInputSMSPopup>("FriendInputSMSPopup", "인증번호 입력", out var p);
        // The popup keeps the text label and not the field, so it reads the code as displayed
        // text, limited to six characters.
        p.inputLabel = Input(root, "CodeInput", 6).TextComponent;
        p.timerLabel = Label("TimerLabel", root);
        var retry = ListedButton("RetryBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "인증번호 재전송");
        // The retry button's label, underline and icon are handed to the popup so that it can
        // restyle them. The two pictures are children of the button's object and therefore move
        // and hide with it.
        p.retryLable = retry.label;
        p.retryUnderLine = Picture("RetryUnderLine", retry.Owner);
        p.retrySignIcon = Picture("RetrySignIcon", retry.Owner);
        ListedButton("ConfirmBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인");
        ListedButton("CloseBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.CLOSE, "");
        return root;
    }

    /// <summary>
    /// Builds the profile popup with an empty title, because the popup sets it through
    /// popupTitleLabel. Most fields are left blank here for the popup to fill from the member it
    /// shows.
    /// </summary>
    private static EngineObject BuildDetail()
    {
        var root = Root<FriendDetailProfilePopup>("FriendDetailProfilePopup", "", out var p);
        // Takes the first label under the root, inactive ones included. At this point only the
        // title from Root exists; adding another label before this line could make the search
        // return the wrong one.
        p.popupTitleLabel = root.GetComponentsInChildren<TextLabel>(true).First();
        var picture = Panel("ProfileImage", root, 120, 120);
        // The raw image is added before the downloader on the same object, giving the downloaded
        // picture something to be drawn on.
        picture.AddComponent<RawImage>();
        p.profileImage = picture.AddComponent<ImageDownload>();
        p.infoLevelBG = Picture("InfoLevelBG", root);
        p.infoLevel = Label("InfoLevel", root);
        p.infoLevel.Owner.AddComponent<OutlineEffect>();
        p.infoNickname = Label("InfoNickname", root);
        p.infoUsername = Label("InfoUsername", root);
        p.infoFriendType = Label("InfoFriendType", root);
        // Gender, divider and region are children of one panel, so hiding it hides all three. The
        // notice for a missing profile is a sibling, which lets the popup swap one for the other.
        p.profileInfo = Panel("ProfileInfo", root, 400, 40);
        p.infoGender = Label("InfoGender", p.profileInfo);
        p.infoGenderIcon = Picture("InfoGenderIcon", p.profileInfo);
        p.infoDivision = Panel("InfoDivision", p.profileInfo, 2, 30);
        p.infoRegion = Label("InfoRegion", p.profileInfo);
        p.NoneProfileInfo = Panel("NoneProfileInfo", root, 400, 40);
        Label("Label", p.NoneProfileInfo, "프로필 정보가 없습니다.");
        p.infoIntroduceText = Label("InfoIntroduceText", root);
        p.infoMoney = Label("InfoMoney", root);
        p.infoMarble = Label("InfoMarble", root);
        p.infoTodayPlay = Label("InfoTodayPlay", root);
        p.infoTotalPlay = Label("InfoTotalPlay", root);
        // The block root is itself the button and its background, so switching it off removes the
        // click area along with the icon and label.
        p.blockRoot = Panel("BlockRoot", root, 200, 60);
        p.blockButtonButton = p.blockRoot.AddComponent<Button>();
        p.blockButtonButton.OnClick.AddByName(p, nameof(FriendDetailProfilePopup.OBB_OnFriendBlockBtn));
        p.blockButtonBg = p.blockRoot.AddComponent<Image>();
        p.blockButtonIcon = Picture("BlockIcon", p.blockRoot);
        p.blockButtonLabel = Label("BlockLabel", p.blockRoot);
        p.blockNotice = Panel("BlockNotice", root, 300, 40);
        p.blockNoticeLabel = Label("BlockNoticeLabel", p.blockNotice);
        // The notice starts hidden; it appears only if the popup turns it on.
        p.blockNotice.SetActive(false);
        ListedButton("FriendRequestBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY, "친구 신청");
        ListedButton("CloseBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.CLOSE, "");
        return root;
    }

    /// <summary>
    /// Builds the list of blocked members with a confirm button. The row and its item come back
    /// from SelectTable as a bare template, and this method adds the background and the visible
    /// parts to it.
    /// </summary>
    private static EngineObject BuildBlockRevoke()
    {
        var root = Root<FriendBlockRevokePopup>("FriendBlockRevokePopup", "차단 친구 관리", out var p);
        var list = SelectTable<FriendBlockRevokePopupList, BlockedFriendSelectItem>(root, out var row, out var item);
        item.m_bg = row.AddComponent<Image>();
        // The visible parts go under a separate child, so they can be hidden while the row object
        // and its background stay active. The click button still lands on the row itself, because
        // SelectRowParts puts it on the item's owner.
        item.m_activeRoot = Panel("ActiveRoot", row, 700, 80);
        SelectRowParts(item, item.m_activeRoot);
        p.friendList = list;
        var confirm = ListedButton("ConfirmBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "차단 해제");
        // The confirm button sends the request first; the popup closes after the answer's message.
        var click = confirm.Owner.GetComponent<Button>()!.OnClick;
        // Clearing has to come before adding; in the other order the new handler would be removed
        // as well.
        click.RemoveAllListeners();
        click.AddByName(p, nameof(FriendBlockRevokePopup.OBB_OnConfirmButtonClick));
        ListedButton("CloseBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.CLOSE, "");
        return root;
    }

    /// <summary>A vertical table of selectable member rows, its row template hidden under the list.</summary>
    internal static TList SelectTable<TList, TItem>(EngineObject root, out EngineObject row, out TItem item)
        where TList : Framework.TableView.GLKTableViewVH<TItem>
        where TItem : FriendSelectItem
    {
        // The nesting matters: the list component sits on the outer object, the scroll view on the
        // table inside it, and the cells belong under the content. TItem sets the row's component
        // and also the template's object name.
        var listObj = Panel("FriendList", root, 700, 480);
        var table = Panel("tableView", listObj, 700, 480);
        var scroll = table.AddComponent<ScrollView>();
        // The content starts at 80 high, the height of a single row, and is anchored to the top so
        // that growth runs downwards.
        var content = Panel("content", table, 700, 80);
        FriendPageBuilder.TopAnchored(content);
        scroll.Content = content.GetComponent<UiRect>();
        var list = listObj.AddComponent<TList>();
        // The scroll view sits on a child object, so its movement is passed on to the list
        // explicitly.
        scroll.OnValueChanged.AddListener(_ => list.DragObserving());
        list.scrollView = content;
        list.columnCount = 1;
        row = Panel(typeof(TItem).Name, listObj, 700, 80);
        // The row is switched off because it only serves as the pattern for cells. It is returned
        // through the out parameters so that callers can still add parts to it afterwards.
        row.SetActive(false);
        item = row.AddComponent<TItem>();
        list.cellPrefab = item;
        return list;
    }

    /// <summary>
    /// Adds picture, name, marks and click handling to a row template. The parent may be the row
    /// itself, as in the invitation popup, or a child of it, as in the blocked-friend popup.
    /// </summary>
    internal static void SelectRowParts(FriendSelectItem item, EngineObject parent)
    {
        var picture = Panel("Profile", parent, 60, 60);
        picture.AddComponent<RawImage>();
        item.profileImage = picture.AddComponent<ImageDownload>();
        item.NickName = Label("NickName", parent);
        item.selectedMark = Panel("Selected", parent, 40, 40);
        item.disabledMark = Panel("Disabled", parent, 40, 40);
        // The button belongs to the item's own object and not to the parent argument, so the whole
        // row reacts to a click. The owner is passed along as the handler's argument.
        item.Owner.AddComponent<Button>().OnClick.AddByName(item, nameof(FriendSelectItem.OBB_ClickSelect), item.Owner);
    }

    /// <summary>
    /// Builds the list of received invitations. Its rows need no extra wrapper, so the parts are
    /// placed directly on the row, and the popup has only a close button because there is nothing
    /// to confirm for the whole list.
    /// </summary>
    private static EngineObject BuildInvitation()
    {
        var root = Root<FriendInvitationPopup>("FriendInvitationPopup", "받은 초대", out var p);
        var list = SelectTable<FriendInvitationPopupList, FriendSelectItem>(root, out var row, out var item);
        SelectRowParts(item, row);
        p.friendList = list;
        p.friendNoneObj = Panel("FriendNone", root, 600, 200);
        Label("Label", p.friendNoneObj, "받은 초대가 없습니다.");
        // The empty notice starts hidden, so the popup must turn it on when there are no
        // invitations.
        p.friendNoneObj.SetActive(false);
        ListedButton("CloseBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.CLOSE, "");
        return root;
    }

    /// <summary>
    /// Builds the member search: the keyword input on top, and below it the areas for guide,
    /// failure and success. No area is hidden here, so the popup's own refresh has to choose which
    /// one is visible.
    /// </summary>
    private static EngineObject BuildMemberSearch()
    {
        var root = Root<MemberSearchPopup>("MemberSearchPopup", "회원 검색", out var p);
        // Both toggles must be built although this game hides them: MemberSearchPopup.Start clears
        // the code toggle, switches both off and fixes the search to the id.
        p.checkSearchById = Panel("CheckSearchById", root, 160, 50).AddComponent<Toggle>();
        p.checkSearchByCode = Panel("CheckSearchByCode", root, 160, 50).AddComponent<Toggle>();
        p.searchKeywordInput = Input(root, "SearchKeywordInput", 40);
        var search = Panel("SearchButton", root, 120, 60);
        p.searchButton = search.AddComponent<Button>();
        p.searchButton.OnClick.AddByName(p, nameof(MemberSearchPopup.OBB_OnSearchMemberButton));
        p.searchGuidOnTopArea = Panel("SearchGuide", root, 400, 40);
        // The result parts are stored through the object the popup already holds in
        // searchResultUi, so it has to exist as soon as the component is added.
        var ui = p.searchResultUi;
        // The plain guide and the copy-my-id area share one parent, so a finished search can hide
        // both by switching off that root.
        ui.searchGuideRoot = Panel("SearchGuideRoot", root, 600, 200);
        ui.guideOnly = Panel("GuideOnly", ui.searchGuideRoot, 600, 200);
        Label("Label", ui.guideOnly, "친구의 아이디를 입력해 검색하세요.");
        ui.copyMyIdRoot = Panel("CopyMyIdRoot", ui.searchGuideRoot, 600, 200);
        ui.myIdLabel = Label("MyIdLabel", ui.copyMyIdRoot);
        var copy = Panel("CopyMyIdButton", ui.copyMyIdRoot, 120, 60);
        ui.copyMyIdButton = copy.AddComponent<Button>();
        // The handlers live on the popup component, not on the result object, so the popup is the
        // target for each button in these areas.
        ui.copyMyIdButton.OnClick.AddByName(p, nameof(MemberSearchPopup.OBB_OnCopyMyIdBtn));
        Label("Label", copy, "복사");
        ui.copyMyIdIndicator = Panel("CopyMyIdIndicator", ui.copyMyIdRoot, 200, 40).AddComponent<Framework.Components.SpotAnimator>();
        ui.searchFailRoot = Panel("SearchFailRoot", root, 600, 200);
        Label("Label", ui.searchFailRoot, "검색 결과가 없습니다.");
        ui.searchSuccessRoot = Panel("SearchSuccessRoot", root, 600, 200);
        // What follows is parented to the success area and therefore appears or disappears with it
        // as one card.
        var card = ui.searchSuccessRoot;
        var picture = Panel("MemberProfile", card, 100, 100);
        picture.AddComponent<RawImage>();
        ui.memberProfile = picture.AddComponent<ImageOnline2>();
        ui.memberNickname = Label("MemberNickname", card);
        ui.memberLevelSprite = Picture("MemberLevelSprite", card);
        ui.memberLevelLabel = Label("MemberLevelLabel", card);
        ui.memberLevelLabel.Owner.AddComponent<OutlineEffect>();
        ui.successMessageLabel = Label("SuccessMessage", card);
        var add = Panel("AddFriendButton", card, 160, 60);
        add.AddComponent<Image>();
        add.AddComponent<Button>().OnClick.AddByName(p, nameof(MemberSearchPopup.OBB_OnAddFriendButton));
        // This button is assembled by hand, so its PopupButton and label must be linked here; the
        // popup can then change its text or state through addFriendButton.
        ui.addFriendButton = add.AddComponent<PopupButton>();
        ui.addFriendButton.label = Label("Label", add, "친구 추가");
        var profile = Panel("DetailProfileButton", card, 160, 60);
        profile.AddComponent<Button>().OnClick.AddByName(p, nameof(MemberSearchPopup.OBB_OnDetailProfileButton));
        ListedButton("CloseBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.CLOSE, "");
        return root;
    }
}
