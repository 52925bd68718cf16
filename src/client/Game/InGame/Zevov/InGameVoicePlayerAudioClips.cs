namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>The players' voice clips.</summary>
public sealed class InGameVoicePlayerAudioClips
{
    /// <summary>The betting voices.</summary>
    public enum _BETTING
    {
        ALL_IN = 0,
        BBING = 1,
        CALL = 2,
        CHECK = 3,
        DIE = 4,
        DOUBLE = 5,
        HALF = 6,
        QUARTER = 7,
    }
}
