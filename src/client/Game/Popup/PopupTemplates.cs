/*
 * Supplies the object trees behind the global popups by binding resource paths to builder
 * functions in the host's asset store. Register is the entry point and has to run before these
 * paths can resolve. The two list builders hold only PopupPrefab references, so a path shared
 * between a list entry and a registration is what joins a popup to its template. The message
 * popups are forms that carry texts and button types, while the basic frame provides the labels
 * and buttons that present them. The centre notice and the UCP steps build their own complete
 * trees instead.
 */
using System.Numerics;
using Zevuz.Client.Framework.CommonPopup;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.PopupFrame;
using Zevuz.Client.Game.Alert;
using Zevuz.Client.Game.CommonPopup;
using Zevuz.Client.Game.PopupFrame;
using Zevuz.Engine;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;

namespace Zevuz.Client.Game.Popup;

/// <summary>
/// The templates of the popup framework: the dim background, the basic frame, the global popups'
/// catalogue and its popups. Each is registered under the resource path the code loads.
/// </summary>
public static class PopupTemplates
{
    /// <summary>
    /// Register and BuildGlobalPopupList both use these paths, so a change made here keeps the
    /// template and its list entry together. For the forms, the part after the last slash also
    /// becomes the name handed to RegisterBasicForm.
    /// </summary>
    public const string TEMPORARY_ERROR_PATH = "GlobalPopup/TemporaryError";
    public const string GAMEINFO_ERROR_PATH = "GlobalPopup/GameInfoError";
    public const string ASSET_ERROR_PATH = "GlobalPopup/AssetError";
    public const string MESSAGE_BOX_PATH = "GlobalPopup/MessageBox";
    public const string CENTER_NOTIFY_PATH = "GlobalPopup/CenterNotify";
    public const string FRIEND_CERT_PATH = "GlobalPopup/FriendFightPersonCert";
    public const string BUNDLE_DOWNLOAD_INTRO_PATH = "GlobalPopup/AssetBundleDownloadIntro";
    public const string BUNDLE_DOWNLOAD_SCENE_PATH = "GlobalPopup/AssetBundleDownloadScene";
    public const string TWO_BUTTON_PATH = "GlobalPopup/TwoButtonPopup";
    /// <summary>
    /// A prefix, not a complete path: the step number 1 to 3 is appended, giving for example
    /// "Popup/UCPPopupStep2".
    /// </summary>
    public const string UCP_STEP_PATH = "Popup/UCPPopupStep";

    private const ePK_UI_POPUP_BUTTON_TYPE Gray = ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY;
    private const ePK_UI_POPUP_BUTTON_TYPE Blue = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;
    /// <summary>
    /// Paired with a null label, this is how a form with one button leaves its second slot empty.
    /// </summary>
    private const ePK_UI_POPUP_BUTTON_TYPE None = ePK_UI_POPUP_BUTTON_TYPE.NONE;

    public static void Register(EngineHost host)
    {
        var assets = host.Assets;
        assets.RegisterTemplate(PopupManager_0.POPUP_BG_PATH, BuildPopupBG);
        assets.RegisterTemplate(BasicPopupForm_0.FRAME_PATH, BuildBasicFrame);
        assets.RegisterTemplate(GlobalPopup_0.LIST_PATH, BuildGlobalPopupList);
        assets.RegisterTemplate(CENTER_NOTIFY_PATH, BuildCenterNotify);
        assets.RegisterTemplate(UCPPopup_0.LIST_PATH, BuildUCPPopupList);
        for (var step = 1; step <= 3; step++)
        {
            // The lambda runs after the loop has moved on, and a for variable is shared by all its
            // iterations. Without this copy each builder would see step as 4 and build
            // "UCPPopupStep4" with the fallback text.
            var n = step;
            assets.RegisterTemplate(UCP_STEP_PATH + n, () => BuildUCPPopup(n));
        }
        // The numbered placeholders stay in the registered text, so a caller's arguments have to
        // follow their numbering; here {0} is a third line of detail below two fixed ones.
        Form(assets, TEMPORARY_ERROR_PATH, "알림", ["일시적인 오류가 발생했습니다.", "잠시 후 다시 시도해 주세요.", "{0}"], Blue, "확인", None, null);
        Form(assets, GAMEINFO_ERROR_PATH, "알림", ["게임 정보를 불러오지 못했습니다.", "{0}"], Blue, "확인", None, null);
        Form(assets, ASSET_ERROR_PATH, "알림", ["보유 재화 정보를 불러오지 못했습니다.", "{0}"], Blue, "확인", None, null);
        Form(assets, MESSAGE_BOX_PATH, "알림", ["{0}"], Blue, "확인", None, null);
        // Cancel takes the left slot and confirm the right, the order the other two-button forms
        // below also follow.
        Form(assets, GlobalPopupList_0.CONFIRM_BOX_PATH, "알림", ["{0}"], Gray, "취소", Blue, "확인");
        // The general two-button popup takes every text from its caller: title, the two buttons, three lines.
        Form(assets, TWO_BUTTON_PATH, "{0}", ["{3}", "{4}", "{5}"], Gray, "{1}", Blue, "{2}");
        Form(assets, FRIEND_CERT_PATH, "본인인증", ["친구대전은 본인인증 후 이용할 수 있습니다.", "본인인증을 진행하시겠습니까?"], Gray, "취소", Blue, "본인인증");
        Form(assets, BUNDLE_DOWNLOAD_INTRO_PATH, "리소스 다운로드", ["게임 실행에 필요한 리소스({0})를 다운로드합니다.", "Wi-Fi가 아닌 환경에서는 데이터 요금이 발생할 수 있습니다."], Gray, "나중에", Blue, "다운로드");
        Form(assets, BUNDLE_DOWNLOAD_SCENE_PATH, "리소스 다운로드", ["추가 리소스({0})를 다운로드하시겠습니까?", "Wi-Fi가 아닌 환경에서는 데이터 요금이 발생할 수 있습니다."], Gray, "취소", Blue, "다운로드");
    }

    /// <summary>A form template presented by the basic frame; its first button is the one on the left.</summary>
    private static void Form(Engine.Resources.AssetStore assets, string path, string title, string[] lines,
        ePK_UI_POPUP_BUTTON_TYPE type0, string? label0, ePK_UI_POPUP_BUTTON_TYPE type1, string? label1)
    {
        // The name is cut from the path: "GlobalPopup/MessageBox" gives "MessageBox". A path
        // without a slash would be used whole, because LastIndexOf then returns -1 and the cut
        // starts at 0. These forms have no close button, so their bottom buttons are the way out.
        RegisterBasicForm(assets, path, path[(path.LastIndexOf('/') + 1)..], title, lines, type0, label0, type1, label1, hasClose: false);
    }

    private static EngineObject BuildPopupBG()
    {
        var bg = new EngineObject("PopupBG");
        bg.AddComponent<UiRect>();
        // Black at alpha 0.6 lets about 40 percent of the screen behind show through.
        bg.AddComponent<Image>().Color = new Rgba(0, 0, 0, 0.6f);
        return bg;
    }

    /// <summary>
    /// Builds the frame at its minimum size with empty texts. The popup component reaches the parts
    /// through the fields and lists filled here, so a new part needs both an object and an
    /// assignment.
    /// </summary>
    private static EngineObject BuildBasicFrame()
    {
        var root = Panel("BasicPopup", null, BasePopupConst.cMinPopupWidth, BasePopupConst.cMinPopupHeight);
        var popup = root.AddComponent<BasicPopup>();
        popup.bg = root.AddComponent<Image>();
        popup.labelTitle = Label("Title", root, "", 30);
        popup.closeBtn = Button("CloseBtn", root, popup, ePK_UI_POPUP_BUTTON_TYPE.CLOSE);
        var msgCon = Panel("MsgCon", root, 0, 0);
        popup.msgCon = msgCon.GetComponent<UiRect>();
        // Three labels match the longest forms registered above, which have three lines. The names
        // count from 1 but the list from 0, so Message_1 is msgLabelList[0].
        for (var i = 1; i <= 3; i++)
            popup.msgLabelList.Add(Label("Message_" + i, msgCon));
        var buttons = Panel("BtmBtnCon", root, 0, BasePopupConst.cButtonContainerHeight);
        // Negative y goes down. The offset is the frame height less the container height, which
        // puts the container at the foot: a frame of 400 and a container of 100 would give -300.
        buttons.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0, -(BasePopupConst.cMinPopupHeight - BasePopupConst.cButtonContainerHeight));
        popup.btmBtnCon = buttons;
        // List order is slot order: index 0 is the left button and index 1 the right, which starts
        // as NONE because a form may use only one.
        popup.btmBtnList.Add(Button("Button_0", buttons, popup, Blue));
        popup.btmBtnList.Add(Button("Button_1", buttons, popup, None));
        return root;
    }

    private static EngineObject BuildCenterNotify()
    {
        var root = Panel("CenterNotify", null, 400, 120);
        root.AddComponent<CanvasGroup>();
        var notify = root.AddComponent<CenterNotify>();
        var container = Panel("Container", root, 0, 0);
        notify.container = container;
        notify.icon = Picture("Icon", container);
        notify.label = Label("Label", container);
        // Only the container is switched off. The root and its CenterNotify stay active, so the
        // notice can be addressed while nothing of it shows.
        container.SetActive(false);
        return root;
    }

    private static EngineObject BuildUCPPopupList()
    {
        var root = new EngineObject("UCPPopupList");
        var list = root.AddComponent<UCPPopupList>();
        // The three paths must match those the loop in Register composes from the same prefix.
        list.ucpPopupStep1 = new PopupPrefab(UCP_STEP_PATH + 1, ePOPUP_TYPE.GLOBAL_NORMAL);
        list.ucpPopupStep2 = new PopupPrefab(UCP_STEP_PATH + 2, ePOPUP_TYPE.GLOBAL_NORMAL);
        list.ucpPopupStep3 = new PopupPrefab(UCP_STEP_PATH + 3, ePOPUP_TYPE.GLOBAL_NORMAL);
        return root;
    }

    private static EngineObject BuildUCPPopup(int step)
    {
        var root = Panel("UCPPopupStep" + step, null, 1280, 720);
        var popup = root.AddComponent<UCPPopup>();
        // The warning grows stronger with the step. The last arm serves step 3 and would also
        // catch any other number, though Register passes only 1 to 3.
        Label("Guide", root, step switch
        {
            1 => "이번 달 이용 금액과 시간을 알려드립니다.",
            2 => "이번 달 이용 금액과 시간이 많습니다. 적절한 이용을 권장합니다.",
            _ => "이번 달 이용 금액과 시간이 한도에 가깝습니다. 이용에 주의해 주세요.",
        });
        // Amount and play time start without text and are kept in fields for the popup to fill,
        // whereas the guide text is final here and needs no field.
        popup.amtTotalText = Label("AmtTotal", root);
        popup.playTimeText = Label("PlayTime", root);
        Button("Confirm", root, popup, Blue, "확인");
        return root;
    }

    private static EngineObject BuildGlobalPopupList()
    {
        var root = new EngineObject("GlobalPopupList");
        var list = root.AddComponent<GlobalPopupList>();
        // The popup type is chosen here, not in the template: the three error popups and the
        // centre notice open as GLOBAL_NOTIFY, the others as GLOBAL_NORMAL.
        list.popTemporaryError = new PopupPrefab(TEMPORARY_ERROR_PATH, ePOPUP_TYPE.GLOBAL_NOTIFY);
        list.popGameInfoError = new PopupPrefab(GAMEINFO_ERROR_PATH, ePOPUP_TYPE.GLOBAL_NOTIFY);
        list.popAssetError = new PopupPrefab(ASSET_ERROR_PATH, ePOPUP_TYPE.GLOBAL_NOTIFY);
        list.popMessageBox = new PopupPrefab(MESSAGE_BOX_PATH, ePOPUP_TYPE.GLOBAL_NORMAL);
        list.popCenterNotify = new PopupPrefab(CENTER_NOTIFY_PATH, ePOPUP_TYPE.GLOBAL_NOTIFY);
        list.popFriendFightPersonCert = new PopupPrefab(FRIEND_CERT_PATH, ePOPUP_TYPE.GLOBAL_NORMAL);
        list.popAssetBundleDownloadIntro = new PopupPrefab(BUNDLE_DOWNLOAD_INTRO_PATH, ePOPUP_TYPE.GLOBAL_NORMAL);
        list.popAssetBundleDownloadScene = new PopupPrefab(BUNDLE_DOWNLOAD_SCENE_PATH, ePOPUP_TYPE.GLOBAL_NORMAL);
        list.popTwoButtonPopup = new PopupPrefab(TWO_BUTTON_PATH, ePOPUP_TYPE.GLOBAL_NORMAL);

        // The shared popup art lives with the catalogue, so it is there whenever global popups are.
        var art = root.AddComponent<PopupUIData>();
        // Reflection gives each public field of exactly type UiSprite a 64 by 64 sprite named
        // after the field. A new public sprite field is therefore filled without a change here,
        // but a property or a private field is not.
        foreach (var field in typeof(PopupUIData).GetFields().Where(f => f.FieldType == typeof(UiSprite)))
            field.SetValue(art, UiSprite.Sized(field.Name, 64, 64));
        return root;
    }
}
