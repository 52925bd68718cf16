/*
 * Registers the templates of the class-money popups together with the list that refers to them.
 * The list only holds paths, and each path has its own registration below, so the two sets must
 * agree. The default popup is built by hand, since it has a money label and its own button
 * handlers; the others are basic forms that differ in text and buttons.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Store;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The class-money popup list and its five popups.</summary>
public static class ClassMoneyTemplates
{
    /// <summary>
    /// Shared by the list's prefabs and the registrations, so "Recv" becomes "ClassMoneyPopup/Recv"
    /// on both sides.
    /// </summary>
    private const string Folder = "ClassMoneyPopup/";

    public static void Register(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Only the factory is handed over here; the objects come into being when it is run.
        assets.RegisterTemplate(ClassMoneyPopupList_0.TEMPLATE_PATH, () =>
        {
            var root = new EngineObject("ClassMoneyPopupList");
            var list = root.AddComponent<ClassMoneyPopupList>();
            list.defaultPopup = new PopupPrefab(Folder + "Default", ePOPUP_TYPE.LOCAL_NORMAL);
            list.noMoreGoldPopup = new PopupPrefab(Folder + "NoMoreGold", ePOPUP_TYPE.LOCAL_NORMAL);
            list.noMorePopup = new PopupPrefab(Folder + "NoMore", ePOPUP_TYPE.LOCAL_NORMAL);
            list.recvPopup = new PopupPrefab(Folder + "Recv", ePOPUP_TYPE.LOCAL_NORMAL);
            list.willOverPopup = new PopupPrefab(Folder + "WillOver", ePOPUP_TYPE.LOCAL_NORMAL);
            list.willOverDailyPopup = new PopupPrefab(Folder + "WillOverDaily", ePOPUP_TYPE.LOCAL_NORMAL);
            return root;
        });
        assets.RegisterTemplate(Folder + "Default", () =>
        {
            var root = Panel("ClassMoneyDefaultPopup", null, 720, 420);
            root.AddComponent<Image>();
            var popup = root.AddComponent<ClassMoneyDefaultPopup>();
            Label("Title", root, "클래스 머니", 30);
            popup.money = Label("Money", root);
            // Both buttons call the popup component by method name, so it has to be added before
            // them.
            Key(root, "OkBtn", "받기", popup, nameof(ClassMoneyDefaultPopup.OBB_OnClickOK));
            Key(root, "CloseBtn", "닫기", popup, nameof(ClassMoneyDefaultPopup.OBB_OnClickClose));
            return root;
        });
        // NONE with a null text fills the second button's place in the forms that have a single
        // button.
        const ePK_UI_POPUP_BUTTON_TYPE blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, none = ePK_UI_POPUP_BUTTON_TYPE.NONE;
        RegisterBasicForm(assets, Folder + "NoMoreGold", "ClassMoneyNoMoreGoldPopup", "클래스 머니", ["받을 수 있는 클래스 머니가 없습니다."], blue, "확인", none, null, true);
        // The only form here with two buttons. The gold-class one carries LINK rather than a
        // colour, which lets a receiver tell it from the blue confirm.
        RegisterBasicForm(assets, Folder + "NoMore", "ClassMoneyNoMorePopup", "클래스 머니", ["받을 수 있는 클래스 머니가 없습니다.", "골드 클래스는 더 많은 클래스 머니를 드립니다."],
            ePK_UI_POPUP_BUTTON_TYPE.LINK, "골드 클래스", blue, "확인", true);
        // The {0} is still open at registration; the received amount has to be filled in when the
        // popup is shown.
        RegisterBasicForm(assets, Folder + "Recv", "ClassMoneyRecvPopup", "클래스 머니 받기 완료", ["<color=#C50000>{0}</color>(을) 받았습니다."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, Folder + "WillOver", "ClassMoneyWillOverPopup", "보유 한도 초과", ["클래스 머니를 받으면 보유 한도를 초과합니다."], blue, "확인", none, null, true);
        RegisterBasicForm(assets, Folder + "WillOverDaily", "ClassMoneyWillOverDailyPopup", "보유 한도 초과", ["오늘의 클래스 머니를 받으면 보유 한도를 초과합니다."], blue, "확인", none, null, true);
    }

    private static void Key(EngineObject parent, string name, string text, Behavior target, string method)
    {
        var obj = Panel(name, parent, 200, 70);
        obj.AddComponent<Image>();
        Label("Label", obj, text, 26);
        obj.AddComponent<Button>().OnClick.AddByName(target, method);
    }
}
