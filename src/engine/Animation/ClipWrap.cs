namespace Zevuz.Engine.Animation;

/// <summary>What a clip does at its end.</summary>
public enum ClipWrap
{
    /// <summary>Stops and rewinds.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Keeps playing at the last pose.</summary>
    ClampForever,
}
