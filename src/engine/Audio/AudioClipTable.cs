namespace Zevuz.Engine.Audio;

/// <summary>The clips the game knows, by name, with their lengths (the table stands in for the sound files).</summary>
public sealed class AudioClipTable
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    internal AudioClipTable()
    {
    }

    public int Count => _clips.Count;

    /// <summary>Adds (or replaces) a clip and returns it.</summary>
    public AudioClip Register(string name, double lengthSeconds)
    {
        var clip = new AudioClip(name, lengthSeconds);
        _clips[name] = clip;
        return clip;
    }

    /// <summary>Adds every (name, length) pair of a table.</summary>
    public void RegisterAll(IEnumerable<KeyValuePair<string, double>> table)
    {
        foreach (var (name, length) in table)
            Register(name, length);
    }

    /// <summary>The clip of that name; none when the table lacks it.</summary>
    public AudioClip? Find(string name) => _clips.TryGetValue(name, out var clip) ? clip : null;

    public bool Contains(string name) => _clips.ContainsKey(name);
}
