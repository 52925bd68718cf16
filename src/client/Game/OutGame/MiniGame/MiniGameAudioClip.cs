/*
 * Holds the sound clips of the card and PlusMinus mini-games and looks them up by sound type. The
 * fields start out null and are filled by MiniGameTemplates.AddAudioClip, which finds each clip by
 * name in the engine's clip table. Callers then ask GetMiniGameSoundClip for a clip instead of
 * reading the fields.
 */
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Engine.Audio;

namespace Zevuz.Client.Game.OutGame.MiniGame;

/// <summary>The mini-game scenes' clip holder with the ticket games' own clips.</summary>
public class MiniGameAudioClip : MiniGameAudioClip_0
{
    public AudioClip? luckyJokboGameBGMSoundClip;
    public AudioClip? luckyJokboGameStartSFXSoundClip;
    public AudioClip? luckyJokboResultLowSFXSoundClip;
    public AudioClip? luckyJokboResultHighSFXSoundClip;
    public AudioClip? luckyJokboResultJokboSFXSoundClip;
    public AudioClip? luckyJokboResultOnemoreSFXSoundClip;
    public AudioClip? luckyJokboCardDealSFXSoundClip;
    public AudioClip? luckyJokboCardOpenSFXSoundClip;
    public AudioClip? plusminusBGMSoundClip;
    public AudioClip? plusminusStartSoundClip;
    public AudioClip? plusminusSpinSoundClip;
    public AudioClip? plusminusStopSoundClip;
    public AudioClip? plusminusResultLowSoundClip;
    public AudioClip? plusminusResultHighSoundClip;

    /// <summary>
    /// Null has two meanings here: the type has no arm in the switch, or its field was never given
    /// a clip, so callers must accept it. A new sound needs four matching changes: a field, an arm
    /// here, an assignment in AddAudioClip and a name with its length in the clip table of
    /// MiniGameTemplates.
    /// </summary>
    public override AudioClip? GetMiniGameSoundClip(eMINI_GAME_SOUND_TYPE soundType) => soundType switch
    {
        eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_BGM => luckyJokboGameBGMSoundClip,
        eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_START => luckyJokboGameStartSFXSoundClip,
        eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_RESULT_LOW => luckyJokboResultLowSFXSoundClip,
        eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_RESULT_HIGH => luckyJokboResultHighSFXSoundClip,
        eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_RESULT_JOKBO => luckyJokboResultJokboSFXSoundClip,
        eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_RESULT_ONEMORE => luckyJokboResultOnemoreSFXSoundClip,
        eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_CARD_DEAL => luckyJokboCardDealSFXSoundClip,
        eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_CARD_OPEN => luckyJokboCardOpenSFXSoundClip,
        eMINI_GAME_SOUND_TYPE.PLUSMINUS_BGM => plusminusBGMSoundClip,
        eMINI_GAME_SOUND_TYPE.PLUSMINUS_START => plusminusStartSoundClip,
        eMINI_GAME_SOUND_TYPE.PLUSMINUS_SPIN => plusminusSpinSoundClip,
        eMINI_GAME_SOUND_TYPE.PLUSMINUS_STOP => plusminusStopSoundClip,
        eMINI_GAME_SOUND_TYPE.PLUSMINUS_RESULT_LOW => plusminusResultLowSoundClip,
        eMINI_GAME_SOUND_TYPE.PLUSMINUS_RESULT_HIGH => plusminusResultHighSoundClip,
        _ => null,
    };
}
