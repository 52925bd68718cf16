using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>A page dot of the guide.</summary>
public sealed class ChannelGameGuideNavigator : Behavior
{
    public EngineObject? on;

    public void SetOn(bool enable) => on?.SetActive(enable);
}
