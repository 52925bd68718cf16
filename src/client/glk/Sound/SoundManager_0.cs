/*
 * Plays, fades and stops clips on three lists of audio sources, where index 0 of each list is the
 * source made at creation. The per-channel methods pass their list, volume and switch to the
 * shared Play and Stop. Those record fades in effectList, which Update advances before it sweeps
 * out finished sources. A derived class supplies OnSettingChanged, which runs once at creation and
 * is also registered as a game-setting handler.
 */
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>
/// The one sound manager: three channels (music, effects, voices), each with a primary source for
/// overlapping one-shots and extra sources for clips that loop, start late or fade in. Finished extra
/// sources are removed every frame. The switches come from the stored preferences. Main thread only. The lists
/// are added to here alone: with no fade and no extra source the manager leaves the frame's walk until one is.
/// </summary>
public abstract class SoundManager_0<T> : SingletonMono<T> where T : SoundManager_0<T>
{
    public enum Effect
    {
        None = 0,
        FadeIn = 1,
        FadeOut = 2,
    }

    public class EffectInfo
    {
        public AudioSource audio;
        public Effect effect;

        public EffectInfo(AudioSource audio, Effect effect)
        {
            this.audio = audio;
            this.effect = effect;
        }
    }

    public List<AudioSource> bgmSourceList = new();
    public List<AudioSource> sfxSourceList = new();
    public List<AudioSource> voiceSourceList = new();
    /// <summary>
    /// Fades in progress, at most one per source: Play adds an entry only for a source it has just
    /// made, and Stop turns an existing entry round instead of adding a second.
    /// </summary>
    public List<EffectInfo> effectList = new();
    public AudioSource? bgmSource;
    public AudioSource? sfxSource;
    public AudioSource? voiceSource;
    public float bgmVolume = 1f;
    public float sfxVolume = 1f;
    public float voiceVolume = 1f;
    public bool bgmOnOff;
    public bool sfxOnOff;
    public bool voiceOnOff;

    protected override void OnCreateInstance()
    {
        bgmSource = AddSource(bgmVolume);
        sfxSource = AddSource(sfxVolume);
        voiceSource = AddSource(voiceVolume);
        bgmSourceList.Add(bgmSource);
        sfxSourceList.Add(sfxSource);
        voiceSourceList.Add(voiceSource);
        UserGameSetting.Instance.AddGameSettingHandler(OnSettingChanged);
        // Runs after the primary sources are listed, so that the stored switches can set their
        // volumes too.
        OnSettingChanged();
    }

    /// <summary>Re-reads the channel switches.</summary>
    public abstract void OnSettingChanged();

    public AudioSource? PlayBGM(AudioClip? clip, float delay = 0f, bool loop = false, bool fadeIn = false) =>
        Play(bgmSourceList, clip, delay, loop, fadeIn, bgmVolume, bgmOnOff);

    public AudioSource? PlaySfx(AudioClip? clip, float delay = 0f, bool loop = false, bool fadeIn = false) =>
        Play(sfxSourceList, clip, delay, loop, fadeIn, sfxVolume, sfxOnOff);

    public AudioSource? PlayVoice(AudioClip? clip, float delay = 0f, bool loop = false, bool fadeIn = false) =>
        Play(voiceSourceList, clip, delay, loop, fadeIn, voiceVolume, voiceOnOff);

    public void StopBGM(AudioSource? source = null, bool fadeOut = false) => Stop(bgmSourceList, source, fadeOut);

    public void StopSfx(AudioSource? source = null, bool fadeOut = false) => Stop(sfxSourceList, source, fadeOut);

    public void StopVoice(AudioSource? source = null, bool fadeOut = false) => Stop(voiceSourceList, source, fadeOut);

    public void SetBGMVolume(float volume)
    {
        // Kept even while the switch is off and the listed sources stay at 0, so a clip played
        // after switching on uses it.
        bgmVolume = volume;
        SetVolume(bgmSourceList, bgmOnOff ? volume : 0f);
    }

    public void SetSFXVolume(float volume)
    {
        sfxVolume = volume;
        SetVolume(sfxSourceList, sfxOnOff ? volume : 0f);
    }

    public void SetVoiceVolume(float volume)
    {
        voiceVolume = volume;
        SetVolume(voiceSourceList, voiceOnOff ? volume : 0f);
    }

    /// <summary>
    /// Compares by reference, and null is false. Stop relies on this to ignore a source that was
    /// already removed or belongs to another channel.
    /// </summary>
    public bool IsValid(List<AudioSource> list, AudioSource? source) => source != null && list.Any(s => ReferenceEquals(s, source));

    protected static void SetVolume(IEnumerable<AudioSource> sources, float volume)
    {
        foreach (var s in sources)
            if (Component.Exists(s))
                s.Volume = volume;
    }

    /// <summary>
    /// Returns null for a null clip or an empty list, otherwise the source used. For a plain
    /// one-shot that is the shared primary, so a later stop or volume change on it is not limited
    /// to this clip.
    /// </summary>
    protected AudioSource? Play(List<AudioSource> list, AudioClip? clip, float delay, bool loop, bool fadeIn, float volume, bool onOff)
    {
        if (clip == null || list.Count == 0)
            return null;
        // Loop, delay and fade belong to the source rather than the clip, so such a clip needs its
        // own: a delay of 0.5 adds a source, no options use index 0. A negative delay also adds
        // one, but starts at once.
        var own = delay != 0 || loop || fadeIn;
        AudioSource source;
        if (own)
        {
            source = AddSource(volume);
            list.Add(source);
            FrameCallsPaused = false;
        }
        else
        {
            source = list[0];
        }
        // No fade is recorded on a switched-off channel, because Update would raise its volume
        // until it was heard.
        if (fadeIn && onOff)
        {
            effectList.Add(new EffectInfo(source, Effect.FadeIn));
            FrameCallsPaused = false;
            source.Volume = 0f;
        }
        else
        {
            // A clip on a switched-off channel still plays, silently, so switching on makes it audible.
            source.Volume = onOff ? volume : 0f;
        }
        if (!own)
        {
            source.PlayOneShot(clip, volume);
        }
        else
        {
            source.Loop = loop;
            source.Clip = clip;
            if (delay > 0)
                source.PlayDelayed(delay);
            else
                source.Play();
        }
        return source;
    }

    /// <summary>
    /// Stops one source, or the entire list when source is null. A primary is neither destroyed nor
    /// unlisted here, so that its channel can play again.
    /// </summary>
    protected void Stop(List<AudioSource> list, AudioSource? source, bool fadeOut)
    {
        if (source == null)
        {
            // Backwards, because stopping an extra source removes it from the list; the primary at
            // index 0 comes last and keeps its place meanwhile.
            for (var i = list.Count - 1; i >= 0; i--)
                if (i < list.Count && list[i] != null)
                    Stop(list, list[i], fadeOut);
            return;
        }
        if (!IsValid(list, source))
            return;
        var primary = list.Count > 0 && ReferenceEquals(list[0], source);
        var info = effectList.FirstOrDefault(e => ReferenceEquals(e.audio, source));
        if (fadeOut)
        {
            // Fading follows the effect switch for every channel alike.
            if (sfxOnOff)
            {
                if (info != null)
                {
                    // A fade-in cut short at volume 0.4 falls from 0.4, with no jump.
                    info.effect = Effect.FadeOut;
                }
                else
                {
                    effectList.Add(new EffectInfo(source, Effect.FadeOut));
                    FrameCallsPaused = false;
                }
            }
            else
            {
                if (info != null)
                    effectList.Remove(info);
                source.Stop();
                if (!primary)
                    Component.Destroy(source);
            }
            // Unlisted at once even while it still fades, so later stops, volume changes and
            // sweeps no longer reach it. Update then owns its end.
            if (!primary)
                list.Remove(source);
            return;
        }
        source.Stop();
        if (info != null)
            effectList.Remove(info);
        if (!primary)
        {
            list.Remove(source);
            Component.Destroy(source);
        }
    }

    protected override void Update()
    {
        var dt = (float)Host.Time.DeltaTime;
        // Backwards, since entries are removed by index during the walk.
        for (var i = effectList.Count - 1; i >= 0; i--)
        {
            var info = effectList[i];
            var source = info.audio;
            if (!Component.Exists(source))
            {
                effectList.RemoveAt(i);
                continue;
            }
            if (info.effect == Effect.FadeIn)
            {
                // The step is the frame's delta time: at 0.25 a frame, a fade-in from 0 reaches 1
                // and leaves the list on the fourth frame.
                var v = source.Volume + dt;
                if (v >= 1f)
                {
                    source.Volume = 1f;
                    effectList.RemoveAt(i);
                }
                else
                {
                    source.Volume = v;
                }
            }
            else if (info.effect == Effect.FadeOut)
            {
                var v = source.Volume - dt;
                source.Volume = v;
                // Ends at 0.1 rather than 0: from 0.5 with steps of 0.25, the first frame gives
                // 0.25 and goes on, the second gives 0 and stops.
                if (v <= 0.1f)
                {
                    source.Stop();
                    // An extra source left its list when the fade-out began, so it must be
                    // destroyed here; a primary is only stopped.
                    if (!IsPrimary(source))
                        Component.Destroy(source);
                    effectList.RemoveAt(i);
                }
            }
        }
        // The first source of each list stays: a list of one has nothing to sweep, as most frames find.
        if (bgmSourceList.Count > 1)
            Sweep(bgmSourceList);
        if (sfxSourceList.Count > 1)
            Sweep(sfxSourceList);
        if (voiceSourceList.Count > 1)
            Sweep(voiceSourceList);
        // No fade and no extra source left: nothing to do a frame until a play or a fade adds one, which wakes it.
        if (effectList.Count == 0 && bgmSourceList.Count <= 1 && sfxSourceList.Count <= 1 && voiceSourceList.Count <= 1)
            FrameCallsPaused = true;
    }

    protected override void OnDestroy()
    {
        if (UserGameSetting.IsActive)
            UserGameSetting.Instance.RemoveGameSettingHandler(OnSettingChanged);
        Component.Destroy(bgmSource);
        Component.Destroy(sfxSource);
        Component.Destroy(voiceSource);
        // With the lists empty, a later Play returns null and a later Stop finds nothing to act
        // on.
        bgmSourceList.Clear();
        sfxSourceList.Clear();
        voiceSourceList.Clear();
        base.OnDestroy();
    }

    /// <summary>
    /// Update knows only the source, not its channel, so it is compared with all three primaries.
    /// </summary>
    private bool IsPrimary(AudioSource source) =>
        ReferenceEquals(source, bgmSource) || ReferenceEquals(source, sfxSource) || ReferenceEquals(source, voiceSource);

    private void Sweep(List<AudioSource> list)
    {
        // Ends at index 1, so the primary survives while idle; Play needs it at index 0.
        for (var i = list.Count - 1; i >= 1; i--)
        {
            var source = list[i];
            if (Component.Exists(source) && source.IsPlaying)
                continue;
            list.RemoveAt(i);
            // Drops the source's fade too, so that no entry outlives the source it points to.
            effectList.RemoveAll(e => ReferenceEquals(e.audio, source));
            Component.Destroy(source);
        }
    }

    /// <summary>
    /// The caller must list the result, since volume changes, stops and sweeps work through the
    /// lists.
    /// </summary>
    private AudioSource AddSource(float volume)
    {
        var source = Owner.AddComponent<AudioSource>();
        source.Pitch = 1f;
        source.Loop = false;
        source.Volume = volume;
        return source;
    }
}
