/*
 * Shows the stored sound settings and writes changes back. UpdateInfo loads the values into the
 * toggles and attaches the listeners; each listener then stores its value, tells the sound manager
 * where playback depends on it, and plays the option sound itself or leaves it to the base class's
 * helper.
 */
using GLK;
using Zevuz.Client.Framework.Setting;
using Zevuz.Client.Framework.Sound;
using Zevuz.Client.Game.Sound;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Setting;

/// <summary>The sound panel: music, effects, voice and the voice's kind.</summary>
public class SettingSound : SettingSubContent
{
    public Toggle? bgmOn, bgmOff, effectOn, effectOff, voiceOn, voiceOff;
    public List<Toggle> voiceList = new();
    public CanvasGroup? voiceChoiceCanvasGroup;

    public void UpdateInfo()
    {
        SetPair(bgmOn, bgmOff, UserDefault.GetBool(UserDefault.eKEY_BOOL.BGM));
        SetPair(effectOn, effectOff, UserDefault.GetBool(UserDefault.eKEY_BOOL.EFFECT));
        var voice = UserDefault.GetBool(UserDefault.eKEY_BOOL.VOICE);
        SetPair(voiceOn, voiceOff, voice);
        Listen(bgmOn, OnBGM);
        Listen(effectOn, OnEffect);
        Listen(voiceOn, OnVoice);
        var stored = VoiceHelper.ToString(VoiceHelper.LoadUserDefault());
        foreach (var toggle in voiceList)
        {
            // The toggle is set silently, so that filling the panel neither saves a voice nor
            // plays a sound, even when listeners are attached from an earlier call.
            toggle.SetIsOnWithoutNotify(toggle.Owner.Name == stored);
            Listen(toggle, OnVoiceChoice);
        }
        EnableVoiceUI(voice);
    }

    /// <summary>
    /// Switched off, the voice choice stays visible at 0.4 alpha but takes no input.
    /// </summary>
    public void EnableVoiceUI(bool on)
    {
        if (voiceChoiceCanvasGroup == null)
            return;
        voiceChoiceCanvasGroup.Alpha = on ? 1 : 0.4f;
        voiceChoiceCanvasGroup.Interactable = on;
        voiceChoiceCanvasGroup.BlocksRaycasts = on;
    }

    private static void NotifySound() => SoundManager.Instance?.OnSettingChanged();

    /// <summary>Stored and saved like every other switch, so that a restart keeps it.</summary>
    public void OnBGM(bool check)
    {
        UserDefault.SetBool(UserDefault.eKEY_BOOL.BGM, check);
        UserDefault.Save();
        NotifySound();
        BGMPlayer.Instance.PlayChannelBGM();
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION, null, false);
    }

    public void OnEffect(bool check)
    {
        // On while the option sound plays, so that switching effects off is still heard.
        UserDefault.SetBool(UserDefault.eKEY_BOOL.EFFECT, true);
        NotifySound();
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION, () =>
        {
            // The chosen value is stored only when the option sound's callback runs; until then
            // the setting reads as on.
            UserDefault.SetBool(UserDefault.eKEY_BOOL.EFFECT, check);
            NotifySound();
        }, false);
    }

    public void OnVoice(bool check)
    {
        On(UserDefault.eKEY_BOOL.VOICE, check, true);
        EnableVoiceUI(check);
        NotifySound();
    }

    public void OnVoiceChoice(bool check)
    {
        // A change within the group reports from two toggles, the one going off and the one going
        // on. The first is dropped here, so one choice is saved once. The listener receives only a
        // bool, so the chosen toggle is looked up in the list.
        if (!check || voiceList.FirstOrDefault(t => t.IsOn) is not { } chosen)
            return;
        VoiceHelper.SaveUserDefault(VoiceHelper.ToType(chosen.Owner.Name));
        SFXPlayer.PlaySound(SFX_OUTGAME.OPTION, null, false);
        SendAppTrackingEvent("voice", chosen.Owner.Name);
    }
}
