using System.Globalization;
using GLK;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.CommonPopup;

/// <summary>The star-limit popup: a format of one placeholder, a confirm and a store button.</summary>
public class StarLimitPopup_0 : Game.Popup.Popup
{
    public TextLabel? popupLabel;

    /// <summary>The label's text is the format, the first parameter its argument; the receiver is not kept.</summary>
    public override void SetPopup(Popup_0.OnPopupButtonClick? onClickReceiver, string[] pParams)
    {
        if (popupLabel != null && pParams is { Length: > 0 })
            popupLabel.Text = string.Format(CultureInfo.CurrentCulture, popupLabel.Text, pParams[0]);
    }

    public override void OnClickBackKey()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }

    public void OBB_OnClickConfirmButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }

    /// <summary>To the store's item tab; the popup stays until the scene changes.</summary>
    public void OBB_OnClickStoreButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        RVTHandle.ChangeScene(pConst.Move.StoreItem, false, []);
    }

    public static void PlayButtonStarLimitSFX(bool bSfx)
    {
        if (bSfx)
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
    }
}
