/*
 * Builds the screens of the lottery: the catalogue, four scratch cards, the random box and a wait
 * notice. Register hands the asset store one factory per resource path, so the object trees are
 * made by the factories and not during registration. BuildCard and BuildRandomBox each create a
 * root panel, add their popup component and pass both to Common for the title, result text and
 * close button, then attach their own parts. Clicks and the box animation's end reach the popup
 * through handlers wired here.
 */
using Zevuz.Client.Framework.MyBag;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Widget;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.MyBag;

/// <summary>The lottery catalogue, the scratch cards, the random box and the wait notice under their resource paths.</summary>
public static class LotteryTemplates
{
    /// <summary>
    /// The paths come from LotteryPopupList_0, so a template is found only under the constant the
    /// catalogue itself uses; a changed path has to change there.
    /// </summary>
    public static void Register(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterTemplate(LotteryPopupList_0.LIST_PATH, () =>
        {
            var obj = new EngineObject("LotteryPopupList");
            obj.AddComponent<LotteryPopupList>();
            // The sprite holder sits on the catalogue object, and its Awake publishes it as
            // LotteryUIData.Instance.
            obj.AddComponent<LotteryUIData>().Lottery_RandomBox_OpenText = UiSprite.Sized("Lottery_RandomBox_OpenText", 300, 60);
            obj.GetComponent<LotteryUIData>()!.Lottery_RandomBox_OpenText01 = UiSprite.Sized("Lottery_RandomBox_OpenText01", 360, 80);
            return obj;
        });
        assets.RegisterTemplate(LotteryPopupList_0.BASIC_PATH, () => BuildCard("LotteryBasicPopup", "행운복권"));
        assets.RegisterTemplate(LotteryPopupList_0.SILVER_PATH, () => BuildCard("LotterySilverPopup", "대박복권"));
        assets.RegisterTemplate(LotteryPopupList_0.GOLD_PATH, () => BuildCard("LotteryGoldPopup", "초대박복권"));
        assets.RegisterTemplate(LotteryPopupList_0.UNLIMIT_PATH, () => BuildCard("LotteryUnlimitPopup", "무한복권"));
        assets.RegisterTemplate(LotteryPopupList_0.RANDOM_BOX_PATH, BuildRandomBox);
        // The notice needs no builder of its own: one text line, one blue button, and NONE with a
        // null caption for the second button.
        RegisterBasicForm(assets, LotteryPopupList_0.WAIT_NOTICE_PATH, "UnlimitLotteryWaitNoticePopup", "무한복권", ["아직 무한복권을 받을 수 없습니다."],
            ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인", ePK_UI_POPUP_BUTTON_TYPE.NONE, null, true);
    }

    /// <summary>
    /// Takes the popup as LotteryCommon so that cards and the random box share one wiring. The
    /// popup must already be a component of root, as the close button is bound to it.
    /// </summary>
    private static void Common(EngineObject root, LotteryCommon popup, string name)
    {
        root.AddComponent<Image>();
        // One title per sub-kind: the plain one and the 10th anniversary's.
        popup.titleObjectList.Add(Label("Title", root, name, 30).Owner);
        // List order matters to whoever picks by index: 0 is the plain title, 1 the anniversary
        // one.
        popup.titleObjectList.Add(Label("Title10th", root, "10주년 " + name, 30).Owner);
        popup.winDesc = Label("WinDesc", root);
        // The close button shows from the start; the back key waits for it only where a layout hides it.
        var close = Button("BtnClose", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인");
        // The same button is referenced twice: ButtonList pairs it with its type, and btnClose
        // holds its object so that it can be shown or hidden.
        popup.ButtonList.Add(new SimplePopupButton { button = close, buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE });
        popup.btnClose = close.Owner;
    }

    /// <summary>
    /// The four cards differ only in object name and title; a change to the layout here reaches all
    /// of them.
    /// </summary>
    public static EngineObject BuildCard(string objectName, string title)
    {
        var root = Panel(objectName, null, 640, 520);
        var card = root.AddComponent<LotteryPopup>();
        Common(root, card, title);
        card.maxDesc = Label("MaxDesc", root);
        card.firstWonText = Label("FirstWonText", root, "1등 당첨!").Owner;
        card.normalWonText = Label("NormalWonText", root, "당첨").Owner;
        card.bigEffect = Panel("BigEffect", root, 640, 520);
        card.normalEffect = Panel("NormalEffect", root, 640, 520);
        card.scratchAnimation = Panel("ScratchAnimation", root, 200, 200);
        var area = Panel("Scratch", root, 400, 200);
        var cover = Panel("Cover", area, 400, 200);
        // The scratch component lives on the area but works on the image of the child cover, so
        // the two panels share the size 400 x 200.
        card.scratch = area.AddComponent<ZQ7Scratch>();
        card.scratch.scratchedTexture = cover.AddComponent<Image>();
        area.AddComponent<Image>();
        return root;
    }

    public static EngineObject BuildRandomBox()
    {
        var root = Panel("LotteryRandomPopup", null, 640, 520);
        var box = root.AddComponent<LotteryRandomPopup>();
        Common(root, box, "랜덤박스");
        box.firstEffect = Panel("FirstEffect", root, 300, 300);
        box.openEffect = Panel("OpenEffect", root, 300, 300);
        // The end event arrives on the effect's object, not on the popup's, so a relay component
        // there passes it on to box.
        box.openEffect.AddComponent<LotteryRandomPopupAni>().popup = box;
        box.newEffect = Panel("NewEffect", root, 100, 100);
        box.recvEffect = Panel("RecvEffect", root, 300, 300);
        box.guideText = Label("GuideText", root, "터치하여 보상을 확인할 수 있습니다.");
        box.titleSprite = Picture("TitleSprite", root);
        var tap = Panel("RandomBox", root, 300, 300);
        tap.AddComponent<Image>();
        // Handlers are bound by name; nameof makes a rename of the method a compile-time matter
        // instead of a lost click.
        tap.AddComponent<Button>().OnClick.AddByName(box, nameof(LotteryRandomPopup.OBB_ClickRandomBox));
        var item = Panel("ItemBtn", root, 160, 60);
        item.AddComponent<Image>();
        item.AddComponent<Button>().OnClick.AddByName(box, nameof(LotteryRandomPopup.OBB_OnClickItem));
        Label("Label", item, "아이템함");
        return root;
    }
}
