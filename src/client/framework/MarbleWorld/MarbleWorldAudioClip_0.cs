using Zevuz.Engine;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Framework.MarbleWorld;

/// <summary>The hub's clip holder; the hub plays the music player's own marble-world track instead.</summary>
public abstract class MarbleWorldAudioClip_0 : Behavior
{
    protected static MarbleWorldAudioClip_0? instance;

    static MarbleWorldAudioClip_0() => EngineHost.RegisterReset(() => instance = null);

    public static MarbleWorldAudioClip_0? Instance => instance;

    public AudioClip? bgmSoundClip;

    protected override void Awake() => instance = this;

    public static AudioClip? GetMarbleWorldSoundClip(eMARBLE_WORLD_SOUND_TYPE soundType) =>
        soundType == eMARBLE_WORLD_SOUND_TYPE.BGM ? instance?.bgmSoundClip : null;
}
