using Zevuz.Client.Framework.Friend;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.Resources;
using Zevuz.Engine.UI;
using static Zevuz.Client.Game.Popup.PopupTemplateKit;
using Btn = Zevuz.Client.Framework.Popup.ePK_UI_POPUP_BUTTON_TYPE;

namespace Zevuz.Client.Game.OutGame.Friend;

/// <summary>
/// The SOS popups under the paths of their shared descriptors: the request with its friends, its two
/// closing popups, and the lobby's rescue and succeeded notices. With them at hand the messenger
/// edition supports the request.
/// </summary>
public static class SosTemplates
{
    public static void Register(AssetStore assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.RegisterTemplate(Path(SosRequestPopup_0.popupPrefab), BuildRequest);
        RegisterBasicForm(assets, Path(SosRequestPopup_0.requestDonePopupPrefab), "SosRequestDonePopup", "도움 요청 완료",
            ["친구에게 도움을 요청했습니다.", "친구가 도와주면 한 명에 {0}씩 받을 수 있어요."], Btn.COLOR_BLUE, "확인", Btn.NONE, null, true);
        RegisterBasicForm(assets, Path(SosRequestPopup_0.requestDoneRejectMsgPopupPrefab), "SosRequestDoneRejectMsgPopup", "도움 요청 완료",
            ["{0} 님은 도움 요청을 받지 않는 친구입니다.", "다른 친구에게는 요청을 보냈습니다."], Btn.COLOR_BLUE, "확인", Btn.NONE, null, true);
        RegisterBasicForm(assets, Path(SosRequestPopup_0.rescuePopupPrefab), "SosRescuePopup", "도움 요청",
            ["친구에게 보낸 도움 요청이 있습니다.", "친구가 도와주면 선물함으로 머니가 지급됩니다."], Btn.COLOR_BLUE, "확인", Btn.NONE, null, true);
        RegisterBasicForm(assets, Path(SosRequestPopup_0.succeedPopupPrefab), "SosSucceedPopup", "도움 도착",
            ["친구가 도움을 보내 주었습니다.", "선물함에서 머니를 받아 주세요."], Btn.COLOR_BLUE, "확인", Btn.NONE, null, true);
    }

    private static string Path(StaticPopupPrefab descriptor) => descriptor.implPopupPrefab!.popupPrefab;

    private static Engine.Objects.EngineObject BuildRequest()
    {
        var root = FriendTemplates.Root<SosRequestPopup>("SosRequestPopup", "친구에게 도움 요청", out var p);
        p.msgLabel = Label("MsgLabel", root);
        var list = FriendTemplates.SelectTable<SosRequestPopupFriendList, FriendSelectItem>(root, out var row, out var item);
        FriendTemplates.SelectRowParts(item, row);
        p.friendList = list;
        p.popupList = root.AddComponent<SosRequestPopupList>();
        var confirm = ListedButton("ConfirmBtn", root, p, Btn.COLOR_BLUE, "도움 요청");
        // The confirm button sends the request; the popup closes after the closing popup.
        var click = confirm.Owner.GetComponent<Button>()!.OnClick;
        click.RemoveAllListeners();
        click.AddByName(p, nameof(SosRequestPopup.OBB_OnClickConfirm));
        ListedButton("CloseBtn", root, p, Btn.CLOSE, "");
        return root;
    }
}
