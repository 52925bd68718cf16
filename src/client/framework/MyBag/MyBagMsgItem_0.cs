/*
 * Shows one message box record and handles reading, deleting and following its link. OBB_ReadMsg
 * splits by msgType: a notice is marked read at once on the device, a message only when the
 * server's answer confirms it. Both open the content popup, whose buttons come back through
 * OnMsgBoxContentPopupClick to delete the record or change the scene. A completed delete ends in
 * showMsgDeletePopup, which has the bag scene request the message list again.
 */
using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.TableView;
using Zevuz.Client.Framework.Widget;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;
using ePK_MESSAGEBOX_MSG_TYPE = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MESSAGEBOX_MSG_TYPE;
using ePK_MYBAG_POPUP_ID = Zevuz.Client.Framework.MyBag.MyBagPopup_0.ePK_MYBAG_POPUP_ID;
using ePK_MYBAG_TAB = Zevuz.Client.Game.OutGame.MyBag.MyBag.ePK_MYBAG_TAB;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>
/// One row of the message box: opens the content popup and marks the record read (a message on
/// the server, a notice on the device), deletes it and follows its link.
/// </summary>
public abstract class MyBagMsgItem_0 : GLKTableViewItem
{
    public const string READ_PATH = "msg/read";
    public const string DELETE_PATH = "msg/del";
    public const int TitleLength = 17;

    public Image? imageSpr;
    public EngineObject? newSpr;
    public TextLabel? titleLabel;
    public TextLabel? dateLabel;
    public MyBagUIButton? readBtn;
    public Rgba colorBtnText = Rgba.White;
    public Rgba colorBtnTextDisable = Rgba.White;
    public MyBagMsgInfo? msgInfo;

    protected readonly RVTHandle rvtHandle = new();

    public void SetItemInfo(MyBagMsgInfo record)
    {
        msgInfo = record;
        UpdatMsgBox(record, false);
    }

    public void UpdatMsgBox(MyBagMsgInfo record, bool oldRead)
    {
        AddItemInfo(record, oldRead);
        MyBagScene.Instance?.myBagContent?.SetPost((int)ePK_MYBAG_TAB.kMessageBox);
    }

    /// <summary>
    /// A title of 17 characters is shown whole; one of 18 is cut to its first 17 plus three dots.
    /// </summary>
    public static string TitleText(string title) =>
        title.Length > TitleLength ? title[..TitleLength] + "..." : title;

    /// <summary>
    /// Returns the name of a MyBagUIData field, which AddItemInfo looks up by reflection. Type 2
    /// and any number not listed get the gift picture.
    /// </summary>
    public static string ThumbnailName(long imgType) => imgType switch
    {
        0 => nameof(MyBagUIData.thumb_megaphone),
        1 => nameof(MyBagUIData.thumb_warning),
        3 => nameof(MyBagUIData.thumb_check),
        4 => nameof(MyBagUIData.thumb_goldclass),
        5 => nameof(MyBagUIData.thumb_silverclass),
        6 => nameof(MyBagUIData.thumb_royalclass),
        _ => nameof(MyBagUIData.thumb_gift),
    };

    public void AddItemInfo(MyBagMsgInfo record, bool oldRead)
    {
        ArgumentNullException.ThrowIfNull(record);
        msgInfo = record;
        if (titleLabel != null)
            titleLabel.Text = TitleText(record.title);
        if (dateLabel != null)
            dateLabel.Text = record.sendDate;
        if (readBtn != null)
            readBtn.buttonMsgBoxEnabled = true;
        // The read flag changes the new mark and the outline color; the button stays enabled, so a
        // read message can be opened again.
        newSpr?.SetActive(!record.read);
        if (readBtn?.textLabel?.GetComponent<ZQ7Outline>() is { } outline)
            outline.EffectColor = record.read ? colorBtnTextDisable : colorBtnText;
        // GetField finds public fields only, so every name ThumbnailName returns must remain one;
        // turning it into a property would give null and throw here.
        if (imageSpr != null && MyBagUIData.Instance is { } data)
            imageSpr.Sprite = typeof(MyBagUIData).GetField(ThumbnailName(record.img_type))!.GetValue(data) as UiSprite;
    }

    private bool IsNotice => msgInfo?.msgType == (int)ePK_MESSAGEBOX_MSG_TYPE.kNotice;

    public void OBB_ReadMsg()
    {
        if (msgInfo == null)
            return;
        if (IsNotice)
            ReqNoticeRead();
        else
            ReqMsgRead();
    }

    /// <summary>
    /// Callers check msgInfo first. The link flag travels as "Y" or "N" because the click handler
    /// compares it as text.
    /// </summary>
    private void OpenContentPopup()
    {
        var scene = MyBagScene.Instance;
        GlobalPopup_0.AssertToChannel(scene != null, "", "bag scene");
        var m = msgInfo!;
        scene!.myBagBoxPopup?.OpenBasicPopup(ePK_MYBAG_POPUP_ID.kMsgBoxContent, OnMsgBoxContentPopupClick,
            m.title, m.content, m.img_url, m.inner_link_yn ? "Y" : "N", m.link);
    }

    public void ReqNoticeRead()
    {
        if (msgInfo == null)
            return;
        OpenContentPopup();
        // The old flag is saved before it is overwritten, since UpdatMsgBox is given both the
        // record and its former state.
        var wasRead = msgInfo.read;
        msgInfo.read = true;
        UpdatMsgBox(msgInfo, wasRead);
        var no = (int)msgInfo.msgSrl;
        // The notice is written to the device's list only while it has no status there, so opening
        // it again does not update it.
        if (NoticeListController.GetNoticeStatus(no) == NoticeListController.eNOTICE_LIST_ITEM_STATUS.kNone)
            NoticeListController.UpdateNotice(no);
    }

    /// <summary>
    /// Identifies the message for both the read and the delete request, and needs msgInfo to be
    /// set. The invariant culture keeps the number's text independent of the device language.
    /// </summary>
    private JsonDictionary MessageParams() => new()
    {
        ["gsn"] = GameData_0.userInfo.gsn.ToString(CultureInfo.InvariantCulture),
        ["msrl"] = msgInfo!.msgSrl,
    };

    public void ReqMsgRead()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        if (!RVTHandle_0.IsConnected || msgInfo == null)
            return;
        // The popup opens without waiting for the server; the answer affects only the read mark.
        OpenContentPopup();
        rvtHandle.ReqBusinessContentsJson(READ_PATH, MessageParams(), OnRecvMsgRead, true);
    }

    public void OnRecvMsgRead(string url, string json)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "", "msg/read json");
        GlobalPopup_0.AssertToChannel(Json.ReadLong("result", doc) == 1, "PM002", "msg/read result");
        if (Json.GetString("key", doc) != "RES_MSG_READ")
            return;
        var read = Json.GetDictionary("msg_read", doc!.GetDictionary("value"));
        GlobalPopup_0.AssertToChannel(read != null, "", "msg/read value");
        if (msgInfo == null)
            return;
        var wasRead = msgInfo.read;
        // Another result code keeps the flag as it was, though the row is still redrawn.
        if (read!.ReadLong("result_code") == 1)
            msgInfo.read = true;
        UpdatMsgBox(msgInfo, wasRead);
    }

    public void ReqMsgDelete()
    {
        // A connection is required for notices as well, although they are deleted on the device.
        if (!RVTHandle_0.IsConnected || msgInfo == null)
            return;
        if (IsNotice)
        {
            NoticeListController.DeleteNoticeForKey((int)msgInfo.msgSrl);
            showMsgDeletePopup();
            return;
        }
        rvtHandle.ReqBusinessContentsJson(DELETE_PATH, MessageParams(), OnRecvMsgDelete, true);
    }

    public void OnRecvMsgDelete(string url, string json)
    {
        var doc = Json.Deserialize(json);
        GlobalPopup_0.AssertToChannel(doc != null, "", "msg/del json");
        GlobalPopup_0.AssertToChannel(Json.ReadLong("result", doc) == 1, "PM003", "msg/del result");
        if (Json.GetString("key", doc) != "RES_MSG_DEL")
            return;
        var deleted = Json.GetDictionary("msg_del", doc!.GetDictionary("value"));
        GlobalPopup_0.AssertToChannel(deleted != null, "", "msg/del value");
        // With any other code neither the confirmation nor a new list request follows, and the
        // message stays in the box.
        if (deleted!.ReadLong("result_code") == 1)
            showMsgDeletePopup();
    }

    public static void showMsgDeletePopup()
    {
        var scene = MyBagScene.Instance;
        GlobalPopup_0.AssertToChannel(scene != null, "", "bag scene");
        GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CHECK, "삭제 완료했습니다.", 0.7f, eGLK_POPUP_GOTO.NONE);
        // The row is not removed here; the deletion becomes visible when the requested list
        // arrives.
        scene!.ReqMsgList();
    }

    /// <summary>The route a link names, in the route list's order; none when the link names no route.</summary>
    public static pConst.Move? RouteOf(string link)
    {
        foreach (var route in Enum.GetValues<pConst.Move>())
        {
            // The whole name has to match, including case.
            if (route.ToString() == link)
                return route;
        }
        return null;
    }

    /// <summary>
    /// Gray deletes and blue follows the link. The result is false only when blue finds an empty
    /// link or an inner link that names no route; otherwise it is true.
    /// </summary>
    public bool OnMsgBoxContentPopupClick(int buttonType, Game.Popup.Popup popup)
    {
        switch ((ePK_UI_POPUP_BUTTON_TYPE)buttonType)
        {
            case ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY:
                ReqMsgDelete();
                return true;
            case ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE:
                // A popup of another type, or one with too few strings, yields empty texts and so
                // stops at the length check below.
                var texts = (popup as MsgBoxContentPopup)?.strParams ?? [];
                var inner = texts.ElementAtOrDefault((int)MsgBoxContentPopup_0.ePK_MSGBOX_PARAMS.PK_MSGBOX_PARAMS_INNERLINK_YN) ?? "";
                var link = texts.ElementAtOrDefault((int)MsgBoxContentPopup_0.ePK_MSGBOX_PARAMS.PK_MSGBOX_PARAMS_LINK) ?? "";
                if (link.Length == 0)
                    return false;
                if (inner == "Y")
                {
                    if (RouteOf(link) is not { } route)
                        return false;
                    RVTHandle.ChangeScene(route, false, []);
                    return true;
                }
                // A link not flagged "Y" is passed to the web view scene as its first argument,
                // without a route lookup.
                RVTHandle.ChangeScene(pConst.Move.WebView, false, [link, nameof(pConst.Global.eWEBVIEW_LAYOUT.kEvent), ""]);
                return true;
            default:
                return true;
        }
    }
}
