using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Engine;
using Zevuz.Phases;

namespace Zevuz.Lobby;

// The lobby again after the table: the road ends once its top bar shows the money the round left.
public sealed partial class LobbyWatch
{
    /// <summary>
    /// Looks on until the lobby entered after the table has printed its top bar; none when it did, else where the road
    /// stopped and why ("the visit Store: …"), for the run's stop line.
    /// </summary>
    /// <param name="bound">The run's --timeout, of which the lobby gets what is left; a stop at its end quotes it.</param>
    /// <param name="road">Watches every phase for the error popups that end the road.</param>
    public string? AfterTable(EngineHost host, RunBound bound, RoadWatch road)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(bound);
        ArgumentNullException.ThrowIfNull(road);
        _afterTable = true;
        // Shown again; with side trips, once every one is taken and the lobby is ready again.
        bool Shown() => ChannelScene.Instance is { IsAlive: true } lobby && _shownLobby == lobby
            && _visits.Count == 0 && _trip == null && (_visitsTaken == 0 || _readyLobby == lobby);
        host.RunRealTime(() =>
        {
            road.Phase = _tripRoute is { } route ? RunPhase.Visit(route) : RunPhase.LobbyAfterTable;
            Step();
            road.WatchErrorPopups();
            if (road.Failure != null)
                Fail(road.Failure);
            return Shown() || Failure != null || host.App.QuitRequested;
        }, bound.Left());
        if (Failure == null && Shown())
            return null;
        var ranOut = bound.RanOutLine;
        return Failure
            ?? (host.App.QuitRequested && _lastVisit is { } route ? $"the visit {route}: {QuitReason(route)}" : null)
            ?? (host.App.QuitRequested ? "the lobby after the table: the client quit the application" : null)
            ?? (_tripRoute is { } visiting ? $"the visit {visiting}: it did not end before {ranOut}" + (_trip?.Innermost is { } step ? $", at its step \"{step}\"" : "")
                : $"the lobby after the table: its top bar did not show again before {ranOut}");
    }
}
