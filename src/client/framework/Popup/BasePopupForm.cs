using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.Popup;

/// <summary>
/// The content of a framed popup, carried by a template: title, two bottom buttons and whether the
/// close button shows. The frame that presents it is the template at <see cref="GetPreFab"/>.
/// </summary>
public class BasePopupForm : Behavior
{
    [BasePopupDesc("제목")]
    public string? title;

    [BasePopupDesc("버튼 0 종류")]
    public ePK_UI_POPUP_BUTTON_TYPE buttonType_0 = ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE;

    [BasePopupDesc("버튼 1 종류")]
    public ePK_UI_POPUP_BUTTON_TYPE buttonType_1 = ePK_UI_POPUP_BUTTON_TYPE.NONE;

    [BasePopupDesc("버튼 0 문구")]
    public string? buttonLabel_0;

    [BasePopupDesc("버튼 1 문구")]
    public string? buttonLabel_1;

    public bool buttonEnable_0 = true;
    public bool buttonEnable_1 = true;
    public bool hasClose = true;

    /// <summary>The resource path of the frame template; none here, the concrete forms name theirs.</summary>
    public virtual string GetPreFab() => "";
}
