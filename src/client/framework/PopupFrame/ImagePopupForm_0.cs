using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PopupFrame;

/// <summary>The form of the image popup: a downloaded picture, one line and a price icon for the buy button.</summary>
public class ImagePopupForm_0 : BasePopupForm
{
    public const string FRAME_PATH = "popup/ImagePopup";

    public string? messageLine;
    public string? imagePath;
    public int imageWidth;
    public int imageHeight;

    /// <summary>A price type (<see cref="eUI_PRICETYPE"/>) for the orange icon buttons.</summary>
    public int iconType;

    /// <summary>Kept for the layout data; the frame shows its own placeholder instead.</summary>
    public UiTexture? defaultImage;

    protected ImagePopupForm_0()
    {
    }

    protected ImagePopupForm_0(string? title, string? messageLine, string? imagePath, int imageWidth, int imageHeight, int iconType,
        ePK_UI_POPUP_BUTTON_TYPE type0, ePK_UI_POPUP_BUTTON_TYPE type1, string? label0, string? label1,
        bool enable0, bool enable1, bool close)
    {
        this.title = title;
        this.messageLine = messageLine;
        this.imagePath = imagePath;
        this.imageWidth = imageWidth;
        this.imageHeight = imageHeight;
        this.iconType = iconType;
        buttonType_0 = type0;
        buttonType_1 = type1;
        buttonLabel_0 = label0;
        buttonLabel_1 = label1;
        buttonEnable_0 = enable0;
        buttonEnable_1 = enable1;
        hasClose = close;
    }

    public override string GetPreFab() => FRAME_PATH;
}
