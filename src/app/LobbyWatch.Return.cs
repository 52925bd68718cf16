using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine;

namespace Zevuz;

// The lobby again after the table: the road ends once its top bar shows the money the round left.
public sealed partial class LobbyWatch
{
    /// <summary>Looks on until the lobby entered after the table has printed its top bar; 0 when it did.</summary>
    public int AfterTable(EngineHost host, double timeoutSeconds)
    {
        ArgumentNullException.ThrowIfNull(host);
        _afterTable = true;
        // Shown again; with side trips, once every one is taken and the lobby is ready again.
        bool shown() => ChannelScene.Instance is { IsAlive: true } lobby && _shownLobby == lobby
            && _visits.Count == 0 && _visiting == null && (_visitsTaken == 0 || _readyLobby == lobby);
        host.RunRealTime(() =>
        {
            Step();
            return shown();
        }, timeoutSeconds);
        if (shown())
            return 0;
        _print($"the lobby did not show its top bar again within {timeoutSeconds:0} s");
        return 1;
    }
}
