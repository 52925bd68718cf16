using Zevuz.Engine.UI;
using Zevuz.Protocol;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The guide of one game kind: its title image and its pages in order.</summary>
public sealed class ChannelGameGuidePopupMainData
{
    public eSD_GAME_RULE type;
    public UiSprite? sprite;
    public List<ChannelGameGuidePopupSubData> subDatas = new();
}
