/*
 * Shows the paid amount by putting the first parameter before the gold unit; with no parameters
 * only the unit is shown.
 */
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.TongeBank;

/// <summary>What breaking the event pot paid.</summary>
public class TongeBankRewardPopup : Popup.SimpleBasePopup
{
    public TextLabel? resultMoneyText;

    public override void SetPopup(OnPopupButtonClick? receiver, params string[] pParams)
    {
        base.SetPopup(receiver, pParams);
        if (resultMoneyText != null)
            resultMoneyText.Text = (pParams ?? []).FirstOrDefault() + " 골드";
    }
}
