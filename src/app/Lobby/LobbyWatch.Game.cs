using Zevuz.Client.Game.OutGame.Channel;

namespace Zevuz.Lobby;

// The game the road plays: the 3-card road takes the lobby's "3장 섯다" tab before its channel tap.
public sealed partial class LobbyWatch
{
    /// <summary>2 or 3: the lobby tab whose channel the road taps.</summary>
    public int Game { get; init; } = 2;

    // The lobby whose tab the road pressed: a lobby reloaded (after the safe box) is on its first tab again.
    private ChannelScene? _tabTakenIn;

    /// <summary>True once the lobby shows the tab of <see cref="Game"/>; presses that tab first when it does not.</summary>
    private bool OnGameTab(ChannelScene lobby)
    {
        var wanted = Game == 3 ? 1 : 0;
        if (lobby.channelTab is not { } tabs || tabs.currentTab == wanted || wanted >= tabs.tabList.Count)
            return true;
        if (_tabTakenIn == lobby)
            return false;
        _tabTakenIn = lobby;
        _print("player taps the 3장 섯다 tab");
        tabs.tabList[wanted].OnChannelTabClick();
        if (tabs.currentTab != wanted)
        {
            Fail("the lobby's 3장 섯다 tab: the tap did not open it");
            return false;
        }
        _print("lobby tab: 3장 섯다");
        if (lobby.channelList is { } list)
            PrintRow(list);
        return true;
    }
}
