namespace Zevuz.Sim.Gateway;

/// <summary>
/// The game server's jackpots: each player gets their state once the login is complete (sent on the
/// session right after the login-complete notice, so it can never overtake it), and a winner can be
/// announced to everyone logged in.
/// </summary>
public sealed class JackpotServer
{
    private readonly GatewaySimulator _gateway;
    private readonly Lock _gate = new();
    private (int type, long money, bool opened, long chkNum)[] _state =
        [(1, 1_234_567_890, true, 10), (2, 98_765_000, false, 10)];

    public JackpotServer(GatewaySimulator gateway)
    {
        this._gateway = gateway ?? throw new ArgumentNullException(nameof(gateway));
        gateway.LoginCompleted += OnLogin;
    }

    /// <summary>The jackpots as the state message tells them: type 1 two-card, 2 three-card.</summary>
    public IReadOnlyList<(int type, long money, bool opened, long chkNum)> State
    {
        get
        {
            lock (_gate)
                return _state.ToArray();
        }
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            lock (_gate)
                _state = value.ToArray();
        }
    }

    /// <summary>Push the state to each player at login; off leaves the jackpots unannounced.</summary>
    public bool PushOnLogin { get; set; } = true;

    /// <summary>State messages sent so far.</summary>
    public int StatesSent { get; private set; }

    /// <summary>Sends the state to every logged-in player now; how many got it.</summary>
    public int PushState()
    {
        var sent = _gateway.PushForwarded(StateText());
        lock (_gate)
            StatesSent += sent;
        return sent;
    }

    /// <summary>Announces a winner to every logged-in player; how many got it.</summary>
    public int PushWinner(string nickname, long money, string gameName, int scaleFactor) =>
        _gateway.PushForwarded(JackpotPushes.Winner(nickname, money, gameName, scaleFactor));

    private string StateText() => JackpotPushes.State(State.ToArray());

    private void OnLogin(GatewaySession session)
    {
        if (!PushOnLogin)
            return;
        session.PushForwarded(StateText());
        lock (_gate)
            StatesSent++;
    }
}
