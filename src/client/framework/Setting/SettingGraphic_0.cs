/*
 * Runs a try-then-confirm cycle for the effect quality. A toggle reaches ChangeGraphicOption,
 * which applies the choice, opens the question and starts a timer. The answer comes back to
 * resultChangeGraphicOption, either from the popup by way of the settings scene or from the timer
 * as a refusal. UserDefault holds the last confirmed quality, and selectedOption the one being
 * tried. Only an accepted answer copies the second into the first.
 */
using GLK;
using Zevuz.Client.Framework.GraphicOption;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.OutGame.Setting;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Setting;

// Inside the namespace: the outer namespace Framework.Toggle would hide the engine's type.
using Toggle = Zevuz.Engine.UI.Toggle;

/// <summary>
/// The graphics panel's effect quality: a new choice is applied at once and asked about; without
/// an answer in 8 s, or with a refusal, the stored quality comes back.
/// </summary>
public class SettingGraphic_0 : SettingSubContent
{
    public const double RevertSeconds = 8;
    public const string PcDescription = "* 효과 품질을 높이면 화면 연출이 부드러워집니다.";

    public Toggle? highQuality, normalQuality, lowQuality;
    public EngineObject? cameraObject;
    public SettingPopupList? PopupList;
    public TextLabel? descQuality;
    /// <summary>
    /// One-shot mark set by a refusal: the next switch-on event comes from restoring the old box
    /// and must not count as a new choice.
    /// </summary>
    public bool isCanceled;
    public eGRAPHIC_EFFECT_OPTION selectedOption;

    /// <summary>
    /// Read from UserDefault each time, so it keeps giving the old quality until an accepted answer
    /// is written.
    /// </summary>
    private static eGRAPHIC_EFFECT_OPTION Stored => (eGRAPHIC_EFFECT_OPTION)UserDefault.GetInt(UserDefault.eKEY_INT.GRAPHIC_EFFECT_OPTION);

    public virtual void UpdateInfo()
    {
        ResetCheckBox();
        Listen(highQuality, OnHighGraphicQuality);
        Listen(normalQuality, OnNormalGraphicQuality);
        Listen(lowQuality, OnLowGraphicQuality);
        if (!GLK_Environment_0.isLumoraStorePC)
            return;
        if (lowQuality != null)
        {
            // The PC edition offers no low quality: its toggle is silenced and hidden, and the
            // other two move along to close the gap.
            lowQuality.OnValueChanged.RemoveAllListeners();
            lowQuality.Owner.SetActive(false);
            // With high at 0, normal at 100 and low at 200, high goes to 100 and normal to 200.
            // High must take normal's place before normal moves, or both would end at 200.
            var lowPlace = lowQuality.Owner.LocalPosition;
            if (highQuality != null && normalQuality != null)
                highQuality.Owner.LocalPosition = normalQuality.Owner.LocalPosition;
            if (normalQuality != null)
                normalQuality.Owner.LocalPosition = lowPlace;
        }
        if (descQuality != null)
            descQuality.Text = PcDescription;
    }

    public void ResetCheckBox()
    {
        // A switch-on event swallowed by isCanceled only comes through the toggle that is turned on here.
        highQuality?.SetIsOnWithoutNotify(false);
        normalQuality?.SetIsOnWithoutNotify(false);
        lowQuality?.SetIsOnWithoutNotify(false);
        // The migration value shows as normal. A stored number outside the listed values leaves
        // all three boxes off.
        var toggle = Stored switch
        {
            eGRAPHIC_EFFECT_OPTION.HIGH => highQuality,
            eGRAPHIC_EFFECT_OPTION.NORMAL or eGRAPHIC_EFFECT_OPTION.NORMAL_FOR_MIGRATION => normalQuality,
            eGRAPHIC_EFFECT_OPTION.LOW => lowQuality,
            _ => null,
        };
        if (toggle == null)
            return;
        if (isCanceled)
            toggle.IsOn = true;
        else
            toggle.SetIsOnWithoutNotify(true);
        // Cleared here as well, in case no listener took the event; otherwise the player's next
        // real choice would be swallowed.
        isCanceled = false;
    }

    public void OnHighGraphicQuality(bool check) => OnQuality(check, eGRAPHIC_EFFECT_OPTION.HIGH);

    public void OnNormalGraphicQuality(bool check) => OnQuality(check, eGRAPHIC_EFFECT_OPTION.NORMAL);

    public void OnLowGraphicQuality(bool check) => OnQuality(check, eGRAPHIC_EFFECT_OPTION.LOW);

    private void OnQuality(bool check, eGRAPHIC_EFFECT_OPTION option)
    {
        // A toggle also reports being switched off when another one takes over; only the switch-on
        // names the new quality.
        if (!check)
            return;
        if (isCanceled)
        {
            isCanceled = false;
            return;
        }
        ChangeGraphicOption(option);
    }

    public void ChangeGraphicOption(eGRAPHIC_EFFECT_OPTION option)
    {
        selectedOption = option;
        // Picking the stored quality again only plays the sound. The raw values are compared, so
        // NORMAL against a stored NORMAL_FOR_MIGRATION counts as a change and is asked about.
        if (option != Stored)
        {
            GraphicOptionApplier_0.ApplyGraphicOption(option);
            PopupList?.OpenPopup(pConst.Setting.ePOPUP_INDEX.kGraphicOption);
            // The earlier timer is dropped so that each new choice gets its full time: choices at
            // 0 s and 5 s end at 13 s, not at 8 s.
            CancelInvoke(nameof(CloseGraphicOptionPopup));
            Invoke(nameof(CloseGraphicOptionPopup), RevertSeconds);
        }
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION, null, false);
    }

    public void resultChangeGraphicOption(bool result)
    {
        // Stopped for either answer, since a timer left running would carry out a refusal after
        // the question had been settled.
        CancelInvoke(nameof(CloseGraphicOptionPopup));
        if (result)
        {
            UserDefault.SetInt(UserDefault.eKEY_INT.GRAPHIC_EFFECT_OPTION, (int)selectedOption);
            return;
        }
        selectedOption = Stored;
        GraphicOptionApplier_0.ApplyGraphicOption(selectedOption);
        // Must be set before ResetCheckBox, which reads it to decide whether the restored box is
        // turned on with or without its event.
        isCanceled = true;
        ResetCheckBox();
    }

    /// <summary>
    /// The timer's end, found by its method name; nameof keeps the Invoke and CancelInvoke calls in
    /// step with a rename. Silence counts as a refusal.
    /// </summary>
    public void CloseGraphicOptionPopup()
    {
        PopupList?.ClosePopup(pConst.Setting.ePOPUP_INDEX.kGraphicOption);
        resultChangeGraphicOption(false);
    }
}
