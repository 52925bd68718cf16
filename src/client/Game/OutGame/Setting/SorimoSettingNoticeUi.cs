/*
 * Keeps the message row's toggle pair in line with the messenger's permission flag. A tap on
 * accept plays the option sound, shows a notice if it asks for messages, and then redraws the pair
 * from the flag, so the tap itself never decides what is shown.
 */
using GLK;
using Zevuz.Client.Framework.Alert;
using Zevuz.Client.Framework.Popup;
using Zevuz.Client.Framework.Sorimo;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The messenger edition's message row; the messenger never allows messages here, so it returns to deny.</summary>
public class SorimoSettingNoticeUi : SorimoGenericUi
{
    public const string LoginFirst = "소리모톡 계정으로 로그인 후 수신 가능합니다.";

    public Toggle? eventSorimoMessageAccept;
    public Toggle? eventSorimoMessageDeny;
    protected readonly SorimoHandle sorimoHandle = new();

    public override void OnPostInit(bool applies)
    {
        if (!applies || eventSorimoMessageAccept == null)
            return;
        // Clearing first keeps a repeated call from attaching the handler twice.
        eventSorimoMessageAccept.OnValueChanged.RemoveAllListeners();
        eventSorimoMessageAccept.OnValueChanged.AddListener(OnSorimoMessageAccept);
    }

    public override void Refresh() => UpdateUi(SorimoHandle.isAllowedMessage);

    public void UpdateUi(bool messageOn)
    {
        // The listener is off while the pair is set, then attached again.
        eventSorimoMessageAccept?.OnValueChanged.RemoveAllListeners();
        eventSorimoMessageAccept?.SetIsOnWithoutNotify(messageOn);
        eventSorimoMessageDeny?.SetIsOnWithoutNotify(!messageOn);
        eventSorimoMessageAccept?.OnValueChanged.AddListener(OnSorimoMessageAccept);
    }

    public void OnSorimoMessageAccept(bool uiAccepted)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION, null, false);
        SafeUpdateUi(uiAccepted);
    }

    public void SafeUpdateUi(bool toBeMessageOn)
    {
        if (toBeMessageOn)
            GlobalPopup_0.CenterNotify(CenterNotify_0.eICON.CHECK, LoginFirst, 1.5f, eGLK_POPUP_GOTO.NONE);
        // Drawn from the flag, not from the argument: with the flag false, a tap on accept shows
        // the notice and the pair falls back to deny.
        UpdateUi(SorimoHandle.isAllowedMessage);
    }
}
