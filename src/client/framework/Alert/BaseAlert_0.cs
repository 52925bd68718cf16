using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Alert;

/// <summary>
/// A popup that shows a line for a set time and then closes itself; the back key never closes it.
/// A second <see cref="ShowAlert"/> while it shows changes nothing.
/// </summary>
public class BaseAlert_0 : Game.Popup.Popup
{
    public const string CLOSE_METHOD = nameof(OBB_OnClose);

    public EngineObject? container;
    public TextLabel? label;
    public Image? icon;
    public float marginX = 200;
    public bool open;

    public override void OnClickBackKey()
    {
    }

    /// <summary>Keeps the receiver as every popup does; the first parameter becomes the label's text.</summary>
    public override void SetPopup(Popup_0.OnPopupButtonClick? receiver, string[] pParams)
    {
        base.SetPopup(receiver, []);
        if (pParams is { Length: > 0 } && label != null)
            label.Text = pParams[0];
    }

    public virtual void ShowAlert(float showTime)
    {
        if (open)
            return;
        open = true;
        container?.SetActive(true);
        var rect = Owner.GetOrAddComponent<UiRect>();
        rect.SizeDelta = rect.SizeDelta with { X = (label?.PreferredWidth ?? 0) + marginX };
        ShowAnimation();
        CancelInvoke(CLOSE_METHOD);
        Invoke(CLOSE_METHOD, showTime);
    }

    public void SetIcon(UiSprite? sprite)
    {
        if (icon == null)
            return;
        icon.Sprite = sprite;
        icon.SetNativeSize();
    }

    /// <summary>Timed or called directly: the pending close is cancelled and the hide animation runs.</summary>
    public void OBB_OnClose()
    {
        CancelInvoke(CLOSE_METHOD);
        HideAnimation();
    }

    /// <summary>The end of the hide animation: the receiver hears CLOSE, then the manager closes the alert.</summary>
    public void OnCloseComplete()
    {
        container?.SetActive(false);
        open = false;
        SendButtonClick((int)ePK_UI_POPUP_BUTTON_TYPE.CLOSE, this);
        ClosePopup();
    }

    public virtual void ShowAnimation()
    {
    }

    public virtual void HideAnimation()
    {
    }
}
