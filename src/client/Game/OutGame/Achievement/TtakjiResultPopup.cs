/*
 * Shows a prize and reports its result code to the caller. SetData has to run before the popup
 * closes, because both closing paths, the button handler and OnClosePopup, end in Done, which
 * reads the stored code and callback.
 */
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Popup;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Achievement;

/// <summary>The prize of a flipped ddakji; closing it hands the result code on.</summary>
public class TtakjiResultPopup : SimpleBasePopup
{
    public const string TEMPLATE_PATH = "popup_Ttakji_Result";

    public TextLabel? rewardLabel;
    public EngineObject? giftObj;
    public Action<long>? callBack;
    public string resultText = "";
    public long resultCode;
    private bool _closed;

    public void SetData(int boxNumber, string prize, long code, Action<long>? callback)
    {
        resultText = prize ?? "";
        resultCode = code;
        callBack = callback;
        if (rewardLabel != null)
            rewardLabel.Text = resultText + " 당첨";
        giftObj?.SetActive(boxNumber == TtakjiOpenPopup.LUCKY_BOX);
    }

    public void OBB_OnClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        ClosePopup();
        Done();
    }

    public bool OnClosePopup(int buttonType, Popup.Popup popup)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, null, false);
        Done();
        return true;
    }

    // The code goes on once, however the popup is closed.
    private void Done()
    {
        if (_closed)
            return;
        // Raised before the callback runs, so a callback that closes the popup again is turned
        // away by the check above instead of getting the code twice.
        _closed = true;
        callBack?.Invoke(resultCode);
    }
}
