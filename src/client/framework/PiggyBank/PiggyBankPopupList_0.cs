/*
 * Opens the piggy bank's popups from their templates and fills in their texts. Callers reach it
 * through the static instance, which is null while no list is registered, so they call it with
 * "?.". Most opening methods pass through Open, which hands the receiver and the texts to
 * SetPopup, where the texts are matched to placeholders by position.
 */
using Zevuz.Client.Framework.Popup;
using Zevuz.Engine;

namespace Zevuz.Client.Framework.PiggyBank;

/// <summary>The piggy bank's popups.</summary>
public class PiggyBankPopupList_0 : Game.Popup.PopupList
{
    static PiggyBankPopupList_0() => EngineHost.RegisterReset(() => instance = null);

    public static PiggyBankPopupList_0? instance;

    public PopupPrefab? noticePopup;
    public PopupPrefab? breakConfirmPopup;
    public PopupPrefab? breakFullConfirmPopup;
    public PopupPrefab? breakResultPopup;
    public PopupPrefab? lumoracashLackPopup;
    public PopupPrefab? breakFailPopup;
    public PopupPrefab? breakNotiPopup;

    protected override void Awake()
    {
        // Only an object whose own class is named exactly PiggyBankPopupList registers itself.
        // Renaming that class, or using a subclass with another name, would leave instance null
        // and the popups unopened.
        if (GetType().Name == "PiggyBankPopupList")
            instance = this;
    }

    protected override void OnDestroy()
    {
        // Clears only its own registration, so a list destroyed late does not remove its
        // successor.
        if (instance == this)
            instance = null;
    }

    private Game.Popup.Popup? Open(PopupPrefab? template, Popup_0.OnPopupButtonClick? receiver, string[] texts)
    {
        var popup = OpenPopup(template);
        // Without a receiver SetPopup is skipped, so the texts are dropped and the template keeps
        // its own.
        if (receiver != null)
            popup?.SetPopup(receiver, texts);
        return popup;
    }

    public Game.Popup.Popup? OpenBreakConfirmPopup(Popup_0.OnPopupButtonClick? receiver, string[] texts) => Open(breakConfirmPopup, receiver, texts);

    public Game.Popup.Popup? OpenBreakFullConfirmPopup(Popup_0.OnPopupButtonClick? receiver, string[] texts) => Open(breakFullConfirmPopup, receiver, texts);

    public Game.Popup.Popup? OpenLumoracashLackPopup(Popup_0.OnPopupButtonClick? receiver, string[] texts) => Open(lumoracashLackPopup, receiver, texts);

    public Game.Popup.Popup? OpenBreakFailPopup(Popup_0.OnPopupButtonClick? receiver, string[] texts) => Open(breakFailPopup, receiver, texts);

    public Game.Popup.Popup? OpenBreakResultPopup(Popup_0.OnPopupButtonClick? receiver, string resultMoney) => Open(breakResultPopup, receiver, [resultMoney]);

    /// <summary>
    /// The order must match PiggyBankNoticePopup_0: {0} break minimum, {1} reset days, {2} win
    /// rate, {3} lose rate, {4} the most a game adds.
    /// </summary>
    public Game.Popup.Popup? OpenNoticePopup(Popup_0.OnPopupButtonClick? receiver, string piggyBankBreakMinMoney, string piggyPointResetDay,
        string winPiggyPointRate, string losePiggyPointRate, string oneTimeMaxPoint) =>
        Open(noticePopup, receiver, [piggyBankBreakMinMoney, piggyPointResetDay, winPiggyPointRate, losePiggyPointRate, oneTimeMaxPoint]);

    public Game.Popup.Popup? OnBreakNoticePopup() => OpenPopup(breakNotiPopup);
}
