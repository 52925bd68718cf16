/*
 * Puts the first text given to SetPopup in place of the result label's "{0}"; a null text array is
 * treated as empty.
 */
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>What breaking the pot paid.</summary>
public class PiggyBankBreakResultPopup_0 : Game.Popup.SimpleBasePopup
{
    public TextLabel? piggyBreakResultMoney;

    public override void SetPopup(OnPopupButtonClick? receiver, params string[] pParams)
    {
        base.SetPopup(receiver, pParams);
        PiggyText.Fill(piggyBreakResultMoney, "{0}", (pParams ?? []).ElementAtOrDefault(0));
    }
}
