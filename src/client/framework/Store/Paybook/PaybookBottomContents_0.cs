/*
 * Switches the passbook's lower half between the withdrawal keypad and the history. The popup
 * hands the chosen kind to InitBottomContents, which refreshes both panels, including the one not
 * showing. Tab clicks go through ShowTab, which only recolors the labels and toggles the panels,
 * so changing tabs loads nothing and keeps a half-typed amount.
 */
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>The passbook's bottom: the withdrawal tab and the history tab.</summary>
public class PaybookBottomContents_0 : Behavior
{
    public static readonly Rgba onLabelColor = Rgba.FromBytes(87, 21, 1, 255);
    public static readonly Rgba offLabelColor = Rgba.FromBytes(182, 155, 120, 255);

    public TextLabel? m_withDrawTabLabel;
    public TextLabel? m_historyTabLabel;
    public PaybookWithdraw_0? m_withDrawTabContents;
    public PaybookHistory_0? m_historyTabContents;
    /// <summary>
    /// Has to agree with the panel that is active at the start: ShowTab ignores a click on the tab
    /// recorded here, so a mismatch would leave that tab's panel unreachable until the other one is
    /// clicked.
    /// </summary>
    public ePAYBOOK_BOTTOM_TAB_TYPE m_tabType = ePAYBOOK_BOTTOM_TAB_TYPE.WITHDRAW;

    public void InitBottomContents(PaybookPopup_0.ePAYBOOK_TYPE type)
    {
        m_withDrawTabContents?.InitWithDrawContents(type);
        m_historyTabContents?.InitHistoryContents(type);
    }

    public void OBB_OnClickWithdrawTab() => ShowTab(ePAYBOOK_BOTTOM_TAB_TYPE.WITHDRAW);

    public void OBB_OnClickHistoryTab() => ShowTab(ePAYBOOK_BOTTOM_TAB_TYPE.HISTORYTAB);

    private void ShowTab(ePAYBOOK_BOTTOM_TAB_TYPE tab)
    {
        if (m_tabType == tab)
            return;
        m_tabType = tab;
        var withdraw = tab == ePAYBOOK_BOTTOM_TAB_TYPE.WITHDRAW;
        if (m_withDrawTabLabel != null)
            m_withDrawTabLabel.Color = withdraw ? onLabelColor : offLabelColor;
        if (m_historyTabLabel != null)
            m_historyTabLabel.Color = withdraw ? offLabelColor : onLabelColor;
        m_withDrawTabContents?.Owner.SetActive(withdraw);
        m_historyTabContents?.Owner.SetActive(!withdraw);
        SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
    }
}
