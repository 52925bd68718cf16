/*
 * Runs the pair of buttons that an item row shows in place of its single one. SetButtons stores
 * the state, sets both labels and then sizes the buttons to them. OBB_OnClickTwoButton later
 * combines the stored state with the name of the pressed object to choose what opens, so a click
 * is read against the state last passed to SetButtons.
 */
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Framework.Store;
using Zevuz.Client.Game.OutGame.MyBag;
using Zevuz.Client.Game.OutGame.Store;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.MyBag;

/// <summary>The item row's pair of buttons, for subscriptions and passbook details; the buttons grow with their labels.</summary>
public abstract class MyBagItemTwoButtonController_0 : Behavior
{
    public MyBagUIButton_0? m_button1;
    public MyBagUIButton_0? m_button2;
    public TextLabel? rectText1;
    public TextLabel? rectText2;
    public MyBagItemItem? myBagItemItem;
    public ePK_UI_ITEM_USEBTNTATE m_buttonState;

    public virtual void OpenPaybookPopup(int type)
    {
    }

    public void SetButtons(ePK_UI_ITEM_USEBTNTATE state)
    {
        m_buttonState = state;
        myBagItemItem = GetComponentInParent<MyBagItemItem>();
        if (state is ePK_UI_ITEM_USEBTNTATE.REGULAR or ePK_UI_ITEM_USEBTNTATE.WITHDRAW_DETAIL)
        {
            Set(m_button1, state == ePK_UI_ITEM_USEBTNTATE.REGULAR ? "머니받기" : "출금하기");
            Set(m_button2, "상세보기");
            SetButtonUI();
            return;
        }
        // The other states have no pair, so both buttons are disabled and hidden.
        foreach (var button in new[] { m_button1, m_button2 })
        {
            if (button == null)
                continue;
            button.buttonEnabled = false;
            button.Owner.SetActive(false);
        }
    }

    private static void Set(MyBagUIButton_0? button, string text)
    {
        if (button == null)
            return;
        if (button.textLabel != null)
            button.textLabel.Text = text;
        button.buttonEnabled = true;
        button.Owner.SetActive(true);
    }

    /// <summary>
    /// Has to run after the labels are set, because the widths come from their current text.
    /// </summary>
    public void SetButtonUI()
    {
        Measure(m_button1, rectText1);
        Measure(m_button2, rectText2);
    }

    private static void Measure(MyBagUIButton_0? button, TextLabel? measure)
    {
        if (button == null || measure == null)
            return;
        measure.Text = button.textLabel?.Text ?? "";
        // Rebuilding at once makes PreferredWidth below belong to the text just assigned, not to
        // the previous one.
        LayoutPass.ForceRebuildLayoutImmediate(measure.Rect);
        // The background width is the minimum: with a background of 120, a text of 90 gives 120
        // and a text of 150 gives 150.
        if (button.GetComponent<LayoutElement>() is { } element && button.bgSprite != null)
            element.PreferredWidth = Math.Max(button.bgSprite.Rect.Width, measure.PreferredWidth);
    }

    public void OBB_OnClickTwoButton(EngineObject button)
    {
        ArgumentNullException.ThrowIfNull(button);
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        // The buttons are told apart by object name, so the two names must differ; any name but
        // the first button's counts as the second.
        var first = m_button1 != null && button.Name == m_button1.Owner.Name;
        switch (m_buttonState)
        {
            case ePK_UI_ITEM_USEBTNTATE.REGULAR when first:
                ClassMoneyPopupList_0.Instance?.OpenClassMoneyPopup();
                break;
            case ePK_UI_ITEM_USEBTNTATE.WITHDRAW_DETAIL when first:
                OpenPaybookPopup((int)ePAYBOOK_CALL_TYPE.CLASS);
                break;
            // The guarded cases above have taken the first button, so this one handles the second
            // for both states.
            case ePK_UI_ITEM_USEBTNTATE.REGULAR or ePK_UI_ITEM_USEBTNTATE.WITHDRAW_DETAIL:
                PurchaseManager.Instance?.OpenRegularWebView();
                break;
        }
    }
}
