using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>A guide page; its animation plays while the page shows.</summary>
public sealed class ChannelGameGuidePopupItem : Behavior
{
    public EngineObject? anim;

    public void PlayAnim() => anim?.SetActive(true);

    public void StopAnim() => anim?.SetActive(false);
}
