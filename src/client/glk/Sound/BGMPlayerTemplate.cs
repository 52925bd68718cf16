using Zevuz.Engine;
using Zevuz.Engine.Objects;

namespace GLK;

/// <summary>
/// Builds the "BGMPlayer" resource object: a <see cref="BGMPlayer"/> with its three tracks taken
/// from the engine's clip table (registered there with default lengths when missing).
/// </summary>
public static class BGMPlayerTemplate
{
    public const string INTRO_CLIP = "bgm_intro";
    public const string CHANNEL_CLIP = "bgm_channel";
    public const string MARBLE_WORLD_CLIP = "bgm_marbleworld";

    private const double DefaultTrackSeconds = 120;

    public static void Register(EngineHost host)
    {
        var clips = host.Audio.Clips;
        foreach (var name in new[] { INTRO_CLIP, CHANNEL_CLIP, MARBLE_WORLD_CLIP })
            if (!clips.Contains(name))
                clips.Register(name, DefaultTrackSeconds);
        host.Assets.RegisterTemplate(BGMPlayer_0.RESOURCE_NAME, () =>
        {
            var obj = new EngineObject(BGMPlayer_0.RESOURCE_NAME);
            var player = obj.AddComponent<BGMPlayer>();
            player.introBGM = clips.Find(INTRO_CLIP);
            player.channelBGM = clips.Find(CHANNEL_CLIP);
            player.marbleWorldBGM = clips.Find(MARBLE_WORLD_CLIP);
            return obj;
        });
    }
}
