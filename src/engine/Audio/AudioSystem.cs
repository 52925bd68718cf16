namespace Zevuz.Engine.Audio;

/// <summary>The engine's audio: the clip table that stands in for the sound files.</summary>
public sealed class AudioSystem
{
    internal AudioSystem()
    {
    }

    public AudioClipTable Clips { get; } = new();
}
