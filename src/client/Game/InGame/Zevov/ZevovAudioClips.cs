using Zevuz.Engine.Audio;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The table's sound and voice clips; each getter gives none while the clip holder is missing.</summary>
public static class ZevovAudioClips
{
    public static AudioClip? SfxButton => null;

    public static AudioClip? SfxBigPot => null;

    public static AudioClip? VoicePlayerBetting(int voiceType, InGameVoicePlayerAudioClips._BETTING command) => null;
}
