/*
 * Registers the templates from which the my-info popup catalogues and the lobby's asset notice are
 * opened. Popups made of text and one or two buttons are described by RegisterBasicForm calls;
 * those with controls of their own get a Build method, registered under their path. Each of these
 * methods starts from Root, fills the fields of the popup component and returns the root object.
 * The component writes the texts and reacts to clicks later, so its fields and handlers must match
 * what is built here.
 */
using Zevuz.Client.Framework.MyInfo;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MyInfo;

/// <summary>The my-info pages' popups and the lobby's asset-change notice, under the resource paths their catalogues open.</summary>
public static class MyInfoTemplates
{
    /// <summary>
    /// The paths are the constants the catalogues themselves open, so changing a constant moves
    /// both sides together.
    /// </summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var assets = host.Assets;
        const ePK_UI_POPUP_BUTTON_TYPE none = ePK_UI_POPUP_BUTTON_TYPE.NONE;
        const ePK_UI_POPUP_BUTTON_TYPE blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
        const ePK_UI_POPUP_BUTTON_TYPE gray = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY;
        // The numbers in braces run on through the lines of one form, here {0} to {6}, so moving a
        // line does not change which value it shows, but renumbering does.
        RegisterBasicForm(assets, MyInfoExtMoneyPopupList_0.EXT_INFO_PATH, "ExtInfoPopup", "보유 한도 초과",
            ["{0} 보유 한도는 {1}입니다.", "한도를 넘은 {2} {3}까지 보관되며 초과 금액은 {4}입니다.", "보유 {5}: 클래스 가입으로 더 많은 {6} 보관하세요."],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE, "클래스 상점", none, null, true);
        RegisterBasicForm(assets, MyInfoExtMoneyPopupList_0.DELTA_MONEY_INFO_PATH, "DeltaMoneyInfoPopup", "손실 한도 초과",
            ["오늘 손실 한도 {0}에 도달했습니다.", "{1}년 {2}월 {3}일 {4}까지 {5} 이용이 제한됩니다."],
            ePK_UI_POPUP_BUTTON_TYPE.LINK, "자세히 보기", blue, "확인", true);
        RegisterBasicForm(assets, MyInfoExtMoneyPopupList_0.CHANGE_CAN_PATH, "ChangeLimitMoneyCANPopup", "손실한도 변경",
            ["손실한도를 변경하려면 본인 인증이 필요합니다."], gray, "취소", blue, "변경", true);
        // Text and buttons equal those of the form above; the separate path lets the catalogue
        // open either, so a change of wording has to be made in both.
        RegisterBasicForm(assets, MyInfoExtMoneyPopupList_0.CHANGE_CAN_SORIMO_PATH, "ChangeLimitMoneyCANSorimoPopup", "손실한도 변경",
            ["손실한도를 변경하려면 본인 인증이 필요합니다."], gray, "취소", blue, "변경", true);
        RegisterBasicForm(assets, MyInfoExtMoneyPopupList_0.CHANGE_CANNOT_PATH, "ChangeLimitMoneyCANNOTPopup", "손실한도 변경",
            ["손실한도는 한 달에 {0}회까지 변경할 수 있습니다."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, MyInfoExtMoneyPopupList_0.COPY_CODE_PATH, "CopyRecommendCodePopup", "회원코드",
            ["회원코드가 복사되었습니다."], blue, "확인", none, null, true);
        // OnClickExtMarbleInfo passes the limit for {0} and changes the scene on COLOR_BLUE, so
        // this button must keep that type or the click would lead nowhere.
        RegisterBasicForm(assets, MyInfoExtMoneyPopupList.MARBLE_OVER_PATH, "MarbleOverPopup", "구슬 한도",
            ["보유 구슬이 한도 {0}에 가까워졌습니다."], blue, "구슬 월드", none, null, true);
        // The first line is nothing but {0}, so the caller supplies that whole line; the success
        // form below works the same way.
        RegisterBasicForm(assets, MyInfoVipPopupList.VIP_REWARD_PATH, "VipRewardPopup", "VIP 머니",
            ["{0}", "지금 받으시겠습니까?"], gray, "취소", blue, "받기", true);
        RegisterBasicForm(assets, MyInfoVipPopupList.RESULT_SUCCESS_PATH, "VipRewardSuccessPopup", "VIP 머니",
            ["{0}", "지급되었습니다."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, MyInfoVipPopupList.RESULT_FAIL_PATH, "VipRewardFailPopup", "VIP 머니",
            ["VIP 머니를 받을 수 없습니다."], blue, "확인", none, null, true);
        // The remaining popups need a component with its own controls, so a method that builds the
        // object tree is registered in place of texts and buttons.
        assets.RegisterTemplate(MyInfoExtMoneyPopupList_0.LOST_MONEY_PATH, BuildLostMoney);
        assets.RegisterTemplate(MyInfoExtMoneyPopupList_0.FRIEND_RECOMMEND_PATH, BuildFriendRecommend);
        assets.RegisterTemplate(MyInfoNextLevelPopupManager_0.NEXT_LEVEL_PATH, BuildNextLevel);
        assets.RegisterTemplate(MyInfoBeveragePopupManager_0.BEVERAGE_PATH, BuildBeverage);
        assets.RegisterTemplate(MyInfoVipPopupList.RANDOM_CARD_PATH, BuildRandomCard);
        assets.RegisterTemplate(AssetChangeCompletePopup.PATH, BuildAssetChange);
    }

    /// <summary>
    /// Gives a popup its common base: a 744 by 480 panel without a parent, with an Image and the
    /// component T on the same object. The component comes back through popup so that the caller
    /// can fill its fields.
    /// </summary>
    private static EngineObject Root<T>(string name, out T popup) where T : Component
    {
        var root = Panel(name, null, 744, 480);
        root.AddComponent<Image>();
        popup = root.AddComponent<T>();
        return root;
    }

    private static EngineObject BuildLostMoney()
    {
        var root = Root<MyInfoMoneyLostPopup>("MyInfoMoneyLostPopup", out var p);
        Label("Title", root, "오늘의 손실", 30);
        p.deltaMoney = Label("DeltaMoney", root);
        p.limitMoney = Label("LimitMoney", root);
        // SetLostMoneyPopup gives both labels normalColor only when the day's figure is greater
        // than the limit figure; an equal or smaller one turns both to excessColor, the red below.
        p.normalColor = Rgba.FromBytes(255, 255, 255);
        p.excessColor = Rgba.FromBytes(242, 30, 53);
        Button("OkBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인");
        return root;
    }

    private static EngineObject BuildFriendRecommend()
    {
        var root = Root<FriendRecommendPopup>("FriendRecommendPopup", out var p);
        Label("Title", root, "친구 추천", 30);
        p.recommendCode = Label("RecommendCode", root);
        // The icon and the owner's reward lie inside this panel and follow it, while the reward
        // for entering a code stands apart under root.
        var rect = Panel("RewardRect", root, 600, 120);
        p.rewardRect = rect.GetComponent<UiRect>();
        p.ownRecommendRewardSprite = Picture("RewardIcon", rect, UiSprite.Sized("icon_reward_default", 40, 40));
        // FriendRecommendPopup writes this label again in its own colour after the base class has
        // set it.
        p.ownRecommendReward = Label("OwnRecommendReward", rect);
        p.inputRecommendReward = Label("InputRecommendReward", root);
        p.iOSComment = Label("IOSComment", root, "회원코드를 친구에게 알려 주세요.");
        // Hidden from the start, so it appears only if the popup switches it on.
        p.iOSComment.Owner.SetActive(false);
        LabelledPress("CopyCodeBtn", root, 160, 60, p, nameof(FriendRecommendPopup.OBB_OnCopyCodeBtn), "코드 복사");
        ListedButton("CloseBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
        return root;
    }

    private static EngineObject BuildNextLevel()
    {
        var root = Root<MyInfoNextLevelPopup>("MyInfoNextLevelPopup", out var p);
        // The picture, title, description and line are children of objUI and move with it; the
        // close button hangs on root and stays where it is.
        var ui = Panel("ObjUI", root, 300, 200);
        p.objUI = ui.GetComponent<UiRect>();
        p.popupImage = Picture("PopupImage", ui);
        p.nextLevelTitle = Label("NextLevelTitle", ui);
        p.nextLevelDesc = Label("NextLevelDesc", ui);
        p.lineImage = Picture("Line", ui);
        p.borderX = 20;
        p.disY = 30;
        LabelledPress("CloseBtn", root, 160, 60, p, nameof(MyInfoNextLevelPopup.OBB_OnCloseNextLevel), "");
        return root;
    }

    private static EngineObject BuildBeverage()
    {
        var root = Root<MyInfoBeveragePopup>("MyInfoBeveragePopup", out var p);
        Label("Title", root, "음료 선택", 30);
        p.listObj = Panel("List", root, 700, 320);
        p.listObj.AddComponent<GridLayoutGroup>();
        // The row template hangs on root and not on the list, so the grid does not lay it out as
        // one of the drinks.
        p.itemTemplate = BuildBeverageRow(root);
        // The select button sends the pick and waits for the answer: it does not close the popup as a plain popup button does.
        var select = Panel("SelectBtn", root, 200, 80);
        // The handler returns at once when no drink is picked, so pressing this early sends
        // nothing.
        select.AddComponent<Button>().OnClick.AddByName(p, nameof(MyInfoBeveragePopup.OBB_OnSelectButton));
        p.selectButton = select.AddComponent<PopupButton>();
        p.selectButton.bg = select.AddComponent<Image>();
        p.selectButton.label = Label("Label", select, "선택");
        p.closeButton = Button("CloseBtn", root, p, ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
        return root;
    }

    /// <summary>
    /// Builds the single row that serves as itemTemplate. The lock, in-use and not-in-use marks are
    /// separate objects, so the row can switch each by its state. The row ends inactive, which
    /// keeps the pattern itself out of sight.
    /// </summary>
    private static MyInfoBeverageItem BuildBeverageRow(EngineObject root)
    {
        var obj = Panel("BeverageItem", root, 160, 200);
        var row = obj.AddComponent<MyInfoBeverageItem>();
        row.outline = obj.AddComponent<Image>();
        row.button = obj.AddComponent<Button>();
        // The click goes to the row and not to the popup, so each row answers for its own drink.
        row.button.OnClick.AddByName(row, nameof(MyInfoBeverageItem.OnClick));
        var picture = Panel("Image", obj, 120, 120);
        row.imageObj = picture.AddComponent<ImageOnline2>();
        row.imageObj.image = picture.AddComponent<Image>();
        row.lockObj = Panel("Lock", obj, 160, 200);
        row.useObj = Panel("Use", obj, 60, 30);
        Label("Text", row.useObj, "사용중");
        row.notUseObj = Panel("NotUse", obj, 120, 120);
        row.nameObj = Panel("Name", obj, 160, 40);
        row.labelName = Label("LabelName", row.nameObj);
        row.labelDesc = Label("LabelDesc", obj);
        row.defaultColor = Rgba.FromBytes(255, 255, 255);
        row.selectColor = Rgba.FromBytes(255, 200, 0);
        obj.SetActive(false);
        return row;
    }

    private static EngineObject BuildRandomCard()
    {
        var root = Root<RandomCardPopup>("RandomCardPopup", out var p);
        Label("Title", root, "VIP 랜덤 카드", 30);
        // Cards are created and added to _contentList in the reverse order of SliderGrades, and
        // each carries its grade.
        foreach (var grade in MyInfoVIPBuilder.SliderGrades.Reverse())
        {
            var card = Panel("Card_" + grade, root, 300, 360);
            var c = card.AddComponent<RandomCardContent>();
            c.Grade = grade;
            c.CloseObj = Panel("Close", card, 300, 360);
            c.OpenObj = Panel("Open", card, 300, 360);
            c.RewardText = Label("RewardText", c.OpenObj);
            // The open side starts hidden and the closed side shown. The whole card is switched
            // off below as well, so nothing of it is seen until the popup turns it on.
            c.OpenObj.SetActive(false);
            c.RewardInfoText = Label("RewardInfoText", card);
            c.CloseAnimator = card.AddComponent<Zevuz.Engine.Animation.StateAnimator>();
            card.SetActive(false);
            p._view._contentList.Add(c);
        }
        p._view.NoticeObj = Panel("Notice", root, 400, 40);
        Label("Text", p._view.NoticeObj, "획득한 골드는 보유 머니에 지급되었습니다.");
        // As large as the popup itself, and hidden until a reward calls for it.
        p._view.BigRewardEffect = Panel("BigRewardEffect", root, 744, 480);
        p._view.BigRewardEffect.SetActive(false);
        // Both buttons call the popup's own methods by name, and _view keeps their objects, so
        // either can be shown or hidden without the other.
        var open = Panel("OpenBtn", root, 160, 60);
        open.AddComponent<Image>();
        open.AddComponent<Button>().OnClick.AddByName(p, nameof(RandomCardPopup.OBB_OnOpenClick));
        Label("Label", open, "카드 열기");
        p._view.OpenBtnObj = open;
        var close = Panel("CloseBtn", root, 160, 60);
        close.AddComponent<Image>();
        close.AddComponent<Button>().OnClick.AddByName(p, nameof(RandomCardPopup.OBB_OnClose));
        Label("Label", close, "닫기");
        p._view.CloseBtnObj = close;
        return root;
    }

    /// <summary>
    /// Makes two panels and leaves both active, so the choice between them falls to the popup. The
    /// first has labels for gold and ruby-dia, the second for gold alone.
    /// </summary>
    private static EngineObject BuildAssetChange()
    {
        var root = Root<AssetChangeCompletePopup>("AssetChangeCompletePopup", out var p);
        Label("Title", root, "자산 이전 완료", 30);
        p.mobObj = Panel("Mobile", root, 600, 200);
        Label("Text", p.mobObj, "이전된 자산이 지급되었습니다.");
        p.goldText = Label("GoldText", p.mobObj);
        p.rubyDiaText = Label("RubyDiaText", p.mobObj);
        p.pcObj = Panel("PC", root, 600, 200);
        Label("Text", p.pcObj, "이전된 골드가 지급되었습니다.");
        p.goldTextForPC = Label("GoldTextForPC", p.pcObj);
        LabelledPress("ConfirmBtn", root, 160, 60, p, nameof(AssetChangeCompletePopup.OBB_OnConfirm), "확인");
        return root;
    }
}
