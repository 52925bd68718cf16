using System.Globalization;
using System.Numerics;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Popup;

// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
using Zevuz.Client.Game.Popup;

/// <summary>
/// A framed popup: title, close button and bottom buttons filled from a form, texts with the
/// numbered parameters "{0}", "{1}" … of <see cref="SetPopup"/> put in.
/// </summary>
public class BasePopup_0 : Game.Popup.Popup
{
    public const float topHeight = 90;
    public const float btnSpaceX = 48;

    public Image? bg;
    public TextLabel? labelTitle;
    public PopupButton? closeBtn;
    public EngineObject? btmBtnCon;
    public List<PopupButton> btmBtnList = new();
    public BasePopupForm? basePopupForm;
    public string[] paremeters = [];
    public bool hasClose = true;

    /// <summary>The creation hook: nothing of the screen below stays selected.</summary>
    protected override void Awake() => Host.Ui.SetSelected(null);

    /// <summary>
    /// Puts parameter i in place of every "{i}", in index order; tokens without a parameter stay. A
    /// particle marker written right after a token in the template ("{0}(이) 필요합니다", closing
    /// colour tags between them allowed) takes the form that fits the parameter's last syllable.
    /// </summary>
    public string formatString(string data)
    {
        var text = data;
        for (var i = 0; i < paremeters.Length; i++)
        {
            var token = "{" + i.ToString(CultureInfo.InvariantCulture) + "}";
            if (text.Contains(token, StringComparison.Ordinal))
                text = Particles.Fill(text, token, paremeters[i] ?? "");
        }
        return text;
    }

    /// <summary>Takes the form and fills the popup from it, with no receiver and no parameters.</summary>
    public void SetForm(BasePopupForm form)
    {
        basePopupForm = form;
        SetPopup(null, []);
    }

    public BasePopupForm? GetBasePopupForm() => basePopupForm;

    /// <summary>Fills title, buttons and close button from the form, then sets the receiver.</summary>
    public override void SetPopup(OnPopupButtonClick? receiver, string[] pParams)
    {
        paremeters = pParams ?? [];
        var form = basePopupForm;
        SetMessageText(labelTitle, form?.title);
        var first = btmBtnList.Count > 0 ? btmBtnList[0] : null;
        var second = btmBtnList.Count > 1 ? btmBtnList[1] : null;
        if (form != null)
        {
            SetButtonType(first, form.buttonType_0);
            SetButtonType(second, form.buttonType_1);
            SetButtonText(first, form.buttonLabel_0);
            SetButtonText(second, form.buttonLabel_1);
            SetButtonEnabled(first, form.buttonEnable_0);
            SetButtonEnabled(second, form.buttonEnable_1);
            SetCloseActive(form.hasClose);
        }
        base.SetPopup(receiver, pParams ?? []);
    }

    /// <summary>The label shows the text with parameters put in (true), or "" for an absent or empty text (false).</summary>
    public bool SetMessageText(TextLabel? label, string? data)
    {
        var has = !string.IsNullOrEmpty(data);
        if (label != null)
            label.Text = has ? formatString(data!) : "";
        return has;
    }

    public void SetButtonType(PopupButton? button, ePK_UI_POPUP_BUTTON_TYPE type)
    {
        if (button != null)
            button.buttonType = type;
    }

    public void SetButtonText(PopupButton? button, string? label)
    {
        if (button != null)
            button.text = label == null ? "" : formatString(label);
    }

    public void SetButtonEnabled(PopupButton? button, bool enable)
    {
        if (button != null)
            button.buttonEnabled = enable;
    }

    public void SetCloseActive(bool enable)
    {
        hasClose = enable;
        if (closeBtn == null)
            return;
        closeBtn.buttonType = ePK_UI_POPUP_BUTTON_TYPE.CLOSE;
        closeBtn.Owner.SetActive(enable);
    }

    /// <summary>Replaces only the receiver.</summary>
    public void SetButtonReceiver(OnPopupButtonClick? receiver) => base.SetPopup(receiver, []);

    public void ChangeButtonType(ePK_UI_POPUP_BUTTON_TYPE one, ePK_UI_POPUP_BUTTON_TYPE two)
    {
        if (one != ePK_UI_POPUP_BUTTON_TYPE.NONE && btmBtnList.Count > 0)
            SetButtonType(btmBtnList[0], one);
        if (two != ePK_UI_POPUP_BUTTON_TYPE.NONE && btmBtnList.Count > 1)
            SetButtonType(btmBtnList[1], two);
    }

    public void Resize(float width, float height) => Owner.GetOrAddComponent<UiRect>().SizeDelta = new Vector2(width, height);

    /// <summary>CLOSE: the close button; NONE: the close button and every bottom button; else the first bottom button of that type.</summary>
    public virtual void SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE type, bool enable)
    {
        switch (type)
        {
            case ePK_UI_POPUP_BUTTON_TYPE.CLOSE:
                SetCloseActive(enable);
                break;
            case ePK_UI_POPUP_BUTTON_TYPE.NONE:
                SetCloseActive(enable);
                foreach (var button in btmBtnList)
                    SetButtonEnabled(button, enable);
                break;
            default:
                SetButtonEnabled(btmBtnList.FirstOrDefault(b => b != null && b.buttonType == type), enable);
                break;
        }
    }

    /// <summary>With a receiver: the close button when it shows, else the first gray, else the first blue bottom button.</summary>
    public override void OnClickBackKey()
    {
        if (IsOnClickNull)
        {
            base.OnClickBackKey();
            return;
        }
        if (hasClose)
        {
            if (closeBtn != null)
                OBB_OnClickButton(closeBtn.Owner);
            return;
        }
        var target = btmBtnList.FirstOrDefault(b => b != null && b.buttonType == ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY)
            ?? btmBtnList.FirstOrDefault(b => b != null && b.buttonType == ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        if (target != null)
            OBB_OnClickButton(target.Owner);
    }
}
