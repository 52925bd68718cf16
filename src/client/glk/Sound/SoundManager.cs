/*
 * Completes the shared sound base with a settings handler that re-reads the three stored switches
 * and sets the listed sources to full volume or silence. Looping effects registered by callers sit
 * in a separate list, beside the base's effect list. A full stop ends those loops first, then each
 * channel through the base.
 */
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>The game's sound manager: switches from the stored preferences, and looping effects registered by callers.</summary>
public class SoundManager : SoundManager_0<SoundManager>
{
    public List<AudioSource> loopSfxSndList = new();

    public override void OnSettingChanged()
    {
        bgmOnOff = UserDefault.GetBool(UserDefault.eKEY_BOOL.BGM);
        sfxOnOff = UserDefault.GetBool(UserDefault.eKEY_BOOL.EFFECT);
        voiceOnOff = UserDefault.GetBool(UserDefault.eKEY_BOOL.VOICE);
        SetVolume(bgmSourceList, bgmOnOff ? 1f : 0f);
        SetVolume(sfxSourceList, sfxOnOff ? 1f : 0f);
        SetVolume(loopSfxSndList, sfxOnOff ? 1f : 0f);
        SetVolume(voiceSourceList, voiceOnOff ? 1f : 0f);
    }

    public void AddLoopSfxSnd(AudioSource source) => loopSfxSndList.Add(source);

    public void loopSfxSndAllStop()
    {
        // Walks a copy, so the list may change during the stops; destroyed sources are skipped.
        foreach (var source in loopSfxSndList.ToArray())
            if (Component.Exists(source))
                StopSfx(source, false);
        loopSfxSndList.Clear();
    }

    public void AllStop()
    {
        loopSfxSndAllStop();
        StopBGM(null, false);
        StopVoice(null, false);
        StopSfx(null, false);
    }
}
