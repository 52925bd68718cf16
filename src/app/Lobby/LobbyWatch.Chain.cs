using GLK;
using Zevuz.Client.Game.OutGame.Channel;
using Zevuz.Trips;

namespace Zevuz.Lobby;

// The lobby's auto-popup chain as it runs: each step that asks for its popup, each that has nothing to show.
public sealed partial class LobbyWatch
{
    private ChannelScene? _chainLobby;
    private double _chainMoved;

    // A box nobody took stood in front of the chain, was answered, and the chain has not moved since: the lobby
    // will not be ready.
    private void WatchChainBlocked(ChannelScene lobby)
    {
        if (_readyLobby != lobby && _trip == null && Screens?.InFrontOf(_chainMoved) is { } why)
            Fail($"the lobby: its popup chain did not go on, {why}");
    }

    private void WatchChain()
    {
        if (ChannelScene.Instance is not { IsAlive: true } lobby || lobby == _chainLobby)
            return;
        _chainLobby = lobby;
        lobby.StepFinished += (step, due) =>
        {
            _chainMoved = StepScript.EngineClock();
            // The popup the player closed is said before the step its close resumed, whatever its closing takes.
            SettleResumed();
            _print(step == pConst.Channel.ePOPUP_STEP.OnPopupStepEnd ? "lobby chain end: kUiFinish"
                : due ? "lobby popup: " + step
                : "lobby step: " + step + ", not due");
        };
        lobby.DirectMoveDropped += route => _print("lobby: direct move " + route + " dropped");
    }

    private void PrintFloating(ChannelScene lobby)
    {
        if (lobby.floatingContainer is not { } floating)
            return;
        var icons = floating.AutoPopupList.Concat(floating.OrderList)
            .Select(info => info.localType != pConst.Channel.eCHANNEL_FLOATING_TYPE.kNone ? info.localType.ToString() : info.imgUrl)
            .ToList();
        _print("lobby floating icons: " + (icons.Count == 0 ? "none" : string.Join(", ", icons)));
    }
}
