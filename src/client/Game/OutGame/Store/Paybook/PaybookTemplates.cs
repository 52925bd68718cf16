/*
 * Builds the passbook popup and its follow-up popups as object trees in code and registers them
 * under fixed paths. The same path constants fill the PopupPrefab entries of the popup's own list,
 * so the list finds what Register stored. BuildPaybook makes the parts and links them to each
 * other, with BuildWithdraw supplying the keypad tab. Buttons reach their handlers by method name,
 * taken with nameof so that a rename is caught when compiling.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Game.OutGameTop;
using Zevuz.Engine.Objects;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.OutGame.Store;

/// <summary>The passbook popup with its keypad, history and own popups.</summary>
public static class PaybookTemplates
{
    public const string PAYBOOK_PATH = "Popup/Paybook/PaybookPopup";
    public const string RESULT_PATH = "Popup/Paybook/PaybookResultPopup";
    public const string ONE_BUTTON_PATH = "Popup/Paybook/PaybookOneButtonPopup";
    public const string TWO_BUTTON_PATH = "Popup/Paybook/PaybookTwoButtonPopup";
    public const string TWO_BUTTON_LINK_PATH = "Popup/Paybook/PaybookTwoButtonLinkPopup";

    public static void Register(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterTemplate(PAYBOOK_PATH, BuildPaybook);
        assets.RegisterTemplate(RESULT_PATH, BuildResult);
        RegisterPositionalOneButton(assets, ONE_BUTTON_PATH, "PaybookOneButtonPopup");
        RegisterPositionalTwoButton(assets, TWO_BUTTON_PATH, "PaybookTwoButtonPopup");
        // The link variant uses the same builder as the popup above; the extra LINK argument and
        // the name set them apart.
        RegisterPositionalTwoButton(assets, TWO_BUTTON_LINK_PATH, "PaybookTwoButtonLinkPopup", ePK_UI_POPUP_BUTTON_TYPE.LINK);
    }

    /// <summary>
    /// The popup, its list and the withdraw tab refer to one another, so the order matters: the
    /// list is made first because BuildWithdraw takes it, and the finished tab is then stored in
    /// the list, the popup and the bottom contents.
    /// </summary>
    private static EngineObject BuildPaybook()
    {
        var root = Panel("PaybookPopup", null, 1000, 680);
        root.AddComponent<Image>();
        var popup = root.AddComponent<PaybookPopup>();
        popup.m_oneTitleObj = Panel("OneTitle", root, 600, 80);
        Label("Title", popup.m_oneTitleObj, "출금통장", 30);
        popup.m_twoTitleObj = Panel("TwoTitle", root, 600, 80);
        popup.m_twoNormalTitle = TitleButton(popup.m_twoTitleObj, "NormalTitle", "일반 출금통장", popup, nameof(PaybookPopup.OBB_OnClickNoramlTitle));
        popup.m_twoClassTitle = TitleButton(popup.m_twoTitleObj, "ClassTitle", "클래스 출금통장", popup, nameof(PaybookPopup.OBB_OnClickClassTitle));
        popup.m_normalPaybookBg = Panel("NormalBg", root, 1000, 680);
        popup.m_classPaybookBg = Panel("ClassBg", root, 1000, 680);

        var lists = new EngineObject("PaybookPopupList", root);
        var list = lists.AddComponent<PaybookPopupList>();
        // These four paths must be among those given to Register; using the constants in both
        // places keeps them equal.
        list.paybookResultPopup = new PopupPrefab(RESULT_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.oneButtonPopup = new PopupPrefab(ONE_BUTTON_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.twoButtonPopup = new PopupPrefab(TWO_BUTTON_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.twoButtonLinkPopup = new PopupPrefab(TWO_BUTTON_LINK_PATH, ePOPUP_TYPE.LOCAL_NORMAL);
        list.paybookPopup = popup;
        popup.m_paybookPopupList = list;

        var top = Panel("TopContents", root, 1000, 160).AddComponent<PaybookTopContents>();
        top.m_curMoney = Label("CurMoney", top.Owner);
        top.m_paybookMoney = Label("PaybookMoney", top.Owner);
        top.m_totalMoney = Label("TotalMoney", top.Owner);
        top.m_validTerm = Label("ValidTerm", top.Owner);
        popup.topContents = top;

        var bottom = Panel("BottomContents", root, 1000, 440).AddComponent<PaybookBottomContents>();
        popup.bottomContents = bottom;
        // TabLabel hands back the caption rather than the tab object, so the bottom contents hold
        // the two labels.
        bottom.m_withDrawTabLabel = TabLabel(bottom, "WithdrawTab", "출금하기", nameof(PaybookBottomContents.OBB_OnClickWithdrawTab));
        bottom.m_historyTabLabel = TabLabel(bottom, "HistoryTab", "출금내역", nameof(PaybookBottomContents.OBB_OnClickHistoryTab));
        var withdraw = BuildWithdraw(bottom.Owner, list);
        bottom.m_withDrawTabContents = withdraw;
        popup.paybookWithdraw = withdraw;
        list.paybookWithdraw = withdraw;
        var history = Panel("HistoryContents", bottom.Owner, 1000, 360).AddComponent<PaybookHistory>();
        // Makes four rows, HistoryItem_0 to HistoryItem_3, each switched off until it has
        // something to show. The cast gives the array the framework's element type, and ToArray
        // builds the rows at once; a bare Select would build them only when enumerated, and again
        // on each pass.
        history.m_dataArr = Enumerable.Range(0, 4).Select(i =>
        {
            var row = Panel("HistoryItem_" + i, history.Owner, 960, 80).AddComponent<PaybookHistoryItem>();
            row.m_date = Label("Date", row.Owner);
            row.m_withdrawMoney = Label("WithdrawMoney", row.Owner);
            row.m_paybookMoney = Label("PaybookMoney", row.Owner);
            row.Owner.SetActive(false);
            return (Framework.Store.PaybookHistoryItem_0)row;
        }).ToArray();
        // Only the history tab is switched off here, so the tree starts with the withdraw tab
        // showing.
        history.Owner.SetActive(false);
        bottom.m_historyTabContents = history;

        var close = Panel("CloseBtn", root, 80, 80);
        close.AddComponent<Image>();
        close.AddComponent<Button>().OnClick.AddByName(popup, nameof(PaybookPopup.OBB_OnClickClose));
        return root;
    }

    private static PaybookWithdraw BuildWithdraw(EngineObject parent, PaybookPopupList list)
    {
        var withdraw = Panel("WithdrawContents", parent, 1000, 360).AddComponent<PaybookWithdraw>();
        withdraw.paybookPopupList = list;
        withdraw.withdrawMoney = Label("WithdrawMoney", withdraw.Owner);
        // The handler names are all strings and go by position: digit, max, clear, delete, unit.
        // Swapping two still compiles but binds the keys wrongly. The digit handler also receives
        // the key's object, whose name is the digit typed, such as "00".
        KeypadTemplate.Build(withdraw.Owner, withdraw, nameof(PaybookWithdraw.OBB_OnClickNumBtn), nameof(PaybookWithdraw.OBB_OnClickMaxBtn),
            nameof(PaybookWithdraw.OBB_OnClickInitBtn), nameof(PaybookWithdraw.OBB_OnClickBackBtn), nameof(PaybookWithdraw.OBB_OnClickUnitBtn));
        var btnObj = Panel("WithdrawBtn", withdraw.Owner, 240, 80);
        btnObj.AddComponent<Image>();
        // Two components share this object: PaybookButton holds the caption and the enabled state
        // that EnableWithdrawButton sets, while Button carries the click.
        var button = btnObj.AddComponent<PaybookButton>();
        button.label = Label("Label", btnObj, "출금하기", 26);
        btnObj.AddComponent<Button>().OnClick.AddByName(withdraw, nameof(PaybookWithdraw.OBB_OnClickWithdrawBtn));
        withdraw.withdrawBtn = button;
        return withdraw;
    }

    /// <summary>
    /// Returns the whole object, not its label, because the popup's title fields hold objects.
    /// </summary>
    private static EngineObject TitleButton(EngineObject parent, string name, string text, Behavior target, string method)
    {
        var obj = Panel(name, parent, 300, 80);
        obj.AddComponent<Image>();
        Label("Label", obj, text, 28);
        obj.AddComponent<Button>().OnClick.AddByName(target, method);
        return obj;
    }

    private static TextLabel TabLabel(PaybookBottomContents bottom, string name, string text, string method)
    {
        var obj = Panel(name, bottom.Owner, 200, 60);
        obj.AddComponent<Image>();
        obj.AddComponent<Button>().OnClick.AddByName(bottom, method);
        return Label("Label", obj, text, 26);
    }

    private static EngineObject BuildResult()
    {
        var root = Panel("PaybookResultPopup", null, 720, 420);
        root.AddComponent<Image>();
        var popup = root.AddComponent<PaybookSuccessPopup>();
        Label("Title", root, "출금 완료", 30);
        popup.topMessageLabel = Label("TopMessage", root);
        popup.row1MessageLabel = Label("Row1Message", root);
        popup.row2MessageLabel = Label("Row2Message", root);
        var ok = Button("OkBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, "확인");
        // The button type is given twice, to the button itself and to its list entry; keep both
        // the same when changing it.
        popup.ButtonList.Add(new SimplePopupButton { button = ok, buttonType = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE });
        return root;
    }
}
