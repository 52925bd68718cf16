/*
 * Translates sound types into the clips assigned on the scene's holder and plays them through the
 * SoundManager. The static play methods look up the current instance, then the clip, then the
 * manager, and return null as soon as one is missing, so callers need no checks before playing.
 * The returned source is what a caller must keep to stop a looping sound later, as
 * PlusMinusCalculator_0 does with its spin sound.
 */
using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.PlusMinus;

/// <summary>The plus-minus scene's clip holder; it is the instance while it lives.</summary>
public class PlusMinusAudioClip_0 : Behavior
{
    public static PlusMinusAudioClip_0? instance;

    /// <summary>
    /// The static reference would otherwise outlive the scene's objects, so the host's reset clears
    /// it too.
    /// </summary>
    static PlusMinusAudioClip_0() => EngineHost.RegisterReset(() => instance = null);

    public AudioClip? buttonClick;
    public AudioClip? diaCheck;
    public AudioClip? diaUncheck;
    public AudioClip? countdown;
    public AudioClip? bgmSoundClip;
    public AudioClip? startSoundClip;
    public AudioClip? spinSoundClip;
    public AudioClip? stopSoundClip;
    public AudioClip? resultLowSoundClip;
    public AudioClip? resultHighSoundClip;

    /// <summary>
    /// The holder that woke last wins.
    /// </summary>
    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // If holder B has already replaced holder A, destroying A must not clear B.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// An unassigned clip and an unlisted type both give null, which the play methods treat as
    /// silence.
    /// </summary>
    public AudioClip? GetSoundClip(ePLUS_MINUS_SOUND_TYPE soundType) => soundType switch
    {
        ePLUS_MINUS_SOUND_TYPE.MINI_GAME_BUTTON_CLICK => buttonClick,
        ePLUS_MINUS_SOUND_TYPE.MINI_GAME_DIA_CHECK => diaCheck,
        ePLUS_MINUS_SOUND_TYPE.MINI_GAME_DIA_UNCHECK => diaUncheck,
        ePLUS_MINUS_SOUND_TYPE.MINI_GAME_COUNT => countdown,
        ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_BGM => bgmSoundClip,
        ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_START => startSoundClip,
        ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_SPIN => spinSoundClip,
        ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_STOP => stopSoundClip,
        ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_RESULT_LOW => resultLowSoundClip,
        ePLUS_MINUS_SOUND_TYPE.PLUSMINUS_RESULT_HIGH => resultHighSoundClip,
        _ => null,
    };

    /// <summary>Plays a clip of the holder on the effect channel; none without a holder, a clip or a sound manager.</summary>
    public static AudioSource? PlaySfx(ePLUS_MINUS_SOUND_TYPE soundType, float delay = 0f, bool loop = false) =>
        instance?.GetSoundClip(soundType) is { } clip ? SoundManager.Instance?.PlaySfx(clip, delay, loop) : null;

    /// <summary>Plays a clip of the holder on the music channel.</summary>
    public static AudioSource? PlayBgm(ePLUS_MINUS_SOUND_TYPE soundType, float delay = 0f, bool loop = false) =>
        instance?.GetSoundClip(soundType) is { } clip ? SoundManager.Instance?.PlayBGM(clip, delay, loop) : null;
}
