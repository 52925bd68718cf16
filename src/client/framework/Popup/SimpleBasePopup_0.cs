namespace Zevuz.Client.Framework.Popup;
// Inside the namespace: from here the outer namespace Framework.Popup would hide these classes' names.
/// <summary>A popup whose buttons are a typed list set up in its template.</summary>
public class SimpleBasePopup_0 : Game.Popup.Popup
{
    public List<SimplePopupButton> ButtonList = new();

    /// <summary>The creation hook: clears the selection, then each button takes its listed type.</summary>
    protected override void Awake()
    {
        Host.Ui.SetSelected(null);
        foreach (var entry in ButtonList)
        {
            if (entry.button != null)
                entry.button.buttonType = entry.buttonType;
        }
    }

    /// <summary>NONE: every listed button; else the first listed with that type.</summary>
    public virtual void SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE type, bool enable)
    {
        foreach (var entry in ButtonList)
        {
            if (type != ePK_UI_POPUP_BUTTON_TYPE.NONE && entry.buttonType != type)
                continue;
            if (entry.button != null)
                entry.button.buttonEnabled = enable;
            if (type != ePK_UI_POPUP_BUTTON_TYPE.NONE)
                return;
        }
    }

    /// <summary>The first listed button of that type shows the label as given ("" for none).</summary>
    public void SetButtonText(ePK_UI_POPUP_BUTTON_TYPE type, string? label)
    {
        var entry = ButtonList.FirstOrDefault(e => e.buttonType == type);
        if (entry?.button != null)
            entry.button.text = label ?? "";
    }

    /// <summary>With a receiver: the first CLOSE button, else the first gray, else the first blue.</summary>
    public override void OnClickBackKey()
    {
        if (IsOnClickNull)
        {
            base.OnClickBackKey();
            return;
        }
        var entry = Find(ePK_UI_POPUP_BUTTON_TYPE.CLOSE) ?? Find(ePK_UI_POPUP_BUTTON_TYPE.COLOR_GRAY) ?? Find(ePK_UI_POPUP_BUTTON_TYPE.COLOR_BLUE);
        if (entry?.button != null)
            OBB_OnClickButton(entry.button.Owner);
    }

    private SimplePopupButton? Find(ePK_UI_POPUP_BUTTON_TYPE type) => ButtonList.FirstOrDefault(e => e.buttonType == type);
}
