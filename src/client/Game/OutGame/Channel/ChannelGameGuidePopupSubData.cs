using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>One page of a guide: its sub-title image and the page object.</summary>
public sealed class ChannelGameGuidePopupSubData
{
    public UiSprite? sprite;
    public ChannelGameGuidePopupItem? script;
}
