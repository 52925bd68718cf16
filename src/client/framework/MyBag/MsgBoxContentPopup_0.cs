/*
 * Fills a bag message popup from five positional strings, in the order of ePK_MSGBOX_PARAMS.
 * SetPopup writes the texts, starts the picture load, enables the link button, then sizes the
 * message area and lets Scrolls decide whether it can be dragged.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>A notice or message of the bag: title, text, picture and the link button.</summary>
public class MsgBoxContentPopup_0 : Game.Popup.SimpleBasePopup
{
    // The text area shows this much before it needs to scroll.
    public const float VisibleHeight = 394;

    public enum ePK_MSGBOX_PARAMS
    {
        PK_MSGBOX_PARAMS_TITLE = 0,
        PK_MSGBOX_PARAMS_CONTENT = 1,
        PK_MSGBOX_PARAMS_IMAGEURL = 2,
        PK_MSGBOX_PARAMS_INNERLINK_YN = 3,
        PK_MSGBOX_PARAMS_LINK = 4,
    }

    public TextLabel? title;
    public TextLabel? content;
    public ImageOnline2? downloader;
    public Image? image;
    public ScrollView? scrollRect;
    public UiRect? message;
    public string[] strParams = [];

    public override void SetPopup(OnPopupButtonClick? receiver, params string[] pParams)
    {
        base.SetPopup(receiver, pParams);
        strParams = pParams ?? [];
        // With four strings or fewer, only the base setup and strParams take effect; the labels,
        // button and size stay as they were.
        if (strParams.Length < 5)
            return;
        if (title != null)
            title.Text = strParams[0];
        if (content != null)
            content.Text = strParams[1];
        if (strParams[2].Length > 0)
            downloader?.Load(strParams[2], _ => image?.SetNativeSize());
        // The link string alone decides this; the INNERLINK_YN entry is not read here.
        SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE, strParams[4].Length > 0);
        // The fixed parts add 78. Heights of 40, 200 and 100 give 418, which is over 394 and
        // scrolls.
        var height = (title?.PreferredHeight ?? 0) + (image?.PreferredHeight ?? 0) + (content?.PreferredHeight ?? 0) + 30 + 24 + 24;
        if (message != null)
            message.SizeDelta = new System.Numerics.Vector2(message.SizeDelta.X, height);
        if (scrollRect != null)
            scrollRect.Vertical = Scrolls(height);
    }

    /// <summary>
    /// Exactly 394 still fits and does not scroll.
    /// </summary>
    public static bool Scrolls(float height) => height > VisibleHeight;

    public float ContentHeight => message?.SizeDelta.Y ?? 0;
}
