using Zevuz.Engine.Objects;

namespace Zevuz.Engine.Animation;

/// <summary>
/// A clip from the clip tables: a name, a length in seconds, events at times, and optionally what a
/// pose at a time does to the object (so that sampling is visible to tests).
/// </summary>
public sealed class AnimClip
{
    public AnimClip(string name, float length, ClipWrap wrap = ClipWrap.Once, IEnumerable<AnimClipEvent>? events = null, Action<EngineObject, float>? pose = null)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        if (length < 0 || float.IsNaN(length))
            throw new ArgumentOutOfRangeException(nameof(length), "A clip's length cannot be negative.");
        Length = length;
        Wrap = wrap;
        Events = (events ?? []).OrderBy(e => e.Time).ToList();
        Pose = pose;
    }

    public string Name { get; }

    public float Length { get; }

    public ClipWrap Wrap { get; }

    public IReadOnlyList<AnimClipEvent> Events { get; }

    /// <summary>Applies the pose at a time (seconds) to the object.</summary>
    public Action<EngineObject, float>? Pose { get; }

    public override string ToString() => $"{Name} ({Length}s)";
}
