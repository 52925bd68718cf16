/*
 * Looks up a clip by sound type in the scene's clip holder and passes it to the sound manager.
 */
using GLK;
using Zevuz.Client.Framework.MiniGame;
using Zevuz.Engine.Audio;

namespace Zevuz.Client.Game.OutGame.MarbleWorld.LuckyJokbo;

/// <summary>Plays the lucky-jokbo sounds from the scene's clip holder through the sound manager.</summary>
public static class LuckyJokboSoundPlayer
{
    /// <summary>
    /// Only LUCKYJOKBO_BGM goes to the music channel; other types play as effects. The result is
    /// null when the holder, the clip or the sound manager is missing, so callers must not count on
    /// a source.
    /// </summary>
    public static AudioSource? PlaySound(eMINI_GAME_SOUND_TYPE type, bool loop = false) =>
        MiniGameAudioClip_0.Instance?.GetMiniGameSoundClip(type) is { } clip
            ? type == eMINI_GAME_SOUND_TYPE.LUCKYJOKBO_BGM ? SoundManager.Instance?.PlayBGM(clip, 0f, loop) : SoundManager.Instance?.PlaySfx(clip, 0f, loop)
            : null;

    public static AudioSource? PlayCommonSound(eMINI_GAME_COMMON_SOUND_TYPE type) =>
        MiniGameAudioClip_0.Instance?.GetMiniGameCommonSoundClip(type) is { } clip ? SoundManager.Instance?.PlaySfx(clip) : null;

    /// <summary>Stops the music and effect channels.</summary>
    public static void ResetSound()
    {
        // Checked first because the calls below use Instance without a null test.
        if (!SoundManager.IsActive)
            return;
        SoundManager.Instance!.StopBGM();
        SoundManager.Instance!.StopSfx();
    }
}
