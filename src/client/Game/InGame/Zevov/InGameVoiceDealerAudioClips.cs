using Zevuz.Engine.Audio;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The dealer's voice lines, each a pool of variants picked at random.</summary>
public sealed class InGameVoiceDealerAudioClips
{
    public AudioClip[]? voiceDealerJoinEntry;
    public AudioClip[]? voiceDealerRematch94;
    public AudioClip[]? voiceDealerRematchDraw;
}
