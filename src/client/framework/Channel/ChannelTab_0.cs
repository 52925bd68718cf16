using GLK;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Framework.Channel;

/// <summary>The lobby's tab bar: one tab per game kind over the channel row.</summary>
public abstract class ChannelTab_0 : Behavior, IUpdateNotify<eCHANNEL_LOAD_STATUS>
{
    public List<ChannelTabButton> tabList = new();
    public ChannelList? channelList;

    /// <summary>The tab shown; -1 until one is chosen on this lobby visit.</summary>
    public int currentTab = -1;

    public Image? spBg;

    /// <summary>The lobby data are parsed: the tabs are wired and the kind to show is chosen.</summary>
    public virtual void OnUpdateNotify(eCHANNEL_LOAD_STATUS type)
    {
        if (type != eCHANNEL_LOAD_STATUS.kParsing)
            return;
        currentTab = -1;
        AddTabEvent();
    }

    public void OnStart()
    {
        currentTab = -1;
        AddTabEvent();
    }

    protected abstract void SetChannelBg();

    protected abstract void AddTabEvent();

    public abstract void OnTabClick(int index);
}
