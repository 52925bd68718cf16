using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using GLK;
using Zevuz.Engine;
using Zevuz.Engine.Audio;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>
/// Plays the table's sounds and voices by the clip holder's getter name, on the effect and voice
/// channels without delay, loop or fade, and tells listeners which clip was chosen (the app prints it).
/// A getter the holder lacks plays nothing, as a missing clip does.
/// </summary>
public static class TableSound
{
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.PublicMethods)]
    private static readonly Type Clips = typeof(ZevovAudioClips);

    private static readonly List<string> s_recent = new();

    static TableSound()
    {
        EngineHost.RegisterReset(() =>
        {
            s_recent.Clear();
            Chosen = null;
        });
    }

    /// <summary>The last chosen clips, oldest first ("SfxWinLow", "VoicePlayerWinRank1(3)").</summary>
    public static IReadOnlyList<string> Recent => s_recent;

    /// <summary>Told of every chosen clip.</summary>
    public static event Action<string>? Chosen;

    public static void Sfx(string getter)
    {
        Record(getter);
        var clip = s_sfx.GetOrAdd(getter, BindSfx)();
        if (SoundManager.IsActive)
            SoundManager.Instance?.PlaySfx(clip);
    }

    public static void Voice(string getter, int voiceType)
    {
        Record(getter + "(" + voiceType + ")");
        var clip = s_voices.GetOrAdd(getter, BindVoice)(voiceType);
        if (SoundManager.IsActive)
            SoundManager.Instance?.PlayVoice(clip);
    }

    // Getters are bound once a name to delegates: a reflective call would compile an invoke stub on a
    // table frame the second time each clip plays.
    private static readonly ConcurrentDictionary<string, Func<AudioClip?>> s_sfx = new();
    private static readonly ConcurrentDictionary<string, Func<int, AudioClip?>> s_voices = new();

    private static Func<AudioClip?> BindSfx(string getter)
    {
        var property = Clips.GetProperty(getter);
        if (property?.GetMethod is { IsStatic: true } get && typeof(AudioClip).IsAssignableFrom(property.PropertyType) && get.GetParameters().Length == 0)
            return get.CreateDelegate<Func<AudioClip?>>();
        if (property == null)
            return static () => null;
        return () => property.GetValue(null) as AudioClip;
    }

    private static Func<int, AudioClip?> BindVoice(string getter)
    {
        var method = Clips.GetMethod(getter, [typeof(int)]);
        if (method == null)
        {
            var sfx = BindSfx(getter);
            return _ => sfx();
        }
        if (method.IsStatic && typeof(AudioClip).IsAssignableFrom(method.ReturnType))
            return method.CreateDelegate<Func<int, AudioClip?>>();
        return voiceType => method.Invoke(null, [voiceType]) as AudioClip;
    }

    private static void Record(string name)
    {
        if (s_recent.Count >= 64)
            s_recent.RemoveAt(0);
        s_recent.Add(name);
        Chosen?.Invoke(name);
    }
}
