/*
 * Fills the popup's label with the sentence picked by the first parameter, once the base popup has
 * been set up.
 */
using System.Globalization;
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.CommonPopup;

/// <summary>The guide of the rewarded-video chances: its sentence follows the kind of chance.</summary>
public class RewardedVideoTimeBonusGuidePopup : Popup.SimpleBasePopup
{
    public TextLabel? popupMessageLabel;

    public override void SetPopup(Popup_0.OnPopupButtonClick? onClickReceiver, string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        // Null or empty parameters and an unknown key all take the last sentence.
        var sentence = (pParams is { Length: > 0 } ? pParams[0] : null) switch
        {
            "FREE_REFILL" => "본 찬스는 광고 감상 시에만 진행할 수 있으며,",
            "GIFT_BOX" => "본 선물은 선물함 영상 감상 시에만 받을 수 있으며,",
            _ => "본 찬스는 무한복권 수령 시에만 진행할 수 있으며,",
        };
        // The label's own text is the format, so its {0} must still be present here.
        if (popupMessageLabel != null)
            popupMessageLabel.Text = string.Format(CultureInfo.CurrentCulture, popupMessageLabel.Text, sentence);
    }
}
