using Zevuz.Sim.Accounts;

namespace Zevuz.Sim.Gateway;

/// <summary>How the simulated gateway answers; change before or between connections.</summary>
public sealed class GatewayOptions
{
    /// <summary>Scrambler key; the client's setting must match.</summary>
    public int ScrambleKey { get; set; } = 5;

    public int RvtProtocol { get; set; } = 14;

    public int RvtServer { get; set; } = 1;

    public int ContentsServer { get; set; } = 100;

    /// <summary>Text of the log-level notice sent after the version answer; null sends none.</summary>
    public string? LogLevel { get; set; } = "NONE";

    /// <summary>The <c>is_attached</c> flag of the login-complete notice.</summary>
    public bool IsAttached { get; set; }

    /// <summary>Lobby category reported as the user's location at login.</summary>
    public int LobbyCategory { get; set; } = 1;

    /// <summary>The account a login signs in as when its member information names none the simulator knows.</summary>
    public SimAccount Account { get; set; } = SimAccounts.Default;

    public byte[]? SessionInfo { get; set; }

    /// <summary>
    /// A login signs in only the account whose portal access token its member information carries, as the real gateway
    /// signs in only the member the portal vouches for; any other (no token, an unknown one, a plain number) is refused.
    /// False (the default, for the library's own tests) signs such a login in as <see cref="Account"/>.
    /// </summary>
    public bool RequireAccessToken { get; set; }

    /// <summary>Socket receive buffer of new connections; null leaves the system's. Small values make a client's writes back up sooner.</summary>
    public int? ReceiveBufferSize { get; set; }

    /// <summary>When set, logins are answered with "incorrect server" and this gateway's address.</summary>
    public string? RedirectHost { get; set; }

    public int RedirectPort { get; set; }
}
