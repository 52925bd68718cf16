/*
 * Shows the renewal terms of a monthly subscription and ties its purchase button to a tick box.
 * SetPopup comes first, passing on the receiver and starting with the button off; OBB_OnCheckBox
 * then sets the button to match the toggle.
 */
using GlkUtil;
using LumoraPlus;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Store;

/// <summary>The subscription popup: its terms, and the purchase button enabled only while the agreement is ticked.</summary>
public class RegularPurchasePopup_0 : Game.Popup.SimpleBasePopup
{
    public const string ClassText = "※ 상위 상품 구매 시 기존 혜택은 상위 상품 혜택으로 대체 됩니다.";

    public TextLabel? descLabel;
    public TextLabel? classLabel;
    public Zevuz.Engine.UI.Toggle? toggle;

    public void SetPopup(Popup_0.OnPopupButtonClick? receiver, string descString, string className, long bonus)
    {
        SetPopup(receiver, []);
        SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE, false);
        if (classLabel != null)
            classLabel.Text = ClassText;
        if (descLabel != null)
            descLabel.Text = "정기결제는 매월 같은 결제일에 \n" + FunctionUtil.ToRichText(descString) + "이 자동결제 됩니다.";
    }

    public void OBB_OnCheckBox()
    {
        Game.Sound.SFXPlayer.PlaySound(Sound.SFX_OUTGAME.BUTTON);
        // Reads the toggle's present state instead of flipping the button, so the two cannot drift
        // apart; a missing toggle counts as unticked.
        SetButtonEnabled(ePK_UI_POPUP_BUTTON_TYPE.COLOR_ORANGE, toggle?.IsOn ?? false);
    }

    public void OBB_OnViewTerms()
    {
        Game.Sound.SFXPlayer.PlaySound(Sound.SFX_OUTGAME.BUTTON);
        WebInClient.SetWebPageUrl(WebInClient.URL_TYPE.AUTOMAYMENT_INFO, false, "");
    }
}
