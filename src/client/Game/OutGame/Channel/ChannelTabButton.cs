using Zevuz.Client.Framework.Channel;
using Zevuz.Engine.Objects;

namespace Zevuz.Client.Game.OutGame.Channel;

/// <summary>The game's tab button: its "on" look follows whether it is the current tab.</summary>
public class ChannelTabButton : ChannelTabButton_0
{
    public EngineObject? tabOff;
    public EngineObject? tabOn;

    public bool tabEnabled
    {
        get => _tabEnabled;
        set
        {
            if (value == _tabEnabled)
                return;
            tabOn?.SetActive(value);
            _tabEnabled = value;
        }
    }
}
