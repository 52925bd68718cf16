using System.Numerics;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.UrlImage;
using Zevuz.Client.Game.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PopupFrame;

/// <summary>
/// The image frame: a picture downloaded by address over a placeholder, one line above it, and the
/// price icon on the orange buttons. It sizes itself in the layout pass, around the placeholder
/// until the picture has come, then around the picture.
/// </summary>
public class ImagePopup_0 : Game.Popup.BasePopup, ILayoutController
{
    public ImageOnline2? imageObj;
    public PopupButton? imageButton;
    public TextLabel? msgLabel;
    public UiRect? ImageLoading;

    /// <summary>Overrides the form's picture size when both are above 0.</summary>
    public int imageWidth;
    public int imageHeight;

    public override void SetPopup(Popup_0.OnPopupButtonClick? clcikReceiver, string[] pParams)
    {
        var form = basePopupForm as ImagePopupForm_0;
        if (form != null && imageWidth > 0 && imageHeight > 0)
        {
            form.imageWidth = imageWidth;
            form.imageHeight = imageHeight;
        }
        if (form != null && ImageLoading != null)
            ImageLoading.SizeDelta = new Vector2(form.imageWidth, form.imageHeight);
        base.SetPopup(clcikReceiver, pParams);
        SetMessageText(msgLabel, form?.messageLine);
        SetImage(form?.imagePath);
        SetPurchaseIcon((eUI_PRICETYPE)(form?.iconType ?? 0));
        SetDirty();
    }

    public void SetImageWidthHeight(int w, int h)
    {
        imageWidth = w;
        imageHeight = h;
    }

    /// <summary>Shows the picture object; only an http(s) address (after the parameters) is loaded.</summary>
    public bool SetImage(string? imgPath)
    {
        if (imgPath == null)
        {
            if (imageObj != null)
                imageObj.Owner.SetActive(false);
            return false;
        }
        if (imageObj == null)
            return true;
        imageObj.Owner.SetActive(true);
        var url = formatString(imgPath);
        if (url.StartsWith("https://", StringComparison.Ordinal) || url.StartsWith("http://", StringComparison.Ordinal))
            imageObj.Load(url, OnLoadedImage);
        return true;
    }

    public void SetPurchaseIcon(eUI_PRICETYPE type)
    {
        foreach (var button in btmBtnList)
        {
            if (button is PopupButtonIcon_0 icon && button.buttonType == ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE)
                icon.SetIcon(type);
        }
    }

    /// <summary>Sizes the popup again now, and marks its layout for the frame's layout pass.</summary>
    public void SetDirty()
    {
        if (!IsAlive)
            return;
        var rect = Owner.GetOrAddComponent<UiRect>();
        LayoutPass.ForceRebuildLayoutImmediate(rect);
        LayoutPass.MarkLayoutForRebuild(rect);
    }

    /// <summary>With a picture: the placeholder goes, the image takes the picture's size and the button presses as IMAGE.</summary>
    public void OnLoadedImage(UiTexture? texture)
    {
        if (texture == null || !IsAlive)
            return;
        if (ImageLoading != null)
            ImageLoading.Owner.SetActive(false);
        imageObj?.image?.SetNativeSize();
        if (imageButton != null)
            imageButton.buttonType = ePK_UI_POPUP_BUTTON_TYPE.IMAGE;
        SetDirty();
    }

    /// <summary>IMAGE: the picture's hit area; NONE: that and every button; other types as every frame.</summary>
    public override void SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE type, bool enable)
    {
        if (type == ePK_UI_POPUP_BUTTON_TYPE.IMAGE || type == ePK_UI_POPUP_BUTTON_TYPE.NONE)
        {
            if (imageButton?.GetComponent<Box2DCollider>() is { } hitArea)
                hitArea.Enabled = enable;
            if (type == ePK_UI_POPUP_BUTTON_TYPE.IMAGE)
                return;
        }
        base.SetButtonEnabled(type, enable);
    }

    public void EnableDefaultImage()
    {
    }

    public virtual void SetLayoutHorizontal()
    {
        var y = msgLabel?.Rect.AnchoredPosition.Y ?? 0;
        if (msgLabel != null && !string.IsNullOrEmpty(msgLabel.Text))
            y += MathF.Round(msgLabel.PreferredHeight, MidpointRounding.ToEven) + BasePopupConst.cImageMarginBottomImagePopup;
        var size = ImageLoading != null && ImageLoading.Owner.ActiveSelf
            ? ImageLoading.SizeDelta
            : imageObj?.getImageSize() ?? Vector2.Zero;
        var width = Math.Max(size.X + 2 * BasePopupConst.cImageMarginXImagePopup, BasePopupConst.cMinWidthImagePopup);
        var height = Math.Max(y + size.Y + BasePopupConst.cTitleHeightImagePopup + BasePopupConst.cImageMarginTopImagePopup, BasePopupConst.cMinHeightImagePopup);
        Resize(width, height);
    }

    public virtual void SetLayoutVertical()
    {
    }
}
