/*
 * Tests AudioSource playback, timed by the host's stepped clock instead of real sound output. Each
 * test gets a source and a clip "ding" of one second, starts it in some way, steps the host and
 * checks IsPlaying and Time. The source has one main clip and any number of overlapping one-shots;
 * IsPlaying covers both, ClipPlaying just the main clip.
 */
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Tests;

public class AudioTests : EngineTest
{
    private readonly AudioSource _source;
    private readonly AudioClip _clip;

    public AudioTests()
    {
        _source = new EngineObject("speaker").AddComponent<AudioSource>();
        _clip = Host.Audio.Clips.Register("ding", 1.0);
    }

    [Fact]
    public void A_clip_plays_for_its_length_on_the_virtual_clock()
    {
        _source.Clip = _clip;
        _source.Play();
        Assert.True(_source.IsPlaying);
        Host.Step(0.9);
        Assert.True(_source.IsPlaying);
        Assert.InRange(_source.Time, 0.89, 0.91);
        Host.Step(0.2);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_keeps_playing_until_stopped()
    {
        _source.Clip = _clip;
        _source.Loop = true;
        _source.Play();
        Host.Step(3.5);
        Assert.True(_source.IsPlaying);
        // 3.5 s into a 1 s loop leaves the position at about 0.5.
        Assert.InRange(_source.Time, 0.49, 0.51);
        _source.Stop();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_delayed_clip_counts_as_playing_while_it_waits_and_ends_after_delay_plus_length()
    {
        _source.Clip = _clip;
        _source.PlayDelayed(2);
        Host.Step(1);
        Assert.True(_source.IsPlaying);
        // During the delay the source counts as playing, but its position stays at 0.
        Assert.Equal(0, _source.Time);
        // At 2.5 s the clip is half through after its 2 s delay; the next step reaches 3.1 s, past
        // the end at 3.
        Host.Step(1.5);
        Assert.True(_source.IsPlaying);
        Host.Step(0.6);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_and_stop_ends_them_all()
    {
        _source.PlayOneShot(_clip, 0.5f);
        Host.Step(0.5);
        _source.PlayOneShot(Host.Audio.Clips.Find("ding"), 1f);
        Assert.Equal(2, _source.OneShots.Count);
        Assert.Equal(0.5f, _source.OneShots[0].VolumeScale);
        // At 1.1 s the first one-shot has ended, while the second, started at 0.5 s, is 0.6 s in.
        Host.Step(0.6);
        Assert.Single(_source.OneShots);
        Assert.True(_source.IsPlaying);
        // No main clip was started, so this is false although a one-shot is still sounding.
        Assert.False(_source.ClipPlaying);
        _source.Stop();
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Pitch_changes_the_time_a_clip_takes_and_volume_is_clamped()
    {
        _source.Clip = _clip;
        _source.Pitch = 2;
        _source.Play();
        // At pitch 2 the one-second clip takes 0.5 s, so it is over after 0.55 s.
        Host.Step(0.55);
        Assert.False(_source.IsPlaying);
        _source.Volume = 3;
        Assert.Equal(1f, _source.Volume);
        _source.Volume = -1;
        Assert.Equal(0f, _source.Volume);
    }

    [Fact]
    public void A_destroyed_source_plays_nothing_and_unknown_clips_are_none()
    {
        _source.Clip = _clip;
        // Looping keeps the clip from ending by itself, so only destroying the source can stop it.
        _source.Loop = true;
        _source.Play();
        Component.Destroy(_source);
        Assert.False(_source.IsPlaying);
        Assert.Null(Host.Audio.Clips.Find("nope"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Host.Audio.Clips.Register("bad", -1));
    }
}
