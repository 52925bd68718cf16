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
        var clip = Clips.GetProperty(getter)?.GetValue(null) as AudioClip;
        if (SoundManager.IsActive)
            SoundManager.Instance?.PlaySfx(clip);
    }

    public static void Voice(string getter, int voiceType)
    {
        Record(getter + "(" + voiceType + ")");
        AudioClip? clip;
        var method = Clips.GetMethod(getter, [typeof(int)]);
        if (method != null)
            clip = method.Invoke(null, [voiceType]) as AudioClip;
        else
            clip = Clips.GetProperty(getter)?.GetValue(null) as AudioClip;
        if (SoundManager.IsActive)
            SoundManager.Instance?.PlayVoice(clip);
    }

    private static void Record(string name)
    {
        if (s_recent.Count >= 64)
            s_recent.RemoveAt(0);
        s_recent.Add(name);
        Chosen?.Invoke(name);
    }
}
