/*
 * Exercises the sound manager, the music player built on it and the voice name helper against a
 * simulated host whose clock moves when a test calls Host.Step. Each test first stores the music,
 * effect and voice switches, then obtains SoundManager.Instance, so the manager reads them as it
 * comes up. The play calls return the source that sounds, and the tests follow it through the
 * per-channel source lists, where the primary source stays and extra ones come and go. Expected
 * states follow from clip lengths, delays and fade times measured against the stepped seconds.
 */
using GLK;
using Zevuz.Engine.Audio;

namespace Zevuz.Client.Tests.glk.Sound;

public class SoundTests : ClientTest
{
    private readonly AudioClip _click;
    private readonly AudioClip _loop;

    public SoundTests()
    {
        // The second argument is the clip length in seconds; the steps in the tests below are
        // chosen around these 0.5 and 2 seconds.
        _click = Host.Audio.Clips.Register("click", 0.5);
        _loop = Host.Audio.Clips.Register("engine_loop", 2.0);
    }

    /// <summary>
    /// Writes the stored preferences and nothing else. A manager that already exists keeps its old
    /// switches until UserGameSetting.OnSettingChanged is called, so call this before the first
    /// SoundManager.Instance or follow it with that notification.
    /// </summary>
    private static void Switches(bool music, bool effects, bool voices)
    {
        UserDefault.SetBool(UserDefault.eKEY_BOOL.BGM, music);
        UserDefault.SetBool(UserDefault.eKEY_BOOL.EFFECT, effects);
        UserDefault.SetBool(UserDefault.eKEY_BOOL.VOICE, voices);
    }

    [Fact]
    public void The_switches_come_from_the_stored_preferences_and_follow_a_setting_change()
    {
        Switches(music: false, effects: true, voices: false);
        var sound = SoundManager.Instance!;
        Assert.Equal((false, true, false), (sound.bgmOnOff, sound.sfxOnOff, sound.voiceOnOff));
        // A channel that is switched off keeps its source but at volume 0, which is why the switch
        // can be read back from the volume.
        Assert.Equal(0f, sound.bgmSource!.Volume);
        Assert.Equal(1f, sound.sfxSource!.Volume);

        Switches(music: true, effects: false, voices: true);
        UserGameSetting.Instance.OnSettingChanged();
        Assert.Equal((true, false, true), (sound.bgmOnOff, sound.sfxOnOff, sound.voiceOnOff));
        Assert.Equal((1f, 0f, 1f), (sound.bgmSource.Volume, sound.sfxSource.Volume, sound.voiceSource!.Volume));
        Assert.True(sound.Owner.IsKept);
    }

    [Fact]
    public void One_shots_overlap_on_the_primary_and_allocate_nothing()
    {
        Switches(true, true, true);
        var sound = SoundManager.Instance!;
        var first = sound.PlaySfx(_click);
        // At 0.2 seconds the first 0.5 second click is still sounding, so the second one has to
        // overlap it. Both go to the primary as one-shots, and the source list stays at one entry.
        Host.Step(0.2);
        var second = sound.PlaySfx(_click);
        Assert.Same(sound.sfxSource, first);
        Assert.Same(first, second);
        Assert.Equal(2, sound.sfxSource!.OneShots.Count);
        Assert.Single(sound.sfxSourceList);
        Assert.Null(sound.PlaySfx(null));
    }

    [Fact]
    public void A_looping_effect_gets_its_own_source_and_stopping_it_destroys_it_at_once()
    {
        Switches(true, true, true);
        var sound = SoundManager.Instance!;
        var looping = sound.PlaySfx(_loop, loop: true)!;
        Assert.NotSame(sound.sfxSource, looping);
        // Five seconds is well past the 2 second clip, so the source can still be playing only
        // because it loops.
        Host.Step(5);
        Assert.True(looping.IsPlaying);
        Assert.Equal(2, sound.sfxSourceList.Count);
        sound.StopSfx(looping);
        Assert.False(looping.IsAlive);
        Assert.Same(sound.sfxSource, Assert.Single(sound.sfxSourceList));
    }

    [Fact]
    public void Finished_extra_sources_are_swept_and_a_negative_delay_starts_at_once_on_its_own_source()
    {
        Switches(true, true, true);
        var sound = SoundManager.Instance!;
        var late = sound.PlaySfx(_click, delay: 1f)!;
        var early = sound.PlaySfx(_click, delay: -1f)!;
        // The primary plus one extra source for each call: a non-zero delay, even a negative one,
        // takes the sound off the primary.
        Assert.Equal(3, sound.sfxSourceList.Count);
        Assert.True(early.ClipPlaying);
        // The early click lasts 0.5 seconds, so it has ended and been swept by 0.6. The late one
        // does not begin until 1.0.
        Host.Step(0.6);
        Assert.False(early.IsAlive);
        Assert.True(late.IsAlive); // still waiting for its delay or sounding
        // The clock is now at 1.6 seconds, past the late click's end at 1.0 + 0.5 = 1.5.
        Host.Step(1.0);
        Assert.False(late.IsAlive);
        Assert.Single(sound.sfxSourceList);
    }

    [Fact]
    public void Fade_in_rises_one_per_second_and_fade_out_ends_the_source()
    {
        Switches(true, true, true);
        var sound = SoundManager.Instance!;
        var music = sound.PlayBGM(_loop, loop: true, fadeIn: true)!;
        Assert.Equal(0f, music.Volume);
        Host.Step(0.5);
        // Half a second at one unit of volume per second gives about 0.5; the margin allows for
        // the time being advanced in whole frames.
        Assert.InRange(music.Volume, 0.45f, 0.55f);
        // After 1.1 seconds the unclamped volume would be 1.1. It stops at exactly 1 and the
        // finished fade leaves effectList.
        Host.Step(0.6);
        Assert.Equal(1f, music.Volume);
        Assert.Empty(sound.effectList);

        sound.StopBGM(music, fadeOut: true);
        // A fading source leaves the channel's list at once but plays on until its fade ends, so
        // bgmSourceList cannot be used to find sounds that are still dying away.
        Assert.DoesNotContain(music, sound.bgmSourceList);
        Assert.True(music.IsPlaying);
        Host.Step(1.0);
        Assert.False(music.IsAlive);
        Assert.Empty(sound.effectList);
    }

    [Theory]
    [InlineData("late source")]
    [InlineData("fade in")]
    [InlineData("fade out of the primary")]
    public void After_a_rest_with_nothing_to_sweep_or_fade_each_kind_of_play_and_fade_is_followed_again(string kind)
    {
        Switches(true, true, true);
        var sound = SoundManager.Instance!;
        // Each case starts from this idle state because a manager that has gone to rest must be
        // woken by the new play or fade; otherwise the sweep or the volume change would not
        // happen.
        Host.Step(1); // nothing to sweep or fade: the manager rests
        switch (kind)
        {
            case "late source":
                var late = sound.PlaySfx(_click, delay: 0.2f)!;
                // The delay and the clip together take 0.2 + 0.5 = 0.7 seconds, so one second
                // covers the end and the sweep.
                Host.Step(1.0);
                Assert.False(late.IsAlive);
                Assert.Single(sound.sfxSourceList);
                break;
            case "fade in":
                var music = sound.PlayBGM(_loop, loop: true, fadeIn: true)!;
                Host.Step(0.5);
                Assert.InRange(music.Volume, 0.45f, 0.55f);
                break;
            default:
                // No extra source, only the fade.
                var primary = sound.PlayVoice(_loop)!;
                Assert.Same(sound.voiceSource, primary);
                sound.StopVoice(primary, fadeOut: true);
                Host.Step(0.5);
                Assert.InRange(primary.Volume, 0.45f, 0.55f);
                Host.Step(0.5);
                Assert.Empty(sound.effectList);
                // Unlike an extra source, the primary survives the end of its fade-out, since
                // later sounds on the channel need it.
                Assert.True(primary.IsAlive);
                break;
        }
    }

    [Fact]
    public void With_effects_off_a_fade_out_stops_at_once()
    {
        Switches(true, false, true);
        var sound = SoundManager.Instance!;
        var music = sound.PlayBGM(_loop, loop: true)!;
        // Fading depends on the effects switch, not on the music switch: with effects off, the
        // request to fade is ignored and the source is destroyed in this call, without any step of
        // the clock.
        sound.StopBGM(music, fadeOut: true);
        Assert.False(music.IsAlive);
    }

    [Fact]
    public void Channel_volume_applies_when_the_channel_is_on_and_all_stop_ends_every_channel()
    {
        Switches(true, false, true);
        var sound = SoundManager.Instance!;
        sound.SetBGMVolume(0.4f);
        sound.SetSFXVolume(0.7f);
        Assert.Equal(0.4f, sound.bgmSource!.Volume);
        // The effect channel is off, so the 0.7 set above does not reach its source, while the
        // music channel is on and takes its 0.4 at once.
        Assert.Equal(0f, sound.sfxSource!.Volume);
        var loopSfx = sound.PlaySfx(_loop, loop: true)!;
        sound.AddLoopSfxSnd(loopSfx);
        var voice = sound.PlayVoice(_loop, loop: true)!;
        var music = sound.PlayBGM(_loop, loop: true)!;
        // A new extra source starts at the channel's volume, not at 1.
        Assert.Equal(0.4f, music.Volume);
        sound.AllStop();
        Assert.Empty(sound.loopSfxSndList);
        Assert.False(loopSfx.IsAlive || voice.IsAlive || music.IsAlive);
        // What remains is the primary; AllStop destroys the extra sources.
        Assert.Single(sound.bgmSourceList);
    }

    [Fact]
    public void Destroying_the_manager_unsubscribes_it()
    {
        var sound = SoundManager.Instance!;
        Assert.Single(UserGameSetting.Instance.onSettingChanged);
        SoundManager.Destroy();
        // The unsubscription and the end of the manager are checked after one frame, so that a
        // destruction completed during the frame has taken effect.
        Host.StepFrame();
        Assert.Empty(UserGameSetting.Instance.onSettingChanged);
        Assert.False(sound.IsAlive);
    }

    [Fact]
    public void The_music_player_keeps_one_track_and_a_silent_track_becomes_audible_without_restarting()
    {
        Switches(music: false, effects: true, voices: true);
        // Must come before the first BGMPlayer.Instance, which raises an InvalidOperationException
        // when its resource is not registered.
        BGMPlayerTemplate.Register(Host);
        var player = BGMPlayer.Instance;
        Assert.True(player.Owner.IsKept);
        Assert.Same(player, BGMPlayer.Instance);

        player.PlayChannelBGM();
        var track = player.currentBGM!;
        // With music off the track still runs, at volume 0. That is what lets it become audible
        // later without starting over.
        Assert.True(track.IsPlaying);
        Assert.Equal(0f, track.Volume);

        Switches(music: true, effects: true, voices: true);
        UserGameSetting.Instance.OnSettingChanged();
        player.PlayChannelBGM();
        Assert.Same(track, player.currentBGM);
        // Asking again for the track that is already current is no restart: the same source is
        // kept, its play count stays 1, and the volume rise comes from the setting change.
        Assert.Equal(1, track.PlayCount);
        Assert.Equal(1f, track.Volume);

        player.PlayIntroBGM();
        Assert.False(track.IsAlive);
        Assert.Equal(BGMPlayerTemplate.INTRO_CLIP, player.currentBGM!.Clip!.Name);
        // The primary and the intro's source; the channel track was destroyed when the intro
        // replaced it.
        Assert.Equal(2, SoundManager.Instance!.bgmSourceList.Count);

        player.Stop();
        Assert.Null(player.currentBGM);
        Assert.Single(SoundManager.Instance.bgmSourceList);
        player.SafePlayBGM(null);
        Assert.Null(player.currentBGM);
    }

    [Fact]
    public void The_music_player_without_its_resource_raises()
    {
        var error = Assert.Throws<InvalidOperationException>(() => BGMPlayer.Instance);
        Assert.Contains("BGMPlayer", error.Message);
    }

    /// <summary>
    /// The index picks a clip set and is not unique: FEMALE_3, DORI and CHUCHU share 0 with MALE,
    /// so a voice cannot be recovered from its index alone. A value outside the enum, such as 99,
    /// is treated as MALE in all three mappings.
    /// </summary>
    [Theory]
    [InlineData(eVOICE_TYPE.MALE, "male", "남자1", 0)]
    [InlineData(eVOICE_TYPE.MALE_2, "male2", "남자2", 1)]
    [InlineData(eVOICE_TYPE.FEMALE_2, "female2", "여자2", 4)]
    [InlineData(eVOICE_TYPE.FEMALE_3, "female3", "여자3", 0)]
    [InlineData(eVOICE_TYPE.DORI, "dori", "도리", 0)]
    [InlineData(eVOICE_TYPE.CHUCHU, "chuchu", "츄츄", 0)]
    [InlineData((eVOICE_TYPE)99, "male", "남자1", 0)]
    public void Voices_map_between_stored_name_display_name_and_clip_set(eVOICE_TYPE type, string stored, string shown, int index)
    {
        Assert.Equal(stored, VoiceHelper.ToString(type));
        Assert.Equal(shown, VoiceHelper.ToName(type));
        Assert.Equal(index, VoiceHelper.ToIndex(type));
    }

    /// <summary>
    /// The comparison is case-sensitive, and an unknown, empty or null text falls back to MALE
    /// instead of raising.
    /// </summary>
    [Theory]
    [InlineData("female", eVOICE_TYPE.FEMALE)]
    [InlineData("Female", eVOICE_TYPE.MALE)]
    [InlineData("", eVOICE_TYPE.MALE)]
    [InlineData(null, eVOICE_TYPE.MALE)]
    public void Stored_names_compare_exactly(string? text, eVOICE_TYPE type) => Assert.Equal(type, VoiceHelper.ToType(text));

    [Fact]
    public void The_choice_is_stored_and_clip_set_indexes_map_back()
    {
        // Nothing has been saved yet at this point, so this reads the default.
        Assert.Equal(eVOICE_TYPE.MALE, VoiceHelper.LoadUserDefault());
        VoiceHelper.SaveUserDefault(eVOICE_TYPE.FEMALE);
        Assert.Equal(eVOICE_TYPE.FEMALE, VoiceHelper.LoadUserDefault());
        Assert.Equal(eVOICE_TYPE.MALE_3, VoiceHelper.ToType(2));
        // An index of 5 matches no clip set and gives MALE, the same fallback as for unknown
        // names.
        Assert.Equal(eVOICE_TYPE.MALE, VoiceHelper.ToType(5));
    }
}
