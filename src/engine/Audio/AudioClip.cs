namespace Zevuz.Engine.Audio;

/// <summary>A sound by name with its length in seconds; nothing is heard, but waits for its end are real.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, double lengthSeconds)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (double.IsNaN(lengthSeconds) || lengthSeconds < 0)
            throw new ArgumentOutOfRangeException(nameof(lengthSeconds), "A clip's length is zero or more seconds.");
        Name = name;
        Length = lengthSeconds;
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public double Length { get; }

    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
