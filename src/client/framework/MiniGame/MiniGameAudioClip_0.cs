/*
 * Lets code ask for a mini-game sound by kind instead of holding clip references. The holder
 * registers itself in a static field on Awake, and callers reach it through Instance, which is
 * null until then. Shared kinds are resolved here by a switch over the clip fields; a subclass
 * resolves the game's own kinds.
 */
using Zevuz.Engine;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.MiniGame;

/// <summary>The mini-game scenes' clip holder: hands out the clip of a sound kind; an unassigned kind has none.</summary>
public abstract class MiniGameAudioClip_0 : Behavior
{
    protected static MiniGameAudioClip_0? instance;

    /// <summary>
    /// A static field is not tied to a scene object's life, so the reset hook clears it and
    /// Instance hands out no holder from before the reset.
    /// </summary>
    static MiniGameAudioClip_0() => EngineHost.RegisterReset(() => instance = null);

    public static MiniGameAudioClip_0? Instance => instance;

    public AudioClip? miniGameButtonClickSoundClip;
    public AudioClip? miniGameDiaCheckSoundClip;
    public AudioClip? miniGameDiaUnCheckSoundClip;
    public AudioClip? miniGameCountSoundClip;
    public AudioClip? miniGameResultSoundClip;
    public AudioClip? marbleTreeStartSoundClip;
    public AudioClip? marbleTreeHarvestSoundClip;
    public AudioClip? marbleTreeCompleteSoundClip;
    public AudioClip? marbleTreeWaterSoundClip;

    /// <summary>
    /// A later holder's Awake replaces the earlier one, so Instance is the holder that woke last.
    /// </summary>
    protected override void Awake() => instance = this;

    /// <summary>
    /// A value without an arm gives null, the same result as an empty clip field, so callers must
    /// accept null.
    /// </summary>
    public AudioClip? GetMiniGameCommonSoundClip(eMINI_GAME_COMMON_SOUND_TYPE soundType) => soundType switch
    {
        eMINI_GAME_COMMON_SOUND_TYPE.MINI_GAME_BUTTON_CLICK => miniGameButtonClickSoundClip,
        eMINI_GAME_COMMON_SOUND_TYPE.MINI_GAME_DIA_CHECK => miniGameDiaCheckSoundClip,
        eMINI_GAME_COMMON_SOUND_TYPE.MINI_GAME_DIA_UNCHECK => miniGameDiaUnCheckSoundClip,
        eMINI_GAME_COMMON_SOUND_TYPE.MINI_GAME_COUNT => miniGameCountSoundClip,
        eMINI_GAME_COMMON_SOUND_TYPE.MINI_GAME_RESULT => miniGameResultSoundClip,
        eMINI_GAME_COMMON_SOUND_TYPE.MARBLE_TREE_START => marbleTreeStartSoundClip,
        eMINI_GAME_COMMON_SOUND_TYPE.MARBLE_TREE_HARVEST => marbleTreeHarvestSoundClip,
        eMINI_GAME_COMMON_SOUND_TYPE.MARBLE_TREE_COMPLETE => marbleTreeCompleteSoundClip,
        eMINI_GAME_COMMON_SOUND_TYPE.MARBLE_TREE_WATER => marbleTreeWaterSoundClip,
        _ => null,
    };

    public abstract AudioClip? GetMiniGameSoundClip(eMINI_GAME_SOUND_TYPE soundType);
}
