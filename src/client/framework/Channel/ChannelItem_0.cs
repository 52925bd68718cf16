using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>One channel card of the lobby row: background, enter button, stake and minimum-money texts.</summary>
public abstract class ChannelItem_0 : Behavior
{
    public Image? bg;
    public EngineObject? enterBtn;
    public TextLabel? labelBBing;
    public TextLabel? labelCount;
    public ChannelInfo? channelInfo;

    public abstract void OnClick();

    public abstract void setJoinRoom();

    public abstract void SetChannelBG();
}
